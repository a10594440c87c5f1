/*
 * Builds the art that announces further islands: the message as an animated rig in English or
 * Chinese, and two still pictures, a paper boat and a row of distant islands. Both languages go
 * through Words, which makes one part per letter and keys its bobbing on a shared timeline. The
 * pictures are recipes whose callbacks paint back to front, and their accessors load them through
 * Pictures.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>The map's stand-in: a little robot sailing a paper boat towards far-off islands, with "More islands are coming!".</summary>
internal static class ComingSoonArt
{
    public const string EnglishText = "More islands are coming!";
    public const string ChineseText = "更多岛屿即将到来！";

    private static readonly (Color, Color)[] s_colors =
    {
        (Palette.Hex("#FFB84D"), Palette.Hex("#F07A12")),
        (Palette.Hex("#6CC8FF"), Palette.Hex("#2C86E8")),
        (Palette.Hex("#8EE860"), Palette.Hex("#3DB53A")),
    };

    /// <summary>
    /// Words stores the timeline under this name, so code that plays the bobbing has to ask for the
    /// same one.
    /// </summary>
    public const string BobAnimation = "idle";

    public static Rig English() => Words("coming_soon_english", EnglishText);

    public static Rig Chinese() => Words("coming_soon_chinese", ChineseText);

    // The words bob in a slow wave, letter after letter.
    private static Rig Words(string name, string text)
    {
        // Letter parts and their keys are matched by the name "letter" plus the index, so both
        // uses below must change together.
        var rig = RigParts.Start(name);
        List<LetterPainter.PlacedLetter> letters = LetterPainter.Word(name, text, LetterPainter.Style.Title(110), s_colors);
        AnimationData bob = rig.Timeline(BobAnimation, 1.8f);
        for (int i = 0; i < letters.Count; i++)
        {
            Vector2 at = letters[i].Center;
            rig.Part("letter" + i, "root", at, letters[i].Picture);
            for (int k = 0; k <= 6; k++)
            {
                // Seven keys 0.3 seconds apart end exactly at 1.8, the timeline's length and the
                // sine's period. The last key therefore equals the first and the loop has no jump;
                // change the three numbers together.
                float t = k * 0.3f;
                // The key holds the letter's own centre plus the bob, not the bob alone. Each
                // letter runs 0.05 of a turn, or 0.09 seconds, behind the one before, so 20
                // letters span a full wave. For letter 0 at 0.3 seconds the sine is 0.87, a lift
                // of 0.13.
                bob.Bone("letter" + i).Move(t, at.X, at.Y + 0.15f * MathF.Sin((t / 1.8f - i * 0.05f) * MathF.PI * 2f));
            }
        }
        return rig;
    }

    public static Sprite Boat() => Pictures.Load(BoatRecipe());

    internal static PictureRecipe BoatRecipe() => new("coming_soon_boat", 520, 420, p =>
    {
        // A folded paper boat with a flag, riding a wave.
        var hull = new List<Vector2> { new(20f, 150f), new(500f, 150f), new(420f, 40f), new(100f, 40f) };
        // The same hull moved 8 pixels down and painted first, so the dark edge shows under the
        // bottom and the slanted sides but not along the top.
        p.FillPolygon(hull.Select(v => v + new Vector2(0f, -8f)).ToList(), Palette.Outline);
        p.FillPolygon(hull, Palette.White);
        p.FillPolygon(new List<Vector2> { new(60f, 140f), new(460f, 140f), new(410f, 70f), new(110f, 70f) }, Palette.Hex("#FFE7A8"));
        p.DrawLine(new Vector2(260f, 150f), new Vector2(260f, 400f), 12f, Palette.TrunkShade);
        var sail = new List<Vector2> { new(270f, 390f), new(270f, 180f), new(440f, 190f) };
        p.FillPolygon(sail, Palette.RobotRed);
        p.FillPolygon(new List<Vector2> { new(270f, 390f), new(270f, 300f), new(330f, 280f) }, Palette.White.WithAlpha(0.35f));
        Shapes.Twinkle(p, new Vector2(335f, 245f), 26f, Palette.Sun);
    });

    public static Sprite FarIslands() => Pictures.Load(FarIslandsRecipe());

    internal static PictureRecipe FarIslandsRecipe() => new("coming_soon_far_islands", 900, 240, p =>
    {
        (float X, float W, float H)[] islands = { (150f, 130f, 60f), (450f, 190f, 90f), (760f, 120f, 50f) };
        foreach ((float x, float w, float h) in islands)
        {
            // The biggest green ellipse runs from -50 to 130, and the picture's bottom edge cuts
            // it to a dome. The flat sand ellipse, 5% wider, then covers its foot.
            p.FillEllipse(new Vector2(x, 40f), new Vector2(w, h), Palette.Hex("#8FD8B0"));
            p.FillEllipse(new Vector2(x, 34f), new Vector2(w * 1.05f, h * 0.35f), Palette.Hex("#FFF0C0"));
        }
        // A question mark on the biggest one: somewhere still to find.
        p.DrawCircle(new Vector2(450f, 165f), 30f, 16f, Palette.White);
        // Covers the ring's lower left in the island's green, which opens it into a hook. It must
        // come after the ring and before the stem, which it would partly hide, and its colour has
        // to match the islands'.
        p.FillRect(new Rect(420f, 120f, 40f, 45f), Palette.Hex("#8FD8B0"));
        p.DrawLine(new Vector2(472f, 150f), new Vector2(452f, 128f), 16f, Palette.White);
        p.FillCircle(new Vector2(452f, 100f), 10f, Palette.White);
    });
}
