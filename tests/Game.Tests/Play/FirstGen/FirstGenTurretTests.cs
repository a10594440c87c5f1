/*
 * Tests the turrets and their shots both together and apart. Some tests place a turret from its
 * template and let it fire, while others build a bare shot with Shot and send it at a target or
 * the robot. A launched shot has no parent, whereas the one a turret copies stays beneath it, and
 * FlyingShots counts on that difference. Time moves only through the rig's steps, so a test sets
 * its targets and flags first and then runs the frames that act on them.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The first-generation turrets and their shots: firing, aiming, tracking, the traps and the broken turret.</summary>
public class FirstGenTurretTests
{
    private readonly FirstGenRig m_rig = new();

    public FirstGenTurretTests() => PlayRig.Box("Flat", -20f, 600f, 0f);

    /// <summary>
    /// The parent check leaves out the shots turrets hold for copying, and spent shots drop out
    /// because they are inactive.
    /// </summary>
    private static List<Bullet_Enemy> FlyingShots() => Finder.FindAll<Bullet_Enemy>().Where(b => b.Transform.Parent == null).ToList();

    private static float Degrees(Transform t) => Rotations.FromQuaternion(t.Rotation).Z;

    [Theory]
    [InlineData(FirstGenEnemyTemplates.TurretBubble, false)]
    [InlineData(FirstGenEnemyTemplates.TurretBubble, true)]
    [InlineData(FirstGenEnemyTemplates.TurretIce, false)]
    [InlineData(FirstGenEnemyTemplates.TurretIce, true)]
    [InlineData(FirstGenEnemyTemplates.TurretSpark, true)]
    public void A_turret_destroyed_while_its_launch_plays_launches_nothing(string template, bool destroyed)
    {
        Turret_Base turret = FirstGenEnemyTests.Place<Turret_Base>(template, new Vector2(20f, 0f));
        PlayerRole role = m_rig.Landed(new Vector2(0f, 0.3f), r => r.moveVelocity = 0f);
        turret.attackTarget = role.Transform;
        turret.Fire();
        // Half the launch time is too early for a shot, which the empty list confirms, so the
        // damage lands in the middle of the launch.
        m_rig.Seconds(EnemyRigs.LaunchTime / 2f);
        Assert.Empty(FlyingShots());
        if (destroyed)
        {
            turret.TakeDamage(1f);
        }

        m_rig.Seconds(EnemyRigs.Launch2Duration);

        Assert.Equal(destroyed ? 0 : 1, FlyingShots().Count);
        // A destroyed turret must show both fires. For a living one this asserts only that the two
        // are not burning together.
        Assert.Equal(destroyed, turret.brokenFire1!.ActiveSelf && turret.brokenFire2!.ActiveSelf);
        Assert.Equal(destroyed, turret.attackTarget == null);
    }

    [Fact]
    public void The_robot_passing_a_start_trigger_sets_the_turret_on_it_once_and_a_turning_turret_stops_turning()
    {
        TurretRotate turret = FirstGenEnemyTests.Place<TurretRotate>(FirstGenEnemyTemplates.TurretBubble, new Vector2(30f, 0f));
        turret.needRotate = true;
        var start = new GameObject("Start");
        start.Transform.Position = new Vector3(4f, 2f, 0f);
        BoxCollider2D line = start.Add<BoxCollider2D>();
        line.IsTrigger = true;
        // Centred at (4, 2), the line spans x 3.75 to 4.25 and y -1 to 5, so the robot can't run
        // under it.
        line.Size = new Vector2(0.5f, 6f);
        start.Add<TurretAttackTrigger>().turret = turret;
        float rest = Degrees(turret.rotateTrans!);

        PlayerRole role = m_rig.Spawn(new Vector2(0f, 0.3f));
        // The trigger switches its own object off when the robot passes, which is why it can set
        // the turret off only once.
        Assert.True(m_rig.Until(() => !start.ActiveSelf, 3f), "the robot never reached the trigger");

        Assert.Same(role.Transform, turret.attackTarget);
        Assert.False(turret.needRotate);
        Assert.Equal(Turret_Base.AnimLaunch, turret.skeleton!.AnimationState!.GetCurrent(0)!.AnimationName);
        m_rig.Seconds(EnemyRigs.Launch2Duration);
        // Turning was allowed until the trigger cleared the flag, so an unchanged angle shows that
        // the turret fired without aiming at the robot.
        Assert.Equal(rest, Degrees(turret.rotateTrans!), 2);
        Bullet_Enemy shot = Assert.Single(FlyingShots());
        Assert.Equal(-turret.shootDirTrans!.Right, shot.moveDir);
    }

    [Fact]
    public void A_turret_that_may_turn_keeps_its_barrel_on_the_target()
    {
        Turret_Base turret = FirstGenEnemyTests.Place<Turret_Base>(FirstGenEnemyTemplates.TurretIce, new Vector2(10f, 0f));
        var target = new GameObject("Target");
        turret.attackTarget = target.Transform;
        foreach (Vector3 at in new[] { new Vector3(0f, 0f, 0f), new Vector3(4f, 10f, 0f) })
        {
            target.Transform.Position = at;
            Vector3 from = turret.paoKouTrans!.Position;
            m_rig.Steps(1);
            // The barrel points along its own negative x axis, hence the extra 180 degrees. A
            // target straight to the left gives 180 + 180 = 360, which is no turn at all, and
            // DeltaAngle treats 360 and 0 as equal.
            float aim = MathF.Atan2(at.Y - from.Y, at.X - from.X) * Mathf.Rad2Deg + 180f;
            Assert.Equal(0f, Mathf.DeltaAngle(aim, Degrees(turret.rotateTrans!)), 0);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tracking_shot_turns_toward_its_target_every_step_and_a_straight_one_never_turns(bool tracking)
    {
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(-10f, 5f, 0f);
        Bullet_Enemy shot = Shot<Bullet_Enemy>(new Vector3(0f, 5f, 0f));
        shot.isTracking = tracking;
        shot.attackTarget = target.Transform;
        m_rig.Steps(1);

        for (int i = 0; i < 10; i++)
        {
            // The target climbs before each step so that the wanted angle keeps changing; a shot
            // that aimed only once would soon be off.
            target.Transform.Position += new Vector3(0f, 0.5f, 0f);
            Vector3 before = shot.Transform.Position;
            m_rig.Steps(1);
            Vector3 moved = shot.Transform.Position - before;
            if (tracking)
            {
                // The expected heading runs from where the shot stood before the step to where the
                // target is now, so the turn must come before the move. The distance covered stays
                // at speed times step, whatever the angle.
                Vector3 toTarget = target.Transform.Position - before;
                Assert.Equal(MathF.Atan2(toTarget.Y, toTarget.X) * Mathf.Rad2Deg, Degrees(shot.Transform), 1);
                Assert.Equal(shot.moveSpeed * PlayRig.Step, moved.Length(), 3);
            }
            else
            {
                Assert.Equal(0f, Degrees(shot.Transform));
                Assert.Equal(-shot.moveSpeed * PlayRig.Step, moved.X, 4);
                Assert.Equal(0f, moved.Y);
            }
        }
    }

    /// <summary>A shot flying left from <paramref name="at"/>, as a turret's copy flies, with its burst.</summary>
    private static T Shot<T>(Vector3 at) where T : Bullet_Enemy, new()
    {
        var go = new GameObject("Shot");
        go.Transform.Position = at;
        // A kinematic body is not pulled down by gravity, so the shot's own movement alone carries
        // it, while the trigger still reports the robot.
        go.Add<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        CircleCollider2D area = go.Add<CircleCollider2D>();
        area.IsTrigger = true;
        area.Radius = 0.3f;
        T shot = go.Add<T>();
        // The burst starts as an inactive child. The tests find its released form by a name
        // beginning with "Bang" and no parent.
        var bang = new GameObject("Bang", go.Transform);
        bang.SetActive(false);
        shot.explodeGo = bang;
        return shot;
    }

    /// <summary>
    /// Stands in for the shot's type in the theory rows, which can't pass a type argument; ShotOf
    /// turns it back into one. It is public because a public test method takes it as a parameter.
    /// </summary>
    public enum Kind
    {
        Plain,
        Bubble,
        Electric,
        Frozen,
    }

    private static Bullet_Enemy ShotOf(Kind kind, Vector3 at) => kind switch
    {
        Kind.Plain => Shot<Bullet_Enemy>(at),
        Kind.Bubble => Shot<Bullet_Enemy_Bubble>(at),
        Kind.Electric => Shot<Bullet_Enemy_Electric>(at),
        _ => Shot<Bullet_Enemy_Frozen>(at),
    };

    [Theory]
    [InlineData(Kind.Plain, true, PlayerState.Run_Normal)]
    [InlineData(Kind.Plain, false, PlayerState.Run_Normal)]
    [InlineData(Kind.Bubble, true, PlayerState.Bubble)]
    [InlineData(Kind.Bubble, false, PlayerState.Run_Normal)]
    [InlineData(Kind.Electric, true, PlayerState.Bubble)]
    [InlineData(Kind.Electric, false, PlayerState.Run_Normal)]
    [InlineData(Kind.Frozen, true, PlayerState.Frozen)]
    [InlineData(Kind.Frozen, false, PlayerState.Run_Normal)]
    public void A_shot_bursts_on_the_robot_and_a_trap_shot_only_on_a_robot_that_can_be_hit(Kind kind, bool attackable, PlayerState state)
    {
        PlayerRole role = m_rig.Landed(new Vector2(0f, 0.3f), r => r.moveVelocity = 0f);
        role.canBeAttacked = attackable;
        Bullet_Enemy shot = ShotOf(kind, new Vector3(4f, 1.1f, 0f));
        int hits = 0;
        shot.action_hit += () => hits++;
        // A plain shot bursts whether or not the robot can be hit, while the three trap shots need
        // canBeAttacked.
        bool bursts = kind == Kind.Plain || attackable;

        // The wait ends when the shot bursts or when it has flown 2 units past the robot, so the
        // rows without a burst finish too.
        Assert.True(m_rig.Until(() => !shot.GameObject.ActiveSelf || shot.Transform.Position.X < -2f, 3f));

        Assert.Equal(state, role.playerState);
        Assert.Equal(!bursts, shot.GameObject.ActiveSelf);
        Assert.Equal(bursts ? 1 : 0, hits);
        Assert.Equal(bursts ? 1 : 0, m_rig.LogLines(Bullet_Enemy.HitLog));
        Assert.Equal(bursts ? 1 : 0, Finder.FindAll<Transform>().Count(t => t.Name.StartsWith("Bang") && t.Parent == null));
        if (kind != Kind.Plain && attackable)
        {
            // Being trapped clears the flag, so a further trap shot would pass through the robot.
            Assert.False(role.canBeAttacked);
        }
        // A burst shot is first only switched off and its object is destroyed after its spent
        // lifetime. One that missed must still exist by then.
        m_rig.Seconds(Bullet_Enemy.SpentLifetime + 0.1f);
        Assert.Equal(!bursts, EngineObject.Exists(shot.GameObject));
    }

    [Fact]
    public void The_demo_turret_shoots_on_its_clock_only_while_armed_and_alive()
    {
        Turret_Fixed_Demo turret = FirstGenEnemyTests.Place<Turret_Fixed_Demo>(FirstGenEnemyTemplates.TurretDemo, new Vector2(40f, 0f));
        turret.attackTarget = new GameObject("Target").Transform;
        // The target hangs 100 units up, so the tracking shots climb away from the ground and are
        // still in flight when they are counted.
        turret.attackTarget.Position = new Vector3(0f, 100f, 0f);
        m_rig.Seconds(turret.attackCD * 1.5f);
        Assert.Empty(FlyingShots());

        turret.canAttack = true;
        // Two intervals and a little give exactly two shots, so the 1.5 intervals spent unarmed
        // have not saved up an extra one.
        m_rig.Seconds(turret.attackCD * 2f + 0.1f);
        Assert.Equal(2, FlyingShots().Count);
        Assert.All(FlyingShots(), s => Assert.True(s.isTracking));

        turret.TakeDamage(1f);
        m_rig.Seconds(turret.attackCD * 2f);
        // Launch sounds are counted in place of shots, since earlier shots may be gone by now. The
        // total staying at 2 shows that the destroyed turret fired no more.
        Assert.Equal(2, m_rig.Play.Played(turret.launchSound));
    }

    [Fact]
    public void The_demo_turret_stops_aiming_once_the_target_has_passed_its_muzzle()
    {
        Turret_Fixed_Demo turret = FirstGenEnemyTests.Place<Turret_Fixed_Demo>(FirstGenEnemyTemplates.TurretDemo, new Vector2(10f, 0f));
        var target = new GameObject("Target");
        turret.attackTarget = target.Transform;
        target.Transform.Position = new Vector3(0f, 0f, 0f);
        m_rig.Steps(1);
        float aimed = Degrees(turret.rotateTrans!);

        // The target jumps from the turret's left to 20 units beyond it on the right, past the
        // muzzle.
        target.Transform.Position = new Vector3(30f, 20f, 0f);
        m_rig.Steps(2);

        // The first aim must have turned the barrel, or finding the angle unchanged afterwards
        // would prove nothing.
        Assert.NotEqual(0f, aimed, 1);
        Assert.Equal(aimed, Degrees(turret.rotateTrans!), 3);
    }
}
