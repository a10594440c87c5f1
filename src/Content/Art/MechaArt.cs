/*
 * Paints the parts that MechaRigs hangs on its bones, along with pictures for the gun and its
 * effects. Each part is a pair: a private recipe method giving a name, a pixel size and a painter,
 * and a public method that passes that recipe to Pictures.Load and returns the sprite. Register
 * hands the same recipes to Pictures.Register, and MechaRigs.Register calls it before registering
 * its rigs. Painters work in pixels with y pointing up, and later shapes cover earlier ones, so
 * dark outlines come before their fills.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The story's mecha in parts its rig moves: a chunky red car body with a yellow flash, a sky-blue cabin that is
/// also the robot's smiling head, fat wheels with star hubs, grey legs and blue arms with white fists that fold
/// away in the car, and its yellow gun with its shot, bang and puff; the bubble, the star of its collect cheer,
/// and the rope's hook. Drawn at 100 pixels a unit for a rig at scale 1.
/// </summary>
internal static class MechaArt
{
    public static readonly Color Body = Palette.RobotRed;
    public static readonly Color BodyShade = Palette.RobotRedShade;
    /// <summary>
    /// Also the sleeve colour of the arms, so the limbs match the cabin.
    /// </summary>
    public static readonly Color Cabin = Palette.RobotBlue;
    public static readonly Color CabinLight = Palette.Hex("#8CC6FF");
    public static readonly Color Tyre = Palette.Hex("#3A3F66");
    /// <summary>
    /// Also the colour of the hook's claws.
    /// </summary>
    public static readonly Color Gun = Palette.RobotYellow;
    public static readonly Color GunShade = Palette.RobotYellowShade;

    public static void Register()
    {
        foreach (PictureRecipe recipe in Recipes())
        {
            Pictures.Register(recipe);
        }
    }

    public static Sprite Chassis() => Pictures.Load(ChassisRecipe());

    /// <summary>
    /// At 100 pixels a unit, 390 by 150 makes a car 3.9 units long and 1.5 high. Resizing it calls
    /// for a look at the bone positions in MechaRigs, which are plain numbers and do not follow the
    /// picture.
    /// </summary>
    private static PictureRecipe ChassisRecipe() => new("mecha_chassis", 390, 150, p =>
    {
        OutlinedRound(p, new Rect(6f, 6f, 378f, 138f), 56f, Body);
        // The darker band lies low, from y 14 to 56, opposite the shine near the top.
        p.FillRoundedRect(new Rect(14f, 14f, 362f, 42f), 21f, BodyShade);
        // A yellow lightning flash along the side, a round headlight at the front, a little tail light behind.
        p.FillPolygon(new[]
        {
            new Vector2(70f, 78f), new Vector2(190f, 98f), new Vector2(180f, 84f), new Vector2(310f, 100f),
            new Vector2(200f, 66f), new Vector2(210f, 80f),
        }, Palette.Sun);
        // The lamp is a dark disc of radius 24 under a bright one of 17, which leaves a rim of 7
        // pixels.
        p.FillCircle(new Vector2(352f, 88f), 24f, Palette.Outline);
        p.FillCircle(new Vector2(352f, 88f), 17f, Palette.SunGlow);
        p.FillCircle(new Vector2(346f, 94f), 6f, Palette.White);
        p.FillRoundedRect(new Rect(14f, 72f, 22f, 30f), 8f, Palette.Outline);
        p.FillRoundedRect(new Rect(18f, 76f, 14f, 22f), 5f, Palette.Sun);
        // Shine along the top.
        p.FillRoundedRect(new Rect(60f, 118f, 220f, 12f), 6f, Palette.White.WithAlpha(0.4f));
    });

    public static Sprite Head() => Pictures.Load(HeadRecipe());

    private static PictureRecipe HeadRecipe() => new("mecha_head", 220, 200, p =>
    {
        // The antenna with its yellow ball, the rounded cabin, and the big friendly face on its screen.
        p.DrawLine(new Vector2(110f, 130f), new Vector2(110f, 178f), 12f, Palette.Outline);
        p.DrawLine(new Vector2(110f, 130f), new Vector2(110f, 178f), 5f, Palette.MetalShade);
        p.FillCircle(new Vector2(110f, 182f), 16f, Palette.Outline);
        p.FillCircle(new Vector2(110f, 182f), 10f, Palette.Sun);
        // The cabin goes over the antenna's foot: the rod starts at y 130 and the cabin reaches
        // 154, so the lowest 24 pixels are hidden and no gap shows.
        OutlinedRound(p, new Rect(6f, 4f, 208f, 150f), 64f, Cabin);
        p.FillEllipse(new Vector2(80f, 120f), new Vector2(44f, 18f), CabinLight);
        p.FillRoundedRect(new Rect(30f, 20f, 170f, 104f), 44f, Palette.Outline);
        p.FillRoundedRect(new Rect(36f, 26f, 158f, 92f), 38f, Palette.Cream);
        // The face sits a little right of the cabin's middle at x 110: the eyes centre on 119 and
        // the smile on 122. This turns the head towards +x, the side of the car's headlight.
        Shapes.Eye(p, new Vector2(92f, 80f), 20f, new Vector2(0.6f, 0f));
        Shapes.Eye(p, new Vector2(146f, 80f), 20f, new Vector2(0.6f, 0f));
        Shapes.Smile(p, new Vector2(122f, 54f), 46f, 14f, 7f, Palette.Ink);
        Shapes.Cheeks(p, new Vector2(64f, 52f), new Vector2(178f, 52f), 13f);
    });

    public static Sprite Wheel() => Pictures.Load(WheelRecipe());

    private static PictureRecipe WheelRecipe() => new("mecha_wheel", 120, 120, p =>
    {
        // The exact middle of the 120 pixel square. Every shape is placed round it, since an
        // offset would make the wheel wobble as its bone spins.
        var c = new Vector2(60f, 60f);
        p.FillCircle(c, 58f, Palette.Outline);
        p.FillCircle(c, 51f, Tyre);
        // Tread bumps and a star hub, so a turning wheel is seen to turn.
        for (int i = 0; i < 10; i++)
        {
            // Ten steps of 36 degrees. Bumps 46 pixels out with radius 5 reach 51, just the edge
            // of the tyre, where they merge with the dark rim.
            float a = i * MathF.PI / 5f;
            p.FillCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 46f, 5f, Palette.Outline);
        }
        p.FillCircle(c, 32f, Palette.Outline);
        p.FillCircle(c, 27f, Palette.Sun);
        p.FillPolygon(Shapes.Star(c, 22f), Palette.White);
        p.FillCircle(c, 7f, Palette.RobotRed);
    });

    public static Sprite Leg() => Pictures.Load(LegRecipe());

    /// <summary>
    /// The leg is drawn 142 pixels long, close to the rig's LegLength of 1.4 units. The rig uses
    /// that length to put the wheel at the foot, so change both together or the wheel parts from
    /// the leg.
    /// </summary>
    private static PictureRecipe LegRecipe() => new("mecha_leg", 64, 150, p =>
    {
        OutlinedRound(p, new Rect(8f, 4f, 48f, 142f), 22f, Palette.Metal);
        p.FillRoundedRect(new Rect(14f, 10f, 16f, 130f), 8f, Palette.MetalShade);
        p.FillCircle(new Vector2(32f, 76f), 15f, Palette.Outline);
        p.FillCircle(new Vector2(32f, 76f), 9f, Palette.Sun);
    });

    public static Sprite Arm() => Pictures.Load(ArmRecipe());

    private static PictureRecipe ArmRecipe() => new("mecha_arm", 70, 130, p =>
    {
        // A stroke 36 wide under one of 24 leaves an outline of 6 pixels on each side.
        p.DrawLine(new Vector2(35f, 112f), new Vector2(35f, 46f), 36f, Palette.Outline);
        p.DrawLine(new Vector2(35f, 112f), new Vector2(35f, 46f), 24f, Cabin);
        p.FillCircle(new Vector2(35f, 112f), 17f, Palette.Outline);
        p.FillCircle(new Vector2(35f, 112f), 11f, Palette.Sun);
        // The fist comes after the sleeve and reaches up to y 61, so it covers the sleeve's lower
        // end at 46.
        p.FillCircle(new Vector2(35f, 32f), 29f, Palette.Outline);
        p.FillCircle(new Vector2(35f, 32f), 22f, Palette.White);
        p.FillEllipse(new Vector2(44f, 40f), new Vector2(7f, 10f), Palette.Metal);
    });

    public static Sprite Turret() => Pictures.Load(TurretRecipe());

    private static PictureRecipe TurretRecipe() => new("mecha_turret", 120, 80, p =>
    {
        // The ellipse is centred at y 14 with a half height of 58, so it runs to -44, below the
        // canvas. Only the part above 0 is left, a dome with a flat base.
        p.FillEllipse(new Vector2(60f, 14f), new Vector2(56f, 58f), Palette.Outline);
        p.FillEllipse(new Vector2(60f, 14f), new Vector2(49f, 51f), Gun);
        p.FillEllipse(new Vector2(44f, 44f), new Vector2(16f, 9f), Palette.White.WithAlpha(0.55f));
        p.FillCircle(new Vector2(60f, 28f), 9f, Palette.Outline);
        p.FillCircle(new Vector2(60f, 28f), 5f, Palette.RobotRed);
    });

    /// <summary>The barrel, lying along +x from its back end.</summary>
    public static Sprite Barrel() => Pictures.Load(BarrelRecipe());

    private static PictureRecipe BarrelRecipe() => new("mecha_barrel", 170, 60, p =>
    {
        // The tube runs on to x 154, beneath the ring that starts at 120, so the two join without
        // a gap.
        OutlinedRound(p, new Rect(4f, 8f, 150f, 44f), 20f, Gun);
        p.FillRoundedRect(new Rect(10f, 14f, 138f, 12f), 6f, GunShade);
        // A red ring and a round mouth at the front end.
        p.FillRoundedRect(new Rect(120f, 2f, 46f, 56f), 14f, Palette.Outline);
        p.FillRoundedRect(new Rect(126f, 8f, 34f, 44f), 10f, Palette.RobotRed);
        p.FillEllipse(new Vector2(60f, 40f), new Vector2(40f, 5f), Palette.White.WithAlpha(0.6f));
    });

    public static Sprite Bullet() => Pictures.Load(BulletRecipe());

    private static PictureRecipe BulletRecipe() => new("mecha_bullet", 80, 50, p =>
    {
        p.FillEllipse(new Vector2(40f, 25f), new Vector2(38f, 23f), Palette.Outline);
        p.FillEllipse(new Vector2(40f, 25f), new Vector2(32f, 17f), Palette.QuillOrange);
        // The inner ellipses step forward, from centre 40 to 46 to 50, which puts the hottest
        // colour at the nose and leaves a longer orange tail.
        p.FillEllipse(new Vector2(46f, 25f), new Vector2(20f, 11f), Palette.Sun);
        p.FillEllipse(new Vector2(50f, 30f), new Vector2(8f, 4f), Palette.White);
    });

    public static Sprite Bang() => Pictures.Load(BangRecipe());

    private static PictureRecipe BangRecipe() => new("mecha_bang", 220, 220, p =>
    {
        var c = new Vector2(110f, 110f);
        // The three stars share one centre and the same 0.55, so their points line up as nested
        // layers. The biggest, at 108, just fits the half size of 110.
        p.FillPolygon(Shapes.Star(c, 108f, 0.55f), Palette.Outline);
        p.FillPolygon(Shapes.Star(c, 98f, 0.55f), Palette.QuillOrange);
        p.FillPolygon(Shapes.Star(c, 66f, 0.55f), Palette.Sun);
        p.FillCircle(c, 24f, Palette.White);
    });

    public static Sprite Smoke() => Pictures.Load(SmokeRecipe());

    /// <summary>
    /// The cloud's rectangle keeps 4 pixels free on each side: 170 - 8 = 162 and 110 - 8 = 102.
    /// </summary>
    private static PictureRecipe SmokeRecipe() => new("mecha_smoke", 170, 110, p => Shapes.Cloud(p, new Rect(4f, 4f, 162f, 102f)));

    public static Sprite Bubble() => Pictures.Load(BubbleRecipe());

    private static PictureRecipe BubbleRecipe() => new("mecha_bubble", 360, 360, p =>
    {
        var c = new Vector2(180f, 180f);
        // A clear ball: a faint tint inside, a bright rim round it.
        p.FillCircle(c, 170f, Palette.Glow.WithAlpha(0.22f));
        // The rim is see-through like the inside, only stronger, and the thinner white ring is
        // laid over it as a gleam.
        p.DrawCircle(c, 170f, 12f, Palette.Glow.WithAlpha(0.8f));
        p.DrawCircle(c, 172f, 5f, Palette.White.WithAlpha(0.9f));
        p.FillEllipse(new Vector2(110f, 260f), new Vector2(44f, 26f), Palette.White.WithAlpha(0.75f));
        p.FillCircle(new Vector2(262f, 112f), 14f, Palette.White.WithAlpha(0.6f));
    });

    public static Sprite CollectStar() => Pictures.Load(CollectStarRecipe());

    private static PictureRecipe CollectStarRecipe() => new("mecha_collect_star", 140, 140, p =>
    {
        var c = new Vector2(70f, 68f);
        p.FillPolygon(Shapes.Star(c, 66f), Palette.Outline);
        p.FillPolygon(Shapes.Star(c, 56f), Palette.Sun);
        // The face is placed relative to c, so it follows if the star's centre is moved.
        Shapes.Smile(p, c + new Vector2(0f, -2f), 26f, 9f, 5f, Palette.Ink);
        p.FillCircle(c + new Vector2(-11f, 12f), 5f, Palette.Ink);
        p.FillCircle(c + new Vector2(11f, 12f), 5f, Palette.Ink);
    });

    /// <summary>The hook's round head, facing +x.</summary>
    public static Sprite HookHead() => Pictures.Load(HookHeadRecipe());

    private static PictureRecipe HookHeadRecipe() => new("mecha_hook_head", 80, 80, p =>
    {
        p.FillCircle(new Vector2(40f, 40f), 34f, Palette.Outline);
        p.FillCircle(new Vector2(40f, 40f), 27f, Palette.Metal);
        p.FillCircle(new Vector2(34f, 48f), 9f, Palette.White.WithAlpha(0.7f));
        p.FillCircle(new Vector2(40f, 40f), 9f, Palette.RobotRed);
    });

    /// <summary>One claw of the hook, reaching along +x and curling up at its tip.</summary>
    public static Sprite HookClaw() => Pictures.Load(HookClawRecipe());

    /// <summary>
    /// The rig uses this one picture for both claws and mirrors the upper one with a scaleY of -1,
    /// so a change here shows on both.
    /// </summary>
    private static PictureRecipe HookClawRecipe() => new("mecha_hook_claw", 90, 50, p =>
    {
        // Both dark strokes come before both yellow ones. Finishing one segment at a time would
        // lay the second outline across the first fill at the bend.
        p.DrawLine(new Vector2(10f, 16f), new Vector2(64f, 16f), 20f, Palette.Outline);
        p.DrawLine(new Vector2(64f, 16f), new Vector2(80f, 38f), 20f, Palette.Outline);
        p.DrawLine(new Vector2(10f, 16f), new Vector2(64f, 16f), 10f, Gun);
        p.DrawLine(new Vector2(64f, 16f), new Vector2(80f, 38f), 10f, Gun);
    });

    /// <summary>
    /// The list that Register walks. A new recipe method must be added here by hand, or Register
    /// passes over it.
    /// </summary>
    private static IEnumerable<PictureRecipe> Recipes()
    {
        yield return ChassisRecipe();
        yield return HeadRecipe();
        yield return WheelRecipe();
        yield return LegRecipe();
        yield return ArmRecipe();
        yield return TurretRecipe();
        yield return BarrelRecipe();
        yield return BulletRecipe();
        yield return BangRecipe();
        yield return SmokeRecipe();
        yield return BubbleRecipe();
        yield return CollectStarRecipe();
        yield return HookHeadRecipe();
        yield return HookClawRecipe();
    }

    private static void OutlinedRound(TexturePainter p, Rect rect, float radius, Color fill) => ChildArt.OutlinedRound(p, rect, radius, fill);
}
