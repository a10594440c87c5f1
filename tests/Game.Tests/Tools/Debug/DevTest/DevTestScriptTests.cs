/*
 * Runs the development scripts one at a time on objects built in code instead of loading the real
 * scene. The helpers Shadow, Strip and Robot add a script, fill the fields it reads and only then
 * step the shared PlayRig, so the script runs with its wiring complete. Expected values follow
 * from the ground a test lays down, which must exist before Shadow is called because that helper
 * already steps the scripts. xUnit creates the class anew for each test case, so no case sees
 * another's rig.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Game.Tests.Tools.DevTest;

/// <summary>The development scripts that act by themselves or on keys, each over a small scene of test ground.</summary>
public class DevTestScriptTests
{
    private readonly PlayRig m_rig = new();

    /// <summary>
    /// Copies the texts logged so far into a new list in log order; a copy does not grow, so a test
    /// calls this again after stepping further.
    /// </summary>
    private List<string> Lines() => m_rig.Host.Log.Entries.Select(e => e.Text).ToList();

    private static Transform Point(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        return go.Transform;
    }

    // A shadow over flat ground at y 0: the middle point at (0, height), the check points either side.
    private TestShadow Shadow(float height, float showX = -0.5f, float hideX = 0.5f)
    {
        var owner = new GameObject("Owner");
        TestShadow shadow = owner.Add<TestShadow>();
        shadow.m_transMiddle = Point("Middle", new Vector3(0f, height, 0f));
        shadow.m_transCheckShowPoint = Point("Show", new Vector3(showX, height, 0f));
        shadow.m_transCheckHidePoint = Point("Hide", new Vector3(hideX, height, 0f));
        // The shadow starts as a child of the owner with scale 3 and alpha 0.8. These differ from
        // the expected parent, scale and alpha, so the asserts on them pass only if the script
        // itself changed them.
        var shadowObject = new GameObject("Shadow", owner.Transform);
        shadowObject.Transform.LocalScale = new Vector3(3f);
        SpriteRenderer sprite = new GameObject("Sprite", shadowObject.Transform).Add<SpriteRenderer>();
        sprite.Color = new Color(0.1f, 0.1f, 0.3f, 0.8f);
        shadow.m_transShadow = shadowObject.Transform;
        m_rig.Steps(2);
        return shadow;
    }

    [Fact]
    public void The_shadow_with_the_ground_1_5_below_and_a_maximum_height_of_3_has_scale_0_75_and_alpha_0_55()
    {
        PlayRig.Box("Ground", -10f, 10f, 0f);
        TestShadow shadow = Shadow(1.5f);

        Assert.Null(shadow.m_transShadow!.Parent);
        Assert.Equal(new Vector3(0.75f), shadow.m_transShadow.LocalScale);
        Assert.Equal(0.55f, shadow.m_spriteShadow!.Color.A, 4);
        Assert.Equal(0.1f, shadow.m_spriteShadow.Color.R, 4);
        Assert.True(shadow.m_spriteShadow.Enabled);
        // The shadow rests 0.5 below the ground hit whatever the height of the middle point: 1.5
        // here and 1 in the check-ray test both give -0.5.
        Assert.Equal(-0.5f, shadow.m_transShadow.Position.Y, 4);
        Assert.Contains("angle:  0", Lines());
    }

    /// <summary>
    /// The ground spans x -10 to 10, so a check point at -20 or 20 has nothing below it. The rows
    /// miss on the show side, on the hide side, on both and on neither; a single miss is enough to
    /// hide the sprite.
    /// </summary>
    [Theory]
    [InlineData(-20f, 0.5f, false)]
    [InlineData(-0.5f, 20f, false)]
    [InlineData(-20f, 20f, false)]
    [InlineData(-0.5f, 0.5f, true)]
    public void The_shadow_shows_only_while_both_check_rays_find_ground(float showX, float hideX, bool shown)
    {
        PlayRig.Box("Ground", -10f, 10f, 0f);
        TestShadow shadow = Shadow(1f, showX, hideX);

        Assert.Equal(shown, shadow.m_spriteShadow!.Enabled);
        // The middle point is over ground in all four rows, so the shadow is still placed under it
        // while its sprite is disabled.
        Assert.Equal(-0.5f, shadow.m_transShadow!.Position.Y, 4);
    }

    [Fact]
    public void Without_ground_under_the_middle_the_shadow_waits_at_0_minus_10_and_hides()
    {
        // The ground begins at x 5, so the middle point at 0 misses it, as do the check points at
        // -0.5 and 0.5. Without a middle hit there is no normal to measure, hence no angle line.
        PlayRig.Box("Ground", 5f, 10f, 0f);
        TestShadow shadow = Shadow(1f);

        Assert.Equal(new Vector3(0f, -10f, 0f), shadow.m_transShadow!.Position);
        Assert.False(shadow.m_spriteShadow!.Enabled);
        Assert.DoesNotContain(Lines(), l => l.StartsWith("angle:", StringComparison.Ordinal));
    }

    // A 45-degree slope through the origin: rising to the right its normal leans left, falling it leans right.
    [Theory]
    [InlineData(1f, TestShadow.AnticlockwiseText, 45f)]
    [InlineData(-1f, TestShadow.ClockwiseText, 180f - 45f)]
    public void Each_side_of_a_slope_logs_its_line_and_tilts_the_shadow(float rise, string line, float degrees)
    {
        // With rise 1 the chain runs from (-10, -10) to (10, 10), with rise -1 from (-10, 10) to
        // (10, -10); both pass through the origin, right under the middle point.
        PlayRig.Chain("Slope", new Vector2(-10f, -10f * rise), new Vector2(10f, 10f * rise));
        TestShadow shadow = Shadow(2f);

        Assert.Contains(line, Lines());
        // Measured with 3.14 for pi, as the logged angle is.
        float measured = 45f * MathF.PI / 3.14f;
        // 45 * pi / 3.14 is about 45.02, so the tilt is about 45.02 on the rising slope and 134.98
        // on the falling one. The next assert compares it in whole degrees with 45 and 135.
        Assert.Equal(rise > 0 ? measured : 180f - measured, shadow.m_transShadow!.LocalEulerAngles.Z, 1);
        Assert.Equal(degrees, shadow.m_transShadow.LocalEulerAngles.Z, 0);
    }

    /// <summary>
    /// Builds an ice strip around the given point. Its 400 x 60 texture sets the size, 4 by 0.6
    /// units, so 100 pixels make one unit. The pair count and radius are set before the two steps
    /// because the nodes and mesh are built from them there; the strip is not yet running when it
    /// is returned.
    /// </summary>
    private Distort_Test Strip(Vector3 at, int nodePairs = 8, float radius = 0.15f)
    {
        var go = new GameObject("Ice");
        go.Transform.Position = at;
        go.Add<MeshFilter>();
        go.Add<MeshRenderer>().SharedMaterial = new Material { MainTexture = new Texture2D(400, 60) };
        Distort_Test strip = go.Add<Distort_Test>();
        strip.nodePairs = nodePairs;
        strip.colliderRadius = radius;
        m_rig.Steps(2);
        return strip;
    }

    [Fact]
    public void Eight_node_pairs_build_16_vertices_42_indices_and_eight_hidden_nodes_across_the_texture()
    {
        Distort_Test strip = Strip(new Vector3(0f, 5f, 0f));

        Mesh mesh = strip.Get<MeshFilter>()!.Mesh!;
        Assert.Equal("Ice Mesh", mesh.Name);
        // Each node pair is one column of two vertices, the even index at the bottom and the odd
        // one at the top, so 8 pairs give 16. Between them lie 7 quads of 6 indices, 42 in all.
        Assert.Equal(16, mesh.VertexCount);
        Assert.Equal(42, mesh.Triangles.Length);
        // Quad i uses 2i, 2i+1, 2i+2 and then 2i+2, 2i+1, 2i+3. The first is 0, 1, 2, 2, 1, 3 and
        // the last, with i = 6, is 12, 13, 14, 14, 13, 15.
        Assert.Equal(new[] { 0, 1, 2, 2, 1, 3 }, mesh.Triangles[..6]);
        Assert.Equal(new[] { 12, 13, 14, 14, 13, 15 }, mesh.Triangles[36..]);
        Assert.Equal((4f, 0.6f), (strip.m_width, strip.m_height));
        Assert.Equal(new Vector3(-2f, -0.3f, 0f), mesh.Vertices[0]);
        Assert.Equal(new Vector3(2f, 0.3f, 0f), mesh.Vertices[15]);
        // Vertex 7 is the top of column 3. Eight columns leave 7 gaps, so its u is 3/7 and its v
        // is 1; by the same spacing node 1 stands 4/7 to the right of the left edge at -2.
        Assert.Equal(new Vector2(3f / 7f, 1f), mesh.Uv[7]);
        Assert.Equal("Transparent", strip.Get<MeshRenderer>()!.SortingLayerName);
        Assert.Equal(Enumerable.Range(0, 8).Select(i => "collider" + i), strip.m_nodes.Select(n => n.Name));
        Assert.All(strip.m_nodes, n => Assert.False(n.ActiveSelf));
        Assert.Equal(-2f + 4f / 7f, strip.m_nodes[1].Transform.LocalPosition.X, 4);
        Assert.Equal(0.15f, strip.m_nodes[1].Get<CircleCollider2D>()!.Radius);
    }

    [Fact]
    public void Space_shows_the_nodes_and_runs_and_a_second_space_hides_them_and_stops()
    {
        Distort_Test strip = Strip(new Vector3(0f, 5f, 0f));

        m_rig.Host.Input.KeyPress(Key.Space);
        m_rig.Steps(3);
        Assert.True(strip.m_running);
        Assert.All(strip.m_nodes, n => Assert.True(n.ActiveSelf));

        m_rig.Host.Input.KeyPress(Key.Space);
        m_rig.Steps(3);
        Assert.False(strip.m_running);
        Assert.All(strip.m_nodes, n => Assert.False(n.ActiveSelf));
    }

    [Theory]
    [InlineData("Ground", true)]
    [InlineData("Untagged", false)]
    public void A_node_that_lands_on_ground_is_pinned_and_its_column_stops_following_it(string tag, bool pinned)
    {
        // Ground under the left half only: the right half's nodes fall on.
        PlayRig.Box("Floor", -10f, 0f, 0f, tag: tag);
        Distort_Test strip = Strip(new Vector3(0f, 2f, 0f));
        strip.SetRunning(true);
        m_rig.Seconds(1.5f);

        Assert.Equal(pinned, strip.m_grounded[0]);
        Rigidbody2D body = strip.m_nodes[0].Get<Rigidbody2D>()!;
        // Pinning depends on the tag of what the node touches: "Ground" freezes the body
        // completely, while on an "Untagged" floor it keeps no constraints.
        Assert.Equal(pinned ? RigidbodyConstraints2D.FreezeAll : RigidbodyConstraints2D.None, body.Constraints);
        Assert.False(strip.m_grounded[7]);
        Vector3 column = strip.m_vertices[0];
        float nodeY = strip.m_nodes[0].Transform.LocalPosition.Y;
        m_rig.Seconds(0.5f);
        // The column is compared before and after another half second: it must be identical for a
        // pinned node, and must have changed for an unpinned one because it still follows its
        // node.
        Assert.Equal(pinned, strip.m_vertices[0] == column);
        // A free column's two vertices stand half the strip's height either side of its node.
        Vector3 free = strip.m_nodes[7].Transform.LocalPosition;
        Assert.Equal(free.Y - 0.3f, strip.m_vertices[14].Y, 3);
        Assert.Equal(free.Y + 0.3f, strip.m_vertices[15].Y, 3);
        if (pinned)
        {
            Assert.Equal(nodeY, strip.m_nodes[0].Transform.LocalPosition.Y, 4);
        }
    }

    [Fact]
    public void A_pinned_node_is_let_go_when_its_ground_contact_ends()
    {
        GameObject floor = PlayRig.Box("Floor", -10f, 10f, 0f);
        Distort_Test strip = Strip(new Vector3(0f, 1f, 0f));
        strip.SetRunning(true);
        m_rig.Seconds(1f);
        Assert.True(strip.m_grounded[3]);

        // Deactivating the floor ends the contact without touching the strip, so the release has
        // to come from the script's handling of that ending.
        floor.SetActive(false);
        m_rig.Steps(2);
        Assert.False(strip.m_grounded[3]);
        Assert.Equal(RigidbodyConstraints2D.None, strip.m_nodes[3].Get<Rigidbody2D>()!.Constraints);
        // The height is taken after the release; a drop of more than 0.1 in the next 0.3 seconds
        // shows that the body really moves again and not merely that its flag was cleared.
        float before = strip.m_nodes[3].Transform.Position.Y;
        m_rig.Seconds(0.3f);
        Assert.True(strip.m_nodes[3].Transform.Position.Y < before - 0.1f);
    }

    [Fact]
    public void Layers_2_and_3_log_seven_lines_without_a_blank_between_name_and_value()
    {
        // Only the two set layers may log True, yet the other five still get a line, in order from
        // 1 to 7.
        new GameObject("Layers").Add<MyWdsCompoment>().layer = WdsLayer.Layer2 | WdsLayer.Layer3;
        m_rig.Steps(1);

        Assert.Equal(new[] { "Layer1False", "Layer2True", "Layer3True", "Layer4False", "Layer5False", "Layer6False", "Layer7False" },
            Lines().Where(l => l.StartsWith("Layer", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(-1, false)]
    public void HasLayer_tells_one_bit(int index, bool set)
    {
        var layers = new GameObject("Layers").Add<MyWdsCompoment>();
        // HasLayer counts bits from 0, so Layer10 is index 9 and Layer5 is index 4. Index 0 is a
        // layer that is not set, while 10 and -1 must also come back false instead of throwing.
        layers.layer = WdsLayer.Layer10 | WdsLayer.Layer5;
        Assert.Equal(set, layers.HasLayer(index));
        Assert.True(layers.HasLayer(4));
    }

    // Ground: flat at y 0 left of x 0, then rising 1 in 2 to the right.
    [Theory]
    [InlineData(-3f, -2f, -1f, "角度为   0")]
    [InlineData(2f, 1f, 3f, null)]
    [InlineData(20f, -1f, 1f, "检测不到地面：  左侧无")]
    [InlineData(-9f, -0.5f, 0.5f, "检测不到地面：  左侧无")]
    [InlineData(9f, -0.5f, 0.5f, "检测不到地面：  右侧无")]
    [InlineData(30f, -0.5f, 0.5f, "检测不到地面：  左侧无右侧无")]
    public void GetAngle_gives_the_slope_between_both_hits_or_names_each_missing_side(float x, float left, float right, string? line)
    {
        // Rays go down at x + left and x + right. For x = 2 they fall at 3 and 5, hitting heights
        // 1.5 and 2.5: 1 up over 2 across, about 26.565 degrees. For x = -3 both land on the flat
        // part, giving 0.
        PlayRig.Chain("Ground", new Vector2(-9.2f, 0f), new Vector2(0f, 0f), new Vector2(9.2f, 4.6f));
        // For x = 20 the left ray at 19 misses and the right one at 21 hits this box. The chain
        // ends at -9.2 and 9.2, so x = -9 loses its left ray at -9.5 and x = 9 its right ray at
        // 9.5; x = 30 loses both.
        PlayRig.Box("Far", 20.5f, 22f, 0f);
        var go = new GameObject("Tool");
        go.Transform.Position = new Vector3(x, 10f, 0f);
        MyTool_GetAngle tool = go.Add<MyTool_GetAngle>();
        tool.m_leftOffset = left;
        tool.m_rightOffset = right;
        m_rig.Steps(1);

        float? angle = tool.GetAngle();

        // A null line marks the sloped row, whose logged text is matched by its first digits
        // because the rest depends on float formatting. The other rows must log their line
        // exactly.
        if (line == null)
        {
            Assert.Equal(MathF.Atan(0.5f) * 180f / MathF.PI, angle!.Value, 3);
            Assert.Contains(Lines(), l => l.StartsWith("角度为   26.56", StringComparison.Ordinal));
        }
        else
        {
            // A line with an angle goes with the value 0; a line naming a missing side goes with
            // null, so a caller can tell flat ground from no ground.
            Assert.Equal(line.StartsWith("角度", StringComparison.Ordinal) ? 0f : null, angle);
            Assert.Contains(line, Lines());
        }
    }

    /// <summary>
    /// Builds the robot with its skeleton and a follower for the aim bone. Both are assigned before
    /// the step, in which the tool reads the bone's rest position into m_initPos.
    /// </summary>
    private (TestMyTool Tool, AnimationState State) Robot()
    {
        var go = new GameObject("Tool");
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.SkeletonData = SkeletonData.Load(DevTestRig.Name);
        TestMyTool tool = go.Add<TestMyTool>();
        tool.m_skeleton = skeleton;
        BoneFollower follower = new GameObject("Aim", go.Transform).Add<BoneFollower>();
        follower.SkeletonAnimation = skeleton;
        follower.BoneName = DevTestRig.AimBone;
        tool.m_bone = follower;
        m_rig.Steps(1);
        return (tool, skeleton.AnimationState!);
    }

    [Fact]
    public void Key_2_jumps_with_its_lines_and_animations_in_order_and_is_ignored_until_the_landing()
    {
        (TestMyTool tool, AnimationState state) = Robot();
        // Drops what was logged while starting, so the exact list comparisons below see nothing
        // but the jump.
        m_rig.Host.Log.Clear();

        m_rig.Host.Input.KeyPress(Key.Digit2);
        m_rig.Steps(2);
        Assert.False(tool.m_isReady);
        Assert.Equal(new[] { "起跳" }, Lines());
        Assert.Equal(("4_tiao_chixu", true), (state.GetCurrent(0)!.AnimationName, state.GetCurrent(0)!.Loop));

        m_rig.Seconds(0.5f);
        // This press comes while m_isReady is false. Were it accepted, a second "起跳" would show up
        // in the list checked next.
        m_rig.Host.Input.KeyPress(Key.Digit2);
        m_rig.Seconds(0.6f);
        Assert.Equal(new[] { "起跳", "下落" }, Lines());
        TrackEntry fall = state.GetCurrent(0)!;
        // The fall is a chain on track 0: two animations that play once, then a looping one that
        // lasts until the landing. The waits below catch that loop first and then the return to
        // the run.
        Assert.Equal(("4_tiao_fukong", false), (fall.AnimationName, fall.Loop));
        Assert.Equal(("4_tiao_pingyi", false), (fall.Next!.AnimationName, fall.Next.Loop));
        Assert.Equal(("5_tiao_xialuo", true), (fall.Next.Next!.AnimationName, fall.Next.Next.Loop));

        m_rig.Seconds(3f);
        Assert.Equal("5_tiao_xialuo", state.GetCurrent(0)!.AnimationName);
        m_rig.Seconds(2f);
        Assert.Equal(new[] { "起跳", "下落", "着地" }, Lines());
        Assert.Equal(("9_run2", true), (state.GetCurrent(0)!.AnimationName, state.GetCurrent(0)!.Loop));
        Assert.True(tool.m_isReady);
    }

    [Fact]
    public void Key_1_runs_on_track_0()
    {
        (_, AnimationState state) = Robot();
        m_rig.Host.Input.KeyPress(Key.Digit1);
        m_rig.Steps(1);
        Assert.Equal(("9_run2", true), (state.GetCurrent(0)!.AnimationName, state.GetCurrent(0)!.Loop));
    }

    [Fact]
    public void An_attack_punches_aims_at_the_pointer_and_then_blends_tracks_1_and_2_out_in_turn()
    {
        (TestMyTool tool, AnimationState state) = Robot();
        tool.Transform.Position = new Vector3(2f, 1f, 0f);
        Bone aim = tool.m_skeleton!.Skeleton!.FindBone(DevTestRig.AimBone)!;
        Assert.Equal(aim.LocalPosition, tool.m_initPos);
        // The view's middle is the world's origin at the plane z = 0.
        tool.m_skeleton.Skeleton.ScaleX = -1f;

        tool.Attack(new Vector2(Screen.Width / 2f, Screen.Height / 2f));

        // The pointer at the screen's middle is world (0, 0), which is (-2, -1) from the tool at
        // (2, 1). The skeleton is mirrored by ScaleX -1, so x changes sign and the bone goes to
        // (2, -1).
        Assert.Equal(new Vector2(2f, -1f), aim.LocalPosition);
        Assert.Equal(("attack4", false), (state.GetCurrent(1)!.AnimationName, state.GetCurrent(1)!.Loop));
        Assert.Equal(("kongzhi", true), (state.GetCurrent(2)!.AnimationName, state.GetCurrent(2)!.Loop));
        TrackEntry blendOut = state.GetCurrent(1)!.Next!;
        Assert.True(blendOut.IsEmpty);
        Assert.Equal(0.2f, blendOut.MixDuration);
        // Track 2 has nothing queued yet: it holds the aim while the punch plays. Its own
        // blend-out is found only after track 1 has reached its empty entry, 0.6 seconds later.
        Assert.Null(state.GetCurrent(2)!.Next);

        m_rig.Seconds(0.6f);
        Assert.True(state.GetCurrent(1)!.IsEmpty);
        TrackEntry aimOut = state.GetCurrent(2)!.Next!;
        Assert.True(aimOut.IsEmpty);
        Assert.Equal(0.2f, aimOut.MixDuration);
    }

    [Fact]
    public void The_reskin_shows_the_two_new_pictures_in_their_slots_and_keeps_the_others()
    {
        var go = new GameObject("Twin");
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.SkeletonData = SkeletonData.Load(DevTestRig.Name);
        Test2 reskin = go.Add<Test2>();
        reskin.m_skeleton = skeleton;
        // The slot names serve as attachment keys too, matching the default skin, where the head's
        // attachment is looked up below with the same name for slot and key.
        reskin.m_slotName1 = reskin._key1 = DevTestRig.BodySlot;
        reskin.m_slotName2 = reskin._key2 = DevTestRig.HeadSlot;
        var body = new Sprite(new Texture2D(8, 8));
        var head = new Sprite(new Texture2D(8, 8));
        (reskin.m_sprite, reskin.m_sprite2) = (body, head);
        // Taken before the script runs, so that the later comparison proves the untouched slot
        // still has the very same sprite object.
        Sprite? antenna = skeleton.Skeleton!.FindSlot("antenna")!.Attachment!.Sprite;
        m_rig.Steps(1);

        Skeleton s = skeleton.Skeleton!;
        Assert.Equal("custom skin", s.Skin!.Name);
        Assert.Same(body, s.FindSlot(DevTestRig.BodySlot)!.Attachment!.Sprite);
        Assert.Same(head, s.FindSlot(DevTestRig.HeadSlot)!.Attachment!.Sprite);
        Assert.Same(antenna, s.FindSlot("antenna")!.Attachment!.Sprite);
        Attachment template = s.Data.DefaultSkin.GetAttachment(DevTestRig.HeadSlot, DevTestRig.HeadSlot)!;
        // The new attachment must take over the offset of the one it replaces, or the new picture
        // would sit in the wrong place on its bone.
        Assert.Equal(template.Offset, s.FindSlot(DevTestRig.HeadSlot)!.Attachment!.Offset);
    }
}
