using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Play;

// The running level: the camera's move to the end, the three endings, the robot change and the pit-fall hooks.
public partial class LevelManagerLoadLevel : IUpdate
{
    public const string CameraMoveToEndTweenId = "CameraMoveToEnd";
    public const float CameraEndMoveSeconds = 1f;
    /// <summary>How far above the ground the camera settles at the level's end.</summary>
    public const float CameraEndHeight = 5f;
    public const float LoadingBarDownY = -9f;
    public const float LoadingBarDownSeconds = 0.5f;
    public const float FreezePlayerDelay = 1f;
    /// <summary>Real time: the game stands still while the robots swap.</summary>
    public const float RoleChangeSeconds = 0.5f;
    public const int LostResult = -1;

    private readonly RaycastHit2D[] m_groundHits = new RaycastHit2D[1];

    // Set by whichever ending runs first: a second death, a bullet after the win or the end trigger after a death
    // must not show the settlement again.
    private bool m_levelEnded;

    /// <summary>Whether one of the three endings has run.</summary>
    public bool HasLevelEnded => m_levelEnded;

    public void Update()
    {
        if (!m_isBossLevel && m_cameraEndTrans != null && m_levelState == LevelState.start && m_canReachCameraEnd
            && m_cameraTrans != null && m_cameraTrans.Position.X >= m_cameraEndX)
        {
            MoveCameraToEnd();
        }
    }

    /// <summary>The camera stops following and glides to the end's height, above the ground there.</summary>
    public void MoveCameraToEnd()
    {
        Tween.Kill(CameraMoveToEndTweenId);
        m_levelState = LevelState.cameraEnd;
        if (cameraController != null)
        {
            cameraController.FollowHorizontally = false;
            cameraController.FollowVertically = false;
        }
        if (m_cameraTrans != null && m_cameraEndTrans != null)
        {
            float targetY = m_cameraEndTrans.Position.Y;
            Vector3 at = m_cameraTrans.Position;
            if (Physics2D.Raycast(new Vector2(at.X, at.Y), -Vector2.UnitY, UnlimitedRay, Layers.GetMask(LevelNames.GroundLayer), m_groundHits) > 0)
            {
                targetY = m_groundHits[0].Point.Y + CameraEndHeight;
            }
            Tween.MoveY(m_cameraTrans, targetY, CameraEndMoveSeconds).SetEase(Ease.Linear);
        }
        Raise(OnCameraEnd);
    }

    // ----- the endings -----

    /// <summary>The robot reached the level's end object: a win with its remaining health.</summary>
    public void OnPlayerReachEnd()
    {
        if (!BeginEnding())
        {
            return;
        }
        m_levelState = LevelState.playerEnd;
        LoadingBarDown();
        PlaceSettlementScene();
        int result = GetPlayerHealth();
        SaveResult(App.Data.m_curLevelName, result);
        m_settlementScene?.Show(this, result);
        FreezePlayerLater();
        Raise(OnLevelEnd);
    }

    /// <summary>The robot's health ran out: a loss, and nothing is stored.</summary>
    public void OnPlayerDied()
    {
        if (!BeginEnding())
        {
            return;
        }
        LoadingBarDown();
        m_levelState = LevelState.playerEnd;
        PlaceSettlementScene();
        m_settlementScene?.Show(this, LostResult);
        FreezePlayerLater();
    }

    /// <summary>The boss is beaten (the boss manager has already set <see cref="LevelState.playerEnd"/>).</summary>
    public void ShowBossWinSettlement()
    {
        if (!BeginEnding())
        {
            return;
        }
        m_cameraTrans = Camera.Main?.Transform;
        PlaceSettlementScene();
        int result = GetPlayerHealth();
        if (!GameData.HasLevelResult(m_levelName))
        {
            App.Data.m_curLevelName = m_levelName;
        }
        SaveResult(App.Data.m_curLevelName, result);
        LoadingBarDown();
        m_settlementScene?.Show(this, result);
    }

    // Not on playerEnd: the boss manager sets it before the boss win.
    private bool BeginEnding()
    {
        if (m_levelEnded || m_levelState == LevelState.changeLevel)
        {
            return false;
        }
        m_levelEnded = true;
        return true;
    }

    private static void SaveResult(string levelName, int result)
    {
        if (string.IsNullOrEmpty(levelName))
        {
            App.LogWarning("The level has no name: its result " + result + " is not saved");
            return;
        }
        GameData.SaveLevelResult(levelName, result);
    }

    /// <summary>The settlement screen goes under the camera, in the plane z = 0 in front of it.</summary>
    public void PlaceSettlementScene()
    {
        if (m_settlementScene == null)
        {
            return;
        }
        Transform screen = m_settlementScene.Transform;
        Transform? camera = m_cameraTrans ?? Camera.Main?.Transform;
        if (camera != null)
        {
            screen.SetParent(camera, keepWorld: true);
            screen.LocalPosition = new Vector3(0f, 0f, -camera.Position.Z);
        }
        m_settlementScene.GameObject.SetActive(true);
    }

    /// <summary>The progress bar slides out of the view.</summary>
    public void LoadingBarDown()
    {
        if (m_loadingBar != null)
        {
            Tween.LocalMoveY(m_loadingBar.Transform, LoadingBarDownY, LoadingBarDownSeconds).SetEase(Ease.Linear);
        }
    }

    /// <summary>After 1 s the robot's body stops where it is.</summary>
    public void FreezePlayerLater() => StartRoutine(FreezePlayerRoutine());

    private IEnumerator FreezePlayerRoutine()
    {
        yield return Wait.Seconds(FreezePlayerDelay);
        if (Finder.FindFirst<PlayerRoleNew>()?.selfRigid is { } body)
        {
            body.BodyType = RigidbodyType2D.Static;
        }
    }

    // ----- the robot change -----

    /// <summary>
    /// The robot-change box: the game stands still while the change robot takes over at the box's x (the old robot's
    /// without a box), then goes on.
    /// </summary>
    public void ChangePlayerRole(Component? trigger = null)
    {
        PlayerRoleNew? oldRole = Finder.FindFirst<PlayerRoleNew>();
        PlayerRoleNew? newRole = m_playerRoleChange;
        if (newRole == null || !Exists(newRole))
        {
            App.Log("No change robot in this level: the robot change is ignored");
            return;
        }
        if (oldRole == null)
        {
            App.Log("No robot is running: the robot change is ignored");
            return;
        }
        if (newRole == oldRole)
        {
            App.Log("The change robot \"" + newRole.GameObject.Name + "\" is already the active one: the robot change is ignored");
            return;
        }
        Time.TimeScale = 0f;
        if (m_isBossLevel)
        {
            m_bossManager ??= Finder.FindFirst<BossManagerNew>();
            m_bossManager?.OnPlayerCreated(newRole);
        }
        Raise(OnRoleChanged, newRole);
        if (cameraController != null)
        {
            cameraController.RemoveTarget(oldRole.trans_CameraFollow ?? oldRole.Transform);
            cameraController.AddTarget(newRole.trans_CameraFollow ?? newRole.Transform);
        }
        float x = trigger != null ? trigger.Transform.Position.X : oldRole.Transform.Position.X;
        oldRole.GameObject.SetActive(false);
        Vector3 at = newRole.Transform.Position;
        newRole.Transform.Position = new Vector3(x, at.Y, at.Z);
        StartRoutine(ResumeAfterRoleChange(newRole));
    }

    private IEnumerator ResumeAfterRoleChange(PlayerRoleNew newRole)
    {
        yield return Wait.RealSeconds(RoleChangeSeconds);
        if (Exists(newRole))
        {
            newRole.GameObject.SetActive(true);
        }
        // The pause panel may have opened meanwhile: it owns the time scale then.
        if (!IsPaused)
        {
            Time.TimeScale = 1f;
        }
    }

    /// <summary>Whether the pause panel holds the level.</summary>
    public bool IsPaused => m_levelState == LevelState.clickBackButtonAndPause || m_experienceUI is { IsShown: true };

    /// <summary>Runs the listeners over a copy: a listener may remove itself while the list is raised.</summary>
    public static void Raise(List<Action<PlayerRoleNew>> listeners, PlayerRoleNew role)
    {
        foreach (Action<PlayerRoleNew> listener in listeners.ToArray())
        {
            Safe.Call(listener, role);
        }
    }

    // ----- pit falls -----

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
        // A fall can neither revive an ended level nor undo a scene change.
        if (!m_levelEnded && m_levelState != LevelState.changeLevel)
        {
            m_levelState = LevelState.start;
        }
    }

    public void OnRespawnPortalShown() => m_canReachCameraEnd = true;
}
