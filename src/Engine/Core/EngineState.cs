namespace RoboIslands.Engine.Core;

/// <summary>Every piece of engine-wide mutable state, in one place, so a new host starts from a clean slate.</summary>
internal sealed class EngineState
{
    private static EngineState s_current = new();

    public static EngineState Current => s_current;

    public static void Reset() => s_current = new EngineState();

    public readonly TimeState Time = new();
    public readonly SceneSystem Scenes = new();
    public readonly RoutineScheduler Routines = new();
    public readonly DelayedCalls DelayedCalls = new();
    public readonly Destroyer Destroyer = new();
    public readonly Dictionary<string, ResourceEntry> Resources = new(StringComparer.Ordinal);
    public readonly string[] LayerNames = Layers.DefaultNames();
    public readonly List<LogListener> LogListeners = new();
    public readonly Dictionary<Type, object> Services = new();
    /// <summary>One of each frame system, made by the host.</summary>
    public FrameSystem[] Systems = Array.Empty<FrameSystem>();

    /// <summary>Every component of the scenes (never of templates), in creation order.</summary>
    public readonly List<Component> AllComponents = new();
    public readonly List<Component> FixedUpdaters = new();
    public readonly List<Component> Updaters = new();
    public readonly List<Component> LateUpdaters = new();
    private readonly List<(Component Component, long NotBeforeFrame)> m_pendingStart = new();

    public bool LogEnabled = true;
    public bool IsAuthoring;
    public Random Random = new();
    public int ScreenWidth = 1280;
    public int ScreenHeight = 720;
    public float SimulatedLoadSeconds = 0.1f;
    public bool QuitRequested;
    public Action<Scene, LoadSceneMode>? SceneLoaded;
    public Action<Scene>? SceneUnloading;
    public Action? UnusedAssetsUnloading;

    private long m_sequence;
    private bool m_dirty;
    private bool m_inStartFlush;

    public long NextSequence() => ++m_sequence;

    /// <summary>This run's system of the kind; the engine is only used once a host exists.</summary>
    public T System<T>() where T : FrameSystem
    {
        int index = FrameSystem.IndexOf<T>();
        if (index >= Systems.Length)
        {
            throw new InvalidOperationException("Make a Host before using the engine: there is no " + typeof(T).Name + " yet");
        }
        return (T)Systems[index];
    }

    public void Register(Component c)
    {
        AllComponents.Add(c);
        if (c is IFixedUpdate)
        {
            FixedUpdaters.Add(c);
        }
        if (c is IUpdate)
        {
            Updaters.Add(c);
        }
        if (c is ILateUpdate)
        {
            LateUpdaters.Add(c);
        }
    }

    public void MarkDirty() => m_dirty = true;

    public void QueueStart(Component c) =>
        m_pendingStart.Add((c, m_inStartFlush ? Time.FrameCount + 1 : 0));

    /// <summary>Runs Start on queued components, in the order they became pending; one queued during a flush waits for the next frame.</summary>
    public void FlushStarts()
    {
        if (m_pendingStart.Count == 0)
        {
            return;
        }
        m_inStartFlush = true;
        try
        {
            int count = m_pendingStart.Count;
            var keep = new List<(Component, long)>();
            for (int i = 0; i < count; i++)
            {
                (Component c, long notBefore) = m_pendingStart[i];
                if (notBefore > Time.FrameCount)
                {
                    keep.Add((c, notBefore));
                    continue;
                }
                c.m_startQueued = false;
                if (c.m_started || !c.IsActiveAndEnabled)
                {
                    continue;
                }
                c.m_started = true;
                Safe.Call(c.Start);
            }
            m_pendingStart.RemoveRange(0, count);
            m_pendingStart.InsertRange(0, keep);
        }
        finally
        {
            m_inStartFlush = false;
        }
    }

    /// <summary>Drops destroyed components from the lists, at the end of a frame.</summary>
    public void Compact()
    {
        if (!m_dirty)
        {
            return;
        }
        m_dirty = false;
        AllComponents.RemoveAll(c => c.m_destroyed);
        FixedUpdaters.RemoveAll(c => c.m_destroyed);
        Updaters.RemoveAll(c => c.m_destroyed);
        LateUpdaters.RemoveAll(c => c.m_destroyed);
    }
}
