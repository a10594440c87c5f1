using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>
/// The editor's canvas as the editor scene fills it (the real panels), its controller with the file store, and pieces
/// made from their real templates; edits are driven through the widgets: set the text, end the edit. Layouts are
/// saved in a streaming folder of the rig's own.
/// </summary>
internal sealed class EditorPanelRig : IDisposable
{
    private readonly string m_root = Path.Combine(Path.GetTempPath(), "ri-panels-" + Guid.NewGuid().ToString("N")[..8]);

    public EditorPanelRig()
    {
        Rig = new PlayRig();
        Streaming = Path.Combine(m_root, "streaming");
        Directory.CreateDirectory(Path.Combine(m_root, "data"));
        Directory.CreateDirectory(Streaming);
        Host.SetService<IFolders>(new FixedFolders(Path.Combine(m_root, "data"), Streaming));
        var canvas = new GameObject(GuiRoot.PopupParentName);
        GuiRoot root = canvas.Add<GuiRoot>();
        root.Rule = ScalingRule.ReferenceResolution;
        root.ReferenceResolution = TestBuildToolsTemplate.CanvasSize;
        root.Match = 0f;
        EditorCanvas.Fill(canvas);
        var controller = new GameObject("LevelManager_Edit");
        Store = controller.Add<LayoutFileStore>();
        Editor = controller.Add<LevelManager_Edit>();
        Common = Finder.FindFirst<Panel_EditPrefabs>()!;
        Editor.panel_EditPrefabs = Common;
        Common.levelManager_Edit = Editor;
        Rig.Steps(1);
    }

    public PlayRig Rig { get; }

    public string Streaming { get; }

    public LevelManager_Edit Editor { get; }

    public LayoutFileStore Store { get; }

    public Panel_EditPrefabs Common { get; }

    public IReadOnlyList<LogEntry> LogEntries => Rig.Host.Log.Entries;

    public static T Panel<T>() where T : Behaviour => Finder.FindFirst<T>(includeInactive: true)!;

    /// <summary>A piece from its template, at a place, under edit by the rig's editor, started.</summary>
    public T Piece<T>(string path, Vector3 at = default) where T : EditPrefab
    {
        GameObject template = Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + path)!;
        T piece = EngineObject.Instantiate(template, at, Quaternion.Identity).Get<T>()!;
        piece.levelManager = Editor;
        Rig.Steps(1);
        return piece;
    }

    /// <summary>A click on the piece, as the canvas delivers it, then a frame.</summary>
    public void Click(EditPrefab piece)
    {
        piece.GameObject.Get<EventListener>()!.OnClick();
        Rig.Steps(1);
    }

    /// <summary>The panel's field of that object name.</summary>
    public static InputField Field(Behaviour panel, string name) => Named<InputField>(panel, name);

    public static Toggle Toggle(Behaviour panel, string name) => Named<Toggle>(panel, name);

    public static Button Button(Behaviour panel, string name) => Named<Button>(panel, name);

    /// <summary>Types the text into the field and ends the edit (as Enter does), then a frame.</summary>
    public void EndEdit(InputField field, string text)
    {
        field.ActivateInputField();
        Assert.True(field.IsFocused, field.Name + " takes no focus");
        field.Text = text;
        field.DeactivateInputField();
        Rig.Steps(1);
    }

    public void Dispose()
    {
        if (Directory.Exists(m_root))
        {
            Directory.Delete(m_root, recursive: true);
        }
    }

    public string[] Errors() => LogEntries.Where(e => e.Kind is LogKind.Error or LogKind.Exception).Select(e => e.Text).ToArray();

    private static T Named<T>(Behaviour panel, string name) where T : Component =>
        panel.GetAllInChildren<T>(activeOnly: false).Single(c => c.Name == name);
}
