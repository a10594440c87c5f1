/*
 * Builds the development scene's pictures out of rounded rectangles, circles and small face
 * shapes. Each method makes a PictureRecipe, which is a name, a size in pixels and a painting
 * callback, and passes it to Pictures.Load, or to LoadTexture for the ice strip. DevTestRig asks
 * for the robot's parts while it builds its rig. Inside a callback later shapes cover earlier
 * ones, so outlines come first and shines and faces last; y runs up.
 */
using System.Numerics;
using RoboIslands.Engine.Rendering;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The development scene's pictures: a round little test robot (body, head, arms, legs, antenna and its aiming
/// star), a second body and head for the reskin, the bouncing ball that casts the shadow, and the ice strip.
/// 100 pixels a unit.
/// </summary>
internal static class DevTestArt
{
    public static readonly Color Teal = Palette.Hex("#2ED3B7");
    public static readonly Color TealShade = Palette.Hex("#1FA58F");
    public static readonly Color Ice = Palette.Hex("#BFF1FF");
    public static readonly Color IceShade = Palette.Hex("#7FD4F5");

    /// <summary>
    /// The look goes into the recipe's name, but the colours do not: two calls with one look and
    /// different colours give two recipes of the same name. Keep one set of colours to each look,
    /// as the rig does with "teal".
    /// </summary>
    public static Sprite Body(string look, Color fill, Color shade) => Pictures.Load(new PictureRecipe("devtest_body_" + look, 120, 110, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 4f, 112f, 102f), 34f, fill);
        p.FillRoundedRect(new Rect(16f, 12f, 88f, 18f), 9f, shade);
        ChildArt.OutlinedRound(p, new Rect(36f, 40f, 48f, 40f), 14f, Palette.Metal);
        p.FillCircle(new Vector2(60f, 60f), 10f, Palette.Sun);
        p.FillRoundedRect(new Rect(20f, 80f, 40f, 10f), 5f, Palette.White.WithAlpha(0.5f));
    }));

    public static Sprite Head(string look, Color fill) => Pictures.Load(new PictureRecipe("devtest_head_" + look, 130, 110, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 4f, 122f, 102f), 44f, fill);
        ChildArt.OutlinedRound(p, new Rect(20f, 22f, 90f, 62f), 28f, Palette.Visor);
        Shapes.Eye(p, new Vector2(48f, 58f), 11f, new Vector2(0.3f, 0.1f));
        Shapes.Eye(p, new Vector2(82f, 58f), 11f, new Vector2(0.3f, 0.1f));
        Shapes.Smile(p, new Vector2(65f, 40f), 26f, 8f, 4f, Palette.Glow);
        Shapes.Cheeks(p, new Vector2(32f, 40f), new Vector2(98f, 40f), 7f);
    }));

    public static Sprite Limb(string look, Color fill) => Pictures.Load(new PictureRecipe("devtest_limb_" + look, 40, 80, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(4f, 4f, 32f, 72f), 15f, fill);
        // The metal disc is centred 16 pixels above the lower edge, so it marks the hand or foot
        // end of the limb; arms and legs share this shape.
        p.FillCircle(new Vector2(20f, 16f), 9f, Palette.Metal);
    }));

    public static Sprite Antenna() => Pictures.Load(new PictureRecipe("devtest_antenna", 40, 70, p =>
    {
        // The stem ends at y 48, inside the dark ball that spans y 37 to 67, so the ball must be
        // painted after it to hide the end.
        p.DrawLine(new Vector2(20f, 0f), new Vector2(20f, 48f), 6f, Palette.Outline);
        p.FillCircle(new Vector2(20f, 52f), 15f, Palette.Outline);
        p.FillCircle(new Vector2(20f, 52f), 11f, Palette.RobotRed);
        p.FillCircle(new Vector2(16f, 56f), 4f, Palette.White.WithAlpha(0.7f));
    }));

    /// <summary>The star the robot's attack flies to: sunny, with a smile.</summary>
    public static Sprite AimStar() => Pictures.Load(new PictureRecipe("devtest_aim_star", 90, 90, p =>
    {
        p.FillPolygon(Shapes.Star(new Vector2(45f, 45f), 44f), Palette.Outline);
        p.FillPolygon(Shapes.Star(new Vector2(45f, 45f), 38f), Palette.Sun);
        Shapes.Eye(p, new Vector2(37f, 48f), 5f, Vector2.Zero);
        Shapes.Eye(p, new Vector2(53f, 48f), 5f, Vector2.Zero);
        Shapes.Smile(p, new Vector2(45f, 38f), 14f, 5f, 3f, Palette.Ink);
    }));

    /// <summary>A red and white beach ball with a happy face, 1 unit across.</summary>
    public static Sprite Ball() => Pictures.Load(new PictureRecipe("devtest_ball", 100, 100, p =>
    {
        var c = new Vector2(50f, 50f);
        p.FillCircle(c, 49f, Palette.Outline);
        p.FillCircle(c, 45f, Palette.White);
        // The red stripe is 45 high from its centre, the same as the white disc's radius, so it
        // runs from rim to rim.
        p.FillEllipse(c, new Vector2(18f, 45f), Palette.RobotRed);
        p.FillEllipse(new Vector2(14f, 50f), new Vector2(10f, 36f), Palette.RobotBlue);
        p.FillEllipse(new Vector2(86f, 50f), new Vector2(10f, 36f), Palette.RobotYellow);
        Shapes.Eye(p, new Vector2(40f, 56f), 7f, Vector2.Zero);
        Shapes.Eye(p, new Vector2(60f, 56f), 7f, Vector2.Zero);
        Shapes.Smile(p, new Vector2(50f, 38f), 18f, 6f, 3f, Palette.Ink);
        p.FillCircle(new Vector2(34f, 74f), 7f, Palette.White.WithAlpha(0.7f));
    }));

    /// <summary>The ice strip's texture, 4 by 0.6 units: frosty blue with a bright top and sparkles.</summary>
    public static Texture2D IceStrip() => Pictures.LoadTexture(new PictureRecipe("devtest_ice_strip", 400, 60, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, 400f, 60f), 26f, IceShade);
        // Inset by 4 pixels with a radius 4 smaller (26 to 22), which keeps the rim equally wide
        // around the corners.
        p.FillRoundedRect(new Rect(4f, 4f, 392f, 52f), 22f, Ice);
        p.FillRoundedRect(new Rect(16f, 38f, 368f, 10f), 5f, Palette.White.WithAlpha(0.8f));
        for (int i = 0; i < 6; i++)
        {
            // The sparkles sit at x 40, 104, 168, 232, 296 and 360, leaving 40 pixels at both ends
            // of the 400.
            Shapes.Twinkle(p, new Vector2(40f + i * 64f, 22f), 7f, Palette.White);
        }
    }));
}
