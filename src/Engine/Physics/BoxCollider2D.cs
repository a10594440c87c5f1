/*
 * Turns the size and offset into one four-corner polygon in local units, which Collider2D caches
 * until ShapeChanged drops it.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Physics;

/// <summary>A rectangle of a size in the object's local units, centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    [Serialized] private Vector2 m_size = Vector2.One;

    public Vector2 Size
    {
        get => m_size;
        set
        {
            m_size = value;
            ShapeChanged();
        }
    }

    internal override void BuildShapes(List<LocalShape> shapes)
    {
        // The sign of the size is ignored: (-2, 4) gives half extents (1, 2).
        Vector2 h = Vector2.Abs(m_size) * 0.5f;
        if (h.X <= 0f || h.Y <= 0f)
        {
            // A flat box adds no shape, so it contains no point.
            return;
        }
        Vector2 o = Offset;
        shapes.Add(new LocalShape
        {
            Kind = ShapeKind.Polygon,
            Points = new[] { o + new Vector2(-h.X, -h.Y), o + new Vector2(h.X, -h.Y), o + new Vector2(h.X, h.Y), o + new Vector2(-h.X, h.Y) },
        });
    }
}
