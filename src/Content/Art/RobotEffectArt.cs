/*
 * Supplies the robots' dash effects and their dropped coin. Register registers the three picture
 * recipes first, then the two rigs, passing Swoosh and Stars as builders. Each builder starts from
 * a bare root, adds parts that reuse a single picture at different scales, and keys one short
 * animation. The coin is only a picture and belongs to neither rig.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The robots' effect pictures: the two dash skeletons (a wind swoosh and a trail of stars behind the robot) and
/// the gold coin the robot loses when it is hit.
/// </summary>
internal static class RobotEffectArt
{
    public const string DashSwooshRig = "player_dash1";
    public const string DashStarsRig = "player_dash2";
    /// <summary>
    /// Both rigs use this name, so a player can switch rigs without switching animation names.
    /// </summary>
    public const string DashAnimation = "animation";

    public static void Register()
    {
        Pictures.Register(SwooshRecipe());
        Pictures.Register(TrailStarRecipe());
        Pictures.Register(CoinRecipe());
        Rig.Register(DashSwooshRig, Swoosh);
        Rig.Register(DashStarsRig, Stars);
    }

    private static Rig Swoosh()
    {
        Rig rig = RigParts.Start(DashSwooshRig);
        rig.Part("swoosh_high", "root", new Vector2(-1.1f, 0.45f), Pictures.Load(SwooshRecipe()));
        rig.Part("swoosh_low", "root", new Vector2(-1.4f, -0.35f), Pictures.Load(SwooshRecipe()), scale: 0.75f);
        // Keys are offsets from each bone's own place. The two swooshes move in opposite phase: at
        // 0.15 s the high one is furthest back while the low one is furthest forward. First and
        // last keys match, so the animation can repeat without a jump.
        rig.Animation(DashAnimation, 0.3f)
            .Move("swoosh_high", 0f, 0f, 0f).Move("swoosh_high", 0.15f, -0.25f, 0f).Move("swoosh_high", 0.3f, 0f, 0f)
            .Move("swoosh_low", 0f, -0.2f, 0f).Move("swoosh_low", 0.15f, 0f, 0f).Move("swoosh_low", 0.3f, -0.2f, 0f)
            .Scale("swoosh_high", 0f, 1f, 1f).Scale("swoosh_high", 0.15f, 1.15f, 0.9f).Scale("swoosh_high", 0.3f, 1f, 1f);
        return rig;
    }

    private static Rig Stars()
    {
        Rig rig = RigParts.Start(DashStarsRig);
        rig.Part("star_1", "root", new Vector2(-0.9f, 0.1f), Pictures.Load(TrailStarRecipe()));
        rig.Part("star_2", "root", new Vector2(-1.6f, 0.6f), Pictures.Load(TrailStarRecipe()), scale: 0.7f);
        rig.Part("star_3", "root", new Vector2(-2.1f, -0.2f), Pictures.Load(TrailStarRecipe()), scale: 0.5f);
        // A turn of 72 degrees is a fifth of a circle, which brings a five-pointed star back onto
        // its own outline when the animation repeats. The middle star spins the other way, and
        // only the first one pulses.
        rig.Animation(DashAnimation, 0.4f)
            .Turn("star_1", 0f, 0f).Turn("star_1", 0.4f, 72f)
            .Turn("star_2", 0f, 0f).Turn("star_2", 0.4f, -72f)
            .Turn("star_3", 0f, 0f).Turn("star_3", 0.4f, 72f)
            .Scale("star_1", 0f, 1f, 1f).Scale("star_1", 0.2f, 1.2f, 1.2f).Scale("star_1", 0.4f, 1f, 1f);
        return rig;
    }

    /// <summary>A long tapering sweep of wind, bright at the front (right) end.</summary>
    private static PictureRecipe SwooshRecipe() => new("robot_dash_swoosh", 320, 90, p =>
    {
        for (int i = 0; i < 3; i++)
        {
            // The streaks get shorter and thinner going up: lengths 300, 230 and 160 start at x
            // 10, 80 and 150, and all end at x 300.
            float y = 20f + i * 25f;
            float length = 300f - i * 70f;
            var from = new Vector2(310f - length, y);
            var to = new Vector2(300f, y);
            p.DrawLine(from, to, 10f - i * 2f, Palette.Glow.WithAlpha(0.55f));
            // White covers only the front 70 percent; on the longest streak it starts at x 100.
            p.DrawLine(from + new Vector2(length * 0.3f, 0f), to, 5f - i, Palette.White.WithAlpha(0.9f));
        }
    });

    private static PictureRecipe TrailStarRecipe() => new("robot_dash_star", 80, 80, p =>
    {
        var center = new Vector2(40f, 40f);
        // The outline reaches 36 from the centre at 40, so the star stays inside its canvas.
        p.FillPolygon(Shapes.Star(center, 36f), Palette.Outline);
        p.FillPolygon(Shapes.Star(center, 29f), Palette.Sun);
        p.FillCircle(center + new Vector2(-6f, 8f), 5f, Palette.White.WithAlpha(0.8f));
    });

    /// <summary>A shiny gold coin with a star on it.</summary>
    public static PictureRecipe CoinRecipe() => new("robot_drop_coin", 64, 64, p =>
    {
        var center = new Vector2(32f, 32f);
        p.FillCircle(center, 31f, Palette.Outline);
        p.FillCircle(center, 27f, Palette.RobotYellowShade);
        // Shifted up and left, so more of the shade shows at the lower right. The shift is about
        // 1.8, and 24 + 1.8 stays within the shade's radius of 27.
        p.FillCircle(center + new Vector2(-1f, 1.5f), 24f, Palette.RobotYellow);
        p.FillPolygon(Shapes.Star(center, 14f), Palette.Sun);
        p.FillEllipse(center + new Vector2(-10f, 12f), new Vector2(6f, 4f), Palette.White.WithAlpha(0.8f));
    });
}
