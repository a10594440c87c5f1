using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The pictures of the editor's ground strips, platforms and camera boundaries. The strips' pictures and the
/// boundary's area and bars are stretched to the piece's size, so they hold only bands that stretch cleanly; the
/// handles keep their size. Painted y up.
/// </summary>
internal static class EditorPieceArt
{
    /// <summary>The colours of island 1's first meadow: an edited strip looks like the first level's ground.</summary>
    private static LevelLook Meadow => LevelLook.Island1[0];

    public static readonly Color Frame = Palette.Hex("#4FC3FF");
    public static readonly Color Bar = Palette.Hex("#FF7FAE");

    private const int Unit = 128;

    /// <summary>The strip's top, 1 by 1 at scale 1: a band of grass with a shine, dripping into soil below.</summary>
    public static PictureRecipe StripTopRecipe() => new("editor_strip_top", Unit, Unit, p =>
    {
        LevelLook look = Meadow;
        p.FillRect(new Rect(0f, 0f, Unit, 64f), look.Soil);
        for (float x = 0f; x <= Unit; x += 32f)
        {
            p.FillCircle(new Vector2(x + 16f, 62f), 12f, look.GrassShade);
        }
        p.FillRect(new Rect(0f, 62f, Unit, 66f), look.GrassShade);
        p.FillRect(new Rect(0f, 70f, Unit, 58f), look.Grass);
        p.FillRect(new Rect(0f, 112f, Unit, 7f), look.GrassLight);
        p.FillRect(new Rect(0f, 124f, Unit, 4f), look.GrassShade);
    }, Unit);

    /// <summary>
    /// The strip's body, 1 by 1 at scale 1 (drawn 50 high, so a unit of it is 5 pixels): soil in layers, darker with
    /// depth, the layers near the top where the view sees it.
    /// </summary>
    public static PictureRecipe StripBodyRecipe() => new("editor_strip_body", 256, 256, p =>
    {
        LevelLook look = Meadow;
        for (int y = 0; y < 256; y++)
        {
            float depth = 1f - y / 255f;
            p.FillRect(new Rect(0f, y, 256f, 1f), Color.Lerp(look.Soil, look.SoilShade, MathF.Min(1f, depth * 1.6f)));
        }
        foreach (float y in new[] { 247f, 238f, 226f })
        {
            p.FillRect(new Rect(0f, y, 256f, 2f), look.SoilShade.WithAlpha(0.55f));
        }
        p.FillRect(new Rect(0f, 242f, 256f, 2f), look.Pebble.WithAlpha(0.6f));
    }, 256);

    /// <summary>A platform, 1 by 1 at scale 1: a grass top over a soft soil cake with a wavy underside.</summary>
    public static PictureRecipe PlatformRecipe() => new("editor_platform", Unit, Unit, p =>
    {
        LevelLook look = Meadow;
        p.FillRect(new Rect(0f, 30f, Unit, 60f), look.Soil);
        for (float x = 0f; x <= Unit; x += 32f)
        {
            p.FillCircle(new Vector2(x + 16f, 32f), 18f, look.Soil);
            p.FillCircle(new Vector2(x + 16f, 38f), 9f, look.Pebble.WithAlpha(0.5f));
        }
        p.FillRect(new Rect(0f, 82f, Unit, 46f), look.GrassShade);
        p.FillRect(new Rect(0f, 88f, Unit, 40f), look.Grass);
        p.FillRect(new Rect(0f, 112f, Unit, 7f), look.GrassLight);
        p.FillRect(new Rect(0f, 124f, Unit, 4f), look.GrassShade);
    }, Unit);

    /// <summary>The pick area's picture, 1 by 1 at scale 1: a faint wash with a sunny rim.</summary>
    public static PictureRecipe DragAreaRecipe() => new("editor_drag_area", 64, 64, p =>
    {
        p.FillRect(new Rect(0f, 0f, 64f, 64f), Palette.White.WithAlpha(0.12f));
        Color rim = EditorArt.Handle.WithAlpha(0.8f);
        p.FillRect(new Rect(0f, 0f, 64f, 2f), rim);
        p.FillRect(new Rect(0f, 62f, 64f, 2f), rim);
        p.FillRect(new Rect(0f, 2f, 2f, 60f), rim);
        p.FillRect(new Rect(62f, 2f, 2f, 60f), rim);
    }, 64);

    /// <summary>An edge handle, 0.8 across: a yellow bubble with arrows to both sides and a point down at the edge.</summary>
    public static PictureRecipe EdgeHandleRecipe() => new("editor_edge_handle", 80, 80, p =>
    {
        var c = new Vector2(40f, 46f);
        p.FillPolygon(new[] { new Vector2(30f, 14f), new Vector2(50f, 14f), new Vector2(40f, 0f) }, Palette.Outline);
        p.FillCircle(c, 34f, Palette.Outline);
        p.FillCircle(c, 29f, EditorArt.Handle);
        p.FillCircle(c + new Vector2(-9f, 11f), 6f, Palette.White.WithAlpha(0.7f));
        p.FillPolygon(new[] { c + new Vector2(-24f, 0f), c + new Vector2(-10f, 11f), c + new Vector2(-10f, -11f) }, Palette.Outline);
        p.FillPolygon(new[] { c + new Vector2(24f, 0f), c + new Vector2(10f, 11f), c + new Vector2(10f, -11f) }, Palette.Outline);
        p.FillRect(new Rect(c.X - 10f, c.Y - 3f, 20f, 6f), Palette.Outline);
    });

    /// <summary>The camera area, 0.86 across at scale 1: a see-through sky-blue wash with a white frame.</summary>
    public static PictureRecipe BoundaryAreaRecipe() => new("editor_boundary_area", 86, 86, p =>
    {
        p.FillRect(new Rect(0f, 0f, 86f, 86f), Palette.White.WithAlpha(0.8f));
        p.FillRect(new Rect(2f, 2f, 82f, 82f), Frame.WithAlpha(0.22f));
    });

    /// <summary>
    /// A boundary handle, 0.86 across at scale 1 and drawn as wide as the camera area: a pink bar with three
    /// arrows, painted narrow so that at the template's width they look round.
    /// </summary>
    public static PictureRecipe BoundaryBarRecipe(bool up) => new(up ? "editor_boundary_up" : "editor_boundary_down", 86, 86, p =>
    {
        p.FillRoundedRect(new Rect(0f, 26f, 86f, 34f), 6f, Palette.Outline);
        p.FillRoundedRect(new Rect(2f, 29f, 82f, 28f), 5f, Bar);
        p.FillRect(new Rect(2f, 48f, 82f, 4f), Palette.White.WithAlpha(0.45f));
        float tip = up ? 84f : 2f, back = up ? 46f : 40f;
        foreach (float x in new[] { 16f, 43f, 70f })
        {
            p.FillPolygon(new[] { new Vector2(x, tip), new Vector2(x - 9f, back), new Vector2(x + 9f, back) }, Palette.Outline);
            p.FillPolygon(new[] { new Vector2(x, tip + (up ? -5f : 5f)), new Vector2(x - 5.5f, back + (up ? 2f : -2f)), new Vector2(x + 5.5f, back + (up ? 2f : -2f)) }, Palette.White);
        }
    });

    /// <summary>The boundary piece's own pick picture: a smiling little camera, 1.2 across.</summary>
    public static PictureRecipe BoundaryCameraRecipe() => new("editor_boundary_camera", 120, 120, p =>
    {
        p.FillRoundedRect(new Rect(34f, 78f, 30f, 18f), 6f, Palette.Outline);
        p.FillRoundedRect(new Rect(8f, 20f, 104f, 70f), 18f, Palette.Outline);
        p.FillRoundedRect(new Rect(13f, 25f, 94f, 60f), 14f, Frame);
        p.FillCircle(new Vector2(60f, 55f), 24f, Palette.Outline);
        p.FillCircle(new Vector2(60f, 55f), 19f, Palette.CloudShade);
        Shapes.Eye(p, new Vector2(53f, 59f), 5f, new Vector2(0.2f, 0f));
        Shapes.Eye(p, new Vector2(67f, 59f), 5f, new Vector2(0.2f, 0f));
        Shapes.Smile(p, new Vector2(60f, 47f), 12f, 5f, 2.5f, Palette.Ink);
        p.FillCircle(new Vector2(95f, 75f), 6f, Palette.RobotYellow);
    });
}
