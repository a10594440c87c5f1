/*
 * Paints the enemies, their shots and the traps, and offers each picture in two ways. A private
 * recipe method holds the name, size and painting callback; a public method of the matching name
 * loads that recipe as a Sprite, while Register passes the whole list from Recipes to Pictures.
 * Both ways call the same recipe methods, so names and painters cannot drift apart. Turret
 * pictures are chosen by a kind number that indexes s_turret and drives the switches, so the order
 * bubble, electric, ice must stay the same in all of them.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The level's toy enemies and their shots: a round ladybug bot with big eyes and a grin, three turrets that look
/// like bath toys (a blue water squirter, a yellow spark box, a mint snow blower), their shots, and the traps they
/// leave on the robot: a soap bubble, a crackling spark ring and a clear ice block. Drawn at 100 pixels a unit
/// unless said.
/// </summary>
internal static class EnemyArt
{
    /// <summary>
    /// Must match the number of rows in s_turret. It is also the first piece kind that is not a
    /// turret: PieceRecipe paints kind 3 in the bug's red. Adding a turret therefore means a new
    /// row, new switch cases and a new number for the bug's pieces wherever 3 is passed.
    /// </summary>
    public const int TurretKinds = 3;

    /// <summary>The ice block is painted at 500 pixels a unit: its object is scaled up about six times around the robot.</summary>
    public const float IcePixelsPerUnit = 500f;

    private static readonly Color Bug = Palette.Hex("#FF6F61");
    private static readonly Color BugShade = Palette.Hex("#D9473B");
    /// <summary>
    /// Separate from DevTestArt's Ice and IceShade, which have other values; changing one pair
    /// leaves the other as it was.
    /// </summary>
    private static readonly Color Ice = Palette.Hex("#BFF4FF");
    private static readonly Color IceShade = Palette.Hex("#7FD8EE");
    private static readonly Color Spark = Palette.Hex("#FFE04A");
    private static readonly Color Bubble = Palette.Hex("#8FD8FF");

    /// <summary>Body and shade of each turret kind: bubble, electric, ice.</summary>
    private static readonly (Color Body, Color Shade)[] s_turret =
    {
        (Palette.Hex("#4FA8FF"), Palette.Hex("#2F7FD6")),
        (Palette.Hex("#FFC93C"), Palette.Hex("#E09A12")),
        (Palette.Hex("#5FE0C0"), Palette.Hex("#2FB096")),
    };

    /// <summary>
    /// Passes on recipes, not sprites. Only what Recipes yields gets registered here, so a new
    /// recipe method needs its own line there as well as a loader.
    /// </summary>
    public static void Register()
    {
        foreach (PictureRecipe recipe in Recipes())
        {
            Pictures.Register(recipe);
        }
    }

    public static Sprite BugBody() => Pictures.Load(BugBodyRecipe());

    private static PictureRecipe BugBodyRecipe() => new("enemy_bug_body", 170, 130, p =>
    {
        // A red dome with dots, a cream face at the front (the left: it walks left), two feelers.
        p.DrawLine(new Vector2(40f, 96f), new Vector2(22f, 124f), 6f, Palette.Outline);
        // The feeler starts at (62, 102), inside the dome's outline, so the dome has to be painted
        // afterwards to cover its lower end.
        p.DrawLine(new Vector2(62f, 102f), new Vector2(56f, 126f), 6f, Palette.Outline);
        p.FillCircle(new Vector2(22f, 124f), 6f, Palette.Sun);
        p.FillCircle(new Vector2(56f, 126f), 6f, Palette.Sun);
        p.FillEllipse(new Vector2(92f, 56f), new Vector2(76f, 54f), Palette.Outline);
        p.FillEllipse(new Vector2(92f, 56f), new Vector2(70f, 48f), Bug);
        p.FillEllipse(new Vector2(96f, 40f), new Vector2(60f, 24f), BugShade);
        // A second red ellipse, set higher than the shade, leaves only a crescent of shade along
        // the belly: the shade reaches down to y 16 and this red to y 28, so about 12 pixels show
        // in the middle.
        p.FillEllipse(new Vector2(92f, 62f), new Vector2(62f, 34f), Bug);
        foreach (Vector2 dot in new[] { new Vector2(110f, 82f), new Vector2(140f, 60f), new Vector2(120f, 40f) })
        {
            p.FillCircle(dot, 9f, Palette.Ink.WithAlpha(0.8f));
        }
        // The face covers the dome's front as far as x 90, while the dots begin at about x 101, so
        // the two do not touch.
        p.FillEllipse(new Vector2(52f, 58f), new Vector2(38f, 34f), Palette.Outline);
        p.FillEllipse(new Vector2(52f, 58f), new Vector2(33f, 29f), Palette.Cream);
        Shapes.Eye(p, new Vector2(40f, 68f), 11f, new Vector2(-0.6f, 0f));
        Shapes.Eye(p, new Vector2(64f, 68f), 11f, new Vector2(-0.6f, 0f));
        Shapes.Smile(p, new Vector2(50f, 50f), 22f, 8f, 4f, Palette.Ink);
        Shapes.Cheeks(p, new Vector2(28f, 48f), new Vector2(74f, 48f), 5f);
        p.FillEllipse(new Vector2(110f, 92f), new Vector2(22f, 7f), Palette.White.WithAlpha(0.55f));
    });

    public static Sprite BugFoot() => Pictures.Load(BugFootRecipe());

    private static PictureRecipe BugFootRecipe() => new("enemy_bug_foot", 40, 28, p =>
    {
        p.FillEllipse(new Vector2(20f, 14f), new Vector2(18f, 12f), Palette.Outline);
        p.FillEllipse(new Vector2(20f, 14f), new Vector2(13f, 8f), Palette.MetalShade);
    });

    /// <summary>A round bolt of a broken enemy or turret, in the given colour.</summary>
    public static Sprite Piece(int kind) => Pictures.Load(PieceRecipe(kind));

    private static PictureRecipe PieceRecipe(int kind) => new("enemy_piece" + kind, 44, 44, p =>
    {
        // Kinds 0 to 2 take their turret's colour and anything from 3 up is the bug's red. The
        // check keeps kind 3 from reading past the end of s_turret; a negative kind would still
        // throw when painted.
        Color body = kind < TurretKinds ? s_turret[kind].Body : Bug;
        p.FillCircle(new Vector2(22f, 22f), 20f, Palette.Outline);
        p.FillCircle(new Vector2(22f, 22f), 16f, body);
        p.FillCircle(new Vector2(22f, 22f), 6f, Palette.Metal);
        p.FillCircle(new Vector2(16f, 28f), 4f, Palette.White.WithAlpha(0.6f));
    });

    /// <summary>A turret's round body on a stubby foot, smiling, its nose (the barrel) on a bone of its own.</summary>
    public static Sprite TurretBody(int kind) => Pictures.Load(TurretBodyRecipe(kind));

    private static PictureRecipe TurretBodyRecipe(int kind) => new("enemy_turret_body" + kind, 200, 190, p =>
    {
        (Color body, Color shade) = s_turret[kind];
        // The foot reaches up to y 44 and the body's outline comes down to y 22, so the foot goes
        // first and looks tucked under the body.
        ChildArt.OutlinedRound(p, new Rect(40f, 4f, 120f, 40f), 18f, Palette.MetalShade);
        p.FillCircle(new Vector2(100f, 104f), 82f, Palette.Outline);
        p.FillCircle(new Vector2(100f, 104f), 75f, body);
        p.FillEllipse(new Vector2(108f, 74f), new Vector2(62f, 40f), shade);
        // Body colour again over the shade, moved up by 4 pixels and smaller than the first disc.
        // About 8 pixels of shade stay visible below and more at the lower right, the side turned
        // away from the robot.
        p.FillCircle(new Vector2(100f, 108f), 66f, body);
        Shapes.Eye(p, new Vector2(70f, 124f), 18f, new Vector2(-0.7f, -0.1f));
        Shapes.Eye(p, new Vector2(116f, 124f), 18f, new Vector2(-0.7f, -0.1f));
        Shapes.OpenMouth(p, new Vector2(92f, 86f), 30f, 18f);
        Shapes.Cheeks(p, new Vector2(50f, 96f), new Vector2(138f, 96f), 9f);
        p.FillEllipse(new Vector2(126f, 164f), new Vector2(26f, 10f), Palette.White.WithAlpha(0.5f));
        // A white badge on the lower right tells the kinds apart by shape as well as colour. Here
        // default means kind 2 alone, because any number outside 0 to 2 has already failed at the
        // s_turret lookup above.
        switch (kind)
        {
            case 0:
                p.FillPolygon(Shapes.Drop(new Vector2(150f, 40f), 12f, 30f), Palette.White.WithAlpha(0.85f));
                break;
            case 1:
                // The points trace the bolt's outline in order: from the top at (146, 66) down the
                // right side to the tip at (164, 16), then back up the left. Swapping two of them
                // would make the edges cross.
                p.FillPolygon(new[] { new Vector2(146f, 66f), new Vector2(162f, 40f), new Vector2(152f, 40f), new Vector2(164f, 16f), new Vector2(140f, 46f), new Vector2(150f, 46f) }, Palette.White);
                break;
            default:
                Shapes.Twinkle(p, new Vector2(152f, 44f), 16f, Palette.White);
                break;
        }
    });

    /// <summary>The turret's nose, its mouth at -x: the turrets face the robot, which comes from the left.</summary>
    public static Sprite TurretNose(int kind) => Pictures.Load(TurretNoseRecipe(kind));

    private static PictureRecipe TurretNoseRecipe(int kind) => new("enemy_turret_nose" + kind, 110, 70, p =>
    {
        (Color body, Color shade) = s_turret[kind];
        ChildArt.OutlinedRound(p, new Rect(20f, 12f, 86f, 46f), 22f, Palette.Metal);
        // The mouth ring spans x 2 to 38 and the barrel starts at x 20, so the ring is painted
        // second to cover the barrel's end.
        p.FillRoundedRect(new Rect(2f, 4f, 36f, 62f), 18f, Palette.Outline);
        p.FillRoundedRect(new Rect(8f, 10f, 24f, 50f), 12f, shade);
        p.FillRoundedRect(new Rect(56f, 16f, 14f, 38f), 6f, body);
        p.FillEllipse(new Vector2(70f, 48f), new Vector2(28f, 4f), Palette.White.WithAlpha(0.6f));
    });

    public static Sprite Shot(int kind) => Pictures.Load(ShotRecipe(kind));

    /// <summary>
    /// Unlike the turret recipes this one never reads s_turret, so an unknown kind does not throw:
    /// it paints the snowball of the default case under its own name.
    /// </summary>
    private static PictureRecipe ShotRecipe(int kind) => new("enemy_shot" + kind, 44, 44, p =>
    {
        var c = new Vector2(22f, 22f);
        switch (kind)
        {
            case 0:
                p.FillCircle(c, 20f, Bubble.WithAlpha(0.9f));
                p.FillCircle(c, 15f, Palette.White.WithAlpha(0.5f));
                p.FillCircle(new Vector2(15f, 29f), 5f, Palette.White);
                break;
            case 1:
                p.FillPolygon(Shapes.Star(c, 21f, 0.5f), Palette.QuillOrange);
                p.FillPolygon(Shapes.Star(c, 15f, 0.5f), Spark);
                p.FillCircle(c, 5f, Palette.White);
                break;
            default:
                p.FillCircle(c, 20f, IceShade);
                // The white disc is 3 pixels smaller and shifted up and left by 1, so the blue
                // edge grows from about 1.6 pixels at the upper left to about 4.4 at the lower
                // right, which makes the ball look round.
                p.FillCircle(c + new Vector2(-1f, 1f), 17f, Palette.White);
                p.FillCircle(new Vector2(28f, 16f), 4f, Ice);
                p.FillCircle(new Vector2(14f, 24f), 3f, Ice);
                break;
        }
    });

    public static Sprite BubbleTrap() => Pictures.Load(BubbleTrapRecipe());

    private static PictureRecipe BubbleTrapRecipe() => new("enemy_trap_bubble", 140, 140, p =>
    {
        var c = new Vector2(70f, 70f);
        p.FillCircle(c, 68f, Bubble.WithAlpha(0.55f));
        p.FillCircle(c, 62f, Bubble.WithAlpha(0.25f));
        p.DrawCircle(c, 66f, 4f, Palette.White.WithAlpha(0.8f));
        p.FillEllipse(new Vector2(46f, 100f), new Vector2(16f, 10f), Palette.White.WithAlpha(0.85f));
        p.FillCircle(new Vector2(100f, 40f), 6f, Palette.White.WithAlpha(0.7f));
    });

    public static Sprite BubbleDrop() => Pictures.Load(BubbleDropRecipe());

    private static PictureRecipe BubbleDropRecipe() => new("enemy_trap_bubble_drop", 30, 30, p =>
    {
        p.FillCircle(new Vector2(15f, 15f), 13f, Bubble.WithAlpha(0.8f));
        p.FillCircle(new Vector2(11f, 19f), 4f, Palette.White);
    });

    /// <summary>The spark ring, in two flickers that alternate.</summary>
    public static Sprite SparkRing(int flicker) => Pictures.Load(SparkRingRecipe(flicker));

    private static PictureRecipe SparkRingRecipe(int flicker) => new("enemy_trap_spark" + flicker, 220, 220, p =>
    {
        var c = new Vector2(110f, 110f);
        p.FillCircle(c, 104f, Spark.WithAlpha(0.18f));
        // The zigzag has 14 outer and 14 inner corners. The loop runs to 28 inclusive: corner 28
        // is a full turn on and even, so it lands on corner 0 again with radius 100 and closes the
        // ring.
        const int Points = 14;
        Vector2 last = Vector2.Zero;
        for (int i = 0; i <= Points * 2; i++)
        {
            // One step is pi / 14, about 12.9 degrees. Flicker 1 adds half a step, about 6.4
            // degrees, so the spikes jump sideways when the two pictures alternate.
            float a = (i + flicker * 0.5f) * MathF.PI / Points;
            float r = i % 2 == 0 ? 100f : 84f;
            Vector2 next = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            // The first corner has no predecessor; without this check a line would run from (0, 0)
            // to the ring.
            if (i > 0)
            {
                p.DrawLine(last, next, 9f, Palette.QuillOrange);
                p.DrawLine(last, next, 4f, Palette.White);
            }
            last = next;
        }
        Shapes.Twinkle(p, c + new Vector2(flicker == 0 ? 60f : -60f, 70f), 14f, Palette.White);
    });

    public static Sprite IceBlock() => Pictures.Load(IceBlockRecipe());

    /// <summary>
    /// At 500 pixels a unit the block is 0.48 by 0.46 units, or roughly 2.9 by 2.8 once scaled up
    /// six times. The fills are see-through, so what lies behind the ice stays visible.
    /// </summary>
    private static PictureRecipe IceBlockRecipe() => new("enemy_trap_ice", 240, 230, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(6f, 6f, 228f, 218f), 34f, Ice.WithAlpha(0.6f));
        p.FillRoundedRect(new Rect(20f, 20f, 200f, 190f), 28f, Palette.White.WithAlpha(0.18f));
        p.DrawLine(new Vector2(40f, 180f), new Vector2(90f, 200f), 10f, Palette.White.WithAlpha(0.85f));
        p.DrawLine(new Vector2(30f, 140f), new Vector2(40f, 170f), 8f, Palette.White.WithAlpha(0.7f));
        p.DrawLine(new Vector2(180f, 40f), new Vector2(210f, 70f), 6f, IceShade);
        Shapes.Twinkle(p, new Vector2(196f, 190f), 16f, Palette.White);
    }, IcePixelsPerUnit);

    /// <summary>One quarter of the ice block as it breaks: 0 top left, 1 top right, 2 bottom left, 3 bottom right.</summary>
    public static Sprite IceShard(int quarter) => Pictures.Load(IceShardRecipe(quarter));

    /// <summary>
    /// Half the block's width and half its height, at the same pixels per unit, so four shards
    /// cover the area of the whole block. They must keep the block's scale to match it in size.
    /// </summary>
    private static PictureRecipe IceShardRecipe(int quarter) => new("enemy_trap_ice_shard" + quarter, 120, 115, p =>
    {
        // Odd quarters are on the right and 0 and 1 on top. The corners are written for quarter 1,
        // whose point (0, 0) lies at the block's middle; the other quarters mirror x, y or both.
        // Quarter 2, for example, starts at (120, 115), its own inner corner.
        bool right = quarter % 2 == 1;
        bool top = quarter < 2;
        var points = new[]
        {
            new Vector2(right ? 0f : 120f, top ? 0f : 115f),
            new Vector2(right ? 110f : 10f, top ? 10f : 105f),
            new Vector2(right ? 100f : 20f, top ? 110f : 5f),
            new Vector2(right ? 20f : 100f, top ? 100f : 15f),
        };
        p.FillPolygon(points, IceShade);
        for (int i = 0; i < points.Length; i++)
        {
            // Pulls each corner 18 percent towards the middle, so (0, 0) becomes about (10.8,
            // 10.3), and leaves a shaded rim. The array is overwritten in place, so the shade has
            // to be filled before this loop.
            points[i] = Vector2.Lerp(points[i], new Vector2(60f, 57f), 0.18f);
        }
        p.FillPolygon(points, Ice);
    }, IcePixelsPerUnit);

    /// <summary>
    /// Yields 24 recipes: 2 for the bug, 4 pieces, 9 for the turrets and their shots, 4 for the
    /// bubble and spark traps, and 5 for the ice.
    /// </summary>
    private static IEnumerable<PictureRecipe> Recipes()
    {
        yield return BugBodyRecipe();
        yield return BugFootRecipe();
        // Runs to TurretKinds inclusive, unlike the next loop, because the last piece kind is the
        // bug's.
        for (int kind = 0; kind <= TurretKinds; kind++)
        {
            yield return PieceRecipe(kind);
        }
        for (int kind = 0; kind < TurretKinds; kind++)
        {
            yield return TurretBodyRecipe(kind);
            yield return TurretNoseRecipe(kind);
            yield return ShotRecipe(kind);
        }
        yield return BubbleTrapRecipe();
        yield return BubbleDropRecipe();
        yield return SparkRingRecipe(0);
        yield return SparkRingRecipe(1);
        yield return IceBlockRecipe();
        for (int i = 0; i < 4; i++)
        {
            yield return IceShardRecipe(i);
        }
    }
}
