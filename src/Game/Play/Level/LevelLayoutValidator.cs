using System.Globalization;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Play;

/// <summary>
/// The rules a playable layout keeps, checked on a built layout that is active and in play (its pieces reset), with
/// the records it came from. Each broken rule gives one line; none means the layout plays.
/// </summary>
public static class LevelLayoutValidator
{
    public const float CameraZ = -13f;

    /// <summary>How far "PlayerStart" may hang above the ground it drops onto.</summary>
    public const float MaxStartDrop = 3f;

    /// <summary>Spacing of the rays that look for gaps in the ground between the camera's start and end.</summary>
    public const float GapProbeStep = 0.25f;

    private const float ProbeHeight = 1000f;

    /// <summary>The rules the loaded level scene keeps: one driver and one automatic camera boundary, each relied on by the other.</summary>
    public static List<string> ValidateLevelScene()
    {
        var problems = new List<string>();
        int drivers = Finder.FindAll<LevelManagerLoadLevel>(includeInactive: true).Count;
        if (drivers != 1)
        {
            problems.Add(drivers + " level drivers (LevelManagerLoadLevel) instead of one");
        }
        int cameras = Finder.FindAll<CameraAutoChangeBoundaries>(includeInactive: true).Count;
        if (cameras != 1)
        {
            problems.Add(cameras + " automatic camera boundaries (CameraAutoChangeBoundaries) instead of one");
        }
        return problems;
    }

    public static List<string> Validate(GameObject layout, IReadOnlyList<Json_EditPrefab> records)
    {
        var problems = new List<string>();
        foreach (Json_EditPrefab record in records)
        {
            if (LevelLayoutBuilder.LoadPieceTemplate(record.pieceName, out string? problem) == null)
            {
                problems.Add(problem!);
            }
        }
        if (layout.Get<PrefabLevelInform>() is not { } inform)
        {
            problems.Add("no PrefabLevelInform on the layout's root");
        }
        else if (inform.m_transDestination == null)
        {
            problems.Add("no destination marker");
        }
        CheckStart(layout, problems);
        if (layout.Transform.FindChild(LevelLayoutBuilder.EndFireWorkPlaceName) == null)
        {
            problems.Add("no child \"" + LevelLayoutBuilder.EndFireWorkPlaceName + "\"");
        }
        Transform? cameraStart = OneTagged(layout, LevelNames.CameraStartTag, problems);
        Transform? cameraEnd = OneTagged(layout, LevelNames.CameraEndTag, problems);
        if (cameraStart != null && cameraStart.Position.Z != CameraZ)
        {
            problems.Add("\"CameraStart\" is at z " + Number(cameraStart.Position.Z) + ", not " + Number(CameraZ));
        }
        int ends = layout.GetAllInChildren<Interaction_End1>().Count;
        if (ends != 1)
        {
            problems.Add(ends + " end triggers (Interaction_End1) instead of one");
        }
        foreach (EditPrefab piece in layout.GetAllInChildren<EditPrefab>())
        {
            CheckWrapper(piece, problems);
        }
        if (cameraStart != null && cameraEnd != null)
        {
            CheckGaps(cameraStart.Position.X, cameraEnd.Position.X, problems);
        }
        return problems;
    }

    private static void CheckStart(GameObject layout, List<string> problems)
    {
        Transform? start = layout.Transform.FindChild(LevelLayoutBuilder.PlayerStartName);
        if (start == null)
        {
            problems.Add("no child \"" + LevelLayoutBuilder.PlayerStartName + "\"");
            return;
        }
        var hits = new RaycastHit2D[10];
        Vector2 origin = new(start.Position.X, start.Position.Y);
        int count = Physics2D.Raycast(origin, -Vector2.UnitY, MaxStartDrop, Layers.GetMask(LevelNames.GroundLayer), hits);
        if (count == 0)
        {
            problems.Add("no ground within " + Number(MaxStartDrop) + " under \"PlayerStart\"");
        }
        else if (!hits[0].Collider.GameObject.CompareTag(LevelNames.GroundTag))
        {
            // The first landing is only taken on ground: a robot on a platform would stay frozen after the countdown.
            problems.Add("\"PlayerStart\" is over \"" + hits[0].Collider.GameObject.Tag + "\", not over \"Ground\"");
        }
    }

    private static Transform? OneTagged(GameObject layout, string tag, List<string> problems)
    {
        Transform? found = null;
        int count = 0;
        foreach (Transform t in layout.GetAllInChildren<Transform>())
        {
            if (t.GameObject.CompareTag(tag))
            {
                found ??= t;
                count++;
            }
        }
        if (count != 1)
        {
            problems.Add(count + " objects tagged \"" + tag + "\" instead of one");
        }
        return found;
    }

    // A piece's own object holds at most the pick collider, off in play; what plays is on its children.
    private static void CheckWrapper(EditPrefab piece, List<string> problems)
    {
        List<Collider2D> own = piece.GameObject.GetAll<Collider2D>();
        if (own.Count > 1)
        {
            problems.Add("piece " + piece.Name + " is no wrapper: its own object has " + own.Count + " colliders");
        }
        if (own.Count == 1 && own[0].Enabled)
        {
            problems.Add("piece " + piece.Name + " is no wrapper: its pick collider is on in play");
        }
        if (piece.GameObject.Get<Rigidbody2D>() != null)
        {
            problems.Add("piece " + piece.Name + " is no wrapper: its own object has a body");
        }
    }

    private static void CheckGaps(float from, float to, List<string> problems)
    {
        var hits = new RaycastHit2D[10];
        int mask = Layers.GetMask(LevelNames.GroundLayer);
        float? gapStart = null;
        for (float x = from; x <= to; x += GapProbeStep)
        {
            // A ray straight through a joint of a chain can slip between its two edges: a miss is tried once more beside it.
            if (!GroundBelow(x, mask, hits) && !GroundBelow(x + 0.01f, mask, hits))
            {
                gapStart ??= x;
            }
            else if (gapStart is float start)
            {
                problems.Add("a gap in the ground from x " + Number(start) + " to " + Number(x) + " with no pit below");
                gapStart = null;
            }
        }
        if (gapStart is float open)
        {
            problems.Add("a gap in the ground from x " + Number(open) + " to " + Number(to) + " with no pit below");
        }
    }

    private static bool GroundBelow(float x, int mask, RaycastHit2D[] hits)
    {
        int count = Physics2D.Raycast(new Vector2(x, ProbeHeight), -Vector2.UnitY, ProbeHeight * 2f, mask, hits);
        for (int i = 0; i < count; i++)
        {
            if (hits[i].Collider.GameObject.CompareTag(LevelNames.GroundTag))
            {
                return true;
            }
        }
        return false;
    }

    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
