namespace RoboIslands.Engine.Core;

/// <summary>
/// Runs creation, enable and disable steps in the engine's order: pre-order over the objects whose
/// activity changed, parent first; on each object, components in order, each getting creation then enable
/// before the next one starts.
/// </summary>
internal static class Lifecycle
{
    public static void Activate(GameObject root)
    {
        if (!root.ActiveInHierarchy)
        {
            return;
        }
        Component[] components = root.m_components.ToArray();
        foreach (Component c in components)
        {
            if (!root.ActiveInHierarchy)
            {
                return;
            }
            ActivateComponent(c);
        }
        foreach (Transform child in root.Transform.m_children.ToArray())
        {
            if (child.GameObject.ActiveSelf && child.IsAlive)
            {
                Activate(child.GameObject);
            }
        }
    }

    public static void ActivateComponent(Component c)
    {
        if (!c.IsAlive || c.m_gameObject == null)
        {
            return;
        }
        if (!c.m_awoken)
        {
            c.m_awoken = true;
            Safe.Call(c.Awake);
        }
        if (c.IsAlive && c.Enabled && !c.m_enableCalled && c.m_gameObject.ActiveInHierarchy)
        {
            Enable(c);
        }
    }

    public static void Enable(Component c)
    {
        if (c.m_enableCalled)
        {
            return;
        }
        c.m_enableCalled = true;
        Safe.Call(c.OnEnable);
        if (!c.m_started && !c.m_startQueued)
        {
            c.m_startQueued = true;
            EngineState.Current.QueueStart(c);
        }
    }

    public static void Disable(Component c)
    {
        if (!c.m_enableCalled)
        {
            return;
        }
        c.m_enableCalled = false;
        Safe.Call(c.OnDisable);
    }

    /// <summary>The objects of the subtree that are active in the hierarchy now, pre-order.</summary>
    public static List<GameObject> ActiveSubtree(GameObject root)
    {
        var list = new List<GameObject>();
        Walk(root, list);
        return list;

        static void Walk(GameObject go, List<GameObject> list)
        {
            if (!go.ActiveSelf)
            {
                return;
            }
            list.Add(go);
            foreach (Transform child in go.Transform.m_children)
            {
                Walk(child.GameObject, list);
            }
        }
    }

    /// <summary>Disables every enabled component of objects that just left the active hierarchy and stops their routines for good.</summary>
    public static void Deactivate(List<GameObject> wereActive)
    {
        foreach (GameObject go in wereActive)
        {
            foreach (Component c in go.m_components.ToArray())
            {
                if (c is Behaviour b)
                {
                    b.StopAllRoutines();
                }
                Disable(c);
            }
        }
    }
}
