/*
 * Plays the two-step tutorial of level "1_1" by tapping screen points and stepping frames, then
 * watching the tutorial's state and the driver's flag that it is still needed. The constructor
 * loads the level with the tutorial on and waits for its object to become active, so every test
 * begins with a freshly shown tutorial. A tap in the tap area is remembered until the current step
 * may end, and the end of the second step lets the level start.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The first level's tutorial in "level1": its tap area, taps at the right and the wrong moments, and its ends.</summary>
public sealed class TeachingTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();
    private readonly LevelManagerLoadLevel m_driver;
    private readonly Teaching m_teaching;

    public TeachingTests()
    {
        m_driver = m_rig.Load("1_1", teaching: true);
        m_teaching = m_driver.m_teaching!;
        Assert.True(m_rig.StepUntil(() => m_teaching.GameObject.ActiveSelf, 2f));
    }

    public void Dispose() => m_rig.Dispose();

    private static Vector2 Centre => new(Screen.Width / 2f, Screen.Height / 2f);

    private bool Ended => !m_driver.m_needPlayTeaching;

    private void Tap(Vector2 at) => m_rig.Host.Input.Tap(at);

    private void WaitFor(TeachingState state) => Assert.True(m_rig.StepUntil(() => m_teaching.m_teachingState == state, 6f), "never reached " + state);

    [Fact]
    public void The_tap_area_is_the_first_collider_at_the_views_centre_and_the_dimming_starts_clear()
    {
        Ray ray = Camera.Main!.ScreenPointToRay(Centre.X, Centre.Y);

        // The ray must meet the tap area before any other collider on the default layers, since
        // one in front could take the taps at the centre.
        Assert.True(Physics2D.GetRayIntersection(ray.Origin, ray.Direction, float.PositiveInfinity, Physics2D.DefaultRaycastLayers, out RaycastHit2D hit));
        Assert.Equal(Teaching.TapAreaTag, hit.Collider.GameObject.Tag);
        Assert.Equal(0f, m_teaching.m_spriteFade!.Color.A, 2);
        m_rig.Seconds(0.6f);
        Assert.Equal(Teaching.DimAlpha, m_teaching.m_spriteFade.Color.A, 2);
    }

    [Fact]
    public void A_tap_during_the_fade_in_is_kept_and_ends_step_1_when_its_first_loop_ends()
    {
        m_rig.Steps(3);
        Tap(Centre);
        m_rig.Steps(2);
        // Still in the fade-in: the tap has been given but must not move the state yet.
        Assert.Equal(TeachingState.none, m_teaching.m_teachingState);

        WaitFor(TeachingState.state2_start);
        // Cleared by the time step 2 starts, so the one tap cannot end both steps.
        Assert.False(m_teaching.m_hasClicked);
        Assert.True(m_teaching.m_goSpritePlatform!.ActiveSelf);
        Assert.False(m_teaching.m_goSprite1!.ActiveSelf);
    }

    [Fact]
    public void Without_a_tap_each_step_waits_as_long_as_the_child_does()
    {
        WaitFor(TeachingState.state1_canClick);
        // Well beyond the 6 s that WaitFor allows for reaching a state, so a step that moved on by
        // itself would show.
        m_rig.Seconds(20f);
        Assert.Equal(TeachingState.state1_canClick, m_teaching.m_teachingState);
        Assert.False(Ended);

        Tap(Centre);
        WaitFor(TeachingState.state2_canClick);
        m_rig.Seconds(20f);
        Assert.False(Ended);
        Tap(Centre);
        Assert.True(m_rig.StepUntil(() => Ended, 1f));
        m_rig.Seconds(0.6f);
        Assert.False(m_teaching.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_outside_the_tap_area_does_not_count()
    {
        WaitFor(TeachingState.state1_canClick);
        Tap(new Vector2(Screen.Width - 20f, 20f));
        m_rig.Seconds(1f);

        Assert.False(m_teaching.m_hasClicked);
        Assert.Equal(TeachingState.state1_canClick, m_teaching.m_teachingState);
    }

    [Fact]
    public void A_tap_early_in_step_2_ends_the_tutorial_no_sooner_than_2_5_s_after_step_2_began()
    {
        WaitFor(TeachingState.state1_canClick);
        Tap(Centre);
        WaitFor(TeachingState.state2_start);
        float began = Time.TimeSinceStart;
        m_rig.Steps(5);
        Tap(Centre);

        Assert.True(m_rig.StepUntil(() => Ended, 6f));
        // The early tap is remembered but the step still plays out: if step 2 began at 10 s, the
        // end must fall between 12.5 and 12.6 s.
        Assert.InRange(Time.TimeSinceStart - began, 2.5f, 2.6f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tutorial_switched_off_or_removed_before_its_end_lets_the_level_go_on(bool destroy)
    {
        WaitFor(TeachingState.state1_canClick);
        if (destroy)
        {
            EngineObject.Destroy(m_teaching.GameObject);
        }
        else
        {
            m_teaching.GameObject.SetActive(false);
        }

        // Neither case sends a tap, so the level can start only if losing the tutorial counts as
        // its end.
        Assert.True(m_rig.StepUntil(() => m_driver.m_levelState == LevelState.start, 6f));
    }

    [Fact]
    public void A_tutorial_without_its_level_manager_finds_the_scenes_driver()
    {
        // This is a second load on the same rig. The fields still point at the constructor's
        // tutorial, so the test waits on the local driver and not through WaitFor.
        LevelManagerLoadLevel driver = m_rig.Load("1_1", teaching: true);
        driver.m_teaching!.m_levelManager = null;
        Assert.True(m_rig.StepUntil(() => driver.m_teaching.m_teachingState == TeachingState.state1_canClick, 6f));
        Tap(Centre);
        Assert.True(m_rig.StepUntil(() => driver.m_teaching.m_teachingState == TeachingState.state2_canClick, 6f));
        Tap(Centre);

        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 6f));
        Assert.Same(driver, driver.m_teaching.m_levelManager);
    }
}
