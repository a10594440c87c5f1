/*
 * Paints the card in two passes over one texture: a radial glow set pixel by pixel, then scattered
 * confetti on top. The scale comes from MenuStageSize, so the 768 pixels of height span twice its
 * HalfHeight in units.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>The splash card behind the studio mark: warm cream with a soft glow and pastel confetti.</summary>
internal static class SplashArt
{
    public static Sprite Backdrop() => Pictures.Load(BackdropRecipe());

    internal static PictureRecipe BackdropRecipe() => new("splash_backdrop", 1400, 768, p =>
    {
        Texture2D t = p.Texture;
        var center = new Vector2(t.Width * 0.5f, t.Height * 0.55f);
        Color edge = Palette.Hex("#FFE9C7"), middle = Palette.Hex("#FFFDF6");
        for (int y = 0; y < t.Height; y++)
        {
            for (int x = 0; x < t.Width; x++)
            {
                // Corner (0, 0) lies about 818 pixels out, so d is 818 / 840 = 0.97 and its square
                // 0.95, almost the full edge colour.
                float d = Vector2.Distance(new Vector2(x, y), center) / (t.Width * 0.6f);
                t.SetPixel(x, y, Color.Lerp(middle, edge, Mathf.Clamp01(d * d)));
            }
        }
        Color[] confetti = { Palette.Hex("#FFB3C7"), Palette.Hex("#B8A8FF"), Palette.Hex("#9EE6FF"), Palette.Hex("#FFD88A"), Palette.Hex("#A8F0B0") };
        // The fixed seed repeats the same layout on each painting.
        var random = new Random(7);
        for (int i = 0; i < 70; i++)
        {
            var at = new Vector2(random.Next(t.Width), random.Next(t.Height));
            // A skipped spot draws no size number, so changing this radius also moves the confetti
            // after it.
            if (Vector2.Distance(at, center) < 330f)
            {
                continue;
            }
            Color c = confetti[i % confetti.Length].WithAlpha(0.75f);
            if (i % 3 == 0)
            {
                Shapes.Twinkle(p, at, 14f + random.Next(10), c);
            }
            else
            {
                p.FillCircle(at, 6f + random.Next(8), c);
            }
        }
    }, PixelsPerUnit: 768f / (MenuStageSize.HalfHeight * 2f));
}
