using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>Completes the current host's web requests on the main thread, after the input was dispatched.</summary>
internal sealed class WebPollSystem : FrameSystem
{
    public override void Join(FrameSchedule schedule) => schedule.Take(FrameSlot.WebPolls, Poll);

    private static void Poll() => Host.GetService<WebService>()?.Poll();
}
