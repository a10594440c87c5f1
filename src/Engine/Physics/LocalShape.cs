using System.Numerics;

namespace RoboIslands.Engine.Physics;

/// <summary>One physics shape of a collider in its object's local units: a convex polygon, a circle or an open chain.</summary>
internal sealed class LocalShape
{
    public required ShapeKind Kind { get; init; }

    public Vector2[] Points { get; init; } = Array.Empty<Vector2>();

    public Vector2 Center { get; init; }

    public float Radius { get; init; }

    /// <summary>This shape carried by a map; mirrored maps keep polygons counter-clockwise.</summary>
    public LocalShape Mapped(Affine2 map)
    {
        if (Kind == ShapeKind.Circle)
        {
            return new LocalShape { Kind = ShapeKind.Circle, Center = map.Apply(Center), Radius = Radius * map.MaxScale };
        }
        var points = new Vector2[Points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = map.Apply(Points[i]);
        }
        if (Kind == ShapeKind.Polygon && map.Determinant < 0f)
        {
            Array.Reverse(points);
        }
        return new LocalShape { Kind = Kind, Points = points };
    }
}
