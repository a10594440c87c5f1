using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>Things that float and things that plop: a lily pad with a flower, a striped beach ball, a smiling log, an ice floe, a pebble and a crate.</summary>
internal static class WaterArt
{
    public static PictureRecipe LilyPad() => new("water_lily_pad", 160, 70, p =>
    {
        var c = new Vector2(80f, 30f);
        p.FillEllipse(c, new Vector2(76f, 26f), Palette.LeafShade);
        p.FillEllipse(c + new Vector2(0f, 3f), new Vector2(70f, 21f), Palette.Grass);
        p.FillPolygon(new[] { c, c + new Vector2(70f, 12f), c + new Vector2(70f, -6f) }, Palette.LeafShade);
        p.FillCircle(c + new Vector2(-18f, 22f), 14f, Palette.Cheek);
        p.FillCircle(c + new Vector2(-18f, 22f), 6f, Palette.Sun);
        p.FillEllipse(c + new Vector2(-40f, 8f), new Vector2(14f, 5f), Palette.White.WithAlpha(0.45f));
    });

    public static PictureRecipe BeachBall() => new("water_beach_ball", 100, 100, p =>
    {
        var c = new Vector2(50f, 50f);
        p.FillCircle(c, 48f, Palette.Outline);
        p.FillCircle(c, 44f, Palette.White);
        p.FillEllipse(c, new Vector2(14f, 44f), Palette.RobotRed);
        p.FillEllipse(c + new Vector2(-27f, 0f), new Vector2(10f, 38f), Palette.RobotBlue);
        p.FillEllipse(c + new Vector2(27f, 0f), new Vector2(10f, 38f), Palette.RobotYellow);
        p.FillCircle(c, 8f, Palette.Sun);
        p.FillEllipse(c + new Vector2(-16f, 22f), new Vector2(9f, 6f), Palette.White.WithAlpha(0.8f));
    });

    public static PictureRecipe SmilingLog() => new("water_smiling_log", 180, 70, p =>
    {
        p.FillRoundedRect(new Rect(4f, 6f, 172f, 58f), 28f, Palette.TrunkShade);
        p.FillRoundedRect(new Rect(10f, 12f, 160f, 46f), 22f, Palette.Trunk);
        p.FillEllipse(new Vector2(150f, 35f), new Vector2(18f, 24f), Palette.Sand);
        p.DrawCircle(new Vector2(150f, 35f), 10f, 3f, Palette.SandShade);
        Shapes.Eye(p, new Vector2(70f, 40f), 9f, new Vector2(0.5f, 0f));
        Shapes.Eye(p, new Vector2(98f, 40f), 9f, new Vector2(0.5f, 0f));
        Shapes.Smile(p, new Vector2(84f, 28f), 26f, 9f, 3.5f, Palette.Ink);
    });

    public static PictureRecipe IceFloe() => new("water_ice_floe", 140, 56, p =>
    {
        p.FillRoundedRect(new Rect(4f, 4f, 132f, 48f), 20f, Palette.Hex("#8FC4EC"));
        p.FillRoundedRect(new Rect(9f, 14f, 122f, 36f), 16f, Palette.Hex("#EAF7FF"));
        p.FillEllipse(new Vector2(40f, 40f), new Vector2(22f, 5f), Palette.White);
        p.FillEllipse(new Vector2(100f, 24f), new Vector2(12f, 3f), Palette.White.WithAlpha(0.8f));
        Shapes.Eye(p, new Vector2(60f, 30f), 6f, new Vector2(0.3f, 0f));
        Shapes.Eye(p, new Vector2(80f, 30f), 6f, new Vector2(0.3f, 0f));
        Shapes.Smile(p, new Vector2(70f, 22f), 16f, 5f, 2.5f, Palette.Ink);
        Shapes.Twinkle(p, new Vector2(116f, 40f), 6f, Palette.White);
    });

    public static PictureRecipe Pebble() => new("water_pebble", 80, 70, p =>
    {
        var c = new Vector2(40f, 35f);
        p.FillEllipse(c, new Vector2(38f, 32f), Palette.Outline);
        p.FillEllipse(c, new Vector2(34f, 28f), Palette.MetalShade);
        p.FillEllipse(c + new Vector2(-4f, 5f), new Vector2(28f, 20f), Palette.Metal);
        Shapes.Eye(p, c + new Vector2(-10f, 6f), 6f, new Vector2(0f, -0.6f));
        Shapes.Eye(p, c + new Vector2(10f, 6f), 6f, new Vector2(0f, -0.6f));
        Shapes.Smile(p, c + new Vector2(0f, -6f), 14f, 5f, 2.5f, Palette.Ink);
    });

    public static PictureRecipe Crate() => new("water_crate", 80, 80, p =>
    {
        p.FillRoundedRect(new Rect(2f, 2f, 76f, 76f), 12f, Palette.QuillOrangeShade);
        p.FillRoundedRect(new Rect(8f, 8f, 64f, 64f), 8f, Palette.QuillOrange);
        p.DrawLine(new Vector2(14f, 14f), new Vector2(66f, 66f), 6f, Palette.QuillOrangeShade);
        p.DrawLine(new Vector2(14f, 66f), new Vector2(66f, 14f), 6f, Palette.QuillOrangeShade);
        Shapes.Twinkle(p, new Vector2(22f, 58f), 7f, Palette.White.WithAlpha(0.9f));
    });
}
