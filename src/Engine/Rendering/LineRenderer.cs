/*
 * Builds a flat ribbon of triangles in the xy plane from a list of points. AddItems places two
 * vertices per point, one on either side of the line, and joins successive pairs with two
 * triangles; ComputeBounds boxes the same points, widened by half the line's width. Both read
 * points through WorldPoint, so the choice between world and local space is made in one place.
 * HasContent needs two points, the fewest that form a segment.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>A line through world points (or local ones), drawn as a strip whose width and colour run from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    [Serialized] private Vector3[] m_points = Array.Empty<Vector3>();
    [Serialized] private float m_startWidth = 0.1f;
    [Serialized] private float m_endWidth = 0.1f;
    [Serialized] private Color m_startColor = Color.White;
    [Serialized] private Color m_endColor = Color.White;
    [Serialized] private bool m_useWorldSpace = true;

    /// <summary>Growing keeps the existing points and adds zeros; shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => m_points.Length;
        set
        {
            int count = Math.Max(0, value);
            if (count != m_points.Length)
            {
                Array.Resize(ref m_points, count);
            }
        }
    }

    public float StartWidth { get => m_startWidth; set => m_startWidth = value; }

    public float EndWidth { get => m_endWidth; set => m_endWidth = value; }

    public Color StartColor { get => m_startColor; set => m_startColor = value; }

    public Color EndColor { get => m_endColor; set => m_endColor = value; }

    /// <summary>Both ends one colour.</summary>
    public Color Color
    {
        get => m_startColor;
        set
        {
            m_startColor = value;
            m_endColor = value;
        }
    }

    /// <summary>Points are world positions (the default); false: local to the object.</summary>
    public bool UseWorldSpace { get => m_useWorldSpace; set => m_useWorldSpace = value; }

    /// <summary>An index outside the points is logged and ignored.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        // As uint a negative index becomes huge, so one comparison rejects both ends of the range.
        if ((uint)index >= (uint)m_points.Length)
        {
            Log.Error("Line point " + index + " is outside the " + m_points.Length + " points of '" + Name + "'");
            return;
        }
        m_points[index] = position;
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)m_points.Length ? m_points[index] : Vector3.Zero;

    /// <summary>
    /// Stores a copy, so later changes to the caller's array don't move the line; the point count
    /// becomes that array's length.
    /// </summary>
    public void SetPositions(Vector3[] positions) => m_points = (Vector3[])positions.Clone();

    internal override bool HasContent => m_points.Length >= 2;

    internal override Bounds ComputeBounds()
    {
        if (m_points.Length == 0)
        {
            return new Bounds(Transform.Position, Transform.Position);
        }
        // Half the wider end covers the whole strip: widths 0.1 and 0.3 pad by 0.15. Vertices are
        // offset only in x and y, so z gets no padding.
        float pad = MathF.Max(m_startWidth, m_endWidth) * 0.5f;
        Vector3 first = WorldPoint(0);
        Vector3 min = first, max = first;
        for (int i = 1; i < m_points.Length; i++)
        {
            Vector3 p = WorldPoint(i);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var padding = new Vector3(pad, pad, 0f);
        return new Bounds(min - padding, max + padding);
    }

    internal override void AddItems(RenderBuilder builder, CameraProjection view)
    {
        MaterialLook look = ResolveLook(null, Color.White);
        if (look.Tint.A <= 0f)
        {
            return;
        }
        RenderItem item = builder.BeginWorld(this, RenderItemKind.Line, look);
        int n = m_points.Length;
        for (int i = 0; i < n; i++)
        {
            // Runs by point index, not by distance: five points give 0, 0.25, 0.5, 0.75 and 1
            // however unevenly they are spaced.
            float t = n == 1 ? 0f : i / (float)(n - 1);
            Vector3 p = WorldPoint(i);
            // An inner point takes its direction from both neighbours, so adjoining segments share
            // one edge; the clamped indices leave an end point with its single segment.
            Vector3 before = WorldPoint(Math.Max(0, i - 1));
            Vector3 after = WorldPoint(Math.Min(n - 1, i + 1));
            Vector2 dir = Mathf.Normalize(new Vector2(after.X - before.X, after.Y - before.Y));
            // The direction turned a quarter circle, scaled to half the width here: direction (1,
            // 0) at width 0.1 gives (0, 0.05).
            Vector3 side = new Vector3(-dir.Y, dir.X, 0f) * (Mathf.LerpUnclamped(m_startWidth, m_endWidth, t) * 0.5f);
            Color c = Color.LerpUnclamped(m_startColor, m_endColor, t) * look.Tint;
            item.AddVertex(builder.Project(p - side), new Vector2(t, 0f), c);
            item.AddVertex(builder.Project(p + side), new Vector2(t, 1f), c);
            if (i > 0)
            {
                // Point i owns vertices 2i and 2i + 1, so i = 1 adds triangles (0, 1, 2) and (1,
                // 3, 2).
                int k = i * 2;
                item.AddTriangle(k - 2, k - 1, k);
                item.AddTriangle(k - 1, k + 1, k);
            }
        }
    }

    private Vector3 WorldPoint(int i) => m_useWorldSpace ? m_points[i] : Transform.TransformPoint(m_points[i]);
}
