namespace RoboIslands.Engine.Core;

/// <summary>An object of a scene or a template: a name, tag, layer, active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> m_components = new();
    internal Scene? m_scene;
    internal bool m_isTemplate;
    private bool m_activeSelf = true;
    private int m_layer;
    private string m_name;

    /// <summary>A new active object at the root of the active scene, or under <paramref name="parent"/> (in its scene or template).</summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, parent, template: false)
    {
    }

    private GameObject(string name, Transform? parent, bool template)
    {
        m_name = name;
        Transform = new Transform();
        Transform.m_gameObject = this;
        Transform.m_sequence = EngineState.Current.NextSequence();
        m_components.Add(Transform);
        if (parent != null)
        {
            m_isTemplate = parent.GameObject.m_isTemplate;
            m_scene = parent.GameObject.m_scene;
            parent.AttachChild(Transform);
        }
        else if (template)
        {
            m_isTemplate = true;
        }
        else
        {
            m_scene = EngineState.Current.Scenes.TargetSceneForNewObjects;
            m_scene.m_roots.Add(this);
        }
        if (!m_isTemplate)
        {
            EngineState.Current.Register(Transform);
        }
    }

    /// <summary>The root of a template: an object tree outside every scene, on which no callback ever runs.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null, template: true);

    internal static GameObject CreateDetached(string name) => new(name, null, template: true);

    public override string Name
    {
        get => m_name;
        set => m_name = value ?? string.Empty;
    }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer 0-31, set on this object only.</summary>
    public int Layer
    {
        get => m_layer;
        set
        {
            if (value < 0 || value > 31)
            {
                Log.Error("A layer must be between 0 and 31: " + value);
                return;
            }
            m_layer = value;
        }
    }

    public Transform Transform { get; }

    /// <summary>Handlers of animation events raised on this object, registered by name.</summary>
    public AnimationEvents AnimationEvents => m_animationEvents ??= new AnimationEvents();

    private AnimationEvents? m_animationEvents;

    public bool IsTemplate => m_isTemplate;

    /// <summary>The scene the object belongs to; null for templates.</summary>
    public Scene? Scene => m_scene;

    public bool ActiveSelf => m_activeSelf;

    /// <summary>Active itself, every ancestor active, and in a live scene (never for templates).</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (!m_activeSelf || m_destroyed)
            {
                return false;
            }
            Transform? parent = Transform.Parent;
            return parent != null ? parent.GameObject.ActiveInHierarchy : m_scene != null && m_scene.IsLive;
        }
    }

    public IReadOnlyList<Component> Components => m_components;

    public void SetActive(bool value)
    {
        if (m_activeSelf == value || m_destroyed)
        {
            return;
        }
        if (value)
        {
            m_activeSelf = true;
            if (ActiveInHierarchy)
            {
                Lifecycle.Activate(this);
            }
        }
        else
        {
            List<GameObject>? wasActive = ActiveInHierarchy ? Lifecycle.ActiveSubtree(this) : null;
            m_activeSelf = false;
            if (wasActive != null)
            {
                Lifecycle.Deactivate(wasActive);
            }
        }
    }

    public T Add<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a component made elsewhere (by type); used by copies and bundles.</summary>
    public Component Add(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
        {
            throw new ArgumentException("Not an addable component type: " + type);
        }
        return AddComponent((Component)Activator.CreateInstance(type, nonPublic: true)!);
    }

    internal Component AddComponent(Component component, bool runCallbacks = true)
    {
        component.m_gameObject = this;
        component.m_sequence = EngineState.Current.NextSequence();
        m_components.Add(component);
        if (!m_isTemplate)
        {
            EngineState.Current.Register(component);
        }
        if (runCallbacks && IsAlive && ActiveInHierarchy)
        {
            Lifecycle.ActivateComponent(component);
        }
        return component;
    }

    /// <summary>The first live component of type T (class or interface) on this object only.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component c in m_components)
        {
            if (c is T t && c.IsAlive)
            {
                return t;
            }
        }
        return null;
    }

    public List<T> GetAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (Component c in m_components)
        {
            if (c is T t && c.IsAlive)
            {
                list.Add(t);
            }
        }
        return list;
    }

    public bool Has<T>() where T : class => Get<T>() != null;

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first T on this object or anywhere below it, pre-order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // A template is never active in a scene: its own flags decide there.
        if (!includeInactive && !(m_isTemplate ? m_activeSelf : ActiveInHierarchy))
        {
            return null;
        }
        return FindBelow<T>(this, includeInactive);
    }

    private static T? FindBelow<T>(GameObject go, bool includeInactive) where T : class
    {
        T? own = go.Get<T>();
        if (own != null)
        {
            return own;
        }
        foreach (Transform child in go.Transform.m_children)
        {
            if (!includeInactive && !child.GameObject.m_activeSelf)
            {
                continue;
            }
            T? found = FindBelow<T>(child.GameObject, includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Every T on this object and below it, pre-order; with activeOnly, inactive subtrees are skipped.</summary>
    public List<T> GetAllInChildren<T>(bool activeOnly = true) where T : class
    {
        var list = new List<T>();
        Collect(this, list, activeOnly);
        return list;
    }

    /// <summary>As <see cref="GetAllInChildren{T}(bool)"/>, added to a list the caller keeps (for per-frame use).</summary>
    public void GetAllInChildren<T>(List<T> into, bool activeOnly = true) where T : class => Collect(this, into, activeOnly);

    private static void Collect<T>(GameObject go, List<T> list, bool activeOnly) where T : class
    {
        if (activeOnly && !go.m_activeSelf)
        {
            return;
        }
        foreach (Component c in go.m_components)
        {
            if (c is T t && c.IsAlive)
            {
                list.Add(t);
            }
        }
        foreach (Transform child in go.Transform.m_children)
        {
            Collect(child.GameObject, list, activeOnly);
        }
    }

    /// <summary>The nearest T among this object and its ancestors.</summary>
    public T? GetInParent<T>() where T : class
    {
        for (Transform? t = Transform; t != null; t = t.Parent)
        {
            T? found = t.GameObject.Get<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The first active object with this name (or "a/b/c" path from a root), in creation order.</summary>
    public static GameObject? Find(string name)
    {
        if (name.Contains('/'))
        {
            string[] parts = name.Split('/', 2);
            foreach (GameObject root in Finder.ActiveObjects())
            {
                if (root.Transform.Parent == null && root.Name == parts[0])
                {
                    Transform? t = root.Transform.Find(parts[1]);
                    if (t != null && t.GameObject.ActiveInHierarchy)
                    {
                        return t.GameObject;
                    }
                }
            }
            return null;
        }
        foreach (GameObject go in Finder.ActiveObjects())
        {
            if (go.Name == name)
            {
                return go;
            }
        }
        return null;
    }

    /// <summary>The first active object with the tag, in creation order.</summary>
    public static GameObject? FindWithTag(string tag)
    {
        foreach (GameObject go in Finder.ActiveObjects())
        {
            if (go.Tag == tag)
            {
                return go;
            }
        }
        return null;
    }

    /// <summary>Every active object with the tag, in creation order.</summary>
    public static List<GameObject> FindAllWithTag(string tag) => Finder.ActiveObjects().Where(go => go.Tag == tag).ToList();

    public bool CompareTag(string tag) => Tag == tag;

    internal void MoveToScene(Scene scene)
    {
        if (m_scene == scene || Transform.Parent != null || m_isTemplate)
        {
            return;
        }
        m_scene?.m_roots.Remove(this);
        SetSceneRecursive(this, scene);
        scene.m_roots.Add(this);
    }

    internal static void SetSceneRecursive(GameObject go, Scene? scene)
    {
        go.m_scene = scene;
        foreach (Transform child in go.Transform.m_children)
        {
            SetSceneRecursive(child.GameObject, scene);
        }
    }

    internal void SetActiveSelfSilently(bool value) => m_activeSelf = value;
}
