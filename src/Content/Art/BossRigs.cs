/*
 * Builds the boss's rig and files it under the name in Body. Register runs BossArt's own
 * registration before it hands MakeBody to Rig, so that is done by the time MakeBody asks BossArt
 * for pictures. MakeBody sets up bones and pictures first, then adds the animations that refer to
 * them by slot and key. Loop takes its poses from a function of the phase w, while Once takes a
 * list of timed poses, and both are given one pair of eyes and one mouth per animation. The
 * animation names come from BossView, which keeps the rig and the view in agreement.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Game.Story;
using static RoboIslands.Content.StoryPoses;
using Eyes = RoboIslands.Content.BossArt.Eyes;
using Mouth = RoboIslands.Content.BossArt.Mouth;

namespace RoboIslands.Content;

/// <summary>
/// The boss's skeleton: every body animation the story plays on track 0 and the wink, which keys nothing but the
/// eyes, for track 1. A short round body on little legs: it waddles, stomps off in a huff and tugs when stuck.
/// </summary>
internal static class BossRigs
{
    /// <summary>
    /// Serves both as the registration key and as the rig's own name, so a changed value reaches
    /// both.
    /// </summary>
    public const string Body = "StoryBoss";

    public static void Register()
    {
        BossArt.Register();
        Rig.Register(Body, MakeBody);
    }

    /// <summary>
    /// The loops use sines and cosines of w, which repeat after a full turn, so a cycle closes
    /// without a jump. In Idle the hip is at 0 with squash 1 when w is 0, and at -0.08 with squash
    /// 0.94 half a turn later. Walk and Run take the absolute cosine for the hip, which gives two
    /// bobs per cycle, one for each step.
    /// </summary>
    private static Rig MakeBody()
    {
        var rig = new Rig(Body, defaultMix: 0.15f)
            .Bone("root")
            .Bone("hip", "root", 0f, 1.3f)
            .Bone("leg_back", "hip", -0.55f, 0.05f)
            .Bone("leg_front", "hip", 0.55f, 0.05f)
            .Bone("torso", "hip", 0f, 0.1f)
            .Bone("arm_back", "torso", -1.45f, 2.2f)
            .Bone("head", "torso", 0f, 2.55f)
            .Bone("arm_front", "torso", 1.45f, 2.2f)
            .Picture("arm_back", "arm_back", BossArt.Arm(), 0f, -0.6f)
            .Picture("leg_back", "leg_back", BossArt.Leg(), 0.1f, -0.55f)
            .Picture("leg_front", "leg_front", BossArt.Leg(), 0.1f, -0.55f)
            .Picture("torso", "torso", BossArt.Torso(), 0f, 1.25f)
            .Picture("head", "head", BossArt.Head(), 0f, 2f);
        // Every enum value becomes one more picture in the same "eyes" slot at the same spot, told
        // apart by its key, so an animation changes the look by naming a key. A new Eyes value is
        // picked up here by itself, but EyesPicture has to be able to draw it.
        foreach (Eyes eyes in Enum.GetValues<Eyes>())
        {
            rig.Picture("eyes", "head", BossArt.EyesPicture(eyes), 0.1f, 1.99f, key: EyesKey(eyes));
        }
        foreach (Mouth mouth in Enum.GetValues<Mouth>())
        {
            rig.Picture("mouth", "head", BossArt.MouthPicture(mouth), 0.12f, 0.34f, key: MouthKey(mouth));
        }
        // Added after the torso, head and face, to keep the front arm last in the back-to-front
        // list of pictures.
        rig.Picture("arm_front", "arm_front", BossArt.Arm(), 0f, -0.6f);
        // A slightly dark, bluish tint for the far arm and leg, which share their pictures with
        // the near ones and would otherwise look the same.
        var behind = new Engine.Core.Color(0.8f, 0.8f, 0.86f);
        rig.SlotColor("arm_back", behind).SlotColor("leg_back", behind);

        // Mittens on hips, huffing.
        Loop(rig, BossView.Idle, 1.8f, 8, Eyes.Grumpy, Mouth.Pout, w => new Pose(
            HipY: -0.04f * (1f - MathF.Cos(w)), Squash: 1f - 0.03f * (1f - MathF.Cos(w)), Head: 3f * MathF.Sin(w),
            ArmFront: 28f + 4f * MathF.Sin(w), ArmBack: -28f - 4f * MathF.Sin(w)));
        // A self-important waddle, rocking side to side.
        Loop(rig, BossView.Walk, 1f, 8, Eyes.Grumpy, Mouth.Pout, w => new Pose(
            HipY: 0.1f * MathF.Abs(MathF.Cos(w)) - 0.05f, Torso: 5f * MathF.Sin(w), Head: -3f * MathF.Sin(w),
            LegFront: 22f * MathF.Sin(w), LegBack: -22f * MathF.Sin(w), ArmFront: -20f * MathF.Sin(w), ArmBack: 20f * MathF.Sin(w)));
        // Stomping off in a hurry, mittens pumping.
        Loop(rig, BossView.Run, 0.55f, 8, Eyes.Grumpy, Mouth.Grit, w => new Pose(
            HipY: 0.2f * MathF.Abs(MathF.Cos(w)) - 0.05f, Torso: -10f, Head: 4f + 3f * MathF.Sin(2f * w),
            LegFront: 38f * MathF.Sin(w), LegBack: -38f * MathF.Sin(w), ArmFront: -45f * MathF.Sin(w), ArmBack: 45f * MathF.Sin(w)));
        // Working a lever with a sly grin.
        Loop(rig, BossView.Interactive, 1f, 8, Eyes.Grumpy, Mouth.Smirk, w => new Pose(
            Torso: -5f, Head: -3f + 2f * MathF.Sin(w), ArmFront: 100f + 25f * MathF.Sin(w), ArmBack: 90f - 25f * MathF.Sin(w),
            HipY: 0.04f * MathF.Sin(2f * w)));
        // Crouches to 0.84 squash, then stretches to 1.08 with the arms thrown up to 140 and -140,
        // the angles around which InAirIdle swings.
        Once(rig, BossView.JumpUp, 0.3f, Eyes.Wide, Mouth.Oh,
            (0f, Rest),
            (0.12f, new Pose(HipY: -0.35f, Squash: 0.84f, Torso: -6f, ArmFront: -30f, ArmBack: 30f, LegFront: 12f, LegBack: -10f)),
            (0.3f, new Pose(HipY: 0.15f, Squash: 1.08f, Head: 5f, ArmFront: 140f, ArmBack: -140f)));
        // The front arm sways between 120 and 160, centred on the last angle of JumpUp and the
        // first of JumpDown, so the three join up. Change that 140 in all of them together.
        Loop(rig, BossView.InAirIdle, 0.5f, 6, Eyes.Wide, Mouth.Oh, w => new Pose(
            HipY: 0.1f, Head: 4f, ArmFront: 140f + 20f * MathF.Sin(w), ArmBack: -140f - 20f * MathF.Sin(w),
            LegFront: 25f + 10f * MathF.Sin(w), LegBack: -20f - 10f * MathF.Sin(w)));
        // Starts in the airborne pose, squashes on landing at 0.12 and ends at Rest.
        Once(rig, BossView.JumpDown, 0.4f, Eyes.Squeeze, Mouth.Grit,
            (0f, new Pose(HipY: 0.1f, ArmFront: 140f, ArmBack: -140f, LegFront: 20f, LegBack: -15f)),
            (0.12f, new Pose(HipY: -0.4f, Squash: 0.82f, Torso: -4f, ArmFront: 40f, ArmBack: -40f)),
            (0.4f, Rest));
        // "Hmm?": a mitten scratching the hat, head tilted.
        Once(rig, BossView.Doubt, 1.5f, Eyes.Doubt, Mouth.Hmm,
            (0f, Rest),
            (0.25f, new Pose(Torso: 4f, Head: 10f, ArmFront: 160f, ArmBack: -30f)),
            (0.5f, new Pose(Torso: 4f, Head: 12f, ArmFront: 150f, ArmBack: -30f)),
            (0.75f, new Pose(Torso: 4f, Head: 10f, ArmFront: 160f, ArmBack: -30f)),
            (1f, new Pose(Torso: 4f, Head: 12f, ArmFront: 150f, ArmBack: -30f)),
            (1.5f, new Pose(Head: 4f, ArmFront: 28f, ArmBack: -28f)));
        // Stuck fast: tugging back and forth, then one big heave.
        Loop(rig, BossView.Sticky1, 0.8f, 8, Eyes.Squeeze, Mouth.Grit, w => new Pose(
            HipY: -0.08f, Squash: 0.96f, Torso: 8f * MathF.Sin(w), Head: 5f * MathF.Sin(w),
            ArmFront: 60f + 20f * MathF.Sin(w), ArmBack: 50f + 20f * MathF.Sin(w)));
        // Begins and ends in the pose Sticky1 has when its sine is 0 (hip -0.08, squash 0.96, arms
        // 60 and 50), so the heave can follow the tugging and lead back to it.
        Once(rig, BossView.Sticky2, 0.9f, Eyes.Wide, Mouth.Oh,
            (0f, new Pose(HipY: -0.08f, Squash: 0.96f, ArmFront: 60f, ArmBack: 50f)),
            (0.3f, new Pose(HipY: 0.1f, Squash: 1.05f, Torso: -14f, Head: -8f, ArmFront: 150f, ArmBack: -150f, LegFront: 10f)),
            (0.6f, new Pose(HipY: -0.1f, Squash: 0.92f, Torso: 6f, ArmFront: 80f, ArmBack: 70f)),
            (0.9f, new Pose(HipY: -0.08f, Squash: 0.96f, ArmFront: 60f, ArmBack: 50f)));
        // The second key puts the grumpy eyes back at 0.18, before the end at 0.25. Without it the
        // last picture shown would be the wink.
        rig.Animation(BossView.Wink, 0.25f)
            .Show("eyes", 0f, EyesKey(Eyes.Wink))
            .Show("eyes", 0.18f, EyesKey(Eyes.Grumpy));
        return rig;
    }

}
