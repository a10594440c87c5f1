using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>
/// Animation events (a name and a string argument) from skeletons, animators and frame animations, delivered to
/// the components of the animated object that registered a handler for that name. No reflection: components
/// register their handlers, typically when created.
/// </summary>
public static class AnimationEvents
{
    public static void Register(Component owner, string eventName, Action<string> handler)
    {
        AnimationEventTable table = AnimationSystem.Current.EventTables.GetOrCreateValue(owner.GameObject);
        table.Handlers.Add((owner, eventName, handler));
    }

    /// <summary>Removes every handler the component registered.</summary>
    public static void Unregister(Component owner)
    {
        if (AnimationSystem.Current.EventTables.TryGetValue(owner.GameObject, out AnimationEventTable? table))
        {
            table.Handlers.RemoveAll(h => ReferenceEquals(h.Owner, owner));
        }
    }

    /// <summary>Calls every live handler of the name on the object, in registration order; with none, logs one warning per object and name.</summary>
    public static int Dispatch(GameObject target, string eventName, string argument) => Dispatch(target, eventName, argument, warnIfUnhandled: true);

    /// <summary>Skeleton events are offered quietly: most are meant for the animation state's listeners.</summary>
    internal static int Dispatch(GameObject target, string eventName, string argument, bool warnIfUnhandled)
    {
        AnimationEventTable table = AnimationSystem.Current.EventTables.GetOrCreateValue(target);
        var handlers = table.Handlers.Where(h => h.Name == eventName && h.Owner.IsAlive).ToList();
        foreach ((Component _, string _, Action<string> handler) in handlers)
        {
            Safe.Call(handler, argument);
        }
        if (handlers.Count == 0 && warnIfUnhandled && table.Warned.Add(eventName))
        {
            Log.Warning("Animation event '" + eventName + "' on '" + target.Name + "' has no handler");
        }
        return handlers.Count;
    }
}
