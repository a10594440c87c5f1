namespace RoboIslands.Engine.Gui;

/// <summary>What an event camera hit-tests: GUI elements in GUI space, or world colliders along its ray.</summary>
public enum EventCameraKind
{
    Gui,
    World,
}
