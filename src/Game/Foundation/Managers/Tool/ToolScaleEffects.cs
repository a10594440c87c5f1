/*
 * Plays short scale effects on game objects and a fly-into-parent move, as coroutines on the host
 * behaviour or, for the pulse, through a delayed call. The guarded effects share one path: a gate
 * checks the object, a routine waits out the delay, then walks a table of factors and durations,
 * starting one tween per step. The list of running objects and the last object with its start time
 * are shared state that the gate reads. The squash routine writes that last object and time too,
 * so it also holds back a guarded effect on the same object.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// The tool manager's press and scale effects, run as routines on the manager. The four guarded ones refuse an object
/// that had the last effect less than half a second ago, or whose effect still runs.
/// </summary>
public sealed class ToolScaleEffects
{
    /// <summary>
    /// Factors multiply the scale the object had when its steps began, so the last one must be 1 or
    /// each effect would leave the object resized. A scale of 2 goes 2.6, 1.8, 2.4, 2, 2.1, 2 over
    /// 0.45 seconds.
    /// </summary>
    private static readonly (float Factor, float Duration)[] s_scalePunch = { (1.3f, 0.1f), (0.9f, 0.09f), (1.2f, 0.08f), (1f, 0.07f), (1.05f, 0.06f), (1f, 0.05f) };
    private static readonly (float Factor, float Duration)[] s_pressScale = { (1.1f, 0.1f), (0.9f, 0.09f), (1.05f, 0.08f), (1f, 0.07f) };
    private static readonly (float Factor, float Duration)[] s_popScale = { (1.1f, 0.1f), (1f, 0.1f) };
    private static readonly (float Factor, float Duration)[] s_smallPopScale = { (1.05f, 0.1f), (1f, 0.1f) };
    /// <summary>
    /// Absolute scales, not factors: x and y of each step add up to 2, so one axis gains what the
    /// other loses.
    /// </summary>
    private static readonly (float X, float Y, float Duration)[] s_squashStretch =
    {
        (1.12f, 0.88f, 0.1f), (0.88f, 1.12f, 0.09f), (1.07f, 0.93f, 0.08f), (0.93f, 1.07f, 0.07f), (1.03f, 0.97f, 0.06f), (1f, 1f, 0.05f),
    };

    private readonly Behaviour m_host;
    private readonly ToolDelayedCalls m_calls;

    public ToolScaleEffects(Behaviour host, ToolDelayedCalls calls)
    {
        m_host = host;
        m_calls = calls;
    }

    /// <summary>The objects whose guarded effect runs.</summary>
    public List<GameObject> ShakeLists { get; } = new();

    /// <summary>The object of the most recently started effect.</summary>
    public GameObject? LastEffectObject { get; set; }

    /// <summary>When that effect started, in scaled game time.</summary>
    public float LastEffectTime { get; set; } = float.NegativeInfinity;

    public void ScalePunch(GameObject? go, float delay, bool realtime) => Guarded(go, delay, realtime, s_scalePunch);

    public void PressScale(GameObject? go, float delay, bool realtime) => Guarded(go, delay, realtime, s_pressScale);

    public void PopScale(GameObject? go, float delay, bool realtime) => Guarded(go, delay, realtime, s_popScale);

    public void SmallPopScale(GameObject? go, float delay, bool realtime) => Guarded(go, delay, realtime, s_smallPopScale);

    /// <summary>Unguarded squash and stretch through absolute scales, from (1, 1, 1).</summary>
    public void SquashStretch(GameObject? go, bool realtime)
    {
        if (!EngineObject.Exists(go))
        {
            return;
        }
        m_host.StartRoutine(SquashStretchRoutine(go!, realtime));
    }

    /// <summary>Unguarded: scale by the factor and back.</summary>
    public void PulseScale(GameObject? go, float duration, float factor)
    {
        if (!EngineObject.Exists(go))
        {
            return;
        }
        TweenScale? existing = go!.Get<TweenScale>();
        if (existing != null)
        {
            EngineObject.DestroyImmediate(existing);
        }
        // Captured once and used for both ways, so scale 2 with factor 1.2 goes to 2.4 and then to
        // exactly 2.
        Vector3 s = go.Transform.LocalScale;
        ScaleTween(go, s * factor, duration);
        // The way back starts after 0.1 seconds of game time, whatever the duration; the object
        // may be gone by then, hence the second check.
        m_calls.DelayCall(0.1f, () =>
        {
            if (EngineObject.Exists(go))
            {
                ScaleTween(go, s, duration);
            }
        }, realtime: false);
    }

    /// <summary>Moves <paramref name="mover"/> into <paramref name="parent"/> while <paramref name="bouncer"/> hops.</summary>
    public void FlyToTarget(Transform? parent, GameObject? mover, GameObject? bouncer, float height, float duration, float delay, Action? action, bool realtime) =>
        m_host.StartRoutine(FlyRoutine(parent, mover, bouncer, height, duration, delay, action, realtime));

    private void Guarded(GameObject? go, float delay, bool realtime, (float Factor, float Duration)[] steps)
    {
        if (!EngineObject.Exists(go))
        {
            return;
        }
        // The time counts from the routine's start, before its delay. An effect begun at 10.0
        // refuses the same object at 10.4; another object's effect in between lifts this check.
        if (LastEffectObject == go && Time.TimeSinceStart - LastEffectTime < 0.5f)
        {
            return;
        }
        if (ShakeLists.Contains(go!))
        {
            return;
        }
        // Listed before the routine starts, so a second call during the delay is refused as well.
        ShakeLists.Add(go!);
        m_host.StartRoutine(GuardedRoutine(go!, delay, realtime, steps));
    }

    private IEnumerator GuardedRoutine(GameObject go, float delay, bool realtime, (float Factor, float Duration)[] steps)
    {
        LastEffectObject = go;
        LastEffectTime = Time.TimeSinceStart;
        yield return ToolDelayedCalls.Pause(delay, realtime);
        if (!EngineObject.Exists(go))
        {
            yield break;
        }
        // Read after the delay, so a scale set meanwhile becomes the base; every step multiplies
        // this one value and factors never compound.
        Vector3 s = go.Transform.LocalScale;
        foreach ((float factor, float duration) in steps)
        {
            if (!EngineObject.Exists(go))
            {
                yield break;
            }
            ScaleTween(go, s * factor, duration);
            // The tween runs in real time, while this wait follows the caller's choice of clock.
            yield return ToolDelayedCalls.Pause(duration, realtime);
        }
        ShakeLists.Remove(go);
    }

    private IEnumerator SquashStretchRoutine(GameObject go, bool realtime)
    {
        LastEffectObject = go;
        LastEffectTime = Time.TimeSinceStart;
        // The steps start from 1, so the object's own scale is discarded, not restored.
        go.Transform.LocalScale = Vector3.One;
        foreach ((float x, float y, float duration) in s_squashStretch)
        {
            if (!EngineObject.Exists(go))
            {
                yield break;
            }
            // The third component 0, as the effect is written: it only squashes flat pictures.
            ScaleTween(go, new Vector3(x, y, 0f), duration);
            yield return ToolDelayedCalls.Pause(duration, realtime);
        }
    }

    private static IEnumerator FlyRoutine(Transform? parent, GameObject? mover, GameObject? bouncer, float height, float duration, float delay, Action? action, bool realtime)
    {
        yield return ToolDelayedCalls.Pause(delay, realtime);
        if (EngineObject.Exists(mover) && EngineObject.Exists(parent))
        {
            // Keeping the world position lets the slide begin where the mover is seen; it ends at
            // local zero of the new parent.
            mover!.Transform.SetParent(parent, keepWorld: true);
            TweenPosition tween = TweenPosition.Begin(mover, duration, Vector3.Zero);
            tween.IgnoreTimeScale = realtime;
        }
        float half = duration * 0.5f;
        if (EngineObject.Exists(bouncer))
        {
            Tween.LocalMoveY(bouncer!.Transform, height, half).SetRelative().SetEase(Ease.OutQuad).SetUpdate(TweenUpdate.Normal, realtime);
        }
        yield return ToolDelayedCalls.Pause(half, realtime);
        if (EngineObject.Exists(bouncer))
        {
            // Relative like the rise, so the two halves cancel out and the bouncer lands at its
            // starting height.
            Tween.LocalMoveY(bouncer!.Transform, -height, half).SetRelative().SetEase(Ease.InCubic).SetUpdate(TweenUpdate.Normal, realtime);
        }
        yield return ToolDelayedCalls.Pause(half, realtime);
        // Runs after delay plus duration even when the mover, parent or bouncer is missing.
        action?.Invoke();
    }

    // The scale tween of the GUI toolkit, always in real time.
    private static void ScaleTween(GameObject go, Vector3 target, float duration)
    {
        TweenScale tween = TweenScale.Begin(go, duration, target);
        tween.IgnoreTimeScale = true;
    }
}
