using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The robot's health bar: a rounded frame with a heart, three white segments that the bar tints green or red and
/// fills from the left, and the green sparkle that plays around the robot while a heal fills.
/// </summary>
internal static class HealthBarArt
{
    public const float PixelsPerUnit = 200f;

    /// <summary>Segment centres in the bar's units, lowest first, and the frame's heart on the left.</summary>
    public static readonly float[] SegmentX = { -0.28f, 0.12f, 0.52f };
    public const float HeartX = -0.68f;

    public static void Register()
    {
        Pictures.Register(FrameRecipe());
        Pictures.Register(SegmentRecipe());
        Pictures.Register(HeartRecipe());
        Pictures.Register(HealRecipe());
    }

    public static PictureRecipe FrameRecipe() => new("bloodbar_frame", 330, 84, p =>
    {
        p.FillRoundedRect(new Rect(50f, 6f, 274f, 72f), 34f, Palette.Outline);
        p.FillRoundedRect(new Rect(58f, 14f, 258f, 56f), 28f, Palette.Hex("#3B4A80"));
        p.FillRoundedRect(new Rect(66f, 48f, 230f, 12f), 6f, Palette.White.WithAlpha(0.18f));
    }, PixelsPerUnit);

    public static PictureRecipe SegmentRecipe() => new("bloodbar_segment", 74, 44, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, 74f, 44f), 18f, Palette.White);
        // A soft highlight along the top, still white so that the bar's tint gives the colour.
        p.FillRoundedRect(new Rect(8f, 28f, 58f, 9f), 4.5f, new Color(1f, 1f, 1f, 1f));
        p.FillRoundedRect(new Rect(4f, 2f, 66f, 10f), 5f, new Color(0.82f, 0.82f, 0.82f, 1f));
    }, PixelsPerUnit);

    public static PictureRecipe HeartRecipe() => new("bloodbar_heart", 96, 90, p =>
    {
        Heart(p, new Vector2(48f, 44f), 40f, Palette.Outline);
        Heart(p, new Vector2(48f, 46f), 32f, Palette.RobotRed);
        p.FillEllipse(new Vector2(34f, 60f), new Vector2(8f, 6f), Palette.White.WithAlpha(0.75f));
    }, PixelsPerUnit);

    /// <summary>A ring of little green crosses and hearts, shown around the robot during a heal.</summary>
    public static PictureRecipe HealRecipe() => new("bloodbar_heal", 260, 260, p =>
    {
        var center = new Vector2(130f, 130f);
        p.DrawCircle(center, 110f, 6f, Palette.Hex("#8CFF7A").WithAlpha(0.55f));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f + 0.3f;
            Vector2 at = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 104f;
            if (i % 2 == 0)
            {
                Cross(p, at, 20f, Palette.Outline);
                Cross(p, at, 14f, Palette.Hex("#5CF25A"));
            }
            else
            {
                Heart(p, at, 18f, Palette.Outline);
                Heart(p, at + new Vector2(0f, 1f), 13f, Palette.Cheek);
            }
        }
    });

    private static void Cross(TexturePainter p, Vector2 at, float size, Color color)
    {
        float w = size * 0.42f;
        p.FillRoundedRect(new Rect(at.X - w, at.Y - size, 2f * w, 2f * size), w * 0.6f, color);
        p.FillRoundedRect(new Rect(at.X - size, at.Y - w, 2f * size, 2f * w), w * 0.6f, color);
    }

    private static void Heart(TexturePainter p, Vector2 center, float size, Color color)
    {
        float r = size * 0.52f;
        p.FillCircle(center + new Vector2(-r * 0.9f, r * 0.35f), r, color);
        p.FillCircle(center + new Vector2(r * 0.9f, r * 0.35f), r, color);
        p.FillPolygon(new[]
        {
            center + new Vector2(-r * 1.85f, r * 0.1f),
            center + new Vector2(r * 1.85f, r * 0.1f),
            center + new Vector2(0f, -size * 1.05f),
        }, color);
    }
}
