using System.Globalization;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tools;

// Loading adds to what is there: the start marker is moved, every other record creates its template under the
// controller. A record that cannot become a piece is skipped and kept, so that saving under the same name does not
// lose it.
public partial class LevelManager_Edit
{
    private readonly List<SkippedRecord> m_skipped = new();
    private int m_loadCount;
    private Transform? m_staging;

    /// <summary>Test seam: hands a template over by name, now or at a later frame, as the prefab manager does.</summary>
    internal Action<string, Action<GameObject?>>? loadTemplate;

    /// <summary>Loads the layout of the default file.</summary>
    public void Func_ReadAndSetPrefabs() => ReadAndSet(null);

    /// <summary>Loads the layout of the named file, or of the shipped layout of that name when the editor has none.</summary>
    public void Func_ReadAndSetPrefabs(string name) => ReadAndSet(name);

    /// <summary>
    /// Places a record's piece from its template (which must carry an <see cref="EditPrefab"/>) under the
    /// controller and registers it. The piece is given its record before it wakes, as a level's layout is.
    /// </summary>
    public EditPrefab PlacePieceFromRecord(GameObject template, Json_EditPrefab record)
    {
        Log.Info("Start 3");
        EditPrefab piece = LevelLayoutBuilder.PlacePiece(template, record, Staging);
        editPrefabs.Add(piece);
        piece.levelManager = this;
        piece.Transform.SetParent(Transform, keepWorld: true);
        Log.Info("End 3");
        return piece;
    }

    // Pieces are put together here, asleep, and wake as they move under the controller.
    private Transform Staging
    {
        get
        {
            if (m_staging == null || !m_staging.IsAlive)
            {
                var staging = new GameObject("Staging", Transform);
                staging.SetActive(false);
                m_staging = staging.Transform;
            }
            return m_staging;
        }
    }

    private void ReadAndSet(string? name)
    {
        Log.Info("StartRead");
        string? text = fileStore == null ? null : name == null ? fileStore.ReadJson() : fileStore.ReadJson(name);
        if (string.IsNullOrEmpty(text))
        {
            Log.Info("读取失败");
            return;
        }
        if (LevelLayoutLoader.Parse(text, out string? error) is not { } records)
        {
            Log.Warning("Layout not read: " + TextTags.Escape(name ?? fileStore!.path_json) + " is unreadable: " + error);
            return;
        }
        Log.Info("预制体总数： " + records.Count);
        for (int i = 0; i < records.Count; i++)
        {
            Log.Info(i.ToString(CultureInfo.InvariantCulture));
            records[i].DebugSelf();
            Log.Info("    ");
        }
        var load = new PendingLoad(++m_loadCount, records.Count);
        for (int i = 0; i < records.Count; i++)
        {
            Json_EditPrefab record = records[i];
            Log.Info(TextTags.Escape(record.pieceName));
            if (record.type == EditPrefabType.playerStart)
            {
                Log.Info("Start 1");
                MoveStartMarker(record, i, load);
                Log.Info("End 1");
            }
            else
            {
                Log.Info("Start 2" + TextTags.Escape(record.pieceName));
                RequestPiece(record, i, load);
                Log.Info("End 2");
            }
        }
        load.AllRequested = true;
        FinishIfDone(load);
    }

    // The marker is detached and registered the first time it is placed: until then it hangs under the inactive
    // level manager, hidden, and comes with the scene.
    private void MoveStartMarker(Json_EditPrefab record, int index, PendingLoad load)
    {
        if (StartMarker is not { } marker)
        {
            Skip(record, index, load, "the scene has no start marker");
            return;
        }
        if (!marker.GameObject.ActiveInHierarchy)
        {
            marker.SetParent(null, keepWorld: true);
            if (marker.GameObject.Get<EditPrefab>() is { } piece)
            {
                editPrefabs.Add(piece);
            }
        }
        marker.Position = new Vector3((float)record.posX, (float)record.posY, (float)record.posZ);
    }

    private void RequestPiece(Json_EditPrefab record, int index, PendingLoad load)
    {
        if (!LevelLayoutBuilder.IsTemplateName(record.pieceName)
            || Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + record.pieceName) == null)
        {
            Skip(record, index, load, "there is no template of that name");
            return;
        }
        load.Waiting++;
        Action<GameObject?> arrived = template => OnTemplate(template, record, index, load);
        if (loadTemplate != null)
        {
            loadTemplate(record.pieceName, arrived);
        }
        else
        {
            App.Prefab.LoadAsset(record.pieceName, arrived, LoadSource.Auto);
        }
    }

    // With bundle templates this runs at a later frame, in the order the loads complete.
    private void OnTemplate(GameObject? template, Json_EditPrefab record, int index, PendingLoad load)
    {
        load.Waiting--;
        if (!IsAlive)
        {
            Forget(template, record);
            return;
        }
        if (template == null)
        {
            Skip(record, index, load, "its template could not be had");
        }
        else if (template.Get<EditPrefab>() == null)
        {
            Skip(record, index, load, "its template is no level piece");
        }
        else
        {
            PlacePieceFromRecord(template, record);
        }
        Forget(template, record);
        FinishIfDone(load);
    }

    // A template read from a bundle belongs to nobody once it is copied; the build's own stays registered.
    private static void Forget(GameObject? template, Json_EditPrefab record)
    {
        if (template != null && template != Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + record.pieceName))
        {
            DestroyImmediate(template);
        }
    }

    private void Skip(Json_EditPrefab record, int index, PendingLoad load, string why)
    {
        Log.Warning("Record " + index + " (\"" + TextTags.Escape(record.pieceName) + "\") skipped: " + why);
        m_skipped.Add(new SkippedRecord(load.Number, index, record));
        load.Skipped++;
    }

    private static void FinishIfDone(PendingLoad load)
    {
        if (load.AllRequested && load.Waiting == 0 && load.Skipped > 0)
        {
            Log.Warning(load.Skipped + " of " + load.Total + " records skipped; a save writes them back unchanged");
        }
    }

    /// <summary>The bookkeeping of one load, whose pieces may arrive at later frames.</summary>
    private sealed class PendingLoad(int number, int total)
    {
        public int Number { get; } = number;
        public int Total { get; } = total;
        public int Waiting;
        public int Skipped;
        public bool AllRequested;
    }

    /// <summary>A record a load could not place, kept in its file's order for the saves that follow.</summary>
    private readonly record struct SkippedRecord(int Load, int Index, Json_EditPrefab Record)
    {
        public static readonly Comparison<SkippedRecord> FileOrder =
            (a, b) => a.Load != b.Load ? a.Load.CompareTo(b.Load) : a.Index.CompareTo(b.Index);
    }
}
