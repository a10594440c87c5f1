namespace RoboIslands.Content;

/// <summary>The robots, their shadow and their look-at scene, registered together.</summary>
public static class PlayContent
{
    public static void Register()
    {
        RobotTemplates.Register();
        ShadowTemplate.Register();
        RobotsDemoScene.Register();
    }
}
