using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Physics;

/// <summary>A circle around the offset; under a non-uniform scale the larger axis sets the radius.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [Serialized] private float m_radius = 0.5f;

    /// <summary>In the object's local units; may change at run time.</summary>
    public float Radius
    {
        get => m_radius;
        set
        {
            m_radius = value;
            ShapeChanged();
        }
    }

    internal override void BuildShapes(List<LocalShape> shapes)
    {
        if (m_radius > 0f)
        {
            shapes.Add(new LocalShape { Kind = ShapeKind.Circle, Center = Offset, Radius = m_radius });
        }
    }
}
