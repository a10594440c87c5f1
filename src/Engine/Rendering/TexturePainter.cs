/*
 * Each shape is described by a function giving a point's signed distance to its outline in pixels,
 * negative inside. The public methods build that function and a bounding rectangle and hand both
 * to FillByDistance, which turns distance into coverage for each pixel and lets Blend mix the
 * colour in. Writes go straight into the texture's byte array, so later shapes cover earlier ones
 * and nothing here marks the texture as changed.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// Draws filled shapes into a texture on the CPU with soft (anti-aliased) edges, blending over what is there.
/// Coordinates are texture pixels from the lower left; call <see cref="Texture2D.Apply"/> when done.
/// </summary>
public sealed class TexturePainter
{
    private readonly Texture2D m_texture;

    public TexturePainter(Texture2D texture)
    {
        m_texture = texture;
    }

    public Texture2D Texture => m_texture;

    public void FillRect(Rect rect, Color color) => FillRoundedRect(rect, 0f, color);

    public void FillRoundedRect(Rect rect, float radius, Color color)
    {
        // Limited to half the shorter side, beyond which opposite corners would overlap; at the
        // limit the short ends become half circles.
        radius = Mathf.Clamp(radius, 0f, MathF.Min(rect.Width, rect.Height) * 0.5f);
        Vector2 center = rect.Center;
        // Half the size of the inner box whose corners are the centres of the corner arcs. A 20 by
        // 10 rectangle with radius 3 gives (7, 2).
        Vector2 half = rect.Size * 0.5f - new Vector2(radius);
        FillByDistance(rect, color, p =>
        {
            Vector2 q = Vector2.Abs(p - center) - half;
            float outside = Vector2.Max(q, Vector2.Zero).Length();
            // Outside the inner box the first term counts, inside it the second. With the box
            // above, a point 10 right of the centre has q = (3, -2) and gets 3 + 0 - 3 = 0,
            // exactly on the edge; the centre gets 0 - 2 - 3 = -5.
            return outside + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        });
    }

    public void FillCircle(Vector2 center, float radius, Color color) => FillEllipse(center, new Vector2(radius), color);

    public void FillEllipse(Vector2 center, Vector2 radii, Color color)
    {
        if (radii.X <= 0f || radii.Y <= 0f)
        {
            return;
        }
        // Exact for a circle. With radii (10, 5), a point 1 pixel beyond the long end gets 0.1 * 5
        // = 0.5, so the edge is softer there.
        float scale = MathF.Min(radii.X, radii.Y);
        FillByDistance(Rect.FromMinMax(center - radii, center + radii), color, p =>
        {
            Vector2 d = (p - center) / radii;
            // Distance in pixels, close enough for the soft edge of gentle ellipses.
            return (d.Length() - 1f) * scale;
        });
    }

    /// <summary>A filled polygon (convex or not, either winding), even-odd rule.</summary>
    public void FillPolygon(IReadOnlyList<Vector2> points, Color color)
    {
        if (points.Count < 3)
        {
            return;
        }
        Vector2 min = points[0], max = points[0];
        foreach (Vector2 p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        FillByDistance(Rect.FromMinMax(min, max), color, p =>
        {
            float edge = float.MaxValue;
            bool inside = false;
            // j trails i by one and starts at the last point, so the closing edge is included
            // without repeating the first point.
            for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
            {
                Vector2 a = points[j], b = points[i];
                edge = MathF.Min(edge, DistanceToSegment(p, a, b));
                // Counts edges crossed by a ray to the right of p. The strict comparison on both
                // ends counts a shared corner once and skips horizontal edges, which keeps the
                // division from being by zero.
                if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                {
                    inside = !inside;
                }
            }
            return inside ? -edge : edge;
        });
    }

    /// <summary>A line of the given width with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        float half = MathF.Max(width, 0f) * 0.5f;
        Vector2 pad = new(half);
        FillByDistance(Rect.FromMinMax(Vector2.Min(from, to) - pad, Vector2.Max(from, to) + pad), color,
            p => DistanceToSegment(p, from, to) - half);
    }

    /// <summary>A ring: the outline of a circle.</summary>
    public void DrawCircle(Vector2 center, float radius, float width, Color color)
    {
        // The width is centred on the radius: radius 10 and width 4 cover distances 8 to 12.
        float half = width * 0.5f;
        Vector2 pad = new(radius + half);
        FillByDistance(Rect.FromMinMax(center - pad, center + pad), color,
            p => MathF.Abs(Vector2.Distance(p, center) - radius) - half);
    }

    private void FillByDistance(Rect area, Color color, Func<Vector2, float> signedDistance)
    {
        // One pixel of margin leaves room for the soft edge, and the limits clip to the texture. A
        // shape wholly outside gives an empty range.
        int x0 = Math.Max(0, (int)MathF.Floor(area.X - 1f));
        int y0 = Math.Max(0, (int)MathF.Floor(area.Y - 1f));
        int x1 = Math.Min(m_texture.Width - 1, (int)MathF.Ceiling(area.XMax + 1f));
        int y1 = Math.Min(m_texture.Height - 1, (int)MathF.Ceiling(area.YMax + 1f));
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                // Measured at the pixel's centre: distance -0.5 or less is full coverage, 0 is
                // half, 0.5 or more is none. A rectangle on whole pixel bounds therefore stays
                // crisp.
                float coverage = Mathf.Clamp01(0.5f - signedDistance(new Vector2(x + 0.5f, y + 0.5f)));
                if (coverage > 0f)
                {
                    Blend(x, y, color, coverage);
                }
            }
        }
    }

    /// <summary>
    /// Source-over blending with colours stored unmultiplied by alpha, hence the division by the
    /// resulting alpha. Over a clear pixel the result is the shape's own colour at its coverage, so
    /// soft edges pick up no dark fringe.
    /// </summary>
    private void Blend(int x, int y, Color color, float coverage)
    {
        byte[] px = m_texture.Pixels;
        int i = (y * m_texture.Width + x) * 4;
        float srcA = color.A * coverage;
        float dstA = px[i + 3] / 255f;
        float outA = srcA + dstA * (1f - srcA);
        // Both source and pixel are fully transparent; going on would divide by zero.
        if (outA <= 0f)
        {
            return;
        }
        px[i] = Mix(px[i], color.R);
        px[i + 1] = Mix(px[i + 1], color.G);
        px[i + 2] = Mix(px[i + 2], color.B);
        px[i + 3] = Texture2D.ToByte(outA);

        byte Mix(byte dst, float src) => Texture2D.ToByte((src * srcA + dst / 255f * dstA * (1f - srcA)) / outA);
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float lengthSquared = ab.LengthSquared();
        // Clamping t to the segment gives lines their round ends. A segment of zero length is
        // treated as a point, so a line between equal points draws a dot.
        float t = lengthSquared == 0f ? 0f : Mathf.Clamp01(Vector2.Dot(p - a, ab) / lengthSquared);
        return Vector2.Distance(p, a + ab * t);
    }
}
