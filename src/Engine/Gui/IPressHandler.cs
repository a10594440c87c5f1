namespace RoboIslands.Engine.Gui;

/// <summary>Gets a touch's press (true) on the object and its release (false), wherever the finger is by then.</summary>
public interface IPressHandler
{
    void OnPress(bool pressed);
}
