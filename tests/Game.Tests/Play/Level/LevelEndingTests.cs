/*
 * Brings a running level to its end by a loss, by the end trigger or by a boss win, then checks
 * the settlement shown, the result stored and the scene reached afterwards. A test takes a driver
 * from Running, ends the level through End, and reads the outcome from the driver, GameData and
 * App.Data. App.Data is static state shared with the game code, so tests overwrite its fields only
 * after Running has loaded the level. The driver's m_levelState decides which later calls still
 * have an effect, which is why many tests call a second ending or exit on purpose.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Foundation.SceneChange;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The three endings of a running "1_1", the result they store, and the ways the level is left after them.</summary>
public sealed class LevelEndingTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();

    public void Dispose()
    {
        // The time scale is static, so a value left behind by one test would change how the next
        // one runs.
        Time.TimeScale = 1f;
        m_rig.Dispose();
    }

    /// <summary>
    /// Loads the level and returns its driver with a settlement scene in place, so the tests can
    /// use m_settlementScene without a null check.
    /// </summary>
    private LevelManagerLoadLevel Running(string key = "1_1")
    {
        LevelManagerLoadLevel driver = m_rig.LoadRunning(key);
        // "level1" may carry no settlement screen of its own: the endings place whichever the driver holds.
        driver.m_settlementScene ??= new GameObject("Settlement").Add<SettlementScene>();
        return driver;
    }

    private static PlayerRoleNew Robot(LevelManagerLoadLevel driver) => driver.playerController!.playerRole!;

    /// <summary>The ways a level ends, as the level's objects bring them about.</summary>
    private static void End(string ending, LevelManagerLoadLevel driver)
    {
        PlayerRoleNew robot = Robot(driver);
        switch (ending)
        {
            case "hurt to 0":
                // An unhurt win stores 3 and a win after Hurt(1) stores 2, so 3 points of damage
                // are enough to end the level from either health.
                robot.Hurt(3);
                break;
            case "end trigger":
                // Calls the trigger's handler directly, so no robot has to run the whole level
                // first.
                Finder.FindFirst<Interaction_End1>()!.OnPlayerEnter(robot);
                break;
            case "boss beaten":
                // The boss manager sets the state at the boss's defeat, before it asks for the settlement.
                if (driver.m_levelState < LevelState.playerEnd)
                {
                    driver.m_levelState = LevelState.playerEnd;
                }
                driver.ShowBossWinSettlement();
                break;
        }
    }

    [Theory]
    [InlineData("hurt to 0", "hurt to 0")]
    [InlineData("end trigger", "hurt to 0")]
    [InlineData("hurt to 0", "end trigger")]
    [InlineData("boss beaten", "boss beaten")]
    public void Only_the_first_ending_shows_the_settlement_and_stores_a_result(string first, string second)
    {
        LevelManagerLoadLevel driver = Running();
        int levelEnds = 0;
        driver.AddLevelEndListener(() => levelEnds++);
        // Costs one point before the ending. A win now stores 2, and the Heal(1) further down
        // gives a wrongly accepted second win a higher value to store.
        Robot(driver).Hurt(1);
        GameObject settlement = driver.m_settlementScene!.GameObject;

        End(first, driver);
        bool won = first != "hurt to 0";
        Assert.True(driver.HasLevelEnded);
        Assert.True(settlement.ActiveSelf);
        // The settlement hangs under the camera, yet its world z must be 0, so its local position
        // has to make up for the camera's own z.
        Assert.Same(driver.m_cameraTrans, settlement.Transform.Parent);
        Assert.Equal(0f, settlement.Transform.Position.Z, 3);
        Assert.Equal(LevelState.playerEnd, driver.m_levelState);
        Assert.Equal(won, GameData.HasLevelResult("1_1"));
        if (won)
        {
            Assert.Equal(2, GameData.GetLevelResult("1_1"));
        }
        // The level-end listener hears of the end trigger only; neither a death nor the boss
        // settlement calls it.
        Assert.Equal(first == "end trigger" ? 1 : 0, levelEnds);

        // The settlement moves on; a healed robot would make a second win store more.
        settlement.SetActive(false);
        // Sets by hand the state that follows the settlement, one for a win and another for a
        // loss. The second ending has to leave exactly this state standing.
        LevelState shown = won ? LevelState.canClickReturn : LevelState.canClickReturn_Lose;
        driver.m_levelState = shown;
        Robot(driver).m_healthSystem!.Heal(1);
        End(second, driver);
        // Two steps give anything the second ending might have started the time to show up before
        // the checks.
        m_rig.Steps(2);

        Assert.False(settlement.ActiveSelf);
        Assert.Equal(shown, driver.m_levelState);
        Assert.Equal(won, GameData.HasLevelResult("1_1"));
        if (won)
        {
            Assert.Equal(2, GameData.GetLevelResult("1_1"));
        }
        Assert.Equal(first == "end trigger" ? 1 : 0, levelEnds);
    }

    [Fact]
    public void No_ending_runs_once_the_level_is_being_left()
    {
        LevelManagerLoadLevel driver = Running();
        // Leaving puts the state at changeLevel at once. The two endings called next must then
        // change neither the state, nor HasLevelEnded, nor the stored result.
        driver.ReturnToChooseMapLevel(0f);
        driver.OnPlayerReachEnd();
        driver.OnPlayerDied();

        Assert.False(driver.HasLevelEnded);
        Assert.Equal(LevelState.changeLevel, driver.m_levelState);
        Assert.False(GameData.HasLevelResult("1_1"));
    }

    [Fact]
    public void The_robot_stops_a_second_after_the_win_and_a_lower_result_later_keeps_the_higher_one()
    {
        LevelManagerLoadLevel driver = Running();
        End("end trigger", driver);
        Assert.Equal(3, GameData.GetLevelResult("1_1"));
        // The two waits lie on either side of the one-second mark: at 0.9 s the body is not yet
        // static, at 1.1 s it is.
        m_rig.Seconds(0.9f);
        Assert.NotEqual(Engine.Physics.RigidbodyType2D.Static, Robot(driver).selfRigid!.BodyType);
        m_rig.Seconds(0.2f);
        Assert.Equal(Engine.Physics.RigidbodyType2D.Static, Robot(driver).selfRigid!.BodyType);

        // Runs the same level again while the stored 3 is still there. With one point of damage
        // this win is worth 2, so reading 3 afterwards shows that the lower result did not replace
        // it.
        driver = Running();
        Robot(driver).Hurt(1);
        End("end trigger", driver);
        Assert.Equal(3, GameData.GetLevelResult("1_1"));
    }

    [Fact]
    public void A_boss_win_stores_under_the_boss_scenes_own_level_name_when_it_has_no_result_yet()
    {
        LevelManagerLoadLevel driver = Running();
        // The driver and App.Data name different levels here. The boss settlement must take the
        // driver's name, write it to App.Data and store the result under it, leaving 2_5 without
        // one.
        driver.m_levelName = "2_6";
        App.Data.m_curLevelName = "2_5";
        End("boss beaten", driver);

        Assert.Equal("2_6", App.Data.m_curLevelName);
        Assert.Equal(3, GameData.GetLevelResult("2_6"));
        Assert.False(GameData.HasLevelResult("2_5"));
    }

    [Fact]
    public void A_win_without_a_level_name_stores_nothing()
    {
        LevelManagerLoadLevel driver = Running();
        // The name is cleared after loading, so the win finds no key to store under. The ending
        // itself still runs and reaches playerEnd.
        App.Data.m_curLevelName = string.Empty;
        End("end trigger", driver);

        Assert.Equal(LevelState.playerEnd, driver.m_levelState);
        Assert.False(GameData.HasLevelResult(string.Empty));
    }

    /// <summary>
    /// The win's way on: level key, whether it is a boss level, then the scene reached, the next key, the boss flag
    /// and level scene after it, and when the fade to white begins.
    /// </summary>
    public static TheoryData<string, bool, string, string, bool, string, float> NextLevels => new()
    {
        { "1_1", false, ChooseMapLevelManager.ChooseRobotScene, "1_2", false, "", 0f },
        { "2_4", false, ChooseMapLevelManager.ChooseRobotScene, "2_5", false, "", 0f },
        // The sixth level of an island is its boss level, a scene of its own name.
        { "2_5", false, ChooseMapLevelManager.ChooseRobotScene, "2_6", true, "2_6", 0f },
        { "2_6", true, LevelManagerLoadLevel.ChooseMapScene, "2_6", true, "", 0.5f },
        // A key without a level number cannot go on: back to the map.
        { "5_", false, LevelManagerLoadLevel.ChooseMapScene, "5_", false, "", 0f },
        { "1_x", false, LevelManagerLoadLevel.ChooseMapScene, "1_x", false, "", 0f },
    };

    [Theory]
    [MemberData(nameof(NextLevels))]
    public void After_a_win_the_level_leaves_once_for_the_next_level_or_the_map(
        string key, bool boss, string scene, string nextKey, bool nextBoss, string nextScene, float whiteAt)
    {
        LevelManagerLoadLevel driver = Running();
        // The rig loads 1_1 for every case; the case's key and boss flag are then written to both
        // the driver and App.Data so that the two agree.
        driver.m_levelName = key;
        driver.m_isBossLevel = boss;
        App.Data.m_curLevelName = key;
        App.Data.m_isBossLevel = boss;
        App.Data.m_levelSceneName = string.Empty;
        int exits = 0;
        driver.AddLevelExitListener(() => exits++);
        End("end trigger", driver);
        Assert.Equal(3, GameData.GetLevelResult(key));

        // Created before the level is left, because most cases expect the fade to begin at time 0,
        // together with the first call.
        var timeline = new SceneChangeTimeline(App.Level);
        driver.GoToNextLevel();
        // The first call has set changeLevel, so this one and the replay must do nothing.
        // Otherwise 1_1 would go on to 1_3 instead of 1_2, or the exit listener would be called
        // twice.
        driver.GoToNextLevel();
        driver.ReplayLevel();

        Assert.Equal(LevelState.changeLevel, driver.m_levelState);
        Assert.Equal(nextKey, App.Data.m_curLevelName);
        Assert.Equal(nextBoss, App.Data.m_isBossLevel);
        Assert.Equal(nextScene, App.Data.m_levelSceneName);
        Assert.Equal(1, exits);
        // The timeline is polled on each step before the scene is compared, so the fade is
        // recorded on the way. After 10 s without the scene, the timeline goes into the failure
        // message.
        Assert.True(m_rig.StepUntil(() =>
        {
            timeline.Poll(App.Level);
            return SceneManager.ActiveScene.Name == scene;
        }, 10f), "never reached " + scene + ": " + timeline);
        Assert.Equal(whiteAt, timeline.Events.First(e => e.Name == "white").Time, 0.1f);
    }

    [Theory]
    [InlineData("", Level1Scene.Name)]
    [InlineData(LayoutDemoScene.Name, LayoutDemoScene.Name)]
    public void A_death_shows_the_loss_and_the_replay_loads_the_level_scene_again(string levelScene, string scene)
    {
        LevelManagerLoadLevel driver = Running();
        // Without a level scene name the replay goes to Level1Scene; with one it loads the scene
        // of that name.
        App.Data.m_levelSceneName = levelScene;
        int exits = 0;
        driver.AddLevelExitListener(() => exits++);
        End("hurt to 0", driver);
        Assert.Equal(LevelState.playerEnd, driver.m_levelState);

        driver.ReplayLevel();
        // Comes after the replay has begun to leave, so it must not move the key on from 1_1.
        driver.GoToNextLevel();

        Assert.Equal(LevelState.changeLevel, driver.m_levelState);
        Assert.Equal("1_1", App.Data.m_curLevelName);
        // A replay does not call the exit listeners, unlike going on to the next level.
        Assert.Equal(0, exits);
        Assert.False(GameData.HasLevelResult("1_1"));
        // The scene loaded may have the same name as the one being left, so a different driver
        // object is needed as proof that it was really loaded again.
        Assert.True(m_rig.StepUntil(() => SceneManager.ActiveScene.Name == scene && Finder.FindFirst<LevelManagerLoadLevel>() != driver, 10f));
    }
}
