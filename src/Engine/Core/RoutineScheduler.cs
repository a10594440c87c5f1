/*
 * Drives iterator-based routines. Start runs a body at once up to its first wait; after that the
 * three phase methods scan one shared list and hand each routine whose wait is due to Advance,
 * which resumes the iterator and has SetWait record the next wait in the routine itself. No phase
 * resumes a routine that waits for another one; Routine.Finish wakes it through ResumeFromWait.
 * Finished routines stay listed until the frame phase ends, so code run during a scan can start or
 * stop routines without shifting its indices.
 */
using System.Collections;

namespace RoboIslands.Engine.Core;

/// <summary>Resumes routines at their waits, in start order, at the phases of the frame their waits name.</summary>
internal sealed class RoutineScheduler
{
    /// <summary>
    /// Slack for rounding in the summed frame times: fifty steps of 0.02f add up to slightly less
    /// than 1, and without it a one-second wait would need a fifty-first.
    /// </summary>
    private const double SecondsEpsilon = 1e-6;
    private readonly List<Routine> m_all = new();
    /// <summary>
    /// Fixed waits store this pass number in BeganFrame instead of the frame number, so BeganFrame
    /// can only be compared with the counter that belongs to the wait's Kind.
    /// </summary>
    private long m_fixedPasses;
    private long m_endOfFramePasses;

    public int Count => m_all.Count;

    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner);
        routine.m_stack.Push(body);
        owner.m_routines.Add(routine);
        m_all.Add(routine);
        // Both lists hold the routine before it runs, as Finish takes it off the owner's list. A
        // body without waits is already done when it is returned.
        Advance(routine);
        return routine;
    }

    public void ResumeFromWait(Routine routine)
    {
        // A routine stopped while waiting is still in the other's waiter list, so it can arrive
        // here already done.
        if (!routine.IsDone && routine.m_wait.Kind == WaitKind.Routine && !routine.m_running)
        {
            Advance(routine);
        }
    }

    /// <summary>The frame phase: frame, seconds, condition and async waits.</summary>
    public void RunFramePhase()
    {
        long frame = Time.FrameCount;
        float dt = Time.DeltaTime;
        float unscaled = Time.UnscaledDeltaTime;
        // Routines started during the scan are appended beyond this count and are first looked at
        // in the next pass.
        int count = m_all.Count;
        for (int i = 0; i < count; i++)
        {
            Routine r = m_all[i];
            if (r.IsDone || r.m_running)
            {
                continue;
            }
            // By reference, so that Elapsed adds up in the routine and not in a copy.
            ref WaitState w = ref r.m_wait;
            bool due = false;
            switch (w.Kind)
            {
                case WaitKind.Frame:
                    due = frame > w.BeganFrame;
                    break;
                case WaitKind.ScaledSeconds:
                    // The frame in which the wait began adds no time. A 0.05 s wait begun in frame
                    // 10 at 0.02 s a frame reaches 0.06 and resumes in frame 13.
                    if (frame > w.BeganFrame)
                    {
                        w.Elapsed += dt;
                        due = w.Elapsed + SecondsEpsilon >= w.Target;
                    }
                    break;
                case WaitKind.RealSeconds:
                    if (frame > w.BeganFrame)
                    {
                        w.Elapsed += unscaled;
                        due = w.Elapsed + SecondsEpsilon >= w.Target;
                    }
                    break;
                case WaitKind.Condition:
                    if (frame > w.BeganFrame)
                    {
                        due = Check(w.Condition!, r);
                    }
                    break;
                case WaitKind.Async:
                    // Has no frame test, so it can resume in the very frame the wait began.
                    due = w.Operation!.IsDone;
                    break;
            }
            // A condition may stop its own routine and still return true, so IsDone is read again.
            if (due && !r.IsDone)
            {
                Advance(r);
            }
        }
        m_all.RemoveAll(r => r.IsDone);
    }

    /// <summary>Inside a fixed step, after the fixed callbacks.</summary>
    public void RunFixedPhase()
    {
        // Raised before the scan: a wait begun between passes 4 and 5 holds 4 and resumes in 5,
        // while one begun during pass 5 holds 5 and resumes in 6.
        long pass = ++m_fixedPasses;
        int count = m_all.Count;
        for (int i = 0; i < count; i++)
        {
            Routine r = m_all[i];
            if (!r.IsDone && !r.m_running && r.m_wait.Kind == WaitKind.FixedStep && r.m_wait.BeganFrame < pass)
            {
                Advance(r);
            }
        }
    }

    /// <summary>After drawing.</summary>
    public void RunEndOfFramePhase()
    {
        long pass = ++m_endOfFramePasses;
        int count = m_all.Count;
        for (int i = 0; i < count; i++)
        {
            Routine r = m_all[i];
            if (!r.IsDone && !r.m_running && r.m_wait.Kind == WaitKind.EndOfFrame && r.m_wait.BeganFrame < pass)
            {
                Advance(r);
            }
        }
    }

    private static bool Check(Func<bool> condition, Routine r)
    {
        try
        {
            return condition();
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
            r.Finish();
            return false;
        }
    }

    private void Advance(Routine r)
    {
        Behaviour owner = r.Owner;
        // An inactive owner ends the routine for good instead of pausing it.
        if (!owner.IsAlive || owner.m_gameObject == null || !owner.m_gameObject.ActiveInHierarchy)
        {
            r.Finish();
            return;
        }
        // While this is set, Stop only leaves a request, so an iterator is not disposed in the
        // middle of its own MoveNext.
        r.m_running = true;
        r.m_wait = default;
        while (true)
        {
            if (r.m_stack.Count == 0)
            {
                r.m_running = false;
                r.Finish();
                return;
            }
            IEnumerator top = r.m_stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                Log.Exception(ex);
                r.m_running = false;
                // Ends the whole stack: an exception in a nested iterator does not reach the
                // iterators that yielded it.
                r.Finish();
                return;
            }
            if (r.m_stopRequested || r.IsDone)
            {
                r.m_running = false;
                r.Finish();
                return;
            }
            if (!moved)
            {
                // The iterator below goes on in the same call, so the end of a nested one costs no
                // frame.
                r.m_stack.Pop();
                (top as IDisposable)?.Dispose();
                continue;
            }
            if (SetWait(r, top.Current))
            {
                r.m_running = false;
                return;
            }
        }
    }

    /// <summary>Records the yielded wait; false when the routine goes on at once (a nested iterator, a finished routine or operation).</summary>
    private bool SetWait(Routine r, object? yielded)
    {
        ref WaitState w = ref r.m_wait;
        w.BeganFrame = Time.FrameCount;
        switch (yielded)
        {
            case null:
            case WaitFrame:
                w.Kind = WaitKind.Frame;
                return true;
            case WaitSeconds s:
                float seconds = Mathf.SanitizeDuration(s.Seconds, "Wait");
                w.Kind = seconds <= 0f ? WaitKind.Frame : s.RealTime ? WaitKind.RealSeconds : WaitKind.ScaledSeconds;
                w.Target = seconds;
                w.Elapsed = 0;
                return true;
            case WaitFixedStep:
                w.Kind = WaitKind.FixedStep;
                w.BeganFrame = m_fixedPasses;
                return true;
            case WaitEndOfFrame:
                w.Kind = WaitKind.EndOfFrame;
                w.BeganFrame = m_endOfFramePasses;
                return true;
            case WaitCondition c:
                w.Kind = WaitKind.Condition;
                w.Condition = c.ResumeWhen;
                return true;
            case IEnumerator nested:
                r.m_stack.Push(nested);
                return false;
            case Routine other:
                // A routine waiting for itself would never be woken, so it goes on at once.
                if (other.IsDone || other == r)
                {
                    return false;
                }
                w.Kind = WaitKind.Routine;
                (other.m_waiters ??= new List<Routine>()).Add(r);
                return true;
            case IAsyncOperation op:
                if (op.IsDone)
                {
                    return false;
                }
                w.Kind = WaitKind.Async;
                w.Operation = op;
                return true;
            default:
                w.Kind = WaitKind.Frame;
                return true;
        }
    }
}
