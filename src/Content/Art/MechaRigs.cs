using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// The mecha's skeletons: the body (a car that stands up into a robot on its wheel feet; every body animation
/// keys every bone but the wheels' spin, which the wheels track keys alone), its collect cheer, its bubble, and
/// the hook at the end of its rope.
/// </summary>
internal static class MechaRigs
{
    public const string Body = "StoryMecha";
    public const string Collect = "StoryMechaCollect";
    public const string Bubble = "StoryMechaBubble";
    public const string Hook = "StoryHook";

    /// <summary>The body bone the gun rides on.</summary>
    public const string GunBone = "gun";

    public const string CollectIdle = "idle";
    public const string CollectEnd = "end";
    public const string BubbleIdle = "idle";

    // How the robot stands up: the hip rises, the legs grow from under the body and come in a little.
    private const float HipRise = 0.98f;
    private const float LegLength = 1.4f;
    private const float LegIn = 0.45f;
    private const float TorsoWidth = 0.62f;
    private const float TorsoHeight = 1.3f;
    private static readonly Vector2 HipSetup = new(0f, 1.3f);
    private static readonly Vector2 LegBackSetup = new(-1.2f, -0.3f);
    private static readonly Vector2 LegFrontSetup = new(1.2f, -0.3f);
    private static readonly Vector2 WheelBackSetup = new(-1.25f, 0.58f);
    private static readonly Vector2 WheelFrontSetup = new(1.25f, 0.58f);

    public static void Register()
    {
        MechaArt.Register();
        Rig.Register(Body, MakeBody);
        Rig.Register(Collect, MakeCollect);
        Rig.Register(Bubble, MakeBubble);
        Rig.Register(Hook, MakeHook);
    }

    private static Rig MakeBody()
    {
        var rig = new Rig(Body, defaultMix: 0.15f)
            .Bone("root")
            .Bone("wheel_back", "root", WheelBackSetup.X, WheelBackSetup.Y)
            .Bone("wheel_back_spin", "wheel_back")
            .Bone("wheel_front", "root", WheelFrontSetup.X, WheelFrontSetup.Y)
            .Bone("wheel_front_spin", "wheel_front")
            .Bone("hip", "root", HipSetup.X, HipSetup.Y)
            .Bone("leg_back", "hip", LegBackSetup.X, LegBackSetup.Y)
            .Bone("leg_front", "hip", LegFrontSetup.X, LegFrontSetup.Y)
            .Bone("chassis", "hip")
            .Bone("head", "chassis", -0.35f, 0.72f)
            .Bone(GunBone, "chassis", 0.95f, 0.7f)
            .Bone("arm_back", "chassis", -1.55f, 0.25f)
            .Bone("arm_front", "chassis", 1.55f, 0.25f)
            .Picture("arm_back", "arm_back", MechaArt.Arm(), 0f, -0.5f)
            .Picture("leg_back", "leg_back", MechaArt.Leg(), 0f, -0.7f)
            .Picture("leg_front", "leg_front", MechaArt.Leg(), 0f, -0.7f)
            .Picture("chassis", "chassis", MechaArt.Chassis())
            .Picture("head", "head", MechaArt.Head(), 0f, 0.85f)
            .Picture("wheel_back", "wheel_back_spin", MechaArt.Wheel())
            .Picture("wheel_front", "wheel_front_spin", MechaArt.Wheel())
            .Picture("arm_front", "arm_front", MechaArt.Arm(), 0f, -0.5f);
        var behind = new Color(0.8f, 0.8f, 0.86f);
        rig.SlotColor("arm_back", behind).SlotColor("leg_back", behind);

        // The car.
        Loop(rig, MechaView.CarIdle, 1.2f, 8, w => new Pose(Bounce: 0.04f * MathF.Sin(w), Head: 2f * MathF.Sin(w)));
        Loop(rig, MechaView.Drive, 0.5f, 8, w => new Pose(
            Bounce: 0.07f * MathF.Abs(MathF.Sin(w)), Tilt: 1.5f * MathF.Sin(w), Head: -2f + 2f * MathF.Sin(2f * w)));
        Loop(rig, MechaView.DriveFast, 0.36f, 6, w => new Pose(
            Bounce: 0.05f + 0.08f * MathF.Abs(MathF.Sin(w)), Tilt: 4f + 1.5f * MathF.Sin(w), Head: -6f, HeadY: -0.04f));
        Once(rig, MechaView.Brake, 0.6f,
            (0f, Rest),
            (0.12f, new Pose(Bounce: -0.08f, Tilt: -7f, Head: 6f, Squash: 0.94f)),
            (0.32f, new Pose(Bounce: 0.03f, Tilt: 2.5f, Head: -2f)),
            (0.6f, Rest));
        RigAnimation wheels = rig.Animation(MechaView.Wheels, 0.6f);
        for (int k = 0; k <= 3; k++)
        {
            wheels.Turn("wheel_back_spin", k * 0.2f, -120f * k).Turn("wheel_front_spin", k * 0.2f, -120f * k);
        }

        // The robot.
        Loop(rig, MechaView.HumanIdle, 1.4f, 8, w => new Pose(
            Lift: 1f, Bounce: 0.04f * MathF.Sin(w), Head: 3f * MathF.Sin(w), ArmFront: 6f + 5f * MathF.Sin(w), ArmBack: -6f - 5f * MathF.Sin(w)));
        Loop(rig, MechaView.Run, 0.6f, 8, w => new Pose(
            Lift: 1f, Bounce: 0.1f * MathF.Abs(MathF.Cos(w)) - 0.06f, Tilt: -4f, Head: 2f * MathF.Sin(2f * w),
            LegFront: 28f * MathF.Sin(w), LegBack: -28f * MathF.Sin(w), ArmFront: -35f * MathF.Sin(w), ArmBack: 35f * MathF.Sin(w)));
        Loop(rig, MechaView.Interactive, 1f, 8, w => new Pose(
            Lift: 1f, Head: 5f + 3f * MathF.Sin(w), ArmFront: 140f + 20f * MathF.Sin(2f * w), ArmBack: -10f,
            Bounce: 0.03f * MathF.Sin(2f * w)));
        Once(rig, MechaView.JumpUp, 0.3f,
            (0f, new Pose(Lift: 1f)),
            (0.14f, new Pose(Lift: 1f, Bounce: -0.3f, Squash: 0.86f, LegFront: 25f, LegBack: -25f, ArmFront: -30f, ArmBack: 30f)),
            (0.3f, new Pose(Lift: 1f, Bounce: 0.15f, Squash: 1.06f, Head: 5f, ArmFront: 150f, ArmBack: -150f)));
        Loop(rig, MechaView.InAirIdle, 0.6f, 6, w => new Pose(
            Lift: 1f, Bounce: 0.1f, Head: 4f, LegFront: 25f, LegBack: -18f,
            ArmFront: 150f + 10f * MathF.Sin(w), ArmBack: -150f + 10f * MathF.Sin(w)));
        Once(rig, MechaView.JumpDown, 0.4f,
            (0f, new Pose(Lift: 1f, Bounce: 0.1f, LegFront: 20f, LegBack: -15f, ArmFront: 150f, ArmBack: -150f)),
            (0.12f, new Pose(Lift: 1f, Bounce: -0.3f, Squash: 0.86f, ArmFront: 40f, ArmBack: -40f)),
            (0.4f, new Pose(Lift: 1f)));

        // The change between them: a hop, the legs and arms growing out (or folding in), a little overshoot.
        Once(rig, MechaView.ToHuman, 1f,
            (0f, Rest),
            (0.25f, new Pose(Lift: 0.05f, Bounce: -0.12f, Squash: 0.9f)),
            (0.6f, new Pose(Lift: 1.12f, Head: 6f, ArmFront: 60f, ArmBack: -60f)),
            (0.8f, new Pose(Lift: 0.96f, Head: -3f, ArmFront: 20f, ArmBack: -20f)),
            (1f, new Pose(Lift: 1f)));
        Once(rig, MechaView.ToCar, 1f,
            (0f, new Pose(Lift: 1f)),
            (0.25f, new Pose(Lift: 1.05f, Bounce: 0.1f, ArmFront: 60f, ArmBack: -60f)),
            (0.6f, new Pose(Lift: 0f, Bounce: -0.1f, Squash: 0.9f)),
            (0.8f, new Pose(Bounce: 0.05f, Squash: 1.03f)),
            (1f, Rest));
        return rig;
    }

    // The star bobs and sways, then at the end jumps up, swells and fades.
    private static Rig MakeCollect() => Puff(Collect, MechaArt.CollectStar(), CollectIdle, 0.8f, 0.12f, 0.12f, 10f, CollectEnd, 0.5f, 0.2f, 0.8f);

    // The bubble wobbles, then bursts: it swells and fades where it is.
    private static Rig MakeBubble() => Puff(Bubble, MechaArt.Bubble(), BubbleIdle, 1.6f, 0.04f, -0.04f, 0f, MechaView.BubbleDisappear, 0.4f, 1.4f, 0f);

    /// <summary>
    /// One picture that pulses in a loop (its scale swinging by the two amounts, its turn by the degrees), and an
    /// ending that swells it by 1.4 at first, then to the last scale as it rises and fades out.
    /// </summary>
    private static Rig Puff(string name, Engine.Rendering.Sprite picture, string idleName, float idleDuration, float swingX, float swingY, float sway,
        string endName, float endDuration, float endScale, float rise)
    {
        var rig = new Rig(name, defaultMix: 0.1f)
            .Bone("root")
            .Bone("puff", "root")
            .Picture("puff", "puff", picture);
        RigAnimation idle = rig.Animation(idleName, idleDuration);
        for (int k = 0; k <= 4; k++)
        {
            float w = k / 4f * MathF.PI * 2f;
            float t = k / 4f * idleDuration;
            idle.Scale("puff", t, 1f + swingX * MathF.Sin(w), 1f + swingY * MathF.Sin(w)).Turn("puff", t, sway * MathF.Sin(w))
                .Move("puff", t, 0f, 0f).Tint("puff", t, Color.White);
        }
        rig.Animation(endName, endDuration)
            .Scale("puff", 0f, 1f, 1f).Scale("puff", endDuration * 0.35f, 1.4f, 1.4f).Scale("puff", endDuration, endScale, endScale)
            .Turn("puff", 0f, 0f).Move("puff", 0f, 0f, 0f).Move("puff", endDuration, 0f, rise)
            .Tint("puff", 0f, Color.White).Tint("puff", endDuration, Color.White.WithAlpha(0f));
        return rig;
    }

    private static Rig MakeHook()
    {
        // Two claws reaching along +x from the round head; the upper one mirrored so both tips curl inwards.
        var rig = new Rig(Hook, defaultMix: 0f)
            .Bone("root")
            .Bone("claw_top", "root", 0.12f, 0.16f, scaleY: -1f)
            .Bone("claw_bottom", "root", 0.12f, -0.16f)
            .Picture("claw_top", "claw_top", MechaArt.HookClaw(), 0.35f, 0.09f)
            .Picture("claw_bottom", "claw_bottom", MechaArt.HookClaw(), 0.35f, 0.09f)
            .Picture("head", "root", MechaArt.HookHead());
        rig.Animation(HookRope.Open, 0.3f)
            .Turn("claw_top", 0f, 0f).Turn("claw_top", 0.2f, 45f).Turn("claw_top", 0.3f, 38f)
            .Turn("claw_bottom", 0f, 0f).Turn("claw_bottom", 0.2f, -45f).Turn("claw_bottom", 0.3f, -38f);
        rig.Animation(HookRope.Close, 0.25f)
            .Turn("claw_top", 0f, 38f).Turn("claw_top", 0.25f, 0f)
            .Turn("claw_bottom", 0f, -38f).Turn("claw_bottom", 0.25f, 0f);
        return rig;
    }

    /// <summary>
    /// One pose of the body: how far it stands up (0 the car, 1 the robot), the hip's bounce and squash, the body's
    /// tilt, and the head, legs and arms in degrees.
    /// </summary>
    private readonly record struct Pose(
        float Lift = 0f, float Bounce = 0f, float Squash = 1f, float Tilt = 0f, float Head = 0f, float HeadY = 0f,
        float LegFront = 0f, float LegBack = 0f, float ArmFront = 0f, float ArmBack = 0f);

    // The car at rest; a bare "new Pose()" would zero the squash as well and flatten the mecha.
    private static readonly Pose Rest = new(Lift: 0f);

    private static void Key(RigAnimation a, float t, Pose p)
    {
        float lift = p.Lift;
        float limb = MathF.Max(0.02f, MathF.Min(lift, 1.1f));
        float hipY = lift * HipRise + p.Bounce;
        // The robot's body stands up narrower and taller; what rides on it keeps its own size.
        float sx = (1f + (1f - p.Squash) * 0.6f) * (1f + (TorsoWidth - 1f) * lift);
        float sy = p.Squash * (1f + (TorsoHeight - 1f) * lift);
        a.Move("hip", t, 0f, hipY)
            .Turn("chassis", t, p.Tilt)
            .Scale("chassis", t, sx, sy)
            .Move("head", t, 0.35f * lift, lift * 0.25f + p.HeadY)
            .Scale("head", t, 1f / sx, 1f / sy)
            .Turn("head", t, p.Head)
            .Move("arm_back", t, -0.6f * lift, 0f)
            .Move("arm_front", t, 0.6f * lift, 0f)
            .Move("leg_back", t, LegIn * lift, 0f)
            .Move("leg_front", t, -LegIn * lift, 0f)
            .Turn("leg_back", t, p.LegBack)
            .Turn("leg_front", t, p.LegFront)
            .Scale("leg_back", t, 1f, limb)
            .Scale("leg_front", t, 1f, limb)
            .Scale("arm_back", t, limb / sx, limb / sy)
            .Scale("arm_front", t, limb / sx, limb / sy)
            .Turn("arm_back", t, p.ArmBack)
            .Turn("arm_front", t, p.ArmFront);
        // The wheels stay on the ground under the car and ride at the feet of the robot.
        Wheel(a, t, "wheel_back", WheelBackSetup, LegBackSetup + new Vector2(LegIn * lift, 0f), hipY, p.LegBack, lift, limb);
        Wheel(a, t, "wheel_front", WheelFrontSetup, LegFrontSetup + new Vector2(-LegIn * lift, 0f), hipY, p.LegFront, lift, limb);
    }

    private static void Wheel(RigAnimation a, float t, string bone, Vector2 setup, Vector2 legAtHip, float hipY, float legTurn, float lift, float limb)
    {
        float turn = legTurn * MathF.PI / 180f;
        Vector2 top = HipSetup + new Vector2(0f, hipY) + legAtHip;
        Vector2 foot = top + new Vector2(MathF.Sin(turn), -MathF.Cos(turn)) * (LegLength * limb);
        float blend = MathF.Min(1f, lift);
        Vector2 at = Vector2.Lerp(setup, foot, blend);
        a.Move(bone, t, at.X - setup.X, at.Y - setup.Y);
    }

    private static void Loop(Rig rig, string name, float duration, int steps, Func<float, Pose> pose)
    {
        RigAnimation a = rig.Animation(name, duration);
        for (int k = 0; k <= steps; k++)
        {
            float f = k / (float)steps;
            Key(a, f * duration, pose(f * MathF.PI * 2f));
        }
    }

    private static void Once(Rig rig, string name, float duration, params (float Time, Pose Pose)[] keys)
    {
        RigAnimation a = rig.Animation(name, duration);
        foreach ((float time, Pose pose) in keys)
        {
            Key(a, time, pose);
        }
    }
}
