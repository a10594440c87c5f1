using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Serialization;
using RoboIslands.Engine.Tweening;


namespace RoboIslands.Game.Foundation;

/// <summary>
/// Every scene change on the game's road: one change at a time, the old scene cleaned up before it goes, the new
/// one reached through fades, the "Loading" scene, bundle downloads and held loads as the mode asks.
/// </summary>
public partial class MgrLevel : Behaviour
{
    /// <summary>The scene between scenes in the loading modes; always loaded from the build.</summary>
    public const string LoadingSceneName = "Loading";

    /// <summary>Where a change goes when its scene can be had neither from its bundle nor from the build.</summary>
    public const string FallbackSceneName = "title";

    public const float ClearLoadingDelay = 0.3f;

    public string bundleRootUrl = string.Empty;
    public bool isLoading;
    public WebOperation? bundleRequest;
    public SceneLoadOperation? sceneLoadOperation;
    public string targetSceneName = string.Empty;

    // Bumped when a change is accepted and when a failed bundle hands its change a fallback: a clear scheduled by an
    // earlier scene load must not end the change that runs now.
    private int m_clearGeneration;

    /// <summary>Raised by <see cref="CleanupScene"/> with the target scene's name, before any widget of the old scene goes.</summary>
    public event Action<string>? LevelEnd;

    /// <summary>Raised by <see cref="LoadLevel"/> when a change is accepted.</summary>
    public event Action<string>? LevelStart;

    /// <summary>Raised by the custom loaders once the new scene has loaded.</summary>
    public event Action<string>? CustomLoaded;

    /// <summary>The file a scene's bundle is kept in: the scene's name and the bundle suffix, as its loader asks for it.</summary>
    public static string SceneBundleFileName(string sceneName) => sceneName + MgrBundle.bundleSuffix;

    public void AddLevelEndListener(Action<string> handler) => LevelEnd += handler;

    public void RemoveLevelEndListener(Action<string> handler) => LevelEnd -= handler;

    public void AddLevelStartListener(Action<string> handler) => LevelStart += handler;

    public void RemoveLevelStartListener(Action<string> handler) => LevelStart -= handler;

    public void AddCustomLoadedListener(Action<string> handler) => CustomLoaded += handler;

    public void RemoveCustomLoadedListener(Action<string> handler) => CustomLoaded -= handler;

    /// <summary>
    /// Starts a change to the scene; false while another change runs, and (logged) for a scene that neither the
    /// build nor a bundle holds or a mode outside the known ones, with nothing cleaned up.
    /// </summary>
    public bool LoadLevel(string sceneName, float delay = 0f, LevelLoadType mode = LevelLoadType.Default, float hold = 0f, bool fadeOut = true, bool fadeIn = true)
    {
        if (!Enum.IsDefined(mode))
        {
            App.LogError("LoadLevel has no scene change mode " + (int)mode);
            return false;
        }
        bool fromBundle = UsesBundle(App.Instance._AssetType, mode);
        if (!IsKnownScene(sceneName, fromBundle))
        {
            App.LogError("The scene \"" + sceneName + "\" is neither in the build nor in a bundle; the scene stays");
            return false;
        }
        if (isLoading)
        {
            return false;
        }
        isLoading = true;
        m_clearGeneration++;
        if (Finder.FindFirst<QuitApp>() is { } backKey)
        {
            Destroy(backKey.GameObject);
        }
        targetSceneName = sceneName;
        LevelStart?.Invoke(sceneName);
        var change = new SceneChange(sceneName, delay, hold);
        StartRoutine(fromBundle ? PickBundleLoader(change, mode, fadeOut, fadeIn) : PickLoader(change, mode, fadeOut, fadeIn));
        return true;
    }

    /// <summary>The level's replay: <see cref="LoadLevel"/> with both fades.</summary>
    public bool LoadLevelWithHold(string sceneName, float delay, float hold, LevelLoadType mode) =>
        LoadLevel(sceneName, delay, mode, hold, fadeOut: true, fadeIn: true);

    public void ClearLoading() => isLoading = false;

    /// <summary>The teardown every loader runs once before the old scene goes.</summary>
    public void CleanupScene()
    {
        App.Audio.ClearAll();
        App.Bundle.UnloadAll(true);
        App.Tool.ClearAll();
        if (!string.IsNullOrEmpty(targetSceneName))
        {
            LevelEnd?.Invoke(targetSceneName);
        }
        // The widgets of this moment, in every scene and on the kept objects; only the components go.
        List<GuiSprite> sprites = Finder.FindAll<GuiSprite>();
        List<GuiTexture> textures = Finder.FindAll<GuiTexture>();
        List<EventListener> listeners = Finder.FindAll<EventListener>();
        Tween.KillAll(complete: false);
        sprites.ForEach(DestroyImmediate);
        textures.ForEach(DestroyImmediate);
        listeners.ForEach(DestroyImmediate);
        UnloadUnused();
    }

    /// <summary>After every completed scene load, "Loading" included.</summary>
    public void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        int generation = m_clearGeneration;
        App.Tool.DelayCall(ClearLoadingDelay, () =>
        {
            if (generation == m_clearGeneration)
            {
                ClearLoading();
            }
        });
        AssetBundle.ClearCache();
        UnloadUnused();
        // Many callers switch gestures off before they ask for a change.
        App.Tool.EnableGestures(true);
        App.Scene.Refresh();
    }

    /// <summary>Writes the first <paramref name="length"/> bytes to a new file; an existing file is left alone.</summary>
    public void WriteBundleFile(string path, byte[]? bytes, int length) => BundleFile.Write(path, bytes, length);

    protected override void Awake() => bundleRootUrl = Folders.StreamingRootUrl;

    protected override void OnEnable() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;

    /// <summary>True when the mode's loader in this asset source downloads the scene's bundle.</summary>
    public static bool UsesBundle(AssetType source, LevelLoadType mode) =>
        source == AssetType.Bundle && mode is not (LevelLoadType.Default or LevelLoadType.FadeAsync or LevelLoadType.LoadingFadeAsync);

    private static bool IsKnownScene(string? sceneName, bool fromBundle)
    {
        if (string.IsNullOrEmpty(sceneName))
        {
            return false;
        }
        return SceneManager.IsRegistered(sceneName)
            || (fromBundle && Files.Exists(Path.Combine(Folders.StreamingDataPath, SceneBundleFileName(sceneName))));
    }

    private static void UnloadUnused()
    {
        SceneManager.UnloadUnusedAssets();
        GC.Collect();
    }

    private IEnumerator PickLoader(SceneChange change, LevelLoadType mode, bool fadeOut, bool fadeIn) => mode switch
    {
        LevelLoadType.Default or LevelLoadType.StreamAsync => LoadDefault(change),
        LevelLoadType.FadeAsync => LoadFadeAsync(change, fadeIn: true),
        LevelLoadType.CustomAsync => LoadCustomAsync(change),
        LevelLoadType.StreamFadeAsync => LoadFadeAsync(change, fadeIn),
        LevelLoadType.LoadingFadeAsync => LoadLoadingFadeAsync(change, fadeOut, fadeIn),
        LevelLoadType.LoadingCustomAsync => LoadLoadingCustomAsync(change),
        LevelLoadType.LoadingStreamFadeAsync or LevelLoadType.LoadingCacheStreamFadeAsync => LoadLoadingFadeAsync(change, fadeOut: true, fadeIn: true),
        LevelLoadType.LoadingCacheStreamFadeInAsync => LoadLoadingFadeAsync(change, fadeOut: true, fadeIn: false),
        _ => LoadLoadingCustomCacheFadeAsync(change, fadeOut, fadeIn),
    };

    private IEnumerator PickBundleLoader(SceneChange change, LevelLoadType mode, bool fadeOut, bool fadeIn) => mode switch
    {
        LevelLoadType.StreamAsync => LoadBundleStreamAsync(change),
        LevelLoadType.CustomAsync => LoadBundleCustomAsync(change),
        LevelLoadType.StreamFadeAsync => LoadBundleStreamFadeAsync(change, fadeIn),
        LevelLoadType.LoadingCustomAsync => LoadBundleLoadingCustomAsync(change),
        LevelLoadType.LoadingStreamFadeAsync => LoadBundleLoadingStreamFadeAsync(change),
        LevelLoadType.LoadingCacheStreamFadeAsync => LoadBundleLoadingCacheStreamFadeAsync(change, fadeIn: true),
        LevelLoadType.LoadingCacheStreamFadeInAsync => LoadBundleLoadingCacheStreamFadeAsync(change, fadeIn: false),
        LevelLoadType.LoadingCustomCacheStreamFadeAsync => LoadBundleLoadingCustomCacheStreamFadeAsync(change, fadeOut, fadeIn),
        _ => PickLoader(change, mode, fadeOut, fadeIn),
    };
}
