using System.Reflection;
using RoboIslands.Content;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Content.Sound;

public class SoundContentTests
{
    // Names played as literals at their call sites rather than through the name table.
    private static readonly string[] s_literalNames = { "button_press", "ui_click_default" };

    // Music loops, and the steady loops (engines, slides) whose loudness never dips.
    private static readonly (string Name, bool Steady)[] s_loops =
    {
        (AudioNames.BgmTitle, false), (AudioNames.BgmLevelChoose, false), (AudioNames.BgmPlayerChoose, false),
        (AudioNames.BgmBattle, false), (AudioNames.BgmGame[0], false), (AudioNames.BgmGame[1], false),
        (AudioNames.BgmGame[2], false), (AudioNames.SlideLoop, true), (AudioNames.SprintLoop, true),
    };

    private const int SoundRate = 22050;

    private readonly Host m_host = new();

    public SoundContentTests() => GameContent.RegisterAll();

    /// <summary>Every clip name the game can ask for: each single name, array and list of the table, and the literals.</summary>
    public static IEnumerable<object[]> AllNames()
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (FieldInfo field in typeof(AudioNames).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            switch (field.GetValue(null))
            {
                case string name:
                    names.Add(name);
                    break;
                case IEnumerable<string> list:
                    names.UnionWith(list);
                    break;
            }
        }
        names.UnionWith(s_literalNames);
        return names.Select(n => new object[] { n });
    }

    public static IEnumerable<object[]> Loops() => s_loops.Select(l => new object[] { l.Name, l.Steady });

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_clip_name_loads_a_clip_of_plausible_length_and_level(string name)
    {
        AudioClip? clip = Resources.Load<AudioClip>("Audios/" + name);

        Assert.NotNull(clip);
        Assert.Equal(name, clip.Name);
        Assert.Equal(1, clip.Channels);
        bool music = name.StartsWith("bgm_", StringComparison.Ordinal);
        (float min, float max) = music ? (8f, 40f) : (0.05f, 3f);
        Assert.InRange(clip.Length, min, max);
        float peak = 0f;
        foreach (float s in clip.Samples)
        {
            Assert.True(float.IsFinite(s));
            peak = Math.Max(peak, Math.Abs(s));
        }
        Assert.InRange(peak, 0.3f, 1f);
    }

    [Fact]
    public void No_two_clip_names_share_one_sound()
    {
        var seen = new Dictionary<string, string>();
        foreach (string name in AllNames().Select(row => (string)row[0]))
        {
            AudioClip clip = Resources.Load<AudioClip>("Audios/" + name)!;
            string fingerprint = clip.SampleFrames + ":" + string.Join(",", Enumerable.Range(0, 64)
                .Select(i => clip.Samples[(int)((long)i * clip.SampleFrames / 64)].ToString("F4")));
            Assert.False(seen.TryGetValue(fingerprint, out string? other), name + " sounds exactly like " + other);
            seen[fingerprint] = name;
        }
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_runs_from_its_last_sample_into_its_first_without_a_click(string name, bool steady)
    {
        ReadOnlySpan<float> s = Resources.Load<AudioClip>("Audios/" + name)!.Samples;

        // A click is a step between neighbours bigger than any near it (a saw or a hiss makes big steps all along,
        // so the seam is compared with the biggest steps round it, not with the average).
        const int Near = 512;
        float biggest = 0f;
        for (int i = 1; i < Near; i++)
        {
            biggest = Math.Max(biggest, Math.Max(Math.Abs(s[i] - s[i - 1]), Math.Abs(s[^i] - s[^(i + 1)])));
        }
        float seam = Math.Abs(s[0] - s[^1]);
        Assert.True(seam <= biggest * 1.05f + 0.005f, $"seam step {seam:F3}, biggest step near it {biggest:F3}");
        if (steady)
        {
            // Nothing fades in at the start or out at the end: the loudness runs on across the seam.
            int window = SoundRate / 50;
            Assert.InRange(Rms(s[..window]) / Rms(s[^window..]), 0.6, 1.6);
        }
    }

    [Fact]
    public void Clips_are_made_on_first_load_and_shared_from_then_on()
    {
        var first = Resources.Load<AudioClip>("Audios/" + AudioNames.RobotJump);
        Assert.Same(first, Resources.Load<AudioClip>("Audios/" + AudioNames.RobotJump));
    }

    private static double Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float v in s)
        {
            sum += v * v;
        }
        return Math.Sqrt(sum / s.Length);
    }
}
