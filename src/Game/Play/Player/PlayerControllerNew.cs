using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

/// <summary>The player input on the level driver's object: taps to jumps and shots, the coin count and the jump and shoot gates.</summary>
public class PlayerControllerNew : Behaviour
{
}
