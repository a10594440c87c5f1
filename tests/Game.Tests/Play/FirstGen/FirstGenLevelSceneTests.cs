using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play.Level;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The scene "firstgen_level" loaded in the real game.</summary>
public class FirstGenLevelSceneTests
{
    [Fact]
    public void The_level_manager_knows_the_robot_that_stands_on_the_ground_at_the_start()
    {
        using var rig = new LevelSceneRig();
        SceneManager.LoadScene(FirstGenLevelScene.Name);
        rig.Host.Step(LevelSceneRig.Step);
        LevelManager_Base manager = GameObject.FindWithTag(LevelNames.LevelManagerTag)!.Get<LevelManager_Base>()!;
        PlayerRole role = Finder.FindFirst<PlayerRole>()!;
        Assert.Same(role, manager.playerRole);
        Assert.True(rig.Host.StepUntil(() => role.isOnGround, 2f, LevelSceneRig.Step));
    }
}
