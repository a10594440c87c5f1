/*
 * Checks how the robot moves through its states: running, jumping twice, landing, sliding,
 * climbing, springs and traps, and the sounds and effects that go with them. Each test builds its
 * own ground, because some need slopes or a platform and others no ground at all. Two styles
 * alternate: most tests step the host and watch the whole loop of physics and movement, while a
 * few set the state by hand and call a single method such as MoveJump or MoveAbnormal, so that
 * gravity and collisions cannot alter the result. Landed() clears the recorded sounds, so later
 * counts start from zero.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

public class PlayerMovementTests
{
    private readonly PlayRig m_rig = new();

    /// <summary>
    /// Read from the robot's template, so the expected values follow when the speed is tuned.
    /// </summary>
    private static float RunSpeed => RobotTemplates.Movement.RunSpeed;

    [Fact]
    public void On_flat_ground_the_robot_runs_at_the_set_speed_with_no_vertical_speed()
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew role = m_rig.Landed(new Vector2(0f, 0.3f));
        float x0 = role.Transform.Position.X;

        // Checks after each of the 100 steps, so a single frame in another state or with a trace
        // of vertical speed fails the test.
        for (int i = 0; i < 100; i++)
        {
            m_rig.Host.Step(PlayRig.Step);
            Assert.Equal(PlayerStateNew.Run, role.playerState);
            Assert.Equal(new Vector2(RunSpeed, 0f), PlayRig.Velocity(role));
        }

        // 100 steps of 0.02 s are 2 s, so the robot has to be 2 * RunSpeed further on.
        Assert.Equal(x0 + RunSpeed * 100 * PlayRig.Step, role.Transform.Position.X, 3);
        Assert.True(role.isOnGround);
        // No landing sound since Landed cleared the recording: the robot did not lose the ground
        // and land again unnoticed.
        Assert.Equal(0, m_rig.Played(AudioNames.RobotLanding1) + m_rig.Played(AudioNames.RobotLanding2));
    }

    [Fact]
    public void The_second_jump_plays_the_burst_and_its_voice_and_a_third_does_nothing_until_the_landing()
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew role = m_rig.Landed(new Vector2(0f, 0.3f));

        Assert.True(role.Jump());
        Assert.Equal((PlayerStateNew.Jump, JumpState.JumpState_StartJump), (role.playerState, role.jumpState));
        Assert.Equal(RobotTemplates.Movement.JumpImpulse.Y, PlayRig.Velocity(role).Y, 3);
        Assert.Equal("4_tiao_chixu", PlayRig.Track0(role));
        // The burst skeleton belongs to the jump in the air and stays hidden on the first one.
        Assert.False(role.m_skeletonJump!.GameObject.ActiveSelf);
        Assert.Equal(1, m_rig.Played(AudioNames.RobotJump));
        // 0.4 s later the robot is still in the air, so the next call counts as the second jump.
        m_rig.Steps(20);

        Assert.True(role.Jump());
        Assert.True(role.m_skeletonJump.GameObject.ActiveSelf);
        Assert.Equal(PlayerRoleNew.AnimAirJump, role.m_skeletonJump.AnimationState!.GetCurrent(0)!.AnimationName);
        Assert.Equal(1, m_rig.Played(AudioNames.JumpHigherVoice));
        // The same speed as after the first jump: the impulse replaces the vertical speed of that
        // moment and does not add to it.
        Assert.Equal(RobotTemplates.Movement.JumpImpulse.Y, PlayRig.Velocity(role).Y, 3);
        // Half a second is enough for the burst to play out and hide itself again.
        m_rig.Steps(25);
        Assert.False(role.m_skeletonJump.GameObject.ActiveSelf);

        // The refused jump must leave the speed untouched, so it is compared exactly and without a
        // step in between.
        float vy = PlayRig.Velocity(role).Y;
        Assert.False(role.Jump());
        Assert.Equal(vy, PlayRig.Velocity(role).Y);
        Assert.Equal(1, m_rig.Played(AudioNames.JumpHigherVoice));

        Assert.True(m_rig.Host.StepUntil(() => role.isOnGround, 4f, PlayRig.Step));
        // The landing sets the count back to 0, which is what allows the next jump.
        Assert.Equal((PlayerStateNew.Run, 0), (role.playerState, role.GetJumpCount()));
        Assert.True(role.Jump());
    }

    [Fact]
    public void A_jump_from_the_ground_shakes_the_camera_and_one_from_the_air_does_not()
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew role = m_rig.Landed(new Vector2(0f, 0.3f));

        role.Jump();
        Assert.True(m_rig.Camera.IsShaking);
        // The shake is over within 0.4 s while the robot is still rising or falling, so the second
        // jump starts from the air with a still camera.
        m_rig.Steps(20);
        Assert.False(m_rig.Camera.IsShaking);

        role.Jump();
        Assert.False(m_rig.Camera.IsShaking);
    }

    /// <summary>
    /// A shake needs both a high fall and a running level: 6 units shake in start and cameraEnd, 2
    /// units do not, and a missing level (null) counts as not in play.
    /// </summary>
    [Theory]
    [InlineData(2f, LevelState.start, false)]
    [InlineData(6f, LevelState.start, true)]
    [InlineData(6f, LevelState.cameraEnd, true)]
    [InlineData(6f, LevelState.playerEnd, false)]
    [InlineData(6f, LevelState.init, false)]
    [InlineData(6f, null, false)]
    public void A_landing_plays_its_animations_sound_and_dust_and_shakes_only_after_a_high_fall_in_play(
        float height, LevelState? state, bool shakes)
    {
        if (state is LevelState s)
        {
            PlayRig.Level(s);
        }
        PlayRig.Box("Flat", -10f, 200f, 0f);
        // Spawn rather than Landed, which would use up the landing under test and clear its sound.
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(0f, height));
        // The particles may have played before, so the landing is measured as one more than these
        // counts.
        int dustLeft = role.particle_Land_Left!.PlayCount;
        int dustRight = role.particle_Land_Right!.PlayCount;

        bool shook = false;
        // The condition also records whether the camera shook at some moment of the wait, because
        // a short shake could be missed by a single look at the end.
        Assert.True(m_rig.Host.StepUntil(() =>
        {
            shook |= m_rig.Camera.IsShaking;
            return role.isOnGround;
        }, 3f, PlayRig.Step));

        Assert.Equal(shakes, shook || m_rig.Camera.IsShaking);
        Assert.Equal((PlayerStateNew.Run, JumpState.JumpState_End), (role.playerState, role.jumpState));
        // The fall height is reset on landing, so the next fall is measured afresh.
        Assert.Null(role.m_fallHeight);
        TrackEntry landing = role.skeletonAnimation!.AnimationState!.GetCurrent(0)!;
        // The landing animation plays once and has the looping run queued behind it, so the robot
        // returns to running without another call.
        Assert.Equal(("6_tiao_luodi4", false), (landing.AnimationName, landing.Loop));
        Assert.Equal(("9_run2", true), (landing.Next!.AnimationName, landing.Next.Loop));
        // Either of the two landing sounds may be chosen, so the sum is checked: exactly one
        // played.
        Assert.Equal(1, m_rig.Played(AudioNames.RobotLanding1) + m_rig.Played(AudioNames.RobotLanding2));
        Assert.Equal((dustLeft + 1, dustRight + 1), (role.particle_Land_Left.PlayCount, role.particle_Land_Right.PlayCount));
    }

    [Fact]
    public void A_landing_runs_the_one_shot_landing_action_once()
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew role = m_rig.Landed(new Vector2(0f, 0.3f));
        int runs = 0;
        role.action_fallOnGround = () => runs++;

        for (int jump = 0; jump < 2; jump++)
        {
            role.Jump();
            // Waits until the robot has left the ground first. isOnGround can still be true right
            // after Jump, and the second wait would then end at once.
            Assert.True(m_rig.Host.StepUntil(() => !role.isOnGround, 1f, PlayRig.Step));
            Assert.True(m_rig.Host.StepUntil(() => role.isOnGround, 3f, PlayRig.Step));
        }

        Assert.Equal(1, runs);
        // The action is dropped once it has run, which is why the second landing leaves the count
        // at 1.
        Assert.Null(role.action_fallOnGround);
    }

    [Fact]
    public void A_failed_ground_check_in_the_air_never_lands_the_robot()
    {
        // No ground is built here and gravity is off, so the ground check has nothing to find and
        // the robot stays put.
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(0f, 50f));
        role.selfRigid!.GravityScale = 0f;
        m_rig.Steps(3);
        // Jump with a count of 1 is the state a landing would change, to Run and 0, so a false
        // landing shows in both values.
        role.SetPlayerState(PlayerStateNew.Jump);
        role.SetJumpCount(1);
        m_rig.Sound.Clear();

        m_rig.Steps(10);

        Assert.False(role.isOnGround);
        Assert.Equal((PlayerStateNew.Jump, 1), (role.playerState, role.GetJumpCount()));
        Assert.Equal(0, m_rig.Played(AudioNames.RobotLanding1) + m_rig.Played(AudioNames.RobotLanding2));
    }

    [Fact]
    public void A_one_way_platform_lets_the_robot_through_from_below_and_holds_it_on_top()
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        // The top is at 2.2 and the thickness 0.4, so the underside is at 1.8. It begins at x = 2,
        // ahead of the robot's start.
        GameObject platform = PlayRig.Box("Platform", 2f, 12f, 2.2f, depth: 0.4f, tag: LevelNames.PlatformTag);
        PlayerRoleNew role = m_rig.Landed(new Vector2(0f, 0.3f));
        // Runs a little further first, so that the jump rises under the platform and not in front
        // of it.
        m_rig.Steps(10);

        role.Jump();
        float highest = 0f;
        for (int i = 0; i < 20; i++)
        {
            m_rig.Host.Step(PlayRig.Step);
            highest = MathF.Max(highest, role.Transform.Position.Y);
            if (role.Transform.Position.Y < 2.2f)
            {
                // Standing on the flat ground is allowed here. While the feet are below the top,
                // the platform must not count as the ground.
                Assert.False(role.isOnGround && ReferenceEquals(role.GroundCollider?.GameObject, platform));
            }
        }
        // Guards the test itself: without this height the robot would not have passed through
        // anything.
        Assert.True(highest > 2.2f, "the robot did not rise through the platform");
        Assert.True(m_rig.Host.StepUntil(() => role.isOnGround, 3f, PlayRig.Step));

        Assert.Same(platform, role.GroundCollider!.GameObject);
        m_rig.Steps(10);
        Assert.Equal(2.2f, role.Transform.Position.Y, 1);
        Assert.Equal(PlayerStateNew.Run, role.playerState);
    }

    /// <summary>Flat, a downhill of three segments, flat, an uphill of three segments, flat.</summary>
    private static void SlopeCourse()
    {
        // Each sloping segment drops or rises 1.2 over 3 units, a gradient of 0.4 or about 22
        // degrees. The joints at x = 8, 11, 27 and 30 lie between equal slopes, so they must not
        // cause a change of state.
        PlayRig.Chain("Course",
            new Vector2(-10f, 0f), new Vector2(5f, 0f),
            new Vector2(8f, -1.2f), new Vector2(11f, -2.4f), new Vector2(14f, -3.6f),
            new Vector2(24f, -3.6f),
            new Vector2(27f, -2.4f), new Vector2(30f, -1.2f), new Vector2(33f, 0f),
            new Vector2(60f, 0f));
    }

    [Theory]
    [InlineData("playerzhizhuxia", true)]
    [InlineData("playerbianfu", false)]
    public void On_slopes_the_robot_slides_down_and_climbs_up_only_when_it_climbs_with_no_changes_at_seams(string id, bool climbs)
    {
        SlopeCourse();
        PlayerRoleNew role = m_rig.Landed(new Vector2(-5f, 0.3f), id);
        Assert.Equal(climbs, role.m_needClimb);
        // Records changes of state, not frames, so a flicker at a joint would add entries and
        // break the comparison.
        var states = new List<PlayerStateNew> { role.playerState };
        float slideSpeed = 0f;

        // The last slope ends at x = 33, so 45 is well onto the final flat. The loop depends on
        // the robot moving on; one that got stuck would not leave it.
        while (role.Transform.Position.X < 45f)
        {
            m_rig.Host.Step(PlayRig.Step);
            if (role.playerState != states[^1])
            {
                states.Add(role.playerState);
            }
            if (role.playerState == PlayerStateNew.Slide)
            {
                // Keeps the value of the last sliding frame, when the speed has settled.
                slideSpeed = PlayRig.Velocity(role).X;
            }
            Assert.True(m_rig.Host.Log.Entries.Count < 10000);
        }

        // The robot that does not climb stays in Run on the way up, so its list ends with the Run
        // after the slide.
        PlayerStateNew[] expected = climbs
            ? new[] { PlayerStateNew.Run, PlayerStateNew.Slide, PlayerStateNew.Run, PlayerStateNew.Climb, PlayerStateNew.Run }
            : new[] { PlayerStateNew.Run, PlayerStateNew.Slide, PlayerStateNew.Run };
        Assert.Equal(expected, states);
        Assert.Equal(RunSpeed * 1.2f, slideSpeed, 3);
    }

    [Fact]
    public void Two_stomp_rays_over_one_enemy_stomp_it_once_and_the_previous_origins_are_kept()
    {
        GameObject enemy = PlayRig.Box("Enemy", -1f, 1f, 0f, tag: LevelNames.EnemyTag, layer: PlayRig.EnemyLayer);
        CountingEnemy counter = enemy.Add<CountingEnemy>();
        // The feet are 0.15 above the enemy's top at y = 0, close enough for the downward rays,
        // and without gravity the robot stays there.
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(0f, 0.15f));
        role.selfRigid!.GravityScale = 0f;
        m_rig.Steps(1);
        role.SetPlayerState(PlayerStateNew.Jump);
        // Set by hand to a falling jump, the situation in which a stomp is looked for.
        role.jumpState = JumpState.JumpState_StartFall;

        // One movement pass without a physics step, so what follows is the work of this call
        // alone.
        role.MoveJump();

        Assert.Equal(1, counter.Stomps);
        // A stomp bounces the robot: the falling jump goes back to its starting phase.
        Assert.Equal(JumpState.JumpState_StartJump, role.jumpState);
        // The pass stores the ray origins for the next frame. No step has moved the robot since,
        // so they equal the present positions.
        Assert.Equal(role.trans_detectEnemyRays.Select(t => t.Position), role.m_vec3DetectEnemyRayPreFrame);
    }

    [Fact]
    public void A_stomp_ray_beside_an_enemy_does_not_stomp()
    {
        // A tall enemy whose side the rays start inside of: the robot is beside it, not above.
        GameObject enemy = PlayRig.Box("Enemy", -1f, 1f, 3f, depth: 3f, tag: LevelNames.EnemyTag, layer: PlayRig.EnemyLayer);
        CountingEnemy counter = enemy.Add<CountingEnemy>();
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(0f, 0.5f));
        role.selfRigid!.GravityScale = 0f;
        m_rig.Steps(1);
        role.SetPlayerState(PlayerStateNew.Jump);

        Assert.False(role.DetectStompEnemy());
        Assert.Equal(0, counter.Stomps);
    }

    /// <summary>
    /// Each row holds the sub-state, the velocity before the call and the velocity expected after
    /// it.
    /// </summary>
    public static TheoryData<PlayerAbnormalState, Vector2, Vector2> AbnormalMoves => new()
    {
        // The door runs at the robot's speed with the rise capped both ways.
        { PlayerAbnormalState.AccelerateDoor, new Vector2(1f, 30f), new Vector2(9f, RobotTemplates.Movement.RiseSpeedMax) },
        { PlayerAbnormalState.AccelerateDoor, new Vector2(1f, -30f), new Vector2(9f, -RobotTemplates.Movement.RiseSpeedMax) },
        // The vertical spring follows its two curves, one step on.
        { PlayerAbnormalState.VerticalSpring, new Vector2(1f, 1f), new Vector2(0.02f * 10f, 5f - 0.02f * 10f) },
        // The slant spring keeps its speed inside the limits.
        { PlayerAbnormalState.SlantSpring, new Vector2(20f, 4f), new Vector2(12f, 4f) },
        { PlayerAbnormalState.SlantSpring, new Vector2(1f, 4f), new Vector2(3f, 4f) },
        // The traps hold the robot themselves.
        { PlayerAbnormalState.Bubble_Bullet, new Vector2(1f, 2f), new Vector2(1f, 2f) },
        { PlayerAbnormalState.Electric_Bullet, new Vector2(1f, 2f), new Vector2(1f, 2f) },
        { PlayerAbnormalState.Ice_Bullet, new Vector2(1f, 2f), new Vector2(1f, 2f) },
    };

    /// <summary>
    /// The values set below feed the rows: 9 is the speed used for the door, 3 to 12 are the slant
    /// spring's limits, so 20 becomes 12 and 1 becomes 3. At 0.02 s the spring curves give 0.2
    /// across and 5 - 0.2 = 4.8 upwards.
    /// </summary>
    [Theory]
    [MemberData(nameof(AbnormalMoves))]
    public void Each_abnormal_state_moves_the_robot_its_own_way(PlayerAbnormalState sub, Vector2 before, Vector2 after)
    {
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(0f, 50f));
        m_rig.Steps(1);
        role.moveVelocity_horizontal = 9f;
        role.moveVelocityHorizontal_Limit = new Vector2(3f, 12f);
        role.m_curveSpringHorizontal = AnimationCurve.Linear(0f, 0f, 1f, 10f);
        role.m_curveSpringVertical = AnimationCurve.Linear(0f, 5f, 1f, -5f);
        role.SetPlayerState(PlayerStateNew.AbnormalState);
        role.playerState_abnormal = sub;
        // Set last, so that nothing in the preparation can change the velocity the call starts
        // from.
        role.selfRigid!.Velocity = before;

        role.MoveAbnormal();

        Assert.Equal(after.X, PlayRig.Velocity(role).X, 4);
        Assert.Equal(after.Y, PlayRig.Velocity(role).Y, 4);
    }

    /// <summary>
    /// The springs, the bubble and no sub-state at all give way to an ordinary fall; the door, the
    /// electric and the ice trap keep hold of the robot.
    /// </summary>
    [Theory]
    [InlineData(PlayerAbnormalState.SlantSpring, true)]
    [InlineData(PlayerAbnormalState.VerticalSpring, true)]
    [InlineData(PlayerAbnormalState.Bubble_Bullet, true)]
    [InlineData(PlayerAbnormalState.none, true)]
    [InlineData(PlayerAbnormalState.AccelerateDoor, false)]
    [InlineData(PlayerAbnormalState.Electric_Bullet, false)]
    [InlineData(PlayerAbnormalState.Ice_Bullet, false)]
    public void Falling_in_an_abnormal_state_turns_into_a_jump_except_in_the_door_and_the_traps(PlayerAbnormalState sub, bool falls)
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(0f, 3f));
        m_rig.Steps(1);
        role.SetPlayerState(PlayerStateNew.AbnormalState);
        role.playerState_abnormal = sub;
        // Constant curves make the vertical spring move straight down at 3, the same speed the
        // other cases get from the velocity set below.
        role.m_curveSpringHorizontal = AnimationCurve.Constant(0f);
        role.m_curveSpringVertical = AnimationCurve.Constant(-3f);
        role.selfRigid!.Velocity = new Vector2(0f, -3f);

        m_rig.Steps(1);

        Assert.Equal(falls ? PlayerStateNew.Jump : PlayerStateNew.AbnormalState, role.playerState);
        Assert.Equal(falls ? JumpState.JumpState_StartFall : JumpState.JumpState_End, role.jumpState);
        if (falls)
        {
            Assert.Equal(PlayerRoleNew.AnimFallStart, PlayRig.Track0(role));
            // The fall takes over the downward gravity from the template, so it no longer moves by
            // the rules of the abnormal state.
            Assert.Equal(RobotTemplates.Movement.GravityDown, role.selfRigid.GravityScale);
        }
        // 1.2 s is long enough for a fall from 3 units to end. The door and the two traps must
        // still hold the robot after that time.
        m_rig.Steps(60);
        Assert.Equal(!falls, role.playerState == PlayerStateNew.AbnormalState);
    }

    [Fact]
    public void In_the_dash_state_no_movement_step_runs_but_the_robot_still_lands()
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(0f, 0.8f));
        m_rig.Steps(1);
        role.SetPlayerState(PlayerStateNew.Dash);
        // 20 is far from the running speed, so a movement step setting its own speed would be
        // noticed at once.
        role.selfRigid!.Velocity = new Vector2(20f, 0f);

        m_rig.Steps(1);
        Assert.Equal(20f, PlayRig.Velocity(role).X, 3);
        // The ground check goes on during a dash, and the landing it finds ends the dash in Run.
        Assert.True(m_rig.Host.StepUntil(() => role.isOnGround, 2f, PlayRig.Step));
        Assert.Equal(PlayerStateNew.Run, role.playerState);
    }

    /// <summary>
    /// Three notifications, before adding, while added and after removing, so a count of 1 proves
    /// both ends.
    /// </summary>
    [Fact]
    public void Fall_listeners_run_on_notify_until_they_are_removed()
    {
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(0f, 50f));
        int calls = 0;
        void Listener() => calls++;

        role.NotifyFall();
        role.AddFallListener(Listener);
        role.NotifyFall();
        // Makes a second delegate for the same local function. Delegates with equal target and
        // method are equal, so the removal finds the first one.
        role.RemoveFallListener(Listener);
        role.NotifyFall();

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Sliding_starts_the_slide_loop_and_sparks_once_and_leaving_it_releases_them()
    {
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(0f, 50f));
        m_rig.Steps(1);

        role.SetPlayerState(PlayerStateNew.Slide);
        // Entering the state again must not start a second loop, since leaving it later releases
        // just one.
        role.SetPlayerState(PlayerStateNew.Slide);
        Assert.Equal(1, m_rig.Played(AudioNames.SlideLoop));
        Assert.True(role.m_particleSlide!.IsPlaying);
        Assert.NotNull(App.Audio.GetAudio(AudioNames.SlideLoop));

        role.SetPlayerState(PlayerStateNew.Run);
        // The release is checked after a step; the loop can then no longer be looked up by its
        // name.
        m_rig.Steps(1);
        Assert.False(role.m_particleSlide.IsPlaying);
        Assert.Null(App.Audio.GetAudio(AudioNames.SlideLoop));
    }

    [Fact]
    public void Footsteps_sound_at_the_step_volume_while_the_robot_is_enabled()
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew role = m_rig.Landed(new Vector2(0f, 0.3f));
        Log.Enabled = true; // a release build logs nothing; an unheard event would only show in the log
        m_rig.Steps(50);
        int walking = m_rig.Sound.PlayedClips.Count(c => AudioNames.RobotWalk.Contains(c));
        // 50 steps are one second of running. The range leaves room for where in the run cycle the
        // counting begins.
        Assert.InRange(walking, 3, 5);
        Assert.False(m_rig.Host.Log.Contains("no handler for the animation event"));

        // A disabled robot must make no more steps, so the recording is cleared and the same
        // second is counted again.
        role.Enabled = false;
        m_rig.Sound.Clear();
        m_rig.Steps(50);
        Assert.Equal(0, m_rig.Sound.PlayedClips.Count(c => AudioNames.RobotWalk.Contains(c)));
    }

    [Fact]
    public void The_level_end_fades_the_step_volume_out_over_a_second_once()
    {
        // The level comes before InitRole, which registers the robot's listeners with it.
        LevelManagerLoadLevel level = PlayRig.Level(LevelState.start);
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew role = m_rig.Landed(new Vector2(0f, 0.3f));
        role.InitRole(registerHandOver: true);
        Assert.Single(level.OnRoleChanged);

        // Ends the level by hand, over a copy, because the listener takes itself off the list
        // while it runs.
        foreach (Action listener in level.OnLevelEnd.ToArray())
        {
            listener();
        }
        // 25 steps are 0.5 s, half of the fade, so the volume is about 0.5. After 55 steps, 1.1 s,
        // it is exactly 0.
        m_rig.Steps(25);
        Assert.Equal(0.5f, role.StepVolume, 1);
        m_rig.Steps(30);
        Assert.Equal(0f, role.StepVolume);
        // With the list empty, a second end of the level cannot start the fade again.
        Assert.Empty(level.OnLevelEnd);
    }
}
