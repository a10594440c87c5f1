/*
 * Builds the logo scene: a sky picture and a logo skeleton in the world, and a GUI root with an
 * invisible-sized tap area whose LogoManager is handed the logo. The logo is switched off here and
 * starts out hidden.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>"logo": the game's logo building itself on a sunny sky; the whole screen is the tap area.</summary>
internal static class LogoScene
{
    public const string Name = "logo";

    public static void Build(Scene scene)
    {
        MenuStage.Camera(Palette.SkyTop);
        MenuStage.Picture("Sky", IslandArt.Sky(), Vector3.Zero, order: -20).Transform.LocalScale = new Vector3(10f, 1f, 1f);
        SkeletonAnimation logo = MenuStage.Skeleton("GameLogo", MenuArt.Skeleton("game_logo"), null, new Vector3(0f, 0.4f, 0f), sortingOrder: 10);
        logo.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        logo.GameObject.SetActive(false);

        GuiRoot root = MenuStage.UiRoot();
        var tapArea = new GameObject("LogoManager", root.Transform);
        GuiTexture area = tapArea.Add<GuiTexture>();
        // Far larger than the root's height of 1536 units, so that taps land on it on very wide
        // screens too.
        area.Width = 8000;
        area.Height = 4000;
        area.RaycastTarget = true;
        tapArea.Add<LogoManager>().m_skeletonAnim = logo;
        TitleScene.AddWarmups(new GameObject("Warmup").Add<Warmup>());
    }
}
