/*
 * Builds and registers the skeletal rigs for the playable robots, their driver and the air-jump
 * burst, all from painted pictures. Register is the way in: it hands over the picture recipes
 * first, then the cheering pictures, then the three rig builders. The robot builder makes one
 * skeleton from the first look and adds a skin per look, with LookSlots deciding which recipe
 * fills which slot. Animations are keyed in code: Loop samples a pose function along a sine wave,
 * and OnWheels or OnLegs then fixes whether wheels or legs show. Slot, bone and animation names
 * are plain strings that must agree across all these steps.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>
/// The playable robots' rigs: one robot rig for every robot (a skin per robot gives its own look), the driver in
/// the chest window, and the star burst of an air jump. The robot stands with its wheels on the rig's origin.
/// </summary>
internal static class PlayRobotArt
{
    /// <summary>
    /// Each rig name is used twice, as the key given to Rig.Register and as the name given to
    /// RigParts.Start, so both follow from the constant.
    /// </summary>
    public const string RobotRig = "player_robot";
    public const string DriverRig = "player_driver";
    public const string JumpEffectRig = "player_jump_effect";

    /// <summary>The aim bone the shots turn toward the boss.</summary>
    public const string AimBone = "aim";

    /// <summary>The bone the driver's window follows.</summary>
    public const string ChestBone = "torso";

    /// <summary>Robot pictures are drawn at this size in the world.</summary>
    public const float RobotScale = 0.5f;

    /// <summary>
    /// Each name here is spelled out again in Robot, where the animation is keyed, so a rename has
    /// to be made in both places.
    /// </summary>
    public static readonly string[] RobotAnimations =
    {
        "1_idle", "9_run2", "6_tiao_luodi4", "huadong", "shangpo", "4_tiao_pingyi", "struggle",
        "4_tiao_fukong", "5_tiao_xialuo", "4_tiao_chixu", "damage", "attack4", "kongzhi",
    };

    /// <summary>
    /// The same pairing holds with the names keyed in Driver.
    /// </summary>
    public static readonly string[] DriverAnimations = { "1_idle", "16_command", "11_wink", "15_hit", "10_sticky1", "8_happy" };

    /// <summary>Where the settlement screen finds each skin's two cheering pictures ("_1" and "_2" after the skin).</summary>
    public const string EndPictureFolder = "Textures/EndAnim/";

    /// <summary>
    /// The rig builder captures the list itself, not a copy, so the list should stay as it is after
    /// this call. It also needs at least one look, because Robot takes its setup pictures from
    /// index 0.
    /// </summary>
    public static void Register(IReadOnlyList<RobotLook> looks)
    {
        // Every picture loadable by name before a rig or a bundle asks for one, so loading a template registers nothing.
        foreach (PictureRecipe recipe in Recipes(looks))
        {
            // Recipes is a lazy iterator, so each recipe is built just before it is registered
            // here.
            Pictures.Register(recipe);
        }
        foreach (RobotLook look in looks)
        {
            // Both recipes are locals of the loop body, so each pair of lambdas below keeps its
            // own look's pictures. The body goes under "_1" and the head under "_2": a skin called
            // "x" gives "Textures/EndAnim/x_1" and "Textures/EndAnim/x_2".
            PictureRecipe cheerBody = RobotLookArt.CheerBodyRecipe(look);
            PictureRecipe cheerHead = RobotLookArt.CheerHeadRecipe(look);
            Resources.Register(EndPictureFolder + look.Skin + "_1", () => Pictures.Load(cheerBody));
            Resources.Register(EndPictureFolder + look.Skin + "_2", () => Pictures.Load(cheerHead));
        }
        // Robot needs the looks and so is wrapped in a lambda, while the other two builders take
        // no arguments and are passed directly.
        Rig.Register(RobotRig, () => Robot(looks));
        Rig.Register(DriverRig, Driver);
        Rig.Register(JumpEffectRig, JumpEffect);
    }

    /// <summary>
    /// Yields ten recipes per look and then seven shared ones, so three looks give 37. A picture
    /// newly loaded by a rig below belongs in this list too, or it would first be met while the rig
    /// is being built.
    /// </summary>
    private static IEnumerable<PictureRecipe> Recipes(IReadOnlyList<RobotLook> looks)
    {
        foreach (RobotLook look in looks)
        {
            yield return RobotLookArt.HeadRecipe(look);
            yield return RobotLookArt.OuchHeadRecipe(look);
            yield return RobotLookArt.BodyRecipe(look);
            // One arm, leg and wheel recipe per look is enough, because LookSlots gives the left
            // and right slots the same picture.
            yield return RobotLookArt.ArmRecipe(look);
            yield return RobotLookArt.LegRecipe(look);
            yield return RobotLookArt.WheelRecipe(look);
            yield return RobotLookArt.TopperRecipe(look);
            yield return RobotLookArt.BackRecipe(look);
            yield return RobotLookArt.CheerBodyRecipe(look);
            yield return RobotLookArt.CheerHeadRecipe(look);
        }
        yield return WindowRecipe();
        yield return GlassRecipe();
        yield return KidRecipe();
        yield return HandRecipe();
        yield return BurstRecipe();
        // The shadow and the ground strip are not parts of the rigs here. They are listed so that
        // they too can be loaded by name.
        yield return ShadowRecipe();
        yield return PlayGroundArt.StripRecipe();
    }

    // ----- the robot -----

    /// <summary>The parts each look paints for itself, by slot, and how to paint them.</summary>
    private static readonly (string Slot, Func<RobotLook, PictureRecipe> Recipe)[] LookSlots =
    {
        ("back", RobotLookArt.BackRecipe),
        ("leg_left", RobotLookArt.LegRecipe), ("leg_right", RobotLookArt.LegRecipe),
        ("wheel_left", RobotLookArt.WheelRecipe), ("wheel_right", RobotLookArt.WheelRecipe),
        ("arm_left", RobotLookArt.ArmRecipe), ("arm_right", RobotLookArt.ArmRecipe),
        (ChestBone, RobotLookArt.BodyRecipe),
        ("antenna", RobotLookArt.TopperRecipe),
        ("face", RobotLookArt.HeadRecipe),
    };

    /// <summary>
    /// Builds the skeleton once with the first look's pictures, adds the skins, then keys the
    /// animations. Bones and slots have to come first, since skins and animations refer to them by
    /// name.
    /// </summary>
    private static Rig Robot(IReadOnlyList<RobotLook> looks)
    {
        // Finds the slot's recipe by a plain search through LookSlots and loads that look's
        // picture. A slot missing from the table throws with its name, so a typing slip shows up
        // while the rig is being built.
        Sprite Picture(RobotLook look, string slot)
        {
            foreach ((string name, Func<RobotLook, PictureRecipe> recipe) in LookSlots)
            {
                if (name == slot)
                {
                    return Pictures.Load(recipe(look));
                }
            }
            throw new ArgumentException(slot);
        }

        // The first look only dresses the setup pose. It gets a skin of its own in the loop below
        // like the others, and an empty list would throw here.
        RobotLook first = looks[0];
        Rig rig = RigParts.Start(RobotRig).UseMix(0.1f);
        // Everything except this bone's own offset is laid out in unscaled robot units, because
        // the bone carries the half scale for all its children. The body bone at 0.75 thus stands
        // 0.27 + 0.75 * 0.5 = 0.645 above the rig's origin.
        rig.Bone("robot", "root", 0f, 0.27f, scaleX: RobotScale, scaleY: RobotScale);
        rig.Bone("body", "robot", 0f, 0.75f);
        // Back to front: what shows behind, the legs of the walking form, the wheels of the car form, the body.
        rig.Part("back", "body", new Vector2(0f, 0.45f), Picture(first, "back"));
        // The legs hang from "robot" and not from "body", so the bobbing and leaning keyed on the
        // body leave them where they are. The wheels below are attached the same way.
        rig.Part("leg_left", "robot", new Vector2(-0.4f, 0.55f), Picture(first, "leg_left"), new Vector2(0f, -0.5f));
        rig.Part("leg_right", "robot", new Vector2(0.4f, 0.55f), Picture(first, "leg_right"), new Vector2(0f, -0.5f));
        // The setup pose is the car form, for the animations that keep the form they find.
        rig.Data.FindSlot("leg_left")!.AttachmentName = null;
        // Clearing the name only hides the leg in the setup pose; its picture stays in the slot,
        // and OnLegs brings it back by name. The lookup counts on rig.Part having made the slot
        // already, so this must come after the two leg parts.
        rig.Data.FindSlot("leg_right")!.AttachmentName = null;
        rig.Part("wheel_left", "robot", new Vector2(-0.6f, 0.05f), Picture(first, "wheel_left"));
        rig.Part("wheel_right", "robot", new Vector2(0.6f, 0.05f), Picture(first, "wheel_right"));
        rig.Part("arm_left", "body", new Vector2(-0.95f, 0.55f), Picture(first, "arm_left"), new Vector2(0f, -0.4f));
        rig.Part("arm_right", "body", new Vector2(0.95f, 0.55f), Picture(first, "arm_right"), new Vector2(0f, -0.4f));
        rig.Part(ChestBone, "body", new Vector2(0f, 0.45f), Picture(first, ChestBone));
        // A part without a picture: it serves as the joint that carries the antenna and the face,
        // so turning "head" moves both together.
        rig.Part("head", "body", new Vector2(0f, 1.2f), null);
        rig.Part("antenna", "head", new Vector2(0f, 1.75f), Picture(first, "antenna"), new Vector2(0f, 0.3f));
        rig.Part("face", "head", new Vector2(0f, 0.95f), Picture(first, "face"));
        // Gives the face slot a second picture under its own key. The damage animation switches to
        // it, and OnWheels and OnLegs switch back to "face".
        rig.Picture("face", "face", Pictures.Load(RobotLookArt.OuchHeadRecipe(first)), key: OuchFace);
        // A bare bone with no picture. Its 1.6 units ahead of the body become 0.8 in the world at
        // the robot's half scale.
        rig.Bone(AimBone, "body", 1.6f, 0.6f);
        // Each skin gets the ten slots of LookSlots plus the hurt face, which needs its own call
        // because it is a second picture in a slot the table already fills. Without it a skin
        // would have no hurt face of its own.
        foreach (RobotLook look in looks)
        {
            foreach ((string slot, _) in LookSlots)
            {
                rig.SkinPicture(look.Skin, slot, Picture(look, slot));
            }
            rig.SkinPicture(look.Skin, "face", Pictures.Load(RobotLookArt.OuchHeadRecipe(look)), OuchFace);
        }

        // On the ground the robot rolls on its wheels; in the air its legs come out and kick.
        Loop(rig, "1_idle", 1.2f, 6, (a, t, w) => a
            .Move("body", t, 0f, 0.06f * MathF.Abs(w))
            .Turn("head", t, 4f * w)
            .Turn("antenna", t, -10f * w)
            .Turn("arm_left", t, -6f - 4f * w)
            .Turn("arm_right", t, 6f + 4f * w)).OnWheels();

        // Rolling right: wheels turn clockwise, two bumps and two footsteps a cycle.
        RigAnimation run = Loop(rig, "9_run2", 0.5f, 8, (a, t, w) => a
            .Turn("wheel_left", t, -720f * t)
            .Turn("wheel_right", t, -720f * t)
            .Move("body", t, 0f, 0.08f * MathF.Abs(w))
            .Turn("body", t, -6f)
            .Turn("head", t, 3f * w)
            .Turn("antenna", t, 14f * w)
            .Turn("arm_left", t, -30f * w)
            .Turn("arm_right", t, 30f * w)).OnWheels();
        // The loop lasts 0.5 seconds, so the steps fall at its start and its middle. At both
        // moments the sine is zero and the body is at the bottom of its bump; a new duration means
        // moving the second event as well.
        run.Event(PlayerFootstep, 0f).Event(PlayerFootstep, 0.25f);

        // A one-shot landing: squashed wide and low at once, stretched slightly past normal at
        // 0.12, and settled at 0.3 while the spread arms come back to 0.
        rig.Animation("6_tiao_luodi4", 0.3f)
            .Scale("robot", 0f, 1.18f, 0.78f).Scale("robot", 0.12f, 0.94f, 1.06f).Scale("robot", 0.3f, 1f, 1f)
            .Turn("arm_left", 0f, -70f).Turn("arm_left", 0.3f, 0f)
            .Turn("arm_right", 0f, 70f).Turn("arm_right", 0.3f, 0f).OnWheels();

        // The lean and the dip get the same value at each key and so hold still; the arms and
        // antenna do the shaking. The arms use opposite signs of w, which keeps them mirrored.
        Loop(rig, "huadong", 0.4f, 4, (a, t, w) => a
            .Turn("body", t, 10f)
            .Move("body", t, 0f, -0.12f)
            .Turn("arm_left", t, -150f + 10f * w)
            .Turn("arm_right", t, 150f - 10f * w)
            .Turn("antenna", t, 20f + 8f * w)).OnWheels();

        // The wheels reach -900 * 0.4 = -360 degrees, one whole turn, so the last key looks like
        // the first and the loop shows no jump. The 9_run2 loop does the same with 720 * 0.5.
        // Change the rate and the duration together.
        Loop(rig, "shangpo", 0.4f, 6, (a, t, w) => a
            .Turn("wheel_left", t, -900f * t)
            .Turn("wheel_right", t, -900f * t)
            .Turn("body", t, -14f)
            .Turn("arm_left", t, 40f * w)
            .Turn("arm_right", t, 60f - 40f * w)
            .Turn("head", t, -4f)).OnWheels();

        // The arms stay nearly level at about 80 degrees while the legs swing in opposite phase,
        // 14 degrees each way.
        Loop(rig, "4_tiao_pingyi", 0.5f, 4, (a, t, w) => a
            .Turn("arm_left", t, -80f + 8f * w)
            .Turn("arm_right", t, 80f - 8f * w)
            .Move("body", t, 0f, 0.05f * w)
            .Turn("antenna", t, 10f * w)
            .Turn("leg_left", t, 14f * w)
            .Turn("leg_right", t, -14f * w)).OnLegs();

        // Both arms add 50 * w with the same sign, so they flail to the same side instead of
        // mirroring: the left runs from -170 to -70 while the right runs from 70 to 170.
        Loop(rig, "struggle", 0.4f, 8, (a, t, w) => a
            .Turn("body", t, 10f * w)
            .Turn("head", t, -8f * w)
            .Turn("arm_left", t, -120f + 50f * w)
            .Turn("arm_right", t, 120f + 50f * w)
            .Turn("leg_left", t, 35f * w)
            .Turn("leg_right", t, -35f * w)).OnLegs();

        // Take-off: the legs spring out, spread, and come together.
        rig.Animation("4_tiao_fukong", 0.2f)
            .Scale("robot", 0f, 0.92f, 1.1f).Scale("robot", 0.2f, 1f, 1f)
            .Turn("arm_left", 0f, -120f).Turn("arm_left", 0.2f, -80f)
            .Turn("arm_right", 0f, 120f).Turn("arm_right", 0.2f, 80f)
            .Scale("leg_left", 0f, 1f, 0.6f).Scale("leg_left", 0.2f, 1f, 1f)
            .Scale("leg_right", 0f, 1f, 0.6f).Scale("leg_right", 0.2f, 1f, 1f)
            .Turn("leg_left", 0f, -30f).Turn("leg_left", 0.2f, -10f)
            .Turn("leg_right", 0f, 30f).Turn("leg_right", 0.2f, 10f).OnLegs();

        // The arms are thrown up and the head is lifted a steady 0.08 off the body. The legs sway
        // by just 6 degrees around a small spread, the left between -18 and -6.
        Loop(rig, "5_tiao_xialuo", 0.4f, 4, (a, t, w) => a
            .Turn("arm_left", t, -135f + 12f * w)
            .Turn("arm_right", t, 135f - 12f * w)
            .Turn("antenna", t, -25f)
            .Move("head", t, 0f, 0.08f)
            .Turn("leg_left", t, -12f + 6f * w)
            .Turn("leg_right", t, 12f - 6f * w)).OnLegs();

        // Rising: running in the air, one leg forward and one back.
        Loop(rig, "4_tiao_chixu", 0.4f, 4, (a, t, w) => a
            .Turn("arm_left", t, -160f + 10f * w)
            .Turn("arm_right", t, 160f - 10f * w)
            .Scale("robot", t, 0.96f, 1.05f)
            .Turn("leg_left", t, 35f * w)
            .Turn("leg_right", t, -35f * w)
            .Scale("leg_left", t, 1f, 0.9f + 0.1f * w)
            .Scale("leg_right", t, 1f, 0.9f - 0.1f * w)
            .Turn("antenna", t, 18f)).OnLegs();

        // The stomp: squashed on the enemy's head, then springing off it with the legs out.
        rig.Animation("tread", 0.3f)
            .Scale("robot", 0f, 1.25f, 0.7f).Scale("robot", 0.1f, 0.9f, 1.15f).Scale("robot", 0.3f, 1f, 1f)
            .Turn("arm_left", 0f, -40f).Turn("arm_left", 0.1f, -150f).Turn("arm_left", 0.3f, -120f)
            .Turn("arm_right", 0f, 40f).Turn("arm_right", 0.1f, 150f).Turn("arm_right", 0.3f, 120f)
            .Turn("leg_left", 0f, -45f).Turn("leg_left", 0.3f, -10f)
            .Turn("leg_right", 0f, 45f).Turn("leg_right", 0.3f, 10f)
            .Turn("antenna", 0f, -30f).Turn("antenna", 0.3f, 10f).OnLegs();

        // Damage, the shot and the trapped pose keep the form the robot is in.
        rig.Animation("damage", 0.5f)
            .Turn("body", 0f, 0f).Turn("body", 0.1f, 14f).Turn("body", 0.5f, 8f)
            .Turn("head", 0.1f, 12f).Turn("head", 0.5f, 6f)
            .Turn("arm_left", 0.1f, -60f).Turn("arm_right", 0.1f, 60f)
            .Tint("face", 0f, Color.White).Tint("face", 0.1f, new Color(1f, 0.6f, 0.6f)).Tint("face", 0.5f, Color.White)
            .Show("face", 0f, OuchFace);

        // The arm starts and ends at 90 degrees rather than 0, so shots played back to back keep
        // it raised. The extra 10 degrees and the body's push backwards at 0.08 make the recoil.
        rig.Animation("attack4", 0.3f)
            .Turn("arm_right", 0f, 90f).Turn("arm_right", 0.08f, 100f).Turn("arm_right", 0.3f, 90f)
            .Move("body", 0f, 0f, 0f).Move("body", 0.08f, -0.08f, 0f).Move("body", 0.3f, 0f, 0f);

        // The antenna swings against the head and further than it, 30 degrees to the head's 12,
        // while the arms are held out still.
        Loop(rig, "kongzhi", 0.6f, 8, (a, t, w) => a
            .Turn("head", t, 12f * w)
            .Turn("antenna", t, -30f * w)
            .Turn("body", t, 4f * w)
            .Turn("arm_left", t, -40f)
            .Turn("arm_right", t, 40f));
        return rig;
    }

    /// <summary>
    /// Only 9_run2 fires this event, twice a loop.
    /// </summary>
    private const string PlayerFootstep = "footstep";

    /// <summary>The face slot's second picture: the hurt face.</summary>
    private const string OuchFace = "face_ouch";

    /// <summary>A looping animation keyed at <paramref name="keys"/> + 1 even steps; w runs one sine wave over the loop.</summary>
    private static RigAnimation Loop(Rig rig, string name, float duration, int keys, Func<RigAnimation, float, float, RigAnimation> pose)
    {
        // Nothing here marks the animation as repeating; the helper only makes its end meet its
        // start. It needs at least one key, since zero would divide zero by zero and place the
        // pose at NaN.
        RigAnimation animation = rig.Animation(name, duration);
        // The loop includes k == keys so that a key lands on the full duration. With four keys w
        // runs 0, 1, 0, -1, 0. With six it peaks at about 0.87, so a bob of 0.06 * |w| rises only
        // 0.052. Poses that use |w| bob twice a loop.
        for (int k = 0; k <= keys; k++)
        {
            float t = duration * k / keys;
            // The pose's return value is dropped, because its calls write their keys into the
            // animation object that is returned below.
            pose(animation, t, MathF.Sin(k / (float)keys * MathF.PI * 2f));
        }
        return animation;
    }

    /// <summary>The car form: wheels shown, legs tucked away (and the smiling face, after a hurt).</summary>
    private static RigAnimation OnWheels(this RigAnimation animation) => animation
        .Show("face", 0f, "face")
        .Show("wheel_left", 0f, "wheel_left").Show("wheel_right", 0f, "wheel_right")
        .Show("leg_left", 0f, null).Show("leg_right", 0f, null);

    /// <summary>The walking form: legs out, wheels folded in (and the smiling face).</summary>
    private static RigAnimation OnLegs(this RigAnimation animation) => animation
        .Show("face", 0f, "face")
        .Show("wheel_left", 0f, null).Show("wheel_right", 0f, null)
        .Show("leg_left", 0f, "leg_left").Show("leg_right", 0f, "leg_right");

    /// <summary>
    /// Sets the mix on the rig it is given and returns that same rig, so it can be chained onto
    /// RigParts.Start.
    /// </summary>
    private static Rig UseMix(this Rig rig, float mix)
    {
        rig.Data.DefaultMix = mix;
        return rig;
    }

    // ----- the driver -----

    private static Rig Driver()
    {
        // The four parts all hang from "root", so moving the kid does not carry the hand along and
        // each needs its own keys. Their order puts the hand behind the kid, and the glass over
        // both.
        Rig rig = RigParts.Start(DriverRig);
        rig.Part("window", "root", Vector2.Zero, Pictures.Load(WindowRecipe()));
        rig.Part("hand", "root", new Vector2(0.22f, -0.12f), Pictures.Load(HandRecipe()));
        rig.Part("kid", "root", new Vector2(0f, -0.02f), Pictures.Load(KidRecipe()));
        rig.Part("glass", "root", Vector2.Zero, Pictures.Load(GlassRecipe()));

        // Four keys are enough here, since they fall exactly on the sine's zeros and peaks.
        Loop(rig, "1_idle", 1f, 4, (a, t, w) => a
            .Move("kid", t, 0f, 0.02f * w)
            .Turn("kid", t, 4f * w)
            .Move("hand", t, 0f, -0.05f));

        // The first-generation driver's reactions: a wink, a bump, stuck in goo, and a happy bounce.
        rig.Animation("11_wink", 0.3f)
            .Scale("kid", 0f, 1f, 1f).Scale("kid", 0.1f, 1.04f, 0.9f).Scale("kid", 0.3f, 1f, 1f)
            .Turn("kid", 0f, 0f).Turn("kid", 0.1f, -8f).Turn("kid", 0.3f, 0f);
        // The kid is knocked back and reddened by 0.08, swings past upright to -10 degrees at
        // 0.25, and is back in place with its normal colour at 0.5.
        rig.Animation("15_hit", 0.5f)
            .Move("kid", 0f, 0f, 0f).Move("kid", 0.08f, -0.06f, -0.04f).Move("kid", 0.5f, 0f, 0f)
            .Turn("kid", 0.08f, 18f).Turn("kid", 0.25f, -10f).Turn("kid", 0.5f, 0f)
            .Tint("kid", 0f, Color.White).Tint("kid", 0.08f, new Color(1f, 0.7f, 0.7f)).Tint("kid", 0.5f, Color.White);
        // The kid stays sunk by 0.03 and tinted green at each key while it sways sideways; the
        // hand works up and down between 0.04 and 0.12.
        Loop(rig, "10_sticky1", 0.8f, 8, (a, t, w) => a
            .Move("kid", t, 0.03f * w, -0.03f)
            .Turn("kid", t, 10f * w)
            .Move("hand", t, 0f, 0.08f + 0.04f * w)
            .Tint("kid", t, new Color(0.85f, 1f, 0.85f)));
        // The hop uses |w| and the hand's turn uses w itself, so the kid bounces twice for each
        // full wave of the hand.
        Loop(rig, "8_happy", 0.6f, 6, (a, t, w) => a
            .Move("kid", t, 0f, 0.06f * MathF.Abs(w))
            .Scale("kid", t, 1f + 0.05f * MathF.Abs(w), 1f + 0.05f * MathF.Abs(w))
            .Move("hand", t, 0f, 0.14f * MathF.Abs(w))
            .Turn("hand", t, 25f * w));

        // Points ahead, twice: "go!"
        Loop(rig, "16_command", 0.6f, 6, (a, t, w) => a
            .Move("hand", t, 0.04f, 0.1f + 0.05f * MathF.Abs(w))
            .Turn("hand", t, 20f * w)
            .Turn("kid", t, -6f));
        return rig;
    }

    /// <summary>
    /// This and the other recipe methods build a new recipe on each call, once for registering and
    /// again for loading, so the name and size must come from here in both cases. At 160 pixels a
    /// unit, 100 pixels are 0.625 units.
    /// </summary>
    private static PictureRecipe WindowRecipe() => new("robot_driver_window", 100, 100, p =>
    {
        p.FillCircle(new Vector2(50f, 50f), 48f, Palette.Outline);
        p.FillCircle(new Vector2(50f, 50f), 41f, Palette.Hex("#BFEFFF"));
    }, PixelsPerUnit: 160f);

    /// <summary>
    /// Only the rim and one highlight are painted, which leaves the middle open for the kid drawn
    /// behind it.
    /// </summary>
    private static PictureRecipe GlassRecipe() => new("robot_driver_glass", 100, 100, p =>
    {
        p.DrawCircle(new Vector2(50f, 50f), 43f, 7f, Palette.Metal);
        p.FillEllipse(new Vector2(34f, 70f), new Vector2(11f, 6f), Palette.White.WithAlpha(0.7f));
    }, PixelsPerUnit: 160f);

    /// <summary>
    /// Painted from back to front, with y growing upward. The eyes come after the cap because its
    /// lower edge reaches into them. The bill runs from x 38 to 70 while the head is centred on 40,
    /// which makes the kid look to the right.
    /// </summary>
    private static PictureRecipe KidRecipe() => new("robot_driver_kid", 80, 80, p =>
    {
        Color skin = Palette.Hex("#FFD2A6");
        p.FillCircle(new Vector2(40f, 36f), 26f, Palette.Outline);
        p.FillCircle(new Vector2(40f, 36f), 22f, skin);
        // A red cap with a bill.
        p.FillEllipse(new Vector2(40f, 54f), new Vector2(25f, 15f), Palette.RobotRed);
        p.FillRoundedRect(new Rect(38f, 46f, 32f, 8f), 4f, Palette.RobotRedShade);
        p.FillCircle(new Vector2(33f, 38f), 4f, Palette.Ink);
        p.FillCircle(new Vector2(49f, 38f), 4f, Palette.Ink);
        p.FillCircle(new Vector2(32f, 40f), 1.5f, Palette.White);
        p.FillCircle(new Vector2(48f, 40f), 1.5f, Palette.White);
        Shapes.Smile(p, new Vector2(41f, 30f), 16f, 6f, 3f, Palette.Ink);
        Shapes.Cheeks(p, new Vector2(27f, 29f), new Vector2(55f, 29f), 4f);
    }, PixelsPerUnit: 160f);

    private static PictureRecipe HandRecipe() => new("robot_driver_hand", 30, 30, p =>
    {
        p.FillCircle(new Vector2(15f, 15f), 12f, Palette.Outline);
        // The same skin colour as in KidRecipe, written out again, so the two have to be changed
        // together.
        p.FillCircle(new Vector2(15f, 15f), 9f, Palette.Hex("#FFD2A6"));
    }, PixelsPerUnit: 160f);

    // ----- the air jump's star burst -----

    private static Rig JumpEffect()
    {
        // The burst grows from 0.3 to 1.3 times its size while turning, stays opaque until 0.2 and
        // then fades. Its last key has zero alpha, so it ends unseen.
        Rig rig = RigParts.Start(JumpEffectRig);
        rig.Part("burst", "root", Vector2.Zero, Pictures.Load(BurstRecipe()));
        rig.Animation("xg", 0.35f)
            .Scale("burst", 0f, 0.3f, 0.3f).Scale("burst", 0.35f, 1.3f, 1.3f)
            .Turn("burst", 0f, 0f).Turn("burst", 0.35f, -40f)
            .Tint("burst", 0f, Color.White).Tint("burst", 0.2f, Color.White).Tint("burst", 0.35f, Color.White with { A = 0f });
        return rig;
    }

    private static PictureRecipe BurstRecipe() => new("robot_jump_burst", 200, 200, p =>
    {
        var center = new Vector2(100f, 100f);
        p.DrawCircle(center, 70f, 8f, Palette.White.WithAlpha(0.8f));
        for (int i = 0; i < 8; i++)
        {
            // Eight stars stand 45 degrees apart, 78 pixels from the centre, which leaves 22
            // pixels to the picture's edge. Even steps fall on the axes and take the Sun colour;
            // odd ones fall on the diagonals and take Glow.
            float a = i * MathF.PI / 4f;
            Vector2 at = center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 78f;
            Color color = i % 2 == 0 ? Palette.Sun : Palette.Glow;
            // The larger dark star goes first, so that the smaller coloured one leaves a rim of it
            // showing.
            p.FillPolygon(Shapes.Star(at, 20f), Palette.Outline);
            p.FillPolygon(Shapes.Star(at, 15f), color);
        }
    });

    /// <summary>The soft shadow under a robot: a dark oval, its alpha set by the shadow system.</summary>
    public static PictureRecipe ShadowRecipe() => new("robot_shadow", 160, 48, p =>
    {
        // The soft edge comes from six faint ovals shrinking from full size to one sixth. The rim
        // is covered once and the middle six times, which blends up to about 1 - 0.78^6 = 0.77
        // alpha. The pixels are white, so the dark look depends on the tint they are drawn with.
        for (int i = 0; i < 6; i++)
        {
            float k = 1f - i / 6f;
            p.FillEllipse(new Vector2(80f, 24f), new Vector2(78f * k, 22f * k), Color.White.WithAlpha(0.22f));
        }
    });
}
