/*
 * Pauses a level behind a panel with three buttons. ShowMenu stops game time; each button goes
 * through Accept, which starts one routine that waits in real time, sets the time scale back to 1
 * and then resumes, restarts or leaves. m_routine marks the panel as taken, and only
 * ContinueRoutine clears it, because the other two leave the scene. Start must run before
 * ShowMenu, since it finds the panel and the buttons.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Menus;

/// <summary>The level's pause panel ("backmenu"): continue, restart, back to the map.</summary>
public class UIManager_ExperienceScene : Behaviour
{
    public const string TemplateName = "backmenu";
    public const string PanelPath = "root/background";
    public const string BackButtonPath = PanelPath + "/backbutton";
    public const string ContinueButtonPath = PanelPath + "/continuebutton";
    public const string RestartButtonPath = PanelPath + "/restartbutton";
    /// <summary>Lets the press be seen before anything happens; real time, since the game stands still.</summary>
    public const float ButtonDelay = 0.3f;

    public MyUIButton? m_returnButton;
    public MyUIButton? m_continueButton;
    public MyUIButton? m_restartButton;
    public GameObject? m_panel;
    public LevelManagerLoadLevel? m_levelManager;
    public Routine? m_routine;

    /// <summary>Whether the panel is showing.</summary>
    public bool IsShown => m_panel != null && m_panel.ActiveSelf;

    protected override void Start()
    {
        m_returnButton = Button(BackButtonPath);
        m_continueButton = Button(ContinueButtonPath);
        m_restartButton = Button(RestartButtonPath);
        m_returnButton?.AddPressListener(OnBackPressed);
        m_continueButton?.AddPressListener(OnContinuePressed);
        m_restartButton?.AddPressListener(OnRestartPressed);
        m_panel = Transform.Find(PanelPath)?.GameObject;
        m_panel?.SetActive(false);
        m_levelManager = Finder.FindFirst<LevelManagerLoadLevel>();
    }

    /// <summary>
    /// Gives null when the path or the component is missing, and Start then skips that button's
    /// listener.
    /// </summary>
    private MyUIButton? Button(string path) => Transform.Find(path)?.GameObject.Get<MyUIButton>();

    /// <summary>Stops time and shows the panel.</summary>
    public void ShowMenu()
    {
        // Time stops even if no panel was found, so whoever opens the menu relies on a button
        // routine to start it again.
        Time.TimeScale = 0f;
        m_panel?.SetActive(true);
    }

    /// <summary>
    /// Hides the panel only; game time stays as it is, and ContinueRoutine restores it separately.
    /// </summary>
    public void HideMenu() => m_panel?.SetActive(false);

    /// <summary>The panel's back action: leaves for the map.</summary>
    public void OnBackPressed() => Accept("Back", BackRoutine());

    public void OnContinuePressed() => Accept("Continue", ContinueRoutine());

    public void OnRestartPressed() => Accept("Restart", RestartRoutine());

    // One button per opening: the first one pressed owns the panel until its routine ends.
    private void Accept(string word, System.Collections.IEnumerator routine)
    {
        // A refused press has no effect: its iterator has been created, but the body of an
        // iterator runs only once it is started.
        if (m_routine != null)
        {
            return;
        }
        App.Log(word);
        // Every routine begins with a wait, so ContinueRoutine clears m_routine after this
        // assignment and not before it.
        m_routine = StartRoutine(routine);
    }

    public System.Collections.IEnumerator BackRoutine()
    {
        yield return Wait.RealSeconds(ButtonDelay);
        m_levelManager?.HidePlayerRole();
        // The time scale is global and would outlast this scene, so it is restored before leaving.
        Time.TimeScale = 1f;
        m_levelManager?.ReturnToChooseMapLevel(0f);
    }

    public System.Collections.IEnumerator ContinueRoutine()
    {
        yield return Wait.RealSeconds(ButtonDelay);
        Time.TimeScale = 1f;
        if (m_levelManager != null)
        {
            // Puts the level back into its start state, after time runs again.
            m_levelManager.m_levelState = LevelState.start;
        }
        // Frees the panel for its next opening; without this, Accept would refuse all later
        // presses.
        m_routine = null;
        HideMenu();
    }

    public System.Collections.IEnumerator RestartRoutine()
    {
        yield return Wait.RealSeconds(ButtonDelay);
        if (m_levelManager != null)
        {
            // Marks the level as changing before the role is hidden and time runs again, so the
            // old level does not resume in its earlier state.
            m_levelManager.m_levelState = LevelState.changeLevel;
        }
        string scene = LevelManagerLoadLevel.LevelSceneToReplay();
        m_levelManager?.HidePlayerRole();
        // Restored before the load for the same reason as in BackRoutine: the reloaded level would
        // otherwise begin with time stopped.
        Time.TimeScale = 1f;
        App.Level.LoadLevel(scene, 0f, LevelLoadType.LoadingCacheStreamFadeInAsync, 0f, true, true);
        MyUtility.DisableUIInput();
        App.Tool.DisableGestures(true);
    }
}
