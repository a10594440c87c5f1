using System.Numerics;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>Ground to stand the robots on in look-at scenes: a grass top over warm sand, with round pebbles.</summary>
internal static class PlayGroundArt
{
    public static PictureRecipe StripRecipe() => new("play_ground_strip", 512, 128, p =>
    {
        p.FillRoundedRect(new Rect(0f, 0f, 512f, 128f), 18f, Palette.SandShade);
        p.FillRoundedRect(new Rect(4f, 4f, 504f, 110f), 16f, Palette.Sand);
        for (int i = 0; i < 9; i++)
        {
            p.FillCircle(new Vector2(30f + i * 57f, 30f + (i % 3) * 18f), 6f + i % 2 * 3f, Palette.SandShade);
        }
        p.FillRoundedRect(new Rect(0f, 92f, 512f, 36f), 16f, Palette.GrassShade);
        p.FillRoundedRect(new Rect(0f, 98f, 512f, 30f), 14f, Palette.Grass);
        p.FillRoundedRect(new Rect(20f, 116f, 472f, 6f), 3f, Palette.White.WithAlpha(0.35f));
    });
}
