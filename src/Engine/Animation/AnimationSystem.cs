using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>The animation area's state for one engine run: the animated components. Made, and hooked into the frame, on first use.</summary>
internal sealed class AnimationSystem
{
    private static AnimationSystem? s_current;
    private static EngineState? s_owner;

    private readonly List<Component> m_members = new();

    public static AnimationSystem Current
    {
        get
        {
            EngineState state = EngineState.Current;
            if (s_current == null || !ReferenceEquals(s_owner, state))
            {
                var system = new AnimationSystem();
                s_current = system;
                s_owner = state;
                FrameHooks.Add(FramePhase.Animation, system.Step);
            }
            return s_current;
        }
    }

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
            if (c.IsActiveAndEnabled)
            {
                Safe.Call(((IAnimated)c).Animate);
            }
        }
        m_members.RemoveAll(c => !c.IsAlive);
    }
}
