using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The map's choice of boss walk-in, read from the saved progress: the island, how many of its levels are won in a
/// row from its first, and what to do.
/// </summary>
public readonly record struct BossWalkPlan(int Island, int LeadingWins, BossWalkKind Kind)
{
    public static readonly BossWalkPlan Nothing = new(0, 0, BossWalkKind.None);

    public static BossWalkPlan Choose()
    {
        int island = ChooseIsland();
        if (island == 0 || GameData.GetLevelResult(island + "_6") > 0)
        {
            return Nothing;
        }
        int won = CountLeadingWins(island);
        bool stands = won >= 5 || GameData.HasBossPerformance(island);
        return new BossWalkPlan(island, won, stands ? BossWalkKind.ShowFigure : BossWalkKind.Walk);
    }

    /// <summary>
    /// The island behind the first one never visited; 0 for none (all visited, or not even the first). The last
    /// island is its own once the fifth island's boss is beaten.
    /// </summary>
    public static int ChooseIsland()
    {
        int firstNew = 0;
        for (int k = 1; k <= GameData.IslandCount; k++)
        {
            if (GameData.IsIslandFirstVisit(k))
            {
                firstNew = k;
                break;
            }
        }
        return firstNew switch
        {
            0 or 1 => 0,
            GameData.IslandCount => GameData.GetLevelResult("5_6") >= 1 ? GameData.IslandCount : GameData.IslandCount - 1,
            _ => firstNew - 1,
        };
    }

    /// <summary>Levels k_1, k_2 ... won before the first that is not; 0 when all six are.</summary>
    public static int CountLeadingWins(int island)
    {
        int won = 0;
        while (won < GameData.LevelsPerIsland && GameData.GetLevelResult(island + "_" + (won + 1)) >= 1)
        {
            won++;
        }
        return won == GameData.LevelsPerIsland ? 0 : won;
    }
}
