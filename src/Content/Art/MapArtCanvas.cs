using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// A painter for the map's pictures that takes world units, measured from the picture's pivot, so that shapes are
/// designed at the size they show on the map.
/// </summary>
public sealed class MapArtCanvas
{
    private readonly TexturePainter m_painter;
    private readonly Vector2 m_origin;
    private readonly float m_scale;

    public MapArtCanvas(Texture2D texture, Vector2 pivot, float pixelsPerUnit)
    {
        m_painter = new TexturePainter(texture);
        m_origin = new Vector2(texture.Width * pivot.X, texture.Height * pivot.Y);
        m_scale = pixelsPerUnit;
    }

    public void Circle(float x, float y, float radius, Color color) => m_painter.FillCircle(P(x, y), radius * m_scale, color);

    public void Ellipse(float x, float y, float rx, float ry, Color color) => m_painter.FillEllipse(P(x, y), new Vector2(rx, ry) * m_scale, color);

    public void Box(float x, float y, float width, float height, float radius, Color color) =>
        m_painter.FillRoundedRect(new Rect(m_origin.X + (x - width / 2f) * m_scale, m_origin.Y + (y - height / 2f) * m_scale, width * m_scale, height * m_scale), radius * m_scale, color);

    public void Line(float x0, float y0, float x1, float y1, float width, Color color) => m_painter.DrawLine(P(x0, y0), P(x1, y1), width * m_scale, color);

    public void Ring(float x, float y, float radius, float width, Color color) => m_painter.DrawCircle(P(x, y), radius * m_scale, width * m_scale, color);

    public void Polygon(Color color, params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = P(xy[2 * i], xy[2 * i + 1]);
        }
        m_painter.FillPolygon(points, color);
    }

    /// <summary>A five-pointed star; <paramref name="inner"/> is the inner radius as a share of the outer one.</summary>
    public void Star(float x, float y, float radius, float inner, Color color)
    {
        var xy = new float[20];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? radius : radius * inner;
            float a = MathF.PI / 2f + i * MathF.PI / 5f;
            xy[2 * i] = x + r * MathF.Cos(a);
            xy[2 * i + 1] = y + r * MathF.Sin(a);
        }
        Polygon(color, xy);
    }

    private Vector2 P(float x, float y) => m_origin + new Vector2(x, y) * m_scale;
}
