using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>
/// Bytes allocated by whole frames of a story scene while its first answer card waits for the tap: the card pulses
/// and the scene's weather and machines keep moving, a steady frame all the same. A count, not a timing.
/// </summary>
public class StorySteadyFrameAllocationTests
{
    private const float Frame = 1f / 60f;
    private const int SettleFrames = 120;
    private const int MeasuredFrames = 600;

    [Theory]
    [InlineData("snowfield1")]
    [InlineData("snowfield7")]
    public void A_frame_with_the_answer_card_up_allocates_nothing(string scene)
    {
        // Nobody answers: the card stays up.
        var run = new StoryChainHarness(scene, answerDelay: float.MaxValue);
        QuestionBoard board = Finder.FindFirst<QuestionBoard>()!;
        Assert.True(run.RunUntil(() => board.canTap, 60f), string.Join("; ", run.Problems));
        // A wink now and then is a new animation on the face's track: new work, not a steady frame.
        // So is each round of a stuck child's struggle, a new pair of animations: it finishes the round and stops.
        foreach (PlayerView child in Finder.FindAll<PlayerView>())
        {
            child.ifCanWink = false;
            child.SetStuck(false);
        }
        foreach (BossView boss in Finder.FindAll<BossView>())
        {
            boss.ifCanWink = false;
        }
        for (int i = 0; i < SettleFrames; i++)
        {
            run.Host.Step(Frame);
        }

        long worst = 0;
        int allocatingFrames = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run.Host.Step(Frame);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            worst = Math.Max(worst, bytes);
            allocatingFrames += bytes > 0 ? 1 : 0;
        }

        Assert.True(board.canTap);
        Assert.True(worst == 0, $"{allocatingFrames} of {MeasuredFrames} frames allocated, up to {worst} bytes");
    }
}
