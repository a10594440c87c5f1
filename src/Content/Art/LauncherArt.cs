/*
 * Paints the pictures for launchers and flow objects such as the spring, speed door, portal and
 * gift box. Each public method passes a private recipe to Pictures.Load; the recipe pairs a name
 * and pixel size with painting code that layers shapes back to front, with y growing upwards. The
 * portal ring and the star take arguments, and their recipes build the picture's name from them.
 * Chevron is shared by the door and its icon, and the two colours at the top tie related pictures
 * together.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The launchers' and flow objects' pictures: a smiling coiled spring, a glowing speed door and its arrows, the
/// dash bolt, a swirling portal, speed streaks, firework stars and the robot-change gift box. 100 pixels a unit.
/// </summary>
internal static class LauncherArt
{
    public static readonly Color DoorGlow = Palette.Hex("#7FF7FF");
    public static readonly Color PortalPink = Palette.Hex("#FF7AD9");

    public static Sprite Spring() => Pictures.Load(SpringRecipe());

    /// <summary>A red and yellow coil on a metal foot under a blue pad with a happy face; the foot's bottom is at the picture's bottom.</summary>
    private static PictureRecipe SpringRecipe() => new("launcher_spring", 140, 170, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(6f, 2f, 128f, 26f), 12f, Palette.Metal);
        p.FillRoundedRect(new Rect(14f, 8f, 112f, 8f), 4f, Palette.MetalShade);
        for (int i = 0; i < 5; i++)
        {
            // Coils are 20 apart but their outlines are 26 tall, so each overlaps the one below
            // and they read as one spring. The fifth reaches y 135, behind the pad that starts at
            // 128, which is why the pad is painted afterwards.
            float y = 34f + i * 20f;
            Color ring = i % 2 == 0 ? Palette.RobotRed : Palette.RobotYellow;
            p.FillEllipse(new Vector2(70f, y + 8f), new Vector2(50f, 13f), Palette.Outline);
            p.FillEllipse(new Vector2(70f, y + 8f), new Vector2(45f, 9f), ring);
            p.FillEllipse(new Vector2(62f, y + 11f), new Vector2(22f, 3f), Palette.White.WithAlpha(0.55f));
        }
        ChildArt.OutlinedRound(p, new Rect(8f, 128f, 124f, 38f), 18f, Palette.RobotBlue);
        p.FillRoundedRect(new Rect(20f, 150f, 70f, 8f), 4f, Palette.White.WithAlpha(0.5f));
        Shapes.Eye(p, new Vector2(52f, 147f), 8f, new Vector2(0.3f, 0f));
        Shapes.Eye(p, new Vector2(88f, 147f), 8f, new Vector2(0.3f, 0f));
        Shapes.Smile(p, new Vector2(70f, 140f), 22f, 6f, 3f, Palette.Ink);
    });

    public static Sprite Door() => Pictures.Load(DoorRecipe());

    /// <summary>A tall golden arch full of glowing blue light with three arrows; its bottom at the picture's bottom.</summary>
    private static PictureRecipe DoorRecipe() => new("launcher_speed_door", 220, 340, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, 220f, 340f), 100f, DoorGlow.WithAlpha(0.25f));
        // Each coloured shape sits 6 pixels inside its outline with a corner radius 6 smaller,
        // which keeps the border even around the curve. The gold and the inner outline both start
        // at y 10, so the golden band thins to nothing at the middle of the foot and grows to 24
        // at the sides and 40 at the top.
        p.FillRoundedRect(new Rect(14f, 4f, 192f, 322f), 90f, Palette.Outline);
        p.FillRoundedRect(new Rect(20f, 10f, 180f, 310f), 84f, Palette.Sun);
        p.FillRoundedRect(new Rect(44f, 10f, 132f, 270f), 64f, Palette.Outline);
        p.FillRoundedRect(new Rect(50f, 10f, 120f, 264f), 58f, Palette.Hex("#3FA8FF"));
        p.FillRoundedRect(new Rect(62f, 10f, 96f, 240f), 46f, DoorGlow.WithAlpha(0.8f));
        for (int i = 0; i < 3; i++)
        {
            // Tips are 18 apart, while an arrow of size 26 reaches back 15.6, so each one starts
            // just ahead of the tip before it.
            Chevron(p, new Vector2(96f + i * 18f, 130f), 26f, Palette.White);
        }
        for (int i = 0; i < 6; i++)
        {
            // Six lights need five gaps, hence the division by 5: they run from 0 to 180 degrees
            // with both ends included. Radius 78 puts the outer two at x 32 and 188, the middle of
            // the golden sides.
            float a = i * MathF.PI / 5f;
            p.FillCircle(new Vector2(110f + MathF.Cos(a) * 78f, 220f + MathF.Sin(a) * 78f), 7f, Palette.White);
        }
    });

    public static Sprite DoorIcon() => Pictures.Load(DoorIconRecipe());

    private static PictureRecipe DoorIconRecipe() => new("launcher_door_icon", 110, 110, p =>
    {
        p.FillCircle(new Vector2(55f, 55f), 52f, Palette.Outline);
        p.FillCircle(new Vector2(55f, 55f), 47f, Palette.RobotYellow);
        Chevron(p, new Vector2(44f, 55f), 24f, Palette.RobotRed);
        Chevron(p, new Vector2(66f, 55f), 24f, Palette.RobotRed);
    });

    public static Sprite Glow() => Pictures.Load(GlowRecipe());

    /// <summary>A soft white-blue glow ring, for the door's burst.</summary>
    private static PictureRecipe GlowRecipe() => new("launcher_glow", 200, 200, p =>
    {
        for (int i = 0; i < 8; i++)
        {
            // Rings 6 wide at steps of 4 overlap, so no gaps show. Opacity climbs from 0.15 to
            // 0.39 and then starts again at the fifth ring, radius 76, where the white ring
            // painted next hides the jump.
            p.DrawCircle(new Vector2(100f, 100f), 60f + i * 4f, 6f, DoorGlow.WithAlpha(0.15f + 0.08f * (i % 4)));
        }
        p.DrawCircle(new Vector2(100f, 100f), 76f, 8f, Palette.White.WithAlpha(0.9f));
    });

    public static Sprite DashBolt() => Pictures.Load(DashBoltRecipe());

    /// <summary>A yellow lightning bolt inside a bubble.</summary>
    private static PictureRecipe DashBoltRecipe() => new("launcher_dash", 120, 120, p =>
    {
        p.FillCircle(new Vector2(60f, 60f), 57f, Palette.Outline);
        p.FillCircle(new Vector2(60f, 60f), 52f, Palette.QuillOrange);
        p.FillCircle(new Vector2(60f, 60f), 44f, Palette.Hex("#FFB54D"));
        var bolt = new[]
        {
            new Vector2(68f, 102f), new Vector2(36f, 56f), new Vector2(58f, 56f), new Vector2(48f, 18f),
            new Vector2(86f, 66f), new Vector2(64f, 66f),
        };
        // The shadow is the same outline moved 3 right and 3 down. It is computed from the bolt's
        // points, so reshaping the bolt reshapes both, and it must be painted first.
        var shadow = new Vector2[bolt.Length];
        for (int i = 0; i < bolt.Length; i++)
        {
            shadow[i] = bolt[i] + new Vector2(3f, -3f);
        }
        p.FillPolygon(shadow, Palette.Outline);
        p.FillPolygon(bolt, Palette.Sun);
        p.FillEllipse(new Vector2(42f, 86f), new Vector2(12f, 7f), Palette.White.WithAlpha(0.6f));
    });

    public static Sprite PortalSwirl() => Pictures.Load(PortalSwirlRecipe());

    /// <summary>A round swirl of purple, pink and blue arms around a bright middle.</summary>
    private static PictureRecipe PortalSwirlRecipe() => new("launcher_portal_swirl", 220, 220, p =>
    {
        var c = new Vector2(110f, 110f);
        p.FillCircle(c, 108f, Palette.QuillPurple.WithAlpha(0.35f));
        p.FillCircle(c, 96f, Palette.QuillPurple);
        Color[] arms = { PortalPink, Palette.Glow, Palette.White };
        for (int arm = 0; arm < 3; arm++)
        {
            for (int i = 0; i < 40; i++)
            {
                // t runs from 0 to 0.975 along an arm, while the arms start 120 degrees apart and
                // wind a little more than one turn. The last dot lies at radius 90 and is 11.8 in
                // radius, so it passes the 96 disc but stays within the 108 halo.
                float t = i / 40f;
                float a = arm * MathF.PI * 2f / 3f + t * MathF.PI * 2.2f;
                float r = 12f + t * 80f;
                p.FillCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r, 4f + t * 8f, arms[arm].WithAlpha(0.85f));
            }
        }
        // Covers the inner ends of the arms, which reach radius 16 at their first dots.
        p.FillCircle(c, 22f, Palette.White);
        Shapes.Twinkle(p, c, 30f, Palette.SunGlow);
    });

    /// <summary>
    /// Load both halves and draw the robot between them, so that the ring seems to pass around it.
    /// </summary>
    public static Sprite PortalRing(bool front) => Pictures.Load(PortalRingRecipe(front));

    /// <summary>Half of a glowing ring the robot stands in: the back half (upper arc) or the front half (lower arc).</summary>
    private static PictureRecipe PortalRingRecipe(bool front) => new(front ? "launcher_portal_front" : "launcher_portal_back", 240, 90, p =>
    {
        var c = new Vector2(120f, 45f);
        for (int i = 0; i <= 48; i++)
        {
            float a = MathF.PI * i / 48f;
            // The sine is never negative from 0 to 180 degrees, so its sign alone picks the half.
            // Both halves include the end points at y 45, where they meet.
            float y = front ? -MathF.Sin(a) : MathF.Sin(a);
            Vector2 at = c + new Vector2(MathF.Cos(a) * 104f, y * 34f);
            // Outline, colour and shine are painted bead by bead, so each new outline covers part
            // of the bead before it and the ring looks linked. Separate loops for each layer would
            // turn it into a smooth tube.
            p.FillCircle(at, 12f, Palette.Outline);
            p.FillCircle(at, 9f, front ? PortalPink : Palette.QuillPurple);
            p.FillCircle(at + new Vector2(0f, 3f), 3f, Palette.White.WithAlpha(0.7f));
        }
    });

    public static Sprite Streak() => Pictures.Load(StreakRecipe());

    /// <summary>One speed streak: a long white line, thick at its head and fading to its tail.</summary>
    private static PictureRecipe StreakRecipe() => new("launcher_streak", 400, 16, p =>
    {
        for (int x = 0; x < 400; x += 4)
        {
            // The head is on the right: from left to right the dots grow from radius 1.5 to about
            // 6.5 and from 0.1 to about 0.8 in opacity. Flip the picture for movement to the left.
            float t = x / 400f;
            p.FillCircle(new Vector2(x + 2f, 8f), 1.5f + 5f * t, Palette.White.WithAlpha(0.1f + 0.7f * t));
        }
    });

    public static Sprite Star(string name, Color color) => Pictures.Load(StarRecipe(name, color));

    /// <summary>
    /// The colour is not part of the picture's name, so every colour needs a name of its own.
    /// </summary>
    private static PictureRecipe StarRecipe(string name, Color color) => new("launcher_star_" + name, 80, 80, p =>
    {
        p.FillPolygon(Shapes.Star(new Vector2(40f, 40f), 38f), Palette.Outline);
        p.FillPolygon(Shapes.Star(new Vector2(40f, 40f), 32f), color);
        p.FillCircle(new Vector2(34f, 46f), 6f, Palette.White.WithAlpha(0.7f));
    });

    public static Sprite GiftBox() => Pictures.Load(GiftBoxRecipe());

    /// <summary>A green gift box with a pink ribbon and a big question mark.</summary>
    private static PictureRecipe GiftBoxRecipe() => new("launcher_gift_box", 160, 160, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(12f, 4f, 136f, 104f), 14f, Palette.Grass);
        // The lid starts at 96, 12 pixels below the top of the box, and hides the seam. The ribbon
        // follows because it has to cross both.
        ChildArt.OutlinedRound(p, new Rect(4f, 96f, 152f, 36f), 12f, Palette.GrassShade);
        p.FillRect(new Rect(68f, 8f, 24f, 120f), PortalPink);
        p.FillEllipse(new Vector2(56f, 140f), new Vector2(24f, 14f), PortalPink);
        p.FillEllipse(new Vector2(104f, 140f), new Vector2(24f, 14f), PortalPink);
        p.FillCircle(new Vector2(80f, 134f), 10f, Palette.RobotRed);
        p.DrawCircle(new Vector2(110f, 66f), 16f, 8f, Palette.White);
        // Painted in the box's own colour, this erases the lower left of the white ring and leaves
        // the hook of the question mark. It must match the box's fill if that changes.
        p.FillRect(new Rect(96f, 40f, 10f, 18f), Palette.Grass);
        p.FillCircle(new Vector2(110f, 30f), 6f, Palette.White);
        p.FillRect(new Rect(106f, 36f, 8f, 18f), Palette.White);
    });

    public static Sprite Smoke() => Pictures.Load(SmokeRecipe());

    /// <summary>
    /// The cloud's rectangle leaves a margin of 4 pixels on each side; keep it in step with the
    /// picture size.
    /// </summary>
    private static PictureRecipe SmokeRecipe() => new("launcher_smoke", 200, 140, p => Shapes.Cloud(p, new Rect(4f, 4f, 192f, 132f)));

    /// <summary>Two arrow strokes pointing right, their tip at <paramref name="tip"/>.</summary>
    private static void Chevron(TexturePainter p, Vector2 tip, float size, Color color)
    {
        // Measures scale with size: at 26 each arm goes back 15.6 and up or down 18.2, with a
        // stroke 9.1 thick. The tip is where the middle lines of the strokes meet, so the paint
        // itself reaches slightly further.
        p.DrawLine(tip + new Vector2(-size * 0.6f, size * 0.7f), tip, size * 0.35f, color);
        p.DrawLine(tip + new Vector2(-size * 0.6f, -size * 0.7f), tip, size * 0.35f, color);
    }
}
