using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Play;

/// <summary>
/// The base of the current level managers: the references the robot and the level objects share. On its own (the
/// level editor's scenes) it places the camera and spawns the "Player" template under <see cref="playerStartTrans"/>.
/// </summary>
public class LevelManagerNew_Base : Behaviour
{
    public const string PlayerTemplate = "Player";

    public PlayerControllerNew? playerController;
    public GameObject? bulletParent;
    public Boss_Base? boss;
    public GameObject? prefab_Map;
    public Transform? trans_CameraStart;
    public Transform? playerStartTrans;
    public CameraController? cameraController;

    // Ground colours of the scene; nothing reads them.
    public Color m_groundColor1 = Color.White;
    public Color m_groundColor2 = Color.White;

    /// <summary>Colour of the robot's slide sparks.</summary>
    public Color m_slideColor = Color.White;

    /// <summary>Colours of the robot's landing dust, one picked at random per robot.</summary>
    public Gradient? m_groundGradient;

    /// <summary>The height the boss aims at, set by the boss fight's intro.</summary>
    public float m_bossShootTargetHeight;

    private bool m_baseWasEnabled;

    /// <summary>The view's width in world units at the plane z = 0.</summary>
    public static float ViewWidth(Camera camera)
    {
        float distance = -camera.Transform.Position.Z;
        return camera.ViewportToWorld(1f, 0f, distance).X - camera.ViewportToWorld(0f, 0f, distance).X;
    }

    protected override void Awake()
    {
        cameraController = CameraController.Instance;
        playerController = Get<PlayerControllerNew>();
        if (trans_CameraStart != null && Camera.Main is { } camera)
        {
            camera.Transform.Position = trans_CameraStart.Position;
        }
    }

    protected override void OnEnable()
    {
        if (m_baseWasEnabled || cameraController == null || Camera.Main is not { } camera)
        {
            return;
        }
        m_baseWasEnabled = true;
        cameraController.FollowHorizontally = false;
        cameraController.FollowVertically = false;
        cameraController.OffsetX = ViewWidth(camera) / 2f - 5f;
        App.Prefab.CreatePrefab(playerStartTrans?.GameObject, PlayerTemplate, OnBasePlayerSpawned);
    }

    private void OnBasePlayerSpawned(GameObject go)
    {
        go.Transform.LocalPosition = Vector3.Zero;
        PlayerRoleNew? role = go.Get<PlayerRoleNew>();
        if (cameraController == null || role == null)
        {
            return;
        }
        cameraController.Enabled = true;
        cameraController.AddTarget(role.trans_CameraFollow ?? role.Transform);
        cameraController.FollowHorizontally = true;
        cameraController.FollowVertically = true;
        playerController?.ChangePlayerRole(role);
        role.levelManager = this;
    }
}
