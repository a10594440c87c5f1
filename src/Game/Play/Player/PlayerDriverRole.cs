/*
 * Animates the driver figure on two tracks: idle and reactions on track 0, the wink over them on
 * track 1. Update winks when a random time is reached and canWink allows it. React switches
 * canWink off, plays its animation and queues the idle behind it, whose start event calls
 * AllowWink to switch it on again.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// The driver figure in the first-generation robot: idle with a wink every 6 to 8 s, and short reactions (hit,
/// sticky, happy) after which the idle comes back. No wink interrupts a reaction.
/// </summary>
public class PlayerDriverRole : Behaviour, IUpdate
{
    public const string AnimIdle = "1_idle";
    public const string AnimWink = "11_wink";
    public const string AnimHit = "15_hit";
    public const string AnimSticky = "10_sticky1";
    public const string AnimHappy = "8_happy";
    public const float WinkMin = 6f;
    public const float WinkMax = 8f;

    public SkeletonAnimation? driverSkeleton;
    [NonSerialized] public bool canWink = true;
    /// <summary>
    /// A point in time on the Time.TimeSinceStart clock, not a countdown.
    /// </summary>
    [NonSerialized] public float winkTimer;

    /// <summary>
    /// Kept so that each reaction reuses one delegate.
    /// </summary>
    private Action<TrackEntry>? m_allowWink;

    protected override void Start()
    {
        driverSkeleton?.AnimationState?.SetAnimation(0, AnimIdle, true);
        winkTimer = Time.TimeSinceStart + RandomSource.Range(WinkMin, WinkMax);
    }

    public void Update()
    {
        if (Time.TimeSinceStart < winkTimer)
        {
            return;
        }
        if (canWink)
        {
            App.Log("Wink");
            Wink();
        }
        // Drawn again even when canWink was false, so a wink that falls due during a reaction is
        // skipped, not made up for afterwards.
        winkTimer = Time.TimeSinceStart + RandomSource.Range(WinkMin, WinkMax);
    }

    /// <summary>The wink plays once on track 1, which then clears.</summary>
    public void Wink()
    {
        AnimationState? state = driverSkeleton?.AnimationState;
        if (state == null)
        {
            return;
        }
        // No mix time, so the wink snaps in without blending. It is set to loop, and the empty
        // animation queued behind it ends it.
        state.SetAnimation(1, AnimWink, true).MixDuration = 0f;
        state.AddEmptyAnimation(1, 0f, 0f);
    }

    public void PlayHit() => React(AnimHit, queued: false);

    /// <summary>
    /// The queued one: it waits for the current animation, where the others replace it at once.
    /// </summary>
    public void PlaySticky() => React(AnimSticky, queued: true);

    public void PlayHappy() => React(AnimHappy, queued: false);

    public void PlayPull() => React(AnimHappy, queued: false);

    private void React(string animation, bool queued)
    {
        AnimationState? state = driverSkeleton?.AnimationState;
        if (state == null)
        {
            return;
        }
        // Set only after the null check: without an animation state no idle would start, and
        // winking would stay off.
        canWink = false;
        if (queued)
        {
            state.AddAnimation(0, animation, false);
        }
        else
        {
            state.SetAnimation(0, animation, false);
        }
        m_allowWink ??= AllowWink;
        state.AddAnimation(0, AnimIdle, true).Start += m_allowWink;
    }

    private void AllowWink(TrackEntry entry) => canWink = true;
}
