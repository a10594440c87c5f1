/*
 * Places a corner button for the chosen side and turns a click on it into opening the parents'
 * page. Start sets the offset of the collider and the picture, hooks the click and starts the
 * routine that ends the first lock. m_isLocked ties the parts together: OnClick returns while it
 * is set, sets it on an accepted click, and UnlockAfter clears it.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>The corner button that opens the parents' page; live from 1 s after it starts, then once per 0.5 s.</summary>
public class ParentButton : Behaviour
{
    public enum SideType
    {
        TopLeft = 0,
        TopRight = 1,
    }

    public const string PageName = "ParentInterface";
    public const float FirstLock = 1f;
    public const float ClickLock = 0.5f;

    public SideType _Side;
    public GameObject? back;
    public bool m_isLocked = true;
    public BoxCollider2D? m_collider;

    protected override void Start()
    {
        // Fetched before SetOffset runs, which skips the collider while this field is null.
        m_collider = GameObject.Get<BoxCollider2D>();
        if (_Side == SideType.TopRight)
        {
            SetOffset(new Vector2(-57f, -57f));
            Transform.LocalPosition = Vector3.Zero;
            // Runs after the plain position is set, so on a long landscape screen x ends at -50
            // instead of 0.
            Detection.IfLongScreen(() => Transform.LocalPosition = new Vector3(-50f, 0f, 0f), Detection.Orientation.LandScape);
        }
        else
        {
            SetOffset(new Vector2(57f, -57f));
            Detection.AdjustForLongScreen(GameObject, Detection.Place.Home, Detection.Orientation.LandScape);
        }
        EventListener.Get(GameObject).onClick += _ => OnClick();
        StartRoutine(UnlockAfter(FirstLock));
    }

    public void OnClick()
    {
        if (m_isLocked)
        {
            return;
        }
        m_isLocked = true;
        App.Tool.BlockUIInput(ClickLock);
        StartRoutine(UnlockAfter(ClickLock));
        App.Tool.PressScale(back, 0f, realtime: true);
        App.Audio.PlayUiAudio("button_press", true);
        OpenView(PageName);
    }

    /// <summary>The page under "UI Root"; the back key switches gestures on again and removes it.</summary>
    public void OpenView(string resource) => ParentPages.Open(resource, restoresGestures: true);

    /// <summary>
    /// Shifts the collider and the picture by the same amount, so the touch area stays with what is
    /// drawn; either may be missing.
    /// </summary>
    private void SetOffset(Vector2 offset)
    {
        if (m_collider != null)
        {
            m_collider.Offset = offset;
        }
        if (back != null)
        {
            back.Transform.LocalPosition = new Vector3(offset, 0f);
        }
    }

    private IEnumerator UnlockAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_isLocked = false;
    }
}
