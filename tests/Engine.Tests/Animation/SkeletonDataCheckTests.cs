/*
 * Tests SkeletonDataCheck.Problems, which checks a rig against itself and against the names a
 * caller expects, and the checks made while a rig is being built. Each theory row starts from a
 * fresh robot rig, spoils it or asks for a name it lacks, and expects exactly one message. The
 * sound rig yields no messages, so whatever a row reports stems from its own fault.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Animation;

public class SkeletonDataCheckTests
{
    [Fact]
    public void Sound_data_with_every_expected_name_has_no_problems()
    {
        _ = new Host();
        var usage = new SkeletonUsage(
            Animations: ["walk", "jump", "land", "aim"],
            Events: ["footstep", "launch"],
            Skins: ["red", "blue"],
            Slots: ["body", "arm"],
            Bones: ["arm"]);
        Assert.Empty(SkeletonDataCheck.Problems(TestRigs.Robot(), usage));
    }

    /// <summary>
    /// A row holds the expected message without the rig's name, the action that damages the data,
    /// and the names to look for. A null usage checks the data alone. For example, "late" at 0.3 s
    /// falls past the end of "land", which lasts 0.25 s.
    /// </summary>
    public static TheoryData<string, Action<SkeletonData>, SkeletonUsage?> Faults => new()
    {
        { "no animation 'zt3'", _ => { }, new SkeletonUsage(Animations: ["zt3"]) },
        { "no animation raises the event 'tiao'", _ => { }, new SkeletonUsage(Events: ["tiao"]) },
        { "no skin 'island2'", _ => { }, new SkeletonUsage(Skins: ["island2"]) },
        { "no slot 'yan_mu_dan'", _ => { }, new SkeletonUsage(Slots: ["yan_mu_dan"]) },
        { "no bone 'aim'", _ => { }, new SkeletonUsage(Bones: ["aim"]) },
        { "animation 'open' has no positive duration", d => d.AddAnimation("open", 0f), null },
        { "event 'late' of 'land' lies outside the animation", d => d.FindAnimation("land")!.AddEvent("late", 0.3f), null },
        { "animation 'land' keys a missing bone 'leg'", d => d.FindAnimation("land")!.Bone("leg").Rotate(0f, 1f), null },
        { "animation 'land' keys a missing slot 'eye'", d => d.FindAnimation("land")!.Slot("eye").Tint(0f, Color.Red), null },
        { "skin 'red' puts 'hat' into a missing slot 'head'", d => d.FindSkin("red")!.SetAttachment("head", "hat", new Attachment("hat")), null },
        { "slot 'arm' shows 'hook', which no skin has", d => d.FindSlot("arm")!.AttachmentName = "hook", null },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_is_reported_by_skeleton_and_name(string expected, Action<SkeletonData> spoil, SkeletonUsage? usage)
    {
        _ = new Host();
        SkeletonData data = TestRigs.Robot();
        spoil(data);
        // Comparing the whole sequence means that a second, unexpected problem fails the row as
        // well.
        Assert.Equal(new[] { "robot: " + expected }, SkeletonDataCheck.Problems(data, usage));
    }

    [Fact]
    public void Building_data_with_a_missing_or_repeated_name_is_refused()
    {
        _ = new Host();
        SkeletonData data = TestRigs.Robot();
        // In turn: a repeated bone, a bone under a missing parent, a repeated slot, and a slot on
        // a missing bone.
        Assert.Throws<ArgumentException>(() => data.AddBone("root"));
        Assert.Throws<ArgumentException>(() => data.AddBone("leg", "hip"));
        Assert.Throws<ArgumentException>(() => data.AddSlot("body", "body"));
        Assert.Throws<ArgumentException>(() => data.AddSlot("leg", "hip"));
    }
}
