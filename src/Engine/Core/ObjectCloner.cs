using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace RoboIslands.Engine.Core;

/// <summary>
/// Instantiate: deep copies an object tree. Carried: public instance fields and [Serialized] fields, with the
/// original's current values. Collections and plain data classes are deep-copied; assets (<see cref="IAsset"/>)
/// are shared; references into the copied subtree are remapped, those outside are kept; delegates are not copied.
/// </summary>
public static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> s_fieldCache = new();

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
        CopyAllFields(sourceRoot, map);

        Transform rootTransform = copyRoot.Transform;
        rootTransform.CopyPlacementFrom(sourceRoot.Transform);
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
            rootTransform.LocalScale = new Vector3(
                parentScale.X == 0f ? 0f : scale.X / parentScale.X,
                parentScale.Y == 0f ? 0f : scale.Y / parentScale.Y,
                parentScale.Z == 0f ? 0f : scale.Z / parentScale.Z);
        }

        if (!intoTemplate && copyRoot.ActiveInHierarchy)
        {
            Lifecycle.Activate(copyRoot);
        }
        return (T)map.Remap<object>(original);
    }

    private static void CopyTree(GameObject source, GameObject copy, CopyMap map)
    {
        map.Add(source, copy);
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
            var component = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            component.Enabled = c.Enabled;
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
            var visited = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            foreach (FieldInfo field in CopiedFields(c.GetType()))
            {
                field.SetValue(copy, CopyValue(field.GetValue(c), map, visited));
            }
            try
            {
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

    /// <summary>The fields a copy (or a bundle) carries for a type, base classes included, up to the engine's own bases.</summary>
    public static FieldInfo[] CopiedFields(Type type)
    {
        lock (s_fieldCache)
        {
            if (s_fieldCache.TryGetValue(type, out FieldInfo[]? cached))
            {
                return cached;
            }
            var fields = new List<FieldInfo>();
            for (Type? t = type; t != null && t != typeof(Component) && t != typeof(Behaviour) && t != typeof(EngineObject) && t != typeof(object); t = t.BaseType)
            {
                foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    bool carried = (f.IsPublic && !f.IsDefined(typeof(NonSerializedAttribute), false)) || f.IsDefined(typeof(SerializedAttribute), inherit: false);
                    if (!carried || f.IsLiteral || typeof(Delegate).IsAssignableFrom(f.FieldType))
                    {
                        continue;
                    }
                    fields.Add(f);
                }
            }
            FieldInfo[] result = fields.ToArray();
            s_fieldCache[type] = result;
            return result;
        }
    }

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
            return value;
        }
        if (visited.TryGetValue(value, out object? seen))
        {
            return seen;
        }
        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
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
        object data = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } ctor
            ? ctor.Invoke(null)
            : RuntimeHelpers.GetUninitializedObject(type);
        visited[value] = data;
        foreach (FieldInfo f in DataFields(type))
        {
            f.SetValue(data, CopyValue(f.GetValue(value), map, visited));
        }
        return data;
    }

    private static IEnumerable<FieldInfo> DataFields(Type type)
    {
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (((f.IsPublic && !f.IsDefined(typeof(NonSerializedAttribute), false)) || f.IsDefined(typeof(SerializedAttribute), false)) && !typeof(Delegate).IsAssignableFrom(f.FieldType))
                {
                    yield return f;
                }
            }
        }
    }
}
