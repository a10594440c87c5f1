using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Terrain;

/// <summary>
/// The arithmetic of a terrain path's two meshes. Textures are clamped at their borders, so a repeat is made by
/// cutting the shapes at every tile line: each cell of the fill and each piece of the edge strip maps into 0..1.
/// </summary>
internal static class TerrainMeshes
{
    private const float MinSpan = 1e-4f;
    private const float MaxMiter = 2f;

    public static void BuildFill(Mesh mesh, List<Vector2> path, TerrainPath settings)
    {
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        float tw = MathF.Max(settings.FillTileSize.X, 0.01f);
        float th = MathF.Max(settings.FillTileSize.Y, 0.01f);
        var cell = new List<Vector2>(8);
        var scratch = new List<Vector2>(8);

        for (int i = 0; i + 1 < path.Count; i++)
        {
            Vector2 p0 = path[i], p1 = path[i + 1];
            for (int k = (int)MathF.Floor(p0.X / tw); k * tw < p1.X; k++)
            {
                float a = MathF.Max(p0.X, k * tw), b = MathF.Min(p1.X, (k + 1) * tw);
                if (b - a < MinSpan)
                {
                    continue;
                }
                float topA = Lerp(p0, p1, a), topB = Lerp(p0, p1, b);
                float botA = Bottom(settings, topA), botB = Bottom(settings, topB);
                float low = MathF.Min(botA, botB), high = MathF.Max(topA, topB);
                for (int j = (int)MathF.Floor(low / th); j * th < high; j++)
                {
                    cell.Clear();
                    cell.Add(new Vector2(a, botA));
                    cell.Add(new Vector2(b, botB));
                    cell.Add(new Vector2(b, topB));
                    cell.Add(new Vector2(a, topA));
                    ClipY(cell, scratch, j * th, above: true);
                    ClipY(cell, scratch, (j + 1) * th, above: false);
                    if (cell.Count < 3)
                    {
                        continue;
                    }
                    int first = vertices.Count;
                    foreach (Vector2 v in cell)
                    {
                        vertices.Add(new Vector3(v, 0f));
                        uv.Add(new Vector2((v.X - k * tw) / tw, (v.Y - j * th) / th));
                        float depth = Lerp(p0, p1, v.X) - v.Y;
                        float shade = settings.FillShadeDepth > 0f ? Math.Clamp(depth / settings.FillShadeDepth, 0f, 1f) : 1f;
                        colors.Add(Color.Lerp(Color.White, settings.FillDeepTint, shade));
                    }
                    for (int t = 1; t + 1 < cell.Count; t++)
                    {
                        triangles.Add(first);
                        triangles.Add(first + t);
                        triangles.Add(first + t + 1);
                    }
                }
            }
        }
        Store(mesh, vertices, uv, colors, triangles);
    }

    public static void BuildEdge(Mesh mesh, List<Vector2> path, TerrainPath settings)
    {
        var vertices = new List<Vector3>();
        var uv = new List<Vector2>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        if (path.Count >= 2 && settings.EdgeHeight > 0f)
        {
            float tile = MathF.Max(settings.EdgeTileLength, 0.01f);
            float up = settings.EdgeHeight * Math.Clamp(settings.EdgeRaise, 0f, 1f);
            float down = settings.EdgeHeight - up;
            Vector2[] normals = JointNormals(path);
            float s0 = 0f;
            for (int i = 0; i + 1 < path.Count; i++)
            {
                Vector2 p0 = path[i], p1 = path[i + 1];
                float length = Vector2.Distance(p0, p1);
                float s1 = s0 + length;
                float from = s0;
                while (from < s1 - MinSpan)
                {
                    int m = (int)MathF.Floor(from / tile + MinSpan);
                    float to = MathF.Min(s1, (m + 1) * tile);
                    float ta = (from - s0) / length, tb = (to - s0) / length;
                    Vector2 a = Vector2.Lerp(p0, p1, ta), b = Vector2.Lerp(p0, p1, tb);
                    Vector2 na = Vector2.Lerp(normals[i], normals[i + 1], ta), nb = Vector2.Lerp(normals[i], normals[i + 1], tb);
                    float ua = from / tile - m, ub = to / tile - m;
                    int first = vertices.Count;
                    AddEdgeVertex(vertices, uv, colors, a - na * down, new Vector2(ua, 0f));
                    AddEdgeVertex(vertices, uv, colors, b - nb * down, new Vector2(ub, 0f));
                    AddEdgeVertex(vertices, uv, colors, b + nb * up, new Vector2(ub, 1f));
                    AddEdgeVertex(vertices, uv, colors, a + na * up, new Vector2(ua, 1f));
                    triangles.Add(first);
                    triangles.Add(first + 1);
                    triangles.Add(first + 2);
                    triangles.Add(first);
                    triangles.Add(first + 2);
                    triangles.Add(first + 3);
                    from = to;
                }
                s0 = s1;
            }
        }
        Store(mesh, vertices, uv, colors, triangles);
    }

    /// <summary>Normals at each point, mitred at the joints so the strip keeps its height across them.</summary>
    private static Vector2[] JointNormals(List<Vector2> path)
    {
        var normals = new Vector2[path.Count];
        for (int i = 0; i < path.Count; i++)
        {
            Vector2 before = i > 0 ? SegmentNormal(path[i - 1], path[i]) : SegmentNormal(path[i], path[i + 1]);
            Vector2 after = i + 1 < path.Count ? SegmentNormal(path[i], path[i + 1]) : before;
            Vector2 mid = Vector2.Normalize(before + after);
            float cos = Vector2.Dot(mid, after);
            normals[i] = mid / MathF.Max(cos, 1f / MaxMiter);
        }
        return normals;
    }

    private static Vector2 SegmentNormal(Vector2 a, Vector2 b)
    {
        Vector2 d = Vector2.Normalize(b - a);
        return new Vector2(-d.Y, d.X);
    }

    private static void AddEdgeVertex(List<Vector3> vertices, List<Vector2> uv, List<Color> colors, Vector2 at, Vector2 coordinate)
    {
        vertices.Add(new Vector3(at, 0f));
        uv.Add(coordinate);
        colors.Add(Color.White);
    }

    private static float Lerp(Vector2 p0, Vector2 p1, float x) => p0.Y + (p1.Y - p0.Y) * ((x - p0.X) / (p1.X - p0.X));

    private static float Bottom(TerrainPath settings, float top) =>
        settings.FillMode == TerrainFillMode.Band ? top - MathF.Max(settings.BandDepth, 0f) : MathF.Min(settings.FillFloor, top);

    /// <summary>Keeps the part of a convex polygon above (or below) the line y = <paramref name="y"/>.</summary>
    private static void ClipY(List<Vector2> polygon, List<Vector2> scratch, float y, bool above)
    {
        scratch.Clear();
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            bool aIn = above ? a.Y >= y : a.Y <= y;
            bool bIn = above ? b.Y >= y : b.Y <= y;
            if (aIn)
            {
                scratch.Add(a);
            }
            if (aIn != bIn)
            {
                float t = (y - a.Y) / (b.Y - a.Y);
                scratch.Add(new Vector2(a.X + (b.X - a.X) * t, y));
            }
        }
        polygon.Clear();
        // Drop repeated corners that a cut exactly through a vertex leaves behind.
        foreach (Vector2 p in scratch)
        {
            if (polygon.Count == 0 || Vector2.DistanceSquared(polygon[^1], p) > MinSpan * MinSpan)
            {
                polygon.Add(p);
            }
        }
        if (polygon.Count > 1 && Vector2.DistanceSquared(polygon[0], polygon[^1]) <= MinSpan * MinSpan)
        {
            polygon.RemoveAt(polygon.Count - 1);
        }
    }

    private static void Store(Mesh mesh, List<Vector3> vertices, List<Vector2> uv, List<Color> colors, List<int> triangles)
    {
        mesh.Clear();
        mesh.Vertices = vertices.ToArray();
        mesh.Uv = uv.ToArray();
        mesh.Colors = colors.ToArray();
        mesh.Triangles = triangles.ToArray();
    }
}
