using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>
/// A skeleton's shared definition, built by code: bones (parents first), slots in setup draw order, skins and
/// named animations. Registered as a resource under "Animations/".
/// </summary>
public sealed class SkeletonData : IAsset
{
    /// <summary>The length played, and reported, for an animation name the skeleton lacks.</summary>
    public const float StandInDuration = 0.5f;

    public const string DefaultSkinName = "default";

    /// <summary>The resource folder skeleton data is registered under.</summary>
    public const string ResourceFolder = "Animations/";

    private readonly List<BoneData> m_bones = new();
    private readonly List<SlotData> m_slots = new();
    private readonly Dictionary<string, Skin> m_skins = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationData> m_animations = new(StringComparer.Ordinal);

    public SkeletonData(string name)
    {
        Name = name;
        DefaultSkin = AddSkin(DefaultSkinName);
    }

    public string Name { get; }

    /// <summary>The data registered as "Animations/" + name; null, with a warning, when there is none.</summary>
    public static SkeletonData? Load(string name)
    {
        SkeletonData? data = Resources.Load<SkeletonData>(ResourceFolder + name);
        if (data == null)
        {
            Log.Warning("No skeleton data at '" + ResourceFolder + name + "'");
        }
        return data;
    }

    /// <summary>The mix duration new track entries get, in seconds.</summary>
    public float DefaultMix { get; set; } = 0.2f;

    /// <summary>Size of the stand-in box drawn when no attachment has a picture.</summary>
    public Vector2 FallbackSize { get; set; } = new(1f, 1f);

    public IReadOnlyList<BoneData> Bones => m_bones;

    public IReadOnlyList<SlotData> Slots => m_slots;

    public IReadOnlyCollection<Skin> Skins => m_skins.Values;

    public IReadOnlyCollection<AnimationData> Animations => m_animations.Values;

    /// <summary>Attachments every other skin falls back to.</summary>
    public Skin DefaultSkin { get; }

    /// <summary>Adds a bone under an existing parent (none for the root).</summary>
    public BoneData AddBone(string name, string? parent = null, float x = 0f, float y = 0f, float rotation = 0f)
    {
        if (FindBone(name) != null)
        {
            throw new ArgumentException("Skeleton '" + Name + "' already has a bone '" + name + "'");
        }
        BoneData? parentData = null;
        if (parent != null)
        {
            parentData = FindBone(parent) ?? throw new ArgumentException("Skeleton '" + Name + "' has no bone '" + parent + "'");
        }
        var bone = new BoneData(m_bones.Count, name, parentData) { Position = new Vector2(x, y), Rotation = rotation };
        m_bones.Add(bone);
        return bone;
    }

    /// <summary>Adds a slot on an existing bone; slots draw in the order they were added.</summary>
    public SlotData AddSlot(string name, string bone, string? attachment = null)
    {
        if (FindSlot(name) != null)
        {
            throw new ArgumentException("Skeleton '" + Name + "' already has a slot '" + name + "'");
        }
        BoneData boneData = FindBone(bone) ?? throw new ArgumentException("Skeleton '" + Name + "' has no bone '" + bone + "'");
        var slot = new SlotData(m_slots.Count, name, boneData) { AttachmentName = attachment };
        m_slots.Add(slot);
        return slot;
    }

    public Skin AddSkin(string name)
    {
        var skin = new Skin(name);
        m_skins[name] = skin;
        return skin;
    }

    /// <summary>Adds an animation; a second one of the same name replaces the first.</summary>
    public AnimationData AddAnimation(string name, float duration)
    {
        var animation = new AnimationData(name, duration);
        m_animations[name] = animation;
        return animation;
    }

    public BoneData? FindBone(string name) => m_bones.Find(b => b.Name == name);

    public SlotData? FindSlot(string name) => m_slots.Find(s => s.Name == name);

    public Skin? FindSkin(string name) => m_skins.TryGetValue(name, out Skin? s) ? s : null;

    public AnimationData? FindAnimation(string name) => m_animations.TryGetValue(name, out AnimationData? a) ? a : null;

    public bool HasAnimation(string name) => m_animations.ContainsKey(name);

    /// <summary>The animation's length in seconds; for a missing name, logs a warning and reports <see cref="StandInDuration"/>.</summary>
    public float GetDuration(string name)
    {
        AnimationData? animation = FindAnimation(name);
        if (animation != null)
        {
            return animation.Duration;
        }
        Log.Warning(MissingAnimationText(name));
        return StandInDuration;
    }

    internal string MissingAnimationText(string name) => "Animation '" + name + "' not found in skeleton '" + Name + "'";
}
