/*
 * Turns a serialized outline into convex polygon shapes, which the physics world maps into the
 * body's frame and makes into fixtures.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Physics;

/// <summary>A closed outline in the object's local units; concave or many-cornered outlines are split into convex parts.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    [Serialized] private Vector2[] m_points = Array.Empty<Vector2>();

    public IReadOnlyList<Vector2> Points => m_points;

    public void SetPoints(IEnumerable<Vector2> points)
    {
        // Copied, so later edits to the caller's list do not change the outline without
        // ShapeChanged.
        m_points = points.ToArray();
        ShapeChanged();
    }

    internal override void BuildShapes(List<LocalShape> shapes)
    {
        Vector2 o = Offset;
        foreach (Vector2[] part in PolygonGeometry.ConvexParts(m_points.Select(p => p + o).ToArray()))
        {
            shapes.Add(new LocalShape { Kind = ShapeKind.Polygon, Points = part });
        }
        // An outline without points stays silent; only points that enclose nothing are worth a
        // warning.
        if (shapes.Count == 0 && m_points.Length > 0)
        {
            Log.Warning("Polygon collider '" + Name + "' has no area and makes no shape");
        }
    }
}
