using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Serialization;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tools;

/// <summary>
/// Writes and reads the editor's layout files in the streaming data folder itself. Only a plain file name is taken,
/// never one that would replace the camera-information file, so no save reaches another folder (the shipped layouts
/// under "Layouts/" among them); a save replaces its file whole or leaves the old one as it was. A name the editor
/// has no file of opens the shipped layout of that name, read only: its next save lands in the editor's own file.
/// </summary>
public class LayoutFileStore : Behaviour
{
    public const string Extension = ".json";

    /// <summary>The camera-information file's name, which no layout may take.</summary>
    public const string CameraInformName = "caminform";

    public string path_json = string.Empty;

    /// <summary>Test seam: runs between the flush of a save's temporary file and its rename.</summary>
    internal static Action<string>? BeforeReplace { get; set; }

    // An empty value names the scene's own file; either way the value becomes a path in the streaming folder.
    protected override void Start()
    {
        if (string.IsNullOrEmpty(path_json))
        {
            path_json = SceneManager.ActiveScene.Name + Extension;
        }
        path_json = ResolveFile(path_json) ?? string.Empty;
    }

    /// <summary>Writes the tree to the default file; false when there is none or the write fails.</summary>
    public bool SaveJson(JsonTree? tree) => SaveTo(string.IsNullOrEmpty(path_json) ? null : path_json, tree);

    /// <summary>Writes the tree to name + ".json" in the streaming folder; false for a name that is no plain file name.</summary>
    public bool SaveJson(JsonTree? tree, string? name) => SaveTo(Resolve(name), tree);

    /// <summary>The text of the default file, or null.</summary>
    public string? ReadJson() => ReadFrom(string.IsNullOrEmpty(path_json) ? null : path_json);

    /// <summary>The text of name + ".json" in the streaming folder, else of the shipped layout of that name, else null.</summary>
    public string? ReadJson(string? name)
    {
        if (Resolve(name) is not { } own)
        {
            return null;
        }
        if (!Files.Exists(own) && LevelLayoutLoader.PathOf(name) is { } shipped && Files.Exists(shipped))
        {
            Log.Info("Opening the shipped layout " + shipped + " (read only: a save writes " + own + ")");
            return ReadText(shipped);
        }
        return ReadFrom(own);
    }

    /// <summary>The file a save under the name writes (the default file for null); null for a refused name.</summary>
    public string? PathOf(string? name) => name == null ? (string.IsNullOrEmpty(path_json) ? null : path_json) : Resolve(name);

    /// <summary>The full path of a layout name in the streaming folder; null with one log line for a refused name.</summary>
    public static string? Resolve(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Refuse(name);
            return null;
        }
        return ResolveFile(name + Extension);
    }

    /// <summary>The full path of a plain file name in the streaming folder, never the camera-information file's; null (logged) otherwise.</summary>
    public static string? ResolveFile(string? fileName)
    {
        if (!SafePaths.IsSafeFileName(fileName) || string.Equals(fileName, CameraInformName + Extension, StringComparison.OrdinalIgnoreCase))
        {
            Refuse(fileName);
            return null;
        }
        return SafePaths.ResolveUnder(Folders.StreamingDataPath, fileName);
    }

    private static void Refuse(string? name) =>
        Log.Warning("Layout name refused: \"" + TextTags.Escape(name) + "\" (a plain file name of letters, digits, '.', '_' and '-' is needed, and not \""
            + CameraInformName + "\")");

    private static bool SaveTo(string? path, JsonTree? tree)
    {
        if (path == null || tree == null || tree.ToJson() is not { } text)
        {
            return false;
        }
        Log.Info(text);
        Log.Info(tree.ToString());
        if (!Files.WriteAllTextAtomic(path, text, BeforeReplace))
        {
            return false;
        }
        Log.Info("Layout saved: " + path);
        return true;
    }

    private static string? ReadFrom(string? path)
    {
        if (path == null)
        {
            return null;
        }
        if (!Files.Exists(path))
        {
            Log.Info("没有file:  " + path);
            return null;
        }
        Log.Info("Opening the layout " + path);
        return ReadText(path);
    }

    // Through the level loader's size limit, so a huge file gives one line instead of a stalled editor.
    private static string? ReadText(string path)
    {
        if (LevelLayoutLoader.ReadCapped(path, out string? problem) is not { } text)
        {
            Log.Warning("Layout not read: " + problem);
            return null;
        }
        Log.Info(text);
        return text;
    }
}
