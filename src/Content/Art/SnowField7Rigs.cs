using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>
/// The moving props of snow field 7: the pulley (a wheel on the cable, a trolley and the handle bar), the sticky
/// bubble, the wall screen and the crate whose lid flips open.
/// </summary>
internal static class SnowField7Rigs
{
    public const string Pulley = "SnowField7Pulley";
    public const string StickyBubble = "SnowField7StickyBubble";
    public const string Screen = "SnowField7Screen";
    public const string Box = "SnowField7Box";

    public const string Idle = "idle";
    public const string Turn = "turn";
    public const string Pull = "pull";
    public const string Pull2 = "pull2";
    public const string Sticky = "sticky3";
    public const string StickySmall = "sticky_small";
    public const string Disappear = "disappear";
    public const string Open = "open";

    /// <summary>Where an actor's feet hang below the pulley's wheel, under the handle bar.</summary>
    public const float HangDepth = 3.55f;

    /// <summary>Seconds the crate takes to open; the bomb flies when it has.</summary>
    public const float BoxOpenDuration = 0.6f;

    public static void Register()
    {
        SnowField7Art.Register();
        Rig.Register(Pulley, MakePulley);
        Rig.Register(StickyBubble, MakeStickyBubble);
        Rig.Register(Screen, MakeScreen);
        Rig.Register(Box, MakeBox);
    }

    private static Rig MakePulley()
    {
        var rig = new Rig(Pulley, defaultMix: 0f)
            .Bone("root")
            .Bone("hanger", "root")
            .Bone("wheel", "root")
            .Picture("body", "hanger", SnowField7Art.PulleyBody(), 0f, -0.95f)
            .Picture("wheel", "wheel", SnowField7Art.PulleyWheel());
        rig.Animation(Turn, 0.6f).Turn("wheel", 0f, 0f).Turn("wheel", 0.3f, -180f).Turn("wheel", 0.6f, -360f).Move("hanger", 0f, 0f, 0f);
        rig.Animation(Idle, 1.6f)
            .Turn("hanger", 0f, 0f).Turn("hanger", 0.4f, 3f).Turn("hanger", 1.2f, -3f).Turn("hanger", 1.6f, 0f)
            .Move("hanger", 0f, 0f, 0f).Turn("wheel", 0f, 0f);
        // It comes down on its straps and bobs back up, ready to be taken.
        rig.Animation(Pull, 0.6f)
            .Move("hanger", 0f, 0f, 0f).Move("hanger", 0.25f, 0f, -0.3f).Move("hanger", 0.45f, 0f, 0.08f).Move("hanger", 0.6f, 0f, 0f)
            .Turn("hanger", 0f, 0f).Turn("wheel", 0f, 0f).Turn("wheel", 0.6f, -90f);
        // The child's weight pulls it down once as it takes hold.
        rig.Animation(Pull2, 0.5f)
            .Move("hanger", 0f, 0f, 0f).Move("hanger", 0.15f, 0f, -0.25f).Move("hanger", 0.5f, 0f, 0f)
            .Turn("hanger", 0f, 0f).Turn("hanger", 0.2f, -4f).Turn("hanger", 0.5f, 0f);
        return rig;
    }

    private static Rig MakeStickyBubble()
    {
        var rig = new Rig(StickyBubble, defaultMix: 0f)
            .Bone("root")
            .Bone("bubble", "root")
            .Picture("bubble", "bubble", SnowField7Art.StickyBubble());
        rig.Animation(Sticky, 0.55f)
            .Scale("bubble", 0f, 0.2f, 0.2f).Scale("bubble", 0.25f, 1.15f, 1.1f).Scale("bubble", 0.4f, 0.95f, 1f).Scale("bubble", 0.55f, 1f, 1f)
            .Tint("bubble", 0f, Color.White);
        RigAnimation wobble = rig.Animation(StickySmall, 1.2f).Tint("bubble", 0f, Color.White);
        for (int k = 0; k <= 4; k++)
        {
            float swing = k % 2 == 0 ? 0f : (k == 1 ? 0.04f : -0.04f);
            wobble.Scale("bubble", k * 0.3f, 1f + swing, 1f - swing);
        }
        // It swells, pops and is gone: the last key draws nothing, so nothing needs to hide it.
        rig.Animation(Disappear, 0.4f)
            .Scale("bubble", 0f, 1f, 1f).Scale("bubble", 0.15f, 1.3f, 1.3f).Scale("bubble", 0.4f, 1.6f, 1.6f)
            .Tint("bubble", 0f, Color.White).Tint("bubble", 0.4f, Color.White.WithAlpha(0f));
        return rig;
    }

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
        return rig;
    }

    private static Rig MakeBox()
    {
        var rig = new Rig(Box, defaultMix: 0f)
            .Bone("root")
            .Bone("lid", "root", -0.85f, 0.6f)
            .Picture("box", "root", SnowField7Art.BoxBody())
            .Picture("lid", "lid", SnowField7Art.BoxLid(), 0.88f, 0.12f);
        rig.Animation(Idle, 0.1f).Turn("lid", 0f, 0f);
        rig.Animation(Open, BoxOpenDuration).Turn("lid", 0f, 0f).Turn("lid", 0.1f, -6f).Turn("lid", 0.35f, 115f).Turn("lid", 0.5f, 100f).Turn("lid", BoxOpenDuration, 105f);
        return rig;
    }
}
