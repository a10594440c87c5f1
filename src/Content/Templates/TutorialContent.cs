namespace RoboIslands.Content;

/// <summary>The combo counter, the finger guides and their look-at scene, registered together.</summary>
public static class TutorialContent
{
    public static void Register()
    {
        ComboArt.Register();
        FingerGuideArt.Register();
        EncourageSystemTemplate.Register();
        FingerGuideTemplates.Register();
        ComboDemoScene.Register();
    }
}
