using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>Names the scene's enter and exit events for analytics; they go nowhere.</summary>
public class FireBaseLog : Behaviour
{
    /// <summary>The last event text built ("Enter_" or "Exit_" and the scene's name).</summary>
    public string? LastEvent { get; private set; }

    protected override void OnEnable() => Send("Enter_" + SceneManager.ActiveScene.Name);

    protected override void OnDestroy() => Send("Exit_" + SceneManager.ActiveScene.Name);

    private void Send(string text)
    {
        LastEvent = text;
        FireBaseAnalytic.LogEvent(text);
    }
}
