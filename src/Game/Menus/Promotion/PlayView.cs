using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Menus;

/// <summary>A placeholder of the store-page screens; it does nothing when it starts.</summary>
public class PlayView : Behaviour
{
}
