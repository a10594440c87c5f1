using System.Numerics;
using RoboIslands.Engine.Rendering;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The first-generation enemies' own pictures: a candy-striped post a turret sits on, a soft grey puff a broken turret
/// gives off, the demo turret's plain shot (a pink ball with a wink of light), and the bridge level's low brick wall
/// and wooden drawbridge. The bot and the turrets wear the level's enemy looks.
/// </summary>
internal static class FirstGenEnemyArt
{
    public static readonly Color Pink = Palette.Hex("#FF7EB6");
    public static readonly Color PinkShade = Palette.Hex("#E0559A");
    public static readonly Color Puff = Palette.Hex("#E7ECF5");
    public static readonly Color PuffShade = Palette.Hex("#C3CCDD");

    public static void Register()
    {
        Pictures.Register(PostRecipe());
        Pictures.Register(SmokeRecipe());
        Pictures.Register(PlainShotRecipe());
        Pictures.Register(WallRecipe());
        Pictures.Register(BridgeRecipe());
    }

    public static Sprite Post() => Pictures.Load(PostRecipe());

    public static Sprite Smoke() => Pictures.Load(SmokeRecipe());

    public static Sprite PlainShot() => Pictures.Load(PlainShotRecipe());

    public static Sprite Wall() => Pictures.Load(WallRecipe());

    public static Sprite Bridge() => Pictures.Load(BridgeRecipe());

    /// <summary>A low wall of rounded orange bricks, 0.9 by 1.2 units.</summary>
    private static PictureRecipe WallRecipe() => new("fg_brick_wall", 90, 120, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(2f, 2f, 86f, 116f), 12f, Palette.QuillOrangeShade);
        for (int row = 0; row < 4; row++)
        {
            float shift = row % 2 == 0 ? 0f : 20f;
            for (int col = -1; col < 3; col++)
            {
                float x = 8f + shift + col * 40f;
                var brick = new Rect(MathF.Max(8f, x), 10f + row * 26f, MathF.Min(x + 34f, 82f) - MathF.Max(8f, x), 20f);
                if (brick.Width > 6f)
                {
                    p.FillRoundedRect(brick, 6f, Palette.QuillOrange);
                }
            }
        }
    });

    /// <summary>A drawbridge of wooden planks with two bright bolts, about 6.8 units wide.</summary>
    private static PictureRecipe BridgeRecipe() => new("fg_bridge", 680, 44, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(2f, 2f, 676f, 40f), 14f, FirstGenObjectArt.WoodShade);
        for (int i = 0; i < 17; i++)
        {
            p.FillRoundedRect(new Rect(8f + i * 39.5f, 7f, 34f, 30f), 8f, FirstGenObjectArt.Wood);
        }
        p.FillCircle(new Vector2(24f, 22f), 8f, Palette.RobotYellow);
        p.FillCircle(new Vector2(656f, 22f), 8f, Palette.RobotYellow);
    });

    /// <summary>A rounded post 2.6 units tall with red and white stripes, like a sweet.</summary>
    private static PictureRecipe PostRecipe() => new("fg_turret_post", 40, 260, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 0f, 32f, 260f), 14f, Palette.White);
        for (int i = 0; i < 6; i++)
        {
            p.FillRoundedRect(new Rect(8f, 12f + i * 42f, 24f, 20f), 8f, Palette.RobotRed);
        }
        p.FillRoundedRect(new Rect(10f, 6f, 6f, 248f), 3f, Palette.White.WithAlpha(0.5f));
    });

    /// <summary>Three soft round clouds of smoke in a little heap.</summary>
    private static PictureRecipe SmokeRecipe() => new("fg_turret_smoke", 90, 80, p =>
    {
        foreach ((Vector2 c, float r) in new[] { (new Vector2(28f, 32f), 22f), (new Vector2(60f, 30f), 24f), (new Vector2(45f, 52f), 22f) })
        {
            p.FillCircle(c, r + 4f, PuffShade);
            p.FillCircle(c, r, Puff);
        }
        p.FillCircle(new Vector2(40f, 58f), 6f, Palette.White);
    });

    private static PictureRecipe PlainShotRecipe() => new("fg_plain_shot", 44, 44, p =>
    {
        var c = new Vector2(22f, 22f);
        p.FillCircle(c, 20f, PinkShade);
        p.FillCircle(c + new Vector2(-1f, 1f), 16f, Pink);
        p.FillCircle(new Vector2(15f, 29f), 5f, Palette.White);
    });
}
