/*
 * Computes the vertices and triangles for a terrain path's fill and top strip, without touching
 * scene objects. TerrainPath.Rebuild calls BuildFill and BuildEdge with a cleaned path, and each
 * returns a list where entry i covers chunk i counted from the first point. The x of the points
 * must rise strictly, since slopes, chunk numbers and joint normals depend on it. Both builders
 * cut at tile and chunk borders and write texture coordinates relative to the tile the piece lies
 * in.
 */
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
    /// <summary>
    /// Smallest length worth a piece, and also the nudge that lifts values just short of a border
    /// over it.
    /// </summary>
    private const float MinSpan = 1e-4f;
    /// <summary>
    /// Longest joint normal, as a multiple of the strip's height.
    /// </summary>
    private const float MaxMiter = 2f;

    /// <summary>The fill, cut into chunks <paramref name="chunkLength"/> long in x from the first point.</summary>
    public static List<MeshData> BuildFill(List<Vector2> path, TerrainPath settings, float chunkLength)
    {
        var chunks = new List<MeshData>();
        // The lower bound keeps a zero or negative tile size from dividing by zero or stalling the
        // loops below.
        float tw = MathF.Max(settings.FillTileSize.X, 0.01f);
        float th = MathF.Max(settings.FillTileSize.Y, 0.01f);
        var cuts = new List<float>();
        var cell = new List<Vector2>(8);
        var scratch = new List<Vector2>(8);

        for (int i = 0; i + 1 < path.Count; i++)
        {
            Vector2 p0 = path[i], p1 = path[i + 1];
            // Columns end at tile lines and at chunk ends.
            cuts.Clear();
            cuts.Add(p0.X);
            // Starts at the first tile line strictly right of p0: with tw 4, x 5 gives 8 and x -5
            // gives -4.
            for (float x = (MathF.Floor(p0.X / tw) + 1) * tw; x < p1.X; x += tw)
            {
                cuts.Add(x);
            }
            for (int c = ChunkOf(path, p0.X, chunkLength) + 1; path[0].X + c * chunkLength < p1.X; c++)
            {
                cuts.Add(path[0].X + c * chunkLength);
            }
            cuts.Add(p1.X);
            // Tile lines and chunk ends were added separately; the column loop needs them merged
            // from left to right.
            cuts.Sort();
            for (int n = 0; n + 1 < cuts.Count; n++)
            {
                float a = cuts[n], b = cuts[n + 1];
                // A tile line and a chunk end may nearly coincide, which would leave a sliver.
                if (b - a < MinSpan)
                {
                    continue;
                }
                MeshData data = Chunk(chunks, ChunkOf(path, (a + b) / 2f, chunkLength));
                // The column's middle picks tile and chunk, so rounding at its borders can't
                // select a neighbour. A column from -5 to -4 with tw 4 gives k = -2 and u from
                // 0.75 to 1.
                int k = (int)MathF.Floor((a + b) / 2f / tw);
                float topA = Lerp(p0, p1, a), topB = Lerp(p0, p1, b);
                float botA = Bottom(settings, topA), botB = Bottom(settings, topB);
                float low = MathF.Min(botA, botB), high = MathF.Max(topA, topB);
                // Walks the tile rows the column touches. From -10 to 0 with th 4 these are j =
                // -3, -2 and -1, the lowest being clipped at -10.
                for (int j = (int)MathF.Floor(low / th); j * th < high; j++)
                {
                    cell.Clear();
                    // Corners run counter-clockwise from bottom left. Clipping and the triangle
                    // fan keep that order, so the triangles share one winding.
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
                    int first = data.Vertices.Count;
                    foreach (Vector2 v in cell)
                    {
                        // Depth is measured straight down from the path, not at right angles to
                        // it. With a shade depth of 6, a vertex 3 below is tinted halfway.
                        float depth = Lerp(p0, p1, v.X) - v.Y;
                        float shade = settings.FillShadeDepth > 0f ? Math.Clamp(depth / settings.FillShadeDepth, 0f, 1f) : 1f;
                        data.Add(v, new Vector2((v.X - k * tw) / tw, (v.Y - j * th) / th), Color.Lerp(Color.White, settings.FillDeepTint, shade));
                    }
                    // Fans out from the first corner, which works because the clipped cell is
                    // convex: five corners give three triangles.
                    for (int t = 1; t + 1 < cell.Count; t++)
                    {
                        data.Triangles.Add(first);
                        data.Triangles.Add(first + t);
                        data.Triangles.Add(first + t + 1);
                    }
                }
            }
        }
        return chunks;
    }

    /// <summary>The top strip, cut like the fill; its texture runs on along the path across chunks.</summary>
    public static List<MeshData> BuildEdge(List<Vector2> path, TerrainPath settings, float chunkLength)
    {
        var chunks = new List<MeshData>();
        // JointNormals reads a second point, so shorter paths must leave here.
        if (path.Count < 2 || settings.EdgeHeight <= 0f)
        {
            return chunks;
        }
        float tile = MathF.Max(settings.EdgeTileLength, 0.01f);
        float up = settings.EdgeHeight * Math.Clamp(settings.EdgeRaise, 0f, 1f);
        float down = settings.EdgeHeight - up;
        Vector2[] normals = JointNormals(path);
        // Distance along the path at the segment's start. It isn't reset per segment or chunk,
        // which keeps the texture running on across joints.
        float s0 = 0f;
        for (int i = 0; i + 1 < path.Count; i++)
        {
            Vector2 p0 = path[i], p1 = path[i + 1];
            float length = Vector2.Distance(p0, p1);
            float s1 = s0 + length;
            float from = s0;
            while (from < s1 - MinSpan)
            {
                // The nudge makes a start that rounding left just short of a tile line count as
                // the next tile: 2.99999 with tile 3 gives m = 1.
                int m = (int)MathF.Floor(from / tile + MinSpan);
                float ta = (from - s0) / length;
                int chunk = ChunkOf(path, p0.X + (p1.X - p0.X) * (ta + MinSpan), chunkLength);
                float chunkEnd = path[0].X + (chunk + 1) * chunkLength;
                float to = MathF.Min(s1, (m + 1) * tile);
                if (chunkEnd < p1.X)
                {
                    // Turns the chunk's end in x into a distance along the path. A segment from x
                    // 30 to 50 with a chunk end at 40 is cut at half its length.
                    to = MathF.Min(to, s0 + length * (chunkEnd - p0.X) / (p1.X - p0.X));
                }
                // Far from the origin a float cannot hold a tile line a hair past 'from'; step a whole tile on
                // rather than make no progress for ever.
                if (to <= from)
                {
                    to = MathF.Min(s1, from + tile);
                }
                float tb = (to - s0) / length;
                Vector2 a = Vector2.Lerp(p0, p1, ta), b = Vector2.Lerp(p0, p1, tb);
                // Blending the joint normals along the segment gives neighbouring pieces the same
                // offset at their shared end, so no gap opens.
                Vector2 na = Vector2.Lerp(normals[i], normals[i + 1], ta), nb = Vector2.Lerp(normals[i], normals[i + 1], tb);
                float ua = from / tile - m, ub = to / tile - m;
                MeshData data = Chunk(chunks, chunk);
                int first = data.Vertices.Count;
                data.Add(a - na * down, new Vector2(ua, 0f), Color.White);
                data.Add(b - nb * down, new Vector2(ub, 0f), Color.White);
                data.Add(b + nb * up, new Vector2(ub, 1f), Color.White);
                data.Add(a + na * up, new Vector2(ua, 1f), Color.White);
                data.Triangles.Add(first);
                data.Triangles.Add(first + 1);
                data.Triangles.Add(first + 2);
                data.Triangles.Add(first);
                data.Triangles.Add(first + 2);
                data.Triangles.Add(first + 3);
                from = to;
            }
            s0 = s1;
        }
        return chunks;
    }

    /// <summary>
    /// Chunks count from the path's first point: starting at -5 with length 40, x 36 falls in chunk
    /// 1.
    /// </summary>
    private static int ChunkOf(List<Vector2> path, float x, float chunkLength) => Math.Max(0, (int)MathF.Floor((x - path[0].X) / chunkLength));

    private static MeshData Chunk(List<MeshData> chunks, int index)
    {
        // Fills skipped numbers with empty entries so the list position stays equal to the chunk
        // number.
        while (chunks.Count <= index)
        {
            chunks.Add(new MeshData());
        }
        return chunks[index];
    }

    /// <summary>Normals at each point, mitred at the joints so the strip keeps its height across them.</summary>
    private static Vector2[] JointNormals(List<Vector2> path)
    {
        var normals = new Vector2[path.Count];
        for (int i = 0; i < path.Count; i++)
        {
            // The end points have one segment only and use its normal for both sides.
            Vector2 before = i > 0 ? SegmentNormal(path[i - 1], path[i]) : SegmentNormal(path[i], path[i + 1]);
            Vector2 after = i + 1 < path.Count ? SegmentNormal(path[i], path[i + 1]) : before;
            Vector2 mid = Vector2.Normalize(before + after);
            float cos = Vector2.Dot(mid, after);
            // Dividing by the cosine of half the turn lengthens the normal so the strip stays
            // equally high: a 90 degree turn gives about 1.41. Turns over 120 degrees are capped
            // at MaxMiter, or a sharp peak would shoot far out.
            normals[i] = mid / MathF.Max(cos, 1f / MaxMiter);
        }
        return normals;
    }

    private static Vector2 SegmentNormal(Vector2 a, Vector2 b)
    {
        Vector2 d = Vector2.Normalize(b - a);
        // The direction turned a quarter left; as x rises, it points upward.
        return new Vector2(-d.Y, d.X);
    }

    /// <summary>
    /// Height of the line through p0 and p1 at x; the two must differ in x.
    /// </summary>
    private static float Lerp(Vector2 p0, Vector2 p1, float x) => p0.Y + (p1.Y - p0.Y) * ((x - p0.X) / (p1.X - p0.X));

    /// <summary>
    /// Where the path dips under the floor, the bottom equals the top and the fill has no height
    /// there: floor -10 and top -12 give -12.
    /// </summary>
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
            // The edge crosses the line only when its ends lie on different sides, so b.Y - a.Y
            // can't be zero. From y -2 to 3, a cut at 0 gives t = 0.4.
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
        // The loop above compares neighbours in list order only; the last and first corner also
        // adjoin.
        if (polygon.Count > 1 && Vector2.DistanceSquared(polygon[0], polygon[^1]) <= MinSpan * MinSpan)
        {
            polygon.RemoveAt(polygon.Count - 1);
        }
    }
}
