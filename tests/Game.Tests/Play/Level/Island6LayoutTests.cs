using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The robot city's five layouts: a child can finish each, and together they hold every kind of level object.</summary>
public sealed class Island6LayoutTests
{
    /// <summary>Each layout with two robots and seeds of their own: climbers, runners and the heavy ones.</summary>
    public static TheoryData<string, string, int> Plays() => new()
    {
        { "6_1", "playerbianfu", 61 },
        { "6_1", "playerwajueji", 6101 },
        { "6_2", "playersibada", 62 },
        { "6_2", "playershayu", 6202 },
        { "6_3", "playerxixuegui", 63 },
        { "6_3", "playerzhizhuxia", 6303 },
        { "6_4", "playerrenzhe", 64 },
        { "6_4", "playerkulou", 6404 },
        { "6_5", "playerxiongmao", 65 },
        { "6_5", "playermunaiyi", 6505 },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_child_who_only_stomps_bots_and_taps_traps_finishes_a_city_layout_with_health_left(string key, string robot, int seed)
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
    public void The_island_holds_every_kind_of_level_object_and_each_layout_a_city_look_of_its_own()
    {
        using var rig = new LayoutRig();
        var used = new HashSet<string>();
        var looks = new List<string>();
        foreach (string key in LayoutRig.Island6)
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

    // The sixth island's ground, platforms and skies count from 5000.
    private static readonly (string Prefix, int First)[] TerrainIds =
    {
        (LevelPieceTemplates.GroundPrefix, 5000), (LevelPieceTemplates.PlatformPrefix, 5100), (LevelPieceTemplates.SkyPrefix, 5200),
    };

    private static readonly string[] EveryObjectKind =
    {
        LauncherTemplates.SlantSpring, LauncherTemplates.VerticalSpring, LauncherTemplates.SpeedDoor, LauncherTemplates.Dash,
        LauncherTemplates.Pit, LauncherTemplates.ChangeRoleBox, LevelObjectTemplates.Shield, LevelObjectTemplates.Magnet,
        LevelObjectTemplates.Heal, LevelObjectTemplates.GroundSpike, LevelObjectTemplates.Stone, LevelObjectTemplates.ConeBarrel,
        LevelObjectTemplates.Duck, LevelObjectTemplates.Extinguisher, LevelObjectTemplates.IceBlock, LevelObjectTemplates.Coin,
        EnemyTemplates.Bug, EnemyTemplates.Turret[0], EnemyTemplates.Turret[1], EnemyTemplates.Turret[2], EnemyTemplates.ShowBullet,
        CityPropTemplates.CityTower, CityPropTemplates.CityShop, CityPropTemplates.CityLamp, CityPropTemplates.TrafficLight,
        CityPropTemplates.HelperBot,
    };
}
