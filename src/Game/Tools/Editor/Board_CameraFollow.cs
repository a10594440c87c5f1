using System.Numerics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>A camera boundary's handle: it follows the finger only along the axes it allows (up and down by default).</summary>
public class Board_CameraFollow : DragObject
{
    public bool allow_horizontal;
    public bool allow_vertical = true;

    public override void OnDrag(Vector2 delta)
    {
        if (TryDragDelta(storeCurrent: true, out Vector3 move))
        {
            Transform.Position += new Vector3(allow_horizontal ? move.X : 0f, allow_vertical ? move.Y : 0f, move.Z);
        }
    }
}
