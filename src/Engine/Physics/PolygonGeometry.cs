/*
 * Prepares outlines for the physics library and answers simple questions about them, without
 * keeping any state between calls. ConvexParts is the main path: it removes repeated points, turns
 * the outline counter-clockwise, partitions it if it is concave and hands each part to
 * AddSplitToMax. The tests for area, turning and side of a line all rest on the same signed cross
 * product, so the order of the points matters throughout.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using NVector2 = System.Numerics.Vector2;

namespace RoboIslands.Engine.Physics;

/// <summary>Pure polygon helpers over points: area, winding, containment, convex parts and cutting along a line.</summary>
public static class PolygonGeometry
{
    /// <summary>The physics shapes hold at most this many corners.</summary>
    public const int MaxPolygonVertices = 8;

    /// <summary>Positive for counter-clockwise outlines.</summary>
    public static float SignedArea(IReadOnlyList<NVector2> points)
    {
        // Sums the cross products of neighbouring corners. The unit square (0,0), (1,0), (1,1),
        // (0,1) gives 0 + 1 + 1 + 0 = 2, so an area of 1; in reverse order it gives -1.
        float sum = 0f;
        for (int i = 0; i < points.Count; i++)
        {
            NVector2 a = points[i];
            NVector2 b = points[(i + 1) % points.Count];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum * 0.5f;
    }

    public static bool IsConvex(IReadOnlyList<NVector2> points)
    {
        if (points.Count < 3)
        {
            return false;
        }
        int sign = 0;
        for (int i = 0; i < points.Count; i++)
        {
            NVector2 a = points[i];
            NVector2 b = points[(i + 1) % points.Count];
            NVector2 c = points[(i + 2) % points.Count];
            float cross = Cross(b - a, c - b);
            // A corner on a straight line turns neither way and says nothing about convexity.
            if (MathF.Abs(cross) < 1e-9f)
            {
                continue;
            }
            int s = cross > 0 ? 1 : -1;
            if (sign != 0 && s != sign)
            {
                return false;
            }
            sign = s;
        }
        // Still zero when all corners lie on one line, which does not count as convex.
        return sign != 0;
    }

    /// <summary>Even-odd containment; points on the outline may fall either way.</summary>
    public static bool Contains(IReadOnlyList<NVector2> points, NVector2 p)
    {
        bool inside = false;
        for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
        {
            NVector2 a = points[i];
            NVector2 b = points[j];
            // The first test passes only edges with one end above p and one not, so the division
            // cannot meet a height of zero. For p = (1, 1) in a square from 0 to 2, only the side
            // at x = 2 lies to the right: one flip, so inside.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
            {
                inside = !inside;
            }
        }
        return inside;
    }

    /// <summary>The outline as counter-clockwise convex parts of at most <see cref="MaxPolygonVertices"/> corners; empty when it has no area.</summary>
    public static List<NVector2[]> ConvexParts(IReadOnlyList<NVector2> outline)
    {
        var result = new List<NVector2[]>();
        List<NVector2> points = WithoutDuplicates(outline);
        if (points.Count < 3 || MathF.Abs(SignedArea(points)) < 1e-6f)
        {
            return result;
        }
        if (SignedArea(points) < 0f)
        {
            // The partition below expects counter-clockwise input, and the result promises the
            // same order.
            points.Reverse();
        }
        if (IsConvex(points))
        {
            AddSplitToMax(points.ToArray(), result);
            return result;
        }
        var vertices = new Vertices(points.Select(p => p.ToAether()));
        foreach (Vertices part in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
        {
            NVector2[] convex = part.Select(v => v.ToNumerics()).ToArray();
            if (SignedArea(convex) < 0f)
            {
                Array.Reverse(convex);
            }
            // The partition may leave slivers, which would make no usable shape.
            if (MathF.Abs(SignedArea(convex)) >= 1e-6f)
            {
                AddSplitToMax(convex, result);
            }
        }
        return result;
    }

    /// <summary>
    /// Cuts a convex outline along the segment a-b when the segment crosses it fully (both ends outside);
    /// null otherwise. Left is the part on the left of a→b.
    /// </summary>
    public static (NVector2[] Left, NVector2[] Right)? SplitConvex(IReadOnlyList<NVector2> outline, NVector2 a, NVector2 b)
    {
        NVector2 dir = b - a;
        if (outline.Count < 3 || dir.LengthSquared() < 1e-12f)
        {
            return null;
        }
        var left = new List<NVector2>();
        var right = new List<NVector2>();
        int crossings = 0;
        for (int i = 0; i < outline.Count; i++)
        {
            NVector2 p = outline[i];
            NVector2 q = outline[(i + 1) % outline.Count];
            float sp = Cross(dir, p - a);
            float sq = Cross(dir, q - a);
            // A corner exactly on the line goes to both sides, as both parts need it.
            if (sp >= 0f)
            {
                left.Add(p);
            }
            if (sp <= 0f)
            {
                right.Add(p);
            }
            if ((sp > 0f && sq < 0f) || (sp < 0f && sq > 0f))
            {
                // The share of the edge before the line: with sp = 1 and sq = -3 the cut lies at 1
                // / 4 = 0.25 from p to q.
                float t = sp / (sp - sq);
                NVector2 x = p + (q - p) * t;
                float along = NVector2.Dot(x - a, dir) / dir.LengthSquared();
                // The line crosses this edge, but the segment ends before it or starts beyond it,
                // so the cut is not complete.
                if (along < 0f || along > 1f)
                {
                    return null;
                }
                crossings++;
                left.Add(x);
                right.Add(x);
            }
        }
        if (crossings < 2 || MathF.Abs(SignedArea(left)) < 1e-6f || MathF.Abs(SignedArea(right)) < 1e-6f)
        {
            return null;
        }
        return (left.ToArray(), right.ToArray());
    }

    private static void AddSplitToMax(NVector2[] convex, List<NVector2[]> result)
    {
        if (convex.Length <= MaxPolygonVertices)
        {
            result.Add(convex);
            return;
        }
        // A convex outline splits into a fan of convex parts around its first corner.
        int start = 1;
        while (start < convex.Length - 1)
        {
            // Each part is the first corner plus up to seven others. Ten corners give 0 to 7 and
            // then 0, 7, 8, 9; corner 7 is in both, so the parts share an edge and leave no gap.
            int end = Math.Min(start + MaxPolygonVertices - 2, convex.Length - 1);
            var part = new List<NVector2> { convex[0] };
            for (int i = start; i <= end; i++)
            {
                part.Add(convex[i]);
            }
            result.Add(part.ToArray());
            start = end;
        }
    }

    private static List<NVector2> WithoutDuplicates(IReadOnlyList<NVector2> outline)
    {
        var points = new List<NVector2>(outline.Count);
        foreach (NVector2 p in outline)
        {
            // Compares squared distances, so points within 0.00001 units of the last one kept are
            // dropped.
            if (points.Count == 0 || NVector2.DistanceSquared(points[^1], p) > 1e-10f)
            {
                points.Add(p);
            }
        }
        // An outline that repeats its first point at the end would otherwise have an edge of no
        // length.
        if (points.Count > 1 && NVector2.DistanceSquared(points[0], points[^1]) <= 1e-10f)
        {
            points.RemoveAt(points.Count - 1);
        }
        return points;
    }

    /// <summary>
    /// Positive when b points to the left of a, negative to the right, zero when they are parallel.
    /// </summary>
    private static float Cross(NVector2 a, NVector2 b) => a.X * b.Y - a.Y * b.X;
}
