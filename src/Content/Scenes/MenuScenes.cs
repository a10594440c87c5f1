using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>The menu road's scenes: the splash, the game's logo, the title and the map stand-in.</summary>
public static class MenuScenes
{
    public static void Register()
    {
        MenuArt.Register();
        SceneManager.Register(SplashScene.Name, SplashScene.Build);
        SceneManager.Register(LogoScene.Name, LogoScene.Build);
        SceneManager.Register(TitleScene.Name, TitleScene.Build);
        SceneManager.Register(ChooseMapStandInScene.Name, ChooseMapStandInScene.Build);
    }
}
