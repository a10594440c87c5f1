/*
 * Builds the studio mark as a skeleton of painted pictures and keys one 3.6 second timeline over
 * it. Build creates the parts first and then calls Animate, which finds them again by the same
 * name strings, so a renamed part has to be renamed in both. Each picture comes from a recipe in
 * pixel coordinates, which a small loader turns into a sprite. Move keys hold positions in the
 * parent's space rather than offsets, so they repeat the setup position wherever a part should
 * rest.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The Quillmor studio mark: Quill, a round purple ink drop with a feather tuft, has an idea (a light bulb pops up),
/// says "aha!" with a hop, lands with a splash of ripples, and the studio's name bounces in under it with sparkles.
/// Its animation "show" keeps time with the five splash jingles.
/// </summary>
internal static class StudioLogoArt
{
    public const string ShowAnimation = "show";

    private static readonly (Color, Color)[] s_wordColors =
    {
        (Palette.Hex("#9C86FF"), Palette.QuillPurpleShade),
        (Palette.Hex("#FFC15A"), Palette.QuillOrangeShade),
    };

    public static Rig Build()
    {
        var rig = RigParts.Start("quillmor_logo");
        rig.Part("ripple", "root", new Vector2(0f, 0.4f), Ripple());
        rig.Part("quill", "root", new Vector2(0f, 0.6f), Quill(), new Vector2(0f, 1.9f));
        rig.Part("bulb", "root", new Vector2(1.9f, 4.4f), Bulb());
        // The word has no picture of its own; it carries the letters, whose centres are therefore
        // measured from this point, and moving it would move the whole name.
        rig.Part("word", "root", new Vector2(0f, -1.3f), null);
        List<LetterPainter.PlacedLetter> letters = LetterPainter.Word("quillmor_letter", "Quillmor",
            new LetterPainter.Style(150, 5f, 11f, 5f, Palette.White, Palette.QuillPurpleShade), s_wordColors);
        for (int i = 0; i < letters.Count; i++)
        {
            rig.Part("letter" + i, "word", letters[i].Center, letters[i].Picture);
        }
        rig.Part("studio", "root", new Vector2(0f, -2.75f), StudioBadge());
        Vector2[] sparkles = { new(-5.4f, -0.4f), new(5.3f, -1.9f), new(-3.2f, 3.6f), new(3.6f, 2.4f) };
        for (int i = 0; i < sparkles.Length; i++)
        {
            rig.Part("sparkle" + i, "root", sparkles[i], Sparkle());
        }
        Animate(rig, letters.Count, sparkles.Length);
        return rig;
    }

    private static void Animate(Rig rig, int letterCount, int sparkleCount)
    {
        // Two equal keys in a row hold a value: Quill stays at 0.6, its setup height from Build,
        // until 0.7, peaks at 2.2 at 0.95 and is back at 1.3, where the squash to 0.82 begins.
        // Resize, Move and Rotate are separate tracks, so each keeps its own rising times.
        AnimationData show = rig.Timeline(ShowAnimation, 3.6f);
        // The idea: Quill grows in with a wobble, the bulb pops up beside.
        show.Bone("quill").Resize(0f, 0f, 0f).Resize(0.25f, 1.15f, 0.9f).Resize(0.38f, 0.92f, 1.1f).Resize(0.5f, 1f, 1f)
            .Move(0f, 0f, 0.6f).Move(0.7f, 0f, 0.6f)
            // "Aha!": a hop and a squash on landing.
            .Move(0.95f, 0f, 2.2f).Move(1.3f, 0f, 0.6f)
            .Resize(0.7f, 1f, 1f).Resize(0.8f, 0.9f, 1.12f).Resize(1.3f, 1f, 1f).Resize(1.36f, 1.2f, 0.82f).Resize(1.5f, 1f, 1f)
            .Rotate(0.7f, 0f).Rotate(0.95f, -8f).Rotate(1.2f, 4f).Rotate(1.3f, 0f);
        // The zero key at 0.25 keeps the bulb hidden until Quill has puffed up; without it the
        // bulb would start growing at 0. The key at 0.95 likewise holds the full size, so it
        // shrinks away only from the top of the hop.
        show.Bone("bulb").Resize(0f, 0f, 0f).Resize(0.25f, 0f, 0f).Resize(0.4f, 1.25f, 1.25f).Resize(0.5f, 1f, 1f)
            .Resize(0.95f, 1f, 1f).Resize(1.1f, 0f, 0f)
            .Rotate(0.4f, -12f).Rotate(0.55f, 10f).Rotate(0.7f, 0f);
        // The splash: rings spread out under Quill and fade.
        show.Bone("ripple").Resize(0f, 0f, 0f).Resize(1.3f, 0.1f, 0.1f).Resize(1.8f, 1.25f, 1.25f).Resize(2.4f, 1.5f, 1.5f);
        // The fade runs from 1.7 to 2.4 while the rings still grow, and alpha alone hides them
        // afterwards, since their last size is 1.5.
        show.Slot("ripple").Tint(0f, Palette.White).Tint(1.7f, Palette.White).Tint(2.4f, Palette.White.WithAlpha(0f));
        // The new brand: each letter hops up in turn.
        for (int i = 0; i < letterCount; i++)
        {
            // Letters follow 0.09 seconds apart: the last of eight starts at 1.8 + 7 * 0.09 = 2.43
            // and settles at 2.73, just as the badge appears. A much longer name would run on into
            // the sparkles.
            float start = 1.8f + i * 0.09f;
            BoneTimeline letter = show.Bone("letter" + i);
            // Build made this bone under the same name, so the lookup has a result. Its position
            // is needed because Move keys replace the setup position; without it the letters would
            // pile up on one spot.
            BoneData setup = rig.Data.FindBone("letter" + i)!;
            letter.Resize(0f, 0f, 0f).Resize(start, 0f, 0f).Resize(start + 0.18f, 1.2f, 1.2f).Resize(start + 0.3f, 1f, 1f);
            letter.Move(0f, setup.Position.X, setup.Position.Y - 0.8f).Move(start, setup.Position.X, setup.Position.Y - 0.8f)
                .Move(start + 0.18f, setup.Position.X, setup.Position.Y + 0.25f).Move(start + 0.3f, setup.Position.X, setup.Position.Y);
        }
        show.Bone("studio").Resize(0f, 0f, 0f).Resize(2.7f, 0f, 0f).Resize(2.9f, 1.1f, 1.1f).Resize(3.05f, 1f, 1f);
        // The end: sparkles twinkle round the mark.
        for (int i = 0; i < sparkleCount; i++)
        {
            // The last of four sparkles starts at 3.24 and peaks at 3.39. The peak has to come
            // before the closing key at 3.6, which limits how many can be added at this spacing.
            float start = 3.0f + i * 0.08f;
            show.Bone("sparkle" + i).Resize(0f, 0f, 0f).Resize(start, 0f, 0f).Resize(start + 0.15f, 1.2f, 1.2f).Resize(3.6f, 0.9f, 0.9f)
                .Rotate(start, 0f).Rotate(3.6f, 45f);
        }
    }

    private static Sprite Quill() => Pictures.Load(QuillRecipe());

    internal static PictureRecipe QuillRecipe() => new("quillmor_quill", 360, 420, p =>
    {
        // The feather tuft, behind the head.
        var feather = new List<Vector2>();
        // The outline runs up one curve and back down another, sharing the tip at (300, 405); the
        // polygon closes the short gap at the root.
        for (int i = 0; i <= 20; i++)
        {
            float t = i / 20f;
            feather.Add(Shapes.Bezier(new Vector2(190f, 330f), new Vector2(200f, 420f), new Vector2(300f, 405f), t) + new Vector2(0f, 0f));
        }
        for (int i = 0; i <= 20; i++)
        {
            float t = i / 20f;
            feather.Add(Shapes.Bezier(new Vector2(300f, 405f), new Vector2(270f, 330f), new Vector2(200f, 318f), t));
        }
        p.FillPolygon(feather, Palette.QuillOrange);
        p.DrawLine(new Vector2(200f, 325f), new Vector2(290f, 398f), 5f, Palette.QuillOrangeShade);
        for (int i = 1; i < 4; i++)
        {
            Vector2 along = Vector2.Lerp(new Vector2(200f, 325f), new Vector2(290f, 398f), i / 4f);
            p.DrawLine(along, along + new Vector2(-12f, 20f), 4f, Palette.QuillOrangeShade);
        }
        // Three drops are stacked from large to small. The lightest is centred 10 pixels further
        // left, which leaves a wider band of shade on the right.
        List<Vector2> drop = Shapes.Drop(new Vector2(180f, 16f), 150f, 370f);
        p.FillPolygon(drop, Palette.Outline);
        List<Vector2> body = Shapes.Drop(new Vector2(180f, 24f), 142f, 356f);
        p.FillPolygon(body, Palette.QuillPurpleShade);
        List<Vector2> light = Shapes.Drop(new Vector2(170f, 36f), 124f, 336f);
        p.FillPolygon(light, Palette.QuillPurple);
        p.FillEllipse(new Vector2(110f, 250f), new Vector2(26f, 44f), Palette.White.WithAlpha(0.45f));
        p.FillCircle(new Vector2(124f, 302f), 10f, Palette.White.WithAlpha(0.45f));
        Shapes.Eye(p, new Vector2(130f, 180f), 34f, new Vector2(0.3f, 0.1f));
        Shapes.Eye(p, new Vector2(230f, 180f), 34f, new Vector2(0.3f, 0.1f));
        Shapes.Cheeks(p, new Vector2(95f, 122f), new Vector2(265f, 122f), 22f);
        Shapes.OpenMouth(p, new Vector2(180f, 122f), 78f, 46f);
    });

    private static Sprite Bulb() => Pictures.Load(BulbRecipe());

    internal static PictureRecipe BulbRecipe() => new("quillmor_bulb", 200, 240, p =>
    {
        var center = new Vector2(100f, 140f);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            Vector2 dir = new(MathF.Cos(a), MathF.Sin(a));
            // Of the rays 45 degrees apart, those at 225, 270 and 315 degrees have a Y of about
            // -0.71 or lower and are dropped, leaving the space below for the socket. The other
            // five stay.
            if (dir.Y < -0.5f)
            {
                continue;
            }
            p.DrawLine(center + dir * 72f, center + dir * 94f, 10f, Palette.Sun);
        }
        p.FillCircle(center, 60f, Palette.Outline);
        p.FillCircle(center, 54f, Palette.Sun);
        p.FillCircle(center + new Vector2(-18f, 18f), 18f, Palette.SunGlow);
        p.FillRoundedRect(new Rect(70f, 40f, 60f, 46f), 10f, Palette.Outline);
        p.FillRoundedRect(new Rect(75f, 44f, 50f, 38f), 8f, Palette.MetalShade);
        p.DrawLine(new Vector2(78f, 66f), new Vector2(122f, 66f), 5f, Palette.Metal);
        p.FillRoundedRect(new Rect(86f, 24f, 28f, 20f), 8f, Palette.Outline);
    });

    private static Sprite Ripple() => Pictures.Load(RippleRecipe());

    internal static PictureRecipe RippleRecipe() => new("quillmor_ripple", 600, 160, p =>
    {
        var center = new Vector2(300f, 80f);
        p.FillEllipse(center, new Vector2(290f, 70f), Palette.SeaLight.WithAlpha(0.35f));
        p.FillEllipse(center, new Vector2(200f, 48f), Palette.Glow.WithAlpha(0.45f));
        DrawEllipseRing(p, center, new Vector2(285f, 68f), 8f, Palette.SeaDeep.WithAlpha(0.7f));
        DrawEllipseRing(p, center, new Vector2(190f, 45f), 7f, Palette.SeaDeep.WithAlpha(0.8f));
        DrawEllipseRing(p, center, new Vector2(100f, 24f), 6f, Palette.SeaDeep);
    });

    private static Sprite StudioBadge() => Pictures.Load(StudioBadgeRecipe());

    internal static PictureRecipe StudioBadgeRecipe() => new("quillmor_studio", 420, 90, p =>
    {
        p.FillRoundedRect(new Rect(4f, 4f, 412f, 82f), 40f, Palette.QuillOrangeShade);
        p.FillRoundedRect(new Rect(10f, 12f, 400f, 70f), 34f, Palette.QuillOrange);
        // Five little dots of ink, the studio's own "signature".
        for (int i = 0; i < 5; i++)
        {
            // Centres run 130, 170, 210, 250, 290 and radii 10, 12, 14, 12, 10, so the row is
            // symmetric about the middle of the 420 pixel badge.
            float x = 130f + i * 40f;
            p.FillCircle(new Vector2(x, 47f), 14f - MathF.Abs(i - 2) * 2f, Palette.White);
        }
        p.FillCircle(new Vector2(60f, 47f), 16f, Palette.QuillPurple);
        p.FillCircle(new Vector2(360f, 47f), 16f, Palette.QuillPurple);
    });

    private static Sprite Sparkle() => Pictures.Load(SparkleRecipe());

    internal static PictureRecipe SparkleRecipe() => new("quillmor_sparkle", 120, 120, p =>
    {
        Shapes.Twinkle(p, new Vector2(60f, 60f), 56f, Palette.SunGlow);
        Shapes.Twinkle(p, new Vector2(60f, 60f), 36f, Palette.White);
    });

    /// <summary>
    /// Traces the ellipse with 48 straight strokes, which keeps the line equally thick all round.
    /// The loop includes step 48, a full turn, and so closes the ring at its start point.
    /// </summary>
    private static void DrawEllipseRing(TexturePainter p, Vector2 center, Vector2 radii, float width, Color color)
    {
        const int Steps = 48;
        Vector2 last = center + new Vector2(radii.X, 0f);
        for (int i = 1; i <= Steps; i++)
        {
            float a = i * MathF.PI * 2f / Steps;
            Vector2 next = center + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
            p.DrawLine(last, next, width, color);
            last = next;
        }
    }
}
