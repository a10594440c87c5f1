using System.Globalization;
using System.Text;
using System.Text.Json;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>
/// Preferences kept in one JSON file (UTF-8 without BOM), each entry with its type, written atomically on
/// <see cref="IPreferences.Save"/>. An entry that does not read is dropped and logged; a file that does not read as a
/// whole is logged, set aside (the newest few such copies are kept) and replaced by an empty store.
/// </summary>
public sealed class FilePreferences : InMemoryPreferences
{
    public const string DefaultFileName = "prefs.json";

    /// <summary>How many set-aside copies of unreadable files are kept, the newest ones.</summary>
    public const int KeptCorruptCopies = 3;

    private const string CorruptMark = ".corrupt-";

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
        var dropped = new List<string>();
        Dictionary<string, PreferenceValue>? values = bytes == null ? null : Decode(bytes, dropped);
        if (values != null)
        {
            foreach (string key in dropped)
            {
                Log.Warning("The preferences entry \"" + key + "\" in " + Path + " could not be read; it was dropped and the other entries kept");
            }
            Replace(values);
            return;
        }
        string aside = Path + CorruptMark + DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture);
        Log.Error("The preferences file " + Path + " could not be read; it was moved to " + aside + " and the preferences start empty");
        try
        {
            File.Move(Path, aside, overwrite: true);
        }
        catch (Exception ex) when (Files.IsFileError(ex))
        {
            Log.Warning("Could not move the unreadable preferences file aside: " + ex.Message);
        }
        RemoveOldCorruptCopies();
    }

    // Every unreadable start sets one copy aside; without a limit a broken device would fill its storage.
    private void RemoveOldCorruptCopies()
    {
        string full = System.IO.Path.GetFullPath(Path);
        string? folder = System.IO.Path.GetDirectoryName(full);
        if (folder == null)
        {
            return;
        }
        try
        {
            string[] copies = Directory.GetFiles(folder, System.IO.Path.GetFileName(full) + CorruptMark + "*");
            // The stamps sort as text in time order.
            Array.Sort(copies, StringComparer.Ordinal);
            for (int i = 0; i < copies.Length - KeptCorruptCopies; i++)
            {
                File.Delete(copies[i]);
            }
        }
        catch (Exception ex) when (Files.IsFileError(ex))
        {
            Log.Warning("Could not remove old copies of unreadable preferences files: " + ex.Message);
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

    /// <summary>
    /// The entries of a file, or null when it is not a JSON object at all. Entries that do not read (not an object,
    /// an unknown type, a value of the wrong kind or out of range) are left out and named in <paramref name="dropped"/>.
    /// </summary>
    internal static Dictionary<string, PreferenceValue>? Decode(byte[] bytes, List<string>? dropped = null)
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
                if (ReadEntry(entry.Value) is PreferenceValue read)
                {
                    values[entry.Name] = read;
                }
                else
                {
                    values.Remove(entry.Name);
                    dropped?.Add(entry.Name);
                }
            }
            return values;
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static PreferenceValue? ReadEntry(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("type", out JsonElement type)
            || type.ValueKind != JsonValueKind.String
            || !entry.TryGetProperty("value", out JsonElement value))
        {
            return null;
        }
        return type.GetString() switch
        {
            "int" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int i) => new PreferenceValue(PreferenceType.Int, i, 0f, null),
            "float" when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float n) && float.IsFinite(n) => new PreferenceValue(PreferenceType.Float, 0, n, null),
            "float" when value.ValueKind == JsonValueKind.String && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float f) =>
                new PreferenceValue(PreferenceType.Float, 0, f, null),
            "string" when value.ValueKind == JsonValueKind.String => new PreferenceValue(PreferenceType.String, 0, 0f, value.GetString()),
            _ => null,
        };
    }
}
