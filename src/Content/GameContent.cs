using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>Registers every built-in scene and resource with the engine; called once per host, before the first frame.</summary>
public static class GameContent
{
    /// <summary>The scene the program starts in.</summary>
    public const string FirstScene = "splash";

    public static void RegisterAll()
    {
        AppTemplate.Register();
        NumLockTemplates.Register();
        ConfirmViewTemplate.Register();
        AdViewTemplate.Register();
        AiAdPanelTemplate.Register();
        ParentsTemplates.Register();
        RatingTemplates.Register();
        SoundContent.Register();
        LoadingScene.Register();
        BundleSounds.Register();
        ContentBundles.RegisterFormats();
        TutorialContent.Register();
        PlayContent.Register();
        WaterContent.Register();
        StoryContent.Register();
        MenuScenes.Register();
        ChooseMapScene.Register();
        ChooseRobotScene.Register();
        DevTestScene.Register();
        EditorScene.Register();
        // Last, so that every scene above carries the test-build tools.
        TestBuildToolsTemplate.AddToEveryScene();
    }
}
