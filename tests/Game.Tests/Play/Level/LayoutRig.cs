using System.Text.Json.Nodes;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The play rig with a streaming folder of its own that holds copies of the shipped layouts.</summary>
internal sealed class LayoutRig : IDisposable
{
    public static readonly string[] Island1 = { "1_1", "1_2", "1_3", "1_4", "1_5" };
    public static readonly string[] Island2 = { "2_1", "2_2", "2_3", "2_4", "2_5" };
    public static readonly string[] Island3 = { "3_1", "3_2", "3_3", "3_4", "3_5" };
    public static readonly string[] Island4 = { "4_1", "4_2", "4_3", "4_4", "4_5" };
    public static readonly string[] Island5 = { "5_1", "5_2", "5_3", "5_4", "5_5" };
    public static readonly string[] Island6 = { "6_1", "6_2", "6_3", "6_4", "6_5" };

    private readonly string m_root = Path.Combine(Path.GetTempPath(), "ri-layouts-" + Guid.NewGuid().ToString("N")[..8]);

    public LayoutRig()
    {
        Play = new PlayRig();
        Streaming = Path.Combine(m_root, "streaming");
        Directory.CreateDirectory(Path.Combine(m_root, "data"));
        Directory.CreateDirectory(Path.Combine(Streaming, LevelLayoutLoader.FolderName));
        foreach (string file in Directory.GetFiles(ShippedFolder))
        {
            File.Copy(file, Path.Combine(Streaming, LevelLayoutLoader.FolderName, Path.GetFileName(file)));
        }
        Host.SetService<IFolders>(new FixedFolders(Path.Combine(m_root, "data"), Streaming));
    }

    /// <summary>The layouts as the build puts them beside the program.</summary>
    public static string ShippedFolder =>
        Path.Combine(AppContext.BaseDirectory, DesktopFolders.StreamingFolderName, LevelLayoutLoader.FolderName);

    public PlayRig Play { get; }

    public string Streaming { get; }

    public string LayoutPath(string key) => Path.Combine(Streaming, LevelLayoutLoader.FolderName, key + LevelLayoutLoader.Extension);

    public void WriteLayout(string key, string text)
    {
        Directory.CreateDirectory(Path.Combine(Streaming, LevelLayoutLoader.FolderName));
        File.WriteAllText(LayoutPath(key), text);
    }

    /// <summary>A record of each piece of the layout as it stands, in child order: what the editor's save writes.</summary>
    public static List<Json_EditPrefab> RecordsOf(GameObject layout)
    {
        var records = new List<Json_EditPrefab>();
        for (int i = 0; i < layout.Transform.ChildCount; i++)
        {
            records.Add(new Json_EditPrefab(layout.Transform.GetChild(i).GameObject.Get<EditPrefab>()!));
        }
        return records;
    }

    /// <summary>A record of a piece at a point, with its settings as extra keys (a JSON object's text).</summary>
    public static Json_EditPrefab KeyedRecord(string path, float x, float y, string extra)
    {
        var record = new Json_EditPrefab { type = EditPrefabType.basic, pieceName = path, posX = x, posY = y };
        record.ExtraKeys = JsonNode.Parse(extra)!.AsObject();
        return record;
    }

    /// <summary>
    /// The records built into a layout in play for a frame, saved by the editor's writer, and read back into a second
    /// layout, inactive; <paramref name="text"/> is what the save wrote.
    /// </summary>
    public GameObject SavedAndReadBack(IReadOnlyList<Json_EditPrefab> records, out string text)
    {
        GameObject first = LevelLayoutBuilder.Build("saved", records, null);
        first.SetActive(true);
        Play.Steps(1);
        text = Json_EditPrefab.WriteArray(RecordsOf(first))!;
        Assert.True(Json_EditPrefab.TryReadArray(text, 100, out List<Json_EditPrefab>? read, out string? error), error);
        return LevelLayoutBuilder.Build("read back", read!, null);
    }

    /// <summary>The first <typeparamref name="T"/> under the layout's piece made from the template at <paramref name="path"/>.</summary>
    public static T InPiece<T>(GameObject layout, string path) where T : Component
    {
        foreach (EditPrefab piece in layout.GetAllInChildren<EditPrefab>(activeOnly: false))
        {
            if (piece.prefabName == path)
            {
                return piece.GameObject.GetInChildren<T>(includeInactive: true)!;
            }
        }
        throw new Xunit.Sdk.XunitException("no piece " + path);
    }

    /// <summary>The level's layout under a "LevelParent", active and in play as the level driver shows it, after one frame.</summary>
    public GameObject Show(string key)
    {
        var parent = new GameObject(LevelLayoutBuilder.LevelParentName);
        GameObject layout = LevelLayoutBuilder.BuildInto(parent, key)!;
        Assert.NotNull(layout);
        layout.SetActive(true);
        foreach (EditPrefab piece in layout.GetAllInChildren<EditPrefab>())
        {
            piece.m_needInit = false;
            piece.ResetPrefab();
        }
        Play.Steps(1);
        return layout;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(m_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
