/*
 * Destroys objects in two steps. Doom marks the target at once, for a game object its components
 * and children too, stops their routines and queues the target; Teardown later runs the disable
 * and destroy callbacks and sets m_destroyed. Flush is the end-of-frame path: it ages the entries
 * made by Schedule, dooms those that are due and empties the queue. DestroyNow takes both steps on
 * the spot.
 */
namespace RoboIslands.Engine.Core;

/// <summary>Destruction: doomed at the call, torn down at the end of the frame in call order.</summary>
internal sealed class Destroyer
{
    private sealed class Delayed
    {
        public required EngineObject Target;
        public double Delay;
        public double Elapsed;
        public long BeganFrame;
    }

    private readonly List<EngineObject> m_pending = new();
    private readonly List<Delayed> m_delayed = new();
    // The delayed destroys as the frame's end found them, kept so a frame with one waiting allocates nothing.
    private readonly List<Delayed> m_delayedNow = new();

    public int PendingCount => m_pending.Count;

    /// <summary>
    /// Nothing is marked here: the target lives on until its delay runs out in Flush.
    /// </summary>
    public void Schedule(EngineObject obj, float delay) =>
        m_delayed.Add(new Delayed { Target = obj, Delay = delay, BeganFrame = Time.FrameCount });

    /// <summary>From this moment the object does not exist: no callbacks, no routines, never found.</summary>
    public void Doom(EngineObject obj)
    {
        if (!obj.IsAlive)
        {
            return;
        }
        switch (obj)
        {
            case GameObject go:
                if (go.Transform.m_doomed)
                {
                    return;
                }
                DoomTree(go);
                break;
            case Transform t:
                Log.Error("A transform can't be destroyed; destroy its object '" + t.Name + "' instead");
                return;
            case Component c:
                DoomComponent(c);
                break;
        }
        // Only the root of a doomed tree is queued; Collect finds its children again at teardown.
        m_pending.Add(obj);
    }

    public void DestroyNow(EngineObject obj)
    {
        if (obj is Transform t)
        {
            Log.Error("A transform can't be destroyed; destroy its object '" + t.Name + "' instead");
            return;
        }
        Doom(obj);
        // Takes the object off the queue whether Doom has just put it there or an earlier call
        // did, so one already waiting for the frame's end is torn down now, not twice.
        m_pending.Remove(obj);
        Teardown(obj);
    }

    /// <summary>End of frame: delayed destroys that came due join the queue, then the queue is torn down in call order.</summary>
    public void Flush()
    {
        if (m_delayed.Count > 0)
        {
            long frame = Time.FrameCount;
            float dt = Time.DeltaTime;
            m_delayedNow.Clear();
            m_delayedNow.AddRange(m_delayed);
            foreach (Delayed d in m_delayedNow)
            {
                if (frame > d.BeganFrame)
                {
                    d.Elapsed += dt;
                }
                // A target that died by another route, or through an earlier entry of its own,
                // just loses this entry.
                if (!d.Target.IsAlive)
                {
                    m_delayed.Remove(d);
                }
                else if (d.Elapsed + 1e-6 >= d.Delay && frame > d.BeganFrame)
                {
                    // The small tolerance in the test absorbs rounding: three steps of 0.1f add up
                    // to slightly less than 0.3f, yet a 0.3f delay ends on the third.
                    m_delayed.Remove(d);
                    Doom(d.Target);
                }
            }
            m_delayedNow.Clear();
        }
        // Callbacks run by Teardown may doom more objects. Those join the end of the queue and go
        // in this same flush, so the list is read from the front until it is empty rather than
        // enumerated.
        while (m_pending.Count > 0)
        {
            EngineObject obj = m_pending[0];
            m_pending.RemoveAt(0);
            Teardown(obj);
        }
    }

    private static void DoomTree(GameObject go)
    {
        go.m_doomed = true;
        foreach (Component c in go.m_components)
        {
            DoomComponent(c);
        }
        foreach (Transform child in go.Transform.m_children)
        {
            DoomTree(child.GameObject);
        }
    }

    private static void DoomComponent(Component c)
    {
        c.m_doomed = true;
        if (c is Behaviour b)
        {
            b.StopAllRoutines();
        }
    }

    private static void Teardown(EngineObject obj)
    {
        // A queued child may already have gone with a parent that DestroyNow tore down.
        if (obj.m_destroyed)
        {
            return;
        }
        switch (obj)
        {
            case GameObject go:
                var nodes = new List<GameObject>();
                Collect(go, nodes);
                // Callbacks may add or remove components of the dying objects: they run over copies of the lists.
                foreach (GameObject node in nodes)
                {
                    foreach (Component c in node.m_components.ToArray())
                    {
                        Lifecycle.Disable(c);
                    }
                }
                foreach (GameObject node in nodes)
                {
                    foreach (Component c in node.m_components.ToArray())
                    {
                        if (c.m_awoken && !c.m_destroyed)
                        {
                            Safe.Call(c.OnDestroy);
                        }
                    }
                }
                // Both callback passes cover the whole tree before this, so the first OnDestroy
                // runs after the disable step of every collected node, with the root not yet
                // detached here.
                go.Transform.Detach();
                foreach (GameObject node in nodes)
                {
                    node.m_destroyed = true;
                    // Reads the live list, not a copy, so components added by the callbacks are
                    // marked as well.
                    foreach (Component c in node.m_components)
                    {
                        c.m_destroyed = true;
                    }
                }
                break;
            case Component c:
                Lifecycle.Disable(c);
                if (c.m_awoken)
                {
                    Safe.Call(c.OnDestroy);
                }
                c.m_destroyed = true;
                c.m_gameObject?.m_components.Remove(c);
                break;
        }
        EngineState.Current.MarkDirty();
    }

    private static void Collect(GameObject go, List<GameObject> nodes)
    {
        nodes.Add(go);
        foreach (Transform child in go.Transform.m_children)
        {
            Collect(child.GameObject, nodes);
        }
    }
}
