using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>The handle of a turret's or a bullet trigger's start trigger: the designer drags it, the trigger follows.</summary>
public class Board_Turret : DragObject
{
}
