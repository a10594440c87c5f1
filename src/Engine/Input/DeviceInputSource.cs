namespace RoboIslands.Engine.Input;

/// <summary>An input source over a mouse-and-keyboard device: reads a sample each frame and translates it.</summary>
public sealed class DeviceInputSource : IInputSource
{
    private readonly IDeviceReader m_reader;
    private readonly DeviceSample m_sample = new();
    private readonly DeviceInputTranslator m_translator = new();

    public DeviceInputSource(IDeviceReader reader)
    {
        m_reader = reader;
    }

    public void Poll(List<InputEvent> events)
    {
        m_sample.Clear();
        m_reader.Read(m_sample);
        m_translator.Translate(m_sample, events);
    }
}
