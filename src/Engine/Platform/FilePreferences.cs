using System.Globalization;
using System.Text;
using System.Text.Json;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>
/// Preferences kept in one JSON file (UTF-8 without BOM), each entry with its type, written atomically on
/// <see cref="IPreferences.Save"/>. A corrupt or unreadable file is logged, set aside and replaced by an empty store.
/// </summary>
public sealed class FilePreferences : InMemoryPreferences
{
    public const string DefaultFileName = "prefs.json";

    public FilePreferences(string path)
    {
        Path = path;
        Load();
    }

    public string Path { get; }

    /// <summary>Test seam: runs between the flush of the temporary file and its rename.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    /// <summary>False when the last save failed (it was logged).</summary>
    public bool LastSaveSucceeded { get; private set; } = true;

    protected override void Persist()
    {
        string? folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path));
        if (folder != null && !Files.DirectoryExists(folder) && !Files.CreateDirectory(folder))
        {
            LastSaveSucceeded = false;
            return;
        }
        LastSaveSucceeded = Files.WriteAllBytesAtomic(Path, Encode(Values), BeforeReplace);
    }

    private void Load()
    {
        if (!File.Exists(Path))
        {
            return;
        }
        byte[]? bytes = Files.ReadAllBytes(Path);
        Dictionary<string, PreferenceValue>? values = bytes == null ? null : Decode(bytes);
        if (values != null)
        {
            Replace(values);
            return;
        }
        string aside = Path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture);
        Log.Error("The preferences file " + Path + " could not be read; it was moved to " + aside + " and the preferences start empty");
        try
        {
            File.Move(Path, aside, overwrite: true);
        }
        catch (Exception ex) when (Files.IsFileError(ex))
        {
            Log.Warning("Could not move the unreadable preferences file aside: " + ex.Message);
        }
    }

    internal static byte[] Encode(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            foreach ((string key, PreferenceValue value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                switch (value.Type)
                {
                    case PreferenceType.Int:
                        writer.WriteString("type", "int");
                        writer.WriteNumber("value", value.Int);
                        break;
                    case PreferenceType.Float:
                        writer.WriteString("type", "float");
                        // Non-finite floats have no JSON number: keep them as their round-trip text.
                        if (float.IsFinite(value.Float))
                        {
                            writer.WriteNumber("value", value.Float);
                        }
                        else
                        {
                            writer.WriteString("value", value.Float.ToString("R", CultureInfo.InvariantCulture));
                        }
                        break;
                    default:
                        writer.WriteString("type", "string");
                        writer.WriteString("value", value.Text);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>The entries of a file, or null when it is not a well-formed preferences file.</summary>
    internal static Dictionary<string, PreferenceValue>? Decode(byte[] bytes)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }
            var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
            foreach (JsonProperty entry in doc.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.Object
                    || !entry.Value.TryGetProperty("type", out JsonElement type)
                    || !entry.Value.TryGetProperty("value", out JsonElement value))
                {
                    return null;
                }
                PreferenceValue? read = type.GetString() switch
                {
                    "int" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int i) => new PreferenceValue(PreferenceType.Int, i, 0f, null),
                    "float" when value.ValueKind == JsonValueKind.Number => new PreferenceValue(PreferenceType.Float, 0, value.GetSingle(), null),
                    "float" when value.ValueKind == JsonValueKind.String && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float f) =>
                        new PreferenceValue(PreferenceType.Float, 0, f, null),
                    "string" when value.ValueKind == JsonValueKind.String => new PreferenceValue(PreferenceType.String, 0, 0f, value.GetString()),
                    _ => null,
                };
                if (read == null)
                {
                    return null;
                }
                values[entry.Name] = read.Value;
            }
            return values;
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
