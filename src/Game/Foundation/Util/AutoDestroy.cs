using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>Marks a scene object as short-lived; whoever made it removes it (a delayed Destroy), so the marker itself has no behaviour.</summary>
public class AutoDestroy : Behaviour
{
}
