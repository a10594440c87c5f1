using System.Reflection;
using System.Runtime.CompilerServices;

namespace RoboIslands.Engine.Core;

/// <summary>
/// The one rule for which fields travel, asked by <see cref="ObjectCloner"/> (Instantiate) and by the bundle
/// serializer alike: public fields not marked [NonSerialized], and [Serialized] ones; never delegates.
/// </summary>
public static class CarriedFields
{
    private static readonly Dictionary<Type, FieldInfo[]> s_cache = new();

    /// <summary>
    /// The fields carried for a type, in a fixed order. Components stop at the engine's own bases, whose state
    /// (enabled flag, owner) is carried by the copier and the file format themselves. A struct travels whole, so
    /// every field of it counts, private ones included.
    /// </summary>
    public static FieldInfo[] Of(Type type)
    {
        lock (s_cache)
        {
            if (!s_cache.TryGetValue(type, out FieldInfo[]? fields))
            {
                fields = type.IsValueType ? EveryField(type) : MarkedFields(type);
                s_cache[type] = fields;
            }
            return fields;
        }
    }

    /// <summary>A fresh instance of a data class to fill field by field: its parameterless constructor when it has one.</summary>
    public static object NewData(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } ctor
            ? ctor.Invoke(null)
            : RuntimeHelpers.GetUninitializedObject(type);

    private static FieldInfo[] EveryField(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(f => f.MetadataToken).ToArray();

    private static FieldInfo[] MarkedFields(Type type)
    {
        bool component = typeof(Component).IsAssignableFrom(type);
        var fields = new List<FieldInfo>();
        for (Type? t = type; t != null && t != typeof(object) && !(component && IsEngineBase(t)); t = t.BaseType)
        {
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                bool marked = (f.IsPublic && !f.IsDefined(typeof(NonSerializedAttribute), false)) || f.IsDefined(typeof(SerializedAttribute), false);
                if (marked && !typeof(Delegate).IsAssignableFrom(f.FieldType))
                {
                    fields.Add(f);
                }
            }
        }
        return fields.ToArray();
    }

    private static bool IsEngineBase(Type t) => t == typeof(Component) || t == typeof(Behaviour) || t == typeof(EngineObject);
}
