/*
 * Collects one mesh's vertices and triangle indices in growing lists, then copies them into a Mesh
 * as arrays. Add appends to the three vertex lists together, so one index addresses the same
 * vertex in each.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Terrain;

/// <summary>The arrays of one mesh while it is being built.</summary>
internal sealed class MeshData
{
    public readonly List<Vector3> Vertices = new();
    public readonly List<Vector2> Uv = new();
    public readonly List<Color> Colors = new();
    /// <summary>
    /// Three indices into Vertices per triangle, appended by the caller.
    /// </summary>
    public readonly List<int> Triangles = new();

    public void Add(Vector2 at, Vector2 uv, Color color)
    {
        Vertices.Add(new Vector3(at, 0f));
        Uv.Add(uv);
        Colors.Add(color);
    }

    /// <summary>Replaces the mesh's arrays with these.</summary>
    public void StoreIn(Mesh mesh)
    {
        mesh.Clear();
        mesh.Vertices = Vertices.ToArray();
        mesh.Uv = Uv.ToArray();
        mesh.Colors = Colors.ToArray();
        mesh.Triangles = Triangles.ToArray();
    }
}
