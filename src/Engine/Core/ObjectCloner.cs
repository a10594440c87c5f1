/*
 * Copies a game object tree in two passes: CopyTree builds the new objects and components and
 * records each pair in a CopyMap, then CopyAllFields fills the fields through that map. Both
 * passes skip dead components and children. A copy meant for a template parent is only attached
 * there; otherwise MakeLive places it in a scene or under its parent and registers its components.
 * Activation comes last, so Awake and OnEnable find the fields and the pose in place.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace RoboIslands.Engine.Core;

/// <summary>
/// Instantiate: deep copies an object tree. Carried: the fields <see cref="CarriedFields"/> names, with the
/// original's current values. Collections and plain data classes are deep-copied; assets (<see cref="IAsset"/>)
/// are shared; references into the copied subtree are remapped, those outside are kept; delegates are not copied.
/// </summary>
public static class ObjectCloner
{
    internal static T Instantiate<T>(T original, Transform? parent, bool keepWorld, (Vector3 Position, Quaternion Rotation)? placement = null)
        where T : EngineObject
    {
        GameObject sourceRoot = original switch
        {
            GameObject go => go,
            Component c => c.GameObject,
            _ => throw new ArgumentException("Only objects and components can be instantiated"),
        };
        var map = new CopyMap();
        GameObject copyRoot = GameObject.CreateDetached(sourceRoot.Name);
        CopyTree(sourceRoot, copyRoot, map);
        // Needs the finished map: a field may refer to an object that comes later in the tree than
        // its owner.
        CopyAllFields(sourceRoot, map);

        Transform rootTransform = copyRoot.Transform;
        rootTransform.CopyPlacementFrom(sourceRoot.Transform);
        // Under a template the copy stays dormant: it is neither registered nor activated.
        bool intoTemplate = parent != null && parent.GameObject.IsTemplate;
        if (!intoTemplate)
        {
            MakeLive(copyRoot, parent);
        }
        else
        {
            parent!.AttachChild(rootTransform);
        }

        // Placement: world pose of the original kept, a local pose under the parent, or an explicit pose.
        if (placement is { } p)
        {
            rootTransform.Position = p.Position;
            rootTransform.Rotation = p.Rotation;
        }
        else if (parent != null && keepWorld)
        {
            Transform source = sourceRoot.Transform;
            rootTransform.Position = source.Position;
            rootTransform.Rotation = source.Rotation;
            Vector3 parentScale = parent.LossyScale;
            Vector3 scale = source.LossyScale;
            // Divides out the parent's scale: a world scale of 2 under a parent scaled by 4 needs
            // a local 0.5. A zero parent axis gives 0 rather than infinity.
            rootTransform.LocalScale = new Vector3(
                parentScale.X == 0f ? 0f : scale.X / parentScale.X,
                parentScale.Y == 0f ? 0f : scale.Y / parentScale.Y,
                parentScale.Z == 0f ? 0f : scale.Z / parentScale.Z);
        }

        if (!intoTemplate && copyRoot.ActiveInHierarchy)
        {
            Lifecycle.Activate(copyRoot);
        }
        // Returns the counterpart of what was passed in, so instantiating a component gives the
        // copied component, not its object.
        return (T)map.Remap<object>(original);
    }

    private static void CopyTree(GameObject source, GameObject copy, CopyMap map)
    {
        map.Add(source, copy);
        // The new object already has its own Transform, so it is mapped here and left out of the
        // component loop.
        map.Add(source.Transform, copy.Transform);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.SetActiveSelfSilently(source.ActiveSelf);
        copy.Transform.CopyPlacementFrom(source.Transform);
        foreach (Component c in source.m_components)
        {
            if (c is Transform || !c.IsAlive)
            {
                continue;
            }
            // Component types need a parameterless constructor, which may be non-public; without
            // one this throws and the instantiation stops.
            var component = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            component.Enabled = c.Enabled;
            // Callbacks are held back because the fields are still at their constructor values.
            copy.AddComponent(component, runCallbacks: false);
            map.Add(c, component);
        }
        foreach (Transform child in source.Transform.m_children)
        {
            if (!child.IsAlive)
            {
                continue;
            }
            var childCopy = new GameObject(child.Name, copy.Transform);
            CopyTree(child.GameObject, childCopy, map);
        }
    }

    private static void CopyAllFields(GameObject source, CopyMap map)
    {
        foreach (Component c in source.m_components)
        {
            if (c is Transform || !c.IsAlive)
            {
                continue;
            }
            var copy = (Component)map.Remap<object>(c);
            // One table per component: two fields sharing a list share its copy too, but two
            // components sharing a list each get their own.
            var visited = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            foreach (FieldInfo field in CarriedFields.Of(c.GetType()))
            {
                field.SetValue(copy, CopyValue(field.GetValue(c), map, visited));
            }
            try
            {
                // Runs during the second pass, so components later in the walk do not have their
                // copied fields yet. An exception is logged and the copying goes on.
                copy.OnCopied(c, map);
            }
            catch (Exception ex)
            {
                Log.Exception(ex);
            }
        }
        foreach (Transform child in source.Transform.m_children)
        {
            if (child.IsAlive)
            {
                CopyAllFields(child.GameObject, map);
            }
        }
    }

    /// <summary>
    /// Clears the template flag on the whole copy before attaching it, then registers its
    /// components. Without a parent the copy becomes a root of the target scene.
    /// </summary>
    private static void MakeLive(GameObject copyRoot, Transform? parent)
    {
        Scene scene = parent?.GameObject.Scene ?? EngineState.Current.Scenes.TargetSceneForNewObjects;
        ClearTemplateFlag(copyRoot);
        if (parent != null)
        {
            parent.AttachChild(copyRoot.Transform);
        }
        else
        {
            GameObject.SetSceneRecursive(copyRoot, scene);
            scene.m_roots.Add(copyRoot);
        }
        RegisterTree(copyRoot);
    }

    private static void ClearTemplateFlag(GameObject go)
    {
        go.m_isTemplate = false;
        foreach (Transform child in go.Transform.m_children)
        {
            ClearTemplateFlag(child.GameObject);
        }
    }

    /// <summary>
    /// Registers inactive objects' components too, Transforms included.
    /// </summary>
    private static void RegisterTree(GameObject go)
    {
        foreach (Component c in go.m_components)
        {
            EngineState.Current.Register(c);
        }
        foreach (Transform child in go.Transform.m_children)
        {
            RegisterTree(child.GameObject);
        }
    }

    /// <summary>
    /// Case order matters: an engine object that is also an asset is shared, not remapped, because
    /// IAsset is tested first.
    /// </summary>
    private static object? CopyValue(object? value, CopyMap map, Dictionary<object, object> visited)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
            case Delegate:
            case IAsset:
            case Type:
                return value is Delegate ? null : value;
            case EngineObject obj:
                return map.Remap<object>(obj);
        }
        Type type = value.GetType();
        if (type.IsValueType)
        {
            // Structs are taken whole, so references inside them are not remapped.
            return value;
        }
        if (visited.TryGetValue(value, out object? seen))
        {
            return seen;
        }
        // Must come before the IList case: arrays implement IList, but their Add throws.
        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            // Recorded before it is filled, so a collection or data object that contains itself
            // finds its copy instead of recursing forever. The other cases do the same.
            visited[value] = copy;
            for (int i = 0; i < array.Length; i++)
            {
                copy.SetValue(CopyValue(array.GetValue(i), map, visited), i);
            }
            return copy;
        }
        if (value is IDictionary dict)
        {
            var copy = (IDictionary)Activator.CreateInstance(type)!;
            visited[value] = copy;
            foreach (DictionaryEntry e in dict)
            {
                // Keys are copied as well, so a key object inside the copied tree is replaced by
                // its copy.
                copy[CopyValue(e.Key, map, visited)!] = CopyValue(e.Value, map, visited);
            }
            return copy;
        }
        if (value is IList list)
        {
            var copy = (IList)Activator.CreateInstance(type)!;
            visited[value] = copy;
            foreach (object? item in list)
            {
                copy.Add(CopyValue(item, map, visited));
            }
            return copy;
        }
        // A plain data class: a fresh instance with its carried fields copied.
        object data = CarriedFields.NewData(type);
        visited[value] = data;
        foreach (FieldInfo f in CarriedFields.Of(type))
        {
            f.SetValue(data, CopyValue(f.GetValue(value), map, visited));
        }
        return data;
    }
}
