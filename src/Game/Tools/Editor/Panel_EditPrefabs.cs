using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Tools;

/// <summary>
/// The editor's common property panel: the selected piece's id, name, position and turn, switching it off and on, the
/// layout file's name with save and load, the camera's depth and a picture to hide.
/// </summary>
public class Panel_EditPrefabs : Behaviour, IUpdate
{
    public EditPrefab? editPrefab_Cur;
    public Label? text_Id;
    public Label? text_Name;
    public InputField? inputField_PosX;
    public InputField? inputField_PosY;
    public InputField? inputField_PosZ;
    public InputField? inputField_EulerZ;
    public Toggle? toggle_Opposite;
    public Label? placeholder_PosX;
    public Label? placeholder_PosY;
    public Label? placeholder_PosZ;
    public Label? placeholder_EulerZ;
    public Button? button_Delete;
    public Button? button_Save;
    public Button? button_Load;
    public InputField? inputField_jsonPath;
    public LevelManager_Edit? levelManager_Edit;
    public InputField? inputField_cameraPosZ;
    public Toggle? toggle_HidePic;
    public GameObject? m_picGo;

    public const string SaveSuccess = "Save Success";
    public const string SaveFailed = "Save Failed";

    private ShownNumber m_shownId;
    private ShownNumber m_shownX;
    private ShownNumber m_shownY;
    private ShownNumber m_shownZ;
    private ShownNumber m_shownEulerZ;

    /// <summary>The selection, while it still exists.</summary>
    private EditPrefab? Selected => editPrefab_Cur != null && editPrefab_Cur.IsAlive ? editPrefab_Cur : null;

    protected override void Awake() => levelManager_Edit = Finder.FindFirst<LevelManager_Edit>(includeInactive: true);

    protected override void Start()
    {
        // A panel made before its editor still finds it.
        levelManager_Edit ??= Finder.FindFirst<LevelManager_Edit>(includeInactive: true);
        placeholder_PosX = inputField_PosX?.Placeholder;
        placeholder_PosY = inputField_PosY?.Placeholder;
        placeholder_PosZ = inputField_PosZ?.Placeholder;
        placeholder_EulerZ = inputField_EulerZ?.Placeholder;
        PanelControls.BindNumber(inputField_PosX, (x, _) => MoveSelected(p => p with { X = x }));
        PanelControls.BindNumber(inputField_PosY, (y, _) => MoveSelected(p => p with { Y = y }));
        PanelControls.BindNumber(inputField_PosZ, (z, _) => MoveSelected(p => p with { Z = z }));
        PanelControls.BindNumber(inputField_EulerZ, (z, _) =>
        {
            if (Selected is { } piece)
            {
                piece.Transform.EulerAngles = new Vector3(0f, 0f, z);
            }
        });
        PanelControls.BindToggle(toggle_Opposite, OnOppositeChanged);
        PanelControls.BindClick(button_Delete, OnDeleteClicked);
        PanelControls.BindClick(button_Save, OnSaveClicked);
        PanelControls.BindClick(button_Load, OnLoadClicked);
        PanelControls.BindNumber(inputField_cameraPosZ, (z, _) =>
        {
            if (Camera.Main is { } camera)
            {
                Vector3 at = camera.Transform.Position;
                camera.Transform.Position = new Vector3(at.X, at.Y, z);
            }
        }, clear: false);
        PanelControls.BindToggle(toggle_HidePic, on => m_picGo?.SetActive(!on));
    }

    public void Update()
    {
        if (Selected != null)
        {
            RefreshFields();
        }
    }

    /// <summary>Shows the selected piece's id, name, position and turn, and sets the opposite toggle from its turn.</summary>
    public void RefreshFields()
    {
        if (Selected is not { } piece)
        {
            return;
        }
        m_shownId.Show(text_Id, piece.prefabId);
        if (text_Name != null)
        {
            text_Name.Text = piece.prefabName;
        }
        Vector3 at = piece.Transform.Position;
        m_shownX.Show(placeholder_PosX, at.X);
        m_shownY.Show(placeholder_PosY, at.Y);
        m_shownZ.Show(placeholder_PosZ, at.Z);
        Vector3 euler = piece.Transform.EulerAngles;
        m_shownEulerZ.Show(placeholder_EulerZ, euler.Z);
        // Through the setter: a change runs the toggle's handler, which turns a piece half turned about y fully round.
        if (toggle_Opposite != null)
        {
            toggle_Opposite.IsOn = euler.Y != 0f;
        }
    }

    /// <summary>Switches the selected piece off, or on again when it is off; a piece switched off is not saved.</summary>
    public void OnDeleteClicked()
    {
        if (Selected is { } piece)
        {
            piece.GameObject.SetActive(!piece.GameObject.ActiveInHierarchy);
        }
    }

    /// <summary>Saves the layout under the typed name and says how it went; an empty name is only logged.</summary>
    public void OnSaveClicked()
    {
        string name = inputField_jsonPath?.Text ?? string.Empty;
        Log.Info(TextTags.Escape(name));
        if (name.Length == 0)
        {
            return;
        }
        bool saved = levelManager_Edit != null && levelManager_Edit.Func_SaveData(name);
        Log.Info(saved ? SaveSuccess : SaveFailed);
    }

    /// <summary>Loads the layout of the typed name; nothing for an empty name.</summary>
    public void OnLoadClicked()
    {
        string name = inputField_jsonPath?.Text ?? string.Empty;
        if (name.Length > 0 && levelManager_Edit != null)
        {
            levelManager_Edit.Func_ReadAndSetPrefabs(name);
        }
    }

    private void OnOppositeChanged(bool on)
    {
        if (Selected is { } piece)
        {
            Vector3 euler = piece.Transform.EulerAngles;
            piece.Transform.EulerAngles = new Vector3(euler.X, on ? 180f : 0f, euler.Z);
        }
    }

    private void MoveSelected(Func<Vector3, Vector3> move)
    {
        if (Selected is { } piece)
        {
            piece.Transform.Position = move(piece.Transform.Position);
        }
    }
}
