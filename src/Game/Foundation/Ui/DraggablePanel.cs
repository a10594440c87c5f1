using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// What the draggable panels share: a target slid with the finger within borders, the finger's effect fading out
/// over a rubber-band buffer past a border, and on release a real-time glide back inside or to the nearest snap point.
/// </summary>
public abstract class DraggablePanel : Behaviour, IUpdate
{
    /// <summary>Which axes follow the finger; one enum for both panels, reached as <c>DragMainPanel.DragDirection</c> and <c>ScreenScaledDragPanel.DragDirection</c>.</summary>
    public enum DragDirection
    {
        Normal = 0,
        Horizontal = 1,
        Vertical = 2,
    }

    public Transform? dragTarget;
    public TweenPosition? snapTween;
    public bool canDrag;
    public Vector2 dragScale = Vector2.One;
    public Vector2 m_dragScale;
    public Vector3 currentLocalPos;
    public Vector2 minBorder;
    public Vector2 maxBorder;
    public float bufferLength;
    public Vector2 outerMin;
    public Vector2 outerMax;
    public List<Vector2> nearPoints = new();
    public bool panelPressed;
    public bool panelDragStarted;
    public Vector3 panelLastPos;

    /// <summary>The drag factor of the axes the panel's direction setting lets follow the finger.</summary>
    protected abstract Vector2 AxisDragScale { get; }

    /// <summary>How far past a border the finger's effect takes to fade out.</summary>
    protected virtual float DampLength => bufferLength;

    /// <summary>Starts the snap tween from where the target is toward the local point.</summary>
    public void TweenTo(Vector3 localPoint)
    {
        if (snapTween == null)
        {
            return;
        }
        snapTween.To = localPoint;
        snapTween.ResetToBeginning();
        snapTween.PlayForward();
    }

    public void Update()
    {
        if (!canDrag || dragTarget == null)
        {
            return;
        }
        currentLocalPos = dragTarget.LocalPosition;
        OnFollowing();
        if (bufferLength > 0f)
        {
            float damp = DampLength;
            m_dragScale.X = RubberBand.DampedScale(currentLocalPos.X, minBorder.X, maxBorder.X, dragScale.X, damp, m_dragScale.X);
            m_dragScale.Y = RubberBand.DampedScale(currentLocalPos.Y, minBorder.Y, maxBorder.Y, dragScale.Y, damp, m_dragScale.Y);
        }
        dragTarget.LocalPosition = RubberBand.ClampOuter(currentLocalPos, outerMin, outerMax);
    }

    /// <summary>Sets the outer borders and the start drag factor; the target is taken before.</summary>
    protected override void Start()
    {
        outerMin = minBorder - new Vector2(bufferLength);
        outerMax = maxBorder + new Vector2(bufferLength);
        m_dragScale = AxisDragScale;
    }

    /// <summary>Runs each frame the panel can drag, once it has read where its target is.</summary>
    protected virtual void OnFollowing()
    {
    }

    // Let go while held (the panel switched off under the finger): glide back as on a release.
    protected override void OnDisable()
    {
        if (panelPressed)
        {
            Release();
        }
    }

    /// <summary>The panel's own object unless a target is set, and the target's real-time position tween.</summary>
    protected void TakeTarget()
    {
        dragTarget ??= Transform;
        snapTween = FindTween(dragTarget);
    }

    /// <summary>A new hold: the next finger sample starts the drag, and a running glide stops.</summary>
    protected void Hold()
    {
        panelPressed = true;
        panelDragStarted = false;
        if (snapTween != null)
        {
            snapTween.Enabled = false;
        }
    }

    /// <summary>Moves the target by the current touch's movement, scaled by the drag factor.</summary>
    protected void FollowTouch()
    {
        if (dragTarget != null && DragDelta(dragTarget, out Vector3 move))
        {
            dragTarget.Position += move;
        }
    }

    protected void Release()
    {
        panelPressed = false;
        if (dragTarget == null)
        {
            return;
        }
        Vector3 p = dragTarget.LocalPosition;
        if (snapTween != null)
        {
            snapTween.From = p;
        }
        if (RubberBand.ReleaseTarget(new Vector2(p.X, p.Y), minBorder, maxBorder, nearPoints) is Vector3 target)
        {
            TweenTo(target);
        }
    }

    // The target's position tween, set to real time; one is added (stopped where the target stands) when it has none.
    private static TweenPosition FindTween(Transform target)
    {
        TweenPosition? tween = target.GameObject.Get<TweenPosition>();
        if (tween == null)
        {
            tween = target.GameObject.Add<TweenPosition>();
            tween.From = tween.To = target.LocalPosition;
            tween.Enabled = false;
        }
        tween.IgnoreTimeScale = true;
        return tween;
    }

    // The touch's movement in world space since the previous sample (zero on the first sample of a hold), scaled
    // along the target's local axes; false when there is no touch or camera to read.
    private bool DragDelta(Transform target, out Vector3 delta)
    {
        delta = Vector3.Zero;
        GuiTouch? touch = Ui.CurrentTouch;
        EventCamera? camera = touch?.Camera;
        if (touch == null || camera == null)
        {
            return false;
        }
        Vector3 point = camera.ScreenPointToRay(touch.ScreenPos).Origin;
        delta = point - panelLastPos;
        panelLastPos = point;
        if (!panelDragStarted)
        {
            panelDragStarted = true;
            delta = Vector3.Zero;
        }
        if (delta.X != 0f || delta.Y != 0f)
        {
            Vector3 local = target.InverseTransformDirection(delta);
            delta = target.TransformDirection(new Vector3(local.X * m_dragScale.X, local.Y * m_dragScale.Y, 0f));
        }
        return true;
    }
}
