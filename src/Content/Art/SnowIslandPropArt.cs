/*
 * Describes the snow island's standing props as picture recipes, each a name, a pixel size and a
 * callback that paints with plain shapes. Nothing is registered or loaded here: a call just
 * returns a new recipe for the caller to use. The painters rely on order, since later shapes cover
 * the seams and edges of earlier ones, and their coordinates are fixed pixels, so resizing a
 * picture means moving its shapes too. The snowman's three balls share the Ball helper, and the
 * colours are shared between the pictures.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The things standing in the snow island's levels: a smiling snowman in a scarf, a snowy pine, an igloo and a
/// waving penguin. Drawn at 100 pixels a unit, y up, each standing on the bottom edge of its picture.
/// </summary>
internal static class SnowIslandPropArt
{
    public static readonly Color Snow = Palette.Hex("#FFFFFF");
    public static readonly Color SnowShade = Palette.Hex("#CFE4FA");
    public static readonly Color Ice = Palette.Hex("#9FD8FF");
    public static readonly Color Pine = Palette.Hex("#2FB87A");
    public static readonly Color PineShade = Palette.Hex("#1F8E5C");
    public static readonly Color Scarf = Palette.Hex("#FF5C7A");
    public static readonly Color ScarfShade = Palette.Hex("#D93A5E");
    public static readonly Color Carrot = Palette.Hex("#FF9A2E");
    public static readonly Color Hat = Palette.Hex("#4A6CFF");

    public static PictureRecipe SnowmanRecipe() => new("lvl_snow_snowman", 240, 340, p =>
    {
        // Three snowballs, each with a soft blue shade on its lower right.
        Ball(p, new Vector2(120f, 82f), 78f);
        // The balls overlap so that no gap shows: the lowest reaches up to y = 160 and this one
        // starts at 128.
        Ball(p, new Vector2(120f, 186f), 58f);
        Ball(p, new Vector2(120f, 268f), 46f);
        // A bobble hat.
        p.FillEllipse(new Vector2(120f, 300f), new Vector2(44f, 24f), Hat);
        p.FillRoundedRect(new Rect(74f, 290f, 92f, 16f), 8f, Palette.White.WithAlpha(0.9f));
        // The bobble's top is at y = 339, one pixel below the picture's upper edge, so the hat has
        // no room to rise.
        p.FillCircle(new Vector2(120f, 328f), 11f, Palette.White);
        // Face: big eyes, a carrot, rosy cheeks and a smile.
        Shapes.Eye(p, new Vector2(104f, 272f), 9f, new Vector2(0.3f, 0f));
        Shapes.Eye(p, new Vector2(136f, 272f), 9f, new Vector2(0.3f, 0f));
        p.FillPolygon(new[] { new Vector2(118f, 264f), new Vector2(118f, 252f), new Vector2(150f, 256f) }, Carrot);
        Shapes.Cheeks(p, new Vector2(92f, 252f), new Vector2(148f, 250f), 8f);
        Shapes.Smile(p, new Vector2(120f, 246f), 26f, 8f, 4f, Palette.Ink);
        // A scarf with a hanging end.
        p.FillRoundedRect(new Rect(76f, 222f, 88f, 20f), 10f, Scarf);
        p.FillRoundedRect(new Rect(136f, 180f, 20f, 50f), 9f, ScarfShade);
        // Coal buttons and stick arms.
        for (int i = 0; i < 3; i++)
        {
            // The buttons sit at y = 206, 184 and 162, all on the middle ball and clear of the
            // scarf's hanging end.
            p.FillCircle(new Vector2(120f, 206f - i * 22f), 6f, Palette.Ink);
        }
        // The arm starts just inside the middle ball's edge, and the shorter line after it
        // branches off the arm near its end as a twig. The other arm is built the same way.
        p.DrawLine(new Vector2(66f, 196f), new Vector2(22f, 232f), 7f, Palette.Trunk);
        p.DrawLine(new Vector2(34f, 222f), new Vector2(20f, 212f), 5f, Palette.Trunk);
        p.DrawLine(new Vector2(174f, 196f), new Vector2(218f, 236f), 7f, Palette.Trunk);
        p.DrawLine(new Vector2(206f, 226f), new Vector2(222f, 218f), 5f, Palette.Trunk);
    });

    public static PictureRecipe PineRecipe() => new("lvl_snow_pine", 256, 420, p =>
    {
        p.FillRoundedRect(new Rect(108f, 0f, 40f, 70f), 10f, Palette.Trunk);
        p.FillRoundedRect(new Rect(108f, 0f, 14f, 70f), 7f, Palette.TrunkShade);
        // Three tiers from the bottom up, each capped with snow that droops in round lumps.
        float[] bottoms = { 50f, 160f, 258f };
        float[] halves = { 124f, 98f, 72f };
        float[] heights = { 150f, 140f, 150f };
        for (int i = 0; i < bottoms.Length; i++)
        {
            // Tiers are painted upwards, so each covers the tip of the one below: the first ends
            // at y = 200 and the second begins at 160.
            float b = bottoms[i], h = halves[i], top = b + heights[i];
            p.FillPolygon(new[] { new Vector2(128f - h, b), new Vector2(128f + h, b), new Vector2(128f, top) }, PineShade);
            // The lighter green is inset by 14 pixels on the left and 6 on the right, which leaves
            // a darker rim that is wider on the left.
            p.FillPolygon(new[] { new Vector2(128f - h + 14f, b + 10f), new Vector2(128f + h - 6f, b + 8f), new Vector2(128f, top - 4f) }, Pine);
            float capY = b + heights[i] * 0.55f;
            // The 0.45 goes with the 0.55 above: at 55% of its height a triangle is 45% as wide as
            // at its base, so the cap's corners meet the tier's slopes. For the first tier that is
            // 55.8 pixels either side at y = 132.5. Change one factor and the other must follow.
            float capHalf = h * 0.45f;
            p.FillPolygon(new[] { new Vector2(128f - capHalf, capY), new Vector2(128f + capHalf, capY), new Vector2(128f, top) }, Snow);
            for (int k = -1; k <= 1; k++)
            {
                p.FillCircle(new Vector2(128f + k * capHalf * 0.6f, capY), capHalf * 0.34f, Snow);
            }
            p.FillEllipse(new Vector2(128f, b + 4f), new Vector2(h * 0.9f, 10f), Snow);
        }
        p.FillPolygon(Shapes.Star(new Vector2(128f, 400f), 20f), Palette.Sun);
    });

    public static PictureRecipe IglooRecipe() => new("lvl_snow_igloo", 360, 220, p =>
    {
        // The centre lies on the bottom edge, so only the upper half of each ellipse falls inside
        // the picture and the dome stands flat on the ground.
        var centre = new Vector2(180f, 0f);
        p.FillEllipse(centre, new Vector2(170f, 200f), SnowShade);
        p.FillEllipse(centre + new Vector2(-12f, 6f), new Vector2(154f, 188f), Snow);
        // Rows of ice blocks: curved joints and short upright ones, staggered.
        Color joint = Ice.WithAlpha(0.8f);
        float[] rows = { 50f, 100f, 148f };
        for (int r = 0; r < rows.Length; r++)
        {
            float y = rows[r];
            // Half the dome's width at height y, from the ellipse equation with radii 168 and 200:
            // about 163 at y = 50 and 113 at y = 148. The Max keeps the root from turning into NaN
            // should a row be set above 200.
            float half = 168f * MathF.Sqrt(MathF.Max(0f, 1f - y * y / (200f * 200f)));
            p.DrawLine(new Vector2(180f - half + 6f, y), new Vector2(180f + half - 6f, y), 4f, joint);
            float below = r == 0 ? 0f : rows[r - 1];
            // Upright joints stand 48 pixels apart, starting 30 pixels in from the row's left end
            // and 24 more in odd rows: x is about 47 in the first row and 88.5 in the second. They
            // run from the row below, or the ground for the first, up to this one.
            for (float x = 180f - half + 30f + (r % 2) * 24f; x < 180f + half - 20f; x += 48f)
            {
                p.DrawLine(new Vector2(x, below + 4f), new Vector2(x, y - 4f), 4f, joint);
            }
        }
        // The round door with its snowy porch.
        p.FillEllipse(new Vector2(250f, 0f), new Vector2(58f, 92f), SnowShade);
        p.FillEllipse(new Vector2(250f, 0f), new Vector2(40f, 74f), Palette.Hex("#3B5BA8"));
        p.FillEllipse(new Vector2(250f, 0f), new Vector2(26f, 58f), Palette.Hex("#2A3F7E"));
        p.FillCircle(new Vector2(120f, 170f), 14f, Palette.White.WithAlpha(0.7f));
    });

    public static PictureRecipe PenguinRecipe() => new("lvl_snow_penguin", 180, 230, p =>
    {
        var ink = Palette.Hex("#30345E");
        // Orange feet, the round body, a flipper waving hello and the white tummy.
        p.FillEllipse(new Vector2(66f, 10f), new Vector2(26f, 10f), Carrot);
        p.FillEllipse(new Vector2(114f, 10f), new Vector2(26f, 10f), Carrot);
        p.FillEllipse(new Vector2(90f, 100f), new Vector2(62f, 88f), ink);
        p.FillEllipse(new Vector2(30f, 100f), new Vector2(14f, 42f), ink);
        // The flipper's two lower corners lie inside the body, so it looks attached while its tip
        // rises to y = 200.
        p.FillPolygon(new[] { new Vector2(140f, 120f), new Vector2(156f, 132f), new Vector2(176f, 196f), new Vector2(160f, 200f) }, ink);
        p.FillEllipse(new Vector2(90f, 88f), new Vector2(44f, 66f), Snow);
        // The head has to follow the tummy, whose white top reaches y = 154 and would otherwise
        // show over the chin.
        p.FillCircle(new Vector2(90f, 172f), 52f, ink);
        p.FillEllipse(new Vector2(90f, 164f), new Vector2(40f, 34f), Snow);
        Shapes.Eye(p, new Vector2(74f, 174f), 11f, new Vector2(0.2f, 0f));
        Shapes.Eye(p, new Vector2(106f, 174f), 11f, new Vector2(0.2f, 0f));
        p.FillPolygon(new[] { new Vector2(78f, 158f), new Vector2(102f, 158f), new Vector2(90f, 142f) }, Carrot);
        Shapes.Cheeks(p, new Vector2(62f, 152f), new Vector2(118f, 152f), 9f);
        // A little red scarf.
        p.FillRoundedRect(new Rect(50f, 124f, 80f, 14f), 7f, Scarf);
    });

    /// <summary>
    /// Paints one snowball with sizes and shifts in proportion to its radius, so balls of different
    /// sizes look alike. The white disc is smaller and moved up and left, which leaves a crescent
    /// of shade at the lower right, about 17 pixels thick for a radius of 78.
    /// </summary>
    private static void Ball(TexturePainter p, Vector2 centre, float radius)
    {
        p.FillCircle(centre, radius, SnowShade);
        p.FillCircle(centre + new Vector2(-radius * 0.08f, radius * 0.08f), radius * 0.9f, Snow);
        p.FillCircle(centre + new Vector2(-radius * 0.4f, radius * 0.4f), radius * 0.18f, Palette.White.WithAlpha(0.9f));
    }
}
