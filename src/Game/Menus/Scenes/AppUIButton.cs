/*
 * Places a corner button when its scene starts and turns a click into either a list of actions or
 * a scene load. Start gives the collider and the face the same inset, then schedules the release
 * of m_isBusy; the flag begins true, so clicks are dropped until one second after Start. OnClick
 * takes the flag again for half a second, and a non-empty _Event replaces the load of _NextLevel.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>A corner button (the levels' on-screen back button): loads its scene, or runs its scene event, placed clear of long screens' edges.</summary>
public class AppUIButton : Behaviour, IClickHandler
{
    public enum SideType
    {
        TopLeft = 0,
        TopRight = 1,
    }

    /// <summary>How far the face and the touch area sit in from the corner, in GUI units.</summary>
    public const float Inset = 57f;

    public SideType _Side;
    public LevelLoadType _LoadType = LevelLoadType.LoadingCacheStreamFadeAsync;
    public GameObject? back;
    public string _NextLevel = string.Empty;
    public List<Action> _Event = new();
    public bool m_isBusy = true;
    public Collider2D? m_collider;

    protected override void Start()
    {
        m_collider = Get<Collider2D>();
        if (_Side == SideType.TopRight)
        {
            SetColliderOffset(new Vector2(-Inset, -Inset));
            Transform.LocalPosition = Vector3.Zero;
            SetBack(new Vector3(-Inset, -Inset, 0f));
            // Only x changes, from 0 to -50; the collider's own offset of -57 counts from there,
            // so at unit scale its centre ends up at -107.
            Detection.IfLongScreen(() => Transform.LocalPosition = new Vector3(-50f, 0f, 0f), Detection.Orientation.LandScape);
        }
        else
        {
            SetColliderOffset(new Vector2(Inset, -Inset));
            Detection.AdjustForLongScreen(GameObject, Detection.Place.Home, Detection.Orientation.LandScape);
            SetBack(new Vector3(Inset, -Inset, 0f));
        }
        App.Tool.DelayCall(1f, () => m_isBusy = false);
    }

    public void OnClick()
    {
        if (m_isBusy)
        {
            return;
        }
        m_isBusy = true;
        App.Tool.DelayCall(0.5f, () => m_isBusy = false);
        App.Tool.PressScale(back, 0f, true);
        App.Audio.PlayAudio("button_press", false, 1f, 1f, null, false);
        if (_Event.Count > 0)
        {
            // Iterating over a copy lets an action add to or clear _Event without breaking the
            // loop.
            foreach (Action action in _Event.ToArray())
            {
                Safe.Call(action);
            }
            return;
        }
        // Reached only with an empty _Event, so running scene events does not block the rest of
        // the UI.
        App.Tool.BlockUIInput(0.5f);
        App.Level.LoadLevel(_NextLevel, 0.5f, _LoadType, 0f, true, true);
    }

    private void SetColliderOffset(Vector2 offset)
    {
        if (m_collider != null)
        {
            m_collider.Offset = offset;
        }
    }

    private void SetBack(Vector3 local)
    {
        if (back != null)
        {
            back.Transform.LocalPosition = local;
        }
    }
}
