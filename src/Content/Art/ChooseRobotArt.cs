/*
 * Describes the robot chooser's pictures as recipes and builds its three small rigs. Methods that
 * take a room number put it in the picture's name, so each room gets a picture of its own, while
 * the others are shared by all rooms. The scenery recipes are returned for the caller to load,
 * whereas the go button, lamp and balloon pictures are private and loaded by the rig builders;
 * registration covers only those rigs. Canvas y grows upward, and pixels divided by PixelsPerUnit
 * give a picture's size in the scene.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// The robot chooser's pictures and rigs: four bright rooms (sunny, sky, mint, lilac), round robot cards with the
/// robot's happy face, a sparkling ring for the chosen one, the big green go button, lamps and balloons.
/// </summary>
internal static class ChooseRobotArt
{
    public const string GoRig = "ChooseRobotGo";
    public const string LampRig = "ChooseRobotLamp";
    public const string BalloonRig = "ChooseRobotBalloon";
    /// <summary>
    /// Shared by the lamp and the balloon; the go button's clips take their names from
    /// ChooseRobotNextLevelButton instead.
    /// </summary>
    public const string Idle = "idle";

    /// <summary>Per room: wall, wall pattern, floor, and the two tints of the lamps and balloons.</summary>
    public static readonly (Color Wall, Color Pattern, Color Floor, Color Lamp, Color Balloon)[] Rooms =
    {
        (Palette.Hex("#FFE27A"), Palette.Hex("#FFD04A"), Palette.Hex("#FF9F4A"), Palette.Hex("#FF7A59"), Palette.Hex("#FF5C8A")),
        (Palette.Hex("#9FDCFF"), Palette.Hex("#7CCBFF"), Palette.Hex("#4A9DFF"), Palette.Hex("#FFE066"), Palette.Hex("#FF9F2E")),
        (Palette.Hex("#B8F2C8"), Palette.Hex("#8FE3A6"), Palette.Hex("#3CC47A"), Palette.Hex("#FF8FD0"), Palette.Hex("#7A5CFF")),
        (Palette.Hex("#E2CCFF"), Palette.Hex("#CFAEFF"), Palette.Hex("#9A6BFF"), Palette.Hex("#7FF7FF"), Palette.Hex("#FFD93B")),
    };

    public static void Register()
    {
        Rig.Register(GoRig, MakeGo);
        Rig.Register(LampRig, MakeLamp);
        Rig.Register(BalloonRig, MakeBalloon);
    }

    // The wall stays on screen; wide enough for any window shape.
    public static PictureRecipe Wall(int room) => new("chooserobot_wall_" + room, 640, 224, p =>
    {
        (Color wall, Color pattern, _, _, _) = Rooms[room];
        p.FillRect(new Rect(0f, 0f, 640f, 224f), wall);
        // Cells of 16 pixels fill the 640 by 224 canvas with 40 columns and 14 rows. At 16 pixels
        // a unit, the wall is 40 by 14 units.
        for (int i = 0; i < 40; i++)
        {
            float x = 8f + i * 16f;
            for (int j = 0; j < 14; j++)
            {
                float y = 8f + j * 16f;
                // Odd rows move half a cell to the right, which staggers the pattern like bricks.
                Vector2 c = new(x + (j % 2) * 8f, y);
                switch (room)
                {
                    case 0: p.FillCircle(c, 2.6f, pattern); break;
                    // The conditions thin the grid: a star lands only where i + j divides by 3, so
                    // in row 0 at columns 0, 3, 6 and so on. A cell that fails its condition
                    // matches no case and stays plain wall.
                    case 1 when (i + j) % 3 == 0: p.FillPolygon(Shapes.Star(c, 4.5f), pattern); break;
                    case 2 when j % 2 == 0: p.FillRoundedRect(new Rect(x - 3f, y - 1.5f, 6f, 3f), 1.5f, pattern); break;
                    case 3 when (i + j) % 2 == 0: p.FillCircle(c, 3.2f, pattern); break;
                }
            }
        }
    }, PixelsPerUnit: 16f);

    // Soft shade in the corners of the wall, which fades with the room.
    public static PictureRecipe Shade() => new("chooserobot_shade", 320, 112, p =>
    {
        // The canvas has half the wall's pixels each way, but 320 / 8 by 112 / 8 is the same 40 by
        // 14 units, so the shade covers the whole wall.
        Color dark = Palette.Outline;
        // Ten faint ellipses shrink towards each upper corner, from radii of 150 by 60 to 42 by
        // 15. Where all of them overlap, the layers build up to 1 - 0.95^10, about 0.4, and at the
        // rim only one is left, which makes the edge soft.
        for (int i = 0; i < 10; i++)
        {
            float a = 0.05f;
            p.FillEllipse(new Vector2(0f, 112f), new Vector2(150f - i * 12f, 60f - i * 5f), dark.WithAlpha(a));
            p.FillEllipse(new Vector2(320f, 112f), new Vector2(150f - i * 12f, 60f - i * 5f), dark.WithAlpha(a));
        }
        p.FillRect(new Rect(0f, 0f, 320f, 6f), dark.WithAlpha(0.12f));
    }, PixelsPerUnit: 8f);

    /// <summary>
    /// The room must be an index into Rooms, 0 to 3. The lookup sits inside the paint callback, so
    /// a number out of range throws there.
    /// </summary>
    public static PictureRecipe Floor(int room) => new("chooserobot_floor_" + room, 960, 150, p =>
    {
        Color floor = Rooms[room].Floor;
        p.FillRect(new Rect(0f, 0f, 960f, 150f), floor);
        p.FillRect(new Rect(0f, 140f, 960f, 10f), Palette.White.WithAlpha(0.7f));
        // Boards repeat every 40 pixels with 6 free on each side, and 24 of them fill the 960
        // exactly, so floors set side by side would continue the pattern.
        for (int i = 0; i < 24; i++)
        {
            p.FillRoundedRect(new Rect(i * 40f + 6f, 20f, 28f, 100f), 10f, Palette.White.WithAlpha(0.14f));
        }
    }, PixelsPerUnit: 40f);

    public static PictureRecipe Window(int room) => new("chooserobot_window_" + room, 360, 300, p =>
    {
        var r = new Rect(10f, 10f, 340f, 280f);
        p.FillRoundedRect(r, 80f, Palette.Outline);
        p.FillRoundedRect(new Rect(22f, 22f, 316f, 256f), 70f, Palette.White);
        p.FillRoundedRect(new Rect(36f, 36f, 288f, 228f), 60f, Palette.SkyTop);
        p.FillRoundedRect(new Rect(36f, 36f, 288f, 110f), 50f, Palette.SkyBottom);
        switch (room)
        {
            case 0:
                p.FillCircle(new Vector2(250f, 200f), 44f, Palette.SunGlow);
                p.FillCircle(new Vector2(250f, 200f), 32f, Palette.Sun);
                break;
            case 1:
                Shapes.Cloud(p, new Rect(70f, 150f, 140f, 70f));
                Shapes.Cloud(p, new Rect(190f, 90f, 110f, 55f));
                break;
            case 2:
                p.FillEllipse(new Vector2(180f, 36f), new Vector2(150f, 60f), Palette.Grass);
                p.FillEllipse(new Vector2(90f, 60f), new Vector2(60f, 40f), Palette.GrassShade);
                break;
            default:
                // Night repaints the whole pane over the day sky. The second disc, in the same
                // blue and shifted by 14 and 12, bites the crescent out of the moon, so the two
                // blues must stay equal.
                p.FillRoundedRect(new Rect(36f, 36f, 288f, 228f), 60f, Palette.Hex("#3B3F8F"));
                p.FillCircle(new Vector2(240f, 200f), 30f, Palette.Cream);
                p.FillCircle(new Vector2(254f, 212f), 26f, Palette.Hex("#3B3F8F"));
                for (int i = 0; i < 6; i++)
                {
                    Shapes.Twinkle(p, new Vector2(70f + i * 40f, 100f + (i % 3) * 40f), 9f, Palette.SunGlow);
                }
                break;
        }
        // The bars go on last, so they cross in front of whatever the room shows outside.
        p.FillRect(new Rect(176f, 22f, 8f, 256f), Palette.White);
        p.FillRect(new Rect(22f, 146f, 316f, 8f), Palette.White);
    }, PixelsPerUnit: 60f);

    public static PictureRecipe Pedestal() => new("chooserobot_pedestal", 320, 110, p =>
    {
        p.FillEllipse(new Vector2(160f, 48f), new Vector2(156f, 46f), Palette.Outline);
        p.FillEllipse(new Vector2(160f, 54f), new Vector2(146f, 40f), Palette.MetalShade);
        p.FillEllipse(new Vector2(160f, 62f), new Vector2(146f, 40f), Palette.Metal);
        p.FillEllipse(new Vector2(160f, 66f), new Vector2(110f, 26f), Palette.White);
        for (int i = 0; i < 7; i++)
        {
            // i / 6f runs from 0 to 1, so the sine is 0 at both ends and 1 in the middle: the
            // lights sit at y 44 at the ends and 26 in the centre, following the pedestal's front
            // curve. Whole-number division would give 0 for all but the last light.
            p.FillCircle(new Vector2(40f + i * 40f, 44f - MathF.Sin(i / 6f * MathF.PI) * 18f), 6f, i % 2 == 0 ? Palette.Glow : Palette.RobotYellow);
        }
    }, PixelsPerUnit: 80f);

    // The shelf the robot cards sit on.
    public static PictureRecipe Shelf() => new("chooserobot_shelf", 1280, 64, p =>
    {
        p.FillRect(new Rect(0f, 0f, 1280f, 64f), Palette.Hex("#8C6BFF"));
        p.FillRect(new Rect(0f, 56f, 1280f, 8f), Palette.Hex("#B8A3FF"));
        for (int i = 0; i < 64; i++)
        {
            p.FillCircle(new Vector2(10f + i * 20f, 10f), 3f, Palette.White.WithAlpha(0.35f));
        }
    }, PixelsPerUnit: 32f);

    public static PictureRecipe Card(int room) => new("chooserobot_card_" + room, 200, 200, p =>
    {
        var c = new Vector2(100f, 100f);
        p.FillCircle(c + new Vector2(0f, -6f), 94f, Palette.Outline.WithAlpha(0.3f));
        p.FillCircle(c, 94f, Palette.Outline);
        // The room's floor colour shows as a 12-pixel ring, 86 minus 74, around the white middle.
        p.FillCircle(c, 86f, Rooms[room].Floor);
        p.FillCircle(c, 74f, Palette.White);
        p.FillEllipse(c + new Vector2(-26f, 40f), new Vector2(30f, 14f), Palette.Cream);
    }, PixelsPerUnit: 120f);

    /// <summary>
    /// Shares the card's 120 pixels a unit, so radii compare directly: the ring at 112 lies outside
    /// the card's edge at 94. The stars reach 122 + 16 = 138, just inside the 140 from centre to
    /// canvas edge.
    /// </summary>
    public static PictureRecipe Mark() => new("chooserobot_mark", 280, 280, p =>
    {
        var c = new Vector2(140f, 140f);
        p.DrawCircle(c, 112f, 14f, Palette.Sun);
        p.DrawCircle(c, 104f, 4f, Palette.White);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            p.FillPolygon(Shapes.Star(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 122f, 16f), Palette.RobotYellow);
        }
    }, PixelsPerUnit: 120f);

    public static PictureRecipe Back() => new("chooserobot_back", 160, 160, p =>
    {
        var c = new Vector2(80f, 80f);
        p.FillCircle(c, 76f, Palette.Outline);
        p.FillCircle(c, 68f, Palette.RobotBlue);
        p.FillCircle(c + new Vector2(0f, 6f), 60f, Palette.Hex("#6FB4FF"));
        p.FillPolygon(new List<Vector2> { new(40f, 80f), new(84f, 120f), new(84f, 40f) }, Palette.White);
        // The shaft starts at x 78, inside the arrowhead that ends at 84, so the two join without
        // a gap.
        p.FillRoundedRect(new Rect(78f, 66f, 46f, 28f), 10f, Palette.White);
    }, PixelsPerUnit: 110f);

    private static PictureRecipe GoFace() => new("chooserobot_go", 320, 320, p =>
    {
        var c = new Vector2(160f, 160f);
        p.FillCircle(c + new Vector2(0f, -10f), 150f, Palette.Outline.WithAlpha(0.3f));
        p.FillCircle(c, 150f, Palette.Outline);
        p.FillCircle(c, 140f, Palette.White);
        p.FillCircle(c, 126f, Palette.ButtonShade);
        // Smaller than the shade disc and 8 pixels higher, so both touch at the top, y 286, and
        // the shade shows as a crescent 16 pixels thick at the bottom.
        p.FillCircle(c + new Vector2(0f, 8f), 118f, Palette.Button);
        p.FillEllipse(c + new Vector2(-34f, 66f), new Vector2(56f, 26f), Palette.White.WithAlpha(0.45f));
        // An arrow forward with a little star: off we go.
        p.FillRoundedRect(new Rect(86f, 134f, 90f, 50f), 18f, Palette.White);
        p.FillPolygon(new List<Vector2> { new(160f, 96f), new(236f, 160f), new(160f, 224f) }, Palette.White);
        p.FillPolygon(Shapes.Star(new Vector2(230f, 236f), 22f), Palette.Sun);
    }, PixelsPerUnit: 130f);

    /// <summary>
    /// The shade is left white so that the lamp colour from Rooms can tint it; the balloon is
    /// painted white for the same reason.
    /// </summary>
    private static PictureRecipe LampShade() => new("chooserobot_lamp", 160, 260, p =>
    {
        p.FillRect(new Rect(76f, 120f, 8f, 140f), Palette.Outline);
        p.FillPolygon(new List<Vector2> { new(20f, 50f), new(140f, 50f), new(104f, 130f), new(56f, 130f) }, Palette.Outline);
        p.FillPolygon(new List<Vector2> { new(28f, 56f), new(132f, 56f), new(100f, 124f), new(60f, 124f) }, Palette.White);
        p.FillCircle(new Vector2(80f, 44f), 24f, Palette.SunGlow);
    }, PixelsPerUnit: 100f);

    private static PictureRecipe BalloonPicture() => new("chooserobot_balloon", 140, 260, p =>
    {
        p.DrawLine(new Vector2(70f, 120f), new Vector2(62f, 4f), 4f, Palette.Outline);
        p.FillEllipse(new Vector2(70f, 180f), new Vector2(62f, 74f), Palette.Outline);
        p.FillEllipse(new Vector2(70f, 180f), new Vector2(55f, 67f), Palette.White);
        p.FillEllipse(new Vector2(50f, 208f), new Vector2(14f, 20f), Palette.Cream);
        p.FillPolygon(new List<Vector2> { new(60f, 104f), new(80f, 104f), new(70f, 116f) }, Palette.Outline);
    }, PixelsPerUnit: 100f);

    private static Rig MakeGo()
    {
        var rig = new Rig(GoRig, defaultMix: 0.08f)
            .Bone("root")
            .Bone("body", "root")
            .Picture("body", "body", Pictures.Load(GoFace()));
        // All three clips start and end at scale 1, so they can repeat or follow each other
        // without a jump in size.
        rig.Animation(ChooseRobotNextLevelButton.AnimIdle, 1f)
            .Scale("body", 0f, 1f, 1f).Scale("body", 0.5f, 1.14f, 1.14f).Scale("body", 1f, 1f, 1f)
            .Turn("body", 0f, 0f).Turn("body", 0.25f, 4f).Turn("body", 0.75f, -4f).Turn("body", 1f, 0f);
        // Width and height move in opposite directions, 1.2 by 0.8 and then 0.9 by 1.15, so the
        // button looks squeezed and springy, not just resized.
        rig.Animation(ChooseRobotNextLevelButton.AnimPress, 0.35f)
            .Scale("body", 0f, 1f, 1f).Scale("body", 0.1f, 1.2f, 0.8f).Scale("body", 0.22f, 0.9f, 1.15f).Scale("body", 0.35f, 1f, 1f);
        rig.Animation(ChooseRobotNextLevelButton.AnimIdle2, 0.4f)
            .Scale("body", 0f, 1f, 1f).Scale("body", 0.2f, 1.14f, 1.14f).Scale("body", 0.4f, 1f, 1f)
            .Move("body", 0f, 0f, 0f).Move("body", 0.2f, 0f, 0.2f).Move("body", 0.4f, 0f, 0f);
        return rig;
    }

    private static Rig MakeLamp()
    {
        var rig = new Rig(LampRig)
            .Bone("root")
            .Bone("cord", "root")
            .Picture("lamp", "cord", Pictures.Load(LampShade()), 0f, -1.3f);
        // The picture is 2.6 units tall and moved down by half of that, so the top of the cord
        // sits on the bone and the lamp swings from there. The extremes, 7 and -7, come at a
        // quarter and three quarters of the 2.4 seconds, which gives an even swing.
        rig.Animation(Idle, 2.4f)
            .Turn("cord", 0f, 0f).Turn("cord", 0.6f, 7f).Turn("cord", 1.8f, -7f).Turn("cord", 2.4f, 0f);
        return rig;
    }

    private static Rig MakeBalloon()
    {
        var rig = new Rig(BalloonRig)
            .Bone("root")
            .Bone("balloon", "root")
            .Picture("balloon", "balloon", Pictures.Load(BalloonPicture()), 0f, 1.3f);
        // Moved up by half its height, the balloon tilts about the lower end of its string. It is
        // highest at 1, as the tilt reaches its other side, and both are back at their first
        // values at 2, so the loop closes.
        rig.Animation(Idle, 2f)
            .Move("balloon", 0f, 0f, 0f).Move("balloon", 1f, 0f, 0.35f).Move("balloon", 2f, 0f, 0f)
            .Turn("balloon", 0f, -4f).Turn("balloon", 1f, 4f).Turn("balloon", 2f, -4f);
        return rig;
    }
}
