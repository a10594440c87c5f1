using System.Collections;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// The foundation's service component under App: delayed and end-of-frame calls, random timers, input switches, the
/// press and scale effects, and small web requests and file reads. Each family lives in its own class behind this one;
/// their routines all run on this component, so ClearAll cancels all of it at a scene change.
/// </summary>
public class MgrTool : Behaviour, IUpdate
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

    /// <summary>Seconds a request may take unless the caller passes its own deadline.</summary>
    public const float DefaultWebTimeout = 15f;

    public const string EmptyAnswerText = "服务器返回数据为空！";

    private readonly ToolDelayedCalls m_calls;
    private readonly ToolRandomTimers m_timers = new();
    private readonly ToolInputSwitches m_switches;
    private readonly ToolScaleEffects m_effects;
    private readonly ToolWebRequests m_web;

    public MgrTool()
    {
        m_calls = new ToolDelayedCalls(this);
        m_switches = new ToolInputSwitches(m_calls);
        m_effects = new ToolScaleEffects(this, m_calls);
        m_web = new ToolWebRequests(this);
    }

    public List<RandomTimer> _RandomTimers => m_timers.Entries;

    public List<GameObject> _ShakeLists => m_effects.ShakeLists;

    public GameObject? _LastEffectObject
    {
        get => m_effects.LastEffectObject;
        set => m_effects.LastEffectObject = value;
    }

    public float _LastEffectTime
    {
        get => m_effects.LastEffectTime;
        set => m_effects.LastEffectTime = value;
    }

    // ----- delayed calls and timers -----

    /// <inheritdoc cref="ToolDelayedCalls.DelayCall"/>
    public void DelayCall(float seconds, Action? action, bool realtime = false) => m_calls.DelayCall(seconds, action, realtime);

    public void CallAtEndOfFrame(Action? action) => m_calls.CallAtEndOfFrame(action);

    /// <summary>Drops every pending call, timer and running effect.</summary>
    public void ClearAll()
    {
        m_effects.ShakeLists.Clear();
        m_timers.Clear();
        StopAllRoutines();
    }

    public void AddRandomTimer(GameObject owner, Action action, float min, float max) => m_timers.Add(owner, action, min, max);

    public void AddRandomTimer(GameObject owner, Action<float> action, float min, float max) => m_timers.Add(owner, action, min, max);

    public void Update() => TickTimers();

    /// <inheritdoc cref="ToolRandomTimers.Tick"/>
    public void TickTimers() => m_timers.Tick();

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

    // ----- switches -----

    /// <inheritdoc cref="ToolInputSwitches.DisableGestures"/>
    public void DisableGestures(bool flag) => m_switches.DisableGestures(flag);

    /// <inheritdoc cref="ToolInputSwitches.EnableGestures"/>
    public void EnableGestures(bool flag) => m_switches.EnableGestures(flag);

    /// <inheritdoc cref="ToolInputSwitches.BlockUIInput"/>
    public void BlockUIInput(float seconds) => m_switches.BlockUIInput(seconds);

    /// <inheritdoc cref="ToolInputSwitches.UnblockUIInput"/>
    public void UnblockUIInput() => m_switches.UnblockUIInput();

    /// <inheritdoc cref="ToolInputSwitches.BlockColliders"/>
    public void BlockColliders(GameObject? go) => m_switches.BlockColliders(go);

    /// <inheritdoc cref="ToolInputSwitches.MuteAllAudio"/>
    public void MuteAllAudio(bool mute) => m_switches.MuteAllAudio(mute);

    // ----- press and scale effects -----

    public void ScalePunch(GameObject? go, float delay = 0f, bool realtime = true) => m_effects.ScalePunch(go, delay, realtime);

    public void PressScale(GameObject? go, float delay = 0f, bool realtime = true) => m_effects.PressScale(go, delay, realtime);

    public void PopScale(GameObject? go, float delay = 0f, bool realtime = true) => m_effects.PopScale(go, delay, realtime);

    public void SmallPopScale(GameObject? go, float delay = 0f, bool realtime = true) => m_effects.SmallPopScale(go, delay, realtime);

    /// <inheritdoc cref="ToolScaleEffects.SquashStretch"/>
    public void SquashStretch(GameObject? go, bool realtime = true) => m_effects.SquashStretch(go, realtime);

    /// <inheritdoc cref="ToolScaleEffects.PulseScale"/>
    public void PulseScale(GameObject? go, float duration, float factor) => m_effects.PulseScale(go, duration, factor);

    /// <inheritdoc cref="ToolScaleEffects.FlyToTarget"/>
    public void FlyToTarget(Transform? parent, GameObject? mover, GameObject? bouncer, float height, float duration, float delay, Action? action, bool realtime = true) =>
        m_effects.FlyToTarget(parent, mover, bouncer, height, duration, delay, action, realtime);

    // ----- web requests and file reads -----

    /// <inheritdoc cref="ToolWebRequests.PostForm"/>
    public IEnumerator PostForm(string url, IDictionary<string, string>? form, Action<string>? onText, float timeoutSeconds = DefaultWebTimeout) =>
        m_web.PostForm(url, form, onText, timeoutSeconds);

    /// <inheritdoc cref="ToolWebRequests.PostFormResult"/>
    public IEnumerator PostFormResult(string url, IDictionary<string, string>? form, Action<string?, string?>? onResult, float timeoutSeconds = DefaultWebTimeout) =>
        m_web.PostFormResult(url, form, onResult, timeoutSeconds);

    /// <inheritdoc cref="ToolWebRequests.PostFormWithCallbacks"/>
    public void PostFormWithCallbacks(string url, IDictionary<string, string>? form, Action<string>? onSuccess, Action<string>? onError, float timeoutSeconds = DefaultWebTimeout) =>
        m_web.PostFormWithCallbacks(url, form, onSuccess, onError, timeoutSeconds);

    /// <inheritdoc cref="ToolWebRequests.GetRequest"/>
    public IEnumerator GetRequest(string url, IDictionary<string, string>? parameters, Action<string?, string?>? onResult, float timeoutSeconds = DefaultWebTimeout) =>
        m_web.GetRequest(url, parameters, onResult, timeoutSeconds);

    /// <inheritdoc cref="ToolFileReader.ReadFileBytes"/>
    public byte[]? ReadFileBytes(string path) => ToolFileReader.ReadFileBytes(path);
}
