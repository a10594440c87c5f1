using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>The magnet the robot holds after the magnet pickup: it draws the level's coins to the robot.</summary>
public class Magnet : Behaviour
{
}
