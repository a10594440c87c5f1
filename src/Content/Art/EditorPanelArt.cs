using System.Globalization;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The level editor's panels: cream cards with a rounded rim, white fields, chunky buttons and a green tick. The white
/// pictures are tinted by their widgets, so one picture serves every colour.
/// </summary>
internal static class EditorPanelArt
{
    public const int FieldWidth = 120;
    public const int WideFieldWidth = 256;
    public const int FieldHeight = 36;
    public const int BoxSize = 34;
    public const int WideButtonWidth = 252;
    public const int HalfButtonWidth = 122;
    public const int ButtonHeight = 40;
    public const int HeaderHeight = 42;

    public static readonly Color CardFace = Palette.Cream;
    public static readonly Color Rim = Palette.Outline;
    public static readonly Color Hint = Palette.Hex("#8A93B8");

    public static readonly PictureRecipe Field = FieldOf("editor_panel_field", FieldWidth);
    public static readonly PictureRecipe WideField = FieldOf("editor_panel_field_wide", WideFieldWidth);

    public static readonly PictureRecipe Box = new("editor_panel_box", BoxSize, BoxSize, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, BoxSize, BoxSize), 9f, Rim);
        p.FillRoundedRect(new Rect(3f, 3f, BoxSize - 6f, BoxSize - 6f), 7f, Palette.White);
    });

    public static readonly PictureRecipe Tick = new("editor_panel_tick", BoxSize, BoxSize, p =>
    {
        var a = new Vector2(8f, 18f);
        var b = new Vector2(14f, 10f);
        var c = new Vector2(27f, 26f);
        p.DrawLine(a, b, 6f, Palette.ButtonShade);
        p.DrawLine(b, c, 6f, Palette.ButtonShade);
    });

    public static readonly PictureRecipe WideButton = Button("editor_panel_button_wide", WideButtonWidth);
    public static readonly PictureRecipe HalfButton = Button("editor_panel_button_half", HalfButtonWidth);

    public static readonly PictureRecipe Header = new("editor_panel_header", 256, HeaderHeight, p =>
        p.FillRoundedRect(new Rect(0f, 0f, 256f, HeaderHeight), 14f, Palette.White));

    /// <summary>Every picture but the cards.</summary>
    public static IEnumerable<PictureRecipe> Parts => new[] { Field, WideField, Box, Tick, WideButton, HalfButton, Header };

    /// <summary>A card of this size: a dark rim around a cream face with round corners.</summary>
    public static PictureRecipe Card(int width, int height) =>
        new("editor_panel_card_" + width.ToString(CultureInfo.InvariantCulture) + "x" + height.ToString(CultureInfo.InvariantCulture), width, height, p =>
        {
            p.FillRoundedRect(new Rect(0f, 0f, width, height), 22f, Rim);
            p.FillRoundedRect(new Rect(4f, 4f, width - 8f, height - 8f), 19f, CardFace);
        });

    private static PictureRecipe FieldOf(string name, int width) => new(name, width, FieldHeight, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, width, FieldHeight), 11f, Rim);
        p.FillRoundedRect(new Rect(3f, 3f, width - 6f, FieldHeight - 6f), 8f, Palette.White);
    });

    // A white face over a grey foot: tinted, the foot reads as the button's shaded side.
    private static PictureRecipe Button(string name, int width) => new(name, width, ButtonHeight, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, width, ButtonHeight), 16f, Rim);
        p.FillRoundedRect(new Rect(3f, 3f, width - 6f, ButtonHeight - 6f), 13f, new Color(0.72f, 0.72f, 0.72f, 1f));
        p.FillRoundedRect(new Rect(3f, 8f, width - 6f, ButtonHeight - 11f), 13f, Palette.White);
    });
}
