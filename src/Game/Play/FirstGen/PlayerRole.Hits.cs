using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

// What enemies, spikes and crates do to the robot: the crash, the slow-down, invincibility and blinking.
public partial class PlayerRole
{
    public const float CrashSpeed = 7f;
    public const float CrashSpeedSeconds = 1.5f;
    public const float CrashJumpLock = 0.3f;
    public const float CrashInvincible = 1.5f;
    public const float SlowDownDelay = 2f;

    [NonSerialized] public bool canBeAttacked = true;
    [NonSerialized] public Routine? routine_Invincible;
    [NonSerialized] public bool isSlowDOwn;
    public MechaFlash? mechaFlash;

    private TweenHandle? m_slowDownTween;

    /// <summary>An enemy ran into the robot: slower for a while, a few coins lost, the jump locked for a moment.</summary>
    public void OnCrashByEnemy()
    {
        App.Log("Crash by enemy");
        if (!canBeAttacked)
        {
            return;
        }
        moveVelocity = CrashSpeed;
        // Each crash resets the speed on its own clock; none is stopped by a later one.
        StartRoutine(SpeedResetRoutine(CrashSpeedSeconds));
        DropCoins();
        jumpButton?.DisableJumpFor(CrashJumpLock);
        StartInvincible(CrashInvincible);
    }

    private IEnumerator SpeedResetRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        moveVelocity = moveVelocity_original;
    }

    /// <summary>Hits and traps pass the robot by for <paramref name="seconds"/>; a new call restarts the wait.</summary>
    public void StartInvincible(float seconds)
    {
        StopRoutine(routine_Invincible);
        canBeAttacked = false;
        routine_Invincible = StartRoutine(InvincibleRoutine(seconds));
    }

    private IEnumerator InvincibleRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        routine_Invincible = null;
        canBeAttacked = true;
    }

    /// <summary>Blinks the robot for <paramref name="duration"/>, one blink per <paramref name="interval"/>.</summary>
    public void Flash(float duration, float interval)
    {
        if (mechaFlash == null)
        {
            return;
        }
        mechaFlash.flashCount = (int)(duration / interval);
        mechaFlash.interval = interval;
        mechaFlash.Flash();
    }

    /// <summary>
    /// Slows the run to <paramref name="speed"/> with the run animation at <paramref name="animTimeScale"/>; both come
    /// back over <paramref name="duration"/> after a pause. A second slow-down while one runs is ignored.
    /// </summary>
    public void SlowDown(float speed, float duration, float animTimeScale)
    {
        if (isSlowDOwn)
        {
            return;
        }
        App.Log("SlowDown");
        isSlowDOwn = true;
        moveVelocity = speed;
        TrackEntry? entry = skeleton?.AnimationState?.GetCurrent(0);
        if (entry != null)
        {
            entry.TimeScale = animTimeScale;
        }
        m_slowDownTween = Tween.To(this, () => moveVelocity, v => moveVelocity = v, moveVelocity_original, duration)
            .SetDelay(SlowDownDelay).SetEase(Ease.Linear).SetId(MoveVelocityTweenId)
            .OnComplete(EndSlowDown);
        float scale = animTimeScale;
        Tween.To(this, () => scale, v =>
            {
                scale = v;
                if (entry != null)
                {
                    entry.TimeScale = v;
                }
            }, 1f, duration)
            .SetDelay(SlowDownDelay).SetEase(Ease.Linear);
    }

    private void EndSlowDown()
    {
        isSlowDOwn = false;
        m_slowDownTween = null;
    }

    /// <summary>
    /// Kills the run-speed tweens. When that ends a running slow-down, the slow-down is over too, so the next spike or
    /// crate slows the robot again; whoever kills it sets the speed.
    /// </summary>
    private void KillMoveVelocityTweens()
    {
        Tween.Kill(MoveVelocityTweenId);
        if (m_slowDownTween != null && !m_slowDownTween.IsActive)
        {
            EndSlowDown();
        }
    }
}
