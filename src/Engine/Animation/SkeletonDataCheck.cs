/*
 * Checks a finished skeleton definition by name lookups and gathers readable problem lines instead
 * of throwing, so one run shows all that it finds. The first half tests the data against itself:
 * event times, keyed bones and slots, skin entries and setup attachments. The second half runs
 * only when a usage is given, and tests that the names listed there exist in the data. Nothing is
 * changed in the data, and each line starts with the skeleton's name.
 */
namespace RoboIslands.Engine.Animation;

/// <summary>Finds what would fail at run time in skeleton data: names that code expects, and keys, skins or events that point nowhere.</summary>
public static class SkeletonDataCheck
{
    /// <summary>Every problem found, one line each; empty when the data is sound.</summary>
    public static List<string> Problems(SkeletonData data, SkeletonUsage? usage = null)
    {
        var problems = new List<string>();
        void Report(string text) => problems.Add(data.Name + ": " + text);

        foreach (AnimationData animation in data.Animations)
        {
            if (animation.Duration <= 0f)
            {
                Report("animation '" + animation.Name + "' has no positive duration");
            }
            foreach (SkeletonEvent e in animation.Events)
            {
                // Both ends count as inside: with a duration of 0.5, an event at 0.5 passes and
                // one at 0.6 is reported. A duration of 0 gives a second line here for an event at
                // 0.2.
                if (e.Time < 0f || e.Time > animation.Duration)
                {
                    Report("event '" + e.Name + "' of '" + animation.Name + "' lies outside the animation");
                }
            }
            foreach (string bone in animation.Bones.Keys.Where(b => data.FindBone(b) == null))
            {
                Report("animation '" + animation.Name + "' keys a missing bone '" + bone + "'");
            }
            foreach (string slot in animation.Slots.Keys.Where(s => data.FindSlot(s) == null))
            {
                Report("animation '" + animation.Name + "' keys a missing slot '" + slot + "'");
            }
        }
        foreach (Skin skin in data.Skins)
        {
            foreach ((string slot, string key, Attachment _) in skin.Attachments.Where(a => data.FindSlot(a.Slot) == null))
            {
                Report("skin '" + skin.Name + "' puts '" + key + "' into a missing slot '" + slot + "'");
            }
        }
        foreach (SlotData slot in data.Slots.Where(s => s.AttachmentName != null))
        {
            // One skin holding the key is enough, since a slot may be filled only under certain
            // skins; the default skin is among those searched.
            if (data.Skins.All(skin => skin.GetAttachment(slot.Name, slot.AttachmentName!) == null))
            {
                Report("slot '" + slot.Name + "' shows '" + slot.AttachmentName + "', which no skin has");
            }
        }

        if (usage == null)
        {
            return problems;
        }
        // A null list counts as empty, here and in the loops below.
        foreach (string name in usage.Animations ?? [])
        {
            if (!data.HasAnimation(name))
            {
                Report("no animation '" + name + "'");
            }
        }
        foreach (string name in usage.Events ?? [])
        {
            // The event may come from any animation; which one raises it is not checked.
            if (!data.Animations.Any(a => a.Events.Any(e => e.Name == name)))
            {
                Report("no animation raises the event '" + name + "'");
            }
        }
        foreach (string name in usage.Skins ?? [])
        {
            if (data.FindSkin(name) == null)
            {
                Report("no skin '" + name + "'");
            }
        }
        foreach (string name in usage.Slots ?? [])
        {
            if (data.FindSlot(name) == null)
            {
                Report("no slot '" + name + "'");
            }
        }
        foreach (string name in usage.Bones ?? [])
        {
            if (data.FindBone(name) == null)
            {
                Report("no bone '" + name + "'");
            }
        }
        return problems;
    }
}
