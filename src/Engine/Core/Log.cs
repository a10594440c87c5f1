using System.Diagnostics;

namespace RoboIslands.Engine.Core;

/// <summary>A log listener: the text as written (colour tags included), a stack trace for warnings and worse, and the kind.</summary>
public delegate void LogListener(string text, string stackTrace, LogKind kind);

/// <summary>The engine's debug log. Delivered synchronously to every listener; nothing is delivered while <see cref="Enabled"/> is off.</summary>
public static class Log
{
    /// <summary>When off, nothing is delivered or mirrored.</summary>
    public static bool Enabled
    {
        get => EngineState.Current.LogEnabled;
        set => EngineState.Current.LogEnabled = value;
    }

    /// <summary>Raised for every line while logging is enabled.</summary>
    public static event LogListener MessageLogged
    {
        add => EngineState.Current.LogListeners.Add(value);
        remove => EngineState.Current.LogListeners.Remove(value);
    }

    public static void Info(object? message) => Write(Text(message), LogKind.Log, null);

    public static void Warning(object? message) => Write(Text(message), LogKind.Warning, null);

    public static void Error(object? message) => Write(Text(message), LogKind.Error, null);

    public static void Assert(object? message) => Write(Text(message), LogKind.Assert, null);

    /// <summary>Logs kind Assert with the message when the condition is false.</summary>
    public static void Assert(bool condition, object? message)
    {
        if (!condition)
        {
            Assert(message);
        }
    }

    /// <summary>Logs an exception with its own stack trace.</summary>
    public static void Exception(Exception exception) =>
        Write(exception.GetType().Name + ": " + exception.Message, LogKind.Exception, exception.ToString());

    private static string Text(object? message) => message switch
    {
        null => "Null",
        string s => s,
        _ => message.ToString() ?? "Null",
    };

    private static void Write(string text, LogKind kind, string? stack)
    {
        EngineState state = EngineState.Current;
        if (!state.LogEnabled || state.LogListeners.Count == 0)
        {
            return;
        }
        if (stack == null)
        {
            stack = kind == LogKind.Log ? string.Empty : new StackTrace(2, false).ToString();
        }
        // A listener may remove itself while we deliver.
        LogListener[] listeners = state.LogListeners.ToArray();
        foreach (LogListener listener in listeners)
        {
            try
            {
                listener(text, stack, kind);
            }
            catch (Exception)
            {
                // A broken listener must not take the log down with it, nor recurse into itself.
            }
        }
    }
}
