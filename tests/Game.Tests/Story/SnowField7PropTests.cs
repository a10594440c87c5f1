/*
 * Plays snow field 7's props inside a simulated stage and checks what they do to the mecha, boss,
 * child and ground. A test spawns props from their templates through the rig, places actors and
 * targets, then steps the host frame by frame until an event or a time is reached. Results are
 * read from transforms, one-shot flags such as isFirst, and the log lines the rig collects. Shots
 * and explosions are found by searching the whole world for objects without a parent, so the
 * counts cover everything fired since the rig was built. Templates must be changed before launch,
 * because shots are copies of them.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>Snow field 7's turret, shells, zones, board, jeep and marker from their real templates, with the real mecha, boss and child.</summary>
public sealed class SnowField7PropTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, theory rows included, so every case
    /// starts with its own stage and an empty list of log lines.
    /// </summary>
    private readonly SnowField7PropRig m_rig = new();

    /// <summary>
    /// The rig listens to a static log event; without this it would stay subscribed and go on
    /// collecting lines written by later tests.
    /// </summary>
    public void Dispose() => m_rig.Dispose();

    private static string Track0(SkeletonAnimation skeleton) => SnowField7Rig.Track0(skeleton);

    private SkeletonAnimation ChildBody => m_rig.Stage.Child.playerView!.skeletonAnimation!;

    private SkeletonAnimation MechaBody => m_rig.Mecha.mechaView!.skeletonAnimation!;

    /// <summary>The mecha drives from x -2 through the attack zone at x 3 towards the turret at x 18.</summary>
    private (Turret Turret, Node7AttackTrigger Zone) AttackScene()
    {
        Turret turret = m_rig.Turret(18f);
        Node7AttackTrigger zone = m_rig.AttackZone(3f, turret);
        m_rig.Mecha.Transform.Position = new Vector3(-2f, -2f, 0f);
        m_rig.Step();
        // Eight units in four seconds is 2 units a second, so the mecha's centre reaches the
        // zone's x of 3 after 2.5 s. The waits in the tests that use this scene are sized on that.
        m_rig.DriveMecha(6f, 4f);
        return (turret, zone);
    }

    /// <summary>
    /// One entry is enough for both shots, as the next test shows without a second drive. Here the
    /// second entry must therefore add nothing to the totals.
    /// </summary>
    [Fact]
    public void The_mecha_driving_into_the_attack_zone_twice_is_shot_at_twice_in_all_and_both_shots_hit()
    {
        (Turret turret, Node7AttackTrigger zone) = AttackScene();
        Assert.True(m_rig.Stage.Chain.Host.StepUntil(() => !zone.isFirst, 3f, Frame));
        Assert.Same(m_rig.Mecha.Transform, turret.attackTarget);
        // Out of the zone and back in.
        Tween.Kill(m_rig.Mecha.Transform);
        // The running drive has to be killed before this, or its next update would write its own x
        // over the new position.
        m_rig.Mecha.Transform.Position = new Vector3(-4f, -2f, 0f);
        // Stepping while the mecha stands outside lets the physics register that it has left, so
        // the next drive is a real second entry.
        m_rig.Step(2);
        m_rig.DriveMecha(6f, 1f);
        // Long enough for a surplus shot to be fired and land, which makes the counts below totals
        // and not just a moment's state.
        m_rig.Seconds(8f);
        Assert.Equal(2, m_rig.CountStarting(Turret.BulletExplodeActionLog));
        Assert.Equal(2, m_rig.Count(Bullet.HitLog));
        // Shells that hit are hidden, not destroyed, and Shots() includes inactive objects, so
        // spent ones still count.
        Assert.Equal(2, m_rig.Shots().Count);
        Assert.All(m_rig.Shots(), s => Assert.False(s.GameObject.ActiveSelf));
        Assert.Equal(2, m_rig.Explosions());
    }

    [Fact]
    public void The_first_hit_only_makes_the_child_flinch_and_the_second_bubbles_and_brakes_the_mecha_and_the_child()
    {
        (Turret turret, _) = AttackScene();
        Assert.True(m_rig.Stage.Chain.Host.StepUntil(() => m_rig.Count(Bullet.HitLog) == 1, 4f, Frame));
        // The hit line may be logged partway through a frame; one more step lets the animations
        // and the bubble catch up before they are read.
        m_rig.Step();
        Assert.StartsWith(PlayerView.Hit, Track0(ChildBody));
        Assert.Null(m_rig.Mecha.mechaView!.bubbleCopy);
        Assert.DoesNotContain(MechaView.Brake, Track0(MechaBody));
        // Read from the turret's template, not from the shell that hit: the flag that makes a shot
        // raise the special event is still off after the first hit.
        Assert.False(turret.bullet!.Get<Bullet>()!.triggerSpecialEvent);

        Assert.True(m_rig.Stage.Chain.Host.StepUntil(() => m_rig.Count(Bullet.HitLog) == 2, 5f, Frame));
        m_rig.Step();
        Assert.NotNull(m_rig.Mecha.mechaView!.bubbleCopy);
        Assert.True(m_rig.Mecha.mechaView.bubbleCopy!.GameObject.ActiveSelf);
        Assert.StartsWith(MechaView.Brake, Track0(MechaBody));
        Assert.StartsWith(PlayerView.Brake, Track0(ChildBody));
        Assert.Equal(2, m_rig.Explosions());
    }

    [Fact]
    public void A_hit_on_the_mecha_shows_the_explosion_then_hides_the_shot_then_raises_the_special_event_then_runs_the_explode_action()
    {
        Turret turret = m_rig.Turret(12f);
        m_rig.Step();
        var order = new List<string>();
        // Turns the world at the moment of a callback into text. An exploded shot that is still
        // visible would give "special bang flying", so the expected "special bang" proves both
        // that the explosion is out and that the shot is already hidden.
        string State(string what) => what + (m_rig.Explosions() == 1 ? " bang" : "") + (m_rig.Shots().Any(s => s.GameObject.ActiveSelf) ? " flying" : "");
        // Set on the template before launch, since the shot is a copy and takes the value along.
        turret.bullet!.Get<Bullet>()!.triggerSpecialEvent = true;
        // A copy carries no delegate: only the turret's action reaches the shot.
        turret.bullet.Get<Bullet>()!.explodeAction = () => order.Add("template's");
        m_rig.Mecha.specialEvent = () => order.Add(State("special"));
        turret.bulletExplodeAction = () => order.Add(State("explode"));
        // Aimed directly and not through an attack zone, so a single shot is fired and one
        // explosion is the right number.
        turret.AttackTarget(m_rig.Mecha.Transform, null);
        Assert.True(m_rig.Stage.Chain.Host.StepUntil(() => order.Count == 2, 3f, Frame));
        Assert.Equal(new[] { "special bang", "explode bang" }, order);
        // The bang is upright, out in the world, wherever the shot was turned.
        Transform bang = Finder.FindAll<Transform>().Single(t => t.Parent == null && t.Name == SnowField7PropTemplates.ExplosionName);
        Assert.Equal(0f, bang.EulerAngles.Z, 3);
        Assert.Equal(1, m_rig.Count(Bullet.HitLog));
    }

    [Fact]
    public void A_shot_that_touches_the_ground_is_hidden_without_explosion_or_action()
    {
        Turret turret = m_rig.Turret(10f);
        m_rig.Step();
        int actions = 0;
        turret.bulletExplodeAction = () => actions++;
        turret.bullet!.Get<Bullet>()!.explodeAction = () => actions++;
        // The mark lies at y -6, well under the ground's top at -2.2, so the shell must meet the
        // ground before it can reach its target.
        turret.AttackTarget(SnowField7Rig.Mark("snow", 6f, -6f), null);
        Assert.True(m_rig.Stage.Chain.Host.StepUntil(() => m_rig.Count(Bullet.HitGroundLog) == 1, 2f, Frame));
        Bullet shot = Assert.Single(m_rig.Shots());
        Assert.False(shot.GameObject.ActiveSelf);
        Assert.True(Bullet.Exists(shot), "hidden, not destroyed");
        // Gives a delayed explosion or action time to show itself before the zeros are checked.
        m_rig.Seconds(0.5f);
        Assert.Equal((0, 0, 0), (m_rig.Explosions(), m_rig.Count(Bullet.HitLog), actions));
    }

    [Fact]
    public void A_pending_bullet_action_runs_once_at_the_next_launch_and_logs_the_time()
    {
        Turret turret = m_rig.Turret(10f);
        Transform snow = SnowField7Rig.Mark("snow", 6f, -6f);
        m_rig.Step();
        var runs = new List<string>();
        turret.bulletAction = () => runs.Add("pending");
        float aimed = Time.TimeSinceStart;
        turret.AttackTarget(snow, null);
        Assert.Same(snow, turret.attackTarget);
        // The launch is bracketed: nothing may have run two frames before LaunchTime, and the
        // action must have run by two frames after it.
        m_rig.Seconds(SnowField7PropRigs.LaunchTime - 2 * Frame);
        Assert.Empty(runs);
        m_rig.Seconds(4 * Frame);
        Assert.Equal(new[] { "pending" }, runs);
        // The turret clears the pending action once it has run, which is why the later launches
        // don't repeat it.
        Assert.Null(turret.bulletAction);
        string line = Assert.Single(m_rig.Lines, l => l.StartsWith(Turret.BulletActionLog, StringComparison.Ordinal));
        // The line is the log prefix followed by the launch time, so cutting the prefix leaves a
        // number. Less the moment of aiming, it must equal LaunchTime within two frames.
        Assert.InRange(float.Parse(line[Turret.BulletActionLog.Length..]) - aimed, SnowField7PropRigs.LaunchTime - 2 * Frame, SnowField7PropRigs.LaunchTime + 2 * Frame);
        Assert.Equal(1, m_rig.CountStarting(Turret.BulletExplodeActionLog));

        // With nothing pending and no action given, this launch adds no entry to runs, yet it
        // still writes the explode-action line; three launches therefore give three lines but two
        // entries.
        turret.AttackTarget(snow, null);
        m_rig.Seconds(1f);
        turret.AttackTarget(snow, () => runs.Add("given"));
        m_rig.Seconds(1f);
        Assert.Equal(new[] { "pending", "given" }, runs);
        Assert.Equal(3, m_rig.CountStarting(Turret.BulletExplodeActionLog));
    }

    [Fact]
    public void A_target_on_the_aiming_point_leaves_the_barrel_and_the_shot_as_they_were()
    {
        Turret turret = m_rig.Turret(10f);
        m_rig.Step();
        Quaternion barrel = turret.rotateTrans!.Rotation;
        // Right on the pivot, where both the aim and the shot's direction are taken from.
        Transform target = SnowField7Rig.Mark("target", turret.rotateExample!.Position.X, turret.rotateExample.Position.Y);
        turret.AttackTarget(target, null);
        // A quaternion and its negative describe the same rotation, so the sign of Z is ignored in
        // the comparison.
        Assert.Equal(MathF.Abs(barrel.Z), MathF.Abs(turret.rotateTrans.Rotation.Z), 4);
        m_rig.Seconds(SnowField7PropRigs.LaunchTime + 2 * Frame);
        Bullet shot = Assert.Single(m_rig.Shots());
        m_rig.Step();
        // A direction of zero length turns into NaN when normalised, and NaN would spread into the
        // rotation and then the position.
        Assert.False(float.IsNaN(turret.rotateTrans.Rotation.W) || float.IsNaN(shot.Transform.Rotation.W) || float.IsNaN(shot.Transform.Position.X));
    }

    [Fact]
    public void The_barrel_tracks_its_target_every_frame_and_a_shot_flies_at_it()
    {
        Turret turret = m_rig.Turret(10f);
        Transform target = SnowField7Rig.Mark("target", 2f, -1.25f);
        m_rig.Step();
        turret.AttackTarget(target, null);
        m_rig.Step();
        // The target straight to the left: +x of the barrel turned half round.
        Assert.Equal(-1f, turret.rotateTrans!.Right.X, 2);
        // Measured from the muzzle as it stands before the turn.
        target.Position = new Vector3(6f, 2.75f, 0f);
        // Has to be taken before the step: the muzzle moves with the barrel, so measuring
        // afterwards would give a different angle from the one the turret aimed by.
        Vector3 v = target.Position - turret.paoKouTrans!.Position;
        m_rig.Step();
        Assert.Equal(MathF.Atan2(v.Y, v.X) * Mathf.Rad2Deg, turret.rotateTrans.EulerAngles.Z, 2);
        // Back to the level spot on the left before the shell leaves, so that the flight checked
        // below runs almost purely along -x.
        target.Position = new Vector3(2f, -1.25f, 0f);
        m_rig.Seconds(SnowField7PropRigs.LaunchTime + 2 * Frame);
        Bullet shot = Assert.Single(m_rig.Shots());
        Vector3 start = shot.Transform.Position;
        m_rig.Step(3);
        // Per frame, along the line to the target.
        Vector3 moved = shot.Transform.Position - start;
        // ShellStep is a distance per frame, not per second, so three frames must cover exactly
        // three of them.
        Assert.Equal(3 * SnowField7PropTemplates.ShellStep, moved.Length(), 3);
        Assert.True(moved.X < 0f && MathF.Abs(moved.Y) < 0.05f);
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    public void The_jeep_reaches_full_speed_after_ten_frames_whatever_their_length_and_stops_after_its_stop_time(float dt)
    {
        Jeep jeep = SnowField7PropRig.Spawn<Jeep>(SnowField7PropTemplates.JeepPath, 0f, -2.2f);
        jeep.acceleration = 0.5f;
        jeep.maxSpeed = 5f;
        jeep.stopTime = 1f;
        Host host = m_rig.Stage.Chain.Host;
        host.StepFrames(1, dt);
        Assert.All(jeep.tweens, t => Assert.False(t.Enabled));
        jeep.StartMove();
        Assert.All(jeep.tweens, t => Assert.True(t.Enabled));
        host.StepFrames(9, dt);
        // Speed grows by the acceleration once a frame, without regard to dt: nine frames at 0.5
        // give 4.5, and the tenth reaches the cap of 5.
        Assert.Equal(4.5f, jeep.currentSpeed, 4);
        host.StepFrames(1, dt);
        Assert.Equal(5f, jeep.currentSpeed, 4);
        // 0.5 + 1 + ... + 5 units a second, a frame each.
        Assert.Equal(27.5f * dt, jeep.Transform.Position.X, 3);

        // Ten frames have run already, so this stops two frames short of the one-second stop time,
        // and the next three go one frame past it. At 1/30 s that is 10 + 18 = 28 frames, then 31.
        host.StepSeconds(1f - 12 * dt, dt);
        Assert.True(jeep.startMove);
        host.StepFrames(3, dt);
        Assert.False(jeep.startMove);
        float stoppedAt = jeep.Transform.Position.X;
        host.StepFrames(10, dt);
        Assert.Equal(stoppedAt, jeep.Transform.Position.X);
        // Stopping only clears startMove; the speed value stays at its maximum and the jeep's
        // tweens keep running.
        Assert.Equal(5f, jeep.currentSpeed);
        Assert.All(jeep.tweens, t => Assert.True(t.Enabled));
    }

    [Fact]
    public void The_board_breaks_at_its_first_touch_of_the_ground_only_and_each_plank_gets_its_push_plus_a_horizontal_random_part()
    {
        // A fixed seed makes the planks' random pushes repeatable, so the check that they differ
        // can't fail by chance.
        RandomSource.Seed(11);
        SnowField7WoodBoard board = SnowField7PropRig.Spawn<SnowField7WoodBoard>(SnowField7PropTemplates.WoodBoardPath, -8f, 3f);
        // The shelf has a collider but not the ground tag, so it can catch the board without
        // counting as ground.
        var shelf = new GameObject("shelf");
        shelf.Add<BoxCollider2D>().Size = new Vector2(4f, 0.5f);
        shelf.Transform.Position = new Vector3(-8f, 0f, 0f);
        for (int j = 0; j < board.rigids.Length; j++)
        {
            board.addForces[j] = new Vector2(0f, 4f);
            // Without gravity a plank keeps the upward speed of its push, so the value of 4 can
            // still be read after the break.
            board.rigids[j].GravityScale = 0f;
        }
        m_rig.Step();
        board.selfRigid!.Simulated = true;
        m_rig.Seconds(1.5f);
        Assert.True(board.isFirst, "the shelf is not ground");
        Assert.All(board.rigids, r => Assert.False(r.Simulated));

        EngineObject.Destroy(shelf);
        Assert.True(m_rig.Stage.Chain.Host.StepUntil(() => !board.isFirst, 3f, Frame));
        // The break hands over the simulation: the whole board's body is switched off and the
        // planks' own bodies are switched on.
        Assert.False(board.selfRigid.Simulated);
        var pushes = new List<float>();
        foreach (Rigidbody2D plank in board.rigids)
        {
            Assert.True(plank.Simulated);
            Assert.Equal(4f, plank.Velocity.Y, 1);
            Assert.InRange(plank.Velocity.X, -SnowField7WoodBoard.Scatter, SnowField7WoodBoard.Scatter);
            pushes.Add(plank.Velocity.X);
        }
        Assert.True(pushes.Distinct().Count() > 1, "each plank draws its own");
    }

    [Theory]
    [InlineData("Boss", true)]
    [InlineData("PlayerMecha", false)]
    public void The_door_rises_once_and_only_for_the_boss(string who, bool rises)
    {
        Node7DoorTrigger zone = m_rig.DoorZone(-10f);
        Transform actor = who == "Boss" ? m_rig.Boss.Transform : m_rig.Mecha.Transform;
        actor.Position = new Vector3(-16f, -2f, 0f);
        m_rig.Step();
        Tween.MoveX(actor, -6f, 2f).SetEase(Ease.Linear);
        // At 5 units a second the actor's centre passes x -10 after 1.2 s, and the rise takes 1 s
        // more, so the door has settled by now.
        m_rig.Seconds(3.5f);
        Assert.Equal(rises ? 3f : -1f, zone.doorTrans!.Position.Y, 3);
        Assert.Equal(!rises, zone.isFirst);

        // Down again by hand; the boss runs back through the zone.
        zone.doorTrans.Position = new Vector3(zone.doorTrans.Position.X, -1f, 0f);
        Tween.MoveX(actor, -16f, 2f).SetEase(Ease.Linear);
        m_rig.Seconds(2.5f);
        Tween.MoveX(actor, -6f, 2f).SetEase(Ease.Linear);
        m_rig.Seconds(3.5f);
        // Holds for both rows: the boss has used up the zone's single rise, and the mecha never
        // triggers one.
        Assert.Equal(-1f, zone.doorTrans.Position.Y, 3);
    }

    [Fact]
    public void The_entrance_marker_starts_the_boss_once_as_it_comes_into_view_and_goes()
    {
        SnowField7Node7 node = m_rig.Stage.Node<SnowField7Node7>("SnowField7Node7");
        // Puts the mecha's delayed start far beyond the length of this test, leaving only the boss
        // to watch.
        node.startDelay_mecha = 100f;
        node.bossStartTrans = SnowField7Rig.Mark("bossStart", 5f, -2f);
        node.bossMoveStructures = SnowField7Rig.Path((0f, -2f, 0f));
        // Spawned far to the side so that it begins out of view; the half second below shows that
        // it stays silent there.
        EnemyEnterScreen marker = SnowField7PropRig.Spawn<EnemyEnterScreen>(SnowField7PropTemplates.EnemyEnterScreenPath, 100f, 0f);
        marker.node7 = node;
        m_rig.Stage.Play(node);
        m_rig.Seconds(0.5f);
        Assert.Equal(0, m_rig.Count(EnemyEnterScreen.BecameVisibleLog));

        marker.Transform.Position = new Vector3(3f, 0f, 0f);
        m_rig.Step();
        Assert.Equal(1, m_rig.Count(EnemyEnterScreen.BecameVisibleLog));
        Assert.False(marker.GameObject.ActiveSelf);
        m_rig.Step();
        // The rig places the boss at x 6, so 5 shows that it was moved to bossStart.
        Assert.Equal(5f, m_rig.Boss.Transform.Position.X, 1);

        marker.Transform.Position = new Vector3(100f, 0f, 0f);
        marker.GameObject.SetActive(true);
        marker.GameObject.SetActive(false);
        marker.Transform.Position = new Vector3(3f, 0f, 0f);
        m_rig.Step(3);
        Assert.Equal(1, m_rig.Count(EnemyEnterScreen.BecameVisibleLog));
    }

    /// <summary>
    /// One scene for the bodies: the mecha drives through the attack zone, the boss runs through the door zone, a
    /// second turret shoots at the snow. The named actor loses its body first.
    /// </summary>
    [Theory]
    [InlineData("", true, true, true, null)]
    [InlineData("mecha", false, true, true, "\"PlayerMecha\"")]
    [InlineData("boss", true, false, true, "\"Boss\"")]
    [InlineData("bullet", true, true, false, "bullet template has no kinematic body")]
    public void Tweened_actors_and_shots_need_a_kinematic_body_to_meet_the_zones_and_the_checker_refuses_one_without(
        string bodiless, bool shotAt, bool doorRises, bool groundStopsShot, string? problem)
    {
        (Turret turret, Node7AttackTrigger zone) = AttackScene();
        Node7DoorTrigger door = m_rig.DoorZone(-10f);
        m_rig.Boss.Transform.Position = new Vector3(-16f, -2f, 0f);
        Turret snowGun = m_rig.Turret(30f);
        switch (bodiless)
        {
            case "mecha":
                // Removed immediately, so the body is gone before the next physics step. Each case
                // takes the body from one kind of mover and leaves the others as controls.
                EngineObject.DestroyImmediate(m_rig.Mecha.Get<Rigidbody2D>());
                break;
            case "boss":
                EngineObject.DestroyImmediate(m_rig.Boss.Get<Rigidbody2D>());
                break;
            case "bullet":
                // Both turrets' templates lose the body, since each turret fires copies of its own
                // shell.
                EngineObject.DestroyImmediate(turret.bullet!.Get<Rigidbody2D>());
                EngineObject.DestroyImmediate(snowGun.bullet!.Get<Rigidbody2D>());
                break;
        }
        m_rig.Step();
        m_rig.Boss.Run(SnowField7Rig.Path((-6f, -2f, 0f)), 4f);
        snowGun.AttackTarget(SnowField7Rig.Mark("snow", 27f, -6f), null);
        // Covers the 2.5 s the mecha needs to reach the attack zone's centre.
        m_rig.Seconds(3f);

        Assert.Equal(shotAt, !zone.isFirst);
        // Tests for above 0 and not for the final 3, because the door starts at -1 and may still
        // be on its way up.
        Assert.Equal(doorRises, door.doorTrans!.Position.Y > 0f);
        Assert.Equal(groundStopsShot, m_rig.Count(Bullet.HitGroundLog) == 1);
        List<string> problems = m_rig.PropProblems();
        if (problem == null)
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.Contains(problems, p => p.Contains(problem) && p.Contains("kinematic"));
        }
    }

    [Fact]
    public void A_falling_plank_passes_through_the_mecha_to_the_ground()
    {
        Vector3 parked = m_rig.Mecha.Transform.Position;
        SnowField7WoodBoard board = SnowField7PropRig.Spawn<SnowField7WoodBoard>(SnowField7PropTemplates.WoodBoardPath, parked.X, 4f);
        m_rig.Step();
        board.selfRigid!.Simulated = true;
        // Only ground breaks the board, so one that came to rest on the mecha would keep isFirst
        // set and run into the time limit.
        Assert.True(m_rig.Stage.Chain.Host.StepUntil(() => !board.isFirst, 3f, Frame), "the board reaches the ground under the mecha");
        // Compared without tolerance: the falling board must not push the mecha at all.
        Assert.Equal(parked, m_rig.Mecha.Transform.Position);
    }

    private const float Frame = SnowField7PropRig.Frame;
}
