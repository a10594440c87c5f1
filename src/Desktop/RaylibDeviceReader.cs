using Raylib_cs;
using RoboIslands.Engine.Input;

namespace RoboIslands.Desktop;

/// <summary>The window's mouse and keyboard, read once a frame; mouse pixels go through the view's letterbox.</summary>
internal sealed class RaylibDeviceReader : IDeviceReader
{
    private readonly Func<Letterbox> m_fit;

    public RaylibDeviceReader(Func<Letterbox> fit)
    {
        m_fit = fit;
    }

    public void Read(DeviceSample sample)
    {
        sample.PointerPosition = m_fit().WindowToScreen(Raylib.GetMousePosition());
        sample.PrimaryHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        // Instant clicks never show as held; the gesture detector still sees them.
        sample.TapDetected = Raylib.IsGestureDetected(Gesture.Tap) || Raylib.IsGestureDetected(Gesture.DoubleTap);
        sample.Scroll = Raylib.GetMouseWheelMoveV();
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            sample.KeysPressed.Add(RaylibKeys.FromRaylib(code));
        }
        // By index: a foreach over the read-only list would box its enumerator every frame.
        IReadOnlyList<(Key Key, KeyboardKey Raylib)> keys = RaylibKeys.All;
        for (int i = 0; i < keys.Count; i++)
        {
            if (Raylib.IsKeyDown(keys[i].Raylib))
            {
                sample.KeysHeld.Add(keys[i].Key);
            }
        }
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            sample.Characters.Add(c);
        }
    }
}
