using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Story;

/// <summary>
/// The base of every node of a story chain. The scene keeps a node disabled; the first enabling plays its scripted
/// scene once, and its last step hands the chain to the question board.
/// </summary>
public class PerformanceNode : Behaviour
{
    public const string StartLogSuffix = "  Start";
    public const string CameraFollowPlayerName = "CameraFollowPlayer";

    /// <summary>How far below the child the camera's follow point looks, in world units.</summary>
    public const float FollowDrop = 1.05f;

    public BaseLevelManager? levelManager;
    public PlayerModel? playerModel;
    public BossModel? bossModel;
    public Transform? playerTrans;
    public Transform? bossTrans;
    public SpiderMechaModel? spiderMechaModel;
    public Transform? spiderMechaTrans;
    public MechaModel? mechaModel;
    public Transform? mechaTrans;

    private float cameraZ;
    private Transform? m_zoomedCamera;
    private Action? m_applyZoom;

    protected override void Start()
    {
        App.Log(GameObject.Name + StartLogSuffix);
        if (levelManager == null)
        {
            levelManager = BaseLevelManager.Find();
        }
        if (levelManager == null)
        {
            return;
        }
        if (playerModel == null && levelManager.playerModel != null)
        {
            playerModel = levelManager.playerModel;
            playerTrans = playerModel.Transform;
        }
        if (bossModel == null && levelManager.bossModel != null)
        {
            bossModel = levelManager.bossModel;
            bossTrans = bossModel.Transform;
        }
        if (spiderMechaModel == null && levelManager.spiderMechaModel != null)
        {
            spiderMechaModel = levelManager.spiderMechaModel;
            spiderMechaTrans = spiderMechaModel.Transform;
        }
        if (mechaModel == null && levelManager.mechaModel_player != null)
        {
            mechaModel = levelManager.mechaModel_player;
            mechaTrans = mechaModel.Transform;
        }
    }

    /// <summary>Adds what this node's class needs from the scene and lacks, for the content checker; nothing here.</summary>
    public virtual void CheckContent(List<string> problems)
    {
    }

    /// <summary>|distance ÷ speed|: the wait of a move at a speed.</summary>
    public static float TravelTime(float distance, float speed) => MathF.Abs(distance / speed);

    /// <summary>The travel time from where the mover stands now to the first waypoint's mark.</summary>
    public static float TravelTime(Transform mover, MoveStructure[] path, float speed)
    {
        Transform? target = path.Length > 0 ? path[0].targetTrans : null;
        return target == null ? 0f : TravelTime(Vector3.Distance(mover.Position, target.Position), speed);
    }

    /// <summary>The rising and the falling leg of a jump together; a jump without both legs takes none.</summary>
    public static float JumpDuration(MoveStructure[] jump) => jump.Length < 2 ? 0f : jump[0].moveDuration + jump[1].moveDuration;

    /// <summary>
    /// Zooms the main camera to the z in the seconds: the node's own z is tweened linearly from the camera's, and
    /// each update sets the camera to (its x, its y, that z), while the camera controller keeps moving x and y.
    /// </summary>
    protected TweenHandle? CameraZoom(float z, float duration)
    {
        m_zoomedCamera = Camera.Main?.Transform;
        if (m_zoomedCamera == null)
        {
            return null;
        }
        cameraZ = m_zoomedCamera.Position.Z;
        m_applyZoom ??= ApplyZoom;
        return Tween.To(this, () => cameraZ, v => cameraZ = v, z, duration).SetEase(Ease.Linear).OnUpdate(m_applyZoom);
    }

    private void ApplyZoom()
    {
        if (m_zoomedCamera != null && Exists(m_zoomedCamera.GameObject))
        {
            Vector3 at = m_zoomedCamera.Position;
            m_zoomedCamera.Position = new Vector3(at.X, at.Y, cameraZ);
        }
    }

    /// <summary>
    /// The test placement of a node played on its own: the child may go to its start mark; the camera follows the
    /// child's "CameraFollowPlayer", left on the child or detached under the follow target's x; the manager may
    /// take that point as the chain's follow point. Returns the follow point, or null without a child.
    /// </summary>
    protected Transform? PlaceForTest(Transform? playerStartTrans, bool movePlayer, bool detachFollow, Transform? cameraFollowTarget, bool setsCameraFollow)
    {
        if (playerTrans == null)
        {
            return null;
        }
        if (movePlayer && playerStartTrans != null)
        {
            playerTrans.Position = playerStartTrans.Position;
        }
        Transform? follow = playerTrans.Find(CameraFollowPlayerName);
        if (follow == null)
        {
            return null;
        }
        if (detachFollow)
        {
            follow.SetParent(null, keepWorld: true);
            float x = cameraFollowTarget != null ? cameraFollowTarget.Position.X : follow.Position.X;
            follow.Position = new Vector3(x, follow.Position.Y - FollowDrop, 0f);
        }
        CameraController? controller = levelManager?.cameraController ?? CameraController.Instance;
        if (controller != null)
        {
            controller.RemoveAllTargets(0f);
            controller.AddTarget(follow, 1f, 1f, 0f, new Vector2(0f, -FollowDrop));
        }
        if (setsCameraFollow && levelManager != null)
        {
            levelManager.cameraFollowTrans = follow;
        }
        return follow;
    }
}
