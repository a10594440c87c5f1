namespace RoboIslands.Engine.Gui;

/// <summary>The pointer events an <see cref="EventTrigger"/> entry can answer.</summary>
public enum EventTriggerType
{
    PointerClick,
    PointerDown,
    PointerUp,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}
