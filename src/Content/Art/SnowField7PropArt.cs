/*
 * Paints the level's props in code, one recipe per picture, each with a name, a pixel size and a
 * drawing callback. A public getter loads a picture through its recipe method, and Register walks
 * the same recipe methods through Recipes, so name, size and drawing are defined in one place.
 * Within a callback y grows upwards and later shapes cover earlier ones, so the order of calls
 * matters: outline first, then fill, then details.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The props of snow field 7: the enemy turret (a purple dome with grumpy eyes and a striped barrel), its round
/// shell, the wooden board and its three planks, the fallen bridge, the boss's jeep and its wheels, and the
/// sliding gate. Drawn at 100 pixels a unit.
/// </summary>
internal static class SnowField7PropArt
{
    /// <summary>
    /// Shared by the bridge deck and the even planks, so a change here recolours both; the odd
    /// planks have their own lighter tone.
    /// </summary>
    public static readonly Color Wood = Palette.Hex("#D99A55");
    public static readonly Color WoodShade = Palette.Hex("#A86B32");
    public static readonly Color Enemy = Palette.QuillPurple;
    public static readonly Color EnemyShade = Palette.QuillPurpleShade;

    /// <summary>
    /// Sets how many planks Recipes registers, with indices from 0 to one less than this.
    /// </summary>
    public const int PlankCount = 3;

    public static void Register()
    {
        foreach (PictureRecipe recipe in Recipes())
        {
            Pictures.Register(recipe);
        }
    }

    public static Sprite TurretBase() => Pictures.Load(TurretBaseRecipe());

    private static PictureRecipe TurretBaseRecipe() => new("sf7_turret_base", 240, 180, p =>
    {
        // A dome on a wide foot, its eyes frowning at whoever comes.
        p.FillEllipse(new Vector2(120f, 50f), new Vector2(96f, 118f), Palette.Outline);
        p.FillEllipse(new Vector2(120f, 50f), new Vector2(88f, 110f), Enemy);
        ChildArt.OutlinedRound(p, new Rect(10f, 4f, 220f, 46f), 20f, Palette.MetalShade);
        p.FillRoundedRect(new Rect(24f, 30f, 192f, 8f), 4f, Palette.White.WithAlpha(0.5f));
        p.FillEllipse(new Vector2(96f, 128f), new Vector2(34f, 16f), Palette.White.WithAlpha(0.4f));
        foreach (float x in new[] { 90f, 150f })
        {
            p.FillCircle(new Vector2(x, 96f), 17f, Palette.Outline);
            p.FillCircle(new Vector2(x, 96f), 12f, Palette.Sun);
            // The pupils sit 2 left of and 3 below the eye centres, so the turret looks down and
            // to the left.
            p.FillCircle(new Vector2(x - 2f, 93f), 6f, Palette.Outline);
        }
        // Each brow drops from y 122 at its outer end to 110 near the middle; that slope makes the
        // frown.
        p.DrawLine(new Vector2(70f, 122f), new Vector2(106f, 110f), 8f, Palette.Outline);
        p.DrawLine(new Vector2(170f, 122f), new Vector2(134f, 110f), 8f, Palette.Outline);
        p.FillRoundedRect(new Rect(96f, 58f, 48f, 10f), 5f, Palette.Outline);
    });

    /// <summary>The barrel, its mouth at +x; the picture's centre is the barrel's middle.</summary>
    public static Sprite TurretBarrel() => Pictures.Load(TurretBarrelRecipe());

    private static PictureRecipe TurretBarrelRecipe() => new("sf7_turret_barrel", 200, 64, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 10f, 170f, 44f), 20f, Palette.Metal);
        // The bands start at x 40, 80 and 120, the last ending at 136, clear of the muzzle that
        // begins at 156.
        for (int i = 0; i < 3; i++)
        {
            p.FillRoundedRect(new Rect(40f + i * 40f, 14f, 16f, 36f), 6f, Palette.RobotRed);
        }
        p.FillRoundedRect(new Rect(156f, 2f, 42f, 60f), 16f, Palette.Outline);
        p.FillRoundedRect(new Rect(162f, 8f, 30f, 48f), 12f, EnemyShade);
        p.FillEllipse(new Vector2(80f, 44f), new Vector2(50f, 4f), Palette.White.WithAlpha(0.6f));
    });

    public static Sprite Flash() => Pictures.Load(FlashRecipe());

    /// <summary>
    /// The star's radius of 56 around the centre at 60 leaves 4 pixels of margin. This is a
    /// different picture from the sparks that the finale's Flash rig shows.
    /// </summary>
    private static PictureRecipe FlashRecipe() => new("sf7_flash", 120, 120, p =>
    {
        var c = new Vector2(60f, 60f);
        p.FillPolygon(Shapes.Star(c, 56f, 0.5f), Palette.QuillOrange);
        p.FillPolygon(Shapes.Star(c, 36f, 0.5f), Palette.Sun);
        p.FillCircle(c, 12f, Palette.White);
    });

    /// <summary>The turret's shell, its nose at -x: it flies backwards along its right axis.</summary>
    public static Sprite Shell() => Pictures.Load(ShellRecipe());

    private static PictureRecipe ShellRecipe() => new("sf7_shell", 90, 50, p =>
    {
        p.FillEllipse(new Vector2(45f, 25f), new Vector2(42f, 23f), Palette.Outline);
        p.FillEllipse(new Vector2(45f, 25f), new Vector2(36f, 17f), Enemy);
        // This spot lies left of the shell's centre (x 30 against 45) and so marks the nose end.
        p.FillEllipse(new Vector2(30f, 25f), new Vector2(18f, 11f), Palette.Cheek);
        p.FillEllipse(new Vector2(28f, 31f), new Vector2(8f, 4f), Palette.White);
    });

    /// <summary>One plank of the board; the whole board is its planks side by side.</summary>
    public static Sprite Plank(int index) => Pictures.Load(PlankRecipe(index));

    /// <summary>
    /// The index picks the name, the tone and the height of the knot: 0, 1 and 2 put it at y 80,
    /// 120 and 160. It is not checked, and an index outside PlankCount gives a name that Register
    /// does not cover.
    /// </summary>
    private static PictureRecipe PlankRecipe(int index) => new("sf7_plank" + index, 90, 260, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 4f, 82f, 252f), 14f, index % 2 == 0 ? Wood : Palette.Hex("#E5AE6C"));
        p.FillRoundedRect(new Rect(20f, 30f, 8f, 200f), 4f, WoodShade);
        p.FillEllipse(new Vector2(56f, 80f + index * 40f), new Vector2(10f, 16f), WoodShade);
        p.FillCircle(new Vector2(45f, 226f), 8f, Palette.MetalShade);
        p.FillCircle(new Vector2(45f, 34f), 8f, Palette.MetalShade);
        // A snow cap on top.
        p.FillRoundedRect(new Rect(2f, 236f, 86f, 22f), 11f, Palette.White);
    });

    public static Sprite Bridge() => Pictures.Load(BridgeRecipe());

    private static PictureRecipe BridgeRecipe() => new("sf7_bridge", 600, 90, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 10f, 592f, 50f), 18f, Wood);
        // Runs from 1 to 9 so that no seam falls on either end, which makes ten boards of 60.
        // Taking off 3 centres each 6 wide seam: the first spans 57 to 63.
        for (int i = 1; i < 10; i++)
        {
            p.FillRect(new Rect(i * 60f - 3f, 16f, 6f, 38f), WoodShade);
        }
        // Starts at y 56, below the deck's top at 60, so no gap shows between wood and snow.
        p.FillRoundedRect(new Rect(0f, 56f, 600f, 30f), 15f, Palette.White);
        p.FillEllipse(new Vector2(300f, 72f), new Vector2(260f, 6f), Palette.CloudShade);
    });

    public static Sprite JeepBody() => Pictures.Load(JeepBodyRecipe());

    /// <summary>
    /// The jeep faces +x, with its headlight at x 334 of 360. The wheels are left out because they
    /// are a picture of their own that can spin.
    /// </summary>
    private static PictureRecipe JeepBodyRecipe() => new("sf7_jeep", 360, 200, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(6f, 36f, 348f, 96f), 36f, Palette.RobotYellow);
        // The cab starts at y 116 while the body reaches 132, and this overlap joins the two.
        ChildArt.OutlinedRound(p, new Rect(40f, 116f, 200f, 78f), 30f, Palette.RobotYellowShade);
        p.FillRoundedRect(new Rect(60f, 130f, 70f, 48f), 16f, Palette.Glow);
        p.FillRoundedRect(new Rect(146f, 130f, 74f, 48f), 16f, Palette.Glow);
        p.FillEllipse(new Vector2(84f, 162f), new Vector2(14f, 6f), Palette.White);
        p.FillCircle(new Vector2(334f, 94f), 14f, Palette.Outline);
        p.FillCircle(new Vector2(334f, 94f), 9f, Palette.SunGlow);
        p.FillRoundedRect(new Rect(20f, 62f, 320f, 10f), 5f, Palette.RobotRed);
    });

    public static Sprite JeepWheel() => Pictures.Load(JeepWheelRecipe());

    private static PictureRecipe JeepWheelRecipe() => new("sf7_jeep_wheel", 110, 110, p =>
    {
        var c = new Vector2(55f, 55f);
        p.FillCircle(c, 52f, Palette.Outline);
        p.FillCircle(c, 44f, Palette.Ink);
        p.FillCircle(c, 24f, Palette.Metal);
        // Spokes, so the spin shows.
        for (int i = 0; i < 3; i++)
        {
            // Each line crosses the whole hub, so three lines at 0, 60 and 120 degrees give six
            // even spokes. The half length of 22 keeps them inside the metal disc of radius 24.
            float a = i * MathF.PI / 3f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 22f;
            p.DrawLine(c - d, c + d, 7f, Palette.MetalShade);
        }
        p.FillCircle(c, 8f, Palette.RobotRed);
    });

    public static Sprite Gate() => Pictures.Load(GateRecipe());

    private static PictureRecipe GateRecipe() => new("sf7_gate", 200, 400, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 4f, 192f, 392f), 24f, Palette.MetalShade);
        // The bars start at y 30, 104, 178, 252 and 326, each 40 high with gaps of 34, and the
        // last ends at 366 inside the frame. Even ones are yellow, so both outer bars are.
        for (int i = 0; i < 5; i++)
        {
            p.FillRoundedRect(new Rect(24f, 30f + i * 74f, 152f, 40f), 12f, i % 2 == 0 ? Palette.RobotYellow : Palette.Outline);
        }
    });

    /// <summary>A strip of snowy ground, its top edge soft and bumpy.</summary>
    public static Sprite SnowBank() => Pictures.Load(SnowBankRecipe());

    private static PictureRecipe SnowBankRecipe() => new("sf7_snowbank", 1000, 200, p =>
    {
        p.FillRect(new Rect(0f, 0f, 1000f, 150f), Palette.CloudShade);
        // Eleven circles, from x 0 to 1000 inclusive, so the outermost are cut in half by the
        // picture's sides and the bumps reach both ends. The radius cycles through 46, 52 and 58
        // to keep the edge uneven.
        for (int i = 0; i <= 10; i++)
        {
            p.FillCircle(new Vector2(i * 100f, 150f), 46f + (i % 3) * 6f, Palette.White);
        }
        // Covers the lower halves of the circles and most of the grey, leaving grey only below y
        // 40 as a shaded base.
        p.FillRect(new Rect(0f, 40f, 1000f, 110f), Palette.White);
        for (int i = 0; i < 12; i++)
        {
            p.FillEllipse(new Vector2(40f + i * 85f, 60f + (i % 2) * 30f), new Vector2(22f, 7f), Palette.CloudShade);
        }
    });

    /// <summary>A picture nobody sees: a marker that only needs a renderer to know when it comes into view.</summary>
    public static Sprite Marker() => Pictures.Load(MarkerRecipe());

    /// <summary>
    /// The fill is opaque white over the full area, 0.4 by 2 units, so the picture does not hide
    /// itself; that is left to whatever shows it.
    /// </summary>
    private static PictureRecipe MarkerRecipe() => new("sf7_marker", 40, 200, p => p.FillRect(new Rect(0f, 0f, 40f, 200f), Palette.White));

    /// <summary>
    /// A new recipe must be yielded here too, since Register sees only what this list gives.
    /// </summary>
    private static IEnumerable<PictureRecipe> Recipes()
    {
        yield return TurretBaseRecipe();
        yield return TurretBarrelRecipe();
        yield return FlashRecipe();
        yield return ShellRecipe();
        for (int i = 0; i < PlankCount; i++)
        {
            yield return PlankRecipe(i);
        }
        yield return BridgeRecipe();
        yield return JeepBodyRecipe();
        yield return JeepWheelRecipe();
        yield return GateRecipe();
        yield return SnowBankRecipe();
        yield return MarkerRecipe();
    }
}
