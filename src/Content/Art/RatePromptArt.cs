using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The rating prompt's pictures: its card, a row of five smiling gold stars, and three store looks of our own, one
/// per store family (a green shopping bag, an orange parcel, a red blossom), each on a soft round badge.
/// </summary>
internal static class RatePromptArt
{
    public const int BadgeSize = 220;
    public const int StarsWidth = 520;
    public const int StarsHeight = 110;

    /// <summary>The store families the prompt has a look for, in the order of its platform objects.</summary>
    public enum StoreLook
    {
        Google,
        Amazon,
        Huawei,
    }

    public static readonly NumLockArt.Look Card = new("rate_prompt", Palette.RobotYellow, Palette.RobotYellowShade, Palette.QuillOrange);

    public static void Register()
    {
        Pictures.Register(NumLockArt.CardRecipe(Card));
        Pictures.Register(s_stars);
        foreach (StoreLook look in Enum.GetValues<StoreLook>())
        {
            Pictures.Register(BadgeRecipe(look));
        }
    }

    public static Texture2D Stars() => Pictures.LoadTexture(s_stars);

    public static Texture2D Badge(StoreLook look) => Pictures.LoadTexture(BadgeRecipe(look));

    private static readonly PictureRecipe s_stars = new("rate_prompt_stars", StarsWidth, StarsHeight, PaintStars);

    private static PictureRecipe BadgeRecipe(StoreLook look) => new("rate_store_" + look.ToString().ToLowerInvariant(), BadgeSize, BadgeSize, p => PaintBadge(p, look));

    private static void PaintStars(TexturePainter p)
    {
        for (int i = 0; i < 5; i++)
        {
            var c = new Vector2(56f + i * 102f, 55f);
            p.FillPolygon(Shapes.Star(c + new Vector2(0f, -3f), 50f), Palette.Outline.WithAlpha(0.35f));
            p.FillPolygon(Shapes.Star(c, 48f), Palette.RobotYellowShade);
            p.FillPolygon(Shapes.Star(c + new Vector2(0f, 2f), 42f), Palette.Sun);
            p.FillCircle(c + new Vector2(-7f, 3f), 3.5f, Palette.Ink);
            p.FillCircle(c + new Vector2(7f, 3f), 3.5f, Palette.Ink);
            Shapes.Smile(p, c + new Vector2(0f, -4f), 7f, 5f, 2.5f, Palette.Ink);
        }
    }

    private static void PaintBadge(TexturePainter p, StoreLook look)
    {
        float s = BadgeSize;
        var c = new Vector2(s * 0.5f);
        (Color face, Color shade) = look switch
        {
            StoreLook.Google => (Palette.Button, Palette.ButtonShade),
            StoreLook.Amazon => (Palette.QuillOrange, Palette.QuillOrangeShade),
            _ => (Palette.RobotRed, Palette.RobotRedShade),
        };
        p.FillRoundedRect(new Rect(8, 2, s - 16, s - 12), 56, Palette.Outline.WithAlpha(0.3f));
        p.FillRoundedRect(new Rect(8, 10, s - 16, s - 18), 56, Palette.White);
        p.FillRoundedRect(new Rect(18, 20, s - 36, s - 38), 48, shade);
        p.FillRoundedRect(new Rect(18, 26, s - 36, s - 44), 48, face);
        switch (look)
        {
            case StoreLook.Google:
                // A shopping bag with a handle and a star on it.
                p.DrawCircle(c + new Vector2(0f, 28f), 26f, 9f, Palette.White);
                p.FillRoundedRect(new Rect(c.X - 52f, c.Y - 58f, 104f, 88f), 16, Palette.White);
                p.FillPolygon(Shapes.Star(c + new Vector2(0f, -14f), 26f), face);
                break;
            case StoreLook.Amazon:
                // A parcel with a ribbon and a smile.
                p.FillRoundedRect(new Rect(c.X - 56f, c.Y - 50f, 112f, 96f), 12, Palette.White);
                p.FillRect(new Rect(c.X - 8f, c.Y - 50f, 16f, 96f), shade);
                p.FillRect(new Rect(c.X - 56f, c.Y + 10f, 112f, 12f), shade);
                Shapes.Smile(p, c + new Vector2(0f, -14f), 30f, 14f, 7f, face);
                break;
            default:
                // A five-petal blossom with a heart in the middle.
                for (int i = 0; i < 5; i++)
                {
                    float a = MathF.PI * 0.5f + i * MathF.PI * 2f / 5f;
                    p.FillCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 34f, 28f, Palette.White);
                }
                p.FillCircle(c, 26f, Palette.White);
                ParentsArt.Heart(p, c + new Vector2(0f, 4f), 16f, face);
                break;
        }
    }
}
