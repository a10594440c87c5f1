using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The level ground's two textures: soil that repeats both ways (every blob and pebble is painted again one tile
/// over, so the seams vanish), and a grass edge with round tufts on top that repeats along the path.
/// </summary>
internal static class LevelGroundArt
{
    public const int SoilSize = 256;
    public const int GrassWidth = 256;
    public const int GrassHeight = 96;

    public static PictureRecipe SoilRecipe(LevelLook look) => new("level_soil_" + look.Name, SoilSize, SoilSize, p =>
    {
        p.FillRect(new Rect(0f, 0f, SoilSize, SoilSize), look.Soil);
        var random = new Random(look.Name.Length * 7919 + 17);
        for (int i = 0; i < 9; i++)
        {
            var at = new Vector2(random.Next(SoilSize), random.Next(SoilSize));
            var radii = new Vector2(22f + random.Next(20), 12f + random.Next(10));
            Wrapped(at, c => p.FillEllipse(c, radii, look.SoilShade.WithAlpha(0.45f)));
        }
        for (int i = 0; i < 14; i++)
        {
            var at = new Vector2(random.Next(SoilSize), random.Next(SoilSize));
            float r = 5f + random.Next(7);
            Wrapped(at, c =>
            {
                p.FillEllipse(c, new Vector2(r * 1.3f, r), look.Pebble);
                p.FillEllipse(c + new Vector2(-r * 0.35f, r * 0.3f), new Vector2(r * 0.45f, r * 0.3f), Color.White.WithAlpha(0.45f));
            });
        }
    });

    public static PictureRecipe GrassRecipe(LevelLook look) => new("level_grass_" + look.Name, GrassWidth, GrassHeight, p =>
    {
        const float tuft = 32f;
        // Darker drips under the band, the band, round tufts along its top, a light shine, a few flowers.
        for (float x = -tuft; x <= GrassWidth + tuft; x += tuft)
        {
            p.FillCircle(new Vector2(x + tuft / 2f, 22f), 11f, look.GrassShade);
        }
        p.FillRect(new Rect(0f, 22f, GrassWidth, 40f), look.GrassShade);
        p.FillRect(new Rect(0f, 30f, GrassWidth, 42f), look.Grass);
        for (float x = -tuft; x <= GrassWidth + tuft; x += tuft)
        {
            p.FillCircle(new Vector2(x, 70f), 17f, look.Grass);
        }
        for (float x = -tuft; x <= GrassWidth + tuft; x += tuft)
        {
            p.FillRoundedRect(new Rect(x - 9f, 76f, 18f, 6f), 3f, look.GrassLight);
        }
        for (float x = 40f; x < GrassWidth; x += 96f)
        {
            for (int petal = 0; petal < 5; petal++)
            {
                float angle = petal * MathF.Tau / 5f;
                p.FillCircle(new Vector2(x + MathF.Cos(angle) * 5f, 52f + MathF.Sin(angle) * 5f), 4f, look.Flower);
            }
            p.FillCircle(new Vector2(x, 52f), 3.5f, Palette.Hex("#FFC23D"));
        }
    });

    /// <summary>Paints at the point and at its copies one tile over in x and y, so the tile repeats without seams.</summary>
    private static void Wrapped(Vector2 at, Action<Vector2> paint)
    {
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                paint(at + new Vector2(dx * SoilSize, dy * SoilSize));
            }
        }
    }
}
