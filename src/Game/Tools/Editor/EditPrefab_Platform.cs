using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Tools;

/// <summary>
/// A platform: a ground strip without a body whose collider is <see cref="colliderSize"/> high, its top level with
/// the picture's. Its handles and its picture are placed in world coordinates.
/// </summary>
public class EditPrefab_Platform : EditPrefab_Land
{
    public Vector2 colliderSize = Vector2.One;

    public override void RefreshShape()
    {
        if (trans_LeftEdge == null || trans_RightEdge == null || trans_Sprite1 == null)
        {
            return;
        }
        float left = trans_LeftEdge.Position.X;
        float right = trans_RightEdge.Position.X;
        float width = right - left + 1f;
        trans_Sprite1.LocalScale = new Vector3(width, 1f, 1f);
        trans_Sprite1.Position = new Vector3(left - 0.5f + width * 0.5f, trans_Sprite1.Position.Y, 0f);
        PlaceCollider();
        if (trans_Collider1 != null)
        {
            SizePickArea(trans_Collider1.LocalScale.Y);
        }
        if (sprite_dragArea != null)
        {
            sprite_dragArea.Transform.LocalScale = trans_Sprite1.LocalScale;
            sprite_dragArea.Transform.Position = trans_Sprite1.Position;
        }
    }

    /// <summary>The edge handles half a unit inside the picture's ends in world x, each keeping its world height.</summary>
    protected override void PlaceEdges()
    {
        float half = trans_Sprite1!.LocalScale.X * 0.5f;
        float x = trans_Sprite1.Position.X;
        if (trans_LeftEdge != null)
        {
            trans_LeftEdge.Position = new Vector3(x - half + 0.5f, trans_LeftEdge.Position.Y, 0f);
        }
        if (trans_RightEdge != null)
        {
            trans_RightEdge.Position = new Vector3(x + half - 0.5f, trans_RightEdge.Position.Y, 0f);
        }
    }

    /// <summary>The collider is as wide as the picture and colliderSize high, hung from the picture's top edge.</summary>
    protected override void PlaceCollider()
    {
        if (trans_Collider1 == null)
        {
            return;
        }
        Transform top = trans_Sprite1!;
        float drawn = sprite1 != null && sprite1.Sprite != null ? sprite1.Bounds.Size.Y : 0f;
        trans_Collider1.LocalScale = new Vector3(top.LocalScale.X, colliderSize.Y, top.LocalScale.Z);
        trans_Collider1.LocalPosition = top.LocalPosition + new Vector3(0f, colliderSize.Y * 0.5f - drawn * 0.5f, 0f);
    }
}
