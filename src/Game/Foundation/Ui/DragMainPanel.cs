using System.Numerics;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// Slides a target with the finger within borders: past a border the finger's effect fades out over a rubber-band
/// buffer, and a release glides the target back inside or to the nearest snap point with a real-time position tween.
/// Only the finger that took hold drags and releases it.
/// </summary>
public class DragMainPanel : DraggablePanel, IPressHandler, IDragHandler
{
    public DragDirection dragDirection = DragDirection.Horizontal;
    public float dampLength;
    public int panelTouchId;

    public DragMainPanel()
    {
        maxBorder = new Vector2(0f, 120f);
        bufferLength = 100f;
    }

    protected override Vector2 AxisDragScale => RubberBand.AxisScale(dragDirection, dragScale);

    protected override float DampLength => dampLength;

    protected override void Start()
    {
        TakeTarget();
        dampLength = bufferLength * 1.1f;
        base.Start();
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
            Hold();
            panelTouchId = touch.Id;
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
    public void DragByTouch(Vector2 delta) => FollowTouch();
}
