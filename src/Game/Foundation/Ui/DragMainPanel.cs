using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// Slides a target with the finger within borders: past a border the finger's effect fades out over a rubber-band
/// buffer, and a release glides the target back inside or to the nearest snap point with a real-time position tween.
/// </summary>
public class DragMainPanel : Behaviour, IPressHandler, IDragHandler, IUpdate
{
    public enum DragDirection
    {
        Normal = 0,
        Horizontal = 1,
        Vertical = 2,
    }

    public DragDirection dragDirection = DragDirection.Horizontal;
    public Transform? dragTarget;
    public TweenPosition? snapTween;
    public bool canDrag;
    public Vector2 dragScale = Vector2.One;
    public Vector2 m_dragScale;
    public Vector3 currentLocalPos;
    public Vector2 minBorder = Vector2.Zero;
    public Vector2 maxBorder = new(0f, 120f);
    public float bufferLength = 100f;
    public float dampLength;
    public Vector2 outerMin;
    public Vector2 outerMax;
    public List<Vector2> nearPoints = new();
    public int panelTouchId;
    public bool panelPressed;
    public bool panelDragStarted;
    public Vector3 panelLastPos;

    protected override void Start()
    {
        dragTarget ??= Transform;
        snapTween = PanelGlide.FindTween(dragTarget);
        outerMin = minBorder - new Vector2(bufferLength);
        outerMax = maxBorder + new Vector2(bufferLength);
        dampLength = bufferLength * 1.1f;
        m_dragScale = RubberBand.AxisScale(dragDirection, dragScale);
    }

    public void OnPress(bool pressed)
    {
        GuiTouch? touch = Ui.CurrentTouch;
        if (!canDrag || touch == null)
        {
            return;
        }
        if (pressed)
        {
            if (panelPressed)
            {
                return;
            }
            panelPressed = true;
            panelDragStarted = false;
            panelTouchId = touch.Id;
            if (snapTween != null)
            {
                snapTween.Enabled = false;
            }
        }
        else if (panelPressed && touch.Id == panelTouchId && Enabled)
        {
            Release();
        }
    }

    public void OnDrag(Vector2 delta)
    {
        GuiTouch? touch = Ui.CurrentTouch;
        if (!panelPressed || touch == null || touch.Id != panelTouchId || !Enabled)
        {
            return;
        }
        touch.ClickNotification = ClickNotification.BasedOnDelta;
        DragByTouch(delta);
    }

    /// <summary>The drag step from the touch's point on, without the press and touch checks.</summary>
    public void DragByTouch(Vector2 delta)
    {
        if (dragTarget != null && PanelGlide.DragDelta(ref panelLastPos, ref panelDragStarted, dragTarget, m_dragScale, out Vector3 move))
        {
            dragTarget.Position += move;
        }
    }

    /// <summary>Starts the snap tween from where the target is toward the local point.</summary>
    public void TweenTo(Vector3 localPoint) => PanelGlide.TweenTo(snapTween, localPoint);

    public void Update()
    {
        if (!canDrag || dragTarget == null)
        {
            return;
        }
        currentLocalPos = dragTarget.LocalPosition;
        if (bufferLength > 0f)
        {
            m_dragScale.X = RubberBand.DampedScale(currentLocalPos.X, minBorder.X, maxBorder.X, dragScale.X, dampLength, m_dragScale.X);
            m_dragScale.Y = RubberBand.DampedScale(currentLocalPos.Y, minBorder.Y, maxBorder.Y, dragScale.Y, dampLength, m_dragScale.Y);
        }
        dragTarget.LocalPosition = RubberBand.ClampOuter(currentLocalPos, outerMin, outerMax);
    }

    // Let go while held (the panel switched off under the finger): glide back as on a release.
    protected override void OnDisable()
    {
        if (panelPressed)
        {
            Release();
        }
    }

    private void Release()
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
}
