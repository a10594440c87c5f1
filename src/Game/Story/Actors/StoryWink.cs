using RoboIslands.Engine.Core;
using AnimationState = RoboIslands.Engine.Animation.AnimationState;

namespace RoboIslands.Game.Story;

/// <summary>
/// The random wink of the child and the boss: while winking is allowed, every 3, 4 or 5 seconds track 1 plays the
/// wink once over whatever the body does and is then emptied.
/// </summary>
public static class StoryWink
{
    public const int Track = 1;

    /// <summary>A whole number of seconds from 3 to 5.</summary>
    public static float NextInterval() => RandomSource.Range(3, 6);

    /// <summary>One frame of the wink clock; a view calls it from its update with its own fields.</summary>
    public static void Tick(AnimationState? body, string wink, bool canWink, ref float timer, ref float interval)
    {
        if (!canWink)
        {
            timer = 0f;
            return;
        }
        timer += Time.DeltaTime;
        if (timer > interval)
        {
            timer = 0f;
            interval = NextInterval();
            if (body != null)
            {
                body.SetAnimation(Track, wink, false).MixDuration = 0f;
                body.AddEmptyAnimation(Track, 0f);
            }
        }
    }
}
