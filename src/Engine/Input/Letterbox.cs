using System.Numerics;

namespace RoboIslands.Engine.Input;

/// <summary>
/// Fits the fixed-size game view into a window of any size, keeping its aspect with bars, and maps window
/// pixels (top left, y down) to screen points of the view (bottom left, y up). Drawing and the mouse use the
/// same fit, so a click lands where the picture shows it.
/// </summary>
public readonly record struct Letterbox(float ViewWidth, float ViewHeight, float OffsetX, float OffsetY, float Scale)
{
    /// <summary>The largest fit of the view into the window, centred.</summary>
    public static Letterbox Fit(float windowWidth, float windowHeight, float viewWidth, float viewHeight)
    {
        if (windowWidth <= 0f || windowHeight <= 0f || viewWidth <= 0f || viewHeight <= 0f)
        {
            // A minimised window has no size: keep the mapping finite.
            return new Letterbox(Math.Max(viewWidth, 1f), Math.Max(viewHeight, 1f), 0f, 0f, 1f);
        }
        float scale = Math.Min(windowWidth / viewWidth, windowHeight / viewHeight);
        float width = viewWidth * scale;
        float height = viewHeight * scale;
        return new Letterbox(viewWidth, viewHeight, (windowWidth - width) / 2f, (windowHeight - height) / 2f, scale);
    }

    /// <summary>The window rectangle the view is drawn into: x, y (top left), width, height.</summary>
    public (float X, float Y, float Width, float Height) Destination => (OffsetX, OffsetY, ViewWidth * Scale, ViewHeight * Scale);

    /// <summary>A window pixel as a screen point of the view; points on the bars fall outside the view.</summary>
    public Vector2 WindowToScreen(Vector2 window) =>
        ViewToScreen(new Vector2((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale));

    /// <summary>A view pixel counted from the top left (as scripts give them) as a screen point.</summary>
    public Vector2 ViewToScreen(Vector2 topLeft) => new(topLeft.X, ViewHeight - topLeft.Y);
}
