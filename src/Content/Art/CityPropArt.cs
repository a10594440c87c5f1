using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The things standing in the robot city's streets: a tall smiling tower with an aerial, a little shop under a
/// striped awning, a street lamp, a traffic light and a small helper robot waving hello. Drawn at 100 pixels a unit,
/// y up, each standing on the bottom edge of its picture.
/// </summary>
internal static class CityPropArt
{
    public static readonly Color Tower = Palette.Hex("#FF9F6E");
    public static readonly Color TowerShade = Palette.Hex("#E87A52");
    public static readonly Color Shop = Palette.Hex("#5EC8F0");
    public static readonly Color ShopShade = Palette.Hex("#3FA2D6");
    public static readonly Color Window = Palette.Hex("#FFF1A8");
    public static readonly Color WindowDark = Palette.Hex("#6C74C8");
    public static readonly Color Pole = Palette.Hex("#5A5F9E");
    public static readonly Color PoleShade = Palette.Hex("#464A82");
    public static readonly Color Lamp = Palette.Hex("#FFE45C");
    public static readonly Color Awning = Palette.Hex("#FF5C7A");
    public static readonly Color Go = Palette.Hex("#4FE07A");
    public static readonly Color Wait = Palette.Hex("#FFC83D");
    public static readonly Color Stop = Palette.Hex("#FF5C5C");

    public static PictureRecipe TowerRecipe() => new("lvl_city_tower", 280, 620, p =>
    {
        // An aerial with a red light on top.
        p.DrawLine(new Vector2(140f, 520f), new Vector2(140f, 596f), 8f, Pole);
        p.FillCircle(new Vector2(140f, 600f), 14f, Stop);
        p.FillCircle(new Vector2(135f, 605f), 5f, Palette.White.WithAlpha(0.8f));
        // The body with a rounded top, its right side in shade.
        p.FillRoundedRect(new Rect(20f, 0f, 240f, 540f), 60f, TowerShade);
        p.FillRoundedRect(new Rect(20f, 0f, 214f, 536f), 60f, Tower);
        // Rows of lit windows, some with their blinds down.
        for (int row = 0; row < 5; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                bool lit = (row * 3 + col) % 4 != 1;
                p.FillRoundedRect(new Rect(48f + col * 64f, 70f + row * 66f, 40f, 44f), 10f, lit ? Window : WindowDark);
            }
        }
        // The top floor is a face: two round windows for eyes, rosy cheeks and a smile.
        Shapes.Eye(p, new Vector2(102f, 462f), 24f, new Vector2(0.2f, -0.2f));
        Shapes.Eye(p, new Vector2(178f, 462f), 24f, new Vector2(0.2f, -0.2f));
        Shapes.Cheeks(p, new Vector2(70f, 428f), new Vector2(210f, 428f), 14f);
        Shapes.Smile(p, new Vector2(140f, 430f), 52f, 16f, 7f, Palette.Ink);
        // A round door.
        p.FillRoundedRect(new Rect(110f, 0f, 60f, 56f), 28f, WindowDark);
        p.FillCircle(new Vector2(158f, 26f), 5f, Lamp);
    });

    public static PictureRecipe ShopRecipe() => new("lvl_city_shop", 380, 300, p =>
    {
        p.FillRoundedRect(new Rect(10f, 0f, 360f, 250f), 26f, ShopShade);
        p.FillRoundedRect(new Rect(10f, 0f, 340f, 246f), 26f, Shop);
        // A rounded sign on the roof with a gear on it.
        p.FillRoundedRect(new Rect(120f, 236f, 140f, 56f), 28f, Palette.White);
        Gear(p, new Vector2(190f, 264f), 20f, Wait);
        // The striped awning over the window, scalloped along its edge.
        for (int i = 0; i < 8; i++)
        {
            Color stripe = i % 2 == 0 ? Awning : Palette.White;
            p.FillRect(new Rect(30f + i * 40f, 150f, 40f, 50f), stripe);
            p.FillCircle(new Vector2(50f + i * 40f, 150f), 20f, stripe);
        }
        // The shop window with a smiling face peeking out, and the door.
        p.FillRoundedRect(new Rect(40f, 40f, 180f, 92f), 18f, Window);
        Shapes.Eye(p, new Vector2(110f, 96f), 14f, new Vector2(0.4f, 0f));
        Shapes.Eye(p, new Vector2(150f, 96f), 14f, new Vector2(0.4f, 0f));
        Shapes.Smile(p, new Vector2(130f, 74f), 30f, 10f, 5f, Palette.Ink);
        p.FillRoundedRect(new Rect(250f, 0f, 76f, 128f), 20f, WindowDark);
        p.FillCircle(new Vector2(310f, 60f), 6f, Lamp);
    });

    public static PictureRecipe LampRecipe() => new("lvl_city_lamp", 180, 400, p =>
    {
        p.FillRoundedRect(new Rect(40f, 0f, 64f, 22f), 10f, PoleShade);
        p.FillRoundedRect(new Rect(60f, 10f, 24f, 320f), 12f, Pole);
        // The arm bends over to the right and holds a glowing round lamp.
        Vector2 last = new(72f, 320f);
        for (int i = 1; i <= 10; i++)
        {
            float a = MathF.PI * i / 10f;
            var next = new Vector2(112f - 40f * MathF.Cos(a), 320f + 44f * MathF.Sin(a));
            p.DrawLine(last, next, 16f, Pole);
            last = next;
        }
        p.FillCircle(new Vector2(152f, 296f), 30f, Lamp.WithAlpha(0.35f));
        p.FillRoundedRect(new Rect(128f, 300f, 48f, 22f), 10f, PoleShade);
        p.FillCircle(new Vector2(152f, 292f), 18f, Lamp);
        p.FillCircle(new Vector2(146f, 298f), 6f, Palette.White);
    });

    public static PictureRecipe TrafficLightRecipe() => new("lvl_city_traffic", 150, 380, p =>
    {
        p.FillRoundedRect(new Rect(45f, 0f, 60f, 20f), 10f, PoleShade);
        p.FillRoundedRect(new Rect(63f, 10f, 24f, 200f), 12f, Pole);
        p.FillRoundedRect(new Rect(20f, 190f, 110f, 186f), 36f, PoleShade);
        p.FillRoundedRect(new Rect(26f, 196f, 98f, 174f), 32f, Pole);
        p.FillCircle(new Vector2(75f, 330f), 22f, Stop.WithAlpha(0.45f));
        p.FillCircle(new Vector2(75f, 283f), 22f, Wait.WithAlpha(0.45f));
        // The green light is lit, and smiles.
        p.FillCircle(new Vector2(75f, 236f), 26f, Go);
        p.FillCircle(new Vector2(66f, 245f), 4f, Palette.Ink);
        p.FillCircle(new Vector2(84f, 245f), 4f, Palette.Ink);
        Shapes.Smile(p, new Vector2(75f, 234f), 22f, 8f, 4f, Palette.Ink);
    });

    public static PictureRecipe HelperBotRecipe() => new("lvl_city_helperbot", 220, 260, p =>
    {
        // One big wheel and a round body.
        p.FillCircle(new Vector2(110f, 30f), 30f, Pole);
        p.FillCircle(new Vector2(110f, 30f), 12f, Palette.Metal);
        p.FillRoundedRect(new Rect(56f, 40f, 108f, 90f), 30f, Palette.RobotBlueShade);
        p.FillRoundedRect(new Rect(56f, 44f, 100f, 86f), 30f, Palette.RobotBlue);
        Gear(p, new Vector2(106f, 86f), 16f, Wait);
        // One arm down, one waving up.
        p.DrawLine(new Vector2(60f, 100f), new Vector2(26f, 70f), 14f, Palette.MetalShade);
        p.FillCircle(new Vector2(24f, 66f), 12f, Palette.Metal);
        p.DrawLine(new Vector2(160f, 104f), new Vector2(194f, 160f), 14f, Palette.MetalShade);
        p.FillCircle(new Vector2(196f, 166f), 12f, Palette.Metal);
        // The head: a screen with a happy face, and an aerial with a glowing ball.
        p.FillRoundedRect(new Rect(46f, 128f, 128f, 92f), 30f, Palette.MetalShade);
        p.FillRoundedRect(new Rect(50f, 132f, 120f, 86f), 28f, Palette.Metal);
        p.FillRoundedRect(new Rect(64f, 144f, 92f, 62f), 20f, Palette.Visor);
        p.FillEllipse(new Vector2(92f, 182f), new Vector2(9f, 11f), Palette.Glow);
        p.FillEllipse(new Vector2(128f, 182f), new Vector2(9f, 11f), Palette.Glow);
        Shapes.Smile(p, new Vector2(110f, 168f), 30f, 10f, 5f, Palette.Glow);
        p.DrawLine(new Vector2(110f, 218f), new Vector2(110f, 240f), 6f, Palette.MetalShade);
        p.FillCircle(new Vector2(110f, 244f), 12f, Awning);
    });

    /// <summary>A little cog: a disc with square teeth and a hole.</summary>
    private static void Gear(TexturePainter p, Vector2 centre, float radius, Color color)
    {
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.PI * 2f * i / 8f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.DrawLine(centre + dir * radius * 0.6f, centre + dir * radius * 1.3f, radius * 0.5f, color);
        }
        p.FillCircle(centre, radius, color);
        p.FillCircle(centre, radius * 0.38f, Palette.White);
    }
}
