using System.Numerics;

namespace RoboIslands.Engine.Physics;

/// <summary>The picture of a cut piece: its outline in the piece's local units, texture coordinates that keep the picture in place, and a triangle fan.</summary>
public sealed class SliceMesh
{
    public SliceMesh(Vector2[] vertices, Vector2[] uvs, int[] triangles)
    {
        Vertices = vertices;
        Uvs = uvs;
        Triangles = triangles;
    }

    public IReadOnlyList<Vector2> Vertices { get; }

    public IReadOnlyList<Vector2> Uvs { get; }

    /// <summary>Indices into <see cref="Vertices"/>, three per triangle, counter-clockwise.</summary>
    public IReadOnlyList<int> Triangles { get; }
}
