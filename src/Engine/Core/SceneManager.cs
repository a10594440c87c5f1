namespace RoboIslands.Engine.Core;

/// <summary>Scenes by name: a registry of builders (registration order is the build index), sync and async loads.</summary>
public static class SceneManager
{
    /// <summary>How long an asynchronous load takes before it reaches 0.9 (at least one frame).</summary>
    public static float SimulatedLoadSeconds
    {
        get => EngineState.Current.SimulatedLoadSeconds;
        set => EngineState.Current.SimulatedLoadSeconds = Math.Max(0f, value);
    }

    /// <summary>Raised after every completed load, after the new objects' creation steps and before their start steps.</summary>
    public static event Action<Scene, LoadSceneMode>? SceneLoaded
    {
        add => EngineState.Current.SceneLoaded += value;
        remove => EngineState.Current.SceneLoaded -= value;
    }

    /// <summary>Raised at the end of a frame before the current scene's objects are destroyed.</summary>
    public static event Action<Scene>? SceneUnloading
    {
        add => EngineState.Current.SceneUnloading += value;
        remove => EngineState.Current.SceneUnloading -= value;
    }

    /// <summary>Raised by <see cref="UnloadUnusedAssets"/>, for caches to trim themselves.</summary>
    public static event Action? UnusedAssetsUnloading
    {
        add => EngineState.Current.UnusedAssetsUnloading += value;
        remove => EngineState.Current.UnusedAssetsUnloading -= value;
    }

    public static Scene ActiveScene => EngineState.Current.Scenes.ActiveScene;

    public static int SceneCount => EngineState.Current.Scenes.Registry.Count;

    public static void Register(string name, Action<Scene> build)
    {
        SceneSystem scenes = EngineState.Current.Scenes;
        int index = scenes.IndexOf(name);
        if (index >= 0)
        {
            scenes.Registry[index] = (name, build);
        }
        else
        {
            scenes.Registry.Add((name, build));
        }
    }

    public static bool IsRegistered(string name) => EngineState.Current.Scenes.IndexOf(name) >= 0;

    /// <summary>The builder registered under the name, or null; for content that adds a step to every scene.</summary>
    public static Action<Scene>? BuilderOf(string name)
    {
        SceneSystem scenes = EngineState.Current.Scenes;
        int index = scenes.IndexOf(name);
        return index >= 0 ? scenes.Registry[index].Build : null;
    }

    public static string? NameOfIndex(int index)
    {
        var registry = EngineState.Current.Scenes.Registry;
        return index >= 0 && index < registry.Count ? registry[index].Name : null;
    }

    /// <summary>Loads at the end of this frame. An unknown name is logged and refused.</summary>
    public static bool LoadScene(string name)
    {
        if (!IsRegistered(name))
        {
            Log.Error("Scene '" + name + "' couldn't be loaded because it is not registered");
            return false;
        }
        EngineState.Current.Scenes.PendingName = name;
        return true;
    }

    public static bool LoadScene(int buildIndex)
    {
        string? name = NameOfIndex(buildIndex);
        if (name == null)
        {
            Log.Error("Scene with build index " + buildIndex + " couldn't be loaded because it is not registered");
            return false;
        }
        return LoadScene(name);
    }

    /// <summary>Starts an asynchronous load; null (with an error logged) for an unknown name.</summary>
    public static SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!IsRegistered(name))
        {
            Log.Error("Scene '" + name + "' couldn't be loaded because it is not registered");
            return null;
        }
        var op = new SceneLoadOperation(name, SimulatedLoadSeconds);
        EngineState.Current.Scenes.Operations.Add(op);
        return op;
    }

    public static bool ReloadActiveScene() => LoadScene(ActiveScene.Name);

    /// <summary>Trims caches and releases what nothing refers to.</summary>
    public static void UnloadUnusedAssets() => Safe.Raise(EngineState.Current.UnusedAssetsUnloading);

    /// <summary>Advances asynchronous loads once a frame; an operation allowed to activate does so at the end of the frame.</summary>
    internal static void UpdateOperations()
    {
        SceneSystem scenes = EngineState.Current.Scenes;
        foreach (SceneLoadOperation op in scenes.Operations)
        {
            if (op.IsDone || op.Activating)
            {
                continue;
            }
            op.Elapsed += Time.UnscaledDeltaTime;
            float loaded = op.LoadSeconds <= 0f ? 1f : (float)Math.Min(1.0, op.Elapsed / op.LoadSeconds);
            op.Progress = Math.Max(op.Progress, 0.9f * loaded);
            if (loaded >= 1f && op.AllowActivation && scenes.PendingOperation == null)
            {
                op.Activating = true;
                scenes.PendingOperation = op;
            }
        }
    }

    /// <summary>End of frame: carries out a pending load.</summary>
    internal static void ApplyPending()
    {
        SceneSystem scenes = EngineState.Current.Scenes;
        if (scenes.PendingOperation != null)
        {
            SceneLoadOperation op = scenes.PendingOperation;
            scenes.PendingOperation = null;
            scenes.Operations.Remove(op);
            scenes.PendingName = null;
            Build(op.SceneName);
            op.Progress = 1f;
            op.IsDone = true;
            return;
        }
        if (scenes.PendingName != null)
        {
            string name = scenes.PendingName;
            scenes.PendingName = null;
            Build(name);
        }
    }

    private static void Build(string name)
    {
        EngineState state = EngineState.Current;
        SceneSystem scenes = state.Scenes;
        Scene old = scenes.ActiveScene;
        Safe.Raise(state.SceneUnloading, old);
        foreach (GameObject root in old.m_roots.ToArray())
        {
            EngineObject.DestroyImmediate(root);
        }
        old.IsLive = false;
        int index = scenes.IndexOf(name);
        var scene = new Scene(name, index);
        scenes.ActiveScene = scene;
        scenes.RunBuilder(scene, index);
        scene.IsLive = true;
        foreach (GameObject root in scene.m_roots.ToArray())
        {
            Lifecycle.Activate(root);
        }
        Safe.Raise(state.SceneLoaded, scene, LoadSceneMode.Single);
    }
}
