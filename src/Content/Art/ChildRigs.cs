/*
 * Builds the child's four rigs with their clips and registers each builder under a fixed name,
 * after the pictures. The builders hang the drawn parts on bones, at offsets that count 100 pixels
 * as one unit, and then key the clips. Body clips go through helpers that take whole poses, either
 * computed from an angle for loops or listed at set times, while radar clips go through RadarPose
 * so that mast, dish and waves are keyed together. The backpack and goggles rigs sit on bones of
 * the body, so positions in one rig depend on another and on the pixel sizes of the art.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Game.Story;
using Eyes = RoboIslands.Content.ChildArt.Eyes;
using static RoboIslands.Content.StoryPoses;
using Mouth = RoboIslands.Content.ChildArt.Mouth;

namespace RoboIslands.Content;

/// <summary>
/// The child's four skeletons: the body (every body animation the story plays, the wink on its own track), the
/// backpack radar, the backpack blaster and the night-vision goggles. Bones nothing keys keep their pose, so every
/// body pose keys every bone.
/// </summary>
internal static class ChildRigs
{
    public const string Body = "StoryChild";
    public const string Radar = "StoryChildRadar";
    public const string Shooter = "StoryChildShooter";
    public const string Goggles = "StoryChildGoggles";

    /// <summary>The body bones the backpack and the goggles hang on.</summary>
    public const string BackpackBone = "backpack";
    public const string GogglesBone = "goggles";

    /// <summary>The body's slots in the three separately sorted parts: legs, body with head, front arm.</summary>
    public static readonly string[][] PartSlots =
    {
        new[] { "leg_back", "leg_front" },
        new[] { "torso", "head", "eyes", "mouth" },
        new[] { "arm_front" },
    };

    public const string ShooterIdle = "idle";

    public static void Register()
    {
        ChildArt.Register();
        Rig.Register(Body, MakeBody);
        Rig.Register(Radar, MakeRadar);
        Rig.Register(Shooter, MakeShooter);
        Rig.Register(Goggles, MakeGoggles);
    }

    private static Rig MakeBody()
    {
        // Slots are added back to front, from arm_back to arm_front; a picture's first two
        // arguments are its slot and its bone. The heights stand the child on the root's level:
        // the leg bones lie at 1.4 + 0.05 = 1.45, and the boot's sole, 74 pixels below its
        // picture's middle with an offset of -0.72, ends 1.46 below them.
        var rig = new Rig(Body, defaultMix: 0.15f)
            .Bone("root")
            .Bone("hip", "root", 0f, 1.4f)
            .Bone("leg_back", "hip", -0.38f, 0.05f)
            .Bone("leg_front", "hip", 0.38f, 0.05f)
            .Bone("torso", "hip", 0f, 0.1f)
            .Bone("arm_back", "torso", -0.92f, 1.5f)
            .Bone(BackpackBone, "torso", -1.0f, 1.05f)
            .Bone("head", "torso", 0f, 1.75f)
            .Bone(GogglesBone, "head", 0.28f, 2.78f)
            .Bone("arm_front", "torso", 0.92f, 1.5f)
            .Picture("arm_back", "arm_back", ChildArt.Arm(), 0f, -0.55f)
            .Picture("leg_back", "leg_back", ChildArt.Leg(), 0.08f, -0.72f)
            .Picture("leg_front", "leg_front", ChildArt.Leg(), 0.08f, -0.72f)
            .Picture("torso", "torso", ChildArt.Torso(), 0f, 0.95f)
            .Picture("head", "head", ChildArt.Head(), 0.05f, 1.85f);
        // All eyes share one slot and are told apart by key. The clips switch them through the
        // same EyesKey, so a picture added under another key would not be found by them.
        foreach (Eyes eyes in Enum.GetValues<Eyes>())
        {
            rig.Picture("eyes", "head", ChildArt.EyesPicture(eyes), 0.28f, 1.7f, key: EyesKey(eyes));
        }
        foreach (Mouth mouth in Enum.GetValues<Mouth>())
        {
            rig.Picture("mouth", "head", ChildArt.MouthPicture(mouth), 0.33f, 1.05f, key: MouthKey(mouth));
        }
        rig.Picture("arm_front", "arm_front", ChildArt.Arm(), 0f, -0.55f);
        // The limbs behind are a shade darker, so the near ones read in front.
        var behind = new Engine.Core.Color(0.82f, 0.82f, 0.86f);
        rig.SlotColor("arm_back", behind).SlotColor("leg_back", behind);

        // w is an angle, and the loops take it only in whole multiples, so 0 and a full turn give
        // the same pose and nothing jumps at the seam. Here the hip starts at 0 and at half a turn
        // has sunk by 0.06, with Squash down to 0.96.
        Loop(rig, PlayerView.Idle, 1.6f, 8, Eyes.Open, Mouth.Smile, w => new Pose(
            HipY: -0.03f * (1f - MathF.Cos(w)), Squash: 1f - 0.02f * (1f - MathF.Cos(w)), Head: 3f * MathF.Sin(w),
            ArmFront: 5f + 4f * MathF.Sin(w), ArmBack: -5f - 4f * MathF.Sin(w)));
        Loop(rig, PlayerView.Interactive, 1f, 8, Eyes.Open, Mouth.Laugh, w => new Pose(
            Torso: -4f, Head: -4f + 2f * MathF.Sin(w), ArmFront: 105f + 12f * MathF.Sin(w), ArmBack: -10f,
            HipY: 0.03f * MathF.Sin(2f * w)));
        // The hip is highest, at 0.06, when w is 0 and the legs pass each other, and lowest, at
        // -0.06, when they are 28 degrees out each way; the absolute value gives two bobs a loop.
        // Each arm swings against the leg on its side.
        Loop(rig, PlayerView.Walk, 0.8f, 8, Eyes.Open, Mouth.Smile, w => new Pose(
            HipY: 0.12f * MathF.Abs(MathF.Cos(w)) - 0.06f, Torso: -4f, Head: 2f * MathF.Sin(2f * w),
            LegFront: 28f * MathF.Sin(w), LegBack: -28f * MathF.Sin(w), ArmFront: -26f * MathF.Sin(w), ArmBack: 26f * MathF.Sin(w)));
        // Timed clips have a pose at 0 and one at exactly the clip's length. This one ends with
        // the arms at 150 and -150, where InAirIdle starts and JumpDown begins its way back to
        // Rest, so the arms stay up across all three.
        Once(rig, PlayerView.JumpUp, 0.3f, Eyes.Open, Mouth.Laugh,
            (0f, Rest),
            (0.12f, new Pose(HipY: -0.35f, Squash: 0.85f, Torso: -8f, ArmFront: -35f, ArmBack: 35f, LegFront: 15f, LegBack: -10f)),
            (0.3f, new Pose(HipY: 0.15f, Squash: 1.08f, Head: 5f, ArmFront: 150f, ArmBack: -150f)));
        Loop(rig, PlayerView.InAirIdle, 0.6f, 6, Eyes.Open, Mouth.Laugh, w => new Pose(
            HipY: 0.1f, Head: 4f, ArmFront: 150f + 12f * MathF.Sin(w), ArmBack: -150f + 12f * MathF.Sin(w),
            LegFront: 30f, LegBack: -20f));
        Once(rig, PlayerView.JumpDown, 0.35f, Eyes.Open, Mouth.Smile,
            (0f, new Pose(HipY: 0.1f, ArmFront: 150f, ArmBack: -150f, LegFront: 20f, LegBack: -15f)),
            (0.1f, new Pose(HipY: -0.35f, Squash: 0.84f, Torso: -6f, ArmFront: 30f, ArmBack: -30f)),
            (0.35f, Rest));
        Once(rig, PlayerView.Happy, 1.5f, Eyes.Happy, Mouth.Laugh,
            (0f, Rest),
            (0.12f, new Pose(HipY: -0.2f, Squash: 0.9f, ArmFront: 150f, ArmBack: -150f)),
            (0.35f, new Pose(HipY: 0.6f, Squash: 1.06f, Head: 6f, ArmFront: 165f, ArmBack: -135f, LegFront: 20f, LegBack: -20f)),
            (0.6f, new Pose(HipY: -0.15f, Squash: 0.92f, ArmFront: 140f, ArmBack: -160f)),
            (0.85f, new Pose(HipY: 0.6f, Squash: 1.06f, Head: -6f, ArmFront: 165f, ArmBack: -135f, LegFront: 20f, LegBack: -20f)),
            (1.1f, new Pose(HipY: -0.15f, Squash: 0.92f, ArmFront: 150f, ArmBack: -150f)),
            (1.5f, new Pose(ArmFront: 10f, ArmBack: -10f)));
        // Sticky1 ends in the pose Sticky2 starts with, and Sticky2 ends where Sticky1 starts, so
        // the two can alternate as one rocking motion. Change these end poses in both.
        Once(rig, PlayerView.Sticky1, 0.8f, Eyes.Squeeze, Mouth.Grin,
            (0f, new Pose(HipY: -0.1f, Squash: 0.95f)),
            (0.4f, new Pose(HipY: -0.05f, Torso: 10f, Head: 6f, ArmFront: 60f, ArmBack: 40f, LegFront: -8f, LegBack: 6f)),
            (0.8f, new Pose(HipY: -0.1f, Squash: 0.95f, Torso: -4f, Head: -2f, ArmFront: 20f, ArmBack: -20f)));
        Once(rig, PlayerView.Sticky2, 0.8f, Eyes.Wide, Mouth.Oh,
            (0f, new Pose(HipY: -0.1f, Squash: 0.95f, Torso: -4f, Head: -2f, ArmFront: 20f, ArmBack: -20f)),
            (0.4f, new Pose(HipY: -0.02f, Torso: -10f, Head: -6f, ArmFront: -40f, ArmBack: -60f, LegFront: 8f, LegBack: -6f)),
            (0.8f, new Pose(HipY: -0.1f, Squash: 0.95f)));
        // The last pose differs from the start of Amazed2 only in the arms, 40 against 70, which
        // is left to the mix between clips.
        Once(rig, PlayerView.Amazed, 0.8f, Eyes.Wide, Mouth.Oh,
            (0f, Rest),
            (0.15f, new Pose(HipY: 0.25f, Squash: 1.06f, Torso: 6f, Head: 8f, ArmFront: 70f, ArmBack: -70f)),
            (0.35f, new Pose(HipY: 0f, Torso: 5f, Head: 6f, ArmFront: 45f, ArmBack: -45f)),
            (0.8f, new Pose(Torso: 4f, Head: 5f, ArmFront: 40f, ArmBack: -40f)));
        Loop(rig, PlayerView.Amazed2, 1.2f, 12, Eyes.Wide, Mouth.Oh, w => new Pose(
            HipY: 0.04f * MathF.Sin(2f * w), Torso: 4f, Head: 5f + 3f * MathF.Sin(3f * w),
            ArmFront: 70f + 8f * MathF.Sin(2f * w), ArmBack: -70f - 8f * MathF.Sin(2f * w)));
        Once(rig, PlayerView.Brake, 0.6f, Eyes.Wide, Mouth.Oh,
            (0f, Rest),
            (0.12f, new Pose(HipX: -0.2f, HipY: -0.1f, Torso: 16f, Head: 10f, ArmFront: 75f, ArmBack: 60f, LegFront: 28f, LegBack: 10f)),
            (0.35f, new Pose(HipX: -0.1f, Torso: 10f, Head: 6f, ArmFront: 60f, ArmBack: 45f, LegFront: 18f)),
            (0.6f, new Pose(Torso: 3f, Head: 2f, ArmFront: 15f, ArmBack: -5f)));
        Once(rig, PlayerView.Hit, 0.6f, Eyes.Squeeze, Mouth.Ouch,
            (0f, Rest),
            (0.08f, new Pose(HipX: -0.3f, HipY: 0.1f, Torso: 18f, Head: 12f, ArmFront: 70f, ArmBack: -70f, LegFront: 20f)),
            (0.3f, new Pose(HipX: -0.1f, Torso: -6f, Head: -6f, ArmFront: 30f, ArmBack: -30f)),
            (0.6f, Rest));
        // Only ArmFront changes between the three middle poses, 95, 85 and 95, so the child holds
        // its stance while the arm jabs.
        Once(rig, PlayerView.Command, 1f, Eyes.Open, Mouth.Grin,
            (0f, Rest),
            (0.2f, new Pose(Torso: -6f, Head: -4f, ArmFront: 95f, ArmBack: -25f, LegFront: 12f)),
            (0.4f, new Pose(Torso: -6f, Head: -4f, ArmFront: 85f, ArmBack: -25f, LegFront: 12f)),
            (0.6f, new Pose(Torso: -6f, Head: -4f, ArmFront: 95f, ArmBack: -25f, LegFront: 12f)),
            (1f, new Pose(Torso: -2f, ArmFront: 20f, ArmBack: -10f)));
        // The wink keys nothing but the eyes, so it plays over whatever the body does.
        rig.Animation(PlayerView.Wink, 0.2f)
            .Show("eyes", 0f, EyesKey(Eyes.Blink))
            .Show("eyes", 0.14f, EyesKey(Eyes.Open));
        return rig;
    }

    private static Rig MakeRadar()
    {
        // The mast leans out behind the big head so the dish shows beside it; folded, it slides down into the
        // pack along its own length and the dish is tucked away.
        var rig = new Rig(Radar, defaultMix: 0.15f)
            .Bone("root")
            .Bone("pack", "root")
            .Bone("mast", "pack", -0.25f, 0.75f, rotation: MastLean)
            .Bone("dish", "mast", 0f, MastLength, rotation: -MastLean)
            .Bone("wave", "dish", 0f, 0.55f)
            .Picture("mast", "mast", ChildArt.RadarMast(), 0f, MastLength * 0.5f)
            .Picture("pack", "pack", ChildArt.Backpack())
            .Picture("dish", "dish", ChildArt.RadarDish(), 0f, 0.2f)
            .Picture("wave", "wave", ChildArt.RadarWave(), 0f, 0.5f);
        RigAnimation idle = rig.Animation(PlayerView.RadarIdle, 0.4f);
        RadarPose(idle, 0f, 0f, 0f, false);
        RadarPose(idle, 0.4f, 0f, 0f, false);
        RigAnimation open = rig.Animation(PlayerView.RadarOpen, 0.5f);
        RadarPose(open, 0f, 0f, 0f, false);
        // Raised 1.1 overshoots: the mast comes 0.2 units past its full height with the dish
        // tilted, then settles. This is also the first key that shows the dish, since raised is 0
        // at the one before.
        RadarPose(open, 0.3f, 1.1f, -15f, false);
        RadarPose(open, 0.5f, 1f, 0f, false);
        RigAnimation scan = rig.Animation(PlayerView.RadarScanning, 1.2f);
        // The 13 keys include both ends. At k 12 the sine and the pulse are back at 0, as at k 0,
        // so the loop closes.
        for (int k = 0; k <= 12; k++)
        {
            float t = k * 0.1f;
            RadarPose(scan, t, 1f, 20f * MathF.Sin(t / 1.2f * MathF.PI * 2f), true);
            // Two rings rise from the dish each loop, growing and fading.
            float pulse = (t % 0.6f) / 0.6f;
            // At t 0.3 the pulse is 0.5, giving scale 1 and alpha 0.5; at 0.6 it wraps to 0 and
            // the next ring starts small and opaque. RadarPose leaves these two keys to this loop
            // when the waves are on.
            scan.Scale("wave", t, 0.5f + pulse, 0.5f + pulse).Tint("wave", t, Engine.Core.Color.White.WithAlpha(1f - pulse));
        }
        return rig;
    }

    private static Rig MakeShooter()
    {
        // A little blaster riding on the back of the pack, nose up and forward.
        var rig = new Rig(Shooter, defaultMix: 0.15f)
            .Bone("root")
            .Bone("blaster", "root", -0.35f, 0.8f, rotation: 40f)
            .Picture("blaster", "blaster", ChildArt.Blaster(), 0.35f, 0f);
        // Turn counts from the bone's setup rotation, so 0 keeps the 40-degree tilt.
        rig.Animation(ShooterIdle, 1f).Turn("blaster", 0f, 0f);
        return rig;
    }

    private static Rig MakeGoggles()
    {
        // Up on the cap at setup; "down" brings them over the eyes and switches the night glass on.
        var rig = new Rig(Goggles, defaultMix: 0f)
            .Bone("root")
            .Bone("goggles", "root")
            .Picture("frame", "goggles", ChildArt.GogglesFrame())
            .Picture("lens", "goggles", ChildArt.GogglesLens(night: false), key: "lens_day")
            .Picture("lens", "goggles", ChildArt.GogglesLens(night: true), key: "lens_night");
        // With a mix of 0, clips switch at once, so their ends must agree: GogglesDown starts with
        // this clip's position and day glass, and finishes with the position and night glass of
        // GogglesIdle2.
        rig.Animation(PlayerView.GogglesIdle, 0.1f).Move("goggles", 0f, 0f, 0f).Show("lens", 0f, "lens_day");
        // The drop overshoots to -1.15, bounces to -1.02 and rests at -1.08. From the goggles
        // bone's height of 2.78 on the head that is 1.7, the height of the eyes. The glass changes
        // at 0.3, after the first landing.
        rig.Animation(PlayerView.GogglesDown, 0.45f)
            .Move("goggles", 0f, 0f, 0f).Move("goggles", 0.25f, 0f, -1.15f).Move("goggles", 0.35f, 0f, -1.02f).Move("goggles", 0.45f, 0f, -1.08f)
            .Show("lens", 0f, "lens_day").Show("lens", 0.3f, "lens_night");
        rig.Animation(PlayerView.GogglesIdle2, 0.1f).Move("goggles", 0f, 0f, -1.08f).Show("lens", 0f, "lens_night");
        return rig;
    }

    /// <summary>
    /// The rig turns the mast bone by this angle and the dish bone by its negative, so the dish
    /// stands upright on a leaning mast.
    /// </summary>
    private const float MastLean = 40f;
    /// <summary>
    /// Equals the mast picture's 210 pixels at 100 a unit, which puts the dish bone at the drawn
    /// tip; change the two together.
    /// </summary>
    private const float MastLength = 2.1f;
    private const float MastTucked = 2f;

    /// <summary>The radar at <paramref name="raised"/> (0 tucked in the pack, 1 up), the dish turned by degrees, the waves on or off.</summary>
    private static void RadarPose(RigAnimation a, float t, float raised, float dishTurn, bool waves)
    {
        // Along the mast's own length, which leans back from the pack.
        float lean = MastLean * MathF.PI / 180f;
        // Raised 0 gives 2 and raised 1 gives 0, as an offset from the setup position. A mast
        // turned 40 degrees to the left points along (-sin, cos), so sliding back down it is (sin,
        // -cos): fully folded, about 1.29 right and 1.53 down.
        float down = (1f - raised) * MastTucked;
        a.Move("mast", t, MathF.Sin(lean) * down, -MathF.Cos(lean) * down)
            .Turn("dish", t, dishTurn)
            .Show("dish", t, raised > 0.05f ? "dish" : null)
            .Show("wave", t, waves ? "wave" : null);
        // With waves on, the caller keys scale and tint itself at the same time, so they are set
        // here only when off: to the size a new ring starts with, and fully transparent.
        if (!waves)
        {
            a.Scale("wave", t, 0.5f, 0.5f).Tint("wave", t, Engine.Core.Color.White.WithAlpha(0f));
        }
    }
}
