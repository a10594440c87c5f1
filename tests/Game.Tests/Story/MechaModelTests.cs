/*
 * Checks the mecha through its public operations, then looks at what they leave behind: entries on
 * the body and wheels tracks, transforms, and copies of the rope, bullet and bubble. The form,
 * car, human or none, decides which animations an operation plays, and the wheels have a track of
 * their own so they can be held while the body changes. A table of short operation names drives
 * the animation cases; the other tests step the stage to chosen moments and compare positions or
 * object identity. Identity matters because a restarted animation or a template used in place of
 * its copy would look the same by name.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.StoryStage;
using AnimationState = RoboIslands.Engine.Animation.AnimationState;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The mecha from its real template: what each operation plays by form, the wheels, the gun, the rope, the bullet and the bubble.</summary>
public class MechaModelTests
{
    private readonly StoryStage m_stage = new();
    private readonly MechaModel m_mecha;

    /// <summary>
    /// Runs for each test case, so each one starts with a new mecha in car form.
    /// </summary>
    public MechaModelTests()
    {
        m_mecha = m_stage.Mecha();
    }

    private MechaView View => m_mecha.mechaView!;

    private AnimationState Body => View.skeletonAnimation!.AnimationState!;

    /// <summary>
    /// Maps the words of the Operations table to calls. The empty routes let a move play its
    /// animations without going anywhere, and the jump's marks are made when the entry is run, not
    /// when the table is built, so they belong to the current test's stage.
    /// </summary>
    private static readonly Dictionary<string, Action<MechaModel>> s_operations = new()
    {
        ["car"] = m => m.ChangeState(MechaState.Car),
        ["human"] = m => m.ChangeState(MechaState.Human),
        ["none"] = m => m.ChangeState(MechaState.None),
        ["idle"] = m => m.PlayIdle(),
        ["move"] = m => m.MoveTimed(Array.Empty<MoveStructure>()),
        ["speed"] = m => m.MoveAtSpeed(Array.Empty<MoveStructure>(), 3f),
        ["interact"] = m => m.PlayInteract(),
        ["brake"] = m => m.Brake(),
        ["fast"] = m => m.DriveFast(),
        ["steady"] = m => m.DriveNormal(),
        ["jump"] = m => m.Jump(new[] { Waypoint(Mark(1f, 1f), 0.5f), Waypoint(Mark(2f, 0f), 0.5f) }),
    };

    /// <summary>
    /// Operations from the car as made, a frame apart; then track 0 (each entry's name, "*" for a loop) and the
    /// wheels track ("" when empty, else the name and its time scale).
    /// </summary>
    public static TheoryData<string, string, string> Operations => new()
    {
        { "car", "8_drive_idle*", "" },
        { "idle", "8_drive_idle*", "8_drive3@0" },
        { "move", "8_drive2*", "8_drive3@1" },
        { "speed", "8_drive2*", "8_drive3@1" },
        { "move idle", "8_drive_idle*", "8_drive3@0" },
        { "move brake", "8_drive_brake 8_drive_idle*", "8_drive3@0" },
        { "brake", "8_drive_brake 8_drive_idle*", "" },
        { "move fast", "8_drive_fast*", "8_drive3@1" },
        { "move fast steady", "8_drive2*", "8_drive3@1" },
        { "human", "8_zoom2 idle*", "" },
        { "move human", "8_zoom2 idle*", "" },
        { "human idle", "idle*", "" },
        { "human move", "1_run*", "" },
        { "human human", "8_zoom2 idle*", "" },
        { "human car", "8_zoom1 8_drive_idle*", "" },
        { "human car idle", "8_drive_idle*", "8_drive3@0" },
        { "human car move", "8_drive2*", "8_drive3@1" },
        { "none", "8_drive_idle*", "" },
        { "none move", "8_drive_idle*", "" },
        { "none idle", "8_drive_idle*", "" },
        { "interact", "2_Interactive*", "" },
        { "human jump", "2_jump_up 2_inAir idle*", "" },
    };

    /// <summary>
    /// Follows Next from the current entry through the queue, so animations still waiting are
    /// listed in playing order: a brake reads "8_drive_brake 8_drive_idle*", one pass and then a
    /// loop.
    /// </summary>
    private string Track0()
    {
        var names = new List<string>();
        for (TrackEntry? e = Body.GetCurrent(MechaView.BodyTrack); e != null; e = e.Next)
        {
            names.Add(e.AnimationName + (e.Loop ? "*" : string.Empty));
        }
        return string.Join(" ", names);
    }

    /// <summary>
    /// An empty entry plays no animation, so it counts as no wheels at all.
    /// </summary>
    private TrackEntry? WheelsEntry()
    {
        TrackEntry? e = Body.GetCurrent(MechaView.WheelsTrack);
        return e == null || e.IsEmpty ? null : e;
    }

    /// <summary>
    /// The time scale tells held wheels from turning ones: "8_drive3@0" stands still and
    /// "8_drive3@1" turns.
    /// </summary>
    private string Wheels() => WheelsEntry() is { } e ? e.AnimationName + "@" + e.TimeScale : string.Empty;

    /// <summary>
    /// Some rows depend on what came before. "move brake" holds the wheels at 0, but "brake" alone
    /// leaves their track empty because nothing had started them. "move human" clears the wheels,
    /// and after "none" neither a move nor an idle changes what plays.
    /// </summary>
    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_plays_the_animations_of_the_form_on_body_and_wheels(string operations, string track0, string wheels)
    {
        foreach (string operation in operations.Split(' '))
        {
            s_operations[operation](m_mecha);
            m_stage.Host.Step(Frame);
        }
        // The step lets queued entries stand as they were set: only the first frame of each has passed.
        Assert.Equal(track0, Track0());
        Assert.Equal(wheels, Wheels());
    }

    [Fact]
    public void A_change_of_form_sets_the_state_and_a_change_to_the_same_form_plays_nothing()
    {
        // Keeps the entry object itself, since a restarted idle would have the same name but be a
        // new entry.
        TrackEntry before = Body.GetCurrent(0)!;
        m_mecha.ChangeState(MechaState.Car);
        Assert.Same(before, Body.GetCurrent(0));
        m_mecha.ChangeState(MechaState.Human);
        Assert.Equal(MechaState.Human, m_mecha.mechaState);
        m_mecha.ChangeState(MechaState.Car);
        Assert.Equal(MechaState.Car, m_mecha.mechaState);
    }

    [Fact]
    public void The_turning_wheels_are_held_and_resumed_where_they_stand_never_restarted()
    {
        m_mecha.MoveTimed(Array.Empty<MoveStructure>());
        m_stage.Wait(0.25f);
        TrackEntry wheels = WheelsEntry()!;
        // About 0.25 s of turning. It must stay the same through the half second of idling and
        // then grow by another 0.25 s, which a restart from zero would not give.
        float turned = wheels.TrackTime;
        Assert.True(turned > 0.2f);

        m_mecha.PlayIdle();
        m_stage.Wait(0.5f);
        Assert.Same(wheels, WheelsEntry());
        Assert.Equal(turned, wheels.TrackTime, 3);

        m_mecha.MoveTimed(Array.Empty<MoveStructure>());
        m_stage.Wait(0.25f);
        Assert.Same(wheels, WheelsEntry());
        Assert.Equal(turned + 0.25f, wheels.TrackTime, 2);
    }

    [Fact]
    public void A_time_scale_of_zero_freezes_body_and_wheels_and_one_resumes_them_where_they_stood()
    {
        m_mecha.MoveTimed(Array.Empty<MoveStructure>());
        m_stage.Wait(0.25f);
        TrackEntry body = Body.GetCurrent(0)!;
        TrackEntry wheels = WheelsEntry()!;
        float bodyTime = body.TrackTime;
        float wheelsTime = wheels.TrackTime;

        // Unlike PlayIdle, which holds only the wheels, this stops the body's entry too. Both must
        // take up again at the times noted above, so the second spent frozen may not be added to
        // either.
        m_mecha.SetTimeScale(0f);
        m_stage.Wait(1f);
        Assert.Equal(bodyTime, body.TrackTime, 4);
        Assert.Equal(wheelsTime, wheels.TrackTime, 4);

        m_mecha.SetTimeScale(1f);
        m_stage.Wait(0.25f);
        Assert.Equal(bodyTime + 0.25f, body.TrackTime, 2);
        Assert.Equal(wheelsTime + 0.25f, wheels.TrackTime, 2);
    }

    [Fact]
    public void The_gun_recoil_kicks_the_muzzle_back_to_minus_0_7_at_0_15_s_and_home_at_0_3_s()
    {
        Transform muzzle = m_mecha.muzzle!;
        Assert.Equal(MechaModel.MuzzleName, muzzle.Name);
        Assert.Same(m_mecha.gunTrans, muzzle.Parent);

        m_mecha.GunRecoil();
        // Steps of 0.075 s land halfway and at the end of each 0.15 s leg. The ranges only ask
        // that the muzzle is strictly between its ends, leaving the easing open.
        m_stage.Host.Step(0.075f);
        Assert.InRange(muzzle.LocalPosition.X, -0.69f, -0.01f);
        m_stage.Host.Step(0.075f);
        Assert.Equal(-0.7f, muzzle.LocalPosition.X, 3);
        m_stage.Host.Step(0.075f);
        Assert.InRange(muzzle.LocalPosition.X, -0.69f, -0.01f);
        m_stage.Host.Step(0.075f);
        Assert.Equal(0f, muzzle.LocalPosition.X, 3);
    }

    /// <summary>The gun's local angle at rest (-90), the target angle, and the angle halfway through a linear turn.</summary>
    [Theory]
    [InlineData(0f, -45f)]
    [InlineData(-52f, -71f)]
    [InlineData(170f, -140f)]
    [InlineData(-280f, -5f)]
    public void The_gun_turns_linearly_the_shortest_way_to_its_local_angle(float target, float halfway)
    {
        // From rest at -90, a target of 170 is 260 degrees one way but only 100 the other, so
        // halfway is -90 - 50 = -140. A target of -280 equals 80, which is 170 degrees up, so
        // halfway is -90 + 85 = -5. DeltaAngle compares them because the same angle may read back
        // as 270 instead of -90.
        Transform gun = m_mecha.gunTrans!;
        Assert.Equal(0f, Mathf.DeltaAngle(gun.LocalEulerAngles.Z, StoryMechaTemplate.GunRestAngle), 2);
        m_mecha.RotateGun(new Vector3(0f, 0f, target), 1f);
        m_stage.Host.Step(0.5f);
        Assert.Equal(0f, Mathf.DeltaAngle(gun.LocalEulerAngles.Z, halfway), 1);
        m_stage.Host.Step(0.5f);
        Assert.Equal(0f, Mathf.DeltaAngle(gun.LocalEulerAngles.Z, target), 1);
    }

    [Fact]
    public void A_spawned_rope_is_a_copy_beside_the_template_wired_into_itself()
    {
        HookRope template = m_mecha.hookRope!;
        HookRope rope = m_mecha.SpawnHookRope()!;

        Assert.NotSame(template, rope);
        Assert.Same(template.Transform.Parent, rope.Transform.Parent);
        Assert.Equal(template.Transform.LocalPosition, rope.Transform.LocalPosition);
        Assert.Equal(template.Transform.LocalRotation, rope.Transform.LocalRotation);
        Assert.Equal(template.GameObject.ActiveSelf, rope.GameObject.ActiveSelf);
        // References inside the copy must lead to the copy's own parts. One still pointing at the
        // template would make a shot move the template's rope instead.
        Transform root = rope.Transform;
        Assert.True(rope.leftControl!.IsChildOf(root));
        Assert.True(rope.rightControl!.IsChildOf(root));
        Assert.True(rope.skeletonAnimation!.Transform.IsChildOf(root));
        MechaHook hook = rope.mechaHook!;
        Assert.Same(rope.rightControl, hook.Transform);
        // The hook starts switched off, so the rope's end stays put until whoever fires the rope
        // enables it.
        Assert.False(hook.Enabled);
        Assert.Same(root, hook.target!.Parent);
        Assert.Same(root, hook.original!.Parent);
        // The target is a separate object from the rope's end, so it can be detached and flown on
        // its own while the end follows.
        Assert.NotSame(rope.rightControl, hook.target);
    }

    [Fact]
    public void A_fired_rope_draws_its_end_and_its_hook_where_the_moved_target_is()
    {
        // As the nodes fire it: out from the gun, active, the target detached and flown off.
        HookRope rope = m_mecha.SpawnHookRope()!;
        rope.Transform.SetParent(rope.Transform.Parent!.Parent);
        rope.GameObject.SetActive(true);
        MechaHook hook = rope.mechaHook!;
        Transform control = hook.target!;
        // Without a parent the target flies in world space, whatever the mecha and its gun do.
        // Enabling the hook afterwards makes the rope's end follow it.
        control.SetParent(null);
        hook.Enabled = true;
        var goal = new Vector3(9f, 5f, 0f);
        Tween.Move(control, goal, 0.5f).SetEase(Ease.OutSine);
        // The flight takes 0.5 s; three more frames let the end, the hook picture and the line
        // catch up with the target.
        m_stage.Wait(0.5f + 3 * Frame);

        Near(goal, rope.rightControl!.Position);
        Near(goal, rope.skeletonAnimation!.Transform.Position);
        foreach (LineRenderer line in rope.GameObject.GetAllInChildren<LineRenderer>())
        {
            // The line is refreshed in the update, before the gun rides its bone late in the frame: a frame behind the idle bob.
            Near(rope.leftControl!.Position, line.GetPosition(0), 0.05f);
            Near(goal, line.GetPosition(1));
        }
    }

    [Fact]
    public void A_copy_of_the_bullet_is_active_and_its_explosion_and_smoke_are_not()
    {
        Transform bullet = m_mecha.bullet!;
        GameObject copy = EngineObject.Instantiate(bullet.GameObject, bullet.Parent);
        m_stage.Host.Step(Frame);

        Assert.True(copy.ActiveSelf);
        Assert.True(copy.ActiveInHierarchy);
        // Found by index, so the explosion has to stay the bullet's first child, while the smoke
        // is found by name.
        Assert.Equal(StoryMechaTemplate.ExplosionName, copy.Transform.GetChild(0).Name);
        Assert.False(copy.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.False(copy.Transform.FindChild(StoryMechaTemplate.SmokeName)!.GameObject.ActiveSelf);
        Near(bullet.Position, copy.Transform.Position);
    }

    [Fact]
    public void Hiding_the_bubble_right_after_showing_it_bursts_the_new_copy_and_removes_it_2_5_s_later()
    {
        SkeletonAnimation template = View.bubbleAnim!;
        m_mecha.ShowBubble();
        SkeletonAnimation copy = View.bubbleCopy!;
        Assert.NotSame(template, copy);
        Assert.True(copy.GameObject.ActiveInHierarchy);
        Near(template.Transform.Position, copy.Transform.Position);

        // Called with no frame in between, so the copy must already be able to play its burst
        // animation right after being made.
        m_mecha.HideBubble();
        Assert.Equal(MechaView.BubbleDisappear, copy.AnimationState!.GetCurrent(0)!.AnimationName);
        // Brackets the removal: two frames before 2.5 s the copy still exists, and one frame after
        // it is gone. The template has to outlive it, since later bubbles are copied from it.
        m_stage.Wait(2.5f - 2 * Frame);
        Assert.True(EngineObject.Exists(copy));
        m_stage.Wait(3 * Frame);
        Assert.False(EngineObject.Exists(copy));
        Assert.True(EngineObject.Exists(template));
        Assert.False(template.GameObject.ActiveSelf);
    }

    [Fact]
    public void Hiding_a_bubble_never_shown_does_nothing_and_a_second_bubble_leaves_the_first_on_screen()
    {
        // With no copy made yet, hiding must not fall back on the template and remove it; 3 s is
        // longer than the 2.5 s removal delay.
        m_mecha.HideBubble();
        m_stage.Wait(3f);
        Assert.True(EngineObject.Exists(View.bubbleAnim));

        m_mecha.ShowBubble();
        SkeletonAnimation first = View.bubbleCopy!;
        // bubbleCopy now refers to the second bubble, so the hide reaches only that one and the
        // first has no way to be hidden through it.
        m_mecha.ShowBubble();
        m_mecha.HideBubble();
        m_stage.Wait(3f);
        Assert.True(EngineObject.Exists(first));
        Assert.True(first.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_stop_halts_the_kept_timed_route_and_kills_a_speed_route_s_tween_where_it_stands()
    {
        // The first leg covers 8 units in 2 s, so a stop after 1 s leaves the mecha at x = 4. The
        // 3 s wait would otherwise have been enough to finish both legs.
        m_mecha.MoveTimed(new[] { Waypoint(Mark(8f, 0f), 2f), Waypoint(Mark(8f, 8f), 1f) });
        m_stage.Wait(1f);
        m_mecha.StopMoving();
        Vector3 stopped = m_mecha.Transform.Position;
        m_stage.Wait(3f);
        Assert.Equal(stopped, m_mecha.Transform.Position);
        Assert.Equal(4f, stopped.X, 1);

        // Here the duration comes from the speed: 8 units from x = 4 to 12 at 4 units a second
        // take 2 s, so a stop after 1 s leaves it at x = 8.
        m_mecha.MoveAtSpeed(new[] { Waypoint(Mark(12f, 0f)) }, 4f);
        Assert.Equal(4f, m_mecha.currentSpeed);
        m_stage.Wait(1f);
        m_mecha.StopMoving();
        m_stage.Wait(2f);
        Assert.Equal(8f, m_mecha.Transform.Position.X, 1);
    }

    [Fact]
    public void The_template_holds_the_follow_point_and_the_collect_cheer_found_when_the_scene_starts()
    {
        Assert.NotNull(m_mecha.Transform.FindChild(MechaModel.CameraFollowName));
        GameObject collect = m_mecha.collectAnim!;
        Assert.Equal(MechaModel.CollectAnimName, collect.Name);
        // The cheer is present but switched off, so it stays unseen until something activates it.
        Assert.False(collect.ActiveSelf);
        Assert.NotNull(collect.Get<SkeletonAnimation>());
        Assert.Equal(MechaState.Car, m_mecha.mechaState);
    }
}
