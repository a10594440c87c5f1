/*
 * Keeps a two-way table between type names in files and the types they stand for. The constructor
 * fills it with the engine assembly's concrete components under their full names, and Add takes
 * further types, logging an error and changing nothing when it refuses one.
 */
using System.Reflection;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Serialization;

/// <summary>The per-host table behind <see cref="SerializableTypes"/>.</summary>
internal sealed class TypeRegistry
{
    private readonly Dictionary<string, Type> m_byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, string> m_byType = new();

    public TypeRegistry()
    {
        foreach (Type type in ComponentTypesOf(typeof(Component).Assembly))
        {
            Add(type, type.FullName ?? type.Name);
        }
    }

    public void Add(Type type, string name)
    {
        if (type == typeof(Transform) || type.IsAbstract || type.IsInterface || type.ContainsGenericParameters)
        {
            Log.Error("The type " + type + " can't be created from a file");
            return;
        }
        // Repeating the same name and type passes. A type added under a second name is found by
        // both, while NameOf returns the latest.
        if (m_byName.TryGetValue(name, out Type? existing) && existing != type)
        {
            Log.Error("The name '" + name + "' is already registered for " + existing);
            return;
        }
        m_byName[name] = type;
        m_byType[type] = name;
    }

    public bool TryGet(string name, out Type? type) => m_byName.TryGetValue(name, out type);

    public string? NameOf(Type type) => m_byType.TryGetValue(type, out string? name) ? name : null;

    public static IEnumerable<Type> ComponentTypesOf(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException ex)
        {
            // Types that failed to load appear as null in this array; the rest are still usable.
            types = ex.Types.Where(t => t != null).ToArray()!;
        }
        return types.Where(t => typeof(Component).IsAssignableFrom(t) && t != typeof(Transform)
            && !t.IsAbstract && !t.ContainsGenericParameters);
    }
}
