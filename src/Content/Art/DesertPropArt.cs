using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The desert's scenery along island 2's levels: a smiling cactus with a flower, a palm with coconuts, and a sandy
/// pyramid for the distance. Drawn y up; the cactus and the palm at 100 pixels a unit.
/// </summary>
internal static class DesertPropArt
{
    public static readonly Color Cactus = Palette.Hex("#4CC76A");
    public static readonly Color CactusShade = Palette.Hex("#2F9E50");
    public static readonly Color CactusLight = Palette.Hex("#9BEA8F");
    public static readonly Color Bloom = Palette.Hex("#FF6F9E");
    public static readonly Color Stone = Palette.Hex("#FFD27A");
    public static readonly Color StoneShade = Palette.Hex("#E8A04C");
    public static readonly Color StoneLine = Palette.Hex("#D38A3E");

    /// <summary>The pyramid's pixels per unit: painted coarse, it stands far off.</summary>
    public const float PyramidPixelsPerUnit = 40f;

    /// <summary>A round saguaro with two arms, a happy face and a pink flower on its head.</summary>
    public static PictureRecipe CactusRecipe() => new("desert_cactus", 160, 200, p =>
    {
        // Arms first, so the trunk's outline covers their roots.
        ChildArt.OutlinedRound(p, new Rect(8f, 70f, 40f, 70f), 20f, Cactus);
        ChildArt.OutlinedRound(p, new Rect(8f, 62f, 60f, 34f), 17f, Cactus);
        ChildArt.OutlinedRound(p, new Rect(112f, 90f, 40f, 64f), 20f, Cactus);
        ChildArt.OutlinedRound(p, new Rect(92f, 84f, 60f, 32f), 16f, Cactus);
        ChildArt.OutlinedRound(p, new Rect(44f, 0f, 72f, 180f), 36f, Cactus);
        p.FillRoundedRect(new Rect(92f, 12f, 14f, 150f), 7f, CactusShade.WithAlpha(0.6f));
        p.FillRoundedRect(new Rect(56f, 40f, 10f, 120f), 5f, CactusLight.WithAlpha(0.8f));
        p.FillRoundedRect(new Rect(18f, 96f, 8f, 36f), 4f, CactusLight.WithAlpha(0.8f));
        for (int i = 0; i < 6; i++)
        {
            p.FillCircle(new Vector2(i % 2 == 0 ? 62f : 98f, 30f + i * 22f), 2.5f, Palette.White);
        }
        Shapes.Eye(p, new Vector2(68f, 128f), 9f, Vector2.Zero);
        Shapes.Eye(p, new Vector2(92f, 128f), 9f, Vector2.Zero);
        Shapes.Smile(p, new Vector2(80f, 112f), 22f, 8f, 4f, Palette.Outline);
        Shapes.Cheeks(p, new Vector2(58f, 110f), new Vector2(102f, 110f), 7f);
        for (int petal = 0; petal < 5; petal++)
        {
            float angle = petal * MathF.Tau / 5f + 0.3f;
            p.FillCircle(new Vector2(80f + MathF.Cos(angle) * 9f, 184f + MathF.Sin(angle) * 9f), 8f, Bloom);
        }
        p.FillCircle(new Vector2(80f, 184f), 6f, Palette.Sun);
    });

    /// <summary>A palm leaning over the sand: a ringed trunk, a crown of round leaves and three coconuts.</summary>
    public static PictureRecipe PalmRecipe() => new("desert_palm", 260, 340, p =>
    {
        // The trunk as round rings, bending to the right as it rises.
        for (int i = 0; i < 13; i++)
        {
            float t = i / 12f;
            var c = new Vector2(110f + 40f * t * t, 16f + t * 240f);
            p.FillEllipse(c, new Vector2(22f - 6f * t, 14f), Palette.Outline);
            p.FillEllipse(c + new Vector2(0f, 2f), new Vector2(18f - 6f * t, 10f), i % 2 == 0 ? Palette.Trunk : Palette.TrunkShade);
        }
        var top = new Vector2(150f, 262f);
        float[] angles = { 0.15f, 0.75f, 1.45f, 2.2f, 2.85f, -0.4f, 3.5f };
        // Outlines of every leaf first, then the leaves, so neighbours overlap without lines between them.
        Leaves(p, top, angles, 3f, _ => Palette.Outline);
        Leaves(p, top, angles, 0f, s => s % 2 == 0 ? Palette.Leaf : Palette.LeafShade);
        foreach (Vector2 nut in new[] { new Vector2(138f, 246f), new Vector2(158f, 242f), new Vector2(148f, 228f) })
        {
            p.FillCircle(nut, 12f, Palette.Outline);
            p.FillCircle(nut, 9f, Palette.TrunkShade);
            p.FillCircle(nut + new Vector2(-3f, 3f), 3f, Palette.White.WithAlpha(0.5f));
        }
    });

    /// <summary>Leaves as rows of shrinking round blobs from the palm's top, each drooping towards its tip.</summary>
    private static void Leaves(TexturePainter p, Vector2 top, float[] angles, float grow, Func<int, Color> color)
    {
        foreach (float a in angles)
        {
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.7f);
            for (int s = 0; s < 6; s++)
            {
                Vector2 at = top + dir * (14f + s * 16f) + new Vector2(0f, -s * s * 1.6f);
                p.FillCircle(at, 17f - s * 1.6f + grow, color(s));
            }
        }
    }

    /// <summary>A sandy pyramid of stone rows with a sunlit side, a shady side, a little door and a golden tip.</summary>
    public static PictureRecipe PyramidRecipe() => new("desert_pyramid", 480, 300, p =>
    {
        var left = new Vector2(0f, 0f);
        var right = new Vector2(480f, 0f);
        var apex = new Vector2(240f, 296f);
        var foot = new Vector2(290f, 0f);
        p.FillPolygon(new[] { left, foot, apex }, Stone);
        p.FillPolygon(new[] { foot, right, apex }, StoneShade);
        for (int row = 1; row < 10; row++)
        {
            float y = row * 29f;
            float half = 240f * (1f - y / 296f);
            p.DrawLine(new Vector2(240f - half + 4f, y), new Vector2(240f + half - 4f, y), 3f, StoneLine.WithAlpha(0.55f));
        }
        p.FillPolygon(new[] { new Vector2(222f, 262f), new Vector2(258f, 262f), apex }, Palette.Sun);
        p.FillRoundedRect(new Rect(218f, 0f, 36f, 44f), 16f, StoneLine);
        p.FillRoundedRect(new Rect(224f, 0f, 24f, 36f), 12f, Palette.Hex("#8A5528"));
    }, PyramidPixelsPerUnit);
}
