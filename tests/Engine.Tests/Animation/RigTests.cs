/*
 * Checks the Rig builder from its calls to the parts a skeleton draws. Waver describes one small
 * robot, Build turns it into skeleton data, and TestRigs.Spawn makes a skeleton from that data,
 * whose parts or bones are then read. Other tests cover skins, extra picture keys, registration by
 * name, and the two ways mistakes surface: a warning from Build or an exception from the builder
 * call itself.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Animation;

public class RigTests
{
    /// <summary>
    /// A waving robot: body 1 unit up the root, arm at (0.5, 0.5) on the body turned 10 degrees at setup.
    /// Body picture 100x80 pixels (1 x 0.8 units); arm picture 20x60 hung 0.3 below its bone at half size.
    /// "wave" 1 s: the arm turns 90 more, moves 0.5 right and doubles its width by 0.5 s, and back by 1 s.
    /// </summary>
    private static Rig Waver()
    {
        // Pictures come out at 100 pixels to a unit, which is where the sizes in the tests derive
        // from.
        var rig = new Rig("waver", defaultMix: 0f)
            .Bone("root")
            .Bone("body", "root", 0f, 1f)
            .Bone("arm", "body", 0.5f, 0.5f, rotation: 10f)
            .Picture("body", "body", Rig.Paint("waver_body", 100, 80, p => p.FillRoundedRect(new Rect(0f, 0f, 100f, 80f), 12f, Color.Blue)))
            .Picture("arm", "arm", Rig.Paint("waver_arm", 20, 60, p => p.FillRect(new Rect(0f, 0f, 20f, 60f), Color.Gray)), y: -0.3f, scale: 0.5f);
        // Every key is relative to setup: 0 for turn and move and 1 for scale mean the setup pose,
        // not a bone at the origin.
        rig.Animation("wave", 1f)
            .Turn("arm", 0f, 0f).Turn("arm", 0.5f, 90f).Turn("arm", 1f, 0f)
            .Move("arm", 0f, 0f, 0f).Move("arm", 0.5f, 0.5f, 0f).Move("arm", 1f, 0f, 0f)
            .Scale("arm", 0f, 1f, 1f).Scale("arm", 0.5f, 2f, 1f).Scale("arm", 1f, 1f, 1f)
            .Event("hello", 0.5f, "wave");
        return rig;
    }

    private static SkeletonPart Part(SkeletonAnimation skeleton, string slot)
    {
        var parts = new List<SkeletonPart>();
        skeleton.CollectParts(parts);
        // Single makes the test fail both when no part belongs to the slot and when several do.
        return parts.Single(p => p.SlotName == slot);
    }

    [Fact]
    public void Pictures_hang_on_their_bones_at_their_offsets_at_the_sprite_size_times_the_scale()
    {
        _ = new Host();
        SkeletonAnimation skeleton = TestRigs.Spawn(Waver().Build());

        SkeletonPart body = Part(skeleton, "body");
        Assert.Equal(("waver_body", 1f, 0.8f), (body.Attachment!.PictureName, body.Width, body.Height));
        Assert.Equal(new Vector2(0f, 1f), body.World.Translation);
        Assert.Equal(Color.Blue, body.Attachment.Texture!.GetPixel(50, 40));

        SkeletonPart arm = Part(skeleton, "arm");
        // Width and Height are the picture's size before scaling, 20x60 pixels as 0.2 x 0.6; the
        // half size is carried by the World matrix, checked last.
        Assert.Equal((0.2f, 0.6f), (arm.Width, arm.Height));
        // 0.3 below the arm bone, along the bone's own (10 degree) down direction, at half size.
        Vector2 down = Vector2.Transform(new Vector2(0f, -0.3f), Matrix3x2.CreateRotation(10f * MathF.PI / 180f));
        // The arm bone stands at the body's (0, 1) plus its own (0.5, 0.5), as neither the root
        // nor the body is turned.
        Vector2 expected = new Vector2(0.5f, 1.5f) + down;
        Assert.Equal(expected.X, arm.World.Translation.X, 4);
        Assert.Equal(expected.Y, arm.World.Translation.Y, 4);
        // A unit vector through the matrix has length 0.5: the turn does not alter length, so this
        // measures the scale alone.
        Assert.Equal(0.5f, Vector2.TransformNormal(Vector2.UnitX, arm.World).Length(), 4);
    }

    [Theory]
    [InlineData(0f, 0.5f, 10f, 1f)]
    [InlineData(0.25f, 0.75f, 55f, 1.5f)]
    [InlineData(0.5f, 1f, 100f, 2f)]
    [InlineData(0.75f, 0.75f, 55f, 1.5f)]
    public void Bone_keys_are_relative_to_the_setup_pose(float time, float x, float rotation, float scaleX)
    {
        _ = new Host();
        SkeletonAnimation skeleton = TestRigs.Spawn(Waver().Build());
        skeleton.AnimationState!.SetAnimation(0, "wave", true);
        // At 0.25 s the arm is halfway to its 0.5 s keys: x 0.5 + 0.25 = 0.75, rotation 10 + 45 =
        // 55 and width scale 1.5. At 0.75 s it passes the same pose on the way back.
        skeleton.Update(time);

        Bone arm = skeleton.Skeleton!.FindBone("arm")!;
        Assert.Equal(x, arm.LocalPosition.X, 4);
        Assert.Equal(0.5f, arm.LocalPosition.Y, 4);
        Assert.Equal(rotation, arm.Rotation, 3);
        // Exact equality holds because 1, 1.5 and 2 have exact float values.
        Assert.Equal(new Vector2(scaleX, 1f), arm.Scale);
    }

    [Fact]
    public void A_skin_picture_takes_the_default_picture_place_at_its_own_size()
    {
        _ = new Host();
        // Wider than the blue picture, 120 pixels against 100, so the width shows whose size is
        // used.
        Rig rig = Waver().SkinPicture("red", "body", Rig.Paint("red_body", 120, 80, p => p.FillRect(new Rect(0f, 0f, 120f, 80f), Color.Red)));
        SkeletonAnimation skeleton = TestRigs.Spawn(rig.Build());
        Assert.True(skeleton.Skeleton!.SetSkin("red"));

        SkeletonPart body = Part(skeleton, "body");
        Assert.Equal(("red_body", 1.2f, 0.8f), (body.Attachment!.PictureName, body.Width, body.Height));
        Assert.Equal(new Vector2(0f, 1f), body.World.Translation);
        // The red skin has nothing for the arm, which therefore keeps its default picture.
        Assert.Equal("waver_arm", Part(skeleton, "arm").Attachment!.PictureName);
    }

    [Fact]
    public void Another_picture_key_on_a_slot_can_be_shown_by_an_animation()
    {
        _ = new Host();
        // The separate key adds a second picture to the arm slot, leaving the first as the one
        // keyed "arm".
        Rig rig = Waver().Picture("arm", "arm", TestRigs.Sprite("claw"), key: "claw");
        rig.Animation("grab", 0.5f).Show("arm", 0f, "arm").Show("arm", 0.25f, "claw");
        SkeletonAnimation skeleton = TestRigs.Spawn(rig.Build());
        skeleton.AnimationState!.SetAnimation(0, "grab", false);

        skeleton.Update(0.1f);
        Assert.Equal("waver_arm", Part(skeleton, "arm").Attachment!.PictureName);
        // The updates add up to 0.3 s, past the key at 0.25 s; the first stopped at 0.1 s, before
        // it.
        skeleton.Update(0.2f);
        Assert.Equal("claw", Part(skeleton, "arm").Attachment!.PictureName);
    }

    [Fact]
    public void A_registered_rig_is_built_once_on_first_load_with_its_animations_and_events()
    {
        _ = new Host();
        int built = 0;
        Rig.Register("waver", () =>
        {
            built++;
            return Waver();
        });
        // Registering only stores the factory; nothing is built until the first load.
        Assert.Equal(0, built);

        SkeletonData data = SkeletonData.Load("waver")!;
        // The second load must return the same object, so skeletons that use this name share one
        // set of data.
        Assert.Same(data, SkeletonData.Load("waver"));
        Assert.Equal(1, built);
        Assert.Equal(1f, data.GetDuration("wave"));
        // SkeletonEvent compares by value here, so name, time and argument are checked together.
        Assert.Equal(new SkeletonEvent("hello", 0.5f, "wave"), Assert.Single(data.FindAnimation("wave")!.Events));
        Assert.Empty(SkeletonDataCheck.Problems(data));
    }

    [Fact]
    public void Building_logs_each_problem_the_check_finds()
    {
        var host = new Host(new HostOptions { CaptureLog = true });
        Rig rig = Waver();
        // The event lies at 2 s in a 0.5 s animation. The builder call accepts it; the problem is
        // logged by Build, which does not throw.
        rig.Animation("late", 0.5f).Event("too late", 2f);
        rig.Build();

        string warning = Assert.Single(host.Log.OfKind(LogKind.Warning)).Text;
        Assert.Contains("'too late'", warning);
    }

    /// <summary>
    /// Each entry adds one bad call to a fresh Waver. Most name a bone, slot or picture that it
    /// lacks; the third names an existing bone, but the arm slot already belongs to another.
    /// </summary>
    public static TheoryData<string, Action<Rig>> Mistakes => new()
    {
        { "bone under a missing parent", r => r.Bone("hand", "wrist") },
        { "picture on a missing bone", r => r.Picture("hat", "head", TestRigs.Sprite("hat")) },
        { "slot moved to another bone", r => r.Picture("arm", "body", TestRigs.Sprite("claw"), key: "claw") },
        { "skin over a missing picture", r => r.SkinPicture("red", "hat", TestRigs.Sprite("hat")) },
        { "colour of a missing slot", r => r.SlotColor("hat", Color.Red) },
        { "key on a missing bone", r => r.Animation("nod", 1f).Turn("head", 0f, 10f) },
        { "key on a missing slot", r => r.Animation("blink", 1f).Show("eyes", 0f, "closed") },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_name_that_points_nowhere_throws_while_building(string mistake, Action<Rig> build)
    {
        _ = new Host();
        Rig rig = Waver();
        // The call itself must throw, before any Build, so the error points at the line with the
        // wrong name.
        var error = Assert.Throws<ArgumentException>(() => build(rig));
        // The entry's description is the failure message, telling which mistake had no text.
        Assert.False(string.IsNullOrEmpty(error.Message), mistake);
    }
}
