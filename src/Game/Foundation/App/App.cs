/*
 * Creates the single App object on demand and gives static access to the managers living under it.
 * Reading a manager property goes through Ensure to Instance, which drops references left by
 * another host and instantiates the template when no live App exists. Awake then fills the manager
 * fields and applies frame rate, first-run flag and export model, so those fields are valid only
 * after it has run. The scene hook is kept apart: RegisterScene stores it, and Scene makes a bare
 * one when none is alive.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using EngineLog = RoboIslands.Engine.Core.Log;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// The one bootstrap object: made from the template "App" on the first access to any manager, kept for the
/// whole run, holding the edition's settings and one reference per manager.
/// </summary>
public class App : Behaviour
{
    /// <summary>
    /// Optional: when set, ApplyExportModel instantiates a copy and keeps it across scenes.
    /// </summary>
    public GameObject? _GestureTemplate;
    public GameObject? _DebugConsole;
    public ExportType _ExportType = Editions.Default;
    public AssetType _AssetType = AssetType.Resource;
    /// <summary>
    /// Decides the language mode and whether logging is on; read once, during Awake.
    /// </summary>
    public ExportModel _ExportModel = ExportModel.Release;
    public int _AppID;
    public string _RateUrlApplePay = string.Empty;
    public string _RateUrlGoogleFree = string.Empty;
    public string _RateUrlAmazonFree = string.Empty;
    public string _RateUrlHuaWeiFree = string.Empty;
    public string _RateUrlGooglePaid = string.Empty;
    public string _RateUrlAmazonPaid = string.Empty;
    public string _RateUrlHuaWeiPaid = string.Empty;
    public bool _UseKidLock = true;
    public bool OpenActivities;

    private static App? s_instance;
    private static MgrTool? s_tool;
    private static MgrData? s_data;
    private static MgrActivities? s_activities;
    private static MgrLanguage? s_language;
    private static MgrResource? s_resource;
    private static MgrBundle? s_bundle;
    private static MgrAudio? s_audio;
    private static MgrPrefab? s_prefab;
    private static MgrScene? s_scene;
    private static MgrLevel? s_level;
    /// <summary>
    /// The host the static references belong to; a different current host makes ForgetOtherRuns
    /// clear them.
    /// </summary>
    private static Host? s_host;

    /// <summary>True when this start is the first one on the device.</summary>
    public static bool FirstRun { get; private set; }

    /// <summary>The App component; made from the template "App" when there is none.</summary>
    public static App Instance
    {
        get
        {
            // Must come before the check below, or an App from an earlier host could be returned.
            ForgetOtherRuns();
            if (s_instance != null && s_instance.IsAlive)
            {
                return s_instance;
            }
            var template = Resources.Load<GameObject>("App");
            if (template == null)
            {
                throw new InvalidOperationException("The built-in template \"App\" is missing");
            }
            GameObject go = EngineObject.Instantiate(template);
            go.Name = "App";
            // Awake may have stored this same component already; a template without an App
            // component gives null here, which the throw below reports.
            s_instance = go.Get<App>();
            return s_instance ?? throw new InvalidOperationException("The template \"App\" has no App component");
        }
    }

    /// <summary>
    /// Reading this creates the App when there is none, because it evaluates Instance.
    /// </summary>
    public static bool EnsureInstance => EngineObject.Exists(Instance);

    public static MgrData Data => Ensure(ref s_data);

    public static MgrLanguage Language => Ensure(ref s_language);

    public static MgrTool Tool => Ensure(ref s_tool);

    public static MgrResource Resource => Ensure(ref s_resource);

    public static MgrBundle Bundle => Ensure(ref s_bundle);

    public static MgrAudio Audio => Ensure(ref s_audio);

    public static MgrPrefab Prefab => Ensure(ref s_prefab);

    public static MgrLevel Level => Ensure(ref s_level);

    public static MgrActivities Activities => Ensure(ref s_activities);

    /// <summary>The current scene's hook, or a bare one made in the current scene; never creates App.</summary>
    public static MgrScene Scene
    {
        get
        {
            ForgetOtherRuns();
            if (s_scene != null && s_scene.IsAlive)
            {
                return s_scene;
            }
            var go = new GameObject("MgrScene");
            MgrScene hook = go.Add<MgrScene>();
            // Looked up again because adding the component may have led to a hook being
            // registered; otherwise the bare one is returned and s_scene stays unset.
            return s_scene != null && s_scene.IsAlive ? s_scene : hook;
        }
    }

    public static void RegisterScene(MgrScene? hook)
    {
        // A null hook is only logged, and the hook registered before stays in place.
        if (hook == null)
        {
            LogError("MgrScene Error!");
            return;
        }
        // Read before the assignment: on a host change Instance clears s_scene, which would wipe a
        // hook stored first.
        _ = Instance;
        s_scene = hook;
    }

    public static void Log(object? message) => EngineLog.Info(message);

    public static void LogError(object? message) => EngineLog.Error(message);

    public static void LogWarning(object? message) => EngineLog.Warning(message);

    protected override void Awake()
    {
        // Set before the managers are made, so that code reading Instance meanwhile finds this App
        // instead of instantiating the template again.
        if (s_instance == null || !s_instance.IsAlive)
        {
            s_instance = this;
        }
        KeepAcrossScenes(GameObject);
        // Runs before ApplyExportModel, which writes the language mode to the s_language found
        // here.
        InitManagers();
        SetFrameRate();
        CheckFirstRun();
        ApplyExportModel();
        Log(string.Format("<color=#ff0000>{0}</color>", "RELEASE"));
    }

    protected override void Start()
    {
        s_data?.StartAdCache();
        s_data?.StartAdTopCache();
    }

    /// <summary>
    /// MgrData and MgrLanguage are only looked up as named children and stay null when absent; the
    /// others are created when missing.
    /// </summary>
    private void InitManagers()
    {
        s_data = Transform.FindChild("MgrData")?.GameObject.Get<MgrData>();
        s_language = Transform.FindChild("MgrLanguage")?.GameObject.Get<MgrLanguage>();
        s_tool = GetOrAddManager<MgrTool>(GameObject);
        s_resource = GetOrAddManager<MgrResource>(GameObject);
        s_bundle = GetOrAddManager<MgrBundle>(GameObject);
        s_audio = GetOrAddManager<MgrAudio>(GameObject);
        s_prefab = GetOrAddManager<MgrPrefab>(GameObject);
        s_level = GetOrAddManager<MgrLevel>(GameObject);
        s_activities = GetOrAddManager<MgrActivities>(GameObject);
    }

    /// <summary>A manager already under App is used; otherwise a child named after the type is made.</summary>
    public static T GetOrAddManager<T>(GameObject app) where T : Component, new()
    {
        // Inactive children count too, so a switched-off manager is reused rather than doubled.
        T? existing = app.GetInChildren<T>(includeInactive: true);
        if (existing != null)
        {
            return existing;
        }
        var go = new GameObject(typeof(T).Name, app.Transform);
        return go.Add<T>();
    }

    private static void SetFrameRate()
    {
        if (Device.Kind is PlatformKind.Android or PlatformKind.IPhone)
        {
            Time.TargetFrameRate = 60;
        }
    }

    /// <summary>
    /// Only the key's presence matters, not its value. It is saved at once, so the next start, or
    /// an App made again in this run, gets false.
    /// </summary>
    private static void CheckFirstRun()
    {
        if (!Preferences.HasKey("FirstRun"))
        {
            FirstRun = true;
            Preferences.SetString("FirstRun", "false");
            Preferences.Save();
        }
        else
        {
            FirstRun = false;
        }
    }

    private void ApplyExportModel()
    {
        if (_GestureTemplate != null)
        {
            // Our gesture object does not keep itself across scenes, so App keeps it.
            KeepAcrossScenes(Instantiate(_GestureTemplate));
        }
        switch (_ExportModel)
        {
            case ExportModel.Debug:
                if (s_language != null)
                {
                    s_language.type = LanguageMode.Player;
                }
                if (_DebugConsole != null)
                {
                    KeepAcrossScenes(Instantiate(_DebugConsole));
                }
                Log("<color=#DC00FFFF>Test Model !</color>");
                EngineLog.Enabled = true;
                break;
            case ExportModel.Release:
                if (s_language != null)
                {
                    s_language.type = LanguageMode.System;
                }
                Log("<color=#DC00FFFF>Release Model !</color>");
                EngineLog.Enabled = false;
                break;
        }
    }

    /// <summary>
    /// Takes the field by reference because Instance may fill it during this call; a copy passed by
    /// value would still be null.
    /// </summary>
    private static T Ensure<T>(ref T? manager) where T : Component
    {
        _ = Instance;
        return manager!;
    }

    // Statics outlive a host; a new host (a new run or a test) starts without an App.
    private static void ForgetOtherRuns()
    {
        if (s_host == Host.Current)
        {
            return;
        }
        s_host = Host.Current;
        s_instance = null;
        s_tool = null;
        s_data = null;
        s_activities = null;
        s_language = null;
        s_resource = null;
        s_bundle = null;
        s_audio = null;
        s_prefab = null;
        s_scene = null;
        s_level = null;
        FirstRun = false;
    }
}
