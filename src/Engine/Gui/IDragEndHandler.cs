namespace RoboIslands.Engine.Gui;

/// <summary>Runs at the release of a touch that dragged, before the press-up and the click.</summary>
public interface IDragEndHandler
{
    void OnDragEnd();
}
