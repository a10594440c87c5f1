/*
 * Paints the parts of a small robot pet and hands them out as sprites for a rig to assemble. Six
 * fixed parts have one recipe each in a static field, while the eyes, mouths and props get a
 * recipe per enum value, with the value's name built into the picture's name or chosen by a
 * switch. Register walks all of these recipes once, and the accessors load from the same fields
 * and methods, so both sides agree on names and sizes. In the painting methods y grows upward and
 * later shapes cover earlier ones.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// Bip, the rating character: a round little robot pet in mint and pink with a big dark face screen, glowing eyes,
/// cat-like ears, a heart on its antenna and tiny feet, plus the faces and props of its six moods (shades, a kiss
/// heart, a blush, sleepy z's). Drawn at 100 pixels a unit.
/// </summary>
internal static class RatePetArt
{
    public static readonly Color Shell = Palette.Hex("#6FE3C1");
    public static readonly Color ShellShade = Palette.Hex("#3FBF9C");
    public static readonly Color Pink = Palette.Hex("#FF8FB8");
    public static readonly Color PinkShade = Palette.Hex("#E8679A");
    public static readonly Color Screen = Palette.Hex("#2B3566");
    public static readonly Color EyeGlow = Palette.Hex("#8FF4FF");

    /// <summary>
    /// Stroke width of the glowing lines, shared by the smile and by the arcs of the happy and
    /// closed eyes.
    /// </summary>
    private const float Line = 7f;

    /// <summary>The faces the eyes slot can show.</summary>
    public enum Eyes
    {
        /// <summary>
        /// The member names become part of the picture names, as in "ratepet_eyes_open", so
        /// renaming one renames its picture. PaintEyes has no default case, and a new member would
        /// stay blank until it gets its own.
        /// </summary>
        Open,
        Happy,
        Closed,
        Heart,
    }

    /// <summary>The mouths the mouth slot can show.</summary>
    public enum Mouth
    {
        Smile,
        Laugh,
        Kiss,
        /// <summary>
        /// Painted by the default branch of PaintMouth, so a mouth added without its own case would
        /// come out as this wave.
        /// </summary>
        Wavy,
    }

    /// <summary>The props the mood slot can show.</summary>
    public enum Prop
    {
        Shades,
        Heart,
        Blush,
        /// <summary>
        /// The default arm of PropRecipe. A prop added without its own arm would share this one's
        /// name and picture.
        /// </summary>
        Sleepy,
    }

    /// <summary>
    /// Makes the pictures known by name; the accessors below pass the matching recipes to
    /// Pictures.Load.
    /// </summary>
    public static void Register()
    {
        foreach (PictureRecipe recipe in Recipes())
        {
            Pictures.Register(recipe);
        }
    }

    public static Sprite Head() => Pictures.Load(s_head);

    public static Sprite Body() => Pictures.Load(s_body);

    public static Sprite Ear() => Pictures.Load(s_ear);

    public static Sprite Antenna() => Pictures.Load(s_antenna);

    public static Sprite Arm() => Pictures.Load(s_arm);

    public static Sprite Foot() => Pictures.Load(s_foot);

    /// <summary>
    /// Builds a new recipe on each call; it matches the registered one because both come from
    /// EyesRecipe. The mouth and prop accessors work the same way.
    /// </summary>
    public static Sprite EyesPicture(Eyes eyes) => Pictures.Load(EyesRecipe(eyes));

    public static Sprite MouthPicture(Mouth mouth) => Pictures.Load(MouthRecipe(mouth));

    public static Sprite PropPicture(Prop prop) => Pictures.Load(PropRecipe(prop));

    private static readonly PictureRecipe s_head = new("ratepet_head", 280, 230, PaintHead);
    private static readonly PictureRecipe s_body = new("ratepet_body", 200, 160, PaintBody);
    private static readonly PictureRecipe s_ear = new("ratepet_ear", 80, 90, PaintEar);
    private static readonly PictureRecipe s_antenna = new("ratepet_antenna", 70, 120, PaintAntenna);
    private static readonly PictureRecipe s_arm = new("ratepet_arm", 56, 96, PaintArm);
    private static readonly PictureRecipe s_foot = new("ratepet_foot", 90, 56, PaintFoot);

    /// <summary>
    /// Six parts and four values from each of the three enums make 18 recipes. Enum.GetValues picks
    /// up a new member without a change here.
    /// </summary>
    private static IEnumerable<PictureRecipe> Recipes()
    {
        yield return s_head;
        yield return s_body;
        yield return s_ear;
        yield return s_antenna;
        yield return s_arm;
        yield return s_foot;
        foreach (Eyes eyes in Enum.GetValues<Eyes>())
        {
            yield return EyesRecipe(eyes);
        }
        foreach (Mouth mouth in Enum.GetValues<Mouth>())
        {
            yield return MouthRecipe(mouth);
        }
        foreach (Prop prop in Enum.GetValues<Prop>())
        {
            yield return PropRecipe(prop);
        }
    }

    /// <summary>
    /// Invariant lowercasing keeps the name the same whatever language the machine is set to. All
    /// eyes share one size, so they can replace each other in place.
    /// </summary>
    private static PictureRecipe EyesRecipe(Eyes eyes) => new("ratepet_eyes_" + eyes.ToString().ToLowerInvariant(), 180, 80, p => PaintEyes(p, eyes));

    private static PictureRecipe MouthRecipe(Mouth mouth) => new("ratepet_mouth_" + mouth.ToString().ToLowerInvariant(), 90, 50, p => PaintMouth(p, mouth));

    /// <summary>
    /// Unlike eyes and mouths, the props differ in size, so each arm states its own name and
    /// dimensions.
    /// </summary>
    private static PictureRecipe PropRecipe(Prop prop) => prop switch
    {
        Prop.Shades => new("ratepet_prop_shades", 220, 80, PaintShades),
        Prop.Heart => new("ratepet_prop_heart", 80, 76, p => ParentsArt.Heart(p, new Vector2(40f, 46f), 28f, Palette.RobotRed)),
        Prop.Blush => new("ratepet_prop_blush", 200, 40, p => Shapes.Cheeks(p, new Vector2(32f, 20f), new Vector2(168f, 20f), 26f)),
        _ => new("ratepet_prop_sleepy", 110, 110, PaintSleepy),
    };

    // A rounded shell with a dark face screen and a shine on top.
    private static void PaintHead(TexturePainter p)
    {
        p.FillRoundedRect(new Rect(4, 2, 272, 222), 96, Palette.Outline);
        // The shade and the shell end at the same top edge, but the shell starts 8 pixels higher,
        // so a darker strip remains along the bottom. PaintBody does the same with 7 pixels.
        p.FillRoundedRect(new Rect(11, 9, 258, 208), 90, ShellShade);
        p.FillRoundedRect(new Rect(11, 17, 258, 200), 90, Shell);
        p.FillRoundedRect(new Rect(40, 36, 200, 148), 64, Palette.Outline);
        p.FillRoundedRect(new Rect(46, 42, 188, 136), 58, Screen);
        p.FillEllipse(new Vector2(96f, 196f), new Vector2(46f, 10f), Palette.White.WithAlpha(0.55f));
        // This fainter shine falls on the screen, not on the shell, and so must come after the
        // screen is filled.
        p.FillEllipse(new Vector2(86f, 160f), new Vector2(22f, 7f), Palette.White.WithAlpha(0.18f));
    }

    // A round belly with a pink heart light and two bolts.
    private static void PaintBody(TexturePainter p)
    {
        p.FillRoundedRect(new Rect(8, 4, 184, 152), 70, Palette.Outline);
        p.FillRoundedRect(new Rect(15, 11, 170, 138), 64, ShellShade);
        p.FillRoundedRect(new Rect(15, 18, 170, 131), 64, Shell);
        // The belly patch goes down before the heart, which would otherwise be hidden.
        p.FillEllipse(new Vector2(100f, 80f), new Vector2(52f, 42f), Palette.Cream);
        ParentsArt.Heart(p, new Vector2(100f, 88f), 20f, Pink);
        p.FillCircle(new Vector2(44f, 110f), 7f, ShellShade);
        p.FillCircle(new Vector2(156f, 110f), 7f, ShellShade);
    }

    private static void PaintEar(TexturePainter p)
    {
        // Three nested triangles with the tip up. Each is smaller than the one before and leaves a
        // border of it showing.
        var outer = new List<Vector2> { new(6f, 6f), new(74f, 6f), new(40f, 86f) };
        p.FillPolygon(outer, Palette.Outline);
        p.FillPolygon(new List<Vector2> { new(14f, 11f), new(66f, 11f), new(40f, 74f) }, Shell);
        p.FillPolygon(new List<Vector2> { new(26f, 16f), new(54f, 16f), new(40f, 52f) }, Pink);
    }

    private static void PaintAntenna(TexturePainter p)
    {
        p.FillRoundedRect(new Rect(28, 0, 14, 78), 7, Palette.Outline);
        p.FillRoundedRect(new Rect(31, 0, 8, 76), 4, Palette.MetalShade);
        // The rod is already painted, so the heart lies over it. The pink heart is smaller and set
        // a pixel higher than its dark one, which leaves a slightly heavier rim below.
        ParentsArt.Heart(p, new Vector2(35f, 92f), 26f, Palette.Outline);
        ParentsArt.Heart(p, new Vector2(35f, 93f), 21f, Pink);
        p.FillCircle(new Vector2(26f, 98f), 5f, Palette.White.WithAlpha(0.7f));
    }

    private static void PaintArm(TexturePainter p)
    {
        p.FillRoundedRect(new Rect(4, 4, 48, 88), 24, Palette.Outline);
        p.FillRoundedRect(new Rect(10, 10, 36, 76), 18, Shell);
        // The pink hand sits at the low end, since y grows upward, so the arm hangs down in its
        // unturned picture.
        p.FillCircle(new Vector2(28f, 22f), 16f, Pink);
    }

    private static void PaintFoot(TexturePainter p)
    {
        p.FillEllipse(new Vector2(45f, 26f), new Vector2(42f, 24f), Palette.Outline);
        // Raised 2 pixels against the outline, which leaves 8 pixels of rim below and 4 above.
        p.FillEllipse(new Vector2(45f, 28f), new Vector2(36f, 18f), Pink);
        p.FillEllipse(new Vector2(36f, 34f), new Vector2(14f, 5f), Palette.White.WithAlpha(0.45f));
    }

    private static void PaintEyes(TexturePainter p, Eyes eyes)
    {
        // The eyes stand 42 pixels to either side of the picture's middle at 90, and each case
        // paints relative to the centre c.
        var left = new Vector2(48f, 40f);
        var right = new Vector2(132f, 40f);
        foreach (Vector2 c in new[] { left, right })
        {
            switch (eyes)
            {
                case Eyes.Open:
                    p.FillEllipse(c, new Vector2(24f, 30f), EyeGlow);
                    p.FillCircle(c + new Vector2(-7f, 10f), 8f, Palette.White);
                    p.FillCircle(c + new Vector2(8f, -10f), 4f, Palette.White);
                    break;
                case Eyes.Happy:
                    // Upside-down smiles: eyes squeezed by a big grin.
                    Arc(p, c + new Vector2(0f, -12f), 24f, 22f, up: true, EyeGlow);
                    break;
                case Eyes.Closed:
                    // Starts 8 above the eye's centre and sags 14, ending 6 below it. The happy
                    // eye does the reverse: from 12 below it rises 22, to 10 above.
                    Arc(p, c + new Vector2(0f, 8f), 22f, 14f, up: false, EyeGlow);
                    break;
                case Eyes.Heart:
                    ParentsArt.Heart(p, c + new Vector2(0f, 6f), 22f, Pink);
                    p.FillCircle(c + new Vector2(-9f, 12f), 5f, Palette.White.WithAlpha(0.8f));
                    break;
            }
        }
    }

    private static void PaintMouth(TexturePainter p, Mouth mouth)
    {
        // Only the smile uses this centre; the other mouths carry their own coordinates.
        var c = new Vector2(45f, 34f);
        switch (mouth)
        {
            case Mouth.Smile:
                Shapes.Smile(p, c, 22f, 14f, Line, EyeGlow);
                break;
            case Mouth.Laugh:
                var half = new List<Vector2>();
                for (int i = 0; i <= 16; i++)
                {
                    // The angle runs from pi to two pi, the lower half of an ellipse: from (17,
                    // 40) down through (45, 10) to (73, 40). Closing the polygon draws the mouth's
                    // straight upper edge.
                    float a = MathF.PI * (1f + i / 16f);
                    half.Add(new Vector2(45f + 28f * MathF.Cos(a), 40f + 30f * MathF.Sin(a)));
                }
                p.FillPolygon(half, EyeGlow);
                p.FillEllipse(new Vector2(45f, 18f), new Vector2(13f, 7f), Pink);
                break;
            case Mouth.Kiss:
                p.FillEllipse(new Vector2(45f, 25f), new Vector2(11f, 13f), Pink);
                // Filled with the screen's colour, so the lips seem to have an opening in the
                // middle.
                p.FillEllipse(new Vector2(45f, 25f), new Vector2(5f, 6f), Screen);
                break;
            default:
                for (int i = 0; i < 4; i++)
                {
                    // Four strokes, each 18 pixels wide, run from x 12 to 84. Even ones fall from
                    // 32 to 20 and odd ones climb back, so each begins where the last one ended.
                    float x = 12f + i * 18f;
                    p.DrawLine(new Vector2(x, 26f + (i % 2 == 0 ? 6f : -6f)), new Vector2(x + 18f, 26f + (i % 2 == 0 ? -6f : 6f)), 5f, EyeGlow);
                }
                break;
        }
    }

    private static void PaintShades(TexturePainter p)
    {
        // The bar is painted first and shows only between and beside the lenses. Their frames span
        // 8 to 108 and 112 to 212, so it bridges a gap of 4 pixels.
        p.FillRoundedRect(new Rect(8, 48, 204, 14), 7, Palette.Outline);
        foreach (float x in new[] { 58f, 162f })
        {
            p.FillRoundedRect(new Rect(x - 50f, 10, 100, 56), 24, Palette.Outline);
            p.FillRoundedRect(new Rect(x - 44f, 16, 88, 44), 20, Palette.Hex("#3A2E7A"));
            p.DrawLine(new Vector2(x - 30f, 50f), new Vector2(x - 12f, 28f), 6f, Palette.White.WithAlpha(0.55f));
        }
    }

    private static void PaintSleepy(TexturePainter p)
    {
        (Vector2 At, float Size)[] zs = { (new(22f, 18f), 22f), (new(52f, 48f), 28f), (new(80f, 80f), 22f) };
        foreach ((Vector2 at, float size) in zs)
        {
            // The four corners of a square around the point: a and b on top, c and d below.
            // Joining them in that order gives the top stroke, the slant and the foot of a z.
            Vector2 a = at + new Vector2(-size * 0.5f, size * 0.5f);
            Vector2 b = at + new Vector2(size * 0.5f, size * 0.5f);
            Vector2 c = at + new Vector2(-size * 0.5f, -size * 0.5f);
            Vector2 d = at + new Vector2(size * 0.5f, -size * 0.5f);
            p.DrawLine(a, b, 7f, Palette.QuillPurple);
            p.DrawLine(b, c, 7f, Palette.QuillPurple);
            p.DrawLine(c, d, 7f, Palette.QuillPurple);
        }
    }

    // Half an ellipse outline, bulging up or down.
    private static void Arc(TexturePainter p, Vector2 c, float width, float height, bool up, Color color)
    {
        // The curve is made of 12 straight pieces, starting at the left end. The width counts from
        // the centre to one side, so 24 gives an arc 48 pixels across.
        const int Steps = 12;
        Vector2 last = c + new Vector2(-width, 0f);
        for (int i = 1; i <= Steps; i++)
        {
            float a = MathF.PI * i / Steps;
            // At i = 6 the point is the full height above or below the centre, and at i = 12 it
            // reaches the right end.
            Vector2 next = c + new Vector2(-width * MathF.Cos(a), (up ? 1f : -1f) * height * MathF.Sin(a));
            p.DrawLine(last, next, Line, color);
            // Each piece starts where the previous one ended, which keeps the line unbroken.
            last = next;
        }
    }
}
