using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>The boss of a boss level.</summary>
public class Boss_Base : Behaviour
{
    /// <summary>The point the robot's shots aim at.</summary>
    public Transform? beAttackedPos;
}
