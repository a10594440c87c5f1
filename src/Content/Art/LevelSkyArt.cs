using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>A level's backdrop: a sky gradient, rows of soft far hills, and the finish flag.</summary>
internal static class LevelSkyArt
{
    public const int HillsWidth = 512;
    public const int HillsHeight = 160;

    public static PictureRecipe SkyRecipe(LevelLook look) => new("level_sky_" + look.Name, 8, 256, p =>
    {
        for (int y = 0; y < 256; y++)
        {
            // Light near the horizon, deeper towards the top.
            float t = MathF.Pow(y / 255f, 0.8f);
            p.FillRect(new Rect(0f, y, 8f, 1f), Color.Lerp(look.SkyBottom, look.SkyTop, t));
        }
    });

    /// <summary>Round hills whose outline meets itself at both sides, so rows of them join up.</summary>
    public static PictureRecipe HillsRecipe(LevelLook look, bool far) => new("level_hills_" + (far ? "far_" : "") + look.Name, HillsWidth, HillsHeight, p =>
    {
        Color color = far ? look.HillsFar : look.Hills;
        p.FillRect(new Rect(0f, 0f, HillsWidth, 40f), color);
        float[] xs = far ? new[] { 0f, 150f, 330f, 512f } : new[] { 0f, 110f, 260f, 400f, 512f };
        for (int i = 0; i < xs.Length; i++)
        {
            float height = (far ? 95f : 80f) + (i * 37 % 3) * 14f;
            if (i == xs.Length - 1)
            {
                height = far ? 95f : 80f;
            }
            p.FillEllipse(new Vector2(xs[i], 30f), new Vector2(far ? 120f : 95f, height), color);
        }
        if (!far)
        {
            // A few round bushes in a lighter shade.
            for (float x = 60f; x < HillsWidth; x += 170f)
            {
                p.FillCircle(new Vector2(x, 62f), 16f, Color.Lerp(color, Color.White, 0.25f));
            }
        }
    });

    /// <summary>The near hills' colour alone, stretched under their row: a view that looks down past a cliff sees no sky below them.</summary>
    public static PictureRecipe HillsBaseRecipe(LevelLook look) => new("level_hills_base_" + look.Name, 8, 8, p => p.FillRect(new Rect(0f, 0f, 8f, 8f), look.Hills));

    public static PictureRecipe FinishFlagRecipe() => new("level_finish_flag", 256, 512, p =>
    {
        p.FillRoundedRect(new Rect(40f, 0f, 22f, 480f), 10f, Palette.Hex("#8C6BFF"));
        p.FillCircle(new Vector2(51f, 484f), 22f, Palette.Hex("#FFD23B"));
        var flag = new Rect(62f, 300f, 180f, 150f);
        p.FillRoundedRect(flag, 18f, Palette.Hex("#FFFFFF"));
        const float cell = 30f;
        for (int row = 0; row < 5; row++)
        {
            for (int col = 0; col < 6; col++)
            {
                if ((row + col) % 2 == 0)
                {
                    p.FillRoundedRect(new Rect(flag.X + col * cell, flag.Y + row * cell, cell, cell), 4f, Palette.Hex("#FF5C7A"));
                }
            }
        }
        p.FillPolygon(Shapes.Star(new Vector2(152f, 375f), 46f), Palette.Hex("#FFD23B"));
        Shapes.Eye(p, new Vector2(138f, 382f), 7f, Vector2.Zero);
        Shapes.Eye(p, new Vector2(166f, 382f), 7f, Vector2.Zero);
        Shapes.Smile(p, new Vector2(152f, 364f), 22f, 8f, 4f, Palette.Hex("#C9731A"));
    });
}
