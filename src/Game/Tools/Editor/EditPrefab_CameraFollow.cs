using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Tools;

/// <summary>
/// A camera boundary piece: it edits the camera controller's trigger boundaries among its children through a top
/// and a bottom handle. While the piece is on, the boundaries follow the handles: the top one half a handle below
/// the top handle's centre, the bottom one half a handle above the bottom handle's. Its record keeps its own copies.
/// </summary>
public class EditPrefab_CameraFollow : EditPrefab, IUpdate
{
    /// <summary>The height of a handle picture, and of the trigger area's picture at scale 1.</summary>
    public const float HandlePictureSize = 0.86f;

    public TriggerBoundaries? triggerBoundaries;
    public float scaleX_trigger;
    public float scaleY_trigger;
    public Panel_Information_CameraFollow? panel;
    public SpriteRenderer? sprite_Drag;
    public SpriteRenderer? sprite_Show;
    public bool useTop;
    public Transform? trans_Top;
    public float distance_Top;
    public bool useBottom;
    public Transform? trans_Bottom;
    public float distance_Bottom;
    public float duration_Transition;
    public SpriteRenderer? sprite_Up;
    public SpriteRenderer? sprite_Down;
    public Vector3 topHandleScale;
    public Vector3 bottomHandleScale;
    public float handleSize;

    protected override Action ClickOnlyHandler => Select;

    protected override void Awake()
    {
        base.Awake();
        triggerBoundaries = GameObject.GetInChildren<TriggerBoundaries>(includeInactive: true) ?? triggerBoundaries;
    }

    // Editing: the click (bound on creation) and the list of every collider below; none is switched off.
    protected override void Start()
    {
        colliders = GetAllInChildren<Collider2D>();
    }

    public void Select() => panel = SelectAndShow(panel);

    public override void CancelSelect() => panel?.GameObject.SetActive(false);

    public void Update()
    {
        if (triggerBoundaries == null || trans_Top == null || trans_Bottom == null)
        {
            return;
        }
        float s = Transform.LocalScale.Y;
        float half = handleSize * 0.5f / s;
        distance_Top = (trans_Top.LocalPosition.Y - half) * s;
        distance_Bottom = (trans_Bottom.LocalPosition.Y + half) * s;
        triggerBoundaries.TopBoundary = distance_Top;
        triggerBoundaries.BottomBoundary = distance_Bottom;
    }

    /// <summary>Play: the per-frame step and every collider off, the editing pictures hidden; the trigger keeps its boundaries.</summary>
    public override void ResetPrefab()
    {
        Enabled = false;
        foreach (Collider2D collider in colliders)
        {
            if (collider != null && collider.IsAlive)
            {
                collider.Enabled = false;
            }
        }
        if (sprite_Drag != null)
        {
            sprite_Drag.Enabled = false;
        }
        sprite_Show?.GameObject.SetActive(false);
        sprite_Up?.GameObject.SetActive(false);
        sprite_Down?.GameObject.SetActive(false);
    }

    /// <summary>Puts the top handle so that the top boundary lies <paramref name="distance"/> from the trigger.</summary>
    public void SetTopDistance(float distance)
    {
        if (trans_Top != null)
        {
            float s = Transform.LocalScale.Y;
            Vector3 p = trans_Top.LocalPosition;
            trans_Top.LocalPosition = new Vector3(p.X, distance / s + handleSize * 0.5f / s, p.Z);
        }
        distance_Top = distance;
    }

    /// <summary>Puts the bottom handle so that the bottom boundary lies <paramref name="distance"/> from the trigger.</summary>
    public void SetBottomDistance(float distance)
    {
        if (trans_Bottom != null)
        {
            float s = Transform.LocalScale.Y;
            Vector3 p = trans_Bottom.LocalPosition;
            trans_Bottom.LocalPosition = new Vector3(p.X, distance / s - handleSize * 0.5f / s, p.Z);
        }
        distance_Bottom = distance;
    }

    /// <summary>Copies the trigger area's size and stretches its picture over it.</summary>
    public void UpdateShowSprite()
    {
        if (triggerBoundaries == null)
        {
            return;
        }
        Vector3 area = triggerBoundaries.Transform.LocalScale;
        scaleX_trigger = area.X;
        scaleY_trigger = area.Y;
        if (sprite_Show != null)
        {
            Vector3 own = Transform.LocalScale;
            sprite_Show.Transform.LocalScale = new Vector3(area.X / HandlePictureSize / own.X, area.Y / HandlePictureSize / own.Y, 1f);
        }
    }

    public override void InitSelf()
    {
        if (triggerBoundaries == null)
        {
            return;
        }
        useTop = triggerBoundaries.UseTopBoundary;
        distance_Top = triggerBoundaries.TopBoundary;
        useBottom = triggerBoundaries.UseBottomBoundary;
        distance_Bottom = triggerBoundaries.BottomBoundary;
        duration_Transition = triggerBoundaries.TransitionDuration;
        UpdateShowSprite();
        Vector3 own = Transform.LocalScale;
        topHandleScale = bottomHandleScale = new Vector3(triggerBoundaries.Transform.LocalScale.X / HandlePictureSize / own.X, 1f / own.Y, 1f);
        if (trans_Top != null)
        {
            trans_Top.LocalScale = topHandleScale;
        }
        if (trans_Bottom != null)
        {
            trans_Bottom.LocalScale = bottomHandleScale;
        }
        handleSize = HandlePictureSize;
        SetTopDistance(distance_Top);
        SetBottomDistance(distance_Bottom);
    }

    public override void InitByJson(Json_EditPrefab record)
    {
        if (triggerBoundaries == null)
        {
            return;
        }
        triggerBoundaries.Transform.LocalScale = new Vector3((float)record.triggerScaleX, (float)record.triggerScaleY, 0f);
        triggerBoundaries.UseTopBoundary = record.useTop;
        triggerBoundaries.UseBottomBoundary = record.useBottom;
        triggerBoundaries.TopBoundary = (float)record.distanceTop;
        triggerBoundaries.BottomBoundary = (float)record.distanceBottom;
        triggerBoundaries.TransitionDuration = (float)record.durationTransition;
    }
}
