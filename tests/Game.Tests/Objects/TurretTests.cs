/*
 * Follows a turret's shot from the start trigger to the trap on the robot and the tap that frees
 * it. The Turret helper builds a piece of a given kind, the rig's robot runs towards it, and
 * StepUntil advances the game until a condition holds or its time limit passes. Shots, TrapOn and
 * FindHint then find what the shot left in the scene, and Tap calls the trap's click listener.
 * Other tests call StartFire directly to look at a shot's lifetime, the guards that let it pass,
 * and when a turret holds its fire.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>The turrets of the layouts, their shots, the traps the shots leave on the robot, and the taps that free it.</summary>
public class TurretTests
{
    /// <summary>
    /// Not readonly, because the test without a combo counter replaces it with a differently built
    /// rig.
    /// </summary>
    private EnemyRig m_rig = new();

    /// <summary>
    /// The kind indexes EnemyTemplates.Turret: 0 leaves a bubble, 1 sparks and 2 ice. Tests that
    /// follow a single shot pass a cooldown of 60 s, so a second one cannot interfere.
    /// </summary>
    private static EditPrefab_Turret Turret(int kind, float x, float triggerX, float cooldown = 3f) =>
        EnemyRig.Piece<EditPrefab_Turret>(EnemyTemplates.Turret[kind], x,
            new Json_EditPrefab { bulletSpeed = 7, shootCooldown = cooldown, triggerX = triggerX, triggerY = 0 });

    /// <summary>
    /// The last value covers more than the tap hint: it also tells whether the struggling voice and
    /// the laugh are expected.
    /// </summary>
    public static TheoryData<int, PlayerAbnormalState, bool> Kinds() => new()
    {
        { 0, PlayerAbnormalState.Bubble_Bullet, true },
        { 1, PlayerAbnormalState.Electric_Bullet, false },
        { 2, PlayerAbnormalState.Ice_Bullet, true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_turret_traps_the_robot_until_a_tap_frees_it(int kind, PlayerAbnormalState trapped, bool hasHint)
    {
        EditPrefab_Turret piece = Turret(kind, 30f, 6f, cooldown: 60f);
        PlayerRoleNew role = m_rig.Robot();
        m_rig.Counter!.m_scoreCur = 3;

        Assert.True(m_rig.Play.Host.StepUntil(() => role.playerState == PlayerStateNew.AbnormalState, 6f, PlayRig.Step));
        Assert.Equal(trapped, role.playerState_abnormal);
        // One hit takes one of the robot's three health points.
        Assert.Equal(2, role.GetHealth());
        Assert.False(role.canBeAttacked);
        // Sparks leave the combo score at 3, while bubble and ice set it back to 0.
        Assert.Equal(kind == 1 ? 3 : 0, m_rig.Counter.m_scoreCur);

        // No time limit: the robot stays caught, the struggling voice (not for sparks) every 2 s.
        m_rig.Play.Sound.Clear();
        float heldAt = role.Transform.Position.X;
        // Just over 6 s, so a voice every 2 s has been heard three times.
        m_rig.Play.Seconds(6.1f);
        Assert.Equal(PlayerStateNew.AbnormalState, role.playerState);
        Assert.Equal(heldAt, role.Transform.Position.X, 2);
        Assert.Equal(hasHint ? 3 : 0, m_rig.Play.Played(AudioNames.StruggleVoice));
        GameObject trap = TrapOn(role, kind);
        GameObject? hint = FindHint(trap);
        Assert.Equal(hasHint, hint is { ActiveSelf: true });

        // The second tap must change nothing: the laugh counted below is still heard once at most.
        Tap(trap);
        Tap(trap);
        // Long enough for the one-second speed-up after a bubble to finish, so the full run speed
        // can be expected for every kind.
        m_rig.Play.Seconds(1.1f);

        Assert.Equal(PlayerStateNew.Run, role.playerState);
        Assert.Equal(RobotTemplates.Movement.RunSpeed, role.moveVelocity_horizontal, 2);
        Assert.False(role.canBeAttacked);
        Assert.Equal(hasHint ? 1 : 0, m_rig.Play.Played(AudioNames.LaughVoice1));
        // With sparks there may be no hint at all, so this check has to hold for null as well.
        Assert.False(EngineObject.Exists(hint));
        // Now 3.1 s after the tap, just past the three seconds that a broken ice block remains in
        // the scene.
        m_rig.Play.Seconds(2f);
        Assert.False(EngineObject.Exists(trap));
        // Five unhurtable seconds from the release: the ice lets go at the end of its break.
        m_rig.Play.Seconds(2.8f);
        Assert.True(role.canBeAttacked);
        Assert.Equal(2, role.GetHealth());
    }

    [Fact]
    public void After_the_bubble_the_robot_speeds_up_from_nought_over_a_second()
    {
        Turret(0, 30f, 6f, cooldown: 60f);
        PlayerRoleNew role = m_rig.Robot();
        Assert.True(m_rig.Play.Host.StepUntil(() => role.playerState == PlayerStateNew.AbnormalState, 6f, PlayRig.Step));
        m_rig.Play.Seconds(0.5f);
        Tap(TrapOn(role, 0));

        // Halfway through the one-second speed-up, the robot must be moving again.
        m_rig.Play.Seconds(0.5f);
        Assert.InRange(role.moveVelocity_horizontal, 2f, 4f);
        // The bubble was the robot's parent while it held it, so the release has to take the robot
        // out again.
        Assert.Null(role.Transform.Parent);
    }

    [Fact]
    public void A_tap_on_the_screen_where_the_bubble_is_frees_the_robot()
    {
        Turret(0, 30f, 6f, cooldown: 60f);
        PlayerRoleNew role = m_rig.Robot();
        Assert.True(m_rig.Play.Host.StepUntil(() => role.playerState == PlayerStateNew.AbnormalState, 6f, PlayRig.Step));
        m_rig.Play.Seconds(0.5f);
        GameObject bubble = TrapOn(role, 0);
        // Goes the long way through camera and input, unlike Tap, so it also proves that the
        // bubble can be hit where it is seen.
        Vector3 screen = Engine.Rendering.Camera.Main!.WorldToScreen(bubble.Transform.Position);

        m_rig.Play.Host.Input.Tap(new Vector2(screen.X, screen.Y));
        m_rig.Play.Steps(3);

        Assert.False(bubble.Get<BubbleNew>()!.canTap);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_that_never_hits_is_gone_ten_seconds_after_it_was_fired_and_a_spent_one_three_seconds_after_its_hit(bool hits)
    {
        EditPrefab_Turret piece = Turret(2, 30f, 6f, cooldown: 60f);
        PlayerRoleNew role = m_rig.Robot();
        // This flag alone decides whether the shot takes effect; both cases are otherwise the
        // same.
        role.canBeAttacked = hits;
        piece._turret!.StartFire(role);
        BulletNew_Base shot = Shots()[0];

        if (hits)
        {
            Assert.True(m_rig.Play.Host.StepUntil(() => shot.hasHit, 6f, PlayRig.Step));
            // A hit merely switches the shot off at first. The object is still there after 2.9 s
            // and gone by 3.1 s; without a hit the same margin lies around ten seconds.
            Assert.False(shot.GameObject.ActiveSelf);
            m_rig.Play.Seconds(2.9f);
            Assert.True(EngineObject.Exists(shot));
            m_rig.Play.Seconds(0.2f);
        }
        else
        {
            m_rig.Play.Seconds(9.9f);
            Assert.True(EngineObject.Exists(shot));
            m_rig.Play.Seconds(0.2f);
        }
        Assert.False(EngineObject.Exists(shot));
    }

    [Fact]
    public void The_start_trigger_wakes_the_turret_once_which_fires_at_once_and_then_every_cooldown()
    {
        EditPrefab_Turret piece = Turret(1, 40f, 10f, cooldown: 1f);
        Interaction_DetectStartFire start = piece.GetInChildren<Interaction_DetectStartFire>()!;
        Assert.Equal(10f, start.Transform.Position.X);
        PlayerRoleNew role = m_rig.Robot();
        // A robot that cannot be hit keeps running, so no trap disturbs the counting of shots.
        role.canBeAttacked = false;
        role.StartInvincible(100f);

        Assert.True(m_rig.Play.Host.StepUntil(() => piece._turret!.isFiring, 5f, PlayRig.Step));
        Assert.False(start.isFirst);
        Assert.False(start.selfCollider!.Enabled);
        Assert.Single(Shots());
        // With a cooldown of 1 s, shots leave at 0, 1 and 2 s, which makes three by now.
        m_rig.Play.Seconds(2.1f);
        Assert.Equal(3, Shots().Count);
        // The trigger was spent on the first entry, so a direct second call must not fire again.
        start.OnPlayerEnter(role);
        Assert.Equal(3, Shots().Count);
    }

    [Fact]
    public void A_turret_stops_once_the_robot_has_passed_and_its_picture_is_off_screen_and_a_paused_game_fires_nothing()
    {
        EditPrefab_Turret piece = Turret(0, 20f, 10f, cooldown: 0.5f);
        TurretNew_Base turret = piece._turret!;
        PlayerRoleNew role = m_rig.Robot();
        turret.StartFire(role);
        Assert.True(turret.CanFire());

        // The robot is now 5 beyond the turret at 20 and the camera far to the right, so both
        // reasons to stop hold together.
        role.Transform.Position = new Vector3(25f, 0.3f, 0f);
        m_rig.Play.Camera.Transform.Position = new Vector3(80f, 0f, -13f);
        m_rig.Play.Steps(2);
        Assert.False(turret.CanFire());

        // With the robot back in front, the turret may fire although the camera is still away:
        // being off screen is not enough to stop it.
        role.Transform.Position = new Vector3(15f, 0.3f, 0f);
        Assert.True(turret.CanFire());

        int before = Shots().Count;
        Time.TimeScale = 0f;
        m_rig.Play.Steps(60);
        Assert.Equal(before, Shots().Count);
        // TimeScale is static, so the paused value would otherwise reach the tests that run after
        // this one.
        Time.TimeScale = 1f;
    }

    /// <summary>
    /// Each value stands for one reason why a shot must fly through the robot without a hit.
    /// </summary>
    public enum Guard { Invincible, Shielded, LevelOver }

    [Theory]
    [InlineData(Guard.Invincible)]
    [InlineData(Guard.Shielded)]
    [InlineData(Guard.LevelOver)]
    public void A_shot_flies_on_past_a_guarded_robot_or_after_the_robots_end(Guard guard)
    {
        EditPrefab_Turret piece = Turret(0, 30f, 6f, cooldown: 60f);
        PlayerRoleNew role = m_rig.Robot();
        role.canBeAttacked = guard != Guard.Invincible;
        if (guard == Guard.Shielded)
        {
            // A bare shield set straight onto the robot; what counts here is that one is worn, not
            // how it was picked up.
            role.m_curShield = new GameObject("Shield").Add<Shield>();
        }
        if (guard == Guard.LevelOver)
        {
            m_rig.Level.m_levelState = LevelState.playerEnd;
        }
        piece._turret!.StartFire(role);
        BulletNew_Base shot = Shots()[0];

        m_rig.Play.Seconds(3f);

        Assert.False(shot.hasHit);
        Assert.True(shot.IsFlying());
        Assert.Equal(3, role.GetHealth());
        // The shot started to the right of the robot, so being on its left shows that they really
        // crossed.
        Assert.True(shot.Transform.Position.X < role.Transform.Position.X);
    }

    /// <summary>
    /// Bubble and ice are the kinds that reset the combo score, so they are the ones that must cope
    /// with a level that has no counter.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Without_a_combo_counter_bubble_and_ice_shots_still_trap_the_robot(int kind)
    {
        m_rig = new EnemyRig(counter: false);
        Turret(kind, 30f, 6f, cooldown: 60f);
        PlayerRoleNew role = m_rig.Robot();

        Assert.True(m_rig.Play.Host.StepUntil(() => role.playerState == PlayerStateNew.AbnormalState, 6f, PlayRig.Step));
        Assert.Equal(2, role.GetHealth());
        Assert.NotNull(TrapOn(role, kind));
    }

    [Fact]
    public void The_ice_block_around_the_robot_has_a_whole_scale_and_outlives_its_break_until_three_seconds_after_the_tap()
    {
        Turret(2, 30f, 6f, cooldown: 60f);
        PlayerRoleNew role = m_rig.Robot();
        Assert.True(m_rig.Play.Host.StepUntil(() => role.playerState == PlayerStateNew.AbnormalState, 6f, PlayRig.Step));
        GameObject ice = TrapOn(role, 2);
        Assert.Equal(1f, ice.Transform.LossyScale.Z, 3);
        Assert.Equal(BulletNew_Ice.IceScale.X, ice.Transform.LossyScale.X, 2);
        // The robot's animation stands still while the ice holds it.
        Assert.Equal(0f, role.skeletonAnimation!.AnimationState!.GetCurrent(0)!.TimeScale);

        Tap(ice);
        m_rig.Play.Seconds(EnemyRigs.IceBreakDuration + 0.1f);
        Assert.Equal(PlayerStateNew.Run, role.playerState);
        Assert.False(ice.ActiveSelf);
        Assert.True(EngineObject.Exists(ice));
        // Together with the wait above this makes 3.1 s since the tap, whatever the length of the
        // break.
        m_rig.Play.Seconds(3f - EnemyRigs.IceBreakDuration);
        Assert.False(EngineObject.Exists(ice));
    }

    [Fact]
    public void The_robot_running_into_a_turret_breaks_it_for_one_combo_point_and_a_second_contact_does_nothing()
    {
        // The start trigger at 200 lies far beyond the turret at 12, so the robot reaches the
        // turret without a shot being fired.
        EditPrefab_Turret piece = Turret(1, 12f, 200f);
        Turrent_DestroyByShieldTrigger bumper = piece.GetInChildren<Turrent_DestroyByShieldTrigger>()!;
        // Taken before the crash, because the piece is destroyed by the time the debris is
        // checked.
        List<GameObject> debris = bumper.m_arrayShow;
        PlayerRoleNew role = m_rig.Robot();
        m_rig.Counter!.m_scoreCur = 0;
        m_rig.Play.Sound.Clear();

        Assert.True(m_rig.Play.Host.StepUntil(() => bumper.isDestroyed, 4f, PlayRig.Step));
        m_rig.Play.Steps(1);
        Assert.False(EngineObject.Exists(piece.GameObject));
        Assert.Equal(1, m_rig.Counter.m_scoreCur);
        Assert.Equal(1, m_rig.Play.Played(AudioNames.TurretBreak));
        // The debris has been detached from the turret, so it does not belong to the destroyed
        // piece any more.
        Assert.All(debris, d => Assert.Null(d.Transform.Parent));

        bumper.Wreck();
        bumper.AddComboPoint();
        Assert.Equal(1, m_rig.Play.Played(AudioNames.TurretBreak));
    }

    /// <summary>
    /// Counts just the shots without a parent; those still attached to another object are left out.
    /// </summary>
    private static List<BulletNew_Base> Shots()
    {
        var shots = new List<BulletNew_Base>();
        foreach (BulletNew_Base shot in Finder.FindAll<BulletNew_Base>())
        {
            if (shot.Transform.Parent == null)
            {
                shots.Add(shot);
            }
        }
        return shots;
    }

    /// <summary>
    /// Meant for a robot that is already trapped. The bubble takes the robot in as its child, while
    /// sparks and ice hang on the robot; before a bubble hit there is no parent and the first case
    /// would throw.
    /// </summary>
    private static GameObject TrapOn(PlayerRoleNew role, int kind) => kind switch
    {
        0 => role.Transform.Parent!.GameObject,
        1 => role.GetInChildren<Click_Electric>()!.GameObject,
        _ => role.GetInChildren<Click_Ice>()!.GameObject,
    };

    /// <summary>
    /// Gives null when the trap has no hint child, so callers must allow for that.
    /// </summary>
    private static GameObject? FindHint(GameObject trap)
    {
        Transform? hint = trap.Transform.FindChild(TrapTools.TapHintTemplate);
        return hint?.GameObject;
    }

    /// <summary>The way a click reaches a trap: its listener.</summary>
    private static void Tap(GameObject trap) => trap.Get<EventListener>()!.OnClick();
}
