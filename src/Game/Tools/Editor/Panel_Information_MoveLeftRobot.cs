using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Tools;

/// <summary>The property panel a selected piece shows, and hides when another is selected.</summary>
public class Panel_Information_MoveLeftRobot : Behaviour
{
}
