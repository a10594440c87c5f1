using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>What every island's own layout tests check: a child finishes each layout, and the island holds every kind of object.</summary>
internal static class IslandLayoutChecks
{
    /// <summary>The level object kinds every island shows somewhere, besides its own scenery.</summary>
    public static readonly string[] EveryObjectKind =
    {
        LauncherTemplates.SlantSpring, LauncherTemplates.VerticalSpring, LauncherTemplates.SpeedDoor, LauncherTemplates.Dash,
        LauncherTemplates.Pit, LauncherTemplates.ChangeRoleBox, LevelObjectTemplates.Shield, LevelObjectTemplates.Magnet,
        LevelObjectTemplates.Heal, LevelObjectTemplates.GroundSpike, LevelObjectTemplates.Stone, LevelObjectTemplates.ConeBarrel,
        LevelObjectTemplates.Duck, LevelObjectTemplates.Extinguisher, LevelObjectTemplates.IceBlock, LevelObjectTemplates.Coin,
        EnemyTemplates.Bug, EnemyTemplates.Turret[0], EnemyTemplates.Turret[1], EnemyTemplates.Turret[2], EnemyTemplates.ShowBullet,
    };

    /// <summary>The layout played by a child who only stomps bots and taps traps free ends won, with health left.</summary>
    public static void FinishedWithHealthLeft(string key, string robot, int seed)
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
    /// Each of the island's layouts uses one look of the island's own (ground, platform and sky ids counting from
    /// <paramref name="firstGroundId"/>, 100 and 200 on), no two the same; together they hold every object kind and the
    /// island's scenery.
    /// </summary>
    public static void EveryKindAndALookForEachLayout(string[] keys, int firstGroundId, params string[] scenery)
    {
        using var rig = new LayoutRig();
        (string Prefix, int First)[] terrain =
        {
            (LevelPieceTemplates.GroundPrefix, firstGroundId), (LevelPieceTemplates.PlatformPrefix, firstGroundId + 100),
            (LevelPieceTemplates.SkyPrefix, firstGroundId + 200),
        };
        var used = new HashSet<string>();
        var looks = new List<string>();
        foreach (string key in keys)
        {
            var own = new HashSet<string>();
            foreach (Json_EditPrefab record in LevelLayoutLoader.Read(key)!)
            {
                used.Add(record.pieceName);
                foreach ((string prefix, int first) in terrain)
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
        Assert.All(scenery, kind => Assert.Contains(kind, used));
    }
}
