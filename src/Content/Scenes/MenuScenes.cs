using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>The menu road's scenes: the splash, the game's logo, and the title.</summary>
public static class MenuScenes
{
    public static void Register()
    {
        MenuArt.Register();
        SceneManager.Register(SplashScene.Name, SplashScene.Build);
        SceneManager.Register(LogoScene.Name, LogoScene.Build);
        SceneManager.Register(TitleScene.Name, TitleScene.Build);
    }
}
