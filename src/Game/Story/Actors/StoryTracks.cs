using RoboIslands.Engine.Animation;
using AnimationState = RoboIslands.Engine.Animation.AnimationState;

namespace RoboIslands.Game.Story;

/// <summary>How every story actor's view plays a one-shot into a loop on its body track.</summary>
public static class StoryTracks
{
    public const int Body = 0;

    /// <summary>The one-shot now and the loop queued after it; returns the queued loop, or null without a skeleton.</summary>
    public static TrackEntry? OnceThenLoop(AnimationState? body, string once, string loop)
    {
        if (body == null)
        {
            return null;
        }
        body.SetAnimation(Body, once, false);
        return body.AddAnimation(Body, loop, true);
    }

    /// <summary>The landing, then the loop; a given action runs instead of the loop being queued.</summary>
    public static void Land(AnimationState? body, string landing, string loop, Action? instead)
    {
        if (instead == null)
        {
            OnceThenLoop(body, landing, loop);
            return;
        }
        body?.SetAnimation(Body, landing, false);
        instead();
    }
}
