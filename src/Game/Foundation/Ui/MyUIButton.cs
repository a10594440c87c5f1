using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// A picture button that shrinks to 70 % while held (in real time, so also while paused), raises press and release
/// events, and drops the press once the finger has dragged 0.5 units.
/// </summary>
public class MyUIButton : DragObject, IUpdate
{
    public const float CancelDistance = 0.5f;
    public const float MaxPressFactor = 0.2f;

    public Widget? pressTexture;
    public Vector2 baseSize;
    public float pressFactor;
    public float dragDistance;

    private event Action? onPress;
    private event Action? onRelease;

    protected override void Start()
    {
        pressTexture = GameObject.Get<Widget>();
        if (pressTexture != null)
        {
            baseSize = pressTexture.Size;
        }
    }

    public void AddPressListener(Action action) => onPress += action;

    public void RemovePressListener(Action action) => onPress -= action;

    public void AddReleaseListener(Action action) => onRelease += action;

    public void RemoveReleaseListener(Action action) => onRelease -= action;

    public bool IsPressed() => isPressed;

    /// <summary>Setting false also clears the drag distance.</summary>
    public void SetPressed(bool pressed)
    {
        isPressed = pressed;
        if (!pressed)
        {
            dragDistance = 0f;
        }
    }

    public override void OnPress(bool pressed)
    {
        GuiTouch? touch = Ui.CurrentTouch;
        if (touch == null)
        {
            return;
        }
        if (pressed)
        {
            if (BeginHold(touch))
            {
                Safe.Raise(onPress);
            }
        }
        else if (isPressed && touch.Id == touchId)
        {
            isPressed = false;
            dragDistance = 0f;
            Safe.Raise(onRelease);
        }
    }

    /// <summary>The button does not move; the drag only counts towards cancelling the press.</summary>
    public override void OnDrag(Vector2 delta)
    {
        if (TryDragDelta(storeCurrent: true, out Vector3 move))
        {
            dragDistance += move.Length();
        }
    }

    public void Update()
    {
        if (isPressed && dragDistance >= CancelDistance)
        {
            isPressed = false;
            dragDistance = 0f;
        }
        pressFactor = Mathf.Clamp(pressFactor + Time.UnscaledDeltaTime * 3f * (isPressed ? 1f : -1f), 0f, MaxPressFactor);
        if (pressTexture != null)
        {
            float shrink = 1f - pressFactor / MaxPressFactor * 0.3f;
            pressTexture.Width = (int)(baseSize.X * shrink);
            pressTexture.Height = (int)(baseSize.Y * shrink);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        dragDistance = 0f;
    }
}
