/*
 * Sets pieces from the level templates before a robot and checks health, score, coins, sounds and
 * what is left of the piece. Some tests send the robot through the piece with RunPast, so that
 * physics makes the contact; others place the piece far away and call OnPlayerEnter, Break or
 * Collect themselves to control the exact moment. A single piece comes from LevelObjectRig.Place,
 * while Layout goes through the level builder where a test needs the groups or coin list of a
 * PrefabLevelInform. Scores are read from the rig's counter, which some tests set first so that
 * only the piece's own effect is measured.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>Ground spikes, the knocked props, the ice blocks and the coins, met by a running robot.</summary>
public class HazardAndPropTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case works on its own
    /// rig.
    /// </summary>
    private readonly LevelObjectRig m_rig = new();

    /// <summary>
    /// The condition in which the robot meets the spike. Both protected kinds keep their health and
    /// earn the point, but only the shielded one breaks the spike.
    /// </summary>
    public enum Robot { Vulnerable, Invincible, Shielded }

    /// <summary>
    /// Each row gives the health left, whether the spike broke and the points paid. Full health is
    /// 3, so the 2 of the vulnerable robot is exactly one hit.
    /// </summary>
    [Theory]
    [InlineData(Robot.Vulnerable, 2, false, 0)]
    [InlineData(Robot.Invincible, 3, false, 1)]
    [InlineData(Robot.Shielded, 3, true, 1)]
    public void A_spike_hurts_only_a_vulnerable_robot_and_the_others_clear_it_for_a_point(Robot kind, int health, bool broken, int points)
    {
        PlayerRoleNew robot = m_rig.Robot();
        if (kind == Robot.Shielded)
        {
            Wear(robot);
        }
        GroundSpikeNew spike = LevelObjectRig.Part<GroundSpikeNew>(Layout(LevelObjectTemplates.GroundSpike, 6f));
        m_rig.Counter.m_scoreCur = 0;
        if (kind == Robot.Invincible)
        {
            // Started last, after the layout has been built and stepped, so the five seconds are
            // spent on the run itself.
            robot.StartInvincible(5f);
        }

        // The point is paid some distance behind the spike, so the run ends one unit beyond that
        // distance.
        m_rig.RunPast(robot, 6f + LevelObjectTemplates.SpikeRewardDistance + 1f);

        Assert.Equal(health, robot.GetHealth());
        Assert.Equal(broken, spike.m_isBroken);
        Assert.Equal(points, m_rig.Counter.m_scoreCur);
        Assert.Equal(kind == Robot.Vulnerable ? 1 : 0, m_rig.Play.Played("act_player_zhuang"));
        if (broken)
        {
            // The shards must have no parent, so that they are no longer tied to the spike they
            // came from.
            Assert.All(spike.m_arrayShow, shard => Assert.True(shard.ActiveInHierarchy && shard.Transform.Parent == null));
            Assert.All(spike.m_arrayHide, hidden => Assert.False(hidden.ActiveSelf));
        }
    }

    [Fact]
    public void A_spike_hits_again_only_after_the_robot_is_attackable_again_and_breaking_twice_does_nothing_more()
    {
        PlayerRoleNew robot = m_rig.Robot();
        // At 60 the spike is out of the robot's way, and the touches below are the only ones.
        GroundSpikeNew spike = LevelObjectRig.Part<GroundSpikeNew>(LevelObjectRig.Place(LevelObjectTemplates.GroundSpike, 60f));
        m_rig.Play.Steps(1);

        spike.OnPlayerEnter(robot);
        // Comes in the same frame as the first touch, when the robot cannot be attacked, so health
        // stays at 2 and does not drop to 1.
        spike.OnPlayerEnter(robot);
        Assert.Equal(2, robot.GetHealth());
        // Lets the slowdown run out with 0.1 s to spare; after it the robot can be hurt again.
        m_rig.Play.Seconds(spike.slowDownDuration + 0.1f);
        spike.OnPlayerEnter(robot);
        Assert.Equal(1, robot.GetHealth());

        // Drops the sounds of the two hits, so the count below belongs to the breaking alone.
        m_rig.Play.Sound.Clear();
        spike.Break();
        spike.Break();
        Assert.Equal(1, m_rig.Play.Played("npc_weapon_paotai_break"));
        // A spike that hurt pays no point when it breaks later.
        Assert.Equal(0, m_rig.Counter.m_scoreCur);
    }

    [Fact]
    public void A_spike_touched_at_the_level_end_does_nothing()
    {
        PlayerRoleNew robot = m_rig.Robot();
        GroundSpikeNew spike = LevelObjectRig.Part<GroundSpikeNew>(LevelObjectRig.Place(LevelObjectTemplates.GroundSpike, 60f));
        m_rig.Level.m_levelState = LevelState.playerEnd;
        // A score other than zero shows both possible faults: a point added would give 4 and a
        // reset would give 0.
        m_rig.Counter.AddScore(3);
        spike.OnPlayerEnter(robot);
        Assert.Equal(3, robot.GetHealth());
        Assert.Equal(3, m_rig.Counter.m_scoreCur);
    }

    [Theory]
    [InlineData("Level/Stone")]
    [InlineData("Level/ConeBarrel")]
    [InlineData("Level/Duck")]
    public void A_knocked_prop_flies_on_the_ground_only_layer_solid_then_fades_and_goes(string path)
    {
        PlayerRoleNew robot = m_rig.Robot();
        GameObject piece = LevelObjectRig.Place(path, 5f);
        IPlayerTrigger prop = LevelObjectRig.Part<IPlayerTrigger>(piece);
        GameObject go = prop.GetOwnerObject();
        m_rig.RunPast(robot, 5f);
        // Gives the prop time to fly and come down while it still exists, since it is removed only
        // after the fade.
        m_rig.Play.Seconds(1.1f);

        Assert.Equal(Layers.NameToLayer(LevelNames.OnlyWithGroundLayer), go.Layer);
        Assert.Equal(RigidbodyType2D.Dynamic, go.Get<Rigidbody2D>()!.BodyType);
        // As a trigger the prop would sink through the ground. It has to turn solid when knocked,
        // and the height check that follows depends on it.
        Assert.False(go.Get<Collider2D>()!.IsTrigger);
        Assert.True(go.Transform.Position.Y > -1f, "fell through the ground");
        Assert.Equal(1, m_rig.Counter.m_scoreCur);
        // Passes the whole delay and fade with 0.2 s to spare, after which the object must be
        // destroyed and not merely invisible.
        m_rig.Play.Seconds(KnockAway.FadeDelay + KnockAway.FadeSeconds + 0.2f);
        Assert.False(EngineObject.Exists(go));
    }

    [Fact]
    public void The_extinguisher_launches_sprays_and_loops_away()
    {
        PlayerRoleNew robot = m_rig.Robot();
        Interaction_Extinguisher bottle = LevelObjectRig.Part<Interaction_Extinguisher>(LevelObjectRig.Place(LevelObjectTemplates.Extinguisher, 5f));
        float startX = bottle.Transform.Position.X;
        m_rig.RunPast(robot, 5f);
        // The five extra steps carry the bottle beyond its launch phase.
        m_rig.Play.Steps(Interaction_Extinguisher.LaunchSteps + 5);

        Assert.True(bottle.Transform.Position.X > startX + 5f);
        Assert.True(bottle.m_spray!.GameObject.ActiveSelf);
        Assert.Equal(1, m_rig.Play.Played("sys_fire_bottle_fly"));
        // SpinAngle needs only a step number, so it is sampled without a flight. The turn changes
        // with the step: -6 at step 5, -5 at 29, -6 again at 39, -8 at 64 and -6 at 79.
        Assert.Equal(new[] { -6f, -5f, -6f, -8f, -6f }, new[] { 5, 29, 39, 64, 79 }.Select(Interaction_Extinguisher.SpinAngle));
    }

    [Fact]
    public void Three_blocks_smashed_as_a_group_give_one_point_and_their_pieces_fly_on_the_ground_only_layer()
    {
        // The blocks stand 1.3 units apart, which the builder joins into the single group checked
        // below.
        GameObject layout = Layout(LevelObjectTemplates.IceBlock, 8f, 9.3f, 10.6f);
        PrefabLevelInform inform = layout.Get<PrefabLevelInform>()!;
        Assert.Single(inform.m_arrayGroup);
        PlayerRoleNew robot = m_rig.Robot();
        // This run ends near the first block at 8, early enough to look at the pieces of a cut;
        // the later run to 12 goes past the last block at 10.6.
        m_rig.RunPast(robot, 7.5f);
        m_rig.Play.Steps(2);

        var pieces = new List<GameObject>();
        foreach (MySliceProp prop in Finder.FindAll<MySliceProp>())
        {
            pieces.AddRange(prop.m_goPieces);
        }
        Assert.NotEmpty(pieces);
        Assert.All(pieces, p => Assert.Equal(Layers.NameToLayer(LevelNames.OnlyWithGroundLayer), p.Layer));
        // With Sliceable switched off, a piece cannot be cut again.
        Assert.All(pieces, p => Assert.False(p.Get<Sliceable>()!.Enabled));

        m_rig.RunPast(robot, 12f);
        Assert.Equal(1, m_rig.Counter.m_scoreCur);
        // Each of the three blocks sounds, while the group pays only one point.
        Assert.Equal(3, m_rig.Play.Played("act_hit_ice_1"));
    }

    /// <summary>
    /// Members 1 to 7 get their number minus one, so 1 gives layer 0 and 7 gives layer 6. Numbers
    /// outside that range, here 0 and 8, fall back to layer 1, which member 2 also uses.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(7, 6)]
    [InlineData(8, 1)]
    public void A_group_member_gets_its_own_slicing_layer_up_to_seven_then_layer_one(int number, int layer)
    {
        GameObject piece = LevelObjectRig.Place(LevelObjectTemplates.IceBlock, 50f);
        MySliceProp prop = LevelObjectRig.Part<MySliceProp>(piece);
        prop.SetSlicingLayer(number);
        // The layer is written to the Sliceable on the parent of the MySliceProp, not to the
        // object that holds the prop.
        Assert.Equal(layer, prop.Transform.Parent!.GameObject.Get<Sliceable>()!.SlicingLayer);
    }

    [Fact]
    public void A_cut_of_one_block_leaves_its_neighbour_on_another_layer_whole()
    {
        // The blocks are only half a unit apart, so the layers have to keep the cut of one from
        // reaching the other. The order in which FindAll returns them does not matter.
        Layout(LevelObjectTemplates.IceBlock, 20f, 20.5f);
        Interaction_Ice[] blocks = Finder.FindAll<Interaction_Ice>().ToArray();
        blocks[0].sliceProp!.Break();
        m_rig.Play.Steps(2);

        Assert.True(EngineObject.Exists(blocks[1].sliceProp!.Transform.Parent!.GameObject));
        Assert.NotEmpty(blocks[0].sliceProp!.m_goPieces);
    }

    [Fact]
    public void Coins_count_each_and_sound_each_but_two_within_the_cooldown_give_one_combo_point()
    {
        PlayerRoleNew robot = m_rig.Robot();
        CoinNew_Base first = LevelObjectRig.Part<CoinNew_Base>(LevelObjectRig.Place(LevelObjectTemplates.Coin, 4f));
        CoinNew_Base second = LevelObjectRig.Part<CoinNew_Base>(LevelObjectRig.Place(LevelObjectTemplates.Coin, 5f));
        first.coinCount = 2;
        m_rig.RunPast(robot, 5.5f);
        m_rig.Play.Steps(1);

        // The first coin is worth 2 and the second 1, which makes 3. The score rises once because
        // both are taken within the combo cooldown.
        Assert.Equal(3, m_rig.Controller.coinCount);
        Assert.Equal(2, m_rig.Play.Played("act_get_money"));
        Assert.Equal(1, m_rig.Counter.m_scoreCur);
        Assert.False(EngineObject.Exists(first));

        // The C# object outlives its destruction in the scene, so Collect can still be called on
        // it, and must add nothing.
        first.Collect(robot);
        Assert.Equal(3, m_rig.Controller.coinCount);
    }

    [Fact]
    public void A_collected_coin_leaves_its_burst_behind_and_a_coin_without_a_sound_is_still_collected()
    {
        PlayerRoleNew robot = m_rig.Robot();
        // Built as a layout because StartCoinEffects and the coin list belong to the
        // PrefabLevelInform.
        GameObject layout = Layout(LevelObjectTemplates.Coin, 30f);
        PrefabLevelInform inform = layout.Get<PrefabLevelInform>()!;
        inform.StartCoinEffects();
        m_rig.Play.Steps(1);
        CoinNew_Base coin = inform.m_coins[0];
        GameObject burst = coin._particle!;
        Assert.False(burst.ActiveSelf);

        // A clip that is missing gives no source back to turn down.
        Resources.Register("Audios/act_get_money", () => new object());
        coin.Collect(robot);
        m_rig.Play.Steps(1);

        Assert.True(burst.ActiveSelf);
        // The burst leaves its parent, since it would otherwise be destroyed together with the
        // coin.
        Assert.Null(burst.Transform.Parent);
        Assert.False(EngineObject.Exists(coin));
        Assert.Equal(1, m_rig.Controller.coinCount);
    }

    [Fact]
    public void A_flying_coin_keeps_its_first_target_and_waits_when_it_arrives()
    {
        CoinNew_Base coin = LevelObjectRig.Part<CoinNew_Base>(LevelObjectRig.Place(LevelObjectTemplates.Coin, 80f, 5f));
        var first = new GameObject("First");
        first.Transform.Position = new Vector3(82f, 5.9f, 0f);
        var second = new GameObject("Second");
        // The first target is kept: the second call must not turn a coin that is already flying.
        coin.AttractTo(first.Transform);
        coin.AttractTo(second.Transform);
        Assert.Same(first.Transform, coin.moveTarget);

        m_rig.Play.Seconds(1f);
        // The target is about 2.2 units away. After a second the coin is within the arrival
        // distance and still exists, so reaching the target does not collect it.
        Assert.True(Vector3.Distance(coin.Transform.Position, first.Transform.Position) <= CoinNew_Base.ArriveDistance);
        Assert.InRange(coin.curSpeed, coin.baseSpeed, coin.baseSpeed + CoinNew_Base.SpeedGain);
    }

    /// <summary>
    /// Builds a layout with the same piece at each x and returns it ready for play. The pieces are
    /// prepared in a fixed order: flags first, then activation, then ResetPrefab, then one step so
    /// that new components can start.
    /// </summary>
    private GameObject Layout(string piece, params float[] xs)
    {
        var records = new List<Json_EditPrefab>();
        foreach (float x in xs)
        {
            records.Add(new Json_EditPrefab { pieceName = piece, posX = x });
        }
        GameObject layout = LevelLayoutBuilder.Build("t", records, null);
        // The layout is not active yet, so inactive children must be included. The flag is cleared
        // before activation because the pieces are set up by the ResetPrefab calls below.
        foreach (EditPrefab edit in layout.GetAllInChildren<EditPrefab>(activeOnly: false))
        {
            edit.m_needInit = false;
        }
        layout.SetActive(true);
        foreach (EditPrefab edit in layout.GetAllInChildren<EditPrefab>())
        {
            edit.ResetPrefab();
        }
        m_rig.Play.Steps(1);
        return layout;
    }

    /// <summary>
    /// Puts a shield on the robot by touching a real pickup, placed at -50 and so behind the
    /// robot's run.
    /// </summary>
    private static void Wear(PlayerRoleNew robot)
    {
        GameObject pickup = LevelObjectRig.Place(LevelObjectTemplates.Shield, -50f);
        LevelObjectRig.Part<Interaction_Shield>(pickup).OnPlayerEnter(robot);
    }
}
