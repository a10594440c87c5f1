/*
 * Runs the Register method of each story template class and then of each scene class, keeping no
 * state of its own. The two mecha templates show what such a call does: it registers their rigs
 * first, then a builder under a resource path.
 */
namespace RoboIslands.Content;

/// <summary>The story actors' rigs and templates and their look-at scene, registered together.</summary>
public static class StoryContent
{
    public static void Register()
    {
        StoryChildTemplate.Register();
        StoryMechaTemplate.Register();
        StoryBossTemplate.Register();
        StorySpiderMechaTemplate.Register();
        HookRopeTemplate.Register();
        SnowFieldPropTemplates.Register();
        SnowField7PropTemplates.Register();
        SnowField7FinaleTemplates.Register();
        QuestionBoardTemplate.Register();
        ChildDemoScene.Register();
        MechaDemoScene.Register();
        BossDemoScene.Register();
        StoryStageDemoScene.Register();
        SnowField7PropsDemoScene.Register();
        SnowField7FinaleDemoScene.Register();
        SnowField7Scene.Register();
        SnowField1Scene.Register();
    }
}
