/*
 * Loads the level into the game host and checks how its parts are joined: the manager with the
 * robot, the robot with the camera, and the far end with a new start. Both tests go through Load
 * and then wait until the robot is on the ground.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play.Level;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The scene "firstgen_level" loaded in the real game.</summary>
public class FirstGenLevelSceneTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// The robot is looked up after one step, and a restart makes this reference stale.
    /// </summary>
    private PlayerRole Load()
    {
        SceneManager.LoadScene(FirstGenLevelScene.Name);
        m_rig.Host.Step(LevelSceneRig.Step);
        return Finder.FindFirst<PlayerRole>()!;
    }

    [Fact]
    public void The_level_manager_knows_the_robot_that_stands_on_the_ground_and_the_camera_follows_it_sideways_only()
    {
        PlayerRole role = Load();
        LevelManager_Base manager = GameObject.FindWithTag(LevelNames.LevelManagerTag)!.Get<LevelManager_Base>()!;
        Assert.Same(role, manager.playerRole);
        Assert.True(m_rig.Host.StepUntil(() => role.isOnGround, 2f, LevelSceneRig.Step));
        CameraController camera = CameraController.Instance!;
        Assert.Equal((true, false), (camera.FollowHorizontally, camera.FollowVertically));

        role.isJump = true;
        m_rig.Host.Step(LevelSceneRig.Step);
        Assert.True(camera.FollowVertically, "the first jump turns vertical following on");
    }

    [Fact]
    public void The_far_end_starts_the_level_again()
    {
        PlayerRole first = Load();
        Assert.True(m_rig.Host.StepUntil(() => first.isOnGround, 2f, LevelSceneRig.Step));
        // Moves the robot to 3 units before the restart point, so the run to the end takes seconds
        // and not the whole level.
        first.Transform.Position = new Vector3(FirstGenLevelScene.RestartX - 3f, 0.5f, 0f);

        // A robot that is a different object proves the scene was really loaded again, not that
        // the old robot was moved back.
        Assert.True(m_rig.Host.StepUntil(() => Finder.FindFirst<PlayerRole>() is { } role && role != first, 5f, LevelSceneRig.Step));
        Assert.Equal(FirstGenLevelScene.Name, SceneManager.ActiveScene.Name);
        Assert.True(Finder.FindFirst<PlayerRole>()!.Transform.Position.X < 5f);
    }
}
