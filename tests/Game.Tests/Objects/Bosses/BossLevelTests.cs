/*
 * Plays whole boss scenes through BossLevelRig, from the arrival to the scene or settlement they
 * lead to. Arrive stores the chosen level in App.Data and loads the island's boss scene; a visited
 * island gives the fight (BossManagerNew), an unvisited one the cut-scene
 * (BossManagerPerformance), which then moves on to the chosen level. The tests wait on states with
 * StepUntil or PlayFight, each with a time limit, so a stuck scene fails instead of hanging.
 * Several end by checking that no error or exception was logged.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Menus.Choosers;

namespace RoboIslands.Game.Tests.Objects.Bosses;

/// <summary>The boss scenes played whole: the first visit's cut-scene and where it leads, and the fight to its settlement.</summary>
public class BossLevelTests : IDisposable
{
    /// <summary>
    /// Created for each test case and disposed after it, as xUnit makes a new instance of the class
    /// every time.
    /// </summary>
    private readonly BossLevelRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void The_fight_of_island_1_runs_from_the_intro_to_the_boss_win_settlement()
    {
        m_rig.Arrive(1, 6, visited: true);
        BossManagerNew fight = m_rig.Fight!;
        Assert.Null(m_rig.Performance);
        // The intro has to run first: the boss sets off, then the driver enters start, and only
        // then does the scripted player begin to shoot.
        Assert.True(m_rig.StepUntil(() => fight.m_fightState == BossFightState.bossStartRun, 20f), "the boss never set off");
        LevelManagerLoadLevel driver = m_rig.Level.Driver;
        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 5f), "the level never started");

        // canClickReturn is the settlement waiting for a tap, so it marks the end of the fight.
        // The checks that follow show that it was a win: the boss is destroyed and level 1_6 has a
        // result from 1 to 3.
        bool won = m_rig.PlayFight(() => driver.m_levelState == LevelState.canClickReturn, 60f);
        Assert.True(won, "the fight never ended in a win: " + driver.m_levelState + " robot health " + Finder.FindFirst<PlayerRoleNew>()?.GetHealth());
        Assert.Equal(BossFightState.bossDestroyed, fight.m_fightState);
        Assert.InRange(GameData.GetLevelResult("1_6"), 1, 3);
        Assert.Equal(string.Empty, m_rig.Errors);
    }

    [Fact]
    public void A_first_visit_for_the_islands_first_level_plays_the_cut_scene_then_that_level()
    {
        m_rig.Arrive(1, 1, visited: false);
        // The visit is already marked right after arrival, before the cut-scene has played, so
        // leaving early does not bring it back.
        Assert.False(GameData.IsIslandFirstVisit(1));
        BossManagerPerformance performance = m_rig.Performance!;
        Assert.Null(m_rig.Fight);
        // No level driver exists during the cut-scene; the one found later belongs to the ordinary
        // level scene.
        Assert.Null(Finder.FindFirst<LevelManagerLoadLevel>());

        Assert.True(m_rig.StepUntil(() => performance.m_fightState == BossFightState.bossStartRun, 20f), "the boss never chased the robot");
        Assert.True(m_rig.StepUntil(() => m_rig.ActiveScene == RoboIslands.Content.ChooseMapScene.OrdinaryLevelScene, 20f), "still in " + m_rig.ActiveScene);
        // The scene becomes active before its level is set up, so the level name is read only
        // after m_hasInitLevel is true.
        Assert.True(m_rig.StepUntil(() => Finder.FindFirst<LevelManagerLoadLevel>() is { m_hasInitLevel: true }, 5f));
        // The name is the key that Arrive put in App.Data, so the choice made on the map has
        // survived the cut-scene.
        Assert.Equal("1_1", m_rig.Level.Driver.m_levelName);
        Assert.Equal(string.Empty, m_rig.Errors);
    }

    [Fact]
    public void A_first_visit_for_the_boss_level_plays_the_cut_scene_then_the_fight()
    {
        m_rig.Arrive(2, 6, visited: false);
        Assert.NotNull(m_rig.Performance);
        Assert.True(m_rig.StepUntil(() => m_rig.Fight != null, 30f), "the fight never came");
        // For level 6 Arrive stores the key itself as the level's scene, here "2_6", instead of
        // the ordinary level scene.
        Assert.Equal("2_6", m_rig.ActiveScene);
        Assert.Null(m_rig.Performance);
        BossManagerNew fight = m_rig.Fight!;
        Assert.True(m_rig.StepUntil(() => fight.m_fightState == BossFightState.bossStartRun, 20f), "the boss never set off");
        Assert.Equal(string.Empty, m_rig.Errors);
    }

    /// <summary>
    /// Nothing is loaded here: GoScene only works out a name from App.Data and the visit mark, and
    /// IsRegistered then shows that a scene of that name can be loaded.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChooseRobotTests.GoScenes), MemberType = typeof(ChooseRobotTests))]
    public void The_robot_chooser_sends_an_unvisited_islands_start_to_its_boss_scene_which_the_game_holds(int island, bool visited, string target, string expected)
    {
        if (visited)
        {
            GameData.MarkIslandVisited(island);
        }
        App.Data.SetIslandIndex(island);
        App.Data.m_levelSceneName = target;
        string scene = RoboIslands.Game.Menus.ChooseRobotLevelManager.GoScene(App.Data);
        Assert.Equal(expected, scene);
        Assert.True(SceneManager.IsRegistered(scene), scene + " is no scene of the game");
    }

    /// <summary>
    /// Island 1 has its own, closer test above. The skin check, "boss3" for island 3, shows that
    /// each island dresses the boss in its own colours.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_islands_boss_is_beaten_by_a_scripted_fight_in_its_own_colours(int island)
    {
        m_rig.Arrive(island, 6, visited: true);
        Boss_Base boss = m_rig.Fight!.m_boss!;
        Assert.Equal("boss" + island, boss.skeleton_Ship!.Skeleton!.Skin?.Name);
        LevelManagerLoadLevel driver = m_rig.Level.Driver;
        // The 20 s cover the whole intro, since this test does not wait for the boss to set off
        // separately.
        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 20f), "the level never started");
        Assert.True(m_rig.PlayFight(() => driver.m_levelState == LevelState.canClickReturn, 60f), "no win: " + driver.m_levelState);
        Assert.InRange(GameData.GetLevelResult(island + "_6"), 1, 3);
        Assert.Equal(string.Empty, m_rig.Errors);
    }

    [Fact]
    public void The_visit_after_the_cut_scene_goes_straight_to_the_fight()
    {
        m_rig.Arrive(1, 6, visited: false);
        Assert.True(m_rig.StepUntil(() => m_rig.Fight != null, 30f), "the fight never came");
        // visited: false only means that Arrive does not set the mark itself. The mark left by the
        // first arrival still holds, so the same call now leads straight to the fight.
        m_rig.Arrive(1, 6, visited: false);
        Assert.NotNull(m_rig.Fight);
        Assert.Null(m_rig.Performance);
    }

    [Fact]
    public void The_back_key_during_the_cut_scene_leads_to_the_map_with_the_back_button_hidden()
    {
        m_rig.Arrive(1, 1, visited: false);
        // Lets the cut-scene run for a second, so the key arrives in the middle of it.
        m_rig.Level.Seconds(1f);
        GameObject back = m_rig.Performance!.m_goPauseButton!;
        Assert.Equal(LevelManagerLoadLevel.BackButtonParentName, back.Name);
        Assert.False(back.ActiveSelf);
        // The key must work although the button is hidden, so leaving does not depend on the
        // button being active.
        m_rig.Level.Host.Input.KeyPress(Key.Escape);
        Assert.True(m_rig.StepUntil(() => m_rig.ActiveScene == LevelManagerLoadLevel.ChooseMapScene, 10f), "still in " + m_rig.ActiveScene);
    }

    [Fact]
    public void The_cut_scenes_visit_mark_lets_the_map_walk_the_islands_boss_in_once_the_next_island_is_reached()
    {
        // Needs saved data without a visited island, and checks that first; a mark already set
        // would make the later plans meaningless.
        Assert.Equal(RoboIslands.Game.Menus.BossWalkPlan.Nothing, RoboIslands.Game.Menus.BossWalkPlan.Choose());
        m_rig.Arrive(1, 1, visited: false);
        // Island 1 visited, island 2 not: the map walks island 1's boss from the next level to play to its button.
        Assert.Equal(new RoboIslands.Game.Menus.BossWalkPlan(1, 0, RoboIslands.Game.Menus.BossWalkKind.Walk), RoboIslands.Game.Menus.BossWalkPlan.Choose());
        // Arriving on island 2 marks it too, and the plan moves on from boss 1 to boss 2.
        m_rig.Arrive(2, 1, visited: false);
        Assert.Equal(2, RoboIslands.Game.Menus.BossWalkPlan.Choose().Island);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_boss_scene_has_its_islands_clouds_near_the_camera_and_far_ones_drifting_in_its_sky(int island)
    {
        m_rig.Arrive(island, 6, visited: true);
        // The condition is never true, so this simply plays half a second to let the clouds appear
        // and move.
        m_rig.StepUntil(() => false, 0.5f);

        // Islands count from 1 and the tints from 0, so island 3 uses entry 2.
        Color tint = LevelEffectTemplates.IslandCloudTints[island - 1];
        List<CloudSmartMove> near = Finder.FindAll<CloudSmartMove>();
        List<CloudMove> far = Finder.FindAll<CloudMove>();
        Assert.Equal(LevelEffectTemplates.NearCloudCount, near.Count);
        Assert.Equal(LevelEffectTemplates.FarCloudCount, far.Count);
        // Far clouds hang two levels below the camera, which keeps them in the sky as the view
        // moves.
        Assert.All(far, c => Assert.Same(Camera.Main!.Transform, c.Transform.Parent!.Parent));
        Assert.All(near.Cast<Component>().Concat(far), c => Assert.Equal(tint, c.Get<SpriteRenderer>()!.Color));
    }
}
