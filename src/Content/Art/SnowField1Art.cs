using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The machines of the boss's mountain base in snow field 1: the watching camera on its arm, the lever switch, the
/// ignition panel with its light, the bomb that sits in the box, the gear and the bridge pieces, and a blinking
/// lamp. Sizes in pixels at 100 pixels a unit unless a recipe says otherwise.
/// </summary>
internal static class SnowField1Art
{
    public static readonly Color Lens = Palette.Hex("#FF4F6E");
    public static readonly Color LensOff = Palette.Hex("#3A3F6B");
    public static readonly Color LampGlow = Palette.Hex("#5CFF9D");

    public static void Register()
    {
        foreach (PictureRecipe recipe in Recipes())
        {
            Pictures.Register(recipe);
        }
    }

    public static Sprite CameraArm() => Pictures.Load(CameraArmRecipe());

    /// <summary>The bracket the camera hangs from, fixed to the wall at its right end.</summary>
    private static PictureRecipe CameraArmRecipe() => new("sf1_camera_arm", 90, 30, p =>
    {
        p.FillRoundedRect(new Rect(0f, 6f, 90f, 18f), 8f, Palette.Outline);
        p.FillRoundedRect(new Rect(4f, 10f, 82f, 10f), 5f, Palette.MetalShade);
    });

    public static Sprite CameraBody() => Pictures.Load(CameraBodyRecipe());

    /// <summary>A round white camera with a big eye-like lens on its left, 1.2 units wide.</summary>
    private static PictureRecipe CameraBodyRecipe() => new("sf1_camera_body", 120, 70, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(20f, 6f, 96f, 58f), 22f, Palette.Metal);
        p.FillRoundedRect(new Rect(30f, 44f, 70f, 8f), 4f, Palette.MetalShade);
        p.FillCircle(new Vector2(24f, 35f), 22f, Palette.Outline);
        p.FillCircle(new Vector2(24f, 35f), 15f, LensOff);
        p.FillCircle(new Vector2(98f, 50f), 5f, Palette.RobotRed);
    });

    public static Sprite CameraLens() => Pictures.Load(CameraLensRecipe());

    /// <summary>The lit lens, drawn over the dark one while the camera watches.</summary>
    private static PictureRecipe CameraLensRecipe() => new("sf1_camera_lens", 34, 34, p =>
    {
        p.FillCircle(new Vector2(17f, 17f), 15f, Lens);
        p.FillCircle(new Vector2(12f, 22f), 5f, Palette.White.WithAlpha(0.85f));
    });

    public static Sprite SwitchBase() => Pictures.Load(SwitchBaseRecipe());

    /// <summary>The lever switch's box, 0.9 units wide, with a yellow and dark stripe.</summary>
    private static PictureRecipe SwitchBaseRecipe() => new("sf1_switch_base", 90, 70, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(2f, 0f, 86f, 66f), 12f, Palette.RobotBlue);
        for (int i = 0; i < 4; i++)
        {
            p.FillRect(new Rect(10f + i * 18f, 8f, 9f, 12f), i % 2 == 0 ? Palette.RobotYellow : Palette.Outline);
        }
        p.FillCircle(new Vector2(45f, 48f), 10f, Palette.Outline);
    });

    public static Sprite Lever() => Pictures.Load(LeverRecipe());

    /// <summary>The lever, pivoting at its foot, with a red knob on top.</summary>
    private static PictureRecipe LeverRecipe() => new("sf1_lever", 40, 90, p =>
    {
        p.FillRoundedRect(new Rect(15f, 0f, 10f, 70f), 5f, Palette.Outline);
        p.FillCircle(new Vector2(20f, 72f), 16f, Palette.Outline);
        p.FillCircle(new Vector2(20f, 72f), 12f, Palette.RobotRed);
        p.FillCircle(new Vector2(16f, 76f), 4f, Palette.White.WithAlpha(0.8f));
    });

    public static Sprite IgnitionPanel() => Pictures.Load(IgnitionPanelRecipe());

    /// <summary>A panel with a big round button, 1 unit wide.</summary>
    private static PictureRecipe IgnitionPanelRecipe() => new("sf1_ignition_panel", 100, 80, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(2f, 0f, 96f, 76f), 14f, Palette.QuillPurple);
        p.FillCircle(new Vector2(50f, 40f), 24f, Palette.Outline);
        p.FillCircle(new Vector2(50f, 40f), 18f, Palette.RobotRedShade);
    });

    public static Sprite IgnitionLight() => Pictures.Load(IgnitionLightRecipe());

    /// <summary>The button's glow when it fires.</summary>
    private static PictureRecipe IgnitionLightRecipe() => new("sf1_ignition_light", 60, 60, p =>
    {
        p.FillCircle(new Vector2(30f, 30f), 28f, Palette.SunGlow.WithAlpha(0.5f));
        p.FillCircle(new Vector2(30f, 30f), 18f, Palette.RobotYellow);
        p.FillCircle(new Vector2(25f, 35f), 6f, Palette.White);
    });

    public static Sprite BoxBomb() => Pictures.Load(BoxBombRecipe());

    /// <summary>The bomb peeking out of the open box; it fades as the real one flies.</summary>
    private static PictureRecipe BoxBombRecipe() => new("sf1_box_bomb", 80, 60, p =>
    {
        p.FillCircle(new Vector2(40f, 24f), 24f, Palette.Outline);
        p.FillCircle(new Vector2(40f, 24f), 19f, Palette.RobotBlue);
        p.FillPolygon(Shapes.Star(new Vector2(40f, 24f), 11f), Palette.White);
        p.DrawLine(new Vector2(40f, 46f), new Vector2(48f, 56f), 4f, Palette.Outline);
    });

    public static Sprite Gear() => Pictures.Load(GearRecipe());

    /// <summary>A big friendly gear, 1.4 units across, with a smiling hub.</summary>
    private static PictureRecipe GearRecipe() => new("sf1_gear", 140, 140, p =>
    {
        var c = new Vector2(70f, 70f);
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10f;
            p.FillCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 56f, 12f, Palette.RobotYellowShade);
        }
        p.FillCircle(c, 56f, Palette.RobotYellowShade);
        p.FillCircle(c, 48f, Palette.RobotYellow);
        p.FillCircle(c, 20f, Palette.Outline);
        p.FillCircle(c, 15f, Palette.Metal);
    });

    public static Sprite BridgeDeck() => Pictures.Load(BridgeDeckRecipe());

    /// <summary>A steel deck 4 units long and 0.4 tall, snow on top and rivets along it.</summary>
    private static PictureRecipe BridgeDeckRecipe() => new("sf1_bridge_deck", 400, 44, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(0f, 0f, 400f, 36f), 10f, Palette.MetalShade);
        for (int i = 0; i < 12; i++)
        {
            p.FillCircle(new Vector2(18f + i * 33f, 14f), 4f, Palette.Outline);
        }
        p.FillRoundedRect(new Rect(2f, 30f, 396f, 14f), 7f, SnowField7Art.Snow);
    });

    public static Sprite Pillar() => Pictures.Load(PillarRecipe());

    /// <summary>A tall snowy steel pillar, 0.8 units wide and 8 tall, where the rope's hook bites.</summary>
    private static PictureRecipe PillarRecipe() => new("sf1_pillar", 80, 800, p =>
    {
        ChildArt.OutlinedRound(p, new Rect(8f, 0f, 64f, 780f), 14f, Palette.MetalShade);
        for (int i = 0; i < 9; i++)
        {
            p.FillRect(new Rect(14f, 40f + i * 82f, 52f, 10f), Palette.Metal);
        }
        p.FillEllipse(new Vector2(40f, 780f), new Vector2(40f, 18f), SnowField7Art.Snow);
    });

    public static Sprite Lamp() => Pictures.Load(LampRecipe());

    /// <summary>A small round machine lamp; it blinks by turning.</summary>
    private static PictureRecipe LampRecipe() => new("sf1_lamp", 40, 40, p =>
    {
        p.FillCircle(new Vector2(20f, 20f), 18f, Palette.Outline);
        p.FillCircle(new Vector2(20f, 20f), 13f, LampGlow);
        p.FillRect(new Rect(8f, 18f, 24f, 4f), Palette.White.WithAlpha(0.7f));
    });

    private static IEnumerable<PictureRecipe> Recipes()
    {
        yield return CameraArmRecipe();
        yield return CameraBodyRecipe();
        yield return CameraLensRecipe();
        yield return SwitchBaseRecipe();
        yield return LeverRecipe();
        yield return IgnitionPanelRecipe();
        yield return IgnitionLightRecipe();
        yield return BoxBombRecipe();
        yield return GearRecipe();
        yield return BridgeDeckRecipe();
        yield return PillarRecipe();
        yield return LampRecipe();
    }
}
