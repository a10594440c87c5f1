/*
 * Turns live game objects into one JSON document in two passes. Write first numbers the objects
 * and components under the given roots, then walks the same trees again to emit them, so a
 * reference to something later in the tree already has its index. WriteValue is the hub for field
 * values: it recurses through lists, dictionaries and data objects, and sends engine objects and
 * assets to the methods that turn them into indices, paths or names. The lookup tables and the
 * current field's location are instance state, so one writer serves one call at a time.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Serialization;

/// <summary>
/// Writes object trees as JSON: per object its name, tag, layer, active flag, local placement, components and
/// children in order; per component its registered type name, enabled flag and carried fields. References inside the
/// trees become indices, built-in resources their registry paths; other outside references are dropped with a log line.
/// </summary>
internal sealed class TreeWriter
{
    private static readonly JsonSerializerOptions s_jsonOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Place of each object, Transform and component in the document. Objects and Transforms carry
    /// a constant from TreeKeys in the second slot, other components their position in the object's
    /// list. Keys compare by identity, so a type's own Equals can't merge two entries.
    /// </summary>
    private readonly Dictionary<object, (int Object, int Component)> m_index = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Rank of each component, Transforms included, by m_sequence across the whole written tree.
    /// </summary>
    private readonly Dictionary<Component, int> m_order = new(ReferenceEqualityComparer.Instance);
    private Dictionary<object, string> m_resourcePaths = new(ReferenceEqualityComparer.Instance);
    private readonly Func<object, string?>? m_embed;
    /// <summary>
    /// Reference values now being written, from the field down to the current one. It holds the
    /// open nesting only, so an object met twice side by side is written twice, and only one met
    /// inside itself is cut off.
    /// </summary>
    private readonly HashSet<object> m_path = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Object, component and field being written, kept for log messages raised deep inside nested
    /// values.
    /// </summary>
    private string m_where = string.Empty;

    /// <param name="embed">Carries an asset that is not built in (a bundle's); returns its name there, or null.</param>
    public TreeWriter(Func<object, string?>? embed = null)
    {
        m_embed = embed;
    }

    public static string ToText(JsonNode node) => node.ToJsonString(s_jsonOptions);

    public JsonObject Write(IReadOnlyList<GameObject> roots)
    {
        // Taken now, not when the writer was made: a scene's builder loads its resources only when it runs.
        m_resourcePaths = ResourcePaths();
        int next = 0;
        foreach (GameObject root in roots)
        {
            // The counter runs on across roots, so the second root's number follows the last
            // descendant of the first.
            Number(root, ref next);
        }
        int rank = 0;
        // Transforms are keys of the index too, so they get ranks here and WriteObject can look
        // theirs up. Sequences 17, 40 and 23 become ranks 0, 2 and 1.
        foreach (Component c in m_index.Keys.OfType<Component>().OrderBy(c => c.m_sequence))
        {
            m_order[c] = rank++;
        }
        var array = new JsonArray();
        foreach (GameObject root in roots)
        {
            array.Add(WriteObject(root));
        }
        return new JsonObject { [TreeKeys.Format] = TreeKeys.FormatVersion, [TreeKeys.Roots] = array };
    }

    /// <summary>
    /// Numbers parents before children, depth first: a root with children A and C, where A has a
    /// child B, gives root 0, A 1, B 2, C 3. WriteObject nests objects in this same order, so a
    /// reader counting objects as they appear arrives at the same numbers.
    /// </summary>
    private void Number(GameObject go, ref int next)
    {
        int index = next++;
        m_index[go] = (index, TreeKeys.ObjectIndex);
        m_index[go.Transform] = (index, TreeKeys.TransformIndex);
        int c = 0;
        foreach (Component component in LiveComponents(go))
        {
            // Unregistered components take a number as well; WriteObject keeps their slot with a
            // null.
            m_index[component] = (index, c++);
        }
        foreach (Transform child in LiveChildren(go))
        {
            Number(child.GameObject, ref next);
        }
    }

    /// <summary>
    /// Number and WriteObject both take components from here. If their filters differed, the
    /// written indices would point at the wrong components. The Transform is left out because its
    /// placement is written on the object itself.
    /// </summary>
    internal static IEnumerable<Component> LiveComponents(GameObject go) => go.m_components.Where(c => c is not Transform && c.IsAlive);

    /// <summary>
    /// Shared by both passes for the same reason: a child skipped in one only would shift each
    /// later object number.
    /// </summary>
    internal static IEnumerable<Transform> LiveChildren(GameObject go) => go.Transform.m_children.Where(t => t.IsAlive);

    private JsonObject WriteObject(GameObject go)
    {
        Transform t = go.Transform;
        var components = new JsonArray();
        foreach (Component c in LiveComponents(go))
        {
            string? typeName = SerializableTypes.NameOf(c.GetType());
            if (typeName == null)
            {
                Log.Warning("The component " + c.GetType().FullName + " on '" + go.Name + "' is not registered for files; it was left out");
                // The null keeps the slot. Without it the components after this one would move
                // down by one and references to them, already numbered, would miss.
                components.Add((JsonNode?)null);
                continue;
            }
            var fields = new JsonObject();
            foreach (FieldInfo field in CarriedFields.Of(c.GetType()))
            {
                m_where = go.Name + "." + c.GetType().Name + "." + field.Name;
                fields[field.Name] = WriteValue(field.GetValue(c), field.FieldType);
            }
            components.Add(new JsonObject { [TreeKeys.Type] = typeName, [TreeKeys.Enabled] = c.Enabled, [TreeKeys.Order] = m_order[c], [TreeKeys.Fields] = fields });
        }
        var children = new JsonArray();
        foreach (Transform child in LiveChildren(go))
        {
            children.Add(WriteObject(child.GameObject));
        }
        return new JsonObject
        {
            [TreeKeys.Name] = go.Name,
            [TreeKeys.Tag] = go.Tag,
            [TreeKeys.Layer] = go.Layer,
            [TreeKeys.Active] = go.ActiveSelf,
            [TreeKeys.Order] = m_order[t],
            [TreeKeys.Position] = Floats(t.LocalPosition.X, t.LocalPosition.Y, t.LocalPosition.Z),
            [TreeKeys.Rotation] = Floats(t.LocalRotation.X, t.LocalRotation.Y, t.LocalRotation.Z, t.LocalRotation.W),
            [TreeKeys.Scale] = Floats(t.LocalScale.X, t.LocalScale.Y, t.LocalScale.Z),
            [TreeKeys.Components] = components,
            [TreeKeys.Children] = children,
        };
    }

    private static JsonArray Floats(params float[] values) => new(values.Select(Float).ToArray());

    /// <summary>
    /// JSON has no number for NaN or the infinities, so those become strings such as "NaN" or
    /// "-Infinity"; finite values stay numbers.
    /// </summary>
    private static JsonNode Float(float f) => float.IsFinite(f) ? JsonValue.Create(f) : JsonValue.Create(f.ToString("R", CultureInfo.InvariantCulture));

    private static JsonNode Double(double d) => double.IsFinite(d) ? JsonValue.Create(d) : JsonValue.Create(d.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>
    /// Picks the JSON form by the runtime type of the value; the declared type matters only for
    /// data objects, which name their type when the two differ. Null means nothing to carry, and
    /// the caller still writes it under the field or item.
    /// </summary>
    private JsonNode? WriteValue(object? value, Type declared)
    {
        // The order of cases decides: an EngineObject that is also an IAsset is written as a
        // reference, and both are caught before the structural part below could copy their fields.
        switch (value)
        {
            case null:
            case Delegate:
                return null;
            case string s:
                return JsonValue.Create(s);
            case bool b:
                return JsonValue.Create(b);
            case char ch:
                return JsonValue.Create(ch.ToString());
            case Enum e:
                // An enum over ulong can hold values above long.MaxValue, such as 1 shifted left
                // by 63, for which ToInt64 throws. The other underlying types fit in a long.
                return Enum.GetUnderlyingType(e.GetType()) == typeof(ulong)
                    ? JsonValue.Create(System.Convert.ToUInt64(e, CultureInfo.InvariantCulture))
                    : JsonValue.Create(System.Convert.ToInt64(e, CultureInfo.InvariantCulture));
            case float f:
                return Float(f);
            case double d:
                return Double(d);
            case decimal m:
                return JsonValue.Create(m);
            case ulong ul:
                return JsonValue.Create(ul);
            case sbyte or byte or short or ushort or int or uint or long:
                return JsonValue.Create(System.Convert.ToInt64(value, CultureInfo.InvariantCulture));
            case EngineObject obj:
                return WriteReference(obj);
            case IAsset asset:
                return WriteAsset(asset);
            case Type type:
                string? typeName = SerializableTypes.NameOf(type);
                if (typeName == null)
                {
                    Log.Warning("Left out the type value " + type + " at " + m_where + ": the type is not registered");
                    return null;
                }
                return new JsonObject { [TreeKeys.TypeValue] = typeName };
        }
        Type runtime = value.GetType();
        // Value types are boxed afresh at each read, so their identity says nothing about cycles
        // and they are not tracked.
        if (!runtime.IsValueType && !m_path.Add(value))
        {
            Log.Warning("Left out a value at " + m_where + " that contains itself");
            return null;
        }
        try
        {
            // Arrays implement IList too, so they must come first to use their element type
            // directly.
            return value switch
            {
                Array array => WriteItems(array, runtime.GetElementType()!),
                IDictionary dict => WriteDictionary(dict, runtime),
                IList list => WriteItems(list, ItemType(runtime)),
                _ => WriteData(value, runtime, declared),
            };
        }
        finally
        {
            // Runs on exceptions as well, so the same object can be written again from a sibling
            // field. For a boxed value type, which was not added, it does nothing.
            m_path.Remove(value);
        }
    }

    private JsonArray WriteItems(IEnumerable items, Type itemType)
    {
        var array = new JsonArray();
        foreach (object? item in items)
        {
            array.Add(WriteValue(item, itemType));
        }
        return array;
    }

    /// <summary>
    /// Each entry becomes a two-element array [key, value] instead of a JSON property, because keys
    /// may be numbers, references or data objects. A non-generic dictionary declares both sides as
    /// object, so data values inside it name their type.
    /// </summary>
    private JsonArray WriteDictionary(IDictionary dict, Type runtime)
    {
        Type[] args = runtime.IsGenericType ? runtime.GetGenericArguments() : new[] { typeof(object), typeof(object) };
        var array = new JsonArray();
        foreach (DictionaryEntry e in dict)
        {
            array.Add(new JsonArray(WriteValue(e.Key, args[0]), WriteValue(e.Value, args[1])));
        }
        return array;
    }

    private JsonNode? WriteData(object value, Type runtime, Type declared)
    {
        var obj = new JsonObject();
        // A boxed nullable has the plain type at run time, so a field declared Vector2? holding a
        // Vector2 counts as a match and needs no type name.
        if (runtime != declared && !(Nullable.GetUnderlyingType(declared) == runtime))
        {
            string? typeName = SerializableTypes.NameOf(runtime);
            if (typeName == null)
            {
                Log.Warning("Left out a " + runtime.FullName + " at " + m_where + ": a value of another type than its field's must be registered");
                return null;
            }
            obj[TreeKeys.ValueType] = typeName;
        }
        foreach (FieldInfo field in CarriedFields.Of(runtime))
        {
            obj[field.Name] = WriteValue(field.GetValue(value), field.FieldType);
        }
        return obj;
    }

    private JsonNode? WriteReference(EngineObject obj)
    {
        // A destroyed object is written as null without a log line.
        if (!obj.IsAlive)
        {
            return null;
        }
        // The written tree is tried before the resources. A pair [3, 0] means the first component,
        // not counting the Transform, of the fourth object.
        if (m_index.TryGetValue(obj, out (int Object, int Component) at))
        {
            return new JsonObject { [TreeKeys.Reference] = new JsonArray(at.Object, at.Component) };
        }
        if (m_resourcePaths.TryGetValue(obj, out string? path))
        {
            return new JsonObject { [TreeKeys.Resource] = path };
        }
        Log.Warning("Dropped the reference at " + m_where + " to '" + obj.Name + "', which lies outside the written tree");
        return null;
    }

    private JsonNode? WriteAsset(IAsset asset)
    {
        if (m_resourcePaths.TryGetValue(asset, out string? path))
        {
            return new JsonObject { [TreeKeys.Resource] = path };
        }
        // Having no embed function and getting no name from it both end in the warning below.
        if (m_embed?.Invoke(asset) is { } name)
        {
            return new JsonObject { [TreeKeys.Asset] = name };
        }
        Log.Warning("Dropped the reference at " + m_where + " to a " + asset.GetType().Name + " that is neither built in nor carried in the file");
        return null;
    }

    /// <summary>
    /// Finds the item type by walking up the base classes to List&lt;T&gt;, so a class Names :
    /// List&lt;string&gt; gives string. Other lists are asked for IList&lt;T&gt;, and when that
    /// fails the type is object, which makes data items name their own types.
    /// </summary>
    internal static Type ItemType(Type listType)
    {
        for (Type? t = listType; t != null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
            {
                return t.GetGenericArguments()[0];
            }
        }
        Type? enumerable = listType.GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IList<>));
        return enumerable?.GetGenericArguments()[0] ?? typeof(object);
    }

    /// <summary>Loaded built-in resources by identity, so a reference to one is written as its path.</summary>
    private static Dictionary<object, string> ResourcePaths()
    {
        var paths = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
        foreach ((string path, ResourceEntry entry) in EngineState.Current.Resources)
        {
            // Entries not yet loaded are skipped: with no value in memory, nothing in the tree can
            // be matched to them.
            if (entry.Loaded && entry.Value != null)
            {
                // When two paths share one value, the first one enumerated wins; Add would throw
                // here.
                paths.TryAdd(entry.Value, path);
            }
        }
        return paths;
    }
}
