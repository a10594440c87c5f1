using System.Reflection;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Serialization;

/// <summary>Which fields a file carries: for components the same as a copy (<see cref="ObjectCloner.CopiedFields"/>), for data the same rule per class.</summary>
internal static class TreeFields
{
    private static readonly Dictionary<Type, FieldInfo[]> s_data = new();

    public static FieldInfo[] Of(Type type)
    {
        if (typeof(Component).IsAssignableFrom(type))
        {
            return ObjectCloner.CopiedFields(type);
        }
        lock (s_data)
        {
            if (!s_data.TryGetValue(type, out FieldInfo[]? fields))
            {
                fields = type.IsValueType ? StructFields(type) : DataFields(type);
                s_data[type] = fields;
            }
            return fields;
        }
    }

    // A struct is copied whole, so every field of it travels, private ones included.
    private static FieldInfo[] StructFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(f => f.MetadataToken).ToArray();

    private static FieldInfo[] DataFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                bool carried = (f.IsPublic && !f.IsDefined(typeof(NonSerializedAttribute), false)) || f.IsDefined(typeof(SerializedAttribute), false);
                if (carried && !typeof(Delegate).IsAssignableFrom(f.FieldType))
                {
                    fields.Add(f);
                }
            }
        }
        return fields.ToArray();
    }
}
