using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// Follows the finger that pressed it: the object moves over a plane facing the UI camera by the distance the
/// touch moved on that plane, scaled per local axis. A second finger never takes over.
/// </summary>
public class DragObject : Behaviour, IPressHandler, IDragHandler
{
    public Vector2 _DragScale = Vector2.One;
    public Vector3 _CurrentPos;
    public Transform? dragTransform;
    public DragPlane dragPlane;
    public bool dragStarted;
    public bool isPressed;
    public Vector3 lastDragPos;
    public int touchId;

    protected override void OnEnable() => dragTransform = Transform;

    // A hold does not survive a disable: otherwise the next press would be taken for a second finger.
    protected override void OnDisable()
    {
        dragStarted = false;
        isPressed = false;
    }

    public virtual void OnPress(bool pressed)
    {
        GuiTouch? touch = Ui.CurrentTouch;
        if (touch == null)
        {
            return;
        }
        if (pressed)
        {
            BeginHold(touch);
        }
        else if (isPressed && touch.Id == touchId)
        {
            isPressed = false;
        }
    }

    public virtual void OnDrag(Vector2 delta)
    {
        if (TryDragDelta(storeCurrent: true, out Vector3 move))
        {
            Transform.Position += move;
        }
    }

    /// <summary>Takes the hold for the touch unless one is held already; true when it did.</summary>
    protected bool BeginHold(GuiTouch touch)
    {
        if (isPressed)
        {
            return false;
        }
        dragStarted = false;
        isPressed = true;
        touchId = touch.Id;
        Vector3 normal = touch.Camera?.DragPlaneNormal ?? -Vector3.UnitZ;
        dragPlane = new DragPlane(normal, touch.LastWorldHit);
        return true;
    }

    /// <summary>
    /// The shared drag step: the holding touch's movement on the drag plane since its previous sample, scaled along
    /// the object's local axes. The first sample of a press only fixes the reference point (a zero move).
    /// </summary>
    protected bool TryDragDelta(bool storeCurrent, out Vector3 delta)
    {
        delta = Vector3.Zero;
        GuiTouch? touch = Ui.CurrentTouch;
        if (!isPressed || touch == null || touch.Id != touchId || !Enabled)
        {
            return false;
        }
        touch.ClickNotification = ClickNotification.BasedOnDelta;
        EventCamera? camera = touch.Camera;
        if (camera == null)
        {
            return false;
        }
        var ray = camera.ScreenPointToRay(touch.ScreenPos);
        if (!dragPlane.Raycast(ray.Origin, ray.Direction, out Vector3 point))
        {
            return false;
        }
        delta = point - lastDragPos;
        lastDragPos = point;
        if (storeCurrent)
        {
            _CurrentPos = point;
        }
        if (!dragStarted)
        {
            dragStarted = true;
            delta = Vector3.Zero;
        }
        if (delta.X != 0f || delta.Y != 0f)
        {
            Transform t = dragTransform ?? Transform;
            Vector3 local = t.InverseTransformDirection(delta);
            local = new Vector3(local.X * _DragScale.X, local.Y * _DragScale.Y, 0f);
            delta = t.TransformDirection(local);
        }
        return true;
    }
}
