using System.IO.Compression;
using System.Text;
using System.Text.Json;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Serialization;

/// <summary>
/// A loaded bundle file: templates and carried assets by name, and scenes that load by name while it is loaded.
/// One bundle of a name may be loaded at a time. Fetch one with <see cref="BundleRequests.GetBundle"/> or read it at once
/// with <see cref="LoadFromFile"/>.
/// </summary>
public sealed class AssetBundle
{
    /// <summary>The file suffix of every bundle, scene and template bundles alike.</summary>
    public const string FileSuffix = ".bundle";

    /// <summary>Caps what one bundle may unpack to, so a damaged or hostile file cannot exhaust memory.</summary>
    public const long MaxUnpackedBytes = 512L << 20;

    private readonly Dictionary<string, byte[]> m_files;
    private readonly BundleManifest m_manifest;
    private readonly Dictionary<string, object?> m_loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<Scene>?> m_replacedBuilders = new(StringComparer.Ordinal);

    private AssetBundle(BundleManifest manifest, Dictionary<string, byte[]> files)
    {
        m_manifest = manifest;
        m_files = files;
    }

    public string Name => m_manifest.Name;

    /// <summary>Templates and carried assets, by the names they load under.</summary>
    public IReadOnlyList<string> AssetNames => m_manifest.Trees.Concat(m_manifest.Assets).Select(e => e.Name).ToList();

    public IReadOnlyList<string> SceneNames => m_manifest.Scenes.Select(e => e.Name).ToList();

    public bool IsUnloaded { get; private set; }

    /// <summary>Every bundle loaded in the current host.</summary>
    public static IReadOnlyCollection<AssetBundle> AllLoaded => Loaded.Values.ToList();

    private static Dictionary<string, AssetBundle> Loaded => Platform.Services.Get(() => new LoadedBundles()).ByName;

    /// <summary>The template (a dormant tree) or carried asset of that name, loaded at once; null when the bundle has none.</summary>
    public object? LoadAsset(string name)
    {
        if (IsUnloaded)
        {
            Log.Warning("The bundle '" + Name + "' is unloaded; '" + name + "' can't be loaded from it");
            return null;
        }
        if (m_loaded.TryGetValue(name, out object? cached) && (cached is not EngineObject obj || obj.IsAlive))
        {
            return cached;
        }
        object? asset = LoadUncached(name);
        m_loaded[name] = asset;
        return asset;
    }

    public T? LoadAsset<T>(string name) where T : class => LoadAsset(name) as T;

    /// <summary>The same load, finished in the next frame.</summary>
    public AssetLoadOperation LoadAssetAsync(string name) => new(() => LoadAsset(name));

    public AssetLoadOperation LoadAssetAsync<T>(string name) where T : class => new(() => LoadAsset<T>(name));

    /// <summary>
    /// Unloads the bundle: its name is free again and its scenes no longer load from it. With
    /// <paramref name="unloadAllLoadedObjects"/> the templates loaded from it are destroyed too; objects made from them stay.
    /// </summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (IsUnloaded)
        {
            return;
        }
        IsUnloaded = true;
        if (Loaded.TryGetValue(Name, out AssetBundle? current) && current == this)
        {
            Loaded.Remove(Name);
        }
        foreach ((string scene, Action<Scene>? previous) in m_replacedBuilders)
        {
            SceneManager.Register(scene, previous ?? (_ => Log.Error("Scene '" + scene + "' can't be built: its bundle '" + Name + "' was unloaded")));
        }
        m_replacedBuilders.Clear();
        if (unloadAllLoadedObjects)
        {
            foreach (object? asset in m_loaded.Values)
            {
                if (asset is EngineObject obj)
                {
                    EngineObject.DestroyImmediate(obj);
                }
            }
        }
        m_loaded.Clear();
    }

    /// <summary>Unloads every loaded bundle with the same flag.</summary>
    public static void UnloadAll(bool unloadAllLoadedObjects)
    {
        foreach (AssetBundle bundle in AllLoaded)
        {
            bundle.Unload(unloadAllLoadedObjects);
        }
    }

    /// <summary>Bundles are read from their files each time, so there is no download cache to clear; kept for callers that ask.</summary>
    public static bool ClearCache() => true;

    /// <summary>Reads a bundle file at once; null (logged) when it is missing, damaged, or a bundle of its name is already loaded.</summary>
    public static AssetBundle? LoadFromFile(string path)
    {
        byte[]? bytes = Files.ReadAllBytes(path);
        if (bytes == null)
        {
            return null;
        }
        AssetBundle? bundle = LoadFromBytes(bytes, path, out string? error);
        if (bundle == null)
        {
            Log.Error(error);
        }
        return bundle;
    }

    /// <summary>Loads a bundle from its file's bytes and registers its scenes; null with the reason in <paramref name="error"/>.</summary>
    public static AssetBundle? LoadFromBytes(byte[] data, string source, out string? error)
    {
        if (!TryUnpack(data, out BundleManifest? manifest, out Dictionary<string, byte[]>? files, out error))
        {
            error = "The bundle " + source + " could not be read: " + error;
            return null;
        }
        if (Loaded.ContainsKey(manifest!.Name))
        {
            error = "The bundle '" + manifest.Name + "' (" + source + ") can't be loaded because a bundle of that name is already loaded";
            return null;
        }
        var bundle = new AssetBundle(manifest, files!);
        Loaded[manifest.Name] = bundle;
        bundle.RegisterScenes(source);
        return bundle;
    }

    private void RegisterScenes(string source)
    {
        SceneSystem scenes = EngineState.Current.Scenes;
        foreach (BundleEntry entry in m_manifest.Scenes)
        {
            int index = scenes.IndexOf(entry.Name);
            m_replacedBuilders[entry.Name] = index >= 0 ? scenes.Registry[index].Build : null;
            string json = Text(entry.File);
            string where = source + ":" + entry.Name;
            SceneManager.Register(entry.Name, _ => ObjectTrees.ReadIntoScene(json, where, LoadAsset));
        }
    }

    private object? LoadUncached(string name)
    {
        BundleEntry? tree = m_manifest.Trees.FirstOrDefault(e => e.Name == name);
        if (tree != null)
        {
            return ObjectTrees.ReadTemplate(Text(tree.File), Name + ":" + name, LoadAsset);
        }
        BundleEntry? carried = m_manifest.Assets.FirstOrDefault(e => e.Name == name);
        if (carried == null)
        {
            return null;
        }
        BundleAssetCodec? codec = carried.Type == null ? null : BundleAssetCodecs.ForName(carried.Type);
        if (codec == null || !m_files.TryGetValue(carried.File, out byte[]? bytes))
        {
            Log.Warning("The asset '" + name + "' of the bundle '" + Name + "' has no decoder for its type " + carried.Type);
            return null;
        }
        try
        {
            return codec.Decode(bytes);
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
            return null;
        }
    }

    private string Text(string file) => m_files.TryGetValue(file, out byte[]? bytes) ? Encoding.UTF8.GetString(bytes) : string.Empty;

    private static bool TryUnpack(byte[] data, out BundleManifest? manifest, out Dictionary<string, byte[]>? files, out string? error)
    {
        manifest = null;
        files = null;
        try
        {
            using var zip = new ZipArchive(new MemoryStream(data, writable: false), ZipArchiveMode.Read);
            var read = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            long total = 0;
            foreach (ZipArchiveEntry entry in zip.Entries)
            {
                total += entry.Length;
                if (total > MaxUnpackedBytes)
                {
                    error = "it unpacks to more than " + MaxUnpackedBytes + " bytes";
                    return false;
                }
                using Stream stream = entry.Open();
                using var buffer = new MemoryStream();
                stream.CopyTo(buffer);
                read[entry.FullName] = buffer.ToArray();
            }
            if (!read.TryGetValue(BundleManifest.EntryName, out byte[]? manifestBytes))
            {
                error = "it has no manifest";
                return false;
            }
            manifest = JsonSerializer.Deserialize<BundleManifest>(manifestBytes, BundleWriter.ManifestOptions);
            if (manifest == null || manifest.Format != 1 || string.IsNullOrEmpty(manifest.Name))
            {
                error = "its manifest is not in a known format";
                return false;
            }
            files = read;
            error = null;
            return true;
        }
        catch (Exception ex) when (ex is InvalidDataException or JsonException or IOException or NotSupportedException or ArgumentException)
        {
            error = ex.Message;
            return false;
        }
    }
}
