using System.Numerics;

namespace RoboIslands.Engine.CameraControl;

/// <summary>
/// The controller's numeric boundaries: world values that the view's edges must stay inside, each with a use flag.
/// The view top stays at or below the top, the bottom at or above the bottom, the left at or right of the left.
/// </summary>
public sealed class CameraBoundaries
{
    public bool UseTopBoundary;
    public float TopBoundary;
    public bool UseBottomBoundary;
    public float BottomBoundary;
    public bool UseLeftBoundary;
    public float LeftBoundary;
    public bool UseRightBoundary;
    public float RightBoundary;

    /// <summary>
    /// The view centre moved just enough to keep a view of <paramref name="viewSize"/> inside the boundaries in use.
    /// A band narrower than the view keeps the top (vertically) and the left (horizontally).
    /// </summary>
    public Vector2 Clamp(Vector2 centre, Vector2 viewSize) =>
        new(ClampX(centre.X, viewSize.X * 0.5f), ClampY(centre.Y, viewSize.Y * 0.5f));

    /// <summary>The horizontal part of <see cref="Clamp"/>: the right first, so the left wins.</summary>
    public float ClampX(float x, float halfWidth)
    {
        if (UseRightBoundary && x + halfWidth > RightBoundary)
        {
            x = RightBoundary - halfWidth;
        }
        if (UseLeftBoundary && x - halfWidth < LeftBoundary)
        {
            x = LeftBoundary + halfWidth;
        }
        return x;
    }

    /// <summary>The vertical part of <see cref="Clamp"/>: the bottom first, so the top wins.</summary>
    public float ClampY(float y, float halfHeight)
    {
        if (UseBottomBoundary && y - halfHeight < BottomBoundary)
        {
            y = BottomBoundary + halfHeight;
        }
        if (UseTopBoundary && y + halfHeight > TopBoundary)
        {
            y = TopBoundary - halfHeight;
        }
        return y;
    }
}
