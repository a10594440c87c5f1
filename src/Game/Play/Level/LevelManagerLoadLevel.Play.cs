using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Play;

// The running level and the way out: what the set-up calls so far.
public partial class LevelManagerLoadLevel
{
    public const string BgmObjectName = "BGM";

    /// <summary>The robot reached the level's end object.</summary>
    public void OnPlayerReachEnd()
    {
        m_levelState = LevelState.playerEnd;
        int result = GetPlayerHealth();
        GameData.SaveLevelResult(App.Data.m_curLevelName, result);
        m_settlementScene?.Show(this, result);
        FreezePlayerLater();
        Raise(OnLevelEnd);
    }

    /// <summary>The robot's health ran out.</summary>
    public void OnPlayerDied()
    {
        m_levelState = LevelState.playerEnd;
        m_settlementScene?.Show(this, -1);
        FreezePlayerLater();
    }

    /// <summary>After 1 s the robot's body stops where it is.</summary>
    public void FreezePlayerLater() => StartRoutine(FreezePlayerRoutine());

    private System.Collections.IEnumerator FreezePlayerRoutine()
    {
        yield return Wait.Seconds(1f);
        if (Finder.FindFirst<PlayerRoleNew>()?.selfRigid is { } body)
        {
            body.BodyType = RigidbodyType2D.Static;
        }
    }

    /// <summary>The tap after a lost level: the same level again.</summary>
    public void ReplayLevel()
    {
    }

    /// <summary>The tap after a won level: on to the next one.</summary>
    public void GoToNextLevel()
    {
    }

    /// <summary>Back to the map after the delay.</summary>
    public void ReturnToChooseMapLevel(float delay)
    {
        if (m_levelState == LevelState.changeLevel)
        {
            return;
        }
        StopBgm(0f);
        App.Tool.BlockUIInput(0.5f);
        App.Tool.DisableGestures(true);
        m_levelState = LevelState.changeLevel;
        App.Level.LoadLevel(ChooseMapScene, delay, LevelLoadType.LoadingStreamFadeAsync, 0f, true, true);
        App.Tool.DisableGestures(true);
        MyUtility.DisableUIInput();
        RaiseLevelExit();
    }

    /// <summary>A level that cannot start goes back to the map rather than wait behind the white for ever.</summary>
    private void LeaveForMap()
    {
        FadeScene.FadeFromWhite();
        ReturnToChooseMapLevel(0.5f);
    }

    /// <summary>The back key, through the scene's <see cref="QuitApp"/>.</summary>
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
            App.Tool.DelayCall(0.5f, EnterPauseState, realtime: true);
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

    /// <summary>The level music, on its own object.</summary>
    public void PlayBgm()
    {
        m_goBgm = new GameObject(BgmObjectName);
        m_bgmSource = App.Audio.PlayOnObject(m_goBgm, m_isBossLevel ? AudioNames.BgmBattle : NextBgmName(), true);
    }

    /// <summary>The next ordinary level music: each once per round, in a random order.</summary>
    public string NextBgmName()
    {
        m_bgmBag ??= new List<string>();
        if (m_bgmBag.Count == 0)
        {
            m_bgmBag.AddRange(AudioNames.BgmGame);
        }
        int at = RandomSource.Range(0, m_bgmBag.Count);
        string name = m_bgmBag[at];
        m_bgmBag.RemoveAt(at);
        return name;
    }

    /// <summary>Stops the music.</summary>
    public void StopBgm(float delay)
    {
        m_bgmSource?.Stop();
    }

    /// <summary>The robot-change box: the level goes on with <see cref="m_playerRoleChange"/>.</summary>
    public void ChangePlayerRole()
    {
    }

    /// <summary>Keeps the end move off while a pit fall runs.</summary>
    public void HookPortalFallingTriggers()
    {
        foreach (PortalFallingTrigger pit in Finder.FindAll<PortalFallingTrigger>())
        {
            pit.AddFallStartListener(OnPlayerFallStart);
            pit.AddPortalShownListener(OnRespawnPortalShown);
        }
    }

    public void OnPlayerFallStart()
    {
        m_canReachCameraEnd = false;
        m_levelState = LevelState.start;
    }

    public void OnRespawnPortalShown() => m_canReachCameraEnd = true;
}
