namespace RoboIslands.Engine.Core;

/// <summary>
/// A part of an object. The lifecycle, in order:
/// creation (<see cref="Awake"/>), enable (<see cref="OnEnable"/>), start (<see cref="Start"/>),
/// fixed (<see cref="IFixedUpdate"/>), update (<see cref="IUpdate"/>), late (<see cref="ILateUpdate"/>),
/// disable (<see cref="OnDisable"/>), destroy (<see cref="OnDestroy"/>).
/// </summary>
public abstract class Component : EngineObject
{
    internal GameObject? m_gameObject;
    internal long m_sequence;
    internal bool m_awoken;
    internal bool m_started;
    internal bool m_startQueued;
    internal bool m_enableCalled;
    private bool m_enabled = true;

    public GameObject GameObject => m_gameObject ?? throw new InvalidOperationException("Component is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => m_gameObject?.Name ?? GetType().Name;
        set => GameObject.Name = value;
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    /// <summary>A disabled component gets no frame, fixed or late callbacks; changing it runs enable or disable.</summary>
    public bool Enabled
    {
        get => m_enabled;
        set
        {
            if (m_enabled == value)
            {
                return;
            }
            m_enabled = value;
            if (m_gameObject == null || !IsAlive || !m_awoken || !m_gameObject.ActiveInHierarchy)
            {
                return;
            }
            if (value)
            {
                Lifecycle.Enable(this);
            }
            else
            {
                Lifecycle.Disable(this);
            }
        }
    }

    /// <summary>Enabled, alive and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => m_enabled && IsAlive && m_gameObject != null && m_gameObject.ActiveInHierarchy;

    internal bool IsRunnable => m_started && IsActiveAndEnabled;

    /// <summary>Runs once, the first time the object is active in the hierarchy, even while the component is disabled.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Runs after creation and on every later activation or enable.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first fixed step and frame update, in the start flush after the first enable.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Runs on every deactivation, disable, or destruction of an enabled component.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs when the component is destroyed, only if its creation step ran.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Runs on every live component when the program quits.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Runs on a fresh copy right after its fields were copied, before any creation step; engine components carry private state here.</summary>
    protected internal virtual void OnCopied(Component original, CopyMap map)
    {
    }

    public T? Get<T>() where T : class => GameObject.Get<T>();

    public T Add<T>() where T : Component, new() => GameObject.Add<T>();

    public T GetOrAdd<T>() where T : Component, new() => GameObject.GetOrAdd<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool activeOnly = true) where T : class => GameObject.GetAllInChildren<T>(activeOnly);

    public T? GetInParent<T>() where T : class => GameObject.GetInParent<T>();
}
