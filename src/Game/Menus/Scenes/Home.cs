/*
 * Shows a locked or an unlocked face and lets one click unlock it, which then runs the actions in
 * _Event or, with none, loads _NextLevel. Presses and clicks are ignored while m_isBusy is set:
 * from creation until one second after Start, and for half a second after each accepted click. A
 * click on an unlocked button does nothing more, so the button works again only after
 * SetLocked(true).
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>A two-faced scene button: it shows its locked face, opens on its first click and then loads its scene (or runs its scene event).</summary>
public class Home : Behaviour, IPressHandler, IClickHandler
{
    public GameObject? _LockSprite;
    public GameObject? _UnlockSprite;
    public string _NextLevel = string.Empty;
    public List<Action> _Event = new();
    public bool m_isLocked = true;
    public bool m_isBusy = true;

    protected override void Start()
    {
        if (_UnlockSprite != null)
        {
            // Starts at zero scale so that SetLocked(false) can grow this face to full size.
            _UnlockSprite.Transform.LocalScale = Vector3.Zero;
        }
        Detection.AdjustForLongScreen(GameObject, Detection.Place.Home, Detection.Orientation.LandScape);
        App.Tool.DelayCall(1f, () => m_isBusy = false);
    }

    public bool IsLocked() => m_isLocked;

    public void OnPress(bool pressed)
    {
        if (m_isBusy)
        {
            return;
        }
        // The press effect goes to the face now showing: 1.2 times its size while held, back to 1
        // on release.
        GameObject? face = m_isLocked ? _LockSprite : _UnlockSprite;
        if (face != null)
        {
            float scale = pressed ? 1.2f : 1f;
            TweenScale.Begin(face, 0.2f, new Vector3(scale, scale, 1f));
        }
    }

    public void OnClick()
    {
        if (m_isBusy)
        {
            return;
        }
        m_isBusy = true;
        App.Tool.DelayCall(0.5f, () => m_isBusy = false);
        if (!m_isLocked)
        {
            return;
        }
        // Unlocks before the actions run, so an action that asks IsLocked gets false.
        SetLocked(false);
        App.Audio.PlayAudio("button_press", false, 1f, 1f, null, false);
        if (_Event.Count > 0)
        {
            foreach (Action action in _Event.ToArray())
            {
                Safe.Call(action);
            }
            return;
        }
        App.Level.LoadLevel(_NextLevel, 0.5f, LevelLoadType.LoadingCacheStreamFadeAsync, 0f, true, true);
    }

    /// <summary>Shows the locked or the unlocked face: the shown one grows in and gets a punch, the other shrinks away.</summary>
    public void SetLocked(bool locked)
    {
        m_isLocked = locked;
        GameObject? shown = locked ? _LockSprite : _UnlockSprite;
        GameObject? hidden = locked ? _UnlockSprite : _LockSprite;
        if (shown != null)
        {
            // The scene may have left this face inactive; the other face is only shrunk and faded,
            // not deactivated.
            shown.SetActive(true);
            TweenScale.Begin(shown, 0.3f, Vector3.One);
            TweenAlpha.Begin(shown, 0.3f, 1f);
            App.Tool.ScalePunch(shown, 0.3f, false);
        }
        if (hidden != null)
        {
            TweenScale.Begin(hidden, 0.3f, Vector3.Zero);
            TweenAlpha.Begin(hidden, 0.3f, 0f);
        }
    }
}
