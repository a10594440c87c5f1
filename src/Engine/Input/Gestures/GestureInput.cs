using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Input;

/// <summary>
/// The global switch of finger gestures: events are raised only while a gesture input is enabled on an active object.
/// Made once at start-up and kept across scenes; disable it to silence every detector at once.
/// </summary>
public sealed class GestureInput : Component
{
    protected internal override void OnEnable() => GestureSystem.Current.Switches.Add(this);

    protected internal override void OnDisable() => GestureSystem.Current.Switches.Remove(this);
}
