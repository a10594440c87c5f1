using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Serialization;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tools;

/// <summary>
/// Keeps each level's camera limits in "caminform.json": <see cref="SaveCurrent"/> stores this component's values as
/// its level's record and keeps every other level's. A file that does not read is never written over: it waits for a
/// person to mend it. Offered for binding in a scene; nothing in the game calls it or reads the file.
/// </summary>
public class SaveCameraInform : Behaviour
{
    public const string FileName = "caminform.json";

    public string m_levelName = string.Empty;
    public float m_startPosX;
    public float m_startPosY;
    public float m_startPosZ;
    public float m_bottom;
    public float m_left;
    public CameraLimitInfo? m_camInform;
    public List<CameraLimitInfo> m_camInformArray = new();

    /// <summary>Test seam: runs between the flush of a save's temporary file and its rename.</summary>
    internal static Action<string>? BeforeReplace { get; set; }

    public static string FilePath => Folders.StreamingDataPath + "/" + FileName;

    /// <summary>
    /// Reads every record into <see cref="m_camInformArray"/>; a missing or empty file is an empty list. False (logged,
    /// the list empty) when the file is there but does not read as records.
    /// </summary>
    public bool LoadAll()
    {
        m_camInformArray = new List<CameraLimitInfo>();
        string path = FilePath;
        string text;
        if (Files.Exists(path))
        {
            if (LevelLayoutLoader.ReadCapped(path, out string? problem) is not { } read)
            {
                Log.Warning("The camera information does not read: " + problem);
                return false;
            }
            text = read;
            Log.Info(text);
        }
        else
        {
            Log.Info("没有file:  " + path);
            text = string.Empty;
        }
        if (text.Length == 0)
        {
            return true;
        }
        if (Parse(text, out string? error) is not { } records)
        {
            Log.Warning("The camera information does not read: " + path + ": " + error);
            return false;
        }
        m_camInformArray = records;
        foreach (CameraLimitInfo record in records)
        {
            record.DebugSelf();
        }
        return true;
    }

    /// <summary>
    /// Replaces this level's record in place, or appends one, and writes the whole list through a temporary file, so
    /// a failed write leaves the old file whole. "存储失败" in the error log when the file does not read or the write fails.
    /// </summary>
    public bool SaveCurrent()
    {
        if (!LoadAll())
        {
            Log.Error("存储失败");
            return false;
        }
        int found = m_camInformArray.FindIndex(r => r.levelName == m_levelName);
        m_camInform = new CameraLimitInfo(m_levelName, m_startPosX, m_startPosY, m_startPosZ, m_bottom, m_left);
        if (found >= 0)
        {
            m_camInformArray[found] = m_camInform;
        }
        else
        {
            m_camInformArray.Add(m_camInform);
        }
        if (JsonTree.Parse(JsonText.Write(m_camInformArray)) is not { } tree || tree.ToJson() is not { } json)
        {
            Log.Error("存储失败");
            return false;
        }
        Log.Info(json);
        Log.Info(tree.ToString());
        if (!Files.WriteAllTextAtomic(FilePath, json, BeforeReplace))
        {
            Log.Error("存储失败");
            return false;
        }
        return true;
    }

    /// <summary>The records of the file's text, with the layout loader's limits; null with the reason otherwise.</summary>
    public static List<CameraLimitInfo>? Parse(string text, out string? error)
    {
        if (!JsonRecords.TryRead(text, UnknownKeys.Refuse, out List<CameraLimitInfo>? records, out error))
        {
            return null;
        }
        if (records!.Count > LevelLayoutLoader.MaxRecords)
        {
            error = "it has more than " + LevelLayoutLoader.MaxRecords + " records";
            return null;
        }
        for (int i = 0; i < records.Count; i++)
        {
            CameraLimitInfo? record = records[i];
            if (record == null || record.levelName == null)
            {
                error = "record " + i + " is no record with a level name";
                return null;
            }
            if (Math.Abs(record.startX) > LevelLayoutLoader.MaxMagnitude || Math.Abs(record.startY) > LevelLayoutLoader.MaxMagnitude
                || Math.Abs(record.startZ) > LevelLayoutLoader.MaxMagnitude || Math.Abs(record.bottom) > LevelLayoutLoader.MaxMagnitude
                || Math.Abs(record.left) > LevelLayoutLoader.MaxMagnitude)
            {
                error = "record " + i + " holds a number out of range";
                return null;
            }
        }
        return records;
    }
}
