using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Menus.Choosers;

namespace RoboIslands.Game.Tests.Story;

/// <summary>
/// Island 3's story levels on the island's first visit, the way a child gets there: the map's button, the chooser's
/// go, the boss's cut-scene in "3_6", and then the story, which clears the white and plays to its first card.
/// </summary>
public class StoryFirstVisitTests : MapTestBase
{
    private const int Island = 3;

    private static FadeScene Fade => Finder.FindFirst<FadeScene>() ?? throw new InvalidOperationException("no fade");

    private string Errors => string.Join("\n", m_host.Log.OfKind(LogKind.Error).Concat(m_host.Log.OfKind(LogKind.Exception)).Select(e => e.Text));

    public static TheoryData<string, string, string[]> StoryLevels => new()
    {
        // the map's button, the story scene, the island's levels already won
        { "3_1", "snowfield1", Array.Empty<string>() },
        { "3_2", "snowfield7", new[] { "3_1" } },
    };

    [Theory]
    [MemberData(nameof(StoryLevels))]
    public void On_the_islands_first_visit_the_go_plays_the_boss_cut_scene_then_the_story_to_its_first_card(string level, string story, string[] won)
    {
        WonIslandsUpTo(Island - 1);
        foreach (string earlier in won)
        {
            Won((earlier, 3));
        }
        Visited(1, 2);
        GameData.SetLastIslandId(Island);
        SkipFirstVisit();
        OpenMap();
        Assert.True(GameData.IsIslandFirstVisit(Island));

        Tap(Button(level));
        Assert.True(m_host.StepUntil(() => Finder.FindFirst<ChooseRobotLevelManager>() is { m_state: ChooseRobotState.initComplete }, 8f),
            "the chooser never took input; in " + ActiveScene);
        ChooseRobotLevelManager chooser = Finder.FindFirst<ChooseRobotLevelManager>()!;
        TapAt(chooser.m_nextLevelButton!.Transform.Position);

        Assert.True(m_host.StepUntil(() => ActiveScene == "3_6", 8f), "the go led to " + ActiveScene);
        Assert.NotNull(Finder.FindFirst<BossManagerPerformance>());
        Assert.False(GameData.IsIslandFirstVisit(Island));

        Assert.True(m_host.StepUntil(() => ActiveScene == story, 40f), "the cut-scene ended in " + ActiveScene);
        BaseLevelManager manager = BaseLevelManager.Find()!;
        Assert.Equal(level, App.Data.m_curLevelName);
        // The white that the cut-scene leaves is gone within a second of the story's arrival.
        Assert.True(m_host.StepUntil(() => Fade.fadeColor.A <= 0f, 1f), "the story stays white: alpha " + Fade.fadeColor.A);

        Assert.True(m_host.StepUntil(() => manager.questionBoard!.canTap, 90f), "no card came");
        Assert.Equal(0f, Fade.fadeColor.A);
        Assert.False(FadeScene.IsHoldingWhite);
        Assert.Equal(string.Empty, Errors);
    }
}
