/*
 * Drives the boss's attacks on the headless rig in fixed steps and checks how long they last,
 * which one is picked and what remains afterwards. Most tests call an entry of m_shootActions
 * directly and step until m_shootState is back to none; the timer tests set canShoot and wind
 * timer_ShootTimer close to the interval, so that the boss starts the attack itself. Index 0 is
 * the aimed double shot, 1 to 3 are the lifting attacks, and 2 and 3 of these also turn the boards
 * and drop spawns.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;

namespace RoboIslands.Game.Tests.Objects.Bosses;

/// <summary>The attack timer and shuffle bag, the four attacks' timings and what they leave behind.</summary>
public class BossAttackTests
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so a test may change the boss's health,
    /// state or action list without affecting the next.
    /// </summary>
    private readonly BossFixture m_fight = new();
    private readonly PlayerRoleNew m_role;

    public BossAttackTests()
    {
        m_role = m_fight.Rig.Ready(new Vector2(0f, 0.3f));
        m_role.levelManager = m_fight.Level;
        // The target height is taken from the robot's own aim point, so an aimed shot and the
        // robot agree on Y whatever height Ready leaves the robot at.
        m_fight.Level.m_bossShootTargetHeight = m_role.beAimedTrans!.Position.Y;
        // A robot standing still keeps the aim point where it was when the shot left.
        m_role.EnterIdle();
        m_fight.Rig.Steps(5);
    }

    private Boss_Test Boss => m_fight.Boss;

    /// <summary>Starts the attack and counts the seconds until the boss is free again.</summary>
    private float Run(int attack)
    {
        // The attack is started past the timer and canShoot. It must leave m_shootState other than
        // none by the time it returns, or the loop below ends at once with 0 seconds.
        Boss.m_shootActions[attack]();
        float seconds = 0f;
        // The 30 second cap turns an attack that never ends into a failed range check instead of a
        // hang.
        while (Boss.m_shootState != BossShootState.none && seconds < 30f)
        {
            m_fight.Rig.Steps(1);
            seconds += PlayRig.Step;
        }
        return seconds;
    }

    /// <summary>
    /// The sums list the phases in order: attack 1 comes to 3.25 s, attacks 2 and 3 to 5.9 s. The
    /// range in the body allows a few hundredths either way, because time is counted in whole
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f + 1f + 0.75f)]
    [InlineData(2, 0.7f + 2f + 2f + 0.5f + 0.7f)]
    [InlineData(3, 0.7f + 2f + 2f + 0.5f + 0.7f)]
    public void The_lifting_attacks_take_their_set_time(int attack, float seconds)
    {
        Assert.InRange(Run(attack), seconds - 0.03f, seconds + 0.05f);
        Assert.Null(Boss.m_shootRoutine);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_first_attack_takes_two_charges_two_recoils_and_its_cooldown_plus_a_second_per_hit_in_it(int hits)
    {
        // Computed before the loop, because hits is counted down there. With hits = 2 the expected
        // time is 2 s longer than with 0.
        float least = 2f * Boss.m_shakeDuration_Attack + 2f * (Boss.m_durationRecoil1 + Boss.m_durationRecoil2) + Boss.m_shoot1Cd + hits;
        Boss.m_shootActions[0]();
        float seconds = 0f;
        while (Boss.m_shootState != BossShootState.none && seconds < 30f)
        {
            // Hits count only while the boss is in afterShoot1, the cooldown after the first shot.
            // One lands per step until none are left, so with hits = 2 both fall in the first two
            // steps of that state.
            if (Boss.m_shoot1State == Shoot1State.afterShoot1 && hits > 0)
            {
                hits--;
                m_fight.Hits(1);
            }
            m_fight.Rig.Steps(1);
            seconds += PlayRig.Step;
        }

        Assert.InRange(seconds, least - 0.03f, least + 0.1f);
        // A finished attack rests at startShoot2, while one cut short by defeat goes back to
        // startShoot1, as the defeat test below checks.
        Assert.Equal(Shoot1State.startShoot2, Boss.m_shoot1State);
        Assert.False(Boss.m_skeletonAttackAnim!.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_aimed_shot_flies_through_the_aim_point_and_as_far_again_beyond_it()
    {
        // An invincible robot lets it fly on.
        m_role.canBeAttacked = false;
        Boss.m_shootActions[0]();
        // Read while the boss charges. It still holds when the shot leaves because the constructor
        // put the robot in idle and nothing moves it here.
        Vector3 aim = Boss.AimPoint();
        BulletNew_Boss1? shot = null;
        Assert.True(m_fight.Rig.Host.StepUntil(() => (shot = Shot()) != null, 3f, PlayRig.Step));
        Vector3 from = shot!.Transform.Position;
        // The shot's right axis points back toward the boss, against its flight, hence boss minus
        // aim. A dot product above 0.99 allows about 8 degrees of error.
        Assert.True(Vector3.Dot(Vector3.Normalize(Boss.Transform.Position - aim), shot.Transform.Right) > 0.99f);

        Vector3 last = from;
        while (EngineObject.Exists(shot) && shot.GameObject.ActiveSelf)
        {
            // Stored before each step, so after the loop it holds the last place where the shot
            // was still active.
            last = shot.Transform.Position;
            m_fight.Rig.Steps(1);
        }
        // The container follows the camera, which stays put here.
        Assert.Equal(aim.X - (from.X - aim.X), last.X, 0);
        // The expected end mirrors the start through the aim point: from 8 with the aim at 0, the
        // shot ends at -8. Precision 0 compares whole units, which absorbs the distance flown in
        // the last step.
        Assert.Equal(aim.Y - (from.Y - aim.Y), last.Y, 0);
    }

    private BulletNew_Boss1? Shot()
    {
        // The loop returns on its first pass, so this gives the first shot under the bullet
        // parent, or null when there is none.
        foreach (BulletNew_Boss1 shot in m_fight.Level.bulletParent!.GetAllInChildren<BulletNew_Boss1>())
        {
            return shot;
        }
        return null;
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_board_attacks_leave_the_boards_where_they_were_and_their_spawns_go_after_eight_seconds(int attack)
    {
        // Both board angles are read before the attack starts, to be compared once it has ended.
        float left = Boss.m_transRotateBoardLeft!.LocalEulerAngles.Z;
        float right = Boss.m_transRotateBoardRight!.LocalEulerAngles.Z;
        GameObject template = attack == 2 ? Boss.bullet3! : Boss.bullet4!;

        Boss.m_shootActions[attack]();
        // Stops at 4.75 s, just after the third spawn. The next 1.2 s reach 5.95 s, just past the
        // attack's 5.9 s.
        m_fight.Rig.Seconds(0.7f + 2f + 2f + 0.05f);
        Assert.Equal(3, Copies(template));
        m_fight.Rig.Seconds(0.5f + 0.7f);

        Assert.Equal(BossShootState.none, Boss.m_shootState);
        Assert.Equal(left, Boss.m_transRotateBoardLeft.LocalEulerAngles.Z, 1);
        Assert.Equal(right, Boss.m_transRotateBoardRight.LocalEulerAngles.Z, 1);
        // The last spawn came at 4.7 s.
        m_fight.Rig.Seconds(4.7f + 8f + 0.1f - 5.95f);
        Assert.Equal(0, Copies(template));
    }

    // Hidden or not: one that hit the robot is hidden until it goes.
    private static int Copies(GameObject template) => template.Get<LandMine_Boss>() != null
        ? Finder.FindAll<LandMine_Boss>(includeInactive: true).Count(m => m.GameObject != template)
        : Finder.FindAll<BulletRunable_Boss1>(includeInactive: true).Count(m => m.GameObject != template);

    [Fact]
    public void Four_attacks_in_a_row_are_all_different_and_the_timer_waits_while_one_runs()
    {
        var picked = new List<int>();
        Boss.m_shootActions.Clear();
        for (int i = 0; i < 4; i++)
        {
            // The copy is needed because a for loop shares one variable among its lambdas; without
            // it each action would record 4.
            int index = i;
            Boss.m_shootActions.Add(() =>
            {
                picked.Add(index);
                // Stands for a running attack: the timer waits until the next round sets the state
                // back to none.
                Boss.m_shootState = BossShootState.InShoot2;
            });
        }
        Boss.canShoot = true;

        for (int round = 0; round < 4; round++)
        {
            Boss.m_shootState = BossShootState.none;
            // One step carries the timer over the interval, so each round starts exactly one
            // attack and the second of waiting after it must add nothing.
            Boss.timer_ShootTimer = Boss.interval_Shoot - 0.001f;
            m_fight.Rig.Steps(1);
            float waiting = Boss.timer_ShootTimer;
            m_fight.Rig.Seconds(1f);
            Assert.Equal(waiting, Boss.timer_ShootTimer);
        }

        // Sorted before comparing, since the order is random; four rounds must give each index
        // once.
        Assert.Equal(new[] { 0, 1, 2, 3 }, picked.Order().ToArray());
    }

    [Fact]
    public void Time_beyond_the_interval_counts_toward_the_next_attack()
    {
        int started = 0;
        Boss.m_shootActions.Clear();
        for (int i = 0; i < Boss_Test.AttackCount; i++)
        {
            // These actions leave m_shootState at none, so the boss is free again at once and the
            // timer keeps what is left over.
            Boss.m_shootActions.Add(() => started++);
        }
        Boss.canShoot = true;
        Boss.timer_ShootTimer = Boss.interval_Shoot - 0.005f;

        m_fight.Rig.Steps(1);

        Assert.Equal(1, started);
        // The timer started 0.005 s short of the interval, so one step overshoots it by Step -
        // 0.005, and that remainder must survive.
        Assert.Equal(PlayRig.Step - 0.005f, Boss.timer_ShootTimer, 4);
    }

    [Fact]
    public void A_boss_with_no_attacks_keeps_driving_without_complaint()
    {
        Boss.m_shootActions.Clear();
        Boss.canShoot = true;

        // Two and a half intervals let the timer come due twice with nothing to pick.
        m_fight.Rig.Seconds(Boss.interval_Shoot * 2.5f);

        Assert.Empty(m_fight.Rig.Host.Log.OfKind(LogKind.Exception));
        Assert.Equal(BossShootState.none, Boss.m_shootState);
    }

    [Fact]
    public void A_knocked_back_boss_does_not_count_toward_its_next_attack()
    {
        Boss.canShoot = true;
        m_fight.Hits(1);
        float timer = Boss.timer_ShootTimer;

        m_fight.Rig.Steps(5);

        // Confirms that the knock-back still lasts after five steps; otherwise the unchanged timer
        // would prove nothing.
        Assert.True(Boss.m_isRecovering);
        Assert.Equal(timer, Boss.timer_ShootTimer);
    }

    [Fact]
    public void Defeat_in_the_first_attack_stops_it_resets_the_recoil_and_hides_the_charge()
    {
        Boss.m_shootActions[0]();
        m_fight.Rig.Seconds(0.3f);
        Assert.True(Boss.m_skeletonAttackAnim!.GameObject.ActiveSelf);
        // With one point left, the next hit is the defeat. It comes 0.3 s in, during the charge
        // and before a shot exists, and the 3 s that follow would give the attack time to fire if
        // it were still running.
        Boss.hp_cur = 1;

        m_fight.Hits(1);
        m_fight.Rig.Seconds(3f);

        Assert.False(Boss.m_skeletonAttackAnim.GameObject.ActiveSelf);
        Assert.Null(Shot());
        Assert.Equal(Shoot1State.startShoot1, Boss.m_shoot1State);
    }

    [Fact]
    public void Defeat_in_a_lifting_attack_leaves_the_boss_where_it_was_lifted_to()
    {
        Boss.m_shootActions[1]();
        m_fight.Rig.Seconds(0.75f);
        Boss.m_isIdle = true;
        Boss.hp_cur = 1;

        m_fight.Hits(1);
        // Read after the defeating hit, so the check covers only what the boss does in the three
        // steps that follow.
        float y = Boss.Transform.Position.Y;
        m_fight.Rig.Steps(3);

        Assert.Equal(y, Boss.Transform.Position.Y, 1);
        // Defeat does not return the state to none here, so the boss still counts as busy.
        Assert.Equal(BossShootState.InShoot2, Boss.m_shootState);
    }
}
