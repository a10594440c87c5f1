using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>A posed slot: the attachment it shows and its colour, on its bone.</summary>
public sealed class Slot
{
    internal bool m_colorKeyed;
    internal bool m_attachmentKeyed;
    private readonly Skeleton m_skeleton;
    private Attachment? m_attachment;

    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        Data = data;
        Bone = bone;
        m_skeleton = skeleton;
    }

    public SlotData Data { get; }

    public string Name => Data.Name;

    public Bone Bone { get; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The attachment shown; null for none. Setting one also makes its name the slot's key.</summary>
    public Attachment? Attachment
    {
        get => m_attachment;
        set
        {
            m_attachment = value;
            AttachmentName = value?.Name;
        }
    }

    /// <summary>The key the attachment was found under; null for none.</summary>
    public string? AttachmentName { get; private set; }

    /// <summary>Shows the attachment of that key from the skeleton's skin (or the default skin); null hides. Logs and keeps the old one when missing.</summary>
    public bool SetAttachment(string? key)
    {
        if (key == null)
        {
            Attachment = null;
            AttachmentName = null;
            return true;
        }
        Attachment? found = m_skeleton.GetAttachment(Name, key);
        if (found == null)
        {
            Log.Warning("Slot '" + Name + "' of skeleton '" + m_skeleton.Data.Name + "' has no attachment '" + key + "'");
            return false;
        }
        m_attachment = found;
        AttachmentName = key;
        return true;
    }

    public void SetToSetupPose()
    {
        Color = Data.Color;
        ResolveAttachment(Data.AttachmentName);
    }

    /// <summary>Looks the key up again in the current skin, quietly: a key no skin has shows nothing.</summary>
    internal void ResolveAttachment(string? key)
    {
        AttachmentName = key;
        m_attachment = key == null ? null : m_skeleton.GetAttachment(Name, key);
    }
}
