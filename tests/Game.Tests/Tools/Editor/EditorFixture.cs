using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play.Level;
using RoboIslands.Game.Tools;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>
/// The real game booted headless with a small editor scene of its own: a common panel, the controller with its file
/// store, and an inactive level manager whose robot spawn point hangs under the start marker. The streaming folder
/// is the test's own, with copies of the shipped layouts in "Layouts/".
/// </summary>
internal sealed class EditorFixture : IDisposable
{
    public const string SceneName = "editor_fixture";
    public const float Step = 0.02f;
    public static readonly Vector3 MarkerHome = new(-3f, 1f, 0f);

    private readonly string m_root = Path.Combine(Path.GetTempPath(), "ri-editor-" + Guid.NewGuid().ToString("N")[..8]);
    private readonly Action<Scene>? m_extra;

    /// <summary>Boots and opens the scene; <paramref name="extra"/> adds to the scene after the fixture's own objects.</summary>
    public EditorFixture(Action<Scene>? extra = null, bool withPanel = true)
    {
        m_extra = extra;
        WithPanel = withPanel;
        Host = new Host(new HostOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        Host.SetService(new LaunchOptions { Edition = "GoogleFree", Servers = new Dictionary<string, Uri>() });
        Host.SetService<IAudioBackend>(Sound);
        Streaming = Path.Combine(m_root, "streaming");
        Directory.CreateDirectory(Path.Combine(m_root, "data"));
        Directory.CreateDirectory(ShippedCopies);
        foreach (string file in Directory.GetFiles(LayoutRig.ShippedFolder))
        {
            File.Copy(file, Path.Combine(ShippedCopies, Path.GetFileName(file)));
        }
        Host.SetService<IFolders>(new FixedFolders(Path.Combine(m_root, "data"), Streaming));
        GameContent.RegisterAll();
        string player = RobotTemplates.Folder + LevelManagerNew_Base.PlayerTemplate;
        if (!Resources.IsRegistered(player))
        {
            Resources.Register(player, () => Resources.Load<GameObject>(RobotTemplates.Folder + "playerbianfu")!);
        }
        _ = App.Instance;
        Log.Enabled = true;
        Time.FixedDeltaTime = Step;
        SceneManager.Register(SceneName, Build);
        SceneManager.LoadScene(SceneName);
        Steps(2);
        Host.Log.Clear();
    }

    public Host Host { get; }

    public RecordingAudioBackend Sound { get; } = new();

    public string Streaming { get; }

    public bool WithPanel { get; }

    public string ShippedCopies => Path.Combine(Streaming, LevelLayoutLoader.FolderName);

    public LevelManager_Edit Editor => Finder.FindFirst<LevelManager_Edit>()!;

    public LayoutFileStore Store => Editor.fileStore!;

    public Panel_EditPrefabs? Panel => Finder.FindFirst<Panel_EditPrefabs>(includeInactive: true);

    public Transform Marker => Editor.StartMarker!;

    public GameObject LevelManager => Editor.levelManager!;

    public IEnumerable<string> Lines => Host.Log.Entries.Select(e => e.Text);

    public IEnumerable<string> Warnings => Host.Log.Entries.Where(e => e.Kind == LogKind.Warning).Select(e => e.Text);


    /// <summary>Fails with each error's text and stack when the log holds any.</summary>
    public void AssertNoErrors()
    {
        List<LogEntry> errors = Host.Log.Entries.Where(e => e.Kind is LogKind.Error or LogKind.Exception).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors.Select(e => e.Text + "\n" + e.StackTrace)));
    }

    public string Own(string name) => Path.Combine(Streaming, name + LayoutFileStore.Extension);

    public string Shipped(string name) => Path.Combine(ShippedCopies, name + LevelLayoutLoader.Extension);

    /// <summary>Writes a layout file of the editor's own.</summary>
    public void WriteOwn(string name, IEnumerable<Json_EditPrefab> records) => File.WriteAllText(Own(name), Json_EditPrefab.WriteArray(records)!);

    public void Steps(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Step(Step);
        }
    }

    public bool StepUntil(Func<bool> done, float maxSeconds) => Host.StepUntil(done, maxSeconds, Step);

    /// <summary>Presses the keys down together in one frame and lets them go in the next.</summary>
    public void Keys(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Host.Input.KeyDown(key);
        }
        Steps(1);
        foreach (Key key in keys)
        {
            Host.Input.KeyUp(key);
        }
        Steps(1);
    }

    /// <summary>A piece made from its template as the palette adds one: in the scene under edit and registered.</summary>
    public EditPrefab AddFromPalette(string template, Vector3 at)
    {
        EditPrefab piece = SceneOnly(template, at);
        piece.levelManager = Editor;
        Editor.editPrefabs.Add(piece);
        return piece;
    }

    /// <summary>A piece made from its template in the scene, not registered (as one that came with the scene).</summary>
    public static EditPrefab SceneOnly(string template, Vector3 at)
    {
        GameObject go = EngineObject.Instantiate(Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + template)!, at, Quaternion.Identity);
        return go.Get<EditPrefab>()!;
    }

    private void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 2f, -13f);
        cameraObject.Add<Camera>();
        cameraObject.Add<CameraController>().Enabled = false;
        if (WithPanel)
        {
            new GameObject("Panel_EditPrefabs").Add<Panel_EditPrefabs>();
        }
        var controller = new GameObject("LevelManager_Edit");
        controller.Add<LayoutFileStore>();
        LevelManager_Edit editor = controller.Add<LevelManager_Edit>();

        var levelManager = new GameObject("LevelManager");
        levelManager.SetActive(false);
        LevelManagerNew_Base driver = levelManager.Add<LevelManagerNew_Base>();
        GameObject marker = EngineObject.Instantiate(Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + LevelPieceTemplates.PlayerStart)!,
            levelManager.Transform, keepWorld: false);
        marker.Name = LevelLayoutBuilder.PlayerStartName;
        marker.Transform.Position = MarkerHome;
        driver.playerStartTrans = new GameObject("PlayerStartTrans", marker.Transform).Transform;
        editor.levelManager = levelManager;
        m_extra?.Invoke(scene);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(m_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
