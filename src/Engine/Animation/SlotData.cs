using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>A slot's setup: the bone it hangs on, the attachment shown at setup, its colour; the index is the setup draw order.</summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    public int Index { get; }

    public string Name { get; }

    public BoneData Bone { get; }

    /// <summary>The attachment key shown at setup; null for none.</summary>
    public string? AttachmentName { get; set; }

    public Color Color { get; set; } = Color.White;
}
