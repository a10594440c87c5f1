using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// Template and sound bundles from the streaming data folder: fetched on first need, kept by name while a load uses
/// them, and unloaded with their objects at every scene change. Scene bundles are the scene change's own.
/// </summary>
public class MgrBundle : Behaviour
{
    /// <summary>The suffix of every bundle file, scenes and templates alike.</summary>
    public static readonly string bundleSuffix = AssetBundle.FileSuffix;

    public readonly Dictionary<string, AssetBundle> loadedBundles = new(StringComparer.Ordinal);
    public string rootUrl = string.Empty;

    // One fetch per bundle at a time: a second load that misses the same bundle waits for it instead of reading the
    // file again (the second copy could not be loaded beside the first and would never be unloaded).
    private readonly Dictionary<string, Routine> m_fetches = new(StringComparer.Ordinal);

    // Loads in progress per bundle; an unload-after load leaves the bundle to the last of them.
    private readonly Dictionary<string, int> m_users = new(StringComparer.Ordinal);

    public bool IsLoaded(string bundleName) => loadedBundles.ContainsKey(bundleName);

    /// <summary>Unloads a kept bundle (with the objects loaded from it when asked) and forgets it.</summary>
    public void Unload(string bundleName, bool unloadAllLoadedObjects)
    {
        if (loadedBundles.Remove(bundleName, out AssetBundle? bundle))
        {
            bundle.Unload(unloadAllLoadedObjects);
        }
    }

    public void UnloadAll(bool unloadAllLoadedObjects)
    {
        foreach (AssetBundle bundle in loadedBundles.Values)
        {
            bundle.Unload(unloadAllLoadedObjects);
        }
        loadedBundles.Clear();
    }

    /// <summary>Downloads the bundle into the kept map unless it is there; a failure is logged and keeps nothing.</summary>
    public IEnumerator FetchBundle(string bundleName)
    {
        if (loadedBundles.ContainsKey(bundleName))
        {
            yield break;
        }
        if (!m_fetches.TryGetValue(bundleName, out Routine? fetch) || fetch.IsDone)
        {
            fetch = StartRoutine(Fetch(bundleName));
            if (!fetch.IsDone)
            {
                m_fetches[bundleName] = fetch;
            }
        }
        yield return fetch;
    }

    public IEnumerator FetchBundleTwin(string bundleName) => FetchBundle(bundleName);

    /// <summary>Loads the asset from the bundle (fetched first when missing) and calls back with it; a missing one gives no call.</summary>
    public IEnumerator LoadAsset<T>(string bundleName, string assetName, Action<T>? callback, bool unloadAfter) where T : class =>
        LoadRoutine(bundleName, assetName, callback, unloadAfter, async: false);

    /// <summary>As <see cref="LoadAsset{T}"/>, with the asset loaded asynchronously.</summary>
    public IEnumerator LoadAssetAsync<T>(string bundleName, string assetName, Action<T>? callback, bool unloadAfter) where T : class =>
        LoadRoutine(bundleName, assetName, callback, unloadAfter, async: true);

    public IEnumerator LoadAsset(string bundleName, string assetName, Action<object>? callback, bool unloadAfter) =>
        LoadAsset<object>(bundleName, assetName, callback, unloadAfter);

    public IEnumerator LoadAssetAsync(string bundleName, string assetName, Action<object>? callback, bool unloadAfter) =>
        LoadAssetAsync<object>(bundleName, assetName, callback, unloadAfter);

    public IEnumerator LoadAssetTwin<T>(string bundleName, string assetName, Action<T>? callback, bool unloadAfter) where T : class =>
        LoadAsset(bundleName, assetName, callback, unloadAfter);

    public IEnumerator LoadAssetAsyncTwin<T>(string bundleName, string assetName, Action<T>? callback, bool unloadAfter) where T : class =>
        LoadAssetAsync(bundleName, assetName, callback, unloadAfter);

    public IEnumerator LoadAssetTwin(string bundleName, string assetName, Action<object>? callback, bool unloadAfter) =>
        LoadAsset(bundleName, assetName, callback, unloadAfter);

    public IEnumerator LoadAssetAsyncTwin(string bundleName, string assetName, Action<object>? callback, bool unloadAfter) =>
        LoadAssetAsync(bundleName, assetName, callback, unloadAfter);

    /// <summary>Writes the first <paramref name="length"/> bytes to a new file; an existing file is left alone.</summary>
    public void WriteBundleFile(string path, byte[]? bytes, int length) => BundleFile.Write(path, bytes, length);

    protected override void Awake() => rootUrl = WebUrls.FilePrefix + Folders.StreamingDataPath + "/";

    // On Android the streaming path is already a URL; a fetch begun in the creation frame keeps the "file://" root.
    protected override void Start()
    {
        if (Device.Kind == PlatformKind.Android)
        {
            rootUrl = Folders.StreamingDataPath + "/";
        }
    }

    private IEnumerator Fetch(string bundleName)
    {
        try
        {
            using WebOperation request = BundleRequests.GetBundle(rootUrl + bundleName + bundleSuffix);
            yield return request;
            AssetBundle? bundle = request.Bundle;
            if (request.Result != WebResult.Success || bundle == null)
            {
                App.LogError(bundleName + " : " + request.Error);
                yield break;
            }
            App.Log(string.Format("{0} load over !", bundleName));
            if (!loadedBundles.TryAdd(bundleName, bundle))
            {
                bundle.Unload(false);
            }
        }
        finally
        {
            m_fetches.Remove(bundleName);
        }
    }

    private IEnumerator LoadRoutine<T>(string bundleName, string assetName, Action<T>? callback, bool unloadAfter, bool async) where T : class
    {
        Use(bundleName, +1);
        bool inUse = true;
        try
        {
            if (!loadedBundles.ContainsKey(bundleName))
            {
                yield return FetchBundle(bundleName);
                if (!loadedBundles.ContainsKey(bundleName))
                {
                    yield break;
                }
            }
            AssetBundle bundle = loadedBundles[bundleName];
            T? asset;
            if (async)
            {
                AssetLoadOperation load = bundle.LoadAssetAsync<T>(assetName);
                yield return load;
                asset = load.Asset as T;
            }
            else
            {
                asset = bundle.LoadAsset<T>(assetName);
            }
            Use(bundleName, -1);
            inUse = false;
            if (asset != null)
            {
                callback?.Invoke(asset);
            }
            if (unloadAfter && !m_users.ContainsKey(bundleName))
            {
                Unload(bundleName, false);
            }
        }
        finally
        {
            if (inUse)
            {
                Use(bundleName, -1);
            }
        }
    }

    private void Use(string bundleName, int delta)
    {
        int count = m_users.GetValueOrDefault(bundleName) + delta;
        if (count > 0)
        {
            m_users[bundleName] = count;
        }
        else
        {
            m_users.Remove(bundleName);
        }
    }
}
