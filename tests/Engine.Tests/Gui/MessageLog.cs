using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Gui;

/// <summary>Writes every GUI message its object gets, with the touch id, into a shared log.</summary>
internal sealed class MessageLog : Component, IPressHandler, IClickHandler, IDragHandler, IDragStartHandler, IDragEndHandler, IScrollHandler
{
    public EventLog? log;
    /// <summary>Like a dragging handler: the first drag switches the touch to judging its click by movement.</summary>
    public bool switchToDeltaOnDrag;
    /// <summary>Also write the drag deltas.</summary>
    public bool logDeltas;

    public void OnPress(bool pressed) => Write(pressed ? "press" : "release");

    public void OnClick() => Write("click");

    public void OnDragStart() => Write("dragstart");

    public void OnDrag(Vector2 delta)
    {
        if (switchToDeltaOnDrag && Ui.CurrentTouch != null)
        {
            Ui.CurrentTouch.ClickNotification = ClickNotification.BasedOnDelta;
        }
        Write(logDeltas ? "drag " + delta.X + "," + delta.Y : "drag");
    }

    public void OnDragEnd() => Write("dragend");

    public void OnScroll(float delta) => Write("scroll " + delta);

    private void Write(string what)
    {
        if (log == null)
        {
            return;
        }
        string entry = Name + "." + what + (Ui.CurrentTouch is { } t && t.Id != Ui.MouseTouchId ? "#" + t.Id : string.Empty);
        // Consecutive drags read as one entry, so tables stay short.
        if (what == "drag" && log.Entries.Count > 0 && log.Entries[^1] == entry)
        {
            return;
        }
        log.Add(entry);
    }
}
