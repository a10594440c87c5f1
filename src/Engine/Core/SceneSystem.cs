namespace RoboIslands.Engine.Core;

/// <summary>The engine's scene state: the registry of builders, the active scene, the kept scene, pending loads.</summary>
internal sealed class SceneSystem
{
    public readonly List<(string Name, Action<Scene> Build)> Registry = new();
    public readonly List<SceneLoadOperation> Operations = new();
    public Scene ActiveScene;
    public Scene KeptScene;
    public Scene? Building;
    public string? PendingName;
    public SceneLoadOperation? PendingOperation;

    public SceneSystem()
    {
        ActiveScene = new Scene(string.Empty, -1) { IsLive = true };
        KeptScene = new Scene("DontDestroyOnLoad", -1) { IsLive = true };
    }

    public Scene TargetSceneForNewObjects => Building ?? ActiveScene;

    public int IndexOf(string name) => Registry.FindIndex(r => r.Name == name);

    /// <summary>Runs the builder at the index with new objects going into the scene; a failing builder is logged.</summary>
    public void RunBuilder(Scene scene, int index)
    {
        Scene? previous = Building;
        Building = scene;
        try
        {
            Registry[index].Build(scene);
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
        }
        finally
        {
            Building = previous;
        }
    }
}
