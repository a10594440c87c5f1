using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Play;

/// <summary>
/// Builds a level's layout from its records: an inactive object named after the level key with
/// <see cref="PrefabLevelInform"/> on it and one piece per record, each made from the template its
/// <c>pieceName</c> names and given its record. On the scene's "LevelParent" object it builds, when created, the
/// layout of <c>MgrData.m_curLevelName</c> from its file, so an edited file plays at the next load (put
/// "LevelParent" before the level driver's object, whose first enable looks for the layout).
/// </summary>
public class LevelLayoutBuilder : Behaviour
{
    /// <summary>The key the level driver falls back on when no level was chosen.</summary>
    public const string NoLevelKey = "5_";

    public const string LevelParentName = "LevelParent";
    public const string PlayerStartName = "PlayerStart";
    public const string EndFireWorkPlaceName = "EndFireWorkPlace";
    public const string DestinationName = "Destination";
    public const int MaxTemplateNameLength = 100;
    public const string TemplateFolder = "Prefabs/";

    /// <summary>The burst each coin of a layout leaves when it is collected.</summary>
    public const string CoinEffectTemplate = TemplateFolder + "Level/CoinEffect";

    protected override void Awake()
    {
        string key = App.Data.m_curLevelName;
        BuildInto(GameObject, string.IsNullOrEmpty(key) ? NoLevelKey : key);
    }

    /// <summary>The layout read from the level's file at this moment, as the one child of <paramref name="levelParent"/>; null when the file gives none.</summary>
    public static GameObject? BuildInto(GameObject levelParent, string levelName)
    {
        for (int i = levelParent.Transform.ChildCount - 1; i >= 0; i--)
        {
            EngineObject.DestroyImmediate(levelParent.Transform.GetChild(i).GameObject);
        }
        List<Json_EditPrefab>? records = LevelLayoutLoader.Read(levelName);
        return records == null ? null : Build(levelName, records, levelParent.Transform);
    }

    /// <summary>The layout of the records, inactive, under the parent; a record whose template is missing is left out (logged).</summary>
    public static GameObject Build(string levelName, IReadOnlyList<Json_EditPrefab> records, Transform? parent)
    {
        var layout = new GameObject(levelName, parent);
        layout.SetActive(false);
        PrefabLevelInform inform = layout.Add<PrefabLevelInform>();
        foreach (Json_EditPrefab record in records)
        {
            if (LoadPieceTemplate(record.pieceName, out string? problem) is not { } template)
            {
                Log.Warning("Layout " + levelName + ": left out a piece: " + problem);
                continue;
            }
            PlacePiece(template, record, layout.Transform);
        }
        inform.m_transDestination = layout.Transform.FindChild(DestinationName);
        inform.m_coinEffect = Resources.Load<GameObject>(CoinEffectTemplate);
        Prepare(inform);
        return layout;
    }

    /// <summary>
    /// One record's piece: a copy of its template under <paramref name="parent"/> with the record's world placement,
    /// kind, values and extra keys (kept for the next save). The level and the editor both place pieces through here,
    /// so a layout looks and plays the same in both; under an inactive parent the piece wakes only once its record
    /// is in place, as a water that builds itself as it wakes needs. The template must carry an
    /// <see cref="EditPrefab"/> on its root (<see cref="LoadPieceTemplate"/>).
    /// </summary>
    public static EditPrefab PlacePiece(GameObject template, Json_EditPrefab record, Transform parent)
    {
        GameObject go = EngineObject.Instantiate(template, parent, keepWorld: false);
        go.Name = template.Name;
        go.Transform.Position = new Vector3((float)record.posX, (float)record.posY, (float)record.posZ);
        go.Transform.Rotation = Rotations.ToQuaternion(new Vector3(0f, record.isFlipped ? 180f : 0f, (float)record.rotZ));
        EditPrefab piece = go.Get<EditPrefab>()!;
        piece.type = record.type;
        record.SetEditPrefab(piece, record);
        return piece;
    }

    /// <summary>Orders the layout's own props and coins before any piece starts: the slicing groups and the coins left to right.</summary>
    public static void Prepare(PrefabLevelInform inform)
    {
        inform.GroupSliceProps();
        inform.m_coins.Clear();
        inform.GameObject.GetAllInChildren(inform.m_coins, activeOnly: false);
        inform.SortCoins();
    }

    /// <summary>The piece template a record names ("Prefabs/" + name), with an <see cref="EditPrefab"/> on its root; null with the reason.</summary>
    public static GameObject? LoadPieceTemplate(string pieceName, out string? problem)
    {
        if (!IsTemplateName(pieceName))
        {
            problem = "\"" + TextTags.Escape(pieceName) + "\" is not a template name";
            return null;
        }
        // The built-in templates directly: a layout is built while its scene is, before the managers wake.
        GameObject? template = Resources.Load<GameObject>(TemplateFolder + pieceName);
        if (template == null)
        {
            problem = "there is no template \"" + pieceName + "\"";
            return null;
        }
        if (template.Get<EditPrefab>() == null)
        {
            problem = "the template \"" + pieceName + "\" is no level piece";
            return null;
        }
        problem = null;
        return template;
    }

    /// <summary>Folders and a name of letters, digits, '_' and '-', joined by single '/'.</summary>
    public static bool IsTemplateName(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MaxTemplateNameLength || name[0] == '/' || name[^1] == '/' || name.Contains("//"))
        {
            return false;
        }
        foreach (char c in name)
        {
            if (c is not ((>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= '0' and <= '9') or '_' or '-' or '/'))
            {
                return false;
            }
        }
        return true;
    }
}
