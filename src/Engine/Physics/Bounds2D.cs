/*
 * Stores a box as its two corners and derives centre, size and the inclusive tests from them;
 * Collider2D.Bounds builds one through FromPoints.
 */
using System.Numerics;

namespace RoboIslands.Engine.Physics;

/// <summary>An axis-aligned box in world units.</summary>
public readonly record struct Bounds2D(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) * 0.5f;

    public Vector2 Size => Max - Min;

    public Vector2 Extents => (Max - Min) * 0.5f;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Shared edges count: boxes spanning 0 to 1 and 1 to 2 on X overlap if their Y ranges meet.
    /// </summary>
    public bool Overlaps(Bounds2D other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public static Bounds2D FromPoints(IEnumerable<Vector2> points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (Vector2 p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        // With no points the corners stay inverted, so the result is the zero box at the origin.
        return min.X > max.X ? default : new Bounds2D(min, max);
    }
}
