using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Game.Tools;

/// <summary>
/// One placed piece of a layout file: always all 37 keys below, in this order, then any extra keys a piece kind
/// keeps of its own ("pathPoints" ...), which readers that do not know them skip and a save writes back.
/// </summary>
public sealed class Json_EditPrefab
{
    public EditPrefabType type;
    public int pieceId;
    public string pieceName = string.Empty;
    public string description = string.Empty;
    public double posX;
    public double posY;
    public double posZ;
    public double rotZ;
    public bool isFlipped;
    public bool useTop;
    public bool useBottom;
    public double distanceTop;
    public double distanceBottom;
    public double durationTransition;
    public double triggerScaleX;
    public double triggerScaleY;
    public double bulletSpeed;
    public double shootCooldown;
    public double triggerX;
    public double triggerY;
    public double addForce;
    public double verticalSpeedLimit;
    public double targetVelocity;
    public double verticalVelocityDuration;
    public double horizontalVelocityDuration;
    public double horizontalVelocityDelay;
    public double landOffsetX;
    public double landOffsetY;
    public double landScaleX;
    public double landScaleY;
    public double moveSpeedX;
    public double animScale;
    public bool useBubble;
    public bool useElec;
    public bool useFrozen;
    public double dirX;
    public double dirY;

    private static readonly FieldInfo[] s_fields =
        typeof(Json_EditPrefab).GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(f => f.MetadataToken).ToArray();

    private static readonly Dictionary<string, FieldInfo> s_fieldsByKey = s_fields.ToDictionary(f => f.Name);

    /// <summary>Every field at its default (for the reader).</summary>
    public Json_EditPrefab()
    {
    }

    /// <summary>
    /// The record of a piece as it stands: kind, names, world placement, the values of its kind when the piece is of
    /// the class its kind names, and the piece's extra keys.
    /// </summary>
    public Json_EditPrefab(EditPrefab piece)
    {
        type = piece.type;
        pieceId = piece.prefabId;
        pieceName = piece.prefabName;
        description = piece.description;
        Vector3 position = piece.Transform.Position;
        posX = position.X;
        posY = position.Y;
        posZ = position.Z;
        Vector3 euler = piece.Transform.EulerAngles;
        rotZ = euler.Z;
        isFlipped = euler.Y != 0f;
        ExtraKeys = piece.ExtraKeys?.DeepClone().AsObject();
        if (piece is EditPrefab_TerrainPath terrain)
        {
            ExtraKeys ??= new JsonObject();
            terrain.WritePoints(ExtraKeys);
        }
        if (piece is EditPrefab_Effect effect)
        {
            ExtraKeys ??= new JsonObject();
            effect.WriteKeys(ExtraKeys);
        }
        if (!Matches(piece, type))
        {
            return;
        }
        switch (piece)
        {
            case EditPrefab_CameraFollow camera:
                useTop = camera.useTop;
                useBottom = camera.useBottom;
                distanceTop = camera.distance_Top;
                distanceBottom = camera.distance_Bottom;
                durationTransition = camera.duration_Transition;
                triggerScaleX = camera.scaleX_trigger;
                triggerScaleY = camera.scaleY_trigger;
                break;
            case EditPrefab_Turret turret:
                bulletSpeed = turret.bulletSpeed;
                shootCooldown = turret.cd_shoot;
                (triggerX, triggerY) = BoardPosition(turret.trans_Board_Trigger);
                break;
            case EditPrefab_SlantSpring slant:
                addForce = slant.addForce;
                dirX = slant.m_dir.X;
                dirY = slant.m_dir.Y;
                break;
            case EditPrefab_VerticalSpring vertical:
                addForce = vertical.addForce;
                verticalSpeedLimit = vertical.moveSpeed_Vertical_Limit;
                targetVelocity = vertical.velocity_target;
                verticalVelocityDuration = vertical.duration_velocity_Vertical;
                horizontalVelocityDuration = vertical.duration_velocity_Horizontal;
                horizontalVelocityDelay = vertical.delay_velocity_Horizontal;
                break;
            case EditPrefab_Land land when land.trans_Sprite1 != null:
                landOffsetX = land.trans_Sprite1.LocalPosition.X;
                landOffsetY = land.trans_Sprite1.LocalPosition.Y;
                landScaleX = land.trans_Sprite1.LocalScale.X;
                landScaleY = land.trans_Sprite1.LocalScale.Y;
                break;
            case EditPrefab_MoveLeftRobot robot when robot._enemy != null:
                // Straight from the enemy: the editor works on its values, not on the piece's copies.
                moveSpeedX = robot._enemy.moveSpeedX;
                animScale = robot._enemy.animScale;
                break;
            case EditPrefab_ShowBullet show:
                bulletSpeed = show.bulletSpeed;
                (triggerX, triggerY) = BoardPosition(show.trans_Board_Trigger);
                useBubble = show.m_useBubble;
                useElec = show.m_useElec;
                useFrozen = show.m_useFrozen;
                break;
        }
    }

    /// <summary>
    /// Whether a record of this kind belongs to the piece's class: each kind with values of its own needs its class
    /// (a platform counts as land), and the kinds without (basic, the start marker, unknown numbers) need a piece of
    /// none of those classes.
    /// </summary>
    public static bool Matches(EditPrefab piece, EditPrefabType kind) => KindOfClass(piece) == KindWithValues(kind);

    private static EditPrefabType? KindOfClass(EditPrefab piece) => piece switch
    {
        EditPrefab_CameraFollow => EditPrefabType.cameraFollow,
        EditPrefab_Turret => EditPrefabType.turret,
        EditPrefab_SlantSpring => EditPrefabType.slantSpring,
        EditPrefab_VerticalSpring => EditPrefabType.verticalSpring,
        EditPrefab_Land => EditPrefabType.land,
        EditPrefab_MoveLeftRobot => EditPrefabType.moveLeftRobot,
        EditPrefab_ShowBullet => EditPrefabType.showBullet,
        _ => null,
    };

    private static EditPrefabType? KindWithValues(EditPrefabType kind) => kind switch
    {
        EditPrefabType.cameraFollow or EditPrefabType.turret or EditPrefabType.slantSpring or EditPrefabType.verticalSpring
            or EditPrefabType.land or EditPrefabType.moveLeftRobot or EditPrefabType.showBullet => kind,
        _ => null,
    };

    // The parser keeps a repeated key and the object fails only when it is first read.
    private static bool HasUniqueKeys(JsonObject obj)
    {
        try
        {
            return obj.Count >= 0;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static (double X, double Y) BoardPosition(RoboIslands.Engine.Core.Transform? board) =>
        board == null ? (0.0, 0.0) : (board.Position.X, board.Position.Y);

    /// <summary>The keys after the record's own, in file order; null when there are none.</summary>
    public JsonObject? ExtraKeys { get; set; }

    /// <summary>
    /// Gives the record to the piece, then lets the piece copy the values back from what it wraps. The record's values
    /// reach the piece only when its kind matches the piece's class (a save fills them only then); its extra keys
    /// always do.
    /// </summary>
    public void SetEditPrefab(EditPrefab piece, Json_EditPrefab record)
    {
        piece.KeepExtraKeys(record.ExtraKeys);
        if (Matches(piece, record.type))
        {
            piece.InitByJson(record);
        }
        piece.InitSelf();
    }

    /// <summary>Logs the record on one line: description, name, kind, x and y, then the text "posZ".</summary>
    public void DebugSelf()
    {
        string typeName = Enum.IsDefined(type) ? type.ToString() : ((int)type).ToString(CultureInfo.InvariantCulture);
        Log.Info(description + "   " + pieceName + "   " + typeName + "   " + posX.ToString(CultureInfo.InvariantCulture) + "   "
            + posY.ToString(CultureInfo.InvariantCulture) + "   posZ");
    }

    /// <summary>The first of the record's numbers that a file cannot hold (NaN or an infinity); null when all can.</summary>
    public string? NonFiniteField()
    {
        foreach (FieldInfo field in s_fields)
        {
            if (field.FieldType == typeof(double) && !double.IsFinite((double)field.GetValue(this)!))
            {
                return field.Name;
            }
        }
        return null;
    }

    /// <summary>The record as a node: the 37 keys in order, then the extra keys.</summary>
    public JsonObject ToNode()
    {
        var node = new JsonObject();
        foreach (FieldInfo field in s_fields)
        {
            node[field.Name] = field.GetValue(this) switch
            {
                EditPrefabType kind => JsonValue.Create((int)kind),
                int whole => JsonValue.Create(whole),
                double number => JsonValue.Create(number),
                bool flag => JsonValue.Create(flag),
                string text => JsonValue.Create(text),
                _ => null,
            };
        }
        if (ExtraKeys != null)
        {
            foreach ((string key, JsonNode? value) in ExtraKeys)
            {
                if (!s_fieldsByKey.ContainsKey(key))
                {
                    node[key] = value?.DeepClone();
                }
            }
        }
        return node;
    }

    /// <summary>
    /// A layout file's text: one compact line, an array of the records. Null when a record holds a number a file
    /// cannot hold; the piece and the field are logged and nothing is written.
    /// </summary>
    public static string? WriteArray(IEnumerable<Json_EditPrefab> records)
    {
        var text = new StringBuilder("[");
        bool first = true;
        foreach (Json_EditPrefab record in records)
        {
            if (record.NonFiniteField() is { } field)
            {
                Log.Warning("Layout not written: the piece \"" + record.description + "\" (" + record.pieceName + ") holds "
                    + ((double)s_fieldsByKey[field].GetValue(record)!).ToString(CultureInfo.InvariantCulture) + " in \"" + field + "\"");
                return null;
            }
            if (JsonText.Write(record.ToNode()) is not { } line)
            {
                return null;
            }
            text.Append(first ? "" : ",").Append(line);
            first = false;
        }
        return text.Append(']').ToString();
    }

    /// <summary>The records as the node tree that a save hands to the file store; null (logged) as for <see cref="WriteArray"/>.</summary>
    public static JsonTree? ToTree(IEnumerable<Json_EditPrefab> records) => WriteArray(records) is { } text ? JsonTree.Parse(text) : null;

    /// <summary>
    /// The records of a layout file's text, filled by key (a missing key keeps its default). Anything that is not an
    /// array of objects whose known keys hold values of their field's kind is refused with the reason.
    /// </summary>
    public static bool TryReadArray(string text, int maxRecords, out List<Json_EditPrefab>? records, out string? error)
    {
        records = null;
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text.TrimStart('\uFEFF'), documentOptions: new JsonDocumentOptions { MaxDepth = 16 });
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidOperationException)
        {
            error = "it is not JSON (" + ex.Message + ")";
            return false;
        }
        if (root is not JsonArray array)
        {
            error = "its root is not an array";
            return false;
        }
        if (array.Count > maxRecords)
        {
            error = "it has more than " + maxRecords + " records";
            return false;
        }
        var read = new List<Json_EditPrefab>(array.Count);
        for (int i = 0; i < array.Count; i++)
        {
            if (array[i] is not JsonObject obj)
            {
                error = "record " + i + " is not an object";
                return false;
            }
            if (!HasUniqueKeys(obj))
            {
                error = "record " + i + " names a key twice";
                return false;
            }
            var record = new Json_EditPrefab();
            foreach ((string key, JsonNode? value) in obj)
            {
                if (!s_fieldsByKey.TryGetValue(key, out FieldInfo? field))
                {
                    record.ExtraKeys ??= new JsonObject();
                    record.ExtraKeys[key] = value?.DeepClone();
                    continue;
                }
                if (ReadValue(value, field.FieldType) is not { } fieldValue)
                {
                    error = "record " + i + ": \"" + key + "\" does not hold a " + KindName(field.FieldType);
                    return false;
                }
                field.SetValue(record, fieldValue);
            }
            read.Add(record);
        }
        records = read;
        error = null;
        return true;
    }

    private static object? ReadValue(JsonNode? node, Type kind)
    {
        if (node is not JsonValue value || !value.TryGetValue(out JsonElement element))
        {
            return null;
        }
        if (kind == typeof(string))
        {
            return element.ValueKind == JsonValueKind.String ? element.GetString() : null;
        }
        if (kind == typeof(bool))
        {
            return element.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => null,
            };
        }
        if (element.ValueKind != JsonValueKind.Number)
        {
            return null;
        }
        if (kind == typeof(double))
        {
            return element.TryGetDouble(out double d) && double.IsFinite(d) ? d : null;
        }
        if (!element.TryGetInt32(out int whole))
        {
            return null;
        }
        return kind == typeof(EditPrefabType) ? (EditPrefabType)whole : whole;
    }

    private static string KindName(Type kind) =>
        kind == typeof(string) ? "text" : kind == typeof(bool) ? "true or false" : kind == typeof(double) ? "number" : "whole number";
}
