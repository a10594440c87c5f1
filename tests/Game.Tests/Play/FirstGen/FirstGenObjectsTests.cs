/*
 * Places level objects from their templates in front of a running robot and checks what each does
 * to it, to the camera and to itself. Most tests land the robot on flat ground, place an object a
 * few units ahead and step the rig until a state changes or a time limit passes. Where the outcome
 * hangs on one tag or contact, the test calls the trigger or collision handler directly with a
 * made-up collider, and keeps the object far from the robot so that real contacts don't interfere.
 */
using System.Numerics;
using System.Reflection;
using RoboIslands.Content;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Play;
using Obj = RoboIslands.Content.FirstGenObjectTemplates;
using Values = RoboIslands.Content.FirstGenRobotTemplate.Values;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The first-generation level objects, made from their templates, met by the robot running into them.</summary>
public class FirstGenObjectsTests
{
    private readonly FirstGenRig m_rig = new();

    /// <summary>
    /// The ground is built first, with its surface at y 0, so that the robot dropped from 0.3 has
    /// something to land on.
    /// </summary>
    private PlayerRole Landed(float groundRight = 600f)
    {
        PlayRig.Box("Flat", -20f, groundRight, 0f);
        return m_rig.Landed(new Vector2(0f, 0.3f));
    }

    private static GameObject Place(string template, float x, float y = 0f) =>
        EngineObject.Instantiate(Resources.Load<GameObject>(RobotTemplates.Folder + template)!, new Vector3(x, y, 0f), Quaternion.Identity);

    /// <summary>
    /// Inactive children are searched too, because many parts start switched off or switch
    /// themselves off once they have acted.
    /// </summary>
    private static T In<T>(GameObject root) where T : class => root.GetInChildren<T>(includeInactive: true)!;

    private bool RunsInto(GameObject placed) => m_rig.Until(() => m_rig.Role.Transform.Position.X > placed.Transform.Position.X - 1.2f, 5f);

    /// <summary>A solid contact as the physics reports it, with the given touch points.</summary>
    private static Collision2D Touch(Collider2D own, Collider2D other, params Vector2[] points)
    {
        ContactPoint2D[] contacts = points.Select(p => new ContactPoint2D(p, Vector2.UnitX)).ToArray();
        // The constructor is not public, so it is called by reflection. A change to its parameters
        // shows up only when the tests run, not when they compile.
        return (Collision2D)Activator.CreateInstance(typeof(Collision2D), BindingFlags.NonPublic | BindingFlags.Instance, null,
            new object[] { own, other, contacts, Vector2.Zero }, null)!;
    }

    /// <summary>
    /// Carries a tag and a collider but no robot, so a handler given this collider can react to the
    /// tag alone.
    /// </summary>
    private static Collider2D Tagged(string tag)
    {
        var go = new GameObject("Toucher") { Tag = tag };
        return go.Add<BoxCollider2D>();
    }

    [Fact]
    public void A_no_jump_zone_turns_the_jump_off_until_the_lift_carries_the_robot_up_with_its_board_and_gives_it_back()
    {
        // The flat ground ends where the lift's board ends and the ledge starts there at the
        // lift's height, so the robot can get on only by riding.
        PlayRig.Box("Flat", -20f, 8f + Obj.Values.LiftBoardHalf, 0f);
        PlayRig.Box("Ledge", 8f + Obj.Values.LiftBoardHalf, 80f, Obj.Values.LiftHeight);
        PlayerRole role = m_rig.Landed(new Vector2(0f, 0.3f));
        Place(Obj.StopJump, 4f);
        GameObject lift = Place(Obj.Lift, 8f);
        InterAction_Lift carrier = In<InterAction_Lift>(lift);

        Assert.True(m_rig.Until(() => !m_rig.Button.canJump, 2f));
        // The press goes through the real button, which must swallow it while canJump is off.
        m_rig.Button.OnJumpPress(m_rig.JumpButtonObject, true);
        Assert.False(role.isJump);

        Assert.True(m_rig.Until(() => role.playerState == PlayerState.Frozen, 3f));
        // With its collider off the lift can't catch the robot a second time during the ride.
        Assert.False(carrier.selfCollider!.Enabled);
        Assert.Same(carrier.boardTrans, role.Transform.Parent);
        Assert.Equal(PlayerRole.AnimIdle, m_rig.Track0);
        float x = role.Transform.Position.X;
        m_rig.Seconds(Obj.Values.LiftSeconds / 2f);
        // After half the ride the robot is about halfway up and its x has not changed, so it rises
        // with the board and does not run on.
        Assert.InRange(role.Transform.Position.Y, 1.2f, 1.8f);
        Assert.Equal(x, role.Transform.Position.X, 2);
        Assert.False(m_rig.Button.canJump);

        // The extra 0.06 seconds carry the ride past its end, so that the release has happened
        // before it is checked.
        m_rig.Seconds(Obj.Values.LiftSeconds / 2f + 0.06f);
        Assert.Null(role.Transform.Parent);
        Assert.Equal(Obj.Values.LiftHeight, role.Transform.Position.Y, 1);
        Assert.Equal((PlayerState.Run_Normal, true, true, PlayerRole.AnimRun),
            (role.playerState, role.selfRigid!.Simulated, m_rig.Button.canJump, m_rig.Track0));
        m_rig.Seconds(1f);
        Assert.True(role.Transform.Position.X > 10f);
        Assert.Equal(Obj.Values.LiftHeight, role.Transform.Position.Y, 1);
    }

    [Fact]
    public void A_lift_touched_by_a_player_collider_without_a_robot_only_switches_its_collider_off()
    {
        Landed();
        GameObject lift = Place(Obj.Lift, 30f);
        InterAction_Lift carrier = In<InterAction_Lift>(lift);
        float boardY = carrier.boardTrans!.Position.Y;
        carrier.OnTriggerEnter2D(Tagged(LevelNames.PlayerTag));
        // Waits longer than a whole ride, so a board that had started to move would be seen.
        m_rig.Seconds(Obj.Values.LiftSeconds + 0.2f);
        Assert.False(carrier.selfCollider!.Enabled);
        Assert.Equal(boardY, carrier.boardTrans.Position.Y);
    }

    [Fact]
    public void A_speed_door_carries_the_robot_once_and_ends_a_slow_down_running_before_it()
    {
        PlayerRole role = Landed();
        // This slow-down is still running when the robot meets the door, which must clear its flag
        // and put its own speed in place.
        role.SlowDown(3f, 2f, 0.7f);
        GameObject door = Place(Obj.Door, 4f);
        Assert.True(m_rig.Until(() => role.playerState == PlayerState.AccelerateDoor, 3f));
        Assert.Equal((Obj.Values.DoorSpeed, false), (role.moveVelocity, role.isSlowDOwn));
        // The switched-off collider is what limits the door to a single use.
        Assert.False(In<BoxCollider2D>(door).Enabled);
        m_rig.Seconds(Obj.Values.DoorSeconds + 0.1f);
        Assert.Equal((PlayerState.Run_Normal, Values.RunSpeed), (role.playerState, role.moveVelocity));
    }

    [Theory]
    [InlineData(Obj.CameraFollowOnJump, true, false, false)]
    [InlineData(Obj.CameraFollowOn, false, true, false)]
    [InlineData(Obj.CameraFollowOff, false, false, false)]
    public void A_camera_follow_switch_turns_vertical_following_on_at_the_next_jump_at_once_or_off(
        string template, bool needCameraFollow, bool followsAtOnce, bool followsAfterOff)
    {
        PlayerRole role = Landed();
        CameraController camera = CameraController.Instance!;
        // The off switch starts with following already on, since otherwise there would be nothing
        // for it to change.
        camera.FollowVertically = template == Obj.CameraFollowOff;
        camera.VerticalFollowSmoothness = 0.5f;
        role.needCameraFollow = template == Obj.CameraFollowOff;
        GameObject follow = Place(template, 3f);

        // The switch turns its collider off when it fires, which tells the test that the robot has
        // reached it.
        Assert.True(m_rig.Until(() => !In<Collider2D>(follow).Enabled, 2f));
        Assert.Equal(needCameraFollow, role.needCameraFollow);
        Assert.Equal(followsAtOnce || followsAfterOff, camera.FollowVertically);
        if (followsAtOnce)
        {
            m_rig.Steps(1);
            // Only the switch that acts at once animates the smoothing. After one step the value
            // must still lie near the start of the tween, which then runs down to zero.
            Assert.InRange(camera.VerticalFollowSmoothness, 0.1f, Interaction_CameraFollow.TweenFrom);
            m_rig.Seconds(Interaction_CameraFollow.TweenSeconds);
        }
        // The switch that waits for a jump leaves the 0.5 set above untouched, while the other two
        // end at zero.
        Assert.Equal(template == Obj.CameraFollowOnJump ? 0.5f : 0f, camera.VerticalFollowSmoothness, 3);

        if (needCameraFollow)
        {
            role.isJump = true;
            m_rig.Steps(2);
            Assert.True(camera.FollowVertically, "the jump turns following on");
        }
    }

    [Fact]
    public void The_off_switch_kills_the_smoothing_of_a_switch_just_turned_on()
    {
        PlayerRole role = Landed();
        CameraController camera = CameraController.Instance!;
        // The second switch stands one unit behind the first, so the robot runs into it soon after
        // the smoothing tween has started.
        Place(Obj.CameraFollowOn, 3f);
        Place(Obj.CameraFollowOff, 4f);
        Assert.True(m_rig.Until(() => role.Transform.Position.X > 3.5f, 2f));
        m_rig.Seconds(0.6f);
        Assert.Equal((false, 0f), (camera.FollowVertically, camera.VerticalFollowSmoothness));
        // The tween is looked up by its id, because a live one would go on writing the smoothing
        // after the switch-off.
        Assert.False(Tween.IsTweening(PlayerRole.VistacamTweenId));
    }

    [Fact]
    public void A_land_mine_sticks_its_goo_on_the_robot_until_a_tap()
    {
        PlayerRole role = Landed();
        GameObject mine = Place(Obj.LandMine, 4f);
        Explode_LandMine goo = In<Explode_LandMine>(mine);
        Assert.True(m_rig.Until(() => role.playerState == PlayerState.LandMine, 3f));
        Assert.Same(goo, role.explode_LandMine);
        // The goo moves from the mine to the robot's own effect parent, so from then on it goes
        // where the robot goes.
        Assert.Same(role.effectParent_LandMine, goo.Transform.Parent);
        Assert.True(goo.explodeAnim!.GameObject.ActiveInHierarchy);
        // The burst plays first and the looping stuck animation is queued behind it, so the goo
        // keeps moving for as long as nobody taps.
        Engine.Animation.TrackEntry burst = goo.explodeAnim.AnimationState!.GetCurrent(0)!;
        Assert.Equal(Explode_LandMine.AnimBurst, burst.AnimationName);
        Assert.Equal((Explode_LandMine.AnimStuck, true), (burst.Next!.AnimationName, burst.Next.Loop));

        // Two seconds without a tap must not free the robot: this trap has no end of its own
        // within that time.
        m_rig.Seconds(2f);
        Assert.Equal(PlayerState.LandMine, role.playerState);
        Assert.Equal(Explode_LandMine.AnimStuck, goo.explodeAnim.AnimationState.GetCurrent(0)!.AnimationName);
        float x = role.Transform.Position.X;
        m_rig.Seconds(0.5f);
        // Half a second later x is the same to one decimal, so the robot has really stopped and is
        // not just in another state.
        Assert.Equal(x, role.Transform.Position.X, 1);

        role.OnClicked();
        Assert.False(goo.GameObject.ActiveSelf);
        m_rig.Seconds(1f);
        Assert.True(role.Transform.Position.X > x + 3f);
    }

    [Theory]
    [InlineData(true, PlayerState.SlantSpring)]
    [InlineData(false, PlayerState.VerticalSpring)]
    public void A_spring_launches_the_robot_once_and_bounces_its_picture(bool slant, PlayerState state)
    {
        PlayerRole role = Landed();
        GameObject spring = Place(slant ? Obj.SlantSpring : Obj.VerticalSpring, 4f);
        Interaction_SlantSpring launcher = In<Interaction_SlantSpring>(spring);
        Assert.True(m_rig.Until(() => role.playerState == state, 3f));
        // The count of log lines is checked here and again after the landing, so a second launch
        // on the way would show.
        Assert.Equal(1, m_rig.LogLines("Launch"));
        // The launcher switches itself off after firing, while the bounce of the picture runs on a
        // separate component.
        Assert.False(launcher.GameObject.ActiveSelf);
        Assert.True(launcher.tweenPosition!.Enabled);
        // The slant angle becomes a unit vector by cosine and sine: 60 degrees, for example, would
        // give (0.5, 0.866). The vertical spring points straight up.
        Vector2 expected = slant
            ? new Vector2(MathF.Cos(Obj.Values.SlantDegrees * MathF.PI / 180f), MathF.Sin(Obj.Values.SlantDegrees * MathF.PI / 180f))
            : Vector2.UnitY;
        Assert.Equal(expected.X, launcher.launchDir.X, 3);
        Assert.Equal(expected.Y, launcher.launchDir.Y, 3);
        // The velocity is read two steps later, once the launch has reached the physics body.
        m_rig.Steps(2);
        Assert.True(m_rig.Velocity.Y > 5f);
        if (slant)
        {
            Assert.True(m_rig.Velocity.X >= Values.RunSpeed);
        }
        else
        {
            // A vertical launch takes away the forward speed, whereas the slanted one keeps at
            // least the running speed.
            Assert.Equal(0f, m_rig.Velocity.X, 2);
        }
        Assert.True(m_rig.Until(() => role.isOnGround && role.playerState == PlayerState.Run_Normal, 8f));
        Assert.Equal(1, m_rig.LogLines("Launch"));
    }

    [Fact]
    public void Spikes_act_on_every_touch_even_while_the_robot_is_invincible_but_a_running_slow_down_is_not_restarted()
    {
        PlayerRole role = Landed();
        // Four coins tell the two hits apart: the first spike takes three and leaves one, and the
        // second takes that one, even though canBeAttacked is already false.
        m_rig.Manager.coinNum = 4;
        Place(Obj.Spikes, 4f);
        Place(Obj.Spikes, 5.5f);
        Assert.True(m_rig.Until(() => role.isSlowDOwn, 3f));
        Assert.Equal((Obj.Values.SpikeSlowSpeed, false, 1), (role.moveVelocity, role.canBeAttacked, m_rig.Manager.coinNum));
        Assert.Equal(20, role.mechaFlash!.flashCount);
        Assert.True(m_rig.Until(() => m_rig.Manager.coinNum == 0, 3f), "the second spike knocks out the last coin");
        // A single log line shows that the second spike did not start the slow-down again.
        Assert.Equal(1, m_rig.LogLines("SlowDown"));
    }

    [Fact]
    public void A_floor_marker_sets_the_robots_floor_and_goes()
    {
        PlayerRole role = Landed();
        GameObject marker = Place(Obj.Floor, 3f);
        Assert.True(m_rig.Until(() => role.curFloor == 1, 2f));
        // The marker deactivates its object after use, so it can set the floor only once.
        Assert.False(In<ChangePlayerFloor>(marker).GameObject.ActiveSelf);
    }

    [Fact]
    public void A_jump_pad_passed_without_a_jump_leaves_no_extra_force_behind()
    {
        PlayerRole role = Landed();
        GameObject pad = Place(Obj.JumpPad, 4f);
        // Entering the pad sets both the extra force and the start callback. Both must be gone
        // once the robot has left, or a later jump on plain ground would still use them.
        Assert.True(m_rig.Until(() => role.jumpForce_additive != Vector2.Zero, 2f));
        Assert.NotNull(role.jumpAction_Start);
        Assert.True(m_rig.Until(() => role.Transform.Position.X > pad.Transform.Position.X + 4f, 3f));
        Assert.Equal(Vector2.Zero, role.jumpForce_additive);
        Assert.Null(role.jumpAction_Start);
    }

    [Fact]
    public void A_jump_from_the_pad_goes_higher_and_bounces_its_spring_and_a_double_entry_bounces_it_twice()
    {
        PlayerRole role = Landed();
        // The plain jump is measured before the pad exists. The robot runs on meanwhile, so the
        // pad is placed relative to where it is now.
        float plain = Peak(role);

        GameObject pad = Place(Obj.JumpPad, role.Transform.Position.X + 3f);
        SpecialArea_JumpBase area = In<SpecialArea_JumpBase>(pad);
        Assert.True(m_rig.Until(() => role.jumpAction_Start != null, 2f));
        Collider2D robot = role.GameObject.Get<Collider2D>()!;
        // The robot is already on the pad, so this second entry adds the bounce callback again and
        // the list holds two.
        area.OnTriggerEnter2D(robot);
        Assert.Equal(2, role.jumpAction_Start!.GetInvocationList().Length);
        float high = Peak(role);
        Assert.True(high > plain + 1f, $"{high} vs {plain}");
        Assert.True(area.springTrans!.LocalPosition.Y < 0.05f, "the spring is back down");
    }

    /// <summary>
    /// Returns the height gained above the start, not the absolute height. The jump flag is set for
    /// a single step, so one call makes one jump.
    /// </summary>
    private float Peak(PlayerRole role)
    {
        float start = role.Transform.Position.Y;
        role.isJump = true;
        m_rig.Steps(1);
        role.isJump = false;
        float peak = start;
        // Ground contact is ignored for the first six steps, because the robot may still count as
        // standing just after take-off. The limit of 150 steps ends the loop if it never lands.
        for (int i = 0; i < 150 && !(i > 5 && role.isOnGround); i++)
        {
            m_rig.Steps(1);
            peak = MathF.Max(peak, role.Transform.Position.Y);
        }
        // Leaves time for the landing and for the pad's spring to come back down, which the caller
        // checks afterwards.
        m_rig.Seconds(1.6f);
        return peak - start;
    }

    [Fact]
    public void The_robot_lets_the_stone_wall_fall_bowls_a_stone_away_and_spent_stones_land_and_fade()
    {
        PlayerRole role = Landed();
        GameObject wall = Place(Obj.StoneWall, 3f);
        StoneWall_Demo trigger = In<StoneWall_Demo>(wall);
        List<Stone_Demo> stones = wall.GetAllInChildren<Stone_Demo>(activeOnly: false);
        // The stones hang in place because their bodies are not simulated. The trigger switches
        // them all on when it fires.
        Assert.All(stones, s => Assert.False(s.GameObject.Get<Rigidbody2D>()!.Simulated));

        Assert.True(m_rig.Until(() => !trigger.GameObject.ActiveSelf, 2f));
        Assert.All(stones, s => Assert.True(s.GameObject.Get<Rigidbody2D>()!.Simulated));
        int destroyed = Layers.NameToLayer(LevelNames.DestroyedLayer);
        // A stone clears isFIrst_Player when the robot hits it, so one cleared flag is enough to
        // prove the meeting.
        Assert.True(m_rig.Until(() => stones.Any(s => !s.isFIrst_Player), 4f), "the robot meets a stone");
        // Stones first move to the destroyed layer and only later become inactive, so the two
        // stages are awaited in this order.
        Assert.True(m_rig.Until(() => stones.All(s => s.GameObject.Layer == destroyed), 4f));
        Assert.True(m_rig.Until(() => stones.All(s => !s.GameObject.ActiveSelf), 5f), "every stone lands and fades");
    }

    [Theory]
    [InlineData(LevelNames.PlayerBulletTag, true)]
    [InlineData(LevelNames.PlayerTag, true)]
    [InlineData(LevelNames.EnemyTag, false)]
    public void The_stone_wall_falls_for_the_robot_and_its_shot_only(string tag, bool falls)
    {
        Landed();
        // At x 60 the wall is far out of the robot's reach, so only the tag passed in by hand
        // decides whether it falls.
        GameObject wall = Place(Obj.StoneWall, 60f);
        StoneWall_Demo trigger = In<StoneWall_Demo>(wall);
        trigger.OnTriggerEnter2D(Tagged(tag));
        Assert.Equal(!falls, trigger.GameObject.ActiveSelf);
        Assert.All(wall.GetAllInChildren<Stone_Demo>(activeOnly: false), s => Assert.Equal(falls, s.GameObject.Get<Rigidbody2D>()!.Simulated));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stone_hit_by_the_robot_goes_to_the_spent_layer_and_is_pushed_only_along_a_contact_point(bool withPoint)
    {
        Landed();
        GameObject wall = Place(Obj.StoneWall, 60f);
        Stone_Demo stone = wall.GetAllInChildren<Stone_Demo>(activeOnly: false)[0];
        Rigidbody2D body = stone.GameObject.Get<Rigidbody2D>()!;
        body.Simulated = true;
        // Without gravity any speed the stone has must come from the push.
        body.GravityScale = 0f;
        m_rig.Steps(1);
        Vector2 at = body.Position;
        Collider2D robot = Tagged(LevelNames.PlayerTag);
        // The touch point lies one unit to the left of the stone, so the push has to go to the
        // right, along positive x.
        Vector2[] points = withPoint ? new[] { at - new Vector2(1f, 0f) } : Array.Empty<Vector2>();

        stone.OnCollisionEnter2D(Touch(stone.GameObject.Get<Collider2D>()!, robot, points));
        Assert.Equal(Layers.NameToLayer(LevelNames.DestroyedLayer), stone.GameObject.Layer);
        Assert.Equal(withPoint ? Obj.Values.StoneForce : 0f, body.Velocity.X, 2);
        Assert.Equal(withPoint ? 1 : 0, m_rig.Host.Log.Entries.Count(e => e.Text.StartsWith(stone.GameObject.Name + "   ")));
        // The second hit must leave the speed as it was, since a stone is pushed only by its first
        // hit from the robot.
        stone.OnCollisionEnter2D(Touch(stone.GameObject.Get<Collider2D>()!, robot, points));
        Assert.Equal(withPoint ? Obj.Values.StoneForce : 0f, body.Velocity.X, 2);
    }

    [Fact]
    public void The_robot_bursts_a_crate_into_planks_and_is_slowed()
    {
        PlayerRole role = Landed();
        GameObject crate = Place(Obj.Crate, 4f);
        WoodCase box = In<WoodCase>(crate);
        // The list is copied before the crate breaks, so the planks can still be followed after
        // the box itself is destroyed.
        List<Rigidbody2D> planks = box.pieceRigids.ToList();
        Assert.True(m_rig.Until(() => role.isSlowDOwn, 3f));
        Assert.Equal(WoodCase.SlowSpeed, role.moveVelocity);
        Assert.False(crate.ActiveSelf);
        // The planks are taken out of the crate before it is hidden, because children of an
        // inactive object would vanish with it.
        Assert.All(planks, p => Assert.True(p.GameObject.ActiveSelf && p.Transform.Parent == null));
        m_rig.Seconds(1.1f);
        Assert.False(EngineObject.Exists(box.GameObject));
        Assert.True(m_rig.Until(() => planks.All(p => !EngineObject.Exists(p.GameObject)), 6f), "every plank lands, fades and goes");
    }

    [Fact]
    public void A_crate_broken_by_its_enemy_throws_its_planks_without_slowing_anyone()
    {
        PlayerRole role = Landed();
        GameObject crate = Place(Obj.Crate, 40f);
        WoodCase box = In<WoodCase>(crate);
        // Break is called without a collision, so there is no robot to slow down, yet the planks
        // must still be thrown upwards.
        box.Break();
        m_rig.Steps(2);
        Assert.False(crate.ActiveSelf);
        Assert.False(box.selfCollider!.Enabled);
        Assert.All(box.pieceRigids, p => Assert.True(p.GameObject.ActiveSelf && p.Velocity.Y > 0f));
        Assert.False(role.isSlowDOwn);
    }

    [Fact]
    public void A_plank_that_touches_the_ground_twice_is_removed_by_the_first_fade_to_finish()
    {
        Landed();
        WoodCasePiece plank = In<WoodCasePiece>(Place(Obj.Crate, 40f));
        plank.GameObject.SetActive(true);
        plank.Transform.SetParent(null, keepWorld: true);
        // The plank is out of the simulation and detached from its crate, so the only touches it
        // gets are those the test makes.
        plank.selfRigid!.Simulated = false;
        Collider2D ground = Tagged(LevelNames.GroundTag);
        Collider2D own = plank.GameObject.Get<Collider2D>()!;
        plank.OnCollisionEnter2D(Touch(own, ground));
        m_rig.Seconds(0.3f);
        float alpha = plank._sprite!.Color.A;
        Assert.True(alpha < 1f);
        // Starts a second fade while the first is 0.3 seconds in. After one step the plank must
        // still be partly transparent.
        plank.OnCollisionEnter2D(Touch(own, ground));
        m_rig.Steps(1);
        Assert.True(plank._sprite.Color.A < 1f);

        // About 1.02 seconds have now passed since the first touch but only 0.72 since the second,
        // so it must be the first one-second fade that hid the plank.
        m_rig.Seconds(0.72f);
        Assert.False(plank.GameObject.ActiveSelf, "the first fade is done within a second of the first touch");
        Assert.True(EngineObject.Exists(plank.GameObject));
        // Hiding and destroying are separate steps: the plank still exists when it is hidden and
        // is gone about a second later.
        m_rig.Seconds(1.05f);
        Assert.False(EngineObject.Exists(plank.GameObject));
    }

    [Fact]
    public void A_plank_touching_anything_but_the_ground_does_not_fade()
    {
        Landed();
        WoodCasePiece plank = In<WoodCasePiece>(Place(Obj.Crate, 40f));
        plank.GameObject.SetActive(true);
        plank.Transform.SetParent(null, keepWorld: true);
        plank.selfRigid!.Simulated = false;
        plank.OnCollisionEnter2D(Touch(plank.GameObject.Get<Collider2D>()!, Tagged(LevelNames.PlayerTag)));
        // Waits longer than the one-second fade, so a fade started by mistake would be finished
        // and visible in both values.
        m_rig.Seconds(1.2f);
        Assert.Equal((true, 1f), (plank.GameObject.ActiveSelf, plank._sprite!.Color.A));
    }

    [Fact]
    public void A_homing_coin_starts_at_a_quarter_of_its_speed_reaches_full_speed_after_one_and_a_half_seconds_and_curves_in()
    {
        Landed();
        GameObject placed = Place(Obj.HomingCoin, 60f);
        Coin_Base coin = In<Coin_Base>(placed);
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(90f, 1.1f, 0f);
        m_rig.Steps(1);

        coin.FlyTo(target.Transform);
        // Once it flies the coin loses the tag that marks homing coins.
        Assert.Equal((LevelNames.UntaggedTag, true), (coin.GameObject.Tag, coin.isFlying));
        Assert.Equal(Obj.Values.HomingSpeed * Coin_Base.StartSpeedShare, coin.curMoveSpeed);
        float degrees = Rotations.FromQuaternion(coin.twist).Z;
        // The angle is read from 0 to 360 degrees, so a twist to the right is folded back: 340
        // becomes -20. The size must then lie between 10 and 30 on either side.
        degrees = degrees > 180f ? degrees - 360f : degrees;
        Assert.InRange(MathF.Abs(degrees), 10f - 0.01f, 30f + 0.01f);

        float distance = Vector3.Distance(coin.Transform.Position, target.Transform.Position);
        m_rig.Seconds(0.76f);
        // The speed grows evenly from a quarter to the whole over 1.5 seconds: after 0.76 seconds
        // the share is 0.25 + 0.75 * 0.76 / 1.5 = 0.63.
        Assert.InRange(coin.curMoveSpeed, Obj.Values.HomingSpeed * 0.6f, Obj.Values.HomingSpeed * 0.66f);
        m_rig.Seconds(0.76f);
        Assert.Equal(Obj.Values.HomingSpeed, coin.curMoveSpeed);
        Assert.True(Vector3.Distance(coin.Transform.Position, target.Transform.Position) < distance - 5f, "the coin heads for its target");
        Vector3 to = target.Transform.Position - coin.Transform.Position;
        float facing = MathF.Atan2(to.Y, to.X) * 180f / MathF.PI;
        float heading = MathF.Atan2(coin.Transform.Right.Y, coin.Transform.Right.X) * 180f / MathF.PI;
        // The coin doesn't point straight at its target but stays off the direct line by its
        // twist, which makes the path a curve.
        Assert.InRange(MathF.Abs(heading - facing), MathF.Abs(degrees) - 1f, MathF.Abs(degrees) + 1f);
        // The coin turns as it flies, but the child with Coin_KeepRotation must stay upright.
        Assert.Equal(Quaternion.Identity, In<Coin_KeepRotation>(placed).Transform.Rotation);
    }

    [Fact]
    public void The_robots_detector_calls_a_homing_coin_home_and_the_robot_collects_it_once()
    {
        PlayerRole role = Landed();
        GameObject homing = Place(Obj.HomingCoin, 8f, 3f);
        Coin_Base coin = In<Coin_Base>(homing);
        Assert.True(m_rig.Until(() => coin.isFlying, 2f));
        // The coin must take off while the robot is still more than 2 units short of it, so the
        // detector called it and not a touch.
        Assert.True(role.Transform.Position.X < 8f - 2f, "caught ahead of the robot");
        Assert.True(m_rig.Until(() => !EngineObject.Exists(homing), 3f));
        Assert.Equal(1, m_rig.Manager.coinNum);
    }

    [Fact]
    public void A_plain_coin_is_not_called_home_and_is_collected_by_running_into_it()
    {
        PlayerRole role = Landed();
        GameObject plain = Place(Obj.Coin, 8f);
        Coin_Base coin = In<Coin_Base>(plain);
        Assert.True(m_rig.Until(() => !EngineObject.Exists(plain), 3f));
        // The coin object is already destroyed here, but the reference still holds its fields, so
        // the flag can be read.
        Assert.False(coin.isFlying);
        Assert.Equal(1, m_rig.Manager.coinNum);
        Assert.True(role.Transform.Position.X > 7f);
    }

    [Fact]
    public void A_dropped_coin_can_be_caught_again_once_its_collider_comes_on()
    {
        PlayerRole role = Landed();
        // With one coin in hand the crash can drop only one, so the coin found below is the right
        // one.
        m_rig.Manager.coinNum = 1;
        role.OnCrashByEnemy();
        m_rig.Steps(1);
        Coin_Drop dropped = Finder.FindFirst<Coin_Drop>()!;
        Collider2D catchArea = dropped.GameObject.Get<Collider2D>()!;
        Rigidbody2D body = dropped.GameObject.Get<Rigidbody2D>()!;
        Assert.False(catchArea.Enabled);
        m_rig.Seconds(0.3f);
        // Puts the coin on the robot while its collider is still off, and it must not be
        // collected.
        body.Position = new Vector2(role.Transform.Position.X, 1f);
        m_rig.Steps(2);
        Assert.Equal(0, m_rig.Manager.coinNum);

        // By now a little over 0.6 seconds have passed since the drop and the collider is on, so
        // the same move collects the coin.
        m_rig.Seconds(0.32f);
        Assert.True(catchArea.Enabled);
        body.Position = new Vector2(role.Transform.Position.X + 0.3f, 1f);
        m_rig.Steps(2);
        Assert.Equal(1, m_rig.Manager.coinNum);
        Assert.False(EngineObject.Exists(dropped));
    }

    [Fact]
    public void The_bridge_trigger_lowers_its_bridge_once_through_the_body_on_the_physics_step()
    {
        PlayerRole role = Landed();
        var bridge = new GameObject("Bridge");
        bridge.Transform.Position = new Vector3(12f, 5f, 0f);
        Rigidbody2D body = bridge.Add<Rigidbody2D>();
        // A kinematic body is not pulled down by gravity, so the bridge moves only when the
        // trigger's component moves it.
        body.BodyType = RigidbodyType2D.Kinematic;
        bridge.Add<BoxCollider2D>().Size = new Vector2(4f, 0.4f);
        var target = new GameObject("BridgeTarget");
        target.Transform.Position = new Vector3(12f, 1f, 0f);
        var trigger = new GameObject("BridgeTrigger");
        trigger.Transform.Position = new Vector3(3f, 1f, 0f);
        BoxCollider2D area = trigger.Add<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(0.4f, 4f);
        JumpShoot5_7BridgeTrigger lower = trigger.Add<JumpShoot5_7BridgeTrigger>();
        lower.bridgeTrans = bridge.Transform;
        lower.bridgeRigid = body;
        lower.bridgeTargetTrans = target.Transform;
        lower.bridgeMoveSpeed = 2f;

        Assert.True(m_rig.Until(() => !lower.isFirst, 2f));
        // The trigger's object is switched off at once, yet the bridge must go on moving to its
        // target.
        Assert.False(trigger.ActiveSelf);
        m_rig.Seconds(1f);
        // At 2 units a second the bridge has come down from 5 to about 3 after one second.
        Assert.InRange(bridge.Transform.Position.Y, 2.9f, 3.1f);
        Assert.Equal(12f, bridge.Transform.Position.X);
        // The whole way is 4 units and takes 2 seconds, so 2.1 seconds in total are enough to
        // arrive and to show that it stops at the target.
        m_rig.Seconds(1.1f);
        Assert.Equal(1f, bridge.Transform.Position.Y, 3);
        // Entering again by hand must change nothing, because isFirst has already been cleared.
        lower.OnTriggerEnter2D(role.GameObject.Get<Collider2D>()!);
        m_rig.Seconds(1f);
        Assert.Equal(1f, bridge.Transform.Position.Y, 3);
    }
}
