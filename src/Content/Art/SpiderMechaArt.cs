using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using static RoboIslands.Content.ChildArt;

namespace RoboIslands.Content;

/// <summary>
/// The spider mecha in parts its rig moves: a round turquoise dome with a sunny stripe and rivets, a big screen
/// face with happy eyes and a smile, four bendy yellow legs on blue ball feet, and the little orange launcher on
/// its back that fires its hook rope. Drawn at 100 pixels a unit for a rig at scale 1.
/// </summary>
internal static class SpiderMechaArt
{
    public static readonly Color Shell = Palette.Hex("#33D1C4");
    public static readonly Color ShellShade = Palette.Hex("#1FA89E");
    public static readonly Color ShellLight = Palette.Hex("#9CF2EA");
    public static readonly Color Leg = Palette.RobotYellow;
    public static readonly Color LegShade = Palette.RobotYellowShade;
    public static readonly Color Foot = Palette.RobotBlue;
    public static readonly Color Launcher = Palette.QuillOrange;

    /// <summary>The faces its screen can show.</summary>
    public enum Face
    {
        Happy,
        Joy,
        Squeeze,
        Sleepy,
    }

    public static void Register()
    {
        foreach (PictureRecipe recipe in Recipes())
        {
            Pictures.Register(recipe);
        }
    }

    public static Sprite Body() => Pictures.Load(BodyRecipe());

    private static PictureRecipe BodyRecipe() => new("spider_body", 300, 230, p =>
    {
        // The dome, flat underneath, with its belly plate.
        p.FillEllipse(new Vector2(150f, 96f), new Vector2(144f, 90f), Palette.Outline);
        p.FillRoundedRect(new Rect(10f, 30f, 280f, 70f), 30f, Palette.Outline);
        p.FillEllipse(new Vector2(150f, 96f), new Vector2(137f, 83f), Shell);
        p.FillRoundedRect(new Rect(17f, 37f, 266f, 62f), 24f, Shell);
        p.FillRoundedRect(new Rect(24f, 40f, 252f, 22f), 11f, ShellShade);
        // The stripe over the top, the rivets along it, and a shine.
        p.FillEllipse(new Vector2(150f, 150f), new Vector2(118f, 14f), Palette.Sun);
        for (int i = 0; i < 5; i++)
        {
            p.FillCircle(new Vector2(70f + i * 40f, 150f), 5f, Palette.Outline);
        }
        p.FillEllipse(new Vector2(92f, 166f), new Vector2(34f, 12f), ShellLight);
        // The screen the face shows on.
        p.FillRoundedRect(new Rect(70f, 54f, 160f, 86f), 36f, Palette.Outline);
        p.FillRoundedRect(new Rect(77f, 61f, 146f, 72f), 30f, Palette.Cream);
        // Two little lamps on its brow.
        p.FillCircle(new Vector2(40f, 100f), 12f, Palette.Outline);
        p.FillCircle(new Vector2(40f, 100f), 7f, Palette.Cheek);
        p.FillCircle(new Vector2(260f, 100f), 12f, Palette.Outline);
        p.FillCircle(new Vector2(260f, 100f), 7f, Palette.Cheek);
    });

    public static Sprite FacePicture(Face face) => Pictures.Load(FaceRecipe(face));

    private static PictureRecipe FaceRecipe(Face face) => new("spider_face_" + face.ToString().ToLowerInvariant(), 150, 80, p =>
    {
        var left = new Vector2(48f, 48f);
        var right = new Vector2(102f, 48f);
        switch (face)
        {
            case Face.Happy:
                Shapes.Eye(p, left + new Vector2(0f, 4f), 21f, new Vector2(0.5f, 0f));
                Shapes.Eye(p, right + new Vector2(0f, 4f), 21f, new Vector2(0.5f, 0f));
                Shapes.Smile(p, new Vector2(78f, 20f), 34f, 10f, 6f, Palette.Ink);
                break;
            case Face.Joy:
                Shapes.Smile(p, left - new Vector2(0f, 6f), 30f, -14f, 7f, Palette.Ink);
                Shapes.Smile(p, right - new Vector2(0f, 6f), 30f, -14f, 7f, Palette.Ink);
                Shapes.OpenMouth(p, new Vector2(76f, 28f), 36f, 20f);
                break;
            case Face.Squeeze:
                p.DrawLine(left + new Vector2(-12f, 10f), left + new Vector2(10f, 0f), 7f, Palette.Ink);
                p.DrawLine(left + new Vector2(-12f, -10f), left + new Vector2(10f, 0f), 7f, Palette.Ink);
                p.DrawLine(right + new Vector2(12f, 10f), right + new Vector2(-10f, 0f), 7f, Palette.Ink);
                p.DrawLine(right + new Vector2(12f, -10f), right + new Vector2(-10f, 0f), 7f, Palette.Ink);
                p.FillEllipse(new Vector2(76f, 18f), new Vector2(12f, 9f), Palette.Ink);
                break;
            case Face.Sleepy:
                Shapes.Smile(p, left + new Vector2(0f, 4f), 30f, 8f, 7f, Palette.Ink);
                Shapes.Smile(p, right + new Vector2(0f, 4f), 30f, 8f, 7f, Palette.Ink);
                Shapes.Smile(p, new Vector2(76f, 22f), 24f, 8f, 6f, Palette.Ink);
                break;
        }
    });

    /// <summary>A leg hanging down from its hip joint at the top.</summary>
    public static Sprite LegPicture() => Pictures.Load(LegRecipe());

    private static PictureRecipe LegRecipe() => new("spider_leg", 80, 170, p =>
    {
        // Upper and lower parts meeting at a knee bent a little outwards, a ball foot at the bottom.
        p.DrawLine(new Vector2(40f, 150f), new Vector2(50f, 90f), 30f, Palette.Outline);
        p.DrawLine(new Vector2(50f, 90f), new Vector2(40f, 30f), 30f, Palette.Outline);
        p.DrawLine(new Vector2(40f, 150f), new Vector2(50f, 90f), 18f, Leg);
        p.DrawLine(new Vector2(50f, 90f), new Vector2(40f, 30f), 18f, Leg);
        p.FillCircle(new Vector2(50f, 90f), 15f, Palette.Outline);
        p.FillCircle(new Vector2(50f, 90f), 9f, LegShade);
        p.FillCircle(new Vector2(40f, 150f), 16f, Palette.Outline);
        p.FillCircle(new Vector2(40f, 150f), 10f, LegShade);
        p.FillCircle(new Vector2(40f, 26f), 24f, Palette.Outline);
        p.FillCircle(new Vector2(40f, 26f), 17f, Foot);
        p.FillCircle(new Vector2(34f, 32f), 6f, Palette.White.WithAlpha(0.6f));
    });

    /// <summary>The launcher, lying along +x from its back end.</summary>
    public static Sprite LauncherPicture() => Pictures.Load(LauncherRecipe());

    private static PictureRecipe LauncherRecipe() => new("spider_launcher", 110, 60, p =>
    {
        OutlinedRound(p, new Rect(4f, 10f, 90f, 40f), 18f, Launcher);
        p.FillRoundedRect(new Rect(76f, 4f, 30f, 52f), 12f, Palette.Outline);
        p.FillRoundedRect(new Rect(82f, 10f, 18f, 40f), 7f, Palette.Sun);
        p.FillEllipse(new Vector2(42f, 38f), new Vector2(26f, 5f), Palette.White.WithAlpha(0.55f));
    });

    private static IEnumerable<PictureRecipe> Recipes()
    {
        yield return BodyRecipe();
        foreach (Face face in Enum.GetValues<Face>())
        {
            yield return FaceRecipe(face);
        }
        yield return LegRecipe();
        yield return LauncherRecipe();
    }
}
