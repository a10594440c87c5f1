using System.Globalization;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Play;

// The ways out of a level (next level, replay, back to the map) and the back key with the pause panel.
public partial class LevelManagerLoadLevel
{
    public const string NextLevelLog = "目标关卡为：";
    public const float BossLevelExitDelay = 0.5f;
    public const float LeaveBlockSeconds = 0.5f;
    public const float PauseDelay = 0.5f;
    /// <summary>Before a level of this number comes the island's boss level.</summary>
    public const int LastOrdinaryLevel = 5;

    /// <summary>"1_2" gives "1_3" and 2; false for a key without a level number after its "_" (such as "5_").</summary>
    public static bool TryNextLevelKey(string key, out string next, out int number)
    {
        next = string.Empty;
        number = 0;
        string[] parts = key.Split('_');
        if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out number))
        {
            return false;
        }
        next = parts[0] + "_" + (number + 1);
        return true;
    }

    /// <summary>The scene a replay loads: the chosen level's own scene, or "level1".</summary>
    public static string LevelSceneToReplay() =>
        string.IsNullOrEmpty(App.Data.m_levelSceneName) ? ChooseRobotLevelManager.DefaultLevelScene : App.Data.m_levelSceneName;

    /// <summary>After a win: the robot chooser for the next level, or the map after a boss level.</summary>
    public void GoToNextLevel()
    {
        if (!BeginLeaving(blockInput: true))
        {
            return;
        }
        if (m_isBossLevel)
        {
            App.Level.LoadLevel(ChooseMapScene, BossLevelExitDelay, LevelLoadType.LoadingStreamFadeAsync, 0f, true, true);
        }
        else if (!TryNextLevelKey(m_levelName, out string next, out int number))
        {
            App.LogError("The level key \"" + m_levelName + "\" has no level number: back to the map");
            App.Level.LoadLevel(ChooseMapScene, 0f, LevelLoadType.LoadingStreamFadeAsync, 0f, true, true);
        }
        else
        {
            App.Data.m_curLevelName = next;
            App.Log(NextLevelLog + next);
            if (number >= LastOrdinaryLevel)
            {
                // The island's sixth level is its boss level, a scene of its own name.
                App.Data.m_isBossLevel = true;
                App.Data.m_levelSceneName = next;
            }
            App.Level.LoadLevel(ChooseMapLevelManager.ChooseRobotScene, 0f, LevelLoadType.LoadingCacheStreamFadeInAsync, 0f, true, true);
        }
        RaiseLevelExit();
    }

    /// <summary>After a loss: the same level again.</summary>
    public void ReplayLevel()
    {
        if (!BeginLeaving(blockInput: false))
        {
            return;
        }
        App.Level.LoadLevel(LevelSceneToReplay(), 0f, LevelLoadType.LoadingCacheStreamFadeInAsync, 0f, true, true);
    }

    /// <summary>Back to the map after the delay (the pause panel's back action).</summary>
    public void ReturnToChooseMapLevel(float delay)
    {
        if (!BeginLeaving(blockInput: true))
        {
            return;
        }
        App.Level.LoadLevel(ChooseMapScene, delay, LevelLoadType.LoadingStreamFadeAsync, 0f, true, true);
        App.Tool.DisableGestures(true);
        MyUtility.DisableUIInput();
        RaiseLevelExit();
    }

    // The first request to leave wins; a refused scene change still leaves the state changeLevel.
    private bool BeginLeaving(bool blockInput)
    {
        if (m_levelState == LevelState.changeLevel)
        {
            return false;
        }
        StopBgm(0f);
        if (blockInput)
        {
            App.Tool.BlockUIInput(LeaveBlockSeconds);
        }
        else
        {
            MyUtility.DisableUIInput();
        }
        App.Tool.DisableGestures(true);
        m_levelState = LevelState.changeLevel;
        return true;
    }

    /// <summary>A level that cannot start goes back to the map rather than wait behind the white for ever.</summary>
    private void LeaveForMap()
    {
        FadeScene.FadeFromWhite();
        ReturnToChooseMapLevel(0.5f);
    }

    // ----- the back key and the pause panel -----

    /// <summary>The back key, through the scene's <see cref="QuitApp"/>, which forgets an entry once it ran it.</summary>
    public void OnBackKey()
    {
        RegisterBackKey();
        if (m_levelState is not (LevelState.playerEnd or LevelState.canClickReturn or LevelState.canClickReturn_Lose or LevelState.changeLevel))
        {
            ClickBackButton();
        }
    }

    /// <summary>The back key and the on-screen back button: pause, or leave the pause for the map.</summary>
    public void ClickBackButton()
    {
        App.Log("Click");
        if (m_levelState == LevelState.start)
        {
            App.Tool.DelayCall(PauseDelay, EnterPauseState, realtime: true);
            m_experienceUI?.ShowMenu();
        }
        else if (m_levelState == LevelState.clickBackButtonAndPause)
        {
            m_experienceUI?.OnBackPressed();
        }
    }

    /// <summary>
    /// The pause begins half a second after the panel opened, unless a button pressed in that time already moved on:
    /// a restart or back must not be overwritten.
    /// </summary>
    public void EnterPauseState()
    {
        if (m_levelState == LevelState.start && m_experienceUI is { IsShown: true })
        {
            m_levelState = LevelState.clickBackButtonAndPause;
        }
    }

    /// <summary>Hides the robot, before the pause panel leaves the level.</summary>
    public void HidePlayerRole() => Finder.FindFirst<PlayerRoleNew>()?.GameObject.SetActive(false);
}
