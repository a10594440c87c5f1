using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>The shield the robot wears after the shield pickup: hazards leave a shielded robot alone.</summary>
public class Shield : Behaviour
{
}
