using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// One level's button on the map: closed with a lock until the level before it is won, then open with its stars and
/// crown. A tap on an open button hands the level over and leads to the robot chooser.
/// </summary>
public class ChooseMapButton : Behaviour
{
    public const string UnlockClip = "ui_button_unlock";
    public const string RoarClip = "npc_roar";
    public const string RoarAnimation = "houjiao";

    public string m_levelName = string.Empty;
    public string m_targetLevelName = string.Empty;
    public ChooseMapLevelManager? m_levelManager;
    public bool m_isBoss;
    public int m_bossIndex;
    public int m_islandIndex;
    public GameObject? m_lockObj;
    public GameObject? m_unlockObj;
    public GameObject? m_lockSprite;
    public GameObject?[] m_starArray = Array.Empty<GameObject?>();
    public SpriteRenderer? m_spriteCrown;
    public MapButtonState m_buttonState = MapButtonState.none;
    public bool m_isFirstLevel;
    public SkeletonAnimation? m_skeletonAnim;
    public string m_strIdle = "idle";

    /// <summary>Seconds from an accepted tap to the scene change: longer when a figure roars first.</summary>
    public float LeaveDelay => m_skeletonAnim != null ? 2f : 0.5f;

    protected override void Awake()
    {
        EventListener listener = EventListener.Get(GameObject);
        listener.onClick += _ => OnClick();
        listener.onPress += (_, pressed) => KeepDragsFromClicking(pressed);
    }

    /// <summary>
    /// A finger that goes down on a button and then drags the map carries the button along under it; only a touch
    /// that stays put may count as a tap.
    /// </summary>
    public static void KeepDragsFromClicking(bool pressed)
    {
        if (pressed && Ui.CurrentTouch is { } touch)
        {
            touch.ClickNotification = ClickNotification.BasedOnDelta;
        }
    }

    public void Init(ChooseMapLevelManager manager, bool reached)
    {
        m_levelManager = manager;
        if (reached || m_isFirstLevel)
        {
            m_buttonState = MapButtonState.reached;
            m_lockObj?.SetActive(false);
            m_unlockObj?.SetActive(true);
            m_lockSprite?.SetActive(false);
            ShowStars(true);
        }
        else
        {
            m_buttonState = MapButtonState.notReached;
            m_lockObj?.SetActive(true);
            m_unlockObj?.SetActive(false);
            ShowStars(false);
            m_lockSprite?.SetActive(false);
        }
        if (m_skeletonAnim != null)
        {
            m_skeletonAnim.Initialize();
            m_skeletonAnim.AnimationState?.SetAnimation(0, m_strIdle, true);
        }
    }

    public void ShowStars(bool show)
    {
        if (!show)
        {
            foreach (GameObject? star in m_starArray)
            {
                star?.Transform.Parent?.GameObject.SetActive(false);
                star?.SetActive(false);
            }
            return;
        }
        foreach (GameObject? star in m_starArray)
        {
            star?.Transform.Parent?.GameObject.SetActive(true);
        }
        int result = GameData.GetLevelResult(m_levelName);
        for (int i = 0; i < result && i < m_starArray.Length; i++)
        {
            m_starArray[i]?.SetActive(true);
        }
        if (m_spriteCrown != null)
        {
            m_spriteCrown.Enabled = result != 0;
        }
    }

    public void OnClick()
    {
        ChooseMapLevelManager? manager = m_levelManager;
        if (manager == null || !manager.AcceptsInput)
        {
            return;
        }
        bool closed = m_buttonState == MapButtonState.notReached;
        if (closed)
        {
            PlaySounds();
            if (IsBossFigureShown)
            {
                Roar();
            }
            if (!manager.CanEnterAnyLevel)
            {
                return;
            }
        }
        PlaySounds();
        manager.m_state = ChooseMapState.startChangeLevel;
        manager.SaveCameraX();

        MgrData data = App.Data;
        data.m_curLevelName = m_levelName;
        data.m_levelSceneName = m_targetLevelName;
        App.Tool.PressScale(GameObject, 0f, false);
        data.m_isBossLevel = m_isBoss;
        data.SetIslandIndex(m_islandIndex);

        float delay = LeaveDelay;
        if (m_skeletonAnim != null)
        {
            Roar();
        }
        App.Level.LoadLevel(ChooseMapLevelManager.ChooseRobotScene, delay, LevelLoadType.LoadingCacheStreamFadeInAsync, 0f, true, true);
        GameData.SetLastIslandId(m_islandIndex);
        manager.FadeOutMusic(delay);
        MyUtility.DisableUIInput();
        App.Tool.DisableGestures(true);
    }

    private bool IsBossFigureShown => m_isBoss && m_skeletonAnim != null && m_skeletonAnim.GameObject.ActiveInHierarchy;

    // The unlock sound, and the boss's roar when it stands on its button.
    private void PlaySounds()
    {
        App.Audio.PlayMultAudio(UnlockClip, 1f, 1f, false);
        if (IsBossFigureShown)
        {
            App.Audio.PlayMultAudio(RoarClip + m_bossIndex.ToString(System.Globalization.CultureInfo.InvariantCulture), 1f, 1f, false);
        }
    }

    // The figure roars at double speed, then idles again.
    private void Roar()
    {
        SkeletonAnimation? figure = m_skeletonAnim;
        if (figure == null)
        {
            return;
        }
        figure.Initialize();
        AnimationState? state = figure.AnimationState;
        if (state == null)
        {
            return;
        }
        state.SetAnimation(0, RoarAnimation, false).TimeScale = 2f;
        state.AddAnimation(0, m_strIdle, true).TimeScale = 1f;
    }
}
