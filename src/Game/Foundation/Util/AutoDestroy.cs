using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>Kept so that scenes which carry it still load; it does nothing.</summary>
public class AutoDestroy : Behaviour
{
}
