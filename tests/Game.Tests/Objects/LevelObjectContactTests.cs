/*
 * Exercises the static contact helpers of LevelObjectContact one at a time, each on a small scene
 * built in a PlayRig. A test sets up the objects a helper looks for, calls the helper directly,
 * then advances the rig by steps or seconds and reads the resulting state. Two local builders
 * supply the recurring parts: Counter puts a combo counter under the rig's camera, and Skeleton
 * makes an animated object with clips of known length. The timing checks bracket a moment,
 * asserting that nothing has happened just before it and that the effect is there just after.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Play;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>The contact steps the level objects share: one-shot, collider off, combo, sound, vanish, shake, hazard guard.</summary>
public class LevelObjectContactTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets its own rig
    /// and no objects carry over.
    /// </summary>
    private readonly PlayRig m_rig = new();

    [Fact]
    public void A_flag_is_spent_by_the_first_contact_only()
    {
        bool isFirst = true;
        Assert.True(LevelObjectContact.Spend(ref isFirst));
        Assert.False(isFirst);
        Assert.False(LevelObjectContact.Spend(ref isFirst));
        Assert.False(isFirst);
    }

    [Fact]
    public void A_switched_off_trigger_reports_no_more_entries()
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew role = m_rig.Landed(new Vector2(0f, 0.3f));
        var go = new GameObject("Trigger");
        // Centred at (3, 1.5) with size 1 by 3, the box covers x 2.5 to 3.5 from the ground up, so
        // a robot running from 0 past 5 must cross it.
        go.Transform.Position = new Vector3(3f, 1.5f, 0f);
        RecordingTrigger trigger = go.Add<RecordingTrigger>();
        var box = go.Add<BoxCollider2D>();
        box.Size = new Vector2(1f, 3f);
        box.IsTrigger = true;
        LevelObjectContact.SwitchOff(box);

        // Reaching x 5 has to be asserted first, because the empty player list below would also
        // result from a robot that never arrived.
        Assert.True(m_rig.Host.StepUntil(() => role.Transform.Position.X > 5f, 3f, PlayRig.Step));

        Assert.Empty(trigger.Players);
        // A missing collider is accepted; the check is simply that the call does not throw.
        LevelObjectContact.SwitchOff(null);
    }

    /// <summary>
    /// With None there is no counter at all, so the expected scores of -1 only mark its absence and
    /// the test shows that both combo calls tolerate that.
    /// </summary>
    public enum CounterPlace { None, ActiveChild, InactiveChild }

    [Theory]
    [InlineData(CounterPlace.ActiveChild, 1, 0)]
    [InlineData(CounterPlace.InactiveChild, 0, 0)]
    [InlineData(CounterPlace.None, -1, -1)]
    public void A_combo_point_goes_to_an_active_counter_under_the_camera_and_a_reset_reaches_an_inactive_one(CounterPlace place,
        int afterPoint, int afterReset)
    {
        EncourageSystem? counter = Counter(place);
        if (counter != null)
        {
            counter.m_scoreCur = 0;
        }

        LevelObjectContact.AddComboPoint();
        Assert.Equal(afterPoint, counter?.m_scoreCur ?? -1);

        if (counter != null)
        {
            // The score is raised to 5 so that a reset is visible. An inactive counter ignored the
            // point and still reads 0, which would otherwise look the same as a successful reset.
            counter.m_scoreCur = 5;
        }
        LevelObjectContact.ResetCombo();
        Assert.Equal(afterReset, counter?.m_scoreCur ?? -1);
    }

    [Fact]
    public void A_throttled_point_is_dropped_while_the_counter_cools_down()
    {
        EncourageSystem counter = Counter(CounterPlace.ActiveChild)!;
        counter.m_scoreCur = 0;

        // No time passes between the first two calls, so the second is dropped. The third comes
        // 0.1 s after the throttle has run out and counts, giving 1, 1, 2.
        LevelObjectContact.AddComboPointThrottled();
        LevelObjectContact.AddComboPointThrottled();
        m_rig.Seconds(EncourageSystem.ThrottleSeconds + 0.1f);
        LevelObjectContact.AddComboPointThrottled();

        Assert.Equal(2, counter.m_scoreCur);
    }

    [Fact]
    public void A_sound_plays_its_clip_once()
    {
        LevelObjectContact.PlaySound("act_hudun");
        m_rig.Steps(1);
        Assert.Equal(1, m_rig.Played("act_hudun"));
    }

    [Fact]
    public void Vanishing_plays_disappear_six_times_faster_then_deactivates_and_destroys_the_object()
    {
        var owner = new GameObject("Pickup");
        // A 0.6 s clip at six times speed lasts 0.1 s, which falls after the third step and no
        // later than the seventh. Lengthening the clip or changing the speed means choosing new
        // step counts below.
        SkeletonAnimation skeleton = Skeleton("pickup", ("idle", 1f), ("disappear", 0.6f));
        skeleton.Transform.SetParent(owner.Transform);

        TrackEntry? entry = LevelObjectContact.Vanish(skeleton, owner);

        Assert.NotNull(entry);
        Assert.Equal("disappear", entry!.AnimationName);
        Assert.False(entry.Loop);
        Assert.Equal(6f, entry.TimeScale);
        m_rig.Steps(3);
        Assert.True(owner.ActiveSelf);
        m_rig.Steps(4);
        Assert.False(owner.ActiveSelf);
        // Deactivation comes first and the object is gone one step later, so the two states are
        // checked separately.
        m_rig.Steps(1);
        Assert.False(EngineObject.Exists(owner));
    }

    [Fact]
    public void Vanishing_without_a_skeleton_removes_the_object_at_once()
    {
        var owner = new GameObject("Pickup");
        // Without a skeleton there is no track to wait for: the result is null and the owner is
        // already inactive before any step runs.
        Assert.Null(LevelObjectContact.Vanish(null, owner));
        Assert.False(owner.ActiveSelf);
        m_rig.Steps(1);
        Assert.False(EngineObject.Exists(owner));
    }

    [Fact]
    public void A_shake_moves_the_camera_for_its_duration_and_then_stops()
    {
        LevelObjectContact.ShakeCamera(0.2f, 1.5f, 8);
        Assert.True(m_rig.Camera.IsShaking);
        m_rig.Steps(2);
        Assert.NotEqual(Vector3.Zero, m_rig.Camera.ShakeOffset);
        m_rig.Seconds(0.3f);
        Assert.False(m_rig.Camera.IsShaking);
    }

    /// <summary>
    /// Running is the baseline that allows harm, and the other values each change one condition
    /// from it. ShieldGone must give the same answer as having no shield.
    /// </summary>
    public enum Guard { Running, NoDriver, PlayerEnd, Invincible, Shielded, ShieldGone }

    [Theory]
    [InlineData(Guard.Running, true)]
    [InlineData(Guard.NoDriver, false)]
    [InlineData(Guard.PlayerEnd, false)]
    [InlineData(Guard.Invincible, false)]
    [InlineData(Guard.Shielded, false)]
    [InlineData(Guard.ShieldGone, true)]
    public void A_hazard_may_hurt_only_a_vulnerable_unshielded_robot_before_the_end(Guard guard, bool mayHurt)
    {
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(0f, 1f));
        if (guard != Guard.NoDriver)
        {
            PlayRig.Level(guard == Guard.PlayerEnd ? LevelState.playerEnd : LevelState.start);
        }
        role.canBeAttacked = guard != Guard.Invincible;
        if (guard is Guard.Shielded or Guard.ShieldGone)
        {
            role.m_curShield = new GameObject("Shield").Add<Shield>();
        }
        if (guard == Guard.ShieldGone)
        {
            // Only the shield's object is destroyed; m_curShield is not cleared here, so the guard
            // has to cope with a reference to a destroyed shield.
            EngineObject.Destroy(role.m_curShield!.GameObject);
        }
        m_rig.Steps(1);

        Assert.Equal(mayHurt, LevelObjectContact.MayHurt(role));
    }

    private EncourageSystem? Counter(CounterPlace place)
    {
        if (place == CounterPlace.None)
        {
            return null;
        }
        // The counter must hang under the camera, because that is where the combo helpers look for
        // it.
        var go = new GameObject("Encourage", m_rig.Camera.Transform);
        EncourageSystem counter = go.Add<EncourageSystem>();
        go.SetActive(place == CounterPlace.ActiveChild);
        m_rig.Steps(1);
        return counter;
    }

    internal static SkeletonAnimation Skeleton(string name, params (string Animation, float Duration)[] animations)
    {
        // A default mix of zero keeps crossfades out of the clip timing.
        var rig = new Rig(name, defaultMix: 0f).Bone("root");
        foreach ((string animation, float duration) in animations)
        {
            rig.Animation(animation, duration);
        }
        var go = new GameObject(name);
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.SkeletonData = rig.Build();
        skeleton.Initialize();
        return skeleton;
    }
}
