/*
 * Paints the snow field's props in code, one recipe per picture, each holding a name, a pixel size
 * and a painter callback. Register passes the recipes from Recipes to Pictures in one go, while
 * the public sprite methods build the same recipe again and load it through Pictures.
 * SnowFieldPropRigs calls Register before registering its emitter rig, then places the box, lid
 * and beam by offsets that depend on the sizes painted here. Within a picture y points up and
 * later shapes cover earlier ones.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The snow field's props: a laser machine's bar and its emitters (a box, a red lid, a pink beam), the spark at an
/// emitter's mouth, a chain link, and the electric wave. Drawn at 100 pixels a unit.
/// </summary>
internal static class SnowFieldPropArt
{
    public static readonly Color BeamColor = Palette.Hex("#FF4F8B");
    public static readonly Color WaveColor = Palette.Hex("#5CE1FF");

    public static void Register()
    {
        foreach (PictureRecipe recipe in Recipes())
        {
            Pictures.Register(recipe);
        }
    }

    public static Sprite MachineBar() => Pictures.Load(MachineBarRecipe());

    private static PictureRecipe MachineBarRecipe() => new("prop_laser_bar", 520, 80, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 6f, 512f, 68f), 30f, Palette.Metal);
        p.FillRoundedRect(new Rect(12f, 12f, 496f, 18f), 9f, Palette.MetalShade);
        for (int i = 0; i < 6; i++)
        {
            // Six bolts at x = 40, 128 and so on to 480, which leaves 40 pixels at both ends of
            // the 520-pixel bar.
            var bolt = new Vector2(40f + i * 88f, 44f);
            p.FillCircle(bolt, 9f, Palette.Outline);
            p.FillCircle(bolt, 5f, Palette.Sun);
        }
    });

    public static Sprite EmitterBox() => Pictures.Load(EmitterBoxRecipe());

    /// <summary>
    /// The rig starts the beam 0.38 units below the middle of this 100-pixel-high picture, at y =
    /// 12, which is inside the nozzle. Move the nozzle and the beam bone has to follow.
    /// </summary>
    private static PictureRecipe EmitterBoxRecipe() => new("prop_laser_box", 120, 100, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(6f, 20f, 108f, 76f), 22f, Palette.QuillPurple);
        // The nozzle the beam comes out of, at the bottom.
        p.FillRoundedRect(new Rect(36f, 2f, 48f, 30f), 10f, Palette.Outline);
        p.FillRoundedRect(new Rect(42f, 8f, 36f, 20f), 6f, Palette.MetalShade);
        p.FillCircle(new Vector2(60f, 62f), 14f, Palette.Outline);
        p.FillCircle(new Vector2(60f, 62f), 9f, Palette.Glow);
    });

    /// <summary>The emitter's lid, hinged at its left end.</summary>
    public static Sprite EmitterLid() => Pictures.Load(EmitterLidRecipe());

    /// <summary>
    /// The rig shifts this picture by 0.35 units, half of its 70 pixels, so that its left end lies
    /// on the lid bone and the lid swings from there.
    /// </summary>
    private static PictureRecipe EmitterLidRecipe() => new("prop_laser_lid", 70, 40, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(2f, 4f, 66f, 32f), 12f, Palette.RobotRed);
        p.FillRoundedRect(new Rect(10f, 22f, 40f, 6f), 3f, Palette.White.WithAlpha(0.5f));
    });

    /// <summary>The beam, hanging down from its top end.</summary>
    public static Sprite Beam() => Pictures.Load(BeamRecipe());

    /// <summary>
    /// The 300 pixels match BeamLength in SnowFieldPropRigs, 3 units, and the rig hangs the picture
    /// by half that length, so change both together. The three strips share the centre line x = 25.
    /// </summary>
    private static PictureRecipe BeamRecipe() => new("prop_laser_beam", 50, 300, p =>
    {
        p.FillRoundedRect(new Rect(4f, 0f, 42f, 300f), 21f, BeamColor.WithAlpha(0.45f));
        p.FillRoundedRect(new Rect(14f, 0f, 22f, 300f), 11f, BeamColor);
        p.FillRoundedRect(new Rect(21f, 0f, 8f, 300f), 4f, Palette.White);
    });

    public static Sprite Spark() => Pictures.Load(SparkRecipe());

    private static PictureRecipe SparkRecipe() => new("prop_spark", 100, 100, p =>
    {
        var c = new Vector2(50f, 50f);
        p.FillCircle(c, 30f, Palette.SunGlow.WithAlpha(0.5f));
        Shapes.Twinkle(p, c, 48f, Palette.Sun);
        Shapes.Twinkle(p, c, 30f, Palette.White);
    });

    public static Sprite ChainLink() => Pictures.Load(ChainLinkRecipe());

    private static PictureRecipe ChainLinkRecipe() => new("prop_chain_link", 90, 50, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 4f, 82f, 42f), 20f, Palette.MetalShade);
        p.FillRoundedRect(new Rect(24f, 17f, 42f, 16f), 8f, Palette.Outline);
        p.FillRoundedRect(new Rect(16f, 34f, 40f, 5f), 2f, Palette.White.WithAlpha(0.6f));
    });

    /// <summary>An electric ring opening towards +x, bright and jagged.</summary>
    public static Sprite ElecWave() => Pictures.Load(ElecWaveRecipe());

    private static PictureRecipe ElecWaveRecipe() => new("prop_elec_wave", 140, 220, p =>
    {
        var c = new Vector2(20f, 110f);
        const int Steps = 16;
        // Places point i on an arc from -1.1 to 1.1 radians, pushed outwards when i is even and
        // inwards when odd. With a wiggle of 8 the radius alternates between 108 and 92. Point 8
        // lies at (128, 110), so even the 18-pixel stroke stays within the 140-pixel width.
        Vector2 Point(int i, float wiggle)
        {
            float a = -1.1f + 2.2f * i / Steps;
            float r = 100f + (i % 2 == 0 ? wiggle : -wiggle);
            return c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        // The whole dark edge goes down first; in a single loop each new dark segment would cover
        // the end of the bright one before it.
        for (int i = 0; i < Steps; i++)
        {
            p.DrawLine(Point(i, 8f), Point(i + 1, 8f), 18f, Palette.Outline.WithAlpha(0.7f));
        }
        for (int i = 0; i < Steps; i++)
        {
            p.DrawLine(Point(i, 8f), Point(i + 1, 8f), 10f, WaveColor);
            p.DrawLine(Point(i, 8f), Point(i + 1, 8f), 3f, Palette.White);
        }
    });

    /// <summary>
    /// Register sees only what is listed here, so a new prop needs its own line.
    /// </summary>
    private static IEnumerable<PictureRecipe> Recipes()
    {
        yield return MachineBarRecipe();
        yield return EmitterBoxRecipe();
        yield return EmitterLidRecipe();
        yield return BeamRecipe();
        yield return SparkRecipe();
        yield return ChainLinkRecipe();
        yield return ElecWaveRecipe();
    }
}
