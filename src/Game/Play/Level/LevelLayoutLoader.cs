using System.Reflection;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Play;

/// <summary>
/// Reads an ordinary level's layout file, "Layouts/" + level key + ".json" in the streaming data folder. A file
/// that is missing, too big or does not read as layout records logs one line and counts as no layout; no name can
/// reach outside the layouts folder.
/// </summary>
public static class LevelLayoutLoader
{
    public const string FolderName = "Layouts";
    public const string Extension = ".json";
    public const long MaxFileBytes = 1 << 20;
    public const int MaxRecords = 2000;

    /// <summary>Largest size of any number of a record: positions and settings far beyond a level's size are hostile.</summary>
    public const double MaxMagnitude = 100000.0;

    private static readonly FieldInfo[] s_numberFields = typeof(Json_EditPrefab)
        .GetFields(BindingFlags.Instance | BindingFlags.Public).Where(f => f.FieldType == typeof(double)).ToArray();

    public static string Folder => Path.Combine(Folders.StreamingDataPath, FolderName);

    /// <summary>The file of the layout a name names in the layouts folder; null when the name is no plain file name.</summary>
    public static string? PathOf(string? name) =>
        SafePaths.IsSafeFileName(name + Extension) ? SafePaths.ResolveUnder(Folder, name + Extension) : null;

    /// <summary>The records of the level's layout, or null (logged) when there is no readable layout.</summary>
    public static List<Json_EditPrefab>? Read(string levelName)
    {
        if (PathOf(levelName) is not { } path)
        {
            Log.Warning("No layout for the level \"" + TextTags.Escape(levelName) + "\": the name is not a level key");
            return null;
        }
        return ReadFile(path, "No layout for the level " + levelName);
    }

    /// <summary>The records of a layout file, or null with one line: <paramref name="lead"/>, then why.</summary>
    public static List<Json_EditPrefab>? ReadFile(string path, string lead)
    {
        if (ReadCapped(path, out string? problem) is not { } text)
        {
            Log.Warning(lead + ": " + problem);
            return null;
        }
        if (Parse(text, out string? error) is not { } records)
        {
            Log.Warning(lead + ": " + path + " is unreadable: " + error);
            return null;
        }
        return records;
    }

    /// <summary>
    /// The whole text of a data file the game reads, or null with the reason when it is missing, bigger than
    /// <see cref="MaxFileBytes"/> or unreadable.
    /// </summary>
    public static string? ReadCapped(string path, out string? error)
    {
        if (!Files.Exists(path))
        {
            error = "there is no file " + path;
            return null;
        }
        long size;
        try
        {
            size = new FileInfo(path).Length;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = ex.Message;
            return null;
        }
        if (size > MaxFileBytes)
        {
            error = path + " is bigger than " + MaxFileBytes + " bytes";
            return null;
        }
        string? text = Files.ReadAllText(path);
        error = text == null ? path + " could not be read" : null;
        return text;
    }

    /// <summary>The records of a layout file's text; null with the reason for a text that is no layout.</summary>
    public static List<Json_EditPrefab>? Parse(string text, out string? error)
    {
        if (!Json_EditPrefab.TryReadArray(text, MaxRecords, out List<Json_EditPrefab>? records, out error))
        {
            return null;
        }
        for (int i = 0; i < records!.Count; i++)
        {
            foreach (FieldInfo field in s_numberFields)
            {
                if (Math.Abs((double)field.GetValue(records[i])!) > MaxMagnitude)
                {
                    error = "record " + i + ": \"" + field.Name + "\" is out of range";
                    return null;
                }
            }
        }
        return records;
    }
}
