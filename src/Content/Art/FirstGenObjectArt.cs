using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Rendering;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The first-generation level objects' own pictures: a striped lift board on a rail, a wooden crate and its planks,
/// a smiling land mine with its pink goo ("sticky3" splashes, "sticky_small" wobbles), a jump pad's drum, a no-jump
/// sign and a little floor flag. Springs, the speed door, spikes, stones and coins wear the level's usual looks.
/// </summary>
internal static class FirstGenObjectArt
{
    public const string GooRig = "firstgen_mine_goo";
    public const string GooBurst = "sticky3";
    public const string GooStuck = "sticky_small";

    public static readonly Color Wood = Palette.Hex("#E0A15A");
    public static readonly Color WoodShade = Palette.Hex("#B8763A");
    public static readonly Color Goo = Palette.Hex("#FF7AD9");
    public static readonly Color GooShade = Palette.Hex("#E04FB8");

    public static void Register()
    {
        Pictures.Register(LiftBoardRecipe());
        Pictures.Register(LiftRailRecipe());
        Pictures.Register(CrateRecipe());
        Pictures.Register(PlankRecipe());
        Pictures.Register(MineRecipe());
        Pictures.Register(GooRecipe());
        Pictures.Register(GooDropRecipe());
        Pictures.Register(PadDrumRecipe());
        Pictures.Register(NoJumpRecipe());
        Pictures.Register(FlagRecipe());
        Rig.Register(GooRig, MakeGoo);
    }

    public static Sprite LiftBoard() => Pictures.Load(LiftBoardRecipe());

    public static Sprite LiftRail() => Pictures.Load(LiftRailRecipe());

    public static Sprite Crate() => Pictures.Load(CrateRecipe());

    public static Sprite Plank() => Pictures.Load(PlankRecipe());

    public static Sprite Mine() => Pictures.Load(MineRecipe());

    public static Sprite PadDrum() => Pictures.Load(PadDrumRecipe());

    public static Sprite NoJump() => Pictures.Load(NoJumpRecipe());

    public static Sprite Flag() => Pictures.Load(FlagRecipe());

    /// <summary>A yellow board with orange stripes and bolts, 3 units wide; its top at the picture's top.</summary>
    private static PictureRecipe LiftBoardRecipe() => new("fg_lift_board", 300, 50, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(2f, 2f, 296f, 46f), 18f, Palette.RobotYellow);
        for (int i = 0; i < 6; i++)
        {
            float x = 30f + i * 44f;
            p.FillPolygon(new[] { new Vector2(x, 10f), new Vector2(x + 18f, 10f), new Vector2(x + 34f, 40f), new Vector2(x + 16f, 40f) }, Palette.QuillOrange);
        }
        p.FillCircle(new Vector2(18f, 25f), 7f, Palette.MetalShade);
        p.FillCircle(new Vector2(282f, 25f), 7f, Palette.MetalShade);
        p.FillRoundedRect(new Rect(20f, 36f, 200f, 6f), 3f, Palette.White.WithAlpha(0.55f));
    });

    /// <summary>The lift's rail: a tall blue post with rungs, its bottom at the picture's bottom.</summary>
    private static PictureRecipe LiftRailRecipe() => new("fg_lift_rail", 40, 400, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(6f, 0f, 28f, 398f), 12f, Palette.RobotBlue);
        for (int i = 0; i < 9; i++)
        {
            p.FillRoundedRect(new Rect(10f, 20f + i * 42f, 20f, 8f), 4f, Palette.RobotBlueShade);
        }
    });

    /// <summary>A wooden crate with a cross brace and a shy smile, 1.2 units.</summary>
    private static PictureRecipe CrateRecipe() => new("fg_crate", 120, 120, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(2f, 2f, 116f, 116f), 12f, Wood);
        p.DrawLine(new Vector2(16f, 16f), new Vector2(104f, 104f), 12f, WoodShade);
        p.DrawLine(new Vector2(16f, 104f), new Vector2(104f, 16f), 12f, WoodShade);
        p.FillRoundedRect(new Rect(8f, 8f, 104f, 10f), 4f, WoodShade);
        p.FillRoundedRect(new Rect(8f, 102f, 104f, 10f), 4f, WoodShade);
        Shapes.Eye(p, new Vector2(44f, 68f), 8f, new Vector2(0.3f, 0f));
        Shapes.Eye(p, new Vector2(76f, 68f), 8f, new Vector2(0.3f, 0f));
        Shapes.Smile(p, new Vector2(60f, 50f), 20f, 5f, 3f, Palette.Ink);
        Shapes.Cheeks(p, new Vector2(32f, 54f), new Vector2(88f, 54f), 6f);
    });

    /// <summary>One plank of a burst crate.</summary>
    private static PictureRecipe PlankRecipe() => new("fg_plank", 60, 20, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(1f, 1f, 58f, 18f), 6f, Wood);
        p.FillRoundedRect(new Rect(8f, 8f, 40f, 3f), 1.5f, WoodShade);
    });

    /// <summary>A round purple mine dome with a red light on top and a cheeky grin, its bottom at the picture's bottom.</summary>
    private static PictureRecipe MineRecipe() => new("fg_mine", 120, 80, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 2f, 112f, 16f), 8f, Palette.MetalShade);
        p.FillEllipse(new Vector2(60f, 18f), new Vector2(46f, 40f), Palette.Outline);
        p.FillEllipse(new Vector2(60f, 18f), new Vector2(40f, 34f), Palette.QuillPurple);
        p.FillEllipse(new Vector2(48f, 34f), new Vector2(14f, 7f), Palette.White.WithAlpha(0.45f));
        p.FillCircle(new Vector2(60f, 64f), 10f, Palette.Outline);
        p.FillCircle(new Vector2(60f, 64f), 7f, Palette.RobotRed);
        p.FillCircle(new Vector2(58f, 66f), 2.5f, Palette.White);
        Shapes.Eye(p, new Vector2(48f, 32f), 6f, new Vector2(0.2f, 0f));
        Shapes.Eye(p, new Vector2(72f, 32f), 6f, new Vector2(0.2f, 0f));
        Shapes.Smile(p, new Vector2(60f, 22f), 16f, 4f, 3f, Palette.Ink);
    });

    /// <summary>A splat of pink goo with bubbles, 2 units wide.</summary>
    private static PictureRecipe GooRecipe() => new("fg_goo", 200, 140, p =>
    {
        var c = new Vector2(100f, 60f);
        p.FillEllipse(c, new Vector2(92f, 44f), GooShade);
        p.FillEllipse(c + new Vector2(-4f, 6f), new Vector2(84f, 36f), Goo);
        for (int i = 0; i < 5; i++)
        {
            float x = 30f + i * 35f;
            p.FillEllipse(new Vector2(x, 40f), new Vector2(12f, 22f), Goo);
        }
        p.FillCircle(new Vector2(60f, 110f), 14f, Goo);
        p.FillCircle(new Vector2(140f, 116f), 10f, Goo);
        p.FillCircle(new Vector2(100f, 126f), 8f, GooShade);
        p.FillEllipse(new Vector2(70f, 76f), new Vector2(22f, 8f), Palette.White.WithAlpha(0.6f));
        p.FillCircle(new Vector2(130f, 72f), 6f, Palette.White.WithAlpha(0.7f));
        p.FillCircle(new Vector2(58f, 114f), 4f, Palette.White.WithAlpha(0.7f));
    });

    /// <summary>A flying drop of goo.</summary>
    private static PictureRecipe GooDropRecipe() => new("fg_goo_drop", 40, 40, p =>
    {
        p.FillCircle(new Vector2(20f, 20f), 18f, GooShade);
        p.FillCircle(new Vector2(19f, 21f), 14f, Goo);
        p.FillCircle(new Vector2(14f, 26f), 4f, Palette.White.WithAlpha(0.7f));
    });

    /// <summary>The jump pad's green drum with white stars, 2 units wide; its bottom at the picture's bottom.</summary>
    private static PictureRecipe PadDrumRecipe() => new("fg_pad_drum", 200, 60, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(2f, 2f, 196f, 56f), 20f, Palette.Button);
        p.FillRoundedRect(new Rect(10f, 40f, 180f, 10f), 5f, Palette.ButtonShade);
        for (int i = 0; i < 4; i++)
        {
            p.FillPolygon(Shapes.Star(new Vector2(34f + i * 44f, 24f), 12f), Palette.White);
        }
    });

    /// <summary>A round sign on a post: a jumping arrow crossed out in red.</summary>
    private static PictureRecipe NoJumpRecipe() => new("fg_no_jump", 120, 220, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(52f, 0f, 16f, 120f), 6f, Palette.MetalShade);
        p.FillCircle(new Vector2(60f, 160f), 58f, Palette.Outline);
        p.FillCircle(new Vector2(60f, 160f), 52f, Palette.RobotRed);
        p.FillCircle(new Vector2(60f, 160f), 40f, Palette.White);
        p.FillPolygon(new[] { new Vector2(60f, 192f), new Vector2(80f, 168f), new Vector2(40f, 168f) }, Palette.RobotBlue);
        p.FillRoundedRect(new Rect(52f, 130f, 16f, 40f), 6f, Palette.RobotBlue);
        p.DrawLine(new Vector2(32f, 132f), new Vector2(88f, 188f), 10f, Palette.RobotRed);
    });

    /// <summary>A little triangle flag on a stick.</summary>
    private static PictureRecipe FlagRecipe() => new("fg_floor_flag", 60, 120, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(6f, 0f, 8f, 118f), 4f, Palette.MetalShade);
        p.FillPolygon(new[] { new Vector2(14f, 112f), new Vector2(58f, 94f), new Vector2(14f, 76f) }, Palette.Outline);
        p.FillPolygon(new[] { new Vector2(16f, 108f), new Vector2(52f, 94f), new Vector2(16f, 80f) }, Palette.Sun);
    });

    /// <summary>The goo: it splashes out from the mine with flying drops, then sticks and wobbles.</summary>
    private static Rig MakeGoo()
    {
        Rig rig = RigParts.Start(GooRig);
        rig.Part("goo", "root", new Vector2(0f, 0.4f), Pictures.Load(GooRecipe()));
        for (int i = 0; i < 4; i++)
        {
            rig.Part("drop" + i, "root", new Vector2(0f, 0.4f), Pictures.Load(GooDropRecipe()));
        }
        RigAnimation burst = rig.Animation(GooBurst, 0.6f)
            .Scale("goo", 0f, 0.2f, 0.2f).Scale("goo", 0.25f, 1.25f, 1.15f).Scale("goo", 0.45f, 0.95f, 1f).Scale("goo", 0.6f, 1f, 1f);
        for (int i = 0; i < 4; i++)
        {
            float sx = i < 2 ? -1f : 1f;
            float far = i % 2 == 0 ? 0.8f : 1.3f;
            burst.Move("drop" + i, 0f, 0f, 0f).Move("drop" + i, 0.3f, sx * far, 1.1f).Move("drop" + i, 0.6f, sx * far * 1.4f, 0.2f)
                .Scale("drop" + i, 0f, 0.5f, 0.5f).Scale("drop" + i, 0.3f, 1.2f, 1.2f).Scale("drop" + i, 0.6f, 0f, 0f);
        }
        RigAnimation stuck = rig.Animation(GooStuck, 1f)
            .Scale("goo", 0f, 1f, 1f).Scale("goo", 0.5f, 1.08f, 0.92f).Scale("goo", 1f, 1f, 1f);
        for (int i = 0; i < 4; i++)
        {
            stuck.Scale("drop" + i, 0f, 0f, 0f);
        }
        return rig;
    }
}
