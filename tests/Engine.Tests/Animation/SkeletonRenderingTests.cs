/*
 * Reads the world pass of the render list to check what skeletons and their part renderers put on
 * screen: pictures, tint, place, sorting, visibility and the labelled box of a rig without
 * pictures. The usual path is to build a Scene, change the skeleton, step a frame and pick out its
 * items with ItemsOf. ArmPart adds a child renderer that takes the "arm" slot over from the
 * skeleton, leaving it the body. Expected rectangles are worked out in pixels from Unit.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tests.TestSupport;
using static RoboIslands.Engine.Tests.Rendering.RenderFixture;

namespace RoboIslands.Engine.Tests.Animation;

/// <summary>
/// Skeletons as the render list shows them. The camera sits at z -10, so one world unit is 72 pixels and the
/// origin is the middle of the 1280x720 screen.
/// </summary>
public class SkeletonRenderingTests
{
    /// <summary>
    /// Screen y grows upwards here, so world (x, y) lies at pixel (640 + x * Unit, 360 + y * Unit).
    /// An arm centred at y 1 has its centre at 360 + 72 = 432.
    /// </summary>
    private const float Unit = 72f;

    /// <summary>
    /// Matches items by the renderer that made them and keeps the list's order, so index 0 is the
    /// item drawn first.
    /// </summary>
    private static List<RenderItem> ItemsOf(params Renderer[] renderers) =>
        Graphics.RenderList.InPass(RenderPass.World).Where(i => renderers.Contains(i.Renderer)).ToList();

    /// <summary>
    /// Compares to two decimals, because projected floats rarely match exactly.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }

    /// <summary>
    /// The host comes first, since the camera and the robot are created for it. Passing false gives
    /// a rig without pictures, which is drawn as a box.
    /// </summary>
    private static (Host Host, SkeletonAnimation Skeleton) Scene(bool pictures = true)
    {
        var host = new Host();
        MakeCamera(-10f);
        return (host, TestRigs.Spawn(TestRigs.Robot(pictures)));
    }

    /// <summary>
    /// Owner names the skeleton whose pose is drawn and Slots the part taken from it. As a child,
    /// the part also moves and is deactivated with the skeleton's object.
    /// </summary>
    private static SkeletonPartRenderer ArmPart(SkeletonAnimation skeleton, int order)
    {
        var child = new GameObject("arm part", skeleton.Transform);
        SkeletonPartRenderer part = child.Add<SkeletonPartRenderer>();
        part.Owner = skeleton;
        part.Slots.Add("arm");
        part.SortingOrder = order;
        return part;
    }

    [Fact]
    public void Each_shown_slot_is_a_quad_of_its_picture_at_its_bone_tinted_by_skeleton_and_slot_colour()
    {
        (Host host, SkeletonAnimation skeleton) = Scene();
        skeleton.Color = new Color(1f, 1f, 1f, 0.5f);
        skeleton.Skeleton!.FindSlot("arm")!.Color = new Color(0.5f, 1f, 0f, 1f);
        host.StepFrames(1);

        List<RenderItem> items = ItemsOf(skeleton);
        Assert.Equal(new[] { "grey_body", "grey_arm" }, items.Select(i => i.Texture!.Name));
        // Tint carries the skeleton's colour alone. The vertex colours checked below also hold the
        // slot's: (1, 1, 1, 0.5) x (0.5, 1, 0, 1) = (0.5, 1, 0, 0.5) for the arm.
        Assert.All(items, i => Assert.Equal(new Color(1f, 1f, 1f, 0.5f), i.Tint));
        RenderItem arm = items[1];
        // The arm bone is 1 unit up; its picture is 0.5 x 1 units.
        AssertRect(new Rect(640f - 0.25f * Unit, 360f + 0.5f * Unit, 0.5f * Unit, Unit), arm.ScreenRect);
        Assert.All(arm.Colors, c => Assert.Equal(new Color(0.5f, 1f, 0f, 0.5f), c));
        Assert.All(items[0].Colors, c => Assert.Equal(new Color(1f, 1f, 1f, 0.5f), c));
        // The flash finds the skeleton as the renderer of its object.
        Assert.Same(skeleton, skeleton.GameObject.Get<Renderer>());
    }

    [Fact]
    public void The_flash_block_reaches_every_part_and_a_part_with_its_own_block_keeps_it()
    {
        (Host host, SkeletonAnimation skeleton) = Scene();
        SkeletonPartRenderer part = ArmPart(skeleton, order: 5);
        var block = new MaterialPropertyBlock();
        skeleton.GetPropertyBlock(block);
        block.SetColor(ShaderProperties.FillColor, Color.Red);
        block.SetFloat(ShaderProperties.FillPhase, 1f);
        skeleton.SetPropertyBlock(block);
        host.StepFrames(1);

        List<RenderItem> lit = ItemsOf(skeleton, part);
        // One item is the body from the skeleton, the other the arm from the part. The part has no
        // block of its own yet, so it shows the skeleton's fill.
        Assert.Equal(2, lit.Count);
        Assert.All(lit, i => Assert.Equal((Color.Red, 1f), (i.FillColor, i.FillPhase)));
        Assert.All(lit, i => Assert.True(i.HasProperty(ShaderProperties.FillPhase)));

        block.SetFloat(ShaderProperties.FillPhase, 0f);
        skeleton.SetPropertyBlock(block);
        // From here the part has its own block, so the skeleton's phase of 0 no longer reaches it
        // and it shows 0.5.
        var own = new MaterialPropertyBlock();
        own.SetFloat(ShaderProperties.FillPhase, 0.5f);
        part.SetPropertyBlock(own);
        host.StepFrames(1);

        Assert.Equal(0f, ItemsOf(skeleton).Single().FillPhase);
        Assert.Equal(0.5f, ItemsOf(part).Single().FillPhase);
    }

    [Fact]
    public void A_remapped_custom_skin_shows_the_new_picture_in_the_template_place_from_the_next_frame()
    {
        (Host host, SkeletonAnimation skeleton) = Scene();
        host.StepFrames(1);
        Assert.Equal("grey_body", ItemsOf(skeleton)[0].Texture!.Name);

        var custom = new Skin("custom skin");
        // Takes placement and size from the red skin's body but shows the given texture.
        Assert.True(custom.CopyRemapped(skeleton.SkeletonData!.FindSkin("red"), "body", "body", TestRigs.Sprite("robot7_1").Texture, null));
        skeleton.Skeleton!.SetSkin(custom);
        skeleton.Skeleton.SetSlotsToSetupPose();
        // A zero step refreshes the pose without moving the animation on.
        skeleton.Update(0f);
        host.StepFrames(1);

        RenderItem body = ItemsOf(skeleton)[0];
        Assert.Equal("robot7_1", body.Texture!.Name);
        // The red template's body is 2 x 3 units, centred on the body bone.
        AssertRect(new Rect(640f - Unit, 360f - 1.5f * Unit, 2f * Unit, 3f * Unit), body.ScreenRect);
        // The custom skin holds only a body, so the arm falls back to the default skin.
        Assert.Equal("grey_arm", ItemsOf(skeleton)[1].Texture!.Name);
    }

    [Fact]
    public void Skeletons_and_part_renderers_sort_among_other_renderers_by_layer_and_order()
    {
        (Host host, SkeletonAnimation skeleton) = Scene();
        // Layers sort in the order defined here, before any sorting order is compared. That is why
        // "sign" at -5 in Front still comes after "arm part" at 30.
        SortingLayers.Define(SortingLayers.Default, "Front");
        skeleton.SortingOrder = 10;
        ArmPart(skeleton, order: 30);
        MakeSprite("crate", new Vector3(0f, 0f, 1f), order: 20);
        MakeSprite("sign", new Vector3(0f, 0f, 1f), "Front", order: -5);
        host.StepFrames(1);
        Assert.Equal(new[] { "robot", "crate", "arm part", "sign" }, WorldNames());

        // In Front the skeleton's 10 is compared with the sign's -5, so it is drawn last. The arm
        // part stays among the Default items: its layer does not follow its owner's.
        skeleton.SortingLayerName = "Front";
        host.StepFrames(1);
        Assert.Equal(new[] { "crate", "arm part", "sign", "robot" }, WorldNames());
    }

    [Fact]
    public void A_flipped_skeleton_mirrors_its_pictures_about_the_object()
    {
        (Host host, SkeletonAnimation skeleton) = Scene();
        // The arm is moved off the axis so that the flip shows; a bone at x 0 would stay put.
        // Mirrored, its centre lies at 640 - 72 = 568.
        skeleton.Skeleton!.FindBone("arm")!.LocalPosition = new Vector2(1f, 1f);
        skeleton.Skeleton.ScaleX = -1f;
        skeleton.Update(0f);
        host.StepFrames(1);

        RenderItem arm = ItemsOf(skeleton)[1];
        Assert.Equal(640f - Unit, arm.ScreenRect.Center.X, 3);
        // The picture's right edge (u = 1) now lies on the left of the screen.
        int leftmost = Enumerable.Range(0, arm.Positions.Count).MinBy(i => arm.Positions[i].X);
        Assert.Equal(1f, arm.Uvs[leftmost].X);
    }

    [Fact]
    public void A_skeleton_without_pictures_draws_a_tinted_box_labelled_with_its_animation_readable_when_flipped()
    {
        (Host host, SkeletonAnimation skeleton) = Scene(pictures: false);
        skeleton.AnimationState!.SetAnimation(0, "walk", true);
        skeleton.Color = new Color(0f, 0.5f, 0f, 1f);
        skeleton.Skeleton!.ScaleX = -1f;
        host.StepFrames(1);

        List<RenderItem> items = ItemsOf(skeleton);
        RenderItem box = items[0];
        Assert.Equal(RenderItemKind.Sprite, box.Kind);
        Assert.Same(SkeletonDrawing.BoxTexture, box.Texture);
        Assert.Equal(new Color(0f, 0.5f, 0f, 1f), box.Tint);
        // The box is one unit square and centred on the object.
        AssertRect(new Rect(640f - 0.5f * Unit, 360f - 0.5f * Unit, Unit, Unit), box.ScreenRect);
        RenderItem label = items.First(i => i.Kind == RenderItemKind.Text);
        Assert.Equal(("walk", "robot"), (label.Text, label.Name));
        // Each glyph has four positions, so [^4] below is the first corner of the last glyph,
        // compared with the same corner of the first. The flip must mirror the box but not the
        // text.
        Assert.True(box.ScreenRect.Contains(label.ScreenRect.Center));
        // Glyphs run left to right: the first glyph's quad starts left of the last one's.
        Assert.True(label.Positions[0].X < label.Positions[^4].X);

        // The label follows the current entry, so a new animation changes it in the next frame.
        skeleton.AnimationState.SetAnimation(0, "jump", false);
        host.StepFrames(1);
        Assert.Equal("jump", ItemsOf(skeleton).First(i => i.Kind == RenderItemKind.Text).Text);
    }

    /// <summary>
    /// Each name selects a case of the switch in the test. A name without a case would hide nothing
    /// and fail the final check.
    /// </summary>
    public static TheoryData<string> WaysToHide => new() { "transparent", "disabled", "inactive", "off camera", "material alpha 0" };

    [Theory]
    [MemberData(nameof(WaysToHide))]
    public void A_hidden_skeleton_draws_neither_itself_nor_its_parts(string way)
    {
        (Host host, SkeletonAnimation skeleton) = Scene();
        SkeletonPartRenderer part = ArmPart(skeleton, order: 5);
        host.StepFrames(1);
        // Both are drawn before the change, so an empty list afterwards is due to the way of
        // hiding.
        Assert.Equal(2, ItemsOf(skeleton, part).Count);

        switch (way)
        {
            case "transparent":
                skeleton.Color = new Color(1f, 1f, 1f, 0f);
                break;
            case "disabled":
                skeleton.Enabled = false;
                break;
            case "inactive":
                skeleton.GameObject.SetActive(false);
                break;
            case "off camera":
                skeleton.Transform.Position = new Vector3(30f, 0f, 0f);
                break;
            case "material alpha 0":
                // The skeleton's colour stays opaque here, so the material's alpha alone has to
                // hide both the skeleton and the part.
                skeleton.Material.Color = new Color(1f, 1f, 1f, 0f);
                break;
        }
        host.StepFrames(1);

        Assert.Empty(ItemsOf(skeleton, part));
    }

    [Fact]
    public void Visibility_callbacks_follow_the_skeleton_in_and_out_of_view()
    {
        (Host host, SkeletonAnimation skeleton) = Scene();
        var log = new EventLog();
        skeleton.GameObject.Add<VisibilityProbe>().Log = log;
        host.StepFrames(2);
        Assert.True(skeleton.IsVisible);

        // The view reaches 8.9 units to each side; the 2-unit body's near edge is 1 unit from its x.
        skeleton.Transform.Position = new Vector3(10.5f, 0f, 0f);
        host.StepFrames(2);
        Assert.False(skeleton.IsVisible);
        // The body's near edge is at -9.5 + 1 = -8.5, within the 8.9 units, so it counts as
        // visible although its centre is outside the view.
        skeleton.Transform.Position = new Vector3(-9.5f, 2f, 0f);
        host.StepFrames(1);

        // Five frames are stepped but only changes are reported: frames 2 and 4 add nothing.
        Assert.Equal(new[] { "visible@1", "invisible@3", "visible@5" }, log.Entries);
        Assert.True(skeleton.IsVisible);
    }

    [Fact]
    public void Unloading_unused_textures_spares_every_skin_picture_and_a_custom_skin_shown()
    {
        (_, SkeletonAnimation skeleton) = Scene();
        var custom = new Skin("custom skin");
        Sprite settlement = TestRigs.Sprite("robot7_1");
        custom.CopyRemapped(skeleton.SkeletonData!.DefaultSkin, "body", "body", settlement, null);
        skeleton.Skeleton!.SetSkin(custom);

        // No frame is stepped, so marking cannot depend on what was drawn. The red and blue bodies
        // belong to skins not being shown, and "robot7_1" is reachable only through the custom
        // skin.
        HashSet<Texture2D> marked = TextureSweep.MarkInUse();
        var names = marked.Select(t => t.Name).ToHashSet();
        // The first argument is the set that must be contained; other textures may be marked as
        // well.
        Assert.Superset(new HashSet<string> { "grey_body", "grey_arm", "red_body", "blue_body", "robot7_1" }, names);
    }

    [Fact]
    public void A_copied_skeleton_draws_on_its_own_and_its_part_renderer_follows_the_copy()
    {
        var host = new Host();
        MakeCamera(-10f);
        GameObject template = GameObject.CreateTemplate("robot");
        SkeletonAnimation original = template.Add<SkeletonAnimation>();
        original.SkeletonData = TestRigs.Robot();
        original.SortingOrder = 10;
        var arm = new GameObject("arm part", template.Transform);
        SkeletonPartRenderer part = arm.Add<SkeletonPartRenderer>();
        // This points at the template's skeleton. Instantiating the whole hierarchy has to turn it
        // into a reference to the copy's skeleton, or the copied part would follow the template.
        part.Owner = original;
        part.Slots.Add("arm");
        part.SortingOrder = 30;

        GameObject copy = EngineObject.Instantiate(template);
        SkeletonAnimation skeleton = copy.Get<SkeletonAnimation>()!;
        SkeletonPartRenderer copiedPart = copy.GetInChildren<SkeletonPartRenderer>()!;
        skeleton.Skeleton!.SetSkin("red");
        host.StepFrames(1);

        Assert.Same(skeleton, copiedPart.Owner);
        // The red skin brings no arm, so the part shows the default one, and both copies keep the
        // sorting orders set on the template.
        Assert.Equal(new[] { ("red_body", 10), ("grey_arm", 30) }, ItemsOf(skeleton, copiedPart).Select(i => (i.Texture!.Name, i.SortingOrder)));
    }

    /// <summary>
    /// Writes the frame number with each callback, so the test checks when visibility changes as
    /// well as how. It sits on the skeleton's own object.
    /// </summary>
    private sealed class VisibilityProbe : Component, IVisibilityListener
    {
        public EventLog Log = new();

        public void OnBecameVisible() => Log.Add("visible@" + Time.FrameCount);

        public void OnBecameInvisible() => Log.Add("invisible@" + Time.FrameCount);
    }
}
