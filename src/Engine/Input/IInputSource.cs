namespace RoboIslands.Engine.Input;

/// <summary>Where a frame's raw input comes from: the window, a script, or a test.</summary>
public interface IInputSource
{
    /// <summary>Called once a frame at the input phase; adds this frame's events in order.</summary>
    void Poll(List<InputEvent> events);
}
