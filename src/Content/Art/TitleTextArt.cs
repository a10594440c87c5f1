/*
 * Lays out a title as one bone per placed letter and keys two timelines on those bones, a falling
 * entry and a looping wave. Both languages go through the same Build, which adapts to the number
 * of letters. Move keys hold full positions, so each one starts from the letter's own centre.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>
/// The game's name in big toy-box letters, one skeleton per language: "chuxian" drops the letters in one by one
/// with a bounce, "idle" lets them bob in a gentle wave.
/// </summary>
internal static class TitleTextArt
{
    public const string EnglishTitle = "Robo Islands";
    public const string ChineseTitle = "机器人群岛";
    public const string ShowAnimation = "chuxian";
    public const string IdleAnimation = "idle";

    private static readonly (Color, Color)[] s_letterColors =
    {
        (Palette.Hex("#FF7A7A"), Palette.Hex("#E0324A")),
        (Palette.Hex("#FFB84D"), Palette.Hex("#F07A12")),
        (Palette.Hex("#FFE45C"), Palette.Hex("#F2B705")),
        (Palette.Hex("#8EE860"), Palette.Hex("#3DB53A")),
        (Palette.Hex("#6CC8FF"), Palette.Hex("#2C86E8")),
        (Palette.Hex("#B48CFF"), Palette.Hex("#7A4FE0")),
    };

    public static Rig English() => Build("title_english", EnglishTitle, 190);

    public static Rig Chinese() => Build("title_chinese", ChineseTitle, 190);

    private static Rig Build(string name, string text, int pixelSize)
    {
        var rig = RigParts.Start(name);
        List<LetterPainter.PlacedLetter> letters = LetterPainter.Word(name, text, LetterPainter.Style.Title(pixelSize), s_letterColors);
        for (int i = 0; i < letters.Count; i++)
        {
            rig.Part("letter" + i, "root", letters[i].Center, letters[i].Picture);
        }
        // The last letter's final key falls at (n - 1) * 0.06 + 0.6, which is 0.21 before this
        // length: with five letters, 0.84 against 1.05.
        AnimationData show = rig.Timeline(ShowAnimation, 0.4f + letters.Count * 0.06f + 0.35f);
        AnimationData idle = rig.Timeline(IdleAnimation, 2f);
        for (int i = 0; i < letters.Count; i++)
        {
            Vector2 at = letters[i].Center;
            float start = i * 0.06f;
            // Two keys at the same height hold a letter 9 units up until its turn; for the first
            // letter both fall at time 0.
            show.Bone("letter" + i)
                .Move(0f, at.X, at.Y + 9f).Move(start, at.X, at.Y + 9f).Move(start + 0.3f, at.X, at.Y - 0.35f)
                .Move(start + 0.42f, at.X, at.Y + 0.2f).Move(start + 0.55f, at.X, at.Y)
                .Resize(0f, 1f, 1f).Resize(start + 0.3f, 1f, 1f).Resize(start + 0.36f, 1.18f, 0.8f).Resize(start + 0.5f, 0.94f, 1.06f).Resize(start + 0.6f, 1f, 1f);
            BoneTimeline bob = idle.Bone("letter" + i);
            for (int k = 0; k <= 8; k++)
            {
                float t = k * 0.25f;
                // Each letter lags by 0.08 of a turn: the first crests at 0.5 seconds, the second
                // at 0.66, so the wave runs along the word. Nine keys cover one full period, which
                // closes the loop.
                float wave = MathF.Sin((t / 2f - i * 0.08f) * MathF.PI * 2f);
                bob.Move(t, at.X, at.Y + 0.18f * wave);
                bob.Rotate(t, -3f * wave);
            }
        }
        return rig;
    }
}
