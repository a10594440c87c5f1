using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Tools;

/// <summary>The moves a trigger's drag board shares between the turret and the bullet trigger pieces.</summary>
public static class TriggerBoard
{
    /// <summary>Puts <paramref name="to"/> at the world position of <paramref name="from"/>; nothing when either is missing.</summary>
    public static void Follow(Transform? from, Transform? to)
    {
        if (from != null && to != null)
        {
            to.Position = from.Position;
        }
    }

    /// <summary>The board to (x, its world y, 0), then the trigger onto the board.</summary>
    public static void SetX(Transform? board, Transform? trigger, float x)
    {
        if (board != null)
        {
            board.Position = new Vector3(x, board.Position.Y, 0f);
            Follow(board, trigger);
        }
    }

    /// <summary>The board to (its world x, y, 0), then the trigger onto the board.</summary>
    public static void SetY(Transform? board, Transform? trigger, float y)
    {
        if (board != null)
        {
            board.Position = new Vector3(board.Position.X, y, 0f);
            Follow(board, trigger);
        }
    }
}
