using System.Numerics;
using RoboIslands.Engine.Animation;

namespace RoboIslands.Content;

/// <summary>
/// The first-generation robot's own pictures: the friendly shield glow around it in a dash or a speed door, a soft
/// bubble with a bright rim and twinkles that pulses while it is shown.
/// </summary>
internal static class FirstGenArt
{
    public const string ShieldRig = "firstgen_shield";
    public const string ShieldAnimation = "animation";

    public static void Register()
    {
        Pictures.Register(ShieldRecipe());
        Rig.Register(ShieldRig, Shield);
    }

    private static Rig Shield()
    {
        Rig rig = RigParts.Start(ShieldRig);
        rig.Part("glow", "root", Vector2.Zero, Pictures.Load(ShieldRecipe()));
        rig.Animation(ShieldAnimation, 0.6f)
            .Scale("glow", 0f, 1f, 1f).Scale("glow", 0.3f, 1.07f, 1.07f).Scale("glow", 0.6f, 1f, 1f)
            .Turn("glow", 0f, 0f).Turn("glow", 0.3f, 6f).Turn("glow", 0.6f, 0f);
        return rig;
    }

    private static PictureRecipe ShieldRecipe() => new("firstgen_shield", 300, 300, p =>
    {
        var center = new Vector2(150f, 150f);
        for (int i = 0; i < 5; i++)
        {
            float k = 1f - i * 0.06f;
            p.FillCircle(center, 140f * k, Palette.Glow.WithAlpha(0.1f));
        }
        p.DrawCircle(center, 136f, 10f, Palette.White.WithAlpha(0.85f));
        p.DrawCircle(center, 124f, 5f, Palette.Glow.WithAlpha(0.9f));
        p.FillEllipse(new Vector2(100f, 215f), new Vector2(34f, 16f), Palette.White.WithAlpha(0.6f));
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f + 0.3f;
            Vector2 at = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 136f;
            Shapes.Twinkle(p, at, 16f, i % 2 == 0 ? Palette.Sun : Palette.White);
        }
    }, PixelsPerUnit: 100f);
}
