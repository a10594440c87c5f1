/*
 * Paints the finger guides' pictures in code and serves them as sprites through Resources.
 * Register has to run before the public getters, which look a picture up by folder and name and
 * throw if it is missing. Each sprite builder asks PaintedPictureCache for a texture by key, size
 * and painting routine, then wraps it in a Sprite. The hand is drawn by one routine, used at full
 * size for the guide and scaled down for the jump sign. In these pictures y grows upward.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The finger guides' pictures, built-in sprites under "Textures/FingerGuide/": a friendly pointing hand whose
/// fingertip is its pivot, a glowing touch point, a ripple ring, and the round jump sign with an up arrow.
/// </summary>
public static class FingerGuideArt
{
    public const string Folder = "Textures/FingerGuide/";
    /// <summary>
    /// Sets the size in the world: the hand is 1.5 by 2 units and the jump sign 2 by 2.
    /// </summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>
    /// The box PaintHand draws in, and the divisor of FingertipPivot. Changing it means redrawing
    /// the hand's coordinates as well.
    /// </summary>
    private const int HandWidth = 150;
    private const int HandHeight = 200;

    private static readonly Color Outline = new(0.33f, 0.18f, 0.12f);
    private static readonly Color Skin = new(1f, 0.84f, 0.68f);
    private static readonly Color Nail = new(1f, 0.93f, 0.88f);
    private static readonly Color Sleeve = new(0.25f, 0.6f, 1f);

    /// <summary>The fingertip, where the hand touches, as a fraction of the picture.</summary>
    public static readonly Vector2 FingertipPivot = new(62f / HandWidth, 190f / HandHeight);

    /// <summary>
    /// Registers the builder methods under the same names that Load asks for; a name changed here
    /// must change in its getter too.
    /// </summary>
    public static void Register()
    {
        Resources.Register(Folder + "hand", HandSprite);
        Resources.Register(Folder + "touch_point", TouchPointSprite);
        Resources.Register(Folder + "ripple", RippleSprite);
        Resources.Register(Folder + "jump_sign", JumpSignSprite);
    }

    public static Sprite Hand() => Load("hand");

    public static Sprite TouchPoint() => Load("touch_point");

    public static Sprite Ripple() => Load("ripple");

    /// <summary>A round green sign with a big white arrow up and a small tapping hand: tap here to jump.</summary>
    public static Sprite JumpSign() => Load("jump_sign");

    /// <summary>
    /// Turns a missing picture into an exception that names it, so callers get a non-null sprite.
    /// </summary>
    private static Sprite Load(string name) =>
        Resources.Load<Sprite>(Folder + name) ?? throw new InvalidOperationException("The finger-guide picture " + name + " is not registered");

    /// <summary>
    /// With no offset and a scale of 1, the hand's box fills the texture exactly. The pivot makes
    /// the sprite's position the point being touched, so a guide can be placed straight on its
    /// target.
    /// </summary>
    private static Sprite HandSprite()
    {
        Texture2D texture = PaintedPictureCache.Texture("guide_hand", HandWidth, HandHeight, painter => PaintHand(painter, Vector2.Zero, 1f));
        return new Sprite(texture, pivot: FingertipPivot, pixelsPerUnit: PixelsPerUnit, name: texture.Name);
    }

    private static Sprite TouchPointSprite()
    {
        Texture2D texture = PaintedPictureCache.Texture("guide_touch_point", 64, 64, painter =>
        {
            // Discs go from largest to smallest, since each is painted over the last: a faint
            // halo, a yellow ring and a white core.
            var c = new Vector2(32f);
            painter.FillCircle(c, 30f, new Color(1f, 0.95f, 0.4f, 0.35f));
            painter.FillCircle(c, 20f, new Color(1f, 0.9f, 0.2f, 0.8f));
            painter.FillCircle(c, 11f, Color.White);
        });
        return new Sprite(texture, pixelsPerUnit: PixelsPerUnit, name: texture.Name);
    }

    private static Sprite RippleSprite()
    {
        Texture2D texture = PaintedPictureCache.Texture("guide_ripple", 128, 128, painter =>
        {
            var c = new Vector2(64f);
            // The wide, faint ring goes first so that it shows as a glow on both sides of the
            // thinner one.
            painter.DrawCircle(c, 56f, 14f, new Color(1f, 1f, 1f, 0.35f));
            painter.DrawCircle(c, 56f, 7f, new Color(1f, 1f, 0.6f));
        });
        return new Sprite(texture, pixelsPerUnit: PixelsPerUnit, name: texture.Name);
    }

    private static Sprite JumpSignSprite()
    {
        Texture2D texture = PaintedPictureCache.Texture("guide_jump_sign", 200, 200, PaintJumpSign);
        return new Sprite(texture, pixelsPerUnit: PixelsPerUnit, name: texture.Name);
    }

    private static void PaintJumpSign(TexturePainter painter)
    {
        const int size = 200;
        var c = new Vector2(size * 0.5f);
        painter.FillCircle(c, 96f, new Color(0.1f, 0.45f, 0.2f));
        painter.FillCircle(c, 88f, new Color(0.3f, 0.85f, 0.35f));
        painter.FillEllipse(c + new Vector2(-20f, 40f), new Vector2(48f, 26f), new Color(1f, 1f, 1f, 0.25f));
        // Seven corners, clockwise from the tip, as offsets from the sign's centre. The tip lies
        // at (100, 166).
        Vector2[] arrow =
        {
            c + new Vector2(0f, 66f),
            c + new Vector2(52f, 10f),
            c + new Vector2(20f, 10f),
            c + new Vector2(20f, -48f),
            c + new Vector2(-20f, -48f),
            c + new Vector2(-20f, 10f),
            c + new Vector2(-52f, 10f),
        };
        // The border is the same arrow enlarged by 1.12 about the sign's centre, so it is thicker
        // far from the centre: the tip moves from 66 to about 74, but the shaft's side only from
        // 20 to 22.4.
        painter.FillPolygon(arrow.Select(p => c + (p - c) * 1.12f).ToArray(), new Color(0.1f, 0.45f, 0.2f));
        painter.FillPolygon(arrow, Color.White);
        // Painted last to lie over the sign. At 0.45 the hand's box covers 67.5 by 90 pixels from
        // (120, 6), which puts the fingertip near (148, 91.5).
        PaintHand(painter, new Vector2(120f, 6f), 0.45f);
    }

    // The hand in its own 150x200 box, placed at an offset and scaled.
    private static void PaintHand(TexturePainter painter, Vector2 offset, float scale)
    {
        // P places points, S scales lengths and R does both for rectangles. Each shape below must
        // go through them, or it would stay behind when the hand is moved or shrunk.
        Vector2 P(float x, float y) => offset + new Vector2(x, y) * scale;
        float S(float v) => v * scale;
        Rect R(float x, float y, float w, float h) => new(offset.X + x * scale, offset.Y + y * scale, w * scale, h * scale);

        // Outline first, one size larger, then the skin over it.
        painter.FillRoundedRect(R(28f, -4f, 104f, 40f), S(12f), Outline);
        // The finger's outline is 4 pixels larger on each side than its skin, 46 to 78 against 50
        // to 74.
        painter.FillRoundedRect(R(46f, 104f, 32f, 94f), S(16f), Outline);
        painter.FillRoundedRect(R(26f, 26f, 110f, 96f), S(34f), Outline);
        painter.FillEllipse(P(30f, 78f), new Vector2(S(22f), S(30f)), Outline);

        // The fills start after all the outlines are down, so finger, palm and thumb merge into
        // one shape with no dark lines where they overlap. The palm then covers the sleeve's top
        // edge.
        painter.FillRoundedRect(R(32f, 0f, 96f, 32f), S(10f), Sleeve);
        painter.FillRoundedRect(R(50f, 108f, 24f, 86f), S(12f), Skin);
        painter.FillRoundedRect(R(30f, 30f, 102f, 88f), S(30f), Skin);
        painter.FillEllipse(P(31f, 78f), new Vector2(S(17f), S(25f)), Skin);
        // Centred on x = 62 like the finger, with its top at 182 + 8 = 190, exactly the height of
        // FingertipPivot.
        painter.FillEllipse(P(62f, 182f), new Vector2(S(8f), S(8f)), Nail);
        // The folded fingers, as three knuckle curves.
        for (int i = 0; i < 3; i++)
        {
            // The lines stand at x = 84, 100 and 116, each starting 6 lower and ending 4 lower
            // than the one before, so they shorten from 28 to 26 to 24.
            float x = 84f + i * 16f;
            painter.DrawLine(P(x, 112f - i * 6f), P(x, 84f - i * 4f), S(4f), Outline with { A = 0.6f });
        }
        painter.FillEllipse(P(100f, 62f), new Vector2(S(12f), S(7f)), new Color(1f, 0.6f, 0.55f, 0.5f));
    }
}
