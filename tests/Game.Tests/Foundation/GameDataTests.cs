/*
 * Checks how level results, island visits, tutorial and boss flags and the first-run mark are
 * stored in and read from the preferences. A restart is imitated by replacing the host and
 * connecting the same storage again, either the same directory or the same store object. The last
 * test covers the random choice of a robot.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation;

public class GameDataTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test, so the random part gives each test
    /// its own directory and no progress leaks between them.
    /// </summary>
    private readonly string m_dir = Path.Combine(Path.GetTempPath(), "robo-prefs-" + Guid.NewGuid().ToString("N"));
    private Host m_host = new();

    public GameDataTests() => GameContent.RegisterAll();

    public void Dispose()
    {
        // Tests that never install the desktop platform may leave no directory, and deleting a
        // missing one would throw.
        if (Directory.Exists(m_dir))
        {
            Directory.Delete(m_dir, recursive: true);
        }
    }

    /// <summary>
    /// The higher result wins: a stored 3 survives a new 2, a stored 1 is raised to 2, and null
    /// means nothing was stored, so the 2 is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 2)]
    [InlineData(3, 2, 3)]
    [InlineData(1, 2, 2)]
    public void A_level_keeps_its_best_result(int? stored, int result, int expected)
    {
        if (stored is int s)
        {
            GameData.SaveLevelResult("1_1", s);
        }
        GameData.SaveLevelResult("1_1", result);
        Assert.Equal(expected, Preferences.GetInt("level1_1"));
    }

    [Fact]
    public void A_fresh_device_has_no_progress()
    {
        Assert.Equal(0, GameData.GetLevelResult("3_2"));
        Assert.False(GameData.HasLevelResult("3_2"));
        Assert.Equal(-1, GameData.GetLastIslandId());
        Assert.All(Enumerable.Range(0, 6), i => Assert.True(GameData.IsIslandFirstVisit(i)));
        Assert.True(GameData.GetNeedPlayTeaching());
        Assert.Equal(36, GameData.m_allLevelNames.Count);
        Assert.Equal("6_6", GameData.m_allLevelNames[^1]);
    }

    [Fact]
    public void Progress_round_trips_through_the_preferences_file()
    {
        DesktopPlatform.Install(dataDir: m_dir);
        GameData.SaveLevelResult("3_2", 3);
        GameData.SetLastIslandId(2);
        GameData.MarkIslandVisited(2);
        GameData.SetNeedPlayTeaching(false);
        GameData.SetBossPerformance(3, true);
        GameData.SetBossPerformance(4, true);
        GameData.SetBossPerformance(4, false);
        // Touching the application creates it, and that writes the first-run mark read back at the
        // end of this test.
        _ = App.Instance;

        // From here on values can only come from the file, because the new host starts without the
        // old one's state and is given the same directory.
        m_host = new Host();
        DesktopPlatform.Install(dataDir: m_dir);
        Assert.Equal(3, Preferences.GetInt("level3_2"));
        Assert.Equal(2, GameData.GetLastIslandId());
        Assert.False(GameData.IsIslandFirstVisit(2));
        // The flag is kept as a number, with -1 for false, while a device with no stored value
        // still reads as needing the tutorial.
        Assert.Equal(-1, Preferences.GetInt("needPlayTeaching"));
        Assert.False(GameData.GetNeedPlayTeaching());
        Assert.True(GameData.HasBossPerformance(3));
        Assert.False(GameData.HasBossPerformance(4));
        Assert.Equal("false", Preferences.GetString("FirstRun"));
    }

    [Fact]
    public void Resetting_visits_makes_every_island_new_again()
    {
        DesktopPlatform.Install(dataDir: m_dir);
        for (int island = 1; island <= GameData.IslandCount; island++)
        {
            GameData.MarkIslandVisited(island);
        }

        GameData.ResetIslandVisits();

        for (int island = 1; island <= GameData.IslandCount; island++)
        {
            Assert.True(GameData.IsIslandFirstVisit(island), "island " + island);
        }
    }

    [Fact]
    public void Clearing_a_result_logs_only_when_there_was_one()
    {
        _ = App.Instance;
        Log.Enabled = true;
        GameData.ClearLevelResult("2_2");
        // Clearing an empty level must stay silent. This has to be checked before the result is
        // saved, since the log keeps its entries.
        Assert.DoesNotContain(m_host.Log.Entries, e => e.Text.StartsWith("清除关卡记录", StringComparison.Ordinal));
        GameData.SaveLevelResult("2_2", 1);
        GameData.ClearLevelResult("2_2");
        Assert.Contains(m_host.Log.Entries, e => e.Text == "清除关卡记录： level2_2   True");
    }

    [Fact]
    public void First_run_is_true_once_and_stores_false()
    {
        _ = App.Instance;
        Assert.True(App.FirstRun);
        Assert.Equal("false", Preferences.GetString("FirstRun"));
        var store = Preferences.Store;
        m_host = new Host();
        GameContent.RegisterAll();
        // No data directory is used here, so the old store is handed to the new host; without it
        // the second start would look like a first run again.
        Host.SetService(store);
        _ = App.Instance;
        Assert.False(App.FirstRun);
    }

    [Fact]
    public void A_random_robot_is_never_the_current_one()
    {
        MgrData data = App.Data;
        data.m_curRobotName = "playermao";
        var all = data.m_robotIds.SelectMany(r => r).ToHashSet();
        // One draw could miss the current robot by luck, so the draw is repeated 200 times.
        for (int i = 0; i < 200; i++)
        {
            string name = data.GetRandomRobot();
            Assert.NotEqual("playermao", name);
            Assert.Contains(name, all);
        }
        Assert.Equal(MgrData.MapCameraUnset, data.m_mapCameraX);
    }
}
