/*
 * Checks the wiring of the level scene: that the automatic boundary takes the spawned robot as its
 * target and sets a band, and that the demo restart asks App.Level for a reload. Both tests load a
 * layout through the rig and run a few steps before acting.
 */
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play.Level;

namespace RoboIslands.Game.Tests.Play;

/// <summary>The automatic boundaries and the demo restart in the real "level1" scene.</summary>
public sealed class LevelCameraTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void The_level_scene_holds_one_driver_and_one_automatic_boundary_and_the_spawn_puts_the_band_on()
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_2");
        Assert.Empty(LevelLayoutValidator.ValidateLevelScene());
        CameraAutoChangeBoundaries auto = Finder.FindFirst<CameraAutoChangeBoundaries>()!;

        Assert.True(m_rig.StepUntil(() => driver.playerController?.playerRole != null, 5f));
        // The wait above ends as soon as the robot exists; these further steps give the automatic
        // boundary time to take it as target and set the band.
        m_rig.Steps(5);
        PlayerRoleNew robot = driver.playerController!.playerRole!;
        CameraBoundaries boundaries = CameraController.Instance!.Boundaries;

        Assert.Same(robot.Transform, auto.m_transTarget);
        Assert.True(boundaries.UseBottomBoundary && boundaries.UseTopBoundary);
        Assert.Equal(20f, boundaries.TopBoundary - boundaries.BottomBoundary, 1);

        // Added after the scene has passed validation, so the single message expected below comes
        // from this second component alone.
        new GameObject("Another").Add<CameraAutoChangeBoundaries>();
        Assert.Equal(new[] { "2 automatic camera boundaries (CameraAutoChangeBoundaries) instead of one" }, LevelLayoutValidator.ValidateLevelScene());
    }

    [Fact]
    public void The_demo_restart_reloads_the_active_scene_through_the_scene_change_manager()
    {
        m_rig.Load("1_1");
        m_rig.Steps(5);
        RestartTrigger_Demo restart = new GameObject("Restart").Add<RestartTrigger_Demo>();
        var player = new GameObject("Body") { Tag = LevelNames.PlayerTag };

        // The callback is called directly with a collider of a player-tagged object, so the test
        // needs no overlap in the physics step. The reload is checked as a request still in
        // progress, not as a finished load.
        restart.OnTriggerEnter2D(player.Add<BoxCollider2D>());

        Assert.False(restart.GameObject.ActiveSelf);
        Assert.True(App.Level.isLoading);
        Assert.Equal(RoboIslands.Content.Level1Scene.Name, App.Level.targetSceneName);
    }
}
