/*
 * Queues three steps on a Warmup behaviour, the second of which throws, and samples the progress
 * after each host step to show the pace, the order and the error handling.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Core;

public class WarmupTests
{
    private readonly Host m_host = new();

    [Fact]
    public void Steps_run_one_a_frame_in_order_and_a_failing_step_is_logged_without_stopping_the_rest()
    {
        var ran = new List<int>();
        Warmup warmup = new GameObject("Warmup").Add<Warmup>();
        warmup.Add(() => ran.Add(1));
        warmup.Add(() => throw new InvalidOperationException("broken picture"));
        warmup.Add(() => ran.Add(3));

        var perFrame = new List<int>();
        for (int frame = 0; frame < 5; frame++)
        {
            m_host.Step(0.02f);
            perFrame.Add(ran.Count);
        }

        Assert.Equal(new[] { 1, 3 }, ran);
        // The failing step uses up frame two, so the count stays at 1 there and reaches 2 on frame
        // three.
        Assert.Equal(new[] { 1, 1, 2, 2, 2 }, perFrame);
        Assert.Equal(0, warmup.Pending);
        Assert.Contains(m_host.Log.Entries, e => e.Kind == LogKind.Exception);
    }
}
