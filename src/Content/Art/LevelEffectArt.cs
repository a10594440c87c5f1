using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>The level effects' pictures: bunting and rope strips, poles, confetti, a rainbow and soft clouds.</summary>
internal static class LevelEffectArt
{
    /// <summary>Little flags along one strip, one picture for a whole rope (the line stretches it end to end).</summary>
    public const int BuntingFlags = 14;

    public static readonly Color[] FlagColors =
    {
        Palette.Hex("#FF5C7A"), Palette.Hex("#FFD23B"), Palette.Hex("#4FC3FF"), Palette.Hex("#7EDB4C"), Palette.Hex("#B58CFF"), Palette.Hex("#FF9F43"),
    };

    public static PictureRecipe BuntingRecipe() => new("effect_bunting", BuntingFlags * 48, 64, p =>
    {
        // A thin cord along the top, the flags hanging from it point down.
        for (int i = 0; i < BuntingFlags; i++)
        {
            float left = i * 48f + 4f;
            var flag = new List<Vector2> { new(left, 54f), new(left + 40f, 54f), new(left + 20f, 6f) };
            p.FillPolygon(flag, FlagColors[i % FlagColors.Length]);
            p.FillCircle(new Vector2(left + 20f, 38f), 5f, Palette.White.WithAlpha(0.75f));
        }
        p.FillRoundedRect(new Rect(0f, 52f, BuntingFlags * 48f, 8f), 4f, Palette.Hex("#8C6BFF"));
    });

    /// <summary>A twisted rope: two strands of brown crossing over and over.</summary>
    public static PictureRecipe RopeRecipe() => new("effect_rope", 512, 32, p =>
    {
        p.FillRoundedRect(new Rect(0f, 8f, 512f, 16f), 8f, Palette.Hex("#B9783F"));
        for (float x = 0f; x < 512f; x += 16f)
        {
            p.DrawLine(new Vector2(x, 9f), new Vector2(x + 12f, 23f), 4f, Palette.Hex("#8F5A2C"));
        }
    });

    /// <summary>One flag, the picture of a segment before the line takes over.</summary>
    public static PictureRecipe FlagRecipe() => new("effect_flag", 48, 64, p =>
        p.FillPolygon(new List<Vector2> { new(4f, 60f), new(44f, 60f), new(24f, 8f) }, FlagColors[0]));

    /// <summary>A striped pole with a round golden knob and a smile.</summary>
    public static PictureRecipe PoleRecipe() => new("effect_pole", 64, 512, p =>
    {
        p.FillRoundedRect(new Rect(20f, 0f, 24f, 470f), 12f, Palette.White);
        for (float y = 10f; y < 460f; y += 60f)
        {
            p.FillRect(new Rect(20f, y, 24f, 28f), Palette.Hex("#FF5C7A"));
        }
        p.FillCircle(new Vector2(32f, 478f), 28f, Palette.Outline);
        p.FillCircle(new Vector2(32f, 478f), 24f, Palette.Hex("#FFD23B"));
        Shapes.Eye(p, new Vector2(24f, 484f), 4f, Vector2.Zero);
        Shapes.Eye(p, new Vector2(40f, 484f), 4f, Vector2.Zero);
        Shapes.Smile(p, new Vector2(32f, 472f), 14f, 5f, 3f, Palette.Hex("#C9731A"));
    });

    /// <summary>A short wooden post for a rope railing.</summary>
    public static PictureRecipe PostRecipe() => new("effect_post", 64, 160, p =>
    {
        p.FillRoundedRect(new Rect(14f, 0f, 36f, 150f), 12f, Palette.Hex("#8F5A2C"));
        p.FillRoundedRect(new Rect(18f, 4f, 28f, 142f), 10f, Palette.Hex("#B9783F"));
        p.FillCircle(new Vector2(32f, 148f), 12f, Palette.Hex("#FFD23B"));
    });

    /// <summary>A soft round glow behind a burst.</summary>
    public static PictureRecipe GlowRecipe() => new("effect_glow", 128, 128, p =>
    {
        for (int r = 60; r > 4; r -= 4)
        {
            p.FillCircle(new Vector2(64f, 64f), r, Palette.Hex("#FFF3A8").WithAlpha(0.05f));
        }
    });

    /// <summary>A ring of confetti bits in every colour.</summary>
    public static PictureRecipe ConfettiRingRecipe() => new("effect_confetti_ring", 256, 256, p =>
    {
        var c = new Vector2(128f, 128f);
        for (int i = 0; i < 18; i++)
        {
            float a = i * MathF.PI * 2f / 18f;
            float r = 84f + (i % 3) * 14f;
            Vector2 at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            Color color = FlagColors[i % FlagColors.Length];
            if (i % 2 == 0)
            {
                p.FillCircle(at, 10f, color);
            }
            else
            {
                Vector2 along = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 12f;
                p.DrawLine(at - along, at + along, 9f, color);
            }
        }
    });

    /// <summary>Star sparkles of a burst.</summary>
    public static PictureRecipe ConfettiStarsRecipe() => new("effect_confetti_stars", 256, 256, p =>
    {
        var c = new Vector2(128f, 128f);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f + 0.3f;
            p.FillPolygon(Shapes.Star(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 58f, 22f), FlagColors[(i + 1) % FlagColors.Length]);
        }
        Shapes.Twinkle(p, c, 36f, Palette.White);
    });

    /// <summary>Seven bands of a rainbow in a half ring, each foot on a little smiling cloud.</summary>
    public static PictureRecipe RainbowRecipe() => new("effect_rainbow", 1400, 720, p =>
    {
        Color[] bands =
        {
            Palette.Hex("#FF5C5C"), Palette.Hex("#FF9F43"), Palette.Hex("#FFD93B"), Palette.Hex("#7EDB4C"),
            Palette.Hex("#4FC3FF"), Palette.Hex("#5C7CFF"), Palette.Hex("#B58CFF"),
        };
        var centre = new Vector2(700f, 40f);
        const float outer = 640f, band = 44f;
        for (int i = 0; i < bands.Length; i++)
        {
            p.FillCircle(centre, outer - i * band, bands[i].WithAlpha(0.9f));
        }
        // Clear the inside and everything below the feet.
        ClearCircle(p.Texture, centre, outer - bands.Length * band);
        for (int y = 0; y < 40; y++)
        {
            for (int x = 0; x < 1400; x++)
            {
                p.Texture.SetPixel(x, y, Color.Clear);
            }
        }
        foreach (float x in new[] { 700f - outer + bands.Length * band / 2f, 700f + outer - bands.Length * band / 2f })
        {
            Shapes.Cloud(p, new Rect(x - 150f, 0f, 300f, 150f));
            Shapes.Eye(p, new Vector2(x - 30f, 80f), 9f, Vector2.Zero);
            Shapes.Eye(p, new Vector2(x + 30f, 80f), 9f, Vector2.Zero);
            Shapes.Smile(p, new Vector2(x, 52f), 36f, 12f, 5f, Palette.Hex("#FF8FB0"));
        }
    });

    /// <summary>A small rainbow for the look-at scene: bands in a half ring, 3 by 1.5 units.</summary>
    public static PictureRecipe SmallRainbowRecipe() => new("effect_rainbow_small", 300, 150, p =>
    {
        Color[] bands = { Palette.Hex("#FF5C5C"), Palette.Hex("#FF9F43"), Palette.Hex("#FFD93B"), Palette.Hex("#7EDB4C"), Palette.Hex("#4FC3FF"), Palette.Hex("#B58CFF") };
        p.FillRoundedRect(new Rect(0f, 0f, 300f, 150f), 20f, Palette.White.WithAlpha(0.35f));
        for (int i = 0; i < bands.Length; i++)
        {
            p.FillCircle(new Vector2(150f, 10f), 135f - i * 16f, bands[i]);
        }
        p.FillCircle(new Vector2(150f, 10f), 135f - bands.Length * 16f, Palette.SkyBottom);
    });

    /// <summary>A round yellow knob with a smile, for a finger to drag.</summary>
    public static PictureRecipe HandleRecipe() => new("effect_handle", 96, 96, p =>
    {
        p.FillCircle(new Vector2(48f, 48f), 44f, Palette.Outline);
        p.FillCircle(new Vector2(48f, 48f), 38f, Palette.Hex("#FFD23B"));
        Shapes.Eye(p, new Vector2(36f, 56f), 6f, Vector2.Zero);
        Shapes.Eye(p, new Vector2(60f, 56f), 6f, Vector2.Zero);
        Shapes.Smile(p, new Vector2(48f, 38f), 26f, 9f, 4f, Palette.Hex("#C9731A"));
    });

    /// <summary>A fluffy cloud, big at scale 1 (40 pixels to the unit): clouds far behind the ground look small.</summary>
    /// <summary>A soft band of mist, clear at its top and bottom edges and thickest a little below its middle.</summary>
    public static PictureRecipe MistRecipe() => new("effect_mist", 8, 128, p =>
    {
        for (int y = 0; y < 128; y++)
        {
            float t = (y + 0.5f) / 128f;
            float a = MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f)), 1.6f) * 0.7f;
            p.FillRect(new Rect(0f, y, 8f, 1f), Palette.Hex("#EEF6FF").WithAlpha(a));
        }
    });

    public static PictureRecipe CloudRecipe(int kind) => new("effect_cloud_" + kind, 420, 220, p =>
    {
        if (kind % 2 == 0)
        {
            Shapes.Cloud(p, new Rect(10f, 10f, 400f, 200f));
        }
        else
        {
            Shapes.Cloud(p, new Rect(60f, 20f, 300f, 150f));
            Shapes.Cloud(p, new Rect(180f, 40f, 230f, 150f));
        }
    }, PixelsPerUnit: 40f);

    /// <summary>The tint of the island the look belongs to; a look of no island takes a little of its own sky.</summary>
    public static Color CloudTint(LevelLook look)
    {
        IReadOnlyList<LevelLook[]> islands = LevelLook.Islands;
        for (int k = 0; k < islands.Count && k < LevelEffectTemplates.IslandCloudTints.Length; k++)
        {
            if (Array.IndexOf(islands[k], look) >= 0)
            {
                return LevelEffectTemplates.IslandCloudTints[k];
            }
        }
        return Color.Lerp(Color.White, look.SkyTop, 0.35f);
    }

    private static void ClearCircle(Texture2D t, Vector2 centre, float radius)
    {
        int top = Math.Min(t.Height - 1, (int)(centre.Y + radius));
        for (int y = Math.Max(0, (int)(centre.Y - radius)); y <= top; y++)
        {
            for (int x = 0; x < t.Width; x++)
            {
                if (Vector2.DistanceSquared(new Vector2(x + 0.5f, y + 0.5f), centre) < radius * radius)
                {
                    t.SetPixel(x, y, Color.Clear);
                }
            }
        }
    }
}
