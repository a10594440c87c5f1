/*
 * Calls the Register method of each robot, level-piece and scene class listed, so one call makes
 * this group of content available. It holds no state and catches nothing: an exception from one
 * class stops those after it. A new template or scene of this group needs its own line here.
 */
namespace RoboIslands.Content;

/// <summary>The robots, their effects, shadow and health bar, and their look-at scenes, registered together.</summary>
public static class PlayContent
{
    public static void Register()
    {
        RobotEffectParts.Register();
        RobotTemplates.Register();
        FirstGenRobotTemplate.Register();
        FirstGenObjectTemplates.Register();
        FirstGenEnemyTemplates.Register();
        BloodBarTemplate.Register();
        ShadowTemplate.Register();
        LevelPieceTemplates.Register();
        LauncherTemplates.Register();
        RobotsDemoScene.Register();
        RobotPosesDemoScene.Register();
        LayoutDemoScene.Register();
        PauseMenuTemplate.Register();
        Level1Scene.Register();
        BossTestScene.Register();
        BossLevelScene.Register();
        FirstGenLevelScene.Register();
        FirstGenDemoScene.Register();
        FirstGenBridgeScene.Register();
    }
}
