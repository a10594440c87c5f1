using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using RoboIslands.Engine.Core;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace RoboIslands.Engine.Physics;

/// <summary>
/// Touch counts per collider pair (one pair may touch through several shapes): enter when a count leaves 0,
/// exit when it returns to 0, stay once per step. Events wait in a queue and are delivered outside the library's
/// lock: after the step, or at once when something outside a step (a disable, a destroy) ended a pair.
/// </summary>
internal sealed class ContactTracker
{
    // A struct kept in the map, so a pair that starts touching allocates nothing.
    private struct PairState
    {
        public int Count;
        public bool IsTrigger;
    }

    private readonly PhysicsWorld m_owner;
    private readonly Dictionary<ColliderPair, PairState> m_pairs = new();
    private readonly HashSet<ColliderPair> m_held = new();
    private List<ContactEvent> m_queue = new();
    // Kept between steps so a step's bookkeeping allocates nothing: the list the next batch is queued in,
    // the sort's keys, and the touching solid contacts.
    private List<ContactEvent> m_spare = new();
    private readonly List<(ContactEvent Event, int Index)> m_sorting = new();
    private readonly Dictionary<ColliderPair, Contact> m_solid = new();
    private readonly List<(ColliderPair Pair, PairState State)> m_ending = new();
    private bool m_dispatching;

    public ContactTracker(PhysicsWorld owner) => m_owner = owner;

    /// <summary>The receiving side's own collider while an event is being delivered.</summary>
    public Collider2D? CurrentOwn { get; private set; }

    public bool IsTouching(Collider2D a, Collider2D b) => m_pairs.ContainsKey(ColliderPair.Of(a, b));

    public void Begin(Collider2D a, Collider2D b, Contact? contact)
    {
        ColliderPair pair = ColliderPair.Of(a, b);
        ref PairState state = ref CollectionsMarshal.GetValueRefOrAddDefault(m_pairs, pair, out _);
        state.Count++;
        if (state.Count != 1)
        {
            return;
        }
        // A shape rebuilt for a new size touches again: neither exit nor enter.
        if (m_held.Remove(pair))
        {
            return;
        }
        state.IsTrigger = a.IsTrigger || b.IsTrigger;
        ContactSnapshot snapshot = state.IsTrigger || contact == null ? ContactSnapshot.Empty : Snapshot(pair, contact);
        m_queue.Add(new ContactEvent(ContactPhase.Enter, pair, state.IsTrigger, snapshot));
    }

    public void End(Collider2D a, Collider2D b, bool hold)
    {
        ColliderPair pair = ColliderPair.Of(a, b);
        ref PairState state = ref CollectionsMarshal.GetValueRefOrNullRef(m_pairs, pair);
        if (Unsafe.IsNullRef(ref state) || state.Count == 0)
        {
            return;
        }
        state.Count--;
        if (state.Count > 0)
        {
            return;
        }
        if (hold)
        {
            m_held.Add(pair);
            return;
        }
        bool trigger = state.IsTrigger;
        m_pairs.Remove(pair);
        m_queue.Add(new ContactEvent(ContactPhase.Exit, pair, trigger, ContactSnapshot.Empty));
    }

    /// <summary>Ends every pair of a collider that left the world, whatever its counts say.</summary>
    public void EndAllOf(Collider2D c)
    {
        m_ending.Clear();
        foreach ((ColliderPair pair, PairState state) in m_pairs)
        {
            if (pair.Has(c))
            {
                m_ending.Add((pair, state));
            }
        }
        foreach ((ColliderPair pair, PairState state) in m_ending)
        {
            m_pairs.Remove(pair);
            m_held.Remove(pair);
            m_queue.Add(new ContactEvent(ContactPhase.Exit, pair, state.IsTrigger, ContactSnapshot.Empty));
        }
        m_ending.Clear();
    }

    /// <summary>After a step: held pairs that did not touch again end now.</summary>
    public void ResolveHeld()
    {
        foreach (ColliderPair pair in m_held)
        {
            if (m_pairs.Remove(pair, out PairState state))
            {
                m_queue.Add(new ContactEvent(ContactPhase.Exit, pair, state.IsTrigger, ContactSnapshot.Empty));
            }
        }
        m_held.Clear();
    }

    public void QueueStays()
    {
        bool solidListed = false;
        foreach ((ColliderPair pair, PairState state) in m_pairs)
        {
            ContactSnapshot snapshot = ContactSnapshot.Empty;
            // A stay's contact points are copied only for a pair that someone hears, so a steady step allocates nothing.
            if (!state.IsTrigger && HearsSolidStay(pair))
            {
                if (!solidListed)
                {
                    ListTouchingSolidContacts();
                    solidListed = true;
                }
                if (m_solid.TryGetValue(pair, out Contact? contact))
                {
                    snapshot = Snapshot(pair, contact);
                }
            }
            m_queue.Add(new ContactEvent(ContactPhase.Stay, pair, state.IsTrigger, snapshot));
        }
        // The library's contacts are not held past the step.
        m_solid.Clear();
    }

    /// <summary>A step's events go out in a fixed order: enters and exits, then stays, each by collider creation.</summary>
    public void SortStep()
    {
        // The queue index breaks ties, so the sort keeps the queued order of equal keys.
        m_sorting.Clear();
        for (int i = 0; i < m_queue.Count; i++)
        {
            m_sorting.Add((m_queue[i], i));
        }
        m_sorting.Sort(static (a, b) =>
        {
            int c = (a.Event.Phase == ContactPhase.Stay).CompareTo(b.Event.Phase == ContactPhase.Stay);
            if (c == 0)
            {
                c = a.Event.Pair.First.m_sequence.CompareTo(b.Event.Pair.First.m_sequence);
            }
            if (c == 0)
            {
                c = a.Event.Pair.Second.m_sequence.CompareTo(b.Event.Pair.Second.m_sequence);
            }
            return c != 0 ? c : a.Index.CompareTo(b.Index);
        });
        for (int i = 0; i < m_sorting.Count; i++)
        {
            m_queue[i] = m_sorting[i].Event;
        }
        m_sorting.Clear();
    }

    /// <summary>Delivers the queued events unless a step or a delivery is running; events raised by handlers follow in order.</summary>
    public void Flush()
    {
        if (m_dispatching || m_owner.InStep || m_queue.Count == 0)
        {
            return;
        }
        m_dispatching = true;
        try
        {
            while (m_queue.Count > 0)
            {
                // Handlers queue into the other list while this batch goes out.
                List<ContactEvent> batch = m_queue;
                m_queue = m_spare;
                try
                {
                    foreach (ContactEvent e in batch)
                    {
                        Deliver(e, first: true);
                        Deliver(e, first: false);
                    }
                }
                finally
                {
                    batch.Clear();
                    m_spare = batch;
                }
            }
        }
        finally
        {
            m_dispatching = false;
        }
    }

    private void Deliver(ContactEvent e, bool first)
    {
        Collider2D own = first ? e.Pair.First : e.Pair.Second;
        Collider2D other = first ? e.Pair.Second : e.Pair.First;
        // The side that left the world hears nothing; the other side hears the exit.
        if (!own.Participates || (e.Phase != ContactPhase.Exit && !other.Participates))
        {
            return;
        }
        // One collision for this side, made only when a listener hears it; the body's object gets the same one.
        Collision2D? collision = null;
        GameObject target = own.GameObject;
        DeliverTo(target, e, first, own, other, ref collision);
        GameObject? bodyObject = own.m_body?.GameObject;
        if (bodyObject != null && bodyObject != target)
        {
            DeliverTo(bodyObject, e, first, own, other, ref collision);
        }
    }

    private void DeliverTo(GameObject target, ContactEvent e, bool first, Collider2D own, Collider2D other, ref Collision2D? collision)
    {
        if (!AnyListener(target, e))
        {
            return;
        }
        if (!e.IsTrigger)
        {
            collision ??= e.Snapshot.ForSide(e.Pair, first);
        }
        using var components = new ListSnapshot<Component>(target.m_components);
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (!c.IsAlive || !target.ActiveInHierarchy)
            {
                continue;
            }
            CurrentOwn = own;
            try
            {
                switch (e.Phase, e.IsTrigger)
                {
                    case (ContactPhase.Enter, true) when c is ITriggerListener l:
                        Safe.Call(static (l, o) => l.OnTriggerEnter2D(o), l, other);
                        break;
                    case (ContactPhase.Exit, true) when c is ITriggerListener l:
                        Safe.Call(static (l, o) => l.OnTriggerExit2D(o), l, other);
                        break;
                    case (ContactPhase.Stay, true) when c is ITriggerStayListener l:
                        Safe.Call(static (l, o) => l.OnTriggerStay2D(o), l, other);
                        break;
                    case (ContactPhase.Enter, false) when c is ICollisionListener l:
                        Safe.Call(static (l, o) => l.OnCollisionEnter2D(o), l, collision!);
                        break;
                    case (ContactPhase.Exit, false) when c is ICollisionListener l:
                        Safe.Call(static (l, o) => l.OnCollisionExit2D(o), l, collision!);
                        break;
                    case (ContactPhase.Stay, false) when c is ICollisionStayListener l:
                        Safe.Call(static (l, o) => l.OnCollisionStay2D(o), l, collision!);
                        break;
                }
            }
            finally
            {
                CurrentOwn = null;
            }
        }
    }

    private static bool AnyListener(GameObject target, ContactEvent e)
    {
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            bool listens = (e.Phase, e.IsTrigger) switch
            {
                (ContactPhase.Stay, true) => c is ITriggerStayListener,
                (_, true) => c is ITriggerListener,
                (ContactPhase.Stay, false) => c is ICollisionStayListener,
                _ => c is ICollisionListener,
            };
            if (listens)
            {
                return true;
            }
        }
        return false;
    }

    private static bool HearsSolidStay(ColliderPair pair) =>
        HasStayListener(pair.First.GameObject) || HasStayListener(pair.First.m_body?.GameObject)
        || HasStayListener(pair.Second.GameObject) || HasStayListener(pair.Second.m_body?.GameObject);

    private static bool HasStayListener(GameObject? target)
    {
        if (target == null)
        {
            return false;
        }
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ICollisionStayListener)
            {
                return true;
            }
        }
        return false;
    }

    private void ListTouchingSolidContacts()
    {
        Dictionary<ColliderPair, Contact> map = m_solid;
        map.Clear();
        ContactListHead head = m_owner.AetherWorld.ContactList;
        for (Contact c = head.Next; c != head; c = c.Next)
        {
            if (c.IsTouching && !c.FixtureA.IsSensor && !c.FixtureB.IsSensor
                && c.FixtureA.Tag is Collider2D a && c.FixtureB.Tag is Collider2D b)
            {
                map.TryAdd(ColliderPair.Of(a, b), c);
            }
        }
    }

    private static ContactSnapshot Snapshot(ColliderPair pair, Contact contact)
    {
        int count = Math.Min(contact.Manifold.PointCount, 2);
        Vector2 p0 = Vector2.Zero, p1 = Vector2.Zero;
        Vector2 normal = Vector2.Zero;
        if (count > 0)
        {
            contact.GetWorldManifold(out AVector2 n, out FixedArray2<AVector2> world);
            p0 = world[0].ToNumerics();
            if (count > 1)
            {
                p1 = world[1].ToNumerics();
            }
            // The library's normal points from A to B; ours points towards the pair's first collider.
            bool firstIsA = contact.FixtureA.Tag == pair.First;
            normal = firstIsA ? -n.ToNumerics() : n.ToNumerics();
        }
        return new ContactSnapshot(count, p0, p1, normal, VelocityOf(pair.First), VelocityOf(pair.Second));
    }

    private static Vector2 VelocityOf(Collider2D c) => c.AetherBody?.LinearVelocity.ToNumerics() ?? Vector2.Zero;
}
