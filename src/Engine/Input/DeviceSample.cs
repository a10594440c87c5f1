using System.Numerics;

namespace RoboIslands.Engine.Input;

/// <summary>
/// What a mouse-and-keyboard device reports for one frame, in screen pixels from the bottom left. The
/// window fills it from its polls; a script fills it the same way, so both take the same path.
/// </summary>
public sealed class DeviceSample
{
    public Vector2 PointerPosition { get; set; }

    /// <summary>The primary button is down at the time of the poll.</summary>
    public bool PrimaryHeld { get; set; }

    /// <summary>The platform saw a tap since the last poll (a click too fast to show as held).</summary>
    public bool TapDetected { get; set; }

    public Vector2 Scroll { get; set; }

    /// <summary>Keys pressed since the last poll, in the order they were pressed.</summary>
    public List<Key> KeysPressed { get; } = new();

    /// <summary>Keys down at the time of the poll.</summary>
    public HashSet<Key> KeysHeld { get; } = new();

    /// <summary>Characters typed since the last poll, as Unicode codepoints.</summary>
    public List<int> Characters { get; } = new();

    /// <summary>Forgets everything, before the next poll.</summary>
    public void Clear()
    {
        TapDetected = false;
        Scroll = Vector2.Zero;
        KeysPressed.Clear();
        KeysHeld.Clear();
        Characters.Clear();
    }
}
