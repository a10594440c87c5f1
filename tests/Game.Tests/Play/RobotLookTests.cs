/*
 * Checks the robots' looks in two ways: loaded templates are compared with the RobotTemplates
 * list, and spawned robots are stepped so that their skeleton slots can be read. Template serves
 * the first kind, while HeldStill serves the second by pinning a robot in place so that a test can
 * choose its animation. The last test goes through PlayRig instead, to see the same change between
 * wheels and legs in a real jump. Throughout, a slot without an attachment counts as a part that
 * is not shown.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>Each robot's own look: its skin, its driver's seat, its settlement pictures and the parts its animations move.</summary>
public class RobotLookTests
{
    /// <summary>The rig's parts every look paints for itself.</summary>
    private static readonly string[] LookSlots =
    {
        "back", "leg_left", "leg_right", "wheel_left", "wheel_right", "arm_left", "arm_right", "torso", "antenna", "face",
    };

    public RobotLookTests()
    {
        _ = new Host();
        GameContent.RegisterAll();
    }

    /// <summary>
    /// Reads the robot list directly and not App.Data, so no host or registration is needed while
    /// the test cases are being collected.
    /// </summary>
    public static TheoryData<string> Skins() => new(RobotTemplates.Robots.Select(r => r.Skin));

    /// <summary>A robot in a run of its own whose body stays where it is put, one frame on.</summary>
    private static SkeletonAnimation HeldStill(string id, out Host host)
    {
        // A host of its own, apart from the one the constructor made. It is handed out because the
        // caller must step this one to move the robot's animation on.
        host = new Host();
        GameContent.RegisterAll();
        PlayerRoleNew role = PlayRig.Spawn(Vector2.Zero, id);
        // Gravity and velocity do not move a static body, so the robot stays in place although no
        // ground is built.
        role.selfRigid!.BodyType = Engine.Physics.RigidbodyType2D.Static;
        host.Step(0.02f);
        return role.skeletonAnimation!;
    }

    /// <summary>
    /// The ! marks check nothing at run time: a missing template fails here with a null reference,
    /// while a missing component comes back to the caller as null.
    /// </summary>
    private static PlayerRoleNew Template(string id) => Resources.Load<GameObject>(RobotTemplates.Folder + id)!.Get<PlayerRoleNew>()!;

    [Fact]
    public void The_twenty_robots_of_the_data_wear_twenty_skins_of_the_one_list()
    {
        string[] ids = App.Data.m_robotIds.SelectMany(row => row).ToArray();
        // Both sides are sorted, so their order is free, but a missing, extra or repeated id still
        // fails.
        Assert.Equal(ids.OrderBy(i => i), RobotTemplates.Robots.Select(r => r.Id).OrderBy(i => i));
        string[] skins = ids.Select(id => RobotTemplates.SkinOf(id)!).ToArray();
        Assert.Equal(20, skins.Distinct().Count());
        Assert.All(ids, id => Assert.Equal(RobotTemplates.SkinOf(id), Template(id).skeletonAnimation!.InitialSkinName));
        // An id that is not in the list gives null and no exception.
        Assert.Null(RobotTemplates.SkinOf("playernobody"));
    }

    [Theory]
    [MemberData(nameof(RobotTemplateTests.RobotIds), MemberType = typeof(RobotTemplateTests))]
    public void A_robot_wears_its_own_picture_in_every_part_and_seats_its_driver_for_its_skin(string id)
    {
        PlayerRoleNew role = Template(id);
        string skin = RobotTemplates.SkinOf(id)!;
        Skin? own = role.skeletonAnimation!.SkeletonData!.FindSkin(skin);
        Assert.NotNull(own);
        // In this rig the usual attachment of a slot bears the name of the slot, hence the same
        // string twice. The face slot also needs face_ouch, which the damage animation shows.
        Assert.All(LookSlots, slot => Assert.NotNull(own!.GetAttachment(slot, slot)?.Sprite));
        Assert.NotNull(own!.GetAttachment("face", "face_ouch")?.Sprite);

        ChooseRobotRobot chooser = role.GameObject.Get<ChooseRobotRobot>()!;
        Assert.NotNull(chooser);
        Assert.Equal(new[] { skin }, chooser.m_skinNames);
        Transform seat = Assert.Single(chooser.m_transDriverParents);
        Assert.Same(role.m_driverSkeleton!.Transform, chooser.m_driverTrans);
        // The driver must hang directly under the only seat and have no offset from it, so the
        // seat alone decides where the driver sits.
        Assert.Same(seat, chooser.m_driverTrans!.Parent);
        Assert.Equal(Vector3.Zero, chooser.m_driverTrans.LocalPosition);
    }

    [Fact]
    public void No_two_robots_share_a_head_or_a_body_picture()
    {
        // The skins are all found in one robot's skeleton data, so the first template is enough to
        // reach every robot's pictures.
        SkeletonData rig = Template(RobotTemplates.Robots[0].Id).skeletonAnimation!.SkeletonData!;
        foreach (string slot in new[] { "face", "torso" })
        {
            // Turning the pixels into text makes Distinct compare content. On the arrays
            // themselves it would compare references and miss two equal pictures.
            string[] pixels = RobotTemplates.Robots
                .Select(r => Convert.ToBase64String(rig.FindSkin(r.Skin)!.GetAttachment(slot, slot)!.Sprite!.Texture.Pixels))
                .ToArray();
            Assert.Equal(20, pixels.Distinct().Count());
        }
    }

    [Theory]
    [MemberData(nameof(Skins))]
    public void A_skin_has_both_settlement_pictures_loadable_as_textures(string skin)
    {
        foreach (int number in new[] { 1, 2 })
        {
            Sprite? picture = App.Resource.Load<Sprite>("EndAnim/" + skin + "_" + number, ResourceRoot.TextureRoot);
            Assert.NotNull(picture);
            // The load above is relative to the texture root, whereas EndPicturePath includes it:
            // for skin xiaofang and number 1 it must give Textures/EndAnim/xiaofang_1.
            Assert.Equal(RobotTemplates.EndPicturePath(skin, number), "Textures/EndAnim/" + skin + "_" + number);
            // A robot part, not an empty canvas: at least a fifth of the pixels are solid.
            Texture2D texture = picture!.Texture;
            int solid = 0;
            // Each pixel takes four bytes with alpha last, so the loop starts at index 3 and moves
            // on by 4. An alpha above 200 counts as solid.
            for (int i = 3; i < texture.Pixels.Length; i += 4)
            {
                solid += texture.Pixels[i] > 200 ? 1 : 0;
            }
            // The division is on integers: a 64 by 64 picture has 4096 pixels, 4096 / 5 gives 819,
            // and so at least 820 must be solid.
            Assert.True(solid > texture.Width * texture.Height / 5, skin + "_" + number + " is almost empty");
        }
    }

    /// <summary>
    /// Pairs an animation with true if it should show the legs, or false if it should show the
    /// wheels.
    /// </summary>
    public static TheoryData<string, bool> Forms => new()
    {
        { "1_idle", false }, { "9_run2", false }, { "6_tiao_luodi4", false }, { "huadong", false }, { "shangpo", false },
        { "4_tiao_chixu", true }, { "4_tiao_fukong", true }, { "4_tiao_pingyi", true }, { "5_tiao_xialuo", true }, { "struggle", true },
    };

    /// <summary>Wheels on the ground, legs in the air; the hurt face goes with the next animation.</summary>
    [Theory]
    [MemberData(nameof(Forms))]
    public void An_animation_shows_the_wheels_or_the_legs_and_the_smiling_face(string animation, bool legs)
    {
        SkeletonAnimation skeleton = HeldStill("playerxiaofang", out Host host);
        // Puts the hurt face on first. Without it, the later check for the normal face would pass
        // even if the tested animation never set the face back.
        skeleton.AnimationState!.SetAnimation(0, PlayerRoleNew.AnimDamage, true);
        host.Step(0.02f);
        Assert.Equal("face_ouch", skeleton.Skeleton!.FindSlot("face")!.AttachmentName);

        skeleton.AnimationState.SetAnimation(0, animation, true);
        host.Step(0.3f);
        Skeleton pose = skeleton.Skeleton;
        Assert.Equal(legs, pose.FindSlot("leg_left")!.Attachment != null);
        Assert.Equal(legs, pose.FindSlot("leg_right")!.Attachment != null);
        Assert.Equal(!legs, pose.FindSlot("wheel_left")!.Attachment != null);
        Assert.Equal(!legs, pose.FindSlot("wheel_right")!.Attachment != null);
        Assert.Equal("face", pose.FindSlot("face")!.AttachmentName);
        // The name alone would match in any skin, so this also checks that the attachment is the
        // one from the robot's own skin.
        Assert.Same(pose.Data.FindSkin("xiaofang")!.GetAttachment("face", "face"), pose.FindSlot("face")!.Attachment);
    }

    [Theory]
    [InlineData("9_run2", "wheel_left")]
    [InlineData("shangpo", "wheel_right")]
    [InlineData("4_tiao_chixu", "leg_left")]
    [InlineData("struggle", "leg_right")]
    public void The_wheels_turn_in_the_run_and_the_legs_kick_in_the_jump(string animation, string bone)
    {
        SkeletonAnimation skeleton = HeldStill("playermao", out Host host);
        skeleton.AnimationState!.SetAnimation(0, animation, true);
        // Collects the bone's angle at eight moments 0.03 s apart. Rounding to a tenth of a degree
        // keeps tiny float differences from counting as movement, and at least four different
        // angles are required.
        var turns = new HashSet<float>();
        for (int i = 0; i < 8; i++)
        {
            host.Step(0.03f);
            turns.Add(MathF.Round(skeleton.Skeleton!.FindBone(bone)!.Rotation, 1));
        }
        Assert.True(turns.Count >= 4, bone + " hardly moves in " + animation);
    }

    [Fact]
    public void A_jumping_robot_puts_its_legs_out_and_lands_on_its_wheels()
    {
        var rig = new PlayRig();
        PlayRig.Box("Ground", -20f, 60f, 0f);
        PlayerRoleNew role = rig.Landed(new Vector2(0f, 0.5f), "playerwajueji");
        // The two slots are fetched once and kept, and their attachments are read again after each
        // stretch of steps.
        Slot leg = role.skeletonAnimation!.Skeleton!.FindSlot("leg_left")!;
        Slot wheel = role.skeletonAnimation.Skeleton.FindSlot("wheel_left")!;
        Assert.Null(leg.Attachment);
        Assert.NotNull(wheel.Attachment);

        Assert.True(role.Jump());
        rig.Steps(10);
        Assert.NotNull(leg.Attachment);
        Assert.Null(wheel.Attachment);

        // Waits up to 4 s for ground contact and the Run state together. The result is asserted so
        // that the checks below are not made on a robot still in the air.
        Assert.True(rig.Host.StepUntil(() => role.isOnGround && role.GetPlayerState() == PlayerStateNew.Run, 4f, PlayRig.Step));
        // Gives the skeleton a few steps to show the run animation after the state has changed.
        rig.Steps(3);
        Assert.Null(leg.Attachment);
        Assert.NotNull(wheel.Attachment);
    }
}
