using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Tools;

/// <summary>The level editor's controller: the pieces under edit and the selection.</summary>
public class LevelManager_Edit : Behaviour
{
    /// <summary>The level-manager object, inactive while editing; activating it starts the play test.</summary>
    public GameObject? levelManager;
    public Panel_EditPrefabs? panel_EditPrefabs;
    public List<EditPrefab> editPrefabs = new();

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

    public bool Func_SaveData(string name) => false;

    public void Func_ReadAndSetPrefabs(string name)
    {
    }
}
