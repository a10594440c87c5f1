namespace RoboIslands.Engine.Core;

/// <summary>
/// Finds over the loaded scene and the kept-across-scenes objects, in creation order
/// (a global sequence per component, which re-parenting does not change). Destroyed objects are never returned.
/// </summary>
public static class Finder
{
    /// <summary>The first live T, on an active object unless includeInactive.</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (Component c in EngineState.Current.AllComponents)
        {
            if (c is T t && Matches(c, includeInactive))
            {
                return t;
            }
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (Component c in EngineState.Current.AllComponents)
        {
            if (c is T t && Matches(c, includeInactive))
            {
                list.Add(t);
            }
        }
        return list;
    }

    internal static IEnumerable<GameObject> ActiveObjects()
    {
        List<Component> all = EngineState.Current.AllComponents;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] is Transform t && t.IsAlive && t.GameObject.ActiveInHierarchy)
            {
                yield return t.GameObject;
            }
        }
    }

    private static bool Matches(Component c, bool includeInactive)
    {
        if (!c.IsAlive || c.m_gameObject == null || c.m_gameObject.m_scene == null)
        {
            return false;
        }
        return includeInactive ? c.m_gameObject.m_scene.IsLive : c.m_gameObject.ActiveInHierarchy;
    }
}
