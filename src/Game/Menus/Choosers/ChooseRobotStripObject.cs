using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// What the robot buttons and the background drag panel share: a press moves the strip's parent instead of the
/// object, clamped to the strip range, and a drag that ends while still held throws the strip.
/// </summary>
public abstract class ChooseRobotStripObject : DragObject, IChooseRobotDragTarget, IDragEndHandler
{
    public ChooseRobotLevelManager? m_levelManager;
    public Transform? m_transDragParent;
    public float m_throwDelta;
    public Vector2 m_stripRange;

    public Vector2 StripRange { get => m_stripRange; set => m_stripRange = value; }

    public void CancelPress() => isPressed = false;

    public override void OnDrag(Vector2 delta)
    {
        ChooseRobotLevelManager? manager = m_levelManager;
        Transform? strip = m_transDragParent;
        if (manager == null || strip == null || manager.m_state != ChooseRobotState.initComplete)
        {
            return;
        }
        if (!TryDragDelta(storeCurrent: true, out Vector3 move))
        {
            return;
        }
        Vector3 at = strip.Position;
        float x = Mathf.Clamp(at.X + move.X, m_stripRange.X, m_stripRange.Y);
        strip.Position = new Vector3(x, at.Y, at.Z);
        float d = x - at.X;
        manager.m_dragDistance += MathF.Abs(d);
        m_throwDelta = d;
    }

    public void OnDragEnd()
    {
        if (isPressed)
        {
            m_levelManager?.ThrowDrag(m_throwDelta);
        }
        m_throwDelta = 0f;
    }

    /// <summary>The press steps both share: the strip's drag count restarts, the older press is cancelled, the glide stops.</summary>
    protected void TakeStrip(GuiTouch touch)
    {
        ChooseRobotLevelManager? manager = m_levelManager;
        if (manager != null)
        {
            manager.m_dragDistance = 0f;
            if (manager.m_curOperateObj != null && !ReferenceEquals(manager.m_curOperateObj, this))
            {
                manager.m_curOperateObj.CancelPress();
            }
            manager.m_curOperateObj = this;
        }
        BeginHold(touch);
        Tween.Kill(ChooseRobotLevelManager.InertialId);
    }

    /// <summary>True when the release belongs to the press held.</summary>
    protected bool IsOwnRelease(GuiTouch touch) => isPressed && touch.Id == touchId;
}
