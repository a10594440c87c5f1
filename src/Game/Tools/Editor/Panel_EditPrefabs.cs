using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Tools;

/// <summary>The editor's common property panel; it holds the piece selected last.</summary>
public class Panel_EditPrefabs : Behaviour
{
    public EditPrefab? editPrefab_Cur;
}
