/*
 * Runs the fixture story through StoryChainHarness, which loads the scene in its constructor, then
 * steps it and taps the cards in RunUntil, collecting faults in Problems.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The fixture chain played whole, at several frame lengths, answered at once and answered late.</summary>
public class StoryChainHarnessTests
{
    [Theory]
    [InlineData(1f / 60f, 0f)]
    [InlineData(1f / 30f, 0f)]
    [InlineData(1f / 144f, 0f)]
    [InlineData(1f / 60f, 5f)]
    [InlineData(1f / 30f, 5f)]
    [InlineData(1f / 144f, 5f)]
    public void The_fixture_chain_plays_to_the_map_and_stores_its_result(float dt, float answerDelay)
    {
        var run = new StoryChainHarness(StoryFixtureScene.Name, dt: dt, answerDelay: answerDelay,
            moreCardShowing: StoryFixtureScene.CardShowing, registerMore: StoryFixtureScene.Register);

        // The 40 s limit leaves room for two answers given 5 s late.
        bool done = run.RunUntil(() => SceneManager.ActiveScene.Name == "choosemap", 40f);

        Assert.True(done, string.Join("\n", run.Problems));
        Assert.Equal(new[] { "FixtureStartNode", "FixtureNode1", "FixtureNode2" }, run.Started);
        Assert.Equal(2, run.Answers);
        Assert.Equal(3, GameData.GetLevelResult("3_1"));
    }

    [Fact]
    public void A_chain_whose_card_never_comes_fails_the_watchdog()
    {
        var run = new StoryChainHarness(StoryFixtureScene.Name, moreCardShowing: StoryFixtureScene.CardShowing,
            registerMore: StoryFixtureScene.Register) { CardBound = 3f };
        // The constructor has already loaded the scene, so the board exists and can be emptied
        // before the run.
        Finder.FindFirst<Game.Story.QuestionBoard>()!.triTargets = [];

        // The condition never holds, so only a problem can end the run early; the 3 s CardBound
        // expires well within the 10 s.
        Assert.False(run.RunUntil(() => false, 10f));
        Assert.Contains(run.Problems, p => p.Contains("FixtureStartNode") && p.Contains("did not come"));
    }
}
