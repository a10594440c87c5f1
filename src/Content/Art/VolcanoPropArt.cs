using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The things standing in the volcano island's levels: a little smiling volcano puffing a cloud, a lava rock with
/// glowing cracks, a cluster of fire crystals, a waving baby dragon, and a big smoking volcano for the distance.
/// Drawn y up, each standing on the bottom edge of its picture; all but the far volcano at 100 pixels a unit.
/// </summary>
internal static class VolcanoPropArt
{
    public static readonly Color Rock = Palette.Hex("#A8604E");
    public static readonly Color RockShade = Palette.Hex("#7E4238");
    public static readonly Color RockLight = Palette.Hex("#D08A6E");
    public static readonly Color Lava = Palette.Hex("#FF7A2A");
    public static readonly Color LavaGlow = Palette.Hex("#FFD23B");
    public static readonly Color Smoke = Palette.Hex("#F6E4EA");
    public static readonly Color SmokeShade = Palette.Hex("#D9BFCB");
    public static readonly Color Dragon = Palette.Hex("#FF5E4A");
    public static readonly Color DragonShade = Palette.Hex("#D93E3A");
    public static readonly Color Belly = Palette.Hex("#FFD76A");
    public static readonly Color Wing = Palette.Hex("#FF9E5A");

    /// <summary>The far volcano's pixels per unit: painted coarse, it stands far off.</summary>
    public const float FarPixelsPerUnit = 40f;

    /// <summary>A little round-topped volcano with a face, lava running down from its glowing crater and a puff of smoke.</summary>
    public static PictureRecipe LittleVolcanoRecipe() => new("volcano_little", 320, 300, p =>
    {
        Cone(p, 160f, 320f, 230f, 96f, Rock, RockShade);
        // The crater's glow and the lava running down both sides in round-ended streams.
        p.FillEllipse(new Vector2(160f, 228f), new Vector2(50f, 16f), RockShade);
        p.FillEllipse(new Vector2(160f, 230f), new Vector2(42f, 11f), Lava);
        p.FillEllipse(new Vector2(160f, 232f), new Vector2(24f, 6f), LavaGlow);
        p.FillRoundedRect(new Rect(118f, 170f, 18f, 62f), 9f, Lava);
        p.FillRoundedRect(new Rect(184f, 150f, 20f, 82f), 10f, Lava);
        p.FillRoundedRect(new Rect(150f, 196f, 14f, 36f), 7f, Lava);
        p.FillRoundedRect(new Rect(189f, 160f, 8f, 60f), 4f, LavaGlow.WithAlpha(0.8f));
        // A friendly face low on the cone.
        Shapes.Eye(p, new Vector2(132f, 108f), 15f, new Vector2(0.2f, 0f));
        Shapes.Eye(p, new Vector2(188f, 108f), 15f, new Vector2(0.2f, 0f));
        Shapes.Cheeks(p, new Vector2(110f, 80f), new Vector2(212f, 80f), 12f);
        Shapes.Smile(p, new Vector2(160f, 82f), 40f, 14f, 6f, Palette.Ink);
        // A puff of smoke rising from the crater.
        Puff(p, new Vector2(168f, 268f), 24f);
        Puff(p, new Vector2(206f, 284f), 15f);
    });

    /// <summary>A round dark boulder with glowing orange cracks and a happy face.</summary>
    public static PictureRecipe LavaRockRecipe() => new("volcano_lava_rock", 220, 150, p =>
    {
        var dark = Palette.Hex("#6E4452");
        var darkShade = Palette.Hex("#523242");
        p.FillEllipse(new Vector2(110f, 66f), new Vector2(104f, 66f), darkShade);
        p.FillEllipse(new Vector2(102f, 72f), new Vector2(96f, 60f), dark);
        p.FillEllipse(new Vector2(70f, 104f), new Vector2(30f, 12f), Palette.Hex("#9A6A7A"));
        // Cracks that glow, thick orange with a yellow heart.
        Crack(p, new[] { new Vector2(24f, 60f), new Vector2(46f, 52f), new Vector2(58f, 34f), new Vector2(74f, 26f) });
        Crack(p, new[] { new Vector2(150f, 118f), new Vector2(164f, 96f), new Vector2(186f, 90f), new Vector2(196f, 70f) });
        Crack(p, new[] { new Vector2(140f, 18f), new Vector2(154f, 36f), new Vector2(176f, 40f) });
        Shapes.Eye(p, new Vector2(92f, 84f), 12f, new Vector2(0.3f, 0f));
        Shapes.Eye(p, new Vector2(130f, 84f), 12f, new Vector2(0.3f, 0f));
        Shapes.Cheeks(p, new Vector2(76f, 60f), new Vector2(148f, 60f), 9f);
        Shapes.Smile(p, new Vector2(111f, 62f), 26f, 9f, 5f, Palette.Cream);
    });

    /// <summary>A cluster of pointed fire crystals, red, orange and yellow, on a little rock, with a twinkle.</summary>
    public static PictureRecipe FireCrystalRecipe() => new("volcano_fire_crystal", 220, 240, p =>
    {
        p.FillEllipse(new Vector2(110f, 16f), new Vector2(98f, 20f), RockShade);
        Crystal(p, new Vector2(56f, 20f), 26f, 120f, -0.35f, Palette.Hex("#FF5A6A"), Palette.Hex("#FFB0B8"));
        Crystal(p, new Vector2(166f, 20f), 24f, 110f, 0.4f, Palette.Hex("#FFB23B"), Palette.Hex("#FFE9A0"));
        Crystal(p, new Vector2(110f, 20f), 34f, 190f, 0f, Lava, Palette.Hex("#FFD8A8"));
        p.FillEllipse(new Vector2(110f, 12f), new Vector2(90f, 12f), Rock);
        Shapes.Twinkle(p, new Vector2(150f, 196f), 16f, Palette.White);
        Shapes.Twinkle(p, new Vector2(40f, 150f), 10f, Palette.White);
    });

    /// <summary>A little red dragon sitting up, waving one hand, with a yellow belly, small wings and a curly tail.</summary>
    public static PictureRecipe BabyDragonRecipe() => new("volcano_baby_dragon", 240, 260, p =>
    {
        // The tail curls away behind, in shrinking rounds; the wings sit behind the body.
        for (int i = 0; i < 5; i++)
        {
            p.FillCircle(new Vector2(66f - i * 13f, 30f + i * 6f + i * i * 2f), 20f - i * 2.5f, DragonShade);
        }
        p.FillPolygon(Shapes.Star(new Vector2(10f, 86f), 14f, 0.5f), Palette.Sun);
        p.FillPolygon(new[] { new Vector2(80f, 120f), new Vector2(24f, 176f), new Vector2(46f, 132f), new Vector2(30f, 120f) }, Wing);
        p.FillPolygon(new[] { new Vector2(150f, 120f), new Vector2(206f, 170f), new Vector2(186f, 128f), new Vector2(200f, 116f) }, Wing);
        // Feet, body and belly with its stripes.
        p.FillEllipse(new Vector2(88f, 14f), new Vector2(28f, 14f), DragonShade);
        p.FillEllipse(new Vector2(146f, 14f), new Vector2(28f, 14f), DragonShade);
        p.FillEllipse(new Vector2(116f, 74f), new Vector2(58f, 66f), Dragon);
        p.FillEllipse(new Vector2(120f, 68f), new Vector2(36f, 50f), Belly);
        for (int i = 0; i < 3; i++)
        {
            p.DrawLine(new Vector2(96f, 48f + i * 20f), new Vector2(144f, 48f + i * 20f), 3f, Palette.Hex("#F0B548"));
        }
        // One arm rests, the other waves hello.
        p.FillEllipse(new Vector2(72f, 84f), new Vector2(14f, 22f), DragonShade);
        p.FillPolygon(new[] { new Vector2(160f, 96f), new Vector2(172f, 84f), new Vector2(214f, 132f), new Vector2(198f, 142f) }, Dragon);
        p.FillCircle(new Vector2(208f, 140f), 13f, Dragon);
        // The head: little yellow horns, a big snout with two nostrils, big eyes and a wide smile.
        p.FillPolygon(new[] { new Vector2(86f, 206f), new Vector2(102f, 210f), new Vector2(84f, 246f) }, Palette.Sun);
        p.FillPolygon(new[] { new Vector2(134f, 210f), new Vector2(150f, 206f), new Vector2(154f, 246f) }, Palette.Sun);
        p.FillCircle(new Vector2(118f, 168f), 50f, Dragon);
        p.FillEllipse(new Vector2(122f, 146f), new Vector2(40f, 26f), Palette.Hex("#FF8A6A"));
        p.FillCircle(new Vector2(108f, 154f), 4f, DragonShade);
        p.FillCircle(new Vector2(136f, 154f), 4f, DragonShade);
        Shapes.Eye(p, new Vector2(98f, 186f), 14f, new Vector2(0.2f, 0f));
        Shapes.Eye(p, new Vector2(140f, 186f), 14f, new Vector2(0.2f, 0f));
        Shapes.Cheeks(p, new Vector2(78f, 160f), new Vector2(162f, 160f), 9f);
        Shapes.Smile(p, new Vector2(122f, 140f), 30f, 10f, 5f, Palette.Ink);
    });

    /// <summary>The big volcano far off: a wide cone with lava streams, a glowing crater and a tall soft plume of smoke.</summary>
    public static PictureRecipe FarVolcanoRecipe() => new("volcano_far", 560, 340, p =>
    {
        Cone(p, 280f, 560f, 220f, 120f, Palette.Hex("#9A5566"), Palette.Hex("#7A4052"));
        p.FillEllipse(new Vector2(280f, 220f), new Vector2(60f, 12f), Lava);
        p.FillEllipse(new Vector2(280f, 222f), new Vector2(32f, 6f), LavaGlow);
        p.FillRoundedRect(new Rect(236f, 120f, 16f, 102f), 8f, Lava);
        p.FillRoundedRect(new Rect(300f, 80f, 18f, 142f), 9f, Lava);
        p.FillRoundedRect(new Rect(270f, 170f, 12f, 52f), 6f, Lava.WithAlpha(0.9f));
        Puff(p, new Vector2(286f, 256f), 34f);
        Puff(p, new Vector2(330f, 290f), 26f);
        Puff(p, new Vector2(374f, 314f), 18f);
    }, FarPixelsPerUnit);

    /// <summary>A cone with a rounded top of the given width, its right side in shade, standing on y 0.</summary>
    private static void Cone(TexturePainter p, float centre, float width, float top, float topWidth, Color rock, Color shade)
    {
        float half = width / 2f - 8f, topHalf = topWidth / 2f;
        var left = new Vector2(centre - half, 0f);
        var right = new Vector2(centre + half, 0f);
        var topLeft = new Vector2(centre - topHalf, top);
        var topRight = new Vector2(centre + topHalf, top);
        p.FillPolygon(new[] { left, right, topRight, topLeft }, rock);
        p.FillPolygon(new[] { new Vector2(centre + half * 0.35f, 0f), right, topRight, new Vector2(centre + topHalf * 0.4f, top) }, shade);
        p.FillEllipse(new Vector2(centre, top), new Vector2(topHalf + 4f, 14f), rock);
        p.FillEllipse(new Vector2(centre, 4f), new Vector2(half, 10f), shade);
    }

    private static void Puff(TexturePainter p, Vector2 centre, float radius)
    {
        p.FillCircle(centre + new Vector2(radius * 0.1f, -radius * 0.1f), radius, SmokeShade);
        p.FillCircle(centre, radius * 0.92f, Smoke);
        p.FillCircle(centre + new Vector2(-radius * 0.8f, -radius * 0.2f), radius * 0.6f, Smoke);
        p.FillCircle(centre + new Vector2(radius * 0.8f, -radius * 0.25f), radius * 0.55f, Smoke);
    }

    private static void Crack(TexturePainter p, Vector2[] points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            p.DrawLine(points[i - 1], points[i], 9f, Lava);
        }
        for (int i = 1; i < points.Length; i++)
        {
            p.DrawLine(points[i - 1], points[i], 3.5f, LavaGlow);
        }
    }

    /// <summary>One crystal: a six-sided shaft with a pointed tip, leaning by <paramref name="lean"/>, its left face lit.</summary>
    private static void Crystal(TexturePainter p, Vector2 foot, float half, float height, float lean, Color color, Color light)
    {
        var up = new Vector2(MathF.Sin(lean), MathF.Cos(lean));
        var side = new Vector2(up.Y, -up.X) * half;
        Vector2 shoulderLeft = foot - side + up * height * 0.72f;
        Vector2 shoulderRight = foot + side + up * height * 0.72f;
        Vector2 tip = foot + up * height;
        p.FillPolygon(new[] { foot - side, foot + side, shoulderRight, tip, shoulderLeft }, color);
        p.FillPolygon(new[] { foot - side, foot - side * 0.2f, tip, shoulderLeft }, light.WithAlpha(0.75f));
    }
}
