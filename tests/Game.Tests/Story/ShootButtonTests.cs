/*
 * Plays the shoot button's hint for 8 simulated seconds and checks when the finger appears and
 * what a shot removes. Templates have to be registered before the holder can be loaded, which the
 * constructor does.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The shoot button's hint holder from its template, with the first shot fired at a given time.</summary>
public class ShootButtonTests
{
    private const float Frame = 0.02f;
    private readonly Host m_host = new();

    public ShootButtonTests() => GameContent.RegisterAll();

    /// <summary>
    /// A shot at 3 s comes before the 5 s mark, so the finger is never seen. One at 6 s leaves it
    /// about a second on show, and null means that no shot is fired.
    /// </summary>
    [Theory]
    [InlineData(3f, false)]
    [InlineData(6f, true)]
    [InlineData(null, true)]
    public void The_finger_shows_at_5_s_and_the_first_shot_removes_it_for_good(float? shotAt, bool everShown)
    {
        GameObject template = Resources.Load<GameObject>(FingerGuideTemplates.ShootButtonPath)!;
        ShootButton holder = EngineObject.Instantiate(template).Get<ShootButton>()!;
        GameObject guide = holder.m_fingerGuide!.GameObject;
        Assert.False(guide.ActiveSelf);

        bool shown = false;
        for (float t = 0f; t < 8f; t += Frame)
        {
            // The null case never matches this pattern. DismissGuide leads to the holder's
            // destruction, so the existence check keeps later frames from calling it again.
            if (shotAt is { } shot && t >= shot && EngineObject.Exists(holder))
            {
                holder.DismissGuide();
                // Checked before the next frame runs: the finger must be hidden at once, whenever
                // the objects themselves go away.
                Assert.False(guide.ActiveInHierarchy);
            }
            m_host.Step(Frame);
            // Existence is tested first because the guide may be gone by now. The result
            // accumulates, so one visible frame is enough.
            shown |= EngineObject.Exists(guide) && guide.ActiveInHierarchy;
        }

        Assert.Equal(everShown, shown);
        Assert.Equal(shotAt == null, EngineObject.Exists(holder));
        Assert.Equal(shotAt == null, EngineObject.Exists(guide));
    }
}
