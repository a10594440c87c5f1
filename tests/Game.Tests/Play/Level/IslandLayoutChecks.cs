using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>What every island's own layout tests check: a child's simple play finishes a layout, and the island's looks and object kinds.</summary>
internal static class IslandLayoutChecks
{
    /// <summary>Every kind of level object the islands share; each island adds its scenery pieces.</summary>
    public static readonly string[] SharedObjectKinds =
    {
        LauncherTemplates.SlantSpring, LauncherTemplates.VerticalSpring, LauncherTemplates.SpeedDoor, LauncherTemplates.Dash,
        LauncherTemplates.Pit, LauncherTemplates.ChangeRoleBox, LevelObjectTemplates.Shield, LevelObjectTemplates.Magnet,
        LevelObjectTemplates.Heal, LevelObjectTemplates.GroundSpike, LevelObjectTemplates.Stone, LevelObjectTemplates.ConeBarrel,
        LevelObjectTemplates.Duck, LevelObjectTemplates.Extinguisher, LevelObjectTemplates.IceBlock, LevelObjectTemplates.Coin,
        EnemyTemplates.Bug, EnemyTemplates.Turret[0], EnemyTemplates.Turret[1], EnemyTemplates.Turret[2], EnemyTemplates.ShowBullet,
    };

    /// <summary>The scripted child plays the layout with the robot and seed to its end, and finishes with health left.</summary>
    public static void FinishesWithHealthLeft(string key, string robot, int seed)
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

    /// <summary>
    /// Each layout of the island wears one look of the island's own (its ground, platform and sky ids counting from the
    /// island's thousand), no two layouts the same, and together they hold every shared kind and the island's props.
    /// </summary>
    public static void HoldEveryKindAndALookEach(string[] keys, int island, string[] props)
    {
        using var rig = new LayoutRig();
        var used = new HashSet<string>();
        var looks = new List<string>();
        (string Prefix, int First)[] terrainIds =
        {
            (LevelPieceTemplates.GroundPrefix, 1000 * (island - 1)), (LevelPieceTemplates.PlatformPrefix, 1000 * (island - 1) + 100),
            (LevelPieceTemplates.SkyPrefix, 1000 * (island - 1) + 200),
        };
        foreach (string key in keys)
        {
            var own = new HashSet<string>();
            foreach (Json_EditPrefab record in LevelLayoutLoader.Read(key)!)
            {
                used.Add(record.pieceName);
                foreach ((string prefix, int first) in terrainIds)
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
        Assert.All(SharedObjectKinds, kind => Assert.Contains(kind, used));
        Assert.All(props, kind => Assert.Contains(kind, used));
    }
}
