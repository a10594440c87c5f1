namespace RoboIslands.Engine.Core;

/// <summary>Runs callbacks so that an exception is logged with its stack and ends only that call.</summary>
public static class Safe
{
    public static void Call(Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
        }
    }

    public static void Call<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
        }
    }

    /// <summary>With a static lambda and its state as arguments, per-frame calls make no delegate.</summary>
    public static void Call<T1, T2>(Action<T1, T2> action, T1 first, T2 second)
    {
        try
        {
            action(first, second);
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
        }
    }

    /// <summary>Raises every subscriber of a multicast delegate on its own, so one failing handler does not stop the rest (without copying the list).</summary>
    public static void Raise(Action? handlers)
    {
        if (handlers == null)
        {
            return;
        }
        foreach (Action d in Delegate.EnumerateInvocationList(handlers))
        {
            Call(d);
        }
    }

    public static void Raise<T>(Action<T>? handlers, T argument)
    {
        if (handlers == null)
        {
            return;
        }
        foreach (Action<T> d in Delegate.EnumerateInvocationList(handlers))
        {
            Call(d, argument);
        }
    }

    public static void Raise<T1, T2>(Action<T1, T2>? handlers, T1 a, T2 b)
    {
        if (handlers == null)
        {
            return;
        }
        foreach (Action<T1, T2> d in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                d(a, b);
            }
            catch (Exception ex)
            {
                Log.Exception(ex);
            }
        }
    }
}
