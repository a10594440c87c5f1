using System.Collections;

namespace RoboIslands.Engine.Core;

/// <summary>A running routine: a C# iterator resumed by the engine at the waits it yields. Yield it from another routine to wait for it.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> m_stack = new();
    internal WaitState m_wait;
    internal bool m_running;
    internal bool m_stopRequested;
    internal List<Routine>? m_waiters;

    internal Routine(Behaviour owner)
    {
        Owner = owner;
    }

    public Behaviour Owner { get; }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal static Routine Finished(Behaviour owner) => new(owner) { IsDone = true };

    /// <summary>Stops for good; the iterator is disposed, so its finally blocks run.</summary>
    public void Stop()
    {
        if (IsDone)
        {
            return;
        }
        if (m_running)
        {
            m_stopRequested = true;
            return;
        }
        Finish();
    }

    internal void Finish()
    {
        if (IsDone)
        {
            return;
        }
        IsDone = true;
        while (m_stack.Count > 0)
        {
            IEnumerator e = m_stack.Pop();
            if (e is IDisposable d)
            {
                try
                {
                    d.Dispose();
                }
                catch (Exception ex)
                {
                    Log.Exception(ex);
                }
            }
        }
        Owner.m_routines.Remove(this);
        List<Routine>? waiters = m_waiters;
        m_waiters = null;
        if (waiters != null)
        {
            foreach (Routine waiter in waiters)
            {
                EngineState.Current.Routines.ResumeFromWait(waiter);
            }
        }
    }
}
