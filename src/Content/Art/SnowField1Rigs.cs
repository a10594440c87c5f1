using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// The moving machines of snow field 1: the pulley that rides the mecha's rope, the base's screen that lights up
/// with a face, the watching camera that shuts its eye, the lever switch, the ignition panel, and the box whose
/// bomb ("yan_mu_dan") fades as it is thrown.
/// </summary>
internal static class SnowField1Rigs
{
    public const string Screen = "SnowField1Screen";
    public const string WatchCamera = "SnowField1Camera";
    public const string LeverSwitch = "SnowField1Switch";
    public const string IgnitionSwitch = "SnowField1Ignition";
    public const string Box = "SnowField1Box";

    public const string Idle = SnowField1Node2.Idle;
    public const string Pull = SnowField1Node2.Pull;
    public const string Open = SnowField1Story.Open;
    public const string Idle1 = SnowField1Node4.Idle1;
    public const string Close = SnowField1Node3.Close;
    public const string Ignition = SnowField1Node4.Ignition;
    public const string Ignition2 = SnowField1Node5.Ignition2;
    public const string BombSlot = SnowField1Node7.FadeSlotName;

    /// <summary>How far below the wheel the child's feet hang.</summary>
    public const float HangDepth = 3.9f;

    /// <summary>One sweep of the watching camera; Node3's close waits for the sweep to end.</summary>
    public const float WatchSweep = 2.4f;

    public const float BoxOpenDuration = 0.6f;

    public static void Register()
    {
        SnowField1Art.Register();
        SnowField7Art.Register();
        Rig.Register(Screen, MakeScreen);
        Rig.Register(WatchCamera, MakeCamera);
        Rig.Register(LeverSwitch, MakeLever);
        Rig.Register(IgnitionSwitch, MakeIgnition);
        Rig.Register(Box, MakeBox);
    }

    // Dark until it opens; then a face flickers on, and in "idle1" it blinks its glow softly.
    private static Rig MakeScreen()
    {
        var rig = new Rig(Screen, defaultMix: 0f)
            .Bone("root")
            .Bone("face", "root", 0f, 0.11f)
            .Picture("frame", "root", SnowField7Art.ScreenFrame())
            .Picture("face", "face", SnowField7Art.ScreenOn());
        rig.Animation(Idle, 0.1f).Show("face", 0f, null).Scale("face", 0f, 1f, 1f);
        rig.Animation(Open, 0.5f)
            .Show("face", 0f, null).Show("face", 0.1f, "face")
            .Scale("face", 0f, 1f, 0.05f).Scale("face", 0.1f, 1f, 0.05f).Scale("face", 0.3f, 1f, 1.1f).Scale("face", 0.5f, 1f, 1f);
        rig.Animation(Idle1, 1.2f)
            .Show("face", 0f, "face").Scale("face", 0f, 1f, 1f)
            .Tint("face", 0f, Color.White).Tint("face", 0.6f, new Color(0.8f, 1f, 0.85f, 1f)).Tint("face", 1.2f, Color.White);
        return rig;
    }

    // It sweeps its red eye left and right; on "close" it turns down and its eye goes dark.
    private static Rig MakeCamera()
    {
        var rig = new Rig(WatchCamera, defaultMix: 0f)
            .Bone("root")
            .Bone("head", "root", -0.35f, -0.05f)
            .Picture("arm", "root", SnowField1Art.CameraArm())
            .Picture("body", "head", SnowField1Art.CameraBody(), -0.3f, -0.2f)
            .Picture("lens", "head", SnowField1Art.CameraLens(), -0.66f, -0.2f);
        rig.Animation(Idle, WatchSweep)
            .Turn("head", 0f, 0f).Turn("head", WatchSweep * 0.25f, 14f).Turn("head", WatchSweep * 0.75f, -14f).Turn("head", WatchSweep, 0f)
            .Show("lens", 0f, "lens");
        rig.Animation(Close, 0.8f)
            .Turn("head", 0f, 0f).Turn("head", 0.6f, -35f).Turn("head", 0.8f, -32f)
            .Show("lens", 0f, "lens").Show("lens", 0.4f, null);
        return rig;
    }

    private static Rig MakeLever()
    {
        var rig = new Rig(LeverSwitch, defaultMix: 0f)
            .Bone("root")
            .Bone("lever", "root", 0f, 0.2f)
            .Picture("lever", "lever", SnowField1Art.Lever(), 0f, 0.35f)
            .Picture("base", "root", SnowField1Art.SwitchBase());
        rig.Animation(Idle, 0.1f).Turn("lever", 0f, 30f);
        rig.Animation(Pull, 0.5f).Turn("lever", 0f, 30f).Turn("lever", 0.35f, -35f).Turn("lever", 0.5f, -30f);
        return rig;
    }

    // The button glows once on "ignition", and twice on "ignition2".
    private static Rig MakeIgnition()
    {
        var rig = new Rig(IgnitionSwitch, defaultMix: 0f)
            .Bone("root")
            .Bone("light", "root")
            .Picture("panel", "root", SnowField1Art.IgnitionPanel())
            .Picture("light", "light", SnowField1Art.IgnitionLight());
        rig.Animation(Idle, 0.1f).Show("light", 0f, null).Scale("light", 0f, 1f, 1f);
        rig.Animation(Ignition, 0.6f)
            .Show("light", 0f, "light").Scale("light", 0f, 0.6f, 0.6f).Scale("light", 0.2f, 1.3f, 1.3f).Scale("light", 0.6f, 1f, 1f);
        rig.Animation(Ignition2, 1f)
            .Show("light", 0f, "light").Show("light", 0.3f, null).Show("light", 0.5f, "light")
            .Scale("light", 0f, 0.6f, 0.6f).Scale("light", 0.2f, 1.3f, 1.3f).Scale("light", 0.7f, 1.3f, 1.3f).Scale("light", 1f, 1f, 1f);
        return rig;
    }

    private static Rig MakeBox()
    {
        var rig = new Rig(Box, defaultMix: 0f)
            .Bone("root")
            .Bone("bomb", "root", 0f, 0.55f)
            .Bone("lid", "root", -0.85f, 0.6f)
            .Picture(BombSlot, "bomb", SnowField1Art.BoxBomb())
            .Picture("box", "root", SnowField7Art.BoxBody())
            .Picture("lid", "lid", SnowField7Art.BoxLid(), 0.88f, 0.12f);
        rig.Animation(Idle, 0.1f).Turn("lid", 0f, 0f).Move("bomb", 0f, 0f, 0f);
        // The lid flies up and the bomb pops up out of the box.
        rig.Animation(Open, BoxOpenDuration)
            .Turn("lid", 0f, 0f).Turn("lid", 0.1f, -6f).Turn("lid", 0.35f, 115f).Turn("lid", 0.5f, 100f).Turn("lid", BoxOpenDuration, 105f)
            .Move("bomb", 0f, 0f, 0f).Move("bomb", 0.35f, 0f, 0.1f).Move("bomb", BoxOpenDuration, 0f, 0.35f);
        return rig;
    }
}
