/*
 * Translates the pointer messages its object receives into EventTriggerType values and runs the
 * matching entries through Raise, in list order; drag deltas and scroll amounts are dropped, since
 * callbacks take no arguments.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Gui;

/// <summary>Runs callbacks for pointer events of its object, from a list that code may replace as a whole.</summary>
public sealed class EventTrigger : Component, IClickHandler, IPressHandler, IDragStartHandler, IDragHandler, IDragEndHandler, IScrollHandler
{
    public List<EventTriggerEntry> Entries = new();

    public void OnClick() => Raise(EventTriggerType.PointerClick);

    public void OnPress(bool pressed) => Raise(pressed ? EventTriggerType.PointerDown : EventTriggerType.PointerUp);

    public void OnDragStart() => Raise(EventTriggerType.BeginDrag);

    public void OnDrag(Vector2 delta) => Raise(EventTriggerType.Drag);

    public void OnDragEnd() => Raise(EventTriggerType.EndDrag);

    public void OnScroll(float delta) => Raise(EventTriggerType.Scroll);

    private void Raise(EventTriggerType type)
    {
        // Walks a copy, so a callback may add or remove entries, or replace the list, without
        // breaking the loop; such changes count from the next event.
        foreach (EventTriggerEntry entry in Entries.ToArray())
        {
            if (entry.Type == type && entry.Callback != null)
            {
                Safe.Call(entry.Callback);
            }
        }
    }
}
