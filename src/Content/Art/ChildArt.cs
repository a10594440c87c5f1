/*
 * Paints the child's separate parts as recipes, each a name, a pixel size and a callback that
 * draws on a canvas whose y grows upward. The sprite methods build a recipe and hand it straight
 * to the picture loader, while registration walks one private list of the same recipes so they can
 * also be found by name. A recipe left out of that list still draws through its own method but is
 * not registered. Painting runs back to front: a dark form goes down first and a smaller coloured
 * one over it, so the order of the calls decides what stays visible.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The story's little pilot, in parts its rigs move: a big round head in a sky-blue flying cap, faces to swap,
/// an orange flying suit with a star, white gloves, red boots, a green backpack with a folding radar dish and
/// a tiny blaster, and purple night-vision goggles. Drawn at 100 pixels a unit for a rig scaled to 0.3.
/// </summary>
internal static class ChildArt
{
    public static readonly Color Skin = Palette.Hex("#FFD9B8");
    public static readonly Color SkinShade = Palette.Hex("#F4B48C");
    public static readonly Color Suit = Palette.QuillOrange;
    public static readonly Color SuitShade = Palette.QuillOrangeShade;
    public static readonly Color Cap = Palette.RobotBlue;
    public static readonly Color CapLight = Palette.Hex("#8CC6FF");
    public static readonly Color Hair = Palette.Hex("#8A5A3B");
    public static readonly Color Pack = Palette.Grass;
    public static readonly Color PackShade = Palette.GrassShade;
    public static readonly Color Goggle = Palette.QuillPurple;
    public static readonly Color NightLens = Palette.Hex("#8DFF6A");

    /// <summary>
    /// Outline width in pixels, taken off each side by OutlinedRound. Shapes drawn by hand repeat
    /// it in their own numbers, such as the arm's strokes of 48 and 34 or the glove's radii of 32
    /// and 25, so changing it alone makes the outlines uneven.
    /// </summary>
    private const float Line = 7f;

    /// <summary>The faces the eyes slot can show.</summary>
    public enum Eyes
    {
        Open,
        Blink,
        Happy,
        Wide,
        Squeeze,
    }

    /// <summary>The mouths the mouth slot can show.</summary>
    public enum Mouth
    {
        Smile,
        Laugh,
        Oh,
        Ouch,
        Grin,
    }

    /// <summary>Makes every picture of the child loadable by name, before any rig or bundle asks for one.</summary>
    public static void Register()
    {
        // The faces come from enum loops inside Recipes, so new members join by themselves, while
        // any other new recipe must be yielded there by hand.
        foreach (PictureRecipe recipe in Recipes())
        {
            Pictures.Register(recipe);
        }
    }

    public static Sprite Head() => Pictures.Load(HeadRecipe());

    /// <summary>
    /// The face is centred on x 228 and the cap on 210, which turns the head to the right, the way
    /// the boot's toe and the blaster's muzzle point.
    /// </summary>
    private static PictureRecipe HeadRecipe() => new("child_head", 420, 420, p =>
    {
        // The cap's ear flaps, then the round cap, the light band at its edge, and the face in front.
        OutlinedRound(p, new Rect(22f, 70f, 92f, 150f), 44f, Cap);
        OutlinedRound(p, new Rect(330f, 78f, 70f, 120f), 34f, Cap);
        p.FillCircle(new Vector2(210f, 210f), 194f, Palette.Outline);
        p.FillCircle(new Vector2(210f, 210f), 186f, Cap);
        // The light band is what the face leaves uncovered. This ellipse tops out at 178 + 144 =
        // 322 and the face outline at 164 + 130 = 294, giving 28 pixels above the brow, while both
        // end at 34 below, so the band closes at the chin.
        p.FillEllipse(new Vector2(226f, 178f), new Vector2(166f, 144f), CapLight);
        p.FillEllipse(new Vector2(228f, 164f), new Vector2(156f, 130f), Palette.Outline);
        p.FillEllipse(new Vector2(228f, 164f), new Vector2(149f, 123f), Skin);
        p.FillEllipse(new Vector2(200f, 96f), new Vector2(96f, 40f), SkinShade.WithAlpha(0.35f));
        // A curl of hair peeking out under the cap, a button nose and rosy cheeks.
        p.FillCircle(new Vector2(250f, 280f), 24f, Palette.Outline);
        p.FillCircle(new Vector2(250f, 280f), 18f, Hair);
        p.FillCircle(new Vector2(222f, 284f), 18f, Palette.Outline);
        p.FillCircle(new Vector2(222f, 284f), 13f, Hair);
        p.FillEllipse(new Vector2(318f, 150f), new Vector2(14f, 11f), SkinShade);
        Shapes.Cheeks(p, new Vector2(170f, 128f), new Vector2(330f, 124f), 22f);
        // The cap's shine and its snap button.
        p.FillEllipse(new Vector2(120f, 330f), new Vector2(46f, 24f), Palette.White.WithAlpha(0.45f));
        p.FillCircle(new Vector2(210f, 396f), 16f, Palette.Outline);
        p.FillCircle(new Vector2(210f, 396f), 10f, Palette.Sun);
    });

    public static Sprite EyesPicture(Eyes eyes) => Pictures.Load(EyesPictureRecipe(eyes));

    /// <summary>
    /// The lower-cased member name becomes part of the picture name, so Eyes.Open gives
    /// child_eyes_open and renaming a member renames its picture. The switch has no default: a new
    /// member would be registered through Recipes but have nothing painted until it gets a case
    /// here.
    /// </summary>
    private static PictureRecipe EyesPictureRecipe(Eyes eyes) => new("child_eyes_" + eyes.ToString().ToLowerInvariant(), 240, 140, p =>
    {
        // The centres lie 48 pixels either side of the canvas's middle, and the goggles use the
        // same 96-pixel spacing so their rims fit over the eyes.
        var left = new Vector2(72f, 70f);
        var right = new Vector2(168f, 70f);
        switch (eyes)
        {
            case Eyes.Open:
                Shapes.Eye(p, left, 30f, new Vector2(0.45f, 0.1f));
                Shapes.Eye(p, right, 30f, new Vector2(0.45f, 0.1f));
                break;
            case Eyes.Wide:
                BigEye(p, left);
                BigEye(p, right);
                break;
            case Eyes.Blink:
                Shapes.Smile(p, left + new Vector2(0f, 6f), 50f, 10f, 9f, Palette.Ink);
                Shapes.Smile(p, right + new Vector2(0f, 6f), 50f, 10f, 9f, Palette.Ink);
                break;
            case Eyes.Happy:
                // The fourth argument is negative here and positive for Blink and the smiling
                // mouth, which bends the stroke the other way, into an arch.
                Shapes.Smile(p, left - new Vector2(0f, 12f), 52f, -24f, 10f, Palette.Ink);
                Shapes.Smile(p, right - new Vector2(0f, 12f), 52f, -24f, 10f, Palette.Ink);
                break;
            case Eyes.Squeeze:
                // Side 1 puts the left tip at x 90 and side -1 puts the right tip at x 150, so
                // both points face the middle at 120.
                Chevron(p, left, 1f);
                Chevron(p, right, -1f);
                break;
        }
    });

    public static Sprite MouthPicture(Mouth mouth) => Pictures.Load(MouthPictureRecipe(mouth));

    private static PictureRecipe MouthPictureRecipe(Mouth mouth) => new("child_mouth_" + mouth.ToString().ToLowerInvariant(), 140, 100, p =>
    {
        // The shared anchor sits above the canvas's middle at y 50, which leaves the open shapes
        // room to hang down: Oh reaches 64 - 14 - 26 = 24.
        var c = new Vector2(70f, 64f);
        switch (mouth)
        {
            case Mouth.Smile:
                Shapes.Smile(p, c, 56f, 20f, 9f, Palette.Ink);
                break;
            case Mouth.Laugh:
                Shapes.OpenMouth(p, c + new Vector2(0f, 8f), 72f, 44f);
                break;
            case Mouth.Oh:
                p.FillEllipse(c - new Vector2(0f, 14f), new Vector2(20f, 26f), Palette.Ink);
                p.FillEllipse(c - new Vector2(0f, 26f), new Vector2(12f, 10f), Palette.Cheek);
                break;
            case Mouth.Ouch:
                p.FillEllipse(c - new Vector2(0f, 12f), new Vector2(30f, 16f), Palette.Ink);
                // The teeth use fixed canvas coordinates, not c: y 48 to 56 is centred on the
                // opening's 52. Moving the anchor would move the dark shape without them, here and
                // in Grin.
                p.FillRect(new Rect(48f, 48f, 44f, 8f), Palette.White);
                break;
            case Mouth.Grin:
                Shapes.OpenMouth(p, c + new Vector2(0f, 2f), 60f, 26f);
                p.FillRect(new Rect(46f, 58f, 48f, 8f), Palette.White);
                break;
        }
    });

    public static Sprite Torso() => Pictures.Load(TorsoRecipe());

    private static PictureRecipe TorsoRecipe() => new("child_torso", 230, 210, p =>
    {
        OutlinedRound(p, new Rect(14f, 8f, 202f, 196f), 72f, Suit);
        // The belt starts at y 44 and hides the top of this shade strip, which ends at 56.
        p.FillRoundedRect(new Rect(22f, 16f, 186f, 40f), 20f, SuitShade);
        // Belt with a shiny buckle, the zip, and a big yellow star on the chest.
        p.FillRect(new Rect(18f, 44f, 194f, 22f), Palette.Outline);
        p.FillRect(new Rect(18f, 48f, 194f, 14f), Palette.Sun);
        p.FillRoundedRect(new Rect(98f, 40f, 34f, 30f), 6f, Palette.Outline);
        p.FillRoundedRect(new Rect(104f, 46f, 22f, 18f), 4f, Palette.Metal);
        p.DrawLine(new Vector2(115f, 72f), new Vector2(115f, 176f), 5f, SuitShade);
        p.FillPolygon(Shapes.Star(new Vector2(160f, 128f), 34f), Palette.Outline);
        p.FillPolygon(Shapes.Star(new Vector2(160f, 128f), 26f), Palette.Sun);
        // The white collar.
        p.FillPolygon(new[] { new Vector2(60f, 196f), new Vector2(115f, 196f), new Vector2(96f, 160f) }, Palette.Outline);
        p.FillPolygon(new[] { new Vector2(66f, 192f), new Vector2(112f, 192f), new Vector2(96f, 166f) }, Palette.White);
        p.FillPolygon(new[] { new Vector2(115f, 196f), new Vector2(170f, 196f), new Vector2(134f, 160f) }, Palette.Outline);
        p.FillPolygon(new[] { new Vector2(118f, 192f), new Vector2(164f, 192f), new Vector2(134f, 166f) }, Palette.White);
        p.FillEllipse(new Vector2(60f, 150f), new Vector2(20f, 32f), Palette.White.WithAlpha(0.3f));
    });

    public static Sprite Arm() => Pictures.Load(ArmRecipe());

    /// <summary>
    /// Both arms use this one picture, hanging straight down from a shoulder at y 138. That is 58
    /// pixels above the canvas's middle, so the body rig's offset of -0.55 brings the shoulder
    /// within 0.03 units of the bone it swings on.
    /// </summary>
    private static PictureRecipe ArmRecipe() => new("child_arm", 90, 160, p =>
    {
        p.DrawLine(new Vector2(45f, 136f), new Vector2(45f, 52f), 48f, Palette.Outline);
        p.DrawLine(new Vector2(45f, 136f), new Vector2(45f, 52f), 34f, Suit);
        p.FillCircle(new Vector2(45f, 138f), 24f, Palette.Outline);
        p.FillCircle(new Vector2(45f, 138f), 17f, Suit);
        // A round white glove.
        p.FillCircle(new Vector2(45f, 36f), 32f, Palette.Outline);
        p.FillCircle(new Vector2(45f, 36f), 25f, Palette.White);
        p.FillEllipse(new Vector2(58f, 46f), new Vector2(10f, 14f), Palette.Metal);
    });

    public static Sprite Leg() => Pictures.Load(LegRecipe());

    /// <summary>
    /// The boot is centred on x 66 and the leg on 54, which puts the toe to the right on both legs.
    /// The flat bar at y 6 is the sole, and the body rig's hip height is matched to it, so moving
    /// it would make the child float or sink.
    /// </summary>
    private static PictureRecipe LegRecipe() => new("child_leg", 120, 160, p =>
    {
        OutlinedRound(p, new Rect(26f, 40f, 56f, 116f), 26f, Suit);
        // A chunky red boot, toe forward.
        p.FillEllipse(new Vector2(66f, 30f), new Vector2(50f, 28f), Palette.Outline);
        p.FillEllipse(new Vector2(66f, 30f), new Vector2(43f, 21f), Palette.RobotRed);
        p.FillRect(new Rect(20f, 6f, 92f, 10f), Palette.Outline);
        p.FillEllipse(new Vector2(78f, 38f), new Vector2(14f, 7f), Palette.White.WithAlpha(0.5f));
    });

    public static Sprite Backpack() => Pictures.Load(BackpackRecipe());

    private static PictureRecipe BackpackRecipe() => new("child_backpack", 150, 180, p =>
    {
        OutlinedRound(p, new Rect(10f, 10f, 130f, 160f), 40f, Pack);
        p.FillRoundedRect(new Rect(18f, 18f, 114f, 40f), 20f, PackShade);
        OutlinedRound(p, new Rect(32f, 40f, 86f, 62f), 20f, Palette.Hex("#A4EC7C"));
        p.FillCircle(new Vector2(75f, 104f), 10f, Palette.Outline);
        p.FillCircle(new Vector2(75f, 104f), 6f, Palette.Sun);
        p.FillCircle(new Vector2(48f, 146f), 9f, Palette.RobotRed);
        p.FillCircle(new Vector2(75f, 146f), 9f, Palette.Sun);
        p.FillCircle(new Vector2(102f, 146f), 9f, Palette.RobotBlue);
    });

    public static Sprite RadarMast() => Pictures.Load(RadarMastRecipe());

    private static PictureRecipe RadarMastRecipe() => new("child_radar_mast", 40, 210, p =>
    {
        p.DrawLine(new Vector2(20f, 8f), new Vector2(20f, 202f), 16f, Palette.Outline);
        p.DrawLine(new Vector2(20f, 8f), new Vector2(20f, 202f), 8f, Palette.MetalShade);
        p.FillCircle(new Vector2(20f, 70f), 11f, Palette.Outline);
        p.FillCircle(new Vector2(20f, 70f), 6f, Palette.Sun);
    });

    public static Sprite RadarDish() => Pictures.Load(RadarDishRecipe());

    private static PictureRecipe RadarDishRecipe() => new("child_radar_dish", 150, 110, p =>
    {
        // A bowl facing up and forward, with a red knob at its focus.
        p.FillEllipse(new Vector2(75f, 50f), new Vector2(68f, 40f), Palette.Outline);
        p.FillEllipse(new Vector2(75f, 50f), new Vector2(61f, 33f), Palette.White);
        p.FillEllipse(new Vector2(75f, 58f), new Vector2(50f, 20f), Palette.Metal);
        p.DrawLine(new Vector2(75f, 54f), new Vector2(75f, 92f), 7f, Palette.Outline);
        p.FillCircle(new Vector2(75f, 94f), 14f, Palette.Outline);
        p.FillCircle(new Vector2(75f, 94f), 9f, Palette.RobotRed);
    });

    public static Sprite RadarWave() => Pictures.Load(RadarWaveRecipe());

    private static PictureRecipe RadarWaveRecipe() => new("child_radar_wave", 200, 120, p =>
    {
        for (int i = 0; i < 3; i++)
        {
            // The radii are 36, 62 and 88, so the arcs are 72, 124 and 176 pixels wide and fit the
            // 200-pixel canvas. The negative radius as height bends them upward, and the glow
            // fades outward as 1, 0.8 and 0.6.
            float r = 36f + i * 26f;
            Shapes.Smile(p, new Vector2(100f, 12f), r * 2f, -r, 14f, Palette.Outline.WithAlpha(0.8f - i * 0.2f));
            Shapes.Smile(p, new Vector2(100f, 12f), r * 2f, -r, 8f, Palette.Glow.WithAlpha(1f - i * 0.2f));
        }
    });

    public static Sprite Blaster() => Pictures.Load(BlasterRecipe());

    /// <summary>
    /// Drawn level, with the muzzle to the right; the shooter rig supplies the upward tilt.
    /// </summary>
    private static PictureRecipe BlasterRecipe() => new("child_blaster", 130, 60, p =>
    {
        OutlinedRound(p, new Rect(8f, 10f, 96f, 40f), 18f, Palette.RobotYellow);
        p.FillRoundedRect(new Rect(90f, 16f, 34f, 28f), 8f, Palette.Outline);
        p.FillRoundedRect(new Rect(96f, 22f, 22f, 16f), 5f, Palette.RobotRed);
        p.FillEllipse(new Vector2(40f, 38f), new Vector2(18f, 5f), Palette.White.WithAlpha(0.6f));
    });

    public static Sprite GogglesFrame() => Pictures.Load(GogglesFrameRecipe());

    private static PictureRecipe GogglesFrameRecipe() => new("child_goggles", 300, 120, p =>
    {
        p.FillRoundedRect(new Rect(4f, 44f, 292f, 30f), 15f, Palette.Outline);
        p.FillRoundedRect(new Rect(10f, 50f, 280f, 18f), 9f, Palette.QuillPurpleShade);
        // The two outlines overlap between x 204 - 52 = 152 and 108 + 52 = 160, which joins the
        // rims into one bridge without covering the left purple disc, as that ends at 152.
        foreach (float x in new[] { 108f, 204f })
        {
            p.FillCircle(new Vector2(x, 60f), 52f, Palette.Outline);
            p.FillCircle(new Vector2(x, 60f), 44f, Goggle);
        }
    });

    /// <summary>The goggles' glass: clear blue by day, glowing green with night vision on.</summary>
    public static Sprite GogglesLens(bool night) => Pictures.Load(GogglesLensRecipe(night));

    /// <summary>
    /// The canvas size and lens centres equal the frame's, so the rig can lay both at one spot
    /// without offsets. Day and night need separate names because the rig holds both pictures and
    /// swaps them.
    /// </summary>
    private static PictureRecipe GogglesLensRecipe(bool night) => new(night ? "child_lens_night" : "child_lens", 300, 120, p =>
    {
        Color glass = night ? NightLens : Palette.Glow;
        foreach (float x in new[] { 108f, 204f })
        {
            p.FillCircle(new Vector2(x, 60f), 34f, Palette.Outline);
            p.FillCircle(new Vector2(x, 60f), 30f, glass);
            p.FillEllipse(new Vector2(x - 10f, 72f), new Vector2(11f, 8f), Palette.White.WithAlpha(0.85f));
        }
    });

    private static IEnumerable<PictureRecipe> Recipes()
    {
        yield return HeadRecipe();
        foreach (Eyes eyes in Enum.GetValues<Eyes>())
        {
            yield return EyesPictureRecipe(eyes);
        }
        foreach (Mouth mouth in Enum.GetValues<Mouth>())
        {
            yield return MouthPictureRecipe(mouth);
        }
        yield return TorsoRecipe();
        yield return ArmRecipe();
        yield return LegRecipe();
        yield return BackpackRecipe();
        yield return RadarMastRecipe();
        yield return RadarDishRecipe();
        yield return RadarWaveRecipe();
        yield return BlasterRecipe();
        yield return GogglesFrameRecipe();
        yield return GogglesLensRecipe(night: false);
        yield return GogglesLensRecipe(night: true);
    }

    /// <summary>A rounded shape in the pictures' dark outline.</summary>
    internal static void OutlinedRound(TexturePainter p, Rect rect, float radius, Color fill)
    {
        // The fill goes on second, moved in by Line on each side, with its radius cut by the same
        // amount so the corners keep an even band: the torso's 202 by 196 rect with radius 72 gets
        // a 188 by 182 fill with radius 65. Sides must exceed 14 and the radius 7, or nothing
        // positive is left for the fill.
        p.FillRoundedRect(rect, radius, Palette.Outline);
        p.FillRoundedRect(new Rect(rect.X + Line, rect.Y + Line, rect.Width - 2f * Line, rect.Height - 2f * Line), radius - Line, fill);
    }

    private static void BigEye(TexturePainter p, Vector2 center)
    {
        p.FillEllipse(center, new Vector2(36f, 44f), Palette.Outline);
        p.FillEllipse(center, new Vector2(31f, 39f), Palette.White);
        // Both eyes get the same offsets, so the pupils look right together. The glint goes on
        // last, as it lies wholly inside the pupil and would be hidden under it.
        p.FillCircle(center + new Vector2(6f, 2f), 14f, Palette.Ink);
        p.FillCircle(center + new Vector2(2f, 8f), 5f, Palette.White);
    }

    // A squeezed-shut eye: two strokes meeting at a point towards the nose (or away, for the other eye).
    private static void Chevron(TexturePainter p, Vector2 center, float side)
    {
        // The side only mirrors x, so it should be 1 or -1; a larger value would also stretch the
        // strokes.
        var tip = center + new Vector2(18f * side, 0f);
        p.DrawLine(center + new Vector2(-18f * side, 18f), tip, 10f, Palette.Ink);
        p.DrawLine(center + new Vector2(-18f * side, -18f), tip, 10f, Palette.Ink);
    }
}
