using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The sweets standing along the candy island's levels: a giant swirl lollipop, a striped candy cane, a smiling
/// cupcake with a cherry and a waving gingerbread friend. Drawn at 100 pixels a unit, y up, each standing on the
/// bottom edge of its picture.
/// </summary>
internal static class CandyPropArt
{
    public static readonly Color Pink = Palette.Hex("#FF6FB5");
    public static readonly Color PinkLight = Palette.Hex("#FFC2E2");
    public static readonly Color Red = Palette.Hex("#FF4A6E");
    public static readonly Color Stick = Palette.Hex("#FFF6EE");
    public static readonly Color StickShade = Palette.Hex("#E8D6CC");
    public static readonly Color Cake = Palette.Hex("#F7B26A");
    public static readonly Color CakeShade = Palette.Hex("#D98A45");
    public static readonly Color Ginger = Palette.Hex("#D98A4A");
    public static readonly Color GingerShade = Palette.Hex("#B56A32");
    public static readonly Color Icing = Palette.Hex("#FFFFFF");

    private static readonly Color[] Sprinkles =
    {
        Palette.Hex("#6FE3FF"), Palette.Hex("#FFE15C"), Palette.Hex("#7EDB4C"), Palette.Hex("#B58CFF"), Palette.Hex("#FF5C7A"),
    };

    /// <summary>A round lollipop on a tall stick: a pink and white swirl with a ribbon bow where it meets the stick.</summary>
    public static PictureRecipe LollipopRecipe() => new("lvl_candy_lollipop", 220, 400, p =>
    {
        p.FillRoundedRect(new Rect(100f, 0f, 20f, 250f), 10f, StickShade);
        p.FillRoundedRect(new Rect(100f, 0f, 13f, 250f), 6f, Stick);
        var centre = new Vector2(110f, 290f);
        p.FillCircle(centre, 104f, Palette.Outline);
        p.FillCircle(centre, 98f, Stick);
        // The swirl: a spiral of overlapping dots that grows from the middle out.
        for (int i = 0; i < 220; i++)
        {
            float t = i / 220f;
            float angle = t * MathF.Tau * 3.2f;
            float radius = 6f + t * 84f;
            p.FillCircle(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, 7f + t * 9f, Pink);
        }
        p.FillEllipse(centre + new Vector2(-44f, 44f), new Vector2(22f, 14f), Palette.White.WithAlpha(0.7f));
        // A ribbon bow under the sweet.
        p.FillPolygon(new[] { new Vector2(110f, 196f), new Vector2(66f, 214f), new Vector2(70f, 176f) }, Palette.Hex("#6FC8FF"));
        p.FillPolygon(new[] { new Vector2(110f, 196f), new Vector2(154f, 214f), new Vector2(150f, 176f) }, Palette.Hex("#6FC8FF"));
        p.FillCircle(new Vector2(110f, 196f), 12f, Palette.Hex("#3FA6F0"));
    });

    /// <summary>A candy cane planted in the icing: a white hook with red stripes and a shine down its side.</summary>
    public static PictureRecipe CandyCaneRecipe() => new("lvl_candy_cane", 200, 360, p =>
    {
        const float width = 40f;
        var hook = new Vector2(110f, 280f);
        // The stem, then the hook as dots round a half circle; the outline goes under both first.
        Cane(p, hook, width + 10f, Palette.Outline, Palette.Outline);
        Cane(p, hook, width, Stick, Red);
        p.FillRoundedRect(new Rect(60f, 20f, 8f, 240f), 4f, Palette.White.WithAlpha(0.75f));
    });

    /// <summary>A cupcake in a striped paper cup with swirled pink icing, sprinkles, a cherry and a happy face.</summary>
    public static PictureRecipe CupcakeRecipe() => new("lvl_candy_cupcake", 260, 300, p =>
    {
        // The paper cup, wider at the top, with light stripes.
        p.FillPolygon(new[] { new Vector2(50f, 0f), new Vector2(210f, 0f), new Vector2(236f, 130f), new Vector2(24f, 130f) }, Palette.Outline);
        p.FillPolygon(new[] { new Vector2(56f, 6f), new Vector2(204f, 6f), new Vector2(228f, 126f), new Vector2(32f, 126f) }, Palette.Hex("#6FC8FF"));
        for (int i = 0; i < 6; i++)
        {
            float x = 62f + i * 28f;
            p.DrawLine(new Vector2(x, 10f), new Vector2(x + (x - 130f) * 0.18f, 122f), 9f, Palette.Hex("#A8E0FF"));
        }
        // The icing in three stacked round tiers.
        float[] ys = { 150f, 196f, 236f };
        float[] halves = { 118f, 92f, 62f };
        for (int i = 0; i < ys.Length; i++)
        {
            p.FillEllipse(new Vector2(130f, ys[i]), new Vector2(halves[i] + 6f, 38f), Palette.Outline);
            p.FillEllipse(new Vector2(130f, ys[i]), new Vector2(halves[i], 32f), i % 2 == 0 ? Pink : PinkLight);
        }
        for (int i = 0; i < 14; i++)
        {
            float angle = i * 2.4f;
            var at = new Vector2(130f + MathF.Cos(angle) * (30f + i * 5f), 176f + MathF.Sin(angle) * 22f + (i % 3) * 14f);
            p.DrawLine(at, at + new Vector2(MathF.Cos(angle * 1.7f), MathF.Sin(angle * 1.7f)) * 10f, 6f, Sprinkles[i % Sprinkles.Length]);
        }
        p.FillCircle(new Vector2(130f, 276f), 22f, Palette.Outline);
        p.FillCircle(new Vector2(130f, 276f), 18f, Red);
        p.FillCircle(new Vector2(124f, 282f), 5f, Palette.White.WithAlpha(0.8f));
        p.DrawLine(new Vector2(134f, 292f), new Vector2(150f, 300f), 4f, Palette.LeafShade);
        // The face on the cup.
        Shapes.Eye(p, new Vector2(108f, 84f), 11f, new Vector2(0.2f, 0f));
        Shapes.Eye(p, new Vector2(152f, 84f), 11f, new Vector2(0.2f, 0f));
        Shapes.Cheeks(p, new Vector2(88f, 60f), new Vector2(172f, 60f), 9f);
        Shapes.Smile(p, new Vector2(130f, 58f), 34f, 12f, 5f, Palette.Ink);
    });

    /// <summary>A gingerbread friend waving one arm, with white icing trim, gumdrop buttons and a big smile.</summary>
    public static PictureRecipe GingerbreadRecipe() => new("lvl_candy_gingerbread", 240, 300, p =>
    {
        // Legs, arms (the right one raised), body and head, each outlined.
        ChildArt.OutlinedRound(p, new Rect(62f, 0f, 48f, 110f), 24f, Ginger);
        ChildArt.OutlinedRound(p, new Rect(130f, 0f, 48f, 110f), 24f, Ginger);
        ChildArt.OutlinedRound(p, new Rect(10f, 120f, 100f, 46f), 23f, Ginger);
        p.FillCircle(new Vector2(196f, 200f), 30f, Palette.Outline);
        p.DrawLine(new Vector2(150f, 146f), new Vector2(196f, 200f), 52f, Palette.Outline);
        p.DrawLine(new Vector2(150f, 146f), new Vector2(196f, 200f), 44f, Ginger);
        p.FillCircle(new Vector2(196f, 200f), 24f, Ginger);
        ChildArt.OutlinedRound(p, new Rect(60f, 60f, 120f, 130f), 50f, Ginger);
        p.FillCircle(new Vector2(120f, 232f), 64f, Palette.Outline);
        p.FillCircle(new Vector2(120f, 232f), 58f, Ginger);
        p.FillEllipse(new Vector2(132f, 214f), new Vector2(40f, 24f), GingerShade.WithAlpha(0.25f));
        // Icing zigzags on the hand and feet.
        Zigzag(p, new Vector2(26f, 132f), 3, 16f);
        Zigzag(p, new Vector2(70f, 16f), 2, 16f);
        Zigzag(p, new Vector2(138f, 16f), 2, 16f);
        Zigzag(p, new Vector2(180f, 206f), 2, 14f);
        // Gumdrop buttons and the face.
        p.FillCircle(new Vector2(120f, 150f), 11f, Pink);
        p.FillCircle(new Vector2(120f, 116f), 11f, Palette.Hex("#7EDB4C"));
        p.FillCircle(new Vector2(120f, 82f), 11f, Palette.Hex("#6FC8FF"));
        Shapes.Eye(p, new Vector2(100f, 246f), 11f, new Vector2(0.2f, 0f));
        Shapes.Eye(p, new Vector2(140f, 246f), 11f, new Vector2(0.2f, 0f));
        Shapes.Cheeks(p, new Vector2(84f, 222f), new Vector2(156f, 222f), 9f);
        Shapes.Smile(p, new Vector2(120f, 214f), 40f, 14f, 5f, Icing);
    });

    /// <summary>The cane's stem from the ground to the hook's centre height, then the hook bending over to the left.</summary>
    private static void Cane(TexturePainter p, Vector2 hook, float width, Color body, Color stripe)
    {
        const float radius = 50f;
        float stemX = hook.X - radius;
        for (float y = 0f; y <= hook.Y; y += 4f)
        {
            bool striped = ((int)(y / 28f)) % 2 == 0;
            p.FillCircle(new Vector2(stemX, y + width / 2f), width / 2f, striped ? stripe : body);
        }
        for (int i = 0; i <= 40; i++)
        {
            float angle = MathF.PI - i * MathF.PI / 40f;
            bool striped = (i / 6) % 2 == 1;
            p.FillCircle(hook + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, width / 2f, striped ? stripe : body);
        }
    }

    private static void Zigzag(TexturePainter p, Vector2 from, int teeth, float size)
    {
        for (int i = 0; i < teeth * 2; i++)
        {
            var a = from + new Vector2(i * size / 2f, i % 2 == 0 ? 0f : size / 2f);
            var b = from + new Vector2((i + 1) * size / 2f, i % 2 == 0 ? size / 2f : 0f);
            p.DrawLine(a, b, 5f, Icing);
        }
    }
}
