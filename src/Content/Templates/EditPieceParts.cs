using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Tools;

namespace RoboIslands.Content;

/// <summary>The editing parts that piece templates share: the drag board a start trigger follows.</summary>
internal static class EditPieceParts
{
    /// <summary>Above every level object, so the designer always sees the handle.</summary>
    public const int HandleOrder = 200;

    /// <summary>Makes <paramref name="board"/> a drag board: draggable, picked by its own area on "Prop", and shown by a handle picture.</summary>
    public static void TriggerBoard(GameObject board)
    {
        board.Add<Board_Turret>();
        LevelPieceTemplates.PickArea(board);
        SpriteRenderer picture = board.Add<SpriteRenderer>();
        picture.Sprite = Pictures.Load(EditorArt.TriggerBoardRecipe());
        picture.SortingOrder = HandleOrder;
    }
}
