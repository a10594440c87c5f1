using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>
/// Poses a skeleton from its tracks. Each track starts from what the lower tracks wrote this pose (or the setup
/// pose where none did) and crossfades every property its entries key from the entries it mixes from; a property
/// no track keys keeps whatever value it has, so bones placed by code stay put.
/// </summary>
internal static class StatePose
{
    public static void Apply(List<TrackEntry?> tracks, List<(int Track, TrackEntry Entry)> settling, Skeleton skeleton)
    {
        skeleton.ClearKeyed();
        for (int i = 0; i < tracks.Count; i++)
        {
            foreach ((int track, TrackEntry entry) in settling)
            {
                if (track == i)
                {
                    ApplyChain(entry, skeleton);
                }
            }
            if (tracks[i] is { } current)
            {
                ApplyChain(current, skeleton);
            }
        }
    }

    private static void ApplyChain(TrackEntry entry, Skeleton skeleton)
    {
        // Every bone and slot the chain keys, each once: a name is posed where it first appears down the chain.
        for (TrackEntry? e = entry; e != null; e = e.MixingFrom)
        {
            foreach (string name in e.Animation.m_bones.Keys)
            {
                if (KeyedBefore(entry, e, name, bones: true))
                {
                    continue;
                }
                Bone? bone = skeleton.FindBone(name);
                if (bone != null)
                {
                    ApplyBone(entry, bone);
                }
            }
        }
        for (TrackEntry? e = entry; e != null; e = e.MixingFrom)
        {
            foreach (string name in e.Animation.m_slots.Keys)
            {
                if (KeyedBefore(entry, e, name, bones: false))
                {
                    continue;
                }
                Slot? slot = skeleton.FindSlot(name);
                if (slot != null)
                {
                    ApplySlot(entry, slot);
                }
            }
        }
        // A finished mix is dropped only after it was posed at its end.
        for (TrackEntry? e = entry; e != null; e = e.MixingFrom)
        {
            if (e.MixingFrom != null && Alpha(e) >= 1f)
            {
                e.MixingFrom = null;
            }
        }
    }

    /// <summary>Whether an entry between the chain's head and <paramref name="until"/> keys the bone or slot.</summary>
    private static bool KeyedBefore(TrackEntry head, TrackEntry until, string name, bool bones)
    {
        for (TrackEntry? e = head; e != until && e != null; e = e.MixingFrom)
        {
            if (bones ? e.Animation.m_bones.ContainsKey(name) : e.Animation.m_slots.ContainsKey(name))
            {
                return true;
            }
        }
        return false;
    }

    private static float Alpha(TrackEntry entry) =>
        entry.MixingFrom == null || entry.MixDuration <= 0f ? 1f : Math.Clamp(entry.MixTime / entry.MixDuration, 0f, 1f);

    private static void ApplyBone(TrackEntry entry, Bone bone)
    {
        if (Keys(entry, e => e.Position.Count > 0, bone.Name))
        {
            Vector2 start = bone.m_positionKeyed ? bone.LocalPosition : bone.Data.Position;
            bone.LocalPosition = Blend(entry, bone.Name, start, t => t.Position.Count > 0 ? t.Position : null, Vector2.Lerp);
            bone.m_positionKeyed = true;
        }
        if (Keys(entry, e => e.Rotation.Count > 0, bone.Name))
        {
            float start = bone.m_rotationKeyed ? bone.Rotation : bone.Data.Rotation;
            bone.Rotation = Blend(entry, bone.Name, start, t => t.Rotation.Count > 0 ? t.Rotation : null, static (a, b, t) => a + (b - a) * t);
            bone.m_rotationKeyed = true;
        }
        if (Keys(entry, e => e.Scale.Count > 0, bone.Name))
        {
            Vector2 start = bone.m_scaleKeyed ? bone.Scale : bone.Data.Scale;
            bone.Scale = Blend(entry, bone.Name, start, t => t.Scale.Count > 0 ? t.Scale : null, Vector2.Lerp);
            bone.m_scaleKeyed = true;
        }
    }

    private static bool Keys(TrackEntry entry, Func<BoneTimeline, bool> channel, string bone)
    {
        for (TrackEntry? e = entry; e != null; e = e.MixingFrom)
        {
            if (e.Animation.Bones.TryGetValue(bone, out BoneTimeline? t) && channel(t))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The value of one channel down the mix chain: each entry fades in over what it mixes from.</summary>
    private static T Blend<T>(TrackEntry entry, string bone, T start, Func<BoneTimeline, Keyframes<T>?> channel, Func<T, T, float, T> lerp)
    {
        Keyframes<T>? keys = entry.Animation.Bones.TryGetValue(bone, out BoneTimeline? t) ? channel(t) : null;
        T own = keys != null ? keys.Sample(entry.AnimationTime) : start;
        if (entry.MixingFrom == null)
        {
            return own;
        }
        T from = Blend(entry.MixingFrom, bone, start, channel, lerp);
        return lerp(from, own, Alpha(entry));
    }

    private static void ApplySlot(TrackEntry entry, Slot slot)
    {
        if (KeysSlot(entry, slot.Name, t => t.Color.Count > 0))
        {
            Color start = slot.m_colorKeyed ? slot.Color : slot.Data.Color;
            slot.Color = BlendColor(entry, slot.Name, start);
            slot.m_colorKeyed = true;
        }
        if (!KeysSlot(entry, slot.Name, t => t.KeysAttachment))
        {
            return;
        }
        // Attachments switch, they do not blend: the newest entry that keys the slot decides, an entry mixed from
        // only until the mix is done.
        for (TrackEntry? e = entry; e != null; e = Alpha(e) < 1f ? e.MixingFrom : null)
        {
            if (e.Animation.Slots.TryGetValue(slot.Name, out SlotTimeline? t) && t.KeysAttachment)
            {
                slot.ResolveAttachment(t.AttachmentAt(e.AnimationTime));
                slot.m_attachmentKeyed = true;
                return;
            }
        }
        if (!slot.m_attachmentKeyed)
        {
            slot.ResolveAttachment(slot.Data.AttachmentName);
            slot.m_attachmentKeyed = true;
        }
    }

    private static bool KeysSlot(TrackEntry entry, string slot, Func<SlotTimeline, bool> channel)
    {
        for (TrackEntry? e = entry; e != null; e = e.MixingFrom)
        {
            if (e.Animation.Slots.TryGetValue(slot, out SlotTimeline? t) && channel(t))
            {
                return true;
            }
        }
        return false;
    }

    private static Color BlendColor(TrackEntry entry, string slot, Color start)
    {
        Color own = entry.Animation.Slots.TryGetValue(slot, out SlotTimeline? t) && t.Color.Count > 0
            ? t.Color.Sample(entry.AnimationTime)
            : start;
        if (entry.MixingFrom == null)
        {
            return own;
        }
        return Color.LerpUnclamped(BlendColor(entry.MixingFrom, slot, start), own, Alpha(entry));
    }
}
