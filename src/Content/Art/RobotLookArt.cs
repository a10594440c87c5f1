using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The pictures of one robot look: head, body, arm, leg, wheel, what stands on the head and what shows behind, and
/// the two cheering pictures of the settlement screen. Each part is painted around its centre, so the settlement
/// pictures are made of the same parts.
/// </summary>
internal static class RobotLookArt
{
    /// <summary>A look's extra that paints nothing (no antenna on a cat).</summary>
    public static readonly LookPainting Nothing = (_, _, _) => { };

    public const float HeadHalfWidth = 124f;
    public const float HeadHalfHeight = 109f;

    public static PictureRecipe HeadRecipe(RobotLook k) => new("robot_look_head_" + k.Skin, 340, 320, p => Head(p, new Vector2(170f, 160f), k, Mood.Smile));

    /// <summary>The head with squeezed eyes and a little round "oh!" mouth, shown while the robot is hurt.</summary>
    public static PictureRecipe OuchHeadRecipe(RobotLook k) => new("robot_look_ouch_" + k.Skin, 340, 320, p => Head(p, new Vector2(170f, 160f), k, Mood.Ouch));

    public static PictureRecipe BodyRecipe(RobotLook k) => new("robot_look_body_" + k.Skin, 200, 170, p => Body(p, new Vector2(100f, 85f), k, window: false));

    public static PictureRecipe ArmRecipe(RobotLook k) => new("robot_look_arm_" + k.Skin, 70, 130, p => Arm(p, new Vector2(35f, 65f), k));

    public static PictureRecipe LegRecipe(RobotLook k) => new("robot_look_leg_" + k.Skin, 70, 130, p => Leg(p, new Vector2(35f, 65f), k));

    public static PictureRecipe WheelRecipe(RobotLook k) => new("robot_look_wheel_" + k.Skin, 110, 110, p => Wheel(p, new Vector2(55f, 55f), k));

    public static PictureRecipe TopperRecipe(RobotLook k) => new("robot_look_top_" + k.Skin, 240, 220, p => Topper(p, new Vector2(120f, 110f), k));

    public static PictureRecipe BackRecipe(RobotLook k) => new("robot_look_back_" + k.Skin, 420, 300, p => k.Back?.Invoke(p, new Vector2(210f, 150f), k));

    /// <summary>The settlement's first picture: the robot's body on its wheels, both arms up in a cheer, its driver waving.</summary>
    public static PictureRecipe CheerBodyRecipe(RobotLook k) => new("robot_look_cheer1_" + k.Skin, 420, 320, p =>
    {
        var c = new Vector2(210f, 150f);
        k.Back?.Invoke(p, c + new Vector2(0f, 10f), k);
        Wheel(p, c + new Vector2(-60f, -105f), k);
        Wheel(p, c + new Vector2(60f, -105f), k);
        ArmUp(p, c + new Vector2(-95f, 10f), k, -1f);
        ArmUp(p, c + new Vector2(95f, 10f), k, 1f);
        Body(p, c, k, window: true);
    });

    /// <summary>The settlement's second picture: the robot's head with a laughing face.</summary>
    public static PictureRecipe CheerHeadRecipe(RobotLook k) => new("robot_look_cheer2_" + k.Skin, 340, 390, p =>
    {
        var c = new Vector2(170f, 160f);
        // The topper stands where the rig puts it: its centre on the head's top edge.
        Topper(p, c + new Vector2(0f, 110f), k);
        Head(p, c, k, Mood.Laugh);
    });

    // ----- parts -----

    public enum Mood
    {
        Smile,
        Laugh,
        Ouch,
    }

    public static void Head(TexturePainter p, Vector2 c, RobotLook k, Mood mood)
    {
        k.HeadBack?.Invoke(p, c, k);
        if (k.Bolts)
        {
            foreach (float side in new[] { -1f, 1f })
            {
                p.FillCircle(c + new Vector2(side * 118f, 0f), 18f, Palette.Outline);
                p.FillCircle(c + new Vector2(side * 118f, 0f), 12f, Palette.Metal);
            }
        }
        float r = k.HeadRound;
        p.FillRoundedRect(Box(c, 0f, 0f, HeadHalfWidth, HeadHalfHeight), r, Palette.Outline);
        p.FillRoundedRect(Box(c, 0f, 0f, HeadHalfWidth - 8f, HeadHalfHeight - 8f), r - 6f, k.HeadShadeColor);
        p.FillRoundedRect(Box(c, 0f, 6f, HeadHalfWidth - 8f, HeadHalfHeight - 14f), r - 6f, k.HeadMainColor);
        p.FillEllipse(c + new Vector2(-60f, 65f), new Vector2(30f, 16f), Palette.White.WithAlpha(0.4f));
        k.HeadDecor?.Invoke(p, c, k);
        if (k.Visor)
        {
            VisorFace(p, c, k, mood);
        }
        else
        {
            OpenFace(p, c, k, mood);
        }
        k.HeadOver?.Invoke(p, c, k);
    }

    private static void VisorFace(TexturePainter p, Vector2 c, RobotLook k, Mood mood)
    {
        p.FillRoundedRect(Box(c, 0f, -5f, 90f, 64f), 48f, Palette.Visor);
        p.FillRoundedRect(Box(c, 0f, -5f, 82f, 56f), 42f, Palette.Hex("#34457A"));
        if (mood == Mood.Ouch)
        {
            Ouch(p, c + new Vector2(0f, 4f), k.Glow, 36f);
        }
        else if (mood == Mood.Laugh)
        {
            Shapes.Smile(p, c + new Vector2(-34f, -2f), 40f, -16f, 10f, k.Glow);
            Shapes.Smile(p, c + new Vector2(34f, -2f), 40f, -16f, 10f, k.Glow);
            Shapes.OpenMouth(p, c + new Vector2(0f, -18f), 60f, 26f);
        }
        else
        {
            foreach (float side in new[] { -1f, 1f })
            {
                p.FillEllipse(c + new Vector2(side * 34f, 3f), new Vector2(20f, 25f), k.Glow);
                p.FillCircle(c + new Vector2(side * 34f - 6f, 12f), 7f, Palette.White);
            }
            Shapes.Smile(p, c + new Vector2(0f, -21f), 62f, 20f, 9f, k.Glow);
        }
        Shapes.Cheeks(p, c + new Vector2(-64f, -31f), c + new Vector2(64f, -31f), 14f);
    }

    private static void OpenFace(TexturePainter p, Vector2 c, RobotLook k, Mood mood)
    {
        if (k.FacePlate.A > 0f)
        {
            p.FillEllipse(c + new Vector2(0f, -8f), new Vector2(96f, 78f), k.FacePlate);
        }
        if (mood == Mood.Ouch)
        {
            Ouch(p, c + new Vector2(0f, 10f), Palette.Ink, 40f);
        }
        else if (mood == Mood.Laugh)
        {
            Shapes.Smile(p, c + new Vector2(-40f, 14f), 42f, -18f, 10f, Palette.Ink);
            Shapes.Smile(p, c + new Vector2(40f, 14f), 42f, -18f, 10f, Palette.Ink);
            Shapes.OpenMouth(p, c + new Vector2(0f, -22f), 56f, 26f);
        }
        else
        {
            Shapes.Eye(p, c + new Vector2(-40f, 12f), 23f, new Vector2(0.4f, -0.1f));
            Shapes.Eye(p, c + new Vector2(40f, 12f), 23f, new Vector2(0.4f, -0.1f));
            Shapes.Smile(p, c + new Vector2(0f, -28f), 48f, 16f, 8f, Palette.Ink);
        }
        Shapes.Cheeks(p, c + new Vector2(-68f, -30f), c + new Vector2(68f, -30f), 13f);
    }

    /// <summary>Eyes squeezed shut like "&gt; &lt;" and a small round mouth: a bump, not a fright.</summary>
    private static void Ouch(TexturePainter p, Vector2 c, Color color, float eyeX)
    {
        foreach (float s in new[] { -1f, 1f })
        {
            Vector2 eye = c + new Vector2(s * eyeX, 2f);
            p.DrawLine(eye + new Vector2(s * 14f, 12f), eye + new Vector2(-s * 10f, 0f), 8f, color);
            p.DrawLine(eye + new Vector2(-s * 10f, 0f), eye + new Vector2(s * 14f, -12f), 8f, color);
        }
        p.FillEllipse(c + new Vector2(0f, -34f), new Vector2(12f, 14f), color);
        p.FillEllipse(c + new Vector2(0f, -36f), new Vector2(6f, 7f), Palette.Cheek);
    }

    public static void Body(TexturePainter p, Vector2 c, RobotLook k, bool window)
    {
        p.FillRoundedRect(Box(c, 0f, 0f, 94f, 79f), 50f, Palette.Outline);
        p.FillRoundedRect(Box(c, 0f, 0f, 87f, 72f), 44f, k.Shade);
        p.FillRoundedRect(Box(c, 0f, 5.5f, 87f, 66.5f), 44f, k.Main);
        k.BodyDecor?.Invoke(p, c, k);
        // The cockpit's rim; in play the driver's round window sits inside it.
        p.FillCircle(c, 58f, Palette.Outline);
        p.FillCircle(c, 52f, Palette.Metal);
        if (window)
        {
            Cockpit(p, c, 48f);
        }
    }

    /// <summary>The driver in the round window, waving: the settlement pictures carry their driver painted in.</summary>
    private static void Cockpit(TexturePainter p, Vector2 c, float radius)
    {
        p.FillCircle(c, radius, Palette.Hex("#BFEFFF"));
        Color skin = Palette.Hex("#FFD2A6");
        Vector2 head = c + new Vector2(0f, -4f);
        p.FillCircle(head, radius * 0.55f, Palette.Outline);
        p.FillCircle(head, radius * 0.47f, skin);
        p.FillEllipse(head + new Vector2(0f, radius * 0.36f), new Vector2(radius * 0.54f, radius * 0.3f), Palette.RobotRed);
        Shapes.Smile(p, head + new Vector2(-radius * 0.17f, radius * 0.04f), radius * 0.2f, -radius * 0.1f, 3f, Palette.Ink);
        Shapes.Smile(p, head + new Vector2(radius * 0.17f, radius * 0.04f), radius * 0.2f, -radius * 0.1f, 3f, Palette.Ink);
        Shapes.OpenMouth(p, head + new Vector2(0f, -radius * 0.14f), radius * 0.34f, radius * 0.16f);
        p.FillCircle(c + new Vector2(radius * 0.62f, radius * 0.3f), radius * 0.2f, Palette.Outline);
        p.FillCircle(c + new Vector2(radius * 0.62f, radius * 0.3f), radius * 0.14f, skin);
        p.DrawCircle(c, radius - 3f, 7f, Palette.MetalShade);
        p.FillEllipse(c + new Vector2(-radius * 0.35f, radius * 0.45f), new Vector2(radius * 0.22f, radius * 0.12f), Palette.White.WithAlpha(0.7f));
    }

    public static void Arm(TexturePainter p, Vector2 c, RobotLook k)
    {
        p.DrawLine(c + new Vector2(0f, 45f), c + new Vector2(0f, -25f), 34f, Palette.Outline);
        p.DrawLine(c + new Vector2(0f, 45f), c + new Vector2(0f, -25f), 22f, Palette.MetalShade);
        Hand(p, c + new Vector2(0f, -33f), k);
    }

    /// <summary>An arm raised from the shoulder, out to one side (<paramref name="side"/> −1 left, 1 right).</summary>
    private static void ArmUp(TexturePainter p, Vector2 shoulder, RobotLook k, float side)
    {
        Vector2 hand = shoulder + new Vector2(side * 55f, 85f);
        p.DrawLine(shoulder, hand, 34f, Palette.Outline);
        p.DrawLine(shoulder, hand, 22f, Palette.MetalShade);
        Hand(p, hand, k);
    }

    private static void Hand(TexturePainter p, Vector2 at, RobotLook k)
    {
        p.FillCircle(at, 28f, Palette.Outline);
        p.FillCircle(at, 21f, k.HandColor);
        p.FillCircle(at + new Vector2(-7f, 7f), 7f, Palette.White.WithAlpha(0.5f));
    }

    /// <summary>A springy leg with a round boot, hanging from its hip at the picture's top.</summary>
    public static void Leg(TexturePainter p, Vector2 c, RobotLook k)
    {
        Vector2 hip = c + new Vector2(0f, 52f);
        Vector2 ankle = c + new Vector2(0f, -35f);
        p.DrawLine(hip, ankle, 30f, Palette.Outline);
        p.DrawLine(hip, ankle, 18f, Palette.MetalShade);
        for (int i = 0; i < 3; i++)
        {
            float y = 30f - i * 22f;
            p.DrawLine(c + new Vector2(-11f, y), c + new Vector2(11f, y - 6f), 5f, Palette.Metal);
        }
        Vector2 boot = c + new Vector2(6f, -45f);
        p.FillRoundedRect(Box(boot, 0f, 0f, 30f, 18f), 16f, Palette.Outline);
        p.FillRoundedRect(Box(boot, 0f, 0f, 24f, 12f), 12f, k.Accent);
        p.FillEllipse(boot + new Vector2(-8f, 5f), new Vector2(7f, 3.5f), Palette.White.WithAlpha(0.5f));
    }

    public static void Wheel(TexturePainter p, Vector2 c, RobotLook k)
    {
        p.FillCircle(c, 52f, Palette.Outline);
        p.FillCircle(c, 44f, Palette.Hex("#3B4257"));
        p.FillCircle(c, 26f, k.Accent);
        p.FillCircle(c, 19f, Palette.Metal);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2f;
            p.DrawLine(c, c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 18f, 6f, Palette.MetalShade);
        }
        // A bright dot on the tyre shows the wheel turning.
        p.FillCircle(c + new Vector2(0f, 36f), 5f, k.Accent);
        p.FillCircle(c, 7f, Palette.Outline);
    }

    private static void Topper(TexturePainter p, Vector2 c, RobotLook k)
    {
        if (k.Topper != null)
        {
            k.Topper(p, c, k);
            return;
        }
        // The plain antenna with a bright ball.
        p.DrawLine(c + new Vector2(0f, -40f), c + new Vector2(0f, 28f), 12f, Palette.Outline);
        p.DrawLine(c + new Vector2(0f, -40f), c + new Vector2(0f, 28f), 6f, Palette.MetalShade);
        p.FillCircle(c + new Vector2(0f, 38f), 24f, Palette.Outline);
        p.FillCircle(c + new Vector2(0f, 38f), 18f, k.Accent);
        p.FillCircle(c + new Vector2(-6f, 44f), 6f, Palette.White);
    }

    /// <summary>A box around <paramref name="c"/> moved by (<paramref name="dx"/>, <paramref name="dy"/>), with these half sizes.</summary>
    public static Rect Box(Vector2 c, float dx, float dy, float halfWidth, float halfHeight) =>
        new(c.X + dx - halfWidth, c.Y + dy - halfHeight, 2f * halfWidth, 2f * halfHeight);

    /// <summary>A filled shape with a dark outline: the outline painted <paramref name="outline"/> pixels wider.</summary>
    public static void Outlined(TexturePainter p, IReadOnlyList<Vector2> points, Color color, float outline = 7f)
    {
        p.FillPolygon(points, Palette.Outline);
        p.FillPolygon(Shrink(points, outline), color);
    }

    /// <summary>The points pulled toward their middle by that many pixels (good enough for the rounded, chunky shapes here).</summary>
    public static List<Vector2> Shrink(IReadOnlyList<Vector2> points, float by)
    {
        Vector2 mid = Vector2.Zero;
        foreach (Vector2 q in points)
        {
            mid += q;
        }
        mid /= points.Count;
        var result = new List<Vector2>(points.Count);
        foreach (Vector2 q in points)
        {
            Vector2 d = q - mid;
            float length = d.Length();
            result.Add(length <= by ? mid : mid + d * ((length - by) / length));
        }
        return result;
    }

    /// <summary>Points of <paramref name="pairs"/> (x, y, x, y ...) around <paramref name="c"/>.</summary>
    public static List<Vector2> At(Vector2 c, params float[] pairs)
    {
        var points = new List<Vector2>(pairs.Length / 2);
        for (int i = 0; i + 1 < pairs.Length; i += 2)
        {
            points.Add(c + new Vector2(pairs[i], pairs[i + 1]));
        }
        return points;
    }

    /// <summary>The same points mirrored left to right about <paramref name="c"/>.</summary>
    public static List<Vector2> Mirror(Vector2 c, List<Vector2> points)
    {
        var result = new List<Vector2>(points.Count);
        foreach (Vector2 q in points)
        {
            result.Add(new Vector2(2f * c.X - q.X, q.Y));
        }
        return result;
    }
}
