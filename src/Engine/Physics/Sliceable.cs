using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Physics;

/// <summary>
/// An object that line cuts can split. Its outline comes from a set outline, else its polygon collider, else its
/// picture's rectangle; the outline is taken as convex. Disabling the component keeps it whole.
/// </summary>
public sealed class Sliceable : Component
{
    [Serialized] private int m_slicingLayer;
    [Serialized] private Vector2[]? m_outline;
    [Serialized] private Bounds2D? m_spriteRect;
    [Serialized] private Bounds2D? m_uvRect;

    /// <summary>Cuts name the slicing layers they touch (see <see cref="LayerSelection"/>).</summary>
    public int SlicingLayer
    {
        get => m_slicingLayer;
        set => m_slicingLayer = value;
    }

    /// <summary>The picture's rectangle in the object's local units; the outline when nothing else gives one.</summary>
    public Bounds2D? SpriteRect
    {
        get => m_spriteRect;
        set => m_spriteRect = value;
    }

    /// <summary>The local rectangle the texture spans (texture coordinates 0 to 1 across it).</summary>
    public Bounds2D UvRect
    {
        get => m_uvRect ?? m_spriteRect ?? Bounds2D.FromPoints(Outline);
        set => m_uvRect = value;
    }

    /// <summary>The outline in the object's local units.</summary>
    public IReadOnlyList<Vector2> Outline
    {
        get
        {
            if (m_outline != null)
            {
                return m_outline;
            }
            if (Get<PolygonCollider2D>() is { } polygon && polygon.Points.Count >= 3)
            {
                return polygon.Points.Select(p => p + polygon.Offset).ToArray();
            }
            if (m_spriteRect is { } r)
            {
                return new[] { r.Min, new Vector2(r.Max.X, r.Min.Y), r.Max, new Vector2(r.Min.X, r.Max.Y) };
            }
            return Array.Empty<Vector2>();
        }
    }

    public void SetOutline(IEnumerable<Vector2> points) => m_outline = points.ToArray();
}
