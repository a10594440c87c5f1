using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// The ad wall "Ad/AdView": its own GUI root, 1024 units wide at any screen, over a dimmed screen that takes every
/// touch. A sunny rounded card holds a ribbon and the red close button on top, and below them the scrolling area
/// with the poster carousel and the grid of icons, each a smiling placeholder with a spinning ring until its picture
/// arrives.
/// </summary>
public static class AdViewTemplate
{
    public const string Path = "Prefabs/" + AdButton.AdViewPath;

    /// <summary>The posters are shown smaller than their pictures so the carousel and the first row of icons share a 16:9 screen.</summary>
    public const float PosterScale = 0.75f;

    private static readonly Color MaskColor = new(0.05f, 0.08f, 0.2f, 0.6f);

    public static void Register()
    {
        AdWallArt.Register();
        Resources.Register(Path, Build);
    }

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate("AdView");
        GuiRoot gui = root.Add<GuiRoot>();
        gui.Rule = ScalingRule.FixedWidth;
        gui.ManualWidth = FixAdView.GuiWidth;
        // A popup: drawn above the page, taking every touch; the parental lock stands above it.
        PopupPieces.MakePopup(root, NumLockArt.Mask(), MaskColor);
        AdView view = root.Add<AdView>();
        var camera = new GameObject("Camera", root.Transform);
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -1000f);
        // Drags on the wall follow this root's units.
        camera.Add<EventCamera>().Depth = 2;

        GuiTexture card = Picture("Card", root, Vector2.Zero, new Vector2(1000f, 560f), 1, AdWallArt.Card());
        card.RaycastTarget = true;

        // The scrolling part hangs from the top of the screen, whatever its height.
        var top = new GameObject("Top", root.Transform);
        top.Add<Anchor>().Side = WidgetPivot.Top;
        var moveView = new GameObject("MoveView", top.Transform);
        moveView.Add<Panel>().Depth = 1;
        moveView.Add<FixAdView>();
        ScrollView scroll = moveView.Add<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        card.GameObject.Add<DragScrollView>().ScrollView = scroll;
        view._MoveView = moveView;

        var posters = new GameObject("PosterMove", moveView.Transform);
        posters.Transform.LocalPosition = new Vector3(0f, -64f, 0f);
        posters.Transform.LocalScale = new Vector3(PosterScale, PosterScale, 1f);
        posters.Add<PosterMove>();
        view._PosterMove = posters;

        GuiTexture down = Picture("Down", moveView, new Vector2(0f, -575f), new Vector2(2f, 2f), 0, AdWallArt.Marker());
        view._Down = down.Transform;

        view._AdPoster = Poster(root);
        view._AdItem = Icon(root, scroll);

        var bar = new GameObject("TopBar", top.Transform);
        bar.Add<Panel>().Depth = 2;
        Picture("Ribbon", bar, new Vector2(0f, -34f), new Vector2(460f, 84f), 1, AdWallArt.Ribbon());
        GuiTexture close = Picture("Close", bar, new Vector2(-440f, -58f), new Vector2(96f, 96f), 2, NumLockArt.Close());
        close.RaycastTarget = true;
        view._Close = close.GameObject;
        return root;
    }

    /// <summary>The poster kept inactive in the wall: a framed, rounded card with its placeholder and loading ring.</summary>
    private static GameObject Poster(GameObject root)
    {
        GuiTexture picture = Picture("AdPoster", root, Vector2.Zero, new Vector2(AdPoster.PosterWidth, AdPoster.PosterHeight), 3, null);
        picture.RaycastTarget = true;
        GameObject poster = picture.GameObject;
        AdPoster slot = poster.Add<AdPoster>();
        slot._Empty = Picture("Empty", poster, Vector2.Zero, new Vector2(AdPoster.PosterWidth, AdPoster.PosterHeight), 2, AdWallArt.PosterPlaceholder());
        int border = AdWallArt.PosterBorder;
        Picture("Frame", poster, Vector2.Zero, new Vector2(AdPoster.PosterWidth + 2 * border, AdPoster.PosterHeight + 2 * border), 4, AdWallArt.PosterFrame());
        slot._Loading = Spinner(poster, new Vector2(0f, -80f), 72f);
        poster.SetActive(false);
        return poster;
    }

    /// <summary>The icon kept inactive in the wall: a framed rounded square with the app's name under it.</summary>
    private static GameObject Icon(GameObject root, ScrollView scroll)
    {
        GuiTexture picture = Picture("AdItem", root, Vector2.Zero, new Vector2(AdItem.IconSize, AdItem.IconSize), 3, null);
        GameObject icon = picture.GameObject;
        icon.Add<BoxCollider2D>().Size = new Vector2(AdItem.IconSize, AdItem.IconSize);
        icon.Add<DragScrollView>().ScrollView = scroll;
        AdItem slot = icon.Add<AdItem>();
        slot._Empty = Picture("Empty", icon, Vector2.Zero, new Vector2(AdItem.IconSize, AdItem.IconSize), 2, AdWallArt.IconPlaceholder());
        int border = AdWallArt.IconBorder;
        Picture("Frame", icon, Vector2.Zero, new Vector2(AdItem.IconSize + 2 * border, AdItem.IconSize + 2 * border), 4, AdWallArt.IconFrame());
        slot._Loading = Spinner(icon, Vector2.Zero, 48f);

        var name = new GameObject("Name", icon.Transform);
        name.Transform.LocalPosition = new Vector3(0f, -64f, 0f);
        Label label = name.Add<Label>();
        label.Markup = false;
        label.MaxLength = AdItem.MaxNameLength;
        label.FontSize = 18;
        label.Width = 118;
        label.Height = 26;
        label.Depth = 5;
        label.Color = Palette.Ink;
        slot._IconName = label;
        icon.SetActive(false);
        return icon;
    }

    internal static GameObject Spinner(GameObject parent, Vector2 position, float size)
    {
        GuiTexture ring = Picture("Loading", parent, position, new Vector2(size, size), 5, AdWallArt.Loading());
        TweenRotation spin = ring.GameObject.Add<TweenRotation>();
        spin.From = Vector3.Zero;
        spin.To = new Vector3(0f, 0f, -360f);
        spin.Duration = 1.2f;
        spin.Style = TweenStyle.Loop;
        spin.IgnoreTimeScale = true;
        return ring.GameObject;
    }

    // The poster and icon widgets start without a picture (null): the download fills them.
    private static GuiTexture Picture(string name, GameObject parent, Vector2 position, Vector2 size, int depth, Texture2D? texture) =>
        PopupPieces.Picture(name, parent, position, size, depth, texture!);
}
