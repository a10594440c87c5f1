using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>
/// The test-build tools that every scene carries, whatever build wrote the scene: at the scene's start the language
/// mode follows the "LanguageSystem" preference, and the tool bar is shown while someone has opened the console's
/// list by hand. A release build leaves both alone.
/// </summary>
public class TestBuildTools : Behaviour, IUpdate
{
    /// <summary>The tool bar's canvas, inactive until it is shown.</summary>
    public GameObject? m_toolBar;

    private bool m_isTestBuild;

    protected override void Start()
    {
        m_isTestBuild = App.Instance._ExportModel == ExportModel.Debug;
        if (m_isTestBuild)
        {
            InAppButtonView.ApplyLanguageFollow();
        }
        Update();
    }

    public void Update()
    {
        bool shown = m_isTestBuild && TestConsole.MyDebug.openedByHand;
        if (m_toolBar != null && m_toolBar.ActiveSelf != shown)
        {
            m_toolBar.SetActive(shown);
        }
    }
}
