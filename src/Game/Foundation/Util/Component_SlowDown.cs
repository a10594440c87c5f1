using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>Marks an object whose touch slows the robot down; the slowing is the robot's own SlowDown, so the marker itself has no behaviour.</summary>
public class Component_SlowDown : Behaviour
{
}
