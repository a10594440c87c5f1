using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>One slot's keys in an animation: the attachment shown (stepped; null hides) and the colour (linear).</summary>
public sealed class SlotTimeline
{
    private readonly List<(float Time, string? Attachment)> m_attachmentKeys = new();

    public SlotTimeline(string slot)
    {
        Slot = slot;
    }

    public string Slot { get; }

    public Keyframes<Color> Color { get; } = new(Core.Color.LerpUnclamped);

    public bool KeysAttachment => m_attachmentKeys.Count > 0;

    public float LastTime => Math.Max(Color.LastTime, m_attachmentKeys.Count == 0 ? 0f : m_attachmentKeys[^1].Time);

    public SlotTimeline Show(float time, string? attachment)
    {
        m_attachmentKeys.RemoveAll(k => k.Time == time);
        int i = m_attachmentKeys.FindIndex(k => k.Time > time);
        m_attachmentKeys.Insert(i < 0 ? m_attachmentKeys.Count : i, (time, attachment));
        return this;
    }

    public SlotTimeline Tint(float time, Color color)
    {
        Color.Add(time, color);
        return this;
    }

    /// <summary>The attachment of the last key at or before the time (the first key before it starts).</summary>
    public string? AttachmentAt(float time)
    {
        string? shown = m_attachmentKeys[0].Attachment;
        foreach ((float t, string? a) in m_attachmentKeys)
        {
            if (t > time)
            {
                break;
            }
            shown = a;
        }
        return shown;
    }
}
