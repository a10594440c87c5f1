/*
 * Builds the game logo as a rig, together with the timeline that assembles it on screen. Build
 * first hangs the pictures on named bones and then writes animation keys for those same names, so
 * a part has to be added before its keys and the spelling must agree in both places. Only the
 * badge is painted here; robot, island, palm and letters come from the other art classes.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The game's own logo: a sunny badge with a little island, a blue robot popping up behind it and the name in toy
/// letters. Its animation "zt" builds it piece by piece and ends with a wink.
/// </summary>
internal static class GameLogoArt
{
    public const string Animation = "zt";
    /// <summary>
    /// The key times in Build are plain numbers that don't scale with this value. The last one,
    /// where the palm comes to rest, falls at exactly 3, so change them together.
    /// </summary>
    public const float Duration = 3f;

    private static readonly (Color, Color)[] s_letterColors =
    {
        (Palette.Hex("#FF7A7A"), Palette.Hex("#E0324A")),
        (Palette.Hex("#FFB84D"), Palette.Hex("#F07A12")),
        (Palette.Hex("#8EE860"), Palette.Hex("#3DB53A")),
        (Palette.Hex("#6CC8FF"), Palette.Hex("#2C86E8")),
    };

    public static Rig Build()
    {
        var rig = RigParts.Start("game_logo");
        rig.Part("badge", "root", new Vector2(0f, 1.4f), Badge());
        // With no picture of its own, the robot is a bare joint carrying head and antenna, so one
        // set of keys makes both hop and tilt together.
        rig.Part("robot", "root", new Vector2(0f, 1.1f), null);
        rig.Part("antenna", "robot", new Vector2(0f, 1.7f), RobotArt.Antenna(RobotArt.Blue), new Vector2(0f, 0.3f));
        rig.Part("head", "robot", new Vector2(0f, 0.95f), RobotArt.Head(RobotArt.Blue));
        rig.Picture("head", "head", RobotArt.Head(RobotArt.Blue, wink: true), key: "head_wink");
        // The palm hangs from root and not from the island, so the island's squashing bounce
        // leaves it alone, while the leaves hang from the trunk and sway with it.
        rig.Part("palm", "root", new Vector2(1.9f, 0.2f), IslandArt.PalmTrunk(), new Vector2(0f, 1.3f), scale: 0.6f);
        rig.Part("leaves", "palm", new Vector2(0.2f, 2.5f), IslandArt.PalmLeaves(), scale: 0.6f);
        rig.Part("island", "root", new Vector2(0f, -0.1f), IslandArt.Island(), new Vector2(0f, -0.18f), scale: 0.45f);
        rig.Part("word", "root", new Vector2(0f, -2.3f), null);
        List<LetterPainter.PlacedLetter> letters = LetterPainter.Word("game_logo_letter", "Robo Islands", LetterPainter.Style.Title(150), s_letterColors);
        for (int i = 0; i < letters.Count; i++)
        {
            rig.Part("letter" + i, "word", letters[i].Center, letters[i].Picture);
        }

        AnimationData zt = rig.Timeline(Animation, Duration);
        zt.Bone("badge").Resize(0f, 0f, 0f).Resize(0.35f, 1.12f, 1.12f).Resize(0.5f, 1f, 1f).Rotate(0f, -40f).Rotate(0.5f, 0f);
        // The second zero key keeps the island hidden until 0.3; without it, growth would begin at
        // time 0. The palm and the letters wait in the same way.
        zt.Bone("island").Resize(0f, 0f, 0f).Resize(0.3f, 0f, 0f).Resize(0.55f, 1.15f, 0.9f).Resize(0.7f, 1f, 1f);
        zt.Bone("palm").Resize(0f, 0f, 0f).Resize(0.45f, 0f, 0f).Resize(0.7f, 1f, 1.1f).Resize(0.8f, 1f, 1f)
            .Rotate(0.8f, 0f).Rotate(1.3f, 6f).Rotate(1.9f, -4f).Rotate(2.5f, 3f).Rotate(3f, 0f);
        // Move keys use the same coordinates as the placement above: the robot waits at -1.4,
        // overshoots to 1.5 and settles at 1.1, where it was placed.
        zt.Bone("robot").Move(0f, 0f, -1.4f).Move(0.6f, 0f, -1.4f).Move(0.95f, 0f, 1.5f).Move(1.15f, 0f, 1.05f).Move(1.25f, 0f, 1.1f)
            .Move(2.2f, 0f, 1.1f).Move(2.35f, 0f, 1.3f).Move(2.5f, 0f, 1.1f)
            .Rotate(1.25f, 0f).Rotate(2.2f, 0f).Rotate(2.35f, 8f).Rotate(2.7f, 0f);
        zt.Bone("antenna").Rotate(0.9f, 0f).Rotate(1.1f, -25f).Rotate(1.25f, 18f).Rotate(1.4f, -8f).Rotate(1.55f, 0f);
        zt.Slot("head").Show(0f, "head").Show(2.3f, "head_wink").Show(2.65f, "head");
        for (int i = 0; i < letters.Count; i++)
        {
            Vector2 at = letters[i].Center;
            // Each letter starts 0.07 after the one before. For i = 10 that is 1.7, at rest by
            // 2.0, ahead of the robot's second hop at 2.2.
            float start = 1.0f + i * 0.07f;
            zt.Bone("letter" + i).Resize(0f, 0f, 0f).Resize(start, 0f, 0f).Resize(start + 0.16f, 1.25f, 1.25f).Resize(start + 0.28f, 1f, 1f)
                .Move(0f, at.X, at.Y + 1f).Move(start, at.X, at.Y + 1f).Move(start + 0.2f, at.X, at.Y - 0.15f).Move(start + 0.3f, at.X, at.Y);
        }
        return rig;
    }

    /// <summary>The round sunny badge behind the robot and the island.</summary>
    public static Sprite Badge() => Pictures.Load(BadgeRecipe());

    internal static PictureRecipe BadgeRecipe() => new("game_logo_badge", 560, 560, p =>
    {
        var c = new Vector2(280f, 280f);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8f;
            // The ray's base lies at radius 200, under the 226 disc painted next, so only the
            // outer 50 pixels show. The tip at 276 just fits the half width of 280.
            var ray = new List<Vector2> { c + Dir(a - 0.1f) * 200f, c + Dir(a) * 276f, c + Dir(a + 0.1f) * 200f };
            p.FillPolygon(ray, Palette.Sun);
        }
        p.FillCircle(c, 226f, Palette.Outline);
        p.FillCircle(c, 216f, Palette.White);
        p.FillCircle(c, 200f, Palette.SkyTop);
        p.FillCircle(c + new Vector2(0f, -20f), 180f, Palette.SkyBottom);
        p.FillEllipse(c + new Vector2(0f, -140f), new Vector2(170f, 60f), Palette.SeaLight);
        p.FillEllipse(c + new Vector2(-90f, 110f), new Vector2(46f, 20f), Palette.Cloud);
        p.FillEllipse(c + new Vector2(-60f, 120f), new Vector2(36f, 24f), Palette.Cloud);

        static Vector2 Dir(float a) => new(MathF.Cos(a), MathF.Sin(a));
    });
}
