using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Tools;

/// <summary>
/// Moves the editor's camera under one finger that goes down on empty ground, so the ground stays under the finger;
/// a finger on a piece or on the screen's controls leaves the camera alone, and so does every finger once the play
/// test runs (the camera follows the robot then).
/// </summary>
public class DragCamera : Behaviour
{
    /// <summary>How far the camera's ray looks for a piece under the finger.</summary>
    public const float PropRayDistance = 100f;

    public Transform? cameraTrans;
    public FingerMotionDetector? fingerMotion;
    public FingerDownDetector? fingerDown;
    public FingerUpDetector? fingerUp;
    public int propLayerMask;
    public bool isDragging;
    public Vector3 lastFingerPos;
    public Vector3 dragStartCameraPos;
    public Vector3 moveScale = Vector3.One;
    public LevelManager_Edit? editor;

    private int m_finger = -1;

    protected override void Start()
    {
        Transform.SetParent(null, keepWorld: true);
        cameraTrans = Camera.Main?.Transform;
        fingerMotion = GameObject.GetOrAdd<FingerMotionDetector>();
        fingerDown = GameObject.GetOrAdd<FingerDownDetector>();
        fingerUp = GameObject.GetOrAdd<FingerUpDetector>();
        fingerMotion.OnFingerMove += OnFingerMove;
        fingerDown.OnFingerDown += OnFingerDown;
        fingerUp.OnFingerUp += OnFingerUp;
        propLayerMask = Layers.GetMask(LevelNames.PropLayer);
    }

    /// <summary>The editor, found in the scene on first use and kept.</summary>
    public LevelManager_Edit? GetEditor() => editor ??= Finder.FindFirst<LevelManager_Edit>();

    /// <summary>The play test has started: the editor's level-manager object is active.</summary>
    public bool IsPlaying => GetEditor()?.levelManager is { } manager && manager.ActiveInHierarchy;

    public void OnFingerDown(FingerEvent finger)
    {
        isDragging = false;
        Camera? camera = CameraOf();
        if (camera == null || IsPlaying)
        {
            return;
        }
        Ray ray = camera.ScreenPointToRay(finger.Position.X, finger.Position.Y);
        if (Physics2D.GetRayIntersection(ray.Origin, ray.Direction, PropRayDistance, propLayerMask, out _)
            || Ui.RaycastAll(finger.Position).Count > 0)
        {
            return;
        }
        isDragging = true;
        m_finger = finger.Finger;
        lastFingerPos = new Vector3(finger.Position, 0f);
        dragStartCameraPos = cameraTrans!.Position;
    }

    public void OnFingerMove(FingerEvent finger)
    {
        if (!isDragging || finger.Finger != m_finger)
        {
            return;
        }
        Camera? camera = CameraOf();
        if (camera == null || IsPlaying)
        {
            isDragging = false;
            return;
        }
        Vector3 position = cameraTrans!.Position;
        float depth = -position.Z;
        Vector3 now = camera.ScreenToWorld(finger.Position.X, finger.Position.Y, depth);
        Vector3 before = camera.ScreenToWorld(lastFingerPos.X, lastFingerPos.Y, depth);
        Vector3 move = now - before;
        cameraTrans.Position = new Vector3(position.X - move.X * moveScale.X, position.Y - move.Y * moveScale.Y, position.Z);
        lastFingerPos = new Vector3(finger.Position, 0f);
    }

    public void OnFingerUp(FingerEvent finger) => isDragging = false;

    private Camera? CameraOf() => cameraTrans != null && cameraTrans.IsAlive ? cameraTrans.GameObject.Get<Camera>() : null;
}
