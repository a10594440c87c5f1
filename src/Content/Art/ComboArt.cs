/*
 * Paints the combo counter's pictures in code and hands them out as sprites. Register files a
 * factory for each picture under the Folder prefix, and the accessors fetch them by the same names
 * through Load, so Register has to run first. A factory asks PaintedPictureCache for a texture,
 * passing a callback that does the drawing, and wraps the result in a sprite. Digits are polylines
 * stroked in several widths, while tiers are layered polygons and ellipses. Coordinates are pixels
 * with y up, and the star and halo radii are fixed numbers, so they do not grow with the size
 * constants.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The combo counter's pictures, built-in sprites under "Textures/Combo/": chunky golden digits, three tier
/// stars (plain, with two little stars, crowned) and white halos to be tinted.
/// </summary>
public static class ComboArt
{
    public const string Folder = "Textures/Combo/";
    public const float PixelsPerUnit = 80f;

    /// <summary>The digits are drawn larger than the star: the number is what the child reads.</summary>
    public const float DigitPixelsPerUnit = 64f;

    /// <summary>
    /// At 64 pixels a unit a digit stands 1.5 units wide and 2 units high (96 / 64 and 128 / 64).
    /// </summary>
    private const int DigitWidth = 96;
    private const int DigitHeight = 128;
    /// <summary>
    /// At 80 pixels a unit a tier picture is 2.6 units square and a halo 2.4.
    /// </summary>
    private const int TierSize = 208;
    private const int HaloSize = 192;

    private static readonly Color Ink = new(0.29f, 0.12f, 0.47f);
    private static readonly Color Gold = new(1f, 0.82f, 0.16f);
    private static readonly Color Shine = new(1f, 0.97f, 0.75f);
    private static readonly Color Cheek = new(1f, 0.55f, 0.55f, 0.8f);

    /// <summary>The halo colours by tier: sky blue below 20, orange from 20, pink from 40.</summary>
    public static readonly Color[] TierColors =
    {
        new(0.35f, 0.85f, 1f),
        new(1f, 0.6f, 0.15f),
        new(1f, 0.35f, 0.85f),
    };

    public static void Register()
    {
        for (int i = 0; i < 10; i++)
        {
            // A for loop has one i shared by all its lambdas. A factory that captured i and ran
            // after the loop would see 10, ask for "combo_digit_10" and fall into the last arm of
            // DigitStrokes, which draws a nine.
            int digit = i;
            Resources.Register(Folder + "digit_" + digit, () => DigitSprite(digit));
        }
        for (int i = 0; i < 3; i++)
        {
            // Copied for the same reason as the digit: a late factory would otherwise see 3, which
            // PaintTier draws pink with side stars but without a crown.
            int tier = i;
            Resources.Register(Folder + "tier_" + tier, () => TierSprite(tier));
        }
        Resources.Register(Folder + "halo", BurstHaloSprite);
        Resources.Register(Folder + "halo_loop", LoopHaloSprite);
    }

    /// <summary>The digit pictures 0 to 9, by index.</summary>
    public static Sprite[] Digits() => Enumerable.Range(0, 10).Select(d => Load("digit_" + d)).ToArray();

    /// <summary>[0] a smiling star, [1] the star with two little stars beside it, [2] the star wearing a crown.</summary>
    public static Sprite[] Tiers() => Enumerable.Range(0, 3).Select(t => Load("tier_" + t)).ToArray();

    /// <summary>A white ring with a soft glow, tinted by the halo's colour.</summary>
    public static Sprite BurstHalo() => Load("halo");

    /// <summary>A soft white disc brightest at its rim, for the slow pulse behind the star.</summary>
    public static Sprite LoopHalo() => Load("halo_loop");

    /// <summary>
    /// A name that yields no sprite stops here with an exception, so callers never receive null.
    /// The name must match a Register key without its folder.
    /// </summary>
    private static Sprite Load(string name) =>
        Resources.Load<Sprite>(Folder + name) ?? throw new InvalidOperationException("The combo picture " + name + " is not registered");

    private static Sprite DigitSprite(int digit)
    {
        Texture2D texture = PaintedPictureCache.Texture("combo_digit_" + digit, DigitWidth, DigitHeight, painter =>
        {
            List<Vector2[]> strokes = DigitStrokes(digit);
            // Dark outline, golden body, then a thin light line for shine.
            DrawStrokes(painter, strokes, 34f, Ink);
            // Each layer goes over all strokes before the next begins. Finishing stroke by stroke
            // would lay the dark outline of a later stroke across the gold of an earlier one, as
            // where the two bows of the 3 meet. Widths 34 and 20 leave a 7 pixel rim on either
            // side.
            DrawStrokes(painter, strokes, 20f, Gold);
            // The shift of 2 left and 3 up is about 3.6 pixels. With half the line's width, 2.5,
            // the shine stays within the 10 pixels of gold on each side of the stroke.
            DrawStrokes(painter, strokes.Select(s => s.Select(p => p + new Vector2(-2f, 3f)).ToArray()).ToList(), 5f, Shine);
        });
        return new Sprite(texture, pixelsPerUnit: DigitPixelsPerUnit, name: texture.Name);
    }

    private static Sprite TierSprite(int tier)
    {
        Texture2D texture = PaintedPictureCache.Texture("combo_tier_" + tier, TierSize, TierSize, painter => PaintTier(painter, tier));
        return new Sprite(texture, pixelsPerUnit: PixelsPerUnit, name: texture.Name);
    }

    private static Sprite BurstHaloSprite()
    {
        Texture2D texture = PaintedPictureCache.Texture("combo_halo", HaloSize, HaloSize, painter =>
        {
            var center = new Vector2(HaloSize * 0.5f);
            // Widest and faintest first: each narrower, stronger ring covers the middle of the one
            // before, which makes the glow fade outwards in steps.
            painter.DrawCircle(center, 78f, 26f, Color.White with { A = 0.25f });
            painter.DrawCircle(center, 78f, 14f, Color.White with { A = 0.6f });
            painter.DrawCircle(center, 78f, 6f, Color.White);
        });
        return new Sprite(texture, pixelsPerUnit: PixelsPerUnit, name: texture.Name);
    }

    private static Sprite LoopHaloSprite()
    {
        Texture2D texture = PaintedPictureCache.Texture("combo_halo_loop", HaloSize, HaloSize, painter =>
        {
            var center = new Vector2(HaloSize * 0.5f);
            // The faint disc fills the middle, and the stronger ring drawn over it near the edge
            // gives the bright rim.
            painter.FillCircle(center, 86f, Color.White with { A = 0.18f });
            painter.DrawCircle(center, 80f, 10f, Color.White with { A = 0.55f });
        });
        return new Sprite(texture, pixelsPerUnit: PixelsPerUnit, name: texture.Name);
    }

    private static void PaintTier(TexturePainter painter, int tier)
    {
        // Set below the middle, at y 91.5 of 208, to leave room above the star for the crown.
        var center = new Vector2(TierSize * 0.5f, TierSize * 0.44f);
        if (tier >= 1)
        {
            // Tier 2 gets these side stars as well as its crown. With the rim the radius is 35,
            // and a side tip reaches 0.95 of that, about 33.3, so a centre 34 pixels from the edge
            // only just fits.
            Star(painter, new Vector2(34f, 150f), 28f, new Color(0.4f, 0.9f, 1f));
            Star(painter, new Vector2(TierSize - 34f, 150f), 28f, new Color(0.55f, 1f, 0.5f));
        }
        Color body = tier switch
        {
            0 => Gold,
            1 => new Color(1f, 0.62f, 0.18f),
            _ => new Color(1f, 0.45f, 0.75f),
        };
        Star(painter, center, 78f, body);
        Face(painter, center + new Vector2(0f, -6f));
        if (tier == 2)
        {
            // Drawn after the star so that it covers the top tip. The outlined middle point
            // reaches 168 + 34 * 1.18, about 208, which is the picture's top edge, so the crown
            // cannot go higher.
            Crown(painter, new Vector2(TierSize * 0.5f, 168f));
        }
    }

    /// <summary>A five-pointed star with a dark rim.</summary>
    public static void Star(TexturePainter painter, Vector2 center, float radius, Color body)
    {
        // The rim is a larger star underneath, not a stroked line. It is 7 pixels longer at the
        // tips but only 0.48 * 7, about 3.4, at the inner corners.
        painter.FillPolygon(StarPoints(center, radius + 7f), Ink);
        painter.FillPolygon(StarPoints(center, radius), body);
        painter.FillPolygon(StarPoints(center + new Vector2(-radius * 0.08f, radius * 0.1f), radius * 0.45f), Color.White with { A = 0.35f });
    }

    private static Vector2[] StarPoints(Vector2 center, float radius)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts at 90 degrees so that one tip points straight up, then turns 36 degrees a
            // step. Even points are tips and odd ones inner corners: radius 78 gives corners at
            // about 37.4.
            float angle = MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? radius : radius * 0.48f;
            points[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return points;
    }

    private static void Face(TexturePainter painter, Vector2 center)
    {
        painter.FillEllipse(center + new Vector2(-13f, 8f), new Vector2(6f, 9f), Ink);
        painter.FillEllipse(center + new Vector2(13f, 8f), new Vector2(6f, 9f), Ink);
        // Both glints sit 2 right and 4 up from their eye's centre, not mirrored, so the light
        // seems to come from one side.
        painter.FillCircle(center + new Vector2(-11f, 12f), 2.5f, Color.White);
        painter.FillCircle(center + new Vector2(15f, 12f), 2.5f, Color.White);
        painter.FillEllipse(center + new Vector2(-25f, -6f), new Vector2(7f, 5f), Cheek);
        painter.FillEllipse(center + new Vector2(25f, -6f), new Vector2(7f, 5f), Cheek);
        // From 200 to 340 degrees the arc passes through 270, its lowest point, which turns the
        // mouth into a smile.
        DrawStroke(painter, Arc(center + new Vector2(0f, -2f), new Vector2(13f, 11f), 200f, 340f, 10), 5f, Ink);
    }

    private static void Crown(TexturePainter painter, Vector2 baseCenter)
    {
        // The points run once around the edge, anticlockwise from the bottom left; out of order
        // the polygon would cross itself.
        Vector2[] crown =
        {
            baseCenter + new Vector2(-38f, -14f),
            baseCenter + new Vector2(38f, -14f),
            baseCenter + new Vector2(44f, 26f),
            baseCenter + new Vector2(20f, 6f),
            baseCenter + new Vector2(0f, 34f),
            baseCenter + new Vector2(-20f, 6f),
            baseCenter + new Vector2(-44f, 26f),
        };
        // Scaling about the base centre makes an uneven rim: about 2.5 pixels under the crown, 6
        // at the middle point and 9 at the outer ones.
        painter.FillPolygon(crown.Select(p => baseCenter + (p - baseCenter) * 1.18f).ToArray(), Ink);
        painter.FillPolygon(crown, new Color(1f, 0.86f, 0.1f));
        painter.FillCircle(baseCenter + new Vector2(0f, -4f), 6f, new Color(0.3f, 0.8f, 1f));
        painter.FillCircle(baseCenter + new Vector2(-22f, -5f), 4.5f, new Color(1f, 0.3f, 0.4f));
        painter.FillCircle(baseCenter + new Vector2(22f, -5f), 4.5f, new Color(0.4f, 0.95f, 0.4f));
    }

    private static void DrawStrokes(TexturePainter painter, List<Vector2[]> strokes, float width, Color color)
    {
        foreach (Vector2[] stroke in strokes)
        {
            DrawStroke(painter, stroke, width, color);
        }
    }

    /// <summary>
    /// A single point has no segment to draw, so it becomes a dot as wide as the stroke. An empty
    /// array draws nothing.
    /// </summary>
    private static void DrawStroke(TexturePainter painter, Vector2[] points, float width, Color color)
    {
        if (points.Length == 1)
        {
            painter.FillCircle(points[0], width * 0.5f, color);
        }
        // Round caps make the joints of a polyline smooth; overlapping caps of one colour blend away.
        for (int i = 1; i < points.Length; i++)
        {
            painter.DrawLine(points[i - 1], points[i], width, color);
        }
    }

    /// <summary>Points on an ellipse from one angle to another, in degrees, counter-clockwise when end > start.</summary>
    private static Vector2[] Arc(Vector2 center, Vector2 radii, float startDegrees, float endDegrees, int segments)
    {
        // Both ends are included, so a turn from 0 to 360 repeats its first point and closes the
        // ring. Segments must be at least 1, as zero would divide by zero and give a NaN point.
        var points = new Vector2[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            float a = (startDegrees + (endDegrees - startDegrees) * i / segments) * MathF.PI / 180f;
            points[i] = center + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
        }
        return points;
    }

    // Each digit as strokes in a box of 0..1, mapped into the picture with a margin for the outline.
    private static List<Vector2[]> DigitStrokes(int digit)
    {
        // Concat joins pieces into one polyline, with a straight line across any gap: in the 6 the
        // back ends at (0.1, 0.5) and the bowl starts at (0.08, 0.3). The last arm takes 9 and any
        // other number.
        List<Vector2[]> unit = digit switch
        {
            0 => new() { Arc(new(0.5f, 0.5f), new(0.42f, 0.5f), 0f, 360f, 36) },
            1 => new() { new Vector2[] { new(0.22f, 0.76f), new(0.55f, 1f), new(0.55f, 0f) }, new Vector2[] { new(0.2f, 0f), new(0.9f, 0f) } },
            2 => new()
            {
                Arc(new(0.5f, 0.7f), new(0.42f, 0.3f), 160f, -30f, 16)
                    .Concat(new Vector2[] { new(0.05f, 0f), new(0.95f, 0f) }).ToArray(),
            },
            3 => new()
            {
                Arc(new(0.48f, 0.76f), new(0.4f, 0.24f), 150f, -90f, 16),
                Arc(new(0.48f, 0.27f), new(0.46f, 0.27f), 90f, -150f, 18),
            },
            4 => new() { new Vector2[] { new(0.72f, 0f), new(0.72f, 1f), new(0.05f, 0.32f), new(0.98f, 0.32f) } },
            5 => new()
            {
                new Vector2[] { new(0.9f, 1f), new(0.18f, 1f), new(0.12f, 0.56f) }
                    .Concat(Arc(new(0.48f, 0.32f), new(0.44f, 0.32f), 130f, -150f, 18)).ToArray(),
            },
            6 => new()
            {
                Arc(new(0.55f, 0.5f), new(0.45f, 0.5f), 60f, 180f, 10)
                    .Concat(Arc(new(0.5f, 0.3f), new(0.42f, 0.3f), 180f, 540f, 30)).ToArray(),
            },
            7 => new() { new Vector2[] { new(0.02f, 1f), new(0.98f, 1f), new(0.38f, 0f) } },
            8 => new()
            {
                Arc(new(0.5f, 0.77f), new(0.34f, 0.23f), 0f, 360f, 28),
                Arc(new(0.5f, 0.28f), new(0.44f, 0.28f), 0f, 360f, 30),
            },
            _ => new()
            {
                Arc(new(0.5f, 0.7f), new(0.42f, 0.3f), 0f, 360f, 30),
                new Vector2[] { new(0.92f, 0.7f) }.Concat(Arc(new(0.45f, 0.5f), new(0.47f, 0.5f), 0f, -120f, 10)).ToArray(),
            },
        };
        // The margin of 20 holds the outline's half width of 17 with 3 pixels to spare. The box is
        // 56 by 88, so (0.5, 1) lands at (48, 108).
        var origin = new Vector2(20f, 20f);
        var size = new Vector2(DigitWidth - 40f, DigitHeight - 40f);
        return unit.Select(stroke => stroke.Select(p => origin + p * size).ToArray()).ToList();
    }
}
