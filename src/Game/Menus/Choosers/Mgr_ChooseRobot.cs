using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>The robot chooser's scene hook: after a load it refreshes the go button.</summary>
public class Mgr_ChooseRobot : MgrScene
{
    public ChooseRobotLevelManager? m_levelManager;

    protected override void Awake()
    {
        base.Awake();
        m_levelManager ??= Finder.FindFirst<ChooseRobotLevelManager>();
    }

    public override void Refresh()
    {
        base.Refresh();
        m_levelManager?.RefreshNextButton();
    }
}
