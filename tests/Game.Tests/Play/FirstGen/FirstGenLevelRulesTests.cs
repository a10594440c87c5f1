/*
 * Checks the layout of the level scene as data and then plays it through. The constructor loads
 * the scene and takes one step, so the tests search a level whose objects have just started. The
 * layout tests compare the x positions of components, sorted from left to right, and probe the
 * ground height with rays. The last test drives the robot step by step, jumping and tapping where
 * the level asks for it. xUnit builds a new instance for each test, so nothing a run moves or
 * collects reaches the next test.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play.Level;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>What "firstgen_level" must hold so that a child can always run through it.</summary>
public class FirstGenLevelRulesTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();

    public FirstGenLevelRulesTests()
    {
        SceneManager.LoadScene(FirstGenLevelScene.Name);
        m_rig.Host.Step(LevelSceneRig.Step);
    }

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// The positions come back in ascending order, so index 0 is the leftmost object and Single()
    /// throws unless the level holds exactly one.
    /// </summary>
    private static List<float> Xs<T>() where T : Component =>
        Finder.FindAll<T>().Select(c => c.Transform.Position.X).OrderBy(x => x).ToList();

    /// <summary>
    /// The ray starts at y 30 and reaches down to y -30. Where it meets no ground the assertion
    /// fails, so a gap under x fails the calling test.
    /// </summary>
    private static float GroundBelow(float x)
    {
        var hits = new RaycastHit2D[1];
        Assert.Equal(1, Physics2D.Raycast(new Vector2(x, 30f), -Vector2.UnitY, 60f, Layers.GetMask(LevelNames.GroundLayer), hits));
        return hits[0].Point.Y;
    }

    [Fact]
    public void The_level_holds_one_of_each_object_in_the_order_a_child_meets_them()
    {
        // Only the tag tells the two kinds of coin apart, and FlyTo takes it off a homing coin, so
        // they must be counted before the robot calls one home.
        Assert.True(Finder.FindAll<Coin_Base>().Count(c => c.GameObject.CompareTag(LevelNames.CoinTag)) >= 3, "homing coins");
        Assert.True(Finder.FindAll<Coin_Base>().Count(c => c.GameObject.CompareTag(LevelNames.UntaggedTag)) >= 3, "coins in a line");
        float pad = Xs<SpecialArea_JumpBase>().Single();
        Assert.All(Finder.FindAll<Coin_Base>().Where(c => c.GameObject.CompareTag(LevelNames.CoinTag)),
            c => Assert.InRange(c.Transform.Position.X, pad, pad + 10f));
        Assert.Single(Xs<GroundSpike>());
        // An enemy's crate is a WoodCase as well, so those below an Enemy_WoodCase are left out of
        // the count of free-standing crates.
        Assert.Single(Finder.FindAll<WoodCase>(), c => c.GetInParent<Enemy_WoodCase>() == null);
        Assert.Single(Xs<Enemy_WoodCase>());
        Assert.Single(Xs<StoneWall_Demo>());
        // Comparing whole sequences checks number and order at once: one slanted spring, then one
        // vertical spring further right.
        Assert.Equal(new[] { true, false }, Finder.FindAll<Interaction_SlantSpring>().OrderBy(s => s.Transform.Position.X).Select(s => s.isSlant));
        Assert.Single(Xs<Interaction_AccelerateDoor>());
        Assert.Single(Xs<Interaction_LandMine>());
        Assert.Single(Xs<InterAction_StopJump>());
        Assert.Single(Xs<InterAction_Lift>());
        Assert.Equal(new[] { 1, 2 }, Finder.FindAll<ChangePlayerFloor>().OrderBy(f => f.Transform.Position.X).Select(f => f.targetFloor));

        List<Interaction_CameraFollow> follows = Finder.FindAll<Interaction_CameraFollow>().OrderBy(f => f.Transform.Position.X).ToList();
        float lift = Xs<InterAction_Lift>()[0];
        Assert.Equal(2, follows.Count);
        Assert.True(follows[0].allowFollow && !follows[0].needJump && follows[0].Transform.Position.X < lift, "on before the climb");
        Assert.True(!follows[1].allowFollow && follows[1].Transform.Position.X > lift, "off after it");
        // The ground under both switches must match to two decimals, although the lift stands
        // between them.
        Assert.Equal(GroundBelow(follows[0].Transform.Position.X), GroundBelow(follows[1].Transform.Position.X), 2);
    }

    /// <summary>
    /// The robot gets its jump back only from the lift, so anything it would have to jump over
    /// before that would stop it for good.
    /// </summary>
    [Fact]
    public void Every_no_jump_zone_is_followed_by_a_lift_on_flat_ground_with_nothing_to_jump_over_between()
    {
        List<float> lifts = Xs<InterAction_Lift>();
        var obstacles = Xs<GroundSpike>().Concat(Xs<WoodCase>()).Concat(Xs<StoneWall_Demo>()).Concat(Xs<Interaction_LandMine>())
            .Concat(Xs<Interaction_SlantSpring>()).Concat(Xs<SpecialArea_JumpBase>()).Concat(Xs<Interaction_AccelerateDoor>()).ToList();
        foreach (float stop in Xs<InterAction_StopJump>())
        {
            // Takes the nearest lift strictly to the right of the zone. NaN marks that there is
            // none, because zero would be a valid position.
            float lift = lifts.Where(x => x > stop).DefaultIfEmpty(float.NaN).Min();
            Assert.False(float.IsNaN(lift), $"no lift after the no-jump zone at {stop}");
            Assert.DoesNotContain(obstacles, x => x > stop && x < lift);
            // The ground is sampled every half unit and compared with the height at the zone
            // itself.
            for (float x = stop; x < lift; x += 0.5f)
            {
                Assert.Equal(GroundBelow(stop), GroundBelow(x), 2);
            }
        }
    }

    [Fact]
    public void No_land_mine_lies_inside_a_speed_doors_run()
    {
        const float margin = 5f;
        foreach (Interaction_AccelerateDoor door in Finder.FindAll<Interaction_AccelerateDoor>())
        {
            float from = door.Transform.Position.X;
            // The run is speed times duration plus the margin: a door at x 100 with speed 10 for 2
            // seconds keeps 100 to 125 free of mines, both ends included.
            float to = from + door.moveSpeed * door.duration + margin;
            Assert.DoesNotContain(Xs<Interaction_LandMine>(), x => x >= from && x <= to);
        }
    }

    [Fact]
    public void A_jump_pads_trigger_lies_on_the_ground_the_robot_runs_over()
    {
        foreach (SpecialArea_JumpBase pad in Finder.FindAll<SpecialArea_JumpBase>())
        {
            Bounds2D area = pad.GameObject.Get<Collider2D>()!.Bounds;
            // Walks the width of the trigger in quarter units, and its lower edge may differ from
            // the ground by at most 0.05.
            for (float x = area.Min.X; x <= area.Max.X; x += 0.25f)
            {
                Assert.InRange(GroundBelow(x), area.Min.Y - 0.05f, area.Min.Y + 0.05f);
            }
        }
    }

    [Fact]
    public void The_robot_runs_the_whole_level_with_the_taps_and_jumps_it_asks_for()
    {
        PlayerRole role = Finder.FindFirst<PlayerRole>()!;
        LevelManager_Base manager = GameObject.FindWithTag(LevelNames.LevelManagerTag)!.Get<LevelManager_Base>()!;
        float pad = Xs<SpecialArea_JumpBase>()[0];
        bool jumped = false, mined = false, lifted = false, tapped = false;
        var traps = new HashSet<PlayerState>();
        // Minus one means not recorded yet, and it also fails the coin check at the end if the
        // robot never gets to WakeX.
        int coinsBeforeEnemies = -1;
        // Stops after 7200 steps if the robot is stuck. The goal lies 10 units before RestartX,
        // because a restart would replace the robot held in role.
        for (int i = 0; i < 60 * 120 && role.Transform.Position.X < FirstGenLevelScene.RestartX - 10f; i++)
        {
            m_rig.Host.Step(LevelSceneRig.Step);
            if (!jumped && role.jumpForce_additive != Vector2.Zero && role.Transform.Position.X > pad)
            {
                jumped = true;
                role.isJump = true;
            }
            // One tap for each trap, as a child would tap; the robot is free once it runs again.
            if (role.playerState is PlayerState.LandMine or PlayerState.Bubble or PlayerState.Frozen && !tapped)
            {
                tapped = true;
                // The lift also holds the robot in Frozen, so a ride is tapped and noted here just
                // like a trap.
                traps.Add(role.playerState);
                mined |= role.playerState == PlayerState.LandMine;
                role.OnClicked();
            }
            else if (role.playerState == PlayerState.Run_Normal)
            {
                tapped = false;
            }
            // The lift makes the robot a child of its board, so a parent shows that the ride took
            // place.
            lifted |= role.Transform.Parent != null;
            if (coinsBeforeEnemies < 0 && role.Transform.Position.X >= FirstGenLevelScene.WakeX)
            {
                coinsBeforeEnemies = manager.coinNum;
            }
        }
        Assert.True(role.Transform.Position.X >= FirstGenLevelScene.RestartX - 10f, $"stuck at {role.Transform.Position} in {role.playerState}");
        Assert.True(jumped && mined && lifted);
        // Order() sorts by enum value, so the expected array follows the enum and says nothing
        // about which trap came first.
        Assert.Equal(new[] { PlayerState.Bubble, PlayerState.Frozen, PlayerState.LandMine }, traps.Order());
        Assert.True(coinsBeforeEnemies >= 5, $"{coinsBeforeEnemies} coins");
        Assert.Equal(2, role.curFloor);
    }
}
