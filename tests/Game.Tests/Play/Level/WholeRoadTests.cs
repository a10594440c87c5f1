using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Objects.Bosses;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>
/// An island's whole road as a child plays it: its five levels in order, each won level's "next" leading to the robot
/// chooser for the following one, then the island's boss fight. Every island gets robots and a seed of its own, so
/// the thirty ordinary layouts between them meet most of the robots.
/// </summary>
public sealed class WholeRoadTests : IDisposable
{
    private readonly BossLevelRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_level_of_an_island_is_won_with_health_left_and_leads_on_to_the_next_then_the_boss_falls(int island)
    {
        LevelSceneRig rig = m_rig.Level;
        RandomSource.Seed(7919 * island);
        for (int level = 1; level <= LevelManagerLoadLevel.LastOrdinaryLevel; level++)
        {
            string key = island + "_" + level;
            string robot = RobotTemplates.Robots[(island * 7 + level * 3) % RobotTemplates.Robots.Length].Id;
            LevelManagerLoadLevel driver = rig.Load(key, robot: robot);
            string where = key + " with " + robot;
            Assert.True(rig.StepUntil(() => driver.m_levelState == LevelState.start, 10f), where + " never started");
            PlayerRoleNew Current() => driver.playerController!.playerRole!;

            bool ended = new ScriptedPlayer(rig).PlayUntil(Current, () => driver.m_levelState is LevelState.playerEnd or LevelState.canClickReturn_Lose, 170f);

            Assert.True(ended, where + " stopped at x " + Current().Transform.Position.X);
            Assert.Equal(LevelState.playerEnd, driver.m_levelState);
            Assert.InRange(Current().GetHealth(), 1, HealthSystem.MaxHealth);
            Assert.True(rig.StepUntil(() => driver.m_levelState == LevelState.canClickReturn, 20f), where + " never settled");
            Assert.InRange(GameData.GetLevelResult(key), 1, 3);

            driver.GoToNextLevel();
            Assert.True(rig.StepUntil(() => m_rig.ActiveScene == ChooseMapLevelManager.ChooseRobotScene, 10f), where + ": no chooser after next");
            Assert.Equal(island + "_" + (level + 1), App.Data.m_curLevelName);
        }

        Assert.True(App.Data.m_isBossLevel);
        m_rig.Arrive(island, 6, visited: true);
        LevelManagerLoadLevel fight = rig.Driver;
        Assert.True(m_rig.StepUntil(() => fight.m_levelState == LevelState.start, 20f), island + "_6 never started");
        Assert.True(m_rig.PlayFight(() => fight.m_levelState == LevelState.canClickReturn, 60f), island + "_6 not won: " + fight.m_levelState);
        Assert.InRange(GameData.GetLevelResult(island + "_6"), 1, 3);
        Assert.Equal(string.Empty, m_rig.Errors);
    }
}
