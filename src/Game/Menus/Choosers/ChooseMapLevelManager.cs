using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// Runs the map chooser: the camera intro, the boss walk-in, the next-level sign, the music and the way back to
/// the title. Its state gates every input of the map.
/// </summary>
public class ChooseMapLevelManager : Behaviour
{
    public const string SceneName = "choosemap";
    public const string TitleScene = "title";
    public const string ChooseRobotScene = "chooserobot";
    public const string MusicClip = "bgm_level_choose";
    public const string CamAutoMoveId = "CamAutoMove";

    /// <summary>World x of the first and of the last island; the camera rests between them.</summary>
    public const float RestMin = 0f;
    public const float RestMax = 115f;
    public const float IslandSpacing = 23f;
    public const float CameraZ = -10f;

    public ChooseMapDragCamera? m_dragCamera;
    public Transform? m_transMainCam;
    public ChooseMapState m_state = ChooseMapState.none;
    public float m_camAutoMoveDuration = 1.2f;
    public List<ChooseMapButton> m_buttonArray = new();
    public SkeletonAnimation? m_skeletonAnim_Boss;
    public List<string> m_strArraySkin = new();
    public AudioSource? m_bgmSource;
    public bool CanEnterAnyLevel;
    public AnimationCurve? m_curveBossButton;
    public GameObject? m_goSignTexture;

    /// <summary>The button of level j of island k.</summary>
    public static int ButtonIndex(int island, int level) => 6 * (island - 1) + level - 1;

    /// <summary>True while the map takes taps, drags and the back key.</summary>
    public bool AcceptsInput => m_state is ChooseMapState.startInit or ChooseMapState.endAutoMove;

    protected override void Start()
    {
        Init();
        RegisterBackKey();
        m_bgmSource = App.Audio.PlayAudio(MusicClip, true, 1f, 1f, null, false);
    }

    public void Init()
    {
        if (m_transMainCam == null)
        {
            m_transMainCam = Camera.Main?.Transform;
        }
        m_dragCamera?.Init();
        StartRoutine(CameraIntroRoutine());
        StartRoutine(BossWalkInRoutine());
        ShowNextLevelSign();
    }

    /// <summary>Puts the manager on the scene's back-key stack with <see cref="ReturnButton"/>; nothing when the scene has none.</summary>
    public void RegisterBackKey() => Finder.FindFirst<QuitApp>()?.Register(GameObject, ReturnButton);

    /// <summary>The back step: leaves for the title while the map takes input, else keeps the back key armed.</summary>
    public void ReturnButton()
    {
        if (!AcceptsInput)
        {
            RegisterBackKey();
            return;
        }
        SaveCameraX();
        m_state = ChooseMapState.startChangeLevel;
        FadeOutMusic(0.5f);
        App.Level.LoadLevel(TitleScene, 0.5f, LevelLoadType.StreamFadeAsync, 0f, true, true);
    }

    public void SaveCameraX()
    {
        if (m_transMainCam == null)
        {
            return;
        }
        Vector2 range = CameraRange;
        App.Data.SetMapCameraX(Mathf.Clamp(m_transMainCam.Position.X, range.X, range.Y));
    }

    public void FadeOutMusic(float delay)
    {
        AudioSource? music = m_bgmSource;
        if (music == null || !music.IsAlive)
        {
            return;
        }
        float volume = 1f;
        Tween.To(music, () => volume, v =>
        {
            volume = v;
            music.Volume = v;
        }, 0f, 0.5f).SetDelay(delay).SetEase(Ease.Linear);
    }

    /// <summary>Tells each button whether its level is reached: the first always, every other when the one before it is won.</summary>
    public void RefreshButtons()
    {
        for (int i = 0; i < m_buttonArray.Count; i++)
        {
            bool reached = i == 0 || GameData.HasLevelResult(m_buttonArray[i - 1].m_levelName);
            m_buttonArray[i].Init(this, reached);
        }
    }

    public void OnCamAutoMoveComplete() => m_state = ChooseMapState.endAutoMove;

    /// <summary>The drag camera's x range, or the resting range before it has measured the view.</summary>
    public Vector2 CameraRange => m_dragCamera != null && m_dragCamera.IsInitialised ? m_dragCamera.m_cameraMoveRange : new Vector2(RestMin, RestMax);

    public IEnumerator CameraIntroRoutine()
    {
        Transform? cam = m_transMainCam;
        if (cam == null)
        {
            m_state = ChooseMapState.endAutoMove;
            yield break;
        }
        MgrData data = App.Data;
        if (!data.m_isFirstEnterChooseMap)
        {
            PlaceCamera(data.GetMapCameraX());
            m_state = ChooseMapState.endAutoMove;
            yield break;
        }
        data.m_isFirstEnterChooseMap = false;
        // Clamped before the step down, so a saved int.MinValue cannot wrap round to the last island.
        int island = Mathf.Clamp(GameData.GetLastIslandId(), 1, GameData.IslandCount) - 1;
        float origin = PlaceCamera(IslandSpacing * island);
        float amplitude = SwayAmplitude(MyUtility.GetCameraWorldWidth(), island == GameData.IslandCount - 1);
        yield return Wait.Seconds(0.5f);
        m_state = ChooseMapState.startInit;
        Tween.MoveX(cam, origin + amplitude, m_camAutoMoveDuration)
            .SetEase(Ease.InOutSine)
            .SetId(CamAutoMoveId)
            .SetLoops(2, LoopType.Yoyo)
            .SetUpdate(TweenUpdate.Late)
            .OnComplete(OnCamAutoMoveComplete);
    }

    /// <summary>How far the first-visit sway goes: less on wide views, to the left from the last island.</summary>
    public static float SwayAmplitude(float viewWidth, bool lastIsland)
    {
        float amplitude = 11.5f / Mathf.Clamp(viewWidth / 20.96f, 1f, 1.5f);
        return lastIsland ? -amplitude : amplitude;
    }

    public void ShowNextLevelSign()
    {
        if (m_goSignTexture == null)
        {
            return;
        }
        ChooseMapButton? next = m_buttonArray.Find(b => !GameData.HasLevelResult(b.m_levelName));
        if (next == null || next.m_isBoss)
        {
            return;
        }
        m_goSignTexture.SetActive(true);
        Transform sign = m_goSignTexture.Transform;
        sign.Position = next.Transform.Position + new Vector3(0f, 1.5f, 0f);
        Tween.LocalMoveY(sign, 0.5f, 1f).SetRelative().SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public IEnumerator BossWalkInRoutine()
    {
        MyUtility.DisableUIInput();
        App.Tool.DisableGestures(true);
        BossWalkPlan plan = BossWalkPlan.Choose();
        if (plan.Kind == BossWalkKind.ShowFigure)
        {
            BossFigure(plan.Island)?.SetActive(true);
        }
        else if (plan.Kind == BossWalkKind.Walk)
        {
            yield return Walk(plan);
        }
        MyUtility.EnableUIInput();
        App.Tool.EnableGestures(true);
    }

    private IEnumerator Walk(BossWalkPlan plan)
    {
        // Marked before the walk, so leaving the map halfway does not repeat it.
        GameData.SetBossPerformance(plan.Island, true);
        ChooseMapButton? from = ButtonAt(ButtonIndex(plan.Island, plan.LeadingWins + 1));
        ChooseMapButton? bossButton = ButtonAt(ButtonIndex(plan.Island, 6));
        GameObject? walker = m_skeletonAnim_Boss?.Transform.Parent?.GameObject;
        if (from == null || bossButton == null || walker == null || m_skeletonAnim_Boss == null)
        {
            yield break;
        }
        Vector3 start = from.Transform.Position;
        Vector3 target = bossButton.Transform.Position + new Vector3(0f, 2f, 0f);
        walker.Transform.Position = start;
        walker.SetActive(true);
        SkeletonAnimation boss = m_skeletonAnim_Boss;
        boss.Initialize();
        if (plan.Island - 1 < m_strArraySkin.Count)
        {
            boss.Skeleton?.SetSkin(m_strArraySkin[plan.Island - 1]);
        }
        boss.Skeleton?.SetSlotsToSetupPose();
        float d = Mathf.Clamp(Vector3.Distance(target, start) / 10f, 0.5f, 3f);
        Tween.Move(walker.Transform, target, d).SetEase(Ease.Linear);
        yield return Wait.Seconds(d);

        Tween.Scale(walker.Transform, 0f, 1f).SetEase(Ease.Linear);
        Tween.Move(walker.Transform, target - new Vector3(0f, 2f, 0f), 1f).SetEase(Ease.Linear);
        Tween.Color(boss, new Color(1f, 1f, 1f, 0f), 1f).SetEase(Ease.Linear);
        yield return Wait.Seconds(1f);

        GameObject? figure = BossFigure(plan.Island);
        SkeletonAnimation? figureSkeleton = bossButton.m_skeletonAnim;
        if (figure == null || figureSkeleton == null)
        {
            yield break;
        }
        figure.Transform.LocalScale = Vector3.Zero;
        figure.SetActive(true);
        figureSkeleton.Initialize();
        figureSkeleton.Color = new Color(1f, 1f, 1f, 0f);
        TweenHandle grow = Tween.Scale(figure.Transform, 1f, 0.5f);
        if (m_curveBossButton != null)
        {
            grow.SetEase(m_curveBossButton);
        }
        Tween.Color(figureSkeleton, Color.White, 0.5f).SetEase(Ease.Linear);
    }

    private ChooseMapButton? ButtonAt(int index) => index >= 0 && index < m_buttonArray.Count ? m_buttonArray[index] : null;

    // The figure of an island's boss button is the parent of its skeleton.
    private GameObject? BossFigure(int island) => ButtonAt(ButtonIndex(island, 6))?.m_skeletonAnim?.Transform.Parent?.GameObject;

    private float PlaceCamera(float x)
    {
        Vector2 range = CameraRange;
        float clamped = Mathf.Clamp(x, range.X, range.Y);
        if (m_transMainCam != null)
        {
            m_transMainCam.Position = new Vector3(clamped, 0f, CameraZ);
        }
        return clamped;
    }
}
