/*
 * Paints the pause panel's pictures in code and registers them together with a builder for the
 * panel. Register ties each texture name to a paint method, and Build later fetches the same names
 * through Texture, so a name must match in both places. The painters share Ball for the round
 * button faces and lay shapes from back to front, each covering what was painted before. In their
 * coordinates y grows upward.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// The level's pause panel "backmenu": a dimmed screen, a rounded sky-blue card with a sleepy robot on top, and three
/// big round buttons a small hand cannot miss: a little house (back to the map), a big green play (continue) in the
/// middle and a blue round arrow (again).
/// </summary>
public static class PauseMenuTemplate
{
    public const string Path = "Prefabs/" + UIManager_ExperienceScene.TemplateName;
    public const string TextureFolder = "Textures/PauseMenu/";
    public const int PanelDepth = 100;

    /// <summary>
    /// The middle button covers x -190 to 190 and the side ones begin at 275 on either side,
    /// leaving gaps of 85. The outer edges at 565 stay within the 1280-wide card, which ends at
    /// 640.
    /// </summary>
    public static readonly Vector2 ContinuePosition = new(0f, -90f);
    public static readonly Vector2 ContinueSize = new(380f, 380f);
    public static readonly Vector2 BackPosition = new(-420f, -120f);
    public static readonly Vector2 RestartPosition = new(420f, -120f);
    public static readonly Vector2 SideSize = new(290f, 290f);

    private static readonly Color Sky = new(0.72f, 0.9f, 1f);
    private static readonly Color SkyDark = new(0.3f, 0.6f, 0.9f);
    private static readonly Color Green = new(0.36f, 0.8f, 0.3f);
    private static readonly Color GreenDark = new(0.22f, 0.6f, 0.2f);
    private static readonly Color Orange = new(1f, 0.62f, 0.18f);
    private static readonly Color OrangeDark = new(0.88f, 0.43f, 0.1f);
    private static readonly Color Blue = new(0.3f, 0.62f, 1f);
    private static readonly Color BlueDark = new(0.17f, 0.42f, 0.85f);
    private static readonly Color Red = new(0.95f, 0.32f, 0.32f);
    private static readonly Color Yellow = new(1f, 0.86f, 0.3f);
    private static readonly Color Ink = new(0.16f, 0.2f, 0.3f);
    private static readonly Color Shade = new(0f, 0f, 0f, 0.18f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.3f);

    public static void Register()
    {
        // Plain white, so the mask's colour is decided by the tint given to MakePopup.
        AddTexture("mask", 4, 4, (p, _, _) => p.Texture.Fill(Color.White));
        // Painted at half the size Build shows it: 640 by 380 becomes 1280 by 760. The button
        // pictures take their sizes from the layout constants and are shown one to one.
        AddTexture("card", 640, 380, PaintCard);
        AddTexture("robot", 300, 240, PaintSleepyRobot);
        AddTexture("continue", (int)ContinueSize.X, (int)ContinueSize.Y, PaintContinue);
        AddTexture("back", (int)SideSize.X, (int)SideSize.Y, PaintHome);
        AddTexture("restart", (int)SideSize.X, (int)SideSize.Y, PaintAgain);
        Resources.Register(Path, Build);
    }

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate(UIManager_ExperienceScene.TemplateName);
        root.Add<UIManager_ExperienceScene>();
        var inner = new GameObject("root", root.Transform);
        var panel = new GameObject("background", inner.Transform);
        // The Panel is added before MakePopup, which uses GetOrAdd and so keeps this one with its
        // depth.
        panel.Add<Panel>().Depth = PanelDepth;
        PopupPieces.MakePopup(panel, Texture("mask"), new Color(0.05f, 0.08f, 0.2f, 0.55f));
        PopupPieces.Picture("Card", panel, new Vector2(0f, -80f), new Vector2(1280f, 760f), depth: 1, Texture("card"));
        PopupPieces.Picture("Robot", panel, new Vector2(0f, 330f), new Vector2(300f, 240f), depth: 2, Texture("robot"));
        // No field receives these buttons, so their object names are the only handle this builder
        // leaves for finding them.
        Button(panel, "backbutton", BackPosition, SideSize, Texture("back"));
        Button(panel, "continuebutton", ContinuePosition, ContinueSize, Texture("continue"));
        Button(panel, "restartbutton", RestartPosition, SideSize, Texture("restart"));
        return root;
    }

    private static void Button(GameObject panel, string name, Vector2 position, Vector2 size, Texture2D picture) =>
        PopupPieces.Button(panel, name, position, size, depth: 4, picture).Add<MyUIButton>();

    /// <summary>
    /// Throws InvalidOperationException when the name was not registered, so Register must have run
    /// before the panel is built.
    /// </summary>
    private static Texture2D Texture(string name) => PopupPieces.LoadTexture(TextureFolder + name);

    private static void AddTexture(string name, int width, int height, Action<TexturePainter, int, int> paint) =>
        PopupPieces.RegisterTexture(TextureFolder + name, width, height, paint);

    private static void PaintCard(TexturePainter p, int w, int h)
    {
        p.FillRoundedRect(new Rect(8, 0, w - 16, h - 10), 70, Shade);
        // The sky face is inset by 10 on each side of this darker shape, and its corner radius is
        // smaller by the same 10 (68 to 58), which keeps the border even around the corners.
        p.FillRoundedRect(new Rect(4, 10, w - 8, h - 14), 68, SkyDark);
        p.FillRoundedRect(new Rect(14, 20, w - 28, h - 34), 58, Sky);
        // Little clouds drifting along the bottom.
        for (int i = 0; i < 5; i++)
        {
            // Centres run from 0.14 to 0.86 of the width, on a 640-wide card from about 90 to 550.
            // The last puff adds 38 + 14, ending near 602, inside the card.
            var c = new Vector2(w * (0.14f + 0.18f * i), 46);
            p.FillCircle(c, 16, Color.White);
            p.FillCircle(c + new Vector2(18, 6), 20, Color.White);
            p.FillCircle(c + new Vector2(38, 0), 14, Color.White);
        }
    }

    // The robot naps while the game waits: closed eyes and a little "z".
    private static void PaintSleepyRobot(TexturePainter p, int w, int h)
    {
        // The antenna goes first so the head covers its foot: the line starts at 0.7 of the
        // height, while the head reaches up to 0.73.
        p.DrawLine(new Vector2(w * 0.5f, h * 0.7f), new Vector2(w * 0.5f, h * 0.88f), 9, BlueDark);
        p.FillCircle(new Vector2(w * 0.5f, h * 0.9f), 16, Yellow);
        p.FillRoundedRect(new Rect(w * 0.16f, h * 0.05f, w * 0.68f, h * 0.68f), 60, BlueDark);
        p.FillRoundedRect(new Rect(w * 0.19f, h * 0.09f, w * 0.62f, h * 0.6f), 54, Blue);
        foreach (float x in new[] { 0.38f, 0.62f })
        {
            p.DrawLine(new Vector2(w * x - 22, h * 0.42f), new Vector2(w * x + 22, h * 0.42f), 9, Ink);
        }
        p.FillEllipse(new Vector2(w * 0.5f, h * 0.22f), new Vector2(22, 12), Ink);
        p.FillCircle(new Vector2(w * 0.28f, h * 0.3f), 12, new Color(1f, 0.55f, 0.6f, 0.8f));
        p.FillCircle(new Vector2(w * 0.72f, h * 0.3f), 12, new Color(1f, 0.55f, 0.6f, 0.8f));
        Zed(p, new Vector2(w * 0.9f, h * 0.78f), 22);
    }

    /// <summary>
    /// Draws a "z" centred on the given point, s units wide and high, as three strokes: top,
    /// diagonal, bottom.
    /// </summary>
    private static void Zed(TexturePainter p, Vector2 at, float s)
    {
        p.DrawLine(at + new Vector2(-s / 2, s / 2), at + new Vector2(s / 2, s / 2), 6, Ink);
        p.DrawLine(at + new Vector2(s / 2, s / 2), at + new Vector2(-s / 2, -s / 2), 6, Ink);
        p.DrawLine(at + new Vector2(-s / 2, -s / 2), at + new Vector2(s / 2, -s / 2), 6, Ink);
    }

    private static void Ball(TexturePainter p, int w, int h, Color face, Color edge)
    {
        var c = new Vector2(w / 2f, h / 2f);
        // Only the width sets the radius, so the picture has to be square. At 380 the edge circle
        // has radius 184 and the face 180, set 8 higher; the dark rim thus shows 12 pixels at the
        // bottom, 4 at the sides and none at the top, like a raised button.
        float r = w / 2f - 6;
        p.FillCircle(c - new Vector2(0, 6), r, edge);
        p.FillCircle(c + new Vector2(0, 2), r - 4, face);
        p.FillEllipse(c + new Vector2(-r * 0.25f, r * 0.5f), new Vector2(r * 0.45f, r * 0.16f), Shine);
    }

    private static void PaintContinue(TexturePainter p, int w, int h)
    {
        Ball(p, w, h, Green, GreenDark);
        // The triangle is set slightly right of the middle because its mass lies to the left. At
        // width 380 its centroid comes to about x 186, near the ball's centre at 190.
        var c = new Vector2(w * 0.53f, h * 0.5f);
        float s = w * 0.2f;
        var triangle = new List<Vector2> { c + new Vector2(-s * 0.8f, -s), c + new Vector2(-s * 0.8f, s), c + new Vector2(s, 0) };
        var shadow = new List<Vector2> { triangle[0] - new Vector2(0, 6), triangle[1] - new Vector2(0, 6), triangle[2] - new Vector2(0, 6) };
        p.FillPolygon(shadow, GreenDark);
        p.FillPolygon(triangle, Color.White);
    }

    // A little house with a red roof: home to the map.
    private static void PaintHome(TexturePainter p, int w, int h)
    {
        Ball(p, w, h, Orange, OrangeDark);
        var c = new Vector2(w * 0.5f, h * 0.46f);
        float s = w * 0.2f;
        // The walls end 0.3 s above c and the roof starts at 0.25 s, so the roof, painted later,
        // overlaps them and no gap shows. The door shares the walls' bottom line.
        p.FillRoundedRect(new Rect(c.X - s, c.Y - s, s * 2, s * 1.3f), 10, Color.White);
        p.FillPolygon(new List<Vector2> { c + new Vector2(-s * 1.35f, s * 0.25f), c + new Vector2(s * 1.35f, s * 0.25f), c + new Vector2(0, s * 1.35f) }, Red);
        p.FillRoundedRect(new Rect(c.X - s * 0.3f, c.Y - s, s * 0.6f, s * 0.8f), 8, OrangeDark);
    }

    // A round arrow chasing its tail: once more.
    private static void PaintAgain(TexturePainter p, int w, int h)
    {
        Ball(p, w, h, Blue, BlueDark);
        var c = new Vector2(w * 0.5f, h * 0.5f);
        float r = w * 0.22f;
        // The full ring comes first, then a wedge in the face colour cuts it open, then the arrow
        // head fills the opening. The wedge's far corner is about 1.94 r from the centre, roughly
        // 124 pixels at width 290, so it stays inside the face of radius 135.
        p.DrawCircle(c, r, 20, Color.White);
        // A gap in the ring where the arrow head sits.
        p.FillPolygon(new List<Vector2> { c, c + new Vector2(r * 1.6f, r * 0.2f), c + new Vector2(r * 1.6f, r * 1.1f) }, Blue);
        // Despite its name this is a point just under the arrow head's base; the head points down
        // from it, its apex 28 lower.
        var tip = c + new Vector2(r, r * 0.35f);
        p.FillPolygon(new List<Vector2> { tip + new Vector2(-26, 6), tip + new Vector2(26, 6), tip + new Vector2(0, -28) }, Color.White);
    }
}
