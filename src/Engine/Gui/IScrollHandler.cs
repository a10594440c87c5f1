namespace RoboIslands.Engine.Gui;

/// <summary>Gets the mouse wheel's turn while the pointer is over the object.</summary>
public interface IScrollHandler
{
    void OnScroll(float delta);
}
