using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Animation;

/// <summary>
/// Plays a skeleton on its object: its data, a <see cref="Skeleton"/> and an <see cref="AnimationState"/>, both
/// made when the component is created (until then it has no animation state). Advanced in the frame's animation
/// phase by scaled time. It is the skeleton's renderer: its sorting layer and order, material and property block
/// draw every shown slot that no part renderer takes; a skeleton without pictures draws a labelled stand-in box.
/// </summary>
public sealed class SkeletonAnimation : Renderer, IAnimated, IColorTarget, ITextureUser
{
    [Serialized] private SkeletonData? m_skeletonData;
    private readonly List<SkeletonPart> m_drawParts = new();
    private readonly List<SkeletonPartRenderer> m_partRenderers = new();
    private Action<TrackEntry, SkeletonEvent>? m_offerEvent;

    /// <summary>The skin shown from creation; none for the default skin.</summary>
    public string? InitialSkinName;

    /// <summary>The animation set on track 0 at creation; none for the setup pose.</summary>
    public string? InitialAnimation;

    public bool InitialLoop = true;

    public SkeletonData? SkeletonData
    {
        get => m_skeletonData;
        set
        {
            m_skeletonData = value;
            if (m_awoken)
            {
                Initialize(overwrite: true);
            }
        }
    }

    public Skeleton? Skeleton { get; private set; }

    /// <summary>Null until the component has been created with data.</summary>
    public AnimationState? AnimationState { get; private set; }

    /// <summary>True once the component has an animation state.</summary>
    public bool IsValid => AnimationState != null;

    /// <summary>The skeleton's colour, for colour and fade tweens; white while there is no skeleton.</summary>
    public Color Color
    {
        get => Skeleton?.Color ?? Color.White;
        set
        {
            if (Skeleton != null)
            {
                Skeleton.Color = value;
            }
        }
    }

    /// <summary>Makes the skeleton and its state from the data (again, with <paramref name="overwrite"/>); logs and leaves it without a state when there is no data.</summary>
    public void Initialize(bool overwrite = false)
    {
        if (AnimationState != null && !overwrite)
        {
            return;
        }
        Skeleton = null;
        AnimationState = null;
        if (m_skeletonData == null)
        {
            Log.Warning("Skeleton '" + Name + "' has no skeleton data");
            return;
        }
        Skeleton = new Skeleton(m_skeletonData);
        if (!string.IsNullOrEmpty(InitialSkinName))
        {
            Skeleton.SetSkin(InitialSkinName);
            Skeleton.SetSlotsToSetupPose();
        }
        AnimationState = new AnimationState(m_skeletonData);
        m_offerEvent ??= OfferEvent;
        AnimationState.Event += m_offerEvent;
        if (!string.IsNullOrEmpty(InitialAnimation))
        {
            AnimationState.SetAnimation(0, InitialAnimation, InitialLoop);
        }
        AnimationState.Apply(Skeleton);
        Skeleton.UpdateWorldTransform();
        AnimationSystem.Current.Add(this);
    }

    /// <summary>Advances the state by <paramref name="deltaTime"/> seconds (raising its listeners), then poses the skeleton.</summary>
    public void Update(float deltaTime)
    {
        if (AnimationState == null || Skeleton == null)
        {
            return;
        }
        AnimationState.Update(deltaTime);
        AnimationState.Apply(Skeleton);
        Skeleton.UpdateWorldTransform();
    }

    /// <summary>
    /// Shows a skin made now under <paramref name="name"/>: for each slot and key, the template skin's attachment
    /// showing the given picture (missing ones are logged and left out); the slots return to their setup look and the
    /// pose is applied once.
    /// </summary>
    public void ShowRemappedSkin(string name, string templateSkin, Material? material, params ReadOnlySpan<(string Slot, string Key, Sprite? Picture)> pictures)
    {
        Initialize();
        if (Skeleton is not { } skeleton)
        {
            return;
        }
        var custom = new Skin(name);
        Skin? template = skeleton.Data.FindSkin(templateSkin);
        foreach ((string slot, string key, Sprite? picture) in pictures)
        {
            custom.CopyRemapped(template, slot, key, picture, material);
        }
        skeleton.SetSkin(custom);
        skeleton.SetSlotsToSetupPose();
        Update(0f);
    }

    /// <summary>Object space to world x and y (position, z rotation and scale of the transform).</summary>
    public Matrix3x2 ObjectToWorld
    {
        get
        {
            Vector3 o = Transform.TransformPoint(Vector3.Zero);
            Vector3 x = Transform.TransformPoint(Vector3.UnitX) - o;
            Vector3 y = Transform.TransformPoint(Vector3.UnitY) - o;
            return new Matrix3x2(x.X, x.Y, y.X, y.Y, o.X, o.Y);
        }
    }

    /// <summary>A bone's origin in world space (the object's depth as z); null, with a warning, when the bone is missing.</summary>
    public Vector3? GetBoneWorldPosition(string bone)
    {
        Bone? found = Skeleton?.FindBone(bone);
        if (found == null)
        {
            Log.Warning("Bone '" + bone + "' not found in skeleton '" + Name + "'");
            return null;
        }
        Vector2 p = Vector2.Transform(found.WorldPosition, ObjectToWorld);
        return new Vector3(p.X, p.Y, Transform.Position.Z);
    }

    /// <summary>The part renderers that draw slots of this skeleton, in hierarchy order.</summary>
    public List<SkeletonPartRenderer> PartRenderers() =>
        GameObject.GetAllInChildren<SkeletonPartRenderer>(activeOnly: false).Where(p => p.Owner == this).ToList();

    internal override bool HasContent => DrawParts().Count > 0;

    internal override Bounds ComputeBounds() => SkeletonDrawing.BoundsOf(DrawParts(), Transform.Position);

    internal override void AddItems(RenderBuilder builder, CameraProjection view) =>
        SkeletonDrawing.AddItems(builder, this, this, Skeleton!.Color, DrawParts());

    /// <summary>Spares every picture of the data's skins and of the skin shown (which may be made at run time).</summary>
    public void MarkTextures(Action<Texture2D?> mark)
    {
        if (m_skeletonData != null)
        {
            foreach (Skin skin in m_skeletonData.Skins)
            {
                MarkSkin(skin, mark);
            }
        }
        if (Skeleton?.Skin is { } shown)
        {
            MarkSkin(shown, mark);
        }
        mark(SkeletonDrawing.BoxTexture);
    }

    /// <summary>The parts this renderer draws, back to front: every shown slot no enabled part renderer takes.</summary>
    public void CollectParts(List<SkeletonPart> into)
    {
        if (Skeleton == null)
        {
            return;
        }
        if (!HasPictures(Skeleton))
        {
            into.Add(FallbackPart());
            return;
        }
        // Found again on every call (Owner, Slots and the parts' enabled state may change at any time), into a kept list.
        m_partRenderers.Clear();
        GameObject.GetAllInChildren(m_partRenderers, activeOnly: false);
        CollectSlots(into, null, SortingLayerName, SortingOrder);
    }

    /// <summary>The shown slots drawn by <paramref name="part"/>, or with none, the slots no enabled part renderer of this skeleton takes.</summary>
    internal void CollectSlots(List<SkeletonPart> into, SkeletonPartRenderer? part, string layer, int order)
    {
        if (Skeleton == null)
        {
            return;
        }
        Matrix3x2 toWorld = ObjectToWorld;
        float z = Transform.Position.Z;
        List<Slot> drawOrder = Skeleton.DrawOrder;
        for (int i = 0; i < drawOrder.Count; i++)
        {
            Slot slot = drawOrder[i];
            Attachment? a = slot.Attachment;
            if (a == null || !a.HasPicture || (part != null ? !part.Slots.Contains(slot.Name) : IsTaken(slot.Name)))
            {
                continue;
            }
            Matrix3x2 world = a.LocalMatrix * slot.Bone.WorldMatrix * toWorld;
            Color color = Skeleton.Color * slot.Color * a.Color;
            into.Add(new SkeletonPart(slot.Name, a, world, z, a.Width, a.Height, color, i, layer, order, null));
        }
    }

    /// <summary>An object built in code gets its data after creation, so no data yet is not a fault here.</summary>
    protected internal override void Awake()
    {
        if (m_skeletonData != null)
        {
            Initialize();
        }
    }

    void IAnimated.Animate() => Update(Time.DeltaTime);

    private SkeletonPart FallbackPart()
    {
        Skeleton skeleton = Skeleton!;
        Matrix3x2 world = Matrix3x2.CreateScale(skeleton.ScaleX, skeleton.ScaleY) * ObjectToWorld;
        Vector2 size = skeleton.Data.FallbackSize;
        string label = AnimationState?.GetCurrent(0)?.AnimationName ?? skeleton.Data.Name;
        return new SkeletonPart(string.Empty, null, world, Transform.Position.Z, size.X, size.Y, skeleton.Color, 0, SortingLayerName, SortingOrder, label);
    }

    private List<SkeletonPart> DrawParts()
    {
        m_drawParts.Clear();
        CollectParts(m_drawParts);
        return m_drawParts;
    }

    private static void MarkSkin(Skin skin, Action<Texture2D?> mark)
    {
        foreach ((string _, string _, Attachment a) in skin.Attachments)
        {
            mark(a.Texture);
        }
    }

    private static bool HasPictures(Skeleton skeleton) =>
        skeleton.Data.DefaultSkin.HasAnyPicture || (skeleton.Skin?.HasAnyPicture ?? false);

    private bool IsTaken(string slot)
    {
        foreach (SkeletonPartRenderer part in m_partRenderers)
        {
            if (part.Owner == this && part.IsActiveAndEnabled && part.Slots.Contains(slot))
            {
                return true;
            }
        }
        return false;
    }

    // Listeners on the animation itself count as hearing the event, so only an event nobody hears warns.
    private void OfferEvent(TrackEntry entry, SkeletonEvent e) =>
        AnimationEvents.Raise(GameObject, e.Name, e.String, AnimationState!.HasEventListenerBesides(entry, m_offerEvent!));
}
