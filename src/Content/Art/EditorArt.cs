using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>The level editor's handles, seen only while a layout is edited. Drawn at 100 pixels a unit, y up.</summary>
internal static class EditorArt
{
    public static readonly Color Handle = Palette.Hex("#FFD23F");

    /// <summary>A trigger's drag board: a round yellow button with arrows to all four sides.</summary>
    public static PictureRecipe TriggerBoardRecipe() => new("editor_trigger_board", 100, 100, p =>
    {
        var c = new Vector2(50f, 50f);
        p.FillCircle(c, 48f, Palette.Outline);
        p.FillCircle(c, 42f, Handle);
        p.FillCircle(c, 12f, Palette.White);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.Tau / 4f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var n = new Vector2(-d.Y, d.X);
            p.FillPolygon(new[] { c + d * 38f, c + d * 22f + n * 10f, c + d * 22f - n * 10f }, Palette.Outline);
        }
    });
}
