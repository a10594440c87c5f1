/*
 * Checks the blink that MechaFlash puts on a renderer and the animations that PlayerDriverRole
 * plays, on small skeletons built in code. Flash tests record the fill phase frame by frame and
 * count how often it rises. Driver tests look at two tracks: track 0 holds the idle and the
 * reactions, track 1 the wink. Time moves only when m_host is stepped, so a check straight after a
 * call sees its immediate effect.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>The flat-colour blink after a hit, and the first-generation driver's idle, winks and reactions.</summary>
public class HurtFlashAndDriverTests
{
    /// <summary>
    /// Much shorter than the flash intervals of 0.05 s and 0.1 s, so each on or off step is sampled
    /// several times.
    /// </summary>
    private const float Frame = 0.01f;
    private readonly Host m_host = new();

    private static SkeletonAnimation Skeleton(string name, params string[] animations)
    {
        // Without mixing, a new animation replaces the old one without a blend, which keeps the
        // track checks simple.
        var rig = new Rig(name, defaultMix: 0f).Bone("root");
        foreach (string animation in animations)
        {
            // Turning the bone between 0 and 0.5 s gives the animation its half-second length, on
            // which the waits in the driver tests rely.
            rig.Animation(animation, 0.5f).Turn("root", 0f, 0f).Turn("root", 0.5f, 10f);
        }
        var go = new GameObject(name);
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        // The data has to be set before Initialize, which builds the animation state from it.
        skeleton.SkeletonData = rig.Data;
        skeleton.Initialize();
        return skeleton;
    }

    private static float Phase(Renderer renderer)
    {
        var block = new MaterialPropertyBlock();
        renderer.GetPropertyBlock(block);
        return block.GetFloat(ShaderProperties.FillPhase);
    }

    /// <summary>The fill phase of every frame over <paramref name="seconds"/>.</summary>
    private List<float> Phases(Renderer renderer, float seconds)
    {
        var phases = new List<float>();
        // Rounded before the cast, because a quotient such as 0.05 / 0.01 can come out just below
        // 5 in floats and would lose a frame.
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            // Sampled before the step, so the first value is the one right after the Flash call
            // and index n lies n hundredths of a second later.
            phases.Add(Phase(renderer));
            m_host.Step(Frame);
        }
        return phases;
    }

    private static int Rises(List<float> phases)
    {
        int rises = 0;
        for (int i = 1; i < phases.Count; i++)
        {
            rises += phases[i] > phases[i - 1] ? 1 : 0;
        }
        // A list that starts lit has no earlier value to rise from, so that blink is added here:
        // 1, 1, 0, 1, 0 counts as 2.
        return rises + (phases.Count > 0 && phases[0] > 0f ? 1 : 0);
    }

    [Theory]
    [InlineData(-1, 3)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void A_flash_blinks_its_count_with_minus_one_meaning_three_and_ends_in_the_normal_colours(int count, int blinks)
    {
        SkeletonAnimation robot = Skeleton("robot", "1_idle");
        MechaFlash flash = robot.GameObject.Add<MechaFlash>();
        flash.flashCount = count;
        flash.interval = 0.05f;
        flash.flashColor = Color.Red;

        flash.Flash();
        // Three blinks of 0.05 s on and 0.05 s off take 0.3 s, so half a second covers the longest
        // case.
        List<float> phases = Phases(robot, 0.5f);

        Assert.Equal(blinks, Rises(phases));
        Assert.Equal(0f, phases[^1]);
        // The phase alone brings back the normal colours: after blinking the fill colour is still
        // red. With a count of zero it reads Clear, so the red was not applied.
        Assert.Equal(blinks > 0 ? Color.Red : Color.Clear, Block(robot).GetColor(ShaderProperties.FillColor));
    }

    private static MaterialPropertyBlock Block(Renderer renderer)
    {
        var block = new MaterialPropertyBlock();
        renderer.GetPropertyBlock(block);
        return block;
    }

    [Fact]
    public void Two_flashes_started_apart_interleave_and_the_later_one_leaves_the_normal_colours()
    {
        SkeletonAnimation robot = Skeleton("robot", "1_idle");
        MechaFlash flash = robot.GameObject.Add<MechaFlash>();
        flash.flashCount = 3;
        flash.interval = 0.1f;

        flash.Flash();
        // Adds five samples, so the joined list still has one entry per hundredth of a second:
        // index 12 is 0.12 s and index 23 is 0.23 s after the first flash.
        List<float> phases = Phases(robot, 0.05f);
        flash.Flash();
        phases.AddRange(Phases(robot, 0.8f));

        // The earlier run goes on: its off step at 0.1 s and its on step at 0.2 s fall inside the later run's steps.
        Assert.Equal(0f, phases[12]);
        Assert.Equal(1f, phases[23]);
        Assert.Equal(0f, phases[^1]);
    }

    [Fact]
    public void A_flash_without_a_renderer_on_its_object_does_nothing()
    {
        MechaFlash flash = new GameObject("bare").Add<MechaFlash>();

        flash.Flash();
        m_host.StepFrames(10);

        Assert.Empty(m_host.Log.OfKind(LogKind.Exception));
    }

    private PlayerDriverRole Driver(out SkeletonAnimation skeleton)
    {
        skeleton = Skeleton("driver", "1_idle", "11_wink", "15_hit", "10_sticky1", "8_happy");
        PlayerDriverRole driver = skeleton.GameObject.Add<PlayerDriverRole>();
        driver.driverSkeleton = skeleton;
        // The skeleton is assigned before this first step, so the driver has it when it starts its
        // idle and sets winkTimer.
        m_host.Step(Frame);
        return driver;
    }

    /// <summary>
    /// An empty entry, which can stay on a track after its animation has ended, counts as nothing
    /// playing.
    /// </summary>
    private static string? Track(SkeletonAnimation s, int track) => s.AnimationState!.GetCurrent(track) is { IsEmpty: false } e ? e.AnimationName : null;

    [Fact]
    public void The_driver_idles_and_winks_once_every_six_to_eight_seconds()
    {
        PlayerDriverRole driver = Driver(out SkeletonAnimation skeleton);
        Assert.Equal("1_idle", Track(skeleton, 0));
        // winkTimer is a moment on the game clock, not a countdown, so the current time is
        // subtracted.
        float first = driver.winkTimer - Time.TimeSinceStart;
        Assert.InRange(first, 6f - Frame, 8f);

        m_host.StepSeconds(first - 0.05f, Frame);
        Assert.Null(Track(skeleton, 1));
        // Moves from 0.05 s before the wink is due to 0.05 s after it. By then the next wink has
        // been drawn, so a little less than six seconds may remain.
        m_host.StepSeconds(0.1f, Frame);
        Assert.Equal("11_wink", Track(skeleton, 1));
        Assert.InRange(driver.winkTimer - Time.TimeSinceStart, 5.8f, 8f);

        m_host.StepSeconds(0.6f, Frame);
        Assert.Null(Track(skeleton, 1));
        Assert.Equal("1_idle", Track(skeleton, 0));
    }

    [Theory]
    [InlineData("hit", "15_hit")]
    [InlineData("sticky", "10_sticky1")]
    [InlineData("happy", "8_happy")]
    [InlineData("pull", "8_happy")]
    public void A_reaction_plays_once_then_the_idle_comes_back_and_winks_are_allowed_again(string reaction, string animation)
    {
        PlayerDriverRole driver = Driver(out SkeletonAnimation skeleton);
        switch (reaction)
        {
            case "hit":
                driver.PlayHit();
                break;
            case "sticky":
                driver.PlaySticky();
                break;
            case "happy":
                driver.PlayHappy();
                break;
            default:
                driver.PlayPull();
                break;
        }
        Assert.False(driver.canWink);
        // The sticky reaction blocks winks at once but shows its animation later than the others,
        // so it is looked at after 0.55 s instead of 0.05 s.
        m_host.StepSeconds(reaction == "sticky" ? 0.55f : 0.05f, Frame);
        Assert.Equal(animation, Track(skeleton, 0));

        m_host.StepSeconds(0.55f, Frame);
        Assert.Equal("1_idle", Track(skeleton, 0));
        Assert.True(driver.canWink);
    }

    [Fact]
    public void A_wink_falling_due_during_a_reaction_is_skipped_until_the_next_attempt()
    {
        PlayerDriverRole driver = Driver(out SkeletonAnimation skeleton);
        // Brings the wink into the half-second hit. When it falls due the wink is dropped, not
        // queued, and a new time six to eight seconds ahead is drawn.
        driver.winkTimer = Time.TimeSinceStart + 0.2f;
        driver.PlayHit();

        m_host.StepSeconds(0.3f, Frame);

        Assert.Null(Track(skeleton, 1));
        Assert.InRange(driver.winkTimer - Time.TimeSinceStart, 5.8f, 8f);
    }

    [Fact]
    public void A_driver_without_a_skeleton_ignores_reactions_and_winks()
    {
        PlayerDriverRole driver = new GameObject("driver").Add<PlayerDriverRole>();

        driver.PlayHit();
        driver.Wink();
        m_host.StepFrames(3);

        // Without a skeleton the reaction must not block winks, since no animation would end and
        // allow them again.
        Assert.True(driver.canWink);
        Assert.Empty(m_host.Log.OfKind(LogKind.Exception));
    }
}
