/*
 * Drives the robot's shot and the two special level managers frame by frame through FirstGenRig.
 * Most tests land a standing robot, place enemies from their templates, let a few steps pass, then
 * launch the shot by a tap, a direct click call, FlyToEnemy or Hit, and read the result off the
 * shot itself. The demo tests build a second, demo manager whose attack button starts hidden.
 * Time.TimeScale is static state that several tests lower, to tell behaviour on real time from
 * behaviour on game time.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The robot's own shot and the attack button that sends it, and the two special level managers.</summary>
public class FirstGenRobotShotTests
{
    private readonly FirstGenRig m_rig = new();

    /// <summary>
    /// The rig's field initializer has already run here, so its world exists when the ground from x
    /// -20 to 600, with its top at 0, is put in.
    /// </summary>
    public FirstGenRobotShotTests() => PlayRig.Box("Flat", -20f, 600f, 0f);

    /// <summary>
    /// Looked up through the rig's role, so Spawn or Landed must come first. Inactive objects are
    /// included because the shot is switched off while it waits at the muzzle.
    /// </summary>
    private Bullet_Base Shot => m_rig.Role.GetInChildren<Bullet_Base>(includeInactive: true)!;

    /// <summary>
    /// The rig's attack button object carries only a collider until this adds the behaviour. The
    /// one step lets the new component run a frame before a test clicks it.
    /// </summary>
    private AttackButton Button()
    {
        AttackButton button = m_rig.AttackButtonObject.Add<AttackButton>();
        m_rig.Steps(1);
        return button;
    }

    /// <summary>
    /// Input takes screen coordinates, so the button's world position goes through the main camera
    /// first. Two steps then run, giving the tap time to reach the button before the caller
    /// asserts.
    /// </summary>
    private void Tap(GameObject button)
    {
        Vector3 screen = Camera.Main!.WorldToScreen(button.Transform.Position);
        m_rig.Host.Input.Tap(new Vector2(screen.X, screen.Y));
        m_rig.Steps(2);
    }

    [Fact]
    public void The_shot_waits_hidden_at_the_robots_muzzle_tagged_as_the_robots_shot()
    {
        PlayerRole role = m_rig.Spawn(new Vector2(0f, 0.3f));
        Bullet_Base shot = Shot;
        Assert.False(shot.GameObject.ActiveSelf);
        Assert.Equal(LevelNames.PlayerBulletTag, shot.GameObject.Tag);
        Assert.Equal(FirstGenRobotTemplate.MuzzleName, shot.Transform.Parent!.Name);
        Assert.Same(role.Transform, shot.Transform.Parent.Parent);
        // The test that waits for the shot to come home on its own relies on this value for its
        // 2.9 and 3.1 second marks.
        Assert.Equal(3f, shot.resetDelay);
    }

    [Fact]
    public void A_tap_sends_the_shot_at_the_nearest_enemy_on_the_robots_floor_and_the_shot_hurts_it()
    {
        // The callback runs before the robot's first frame, so it never sets off and stays about x
        // 0 while the enemies are placed.
        PlayerRole role = m_rig.Landed(new Vector2(0f, 0.3f), r => r.moveVelocity = 0f);
        Enemy_Move_Demo other = FirstGenEnemyTests.Place<Enemy_Move_Demo>(FirstGenEnemyTemplates.Crawler, new Vector2(-4f, 0f));
        // At 4 units this enemy is closer than the one at 7, but it is on another floor. Expecting
        // the one at 7 shows that the floor is weighed before the distance.
        other.curFloor = 1;
        Enemy_Move_Demo near = FirstGenEnemyTests.Place<Enemy_Move_Demo>(FirstGenEnemyTemplates.Crawler, new Vector2(7f, 0f));
        Enemy_Move_Demo far = FirstGenEnemyTests.Place<Enemy_Move_Demo>(FirstGenEnemyTemplates.Crawler, new Vector2(9f, 0f));
        // Enemies need to run before they appear in the manager's list. The count of three makes
        // sure that the tap really has a choice to make.
        m_rig.Steps(3);
        Assert.Equal(3, m_rig.Manager.enemyList.Count);
        AttackButton button = Button();

        Tap(m_rig.AttackButtonObject);
        Assert.True(Shot.GameObject.ActiveSelf);
        Assert.Same(near.beAttackPos, Shot.target);
        // A second tap while the shot is in flight must leave its target as it was.
        Tap(m_rig.AttackButtonObject);
        Assert.Same(near.beAttackPos, Shot.target);

        Assert.True(m_rig.Until(() => !Shot.GameObject.ActiveSelf, 2f), "the shot never arrived");
        Assert.True(near.isDestroyed);
        Assert.False(other.isDestroyed || far.isDestroyed);
        Assert.Equal((Vector3.Zero, (Transform?)null), (Shot.Transform.LocalPosition, Shot.target));
        // The burst has to stand free of the shot, as the shot is switched off on arrival and a
        // child would vanish with it. Hence only active objects without a parent are counted.
        Assert.Equal(1, Finder.FindAll<Transform>().Count(t => t.Name == "Explode" && t.Parent == null && t.GameObject.ActiveSelf));
        Assert.Same(button.bullet, Shot);
    }

    [Fact]
    public void With_no_enemy_on_its_floor_the_shot_goes_at_any_enemy_in_view_and_with_none_straight_ahead()
    {
        m_rig.Landed(new Vector2(0f, 0.3f), r => r.moveVelocity = 0f);
        Enemy_Move_Demo upstairs = FirstGenEnemyTests.Place<Enemy_Move_Demo>(FirstGenEnemyTemplates.Crawler, new Vector2(10f, 0f));
        upstairs.curFloor = 2;
        m_rig.Steps(3);
        AttackButton button = Button();

        button.OnAttackClick(button.GameObject);
        Assert.Same(upstairs.beAttackPos, Shot.target);
        Assert.True(m_rig.Until(() => !Shot.GameObject.ActiveSelf, 2f));

        // With the list empty there is nothing to aim at, so the next click leaves the target null
        // and the shot flies level along positive x.
        m_rig.Manager.enemyList.Clear();
        button.OnAttackClick(button.GameObject);
        Assert.Null(Shot.target);
        Vector3 from = Shot.Transform.Position;
        m_rig.Steps(5);
        Assert.Equal(Shot.moveSpeed * 5 * PlayRig.Step, Shot.Transform.Position.X - from.X, 2);
        Assert.Equal(from.Y, Shot.Transform.Position.Y, 3);
    }

    [Fact]
    public void The_shot_flies_on_real_time_while_the_game_is_paused_and_comes_home_after_three_seconds()
    {
        m_rig.Landed(new Vector2(0f, 0.3f), r => r.moveVelocity = 0f);
        AttackButton button = Button();
        // At scale 0 game time stands still, so any movement or timeout seen below must come from
        // real time.
        Time.TimeScale = 0f;
        button.OnAttackClick(button.GameObject);
        Vector3 from = Shot.Transform.Position;

        m_rig.Seconds(1f);
        Assert.Equal(Shot.moveSpeed, Shot.Transform.Position.X - from.X, 1);
        // This brings the flight to 2.9 seconds, just under the reset delay of 3. The next 0.2
        // makes it 3.1, by when the shot must be home.
        m_rig.Seconds(1.9f);
        Assert.True(Shot.GameObject.ActiveSelf);
        m_rig.Seconds(0.2f);

        Assert.False(Shot.GameObject.ActiveSelf);
        Assert.Equal(1, m_rig.LogLines(Bullet_Base.ResetLog));
        Assert.Equal(Vector3.Zero, Shot.Transform.LocalPosition);
        Assert.Null(Shot.resetRoutine);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void A_shot_told_to_fly_to_an_enemy_gets_there_while_the_game_is_paused_then_hits_and_runs_the_action()
    {
        m_rig.Landed(new Vector2(0f, 0.3f), r => r.moveVelocity = 0f);
        Enemy_Base enemy = FirstGenEnemyTests.Place<Enemy_Move_Demo>(FirstGenEnemyTemplates.Crawler, new Vector2(8f, 0f));
        m_rig.Steps(1);
        Time.TimeScale = 0f;
        // FlyToEnemy is called without the attack button here, so the test has to switch the
        // waiting shot on itself.
        Shot.GameObject.SetActive(true);
        int actions = 0;
        Shot.FlyToEnemy(enemy, () => actions++);

        m_rig.Seconds(1f);
        Time.TimeScale = 1f;

        // The count of 1 shows that the action ran, and ran only once.
        Assert.Equal((true, 1), (enemy.isDestroyed, actions));
        Assert.False(Shot.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_hit_on_something_without_an_enemy_says_so_and_still_brings_the_shot_home()
    {
        m_rig.Spawn(new Vector2(0f, 0.3f));
        Shot.GameObject.SetActive(true);
        // The rock has no Enemy_Base, so Hit can only log. The count below works because Spawn
        // turns the log back on after the manager's start.
        Shot.Hit(new GameObject("Rock"));
        Assert.Equal(1, m_rig.LogLines(Bullet_Base.NoEnemyLog));
        Assert.False(Shot.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_bridge_levels_manager_keeps_its_enemy_and_wall_apart_when_both_are_set(bool enemySet, bool wallSet, bool ignored)
    {
        Collider2D enemy = new GameObject("Enemy").Add<BoxCollider2D>();
        Collider2D wall = new GameObject("Wall").Add<BoxCollider2D>();
        var go = new GameObject("BridgeManager");
        // The object stays inactive until both fields are set, because the manager acts on them
        // when it is switched on. No step runs before the assertion, so the pair must be ignored
        // by the time SetActive returns.
        go.SetActive(false);
        LevelManagerJUmpSHoot5_7 manager = go.Add<LevelManagerJUmpSHoot5_7>();
        manager.enemyCollider = enemySet ? enemy : null;
        manager.wallCollider = wallSet ? wall : null;
        go.SetActive(true);

        Assert.Equal(ignored, Physics2D.GetIgnoreCollision(enemy, wall));
    }

    /// <summary>A demo manager with the demo turret, its button shrunk away and switched off, as the demo scene has them.</summary>
    private (LevelManager_Demo Manager, Turret_Fixed_Demo Turret) Demo()
    {
        Turret_Fixed_Demo turret = FirstGenEnemyTests.Place<Turret_Fixed_Demo>(FirstGenEnemyTemplates.TurretDemo, new Vector2(12f, 0f));
        m_rig.AttackButtonObject.Transform.LocalScale = Vector3.Zero;
        // A scale of zero hides the button, and the disabled collider keeps it from being tapped
        // until the pop has finished.
        m_rig.AttackButtonObject.Get<Collider2D>()!.Enabled = false;
        var go = new GameObject("DemoManager") { Tag = LevelNames.LevelManagerTag };
        go.SetActive(false);
        LevelManager_Demo manager = go.Add<LevelManager_Demo>();
        manager._turret = turret;
        // The curve overshoots to 1.2 at 0.7 of the way and settles at 1, so the button swells
        // past its full size before it rests.
        manager._curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.7f, 1.2f), new Keyframe(1f, 1f));
        go.SetActive(true);
        m_rig.Steps(1);
        return (manager, turret);
    }

    [Fact]
    public void The_demo_turrets_shot_reaching_the_robot_pops_the_attack_button_in_whatever_the_games_pace()
    {
        (LevelManager_Demo manager, Turret_Fixed_Demo turret) = Demo();
        // Landed hands the robot only to the rig's own manager, so the demo manager must be given
        // it separately.
        manager.playerRole = m_rig.Landed(new Vector2(0f, 0.3f), r => r.moveVelocity = 0f);
        turret.attackTarget = manager.playerRole.Transform;
        turret.canAttack = true;
        Collider2D collider = m_rig.AttackButtonObject.Get<Collider2D>()!;

        Assert.True(m_rig.Until(() => m_rig.LogLines(Bullet_Enemy.HitLog) > 0, 8f), "the shot never reached the robot");
        // Pausing at the moment of the hit shows that the pop runs on real time. After 0.25
        // seconds it is still under way with the collider off, and after 0.55 it is done; the 1.3
        // limit leaves room for the curve's peak.
        Time.TimeScale = 0f;
        m_rig.Seconds(0.25f);
        Assert.InRange(m_rig.AttackButtonObject.Transform.LocalScale.X, 0.1f, 1.3f);
        Assert.False(collider.Enabled);
        m_rig.Seconds(0.3f);
        Time.TimeScale = 1f;

        Assert.Equal(Vector3.One, m_rig.AttackButtonObject.Transform.LocalScale);
        Assert.True(collider.Enabled);
    }

    [Fact]
    public void The_demo_turrets_destruction_puts_the_pace_back_to_normal_half_a_second_of_real_time_later()
    {
        (LevelManager_Demo _, Turret_Fixed_Demo turret) = Demo();
        // At a tenth of the pace, half a second of game time would last 5 real seconds. The change
        // between 0.4 and 0.6 seconds therefore proves that the delay ignores the scale.
        Time.TimeScale = 0.1f;
        turret.TakeDamage(1f);

        m_rig.Seconds(0.4f);
        Assert.Equal(0.1f, Time.TimeScale);
        m_rig.Seconds(0.2f);
        Assert.Equal(1f, Time.TimeScale);
    }
}
