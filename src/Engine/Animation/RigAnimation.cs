using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>
/// Keys one animation of a <see cref="Rig"/>. Bone keys are relative to the bone's setup pose (a move of 0, 0
/// is the setup position; a scale of 1, 1 the setup scale), sampled linearly between keys and held after the last.
/// </summary>
public sealed class RigAnimation
{
    private readonly Rig m_rig;

    internal RigAnimation(Rig rig, AnimationData data)
    {
        m_rig = rig;
        Data = data;
    }

    public AnimationData Data { get; }

    public string Name => Data.Name;

    /// <summary>The bone at <paramref name="dx"/>, <paramref name="dy"/> from its setup position at that time.</summary>
    public RigAnimation Move(string bone, float time, float dx, float dy)
    {
        BoneData b = m_rig.RequireBone(bone);
        Data.Bone(bone).Move(time, b.Position.X + dx, b.Position.Y + dy);
        return this;
    }

    /// <summary>The bone turned by that many degrees from its setup rotation (positive is counter-clockwise).</summary>
    public RigAnimation Turn(string bone, float time, float degrees)
    {
        BoneData b = m_rig.RequireBone(bone);
        Data.Bone(bone).Rotate(time, b.Rotation + degrees);
        return this;
    }

    /// <summary>The bone's setup scale multiplied by these factors.</summary>
    public RigAnimation Scale(string bone, float time, float sx, float sy)
    {
        BoneData b = m_rig.RequireBone(bone);
        Data.Bone(bone).Scale.Add(time, b.Scale * new Vector2(sx, sy));
        return this;
    }

    /// <summary>From that time the slot shows the picture of that key (null hides it).</summary>
    public RigAnimation Show(string slot, float time, string? key)
    {
        m_rig.RequireSlot(slot);
        Data.Slot(slot).Show(time, key);
        return this;
    }

    public RigAnimation Tint(string slot, float time, Color color)
    {
        m_rig.RequireSlot(slot);
        Data.Slot(slot).Tint(time, color);
        return this;
    }

    /// <summary>A timed event with optional payloads, raised to listeners and offered to the object's animation-event handlers.</summary>
    public RigAnimation Event(string name, float time, string text = "", int number = 0, float value = 0f)
    {
        Data.AddEvent(name, time, text, number, value);
        return this;
    }
}
