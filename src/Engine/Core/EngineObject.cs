using System.Numerics;

namespace RoboIslands.Engine.Core;

/// <summary>
/// Base of objects and components. C# references never turn null: test <see cref="Exists"/>.
/// An object stops existing the moment it is destroyed; its teardown callbacks run at the end of the frame.
/// </summary>
public abstract class EngineObject
{
    internal bool m_doomed;
    internal bool m_destroyed;

    /// <summary>False from the moment Destroy is called (without delay), and for ever after.</summary>
    public bool IsAlive => !m_doomed && !m_destroyed;

    public abstract string Name { get; set; }

    /// <summary>False for null and for destroyed objects.</summary>
    public static bool Exists(EngineObject? obj) => obj != null && obj.IsAlive;

    /// <summary>Destroys the object (with its subtree) or component at the end of the frame, or at the end of the frame in which the scaled delay runs out.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (!Exists(obj))
        {
            return;
        }
        delay = Mathf.SanitizeDuration(delay, "Destroy delay");
        if (delay > 0f)
        {
            EngineState.Current.Destroyer.Schedule(obj!, delay);
            return;
        }
        EngineState.Current.Destroyer.Doom(obj!);
    }

    /// <summary>Destroys at once, running the teardown callbacks before it returns.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj == null || obj.m_destroyed)
        {
            return;
        }
        EngineState.Current.Destroyer.DestroyNow(obj);
    }

    /// <summary>Deep copy of a template or live object; see <see cref="ObjectCloner"/> for what is carried.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool keepWorld = true) where T : EngineObject =>
        ObjectCloner.Instantiate(original, parent, keepWorld);

    /// <summary>A copy placed at a world position and rotation.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : EngineObject
    {
        T copy = ObjectCloner.Instantiate(original, parent, keepWorld: true, placement: (position, rotation));
        return copy;
    }

    /// <summary>Marks the object's root to survive scene changes.</summary>
    public static void KeepAcrossScenes(EngineObject? obj)
    {
        GameObject? go = obj switch
        {
            GameObject g => g,
            Component c => c.GameObject,
            _ => null,
        };
        if (go == null || !go.IsAlive)
        {
            return;
        }
        go.Transform.Root.GameObject.MoveToScene(EngineState.Current.Scenes.KeptScene);
    }

    public override string ToString() => Name;
}
