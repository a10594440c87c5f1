using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The level editor's tools under the editor's GUI root: along the bottom of the 1280 x 720 canvas, between the common
/// panel on the left and the piece's panel on the right, a tray with the start-marker button and the palette, a row
/// of two lines of piece buttons that scrolls sideways (drag or wheel); and the camera drag. Every registered template
/// that carries a piece gets its button, so a piece template added later appears without more work.
/// </summary>
public static class EditorToolsTemplate
{
    public const string ToolsName = "EditorTools";
    public const string PaletteName = "Palette";
    public const string StartButtonName = "Button_PlayerStartTrans";
    public const string DragCameraName = "DragCamera";

    /// <summary>The tray's edges in canvas units from the screen's bottom centre: the panels keep 300 units at each side.</summary>
    public const float TrayHalfWidth = EditorToolsArt.TrayWidth * 0.5f, TrayBottom = 8f;

    /// <summary>The palette's window inside the tray, right of the start-marker button.</summary>
    public const float PaletteLeft = -200f, PaletteRight = 320f, PaletteHeight = 2f * EditorToolsArt.PieceHeight + PieceGap;

    public const float PieceGap = 8f;
    public const int TrayDepth = 20;

    /// <summary>Draws the tools in the given canvas (under its GUI root), as the editor scene's canvas holds them.</summary>
    public static void Build(GameObject root)
    {
        var tools = new GameObject(ToolsName, root.Transform);
        tools.Add<Anchor>().Side = WidgetPivot.Bottom;
        tools.Add<Panel>().Depth = TrayDepth;
        float middle = TrayBottom + EditorToolsArt.TrayHeight * 0.5f;

        GuiTexture tray = Picture("Tray", tools, new Vector2(0f, middle), EditorToolsArt.TrayWidth, EditorToolsArt.TrayHeight, 0, EditorToolsArt.Tray);
        StartButton(tools, new Vector2(-TrayHalfWidth + 16f + EditorToolsArt.StartSize * 0.5f, middle));
        ScrollView palette = PaletteWindow(tools, middle);
        // A press between the buttons is on the tray: it scrolls the palette and never drags the camera.
        tray.RaycastTarget = true;
        tray.GameObject.Add<DragScrollView>().ScrollView = palette;

        new GameObject(DragCameraName, root.Transform).Add<DragCamera>();
    }

    /// <summary>The pieces the palette offers, by template: kinds with settings of their own first, then the plain ones, the start marker last.</summary>
    public static List<(string Name, EditPrefab Piece)> PaletteTemplates()
    {
        var pieces = new List<(string Name, EditPrefab Piece)>();
        foreach (string path in Resources.PathsUnder(LevelLayoutBuilder.TemplateFolder).ToList())
        {
            if (Resources.Load(path) is GameObject template && template.Get<EditPrefab>() is { } piece)
            {
                pieces.Add((path[LevelLayoutBuilder.TemplateFolder.Length..], piece));
            }
        }
        // A stable sort: within a rank the registration order stays.
        return pieces.OrderBy(p => Rank(p.Piece.type)).ToList();
    }

    private static int Rank(EditPrefabType type) => type switch
    {
        EditPrefabType.basic => 1,
        EditPrefabType.playerStart => 2,
        _ => 0,
    };

    private static void StartButton(GameObject tools, Vector2 at)
    {
        GuiTexture face = Picture(StartButtonName, tools, at, EditorToolsArt.StartSize, EditorToolsArt.StartSize, 2, EditorToolsArt.StartButton);
        face.RaycastTarget = true;
        Button button = face.GameObject.Add<Button>();
        face.GameObject.Add<Button_PlayerStartTrans>()._button = button;
        ParentsTemplates.Text(face.GameObject, "Label", new Vector2(0f, -40f), "Start", 20, Palette.White, 5, EditorToolsArt.StartSize);
    }

    private static ScrollView PaletteWindow(GameObject tools, float middle)
    {
        var window = new GameObject(PaletteName, tools.Transform);
        float width = PaletteRight - PaletteLeft;
        window.Transform.LocalPosition = new Vector3((PaletteLeft + PaletteRight) * 0.5f, middle, 0f);
        Panel panel = window.Add<Panel>();
        panel.Depth = TrayDepth + 1;
        panel.Clipping = true;
        panel.ClipSize = new Vector2(width, PaletteHeight);
        ScrollView scroll = window.Add<ScrollView>();
        scroll.Movement = ScrollMovement.Horizontal;
        // About a column of buttons a notch.
        scroll.ScrollWheelFactor = 18f;

        List<(string Name, EditPrefab Piece)> pieces = PaletteTemplates();
        const float w = EditorToolsArt.PieceWidth, h = EditorToolsArt.PieceHeight;
        for (int i = 0; i < pieces.Count; i++)
        {
            int column = i / 2, row = i % 2;
            var at = new Vector2(-width * 0.5f + column * (w + PieceGap) + w * 0.5f, PaletteHeight * 0.5f - row * (h + PieceGap) - h * 0.5f);
            PieceButton(window, pieces[i].Name, pieces[i].Piece, at, scroll);
        }
        return scroll;
    }

    private static void PieceButton(GameObject window, string name, EditPrefab piece, Vector2 at, ScrollView scroll)
    {
        GuiTexture face = Picture(name, window, at, EditorToolsArt.PieceWidth, EditorToolsArt.PieceHeight, 1, EditorToolsArt.PieceButton);
        face.RaycastTarget = true;
        face.Color = KindColor(piece);
        face.GameObject.Add<AddPrefabs>().prefabName = name;
        face.GameObject.Add<DragScrollView>().ScrollView = scroll;
        string text = piece.description;
        ParentsTemplates.Text(face.GameObject, "Label", new Vector2(0f, 2f), text, text.Length <= 14 ? 22 : 18, Palette.Ink, 5, EditorToolsArt.PieceWidth - 16);
    }

    /// <summary>Each kind its own bright colour; the plain pieces by what they are: ground, platform, sky or anything else.</summary>
    public static Color KindColor(EditPrefab piece) => piece.type switch
    {
        EditPrefabType.turret => Palette.RobotRed,
        EditPrefabType.showBullet => Palette.QuillPurple,
        EditPrefabType.moveLeftRobot => Palette.QuillOrange,
        EditPrefabType.slantSpring or EditPrefabType.verticalSpring => Palette.Button,
        EditPrefabType.land => Palette.Trunk,
        EditPrefabType.cameraFollow => Palette.Glow,
        EditPrefabType.playerStart => Palette.Sun,
        _ when piece.description.StartsWith("Ground_", StringComparison.Ordinal) => Palette.Grass,
        _ when piece.description.StartsWith("Platform_", StringComparison.Ordinal) => Palette.SandShade,
        _ when piece.description.StartsWith("Sky_", StringComparison.Ordinal) => Palette.SkyTop,
        _ => Palette.RobotBlue,
    };

    private static GuiTexture Picture(string name, GameObject parent, Vector2 at, int width, int height, int depth, PictureRecipe recipe) =>
        PopupPieces.Picture(name, parent, at, new Vector2(width, height), depth, Pictures.LoadTexture(recipe));
}
