using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>The map's scene hook: once the scene has loaded, the buttons learn which levels are reached.</summary>
public class MgrChooseMap : MgrScene
{
    public ChooseMapLevelManager? m_levelManager;

    /// <summary>The scene's map manager, looked up on this object when unset.</summary>
    public ChooseMapLevelManager? LevelManager => m_levelManager ??= Get<ChooseMapLevelManager>();

    public override void Refresh()
    {
        base.Refresh();
        LevelManager?.RefreshButtons();
    }
}
