/*
 * Handles the press, the chosen mark and the press shrink of one robot button. OnPress takes the
 * strip through the base class and, on release, tells a tap from a drag; a tap goes to the
 * manager's SelectRobot, which calls Deselect on the old button and Select on the new one. Update
 * turns isPressed into the button's scale.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// One robot on the strip: a quick tap (the strip moved at most half a unit) chooses it, a longer drag only moves
/// the strip. A held button shrinks a little.
/// </summary>
public class ChooseRobotButton : ChooseRobotStripObject, IUpdate
{
    public const string PressClip = "click_data";
    public const float PressSeconds = 0.1f;
    public const float TapDistance = 0.5f;

    public int m_idButton;
    public bool m_isChosen;
    public GameObject? m_chooseSprite;
    public string m_strPrefabName = string.Empty;
    public string m_skinName = string.Empty;
    public int m_roomIndex;
    public float m_pressScale = 0.9f;
    public float m_pressTimer;
    public Transform? m_transScale;

    protected override void Start()
    {
        // Follows m_isChosen instead of just hiding the sprite, so a Select made before this Start
        // is kept.
        m_chooseSprite?.SetActive(m_isChosen);
        m_transScale = Transform;
    }

    public void Select()
    {
        m_isChosen = true;
        m_chooseSprite?.SetActive(true);
    }

    public void Deselect()
    {
        m_isChosen = false;
        m_chooseSprite?.SetActive(false);
    }

    /// <summary>True when this button stands right of the other on screen.</summary>
    public bool IsRightOf(ChooseRobotButton? other) => other == null || Transform.Position.X > other.Transform.Position.X;

    public void Update()
    {
        // Climbs while held and falls after release, so a press let go halfway grows back from the
        // size it had reached.
        m_pressTimer = Mathf.Clamp(m_pressTimer + (isPressed ? Time.DeltaTime : -Time.DeltaTime), 0f, PressSeconds);
        if (m_transScale != null)
        {
            // With m_pressScale 0.9, a timer of 0 gives 1, 0.05 gives 0.95 and 0.1 gives 0.9.
            float s = 1f + (m_pressScale - 1f) * m_pressTimer / PressSeconds;
            m_transScale.LocalScale = new Vector3(s, s, s);
        }
    }

    public override void OnPress(bool pressed)
    {
        GuiTouch? touch = Ui.CurrentTouch;
        ChooseRobotLevelManager? manager = m_levelManager;
        if (touch == null || manager == null)
        {
            return;
        }
        if (pressed)
        {
            if (isPressed || manager.IsBusy)
            {
                return;
            }
            App.Audio.PlayMultAudio(PressClip, 1f, 1f);
            TakeStrip(touch);
            return;
        }
        if (!IsOwnRelease(touch))
        {
            return;
        }
        isPressed = false;
        App.Log("Press Up");
        // Without this the manager's Z key would still call CancelPress on a button already let
        // go.
        manager.m_curOperateObj = null;
        // A drag distance of 0.5 still counts as a tap, 0.6 does not; the state check keeps taps
        // from choosing during the entry or after leaving has begun.
        if (manager.m_state == ChooseRobotState.initComplete && (!dragStarted || MathF.Abs(manager.m_dragDistance) <= TapDistance))
        {
            manager.SelectRobot(this, true);
        }
    }
}
