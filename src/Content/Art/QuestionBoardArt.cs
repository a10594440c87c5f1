/*
 * Paints the question board's pictures and serves them as sprites. Register ties each fixed
 * picture's path to a painting function and has to run before the accessors, because Load throws
 * when a picture is missing. Map strips depend on the number of stations, so Strip registers each
 * width when it is first asked for. These sprites go through Make, which gives them one common
 * scale, while the back badge is registered as a recipe and handed out as a bare texture.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The question board's pictures, built-in sprites under "Textures/QuestionBoard/": a snowflake station, the dots
/// of the path between stations, a robot-head marker, the little cloud over a station not yet reached, the map's
/// rounded strip, and the answer card: a big sunny card with a green arrow and no words.
/// </summary>
public static class QuestionBoardArt
{
    /// <summary>
    /// Names are appended directly, so the closing slash is needed.
    /// </summary>
    public const string Folder = "Textures/QuestionBoard/";
    /// <summary>
    /// Make applies this to each sprite, so the 240-pixel card is 2.4 world units wide. Strip also
    /// uses it to turn station spacing into pixels.
    /// </summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>The card's side in pixels, so its size in world units is this over <see cref="PixelsPerUnit"/>.</summary>
    public const int CardSize = 240;

    private static readonly Color Frost = Palette.Hex("#7FD3FF");
    private static readonly Color FrostDeep = Palette.Hex("#2E8FE0");
    private static readonly Color CardFace = Palette.Hex("#FFD23F");
    private static readonly Color CardEdge = Palette.Hex("#FF8A1F");
    private static readonly Color Arrow = Palette.Hex("#3CCB5A");
    private static readonly Color ArrowShade = Palette.Hex("#1E8E3A");

    /// <summary>
    /// The names after Folder must match the ones the accessors pass to Load. The back badge goes
    /// to Pictures instead, because BackBadge loads it from its recipe.
    /// </summary>
    public static void Register()
    {
        Resources.Register(Folder + "station", () => Make("board_station", 72, 72, PaintSnowflake));
        Resources.Register(Folder + "dot", () => Make("board_dot", 20, 20, p => { p.FillCircle(new Vector2(10f), 9f, Color.White); p.FillCircle(new Vector2(10f), 6f, FrostDeep); }));
        Resources.Register(Folder + "marker", () => Make("board_marker", 96, 104, PaintRobotHead));
        Resources.Register(Folder + "cloud", () => Make("board_cloud", 96, 64, p => Shapes.Cloud(p, new Rect(2f, 2f, 92f, 60f))));
        Resources.Register(Folder + "card", () => Make("board_card", CardSize, CardSize, PaintCard));
        Pictures.Register(s_back);
    }

    /// <summary>
    /// Held in a field so that Register and BackBadge use the same recipe object.
    /// </summary>
    private static readonly PictureRecipe s_back = new("story_back", 128, 128, PaintBack);

    /// <summary>The story's corner back button: a round blue badge with a white arrow home to the map.</summary>
    public static Texture2D BackBadge() => Pictures.LoadTexture(s_back);

    public static Sprite Station() => Load("station");

    public static Sprite Dot() => Load("dot");

    public static Sprite Marker() => Load("marker");

    public static Sprite Cloud() => Load("cloud");

    public static Sprite Card() => Load("card");

    /// <summary>The map's strip behind that many stations, one picture per count.</summary>
    public static Sprite Strip(int stations)
    {
        // The count is part of the path, so strips of different lengths never share an entry.
        string path = Folder + "strip" + stations;
        // Only the first request for a count registers a strip; later ones go straight to the load
        // below, so Strip needs no earlier call to Register.
        if (!Resources.IsRegistered(path))
        {
            // The spacing in pixels per station plus 90 for the ends: four stations give 4 * 110 +
            // 90 = 530 pixels.
            int width = (int)(stations * StationSpacing * PixelsPerUnit + 90f);
            Resources.Register(path, () => Make("board_strip" + stations, width, 96, p =>
            {
                p.FillRoundedRect(new Rect(0f, 0f, width, 96f), 46f, FrostDeep with { A = 0.85f });
                // Inset by 6 pixels on each side with a radius smaller by the same 6, which keeps
                // the blue rim equally wide around the corners.
                p.FillRoundedRect(new Rect(6f, 6f, width - 12f, 84f), 40f, Palette.Hex("#E8F8FF") with { A = 0.9f });
            }));
        }
        return Resources.Load<Sprite>(path)!;
    }

    /// <summary>World units between two stations of the map.</summary>
    public const float StationSpacing = 1.1f;

    /// <summary>
    /// Turns a missing picture into an error that names it, instead of passing null on to the
    /// caller.
    /// </summary>
    private static Sprite Load(string name) =>
        Resources.Load<Sprite>(Folder + name) ?? throw new InvalidOperationException("The question-board picture " + name + " is not registered");

    /// <summary>
    /// The texture is asked for by name, so pictures that differ need different names; that is why
    /// strips carry their count here too.
    /// </summary>
    private static Sprite Make(string name, int width, int height, Action<TexturePainter> paint)
    {
        Texture2D texture = PaintedPictureCache.Texture(name, width, height, paint);
        return new Sprite(texture, pixelsPerUnit: PixelsPerUnit, name: texture.Name);
    }

    private static void PaintSnowflake(TexturePainter p)
    {
        var c = new Vector2(36f);
        p.FillCircle(c, 34f, Color.White with { A = 0.95f });
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f;
            // For each of the six arms, dir points outward and side is dir turned by a quarter.
            // Sums of the two give the slanted twigs, which start 16 pixels out and end 23 out and
            // 7 to either side.
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X);
            p.DrawLine(c, c + dir * 27f, 7f, FrostDeep);
            p.DrawLine(c + dir * 16f, c + dir * 16f + (dir + side) * 7f, 5f, FrostDeep);
            p.DrawLine(c + dir * 16f, c + dir * 16f + (dir - side) * 7f, 5f, FrostDeep);
            // A thinner, shorter pale line over the dark one leaves a dark edge along the arm.
            p.DrawLine(c, c + dir * 25f, 3f, Frost);
        }
        // Painted after the arms to cover the spot where their strokes cross.
        p.FillCircle(c, 8f, Frost);
        p.FillCircle(c, 4f, Color.White);
    }

    private static void PaintRobotHead(TexturePainter p)
    {
        // Antenna with a red bulb.
        p.DrawLine(new Vector2(48f, 70f), new Vector2(48f, 92f), 6f, Palette.Outline);
        p.FillCircle(new Vector2(48f, 94f), 9f, Palette.Outline);
        p.FillCircle(new Vector2(48f, 94f), 6f, Palette.RobotRed);
        // Ears, head and face plate.
        p.FillRoundedRect(new Rect(2f, 26f, 16f, 28f), 6f, Palette.Outline);
        p.FillRoundedRect(new Rect(78f, 26f, 16f, 28f), 6f, Palette.Outline);
        // The head comes after the ears and the antenna and covers their inner ends, so they seem
        // to grow out of it.
        p.FillRoundedRect(new Rect(8f, 4f, 80f, 72f), 22f, Palette.Outline);
        p.FillRoundedRect(new Rect(12f, 8f, 72f, 64f), 19f, Palette.RobotYellow);
        p.FillRoundedRect(new Rect(20f, 18f, 56f, 44f), 14f, Palette.Visor);
        Shapes.Eye(p, new Vector2(37f, 44f), 7f, new Vector2(0.3f, 0f));
        Shapes.Eye(p, new Vector2(59f, 44f), 7f, new Vector2(0.3f, 0f));
        Shapes.Smile(p, new Vector2(48f, 30f), 18f, 6f, 3.5f, Color.White);
        Shapes.Cheeks(p, new Vector2(24f, 24f), new Vector2(72f, 24f), 4.5f);
    }

    private static void PaintBack(TexturePainter p)
    {
        var c = new Vector2(64f);
        // The shade is the same disc moved down 4 pixels, so only a crescent shows below the
        // badge. Its edge just touches the bottom of the 128-pixel picture.
        p.FillCircle(c + new Vector2(0f, -4f), 60f, Palette.RobotBlueShade);
        p.FillCircle(c, 60f, Palette.Outline);
        p.FillCircle(c, 54f, Palette.RobotBlue);
        p.FillEllipse(c + new Vector2(-14f, 26f), new Vector2(26f, 12f), Color.White with { A = 0.3f });
        // The points run around the outline from the tip on the left, over the top and back along
        // the bottom; their order shapes the polygon.
        Vector2[] arrow =
        {
            c + new Vector2(-36f, 0f),
            c + new Vector2(-4f, 30f),
            c + new Vector2(-4f, 12f),
            c + new Vector2(32f, 12f),
            c + new Vector2(32f, -12f),
            c + new Vector2(-4f, -12f),
            c + new Vector2(-4f, -30f),
        };
        p.FillPolygon(arrow, Color.White);
    }

    private static void PaintCard(TexturePainter p)
    {
        // The highlight, the twinkles and the arrow's centre scale with the card, but the insets,
        // corner radii and arrow points are fixed pixels. A new CardSize therefore needs those
        // adjusted by hand.
        const float s = CardSize;
        p.FillRoundedRect(new Rect(4f, 0f, s - 8f, s - 8f), 44f, CardEdge with { A = 0.45f });
        p.FillRoundedRect(new Rect(4f, 8f, s - 8f, s - 12f), 44f, CardEdge);
        p.FillRoundedRect(new Rect(16f, 20f, s - 32f, s - 36f), 34f, CardFace);
        p.FillEllipse(new Vector2(s * 0.36f, s * 0.74f), new Vector2(s * 0.22f, s * 0.09f), Color.White with { A = 0.35f });

        var c = new Vector2(s * 0.5f, s * 0.47f);
        Vector2[] arrow =
        {
            c + new Vector2(78f, 0f),
            c + new Vector2(8f, 66f),
            c + new Vector2(8f, 28f),
            c + new Vector2(-70f, 28f),
            c + new Vector2(-70f, -28f),
            c + new Vector2(8f, -28f),
            c + new Vector2(8f, -66f),
        };
        var shadow = new Vector2[arrow.Length];
        var outline = new Vector2[arrow.Length];
        for (int i = 0; i < arrow.Length; i++)
        {
            // The shadow is the arrow moved down 7 pixels, while the outline is the arrow enlarged
            // by 12 percent about its centre, which takes the tip from 78 to about 87.
            shadow[i] = arrow[i] + new Vector2(0f, -7f);
            outline[i] = c + (arrow[i] - c) * 1.12f;
        }
        // The order matters: the white outline lies at the back, the shadow covers part of it, and
        // the arrow goes on top.
        p.FillPolygon(outline, Color.White);
        p.FillPolygon(shadow, ArrowShade);
        p.FillPolygon(arrow, Arrow);
        Shapes.Twinkle(p, new Vector2(s * 0.2f, s * 0.2f), 11f, Color.White);
        Shapes.Twinkle(p, new Vector2(s * 0.82f, s * 0.8f), 9f, Color.White);
    }
}
