/*
 * Paints the title's play button from stacked circles and a triangle, through a recipe that
 * MenuArt registers by name and Button loads as a texture.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>The big round "play" button of the title: a glossy green sweet with a white triangle.</summary>
internal static class PlayButtonArt
{
    public const int Size = 300;

    public static Texture2D Button() => Pictures.LoadTexture(ButtonRecipe());

    internal static PictureRecipe ButtonRecipe() => new("title_play_button", Size, Size, p =>
    {
        // The numbers below assume a 300-pixel canvas and do not follow Size. The shadow already
        // touches the bottom edge: 150 - 10 - 140 = 0.
        var c = new Vector2(150f, 150f);
        p.FillCircle(c + new Vector2(0f, -10f), 140f, Palette.Outline.WithAlpha(0.3f));
        p.FillCircle(c, 140f, Palette.Outline);
        p.FillCircle(c, 130f, Palette.White);
        p.FillCircle(c, 116f, Palette.ButtonShade);
        p.FillCircle(c + new Vector2(0f, 8f), 108f, Palette.Button);
        p.FillEllipse(c + new Vector2(-30f, 58f), new Vector2(54f, 26f), Palette.White.WithAlpha(0.45f));
        var triangle = new List<Vector2> { c + new Vector2(-34f, -58f), c + new Vector2(-34f, 62f), c + new Vector2(66f, 2f) };
        // Select builds a lowered copy for the shade, leaving the triangle itself unchanged for
        // the white one painted over it.
        p.FillPolygon(triangle.Select(v => v + new Vector2(0f, -7f)).ToList(), Palette.ButtonShade);
        p.FillPolygon(triangle, Palette.White);
    });
}
