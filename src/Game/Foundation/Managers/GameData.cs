/*
 * Keeps level results, island visits, the teaching flag and the boss-performance marks in
 * Preferences, mostly under keys made of a fixed prefix and a level name or island number. Nothing
 * is cached here, so each read goes to Preferences, and a method that changes a value saves before
 * it returns. Flags follow two schemes, the sign of a number or the mere presence of a key, and a
 * reader must use the scheme of its writer.
 */
using RoboIslands.Engine.Platform;

namespace RoboIslands.Game.Foundation;

/// <summary>The saved progress over the preferences store, and the 36 level names.</summary>
public class GameData
{
    public const string LastIslandKey = "LastIslandId";
    public const string NeedPlayTeachingKey = "needPlayTeaching";
    public const int IslandCount = 6;
    public const int LevelsPerIsland = 6;

    /// <summary>"1_1" ... "6_6", island by island.</summary>
    public static readonly IReadOnlyList<string> m_allLevelNames = BuildLevelNames();

    /// <summary>The level whose result <see cref="ClearConfiguredLevelResult"/> clears.</summary>
    public string m_clearLevelName = string.Empty;

    /// <summary>
    /// Keeps the best result only: with 2 stored, 1 changes nothing and 3 replaces it. The HasKey
    /// test lets a first result in whatever its value, so even a 0 makes HasLevelResult true.
    /// </summary>
    public static void SaveLevelResult(string levelName, int result)
    {
        string key = LevelKey(levelName);
        if (!Preferences.HasKey(key) || Preferences.GetInt(key) < result)
        {
            Preferences.SetInt(key, result);
            Preferences.Save();
        }
    }

    public static bool HasLevelResult(string levelName) => Preferences.HasKey(LevelKey(levelName));

    public static int GetLevelResult(string levelName) => Preferences.GetInt(LevelKey(levelName), 0);

    public static void ClearLevelResult(string levelName)
    {
        string key = LevelKey(levelName);
        if (!Preferences.HasKey(key))
        {
            return;
        }
        Preferences.DeleteKey(key);
        Preferences.Save();
        // The logged "True" means that the key is gone after the delete.
        App.Log("清除关卡记录： " + key + "   " + (!Preferences.HasKey(key) ? "True" : "False"));
    }

    public static void ClearAllLevelResults()
    {
        foreach (string name in m_allLevelNames)
        {
            ClearLevelResult(name);
        }
    }

    public void ClearConfiguredLevelResult() => ClearLevelResult(m_clearLevelName);

    public static void SetLastIslandId(int island)
    {
        Preferences.SetInt(LastIslandKey, island);
        Preferences.Save();
    }

    /// <summary>
    /// Gives -1 when no island was saved yet.
    /// </summary>
    public static int GetLastIslandId() => Preferences.GetInt(LastIslandKey, -1);

    /// <summary>
    /// A missing key reads as -1, the same value ResetIslandVisits writes, so both count as a first
    /// visit.
    /// </summary>
    public static bool IsIslandFirstVisit(int island) => Preferences.GetInt(IslandKey(island), -1) < 0;

    public static void MarkIslandVisited(int island)
    {
        Preferences.SetInt(IslandKey(island), 1);
        Preferences.Save();
    }

    public static void ResetIslandVisits()
    {
        // Islands count from 1; the first key written is "island0", and the loop must still reach the last island.
        for (int i = 0; i <= IslandCount; i++)
        {
            Preferences.SetInt(IslandKey(i), -1);
        }
        Preferences.Save();
    }

    /// <summary>
    /// A missing key reads as 1, so the teaching is due until SetNeedPlayTeaching(false) stores -1.
    /// </summary>
    public static bool GetNeedPlayTeaching() => Preferences.GetInt(NeedPlayTeachingKey, 1) > 0;

    public static void SetNeedPlayTeaching(bool need)
    {
        Preferences.SetInt(NeedPlayTeachingKey, need ? 1 : -1);
        Preferences.Save();
    }

    public static bool HasBossPerformance(int island) => Preferences.HasKey(BossPerformanceKey(island));

    /// <summary>
    /// HasBossPerformance looks only for the key, so false has to delete it; a stored 0 would still
    /// count as shown.
    /// </summary>
    public static void SetBossPerformance(int island, bool shown)
    {
        if (shown)
        {
            Preferences.SetInt(BossPerformanceKey(island), 1);
        }
        else
        {
            Preferences.DeleteKey(BossPerformanceKey(island));
        }
        Preferences.Save();
    }

    public static string LevelKey(string levelName) => "level" + levelName;

    private static string IslandKey(int island) => "island" + island.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string BossPerformanceKey(int island) => "BossPerformance" + island.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static List<string> BuildLevelNames()
    {
        var names = new List<string>();
        for (int island = 1; island <= IslandCount; island++)
        {
            for (int level = 1; level <= LevelsPerIsland; level++)
            {
                names.Add(island + "_" + level);
            }
        }
        return names;
    }
}
