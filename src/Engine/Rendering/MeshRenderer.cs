/*
 * Draws a mesh by moving its vertices to world space and projecting them into a render item.
 * ComputeBounds and AddItems both fetch the mesh through CurrentMesh, which remembers the filter
 * between calls. AddItems expects a mesh to exist, which HasContent checks.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> with its material (main texture, colour) and property block.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? m_filter;

    private Mesh? CurrentMesh
    {
        get
        {
            // Looks the filter up again once the remembered one is dead or belongs to another
            // object.
            if (m_filter == null || !m_filter.IsAlive || m_filter.m_gameObject != m_gameObject)
            {
                m_filter = GameObject.Get<MeshFilter>();
            }
            return m_filter?.Mesh;
        }
    }

    internal override bool HasContent => CurrentMesh is { VertexCount: > 0, Triangles.Length: >= 3 };

    internal override Bounds ComputeBounds()
    {
        Mesh? mesh = CurrentMesh;
        if (mesh == null || mesh.VertexCount == 0)
        {
            return new Bounds(Transform.Position, Transform.Position);
        }
        Transform t = Transform;
        Vector3 first = t.TransformPoint(mesh.Vertices[0]);
        Vector3 min = first, max = first;
        // Transforming every vertex, not just the local box's corners, keeps the box tight when
        // the object is rotated.
        foreach (Vector3 v in mesh.Vertices)
        {
            Vector3 w = t.TransformPoint(v);
            min = Vector3.Min(min, w);
            max = Vector3.Max(max, w);
        }
        return new Bounds(min, max);
    }

    internal override void AddItems(RenderBuilder builder, CameraProjection view)
    {
        Mesh mesh = CurrentMesh!;
        MaterialLook look = ResolveLook(null, Color.White);
        if (look.Tint.A <= 0f)
        {
            return;
        }
        RenderItem item = builder.BeginWorld(this, RenderItemKind.Mesh, look);
        Transform t = Transform;
        Vector3[] vertices = mesh.Vertices;
        Vector2[] uv = mesh.Uv;
        Color[] colors = mesh.Colors;
        for (int i = 0; i < vertices.Length; i++)
        {
            // Colours and coordinates may be fewer than the vertices; the rest take the plain tint
            // and (0, 0).
            Color c = i < colors.Length ? colors[i] * look.Tint : look.Tint;
            item.AddVertex(builder.Project(t.TransformPoint(vertices[i])), i < uv.Length ? uv[i] : Vector2.Zero, c);
        }
        int[] tris = mesh.Triangles;
        // Leftover indices are dropped: seven make two triangles.
        for (int i = 0; i + 2 < tris.Length; i += 3)
        {
            int a = tris[i], b = tris[i + 1], c = tris[i + 2];
            // Triangles can be stale after the vertices shrink; one with an index out of range is
            // skipped and the others still draw.
            if ((uint)a < (uint)vertices.Length && (uint)b < (uint)vertices.Length && (uint)c < (uint)vertices.Length)
            {
                item.AddTriangle(a, b, c);
            }
        }
    }
}
