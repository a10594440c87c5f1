namespace RoboIslands.Engine.Gui;

/// <summary>Runs once per press, when the touch first passes the drag threshold, before its first drag.</summary>
public interface IDragStartHandler
{
    void OnDragStart();
}
