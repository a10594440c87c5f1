using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>The maths of a draggable panel: the finger's effect fading out past a border, and where a release glides to.</summary>
public static class RubberBand
{
    /// <summary>
    /// The drag factor for one axis: past a border it falls from the base factor to 0 over <paramref name="dampLength"/>;
    /// inside the borders the current factor stays.
    /// </summary>
    public static float DampedScale(float value, float min, float max, float baseScale, float dampLength, float current)
    {
        float over;
        if (value > max)
        {
            over = value - max;
        }
        else if (value < min)
        {
            over = min - value;
        }
        else
        {
            return current;
        }
        return baseScale * (1f - Mathf.Clamp(over / dampLength, 0f, 1f));
    }

    /// <summary>
    /// Where a released panel glides: the nearest snap point when there are any (the first of equally near points),
    /// else back inside the borders when it lies outside, else nowhere (null).
    /// </summary>
    public static Vector3? ReleaseTarget(Vector2 position, Vector2 minBorder, Vector2 maxBorder, IReadOnlyList<Vector2>? nearPoints)
    {
        Vector3? target = null;
        if (position.X < minBorder.X || position.X > maxBorder.X || position.Y < minBorder.Y || position.Y > maxBorder.Y)
        {
            target = new Vector3(Mathf.Clamp(position.X, minBorder.X, maxBorder.X), Mathf.Clamp(position.Y, minBorder.Y, maxBorder.Y), 0f);
        }
        if (nearPoints is { Count: > 0 })
        {
            Vector2 best = nearPoints[0];
            float bestDistance = Vector2.Distance(best, position);
            for (int i = 1; i < nearPoints.Count; i++)
            {
                float d = Vector2.Distance(nearPoints[i], position);
                if (d < bestDistance)
                {
                    best = nearPoints[i];
                    bestDistance = d;
                }
            }
            target = new Vector3(best, 0f);
        }
        return target;
    }

    /// <summary>The drag factor an axis setting allows: both axes, only x, only y, or none for an unknown setting.</summary>
    public static Vector2 AxisScale(DraggablePanel.DragDirection direction, Vector2 dragScale) => direction switch
    {
        DraggablePanel.DragDirection.Normal => dragScale,
        DraggablePanel.DragDirection.Horizontal => new Vector2(dragScale.X, 0f),
        DraggablePanel.DragDirection.Vertical => new Vector2(0f, dragScale.Y),
        _ => Vector2.Zero,
    };

    /// <summary>The local position kept within the outer borders (the borders widened by the buffer), z 0.</summary>
    public static Vector3 ClampOuter(Vector3 local, Vector2 outerMin, Vector2 outerMax) =>
        new(Mathf.Clamp(local.X, outerMin.X, outerMax.X), Mathf.Clamp(local.Y, outerMin.Y, outerMax.Y), 0f);

    /// <summary>The long page's scale against the 2048 × 1536 reference, to two decimals (halves to even).</summary>
    public static float ScreenScale(Vector2 standardScreen, float screenWidth, float screenHeight) =>
        (float)Math.Round((double)standardScreen.Y * screenWidth / ((double)standardScreen.X * screenHeight), 2, MidpointRounding.ToEven);

    /// <summary>The long page's scroll length for a scale: the fixed part stays, the rest scales.</summary>
    public static float ScrollLength(float scale, int scrollLength, int fixedDistance) => scale * (scrollLength - fixedDistance) + fixedDistance;
}
