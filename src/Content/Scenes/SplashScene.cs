using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>The first scene, "splash": the Quillmor studio mark on a warm cream card, driven by the splash screen.</summary>
internal static class SplashScene
{
    public const string Name = "splash";

    public static void Build(Scene scene)
    {
        MenuStage.Camera(Palette.Cream);
        MenuStage.Picture("Backdrop", SplashArt.Backdrop(), Vector3.Zero, order: -10, scale: 1f);
        GuiRoot root = MenuStage.UiRoot();
        GameObject logo = MenuStage.WorldScaled("Logo", root, new Vector3(0f, 0.3f, 0f));
        MenuStage.Skeleton("QuillmorMark", MenuArt.Skeleton("quillmor_logo"), logo.Transform, Vector3.Zero, sortingOrder: 10, StudioLogoArt.ShowAnimation, loop: false);
        var manager = new GameObject("SplashScreen");
        manager.Add<SplashScreen>()._Logo = logo;
    }
}
