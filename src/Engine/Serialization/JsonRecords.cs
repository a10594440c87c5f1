using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Serialization;

/// <summary>
/// Fills plain records from JSON by exact field name. Enums are read from numbers (also numbers that name no member);
/// missing keys keep the record's defaults. A type mismatch, a malformed text or a non-finite number makes the whole
/// document unreadable: it is logged and the result is null.
/// </summary>
public static class JsonRecords
{
    private static readonly JsonSerializerOptions s_ignore = MakeOptions(JsonUnmappedMemberHandling.Skip);
    private static readonly JsonSerializerOptions s_refuse = MakeOptions(JsonUnmappedMemberHandling.Disallow);

    /// <summary>The record (or list of records) read from the text, or null (logged) when the text does not read as one.</summary>
    public static T? Read<T>(string? text, UnknownKeys unknownKeys = UnknownKeys.Ignore) where T : class
    {
        if (TryRead(text, unknownKeys, out T? value, out string? error))
        {
            return value;
        }
        Log.Warning("Could not read " + typeof(T).Name + " from JSON: " + error);
        return null;
    }

    /// <summary>As <see cref="Read{T}"/>, without logging: the reason comes back in <paramref name="error"/>.</summary>
    public static bool TryRead<T>(string? text, UnknownKeys unknownKeys, out T? value, out string? error) where T : class
    {
        value = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            error = "the text is empty";
            return false;
        }
        try
        {
            T? read = JsonSerializer.Deserialize<T>(text.TrimStart('\uFEFF'), unknownKeys == UnknownKeys.Refuse ? s_refuse : s_ignore);
            if (read == null)
            {
                error = "the document is null";
                return false;
            }
            if (FindNonFinite(read, typeof(T).Name, new HashSet<object>(ReferenceEqualityComparer.Instance)) is { } where)
            {
                error = "a number is not finite at " + where;
                return false;
            }
            value = read;
            error = null;
            return true;
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            error = ex.Message;
            return false;
        }
    }

    private static JsonSerializerOptions MakeOptions(JsonUnmappedMemberHandling unmapped) => new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        UnmappedMemberHandling = unmapped,
        NumberHandling = JsonNumberHandling.Strict,
    };

    /// <summary>The path of the first NaN or infinite float or double in the graph, or null.</summary>
    private static string? FindNonFinite(object? value, string path, HashSet<object> seen)
    {
        switch (value)
        {
            case null or string or bool or Enum:
                return null;
            case float f:
                return float.IsFinite(f) ? null : path;
            case double d:
                return double.IsFinite(d) ? null : path;
            case IDictionary dict:
                foreach (DictionaryEntry e in dict)
                {
                    if (FindNonFinite(e.Value, path + "." + e.Key, seen) is { } found)
                    {
                        return found;
                    }
                }
                return null;
            case IEnumerable list:
                int index = 0;
                foreach (object? item in list)
                {
                    if (FindNonFinite(item, path + "[" + index++ + "]", seen) is { } found)
                    {
                        return found;
                    }
                }
                return null;
        }
        Type type = value.GetType();
        if (type.IsPrimitive || (!type.IsValueType && !seen.Add(value)))
        {
            return null;
        }
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (FindNonFinite(field.GetValue(value), path + "." + field.Name, seen) is { } found)
            {
                return found;
            }
        }
        foreach (PropertyInfo property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (property.CanRead && property.CanWrite && property.GetIndexParameters().Length == 0
                && FindNonFinite(property.GetValue(value), path + "." + property.Name, seen) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
