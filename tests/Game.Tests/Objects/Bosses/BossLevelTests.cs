using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Objects.Bosses;

/// <summary>The boss scenes played whole: the first visit's cut-scene and where it leads, and the fight to its settlement.</summary>
public class BossLevelTests : IDisposable
{
    private readonly BossLevelRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void The_fight_of_island_1_runs_from_the_intro_to_the_boss_win_settlement()
    {
        m_rig.Arrive(1, 6, visited: true);
        BossManagerNew fight = m_rig.Fight!;
        Assert.Null(m_rig.Performance);
        Assert.True(m_rig.StepUntil(() => fight.m_fightState == BossFightState.bossStartRun, 20f), "the boss never set off");
        LevelManagerLoadLevel driver = m_rig.Level.Driver;
        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 5f), "the level never started");

        bool won = m_rig.PlayFight(() => driver.m_levelState == LevelState.canClickReturn, 60f);
        Assert.True(won, "the fight never ended in a win: " + driver.m_levelState + " robot health " + Finder.FindFirst<PlayerRoleNew>()?.GetHealth());
        Assert.Equal(BossFightState.bossDestroyed, fight.m_fightState);
        Assert.InRange(GameData.GetLevelResult("1_6"), 1, 3);
    }
}
