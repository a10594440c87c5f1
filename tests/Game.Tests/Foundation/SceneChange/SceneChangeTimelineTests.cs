/*
 * Drives whole scene changes through Level frame by frame and checks the order and moment of their
 * steps. A test enters the scene "start", creates a SceneChangeTimeline on Level, asks for a
 * change with LoadLevel, then alternates a host step with a poll so the timeline can note what
 * happened in that frame. Two theories cover the load modes in both asset sources, one against a
 * table of design times and one with time frozen. The facts pin down when a change counts as in
 * progress, and so when another request is refused.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.SceneChange;

public class SceneChangeTimelineTests : SceneChangeTestBase
{
    private const float Delay = 0.5f;
    /// <summary>
    /// It is already counted into the table as well: CustomAsync cleans up at 0.5 and loads the
    /// target at 0.5 + 0.5 = 1.0.
    /// </summary>
    private const float Hold = 0.5f;

    /// <summary>
    /// Every mode in both asset sources, asked for with a delay of 0.5 s and a hold of 0.5 s: when the fade turns,
    /// when the old scene is cleaned up, when "Loading" and the target load, and when the change stops counting as
    /// in progress. Design times; loads add a frame or two each.
    /// </summary>
    public static TheoryData<AssetType, LevelLoadType, bool, bool, string> Timelines => new()
    {
        { AssetType.Resource, LevelLoadType.Default, true, true, "cleanup@0.5 target@0.5 idle@0.8" },
        { AssetType.Resource, LevelLoadType.FadeAsync, false, false, "white@0.5 cleanup@0.8 target@0.8 clear@0.8 idle@1.1" },
        { AssetType.Resource, LevelLoadType.StreamAsync, true, true, "cleanup@0.5 target@0.5 idle@0.8" },
        { AssetType.Resource, LevelLoadType.CustomAsync, true, true, "cleanup@0.5 target@1.0 custom@1.0 idle@1.3" },
        { AssetType.Resource, LevelLoadType.StreamFadeAsync, true, true, "white@0.5 cleanup@0.8 target@0.8 clear@0.8 idle@1.1" },
        { AssetType.Resource, LevelLoadType.StreamFadeAsync, true, false, "white@0.5 cleanup@0.8 target@0.8 idle@1.1" },
        { AssetType.Resource, LevelLoadType.LoadingFadeAsync, true, true, "white@0.5 cleanup@0.8 Loading@0.8 clear@0.8 idle@1.1 white@2.3 target@2.6 clear@2.6" },
        { AssetType.Resource, LevelLoadType.LoadingFadeAsync, false, false, "cleanup@0.5 Loading@0.5 clear@0.5 idle@0.8 white@2.0 target@2.3" },
        { AssetType.Resource, LevelLoadType.LoadingCustomAsync, true, true, "cleanup@0.5 Loading@0.5 idle@0.8 target@1.3 custom@1.3" },
        { AssetType.Resource, LevelLoadType.LoadingStreamFadeAsync, false, false, "white@0.5 cleanup@0.8 Loading@0.8 clear@0.8 idle@1.1 white@2.3 target@2.6 clear@2.6" },
        { AssetType.Resource, LevelLoadType.LoadingCacheStreamFadeAsync, false, false, "white@0.5 cleanup@0.8 Loading@0.8 clear@0.8 idle@1.1 white@2.3 target@2.6 clear@2.6" },
        // The target clears the white itself when it is ready.
        { AssetType.Resource, LevelLoadType.LoadingCacheStreamFadeInAsync, true, true, "white@0.5 cleanup@0.8 Loading@0.8 clear@0.8 idle@1.1 white@2.3 target@2.6" },
        { AssetType.Resource, LevelLoadType.LoadingCustomCacheStreamFadeAsync, true, true, "white@0.5 cleanup@0.8 Loading@0.8 clear@0.8 idle@1.1 white@2.3 target@2.6 clear@2.6" },
        { AssetType.Resource, LevelLoadType.LoadingCustomCacheStreamFadeAsync, false, true, "cleanup@0.5 Loading@0.5 idle@0.8 white@2.0 target@2.3 clear@2.3" },
        { AssetType.Resource, LevelLoadType.LoadingCustomCacheStreamFadeAsync, true, false, "white@0.5 cleanup@0.8 Loading@0.8 clear@0.8 idle@1.1 target@2.6" },

        { AssetType.Bundle, LevelLoadType.Default, true, true, "cleanup@0.5 target@0.5 idle@0.8" },
        { AssetType.Bundle, LevelLoadType.FadeAsync, true, false, "white@0.5 cleanup@0.8 target@0.8 clear@0.8 idle@1.1" },
        { AssetType.Bundle, LevelLoadType.StreamAsync, true, true, "cleanup@0.5 target@0.5 idle@0.8" },
        { AssetType.Bundle, LevelLoadType.CustomAsync, true, true, "cleanup@0.5 target@1.0 custom@1.0 idle@1.3" },
        { AssetType.Bundle, LevelLoadType.StreamFadeAsync, true, true, "white@0.5 cleanup@0.8 target@0.8 clear@0.8 idle@1.1" },
        { AssetType.Bundle, LevelLoadType.StreamFadeAsync, true, false, "white@0.5 cleanup@0.8 target@0.8 idle@1.1" },
        { AssetType.Bundle, LevelLoadType.LoadingFadeAsync, true, true, "white@0.5 cleanup@0.8 Loading@0.8 clear@0.8 idle@1.1 white@2.3 target@2.6 clear@2.6" },
        { AssetType.Bundle, LevelLoadType.LoadingCustomAsync, true, true, "cleanup@0.5 Loading@0.5 idle@0.8 target@1.3 custom@1.3" },
        { AssetType.Bundle, LevelLoadType.LoadingStreamFadeAsync, true, true, "white@0.5 cleanup@0.8 Loading@0.8 clear@0.8 idle@1.1 white@1.3 target@1.3 clear@1.3" },
        { AssetType.Bundle, LevelLoadType.LoadingCacheStreamFadeAsync, true, true, "white@0.5 cleanup@0.8 Loading@0.8 clear@0.8 idle@1.1 white@1.3 target@1.6 clear@1.9" },
        { AssetType.Bundle, LevelLoadType.LoadingCacheStreamFadeInAsync, true, true, "white@0.5 cleanup@0.8 Loading@0.8 clear@0.8 idle@1.1 white@1.3 target@1.6" },
        { AssetType.Bundle, LevelLoadType.LoadingCustomCacheStreamFadeAsync, true, true, "white@0.5 cleanup@0.8 Loading@0.8 clear@0.8 idle@1.1 white@1.3 target@1.6 clear@1.9" },
        { AssetType.Bundle, LevelLoadType.LoadingCustomCacheStreamFadeAsync, true, false, "white@0.5 cleanup@0.8 Loading@0.8 clear@0.8 idle@1.1 target@1.6" },
    };

    /// <summary>
    /// Plays one row of the table from request to end. Besides the times it checks that the change
    /// ends in the target scene and logs no errors, which the timeline alone would not show.
    /// </summary>
    [Theory]
    [MemberData(nameof(Timelines))]
    public void Each_mode_runs_its_steps_at_their_times(AssetType source, LevelLoadType mode, bool fadeOut, bool fadeIn, string expected)
    {
        if (source == AssetType.Bundle)
        {
            // The source is chosen before StartIn, so the starting scene is already entered under
            // it.
            UseBundles();
        }
        StartIn("start");
        // Created after the start scene is in and before the request, so it begins from the state
        // ahead of the change.
        var timeline = new SceneChangeTimeline(Level);

        Assert.True(Level.LoadLevel("target", Delay, mode, Hold, fadeOut, fadeIn));
        // The latest design time is 2.6 s, so the 200 steps together must last longer than that
        // plus the tolerance. A later step in the table, or a shorter Frame, needs a higher count.
        for (int i = 0; i < 200; i++)
        {
            // Bundle files are read off the main thread: give the reader real time, as a real frame would.
            if (Level.bundleRequest is { IsDone: false })
            {
                // Sleeping passes real time only, while the game's clock moves with Step. With no
                // request pending the pattern fails on null and nothing sleeps.
                Thread.Sleep(5);
            }
            m_host.Step(Frame);
            timeline.Poll(Level);
        }

        timeline.AssertMatches(expected, tolerance: 0.15f);
        Assert.Equal("target", ActiveScene);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Pairs each source with each mode straight from the enums, so a new mode is covered here
    /// without an edit, whereas Timelines has to be extended by hand.
    /// </summary>
    public static TheoryData<AssetType, LevelLoadType> EveryMode()
    {
        var data = new TheoryData<AssetType, LevelLoadType>();
        foreach (AssetType source in Enum.GetValues<AssetType>())
        {
            foreach (LevelLoadType mode in Enum.GetValues<LevelLoadType>())
            {
                data.Add(source, mode);
            }
        }
        return data;
    }

    /// <summary>
    /// The delay is counted in scaled time: at scale 0 it never runs out, so no step happens and
    /// the old scene stays. The change is nevertheless in progress from the moment it is accepted.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryMode))]
    public void A_time_scale_of_zero_halts_a_change_at_its_first_wait(AssetType source, LevelLoadType mode)
    {
        if (source == AssetType.Bundle)
        {
            UseBundles();
        }
        StartIn("start");
        var timeline = new SceneChangeTimeline(Level);
        // Set after StartIn, so that the start scene comes up at normal speed, and before the
        // request, so that no part of the delay can elapse.
        Time.TimeScale = 0f;

        Assert.True(Level.LoadLevel("target", Delay, mode, Hold));
        // The table test gets past 2.6 s in 200 such steps, so 180 would outlast the 0.5 s delay
        // several times over if the scale did not hold it.
        for (int i = 0; i < 180; i++)
        {
            m_host.Step(Frame);
            timeline.Poll(Level);
        }

        Assert.Empty(timeline.Events);
        Assert.Equal("start", ActiveScene);
        Assert.True(Level.isLoading);
    }

    [Fact]
    public void Default_with_no_delay_cleans_up_after_one_frame_and_shows_the_scene_at_the_end_of_it()
    {
        StartIn("start");
        var timeline = new SceneChangeTimeline(Level);

        Assert.True(Level.LoadLevel("target"));
        m_host.Step(Frame);
        timeline.Poll(Level);

        // Both names come from a single poll after a single step, so this checks their order
        // within one frame; times would add nothing.
        Assert.Equal("cleanup target", string.Join(" ", timeline.Events.Select(e => e.Name)));
        Assert.Equal("target", ActiveScene);
        m_host.StepSeconds(0.28f);
        Assert.True(Level.isLoading);
        m_host.StepSeconds(0.04f);
        Assert.False(Level.isLoading);
    }

    [Fact]
    public void A_second_request_in_the_same_frame_is_refused_and_not_queued()
    {
        StartIn("start");

        Assert.True(Level.LoadLevel("target", 0f, LevelLoadType.FadeAsync));
        Assert.False(Level.LoadLevel("title", 0f, LevelLoadType.Default));
        // Long enough for the fade and for a queued second change to follow it: FadeAsync ends 0.6
        // s after its delay in the table, and a Default change would add about 0.3 s. Had "title"
        // been queued, it would be the active scene by now.
        m_host.StepSeconds(1.5f);

        Assert.Equal("target", ActiveScene);
        // A refused request must leave the running change's target name untouched.
        Assert.Equal("target", Level.targetSceneName);
        Assert.False(Level.isLoading);
        Assert.True(Level.LoadLevel("title"));
    }

    /// <summary>
    /// In these modes isLoading covers only the way into the Loading scene. It drops while Loading
    /// is still on screen and the target is yet to come, so it cannot be used to tell that the
    /// target has arrived.
    /// </summary>
    [Fact]
    public void In_the_loading_modes_the_change_is_over_once_loading_has_loaded()
    {
        StartIn("start");
        Assert.True(Level.LoadLevel("target", 0f, LevelLoadType.LoadingFadeAsync, 0f));
        Assert.True(m_host.StepUntil(() => ActiveScene == MgrLevel.LoadingSceneName, 1f));
        m_host.StepSeconds(0.35f);

        Assert.False(Level.isLoading);
        Assert.Equal(MgrLevel.LoadingSceneName, ActiveScene);
    }

    /// <summary>
    /// Entering a scene leaves a clear of the in-progress mark due about 0.3 s later. A change
    /// requested meanwhile must not lose its mark to that clear.
    /// </summary>
    [Fact]
    public void A_clear_due_from_an_earlier_scene_load_does_not_end_a_change_in_its_delay()
    {
        StartIn("start");
        Assert.True(Level.LoadLevel("target", 1f, LevelLoadType.Default));
        // 0.5 s lies after the earlier clear would fall due and before the new change's 1 s delay
        // ends, so a mark lost here could only come from the earlier load.
        m_host.StepSeconds(0.5f);

        Assert.True(Level.isLoading);
        Assert.False(Level.LoadLevel("title"));
    }
}
