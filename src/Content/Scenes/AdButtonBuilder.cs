using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// The ad-wall button of a menu: pinned to the right edge, a golden rounded frame around the promoted app's picture
/// that slides in from beyond the edge and back out.
/// </summary>
internal static class AdButtonBuilder
{
    public const int Size = 300;
    /// <summary>How far the button stands in from the right edge when shown, and how far out it waits.</summary>
    public const float InsetX = -200f;
    public const float HiddenX = 420f;

    public static AdButton Build(GuiRoot root, float y)
    {
        var anchor = new GameObject("AdButton", root.Transform);
        Anchor pin = anchor.Add<Anchor>();
        pin.Side = WidgetPivot.Right;
        pin.Offset = new Vector2(0f, y);
        AdButton button = anchor.Add<AdButton>();

        var ad = new GameObject("Ad", anchor.Transform);
        ad.Transform.LocalPosition = new Vector3(InsetX, 0f, 0f);
        button._Ad = ad;

        var face = new GameObject("Button", ad.Transform);
        face.Transform.LocalPosition = new Vector3(HiddenX, 0f, 0f);
        GuiTexture picture = face.Add<GuiTexture>();
        picture.Width = Size;
        picture.Height = Size;
        picture.Depth = 30;
        picture.RaycastTarget = true;
        button._Button = face;

        var frame = new GameObject("Frame", face.Transform);
        GuiTexture ring = frame.Add<GuiTexture>();
        ring.Texture = AdWallArt.ButtonFrame();
        ring.Width = Size + 2 * AdWallArt.ButtonBorder;
        ring.Height = Size + 2 * AdWallArt.ButtonBorder;
        ring.Depth = 31;

        TweenPosition slide = face.Add<TweenPosition>();
        slide.From = new Vector3(HiddenX, 0f, 0f);
        slide.To = Vector3.Zero;
        slide.Duration = 0.6f;
        slide.Enabled = false;
        button._Tween = slide;
        button._UpAni = BackOut();
        button._DownAni = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        return button;
    }

    /// <summary>A slide-in that overshoots a little and settles, like a wave hello.</summary>
    internal static AnimationCurve BackOut() => new(new Keyframe(0f, 0f, 0f, 2.6f), new Keyframe(0.7f, 1.08f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
}
