namespace RoboIslands.Engine.Core;

/// <summary>
/// An engine area's state for one run and the work it does in its slots of each frame. Every host makes one of
/// each kind when it is made; the area reaches its own through <see cref="EngineState.System{T}"/>.
/// </summary>
internal abstract class FrameSystem
{
    // Every kind in the engine, found once; the order only fixes each kind's index, never the frame order.
    private static readonly Type[] s_kinds = FindKinds();

    /// <summary>When every system of a new host exists: take this system's slots, reach the others.</summary>
    public abstract void Join(FrameSchedule schedule);

    /// <summary>One new system of every kind, in index order.</summary>
    internal static FrameSystem[] MakeAll()
    {
        var systems = new FrameSystem[s_kinds.Length];
        for (int i = 0; i < s_kinds.Length; i++)
        {
            systems[i] = (FrameSystem)Activator.CreateInstance(s_kinds[i], nonPublic: true)!;
        }
        return systems;
    }

    internal static int IndexOf<T>() where T : FrameSystem => Index<T>.Value;

    private static Type[] FindKinds()
    {
        var kinds = new List<Type>();
        foreach (Type type in typeof(FrameSystem).Assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsSubclassOf(typeof(FrameSystem)))
            {
                kinds.Add(type);
            }
        }
        kinds.Sort(static (a, b) => string.CompareOrdinal(a.FullName, b.FullName));
        return kinds.ToArray();
    }

    private static class Index<T> where T : FrameSystem
    {
        public static readonly int Value = Array.IndexOf(s_kinds, typeof(T));
    }
}
