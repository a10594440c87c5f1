using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Content;

/// <summary>
/// The grown-ups' number question "Lock/NumLockView" and its rating look "Lock/DeferredPayNumLockView": a dimmed
/// screen, a card with a smiling padlock (or star) on top, a short note for grown-ups, a + b = [slot], three big
/// answer bubbles and a red close button. The popup shakes on a wrong answer.
/// </summary>
public static class NumLockTemplates
{
    public const string ChineseTip = "家长请作答：点出正确的得数";
    public const string EnglishTip = "For grown-ups: tap the right answer";

    public static readonly Vector2 QuestionSlot = new(480f, 60f);
    public static readonly Vector2[] AnswerPlaces = { new(-430f, -280f), new(0f, -280f), new(430f, -280f) };

    // Built in, so a copy written into a bundle names the clip instead of losing it.
    private const string ShakeClipPath = "Animations/Lock/Shake";
    private static readonly Color Mask = new(0.05f, 0.08f, 0.2f, 0.6f);

    public static void Register()
    {
        Resources.Register(ShakeClipPath, ShakeClip);
        Resources.Register(MgrPrefab.NumLockPath, () => Build("NumLockView", NumLockArt.Padlock));
        Resources.Register(MgrPrefab.DeferredPayNumLockPath, () => Build("DeferredPayNumLockView", NumLockArt.Star));
        NumLockDemoScene.Register();
    }

    private static GameObject Build(string name, NumLockArt.Look look)
    {
        GameObject root = GameObject.CreateTemplate(name);
        // Above every other popup: whatever opens the question, it stands in front.
        PopupPieces.MakePopup(root, NumLockArt.Mask(), Mask, aboveAll: true);
        root.Add<Animator>().AddState(NumLockView.ShakeState, Resources.Load<AnimatorClip>(ShakeClipPath)!);
        NumLockView view = root.Add<NumLockView>();

        PopupPieces.Picture("Card", root, new Vector2(0f, -40f), new Vector2(NumLockArt.CardWidth * 2, NumLockArt.CardHeight * 2), 1, NumLockArt.Card(look));
        PopupPieces.Picture("Badge", root, new Vector2(0f, 490f), new Vector2(NumLockArt.BadgeSize, NumLockArt.BadgeSize), 2, NumLockArt.Badge(look));

        GameObject chinese = Text(root, "Tip_CN", new Vector2(0f, 280f), ChineseTip, 70, Palette.Ink, 3).GameObject;
        GameObject english = Text(root, "Tip_EN", new Vector2(0f, 280f), EnglishTip, 70, Palette.Ink, 3).GameObject;
        chinese.SetActive(false);
        english.SetActive(false);
        for (int language = 0; language < MgrLanguage.LanguageCount; language++)
        {
            var value = (LanguageType)language;
            view.ListOf(value)!.Add(value == LanguageType.Chinese ? chinese : english);
        }

        var tileSize = new Vector2(NumLockArt.TileSize, NumLockArt.TileSize);
        view._AddNum1 = Text(PopupPieces.Picture("Num1", root, new Vector2(-480f, 60f), tileSize, 2, NumLockArt.Tile()).GameObject, "Number", Vector2.Zero, "1", 150, Palette.Ink, 3);
        Text(root, "Plus", new Vector2(-240f, 60f), "+", 150, Palette.Ink, 3);
        view._AddNum2 = Text(PopupPieces.Picture("Num2", root, new Vector2(0f, 60f), tileSize, 2, NumLockArt.Tile()).GameObject, "Number", Vector2.Zero, "1", 150, Palette.Ink, 3);
        Text(root, "Equals", new Vector2(240f, 60f), "=", 150, Palette.Ink, 3);
        view._QuePos = PopupPieces.Picture("QuePos", root, QuestionSlot, tileSize, 2, NumLockArt.Slot()).Transform;

        var bubbleSize = new Vector2(NumLockArt.BubbleSize, NumLockArt.BubbleSize);
        view._Anses = new GameObject?[AnswerPlaces.Length];
        view._AnsNums = new Label?[AnswerPlaces.Length];
        for (int i = 0; i < AnswerPlaces.Length; i++)
        {
            GameObject answer = PopupPieces.Button(root, "Answer" + i, AnswerPlaces[i], bubbleSize, 4, NumLockArt.Bubble(i));
            view._Anses[i] = answer;
            view._AnsNums[i] = Text(answer, "Number", new Vector2(0f, 6f), "1", 160, Palette.White, 5);
        }
        view._Close = PopupPieces.Button(root, "Close", new Vector2(720f, 400f), new Vector2(NumLockArt.CloseSize, NumLockArt.CloseSize), 6, NumLockArt.Close());
        return root;
    }

    // A short wobble from side to side, back where it started after half a second.
    private static AnimatorClip ShakeClip()
    {
        var clip = new AnimatorClip();
        (float Time, float X, float Degrees)[] keys =
        {
            (0f, 0f, 0f), (0.06f, -40f, -2f), (0.14f, 40f, 2f), (0.22f, -30f, -1.5f), (0.3f, 30f, 1.5f), (0.38f, -14f, -0.8f),
            (0.45f, 8f, 0.4f), (NumLockView.ShakeSeconds, 0f, 0f),
        };
        foreach ((float time, float x, float degrees) in keys)
        {
            clip.Move(time, new Vector3(x, 0f, 0f)).Rotate(time, degrees);
        }
        return clip;
    }

    private static Label Text(GameObject parent, string name, Vector2 position, string text, int size, Color color, int depth)
    {
        // Wide enough for the note, narrow for a number.
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        Label label = go.Add<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Width = text.Length > 2 ? 1400 : 240;
        label.Height = (int)(size * 1.5f);
        label.Depth = depth;
        label.Color = color;
        return label;
    }
}
