using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

public class MgrPrefab : Behaviour
{
}
