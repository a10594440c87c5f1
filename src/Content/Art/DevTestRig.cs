using RoboIslands.Engine.Animation;
using RoboIslands.Game.Tools;

namespace RoboIslands.Content;

/// <summary>
/// "DevBot", the development scene's test robot: a run, a punch, the aiming star's wobble and the four steps of a
/// jump, keyed on the tracks the animation keys play them on (body on track 0, the punch on 1, the aim on 2).
/// Its body and head pictures are the slots the reskin swaps.
/// </summary>
public static class DevTestRig
{
    public const string Name = "DevBot";
    public const string BodySlot = "body";
    public const string HeadSlot = "head";

    /// <summary>The bone the attack sends to the pointer; no animation moves it.</summary>
    public const string AimBone = "aim";

    private const string Hip = "hip";
    private const string LegLeft = "leg_left";
    private const string LegRight = "leg_right";
    private const string ArmLeft = "arm_left";
    private const string ArmRight = "arm_right";
    private const string Head = "head";
    private const string Antenna = "antenna";

    /// <summary>The track-0 pose: offsets from the setup pose in units and degrees.</summary>
    private readonly record struct Pose(float Y = 0f, float Lean = 0f, float LegL = 0f, float LegR = 0f, float ArmL = 0f, float ArmR = 0f, float HeadTurn = 0f);

    public static void Register() => Rig.Register(Name, Make);

    private static Rig Make()
    {
        var rig = new Rig(Name, defaultMix: 0.1f)
            .Bone("root")
            .Bone(Hip, "root", 0f, 1.1f)
            .Bone(LegLeft, Hip, -0.28f, -0.15f)
            .Bone(LegRight, Hip, 0.28f, -0.15f)
            .Bone(BodySlot, Hip, 0f, 0.4f)
            .Bone(ArmLeft, BodySlot, -0.62f, 0.25f)
            .Bone(ArmRight, BodySlot, 0.62f, 0.25f)
            .Bone(Head, BodySlot, 0f, 0.95f)
            .Bone(Antenna, Head, 0.15f, 0.45f)
            .Bone(AimBone, "root", 1.8f, 1.8f)
            .Picture(ArmLeft, ArmLeft, DevTestArt.Limb("teal", DevTestArt.TealShade), 0f, -0.3f)
            .Picture(LegLeft, LegLeft, DevTestArt.Limb("metal", Palette.MetalShade), 0f, -0.35f)
            .Picture(LegRight, LegRight, DevTestArt.Limb("metal", Palette.MetalShade), 0f, -0.35f)
            .Picture(BodySlot, BodySlot, DevTestArt.Body("teal", DevTestArt.Teal, DevTestArt.TealShade))
            .Picture(Antenna, Antenna, DevTestArt.Antenna(), 0f, 0.3f)
            .Picture(HeadSlot, Head, DevTestArt.Head("teal", DevTestArt.Teal), 0f, 0.1f)
            .Picture(ArmRight, ArmRight, DevTestArt.Limb("teal", DevTestArt.TealShade), 0f, -0.3f)
            .Picture(AimBone, AimBone, DevTestArt.AimStar(), scale: 0.7f);

        Loop(rig, TestMyTool.RunAnimation, 0.5f, 8, w => new Pose(Y: 0.07f * MathF.Abs(MathF.Sin(w)), Lean: -6f,
            LegL: 32f * MathF.Sin(w), LegR: -32f * MathF.Sin(w), ArmL: -28f * MathF.Sin(w), ArmR: 28f * MathF.Sin(w)));
        Loop(rig, TestMyTool.RiseAnimation, 0.4f, 4, w => new Pose(Y: 0.25f + 0.04f * MathF.Sin(w), LegL: 25f, LegR: -25f,
            ArmL: -150f, ArmR: 150f, HeadTurn: 6f));
        Once(rig, TestMyTool.FloatAnimation, 0.5f,
            (0f, new Pose(Y: 0.25f, LegL: 25f, LegR: -25f, ArmL: -150f, ArmR: 150f)),
            (0.5f, new Pose(Y: 0.35f, LegL: 10f, LegR: -10f, ArmL: -95f, ArmR: 95f)));
        Once(rig, TestMyTool.GlideAnimation, 0.6f,
            (0f, new Pose(Y: 0.35f, LegL: 10f, LegR: -10f, ArmL: -95f, ArmR: 95f)),
            (0.3f, new Pose(Y: 0.3f, Lean: -12f, LegL: 20f, LegR: 5f, ArmL: -85f, ArmR: 85f)),
            (0.6f, new Pose(Y: 0.2f, Lean: -8f, LegL: 15f, LegR: -5f, ArmL: -70f, ArmR: 70f)));
        Loop(rig, TestMyTool.FallAnimation, 0.4f, 4, w => new Pose(Y: 0.15f, Lean: -4f, LegL: 15f + 8f * MathF.Sin(w),
            LegR: -15f - 8f * MathF.Sin(w), ArmL: -60f - 10f * MathF.Sin(w), ArmR: 60f + 10f * MathF.Sin(w)));

        // Track 1: the right arm's punch towards the star, with a lean into it.
        rig.Animation(TestMyTool.AttackAnimation, 0.5f)
            .Turn(ArmRight, 0f, 0f).Turn(ArmRight, 0.12f, 40f).Turn(ArmRight, 0.22f, 120f).Turn(ArmRight, 0.5f, 90f)
            .Turn(BodySlot, 0f, 0f).Turn(BodySlot, 0.22f, -8f).Turn(BodySlot, 0.5f, -4f);
        // Track 2: the star wobbles and the antenna twitches while the robot aims.
        rig.Animation(TestMyTool.ControlAnimation, 0.6f)
            .Turn(AimBone, 0f, 0f).Turn(AimBone, 0.15f, 18f).Turn(AimBone, 0.45f, -18f).Turn(AimBone, 0.6f, 0f)
            .Scale(AimBone, 0f, 1f, 1f).Scale(AimBone, 0.3f, 1.25f, 1.25f).Scale(AimBone, 0.6f, 1f, 1f)
            .Turn(Antenna, 0f, 0f).Turn(Antenna, 0.3f, 20f).Turn(Antenna, 0.6f, 0f);
        return rig;
    }

    private static void Once(Rig rig, string name, float duration, params (float Time, Pose Pose)[] keys)
    {
        RigAnimation animation = rig.Animation(name, duration);
        foreach ((float time, Pose pose) in keys)
        {
            Key(animation, time, pose);
        }
    }

    // Keys a whole turn of the phase w, the last key equal to the first, so the loop has no seam.
    private static void Loop(Rig rig, string name, float duration, int steps, Func<float, Pose> pose)
    {
        RigAnimation animation = rig.Animation(name, duration);
        for (int i = 0; i <= steps; i++)
        {
            Key(animation, duration * i / steps, pose(2f * MathF.PI * i / steps));
        }
    }

    private static void Key(RigAnimation a, float t, Pose p) =>
        a.Move(Hip, t, 0f, p.Y).Turn(Hip, t, p.Lean)
            .Turn(LegLeft, t, p.LegL).Turn(LegRight, t, p.LegR)
            .Turn(ArmLeft, t, p.ArmL).Turn(ArmRight, t, p.ArmR)
            .Turn(Head, t, p.HeadTurn);
}
