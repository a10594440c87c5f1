namespace RoboIslands.Engine.Core;

/// <summary>
/// Owns one run of the engine and steps it a frame at a time, the same in the window and in tests.
/// Making a host resets every engine static and makes one of each frame system; the phase lists below say where
/// each runs. Frame order:
/// 1 clocks; 2 input phase; 3 start flush; 4 fixed steps (start flush, fixed callbacks, fixed-step waits, fixed
/// phase); 5 start flush; 6 updates; 7 scene loads, routines and delayed calls; 8 after-routines phase; 9 late
/// updates; 10 after-late-updates phase; 11 end-of-frame waits; 12 deferred destroys, then a pending scene change.
/// </summary>
public sealed class Host
{
    // The frame systems' slots, phase by phase, in the order they run (every system takes its own slots).
    // Input: the frame's input first, then what reads it; the GUI sees a press before gestures do, in every scene.
    private static readonly FrameSlot[] s_inputPhase =
        [FrameSlot.InputState, FrameSlot.AudioClocks, FrameSlot.GuiDispatch, FrameSlot.Gestures, FrameSlot.WebPolls];
    // Each fixed step, after the fixed callbacks and fixed-step waits.
    private static readonly FrameSlot[] s_fixedPhase = [FrameSlot.FixedTweens, FrameSlot.Physics, FrameSlot.FixedKeyLatch];
    private static readonly FrameSlot[] s_afterRoutinesPhase = [FrameSlot.Tweens, FrameSlot.Animation];
    private static readonly FrameSlot[] s_afterLateUpdatesPhase =
        [FrameSlot.LateTweens, FrameSlot.CameraControl, FrameSlot.Visibility, FrameSlot.Render, FrameSlot.Overlay];

    /// <summary>At most this many fixed steps run in one frame; the rest of the time is dropped.</summary>
    public const int MaxFixedStepsPerFrame = 5;

    private static Host? s_current;

    private readonly FrameStep[] m_inputPhase;
    private readonly FrameStep[] m_fixedPhase;
    private readonly FrameStep[] m_afterRoutinesPhase;
    private readonly FrameStep[] m_afterLateUpdatesPhase;

    public Host(HostOptions? options = null)
    {
        options ??= new HostOptions();
        EngineState.Reset();
        s_current = this;
        Screen.SetSize(options.ScreenWidth, options.ScreenHeight);
        if (options.Seed is int seed)
        {
            RandomSource.Seed(seed);
        }
        Log = new LogCapture();
        if (options.CaptureLog)
        {
            Log.Attach();
        }

        EngineState state = EngineState.Current;
        state.Systems = FrameSystem.MakeAll();
        var schedule = new FrameSchedule();
        foreach (FrameSystem system in state.Systems)
        {
            system.Join(schedule);
        }
        m_inputPhase = schedule.Phase(s_inputPhase);
        m_fixedPhase = schedule.Phase(s_fixedPhase);
        m_afterRoutinesPhase = schedule.Phase(s_afterRoutinesPhase);
        m_afterLateUpdatesPhase = schedule.Phase(s_afterLateUpdatesPhase);
        schedule.CheckAllPlaced();
    }

    /// <summary>The host that made the current engine state; null before any host exists.</summary>
    public static Host? Current => s_current;

    /// <summary>Every log line since the host was made (when capturing).</summary>
    public LogCapture Log { get; }

    public bool QuitRequested => EngineState.Current.QuitRequested;

    /// <summary>Called before each frame system's step with its slot (tests follow the frame order with it).</summary>
    internal Action<FrameSlot>? SlotStarting { get; set; }

    /// <summary>A service of the platform (preferences, web, audio ...), or null when none was set.</summary>
    public static T? GetService<T>() where T : class =>
        EngineState.Current.Services.TryGetValue(typeof(T), out object? s) ? (T)s : null;

    public static void SetService<T>(T service) where T : class => EngineState.Current.Services[typeof(T)] = service;

    /// <summary>Runs exactly one frame of <paramref name="unscaledDt"/> seconds.</summary>
    public void Step(float unscaledDt)
    {
        EngineState state = EngineState.Current;
        TimeState time = state.Time;
        if (!float.IsFinite(unscaledDt) || unscaledDt < 0f)
        {
            unscaledDt = 0f;
        }

        // 1. Clocks.
        time.UnscaledDeltaTime = unscaledDt;
        time.DeltaTime = unscaledDt * time.TimeScale;
        time.UnscaledTime += unscaledDt;
        time.Time += time.DeltaTime;
        time.FrameCount++;

        // 2. Input phase.
        Run(m_inputPhase);

        // 3.
        state.FlushStarts();

        // 4. Fixed steps for the accumulated scaled time.
        time.FixedAccumulator += time.DeltaTime;
        int steps = 0;
        while (time.FixedAccumulator + 1e-7 >= time.FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            time.FixedAccumulator -= time.FixedDeltaTime;
            steps++;
            time.FixedTime += time.FixedDeltaTime;
            time.InFixedStep = true;
            try
            {
                state.FlushStarts();
                RunCallbacks(state.FixedUpdaters, static c => ((IFixedUpdate)c).FixedUpdate());
                state.Routines.RunFixedPhase();
                Run(m_fixedPhase);
            }
            finally
            {
                time.InFixedStep = false;
            }
        }
        if (steps == MaxFixedStepsPerFrame && time.FixedAccumulator >= time.FixedDeltaTime)
        {
            time.FixedAccumulator %= time.FixedDeltaTime;
        }

        // 5-6.
        state.FlushStarts();
        RunCallbacks(state.Updaters, static c => ((IUpdate)c).Update());

        // 7.
        SceneManager.UpdateOperations();
        state.Routines.RunFramePhase();
        state.DelayedCalls.Run();

        // 8-10. After-routines phase, late updates, after-late-updates phase.
        Run(m_afterRoutinesPhase);
        RunCallbacks(state.LateUpdaters, static c => ((ILateUpdate)c).LateUpdate());
        Run(m_afterLateUpdatesPhase);

        // 11.
        state.Routines.RunEndOfFramePhase();

        // 12.
        state.Destroyer.Flush();
        state.Compact();
        SceneManager.ApplyPending();
    }

    public void StepFrames(int frames, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++)
        {
            Step(dt);
        }
    }

    public void StepSeconds(float seconds, float dt = 1f / 60f)
    {
        int frames = (int)Math.Ceiling(seconds / dt - 1e-6);
        StepFrames(frames, dt);
    }

    /// <summary>Steps until the predicate holds; false (with a log line) when <paramref name="maxSeconds"/> of unscaled time ran out.</summary>
    public bool StepUntil(Func<bool> predicate, float maxSeconds, float dt = 1f / 60f)
    {
        double elapsed = 0;
        while (!predicate())
        {
            if (elapsed >= maxSeconds)
            {
                Core.Log.Warning("StepUntil gave up after " + maxSeconds + " s");
                return false;
            }
            Step(dt);
            elapsed += dt;
        }
        return true;
    }

    /// <summary>Runs the application-quit callback on every live component.</summary>
    public void Quit()
    {
        foreach (Component c in EngineState.Current.AllComponents.ToArray())
        {
            if (c.IsAlive)
            {
                Safe.Call(c.OnApplicationQuit);
            }
        }
        EngineState.Current.QuitRequested = true;
    }

    private void Run(FrameStep[] phase)
    {
        for (int i = 0; i < phase.Length; i++)
        {
            SlotStarting?.Invoke(phase[i].Slot);
            Safe.Call(phase[i].Work);
        }
    }

    private static void RunCallbacks(List<Component> list, Action<Component> call)
    {
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            Component c = list[i];
            if (!c.IsRunnable)
            {
                continue;
            }
            try
            {
                call(c);
            }
            catch (Exception ex)
            {
                Core.Log.Exception(ex);
            }
        }
    }
}
