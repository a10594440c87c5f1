using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tools;

/// <summary>
/// The level editor's controller: the pieces under edit and the selection, the play test (G, once) and the reload
/// (R, once), and the saving and loading of layouts.
/// </summary>
public partial class LevelManager_Edit : Behaviour, IUpdate
{
    /// <summary>Inactive while editing; activating it starts the play test.</summary>
    public GameObject? levelManager;

    public Panel_EditPrefabs? panel_EditPrefabs;
    public bool hasPlay;
    public bool hasRestart;

    /// <summary>The pieces under edit in the order they were registered; a save walks it in this order.</summary>
    public List<EditPrefab> editPrefabs = new();

    public LayoutFileStore? fileStore;

    // A hidden panel is still the scene's panel.
    protected override void Awake()
    {
        panel_EditPrefabs = Finder.FindFirst<Panel_EditPrefabs>(includeInactive: true);
        fileStore = Get<LayoutFileStore>();
    }

    protected override void Start() => editPrefabs = new List<EditPrefab>();

    // G before R, at most one of them a frame; neither while a text field is being typed into (a layout named
    // "forest" would otherwise reload the scene).
    public void Update()
    {
        if (Ui.HasTextFocus)
        {
            return;
        }
        if (Input.GetKeyDown(Key.G))
        {
            StartPlayTest();
        }
        else if (Input.GetKeyDown(Key.R))
        {
            Restart();
        }
    }

    /// <summary>Makes the piece the selection; the piece selected before is told first. Nothing without a common panel.</summary>
    public void SelectPrefab(EditPrefab piece)
    {
        if (panel_EditPrefabs == null)
        {
            return;
        }
        panel_EditPrefabs.editPrefab_Cur?.CancelSelect();
        panel_EditPrefabs.editPrefab_Cur = piece;
    }

    /// <summary>The start marker: the parent of the level manager's robot spawn point; null when the scene has none.</summary>
    public Transform? StartMarker => levelManager?.Get<LevelManagerNew_Base>()?.playerStartTrans?.Parent;

    private void StartPlayTest()
    {
        if (hasPlay)
        {
            return;
        }
        hasPlay = true;
        if (panel_EditPrefabs != null)
        {
            panel_EditPrefabs.GameObject.SetActive(false);
        }
        if (editPrefabs.Count == 0)
        {
            editPrefabs.AddRange(Finder.FindAll<EditPrefab>());
        }
        foreach (EditPrefab piece in editPrefabs)
        {
            if (piece != null && piece.IsAlive)
            {
                piece.ResetPrefab();
            }
        }
        levelManager?.SetActive(true);
    }

    // Through the scene-change manager, so the play test's delayed calls, tweens and music end with the scene. A
    // refused change (another one still running) leaves the key for another try.
    private void Restart()
    {
        if (hasRestart)
        {
            return;
        }
        hasRestart = App.Level.LoadLevel(SceneManager.ActiveScene.Name, 0f, LevelLoadType.Default, 0f);
    }
}
