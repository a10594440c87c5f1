using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// Builds the editor's cards and their rows. Sizes are given in pixels of the 1280 x 720 view and turned into the root's
/// GUI units, so the panels read the same under any scaling rule of the editor's root.
/// </summary>
internal sealed class EditorPanelKit
{
    public const int CardWidth = 280;
    public const int Margin = 10;
    public const int RowHeight = 40;
    public const int RowStep = 46;
    public const int Padding = 12;
    public const int TextSize = 20;
    public const int TitleSize = 22;
    public const int PanelDepth = 40;

    /// <summary>The most characters a number field takes.</summary>
    public const int NumberLength = 16;

    /// <summary>The most characters the file-name field takes.</summary>
    public const int NameLength = 40;

    private readonly float m_units;
    private readonly Dictionary<GameObject, int> m_cardHeights = new();

    public EditorPanelKit(GuiRoot? root)
    {
        m_units = root == null ? 1f
            : GuiUnits.PixelSizeAdjustment(root.Rule, 1280f, 720f, root.ManualHeight, root.ManualWidth, root.ReferenceResolution, root.Match);
    }

    /// <summary>The height of a card that holds this many rows under its title.</summary>
    public static int CardHeight(int rows) => EditorPanelArt.HeaderHeight + Padding * 3 + rows * RowStep - (RowStep - RowHeight);

    /// <summary>
    /// A card pinned to a top corner of the screen (<paramref name="side"/> TopLeft or TopRight), <paramref name="top"/>
    /// pixels down, with a tinted title band. Rows are then added by index from the top.
    /// </summary>
    public GameObject Card(Transform parent, string name, WidgetPivot side, float top, int rows, string title, Color tint)
    {
        int height = CardHeight(rows);
        var card = new GameObject(name, parent);
        m_cardHeights[card] = height;
        card.Add<Panel>().Depth = PanelDepth;
        Anchor anchor = card.Add<Anchor>();
        anchor.Side = side;
        float x = Margin + CardWidth * 0.5f;
        anchor.Offset = new Vector2(side == WidgetPivot.TopLeft ? x : -x, -(top + height * 0.5f)) * m_units;
        // In place already, for a card kept hidden until it is shown.
        anchor.ApplyLayout();
        // The face takes touches, so a press on the card never reaches the level behind it.
        GuiTexture face = Picture(card, EditorPanelArt.Card(CardWidth, height), CardWidth, height, 0);
        face.RaycastTarget = true;

        var band = new GameObject("Title", card.Transform);
        Place(band, 0f, height * 0.5f - Padding - EditorPanelArt.HeaderHeight * 0.5f);
        Picture(band, EditorPanelArt.Header, CardWidth - 2 * Padding, EditorPanelArt.HeaderHeight, 1).Color = tint;
        Text(band, title, TitleSize, CardWidth - 2 * Padding, TextAnchor.MiddleCenter, Palette.White, 2);
        return card;
    }

    /// <summary>A label on the left of a row.</summary>
    public Label RowLabel(GameObject card, int row, string text, int width = CardWidth - 2 * Padding - EditorPanelArt.FieldWidth - 8)
    {
        var go = new GameObject("Label", card.Transform);
        Place(go, -CardWidth * 0.5f + Padding + width * 0.5f, RowY(card, row));
        return Text(go, text, TextSize, width, TextAnchor.MiddleLeft, Palette.Ink, 2);
    }

    /// <summary>A value the panel writes on the right of a row.</summary>
    public Label RowValue(GameObject card, int row, string name)
    {
        var go = new GameObject(name, card.Transform);
        Place(go, RightColumnX, RowY(card, row));
        Label label = Text(go, string.Empty, TextSize, EditorPanelArt.FieldWidth, TextAnchor.MiddleLeft, Palette.Ink, 2);
        label.Markup = false;
        return label;
    }

    /// <summary>A labelled one-line field whose placeholder shows the current value.</summary>
    public InputField Field(GameObject card, int row, string name, string label, int limit = NumberLength)
    {
        RowLabel(card, row, label);
        return FieldAt(card, row, name, EditorPanelArt.Field, EditorPanelArt.FieldWidth, RightColumnX, limit);
    }

    /// <summary>A field across the whole row, its placeholder saying what to type.</summary>
    public InputField WideField(GameObject card, int row, string name, string hint, int limit)
    {
        InputField field = FieldAt(card, row, name, EditorPanelArt.WideField, EditorPanelArt.WideFieldWidth, 0f, limit);
        field.Placeholder!.Text = hint;
        return field;
    }

    /// <summary>A value the panel writes across the whole row.</summary>
    public Label WideValue(GameObject card, int row, string name)
    {
        var go = new GameObject(name, card.Transform);
        Place(go, 0f, RowY(card, row));
        Label label = Text(go, string.Empty, TextSize - 2, CardWidth - 2 * Padding, TextAnchor.MiddleCenter, Palette.Ink, 2);
        label.Markup = false;
        label.MaxLength = 28;
        return label;
    }

    private InputField FieldAt(GameObject card, int row, string name, PictureRecipe picture, int width, float x, int limit)
    {
        var go = new GameObject(name, card.Transform);
        Place(go, x, RowY(card, row));
        Picture(go, picture, width, EditorPanelArt.FieldHeight, 1).RaycastTarget = true;
        InputField field = go.Add<InputField>();
        field.CharacterLimit = limit;
        int inner = width - 16;
        var text = new GameObject("Text", go.Transform);
        field.TextComponent = Text(text, string.Empty, TextSize, inner, TextAnchor.MiddleLeft, Palette.Ink, 3);
        field.TextComponent.Markup = false;
        var hint = new GameObject("Placeholder", go.Transform);
        field.Placeholder = Text(hint, string.Empty, TextSize, inner, TextAnchor.MiddleLeft, EditorPanelArt.Hint, 3);
        field.Placeholder.Markup = false;
        return field;
    }

    /// <summary>A labelled on/off box.</summary>
    public Toggle Toggle(GameObject card, int row, string name, string label)
    {
        RowLabel(card, row, label, CardWidth - 2 * Padding - EditorPanelArt.BoxSize - 8);
        var go = new GameObject(name, card.Transform);
        Place(go, CardWidth * 0.5f - Padding - EditorPanelArt.BoxSize * 0.5f, RowY(card, row));
        Picture(go, EditorPanelArt.Box, EditorPanelArt.BoxSize, EditorPanelArt.BoxSize, 1).RaycastTarget = true;
        Toggle toggle = go.Add<Toggle>();
        var tick = new GameObject("Checkmark", go.Transform);
        toggle.Checkmark = Picture(tick, EditorPanelArt.Tick, EditorPanelArt.BoxSize, EditorPanelArt.BoxSize, 2);
        toggle.Checkmark.Enabled = false;
        return toggle;
    }

    /// <summary>A button across the row, or one of two halves (<paramref name="half"/> -1 left, 1 right).</summary>
    public Button Button(GameObject card, int row, string name, string label, Color tint, int half = 0)
    {
        var go = new GameObject(name, card.Transform);
        bool wide = half == 0;
        int width = wide ? EditorPanelArt.WideButtonWidth : EditorPanelArt.HalfButtonWidth;
        Place(go, wide ? 0f : half * (EditorPanelArt.HalfButtonWidth * 0.5f + 4f), RowY(card, row));
        GuiTexture face = Picture(go, wide ? EditorPanelArt.WideButton : EditorPanelArt.HalfButton, width, EditorPanelArt.ButtonHeight, 1);
        face.Color = tint;
        face.RaycastTarget = true;
        Button button = go.Add<Button>();
        var text = new GameObject("Label", go.Transform);
        Place(text, 0f, 2f);
        Text(text, label, TextSize, width - 12, TextAnchor.MiddleCenter, Palette.White, 2);
        return button;
    }

    private static float RightColumnX => CardWidth * 0.5f - Padding - EditorPanelArt.FieldWidth * 0.5f;

    // Rows count down from under the title band; y is the row's centre, in pixels from the card's centre.
    private float RowY(GameObject card, int row) =>
        m_cardHeights[card] * 0.5f - Padding * 2 - EditorPanelArt.HeaderHeight - row * RowStep - RowHeight * 0.5f;

    private void Place(GameObject go, float x, float y) => go.Transform.LocalPosition = new Vector3(x * m_units, y * m_units, 0f);

    private GuiTexture Picture(GameObject go, PictureRecipe recipe, int width, int height, int depth)
    {
        GuiTexture picture = go.Add<GuiTexture>();
        picture.Texture = Pictures.LoadTexture(recipe);
        picture.Width = Size(width);
        picture.Height = Size(height);
        picture.Depth = depth;
        return picture;
    }

    private Label Text(GameObject go, string text, int size, int width, TextAnchor alignment, Color color, int depth)
    {
        Label label = go.Add<Label>();
        label.Text = text;
        label.FontSize = Size(size);
        label.Width = Size(width);
        label.Height = Size(RowHeight);
        label.Alignment = alignment;
        label.TextColor = color;
        label.Depth = depth;
        return label;
    }

    private int Size(float pixels) => (int)MathF.Round(pixels * m_units);
}
