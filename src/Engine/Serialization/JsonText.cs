/*
 * Turns object graphs and JSON node trees into text by appending to one StringBuilder handed down
 * a recursive walk. TryWriteValue writes scalars itself and passes dictionaries, lists and records
 * to helpers that call it back for each child; TryWriteNode walks node trees, and the two walks
 * cross where a record holds a node or a node holds a plain value. Failure travels up as false
 * with an error text. The Write overloads log it and drop the partly filled builder, so no caller
 * sees half a document.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Serialization;

/// <summary>
/// The dedicated JSON writer of layout files: one compact line; record fields as keys in field order; integers as
/// written, doubles in "G15" with ".0" added when the text has neither '.' nor 'E'; every character outside
/// printable ASCII as a lowercase \u escape. Non-finite numbers are refused (null result, logged).
/// </summary>
public static class JsonText
{
    /// <summary>The JSON text of a record, list, dictionary or plain value; null (logged) when it holds a non-finite number.</summary>
    public static string? Write(object? value)
    {
        var text = new StringBuilder();
        if (!TryWriteValue(text, value, new HashSet<object>(ReferenceEqualityComparer.Instance), out string? error))
        {
            Log.Warning("Could not write JSON: " + error);
            return null;
        }
        return text.ToString();
    }

    /// <summary>The JSON text of a node tree; null (logged) when it holds a non-finite number.</summary>
    public static string? Write(JsonNode? node)
    {
        var text = new StringBuilder();
        if (!TryWriteNode(text, node, out string? error))
        {
            Log.Warning("Could not write JSON: " + error);
            return null;
        }
        return text.ToString();
    }

    /// <summary>A double as the writer puts it: "G15", invariant culture, ".0" added to a text without '.' or 'E' (3 → 3.0).</summary>
    public static string FormatDouble(double value)
    {
        // Throws, while the writers report an error instead; TryAppendDouble therefore tests the
        // value before it calls here.
        if (!double.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), "A JSON number must be finite");
        }
        // Fifteen significant digits can round: 0.1 + 0.2 gives "0.3". The added ".0" lets a
        // reader tell a double from an integer, while 1E+20 already shows it by its 'E' and stays
        // as it is.
        string text = value.ToString("G15", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }

    /// <summary>A JSON string literal: '"' and '\' escaped, every character outside 0x20-0x7E as \uXXXX in lowercase hex.</summary>
    public static string Quote(string value)
    {
        var text = new StringBuilder(value.Length + 2);
        AppendQuoted(text, value);
        return text.ToString();
    }

    private static void AppendQuoted(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (char c in value)
        {
            if (c == '"' || c == '\\')
            {
                text.Append('\\').Append(c);
            }
            else if (c < 0x20 || c > 0x7E)
            {
                text.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            }
            else
            {
                text.Append(c);
            }
        }
        text.Append('"');
    }

    /// <summary>
    /// The set holds the containers now being written, from the root down to this value, compared
    /// by reference.
    /// </summary>
    private static bool TryWriteValue(StringBuilder text, object? value, HashSet<object> path, out string? error)
    {
        error = null;
        // The order of cases matters: a string is also a sequence of chars, and JSON objects and
        // arrays are enumerable too, so they must be caught here before the IEnumerable test below
        // would write them as lists.
        switch (value)
        {
            case null:
                text.Append("null");
                return true;
            case string s:
                AppendQuoted(text, s);
                return true;
            case char c:
                AppendQuoted(text, c.ToString());
                return true;
            case bool b:
                text.Append(b ? "true" : "false");
                return true;
            case Enum e:
                // Written as the number behind the enum, so a value that names no member is still
                // written.
                text.Append(System.Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture));
                return true;
            case float f:
                // The float is widened to double first, which shows its binary rounding: 0.1f is
                // written as 0.100000001490116.
                return TryAppendDouble(text, f, out error);
            case double d:
                return TryAppendDouble(text, d, out error);
            case decimal m:
                // A decimal keeps its own scale and gets no ".0": 3m gives 3 and 3.0m gives 3.0.
                text.Append(m.ToString(CultureInfo.InvariantCulture));
                return true;
            case sbyte or byte or short or ushort or int or uint or long or ulong:
                text.Append(System.Convert.ToString(value, CultureInfo.InvariantCulture));
                return true;
            case JsonNode node:
                return TryWriteNode(text, node, out error);
        }
        // Finding the object already in the set means it is its own ancestor, and going on would
        // recurse without end. Value types are skipped because each boxing makes a new reference.
        if (!value.GetType().IsValueType && !path.Add(value))
        {
            error = "the record refers to itself";
            return false;
        }
        try
        {
            // Dictionaries are enumerable as well, so they must be tested before lists.
            return value switch
            {
                IDictionary dict => TryWriteDictionary(text, dict, path, out error),
                IEnumerable list => TryWriteList(text, list, path, out error),
                _ => TryWriteRecord(text, value, path, out error),
            };
        }
        finally
        {
            // Leaving the set again allows the same object to appear twice side by side; it is
            // then written in full each time.
            path.Remove(value);
        }
    }

    private static bool TryWriteDictionary(StringBuilder text, IDictionary dict, HashSet<object> path, out string? error)
    {
        error = null;
        text.Append('{');
        bool first = true;
        foreach (DictionaryEntry e in dict)
        {
            if (!first)
            {
                text.Append(',');
            }
            first = false;
            // Keys become text by Convert, so an int key 7 gives "7" and an enum key gives its
            // name, unlike an enum value, which is written as a number.
            AppendQuoted(text, System.Convert.ToString(e.Key, CultureInfo.InvariantCulture) ?? string.Empty);
            text.Append(':');
            if (!TryWriteValue(text, e.Value, path, out error))
            {
                return false;
            }
        }
        text.Append('}');
        return true;
    }

    private static bool TryWriteList(StringBuilder text, IEnumerable list, HashSet<object> path, out string? error)
    {
        error = null;
        text.Append('[');
        bool first = true;
        foreach (object? item in list)
        {
            if (!first)
            {
                text.Append(',');
            }
            first = false;
            if (!TryWriteValue(text, item, path, out error))
            {
                return false;
            }
        }
        text.Append(']');
        return true;
    }

    /// <summary>
    /// Only public fields are written; properties are passed over, and a type without such fields
    /// gives {}.
    /// </summary>
    private static bool TryWriteRecord(StringBuilder text, object record, HashSet<object> path, out string? error)
    {
        error = null;
        text.Append('{');
        bool first = true;
        foreach (FieldInfo field in RecordFields(record.GetType()))
        {
            if (!first)
            {
                text.Append(',');
            }
            first = false;
            AppendQuoted(text, field.Name);
            text.Append(':');
            if (!TryWriteValue(text, field.GetValue(record), path, out error))
            {
                // Each record on the way up puts its field name in front, so the log shows where
                // the bad number sits, as in "items: x: the number NaN is not finite". Lists and
                // dictionaries add no index or key.
                error = field.Name + ": " + error;
                return false;
            }
        }
        text.Append('}');
        return true;
    }

    /// <summary>Public instance fields, base class first, each class's in declaration order.</summary>
    internal static IEnumerable<FieldInfo> RecordFields(Type type)
    {
        var chain = new Stack<Type>();
        // Climbs from the type to its bases; the stack then hands them back in reverse, so for C :
        // B : A the fields of A come first.
        for (Type? t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
        {
            chain.Push(t);
        }
        foreach (Type t in chain)
        {
            // DeclaredOnly keeps inherited fields from being listed again for each derived class.
            // Reflection promises no order, so the metadata token, which follows declaration
            // within a class, sets it.
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly).OrderBy(f => f.MetadataToken))
            {
                yield return f;
            }
        }
    }

    private static bool TryAppendDouble(StringBuilder text, double value, out string? error)
    {
        if (!double.IsFinite(value))
        {
            error = "the number " + value.ToString(CultureInfo.InvariantCulture) + " is not finite";
            return false;
        }
        error = null;
        text.Append(FormatDouble(value));
        return true;
    }

    /// <summary>
    /// Takes no set of ancestors, because a JsonNode has at most one parent and so forms a tree.
    /// </summary>
    private static bool TryWriteNode(StringBuilder text, JsonNode? node, out string? error)
    {
        error = null;
        switch (node)
        {
            case null:
                text.Append("null");
                return true;
            case JsonObject obj:
                text.Append('{');
                bool first = true;
                foreach ((string key, JsonNode? child) in obj)
                {
                    if (!first)
                    {
                        text.Append(',');
                    }
                    first = false;
                    AppendQuoted(text, key);
                    text.Append(':');
                    if (!TryWriteNode(text, child, out error))
                    {
                        return false;
                    }
                }
                text.Append('}');
                return true;
            case JsonArray array:
                text.Append('[');
                for (int i = 0; i < array.Count; i++)
                {
                    if (i > 0)
                    {
                        text.Append(',');
                    }
                    if (!TryWriteNode(text, array[i], out error))
                    {
                        return false;
                    }
                }
                text.Append(']');
                return true;
            case JsonValue value:
                return TryWriteNodeValue(text, value, out error);
            default:
                error = "unknown node";
                return false;
        }
    }

    private static bool TryWriteNodeValue(StringBuilder text, JsonValue value, out string? error)
    {
        error = null;
        // Values parsed from text are usually backed by a JsonElement; those created in code hold
        // a plain .NET value and are handled at the end.
        if (value.TryGetValue(out JsonElement element))
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.String:
                    AppendQuoted(text, element.GetString()!);
                    return true;
                case JsonValueKind.True:
                case JsonValueKind.False:
                    text.Append(element.ValueKind == JsonValueKind.True ? "true" : "false");
                    return true;
                case JsonValueKind.Null:
                    text.Append("null");
                    return true;
                case JsonValueKind.Number:
                    // A number keeps its kind from the text it was read from: integers stay integers.
                    string raw = element.GetRawText();
                    // So 12 stays 12, while 1e2 becomes 100.0. An integer too large for a long
                    // falls through to double and loses digits: 9223372036854775808 becomes
                    // 9.22337203685478E+18.
                    if (raw.IndexOfAny(new[] { '.', 'e', 'E' }) < 0 && element.TryGetInt64(out long whole))
                    {
                        text.Append(whole.ToString(CultureInfo.InvariantCulture));
                        return true;
                    }
                    // A number too large for a double may also be read as infinity with a true
                    // result; TryAppendDouble then refuses it, so either way the write fails.
                    if (!element.TryGetDouble(out double number))
                    {
                        error = "the number " + raw + " is out of range";
                        return false;
                    }
                    return TryAppendDouble(text, number, out error);
            }
            error = "unexpected " + element.ValueKind;
            return false;
        }
        // The wrapped value follows the same rules as a record's field, starting with an empty set
        // of ancestors.
        object? plain = value.GetValue<object>();
        return TryWriteValue(text, plain, new HashSet<object>(ReferenceEqualityComparer.Instance), out error);
    }
}
