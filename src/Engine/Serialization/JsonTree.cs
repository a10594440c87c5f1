using System.Text.Json;
using System.Text.Json.Nodes;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Serialization;

/// <summary>
/// A parsed JSON node tree, safe to walk: a missing key or index gives an empty node, and the typed reads give
/// defaults instead of throwing. Its string form is the dedicated writer's text (<see cref="JsonText"/>).
/// </summary>
public sealed class JsonTree
{
    private static readonly JsonTree s_missing = new(null, missing: true);

    private JsonTree(JsonNode? node, bool missing)
    {
        Node = node;
        IsMissing = missing;
    }

    /// <summary>The underlying node; null for JSON null and for a missing node.</summary>
    public JsonNode? Node { get; }

    /// <summary>True when the key or index asked for is not there.</summary>
    public bool IsMissing { get; }

    public bool IsNull => !IsMissing && Node == null;

    public bool IsObject => Node is JsonObject;

    public bool IsArray => Node is JsonArray;

    /// <summary>The child under a key of an object; an empty node for a missing key or a non-object.</summary>
    public JsonTree this[string key] =>
        Node is JsonObject obj && obj.TryGetPropertyValue(key, out JsonNode? child) ? new JsonTree(child, missing: false) : s_missing;

    /// <summary>An element of an array; an empty node outside it.</summary>
    public JsonTree this[int index] =>
        Node is JsonArray array && index >= 0 && index < array.Count ? new JsonTree(array[index], missing: false) : s_missing;

    /// <summary>Elements of an array, keys of an object, 0 otherwise.</summary>
    public int Count => Node switch
    {
        JsonArray array => array.Count,
        JsonObject obj => obj.Count,
        _ => 0,
    };

    /// <summary>The array's elements in order; none for anything else.</summary>
    public IEnumerable<JsonTree> Elements =>
        Node is JsonArray array ? array.Select(n => new JsonTree(n, missing: false)).ToArray() : Array.Empty<JsonTree>();

    /// <summary>The object's keys in order; none for anything else.</summary>
    public IEnumerable<string> Keys => Node is JsonObject obj ? obj.Select(p => p.Key).ToArray() : Array.Empty<string>();

    /// <summary>The text of a string node; "" for anything else.</summary>
    public string Value => Kind == JsonValueKind.String ? Node!.GetValue<JsonElement>().GetString() ?? string.Empty : string.Empty;

    /// <summary>The value of a number node that is a whole 32-bit integer; "200" as a string is no number.</summary>
    public bool TryGetInt(out int value)
    {
        value = 0;
        return Kind == JsonValueKind.Number && Node!.GetValue<JsonElement>().TryGetInt32(out value);
    }

    /// <summary>The integer of a number node; 0 for anything else.</summary>
    public int AsInt => TryGetInt(out int value) ? value : 0;

    /// <summary>The value of a finite number node; 0 for anything else.</summary>
    public double AsDouble => Kind == JsonValueKind.Number && Node!.GetValue<JsonElement>().TryGetDouble(out double d) && double.IsFinite(d) ? d : 0.0;

    /// <summary>true or false nodes; false for anything else.</summary>
    public bool AsBool => Kind == JsonValueKind.True;

    private JsonValueKind Kind => Node is JsonValue v && v.TryGetValue(out JsonElement e) ? e.ValueKind : JsonValueKind.Undefined;

    /// <summary>Parses any JSON text; null (with the reason logged) for text that is not JSON. Never throws.</summary>
    public static JsonTree? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Warning("Could not parse JSON: the text is empty");
            return null;
        }
        try
        {
            return new JsonTree(JsonNode.Parse(text.TrimStart('\uFEFF')), missing: false);
        }
        catch (JsonException ex)
        {
            Log.Warning("Could not parse JSON: " + ex.Message);
            return null;
        }
    }

    /// <summary>As <see cref="Parse"/>, and a root that is not an object is a failed answer too.</summary>
    public static JsonTree? ParseObject(string? text)
    {
        JsonTree? tree = Parse(text);
        if (tree != null && !tree.IsObject)
        {
            Log.Warning("Could not read the JSON answer: its root is not an object");
            return null;
        }
        return tree;
    }

    /// <summary>The dedicated writer's text of this node; null when it holds a non-finite number.</summary>
    public string? ToJson() => IsMissing ? null : JsonText.Write(Node);

    public override string ToString() => ToJson() ?? string.Empty;
}
