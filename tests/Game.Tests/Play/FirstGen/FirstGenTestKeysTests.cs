/*
 * Plays the first-generation level with one test key pressed and follows the robot's state and
 * speed from the press until they wear off. The build kind is set before the scene loads, and the
 * robot must be on the ground and running before the key goes down. Release rows expect the plain
 * run throughout.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play.Level;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The P and O keys in "firstgen_level": a dash and a speed door in a test build, nothing in a release build.</summary>
public class FirstGenTestKeysTests
{
    private const float Step = LevelSceneRig.Step;

    /// <summary>
    /// The third value is how many physics steps the frame with the press holds. With 0 the frame
    /// lasts half a step, so nothing may change until a second half completes the step.
    /// </summary>
    [Theory]
    [InlineData(ExportModel.Debug, Key.P, 2, PlayerState.Dash)]
    [InlineData(ExportModel.Debug, Key.P, 1, PlayerState.Dash)]
    [InlineData(ExportModel.Debug, Key.P, 0, PlayerState.Dash)]
    [InlineData(ExportModel.Debug, Key.O, 2, PlayerState.AccelerateDoor)]
    [InlineData(ExportModel.Debug, Key.O, 1, PlayerState.AccelerateDoor)]
    [InlineData(ExportModel.Debug, Key.O, 0, PlayerState.AccelerateDoor)]
    [InlineData(ExportModel.Release, Key.P, 1, PlayerState.Run_Normal)]
    [InlineData(ExportModel.Release, Key.O, 1, PlayerState.Run_Normal)]
    public void A_test_key_is_taken_by_the_first_physics_step_after_the_press_for_four_seconds(ExportModel build, Key key, int stepsInFrame, PlayerState state)
    {
        using var rig = new LevelSceneRig();
        App.Instance._ExportModel = build;
        SceneManager.LoadScene(FirstGenLevelScene.Name);
        rig.Host.Step(Step);
        PlayerRole role = Finder.FindFirst<PlayerRole>()!;
        Assert.True(rig.Host.StepUntil(() => role.isOnGround, 2f, Step));
        rig.Host.StepSeconds(0.5f, Step);

        rig.Host.Input.KeyPress(key);
        rig.Host.Step(stepsInFrame == 0 ? Step / 2f : stepsInFrame * Step);
        if (stepsInFrame == 0)
        {
            Assert.Equal(PlayerState.Run_Normal, role.playerState);
            rig.Host.Step(Step / 2f);
        }
        Assert.Equal(state, role.playerState);
        // Only the O key in a debug build changes the speed; a dash keeps the run speed.
        Assert.Equal(key == Key.O && build == ExportModel.Debug ? PlayerRole.TestDoorSpeed : FirstGenRobotTemplate.Values.RunSpeed, role.moveVelocity);

        // The state must still hold 3.9 seconds on and be gone 0.2 later, which puts its end near
        // 4 seconds.
        rig.Host.StepSeconds(3.9f, Step);
        Assert.Equal(state, role.playerState);
        rig.Host.StepSeconds(0.2f, Step);
        Assert.True(role.playerState is PlayerState.Run_Normal or PlayerState.Jump, role.playerState.ToString());
        Assert.Equal(FirstGenRobotTemplate.Values.RunSpeed, role.moveVelocity);
    }
}
