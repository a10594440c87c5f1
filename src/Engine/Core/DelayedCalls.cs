/*
 * Keeps waiting actions in one list and counts each entry's scaled time up to its delay. Add
 * appends, Cancel only marks, and Run fires the due entries, then sweeps out the marked ones, so
 * an action that cancels calls doesn't shift the list under the running loop.
 */
namespace RoboIslands.Engine.Core;

/// <summary>Delayed own-method calls of components, in scaled time, run after the routines.</summary>
internal sealed class DelayedCalls
{
    private sealed class Entry
    {
        public required Behaviour Owner;
        public required Action Action;
        public double Delay;
        public double Elapsed;
        public long BeganFrame;
        public bool Cancelled;
    }

    private readonly List<Entry> m_entries = new();

    public void Add(Behaviour owner, Action action, float delay)
    {
        if (!owner.IsAlive)
        {
            return;
        }
        m_entries.Add(new Entry
        {
            Owner = owner,
            Action = action,
            Delay = Mathf.SanitizeDuration(delay, "Invoke delay"),
            BeganFrame = Time.FrameCount,
        });
    }

    public void Cancel(Behaviour owner, Action? action)
    {
        foreach (Entry e in m_entries)
        {
            if (e.Owner == owner && (action == null || e.Action == action))
            {
                e.Cancelled = true;
            }
        }
    }

    public bool IsPending(Behaviour owner, Action? action) =>
        m_entries.Any(e => !e.Cancelled && e.Owner == owner && (action == null || e.Action == action));

    public void Run()
    {
        long frame = Time.FrameCount;
        float dt = Time.DeltaTime;
        // Calls added by an action land beyond this count and wait for a later run.
        int count = m_entries.Count;
        for (int i = 0; i < count; i++)
        {
            Entry e = m_entries[i];
            // The frame that added the call doesn't count, so even a delay of 0 fires in a later
            // frame.
            if (e.Cancelled || frame <= e.BeganFrame)
            {
                continue;
            }
            if (!e.Owner.IsAlive)
            {
                e.Cancelled = true;
                continue;
            }
            e.Elapsed += dt;
            if (e.Elapsed + 1e-6 >= e.Delay)
            {
                // Marked before the call, so IsPending no longer reports this entry while its
                // action runs; an action that invokes itself again gets a new entry.
                e.Cancelled = true;
                Safe.Call(e.Action);
            }
        }
        m_entries.RemoveAll(e => e.Cancelled);
    }
}
