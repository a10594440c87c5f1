using System.Collections;
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Play;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Objects;

/// <summary>
/// A pit: the robot falls in, is hurt and, unless that was its last point, comes back through a respawn portal
/// cloned from <see cref="m_portal"/> while the camera glides there. The pit re-arms when that portal has closed.
/// </summary>
public class PortalFallingTrigger : Behaviour, IPlayerTrigger
{
    public const string CameraMoveTweenId = "CameraMoveToEnd";
    public const string OffsetYTweenId = "VistacamOffsetY";
    public const float CameraGlideSeconds = 0.5f;
    public const float OffsetEaseSeconds = 1f;
    public const float CameraZ = -13f;

    /// <summary>From this pit fall of a level on, the portal opens at <see cref="m_transRightTarget"/> when set.</summary>
    public const int RightTargetFromFall = 3;

    public const string NoDriverWarning = "The pit does nothing in the editor's play test: no level driver is there to respawn the robot (the test runs up to the pit).";

    public Interaction_Portal? m_portal;
    public float m_cameraFollowDelay = 0.5f;
    public Transform? m_transRightTarget;
    public bool m_isFirst = true;

    [NonSerialized] public CameraController? m_proCam;
    [NonSerialized] public Transform? m_transCam;
    [NonSerialized] public PlayerRoleNew? m_player;
    [NonSerialized] public Interaction_Portal? m_spawnedPortal;
    private LevelManagerLoadLevel? m_levelManager;
    private Action? m_fallStartListeners;
    private Action? m_portalShownListeners;

    /// <summary>Runs when a pit fall is handled, before the portal shows.</summary>
    public void AddFallStartListener(Action listener) => m_fallStartListeners += listener;

    /// <summary>Runs when the respawn portal shows.</summary>
    public void AddPortalShownListener(Action listener) => m_portalShownListeners += listener;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        LevelManagerLoadLevel? level = LevelManager();
        // An ended level and a robot already out of health are past falling.
        if (level is { m_levelState: LevelState.playerEnd or LevelState.canClickReturn or LevelState.canClickReturn_Lose or LevelState.changeLevel }
            || player.GetHealth() <= 0)
        {
            return;
        }
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        // The respawn needs the level's driver (its screen height, boundaries and end): the editor's play test has none.
        if (LevelObjectContact.InBarePlayTest(player))
        {
            Log.Warning(NoDriverWarning);
            return;
        }
        LevelObjectContact.ResetCombo();
        player.Hurt(1);
        if (player.GetHealth() <= 0)
        {
            return;
        }
        level?.SetFallCount(level.GetFallCount() + 1);

        m_proCam = CameraController.Instance;
        m_transCam = Camera.Main?.Transform;
        m_player = player;
        player.SetJumpCount(2);
        if (m_proCam != null)
        {
            m_proCam.FollowHorizontally = false;
            m_proCam.FollowVertically = false;
        }
        player.NotifyFall();
        m_fallStartListeners?.Invoke();
        StartRoutine(PortalRoutine());
    }

    public IEnumerator PortalRoutine()
    {
        LevelManagerLoadLevel? level = Finder.FindFirst<LevelManagerLoadLevel>();
        if (m_portal == null)
        {
            yield break;
        }
        GameObject clone = Instantiate(m_portal.GameObject, m_portal.Transform.Parent, keepWorld: true);
        m_spawnedPortal = clone.Get<Interaction_Portal>();
        if (level != null && level.GetFallCount() >= RightTargetFromFall && m_transRightTarget != null)
        {
            clone.Transform.Position = m_transRightTarget.Position;
        }
        if (Finder.FindFirst<CameraAutoChangeBoundaries>() is { } boundaries)
        {
            boundaries.EnterPortalMode(m_portal.Transform.Position);
            if (m_spawnedPortal != null)
            {
                m_spawnedPortal.m_endAction = boundaries.ResumeAuto;
            }
        }

        if (m_transCam != null && m_spawnedPortal?.m_playerStartPos != null && level != null)
        {
            Vector3 start = m_spawnedPortal.m_playerStartPos.Position;
            Vector2 target = CameraTarget(new Vector2(start.X, start.Y), level.m_screenHeight / 2f, level.m_boundaries,
                level.m_cameraFollowOffsetX, level.m_cameraEndX);
            Tween.Move(m_transCam, new Vector3(target, CameraZ), CameraGlideSeconds).SetEase(Ease.InOutSine).SetId(CameraMoveTweenId);
        }
        yield return Wait.Seconds(CameraGlideSeconds);

        m_portalShownListeners?.Invoke();
        clone.SetActive(true);
        m_spawnedPortal?.StartTeleport();
        yield return Wait.Seconds(m_cameraFollowDelay);

        ResumeFollowing(level);
    }

    /// <summary>
    /// Where the camera glides to show the robot come back at <paramref name="start"/>: the view stays inside the
    /// used top and bottom boundaries (the top wins) and never passes the level's end x.
    /// </summary>
    public static Vector2 CameraTarget(Vector2 start, float halfHeight, CameraBoundaries? boundaries, float followOffsetX, float cameraEndX)
    {
        float y = start.Y;
        if (boundaries != null)
        {
            if (boundaries.UseBottomBoundary && y - halfHeight <= boundaries.BottomBoundary)
            {
                y = boundaries.BottomBoundary + halfHeight;
            }
            if (boundaries.UseTopBoundary && y + halfHeight >= boundaries.TopBoundary)
            {
                y = boundaries.TopBoundary - halfHeight;
            }
        }
        float x = start.X + followOffsetX;
        if (x >= cameraEndX)
        {
            x = cameraEndX;
        }
        return new Vector2(x, y);
    }

    /// <summary>Called by the spawned portal when it has closed: the pit catches the next fall.</summary>
    public void ClearPortal()
    {
        if (m_spawnedPortal == null)
        {
            return;
        }
        GameObject portal = m_spawnedPortal.GameObject;
        m_spawnedPortal = null;
        if (Exists(portal))
        {
            portal.SetActive(false);
            Destroy(portal);
        }
        m_isFirst = true;
    }

    private void ResumeFollowing(LevelManagerLoadLevel? level)
    {
        CameraController? controller = m_proCam;
        Transform? follow = m_player?.trans_CameraFollow ?? m_player?.Transform;
        if (controller == null || m_transCam == null || follow == null)
        {
            return;
        }
        Vector3 cam = m_transCam.Position;
        float offX = cam.X - follow.Position.X;
        float offY = cam.Y - follow.Position.Y;
        controller.OffsetX = offX;
        controller.OffsetY = offY;
        float endX = level?.m_cameraEndX ?? float.MaxValue;
        if (cam.X < endX)
        {
            controller.FollowHorizontally = true;
            controller.FollowVertically = true;
        }
        float targetX = level?.m_cameraFollowOffsetX ?? 0f;
        Tween.To(controller, () => offX, v =>
        {
            offX = v;
            controller.OffsetX = v;
        }, targetX, OffsetEaseSeconds).SetEase(Ease.Linear);
        Tween.Kill(OffsetYTweenId);
        Tween.To(controller, () => offY, v =>
        {
            offY = v;
            controller.OffsetY = v;
        }, 0f, OffsetEaseSeconds).SetEase(Ease.Linear).SetId(OffsetYTweenId);
    }

    private LevelManagerLoadLevel? LevelManager()
    {
        if (m_levelManager == null || !Exists(m_levelManager))
        {
            m_levelManager = Finder.FindFirst<LevelManagerLoadLevel>();
        }
        return m_levelManager;
    }
}
