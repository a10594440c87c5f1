using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>What every island's own layout tests check: a child's simple play to the end, and the looks and kinds used.</summary>
internal static class IslandLayouts
{
    /// <summary>The level objects every island holds somewhere on its five layouts, its own scenery aside.</summary>
    public static readonly string[] ObjectKinds =
    {
        LauncherTemplates.SlantSpring, LauncherTemplates.VerticalSpring, LauncherTemplates.SpeedDoor, LauncherTemplates.Dash,
        LauncherTemplates.Pit, LauncherTemplates.ChangeRoleBox, LevelObjectTemplates.Shield, LevelObjectTemplates.Magnet,
        LevelObjectTemplates.Heal, LevelObjectTemplates.GroundSpike, LevelObjectTemplates.Stone, LevelObjectTemplates.ConeBarrel,
        LevelObjectTemplates.Duck, LevelObjectTemplates.Extinguisher, LevelObjectTemplates.IceBlock, LevelObjectTemplates.Coin,
        EnemyTemplates.Bug, EnemyTemplates.Turret[0], EnemyTemplates.Turret[1], EnemyTemplates.Turret[2], EnemyTemplates.ShowBullet,
    };

    /// <summary>Plays the layout as a child who only stomps bots and taps traps free; it must end won with health left.</summary>
    public static void PlayToTheEnd(string key, string robot, int seed)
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
    /// Each layout of the island wears one look of the island's own (its ground, platform and sky ids in the island's
    /// range: island 2 counts from 1000, 3 from 2000 ...), no two layouts the same, and every kind appears somewhere.
    /// </summary>
    public static void AssertOwnLooksAndKinds(int island, IReadOnlyList<string> keys, IEnumerable<string> kinds)
    {
        using var rig = new LayoutRig();
        int first = 1000 * (island - 1);
        (string Prefix, int First)[] terrainIds =
        {
            (LevelPieceTemplates.GroundPrefix, first), (LevelPieceTemplates.PlatformPrefix, first + 100), (LevelPieceTemplates.SkyPrefix, first + 200),
        };
        var used = new HashSet<string>();
        var looks = new List<string>();
        foreach (string key in keys)
        {
            var own = new HashSet<string>();
            foreach (Json_EditPrefab record in LevelLayoutLoader.Read(key)!)
            {
                used.Add(record.pieceName);
                foreach ((string prefix, int id) in terrainIds)
                {
                    if (record.pieceName.StartsWith(prefix))
                    {
                        Assert.InRange(record.pieceId, id, id + 4);
                        own.Add(record.pieceName[prefix.Length..]);
                    }
                }
            }
            looks.Add(Assert.Single(own));
        }

        Assert.Equal(looks.Count, looks.Distinct().Count());
        Assert.All(kinds, kind => Assert.Contains(kind, used));
    }
}
