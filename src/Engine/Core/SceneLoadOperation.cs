namespace RoboIslands.Engine.Core;

/// <summary>An asynchronous scene load. Progress rises to 0.9 and waits there while activation is held back.</summary>
public sealed class SceneLoadOperation : IAsyncOperation
{
    internal SceneLoadOperation(string sceneName, float loadSeconds)
    {
        SceneName = sceneName;
        LoadSeconds = loadSeconds;
    }

    public string SceneName { get; }

    internal float LoadSeconds { get; }

    internal double Elapsed { get; set; }

    internal bool Activating { get; set; }

    /// <summary>0 to 1; 0.9 means loaded and waiting for activation.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>While false, the load stops at 0.9; set true to activate at the next end of frame.</summary>
    public bool AllowActivation { get; set; } = true;
}
