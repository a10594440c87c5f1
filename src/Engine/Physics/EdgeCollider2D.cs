using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Physics;

/// <summary>An open line through points in the object's local units (ground, terrain); built as one chain so bodies slide over its joints smoothly.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    [Serialized] private Vector2[] m_points = { new(-0.5f, 0f), new(0.5f, 0f) };

    public IReadOnlyList<Vector2> Points => m_points;

    public void SetPoints(IEnumerable<Vector2> points)
    {
        m_points = points.ToArray();
        ShapeChanged();
    }

    internal override void BuildShapes(List<LocalShape> shapes)
    {
        Vector2 o = Offset;
        var points = new List<Vector2>();
        foreach (Vector2 p in m_points)
        {
            // Joints closer than the solver's tolerance make degenerate edges.
            if (points.Count == 0 || Vector2.Distance(points[^1], p + o) > 0.005f)
            {
                points.Add(p + o);
            }
        }
        if (points.Count >= 2)
        {
            shapes.Add(new LocalShape { Kind = ShapeKind.Chain, Points = points.ToArray() });
        }
    }
}
