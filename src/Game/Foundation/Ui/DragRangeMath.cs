using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>The allowed positions of a drag-range object against an orthographic view, and its start position.</summary>
public static class DragRangeMath
{
    /// <summary>
    /// A range narrower than the view pins that axis to the centre; a wider one allows the centre ± half the excess,
    /// and on x a Left or Right side first shows that end (the object moves by half the excess, z 0).
    /// </summary>
    public static (Vector2 RangeX, Vector2 RangeY, Vector3 Position) Compute(
        Vector2 moveRange, float orthographicSize, float aspect, Vector3 centerPos, DragRangeObject.SideType side, Vector3 position)
    {
        float h = 2f * orthographicSize;
        float w = aspect * orthographicSize * 2f;
        Vector2 rangeX;
        if (moveRange.X < w)
        {
            rangeX = new Vector2(centerPos.X, centerPos.X);
        }
        else
        {
            float half = (moveRange.X - w) * 0.5f;
            position = side switch
            {
                DragRangeObject.SideType.Left => new Vector3(position.X + half, position.Y, 0f),
                DragRangeObject.SideType.Right => new Vector3(position.X - half, position.Y, 0f),
                _ => position,
            };
            rangeX = new Vector2(centerPos.X - half, centerPos.X + half);
        }
        Vector2 rangeY;
        if (moveRange.Y < h)
        {
            rangeY = new Vector2(centerPos.Y, centerPos.Y);
        }
        else
        {
            float d = (moveRange.Y - h) * 0.5f;
            rangeY = new Vector2(centerPos.Y - d, centerPos.Y + d);
        }
        return (rangeX, rangeY, position);
    }

    /// <summary>The position after a drag: moved by the delta, x and y kept in their ranges.</summary>
    public static Vector3 Clamp(Vector3 position, Vector3 delta, Vector2 rangeX, Vector2 rangeY)
    {
        Vector3 target = position + delta;
        target.X = Mathf.Clamp(target.X, rangeX.X, rangeX.Y);
        target.Y = Mathf.Clamp(target.Y, rangeY.X, rangeY.Y);
        return target;
    }
}
