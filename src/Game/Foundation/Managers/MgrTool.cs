using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// The foundation's service component under App: delayed and end-of-frame calls, random timers, input
/// switches, and the press and scale effects. Everything runs as routines on this component, so ClearAll
/// cancels all of it at a scene change.
/// </summary>
public partial class MgrTool : Behaviour, IUpdate
{
    /// <summary>A repeating timer with a random interval, ticked in real time.</summary>
    public sealed class RandomTimer
    {
        public GameObject? Owner;
        public Action? OnFire;
        public Action<float>? OnFireWithInterval;
        public float Elapsed;
        public float Interval;
        public float MinInterval;
        public float MaxInterval;
    }

    public List<RandomTimer> _RandomTimers = new();
    public List<GameObject> _ShakeLists = new();
    public GameObject? _LastEffectObject;
    public float _LastEffectTime = float.NegativeInfinity;

    /// <summary>Runs the action after the seconds, never inside this call (also for 0).</summary>
    public void DelayCall(float seconds, Action? action, bool realtime = false) => StartRoutine(DelayRoutine(seconds, action, realtime));

    public void CallAtEndOfFrame(Action? action) => StartRoutine(EndOfFrameRoutine(action));

    /// <summary>Drops every pending call, timer and running effect.</summary>
    public void ClearAll()
    {
        _ShakeLists.Clear();
        _RandomTimers.Clear();
        StopAllRoutines();
    }

    public void AddRandomTimer(GameObject owner, Action action, float min, float max) =>
        _RandomTimers.Add(new RandomTimer { Owner = owner, OnFire = action, MinInterval = min, MaxInterval = max, Interval = RandomSource.Range(min, max) });

    public void AddRandomTimer(GameObject owner, Action<float> action, float min, float max) =>
        _RandomTimers.Add(new RandomTimer { Owner = owner, OnFireWithInterval = action, MinInterval = min, MaxInterval = max, Interval = RandomSource.Range(min, max) });

    public void Update() => TickTimers();

    public void TickTimers()
    {
        for (int i = 0; i < _RandomTimers.Count; i++)
        {
            RandomTimer timer = _RandomTimers[i];
            if (!Exists(timer.Owner))
            {
                _RandomTimers.RemoveAt(i);
                i--;
                continue;
            }
            if (timer.Elapsed > timer.Interval)
            {
                timer.OnFire?.Invoke();
                timer.OnFireWithInterval?.Invoke(timer.Interval);
                timer.Interval = RandomSource.Range(timer.MinInterval, timer.MaxInterval);
                timer.Elapsed = 0f;
            }
            else
            {
                timer.Elapsed += Time.UnscaledDeltaTime;
            }
        }
    }

    /// <summary>
    /// A uniform whole number in [min, max) other than <paramref name="excluded"/>. When the range holds no
    /// other value it logs and returns min instead of drawing for ever.
    /// </summary>
    public int RandomExcept(int min, int max, int excluded)
    {
        bool excludedInRange = excluded >= min && excluded < max;
        int choices = max - min - (excludedInRange ? 1 : 0);
        if (max <= min || choices <= 0)
        {
            App.LogWarning("RandomExcept has no value in [" + min + ", " + max + ") other than " + excluded);
            return min;
        }
        int pick = RandomSource.Range(min, min + choices);
        return excludedInRange && pick >= excluded ? pick + 1 : pick;
    }

    /// <summary>With true, switches the gesture input off when it is on; false does nothing.</summary>
    public void DisableGestures(bool flag)
    {
        if (!flag)
        {
            return;
        }
        GestureInput? gestures = Finder.FindFirst<GestureInput>(includeInactive: true);
        if (gestures != null && gestures.Enabled)
        {
            gestures.Enabled = false;
        }
    }

    /// <summary>With true, switches the gesture input on again when it is off; false does nothing.</summary>
    public void EnableGestures(bool flag)
    {
        if (!flag)
        {
            return;
        }
        GestureInput? gestures = Finder.FindFirst<GestureInput>(includeInactive: true);
        if (gestures != null && !gestures.Enabled)
        {
            gestures.Enabled = true;
        }
    }

    /// <summary>Switches touch and mouse off on every GUI camera, and on again after the seconds of real time.</summary>
    public void BlockUIInput(float seconds)
    {
        foreach (EventCamera camera in EventCamera.All.ToArray())
        {
            if (camera.Kind == EventCameraKind.Gui && Exists(camera))
            {
                camera.UseMouse = false;
                camera.UseTouch = false;
            }
        }
        DelayCall(seconds, UnblockUIInput, realtime: true);
    }

    /// <summary>Switches touch and mouse on for every GUI camera there is now, also those added meanwhile.</summary>
    public void UnblockUIInput()
    {
        foreach (EventCamera camera in EventCamera.All.ToArray())
        {
            if (camera.Kind == EventCameraKind.Gui && Exists(camera))
            {
                camera.UseMouse = true;
                camera.UseTouch = true;
            }
        }
    }

    /// <summary>Turns off the 2D colliders under the object (on active objects) for 0.1 s of real time.</summary>
    public void BlockColliders(GameObject? go)
    {
        if (!Exists(go))
        {
            return;
        }
        List<Collider2D> colliders = go!.GetAllInChildren<Collider2D>(activeOnly: true);
        App.Log("colliders.Length : " + colliders.Count);
        foreach (Collider2D collider in colliders)
        {
            collider.Enabled = false;
        }
        App.Tool.DelayCall(0.1f, () =>
        {
            foreach (Collider2D collider in colliders)
            {
                if (Exists(collider))
                {
                    collider.Enabled = true;
                }
            }
        }, realtime: true);
    }

    /// <summary>Sets the mute switch of every audio source on an active object, past the audio manager's tables.</summary>
    public void MuteAllAudio(bool mute)
    {
        foreach (AudioSource source in Finder.FindAll<AudioSource>())
        {
            source.Mute = mute;
        }
    }

    private static IEnumerator DelayRoutine(float seconds, Action? action, bool realtime)
    {
        yield return realtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        action?.Invoke();
    }

    private static IEnumerator EndOfFrameRoutine(Action? action)
    {
        yield return Wait.EndOfFrame;
        action?.Invoke();
    }

    // ----- press and scale effects -----

    private static readonly (float Factor, float Duration)[] s_scalePunch = { (1.3f, 0.1f), (0.9f, 0.09f), (1.2f, 0.08f), (1f, 0.07f), (1.05f, 0.06f), (1f, 0.05f) };
    private static readonly (float Factor, float Duration)[] s_pressScale = { (1.1f, 0.1f), (0.9f, 0.09f), (1.05f, 0.08f), (1f, 0.07f) };
    private static readonly (float Factor, float Duration)[] s_popScale = { (1.1f, 0.1f), (1f, 0.1f) };
    private static readonly (float Factor, float Duration)[] s_smallPopScale = { (1.05f, 0.1f), (1f, 0.1f) };
    private static readonly (float X, float Y, float Duration)[] s_squashStretch =
    {
        (1.12f, 0.88f, 0.1f), (0.88f, 1.12f, 0.09f), (1.07f, 0.93f, 0.08f), (0.93f, 1.07f, 0.07f), (1.03f, 0.97f, 0.06f), (1f, 1f, 0.05f),
    };

    public void ScalePunch(GameObject? go, float delay = 0f, bool realtime = true) => Guarded(go, delay, realtime, s_scalePunch);

    public void PressScale(GameObject? go, float delay = 0f, bool realtime = true) => Guarded(go, delay, realtime, s_pressScale);

    public void PopScale(GameObject? go, float delay = 0f, bool realtime = true) => Guarded(go, delay, realtime, s_popScale);

    public void SmallPopScale(GameObject? go, float delay = 0f, bool realtime = true) => Guarded(go, delay, realtime, s_smallPopScale);

    /// <summary>Unguarded squash and stretch through absolute scales, from (1, 1, 1).</summary>
    public void SquashStretch(GameObject? go, bool realtime = true)
    {
        if (!Exists(go))
        {
            return;
        }
        StartRoutine(SquashStretchRoutine(go!, realtime));
    }

    /// <summary>Unguarded: scale by the factor and back.</summary>
    public void PulseScale(GameObject? go, float duration, float factor)
    {
        if (!Exists(go))
        {
            return;
        }
        TweenScale? existing = go!.Get<TweenScale>();
        if (existing != null)
        {
            DestroyImmediate(existing);
        }
        Vector3 s = go.Transform.LocalScale;
        ScaleTween(go, s * factor, duration);
        DelayCall(0.1f, () =>
        {
            if (Exists(go))
            {
                ScaleTween(go, s, duration);
            }
        });
    }

    /// <summary>Moves <paramref name="mover"/> into <paramref name="parent"/> while <paramref name="bouncer"/> hops.</summary>
    public void FlyToTarget(Transform? parent, GameObject? mover, GameObject? bouncer, float height, float duration, float delay, Action? action, bool realtime = true) =>
        StartRoutine(FlyRoutine(parent, mover, bouncer, height, duration, delay, action, realtime));

    private void Guarded(GameObject? go, float delay, bool realtime, (float Factor, float Duration)[] steps)
    {
        if (!Exists(go))
        {
            return;
        }
        if (_LastEffectObject == go && Time.TimeSinceStart - _LastEffectTime < 0.5f)
        {
            return;
        }
        if (_ShakeLists.Contains(go!))
        {
            return;
        }
        _ShakeLists.Add(go!);
        StartRoutine(GuardedRoutine(go!, delay, realtime, steps));
    }

    private IEnumerator GuardedRoutine(GameObject go, float delay, bool realtime, (float Factor, float Duration)[] steps)
    {
        _LastEffectObject = go;
        _LastEffectTime = Time.TimeSinceStart;
        yield return Pause(delay, realtime);
        if (!Exists(go))
        {
            yield break;
        }
        Vector3 s = go.Transform.LocalScale;
        foreach ((float factor, float duration) in steps)
        {
            if (!Exists(go))
            {
                yield break;
            }
            ScaleTween(go, s * factor, duration);
            yield return Pause(duration, realtime);
        }
        _ShakeLists.Remove(go);
    }

    private IEnumerator SquashStretchRoutine(GameObject go, bool realtime)
    {
        _LastEffectObject = go;
        _LastEffectTime = Time.TimeSinceStart;
        go.Transform.LocalScale = Vector3.One;
        foreach ((float x, float y, float duration) in s_squashStretch)
        {
            if (!Exists(go))
            {
                yield break;
            }
            // The third component 0, as the effect is written: it only squashes flat pictures.
            ScaleTween(go, new Vector3(x, y, 0f), duration);
            yield return Pause(duration, realtime);
        }
    }

    private static IEnumerator FlyRoutine(Transform? parent, GameObject? mover, GameObject? bouncer, float height, float duration, float delay, Action? action, bool realtime)
    {
        yield return Pause(delay, realtime);
        if (Exists(mover) && Exists(parent))
        {
            mover!.Transform.SetParent(parent, keepWorld: true);
            TweenPosition tween = TweenPosition.Begin(mover, duration, Vector3.Zero);
            tween.IgnoreTimeScale = realtime;
        }
        float half = duration * 0.5f;
        if (Exists(bouncer))
        {
            Tween.LocalMoveY(bouncer!.Transform, height, half).SetRelative().SetEase(Ease.OutQuad).SetUpdate(TweenUpdate.Normal, realtime);
        }
        yield return Pause(half, realtime);
        if (Exists(bouncer))
        {
            Tween.LocalMoveY(bouncer!.Transform, -height, half).SetRelative().SetEase(Ease.InCubic).SetUpdate(TweenUpdate.Normal, realtime);
        }
        yield return Pause(half, realtime);
        action?.Invoke();
    }

    // The scale tween of the GUI toolkit, always in real time.
    private static void ScaleTween(GameObject go, Vector3 target, float duration)
    {
        TweenScale tween = TweenScale.Begin(go, duration, target);
        tween.IgnoreTimeScale = true;
    }

    private static WaitInstruction Pause(float seconds, bool realtime) => realtime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
}
