using System.Collections;

namespace RoboIslands.Engine.Core;

/// <summary>A component with routines and delayed own-method calls: the base of the game's scripts.</summary>
public abstract class Behaviour : Component
{
    internal readonly List<Routine> m_routines = new();

    /// <summary>Runs the routine's first segment now, up to its first wait. Logs and does nothing on an inactive object.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        if (!IsAlive || m_gameObject == null || !m_gameObject.ActiveInHierarchy)
        {
            Log.Warning("Routine couldn't be started because the object '" + Name + "' is inactive!");
            return Routine.Finished(this);
        }
        return EngineState.Current.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine != null && routine.Owner == this)
        {
            routine.Stop();
        }
    }

    /// <summary>Stops every routine this component started.</summary>
    public void StopAllRoutines()
    {
        foreach (Routine routine in m_routines.ToArray())
        {
            routine.Stop();
        }
        m_routines.Clear();
    }

    /// <summary>Calls the action after a delay of scaled seconds; cancelled when this component is destroyed.</summary>
    public void Invoke(Action action, float delay) => EngineState.Current.DelayedCalls.Add(this, action, delay);

    /// <summary>Cancels every pending delayed call of this component, or only those of one action.</summary>
    public void CancelInvoke(Action? action = null) => EngineState.Current.DelayedCalls.Cancel(this, action);

    public bool IsInvoking(Action? action = null) => EngineState.Current.DelayedCalls.IsPending(this, action);
}
