using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>The animation area's state for one engine run: the animated components, stepped after the tweens.</summary>
internal sealed class AnimationSystem : FrameSystem
{
    private readonly List<Component> m_members = new();

    public static AnimationSystem Current => EngineState.Current.System<AnimationSystem>();

    public override void Join(FrameSchedule schedule) => schedule.Take(FrameSlot.Animation, Step);

    public void Add(Component member)
    {
        if (!m_members.Contains(member))
        {
            m_members.Add(member);
        }
    }

    /// <summary>Members added during the step wait for the next frame; destroyed ones leave after it.</summary>
    private void Step()
    {
        int count = m_members.Count;
        for (int i = 0; i < count; i++)
        {
            Component c = m_members[i];
            if (!c.IsActiveAndEnabled)
            {
                continue;
            }
            // A static lambda and the member as its argument: no delegate per member per frame.
            Safe.Call(static m => ((IAnimated)m).Animate(), c);
        }
        m_members.RemoveAll(c => !c.IsAlive);
    }
}
