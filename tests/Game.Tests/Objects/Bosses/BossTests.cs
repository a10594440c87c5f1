/*
 * Drives a boss through the fixture's hits and checks what each one changes: remaining points,
 * damage stage, health bar, knock-back, coins, pickups and finally the defeat. Most tests first
 * force the boss into a chosen state by writing its fields, then send one or more hits and step
 * the rig's clock until the timed effects have finished. Immediate results are asserted before the
 * stepping, and fades, movement and removals after it. The last tests fire real player bullets,
 * either by handing their collider to the boss or by flying them into it. A scripted random source
 * at the end makes the pickup draw predictable.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;

namespace RoboIslands.Game.Tests.Objects.Bosses;

/// <summary>The boss's hits: damage stages, the health bar, knock-back, coins and pickups, the defeat and the fall.</summary>
public class BossTests
{
    /// <summary>
    /// Built without arguments, the fixture gives a boss of ten points whose bar fills two segments
    /// per hit; the expected numbers below rest on that. xUnit creates the class anew for each
    /// case, so no damage carries over.
    /// </summary>
    private readonly BossFixture m_fight = new();

    private Boss_Test Boss => m_fight.Boss;

    /// <summary>
    /// With ten points, one hit leaves 9 and no stage. Two to five hits leave 8 to 5 and stage one,
    /// and six to nine leave 4 to 1 and stage two.
    /// </summary>
    [Theory]
    [InlineData(1, 0, BossFightRigs.Fly)]
    [InlineData(2, 1, BossFightRigs.FlyFirstLevel)]
    [InlineData(5, 1, BossFightRigs.FlyFirstLevel)]
    [InlineData(6, 2, BossFightRigs.FlySecondLevel)]
    [InlineData(9, 2, BossFightRigs.FlySecondLevel)]
    public void Ten_hit_points_show_stage_one_from_the_second_hit_and_stage_two_from_the_sixth(int hits, int stage, string fly)
    {
        m_fight.Hits(hits);

        Assert.Equal(stage, Boss.currentLevel);
        Assert.Equal(fly, Boss.flyStr);
        Assert.Equal(stage >= 1, Boss.particle_Fire_FirstLevel!.ActiveSelf);
        Assert.Equal(stage >= 2, Boss.particle_Fire_SecondLevel!.ActiveSelf);
        // The slots reach their alpha gradually, so it is read only after 1.1 seconds, while the
        // stage and the fire objects must be right straight after the hit.
        m_fight.Rig.Seconds(1.1f);
        Assert.All(Boss.m_firstLevelSlots, s => Assert.Equal(stage >= 1 ? 1f : 0f, s.Color.A, 2));
        Assert.All(Boss.m_secondLevelSlots, s => Assert.Equal(stage >= 2 ? 1f : 0f, s.Color.A, 2));
    }

    [Fact]
    public void A_hit_that_crosses_both_thresholds_enters_stage_two_and_leaves_stage_one_hidden()
    {
        // Writing the points directly leaves the stage at zero. The single hit then goes from 5 to
        // 4, under both thresholds at once, and stage one is never entered.
        Boss.hp_cur = 5;
        m_fight.Hits(1);
        m_fight.Rig.Seconds(1.1f);

        Assert.Equal(2, Boss.currentLevel);
        Assert.False(Boss.particle_Fire_FirstLevel!.ActiveSelf);
        Assert.All(Boss.m_firstLevelSlots, s => Assert.Equal(0f, s.Color.A, 2));
        Assert.All(Boss.m_secondLevelSlots, s => Assert.Equal(1f, s.Color.A, 2));
    }

    /// <summary>
    /// Fill adds to what is already coloured and stops at ten: 8 + 2 gives 10, and 9 + 2 gives 10
    /// rather than 11.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(8, 2, 10)]
    [InlineData(9, 2, 10)]
    [InlineData(10, 2, 10)]
    public void The_bar_colours_the_next_segments_and_never_passes_the_tenth(int filled, int count, int after)
    {
        BloodSlot bar = Boss.bloodSlot!;
        bar.Fill(filled);

        bar.Fill(count);

        Assert.Equal(after, bar.m_filledCount);
        for (int i = 0; i < BloodSlot.SegmentCount; i++)
        {
            Assert.Equal(i < after ? BossFightTemplate.BarSpent : BossFightTemplate.BarFull, bar.sprites[i].Color);
        }
    }

    [Fact]
    public void The_template_boss_fills_its_bar_exactly_at_the_killing_hit()
    {
        // The template's own number of points is used here, not the ten of the shared fixture.
        // Points times segments per hit must equal the segment count, so changing one of these
        // constants means changing another.
        var fight = new BossFixture(BossFightTemplate.HitPoints);
        BloodSlot bar = fight.Boss.bloodSlot!;
        for (int i = 1; i <= BossFightTemplate.HitPoints; i++)
        {
            fight.Hits(1);
            Assert.Equal(i * fight.Boss.count_PerTimes, bar.m_filledCount);
        }
        Assert.Equal(BloodSlot.SegmentCount, bar.m_filledCount);
        Assert.Equal(0, fight.Boss.hp_cur);
    }

    [Fact]
    public void A_bar_drawn_with_fewer_segments_colours_what_it_has_and_says_so()
    {
        BloodSlot bar = Boss.bloodSlot!;
        // Six sprites remain, from index 0 to 5. The count must still reach ten, because it
        // follows the hits and not the sprites that happen to exist.
        bar.sprites.RemoveRange(6, 4);

        bar.Fill(10);

        Assert.Equal(10, bar.m_filledCount);
        Assert.All(bar.sprites, s => Assert.Equal(BossFightTemplate.BarSpent, s.Color));
        // The shortage has to show up as a warning, not as an exception from indexing past the
        // list.
        Assert.Contains(m_fight.Rig.Host.Log.OfKind(LogKind.Warning), e => e.Text.Contains("BloodSlot"));
        Assert.Empty(m_fight.Rig.Host.Log.OfKind(LogKind.Exception));
    }

    [Theory]
    [InlineData(BossShootState.none, true)]
    [InlineData(BossShootState.InShoot1, false)]
    [InlineData(BossShootState.InShoot2, false)]
    [InlineData(BossShootState.InShoot3, false)]
    [InlineData(BossShootState.InShoot4, false)]
    public void Only_a_hit_outside_an_attack_knocks_the_boss_back_and_every_hit_fills_the_bar(BossShootState state, bool knocked)
    {
        Boss.m_shootState = state;
        // Taken before the hit, since the knock-back shifts the ship's local position and the
        // later checks need the resting place.
        float shipX = Boss.skeleton_Ship!.Transform.LocalPosition.X;

        m_fight.Hits(1);
        Assert.Equal(knocked, Boss.m_isRecovering);
        // Long enough for the full push to the left. The return takes longer, which is why the
        // recovery is checked only after two more seconds.
        m_fight.Rig.Seconds(0.8f);

        Assert.Equal(knocked ? shipX - Boss_Base.KnockBackDistance : shipX, Boss.skeleton_Ship.Transform.LocalPosition.X, 2);
        Assert.Equal(2, Boss.bloodSlot!.m_filledCount);
        Assert.Equal(9, Boss.hp_cur);
        if (knocked)
        {
            m_fight.Rig.Seconds(2f);
            Assert.False(Boss.m_isRecovering);
            Assert.Equal(shipX, Boss.skeleton_Ship.Transform.LocalPosition.X, 2);
        }
    }

    [Fact]
    public void Each_hit_in_the_first_attacks_cooldown_adds_a_second()
    {
        Boss.m_shootState = BossShootState.InShoot1;
        Boss.m_shoot1State = Shoot1State.afterShoot1;
        Boss.m_shoot1CdTimer = 0.5f;

        // Two hits during afterShoot1 take the timer from 0.5 to 2.5. The third hit comes in
        // startShoot2 and must leave it there.
        m_fight.Hits(2);

        Assert.Equal(2.5f, Boss.m_shoot1CdTimer, 3);
        Boss.m_shoot1State = Shoot1State.startShoot2;
        m_fight.Hits(1);
        Assert.Equal(2.5f, Boss.m_shoot1CdTimer, 3);
    }

    /// <summary>
    /// Counts coins active in the scene, so one that is switched off, itself or through its parent,
    /// is left out.
    /// </summary>
    private int Coins() => Finder.FindAll<CoinNew_Enemy>().Count(c => c.GameObject.ActiveInHierarchy);

    [Fact]
    public void Every_hit_the_killing_one_included_scatters_ten_coins_that_are_gone_after_five_seconds()
    {
        // Two points make the second hit the killing one. Its ten coins join the first ten, which
        // are still lying there, hence twenty.
        Boss.hp_cur = 2;
        m_fight.Hits(1);
        Assert.Equal(10, Coins());
        m_fight.Hits(1);
        Assert.Equal(20, Coins());

        m_fight.Rig.Seconds(5.1f);
        Assert.Equal(0, Coins());
    }

    [Fact]
    public void A_coin_template_without_a_coin_is_logged_and_its_copies_removed()
    {
        // The copies share the start of the template's name, which lets both the search and the
        // log check find them by that prefix.
        var bare = new GameObject("NotACoin", Boss.Transform);
        bare.SetActive(false);
        Boss.prefab_Coin = bare;

        m_fight.Hits(1);
        // The removal of the copies takes effect during a step, so they are looked for only
        // afterwards.
        m_fight.Rig.Steps(1);

        // Inactive objects are searched too, as the template is switched off. The one match
        // allowed is the template itself, while the log holds one error for each of the ten
        // copies.
        Assert.Single(Finder.FindAll<Transform>(includeInactive: true), t => t.GameObject.Name.StartsWith("NotACoin"));
        Assert.Equal(10, m_fight.Rig.Host.Log.OfKind(LogKind.Error).Count(e => e.Text.Contains("NotACoin")));
    }

    /// <summary>
    /// The first draw decides whether anything drops: 0.9 does, 0.7 does not. The second picks the
    /// kind, 0.9 for the shield and 0.1 for the heal. With either prefab missing nothing drops,
    /// even on a lucky draw.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.9f, 0.9f, "Shield")]
    [InlineData(true, true, 0.9f, 0.1f, "Heal")]
    [InlineData(true, true, 0.7f, 0.9f, null)]
    [InlineData(true, false, 0.9f, 0.9f, null)]
    [InlineData(false, true, 0.9f, 0.9f, null)]
    public void A_lucky_hit_leaves_a_shield_or_a_heal_when_both_are_set(bool shield, bool heal, float first, float second, string? left)
    {
        Boss.m_prefabShield = Pickup("Shield", shield);
        Boss.m_prefabHeal = Pickup("Heal", heal);
        // Without a camera to shake, the two draws are the pickup's own.
        EngineObject.DestroyImmediate(m_fight.Rig.Camera);
        RandomSource.Use(new SequenceRandom(first, second));

        Boss.TakeDamage();

        // The templates are children of the boss, so requiring no parent keeps them out and leaves
        // only a pickup released into the scene.
        string[] shown = Finder.FindAll<Transform>().Where(t => t.Parent == null && t.GameObject.Name.StartsWith("Pickup"))
            .Select(t => t.GameObject.Name).ToArray();
        Assert.Equal(left == null ? Array.Empty<string>() : new[] { "Pickup" + left }, shown);
    }

    /// <summary>
    /// Returns null for a prefab that is not set. Otherwise the template is inactive and under the
    /// boss, so it cannot be mistaken for a drop.
    /// </summary>
    private GameObject? Pickup(string name, bool set)
    {
        if (!set)
        {
            return null;
        }
        var go = new GameObject("Pickup" + name, Boss.Transform);
        go.SetActive(false);
        return go;
    }

    [Fact]
    public void At_zero_hit_points_the_boss_turns_dizzy_stops_taking_shots_tilts_and_falls_and_every_landing_contact_reports_the_end()
    {
        // Counters rather than flags, because the start of the defeat must be reported once but
        // the landing once per contact.
        int defeated = 0;
        int ended = 0;
        Boss._StartDestroyEvent = () => defeated++;
        Boss._DestroyEvent = () => ended++;
        Boss.m_isIdle = false;
        Boss.hp_cur = 1;

        m_fight.Hits(1);

        Assert.Equal(1, defeated);
        Assert.Equal(BossAnimState.XuanYun, Boss.m_bossAnimState);
        Assert.False(Boss.collider_trigger!.Enabled);
        Assert.Equal(LevelNames.OnlyWithGroundLayer, Layers.LayerToName(Boss.GameObject.Layer));
        Assert.Equal(1, m_fight.Rig.Played(Boss_Base.DefeatBeginSound));
        Assert.Equal(RobotTemplates.Movement.RunSpeed * 0.75f, Boss.moveSpeed_Horizontal, 3);
        // The bar shows two segments although the boss is dead: it counts hits taken, and the
        // points were lowered by hand.
        Assert.Equal(2, Boss.bloodSlot!.m_filledCount);

        Assert.True(m_fight.Rig.Host.StepUntil(() => ended > 0, 5f, PlayRig.Step), "the boss never landed");
        Assert.Equal(Boss_Base.FallGravity, Boss.selfRigid!.GravityScale);
        Assert.Equal(0f, Boss.moveSpeed_Horizontal);
        Assert.Equal(1, m_fight.Rig.Played(Boss_Base.DefeatDownSound));

        // A bounce makes a new contact: the end is reported again, the landing sound is not.
        int first = ended;
        // Lifting the boss by one unit ends the contact, so falling back makes a new one.
        Boss.Transform.Position += new Vector3(0f, 1f, 0f);
        Assert.True(m_fight.Rig.Host.StepUntil(() => ended > first, 3f, PlayRig.Step), "the second contact reported nothing");
        Assert.Equal(1, m_fight.Rig.Played(Boss_Base.DefeatDownSound));

        // Shots arriving after the defeat do nothing.
        int coins = Coins();
        // The boss's trigger collider is off by now, so the shot is handed over directly to reach
        // the guard behind it.
        Boss.OnTriggerEnter2D(Shot().selfCollider!);
        Assert.Equal(0, Boss.hp_cur);
        Assert.Equal(1, defeated);
        Assert.Equal(coins, Coins());
    }

    /// <summary>
    /// Makes a bullet from the player's template and switches its moving part on, the part that a
    /// hit switches off again.
    /// </summary>
    private static BulletNew_Player_Base Shot()
    {
        GameObject shot = EngineObject.Instantiate(Resources.Load<GameObject>(PlayerBulletTemplate.Path)!);
        BulletNew_Player_Base bullet = shot.Get<BulletNew_Player_Base>()!;
        bullet.moveTrans!.GameObject.SetActive(true);
        return bullet;
    }

    [Fact]
    public void A_robot_shot_explodes_on_its_first_target_only()
    {
        BulletNew_Player_Base bullet = Shot();

        Boss.OnTriggerEnter2D(bullet.selfCollider!);
        // A second contact with the same bullet. The points stay at 9 because the first one
        // cleared m_canHit.
        bullet.OnTargetEnter(Boss);

        Assert.Equal(9, Boss.hp_cur);
        Assert.False(bullet.m_canHit);
        Assert.False(bullet.selfCollider!.Enabled);
        Assert.False(bullet.moveTrans!.GameObject.ActiveSelf);
        // The explosion hangs on the boss and so moves with it, until it is removed about three
        // seconds later.
        Assert.Same(Boss.Transform, bullet.go_Explode!.Transform.Parent);
        Assert.True(bullet.go_Explode.ActiveSelf);
        m_fight.Rig.Seconds(3.1f);
        Assert.False(EngineObject.Exists(bullet.go_Explode));
    }

    [Fact]
    public void A_robot_shot_flying_into_the_boss_hits_it_through_its_trigger()
    {
        BulletNew_Player_Base bullet = Shot();
        bullet.moveTrans!.Position = Boss.Transform.Position + new Vector3(-5f, 0f, 0f);
        m_fight.Rig.Steps(2);

        // Steps of 0.2 from five units away bring the bullet into the trigger gradually. Sixty of
        // them cover twelve units, so a bullet that never hits ends the loop and fails the
        // assertion.
        for (int i = 0; i < 60 && bullet.m_canHit; i++)
        {
            bullet.moveTrans.Position += new Vector3(0.2f, 0f, 0f);
            m_fight.Rig.Steps(1);
        }

        Assert.False(bullet.m_canHit);
        Assert.Equal(9, Boss.hp_cur);
    }
}

/// <summary>Gives the listed values in turn as <see cref="RandomSource.Value"/> draws, then repeats the last.</summary>
internal sealed class SequenceRandom : Random
{
    private readonly float[] m_values;
    private int m_next;

    /// <summary>
    /// Needs at least one value, as an empty list would make the first draw index -1.
    /// </summary>
    public SequenceRandom(params float[] values) => m_values = values;

    /// <summary>
    /// Only this overload is scripted. The value is read as a fraction of the range, so 0.9 between
    /// 0 and 1000 gives 900.
    /// </summary>
    public override int Next(int minValue, int maxValue)
    {
        // The index stops at the last entry while m_next keeps counting, so extra draws repeat the
        // final value.
        float v = m_values[Math.Min(m_next++, m_values.Length - 1)];
        return minValue + (int)Math.Round(v * (maxValue - minValue));
    }
}
