using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The volcano island's five layouts: a child can finish each, and together they hold every kind of level object.</summary>
public sealed class Island4LayoutTests
{
    /// <summary>Each layout twice, with two robots and seeds of its own, climbers and runners both.</summary>
    public static TheoryData<string, string, int> Plays() => new()
    {
        { "4_1", "playermao", 41 },
        { "4_1", "playerzhizhuxia", 4101 },
        { "4_2", "playershayu", 42 },
        { "4_2", "playerdahuangfeng", 4202 },
        { "4_3", "playerwajueji", 43 },
        { "4_3", "playerjiuhu", 4303 },
        { "4_4", "playerqianshui", 44 },
        { "4_4", "playeryuhang", 4404 },
        { "4_5", "playernangua", 45 },
        { "4_5", "playermunaiyi", 4505 },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_child_who_only_stomps_bots_and_taps_traps_finishes_a_layout_with_health_left(string key, string robot, int seed)
    {
        using var rig = new LevelSceneRig();
        RandomSource.Seed(seed);
        LevelManagerLoadLevel driver = rig.Load(key, robot: robot);
        Assert.True(rig.StepUntil(() => driver.m_levelState == LevelState.start, 10f), key + " never started");
        PlayerRoleNew Current() => driver.playerController!.playerRole!;

        bool ended = new ScriptedPlayer(rig).PlayUntil(Current, () => driver.m_levelState is LevelState.playerEnd or LevelState.canClickReturn_Lose, 170f);

        Assert.True(ended, "stopped at x " + Current().Transform.Position.X);
        Assert.Equal(LevelState.playerEnd, driver.m_levelState);
        Assert.InRange(Current().GetHealth(), 1, HealthSystem.MaxHealth);
    }

    [Fact]
    public void The_island_holds_every_kind_of_level_object_and_each_layout_a_volcano_look_of_its_own()
    {
        using var rig = new LayoutRig();
        var used = new HashSet<string>();
        var looks = new List<string>();
        foreach (string key in LayoutRig.Island4)
        {
            var own = new HashSet<string>();
            foreach (Json_EditPrefab record in LevelLayoutLoader.Read(key)!)
            {
                used.Add(record.pieceName);
                foreach ((string prefix, int first) in TerrainIds)
                {
                    if (record.pieceName.StartsWith(prefix))
                    {
                        Assert.InRange(record.pieceId, first, first + 4);
                        own.Add(record.pieceName[prefix.Length..]);
                    }
                }
            }
            looks.Add(Assert.Single(own));
        }

        Assert.Equal(looks.Count, looks.Distinct().Count());
        Assert.All(EveryObjectKind, kind => Assert.Contains(kind, used));
    }

    // The fourth island's ground, platforms and skies count from 3000.
    private static readonly (string Prefix, int First)[] TerrainIds =
    {
        (LevelPieceTemplates.GroundPrefix, 3000), (LevelPieceTemplates.PlatformPrefix, 3100), (LevelPieceTemplates.SkyPrefix, 3200),
    };

    private static readonly string[] EveryObjectKind =
    {
        LauncherTemplates.SlantSpring, LauncherTemplates.VerticalSpring, LauncherTemplates.SpeedDoor, LauncherTemplates.Dash,
        LauncherTemplates.Pit, LauncherTemplates.ChangeRoleBox, LevelObjectTemplates.Shield, LevelObjectTemplates.Magnet,
        LevelObjectTemplates.Heal, LevelObjectTemplates.GroundSpike, LevelObjectTemplates.Stone, LevelObjectTemplates.ConeBarrel,
        LevelObjectTemplates.Duck, LevelObjectTemplates.Extinguisher, LevelObjectTemplates.IceBlock, LevelObjectTemplates.Coin,
        EnemyTemplates.Bug, EnemyTemplates.Turret[0], EnemyTemplates.Turret[1], EnemyTemplates.Turret[2], EnemyTemplates.ShowBullet,
        VolcanoPropTemplates.LittleVolcano, VolcanoPropTemplates.LavaRock, VolcanoPropTemplates.FireCrystal,
        VolcanoPropTemplates.BabyDragon, VolcanoPropTemplates.FarVolcano,
    };
}
