using System.Reflection;

namespace RoboIslands.Engine.Serialization;

/// <summary>
/// The types a file may name: component types (and polymorphic data types) registered by name. Nothing else is
/// created from a file. The engine's own components are registered from the start.
/// </summary>
public static class SerializableTypes
{
    private static TypeRegistry Registry => Platform.Services.Get(() => new TypeRegistry());

    /// <summary>Registers a type under a name (its full name by default).</summary>
    public static void Register(Type type, string? name = null) => Registry.Add(type, name ?? type.FullName ?? type.Name);

    public static void Register<T>(string? name = null) => Register(typeof(T), name);

    /// <summary>Registers every concrete component type of the assembly under its full name.</summary>
    public static void RegisterComponents(Assembly assembly)
    {
        foreach (Type type in TypeRegistry.ComponentTypesOf(assembly))
        {
            Register(type);
        }
    }

    public static bool TryGetType(string name, out Type? type) => Registry.TryGet(name, out type);

    /// <summary>The name a type is written under, or null when it is not registered.</summary>
    public static string? NameOf(Type type) => Registry.NameOf(type);
}
