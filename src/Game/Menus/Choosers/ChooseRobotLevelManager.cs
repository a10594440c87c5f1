using System.Collections;
using System.Globalization;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Menus;

/// <summary>
/// Runs the robot chooser: four rooms side by side, the robot strip below them, the chosen robot standing big in
/// its room, and the go button that hands the robot to the level.
/// </summary>
public partial class ChooseRobotLevelManager : Behaviour, IUpdate
{
    public const string SceneName = "chooserobot";
    public const string BackScene = "choosemap";
    public const string DefaultLevelScene = "level1";
    public const string BossSceneSuffix = "_6";
    public const string MusicClip = "bgm_player_choose";
    public const string GoClip = "click_button_factory_green";
    public const string InertialId = "Inertial";
    public const string RemovedRobotLog = "删除一个机甲";
    public const float GoDelay = 1f;
    public const float ReturnDelay = 0.5f;
    public const float RoomSlide = 35f;
    public const float ShownScale = 1.5f;
    public static readonly Vector3 RobotPlace = new(0f, 0.75f, 0f);

    /// <summary>The strip's x that shows each room's robots.</summary>
    public static readonly float[] RoomStripX = { 0f, -8.86f, -17.7f, -26.56f };

    public ChooseRobotState m_state = ChooseRobotState.none;
    public Transform? m_transDragParent;
    public ChooseRobotNextLevelButton? m_nextLevelButton;
    public ChooseRobotButton[] m_chooseRobotButtons = Array.Empty<ChooseRobotButton>();
    public ChooseRobotButton? m_curButton;
    public bool m_isBusy;
    public GameObject? m_shownRobot;
    public Transform? m_transRoomParent;
    public ChooseRobotRoom[] m_rooms = Array.Empty<ChooseRobotRoom>();
    public int m_curRoomIndex;
    public int m_targetRoomIndex = -1;
    public ChooseRobotPanel[] m_panels = Array.Empty<ChooseRobotPanel>();
    public SkeletonAnimation? m_skeleton1;
    public SkeletonAnimation? m_skeleton2;
    public SkeletonAnimation? m_skeleton3;
    public SkeletonAnimation? m_skeleton4;
    public Color m_blendColor = Color.White;
    public float m_dragDistance;
    public float m_inertialCoefficient = 0.08f;
    [NonSerialized] public IChooseRobotDragTarget? m_curOperateObj;
    public Vector2 m_dragRange = new(-22f, -5f);
    public float m_springBackMin = -18f;
    public float m_springBackMax = -9f;
    public AnimationCurve? m_curveEnterAnim;
    public SkeletonAnimation? m_skeletonAnim_Driver;
    public SkeletonAnimation? m_skeletonAnim_Robot;
    public AudioSource? m_bgmSource;

    /// <summary>The background drag panel, whose strip range follows the buttons'.</summary>
    public ChooseRobotDragPanel? m_dragPanel;

    /// <summary>The return button; its click is <see cref="ReturnButton"/>.</summary>
    public GameObject? m_returnButton;

    // Set when not even the first robot could be made: the scene then fades in without one.
    private bool m_noRobot;

    public ChooseRobotState State { get => m_state; set => m_state = value; }

    public bool IsBusy { get => m_isBusy; set => m_isBusy = value; }

    public ChooseRobotButton? CurrentButton => m_curButton;

    public ChooseRobotPanel? CurrentPanel => PanelAt(m_curRoomIndex);

    public ChooseRobotPanel? TargetPanel => PanelAt(m_targetRoomIndex);

    protected override void Awake()
    {
        for (int i = 0; i < m_chooseRobotButtons.Length; i++)
        {
            m_chooseRobotButtons[i].m_transDragParent = m_transDragParent;
            m_chooseRobotButtons[i].m_levelManager = this;
        }
        if (m_dragPanel != null)
        {
            m_dragPanel.m_transDragParent = m_transDragParent;
            m_dragPanel.m_levelManager = this;
        }
        if (m_returnButton != null)
        {
            EventListener.Get(m_returnButton).onClick += _ => ReturnButton();
        }
    }

    protected override void Start()
    {
        m_bgmSource = App.Audio.PlayAudio(MusicClip, true, 1f, 1f, null, false);
        ChooseRobotButton? first = StartButton(App.Data.m_idLastChooseRobotButton);
        if (first != null)
        {
            SetCurrentButton(first);
            SelectRobot(first, false);
            m_curRoomIndex = m_curButton?.m_roomIndex ?? first.m_roomIndex;
        }
        ChooseRobotRoom? room = RoomAt(m_curRoomIndex);
        if (room?.m_room != null)
        {
            room.m_room.SetActive(true);
            room.m_room.Transform.Position = Vector3.Zero;
        }
        CurrentPanel?.GameObject.SetActive(true);
        TintSkeletons(CurrentPanel);
        AdjustRangesForScreen();
        StartRoutine(EnterRoutine());
        if (m_nextLevelButton != null)
        {
            m_nextLevelButton.Init();
            m_nextLevelButton.AddGoListener(PlayDriverCommand);
        }
        RegisterBackKey();
        SetDragRanges();
    }

    /// <summary>The stored last button, or the first when none is stored or the number names no button.</summary>
    public ChooseRobotButton? StartButton(int stored)
    {
        if (m_chooseRobotButtons.Length == 0)
        {
            return null;
        }
        return stored >= 0 && stored < m_chooseRobotButtons.Length ? m_chooseRobotButtons[stored] : m_chooseRobotButtons[0];
    }

    public void Update()
    {
        if (Input.GetKeyDown(Key.Z) && m_curOperateObj != null)
        {
            m_curOperateObj.CancelPress();
        }
    }

    public IEnumerator EnterRoutine()
    {
        m_state = ChooseRobotState.init;
        while (m_shownRobot == null && !m_noRobot)
        {
            yield return Wait.Frame;
        }
        MgrData data = App.Data;
        float x = data.m_isFirstEnterChooseRobot ? m_springBackMin : Mathf.Clamp(RoomX(m_curRoomIndex), m_springBackMin, m_springBackMax);
        if (m_transDragParent != null)
        {
            m_transDragParent.Position = new Vector3(x, 0f, 0f);
        }
        FadeScene.FadeFromWhite();
        yield return Wait.Seconds(0.5f);
        if (data.m_isFirstEnterChooseRobot)
        {
            data.m_isFirstEnterChooseRobot = false;
            if (m_transDragParent != null)
            {
                TweenHandle slide = Tween.MoveX(m_transDragParent, m_springBackMax, 0.5f).SetId(InertialId);
                if (m_curveEnterAnim != null)
                {
                    slide.SetEase(m_curveEnterAnim);
                }
                else
                {
                    slide.SetEase(Ease.OutCubic);
                }
            }
        }
        m_state = ChooseRobotState.initComplete;
    }

    /// <summary>The strip's x for a room; any other number stands for room 0.</summary>
    public static float RoomX(int room) => room >= 0 && room < RoomStripX.Length ? RoomStripX[room] : 0f;

    public void SetCurrentButton(ChooseRobotButton? button)
    {
        m_curButton = button;
        if (button != null)
        {
            m_nextLevelButton?.RefreshAnimation();
        }
    }

    public void RefreshNextButton()
    {
        if (m_nextLevelButton != null && m_curButton != null)
        {
            m_nextLevelButton.RefreshAnimation();
        }
    }

    public void PlayDriverCommand() => m_skeletonAnim_Driver?.AnimationState?.SetAnimation(0, PlayerRoleNew.AnimDriverCommand, true);

    /// <summary>Puts the manager on the scene's back-key stack; nothing when the scene has none.</summary>
    public void RegisterBackKey() => Finder.FindFirst<QuitApp>()?.Register(GameObject, OnBackKey);

    /// <summary>
    /// The back key's action: before the chooser takes input the press is spent on nothing, so the entry is put back
    /// and the next press still leads to the map.
    /// </summary>
    public void OnBackKey()
    {
        if (m_state != ChooseRobotState.initComplete)
        {
            RegisterBackKey();
            return;
        }
        ReturnButton();
    }

    public void ReturnButton()
    {
        if (m_state != ChooseRobotState.initComplete)
        {
            return;
        }
        m_state = ChooseRobotState.changeLevel;
        FadeOutMusic(ReturnDelay);
        App.Level.LoadLevel(BackScene, ReturnDelay, LevelLoadType.LoadingStreamFadeAsync, 0f, true, true);
    }

    public void FadeOutMusic(float delay) => MusicFade.Out(m_bgmSource, delay);

    /// <summary>The scene the go button leads to: the island's boss on its first visit, else the level the map chose.</summary>
    public static string GoScene(MgrData data)
    {
        // An island number outside the map (a chooser opened on its own) has no boss scene to show.
        if (data.m_islandIndex is >= 1 and <= GameData.IslandCount && data.IsCurrentIslandNew())
        {
            return data.m_islandIndex.ToString(CultureInfo.InvariantCulture) + BossSceneSuffix;
        }
        return string.IsNullOrEmpty(data.m_levelSceneName) ? DefaultLevelScene : data.m_levelSceneName;
    }

    /// <summary>The go button's tap: hands the chosen robot over and leaves for its level.</summary>
    public void Go(ChooseRobotNextLevelButton button)
    {
        if (m_state != ChooseRobotState.initComplete)
        {
            return;
        }
        App.Tool.PressScale(button.GameObject, 0f, false);
        App.Audio.PlayMultAudio(GoClip, 1f, 1f);
        MgrData data = App.Data;
        if (m_curButton != null)
        {
            data.m_curRobotSkinName = m_curButton.m_skinName;
            data.m_curRobotName = m_curButton.m_strPrefabName;
        }
        // A scene the game does not hold is refused (and logged) with nothing started: the child may still choose.
        if (!App.Level.LoadLevel(GoScene(data), GoDelay, LevelLoadType.LoadingCacheStreamFadeInAsync, 0f, true, true) && !App.Level.isLoading)
        {
            return;
        }
        FadeOutMusic(GoDelay);
        m_state = ChooseRobotState.changeLevel;
        button.PlayPressed();
        App.Audio.PlayMultAudio(AudioNames.RandomLaughVoice(), 1f, 1f);
        button.m_onGo?.Invoke();
        App.Tool.DisableGestures(true);
        MyUtility.DisableUIInput();
    }

    public void BlendSkeletonColor(Color color)
    {
        m_blendColor = color;
        Tint(m_skeleton1, color);
        Tint(m_skeleton2, color);
    }

    public void BlendSkeletonColor2(Color color)
    {
        m_blendColor = color;
        Tint(m_skeleton3, color);
        Tint(m_skeleton4, color);
    }

    private void TintSkeletons(ChooseRobotPanel? panel)
    {
        if (panel == null)
        {
            return;
        }
        Tint(m_skeleton1, panel.m_referenceColor);
        Tint(m_skeleton2, panel.m_referenceColor);
        Tint(m_skeleton3, panel.m_referenceColor2);
        Tint(m_skeleton4, panel.m_referenceColor2);
    }

    private static void Tint(SkeletonAnimation? skeleton, Color color)
    {
        if (skeleton != null)
        {
            skeleton.Color = color;
        }
    }

    private ChooseRobotPanel? PanelAt(int index) => index >= 0 && index < m_panels.Length ? m_panels[index] : null;

    private ChooseRobotRoom? RoomAt(int index) => index >= 0 && index < m_rooms.Length ? m_rooms[index] : null;
}
