/*
 * Holds the night scene's pictures as code: colours, painting recipes, and one accessor per
 * picture that hands its recipe to Pictures.Load and returns a Sprite. A recipe carries a name, a
 * pixel size, a painting lambda and sometimes a PixelsPerUnit, so pixels divided by that number
 * give world units. Coordinates start at the bottom left with y going up, and later calls paint
 * over earlier ones, so the order inside a lambda is the layering. Register passes the same
 * recipes to Pictures up front by walking the list at the end, which has to be kept in step with
 * the accessors. SnowField1Rigs borrows the screen and box pictures, and SnowField1Art borrows the
 * snow colour.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// Snow field 7 at night, outside the boss's fort: a starry sky with a smiling moon, snowy mountains, the fort's
/// walls and towers with warm windows, the snow and its ice canyons, pines and lanterns, and the props the story
/// handles (pulley, sticky bubble, mine, bridge, screen, door, box and bomb). Sizes in pixels at the ppu given.
/// </summary>
internal static class SnowField7Art
{
    /// <summary>
    /// With SkyLow this forms the sky's gradient; this colour ends up in the highest row.
    /// </summary>
    public static readonly Color SkyTop = Palette.Hex("#141A46");
    public static readonly Color SkyLow = Palette.Hex("#3A4FA8");
    /// <summary>
    /// Shared beyond this class: the bridge deck and pillar of SnowField1Art take their snow from
    /// here, so a change recolours those too.
    /// </summary>
    public static readonly Color Snow = Palette.Hex("#F4FAFF");
    public static readonly Color SnowShade = Palette.Hex("#BFD9F5");
    /// <summary>
    /// The upper end of the canyon's gradient, with IceDeep as the lower end.
    /// </summary>
    public static readonly Color Ice = Palette.Hex("#7FB6F0");
    public static readonly Color IceDeep = Palette.Hex("#27407F");
    public static readonly Color FortWall = Palette.Hex("#6A5ACD");
    public static readonly Color FortShade = Palette.Hex("#4B3FA3");
    /// <summary>
    /// The lit pane colour, used for the windows, the lantern's lamp and the door's round window,
    /// so they all read as the same light.
    /// </summary>
    public static readonly Color Window = Palette.Hex("#FFD46B");
    public static readonly Color WindowGlow = Palette.Hex("#FFB84A");
    public static readonly Color Wood = Palette.Hex("#C98B4E");
    public static readonly Color WoodShade = Palette.Hex("#9A6334");
    public static readonly Color Pine = Palette.Hex("#2FA86A");
    public static readonly Color PineShade = Palette.Hex("#1F7D50");
    /// <summary>
    /// Used only through WithAlpha, at 0.28 for the film, 0.85 for the rim and 0.8 for the drips,
    /// so one edit shifts the whole bubble.
    /// </summary>
    public static readonly Color Bubble = Palette.Hex("#FF8FD8");

    /// <summary>
    /// SnowField1Rigs.Register calls this as well, because its screen and box are built from
    /// pictures of this class.
    /// </summary>
    public static void Register()
    {
        foreach (PictureRecipe recipe in Recipes())
        {
            Pictures.Register(recipe);
        }
    }

    public static Sprite Sky() => Pictures.Load(SkyRecipe());

    // Painted small and drawn large: the sky rides with the camera far behind everything.
    private static PictureRecipe SkyRecipe() => new("sf7_sky", 320, 180, p =>
    {
        // Has to come first: the gradient sets every pixel of the texture and would wipe out stars
        // painted before it. Row 0 gets SkyLow and row 179 gets SkyTop.
        Shapes.VerticalGradient(p.Texture, SkyLow, SkyTop);
        // A fixed seed gives the same sky on each painting. The stars and the twinkles draw from
        // this one sequence, so changing the star count, or the order of the calls, also moves the
        // twinkles.
        var random = new Random(7);
        for (int i = 0; i < 90; i++)
        {
            // Next leaves out its upper bound, so x runs 4 to 315 and y 50 to 175; the lowest 50
            // rows stay free of stars.
            var at = new Vector2(random.Next(4, 316), random.Next(50, 176));
            p.FillCircle(at, 0.8f + (float)random.NextDouble() * 1.1f, Palette.White.WithAlpha(0.6f + (float)random.NextDouble() * 0.4f));
        }
        for (int i = 0; i < 9; i++)
        {
            // One twinkle per 34 pixel column, shifted by -8 to 7, which spreads them evenly
            // without a visible grid. The last column gives 20 + 8 * 34 = 292, so x stays at 299
            // or less and the radius of 5 still fits in 320.
            var at = new Vector2(20f + i * 34f + random.Next(-8, 8), random.Next(95, 170));
            Shapes.Twinkle(p, at, 5f, Palette.SunGlow);
        }
    }, PixelsPerUnit: 8f);

    public static Sprite Moon() => Pictures.Load(MoonRecipe());

    /// <summary>
    /// Concentric discs from large to small: a faint halo of 96 that fits the half width of 100,
    /// then 78 and 72, which leaves a 6 pixel outline.
    /// </summary>
    private static PictureRecipe MoonRecipe() => new("sf7_moon", 200, 200, p =>
    {
        var c = new Vector2(100f, 100f);
        p.FillCircle(c, 96f, Palette.SunGlow.WithAlpha(0.25f));
        p.FillCircle(c, 78f, Palette.Outline);
        p.FillCircle(c, 72f, Palette.Hex("#FFF6C8"));
        p.FillCircle(new Vector2(70f, 130f), 12f, Palette.Hex("#F2E6A6"));
        p.FillCircle(new Vector2(135f, 70f), 9f, Palette.Hex("#F2E6A6"));
        // Asleep and smiling: two closed eyes and a small smile.
        Shapes.Smile(p, new Vector2(78f, 112f), 22f, 8f, 5f, Palette.Ink);
        // Smile's arc hangs below its centre, so the same call draws a closed eye. This one spans
        // x 111 to 133 and sags from y 112 to 104.
        Shapes.Smile(p, new Vector2(122f, 112f), 22f, 8f, 5f, Palette.Ink);
        Shapes.Smile(p, new Vector2(100f, 84f), 30f, 12f, 6f, Palette.Ink);
        Shapes.Cheeks(p, new Vector2(62f, 90f), new Vector2(138f, 90f), 11f);
    });

    public static Sprite Mountains() => Pictures.Load(MountainsRecipe());

    private static PictureRecipe MountainsRecipe() => new("sf7_mountains", 400, 160, p =>
    {
        // Peak positions and heights are paired by index, and the loop counts by peaks, so both
        // arrays must keep the same length.
        float[] peaks = { 40f, 130f, 210f, 300f, 370f };
        float[] heights = { 110f, 150f, 120f, 155f, 105f };
        for (int i = 0; i < peaks.Length; i++)
        {
            // Bodies are 190 wide, more than the gaps between peaks, so neighbours overlap and a
            // later mountain covers part of the one to its left. The outer ones reach past the
            // picture, to x -55 and 465, so the range has no visible end.
            var body = new List<Vector2> { new(peaks[i] - 95f, 0f), new(peaks[i], heights[i]), new(peaks[i] + 95f, 0f) };
            p.FillPolygon(body, Palette.Hex("#5B6FC4"));
            // Goes over the tip and returns along a zigzag: 36 below the peak at the corners, 28
            // at 14 pixels either side, and 40 in the middle. That gives the snow line its jagged
            // edge.
            var cap = new List<Vector2>
            {
                new(peaks[i] - 34f, heights[i] - 36f), new(peaks[i], heights[i]), new(peaks[i] + 34f, heights[i] - 36f),
                new(peaks[i] + 14f, heights[i] - 28f), new(peaks[i], heights[i] - 40f), new(peaks[i] - 14f, heights[i] - 28f),
            };
            p.FillPolygon(cap, Palette.Hex("#E6F0FF"));
        }
    }, PixelsPerUnit: 10f);

    public static Sprite SnowGround() => Pictures.Load(SnowGroundRecipe());

    /// <summary>A block of snow 10 units wide and 14 deep, its surface at the top.</summary>
    private static PictureRecipe SnowGroundRecipe() => new("sf7_snow", 200, 280, p =>
    {
        p.FillRect(new Rect(0f, 0f, 200f, 262f), SnowShade);
        // Covers the lower 200 rows of the fill before it, so SnowShade is left only as a band
        // beneath the surface.
        p.FillRect(new Rect(0f, 0f, 200f, 200f), Palette.Hex("#9CC0EA"));
        for (int i = 0; i < 5; i++)
        {
            // Centres are 40 apart and half widths are 26, so the bumps overlap. Five steps of 40
            // make exactly the width of 200, so the spacing carries on when two blocks stand side
            // by side: 180 in one, then 220.
            p.FillEllipse(new Vector2(20f + i * 40f, 262f), new Vector2(26f, 12f), Snow);
        }
        // Hides the lower halves of the ellipses, so only low domes rise above y 262, up to 274.
        p.FillRect(new Rect(0f, 244f, 200f, 18f), Snow);
        var random = new Random(3);
        for (int i = 0; i < 26; i++)
        {
            // The highest centre is y 235 and the largest radius stays under 4.5, so the flecks
            // end below the surface strip that starts at 244.
            p.FillCircle(new Vector2(random.Next(6, 194), random.Next(20, 236)), 2f + (float)random.NextDouble() * 2.5f, Palette.White.WithAlpha(0.7f));
        }
    }, PixelsPerUnit: 20f);

    public static Sprite Canyon() => Pictures.Load(CanyonRecipe());

    /// <summary>The inside of an ice canyon, 5 units wide and 14 deep, with icicles along its top.</summary>
    private static PictureRecipe CanyonRecipe() => new("sf7_canyon", 100, 280, p =>
    {
        // Fills the whole texture, so it must precede the icicles.
        Shapes.VerticalGradient(p.Texture, IceDeep, Ice);
        for (int i = 0; i < 5; i++)
        {
            float x = 10f + i * 20f;
            // Triangles hanging from y 262, the same height and scale as the flat surface line of
            // the snow block. Tips alternate between 226 and 212, since odd ones are 14 pixels
            // longer.
            p.FillPolygon(new List<Vector2> { new(x - 8f, 262f), new(x, 226f - (i % 2) * 14f), new(x + 8f, 262f) }, Palette.Hex("#D8F0FF"));
        }
    }, PixelsPerUnit: 20f);

    public static Sprite FortWallPiece() => Pictures.Load(FortWallRecipe());

    /// <summary>A stretch of the fort's wall, 10 units wide and 6 tall, with battlements and two warm windows.</summary>
    private static PictureRecipe FortWallRecipe() => new("sf7_fort_wall", 400, 240, p =>
    {
        p.FillRect(new Rect(0f, 0f, 400f, 200f), Palette.Outline);
        // Six rows lower than the dark fill but just as wide, so an outline shows along the top
        // and none at the sides, where another stretch may join on.
        p.FillRect(new Rect(0f, 0f, 400f, 194f), FortWall);
        for (int i = 0; i < 5; i++)
        {
            // Starts at y 186, below the wall's dark top line, and so interrupts that line. Each
            // block is 56 wide in a step of 80, and the 24 pixel gap also holds across a join: the
            // last ends at 384 and the next would begin at 408.
            ChildArt.OutlinedRound(p, new Rect(8f + i * 80f, 186f, 56f, 50f), 8f, FortWall);
            p.FillRect(new Rect(16f + i * 80f, 190f, 40f, 10f), FortShade);
        }
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 6; col++)
            {
                // Odd rows shift by half a step, 35 of 70, for a brick pattern. The last mark of a
                // row runs past x 400.
                float x = col * 70f + (row % 2) * 35f;
                p.FillRoundedRect(new Rect(x + 4f, 20f + row * 52f, 58f, 6f), 3f, FortShade);
            }
        }
        // Painted after the brick marks, which would otherwise cross the panes. The two centres, x
        // 120 and 280, lie evenly about the middle at 200.
        Window2(p, new Rect(90f, 90f, 60f, 70f));
        Window2(p, new Rect(250f, 90f, 60f, 70f));
    }, PixelsPerUnit: 40f);

    public static Sprite FortTower() => Pictures.Load(FortTowerRecipe());

    /// <summary>A round-topped tower, 4 units wide and 11 tall, with a pennant and three warm windows.</summary>
    private static PictureRecipe FortTowerRecipe() => new("sf7_fort_tower", 160, 440, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(14f, 0f, 132f, 330f), 10f, FortWall);
        p.FillRect(new Rect(20f, 4f, 24f, 318f), FortShade);
        // The roof's base at y 320 lies under the tower's top at 330 and hides it. The red
        // triangle painted next is smaller and leaves this one showing as a rim.
        p.FillPolygon(new List<Vector2> { new(0f, 320f), new(80f, 420f), new(160f, 320f) }, Palette.Outline);
        p.FillPolygon(new List<Vector2> { new(10f, 326f), new(80f, 410f), new(150f, 326f) }, Palette.RobotRed);
        p.FillRect(new Rect(77f, 410f, 6f, 30f), Palette.Outline);
        // Begins at x 83, the right side of the pole, and its upper corner touches the picture's
        // top at 440, so the pennant cannot go higher without a taller picture.
        p.FillPolygon(new List<Vector2> { new(83f, 440f), new(120f, 428f), new(83f, 416f) }, Palette.Sun);
        Window2(p, new Rect(56f, 240f, 48f, 56f));
        Window2(p, new Rect(56f, 150f, 48f, 56f));
        Window2(p, new Rect(56f, 60f, 48f, 56f));
    }, PixelsPerUnit: 40f);

    // A warm lit window with an arched top and a cross of bars, glowing a little past its frame.
    private static void Window2(TexturePainter p, Rect r)
    {
        // The glow reaches 10 pixels beyond the given rectangle, so callers need that much room
        // around it. For the wall's window at 90, 90 sized 60 by 70, it covers 80, 80 sized 80 by
        // 90.
        p.FillRoundedRect(new Rect(r.X - 10f, r.Y - 10f, r.Width + 20f, r.Height + 20f), r.Width * 0.5f, WindowGlow.WithAlpha(0.35f));
        p.FillRoundedRect(r, r.Width * 0.45f, Palette.Outline);
        // Inset by 5 on each side, which leaves the frame; the rectangle must therefore be more
        // than 10 wide and high. Corner radii follow the width, so narrow and wide windows keep
        // the same rounding.
        p.FillRoundedRect(new Rect(r.X + 5f, r.Y + 5f, r.Width - 10f, r.Height - 10f), r.Width * 0.4f, Window);
        // The bar is 4 wide, so taking 2 off centres it: 90 + 30 - 2 = 118, ending at 122 around a
        // middle of 120.
        p.FillRect(new Rect(r.X + r.Width * 0.5f - 2f, r.Y + 5f, 4f, r.Height - 10f), WoodShade);
        p.FillRect(new Rect(r.X + 5f, r.Y + r.Height * 0.45f, r.Width - 10f, 4f), WoodShade);
    }

    public static Sprite PineTree() => Pictures.Load(PineRecipe());

    private static PictureRecipe PineRecipe() => new("sf7_pine", 160, 240, p =>
    {
        p.FillRect(new Rect(70f, 0f, 20f, 40f), Palette.TrunkShade);
        for (int i = 0; i < 3; i++)
        {
            // Three tiers from bottom to top. Their bases are at y 30, 90 and 150, half widths 74,
            // 56 and 38, and tips 140, 180 and 220. Since a base lies below the previous tip, the
            // upper tier covers it and no gap shows.
            float bottom = 30f + i * 60f;
            float half = 74f - i * 18f;
            p.FillPolygon(new List<Vector2> { new(80f - half, bottom), new(80f, bottom + 110f - i * 20f), new(80f + half, bottom) }, PineShade);
            p.FillPolygon(new List<Vector2> { new(80f - half + 8f, bottom + 6f), new(80f, bottom + 100f - i * 20f), new(80f + half - 8f, bottom + 6f) }, Pine);
            p.FillEllipse(new Vector2(80f, bottom + 12f), new Vector2(half * 0.8f, 9f), Snow);
        }
        // Sits over the top tier's tip at 220; its upper point reaches 238 of the 240 rows.
        Shapes.Twinkle(p, new Vector2(80f, 224f), 14f, Palette.Sun);
    }, PixelsPerUnit: 80f);

    public static Sprite Lantern() => Pictures.Load(LanternRecipe());

    private static PictureRecipe LanternRecipe() => new("sf7_lantern", 100, 260, p =>
    {
        // Shares its centre, 50 by 210, with the lamp housing. It goes first so that post and lamp
        // stand in front of the glow.
        p.FillCircle(new Vector2(50f, 210f), 48f, WindowGlow.WithAlpha(0.3f));
        p.FillRect(new Rect(44f, 0f, 12f, 190f), Palette.Outline);
        ChildArt.OutlinedRound(p, new Rect(28f, 184f, 44f, 52f), 14f, Window);
        p.FillRoundedRect(new Rect(24f, 232f, 52f, 12f), 6f, Palette.Outline);
    }, PixelsPerUnit: 100f);

    public static Sprite Cable() => Pictures.Load(CableRecipe());

    /// <summary>A taut cable, 1 unit long; stretched along x.</summary>
    private static PictureRecipe CableRecipe() => new("sf7_cable", 40, 12, p =>
    {
        // Runs from edge to edge with no end caps, and every column is alike, so stretching along
        // x lengthens the cable without distorting it.
        p.FillRect(new Rect(0f, 2f, 40f, 8f), Palette.Outline);
        p.FillRect(new Rect(0f, 5f, 40f, 2f), Palette.MetalShade);
    }, PixelsPerUnit: 40f);

    public static Sprite Pole() => Pictures.Load(PoleRecipe());

    private static PictureRecipe PoleRecipe() => new("sf7_pole", 60, 500, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(18f, 0f, 24f, 480f), 10f, Palette.RobotYellow);
        // Hides the pole's end at y 480 and stops at 496, just inside the 500 rows.
        p.FillCircle(new Vector2(30f, 474f), 22f, Palette.Outline);
        p.FillCircle(new Vector2(30f, 474f), 16f, Palette.RobotRed);
    }, PixelsPerUnit: 100f);

    public static Sprite PulleyWheel() => Pictures.Load(PulleyWheelRecipe());

    private static PictureRecipe PulleyWheelRecipe() => new("sf7_pulley_wheel", 80, 80, p =>
    {
        var c = new Vector2(40f, 40f);
        p.FillCircle(c, 38f, Palette.Outline);
        p.FillCircle(c, 31f, Palette.Metal);
        // The two bars cross at the wheel's centre and end 28 from it, inside the metal disc of
        // 31. They make a turn visible, which plain discs would not.
        p.FillRect(new Rect(36f, 12f, 8f, 56f), Palette.MetalShade);
        p.FillRect(new Rect(12f, 36f, 56f, 8f), Palette.MetalShade);
        p.FillCircle(c, 9f, Palette.RobotRed);
    });

    public static Sprite PulleyBody() => Pictures.Load(PulleyBodyRecipe());

    /// <summary>The trolley and its two straps down to the handle bar, 1.2 units wide and 1.6 tall, hung from its top.</summary>
    private static PictureRecipe PulleyBodyRecipe() => new("sf7_pulley_body", 120, 160, p =>
    {
        // The straps go from y 26 to 116 and are painted first, so the yellow bar below, up to 34,
        // and the red trolley above, from 102, cover both ends.
        p.FillRect(new Rect(24f, 26f, 10f, 90f), Palette.Outline);
        p.FillRect(new Rect(86f, 26f, 10f, 90f), Palette.Outline);
        ChildArt.OutlinedRound(p, new Rect(10f, 102f, 100f, 54f), 18f, Palette.RobotRed);
        p.FillRoundedRect(new Rect(22f, 134f, 76f, 10f), 5f, Palette.White.WithAlpha(0.5f));
        ChildArt.OutlinedRound(p, new Rect(6f, 6f, 108f, 28f), 14f, Palette.RobotYellow);
    });

    public static Sprite StickyBubble() => Pictures.Load(StickyBubbleRecipe());

    private static PictureRecipe StickyBubbleRecipe() => new("sf7_sticky_bubble", 300, 300, p =>
    {
        var c = new Vector2(150f, 150f);
        // The film is nearly transparent so that whatever is caught inside stays visible; the
        // stronger rim carries the shape.
        p.FillCircle(c, 142f, Bubble.WithAlpha(0.28f));
        p.DrawCircle(c, 142f, 10f, Bubble.WithAlpha(0.85f));
        p.DrawCircle(c, 145f, 4f, Palette.White.WithAlpha(0.9f));
        p.FillEllipse(new Vector2(92f, 222f), new Vector2(38f, 22f), Palette.White.WithAlpha(0.75f));
        p.FillCircle(new Vector2(220f, 90f), 12f, Palette.White.WithAlpha(0.6f));
        // Sticky drips at the bottom.
        p.FillEllipse(new Vector2(120f, 12f), new Vector2(10f, 14f), Bubble.WithAlpha(0.8f));
        p.FillEllipse(new Vector2(176f, 16f), new Vector2(8f, 12f), Bubble.WithAlpha(0.8f));
    });

    public static Sprite Mine() => Pictures.Load(MineRecipe());

    private static PictureRecipe MineRecipe() => new("sf7_mine", 160, 110, p =>
    {
        p.FillEllipse(new Vector2(80f, 12f), new Vector2(76f, 12f), Palette.Outline);
        // Centred only 20 above the bottom with a half height of 58, so most of the lower half
        // falls below the picture and a dome remains, resting on the flat foot painted before.
        p.FillEllipse(new Vector2(80f, 20f), new Vector2(70f, 58f), Palette.Outline);
        p.FillEllipse(new Vector2(80f, 22f), new Vector2(63f, 51f), Palette.MetalShade);
        p.FillEllipse(new Vector2(62f, 46f), new Vector2(20f, 12f), Palette.White.WithAlpha(0.5f));
        // The stem starts at y 70, under the dome's top at 78, and runs into the button, so the
        // three shapes join without a gap.
        p.FillRect(new Rect(72f, 70f, 16f, 22f), Palette.Outline);
        p.FillCircle(new Vector2(80f, 94f), 14f, Palette.Outline);
        p.FillCircle(new Vector2(80f, 94f), 9f, Palette.RobotRed);
        p.FillCircle(new Vector2(77f, 97f), 3f, Palette.White);
    });

    public static Sprite Bridge() => Pictures.Load(BridgeRecipe());

    /// <summary>A plank bridge 4.6 units long, its deck on top.</summary>
    private static PictureRecipe BridgeRecipe() => new("sf7_bridge", 460, 70, p =>
    {
        p.FillRoundedRect(new Rect(0f, 20f, 460f, 46f), 12f, Palette.Outline);
        for (int i = 0; i < 10; i++)
        {
            // A step of 45.3 makes ten planks fill the length: the last starts at 413.7 and ends
            // at 453.7, leaving a margin close to the 6 pixels on the left.
            p.FillRoundedRect(new Rect(6f + i * 45.3f, 26f, 40f, 34f), 8f, i % 2 == 0 ? Wood : WoodShade);
        }
        // The beam along the bottom overlaps the planks' outline by four rows, from y 20 to 24, so
        // both read as one piece.
        p.FillRoundedRect(new Rect(0f, 0f, 460f, 24f), 10f, Palette.Outline);
        p.FillRoundedRect(new Rect(6f, 5f, 448f, 14f), 7f, Palette.RobotYellow);
    });

    public static Sprite ScreenFrame() => Pictures.Load(ScreenFrameRecipe());

    private static PictureRecipe ScreenFrameRecipe() => new("sf7_screen_frame", 180, 140, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 14f, 172f, 122f), 18f, Palette.Metal);
        // The dark opening is 144 by 94 with corners of 10, exactly the size and rounding of the
        // ScreenOn picture that MakeScreen shows over it. Change them together.
        p.FillRoundedRect(new Rect(18f, 28f, 144f, 94f), 10f, Palette.Outline);
        p.FillRect(new Rect(80f, 0f, 20f, 16f), Palette.Outline);
    });

    public static Sprite ScreenOn() => Pictures.Load(ScreenOnRecipe());

    /// <summary>What the screen shows when it opens: the boss's grumpy face in green light.</summary>
    private static PictureRecipe ScreenOnRecipe() => new("sf7_screen_on", 144, 94, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, 144f, 94f), 10f, Palette.Hex("#3DDC84"));
        // Scan lines at y 6, 18 and so on up to 90; the last ends at 93, inside the 94 rows.
        for (int y = 6; y < 94; y += 12)
        {
            p.FillRect(new Rect(0f, y, 144f, 3f), Palette.Hex("#2FB56B"));
        }
        p.FillCircle(new Vector2(72f, 44f), 30f, Palette.Hex("#1E7D49"));
        p.FillCircle(new Vector2(61f, 50f), 6f, Palette.White);
        p.FillCircle(new Vector2(83f, 50f), 6f, Palette.White);
        // The outer end is higher, 62 against 57 at the nose, and the other brow mirrors it about
        // x 72. That slant makes the frown; swapping the heights would make the face look worried.
        p.DrawLine(new Vector2(52f, 62f), new Vector2(66f, 57f), 4f, Palette.White);
        p.DrawLine(new Vector2(92f, 62f), new Vector2(78f, 57f), 4f, Palette.White);
        p.FillRoundedRect(new Rect(60f, 28f, 24f, 6f), 3f, Palette.White);
    });

    public static Sprite Door() => Pictures.Load(DoorRecipe());

    /// <summary>The fort's inner gate, 2 units wide and 3.4 tall, striped and with a round window.</summary>
    private static PictureRecipe DoorRecipe() => new("sf7_door", 200, 340, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 0f, 192f, 336f), 16f, Palette.MetalShade);
        for (int i = 0; i < 5; i++)
        {
            // The five stripes end at y 216, clear of the round window, whose outline begins at
            // 234.
            p.FillRect(new Rect(12f, 20f + i * 44f, 176f, 20f), i % 2 == 0 ? Palette.RobotYellow : Palette.Outline);
        }
        p.FillCircle(new Vector2(100f, 270f), 36f, Palette.Outline);
        p.FillCircle(new Vector2(100f, 270f), 28f, Window);
    });

    public static Sprite Gateway() => Pictures.Load(GatewayRecipe());

    /// <summary>The arch the gate closes, 3.2 units wide and 4.4 tall, its opening dark.</summary>
    private static PictureRecipe GatewayRecipe() => new("sf7_gateway", 320, 440, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(0f, 0f, 320f, 440f), 40f, FortShade);
        p.FillRoundedRect(new Rect(50f, 0f, 220f, 370f), 30f, Palette.Outline);
        // The dark opening measures 204 by 360, a little more than the door's 200 by 340 pixels,
        // so the gate fits inside at equal scale. Resize one with the other.
        p.FillRoundedRect(new Rect(58f, 0f, 204f, 360f), 26f, Palette.Hex("#2A2460"));
        // With its glow the window takes y 374 to 434, which just fits between the opening's
        // outline at 370 and the picture's top at 440.
        Window2(p, new Rect(136f, 384f, 48f, 40f));
    }, PixelsPerUnit: 100f);

    public static Sprite BoxBody() => Pictures.Load(BoxBodyRecipe());

    /// <summary>A bright crate with a star, 1.6 units wide.</summary>
    private static PictureRecipe BoxBodyRecipe() => new("sf7_box", 160, 130, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 0f, 152f, 126f), 14f, Palette.QuillOrange);
        p.FillRect(new Rect(66f, 6f, 28f, 114f), Palette.RobotYellow);
        // Star only returns the outline points, tip up, so the fill happens here. It goes on last,
        // over the yellow band.
        p.FillPolygon(Shapes.Star(new Vector2(80f, 62f), 30f), Palette.White);
    });

    public static Sprite BoxLid() => Pictures.Load(BoxLidRecipe());

    /// <summary>The crate's lid, hinged at its left end.</summary>
    private static PictureRecipe BoxLidRecipe() => new("sf7_box_lid", 180, 44, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(2f, 2f, 176f, 40f), 12f, Palette.QuillOrangeShade);
        // As wide as the band on the crate, 28 pixels, so the two look like one ribbon.
        p.FillRect(new Rect(76f, 8f, 28f, 28f), Palette.RobotYellow);
    });

    public static Sprite Bomb() => Pictures.Load(BombRecipe());

    /// <summary>The power bomb the box throws the mecha: a round blue ball with a star and a lit fuse.</summary>
    private static PictureRecipe BombRecipe() => new("sf7_bomb", 120, 130, p =>
    {
        var c = new Vector2(60f, 52f);
        p.FillCircle(c, 50f, Palette.Outline);
        p.FillCircle(c, 44f, Palette.RobotBlue);
        p.FillEllipse(c + new Vector2(-16f, 18f), new Vector2(14f, 9f), Palette.White.WithAlpha(0.6f));
        p.FillPolygon(Shapes.Star(c + new Vector2(4f, -4f), 20f), Palette.RobotYellow);
        // Begins at y 96, inside the ball's outline that ends at 102, so the neck looks attached.
        p.FillRect(new Rect(52f, 96f, 16f, 14f), Palette.Outline);
        // The spark's upper point lands on y 130, the very top of the picture, so a larger one
        // would be cut off.
        Shapes.Twinkle(p, new Vector2(62f, 118f), 12f, Palette.Sun);
    });

    public static Sprite Rock() => Pictures.Load(RockRecipe());

    /// <summary>A snowy boulder, 2.4 units wide and 1.6 tall, flat on top.</summary>
    private static PictureRecipe RockRecipe() => new("sf7_rock", 240, 160, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 0f, 232f, 150f), 40f, Palette.Hex("#8A96C8"));
        // Reaches from y 118 to 158, over the boulder's upper edge at 150, and so hides its
        // outline there and forms the flat top.
        p.FillRoundedRect(new Rect(12f, 118f, 216f, 40f), 20f, Snow);
    });

    public static Sprite Snowman() => Pictures.Load(SnowmanRecipe());

    /// <summary>A cheerful snowman, 1.8 units tall, with a scarf, a carrot nose and a little hat.</summary>
    private static PictureRecipe SnowmanRecipe() => new("sf7_snowman", 140, 180, p =>
    {
        p.FillCircle(new Vector2(70f, 46f), 44f, Palette.Outline);
        p.FillCircle(new Vector2(70f, 46f), 39f, Snow);
        p.FillCircle(new Vector2(70f, 112f), 33f, Palette.Outline);
        p.FillCircle(new Vector2(70f, 112f), 28f, Snow);
        // The scarf covers the joint where the head, from y 79, overlaps the body, up to 90. The
        // next rectangle is its loose end hanging down on the right.
        p.FillRoundedRect(new Rect(38f, 84f, 64f, 14f), 7f, Palette.RobotRed);
        p.FillRoundedRect(new Rect(78f, 56f, 14f, 34f), 7f, Palette.RobotRed);
        // Both eyes share one look vector pointing right, the way the nose points; at this radius
        // it moves the pupil by 5 * 0.3 * 0.3 = 0.45 pixels.
        Shapes.Eye(p, new Vector2(60f, 120f), 5f, new Vector2(0.3f, 0f));
        Shapes.Eye(p, new Vector2(80f, 120f), 5f, new Vector2(0.3f, 0f));
        p.FillPolygon(new List<Vector2> { new(70f, 114f), new(96f, 108f), new(70f, 106f) }, Palette.QuillOrange);
        // The mouth sags to y 97, just into the scarf's top at 98, so it has to be painted after
        // the scarf.
        Shapes.Smile(p, new Vector2(70f, 102f), 16f, 5f, 3f, Palette.Ink);
        p.FillRoundedRect(new Rect(44f, 138f, 52f, 8f), 4f, Palette.Outline);
        p.FillRoundedRect(new Rect(52f, 142f, 36f, 30f), 6f, Palette.QuillPurple);
        p.FillCircle(new Vector2(70f, 40f), 4f, Palette.Outline);
        p.FillCircle(new Vector2(70f, 58f), 4f, Palette.Outline);
    });

    public static Sprite Mound() => Pictures.Load(MoundRecipe());

    /// <summary>A soft snow drift, 3 units wide, with a glint.</summary>
    private static PictureRecipe MoundRecipe() => new("sf7_mound", 300, 90, p =>
    {
        // Centred 10 above the bottom with a half height of 70, so only the upper part shows, as a
        // drift. The lighter ellipse is smaller and shifted left, leaving the shade visible mainly
        // on the right.
        p.FillEllipse(new Vector2(150f, 10f), new Vector2(146f, 70f), SnowShade);
        p.FillEllipse(new Vector2(140f, 14f), new Vector2(130f, 62f), Snow);
        Shapes.Twinkle(p, new Vector2(96f, 52f), 9f, Palette.White);
    });

    public static Sprite Solid() => Pictures.Load(SolidRecipe());

    /// <summary>A plain white square a unit wide, tinted and stretched for veils.</summary>
    private static PictureRecipe SolidRecipe() => new("sf7_solid", 8, 8, p => p.FillRect(new Rect(0f, 0f, 8f, 8f), Palette.White), PixelsPerUnit: 8f);

    /// <summary>
    /// The list Register walks. A picture left out here is not registered up front, though its
    /// accessor still hands its own recipe to Pictures.Load. Each step builds a new recipe object
    /// from the same method the accessor uses, so names and sizes cannot drift apart.
    /// </summary>
    private static IEnumerable<PictureRecipe> Recipes()
    {
        yield return SkyRecipe();
        yield return MoonRecipe();
        yield return MountainsRecipe();
        yield return SnowGroundRecipe();
        yield return CanyonRecipe();
        yield return FortWallRecipe();
        yield return FortTowerRecipe();
        yield return PineRecipe();
        yield return LanternRecipe();
        yield return CableRecipe();
        yield return PoleRecipe();
        yield return PulleyWheelRecipe();
        yield return PulleyBodyRecipe();
        yield return StickyBubbleRecipe();
        yield return MineRecipe();
        yield return BridgeRecipe();
        yield return ScreenFrameRecipe();
        yield return ScreenOnRecipe();
        yield return DoorRecipe();
        yield return GatewayRecipe();
        yield return BoxBodyRecipe();
        yield return BoxLidRecipe();
        yield return BombRecipe();
        yield return RockRecipe();
        yield return SnowmanRecipe();
        yield return MoundRecipe();
        yield return SolidRecipe();
    }
}
