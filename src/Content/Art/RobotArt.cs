/*
 * Paints the toy robots' parts as separate pictures. Each part has a recipe, which gives a name, a
 * canvas size and a paint routine, and a public method that loads the sprite from that recipe.
 * Whatever changes the look, coat or wink, is part of the recipe's name, so variants stay apart.
 * The paint routines work from back to front with y pointing up, so the order of the calls decides
 * what stays visible.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>The menus' toy robots, in parts a rig can move: a round-cornered head with a glowing visor face, a body with a chest light, arms, wheels and an antenna.</summary>
internal static class RobotArt
{
    /// <summary>
    /// Name goes into the picture names, so two coats with different colours must not share one.
    /// </summary>
    public readonly record struct Coat(string Name, Color Main, Color Shade);

    public static readonly Coat Red = new("red", Palette.RobotRed, Palette.RobotRedShade);
    public static readonly Coat Blue = new("blue", Palette.RobotBlue, Palette.RobotBlueShade);
    public static readonly Coat Yellow = new("yellow", Palette.RobotYellow, Palette.RobotYellowShade);

    public static Sprite Head(Coat coat, bool wink = false) => Pictures.Load(HeadRecipe(coat, wink));

    /// <summary>
    /// A red winking head is named "robot_head_red_wink"; without the wink the suffix is left out.
    /// </summary>
    internal static PictureRecipe HeadRecipe(Coat coat, bool wink = false) => new("robot_head_" + coat.Name + (wink ? "_wink" : string.Empty), 260, 230, p =>
    {
        p.FillRoundedRect(new Rect(6f, 6f, 248f, 218f), 70f, Palette.Outline);
        p.FillRoundedRect(new Rect(14f, 14f, 232f, 202f), 64f, coat.Shade);
        // Shares its top edge at 216 with the shade below it but starts 12 higher, which leaves a
        // darker strip along the bottom.
        p.FillRoundedRect(new Rect(14f, 26f, 232f, 190f), 64f, coat.Main);
        p.FillEllipse(new Vector2(70f, 180f), new Vector2(30f, 16f), Palette.White.WithAlpha(0.4f));
        // Ears: bolts on each side.
        p.FillCircle(new Vector2(12f, 115f), 18f, Palette.Outline);
        // The metal discs just touch the canvas edges (12 - 12 = 0 and 248 + 12 = 260), so they
        // have no room to move outwards.
        p.FillCircle(new Vector2(12f, 115f), 12f, Palette.Metal);
        p.FillCircle(new Vector2(248f, 115f), 18f, Palette.Outline);
        p.FillCircle(new Vector2(248f, 115f), 12f, Palette.Metal);
        // The visor face.
        p.FillRoundedRect(new Rect(40f, 46f, 180f, 128f), 48f, Palette.Visor);
        // Inset by 8 on each side, so the darker visor remains as a rim.
        p.FillRoundedRect(new Rect(48f, 54f, 164f, 112f), 42f, Palette.Hex("#34457A"));
        // Only the eye at x 96 changes; the one at x 164 is painted either way. Both lie 34 from
        // the middle at 130.
        if (wink)
        {
            Shapes.Smile(p, new Vector2(96f, 128f), 40f, 14f, 10f, Palette.Glow);
        }
        else
        {
            p.FillEllipse(new Vector2(96f, 118f), new Vector2(20f, 25f), Palette.Glow);
            p.FillCircle(new Vector2(90f, 127f), 7f, Palette.White);
        }
        p.FillEllipse(new Vector2(164f, 118f), new Vector2(20f, 25f), Palette.Glow);
        p.FillCircle(new Vector2(158f, 127f), 7f, Palette.White);
        Shapes.Smile(p, new Vector2(130f, 94f), 62f, 20f, 9f, Palette.Glow);
        Shapes.Cheeks(p, new Vector2(66f, 84f), new Vector2(194f, 84f), 14f);
    });

    public static Sprite Body(Coat coat) => Pictures.Load(BodyRecipe(coat));

    internal static PictureRecipe BodyRecipe(Coat coat) => new("robot_body_" + coat.Name, 200, 170, p =>
    {
        p.FillRoundedRect(new Rect(6f, 6f, 188f, 158f), 50f, Palette.Outline);
        p.FillRoundedRect(new Rect(13f, 13f, 174f, 144f), 44f, coat.Shade);
        // Same layering as the head: the tops meet at 157, and 11 of the shade shows at the
        // bottom.
        p.FillRoundedRect(new Rect(13f, 24f, 174f, 133f), 44f, coat.Main);
        p.FillRoundedRect(new Rect(50f, 40f, 100f, 80f), 26f, Palette.Metal);
        p.FillCircle(new Vector2(100f, 86f), 22f, Palette.Outline);
        p.FillCircle(new Vector2(100f, 86f), 17f, Palette.Sun);
        p.FillCircle(new Vector2(94f, 92f), 6f, Palette.White);
        // The three lamps keep their colours whatever the coat, 28 apart and centred under the
        // chest light.
        p.FillCircle(new Vector2(72f, 54f), 7f, Palette.RobotRed);
        p.FillCircle(new Vector2(100f, 54f), 7f, Palette.Grass);
        p.FillCircle(new Vector2(128f, 54f), 7f, Palette.RobotBlue);
    });

    public static Sprite Arm(Coat coat) => Pictures.Load(ArmRecipe(coat));

    internal static PictureRecipe ArmRecipe(Coat coat) => new("robot_arm_" + coat.Name, 70, 130, p =>
    {
        // The shoulder is at the top (y 110) and the hand at the bottom, so a rig that swings the
        // arm needs its pivot near the upper end. The hand is painted later and covers the lower
        // end of the line.
        p.DrawLine(new Vector2(35f, 110f), new Vector2(35f, 40f), 34f, Palette.Outline);
        p.DrawLine(new Vector2(35f, 110f), new Vector2(35f, 40f), 22f, Palette.MetalShade);
        p.FillCircle(new Vector2(35f, 32f), 28f, Palette.Outline);
        p.FillCircle(new Vector2(35f, 32f), 21f, coat.Main);
        p.FillCircle(new Vector2(28f, 39f), 7f, Palette.White.WithAlpha(0.5f));
    });

    public static Sprite Wheel() => Pictures.Load(WheelRecipe());

    /// <summary>
    /// Takes no coat, so all robots share one wheel picture.
    /// </summary>
    internal static PictureRecipe WheelRecipe() => new("robot_wheel", 110, 110, p =>
    {
        p.FillCircle(new Vector2(55f, 55f), 52f, Palette.Outline);
        p.FillCircle(new Vector2(55f, 55f), 44f, Palette.Hex("#3B4257"));
        p.FillCircle(new Vector2(55f, 55f), 24f, Palette.Metal);
        for (int i = 0; i < 4; i++)
        {
            // Spokes stand at 0, 90, 180 and 270 degrees. Their length of 22 keeps them inside the
            // metal disc of radius 24, and the hub painted afterwards hides where they meet.
            float a = i * MathF.PI / 2f;
            p.DrawLine(new Vector2(55f, 55f), new Vector2(55f, 55f) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 22f, 6f, Palette.MetalShade);
        }
        p.FillCircle(new Vector2(55f, 55f), 8f, Palette.Outline);
    });

    public static Sprite Antenna(Coat coat) => Pictures.Load(AntennaRecipe(coat));

    internal static PictureRecipe AntennaRecipe(Coat coat) => new("robot_antenna_" + coat.Name, 60, 110, p =>
    {
        p.DrawLine(new Vector2(30f, 4f), new Vector2(30f, 72f), 12f, Palette.Outline);
        p.DrawLine(new Vector2(30f, 4f), new Vector2(30f, 72f), 6f, Palette.MetalShade);
        p.FillCircle(new Vector2(30f, 82f), 24f, Palette.Outline);
        // The yellow coat gets a red ball, the others a Sun one. Coats compare by value, so a copy
        // with the same name and colours also counts as Yellow.
        p.FillCircle(new Vector2(30f, 82f), 18f, coat == Yellow ? Palette.RobotRed : Palette.Sun);
        p.FillCircle(new Vector2(24f, 88f), 6f, Palette.White);
    });
}
