using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>Triangles in local space (z is normally 0), with texture coordinates and vertex colours; rewritten freely between frames.</summary>
public sealed class Mesh : IAsset
{
    private Vector3[] m_vertices = Array.Empty<Vector3>();
    private Vector2[] m_uv = Array.Empty<Vector2>();
    private Color[] m_colors = Array.Empty<Color>();
    private int[] m_triangles = Array.Empty<int>();

    public Mesh(string name = "Mesh")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>Setting new vertices keeps the other arrays; missing coordinates read as 0 and missing colours as white.</summary>
    public Vector3[] Vertices { get => m_vertices; set => m_vertices = value ?? Array.Empty<Vector3>(); }

    public Vector2[] Uv { get => m_uv; set => m_uv = value ?? Array.Empty<Vector2>(); }

    public Color[] Colors { get => m_colors; set => m_colors = value ?? Array.Empty<Color>(); }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Triangles { get => m_triangles; set => m_triangles = value ?? Array.Empty<int>(); }

    public int VertexCount => m_vertices.Length;

    /// <summary>Empties every array.</summary>
    public void Clear()
    {
        m_vertices = Array.Empty<Vector3>();
        m_uv = Array.Empty<Vector2>();
        m_colors = Array.Empty<Color>();
        m_triangles = Array.Empty<int>();
    }

    /// <summary>The local box around the vertices.</summary>
    public Bounds LocalBounds => Bounds.Around(m_vertices);
}
