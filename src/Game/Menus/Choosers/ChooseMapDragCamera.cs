/*
 * Turns finger events into sideways camera movement, once Init has found the main camera,
 * subscribed to the detectors and fixed the range. OnFingerDown claims one finger, OnFingerMove
 * shifts the camera and remembers its last step, and OnFingerUp uses that step to choose between
 * SpringBack and Throw. The level manager's AcceptsInput gates all three handlers. Automatic moves
 * share one tween id with the manager's intro sway, so a new touch can stop any of them.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Menus;

/// <summary>
/// Moves the map camera sideways under one finger; a quick release throws it on, and past either end of the map
/// it springs back. A finger that goes down on a prop does not drag.
/// </summary>
public class ChooseMapDragCamera : Behaviour
{
    public const string PropLayer = "Prop";

    public ChooseMapLevelManager? m_levelManager;
    public Transform? m_transCamera;
    public int m_propLayerMask;
    public bool m_isDragging;
    public Vector3 m_lastFingerPos;
    public float m_lastDelta;
    public int m_fingerIndex = -1;
    public Vector3 moveScale = Vector3.One;
    public AnimationCurve? m_curve;
    public float m_moveDuration = 0.6f;
    public float m_viewWidth;
    public Vector2 m_cameraMoveRange;

    /// <summary>True once <see cref="Init"/> has measured the view and fixed the range.</summary>
    public bool IsInitialised { get; private set; }

    public void Init()
    {
        Transform.SetParent(null, keepWorld: true);
        Camera? camera = Camera.Main;
        m_transCamera = camera?.Transform;
        GameObject.GetOrAdd<FingerMotionDetector>().OnFingerMove += OnFingerMove;
        GameObject.GetOrAdd<FingerDownDetector>().OnFingerDown += OnFingerDown;
        GameObject.GetOrAdd<FingerUpDetector>().OnFingerUp += OnFingerUp;
        m_propLayerMask = Layers.GetMask(PropLayer);
        // Measured at depth 0: the map camera is orthographic, so any depth gives the view width.
        m_viewWidth = camera == null ? 0f : camera.ViewportToWorld(1f, 0f, 0f).X - camera.ViewportToWorld(0f, 0f, 0f).X;
        // A view 24 units wide gives -4 to 119 around the resting range of 0 to 115.
        m_cameraMoveRange = CameraMoveRange(m_viewWidth);
        IsInitialised = true;
    }

    /// <summary>The camera's x range for a view width: the resting range with a sixth of the view to spare at each end.</summary>
    public static Vector2 CameraMoveRange(float viewWidth) =>
        new(ChooseMapLevelManager.RestMin - viewWidth / 6f, ChooseMapLevelManager.RestMax + viewWidth / 6f);

    public bool CanDrag() => m_levelManager != null && m_levelManager.AcceptsInput;

    public void OnFingerDown(FingerEvent finger)
    {
        if (!CanDrag() || m_isDragging)
        {
            return;
        }
        // Killed before the prop test, so a touch on a prop also halts a throw, a spring back or
        // the intro sway.
        Tween.Kill(ChooseMapLevelManager.CamAutoMoveId);
        if (IsOverProp(finger.Position))
        {
            m_isDragging = false;
            return;
        }
        m_isDragging = true;
        m_fingerIndex = finger.Finger;
        m_lastFingerPos = new Vector3(finger.Position, 0f);
        // Cleared so that a release without any movement is not thrown with the previous drag's
        // step.
        m_lastDelta = 0f;
    }

    public void OnFingerMove(FingerEvent finger)
    {
        if (!CanDrag() || !m_isDragging || finger.Finger != m_fingerIndex || m_transCamera == null)
        {
            return;
        }
        Camera? camera = m_transCamera.GameObject.Get<Camera>();
        if (camera == null)
        {
            return;
        }
        float depth = -m_transCamera.Position.Z;
        Vector3 now = camera.ScreenToWorld(finger.Position.X, finger.Position.Y, depth);
        // Both screen points are converted with the camera where it is now, so its own earlier
        // movement does not count as finger movement.
        Vector3 before = camera.ScreenToWorld(m_lastFingerPos.X, m_lastFingerPos.Y, depth);
        float delta = (now - before).X * moveScale.X;
        Vector3 position = m_transCamera.Position;
        // The camera goes against the finger to keep the map under it: a finger 2 units to the
        // right takes the camera 2 to the left.
        float x = position.X - delta;
        if (x > m_cameraMoveRange.Y)
        {
            x = m_cameraMoveRange.Y;
            // No step is left at the limit, so a release there springs back instead of throwing.
            delta = 0f;
        }
        else if (x < m_cameraMoveRange.X)
        {
            x = m_cameraMoveRange.X;
            delta = 0f;
        }
        m_transCamera.Position = position with { X = x };
        // World units covered by the latest move event alone, not a speed per second; its sign
        // gives Throw the direction.
        m_lastDelta = delta;
        m_lastFingerPos = new Vector3(finger.Position, 0f);
    }

    public void OnFingerUp(FingerEvent finger)
    {
        if (!CanDrag() || !m_isDragging || finger.Finger != m_fingerIndex)
        {
            return;
        }
        m_isDragging = false;
        m_fingerIndex = -1;
        Tween.Kill(ChooseMapLevelManager.CamAutoMoveId);
        if (m_transCamera == null)
        {
            return;
        }
        float x = m_transCamera.Position.X;
        float speed = MathF.Abs(m_lastDelta);
        // A last step of at most 0.5 units counts as a slow release.
        if (speed <= 0.5f)
        {
            SpringBack(x);
        }
        else
        {
            Throw(x, speed);
        }
    }

    private void SpringBack(float x)
    {
        // Between the two resting ends neither branch runs and the camera stays where it was let
        // go.
        if (x < ChooseMapLevelManager.RestMin)
        {
            MoveCamera(ChooseMapLevelManager.RestMin, MathF.Abs(x) / 20f, Ease.OutSine);
        }
        else if (x > ChooseMapLevelManager.RestMax)
        {
            MoveCamera(ChooseMapLevelManager.RestMax, m_moveDuration, Ease.OutSine);
        }
    }

    private void Throw(float x, float speed)
    {
        // Without a curve the step itself is used, so a last step of 1 unit throws the camera 5
        // units before the clamp.
        float distance = 5f * (m_curve?.Evaluate(speed) ?? speed);
        // The camera goes on the way it last moved: a finger moving left (negative delta) took it right.
        float end = Mathf.Clamp(m_lastDelta < 0f ? x + distance : x - distance, m_cameraMoveRange.X, m_cameraMoveRange.Y);
        // Travel runs at an average of 20 units per second, so 5 units take 0.25 s.
        float first = MathF.Abs(end - x) / 20f;
        MoveCamera(end, first, Ease.OutSine);
        // The throw may end in the spare room beyond the resting range; the return then waits for
        // the first tween to finish. An end at 119 comes back 4 units in 0.2 s.
        if (end < ChooseMapLevelManager.RestMin)
        {
            MoveCamera(ChooseMapLevelManager.RestMin, MathF.Abs(end) / 20f, Ease.InOutSine).SetDelay(first);
        }
        else if (end > ChooseMapLevelManager.RestMax)
        {
            MoveCamera(ChooseMapLevelManager.RestMax, MathF.Abs(end - ChooseMapLevelManager.RestMax) / 20f, Ease.InOutSine).SetDelay(first);
        }
    }

    /// <summary>
    /// Callers must have checked m_transCamera for null. The shared id lets one Kill stop both a
    /// throw and its delayed return.
    /// </summary>
    private TweenHandle MoveCamera(float x, float duration, Ease ease) =>
        Tween.MoveX(m_transCamera!, x, duration).SetEase(ease).SetId(ChooseMapLevelManager.CamAutoMoveId);

    private bool IsOverProp(Vector2 screen)
    {
        Camera? camera = Camera.Main;
        if (camera == null)
        {
            return false;
        }
        Ray ray = camera.ScreenPointToRay(screen.X, screen.Y);
        // The mask limits the hit to the prop layer, so colliders on other layers do not keep a
        // drag from starting.
        return Physics2D.GetRayIntersection(ray.Origin, ray.Direction, 100f, m_propLayerMask, out _);
    }
}
