using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tools;

// Saving: the live registered pieces in registration order, then the records a load had to skip; the written
// file is then checked against the rules of a playable layout, for the designer's information only.
public partial class LevelManager_Edit
{
    /// <summary>Saves the layout to the default file; false when nothing is registered or the write fails.</summary>
    public bool Func_SaveData() => Save(null);

    /// <summary>Saves the layout to name + ".json" in the streaming data folder; false when nothing is registered or the write fails.</summary>
    public bool Func_SaveData(string name) => Save(name);

    private bool Save(string? name)
    {
        if (editPrefabs.Count == 0 || fileStore == null)
        {
            return false;
        }
        var records = new List<Json_EditPrefab>();
        foreach (EditPrefab piece in editPrefabs)
        {
            // Pieces switched off with the panel's delete button are left out.
            if (piece != null && piece.IsAlive && piece.GameObject.ActiveInHierarchy)
            {
                records.Add(new Json_EditPrefab(piece));
            }
        }
        if (m_skipped.Count > 0)
        {
            m_skipped.Sort(SkippedRecord.FileOrder);
            foreach (SkippedRecord skipped in m_skipped)
            {
                records.Add(skipped.Record);
            }
            Log.Warning(m_skipped.Count + " records that the editor could not place are written back unchanged after the placed pieces");
        }
        JsonTree? tree = Json_EditPrefab.ToTree(records);
        bool saved = name == null ? fileStore.SaveJson(tree) : fileStore.SaveJson(tree, name);
        if (saved && fileStore.PathOf(name) is { } path)
        {
            WarnAboutRules(path);
        }
        return saved;
    }

    /// <summary>Builds the written file as a level would show it, logs each rule it breaks as a warning, and takes it down again.</summary>
    private static void WarnAboutRules(string path)
    {
        const string Lead = "Layout check";
        if (LevelLayoutLoader.ReadFile(path, Lead) is not { } records)
        {
            return;
        }
        GameObject layout = LevelLayoutBuilder.Build(Path.GetFileNameWithoutExtension(path), records, null);
        try
        {
            layout.SetActive(true);
            foreach (EditPrefab piece in layout.GetAllInChildren<EditPrefab>())
            {
                piece.m_needInit = false;
                piece.ResetPrefab();
            }
            List<string> problems = LevelLayoutValidator.Validate(layout, records);
            foreach (string problem in problems)
            {
                Log.Warning(Lead + ": " + path + ": " + problem);
            }
        }
        finally
        {
            DestroyImmediate(layout);
        }
    }
}
