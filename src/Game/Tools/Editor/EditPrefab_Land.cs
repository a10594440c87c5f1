using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Tools;

/// <summary>
/// A ground strip sized between two edge handles: a top picture with its collider, and an optional 50-high body
/// under it with a wall collider along its left end. The handles sit half a unit inside the strip's ends; the shape
/// changes only when <see cref="RefreshShape"/> runs.
/// </summary>
public class EditPrefab_Land : EditPrefab
{
    public Panel_Information_Land? panel_Land;
    public SpriteRenderer? sprite1;
    public SpriteRenderer? sprite2;
    public SpriteRenderer? sprite_dragArea;
    public Transform? trans_Sprite1;
    public Transform? trans_Sprite2;
    public BoxCollider2D? dragCollider;
    public Transform? trans_LeftEdge;
    public Transform? trans_RightEdge;
    public Transform? trans_Collider1;
    public Transform? trans_Collider2;
    public Vector3 offset_Collider1;

    /// <summary>The height of the body picture under the top one.</summary>
    public const float BodyHeight = 50f;

    /// <summary>The pick area's height after a load (and the strip's after every refresh).</summary>
    public const float PickHeight = 2f;

    protected override Action ClickOnlyHandler => Select;

    // On creation: the two pictures' transforms and the pick area (the template wires them too, for a layout that
    // gives the record before its pieces wake).
    protected override void Awake()
    {
        base.Awake();
        trans_Sprite1 = sprite1 != null ? sprite1.Transform : trans_Sprite1;
        if (sprite2 != null)
        {
            trans_Sprite2 = sprite2.Transform;
        }
        dragCollider = GameObject.Get<BoxCollider2D>() ?? dragCollider;
    }

    public void Select() => panel_Land = SelectAndShow(panel_Land);

    public override void CancelSelect() => panel_Land?.GameObject.SetActive(false);

    public override void ResetPrefab()
    {
        Enabled = false;
        if (dragCollider != null)
        {
            dragCollider.Enabled = false;
        }
        panel_Land?.GameObject.SetActive(false);
        trans_LeftEdge?.GameObject.SetActive(false);
        trans_RightEdge?.GameObject.SetActive(false);
        sprite_dragArea?.GameObject.SetActive(false);
    }

    /// <summary>Rebuilds the strip from its edge handles (the panel's set-scale button).</summary>
    public virtual void RefreshShape()
    {
        if (trans_LeftEdge == null || trans_RightEdge == null || trans_Sprite1 == null)
        {
            return;
        }
        float left = trans_LeftEdge.LocalPosition.X;
        float right = trans_RightEdge.LocalPosition.X;
        float width = right - left + 1f;
        trans_Sprite1.LocalScale = new Vector3(width, 1f, 1f);
        trans_Sprite1.LocalPosition = new Vector3(left - 0.5f + width * 0.5f, trans_Sprite1.LocalPosition.Y, 0f);
        PlaceCollider();
        SizePickArea(PickHeight);
        PlaceBody();
        FitDragArea();
    }

    public override void InitByJson(Json_EditPrefab record)
    {
        if (trans_Sprite1 == null)
        {
            return;
        }
        trans_Sprite1.LocalScale = new Vector3((float)record.landScaleX, (float)record.landScaleY, 0f);
        trans_Sprite1.LocalPosition = new Vector3((float)record.landOffsetX, (float)record.landOffsetY, 0f);
        PlaceCollider();
        SizePickArea(PickHeight);
        PlaceEdges();
        PlaceBody();
        FitDragArea();
    }

    /// <summary>The edge handles half a unit inside the top picture's ends, each keeping its height.</summary>
    protected virtual void PlaceEdges()
    {
        float half = trans_Sprite1!.LocalScale.X * 0.5f;
        float x = trans_Sprite1.LocalPosition.X;
        if (trans_LeftEdge != null)
        {
            trans_LeftEdge.LocalPosition = new Vector3(x - half + 0.5f, trans_LeftEdge.LocalPosition.Y, 0f);
        }
        if (trans_RightEdge != null)
        {
            trans_RightEdge.LocalPosition = new Vector3(x + half - 0.5f, trans_RightEdge.LocalPosition.Y, 0f);
        }
    }

    /// <summary>The top collider takes the top picture's size, shifted by its offset.</summary>
    protected virtual void PlaceCollider()
    {
        if (trans_Collider1 != null)
        {
            trans_Collider1.LocalScale = trans_Sprite1!.LocalScale;
            trans_Collider1.LocalPosition = trans_Sprite1.LocalPosition + offset_Collider1;
        }
    }

    /// <summary>The pick area over the top collider: as wide, <paramref name="height"/> high.</summary>
    protected void SizePickArea(float height)
    {
        if (dragCollider != null && trans_Collider1 != null)
        {
            dragCollider.Size = new Vector2(trans_Collider1.LocalScale.X, height);
            dragCollider.Offset = new Vector2(trans_Collider1.LocalPosition.X, trans_Collider1.LocalPosition.Y);
        }
    }

    /// <summary>The pick area's picture covers the pick area.</summary>
    protected void FitDragArea()
    {
        if (sprite_dragArea != null && dragCollider != null)
        {
            sprite_dragArea.Transform.LocalScale = new Vector3(dragCollider.Size.X, dragCollider.Size.Y, 1f);
            sprite_dragArea.Transform.LocalPosition = new Vector3(dragCollider.Offset.X, dragCollider.Offset.Y, 0f);
        }
    }

    // The body hangs under the top picture, as wide; its wall collider runs along its left end, 1 wide.
    private void PlaceBody()
    {
        if (sprite2 == null || trans_Sprite2 == null)
        {
            return;
        }
        Transform top = trans_Sprite1!;
        trans_Sprite2.LocalScale = new Vector3(top.LocalScale.X, BodyHeight, 0f);
        trans_Sprite2.LocalPosition = top.LocalPosition + new Vector3(0f, -BodyHeight * 0.5f, 0f);
        if (trans_Collider2 != null)
        {
            trans_Collider2.LocalScale = new Vector3(1f, trans_Sprite2.LocalScale.Y, 0f);
            trans_Collider2.LocalPosition = trans_Sprite2.LocalPosition - new Vector3(trans_Sprite2.LocalScale.X * 0.5f - 0.5f, 0f, 0f);
        }
    }
}
