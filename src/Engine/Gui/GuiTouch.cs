using System.Numerics;

namespace RoboIslands.Engine.Gui;

/// <summary>One finger (or the mouse) as the GUI follows it from press to release; <see cref="Ui.CurrentTouch"/> during its messages.</summary>
public sealed class GuiTouch
{
    internal GuiTouch(int id, Vector2 position)
    {
        Id = id;
        ScreenPos = position;
        PressPos = position;
    }

    /// <summary>The touch's id; the mouse is always <see cref="Ui.MouseTouchId"/>.</summary>
    public int Id { get; }

    public bool IsMouse => Id == Ui.MouseTouchId;

    /// <summary>Current position in screen pixels, origin bottom left.</summary>
    public Vector2 ScreenPos { get; internal set; }

    /// <summary>Where it went down.</summary>
    public Vector2 PressPos { get; }

    /// <summary>Movement of the event being delivered, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Movement since the press, in pixels: what the click threshold is measured against.</summary>
    public Vector2 TotalDelta { get; internal set; }

    /// <summary>World point where the press ray hit the pressed object (a drag plane passes through it).</summary>
    public Vector3 LastWorldHit { get; internal set; }

    /// <summary>The event camera that saw the press; null when it hit nothing.</summary>
    public EventCamera? Camera { get; internal set; }

    /// <summary>The object the touch pressed; it keeps getting drags and the release.</summary>
    public Core.GameObject? Pressed { get; internal set; }

    /// <summary>Whether the release also counts as a click; handlers that drag switch it to <see cref="Gui.ClickNotification.BasedOnDelta"/>.</summary>
    public ClickNotification ClickNotification { get; set; } = ClickNotification.Always;

    public bool DragStarted { get; internal set; }

    public float DragThreshold => Camera == null ? (IsMouse ? 4f : 40f) : IsMouse ? Camera.MouseDragThreshold : Camera.TouchDragThreshold;

    public float ClickThreshold => Camera == null ? (IsMouse ? 10f : 40f) : IsMouse ? Camera.MouseClickThreshold : Camera.TouchClickThreshold;
}
