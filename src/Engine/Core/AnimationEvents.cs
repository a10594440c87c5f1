namespace RoboIslands.Engine.Core;

/// <summary>
/// Animation events (a name and a string argument) raised by skeletons, animators and frame animators, delivered
/// to the handlers that components of the animated object registered by name.
/// </summary>
public sealed class AnimationEvents
{
    private readonly Dictionary<string, List<(Component Owner, Action<string> Handler)>> m_handlers = new(StringComparer.Ordinal);
    private readonly HashSet<string> m_warned = new(StringComparer.Ordinal);

    /// <summary>Registers a handler for an event name; it lives as long as its owner component.</summary>
    public void On(string eventName, Component owner, Action<string> handler)
    {
        if (!m_handlers.TryGetValue(eventName, out var list))
        {
            list = new List<(Component, Action<string>)>();
            m_handlers[eventName] = list;
        }
        list.Add((owner, handler));
    }

    public void Off(Component owner)
    {
        foreach (var list in m_handlers.Values)
        {
            list.RemoveAll(h => h.Owner == owner);
        }
    }

    /// <summary>
    /// Raises the event on the object: every live, enabled owner's handler runs; when none runs and nothing else heard
    /// the event (<paramref name="heardElsewhere"/>, e.g. a listener on the animation itself), one warning per name.
    /// </summary>
    public static void Raise(GameObject target, string eventName, string argument = "", bool heardElsewhere = false)
    {
        if (!target.IsAlive)
        {
            return;
        }
        AnimationEvents events = target.AnimationEvents;
        bool handled = false;
        if (events.m_handlers.TryGetValue(eventName, out var list))
        {
            // A handler may register or remove handlers: the ones listed now run.
            using var handlers = new ListSnapshot<(Component Owner, Action<string> Handler)>(list);
            for (int i = 0; i < handlers.Count; i++)
            {
                (Component owner, Action<string> handler) = handlers[i];
                if (!owner.IsAlive || !owner.Enabled)
                {
                    continue;
                }
                handled = true;
                Safe.Call(handler, argument);
            }
        }
        if (!handled && !heardElsewhere && events.m_warned.Add(eventName))
        {
            Log.Warning("'" + target.Name + "' has no handler for the animation event '" + eventName + "'");
        }
    }
}
