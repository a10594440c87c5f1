using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// The top ad panel of a menu: pinned to the top edge between the corner buttons and above the game's name, a rounded
/// strip with three framed icons. It waits above the screen and drops in with a little bounce when its apps are picked.
/// </summary>
public static class AiAdPanelTemplate
{
    /// <summary>The container's spot on ordinary screens; long screens move it to <see cref="AiAdPanel.LongScreenPlace"/>.</summary>
    public static readonly Vector3 AdPlace = new(0f, -61.1f, 0f);
    /// <summary>How far below the top edge the panel's anchor sits.</summary>
    public const float TopInset = -16f;
    /// <summary>The strip is drawn larger than its design size, so 82-unit icons read well on the title, yet it stays above the name.</summary>
    public const float StripScale = 1.5f;
    public const float HiddenY = 300f;
    public const float IconSpacing = 110f;
    public const float SlideSeconds = 0.8f;

    internal static void Register() => AiAdPanelArt.Register();

    internal static AiAdPanel Build(GuiRoot root)
    {
        var go = new GameObject("AiAdPanel", root.Transform);
        Anchor pin = go.Add<Anchor>();
        pin.Side = WidgetPivot.Top;
        pin.Offset = new Vector2(0f, TopInset);
        AiAdPanel panel = go.Add<AiAdPanel>();

        var ad = new GameObject("Ad", go.Transform);
        ad.Transform.LocalPosition = AdPlace;
        panel._Ad = ad;

        var strip = new GameObject("Strip", ad.Transform);
        strip.Transform.LocalPosition = new Vector3(0f, HiddenY, 0f);
        strip.Transform.LocalScale = new Vector3(StripScale, StripScale, 1f);
        TweenPosition slide = strip.Add<TweenPosition>();
        slide.From = new Vector3(0f, HiddenY, 0f);
        slide.To = Vector3.Zero;
        slide.Duration = SlideSeconds;
        slide.Curve = AdButtonBuilder.BackOut();
        slide.Enabled = false;
        panel._TweenPosition = slide;

        GuiTexture background = PopupPieces.Picture("BG", strip, Vector2.Zero, new Vector2(AiAdPanelArt.StripWidth, AiAdPanelArt.StripHeight), 20, AiAdPanelArt.Strip());
        background.Color = AiAdPanelArt.StripTint;
        panel._BG = background.GameObject;

        for (int i = 0; i < AiAdPanel.IconCount; i++)
        {
            panel._Icons.Add(Icon(strip, (i - 1) * IconSpacing, i));
        }
        return panel;
    }

    private static AiAdIcon Icon(GameObject strip, float x, int index)
    {
        GuiTexture picture = PopupPieces.Picture("Icon" + index, strip, new Vector2(x, 0f), new Vector2(AiAdIcon.IconSize, AiAdIcon.IconSize), 22, null!);
        GameObject go = picture.GameObject;
        go.Add<BoxCollider2D>().Size = new Vector2(AiAdIcon.IconSize, AiAdIcon.IconSize);
        Animator animator = go.Add<Animator>();
        animator.AddState(AiAdIcon.ShakeState, Shake());
        AiAdIcon icon = go.Add<AiAdIcon>();
        icon._Empty = PopupPieces.Picture("Empty", go, Vector2.Zero, new Vector2(AiAdIcon.IconSize, AiAdIcon.IconSize), 21, AdWallArt.IconPlaceholder());
        int frame = AiAdIcon.IconSize + 2 * AiAdPanelArt.IconBorder;
        PopupPieces.Picture("Frame", go, Vector2.Zero, new Vector2(frame, frame), 24, AiAdPanelArt.IconFrame());
        icon._Loading = AdViewTemplate.Spinner(go, Vector2.Zero, 40f);
        return icon;
    }

    // A happy wiggle that grows a little and settles back upright.
    private static AnimatorClip Shake() => new AnimatorClip()
        .Rotate(0f, 0f).Rotate(0.08f, -14f).Rotate(0.16f, 12f).Rotate(0.24f, -9f).Rotate(0.32f, 6f).Rotate(0.4f, -3f).Rotate(0.48f, 0f)
        .Resize(0f, Vector3.One).Resize(0.12f, new Vector3(1.15f, 1.15f, 1f)).Resize(0.48f, Vector3.One);
}
