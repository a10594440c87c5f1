/*
 * Turns the JSON of object trees back into GameObjects. Parse checks the text and returns the root
 * object that Read expects. Read works in three passes: Create makes each object with its
 * components and children, FillComponents sets component fields through TryRead, and
 * RestoreCreationOrder puts the new components back in their recorded order. The passes share
 * m_objects, m_components and m_created, which Read does not clear, so one instance serves one
 * Read. A value that does not fit costs only its field, but a wrong type in the structure, such as
 * a number for a name, throws out of Read to the caller.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Serialization;

/// <summary>
/// Builds object trees from the JSON of <see cref="TreeWriter"/>: all objects and components first, then their
/// fields, so references inside the trees resolve to the new objects. Only registered component types are created;
/// an unknown type is logged and skipped, and a field whose value does not fit is logged and keeps its default.
/// </summary>
internal sealed class TreeReader
{
    /// <summary>
    /// Depth first, parent before children; the object index of a reference points here. A root
    /// with children A and B, where A has a child C, gives root 0, A 1, C 2, B 3. Entries that are
    /// not JSON objects take no index.
    /// </summary>
    private readonly List<GameObject> m_objects = new();
    /// <summary>
    /// Parallel to m_objects: one list per object, with one slot per entry of its components array.
    /// A null slot marks an entry that was skipped or failed, so the component indexes after it
    /// still match the file.
    /// </summary>
    private readonly List<List<Component?>> m_components = new();
    /// <summary>
    /// Holds transforms as well as components, since both have a place in the creation order.
    /// </summary>
    private readonly List<(Component Component, int Order)> m_created = new();
    private readonly Func<string, object?>? m_embedded;
    /// <summary>
    /// Object, component and field being filled, for log texts only. Nested values do not change
    /// it, so a warning from deep inside a list names the outer component field.
    /// </summary>
    private string m_where = string.Empty;

    /// <param name="embedded">Resolves an asset carried in the same bundle by its name.</param>
    public TreeReader(Func<string, object?>? embedded = null)
    {
        m_embedded = embedded;
    }

    /// <summary>Parses the text; null (logged) when it is not a tree file.</summary>
    public static JsonObject? Parse(string text, string source)
    {
        try
        {
            // A missing format compares as null, not 1, and ends at the "known format" error; a
            // format given as a string makes GetValue throw and ends in the catch.
            if (JsonNode.Parse(text) is JsonObject root && root[TreeKeys.Roots] is JsonArray && root[TreeKeys.Format]?.GetValue<int>() == TreeKeys.FormatVersion)
            {
                return root;
            }
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error("The object tree " + source + " could not be read: " + ex.Message);
            return null;
        }
        Log.Error("The object tree " + source + " is not in a known format");
        return null;
    }

    /// <summary>
    /// Makes the roots: under no parent as templates (dormant trees), otherwise as new objects of the scene being
    /// built or the active scene, which get their lifecycle as a scene builder's objects do.
    /// </summary>
    public List<GameObject> Read(JsonObject file, bool asTemplates)
    {
        var roots = new List<GameObject>();
        var objectNodes = new List<JsonObject>();
        foreach (JsonNode? node in file[TreeKeys.Roots]!.AsArray())
        {
            if (node is JsonObject obj)
            {
                roots.Add(Create(obj, parent: null, asTemplates, objectNodes));
            }
        }
        // Starts only when all roots exist, because a field in the first tree may refer to an
        // object in the last. Create appends to objectNodes and m_objects together, so index i
        // means the same object in both.
        for (int i = 0; i < m_objects.Count; i++)
        {
            FillComponents(objectNodes[i], i);
        }
        RestoreCreationOrder();
        return roots;
    }

    /// <summary>
    /// Makes one object and, by recursion, its subtree. Component fields stay untouched here; the
    /// node is kept in objectNodes so that they can be filled later.
    /// </summary>
    private GameObject Create(JsonObject node, Transform? parent, bool asTemplate, List<JsonObject> objectNodes)
    {
        string name = node[TreeKeys.Name]?.GetValue<string>() ?? "GameObject";
        // Only a root chooses between template and scene; a child is placed by its parent,
        // whatever asTemplate says.
        GameObject go = parent != null ? new GameObject(name, parent) : asTemplate ? GameObject.CreateTemplate(name) : new GameObject(name);
        m_objects.Add(go);
        objectNodes.Add(node);
        go.Tag = node[TreeKeys.Tag]?.GetValue<string>() ?? "Untagged";
        go.Layer = node[TreeKeys.Layer]?.GetValue<int>() ?? 0;
        go.SetActiveSelfSilently(node[TreeKeys.Active]?.GetValue<bool>() ?? true);
        Transform t = go.Transform;
        float[] p = ReadFloats(node[TreeKeys.Position], 3, 0f);
        float[] r = ReadFloats(node[TreeKeys.Rotation], 4, 0f);
        float[] s = ReadFloats(node[TreeKeys.Scale], 3, 1f);
        t.LocalPosition = new Vector3(p[0], p[1], p[2]);
        // Four zeros, which is also what a missing rotation reads as, describe no rotation, so
        // they become the identity.
        t.LocalRotation = r.All(v => v == 0f) ? Quaternion.Identity : new Quaternion(r[0], r[1], r[2], r[3]);
        t.LocalScale = new Vector3(s[0], s[1], s[2]);
        Record(t, node);

        var components = new List<Component?>();
        // Must come before the recursion into the children, or a child's list would take this
        // object's index.
        m_components.Add(components);
        if (node[TreeKeys.Components] is JsonArray list)
        {
            foreach (JsonNode? c in list)
            {
                Component? component = CreateComponent(go, c as JsonObject);
                components.Add(component);
                if (component != null)
                {
                    Record(component, (JsonObject)c!);
                }
            }
        }
        if (node[TreeKeys.Children] is JsonArray children)
        {
            foreach (JsonNode? child in children)
            {
                if (child is JsonObject childNode)
                {
                    Create(childNode, go.Transform, asTemplate, objectNodes);
                }
            }
        }
        return go;
    }

    /// <summary>
    /// Without a recorded order the rank is the number of entries so far, which is the reading
    /// order: the third entry gets 2.
    /// </summary>
    private void Record(Component component, JsonObject node) =>
        m_created.Add((component, node[TreeKeys.Order]?.GetValue<int>() ?? m_created.Count));

    /// <summary>
    /// Objects are made parent first, but a builder may have made them in any order; updates and finds follow
    /// creation order, so the new components take the places of the recorded order in the engine's lists.
    /// </summary>
    private void RestoreCreationOrder()
    {
        // Keyed by identity, so an Equals defined by a component type cannot merge two entries.
        var rank = new Dictionary<Component, int>(ReferenceEqualityComparer.Instance);
        foreach ((Component c, int order) in m_created)
        {
            rank[c] = order;
        }
        // The new components keep the same set of sequence numbers and only trade them. If a
        // parent got 10 and its child 11, but the file ranks the child first, the child ends with
        // 10 and the parent with 11.
        long[] sequences = m_created.Select(c => c.Component.m_sequence).Order().ToArray();
        int i = 0;
        foreach ((Component c, _) in m_created.OrderBy(c => c.Order))
        {
            c.m_sequence = sequences[i++];
        }
        EngineState state = EngineState.Current;
        foreach (List<Component> list in new[] { state.AllComponents, state.FixedUpdaters, state.Updaters, state.LateUpdaters })
        {
            // Only the positions held by new components are refilled, so everything else in the
            // list stays where it is. With A ranked 5 and B ranked 2, the list X, A, Y, B becomes
            // X, B, Y, A.
            List<int> slots = Enumerable.Range(0, list.Count).Where(k => rank.ContainsKey(list[k])).ToList();
            // Copied out before the loop writes to the list; a lazy query would read slots that
            // were already overwritten.
            List<Component> ordered = slots.Select(k => list[k]).OrderBy(c => rank[c]).ToList();
            for (int k = 0; k < slots.Count; k++)
            {
                list[slots[k]] = ordered[k];
            }
        }
    }

    /// <summary>
    /// Returns null for an entry that gives no component; the caller still stores that null to keep
    /// the indexes aligned.
    /// </summary>
    private static Component? CreateComponent(GameObject go, JsonObject? node)
    {
        if (node == null)
        {
            return null;
        }
        string typeName = node[TreeKeys.Type]?.GetValue<string>() ?? string.Empty;
        if (!SerializableTypes.TryGetType(typeName, out Type? type) || type == null || !typeof(Component).IsAssignableFrom(type))
        {
            Log.Warning("Skipped a component of the unknown type '" + typeName + "' on '" + go.Name + "'");
            return null;
        }
        try
        {
            Component component = go.Add(type);
            component.Enabled = node[TreeKeys.Enabled]?.GetValue<bool>() ?? true;
            return component;
        }
        catch (Exception ex) when (ex is MissingMethodException or TargetInvocationException or ArgumentException)
        {
            Log.Error("Could not create the component " + typeName + " on '" + go.Name + "': " + ex.Message);
            return null;
        }
    }

    /// <summary>
    /// Goes over the fields of the type, not the keys of the file, so a key that matches no carried
    /// field is ignored.
    /// </summary>
    private void FillComponents(JsonObject node, int objectIndex)
    {
        if (node[TreeKeys.Components] is not JsonArray list)
        {
            return;
        }
        List<Component?> components = m_components[objectIndex];
        for (int i = 0; i < list.Count && i < components.Count; i++)
        {
            Component? component = components[i];
            if (component == null || list[i] is not JsonObject cnode || cnode[TreeKeys.Fields] is not JsonObject fields)
            {
                continue;
            }
            foreach (FieldInfo field in CarriedFields.Of(component.GetType()))
            {
                // An absent key leaves the field alone, while a key with JSON null is read as a
                // value and assigned.
                if (!fields.TryGetPropertyValue(field.Name, out JsonNode? value))
                {
                    continue;
                }
                m_where = m_objects[objectIndex].Name + "." + component.GetType().Name + "." + field.Name;
                if (TryRead(value, field.FieldType, out object? read))
                {
                    field.SetValue(component, read);
                }
                else
                {
                    Log.Warning("The value of " + m_where + " does not fit its field; it keeps its default");
                }
            }
        }
    }

    /// <summary>
    /// Converts one JSON value to the given type, calling itself for items, keys and nested fields.
    /// False means the value does not fit, and the caller must then ignore the out value.
    /// </summary>
    private bool TryRead(JsonNode? node, Type type, out object? value)
    {
        value = null;
        Type? nullable = Nullable.GetUnderlyingType(type);
        if (node == null)
        {
            // JSON null gives null for a reference or nullable type and the zero value for any
            // other value type, so null for an int reads as 0.
            return !type.IsValueType || nullable != null || Default(type, out value);
        }
        type = nullable ?? type;
        try
        {
            if (node is JsonObject special && TryReadSpecial(special, type, out value, out bool handled) && handled)
            {
                return true;
            }
            if (type == typeof(string))
            {
                value = node.GetValue<string>();
                return true;
            }
            if (type == typeof(bool))
            {
                value = node.GetValue<bool>();
                return true;
            }
            if (type == typeof(char))
            {
                string s = node.GetValue<string>();
                value = s.Length == 1 ? s[0] : '\0';
                return s.Length == 1;
            }
            if (type == typeof(float))
            {
                value = ReadFloat(node);
                return true;
            }
            if (type == typeof(double))
            {
                value = ReadDouble(node);
                return true;
            }
            if (type.IsEnum)
            {
                // A ulong enum is read unsigned because a value such as 9223372036854775808 is
                // above the largest Int64.
                JsonElement e = node.GetValue<JsonElement>();
                value = Enum.ToObject(type, Enum.GetUnderlyingType(type) == typeof(ulong) ? e.GetUInt64() : e.GetInt64());
                return true;
            }
            if (type.IsPrimitive || type == typeof(decimal))
            {
                // Deserialize checks the range of the target type: 300 for a byte throws a
                // JsonException, which the catch turns into a misfit.
                value = node.GetValue<JsonElement>().Deserialize(type);
                return true;
            }
            if (type.IsArray && node is JsonArray items)
            {
                // Arrays are handled before the IList case, which they would also match, because
                // Activator cannot create an array without a length.
                Type itemType = type.GetElementType()!;
                var array = Array.CreateInstance(itemType, items.Count);
                for (int i = 0; i < items.Count; i++)
                {
                    if (!TryRead(items[i], itemType, out object? item))
                    {
                        // One bad item fails the whole array, so a field never receives a partly
                        // read one.
                        return false;
                    }
                    array.SetValue(item, i);
                }
                value = array;
                return true;
            }
            if (typeof(IDictionary).IsAssignableFrom(type) && node is JsonArray pairs)
            {
                return TryReadDictionary(pairs, type, out value);
            }
            if (typeof(IList).IsAssignableFrom(type) && node is JsonArray elements)
            {
                var list = (IList)Activator.CreateInstance(type)!;
                Type itemType = TreeWriter.ItemType(type);
                foreach (JsonNode? element in elements)
                {
                    if (!TryRead(element, itemType, out object? item))
                    {
                        return false;
                    }
                    list.Add(item);
                }
                value = list;
                return true;
            }
            // Engine objects, assets, interfaces and abstract types cannot be built from plain
            // data; they are reached only through the marker keys.
            if (node is JsonObject data && !typeof(EngineObject).IsAssignableFrom(type) && !typeof(IAsset).IsAssignableFrom(type) && !type.IsInterface && !type.IsAbstract)
            {
                return TryReadData(data, type, out value);
            }
        }
        catch (Exception ex) when (ex is InvalidOperationException or FormatException or JsonException or OverflowException or ArgumentException or MissingMethodException or TargetInvocationException)
        {
            return false;
        }
        return false;
    }

    /// <summary>References, resources, carried assets, type values and data of a registered subtype.</summary>
    private bool TryReadSpecial(JsonObject node, Type type, out object? value, out bool handled)
    {
        value = null;
        // Stays true once a marker key is found, even when its value does not fit. It turns false
        // only at the end, where no marker was present and the object is plain data.
        handled = true;
        if (node[TreeKeys.Reference] is JsonArray at)
        {
            // A pair that is too short throws an ArgumentException subtype, which TryRead catches
            // as a misfit.
            value = Resolve(at[0]!.GetValue<int>(), at[1]!.GetValue<int>());
            return Fits(value, type);
        }
        if (node[TreeKeys.Resource] is JsonNode path)
        {
            value = Resources.Load(path.GetValue<string>());
            if (value == null)
            {
                Log.Warning("The resource '" + path.GetValue<string>() + "' named at " + m_where + " is not registered");
            }
            return Fits(value, type);
        }
        if (node[TreeKeys.Asset] is JsonNode asset)
        {
            // Without a resolver the result is null, which still fits a reference field and is
            // assigned to it.
            value = m_embedded?.Invoke(asset.GetValue<string>());
            return Fits(value, type);
        }
        if (node[TreeKeys.TypeValue] is JsonNode typeName)
        {
            SerializableTypes.TryGetType(typeName.GetValue<string>(), out Type? named);
            // An unregistered name leaves null here, and the result depends only on whether the
            // field can hold a Type.
            value = named;
            return type.IsAssignableFrom(typeof(Type));
        }
        if (node[TreeKeys.ValueType] is JsonNode valueType)
        {
            if (!SerializableTypes.TryGetType(valueType.GetValue<string>(), out Type? actual) || actual == null || !type.IsAssignableFrom(actual))
            {
                return false;
            }
            return TryReadData(node, actual, out value);
        }
        handled = false;
        return false;
    }

    /// <summary>
    /// Null fits any reference type but no value type; anything else must be an instance of the
    /// type.
    /// </summary>
    private static bool Fits(object? value, Type type) => value == null ? !type.IsValueType : type.IsInstanceOfType(value);

    /// <summary>
    /// Looks up a reference by its two indexes. An index out of range, or the slot of a skipped
    /// component, gives null instead of an error.
    /// </summary>
    private object? Resolve(int objectIndex, int componentIndex)
    {
        if (objectIndex < 0 || objectIndex >= m_objects.Count)
        {
            return null;
        }
        GameObject go = m_objects[objectIndex];
        return componentIndex switch
        {
            TreeKeys.ObjectIndex => go,
            TreeKeys.TransformIndex => go.Transform,
            _ when componentIndex >= 0 && componentIndex < m_components[objectIndex].Count => m_components[objectIndex][componentIndex],
            _ => null,
        };
    }

    /// <summary>
    /// Fills a new data object field by field. Absent fields keep what NewData gave them, keys such
    /// as the type marker are passed over, and one misfit rejects the whole object.
    /// </summary>
    private bool TryReadData(JsonObject node, Type type, out object? value)
    {
        // Must stay typed as object: a struct is boxed here, and SetValue then writes into that
        // one box rather than into a copy.
        object data = CarriedFields.NewData(type);
        foreach (FieldInfo field in CarriedFields.Of(type))
        {
            if (!node.TryGetPropertyValue(field.Name, out JsonNode? fieldNode))
            {
                continue;
            }
            if (!TryRead(fieldNode, field.FieldType, out object? fieldValue))
            {
                value = null;
                return false;
            }
            field.SetValue(data, fieldValue);
        }
        value = data;
        return true;
    }

    /// <summary>
    /// Reads a dictionary from an array of two-element arrays, key then value, which allows keys
    /// that are not strings. A malformed pair or a null key rejects the whole dictionary.
    /// </summary>
    private bool TryReadDictionary(JsonArray pairs, Type type, out object? value)
    {
        value = null;
        var dict = (IDictionary)Activator.CreateInstance(type)!;
        Type[] args = type.IsGenericType ? type.GetGenericArguments() : new[] { typeof(object), typeof(object) };
        foreach (JsonNode? pair in pairs)
        {
            if (pair is not JsonArray kv || kv.Count != 2 || !TryRead(kv[0], args[0], out object? key) || key == null || !TryRead(kv[1], args[1], out object? item))
            {
                return false;
            }
            // The indexer lets the last of two equal keys win, where Add would throw.
            dict[key] = item;
        }
        value = dict;
        return true;
    }

    /// <summary>
    /// Returns true in every case so that it can close the condition for null values in TryRead.
    /// </summary>
    private static bool Default(Type type, out object? value)
    {
        value = Activator.CreateInstance(type);
        return true;
    }

    /// <summary>
    /// Accepts a string as well as a number, since JSON has no literal for NaN or infinity. The
    /// invariant culture keeps "1.5" the same on machines that use a decimal comma.
    /// </summary>
    private static float ReadFloat(JsonNode node)
    {
        JsonElement e = node.GetValue<JsonElement>();
        return e.ValueKind == JsonValueKind.String ? float.Parse(e.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture) : e.GetSingle();
    }

    private static double ReadDouble(JsonNode node)
    {
        JsonElement e = node.GetValue<JsonElement>();
        return e.ValueKind == JsonValueKind.String ? double.Parse(e.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture) : e.GetDouble();
    }

    /// <summary>
    /// Returns exactly count values whatever the node holds: missing or null elements take the
    /// fallback and extra ones are ignored. A scale of [2] with fallback 1 reads as 2, 1, 1.
    /// </summary>
    private static float[] ReadFloats(JsonNode? node, int count, float fallback)
    {
        var values = Enumerable.Repeat(fallback, count).ToArray();
        if (node is JsonArray array)
        {
            for (int i = 0; i < count && i < array.Count; i++)
            {
                if (array[i] != null)
                {
                    values[i] = ReadFloat(array[i]!);
                }
            }
        }
        return values;
    }
}
