using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>Scenes may carry it; on the desktop there are no system buttons to hide.</summary>
public class HideAndroidButtons : Behaviour
{
}
