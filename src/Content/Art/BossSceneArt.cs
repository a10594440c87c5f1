/*
 * Paints the pictures of the boss scenes in code, with the colours taken from two per-island
 * tables: Looks for the scenery and MapIslandTheme for the houses. Each public picture method
 * passes Pictures.Load a name, a size in pixels and a painting callback, and the name carries the
 * island and kind wherever the drawing depends on them. Prop picks one of the private painters
 * below it by island and kind. Later shapes cover earlier ones and y grows upwards, so the order
 * of the calls is part of each drawing. Outlines are mostly made by filling a larger shape in the
 * outline colour and a smaller one over it.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The boss scenes' own pictures: each island's ground and sky colours, the smiling house the boss shoots at (and
/// its rubble), the boss's big glowing shell, and a few round scenery props per island. Drawn at 100 pixels a unit.
/// </summary>
internal static class BossSceneArt
{
    /// <summary>The ground and sky of the six boss scenes, island 1 to 6 at index 0 to 5.</summary>
    public static readonly LevelLook[] Looks =
    {
        LevelLook.Island1[0],
        new("boss_desert", Palette.Hex("#F6C86A"), Palette.Hex("#D9A24A"), Palette.Hex("#FFE3A0"), Palette.Hex("#E3A35C"),
            Palette.Hex("#C4843F"), Palette.Hex("#F7D9A8"), Palette.Hex("#FF8A5C"), Palette.Hex("#46B8F5"),
            Palette.Hex("#FFF0C8"), Palette.Hex("#F3C27A"), Palette.Hex("#F8DDB0")),
        new("boss_snow", Palette.Hex("#F4FAFF"), Palette.Hex("#C9E2F7"), Palette.Hex("#FFFFFF"), Palette.Hex("#9CC3E8"),
            Palette.Hex("#7DA8D6"), Palette.Hex("#DDEEFF"), Palette.Hex("#8FD3FF"), Palette.Hex("#6FA8F0"),
            Palette.Hex("#E6F4FF"), Palette.Hex("#D2E8FA"), Palette.Hex("#E8F3FD")),
        new("boss_volcano", Palette.Hex("#A8745A"), Palette.Hex("#7E5040"), Palette.Hex("#C99878"), Palette.Hex("#6E4A44"),
            Palette.Hex("#573835"), Palette.Hex("#8E6A62"), Palette.Hex("#FF9A3C"), Palette.Hex("#FF8E6B"),
            Palette.Hex("#FFD8A0"), Palette.Hex("#B07A6E"), Palette.Hex("#D6A496")),
        new("boss_candy", Palette.Hex("#FF9FD8"), Palette.Hex("#E777BA"), Palette.Hex("#FFD1EE"), Palette.Hex("#C98A5E"),
            Palette.Hex("#A86C48"), Palette.Hex("#FFE6A8"), Palette.Hex("#7FE0FF"), Palette.Hex("#B69CFF"),
            Palette.Hex("#FFE4F4"), Palette.Hex("#F7B8E6"), Palette.Hex("#E9D4FF")),
        new("boss_city", Palette.Hex("#B9B6F2"), Palette.Hex("#8E8AD6"), Palette.Hex("#DDDCFF"), Palette.Hex("#8A88A8"),
            Palette.Hex("#6C6A8C"), Palette.Hex("#C8C6DD"), Palette.Hex("#FFD23B"), Palette.Hex("#5A8CFF"),
            Palette.Hex("#D8E6FF"), Palette.Hex("#A6A3E0"), Palette.Hex("#C9C8F0")),
    };

    /// <summary>
    /// Out-of-range numbers go to the nearest end instead of throwing: 0 gives the look of island
    /// 1, and 9 gives that of island 6.
    /// </summary>
    public static LevelLook Look(int island) => Looks[Math.Clamp(island, 1, Looks.Length) - 1];

    /// <summary>The island's map colours: the house's walls are its light ground, the roof its button colour.</summary>
    private static MapIslandTheme Theme(int island) => MapIslandTheme.All[Math.Clamp(island, 1, MapIslandTheme.All.Count) - 1];

    /// <summary>
    /// The canvas is 3.6 by 3 units. BossSceneRigs hangs it 1.5 above the ground, half its height,
    /// so a new height means a new bone offset there.
    /// </summary>
    public static Sprite HouseWalls(int island) => Pictures.Load(new("bossscene_house_walls_" + island, 360, 300, p =>
    {
        MapIslandTheme theme = Theme(island);
        // Moves the ground colour 45% of the way to white, so a channel of 0.6 becomes 0.78.
        // Rubble repeats the same mix to make the heap match the walls, so change both together.
        Color wall = Color.Lerp(theme.GroundLight, Palette.White, 0.45f);
        ChildArt.OutlinedRound(p, new Rect(20f, 10f, 320f, 270f), 40f, wall);
        // Two window eyes with shiny pupils, rosy cheeks and a smiling door.
        foreach (float x in new[] { 105f, 255f })
        {
            // The window is centred on x, and the two values 105 and 255 lie evenly about the
            // middle of the 360 wide picture, at 180.
            ChildArt.OutlinedRound(p, new Rect(x - 45f, 150f, 90f, 90f), 30f, Palette.SkyBottom);
            // Pupil and shine sit right of the window's centre in both eyes, so the house looks to
            // the right. The shine is 10 from the pupil's centre with radius 6, which keeps it
            // inside the pupil's 18.
            p.FillCircle(new Vector2(x + 8f, 190f), 18f, Palette.Ink);
            p.FillCircle(new Vector2(x + 14f, 198f), 6f, Palette.White);
        }
        p.FillEllipse(new Vector2(70f, 125f), new Vector2(22f, 12f), Palette.Cheek);
        p.FillEllipse(new Vector2(290f, 125f), new Vector2(22f, 12f), Palette.Cheek);
        // Shares its bottom edge at 10 with the wall, so the door stands on the ground line, and
        // spans 140 to 220 around the middle.
        ChildArt.OutlinedRound(p, new Rect(140f, 10f, 80f, 110f), 36f, theme.ButtonDark);
        p.FillCircle(new Vector2(202f, 60f), 7f, Palette.Sun);
    }));

    public static Sprite HouseRoof(int island) => Pictures.Load(new("bossscene_house_roof_" + island, 420, 180, p =>
    {
        MapIslandTheme theme = Theme(island);
        // The larger outline triangle goes first, and the coloured one inside it leaves a dark
        // rim.
        p.FillPolygon(new[] { new Vector2(4f, 16f), new Vector2(416f, 16f), new Vector2(210f, 176f) }, Palette.Outline);
        p.FillPolygon(new[] { new Vector2(22f, 26f), new Vector2(398f, 26f), new Vector2(210f, 164f) }, theme.Button);
        // The eaves are painted after the triangles to cover their lower edges at 16 and 26 with a
        // rounded bar from 4 to 34.
        p.FillRoundedRect(new Rect(10f, 4f, 400f, 30f), 14f, Palette.Outline);
        p.FillRoundedRect(new Rect(16f, 9f, 388f, 20f), 10f, theme.ButtonDark);
        p.FillCircle(new Vector2(210f, 96f), 22f, Palette.White.WithAlpha(0.8f));
    }));

    /// <summary>What is left of the house: a friendly heap of blocks with a little flag of surrender.</summary>
    public static Sprite Rubble(int island) => Pictures.Load(new("bossscene_rubble_" + island, 400, 170, p =>
    {
        MapIslandTheme theme = Theme(island);
        Color wall = Color.Lerp(theme.GroundLight, Palette.White, 0.45f);
        // The two ellipses have different centres, 40 and 44, so the outline is 12 thick at the
        // bottom but only 4 at the top, which gives the heap weight.
        p.FillEllipse(new Vector2(200f, 40f), new Vector2(196f, 40f), Palette.Outline);
        p.FillEllipse(new Vector2(200f, 44f), new Vector2(186f, 32f), wall);
        ChildArt.OutlinedRound(p, new Rect(50f, 40f, 90f, 70f), 18f, wall);
        ChildArt.OutlinedRound(p, new Rect(240f, 36f, 110f, 60f), 18f, theme.Button);
        // The middle block comes after its neighbours and reaches highest, to 140, so it can carry
        // the flag.
        ChildArt.OutlinedRound(p, new Rect(140f, 60f, 100f, 80f), 20f, wall);
        // The pole starts at 130, inside the block, so no gap shows between them. The flag begins
        // at x 193, the right edge of the 6 wide pole.
        p.DrawLine(new Vector2(190f, 130f), new Vector2(190f, 166f), 6f, Palette.Outline);
        p.FillPolygon(new[] { new Vector2(193f, 166f), new Vector2(236f, 156f), new Vector2(193f, 144f) }, Palette.White);
    }));

    /// <summary>The boss's big shell: a glowing orange ball with a bright core and a tail of sparks.</summary>
    public static Sprite BigShell() => Pictures.Load(new("bossscene_big_shell", 220, 160, p =>
    {
        // The soft glow reaches from 86 to 214 across and from 16 to 144 up, so it just fits the
        // 220 by 160 canvas. A larger radius would be cut off.
        p.FillEllipse(new Vector2(150f, 80f), new Vector2(64f, 64f), Palette.QuillOrange.WithAlpha(0.45f));
        // The tail narrows to a point at the left, so the shell is drawn flying right. It is
        // painted before the ball, which covers most of its wide end.
        p.FillPolygon(new[] { new Vector2(4f, 80f), new Vector2(130f, 130f), new Vector2(130f, 30f) }, Palette.Sun.WithAlpha(0.6f));
        p.FillCircle(new Vector2(150f, 80f), 50f, Palette.Outline);
        p.FillCircle(new Vector2(150f, 80f), 44f, Palette.QuillOrange);
        // The bright core and the white spot are each shifted further up and right, which makes
        // the flat circles read as a lit ball.
        p.FillCircle(new Vector2(158f, 88f), 26f, Palette.Sun);
        p.FillCircle(new Vector2(166f, 98f), 9f, Palette.White);
    }));

    /// <summary>Scenery prop <paramref name="kind"/> (0 to 2) of the island, standing on its bottom edge.</summary>
    public static Sprite Prop(int island, int kind) => Pictures.Load(new("bossscene_prop_" + island + "_" + kind, 240, 300, p =>
    {
        LevelLook look = Look(island);
        MapIslandTheme theme = Theme(island);
        // The island is clamped here just as in Look, so the default branch is reached only by
        // island 6 and by larger numbers. The kind is not clamped: each case tests for particular
        // values, and any other kind takes the remaining choice.
        switch (Math.Clamp(island, 1, 6))
        {
            case 1:
                // Only kind 1 differs, so kinds 0 and 2 paint the same tree.
                Tree(p, kind == 1 ? Palette.Leaf : look.Grass, look.Flower);
                break;
            case 2:
                Cactus(p, kind == 2 ? Palette.Leaf : Palette.Hex("#4CC46A"), look.Flower);
                break;
            case 3:
                // Kind 1 is the snowman, and the other kinds are pines of one colour.
                if (kind == 1)
                {
                    Snowman(p);
                }
                else
                {
                    Pine(p, Palette.Hex("#3FA66A"));
                }
                break;
            case 4:
                if (kind == 2)
                {
                    Volcano(p, look.Soil, Palette.Hex("#FF7A2E"));
                }
                else
                {
                    // Kind 0 has bright orange cracks, while kind 1 uses the soil's shade, so the
                    // same rock looks cooled.
                    Rock(p, look.Soil, kind == 0 ? Palette.Hex("#FF7A2E") : look.SoilShade);
                }
                break;
            case 5:
                Lollipop(p, kind == 1 ? Palette.Hex("#7FE0FF") : theme.Button, look.Flower);
                break;
            default:
                Tower(p, kind == 1 ? theme.Button : theme.Cliff, look.Flower);
                break;
        }
    }));

    /// <summary>
    /// The crown spans 98 to 282 and is painted over the trunk, which ends at 140, so the join is
    /// hidden. The three blossoms lie well inside the crown's radius of 84.
    /// </summary>
    private static void Tree(TexturePainter p, Color leaves, Color flower)
    {
        ChildArt.OutlinedRound(p, new Rect(100f, 0f, 40f, 140f), 16f, Palette.Trunk);
        p.FillCircle(new Vector2(120f, 190f), 92f, Palette.Outline);
        p.FillCircle(new Vector2(120f, 190f), 84f, leaves);
        p.FillCircle(new Vector2(96f, 214f), 30f, Palette.White.WithAlpha(0.25f));
        foreach (Vector2 at in new[] { new Vector2(80f, 160f), new Vector2(160f, 200f), new Vector2(130f, 240f) })
        {
            p.FillCircle(at, 12f, flower);
        }
    }

    private static void Cactus(TexturePainter p, Color body, Color flower)
    {
        ChildArt.OutlinedRound(p, new Rect(88f, 0f, 64f, 250f), 32f, body);
        ChildArt.OutlinedRound(p, new Rect(30f, 90f, 44f, 110f), 22f, body);
        ChildArt.OutlinedRound(p, new Rect(166f, 120f, 44f, 100f), 22f, body);
        // These plain rectangles bridge the gaps between trunk and arms. They must follow all
        // three outlined shapes, because they also paint over the outlines that would cut the arms
        // off.
        p.FillRect(new Rect(60f, 100f, 40f, 26f), body);
        p.FillRect(new Rect(140f, 130f, 40f, 26f), body);
        p.FillCircle(new Vector2(120f, 258f), 18f, flower);
        p.FillCircle(new Vector2(108f, 190f), 6f, Palette.Ink);
        p.FillCircle(new Vector2(132f, 190f), 6f, Palette.Ink);
        p.DrawLine(new Vector2(110f, 170f), new Vector2(130f, 170f), 4f, Palette.Ink);
    }

    private static void Pine(TexturePainter p, Color needles)
    {
        ChildArt.OutlinedRound(p, new Rect(105f, 0f, 30f, 70f), 12f, Palette.Trunk);
        // Builds the tree from the bottom up, so each tier covers the tip of the one below. The
        // bases are at 50, 120 and 190 with half widths 110, 82 and 54, and the last tip lands at
        // 300, exactly the top of the picture. A fourth tier would need a taller canvas.
        for (int i = 0; i < 3; i++)
        {
            float y = 50f + i * 70f;
            float half = 110f - i * 28f;
            p.FillPolygon(new[] { new Vector2(120f - half, y), new Vector2(120f + half, y), new Vector2(120f, y + 110f) }, Palette.Outline);
            p.FillPolygon(new[] { new Vector2(128f - half, y + 6f), new Vector2(112f + half, y + 6f), new Vector2(120f, y + 98f) }, needles);
            // The snow narrows with its tier, at 0.7 of the half width: 77, 57.4 and 37.8.
            p.FillEllipse(new Vector2(120f, y + 12f), new Vector2(half * 0.7f, 10f), Palette.White);
        }
    }

    private static void Snowman(TexturePainter p)
    {
        p.FillCircle(new Vector2(120f, 70f), 68f, Palette.Outline);
        p.FillCircle(new Vector2(120f, 70f), 62f, Palette.White);
        // The head's outline reaches down to 130 and the body's up to 138, so the balls overlap by
        // 8 and do not float apart.
        p.FillCircle(new Vector2(120f, 180f), 50f, Palette.Outline);
        p.FillCircle(new Vector2(120f, 180f), 44f, Palette.White);
        p.FillCircle(new Vector2(104f, 192f), 6f, Palette.Ink);
        p.FillCircle(new Vector2(136f, 192f), 6f, Palette.Ink);
        p.FillPolygon(new[] { new Vector2(120f, 182f), new Vector2(120f, 170f), new Vector2(160f, 174f) }, Palette.QuillOrange);
        // Comes last because the scarf has to cover the join between head and body.
        p.FillRoundedRect(new Rect(80f, 134f, 80f, 14f), 6f, Palette.RobotRed);
    }

    private static void Rock(TexturePainter p, Color rock, Color glow)
    {
        p.FillEllipse(new Vector2(120f, 70f), new Vector2(110f, 70f), Palette.Outline);
        p.FillEllipse(new Vector2(120f, 72f), new Vector2(102f, 62f), rock);
        // The two strokes share the point (110, 90), so they read as one bent crack.
        p.DrawLine(new Vector2(70f, 40f), new Vector2(110f, 90f), 8f, glow);
        p.DrawLine(new Vector2(110f, 90f), new Vector2(150f, 60f), 8f, glow);
        p.FillCircle(new Vector2(90f, 100f), 14f, Palette.White.WithAlpha(0.25f));
    }

    /// <summary>A little smiling volcano puffing a round cloud, with lava running down its sides.</summary>
    private static void Volcano(TexturePainter p, Color rock, Color lava)
    {
        p.FillPolygon(new[] { new Vector2(4f, 0f), new Vector2(236f, 0f), new Vector2(160f, 190f), new Vector2(80f, 190f) }, Palette.Outline);
        p.FillPolygon(new[] { new Vector2(16f, 6f), new Vector2(224f, 6f), new Vector2(154f, 182f), new Vector2(86f, 182f) }, rock);
        // The crater pool lies over the rim, and both lava streams start at 184 inside it, so they
        // seem to spill from it. They stop at 120 and 110, above the eyes at 80.
        p.FillEllipse(new Vector2(120f, 186f), new Vector2(38f, 10f), lava);
        p.DrawLine(new Vector2(100f, 184f), new Vector2(84f, 120f), 12f, lava);
        p.DrawLine(new Vector2(140f, 184f), new Vector2(160f, 110f), 12f, lava);
        p.FillCircle(new Vector2(100f, 80f), 8f, Palette.Ink);
        p.FillCircle(new Vector2(140f, 80f), 8f, Palette.Ink);
        p.DrawLine(new Vector2(106f, 56f), new Vector2(134f, 56f), 6f, Palette.Ink);
        p.FillCircle(new Vector2(110f, 240f), 34f, Palette.White.WithAlpha(0.85f));
        p.FillCircle(new Vector2(146f, 262f), 26f, Palette.White.WithAlpha(0.85f));
    }

    private static void Lollipop(TexturePainter p, Color candy, Color swirl)
    {
        // The stick runs up to 170, well past the sweet's lower edge at 114, and the sweet painted
        // afterwards hides the extra length.
        ChildArt.OutlinedRound(p, new Rect(110f, 0f, 20f, 170f), 8f, Palette.White);
        p.FillCircle(new Vector2(120f, 200f), 86f, Palette.Outline);
        p.FillCircle(new Vector2(120f, 200f), 78f, candy);
        for (int i = 0; i < 3; i++)
        {
            // Rings of radius 20, 40 and 60, all inside the candy's 78, so the outline stays
            // whole.
            p.DrawCircle(new Vector2(120f, 200f), 20f + i * 20f, 8f, swirl);
        }
    }

    private static void Tower(TexturePainter p, Color body, Color light)
    {
        ChildArt.OutlinedRound(p, new Rect(50f, 0f, 140f, 260f), 30f, body);
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 2; col++)
            {
                // The sum of row and column alternates lit and sky-coloured windows like a
                // chessboard: row 0 starts lit, row 1 starts with sky. The columns cover 76 to 110
                // and 130 to 164, evenly about the tower's middle at 120.
                p.FillRoundedRect(new Rect(76f + col * 54f, 30f + row * 52f, 34f, 34f), 10f, (row + col) % 2 == 0 ? light : Palette.SkyBottom);
            }
        }
        p.DrawLine(new Vector2(120f, 260f), new Vector2(120f, 292f), 6f, Palette.Outline);
        // With radius 8 the lamp tops out at 300, the full height of the canvas, so the mast
        // cannot grow without a taller picture.
        p.FillCircle(new Vector2(120f, 292f), 8f, Palette.RobotRed);
    }
}
