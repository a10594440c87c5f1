namespace RoboIslands.Engine.Input;

/// <summary>Reads a mouse-and-keyboard device once a frame: the window's, or a script's stand-in.</summary>
public interface IDeviceReader
{
    /// <summary>Fills the cleared sample with this frame's state.</summary>
    void Read(DeviceSample sample);
}
