using System.Numerics;
using System.Text.Json.Nodes;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Terrain;

namespace RoboIslands.Game.Tools;

/// <summary>
/// A stretch of ground or a platform: wraps the <see cref="TerrainPath"/> on its child. Its record carries the path
/// as the extra key "pathPoints" (x0, y0, x1, y1 ... in the path's own units).
/// </summary>
public class EditPrefab_TerrainPath : EditPrefab
{
    public const string PathPointsKey = "pathPoints";
    public const int MaxPoints = 4096;
    public const float MaxCoordinate = 100000f;

    public TerrainPath? terrainPath;

    protected override void Awake()
    {
        base.Awake();
        terrainPath ??= GetInChildren<TerrainPath>(includeInactive: true);
    }

    public override void InitByJson(Json_EditPrefab record)
    {
        base.InitByJson(record);
        terrainPath ??= GetInChildren<TerrainPath>(includeInactive: true);
        if (terrainPath == null || record.ExtraKeys == null || !record.ExtraKeys.ContainsKey(PathPointsKey))
        {
            return;
        }
        if (ReadPoints(record.ExtraKeys[PathPointsKey]) is not { } points)
        {
            Log.Warning("Layout piece '" + Name + "': \"" + PathPointsKey + "\" is not a list of 2 to " + MaxPoints + " points; the template's path is kept");
            return;
        }
        terrainPath.SetPoints(points);
        terrainPath.Rebuild();
    }

    /// <summary>The path as the record's extra key.</summary>
    public void WritePoints(JsonObject extraKeys)
    {
        if (terrainPath == null)
        {
            return;
        }
        var array = new JsonArray();
        foreach (Vector2 p in terrainPath.Points)
        {
            array.Add((double)p.X);
            array.Add((double)p.Y);
        }
        extraKeys[PathPointsKey] = array;
    }

    /// <summary>Pairs of finite numbers within range, 2 to <see cref="MaxPoints"/> of them; null for anything else.</summary>
    public static Vector2[]? ReadPoints(JsonNode? node)
    {
        if (node is not JsonArray array || array.Count < 4 || array.Count % 2 != 0 || array.Count > MaxPoints * 2)
        {
            return null;
        }
        var points = new Vector2[array.Count / 2];
        for (int i = 0; i < array.Count; i++)
        {
            if (array[i] is not JsonValue value || !value.TryGetValue(out double d) || !double.IsFinite(d) || Math.Abs(d) > MaxCoordinate)
            {
                return null;
            }
            if (i % 2 == 0)
            {
                points[i / 2].X = (float)d;
            }
            else
            {
                points[i / 2].Y = (float)d;
            }
        }
        return points;
    }
}
