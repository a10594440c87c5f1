using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>A posed instance of skeleton data: bones, slots, draw order, the skin shown, and colour and flip for the whole.</summary>
public sealed class Skeleton
{
    private readonly List<Bone> m_bones = new();
    private readonly List<Slot> m_slots = new();
    private readonly Dictionary<string, Bone> m_bonesByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Slot> m_slotsByName = new(StringComparer.Ordinal);

    public Skeleton(SkeletonData data)
    {
        Data = data;
        foreach (BoneData b in data.Bones)
        {
            var bone = new Bone(b, b.Parent == null ? null : m_bones[b.Parent.Index]);
            m_bones.Add(bone);
            m_bonesByName[b.Name] = bone;
        }
        foreach (SlotData s in data.Slots)
        {
            var slot = new Slot(s, m_bones[s.Bone.Index], this);
            m_slots.Add(slot);
            m_slotsByName[s.Name] = slot;
        }
        DrawOrder = new List<Slot>(m_slots);
        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }

    public IReadOnlyList<Bone> Bones => m_bones;

    public IReadOnlyList<Slot> Slots => m_slots;

    /// <summary>Slots back to front; starts as the setup order.</summary>
    public List<Slot> DrawOrder { get; }

    /// <summary>The skin shown; null shows the default skin only.</summary>
    public Skin? Skin { get; private set; }

    /// <summary>Multiplied into every attachment's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Horizontal scale of the whole skeleton; -1 mirrors it.</summary>
    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;

    public Bone? FindBone(string name) => m_bonesByName.TryGetValue(name, out Bone? b) ? b : null;

    public Slot? FindSlot(string name) => m_slotsByName.TryGetValue(name, out Slot? s) ? s : null;

    /// <summary>Shows the data's skin of that name; logs and keeps the current skin when there is none.</summary>
    public bool SetSkin(string name)
    {
        Skin? skin = Data.FindSkin(name);
        if (skin == null)
        {
            Log.Warning("Skin '" + name + "' not found in skeleton '" + Data.Name + "'");
            return false;
        }
        SetSkin(skin);
        return true;
    }

    /// <summary>Shows a skin (one made at run time too); slots keep their keys, now looked up in the new skin.</summary>
    public void SetSkin(Skin? skin)
    {
        Skin = skin;
        foreach (Slot slot in m_slots)
        {
            slot.ResolveAttachment(slot.AttachmentName);
        }
    }

    /// <summary>The attachment of a slot and key in the current skin, else in the default skin.</summary>
    public Attachment? GetAttachment(string slot, string key) =>
        Skin?.GetAttachment(slot, key) ?? Data.DefaultSkin.GetAttachment(slot, key);

    public void SetBonesToSetupPose()
    {
        foreach (Bone bone in m_bones)
        {
            bone.SetToSetupPose();
        }
    }

    /// <summary>Setup colours and attachments for every slot, and the setup draw order.</summary>
    public void SetSlotsToSetupPose()
    {
        DrawOrder.Clear();
        DrawOrder.AddRange(m_slots);
        foreach (Slot slot in m_slots)
        {
            slot.SetToSetupPose();
        }
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    /// <summary>Composes bones parent to child, under the skeleton's flip.</summary>
    public void UpdateWorldTransform()
    {
        Matrix3x2 root = Matrix3x2.CreateScale(ScaleX, ScaleY);
        foreach (Bone bone in m_bones)
        {
            bone.UpdateWorld(root);
        }
    }

    internal void ClearKeyed()
    {
        foreach (Bone bone in m_bones)
        {
            bone.ClearKeyed();
        }
        foreach (Slot slot in m_slots)
        {
            slot.m_colorKeyed = false;
            slot.m_attachmentKeyed = false;
        }
    }
}
