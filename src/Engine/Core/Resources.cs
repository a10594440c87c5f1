namespace RoboIslands.Engine.Core;

/// <summary>Built-in resources registered by path without extension ("Prefabs/bloodbar", "Audios/jump"): templates, texts, sprites, clips ...</summary>
public static class Resources
{
    /// <summary>Registers a resource made on its first load and cached from then on.</summary>
    public static void Register(string path, Func<object> factory) => EngineState.Current.Resources[path] = new ResourceEntry(factory);

    public static bool IsRegistered(string path) => EngineState.Current.Resources.ContainsKey(path);

    /// <summary>The resource at the path, or null when nothing is registered there.</summary>
    public static object? Load(string path)
    {
        if (!EngineState.Current.Resources.TryGetValue(path, out ResourceEntry? entry))
        {
            return null;
        }
        if (!entry.Loaded)
        {
            entry.Loaded = true;
            try
            {
                entry.Value = entry.Factory();
            }
            catch (Exception ex)
            {
                Log.Exception(ex);
                entry.Value = null;
            }
        }
        return entry.Value;
    }

    /// <summary>The resource at the path if it is a T, else null.</summary>
    public static T? Load<T>(string path) where T : class => Load(path) as T;

    /// <summary>Registered paths under a folder prefix ("Audios/"), in registration order.</summary>
    public static IEnumerable<string> PathsUnder(string folder) =>
        EngineState.Current.Resources.Keys.Where(k => k.StartsWith(folder, StringComparison.Ordinal));
}

internal sealed class ResourceEntry
{
    public ResourceEntry(Func<object> factory)
    {
        Factory = factory;
    }

    public Func<object> Factory { get; }

    public bool Loaded { get; set; }

    public object? Value { get; set; }
}
