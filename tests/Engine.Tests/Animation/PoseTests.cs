/*
 * Checks how AnimationState turns timed keys into bone and slot poses on a Skeleton. Make builds
 * both from the same data, and Step runs one frame by hand, with no animator component between.
 * The tests cover sampling, track layering, mixing, the return to setup, world transforms and slot
 * keys, mostly with the robot rig's "walk", "jump" and "aim".
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Animation;

public class PoseTests
{
    private static (AnimationState State, Skeleton Skeleton) Make(SkeletonData? data = null)
    {
        // The host is made for its effect alone, before the rig data is built, and is not kept.
        _ = new Host();
        data ??= TestRigs.Robot();
        return (new AnimationState(data), new Skeleton(data));
    }

    private static void Step(AnimationState state, Skeleton skeleton, float dt)
    {
        // The order matters: time advances first, Apply then writes local poses at the new time,
        // and the world transforms are composed from those poses last.
        state.Update(dt);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }

    [Theory]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(1.25f, 0.5f)]
    public void Bone_keys_are_sampled_linearly_and_loops_wrap(float time, float expectedY)
    {
        (AnimationState state, Skeleton skeleton) = Make();
        state.SetAnimation(0, "walk", true);
        // Walk raises the body to 1 at 0.5 s and lowers it again by 1 s, so 0.25 and 0.75 both
        // give 0.5. At 1.25 s the loop wraps to 0.25 and gives 0.5 once more.
        Step(state, skeleton, time);
        Assert.Equal(expectedY, skeleton.FindBone("body")!.Y, 5);
    }

    [Fact]
    public void A_higher_track_poses_only_the_bones_it_keys()
    {
        (AnimationState state, Skeleton skeleton) = Make();
        state.SetAnimation(0, "walk", true);
        state.SetAnimation(1, "aim", false);
        Step(state, skeleton, 0.5f);
        // Track 0 still sets the body's height under track 1, which keys the arm alone and turns
        // it to 90.
        Assert.Equal(1f, skeleton.FindBone("body")!.Y, 5);
        Assert.Equal(90f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void A_mix_crossfades_linearly_from_the_old_entry_to_the_new()
    {
        (AnimationState state, Skeleton skeleton) = Make();
        state.SetAnimation(0, "walk", true);
        Step(state, skeleton, 0.5f);
        TrackEntry jump = state.SetAnimation(0, "jump", false);
        // Set after the entry is made but before the next Step, so the whole fade uses it.
        jump.MixDuration = 0.5f;
        // Walk goes on under the fade: at 0.75 it is at y 0.5; jump holds y 2; halfway through the mix.
        Step(state, skeleton, 0.25f);
        // Halfway between the two poses: 0.5 + (2 - 0.5) * 0.5 = 1.25.
        Assert.Equal(1.25f, skeleton.FindBone("body")!.Y, 4);
        Step(state, skeleton, 0.25f);
        Assert.Equal(2f, skeleton.FindBone("body")!.Y, 4);
        // With the full 0.5 s elapsed the old entry is let go, not merely weighted to zero.
        Assert.Null(jump.MixingFrom);
    }

    [Fact]
    public void An_empty_entry_blends_a_track_out_to_what_lies_below_and_leaves_it_empty()
    {
        (AnimationState state, Skeleton skeleton) = Make();
        state.SetAnimation(1, "aim", false);
        Step(state, skeleton, 0.125f);
        state.SetEmptyAnimation(1, 0.5f);
        Step(state, skeleton, 0.25f);
        // Half of the 0.5 s blend has passed, so the 90 degree aim is down to 45.
        Assert.Equal(45f, skeleton.FindBone("arm")!.Rotation, 3);
        Step(state, skeleton, 0.25f);
        // Once the blend is complete the track has no entry; the further step shows that the arm
        // then rests at its setup angle of 0.
        Assert.Null(state.GetCurrent(1));
        Step(state, skeleton, 0.125f);
        Assert.Equal(0f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void A_switch_without_mix_snaps_bones_the_new_entry_does_not_key_back_to_setup()
    {
        (AnimationState state, Skeleton skeleton) = Make();
        state.SetAnimation(0, "jump", false);
        Step(state, skeleton, 0.125f);
        Assert.Equal(2f, skeleton.FindBone("body")!.Y, 5);
        // Land does not key the body's height. With no mix the 2 left by jump must drop to the
        // setup value in one step instead of fading.
        state.SetAnimation(0, "land", false).MixDuration = 0f;
        Step(state, skeleton, 0.125f);
        Assert.Equal(0f, skeleton.FindBone("body")!.Y, 5);
    }

    [Fact]
    public void A_bone_placed_by_code_stays_where_no_track_keys_it()
    {
        (AnimationState state, Skeleton skeleton) = Make();
        state.SetAnimation(0, "walk", true);
        Bone arm = skeleton.FindBone("arm")!;
        // Walk has no keys for the arm, so Apply must not put it back to setup.
        arm.LocalPosition = new Vector2(3f, 4f);
        Step(state, skeleton, 0.25f);
        Assert.Equal(new Vector2(3f, 4f), arm.LocalPosition);
        // World position composes the body's keyed height.
        Assert.Equal(new Vector2(3f, 4.5f), arm.WorldPosition);
    }

    [Fact]
    public void Bones_compose_parent_to_child_under_the_skeleton_flip()
    {
        (AnimationState state, Skeleton skeleton) = Make();
        state.SetAnimation(1, "aim", false);
        Step(state, skeleton, 0.125f);
        // Posed by hand after the step, so only UpdateWorldTransform runs from here; the animation
        // is not applied again.
        skeleton.FindBone("body")!.Rotation = 90f;
        skeleton.FindBone("arm")!.LocalPosition = new Vector2(2f, 0f);
        skeleton.ScaleX = -1f;
        skeleton.UpdateWorldTransform();
        Vector2 p = skeleton.FindBone("arm")!.WorldPosition;
        // The body's 90 degree turn takes (2, 0) to (0, 2), and the x flip leaves that unchanged.
        Assert.Equal(0f, p.X, 4);
        Assert.Equal(2f, p.Y, 4);
        skeleton.FindBone("arm")!.LocalPosition = new Vector2(0f, 2f);
        skeleton.UpdateWorldTransform();
        p = skeleton.FindBone("arm")!.WorldPosition;
        // Here the flip shows: the turn takes (0, 2) to (-2, 0), which the flip mirrors to (2, 0).
        Assert.Equal(2f, p.X, 4);
        Assert.Equal(0f, p.Y, 4);
    }

    [Fact]
    public void Slot_keys_switch_attachments_and_blend_colours()
    {
        SkeletonData data = TestRigs.Robot();
        // The skin must hold the picture under the key "claw", as the slot finds its attachment by
        // the name that the animation shows.
        data.DefaultSkin.SetAttachment("arm", "claw", TestRigs.Picture("claw", "claw", 1f, 1f));
        data.AddAnimation("grab", 1f).Slot("arm").Show(0f, "arm").Show(0.5f, "claw").Tint(0f, Color.White).Tint(1f, new Color(1f, 0f, 0f, 0f));
        (AnimationState state, Skeleton skeleton) = Make(data);
        state.SetAnimation(0, "grab", false);
        Step(state, skeleton, 0.25f);
        Slot arm = skeleton.FindSlot("arm")!;
        Assert.Equal("arm", arm.AttachmentName);
        // A quarter of the way from white to (1, 0, 0, 0), every channel but red is at 0.75.
        Assert.Equal(new Color(1f, 0.75f, 0.75f, 0.75f), arm.Color);
        Step(state, skeleton, 0.5f);
        // Attachment names switch at their key without blending: at 0.75 s the key at 0.5 s has
        // passed.
        Assert.Equal("claw", arm.AttachmentName);
        Assert.Equal("claw", arm.Attachment!.PictureName);
    }
}
