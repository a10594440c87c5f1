using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using static RoboIslands.Content.ChildArt;

namespace RoboIslands.Content;

/// <summary>
/// The story's boss in parts its rig moves: a round little snow baron, all grump and no bite. An icy-blue face
/// under a tall purple fur hat, a big red button nose, a huge white curly moustache and bushy brows that do the
/// frowning; a round purple coat with golden buttons and a cross little snowflake badge; fur cuffs, blue mittens
/// and big boots. Drawn at 100 pixels a unit for a rig at scale 1.
/// </summary>
internal static class BossArt
{
    public static readonly Color Coat = Palette.QuillPurple;
    public static readonly Color CoatShade = Palette.QuillPurpleShade;
    public static readonly Color CoatLight = Palette.Hex("#A08CFF");
    public static readonly Color Face = Palette.Hex("#D9EEFF");
    public static readonly Color FaceShade = Palette.Hex("#B4D6F5");
    public static readonly Color Fur = Palette.White;
    public static readonly Color FurShade = Palette.Hex("#DCE8FA");
    public static readonly Color Nose = Palette.Hex("#FF6B7D");
    public static readonly Color BrowColor = Palette.Hex("#5A6794");
    public static readonly Color Mitten = Palette.RobotBlue;
    public static readonly Color Boot = Palette.Hex("#3A3F66");

    /// <summary>The faces the eyes slot can show; the brows are part of each.</summary>
    public enum Eyes
    {
        Grumpy,
        Wink,
        Doubt,
        Wide,
        Squeeze,
    }

    /// <summary>The mouths under the moustache.</summary>
    public enum Mouth
    {
        Pout,
        Smirk,
        Hmm,
        Oh,
        Grit,
    }

    public static void Register()
    {
        foreach (PictureRecipe recipe in Recipes())
        {
            Pictures.Register(recipe);
        }
    }

    public static Sprite Head() => Pictures.Load(HeadRecipe());

    private static PictureRecipe HeadRecipe() => new("boss_head", 440, 520, p =>
    {
        // The tall hat behind the face, leaning a little, with its pompom.
        p.FillRoundedRect(new Rect(92f, 280f, 256f, 60f), 20f, Palette.Outline);
        p.FillPolygon(new[] { new Vector2(92f, 300f), new Vector2(348f, 300f), new Vector2(318f, 462f), new Vector2(126f, 476f) }, Palette.Outline);
        p.FillPolygon(new[] { new Vector2(101f, 300f), new Vector2(339f, 300f), new Vector2(311f, 455f), new Vector2(133f, 468f) }, Coat);
        p.FillPolygon(new[] { new Vector2(140f, 330f), new Vector2(186f, 330f), new Vector2(178f, 450f), new Vector2(150f, 454f) }, CoatLight);
        p.FillCircle(new Vector2(126f, 474f), 36f, Palette.Outline);
        p.FillCircle(new Vector2(126f, 474f), 29f, Fur);
        p.FillCircle(new Vector2(116f, 484f), 10f, FurShade);
        // The round face.
        p.FillCircle(new Vector2(220f, 190f), 172f, Palette.Outline);
        p.FillCircle(new Vector2(220f, 190f), 165f, Face);
        p.FillEllipse(new Vector2(200f, 80f), new Vector2(110f, 46f), FaceShade.WithAlpha(0.6f));
        // The hat's fluffy fur band across the brow.
        for (int i = 0; i < 8; i++)
        {
            var c = new Vector2(60f + i * 46f, 300f + 8f * MathF.Sin(i * 1.3f));
            p.FillCircle(c, 34f, Palette.Outline);
        }
        for (int i = 0; i < 8; i++)
        {
            var c = new Vector2(60f + i * 46f, 300f + 8f * MathF.Sin(i * 1.3f));
            p.FillCircle(c, 27f, i % 2 == 0 ? Fur : FurShade);
        }
        Cheeks(p, new Vector2(120f, 150f), new Vector2(340f, 150f));
        // The moustache: two fat curls either side of the nose, curling up at their ends.
        Curl(p, new Vector2(176f, 146f), -1f);
        Curl(p, new Vector2(282f, 146f), 1f);
        // The big round button nose sits on top of it all.
        p.FillCircle(new Vector2(230f, 178f), 40f, Palette.Outline);
        p.FillCircle(new Vector2(230f, 178f), 33f, Nose);
        p.FillCircle(new Vector2(218f, 192f), 11f, Palette.White.WithAlpha(0.7f));
    });

    public static Sprite EyesPicture(Eyes eyes) => Pictures.Load(EyesPictureRecipe(eyes));

    private static PictureRecipe EyesPictureRecipe(Eyes eyes) => new("boss_eyes_" + eyes.ToString().ToLowerInvariant(), 280, 170, p =>
    {
        var left = new Vector2(86f, 66f);
        var right = new Vector2(194f, 66f);
        switch (eyes)
        {
            case Eyes.Grumpy:
                // Half-shut and unimpressed under brows pulled down to the middle.
                SleepyEye(p, left, new Vector2(0.3f, -0.1f));
                SleepyEye(p, right, new Vector2(0.3f, -0.1f));
                BrowPair(p, left, right, inner: -14f, outer: 12f);
                break;
            case Eyes.Wink:
                SleepyEye(p, left, new Vector2(0.3f, -0.1f));
                Shapes.Smile(p, right + new Vector2(0f, 4f), 50f, 12f, 10f, Palette.Ink);
                BrowPair(p, left, right, inner: -14f, outer: 12f);
                break;
            case Eyes.Doubt:
                // One brow up in a big "hmm?", the eyes rolled up and aside.
                Shapes.Eye(p, left, 26f, new Vector2(0.6f, 0.6f));
                Shapes.Eye(p, right, 26f, new Vector2(0.6f, 0.6f));
                Brow(p, left + new Vector2(0f, 44f), -4f, 4f);
                Brow(p, right + new Vector2(0f, 66f), 20f, -2f);
                break;
            case Eyes.Wide:
                Shapes.Eye(p, left, 30f, new Vector2(0.2f, 0.1f));
                Shapes.Eye(p, right, 30f, new Vector2(0.2f, 0.1f));
                Brow(p, left + new Vector2(0f, 64f), 10f, 10f);
                Brow(p, right + new Vector2(0f, 64f), 10f, 10f);
                break;
            case Eyes.Squeeze:
                p.DrawLine(left + new Vector2(-22f, 16f), left + new Vector2(18f, 0f), 10f, Palette.Ink);
                p.DrawLine(left + new Vector2(-22f, -16f), left + new Vector2(18f, 0f), 10f, Palette.Ink);
                p.DrawLine(right + new Vector2(22f, 16f), right + new Vector2(-18f, 0f), 10f, Palette.Ink);
                p.DrawLine(right + new Vector2(22f, -16f), right + new Vector2(-18f, 0f), 10f, Palette.Ink);
                BrowPair(p, left, right, inner: -20f, outer: 8f);
                break;
        }
    });

    public static Sprite MouthPicture(Mouth mouth) => Pictures.Load(MouthPictureRecipe(mouth));

    private static PictureRecipe MouthPictureRecipe(Mouth mouth) => new("boss_mouth_" + mouth.ToString().ToLowerInvariant(), 160, 100, p =>
    {
        var c = new Vector2(80f, 56f);
        switch (mouth)
        {
            case Mouth.Pout:
                // A little upside-down smile: grumpy, and a bit silly.
                Shapes.Smile(p, c - new Vector2(0f, 18f), 50f, -16f, 9f, Palette.Ink);
                break;
            case Mouth.Smirk:
                Shapes.OpenMouth(p, c + new Vector2(8f, 10f), 56f, 26f);
                p.FillRect(new Rect(66f, 58f, 40f, 8f), Palette.White);
                break;
            case Mouth.Hmm:
                p.DrawLine(c + new Vector2(-26f, -6f), c + new Vector2(-8f, 2f), 9f, Palette.Ink);
                p.DrawLine(c + new Vector2(-8f, 2f), c + new Vector2(8f, -8f), 9f, Palette.Ink);
                p.DrawLine(c + new Vector2(8f, -8f), c + new Vector2(26f, 0f), 9f, Palette.Ink);
                break;
            case Mouth.Oh:
                p.FillEllipse(c - new Vector2(0f, 8f), new Vector2(18f, 24f), Palette.Ink);
                p.FillEllipse(c - new Vector2(0f, 20f), new Vector2(10f, 9f), Palette.Cheek);
                break;
            case Mouth.Grit:
                p.FillRoundedRect(new Rect(40f, 28f, 80f, 34f), 14f, Palette.Ink);
                p.FillRoundedRect(new Rect(47f, 35f, 66f, 20f), 8f, Palette.White);
                p.DrawLine(new Vector2(69f, 35f), new Vector2(69f, 55f), 4f, Palette.Ink);
                p.DrawLine(new Vector2(91f, 35f), new Vector2(91f, 55f), 4f, Palette.Ink);
                break;
        }
    });

    public static Sprite Torso() => Pictures.Load(TorsoRecipe());

    private static PictureRecipe TorsoRecipe() => new("boss_torso", 340, 300, p =>
    {
        p.FillEllipse(new Vector2(170f, 150f), new Vector2(160f, 142f), Palette.Outline);
        p.FillEllipse(new Vector2(170f, 150f), new Vector2(153f, 135f), Coat);
        p.FillEllipse(new Vector2(176f, 58f), new Vector2(130f, 40f), CoatShade);
        p.FillEllipse(new Vector2(110f, 200f), new Vector2(34f, 52f), Palette.White.WithAlpha(0.25f));
        // The coat's fur hem.
        for (int i = 0; i < 7; i++)
        {
            p.FillCircle(new Vector2(50f + i * 40f, 30f + 10f * MathF.Abs(i - 3) * 0.7f), 24f, Palette.Outline);
        }
        for (int i = 0; i < 7; i++)
        {
            p.FillCircle(new Vector2(50f + i * 40f, 30f + 10f * MathF.Abs(i - 3) * 0.7f), 18f, i % 2 == 0 ? Fur : FurShade);
        }
        // Golden buttons down the front.
        for (int i = 0; i < 3; i++)
        {
            var b = new Vector2(214f, 100f + i * 52f);
            p.FillCircle(b, 15f, Palette.Outline);
            p.FillCircle(b, 10f, Palette.Sun);
        }
        // The badge: a snowflake with a cross little face of its own.
        var badge = new Vector2(130f, 168f);
        p.FillCircle(badge, 38f, Palette.Outline);
        p.FillCircle(badge, 32f, Palette.Glow);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.PI / 3f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 24f;
            p.DrawLine(badge - d, badge + d, 6f, Palette.White);
        }
        p.FillCircle(badge + new Vector2(-8f, 4f), 4f, Palette.Ink);
        p.FillCircle(badge + new Vector2(8f, 4f), 4f, Palette.Ink);
        Shapes.Smile(p, badge - new Vector2(0f, 12f), 16f, -5f, 3f, Palette.Ink);
    });

    public static Sprite Arm() => Pictures.Load(ArmRecipe());

    private static PictureRecipe ArmRecipe() => new("boss_arm", 110, 180, p =>
    {
        p.DrawLine(new Vector2(55f, 150f), new Vector2(55f, 70f), 58f, Palette.Outline);
        p.DrawLine(new Vector2(55f, 150f), new Vector2(55f, 70f), 44f, Coat);
        p.FillCircle(new Vector2(55f, 152f), 29f, Palette.Outline);
        p.FillCircle(new Vector2(55f, 152f), 22f, Coat);
        // The fur cuff and a chubby blue mitten with its thumb.
        p.FillEllipse(new Vector2(55f, 68f), new Vector2(40f, 20f), Palette.Outline);
        p.FillEllipse(new Vector2(55f, 68f), new Vector2(33f, 14f), Fur);
        p.FillCircle(new Vector2(80f, 42f), 15f, Palette.Outline);
        p.FillCircle(new Vector2(80f, 42f), 9f, Mitten);
        p.FillCircle(new Vector2(55f, 36f), 30f, Palette.Outline);
        p.FillCircle(new Vector2(55f, 36f), 23f, Mitten);
        p.FillEllipse(new Vector2(46f, 46f), new Vector2(8f, 10f), Palette.White.WithAlpha(0.45f));
    });

    public static Sprite Leg() => Pictures.Load(LegRecipe());

    private static PictureRecipe LegRecipe() => new("boss_leg", 140, 150, p =>
    {
        OutlinedRound(p, new Rect(40f, 50f, 56f, 96f), 26f, CoatShade);
        // A big round snow boot with a fur top, toe forward.
        p.FillEllipse(new Vector2(78f, 36f), new Vector2(60f, 34f), Palette.Outline);
        p.FillEllipse(new Vector2(78f, 36f), new Vector2(53f, 27f), Boot);
        p.FillEllipse(new Vector2(68f, 66f), new Vector2(36f, 16f), Palette.Outline);
        p.FillEllipse(new Vector2(68f, 66f), new Vector2(30f, 11f), Fur);
        p.FillEllipse(new Vector2(96f, 44f), new Vector2(16f, 8f), Palette.White.WithAlpha(0.4f));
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
    }

    private static void Cheeks(TexturePainter p, Vector2 left, Vector2 right) => Shapes.Cheeks(p, left, right, 26f);

    // One side of the moustache: a fat drop of fur lying sideways, its end curled up.
    private static void Curl(TexturePainter p, Vector2 root, float side)
    {
        var tip = root + new Vector2(side * 74f, 14f);
        p.FillEllipse(root + new Vector2(side * 30f, -4f), new Vector2(52f, 30f), Palette.Outline);
        p.FillCircle(tip, 24f, Palette.Outline);
        p.FillEllipse(root + new Vector2(side * 30f, -4f), new Vector2(45f, 23f), Fur);
        p.FillCircle(tip, 17f, Fur);
        p.FillCircle(tip + new Vector2(-side * 6f, -6f), 8f, FurShade);
    }

    // An eye with its top lid down: flat-topped, the pupil peeking out below.
    private static void SleepyEye(TexturePainter p, Vector2 center, Vector2 look)
    {
        Shapes.Eye(p, center, 26f, look);
        p.FillRect(new Rect(center.X - 30f, center.Y + 6f, 60f, 30f), Face);
        p.DrawLine(center + new Vector2(-28f, 6f), center + new Vector2(28f, 6f), 8f, Palette.Ink);
    }

    private static void BrowPair(TexturePainter p, Vector2 left, Vector2 right, float inner, float outer)
    {
        Brow(p, left + new Vector2(0f, 46f), outer, inner);
        Brow(p, right + new Vector2(0f, 46f), inner, outer);
    }

    // A bushy brow: a thick stroke from its left end to its right end, each end raised or lowered.
    private static void Brow(TexturePainter p, Vector2 center, float leftRise, float rightRise)
    {
        var a = center + new Vector2(-34f, leftRise);
        var b = center + new Vector2(34f, rightRise);
        p.DrawLine(a, b, 20f, BrowColor);
        p.FillCircle(a, 10f, BrowColor);
        p.FillCircle(b, 10f, BrowColor);
    }
}
