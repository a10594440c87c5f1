/*
 * Launches a robot from springs, the speed door and the dash on flat ground and follows its state,
 * velocity, gravity, controls and speed lines until they are handed back. The constructor wires
 * the level, controller, counter and first speed line overlay; each test then places its trigger
 * and creates the robot at x = 0. One test lets the robot run into a spring at 3, while the others
 * put the launcher at 300 and call OnPlayerEnter themselves. Times are counted from that call, in
 * steps of 0.02 s, so changes to a duration need the waits checked again.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Play;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>The launchers' flights on a robot running on flat ground: springs, the speed door, the dash, and the speed lines.</summary>
public class LauncherTests
{
    /// <summary>
    /// The speed every launcher must give back, read from the template so that the tests follow a
    /// change to it.
    /// </summary>
    private static float RunSpeed => RobotTemplates.Movement.RunSpeed;

    private readonly PlayRig m_rig = new();
    private readonly PlayerControllerNew m_controller;
    private readonly EncourageSystem m_counter;
    private readonly CameraSpeedLine m_lines;

    public LauncherTests()
    {
        LevelManagerLoadLevel level = PlayRig.Level(LevelState.start);
        m_controller = level.GameObject.Add<PlayerControllerNew>();
        // The launchers lock and release jumping on this controller, so the level has to know it
        // before a test begins.
        level.playerController = m_controller;
        m_counter = new GameObject("Encourage", m_rig.Camera.Transform).Add<EncourageSystem>();
        m_lines = SpeedLines("SpeedLines");
        PlayRig.Box("Flat", -10f, 600f, 0f);
    }

    /// <summary>
    /// Created by each test and not in the constructor, so that a trigger can be placed, and
    /// stepped if needed, before the robot runs.
    /// </summary>
    private PlayerRoleNew Robot() => m_rig.Ready(new Vector2(0f, 0.3f));

    /// <summary>
    /// Places a launcher with a trigger box of 1 by 2 units. At the default height of 1 the box
    /// covers 0 to 2 above the ground, where a running robot meets it. The turn, in degrees about
    /// Z, tilts the object and with it a slant spring's direction.
    /// </summary>
    private static T Trigger<T>(float x, float y = 1f, float turn = 0f) where T : Component, new()
    {
        var go = new GameObject(typeof(T).Name);
        go.Transform.Position = new Vector3(x, y, 0f);
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        BoxCollider2D box = go.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(1f, 2f);
        T component = go.Add<T>();
        // The component types are tied only by Component, which gives no access to selfCollider,
        // so the field is set by name. It must be a public field; a type without one fails here
        // with a null reference.
        typeof(T).GetField("selfCollider")!.SetValue(component, box);
        return component;
    }

    /// <summary>
    /// Builds an overlay with the skeleton below a turning parent, so that Show can rotate the
    /// lines without touching the overlay itself. The skeleton's object starts switched off, which
    /// is the hidden state.
    /// </summary>
    private CameraSpeedLine SpeedLines(string name)
    {
        var go = new GameObject(name, m_rig.Camera.Transform);
        var rotate = new GameObject("Rotate", go.Transform);
        var picture = new GameObject("Lines", rotate.Transform);
        SkeletonAnimation skeleton = LevelObjectContactTests.Skeleton("lines", (CameraSpeedLine.AnimPlaying, 0.5f), (CameraSpeedLine.AnimEmpty, 0.1f));
        skeleton.Transform.SetParent(picture.Transform);
        CameraSpeedLine lines = go.Add<CameraSpeedLine>();
        lines.m_transRotate = rotate.Transform;
        lines.m_skeletonAnim = skeleton;
        skeleton.GameObject.SetActive(false);
        return lines;
    }

    // ----- slant spring -----

    [Fact]
    public void A_slant_spring_throws_the_robot_along_its_direction_and_gives_control_back_at_the_landing()
    {
        Interaction_SlantSpringNew spring = Trigger<Interaction_SlantSpringNew>(3f, turn: 45f);
        spring.addForce = 12f;
        // One step lets the spring start and work out its direction from its 45 degree turn before
        // the robot arrives.
        m_rig.Steps(1);
        PlayerRoleNew role = Robot();

        Assert.True(m_rig.Host.StepUntil(() => role.playerState == PlayerStateNew.AbnormalState, 2f, PlayRig.Step));
        Assert.Equal(PlayerAbnormalState.SlantSpring, role.playerState_abnormal);
        // The direction is (1, 1) made one unit long, about 0.707 on each axis, so a force of 12
        // gives roughly 8.5 both forward and up.
        Assert.Equal(Vector2.Normalize(new Vector2(1f, 1f)).X, spring.m_newDir.X, 3);
        Assert.Equal(spring.m_newDir, spring.m_defaultDir);
        Assert.False(role.canBeAttacked);
        Assert.False(m_controller.canJump);
        Assert.True(m_lines.m_isPlaying);
        // During the flight the forward limit is the run speed and the upward limit is the
        // spring's own cap.
        Assert.Equal(new Vector2(RunSpeed, Interaction_SlantSpringNew.FlightSpeedCap), role.moveVelocityHorizontal_Limit);
        m_rig.Steps(2);
        Assert.True(PlayRig.Velocity(role).Y > 3f, "the spring threw the robot up");
        Assert.True(PlayRig.Velocity(role).X >= RunSpeed - 0.01f, "the flight is never slower than the run");

        // The flight gives things back in two stages: the speed lines go when the robot starts to
        // fall, while attackability, jumping and gravity come back only on landing.
        Assert.True(m_rig.Host.StepUntil(() => PlayRig.Velocity(role).Y < 0f, 3f, PlayRig.Step));
        m_rig.Steps(1);
        Assert.False(m_lines.m_isPlaying);
        Assert.True(m_rig.Host.StepUntil(() => role.isOnGround, 5f, PlayRig.Step));
        Assert.True(role.canBeAttacked);
        Assert.True(m_controller.canJump);
        Assert.Equal(role.gravity_jumpUp, role.selfRigid!.GravityScale);
    }

    [Fact]
    public void A_slant_spring_set_to_a_direction_uses_it_and_re_arms_one_second_after_a_launch_with_its_picture_reset()
    {
        Interaction_SlantSpringNew spring = Trigger<Interaction_SlantSpringNew>(300f);
        var picture = new GameObject("Picture", spring.Transform);
        TweenPosition press = picture.Add<TweenPosition>();
        press.From = Vector3.Zero;
        press.To = new Vector3(0f, -0.3f, 0f);
        press.Duration = 0.2f;
        press.Enabled = false;
        spring.tweenPosition = press;
        // The direction is two units long on purpose. The field keeps its length, but the launch
        // uses only the direction: the speed is 10 less one step of gravity, where using the
        // length would give 20.
        spring.m_newDir = new Vector2(0f, 2f);
        spring.addForce = 10f;
        PlayerRoleNew role = Robot();

        spring.OnPlayerEnter(role);
        Assert.True(press.Enabled);
        Assert.Equal(new Vector2(0f, 2f), spring.m_newDir);
        m_rig.Steps(1);
        Assert.InRange(PlayRig.Velocity(role).Y, 9f, 10f);
        m_rig.Steps(5);

        // Stops the robot, so that any upward speed after the second touch would have to come from
        // the spring.
        role.selfRigid!.Velocity = Vector2.Zero;
        spring.OnPlayerEnter(role);
        m_rig.Steps(1);
        Assert.True(PlayRig.Velocity(role).Y < 9f, "a touch within a second launches nothing");

        // With the seven steps taken so far this is 1.14 s after the launch, just past the
        // re-arming time of one second.
        m_rig.Seconds(1f);
        Assert.True(spring.m_isArmed);
        Assert.False(press.Enabled);
        // The picture must be back where the press began, or the next press would start from the
        // pressed position.
        Assert.Equal(Vector3.Zero, picture.Transform.LocalPosition);
        role.selfRigid.Velocity = Vector2.Zero;
        spring.OnPlayerEnter(role);
        m_rig.Steps(1);
        Assert.InRange(PlayRig.Velocity(role).Y, 9f, 10f);
    }

    // ----- vertical spring -----

    [Theory]
    [InlineData(0f)]
    [InlineData(500f)]
    public void A_vertical_spring_flight_follows_its_two_curves_whatever_its_editor_values(float addForce)
    {
        Interaction_VerticalSpringNew spring = Trigger<Interaction_VerticalSpringNew>(300f);
        spring.m_curveSpringHorizontal = AnimationCurve.Constant(4f);
        // The upward speed falls from 12 by 14 each second. After ten steps, or 0.2 s, it is 12 -
        // 2.8 = 9.2.
        spring.m_curveSpringVertical = AnimationCurve.Linear(0f, 12f, 1f, -2f);
        // The same value goes into all three editor fields. Neither 0 nor 500 may change the
        // flight, since the curves alone decide it.
        spring.addForce = addForce;
        spring.velocity_target = addForce;
        spring.moveVelocity_Vertical_Limit = new Vector2(0f, addForce);
        PlayerRoleNew role = Robot();
        m_counter.m_scoreCur = 0;

        spring.OnPlayerEnter(role);

        Assert.Equal(1, m_counter.m_scoreCur);
        // The collider is off at once, so the robot cannot touch the spring again while it is
        // leaving it.
        Assert.False(spring.selfCollider!.Enabled);
        Assert.Equal(PlayerAbnormalState.VerticalSpring, role.playerState_abnormal);
        Assert.False(role.canBeAttacked);
        m_rig.Steps(10);
        Vector2 velocity = PlayRig.Velocity(role);
        Assert.Equal(4f, velocity.X, 1);
        // The curve sets the velocity, then the physics step adds one step of gravity.
        Assert.InRange(velocity.Y, 12f - 14f * 0.2f - 1f, 12f - 14f * 0.2f);
        Assert.Equal(0.2f, role.m_timerSpringVertical, 2);

        // Now 0.6 s after the touch the spring is still unarmed; 0.5 s later, at 1.1 s, it has to
        // be armed with its collider on again.
        m_rig.Seconds(0.4f);
        Assert.Equal(LauncherGravity, role.selfRigid!.GravityScale);
        Assert.False(spring.m_isArmed);
        m_rig.Seconds(0.5f);
        Assert.True(spring.selfCollider.Enabled);
        Assert.True(spring.m_isArmed);
        Assert.True(m_rig.Host.StepUntil(() => role.isOnGround, 5f, PlayRig.Step));
        Assert.True(role.canBeAttacked);
        Assert.True(m_controller.canJump);
    }

    /// <summary>
    /// The gravity scale expected during a vertical spring's flight and again once the speed door's
    /// boost, which sets it to 0, has ended.
    /// </summary>
    private const float LauncherGravity = 4f;

    // ----- speed door -----

    private static Interaction_AccelerateDoorNew Door(float y)
    {
        Interaction_AccelerateDoorNew door = Trigger<Interaction_AccelerateDoorNew>(300f, y);
        door.targetSpeed = 15f;
        door.keepDuration = 1f;
        return door;
    }

    [Fact]
    public void The_speed_door_boosts_along_the_ground_without_gravity_then_hands_back_a_running_robot_at_its_own_speed()
    {
        Interaction_AccelerateDoorNew door = Door(1f);
        PlayerRoleNew role = Robot();
        // Starts a velocity tween before the door is touched. The door has to stop it, or the
        // tween would go on writing the speed over the boost's 15.
        role.SlowDown(2f, 1f, 0.5f);
        m_counter.m_scoreCur = 0;

        door.OnPlayerEnter(role);

        Assert.False(door.isFirst);
        Assert.False(door.selfCollider!.Enabled);
        Assert.Equal(1, m_counter.m_scoreCur);
        Assert.Equal(PlayerAbnormalState.AccelerateDoor, role.playerState_abnormal);
        Assert.Equal(0f, role.selfRigid!.GravityScale);
        Assert.Equal(15f, role.moveVelocity_horizontal);
        Assert.False(Tween.IsTweening(PlayerRoleNew.VelocityTweenId));
        Assert.False(m_controller.canJump);
        Assert.True(m_lines.m_isPlaying);
        // The sounds are checked a step after the touch, unlike the state above, which must change
        // within the call.
        m_rig.Steps(1);
        Assert.Equal(1, m_rig.Played(AudioNames.SpeedUpItem));
        Assert.NotNull(App.Audio.GetAudio(AudioNames.SprintLoop));
        m_rig.Seconds(0.5f);
        Assert.Equal(15f, PlayRig.Velocity(role).X, 1);
        // With gravity off the robot neither sinks nor lifts, so it is still at ground height
        // halfway through the boost.
        Assert.Equal(0f, role.Transform.Position.Y, 1);

        // Now 1.12 s after the touch, just past the one second the door holds its speed.
        m_rig.Seconds(0.6f);
        Assert.Equal(PlayerStateNew.Run, role.playerState);
        Assert.Equal(RunSpeed, role.moveVelocity_horizontal);
        Assert.Equal(LauncherGravity, role.selfRigid.GravityScale);
        Assert.True(m_controller.canJump);
        Assert.False(m_lines.m_isPlaying);
        // The loop is given this extra time to end, so it may outlast the boost by a moment.
        m_rig.Seconds(0.6f);
        Assert.Null(App.Audio.GetAudio(AudioNames.SprintLoop));

        // A slowed robot that went through the door can be slowed again.
        role.SlowDown(2f, 1f, 0.5f);
        Assert.Equal(2f, role.moveVelocity_horizontal);
    }

    [Fact]
    public void A_pit_fall_during_the_boost_ends_it_at_once_and_leaves_the_state_to_the_pit()
    {
        Interaction_AccelerateDoorNew door = Door(2f);
        PlayerRoleNew role = Robot();
        door.OnPlayerEnter(role);
        m_rig.Seconds(0.3f);

        // The state is set to Portal before the fall is announced. Ending the boost must restore
        // speed, gravity and controls, yet not write Run over the pit's state.
        role.SetPlayerState(PlayerStateNew.Portal);
        role.NotifyFall();

        Assert.False(door.IsBoosting);
        Assert.True(m_controller.canJump);
        Assert.Equal(RunSpeed, role.moveVelocity_horizontal);
        Assert.Equal(LauncherGravity, role.selfRigid!.GravityScale);
        Assert.False(m_lines.m_isPlaying);
        // Runs past the moment the boost would have ended by itself, to show that no leftover
        // timer changes the state later.
        m_rig.Seconds(1f);
        Assert.Equal(PlayerStateNew.Portal, role.playerState);
    }

    [Fact]
    public void A_fall_after_the_boost_changes_nothing()
    {
        Interaction_AccelerateDoorNew door = Trigger<Interaction_AccelerateDoorNew>(300f, 2f);
        door.keepDuration = 0.2f;
        PlayerRoleNew role = Robot();
        door.OnPlayerEnter(role);
        m_rig.Seconds(0.4f);
        // Sets a speed by hand after the boost has ended. A door still reacting to falls would
        // replace it.
        role.moveVelocity_horizontal = 9f;

        role.NotifyFall();

        Assert.Equal(9f, role.moveVelocity_horizontal);
    }

    // ----- dash -----

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dash_runs_unhurt_for_its_time_and_a_pit_fall_ends_it_without_taking_the_state(bool fallsIntoPit)
    {
        Prop_Dash dash = Trigger<Prop_Dash>(300f);
        var look = new GameObject("Look", dash.Transform);
        // The pickup's look is a child of its own, so it can vanish at the touch while the dash
        // object lives on to count its time.
        dash.go_hide = look;
        dash.speed_Target = 14f;
        dash.keepDuration = 1f;
        PlayerRoleNew role = Robot();

        dash.OnPlayerEnter(role);

        Assert.Equal(PlayerStateNew.Dash, role.playerState);
        Assert.Equal(14f, role.moveVelocity_horizontal);
        Assert.False(role.canBeAttacked);
        Assert.False(look.ActiveSelf);
        Assert.False(dash.selfCollider!.Enabled);
        Assert.True(role.go_Dash!.ActiveSelf);

        m_rig.Seconds(0.3f);
        if (fallsIntoPit)
        {
            role.SetPlayerState(PlayerStateNew.Portal);
            role.NotifyFall();
            Assert.False(dash.IsDashing);
        }
        // Now 1.1 s after the touch. The undisturbed dash has run out by itself and the one that
        // met the pit ended at 0.3 s; apart from the state, both must leave the robot alike.
        m_rig.Seconds(0.8f);
        Assert.Equal(fallsIntoPit ? PlayerStateNew.Portal : PlayerStateNew.Run, role.playerState);
        Assert.Equal(RunSpeed, role.moveVelocity_horizontal);
        Assert.True(role.canBeAttacked);
        Assert.False(role.go_Dash.ActiveSelf);
        Assert.True(EngineObject.Exists(dash.GameObject));
        // The object outlives the dash. It is still there at 1.1 s and has to be gone by 2.1 s
        // after a pit fall, or by 2.2 s otherwise.
        m_rig.Seconds(fallsIntoPit ? 1.0f : 1.1f);
        Assert.False(EngineObject.Exists(dash.GameObject));
    }

    // ----- speed lines -----

    [Fact]
    public void The_speed_lines_keep_their_first_angle_while_they_show_and_hide_to_nothing()
    {
        m_lines.Show(30f);
        // The lines are already showing, so this call must leave the angle at 30.
        m_lines.Show(80f);
        Assert.True(m_lines.m_skeletonAnim!.GameObject.ActiveSelf);
        Assert.Equal(CameraSpeedLine.AnimPlaying, m_lines.m_skeletonAnim.AnimationState!.GetCurrent(0)!.AnimationName);
        Assert.Equal(30f, m_lines.m_transRotate!.LocalEulerAngles.Z, 2);

        m_lines.Hide();
        Assert.False(m_lines.m_skeletonAnim.GameObject.ActiveSelf);
        // Hiding also clears the angle, so the next Show starts from an unturned parent.
        Assert.Equal(0f, m_lines.m_transRotate.LocalEulerAngles.Z, 2);
        Assert.Equal(CameraSpeedLine.AnimEmpty, m_lines.m_skeletonAnim.AnimationState!.GetCurrent(0)!.AnimationName);
    }

    [Fact]
    public void A_second_overlay_removes_itself_and_one_made_after_the_first_is_destroyed_takes_over()
    {
        CameraSpeedLine second = SpeedLines("Second");
        // Removal takes effect at the end of a frame, so a step is needed before the second
        // overlay is seen to be gone.
        m_rig.Steps(1);
        Assert.False(EngineObject.Exists(second));
        Assert.Same(m_lines, CameraSpeedLine.Instance);

        EngineObject.Destroy(m_lines.GameObject);
        m_rig.Steps(1);
        // The shared reference must be empty again, as a third overlay would otherwise take itself
        // for a duplicate and go.
        Assert.Null(CameraSpeedLine.Instance);
        CameraSpeedLine third = SpeedLines("Third");
        m_rig.Steps(1);
        Assert.Same(third, CameraSpeedLine.Instance);
    }
}
