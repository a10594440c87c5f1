namespace RoboIslands.Engine.Gui;

/// <summary>One (event kind, callback) pair of an <see cref="EventTrigger"/>.</summary>
public sealed class EventTriggerEntry
{
    public EventTriggerType Type;
    public Action? Callback;

    public EventTriggerEntry()
    {
    }

    public EventTriggerEntry(EventTriggerType type, Action callback)
    {
        Type = type;
        Callback = callback;
    }
}
