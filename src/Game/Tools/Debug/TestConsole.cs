using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using EngineLog = RoboIslands.Engine.Core.Log;

namespace RoboIslands.Game.Tools;

/// <summary>
/// The test build's log console: keeps every line of the engine's log as a coloured entry and opens the list on an
/// error or an exception. Its companion <see cref="MyDebug"/> draws it.
/// </summary>
public partial class TestConsole : Behaviour
{
    public const string ErrorColor = "<color=#A90404FF>";
    public const string WarningColor = "<color=#0002FFFF>";
    public const string LogColor = "<color=#000000FF>";
    public const string EndColor = "</color>";

    /// <summary>The most entries the console holds; a new one then pushes out the oldest.</summary>
    public static int messagesNum = 200;

    public string output = string.Empty;
    public string stack = string.Empty;
    public bool isError = true;
    public bool isLog = true;
    public bool isWarning = true;
    public bool isException = true;

    // One delegate for adding and removing the listener.
    private LogListener? m_listener;

    protected override void Awake()
    {
        m_listener = OnLogMessage;
        EngineLog.MessageLogged += m_listener;
        GameObject.GetOrAdd<MyDebug>();
        MyDebug.AddEntry("调试测试程序", "已启动！isLog : " + isLog + "; isWarning : " + isWarning + "; isError : " + isError + "; isException : " + isException);
    }

    public void OnLogMessage(string message, string stackTrace, LogKind kind)
    {
        output = message;
        stack = stackTrace;
        string? color = ColorOf(kind);
        if (color == null)
        {
            return;
        }
        output = color + message + EndColor;
        stack = color + stackTrace + EndColor;
        MyDebug.AddEntry(output, stack);
        if (kind is LogKind.Error or LogKind.Exception)
        {
            MyDebug.Open();
        }
    }

    /// <summary>The colour tag of a kind that is kept, or null for one that is not.</summary>
    private string? ColorOf(LogKind kind) => kind switch
    {
        LogKind.Error when isError => ErrorColor,
        LogKind.Exception when isException => ErrorColor,
        LogKind.Warning when isWarning => WarningColor,
        LogKind.Log when isLog => LogColor,
        _ => null,
    };

    protected override void OnDestroy()
    {
        App.Log("Destroy test");
        // A destroyed console must stop listening, or every later line would be kept twice by the next one.
        if (m_listener != null)
        {
            EngineLog.MessageLogged -= m_listener;
            m_listener = null;
        }
        Destroy(Get<MyDebug>());
        Destroy(Get<ShowFPS>());
    }
}
