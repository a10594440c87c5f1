/*
 * Takes a level from scene load to the moment the robot runs. OnEnable collects the camera and
 * controllers, and InitLevel then resets the state, shows the layout of an ordinary level and
 * starts LevelStartRoutine. That coroutine is the backbone: it spawns the robots and polls the
 * flags m_hasInitLevel, m_hasInitPlayer and m_hasInitPlayerChange, which ShowLayout and the spawn
 * callbacks set, because a robot from a bundle may arrive frames later. Boss levels skip the
 * layout, tutorial and countdown and hand over to the boss manager. m_levelState is shared with
 * the music, pause, ending and leaving code, which decides by it what is still allowed.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tools;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Play;

/// <summary>
/// The level driver of the ordinary and boss levels: shows the layout, spawns the chosen robot and the change robot,
/// runs the tutorial when due, counts down and lets the robot run. The running level and its endings are in
/// LevelManagerLoadLevel.Play.cs, the ways out and the pause in LevelManagerLoadLevel.Leave.cs, the music in
/// LevelManagerLoadLevel.Music.cs.
/// </summary>
public partial class LevelManagerLoadLevel : LevelManagerNew_Base
{
    public const string LayoutMissingError = "找不到关卡预制体";
    public const string UiRootName = "UI Root";
    public const string BackButtonParentName = "Back";
    public const string PauseMenuTemplate = "backmenu";
    public const string CountdownAnimation = "1";
    public const string ChooseMapScene = "choosemap";
    public const float CameraFollowOffsetY = 0.735f;
    public const float NarrowViewWidth = 20.48f;
    public const float WideViewWidth = 34.13f;

    /// <summary>A ray length beyond any level.</summary>
    public const float UnlimitedRay = 100000f;

    /// <summary>
    /// InitLevel sets init and the end of the countdown sets start. Pausing and the camera's end
    /// move need start, and changeLevel makes later requests to leave fail. In a boss level the
    /// start routine leaves it at init.
    /// </summary>
    public LevelState m_levelState = LevelState.none;
    [NonSerialized] public bool m_hasInitPlayer;
    /// <summary>
    /// True means that nothing is left to wait for, not that a change robot exists: it is also set
    /// in boss levels and when the spawn fails.
    /// </summary>
    [NonSerialized] public bool m_hasInitPlayerChange;
    [NonSerialized] public bool m_hasInitLevel;
    [NonSerialized] public bool m_playerNeedIdle;
    /// <summary>
    /// Set from the chosen level key in ShowLayout, which boss levels skip, so there it keeps the
    /// value it already had. GoToNextLevel derives the next key from it.
    /// </summary>
    public string m_levelName = string.Empty;
    public BossManagerNew? m_bossManager;
    [NonSerialized] public bool m_isBossLevel;
    [NonSerialized] public List<EditPrefab> editPrefabs = new();
    [NonSerialized] public PrefabLevelInform? m_levelInform;
    [NonSerialized] public Transform? m_cameraTrans;
    [NonSerialized] public Transform? m_cameraEndTrans;
    /// <summary>
    /// The camera x at which Update starts the glide to the end. It means something only when
    /// m_cameraEndTrans is set.
    /// </summary>
    [NonSerialized] public float m_cameraEndX;
    /// <summary>
    /// False from the start of a pit fall until the respawn portal shows, so that the end move
    /// cannot begin during the fall.
    /// </summary>
    [NonSerialized] public bool m_canReachCameraEnd = true;
    public readonly List<Action> OnCameraEnd = new();
    [NonSerialized] public float m_cameraFollowOffsetX;
    public SettlementScene? m_settlementScene;
    [NonSerialized] public AppUIButton? m_backButton;
    [NonSerialized] public float m_screenHeight;
    [NonSerialized] public CameraBoundaries? m_boundaries;
    [NonSerialized] public int m_fallCount;
    public SkeletonAnimation? m_skeletonCountDown;
    [NonSerialized] public UIManager_ExperienceScene? m_experienceUI;
    public GameObject? m_goEndFireWorks;
    /// <summary>
    /// Stays inactive until ChangePlayerRole swaps it in. When null, the change trigger is ignored.
    /// </summary>
    [NonSerialized] public PlayerRoleNew? m_playerRoleChange;
    public readonly List<Action<PlayerRoleNew>> OnRoleChanged = new();
    public readonly List<Action> OnLevelEnd = new();
    public readonly List<Action> OnLevelExit = new();
    [NonSerialized] public GameObject? m_goBgm;
    [NonSerialized] public AudioSource? m_bgmSource;
    [NonSerialized] public Routine? m_bgmRoutine;
    /// <summary>
    /// The tracks not yet played in this round; NextBgmName refills it when it runs empty.
    /// </summary>
    [NonSerialized] public List<string>? m_bgmBag;
    [NonSerialized] public QuitApp? m_quitApp;
    public LoadingBar? m_loadingBar;
    [NonSerialized] public Transform? m_transDestination;
    /// <summary>
    /// The start routine waits as long as this is true, so whoever ends the tutorial has to clear
    /// it.
    /// </summary>
    [NonSerialized] public bool m_needPlayTeaching;
    public Teaching? m_teaching;
    /// <summary>
    /// Raised before the countdown even when no tutorial ran, because the robot's body is set free
    /// through this list.
    /// </summary>
    public readonly List<Action> OnTeachingEnd = new();

    private bool m_wasEnabled;
    /// <summary>
    /// Not cleared again, so the start sequence runs once per instance, even if InitLevel is called
    /// a second time.
    /// </summary>
    private bool m_startRoutineRunning;
    /// <summary>
    /// Tells a layout that cannot come from one that is merely not there yet; the start routine
    /// then leaves for the map instead of polling on.
    /// </summary>
    private bool m_layoutFailed;

    // ----- listener lists and accessors -----

    public void AddCameraEndListener(Action listener) => OnCameraEnd.Add(listener);

    /// <summary>
    /// Takes out one entry, so a listener that was added twice still runs once per raise.
    /// </summary>
    public void RemoveCameraEndListener(Action listener) => OnCameraEnd.Remove(listener);

    public void AddRoleChangedListener(Action<PlayerRoleNew> listener) => OnRoleChanged.Add(listener);

    public void RemoveRoleChangedListener(Action<PlayerRoleNew> listener) => OnRoleChanged.Remove(listener);

    public void AddLevelEndListener(Action listener) => OnLevelEnd.Add(listener);

    public void RemoveLevelEndListener(Action listener) => OnLevelEnd.Remove(listener);

    public void AddLevelExitListener(Action listener) => OnLevelExit.Add(listener);

    public void RemoveLevelExitListener(Action listener) => OnLevelExit.Remove(listener);

    /// <summary>
    /// Raised on the way to the next level or the map; ReplayLevel does not raise it.
    /// </summary>
    public void RaiseLevelExit() => Raise(OnLevelExit);

    public float GetCameraEndX() => m_cameraEndX;

    public int GetFallCount() => m_fallCount;

    public void SetFallCount(int count) => m_fallCount = count;

    public void SetLevelState(LevelState state) => m_levelState = state;

    /// <summary>
    /// A win stores this number as its result. With no robot found it is 0, which stays distinct
    /// from the -1 shown for a loss.
    /// </summary>
    public int GetPlayerHealth() => Finder.FindFirst<PlayerRoleNew>()?.GetHealth() ?? 0;

    /// <summary>Runs the listeners over a copy: a listener may remove itself while the list is raised.</summary>
    public static void Raise(List<Action> listeners)
    {
        if (listeners.Count == 0)
        {
            return;
        }
        foreach (Action listener in listeners.ToArray())
        {
            Safe.Call(listener);
        }
    }

    // ----- set-up -----

    protected override void Awake() => App.Log("Awake:  " + Time.TimeSinceStart);

    protected override void OnEnable()
    {
        // Enabling the object again must not run the set-up twice: it would put a running level
        // back to init and add a second pause menu.
        if (m_wasEnabled)
        {
            return;
        }
        m_wasEnabled = true;
        m_cameraTrans = Camera.Main?.Transform;
        // Must be set before InitLevel, since SetupCameraStartEnd reads the camera boundaries from
        // it.
        cameraController = CameraController.Instance;
        playerController = Get<PlayerControllerNew>();
        if (playerController != null)
        {
            playerController.Enabled = true;
        }
        InitLevel();
        FindBackButton();
        RegisterBackKey();
        // The pause menu is optional. Without it m_experienceUI stays null, and EnterPauseState,
        // which needs a shown panel, leaves the level running.
        if (GameObject.Find(UiRootName) is { } uiRoot
            && App.Resource.Load<GameObject>(PauseMenuTemplate, ResourceRoot.PrefabRoot) is { } template)
        {
            GameObject menu = Instantiate(template, uiRoot.Transform, keepWorld: true);
            // Parenting with keepWorld keeps the template's world placement, so position and scale
            // are set by hand to fit the menu to the root.
            menu.Transform.LocalPosition = Vector3.Zero;
            menu.Transform.LocalScale = Vector3.One;
            m_experienceUI = menu.Get<UIManager_ExperienceScene>();
        }
    }

    public void InitLevel()
    {
        App.Log(Time.TimeSinceStart + "    Start Init Level");
        m_isBossLevel = App.Data.m_isBossLevel;
        m_levelState = LevelState.init;
        m_hasInitPlayer = false;
        m_hasInitPlayerChange = false;
        if (m_isBossLevel)
        {
            // There is no layout to show, so the start routine may pass its first wait at once.
            m_hasInitLevel = true;
        }
        else
        {
            ShowLayout();
        }
        StartLevelRoutine();
    }

    private void ShowLayout()
    {
        m_levelName = string.IsNullOrEmpty(App.Data.m_curLevelName) ? LevelLayoutBuilder.NoLevelKey : App.Data.m_curLevelName;
        Transform? layout = GameObject.Find(LevelLayoutBuilder.LevelParentName)?.Transform.FindChild(m_levelName);
        // With a layout parent in the scene the failure is final. Without one m_layoutFailed stays
        // false and the start routine keeps polling m_hasInitLevel.
        if (layout == null)
        {
            App.LogError(LayoutMissingError);
            // A level scene with a layout parent will never get this layout: better the map than a white screen.
            m_layoutFailed = GameObject.Find(LevelLayoutBuilder.LevelParentName) != null;
            return;
        }
        layout.GameObject.SetActive(true);
        m_hasInitLevel = true;
        editPrefabs = Finder.FindAll<EditPrefab>();
        foreach (EditPrefab piece in editPrefabs)
        {
            piece.m_needInit = false;
            piece.ResetPrefab();
        }
        playerStartTrans = layout.FindChild(LevelLayoutBuilder.PlayerStartName);
        m_levelInform = layout.GameObject.Get<PrefabLevelInform>();
        // Without this component the camera markers are not read: m_cameraEndTrans stays null, so
        // Update does not start the end move, and the progress bar gets no destination.
        if (m_levelInform != null)
        {
            SetupCameraStartEnd();
            m_transDestination = m_levelInform.m_transDestination;
        }
        if (layout.FindChild(LevelLayoutBuilder.EndFireWorkPlaceName) is { } place && m_goEndFireWorks != null)
        {
            m_goEndFireWorks.Transform.SetParent(place, keepWorld: true);
            m_goEndFireWorks.Transform.LocalPosition = Vector3.Zero;
            m_goEndFireWorks.SetActive(true);
        }
    }

    public void SetupCameraStartEnd()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }
        float width = ViewWidth(camera);
        if (GameObject.FindWithTag(LevelNames.CameraEndTag) is { } end)
        {
            m_cameraEndTrans = end.Transform;
            App.Log(end.Name);
            // The camera x at which the view's right edge meets the end marker: a marker at x =
            // 100 and a view 20 wide give 90.
            m_cameraEndX = end.Transform.Position.X - width / 2f;
        }
        GameObject? start = GameObject.FindWithTag(LevelNames.CameraStartTag);
        if (start != null)
        {
            Vector3 at = start.Transform.Position;
            // Half a view to the right of the marker, so that the view's left edge lies on it: a
            // marker at 0 and a view 20 wide put the camera at x = 10.
            camera.Transform.Position = new Vector3(at.X + width / 2f, at.Y, camera.Transform.Position.Z);
        }
        m_boundaries = cameraController?.Boundaries;
        if (m_boundaries != null && start != null)
        {
            // The boundary takes the marker's own x, not the camera's, which is half a view
            // further right.
            m_boundaries.LeftBoundary = start.Transform.Position.X;
        }
    }

    /// <summary>The first <see cref="AppUIButton"/> of the scene is the back button when its parent is named "Back".</summary>
    public void FindBackButton()
    {
        AppUIButton? button = Finder.FindFirst<AppUIButton>();
        if (button != null && button.Transform.Parent?.GameObject.Name == BackButtonParentName)
        {
            m_backButton = button;
        }
    }

    public void RegisterBackKey()
    {
        // Called again from OnBackKey, because an entry is gone once it has run; the QuitApp found
        // first is kept for that.
        m_quitApp ??= Finder.FindFirst<QuitApp>();
        m_quitApp?.Register(GameObject, OnBackKey);
    }

    public void StartLevelRoutine()
    {
        if (m_startRoutineRunning)
        {
            return;
        }
        m_startRoutineRunning = true;
        StartRoutine(LevelStartRoutine());
    }

    private IEnumerator LevelStartRoutine()
    {
        // Step 0: the layout, then the robots.
        while (!m_hasInitLevel)
        {
            if (m_layoutFailed)
            {
                LeaveForMap();
                yield break;
            }
            yield return Wait.Seconds(0.1f);
        }
        // Comes after the wait for the layout, so that the pits in it can be found.
        HookPortalFallingTriggers();
        if (!SpawnPlayers())
        {
            LeaveForMap();
            yield break;
        }
        yield return Wait.Frame;

        // Step 2: both robots bound.
        while (!m_hasInitPlayer || !m_hasInitPlayerChange)
        {
            yield return Wait.Seconds(0.1f);
        }
        // Waits for both flags, because a change robot from a bundle may be bound later than
        // SpawnPlayers returns.
        m_playerRoleChange?.GameObject.SetActive(false);
        if (m_isBossLevel)
        {
            m_bossManager ??= Finder.FindFirst<BossManagerNew>();
            // The boss manager takes over here: this routine neither releases the robot nor sets
            // the state start.
            m_bossManager?.StartFight();
            PlayBgm();
            yield break;
        }
        FadeScene.FadeFromWhite();
        yield return Wait.Seconds(0.5f);

        // Step 4: the tutorial when due, once after installation.
        m_needPlayTeaching = GameData.GetNeedPlayTeaching();
        if (m_needPlayTeaching)
        {
            // Cleared before the tutorial begins, so leaving the level halfway through does not
            // bring it up again.
            GameData.SetNeedPlayTeaching(false);
            if (m_teaching != null)
            {
                m_teaching.m_levelManager ??= this;
                m_teaching.GameObject.SetActive(true);
                m_teaching.StartTeaching();
            }
            else
            {
                // Nobody else would clear the field without a tutorial object, and the wait below
                // would not end.
                m_needPlayTeaching = false;
            }
        }

        // Step 5: the countdown.
        while (m_needPlayTeaching)
        {
            yield return Wait.Frame;
        }
        // Until now the robot's body is static at the start point. The listener added in
        // OnPlayerSpawned makes it dynamic, and it drops to the ground during the countdown.
        Raise(OnTeachingEnd);
        if (m_skeletonCountDown == null)
        {
            m_levelState = LevelState.start;
            m_loadingBar?.StartTracking(m_transDestination, this);
            // Without a countdown the robot would keep its first landing's x freeze: release it once it is down.
            PlayerRoleNew? role = Finder.FindFirst<PlayerRoleNew>();
            // FirstLanding clears m_actionCountDown, so null means the robot is down. If it were
            // released earlier, the landing would freeze its x again.
            while (role != null && Exists(role) && role.m_actionCountDown != null)
            {
                yield return Wait.Frame;
            }
            ReleasePlayer(role);
            PlayBgm();
            yield break;
        }
        m_skeletonCountDown.Transform.Parent?.GameObject.SetActive(true);
        m_skeletonCountDown.AnimationState?.SetAnimation(0, CountdownAnimation, false);
        yield return Wait.Seconds(0.1f);

        // Steps 6 to 8: three, two, one.
        for (int i = 0; i < 3; i++)
        {
            // Counted from the start of the animation, the numbers sound at about 0.1, 1.1 and 2.1
            // s and the go at 3.1 s. These waits are not linked to the animation, so a change to
            // one needs the other adjusted.
            App.Audio.PlayMultAudio(AudioNames.CountdownNumber, 1f, 1f, false);
            yield return Wait.Seconds(1f);
        }

        // Step 9: go.
        App.Audio.PlayMultAudio(AudioNames.CountdownGo, 1f, 1f, false);
        ReleasePlayer(Finder.FindFirst<PlayerRoleNew>());
        // From here on the back button can pause and Update watches for the camera's end; during
        // init both do nothing.
        m_levelState = LevelState.start;
        if (cameraController != null)
        {
            cameraController.FollowVertically = true;
        }
        m_loadingBar?.StartTracking(m_transDestination, this);
        PlayBgm();
        yield return Wait.Seconds(1.4f);

        // Step 10.
        m_skeletonCountDown.GameObject.SetActive(false);
    }

    private static void ReleasePlayer(PlayerRoleNew? role)
    {
        if (role == null || !Exists(role))
        {
            return;
        }
        if (role.selfRigid != null)
        {
            // Replaces the whole set of constraints, which drops the x freeze from FirstLanding
            // and keeps the robot upright.
            role.selfRigid.Constraints = RigidbodyConstraints2D.FreezeRotation;
        }
        role.PlayRunAnimation();
    }

    /// <summary>Creates both robots; false when one that must be there cannot be created.</summary>
    public bool SpawnPlayers()
    {
        if (Camera.Main is { } camera)
        {
            float width = ViewWidth(camera);
            // The distance from the camera to the plane z = 0, where the level is measured: a
            // camera at z = -13 gives 13.
            float distance = -camera.Transform.Position.Z;
            m_screenHeight = camera.ViewportToWorld(0f, 1f, distance).Y - camera.ViewportToWorld(0f, 0f, distance).Y;
            // A view 27.305 wide lies halfway between the limits (6.825 / 13.65 = 0.5) and gives
            // an offset of 7.5.
            m_cameraFollowOffsetX = CameraFollowOffsetX(width);
        }
        if (cameraController != null)
        {
            // Off while there is no robot to follow; OnPlayerSpawned turns it on in ordinary
            // levels, and in boss levels it stays off here.
            cameraController.FollowHorizontally = false;
            cameraController.FollowVertically = true;
            cameraController.OffsetX = m_cameraFollowOffsetX;
            cameraController.OffsetY = CameraFollowOffsetY;
        }
        if (!Spawn(App.Data.m_curRobotName, OnPlayerSpawned))
        {
            App.LogError("The robot \"" + App.Data.m_curRobotName + "\" cannot be created: back to the map");
            return false;
        }
        if (m_isBossLevel)
        {
            // No change robot is spawned in a boss level, so the wait for both robots must not
            // depend on one.
            m_hasInitPlayerChange = true;
        }
        else
        {
            string change = App.Data.GetRandomRobot();
            if (!Spawn(change, OnChangeRoleSpawned))
            {
                // The change trigger then does nothing.
                App.LogWarning("The change robot \"" + change + "\" cannot be created: the level has none");
                m_hasInitPlayerChange = true;
            }
        }
        return true;
    }

    /// <summary>5 at a view 20.48 wide or narrower, 10 at 34.13 or wider, linear between.</summary>
    public static float CameraFollowOffsetX(float viewWidth) =>
        5f + 5f * Math.Clamp((viewWidth - NarrowViewWidth) / (WideViewWidth - NarrowViewWidth), 0f, 1f);

    // A built-in template calls back before CreatePrefab returns, a bundle's later; a name in neither never does.
    private bool Spawn(string template, Action<GameObject> onSpawned)
    {
        bool called = false;
        App.Prefab.CreatePrefab(playerStartTrans?.GameObject, template, go =>
        {
            called = true;
            onSpawned(go);
        });
        // With bundles, true means that the robot was requested, not that it exists; the start
        // routine waits for the flags the callbacks set.
        return called || App.Instance._AssetType == AssetType.Bundle;
    }

    public void OnPlayerSpawned(GameObject go)
    {
        // Zeroed while still under the start point, then detached with its world position kept. It
        // must not stay a child, since OnChangeRoleSpawned switches the start object off.
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.SetParent(null, keepWorld: true);
        PlayerRoleNew? role = go.Get<PlayerRoleNew>();
        if (role == null)
        {
            App.LogError("The robot \"" + go.Name + "\" has no PlayerRoleNew");
            return;
        }
        role.levelManager = this;
        role.InitRole(true);
        // The change robot reports to the same method; BeginEnding lets just the first ending
        // through.
        role.m_healthSystem?.AddDeathListener(OnPlayerDied);
        if (m_isBossLevel && Camera.Main is { } camera)
        {
            Vector3 edge = camera.ViewportToWorld(0f, 0.5f, -camera.Transform.Position.Z);
            // Starts the robot out of view, left of the screen edge by its initial horizontal
            // velocity: an edge at x = -10 and a velocity of 8 give x = -18.
            go.Transform.Position = edge - new Vector3(role.moveVelocity_horizontal_init, 0f, 0f);
        }
        // Has to follow the boss placement above, as it uses the robot's final start position.
        Finder.FindFirst<CameraAutoChangeBoundaries>()?.ResetAt(go.Transform.Position, this);
        if (cameraController != null)
        {
            cameraController.Enabled = true;
            // ChangePlayerRole removes the old target by this same choice of transform, so the two
            // must stay alike.
            cameraController.AddTarget(role.trans_CameraFollow ?? role.Transform);
        }
        if (!m_isBossLevel)
        {
            if (cameraController != null)
            {
                cameraController.FollowHorizontally = true;
            }
            role.m_actionCountDown = FirstLanding;
            if (role.selfRigid is { } body)
            {
                // Holds the robot in place while the rest loads and the tutorial runs. The
                // listener is in the list in time, because the routine raises it only after
                // m_hasInitPlayer is set below.
                body.BodyType = RigidbodyType2D.Static;
                OnTeachingEnd.Add(() =>
                {
                    // The list keeps the listener after the robot may be gone.
                    if (Exists(body))
                    {
                        body.BodyType = RigidbodyType2D.Dynamic;
                    }
                });
            }
        }
        playerController?.ChangePlayerRole(role);
        m_hasInitPlayer = true;
        foreach (SceneLoopTrigger loop in Finder.FindAll<SceneLoopTrigger>())
        {
            loop.StartLoop(go);
        }
    }

    /// <summary>The robot's first touch of the ground: it waits there, idle, for the countdown.</summary>
    private static void FirstLanding(PlayerRoleNew role)
    {
        if (role.selfRigid != null)
        {
            // Height stays free, so the robot can settle on the ground but not slide along it.
            role.selfRigid.Constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
        }
        // Later landings must not freeze the robot again, and a level without a countdown waits
        // for this null.
        role.m_actionCountDown = null;
        role.PlayIdleAnimation();
    }

    public void OnChangeRoleSpawned(GameObject go)
    {
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.SetParent(null, keepWorld: true);
        playerStartTrans?.GameObject.SetActive(false);
        m_playerRoleChange = go.Get<PlayerRoleNew>();
        if (m_playerRoleChange != null)
        {
            m_playerRoleChange.levelManager = this;
            // False marks the robot that does not run yet; the chosen robot gets true.
            m_playerRoleChange.InitRole(false);
            m_playerRoleChange.m_healthSystem?.AddDeathListener(OnPlayerDied);
        }
        // Set even when the object has no PlayerRoleNew: the level then runs without a change
        // robot.
        m_hasInitPlayerChange = true;
    }

    /// <summary>Puts the camera 7 units above the ground below the point, offset as in play.</summary>
    public void PlaceCameraAt(Vector3 position)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }
        camera.Transform.Position = position + new Vector3(m_cameraFollowOffsetX, 0f, -13f);
        var hits = new RaycastHit2D[10];
        var origin = new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y);
        if (Physics2D.Raycast(origin, -Vector2.UnitY, UnlimitedRay, Layers.GetMask(LevelNames.GroundLayer), hits) > 0)
        {
            // Moves the camera by the difference to 7: ground 4 below raises it by 3, ground 9
            // below lowers it by 2. With no ground hit it keeps the point's height.
            camera.Transform.Position += new Vector3(0f, 7f - hits[0].Distance, 0f);
        }
        if (m_boundaries != null)
        {
            // Taken after the height is corrected, so the boundary lies 10 below where the camera
            // really ends up.
            m_boundaries.BottomBoundary = camera.Transform.Position.Y - 10f;
        }
    }
}
