using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Content;

/// <summary>
/// The exit confirmation "Confirm/ConfirmView": a dimmed screen, a rounded cream card with a friendly robot peeking
/// over it, the question in Chinese or English, and below it a big green button that stays in the game beside a small
/// door that leaves. Both sit below the play button's spot, so a child's usual tap there lands on the card.
/// </summary>
public static class ConfirmViewTemplate
{
    public const int PanelDepth = 100;

    /// <summary>The stay button (the dialog's close button): the big one, nearest the middle.</summary>
    public static readonly Vector2 StayPosition = new(-145f, -385f);
    public static readonly Vector2 StaySize = new(560f, 210f);

    /// <summary>The leave button (the dialog's confirm button): small, off to the side.</summary>
    public static readonly Vector2 LeavePosition = new(310f, -385f);
    public static readonly Vector2 LeaveSize = new(230f, 170f);

    private static readonly Color Cream = new(1f, 0.97f, 0.88f);
    private static readonly Color Orange = new(1f, 0.62f, 0.18f);
    private static readonly Color OrangeDark = new(0.9f, 0.45f, 0.1f);
    private static readonly Color Teal = new(0.2f, 0.76f, 0.84f);
    private static readonly Color TealDark = new(0.12f, 0.55f, 0.66f);
    private static readonly Color Red = new(0.95f, 0.32f, 0.32f);
    private static readonly Color RedDark = new(0.75f, 0.2f, 0.22f);
    private static readonly Color Green = new(0.36f, 0.8f, 0.3f);
    private static readonly Color GreenDark = new(0.22f, 0.6f, 0.2f);
    private static readonly Color Ink = new(0.16f, 0.2f, 0.3f);
    private static readonly Color Shade = new(0f, 0f, 0f, 0.18f);

    /// <summary>Where the dialog's pictures are kept as built-in textures, so a copy written into a bundle can name them.</summary>
    public const string TextureFolder = "Textures/Confirm/";

    public static void Register()
    {
        AddTexture("mask", 4, 4, (p, _, _) => p.Texture.Fill(Color.White));
        AddTexture("card", 650, 410, PaintCard);
        AddTexture("robot", 360, 280, PaintRobot);
        AddTexture("close", (int)StaySize.X, (int)StaySize.Y, PaintStay);
        AddTexture("confirm", (int)LeaveSize.X, (int)LeaveSize.Y, PaintLeave);
        Resources.Register(ConfirmView.TemplatePath, Build);
    }

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate("ConfirmView");
        root.Add<Panel>().Depth = PanelDepth;
        ConfirmView view = root.Add<ConfirmView>();

        PopupPieces.MakePopup(root, Texture("mask"), new Color(0.05f, 0.08f, 0.2f, 0.55f));

        PopupPieces.Picture("Card", root, new Vector2(0f, -110f), new Vector2(1300f, 880f), depth: 1, Texture("card"));
        PopupPieces.Picture("Robot", root, new Vector2(0f, 360f), new Vector2(360f, 280f), depth: 2, Texture("robot"));

        GameObject chinese = Title(root, "Title_CN", "要离开游戏吗？");
        GameObject english = Title(root, "Title_EN", "Leave the game?");
        view._Chinese = new List<GameObject?> { chinese };
        view._English = new List<GameObject?> { english };

        view.closeButton = Button(root, "Close", StayPosition, StaySize, Texture("close"));
        view.trueButton = Button(root, "Confirm", LeavePosition, LeaveSize, Texture("confirm"));
        return root;
    }

    private static GameObject Title(GameObject root, string name, string text)
    {
        var go = new GameObject(name, root.Transform);
        go.Transform.LocalPosition = new Vector3(0f, 110f, 0f);
        Label label = go.Add<Label>();
        label.Text = text;
        label.FontSize = 110;
        label.Width = 1150;
        label.Height = 200;
        label.Depth = 3;
        label.Color = Ink;
        go.SetActive(false);
        return go;
    }

    private static GameObject Button(GameObject root, string name, Vector2 position, Vector2 size, Texture2D picture) =>
        PopupPieces.Button(root, name, position, size, depth: 4, picture);

    private static Texture2D Texture(string name) =>
        Resources.Load<Texture2D>(TextureFolder + name) ?? throw new InvalidOperationException("The confirmation picture " + name + " is not registered");

    private static void AddTexture(string name, int width, int height, Action<TexturePainter, int, int> paint) =>
        Resources.Register(TextureFolder + name, () =>
        {
            var texture = new Texture2D(width, height, "Confirm " + name);
            PaintedPixels.Fill(texture, p => paint(p, width, height));
            texture.Apply();
            return texture;
        });

    private static void PaintCard(TexturePainter p, int w, int h)
    {
        p.FillRoundedRect(new Rect(8, 0, w - 16, h - 10), 60, Shade);
        p.FillRoundedRect(new Rect(4, 10, w - 8, h - 14), 58, OrangeDark);
        p.FillRoundedRect(new Rect(14, 20, w - 28, h - 34), 48, Cream);
        // A row of little dots along the top edge, either side of the robot.
        for (int i = 0; i < 8; i++)
        {
            float x = w * (i < 4 ? 0.1f + 0.06f * i : 0.72f + 0.06f * (i - 4));
            p.FillCircle(new Vector2(x, h - 44), 7, i % 2 == 0 ? Orange : Teal);
        }
    }

    private static void PaintRobot(TexturePainter p, int w, int h)
    {
        // Antenna with a ball, the round head, two big eyes and a smile.
        p.DrawLine(new Vector2(w * 0.5f, h * 0.72f), new Vector2(w * 0.5f, h * 0.9f), 10, TealDark);
        p.FillCircle(new Vector2(w * 0.5f, h * 0.92f), 18, Red);
        p.FillRoundedRect(new Rect(w * 0.14f, h * 0.05f, w * 0.72f, h * 0.7f), 70, TealDark);
        p.FillRoundedRect(new Rect(w * 0.17f, h * 0.09f, w * 0.66f, h * 0.62f), 62, Teal);
        foreach (float x in new[] { 0.37f, 0.63f })
        {
            p.FillCircle(new Vector2(w * x, h * 0.45f), 30, Color.White);
            p.FillCircle(new Vector2(w * x + 4, h * 0.44f), 15, Ink);
            p.FillCircle(new Vector2(w * x + 9, h * 0.48f), 5, Color.White);
        }
        p.FillEllipse(new Vector2(w * 0.5f, h * 0.2f), new Vector2(46, 16), Ink);
        p.FillEllipse(new Vector2(w * 0.5f, h * 0.24f), new Vector2(50, 14), Teal);
        p.FillCircle(new Vector2(w * 0.25f, h * 0.3f), 14, new Color(1f, 0.55f, 0.6f, 0.8f));
        p.FillCircle(new Vector2(w * 0.75f, h * 0.3f), 14, new Color(1f, 0.55f, 0.6f, 0.8f));
    }

    // A green sweet of a button with the play triangle: back to the game.
    private static void PaintStay(TexturePainter p, int w, int h)
    {
        p.FillRoundedRect(new Rect(4, 0, w - 8, h - 8), h * 0.45f, GreenDark);
        p.FillRoundedRect(new Rect(4, 10, w - 8, h - 12), h * 0.45f, Green);
        p.FillRoundedRect(new Rect(34, h * 0.6f, w - 68, h * 0.2f), h * 0.1f, new Color(1f, 1f, 1f, 0.25f));
        var c = new Vector2(w * 0.5f, h * 0.52f);
        var triangle = new List<Vector2> { c + new Vector2(-38, -52), c + new Vector2(-38, 56), c + new Vector2(58, 2) };
        p.FillPolygon(triangle.Select(v => v + new Vector2(0, -6)).ToList(), GreenDark);
        p.FillPolygon(triangle, Color.White);
    }

    // A small red door standing ajar with an arrow going out of it: leaving.
    private static void PaintLeave(TexturePainter p, int w, int h)
    {
        p.FillRoundedRect(new Rect(4, 0, w - 8, h - 6), 40, RedDark);
        p.FillRoundedRect(new Rect(4, 8, w - 8, h - 10), 40, Red);
        var frame = new Rect(w * 0.2f, h * 0.18f, w * 0.34f, h * 0.64f);
        p.FillRoundedRect(frame, 10, Color.White);
        p.FillRoundedRect(new Rect(frame.X + 8, frame.Y + 8, frame.Width - 16, frame.Height - 16), 6, RedDark);
        p.FillPolygon(new List<Vector2>
        {
            new(frame.X + 8, frame.Y + 8), new(frame.X + frame.Width * 0.75f, frame.Y), new(frame.X + frame.Width * 0.75f, frame.Y + frame.Height), new(frame.X + 8, frame.Y + frame.Height - 8),
        }, Orange);
        p.FillCircle(new Vector2(frame.X + frame.Width * 0.6f, frame.Y + frame.Height * 0.5f), 6, Color.White);
        var tip = new Vector2(w * 0.86f, h * 0.5f);
        p.DrawLine(new Vector2(w * 0.6f, h * 0.5f), tip - new Vector2(10, 0), 14, Color.White);
        p.FillPolygon(new List<Vector2> { tip + new Vector2(-26, 24), tip + new Vector2(-26, -24), tip + new Vector2(6, 0) }, Color.White);
    }
}
