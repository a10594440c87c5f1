using System.Globalization;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.SceneChange;

/// <summary>
/// What a scene change shows, with the game time since the change was asked for: "white" and "clear" when the fade
/// turns, "cleanup" when the old scene is cleaned up, the name of each scene loaded, "custom" for the custom end and
/// "idle" when the change stops counting as in progress.
/// </summary>
public sealed class SceneChangeTimeline
{
    private readonly List<(string Name, float Time)> m_events = new();
    private readonly double m_start = Time.TimeSinceStart;
    private float m_lastSpeed;
    private bool m_wasLoading = true;

    public SceneChangeTimeline(MgrLevel level)
    {
        level.AddLevelEndListener(_ => Add("cleanup"));
        level.AddCustomLoadedListener(_ => Add("custom"));
        SceneManager.SceneLoaded += (scene, _) => Add(scene.Name);
    }

    public IReadOnlyList<(string Name, float Time)> Events => m_events;

    /// <summary>Call after every frame: notes the fade's turns and the end of the change.</summary>
    public void Poll(MgrLevel level)
    {
        FadeScene? fade = Finder.FindFirst<FadeScene>();
        float speed = fade?.fadeSpeed ?? 0f;
        if (speed != m_lastSpeed)
        {
            Add(speed > 0f ? "white" : "clear");
            m_lastSpeed = speed;
        }
        if (m_wasLoading && !level.isLoading)
        {
            Add("idle");
        }
        m_wasLoading = level.isLoading;
    }

    public override string ToString() =>
        string.Join(" ", m_events.Select(e => e.Name + "@" + e.Time.ToString("0.00", CultureInfo.InvariantCulture)));

    /// <summary>
    /// The same events in the same order as <paramref name="expected"/> ("white@0.5 cleanup@0.8 ..."), each within
    /// <paramref name="tolerance"/> seconds (loads and downloads take a few frames).
    /// </summary>
    public void AssertMatches(string expected, float tolerance = 0.1f)
    {
        (string Name, float Time)[] wanted = expected.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(e => e.Split('@'))
            .Select(p => (p[0], float.Parse(p[1], CultureInfo.InvariantCulture)))
            .ToArray();
        string message = "expected " + expected + "\n but got " + this;
        Assert.True(wanted.Select(w => w.Name).SequenceEqual(m_events.Select(e => e.Name)), message);
        for (int i = 0; i < wanted.Length; i++)
        {
            Assert.True(Math.Abs(wanted[i].Time - m_events[i].Time) <= tolerance, message);
        }
    }

    private void Add(string name) => m_events.Add((name, (float)(Time.TimeSinceStart - m_start)));
}
