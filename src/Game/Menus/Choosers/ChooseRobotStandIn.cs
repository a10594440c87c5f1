using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// Runs the stand-in robot chooser until the real one is built: the map leaves with the screen held white, so this
/// scene clears the white itself, as the robot chooser will.
/// </summary>
public class ChooseRobotStandIn : Behaviour
{
    protected override void Start() => FadeScene.FadeFromWhite();
}
