using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>Friendly shapes the menu pictures are made of: faces, drops, stars, arcs and soft shading.</summary>
internal static class Shapes
{
    /// <summary>A big round cartoon eye looking a little to the side, with a white sparkle.</summary>
    public static void Eye(TexturePainter p, Vector2 center, float radius, Vector2 look)
    {
        p.FillEllipse(center, new Vector2(radius, radius * 1.15f), Palette.White);
        Vector2 pupil = center + look * radius * 0.3f;
        p.FillEllipse(pupil, new Vector2(radius * 0.62f, radius * 0.7f), Palette.Ink);
        p.FillCircle(pupil + new Vector2(-radius * 0.22f, radius * 0.26f), radius * 0.22f, Palette.White);
        p.FillCircle(pupil + new Vector2(radius * 0.2f, -radius * 0.2f), radius * 0.1f, Palette.White);
    }

    /// <summary>A smile: an arc below <paramref name="center"/>, opening upwards.</summary>
    public static void Smile(TexturePainter p, Vector2 center, float width, float depth, float thickness, Color color)
    {
        const int Steps = 14;
        Vector2 last = Arc(center, width, depth, 0f);
        for (int i = 1; i <= Steps; i++)
        {
            Vector2 next = Arc(center, width, depth, i / (float)Steps);
            p.DrawLine(last, next, thickness, color);
            last = next;
        }
    }

    /// <summary>An open laughing mouth: a half disc with a tongue.</summary>
    public static void OpenMouth(TexturePainter p, Vector2 center, float width, float depth)
    {
        var points = new List<Vector2>();
        for (int i = 0; i <= 16; i++)
        {
            points.Add(Arc(center, width, depth, i / 16f));
        }
        p.FillPolygon(points, Palette.Ink);
        p.FillEllipse(center + new Vector2(0f, -depth * 0.62f), new Vector2(width * 0.26f, depth * 0.3f), Palette.Cheek);
    }

    public static void Cheeks(TexturePainter p, Vector2 left, Vector2 right, float radius)
    {
        p.FillEllipse(left, new Vector2(radius, radius * 0.65f), Palette.Cheek.WithAlpha(0.8f));
        p.FillEllipse(right, new Vector2(radius, radius * 0.65f), Palette.Cheek.WithAlpha(0.8f));
    }

    /// <summary>A drop standing on its round bottom, tip up.</summary>
    public static List<Vector2> Drop(Vector2 bottomCenter, float radius, float height)
    {
        var points = new List<Vector2>();
        Vector2 c = bottomCenter + new Vector2(0f, radius);
        Vector2 tip = bottomCenter + new Vector2(0f, height);
        // The round part from the left tangent down around to the right, then curving up into the tip.
        for (int i = 0; i <= 24; i++)
        {
            float a = MathF.PI * (0.82f + 1.36f * i / 24f);
            points.Add(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }
        Vector2 right = points[^1];
        for (int i = 1; i < 10; i++)
        {
            float t = i / 10f;
            Vector2 bend = new(c.X + radius * 0.55f, c.Y + (tip.Y - c.Y) * 0.55f);
            points.Add(Bezier(right, bend, tip, t));
        }
        points.Add(tip);
        Vector2 left = points[0];
        for (int i = 9; i >= 1; i--)
        {
            float t = i / 10f;
            Vector2 bend = new(c.X - radius * 0.55f, c.Y + (tip.Y - c.Y) * 0.55f);
            points.Add(Bezier(left, bend, tip, t));
        }
        return points;
    }

    /// <summary>A four-pointed twinkle star.</summary>
    public static void Twinkle(TexturePainter p, Vector2 center, float radius, Color color)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.PI * 0.5f + i * MathF.PI / 4f;
            float r = i % 2 == 0 ? radius : radius * 0.28f;
            points.Add(center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
        p.FillPolygon(points, color);
    }

    /// <summary>A five-pointed star with rounded look (a soft ring round it).</summary>
    public static List<Vector2> Star(Vector2 center, float radius, float inner = 0.48f)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.PI * 0.5f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? radius : radius * inner;
            points.Add(center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
        return points;
    }

    /// <summary>A fluffy cloud of overlapping circles with a flat, shaded bottom.</summary>
    public static void Cloud(TexturePainter p, Rect area)
    {
        Vector2 c = area.Center;
        float w = area.Width, h = area.Height;
        (float X, float Y, float R)[] puffs = { (-0.3f, -0.1f, 0.26f), (-0.05f, 0.12f, 0.36f), (0.25f, 0f, 0.28f), (0.38f, -0.16f, 0.2f), (-0.42f, -0.2f, 0.16f) };
        foreach ((float x, float y, float r) in puffs)
        {
            p.FillCircle(c + new Vector2(x * w, y * h - h * 0.04f), r * h, Palette.CloudShade);
        }
        foreach ((float x, float y, float r) in puffs)
        {
            p.FillCircle(c + new Vector2(x * w, y * h + h * 0.02f), r * h * 0.94f, Palette.Cloud);
        }
    }

    /// <summary>A vertical gradient over the whole texture, bottom colour to top colour.</summary>
    public static void VerticalGradient(Texture2D t, Color bottom, Color top)
    {
        for (int y = 0; y < t.Height; y++)
        {
            Color c = Color.Lerp(bottom, top, y / (float)Math.Max(1, t.Height - 1));
            for (int x = 0; x < t.Width; x++)
            {
                t.SetPixel(x, y, c);
            }
        }
    }

    public static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, float t) => (1 - t) * (1 - t) * a + 2 * (1 - t) * t * b + t * t * c;

    private static Vector2 Arc(Vector2 center, float width, float depth, float t)
    {
        float a = MathF.PI * (1f + t);
        return center + new Vector2(MathF.Cos(a) * width * 0.5f, MathF.Sin(a) * depth);
    }
}
