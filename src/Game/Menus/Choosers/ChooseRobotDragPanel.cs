/*
 * Lets the background take and release the strip through the base class's TakeStrip and
 * IsOwnRelease, with no tap action of its own.
 */
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Menus;

/// <summary>The background behind the robot strip: dragging it moves the strip too.</summary>
public class ChooseRobotDragPanel : ChooseRobotStripObject
{
    public override void OnPress(bool pressed)
    {
        GuiTouch? touch = Ui.CurrentTouch;
        if (touch == null)
        {
            return;
        }
        if (pressed)
        {
            if (!isPressed)
            {
                TakeStrip(touch);
            }
            return;
        }
        if (!IsOwnRelease(touch))
        {
            return;
        }
        // Clears only its own entry; if another object is the current one by now, it stays.
        if (m_levelManager != null && ReferenceEquals(m_levelManager.m_curOperateObj, this))
        {
            m_levelManager.m_curOperateObj = null;
        }
        isPressed = false;
    }
}
