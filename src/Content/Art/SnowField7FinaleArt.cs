using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The last pictures of snow field 7: the fort's floodlight (a pole, a lamp head, its warm bulb and beam), the
/// flames, sparks and smoke puffs that break out when it is shot, and the soft dark patch laid over the unlit parts.
/// Drawn at 100 pixels a unit.
/// </summary>
internal static class SnowField7FinaleArt
{
    public static readonly Color Beam = Palette.Hex("#FFE98A");
    public static readonly Color Flame = Palette.Hex("#FF7A2E");
    public static readonly Color FlameCore = Palette.Hex("#FFD23B");
    public static readonly Color Smoke = Palette.Hex("#B7B4D9");
    public static readonly Color SmokeShade = Palette.Hex("#8F8BBE");

    /// <summary>The night's dark before the goggles: deep blue, nearly opaque.</summary>
    public static readonly Color Dark = Palette.Hex("#0B1030").WithAlpha(0.88f);

    public static void Register()
    {
        foreach (PictureRecipe recipe in Recipes())
        {
            Pictures.Register(recipe);
        }
    }

    public static Sprite Pole() => Pictures.Load(PoleRecipe());

    private static PictureRecipe PoleRecipe() => new("sf7_light_pole", 60, 400, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(18f, 0f, 24f, 396f), 10f, Palette.MetalShade);
        p.FillRoundedRect(new Rect(24f, 20f, 6f, 360f), 3f, Palette.Metal);
        ChildArt.OutlinedRound(p, new Rect(4f, 0f, 52f, 30f), 12f, Palette.Outline);
    });

    /// <summary>The lamp head, its glass facing down and left; dark glass, so an unlit lamp still reads as a lamp.</summary>
    public static Sprite Head() => Pictures.Load(HeadRecipe());

    private static PictureRecipe HeadRecipe() => new("sf7_light_head", 160, 110, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(6f, 20f, 148f, 80f), 34f, Palette.RobotYellowShade);
        p.FillRoundedRect(new Rect(30f, 78f, 100f, 10f), 5f, Palette.RobotYellow);
        p.FillEllipse(new Vector2(80f, 30f), new Vector2(60f, 22f), Palette.Outline);
        p.FillEllipse(new Vector2(80f, 30f), new Vector2(52f, 16f), Palette.Visor);
        p.FillEllipse(new Vector2(60f, 34f), new Vector2(14f, 5f), Palette.White.WithAlpha(0.5f));
    });

    /// <summary>The lit glass and its halo, laid over the head's glass.</summary>
    public static Sprite Bulb() => Pictures.Load(BulbRecipe());

    private static PictureRecipe BulbRecipe() => new("sf7_light_bulb", 200, 120, p =>
    {
        for (int i = 0; i < 5; i++)
        {
            p.FillEllipse(new Vector2(100f, 60f), new Vector2(96f - i * 12f, 56f - i * 8f), Beam.WithAlpha(0.12f + i * 0.06f));
        }
        p.FillEllipse(new Vector2(100f, 60f), new Vector2(52f, 16f), Palette.SunGlow);
        p.FillEllipse(new Vector2(100f, 60f), new Vector2(30f, 9f), Palette.White);
    });

    /// <summary>A widening beam from the lamp down to the snow, its top centre the picture's top middle.</summary>
    public static Sprite BeamCone() => Pictures.Load(BeamRecipe());

    private static PictureRecipe BeamRecipe() => new("sf7_light_beam", 400, 500, p =>
    {
        for (int i = 0; i < 4; i++)
        {
            float spread = 190f - i * 40f;
            p.FillPolygon(new[] { new Vector2(200f - 40f + i * 8f, 500f), new Vector2(200f + 40f - i * 8f, 500f), new Vector2(200f + spread, 0f), new Vector2(200f - spread, 0f) },
                Beam.WithAlpha(0.07f));
        }
    });

    /// <summary>A flame of three tongues with a happy little glow in its heart.</summary>
    public static Sprite Fire() => Pictures.Load(FireRecipe());

    private static PictureRecipe FireRecipe() => new("sf7_fire", 200, 240, p =>
    {
        (float X, float R, float H)[] tongues = { (62f, 42f, 150f), (138f, 42f, 160f), (100f, 58f, 220f) };
        foreach ((float x, float r, float h) in tongues)
        {
            p.FillPolygon(Shapes.Drop(new Vector2(x, 8f), r + 6f, h + 8f), Palette.Outline);
        }
        foreach ((float x, float r, float h) in tongues)
        {
            p.FillPolygon(Shapes.Drop(new Vector2(x, 14f), r, h), Flame);
        }
        p.FillPolygon(Shapes.Drop(new Vector2(100f, 16f), 38f, 140f), FlameCore);
        p.FillPolygon(Shapes.Drop(new Vector2(100f, 18f), 18f, 70f), Palette.SunGlow);
    });

    /// <summary>A ring of bright spark stars.</summary>
    public static Sprite Sparks() => Pictures.Load(SparksRecipe());

    private static PictureRecipe SparksRecipe() => new("sf7_sparks", 220, 220, p =>
    {
        var c = new Vector2(110f, 110f);
        p.FillPolygon(Shapes.Star(c, 60f, 0.45f), Palette.Sun);
        p.FillPolygon(Shapes.Star(c, 34f, 0.5f), Palette.White);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f + 0.3f;
            var at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 86f;
            p.FillPolygon(Shapes.Star(at, 18f, 0.45f), i % 2 == 0 ? Palette.SunGlow : Palette.QuillOrange);
        }
    });

    /// <summary>One round puff of smoke.</summary>
    public static Sprite Puff() => Pictures.Load(PuffRecipe());

    private static PictureRecipe PuffRecipe() => new("sf7_smoke_puff", 180, 140, p =>
    {
        (float X, float Y, float R)[] bumps = { (56f, 60f, 44f), (104f, 76f, 52f), (132f, 54f, 38f), (90f, 44f, 40f) };
        foreach ((float x, float y, float r) in bumps)
        {
            p.FillCircle(new Vector2(x, y), r, SmokeShade);
        }
        foreach ((float x, float y, float r) in bumps)
        {
            p.FillCircle(new Vector2(x, y + 4f), r - 6f, Smoke);
        }
        p.FillEllipse(new Vector2(96f, 96f), new Vector2(22f, 8f), Palette.White.WithAlpha(0.45f));
    });

    /// <summary>A dark patch with soft edges, white so its renderer's colour sets the dark; scaled to what it covers.</summary>
    public static Sprite Patch() => Pictures.Load(PatchRecipe());

    private static PictureRecipe PatchRecipe() => new("sf7_dark_patch", 200, 200, p =>
    {
        // Soft all round: rings that thicken towards the middle, no edge to see.
        const int Rings = 10;
        for (int i = 0; i < Rings; i++)
        {
            float r = 100f - i * 5f;
            p.FillEllipse(new Vector2(100f, 100f), new Vector2(r, r), Palette.White.WithAlpha(i == Rings - 1 ? 1f : 0.16f));
        }
    });

    private static IEnumerable<PictureRecipe> Recipes()
    {
        yield return PoleRecipe();
        yield return HeadRecipe();
        yield return BulbRecipe();
        yield return BeamRecipe();
        yield return FireRecipe();
        yield return SparksRecipe();
        yield return PuffRecipe();
        yield return PatchRecipe();
    }
}
