/*
 * Checks the parts a skeleton hands out for drawing by calling CollectParts directly, without a
 * camera or the render list. Parts gathers a new list on each call and Part picks one slot from
 * it, so an assertion sees the skeleton as it is at that moment. Skin, colour and attachment
 * changes are read back at once, whereas tests that move a bone or flip the skeleton first call
 * Update(0f) or step a frame to refresh the placement.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Animation;

public class SkinAndDrawingTests
{
    private static List<SkeletonPart> Parts(SkeletonAnimation skeleton)
    {
        var parts = new List<SkeletonPart>();
        skeleton.CollectParts(parts);
        return parts;
    }

    /// <summary>
    /// Single fails both when the slot draws nothing and when it draws more than once.
    /// </summary>
    private static SkeletonPart Part(SkeletonAnimation skeleton, string slot) => Parts(skeleton).Single(p => p.SlotName == slot);

    /// <summary>
    /// Only the body differs between the rows. Red and blue bring no arm of their own, so
    /// "grey_arm" has to come from the default skin.
    /// </summary>
    [Theory]
    [InlineData("red", "red_body", "grey_arm")]
    [InlineData("blue", "blue_body", "grey_arm")]
    [InlineData("default", "grey_body", "grey_arm")]
    public void A_skin_shows_its_attachments_and_falls_back_to_the_default_skin(string skin, string body, string arm)
    {
        _ = new Host();
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        Assert.True(skeleton.Skeleton!.SetSkin(skin));
        Assert.Equal(body, Part(skeleton, "body").Attachment!.PictureName);
        Assert.Equal(arm, Part(skeleton, "arm").Attachment!.PictureName);
    }

    [Fact]
    public void A_missing_skin_is_logged_and_the_shown_skin_stays()
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        skeleton.Skeleton!.SetSkin("red");
        // An unknown name returns false and logs one warning, and red stays on.
        Assert.False(skeleton.Skeleton.SetSkin("island9"));
        Assert.Equal("red", skeleton.Skeleton.Skin!.Name);
        Assert.Single(host.Log.OfKind(LogKind.Warning));
    }

    [Fact]
    public void A_custom_skin_with_a_remapped_picture_keeps_the_template_placement_and_shows_at_once()
    {
        _ = new Host();
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        SkeletonData data = skeleton.SkeletonData!;
        Sprite picture = TestRigs.Sprite("robot7_1");
        var material = new Material(name: "settlement");

        var custom = new Skin("custom skin");
        // Copies the red body's placement under the same slot and key, with the picture and
        // material replaced. The 2 x 3 size checked below is therefore the template's.
        Assert.True(custom.CopyRemapped(data.FindSkin("red"), "body", "body", picture, material, "robot7_1"));
        skeleton.Skeleton!.SetSkin(custom);
        skeleton.Skeleton.SetSlotsToSetupPose();
        skeleton.Update(0f);

        SkeletonPart body = Part(skeleton, "body");
        Assert.Same(picture, body.Attachment!.Sprite);
        Assert.Same(material, body.Attachment.Material);
        Assert.Equal((2f, 3f), (body.Width, body.Height));
        Assert.Equal("grey_arm", Part(skeleton, "arm").Attachment!.PictureName);
        // The template itself is untouched.
        Assert.Equal("red_body", data.FindSkin("red")!.GetAttachment("body", "body")!.PictureName);
    }

    /// <summary>
    /// One input is wrong in each row: the key, the slot, the source skin, then the picture. Any
    /// one of them is enough to leave the skin empty and log one warning.
    /// </summary>
    [Theory]
    [InlineData("robot", "body", "nothere", true)]
    [InlineData("robot", "nothere", "body", true)]
    [InlineData(null, "body", "body", true)]
    [InlineData("robot", "body", "body", false)]
    public void Copying_a_missing_attachment_or_without_a_picture_logs_and_skips(string? template, string slot, string key, bool withPicture)
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        SkeletonData data = TestRigs.Robot();
        var custom = new Skin("custom skin");
        // The template value only decides between null and the red skin; its text is not used as a
        // name.
        Skin? source = template == null ? null : data.FindSkin("red");
        bool copied = custom.CopyRemapped(source, slot, key, withPicture ? TestRigs.Sprite("robot7_1") : null, null);
        Assert.False(copied);
        Assert.Equal(0, custom.Count);
        Assert.Single(host.Log.OfKind(LogKind.Warning));
    }

    [Fact]
    public void Skeleton_slot_and_attachment_colours_multiply_into_each_part()
    {
        _ = new Host();
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        skeleton.Skeleton!.Color = new Color(1f, 1f, 1f, 0.5f);
        skeleton.Skeleton.FindSlot("arm")!.Color = new Color(0.5f, 1f, 0f, 1f);
        skeleton.Skeleton.FindSlot("arm")!.Attachment!.Color = new Color(1f, 0.5f, 1f, 1f);
        // Channel by channel, skeleton x slot x attachment: red 1 x 0.5 x 1, green 1 x 1 x 0.5,
        // blue 1 x 0 x 1, alpha 0.5 x 1 x 1.
        Assert.Equal(new Color(0.5f, 0.5f, 0f, 0.5f), Part(skeleton, "arm").Color);
        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), Part(skeleton, "body").Color);
    }

    [Fact]
    public void Parts_are_placed_by_bone_object_and_flip_in_draw_order()
    {
        _ = new Host();
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        skeleton.Transform.Position = new Vector3(5f, 1f, 2f);
        skeleton.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        skeleton.Skeleton!.FindBone("arm")!.LocalPosition = new Vector2(1f, 1f);
        skeleton.Skeleton.ScaleX = -1f;
        skeleton.Update(0f);

        List<SkeletonPart> parts = Parts(skeleton);
        Assert.Equal(new[] { "body", "arm" }, parts.Select(p => p.SlotName));
        SkeletonPart arm = parts[1];
        // The arm's local (1, 1) is flipped to (-1, 1), doubled by the object's scale to (-2, 2)
        // and moved by (5, 1) to (3, 3).
        Assert.Equal(new Vector2(3f, 3f), arm.World.Translation);
        Assert.Equal(2f, arm.Z);
        // The flip mirrors the picture's x axis; the object's scale stretches it.
        Assert.Equal(new Vector2(-2f, 0f), Vector2.TransformNormal(Vector2.UnitX, arm.World));

        // The bone lookup must agree with the drawn part and takes its z from the object.
        Vector3? world = skeleton.GetBoneWorldPosition("arm");
        Assert.Equal(new Vector3(3f, 3f, 2f), world);
    }

    [Fact]
    public void A_part_renderer_draws_its_slots_with_its_own_order_and_the_main_renderer_leaves_them_out()
    {
        _ = new Host();
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot());
        skeleton.SortingOrder = 10;
        var child = new GameObject("arm part", skeleton.Transform);
        SkeletonPartRenderer part = child.Add<SkeletonPartRenderer>();
        part.Owner = skeleton;
        part.Slots.Add("arm");
        part.SortingOrder = 30;

        // While the part renderer is active, the skeleton leaves the arm out; otherwise it would
        // be drawn twice.
        Assert.Equal(new[] { ("body", 10) }, Parts(skeleton).Select(p => (p.SlotName, p.SortingOrder)));
        var drawnByPart = new List<SkeletonPart>();
        part.CollectParts(drawnByPart);
        Assert.Equal(new[] { ("arm", 30) }, drawnByPart.Select(p => (p.SlotName, p.SortingOrder)));

        // An inactive part renderer gives its slot back to the skeleton, or the arm would vanish.
        child.SetActive(false);
        Assert.Equal(new[] { "body", "arm" }, Parts(skeleton).Select(p => p.SlotName));
    }

    [Fact]
    public void A_skeleton_without_pictures_draws_one_labelled_box_tinted_and_flipped()
    {
        var host = new Host();
        SkeletonAnimation skeleton = TestRigs.Spawn(TestRigs.Robot(pictures: false));
        skeleton.AnimationState!.SetAnimation(0, "walk", true);
        skeleton.Skeleton!.Color = new Color(0f, 1f, 0f, 1f);
        skeleton.Skeleton.ScaleX = -1f;
        host.StepFrames(1);

        SkeletonPart box = Assert.Single(Parts(skeleton));
        // A null attachment tells the box from a picture. Its label is the current animation, and
        // M11 of -1 shows the flip.
        Assert.Null(box.Attachment);
        Assert.Equal("walk", box.Label);
        Assert.Equal(new Color(0f, 1f, 0f, 1f), box.Color);
        Assert.Equal(-1f, box.World.M11);
    }

    [Fact]
    public void Slot_attachments_can_be_read_set_and_hidden_by_key()
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        SkeletonData data = TestRigs.Robot();
        // Gives the arm slot a second attachment under another key, so that the test has something
        // to switch to.
        data.DefaultSkin.SetAttachment("arm", "claw", TestRigs.Picture("claw", "claw", 1f, 1f));
        SkeletonAnimation skeleton = TestRigs.Spawn(data);
        Slot arm = skeleton.Skeleton!.FindSlot("arm")!;

        Assert.True(arm.SetAttachment("claw"));
        Assert.Equal("claw", Part(skeleton, "arm").Attachment!.PictureName);
        // An unknown key is refused and "claw" stays. Null, by contrast, is a valid value that
        // hides the slot and returns true.
        Assert.False(arm.SetAttachment("drill"));
        Assert.Equal("claw", arm.AttachmentName);
        Assert.True(arm.SetAttachment(null));
        Assert.DoesNotContain(Parts(skeleton), p => p.SlotName == "arm");
        // Brings back the setup attachment, even for a slot that was hidden.
        skeleton.Skeleton.SetSlotsToSetupPose();
        Assert.Equal("arm", arm.AttachmentName);
        // The one warning is from "drill"; hiding the slot and restoring it add none.
        Assert.Single(host.Log.OfKind(LogKind.Warning));
        Assert.Null(skeleton.Skeleton.FindSlot("yan_mu_dan"));
        Assert.Null(skeleton.Skeleton.FindBone("aim"));
    }
}
