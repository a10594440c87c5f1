namespace RoboIslands.Engine.Core;

/// <summary>The slots the systems of a new host take, one piece of work each, laid out in the host's frame order.</summary>
internal sealed class FrameSchedule
{
    private readonly Dictionary<FrameSlot, Action> m_work = new();
    private int m_placed;

    /// <summary>This system does <paramref name="work"/> at <paramref name="slot"/> of every frame.</summary>
    public void Take(FrameSlot slot, Action work)
    {
        if (!m_work.TryAdd(slot, work))
        {
            throw new InvalidOperationException("Two frame systems take the slot " + slot);
        }
    }

    /// <summary>The work of one phase, in the order its slots are listed; every slot listed must be taken.</summary>
    public FrameStep[] Phase(params FrameSlot[] slots)
    {
        var steps = new FrameStep[slots.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            if (!m_work.TryGetValue(slots[i], out Action? work))
            {
                throw new InvalidOperationException("No frame system takes the slot " + slots[i]);
            }
            steps[i] = new FrameStep(slots[i], work);
        }
        m_placed += slots.Length;
        return steps;
    }

    /// <summary>Fails when a system took a slot that no phase lists.</summary>
    public void CheckAllPlaced()
    {
        if (m_placed != m_work.Count)
        {
            throw new InvalidOperationException("A frame system took a slot that the host's frame order does not list");
        }
    }
}
