using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Input;

/// <summary>
/// While one is enabled on an active object, fingers that go down raise no gesture events (fingers already down go
/// on to their release). A modal popup carries one, so nothing beneath it reacts to touches meant for it.
/// </summary>
public sealed class GestureBlocker : Component
{
    protected internal override void OnEnable() => GestureSystem.Current.Blockers.Add(this);

    protected internal override void OnDisable() => GestureSystem.Current.Blockers.Remove(this);
}
