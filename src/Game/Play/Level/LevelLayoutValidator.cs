/*
 * Checks that a built level can be played through and collects each broken rule as a line of text
 * instead of stopping at the first. Validate is the entry point for a layout: it tests the
 * records' templates and the required markers, then hands the same problem list to the checks for
 * start, pieces, ground gaps, springs, pits and water. Most of these measure the live physics
 * world with downward rays on the ground layer, so the colliders must be in place before the call.
 * The pits are gathered once and shared by the gap, pit and pool checks. ValidateLevelScene is
 * separate and looks at the loaded scene, not at a layout.
 */
using System.Globalization;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Play;

/// <summary>
/// The rules a playable layout keeps, checked on a built layout that is active and in play (its pieces reset), with
/// the records it came from. Each broken rule gives one line; none means the layout plays.
/// </summary>
public static class LevelLayoutValidator
{
    /// <summary>
    /// Compared exactly with the camera start's z, so even a small offset is reported.
    /// </summary>
    public const float CameraZ = -13f;

    /// <summary>How far "PlayerStart" may hang above the ground it drops onto.</summary>
    public const float MaxStartDrop = 3f;

    /// <summary>Spacing of the rays that look for gaps in the ground between the camera's start and end.</summary>
    public const float GapProbeStep = 0.25f;

    /// <summary>
    /// Ground rays start at this height and run twice as far down, so they cover y 1000 to y -1000.
    /// Ground outside that band counts as missing.
    /// </summary>
    private const float ProbeHeight = 1000f;

    /// <summary>How far beside a pool the ground's edge is looked for.</summary>
    public const float MaxEdgeSearch = 10f;

    /// <summary>A vertical spring's vertical curve must end below this, or the flight never turns into a fall.</summary>
    public const float SpringCurveEndBelow = LauncherFlight.FallSpeed;

    /// <summary>The robots' run speed, their mass and their gravity in the air, as a spring flight meets them.</summary>
    public const float RobotRunSpeed = 6f, RobotMass = 1f, RobotAirGravityScale = 3f, RobotFallGravityScale = 4f;

    /// <summary>Room left after a flight's estimated landing before a robot-change box may stand.</summary>
    public const float FlightMargin = 3f;

    /// <summary>How far below a respawn portal's start and end points the ground must be.</summary>
    public const float MaxPortalPointDrop = 3f;

    /// <summary>The rules the loaded level scene keeps: one driver and one automatic camera boundary, each relied on by the other.</summary>
    public static List<string> ValidateLevelScene()
    {
        // Inactive objects are counted too, so a switched-off duplicate is still reported.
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

    /// <summary>
    /// Later checks still run after a rule fails, so one call lists as much as can be found. Only
    /// checks that lack what they need, such as the gap search without both camera markers, are
    /// left out.
    /// </summary>
    public static List<string> Validate(GameObject layout, IReadOnlyList<Json_EditPrefab> records)
    {
        var problems = new List<string>();
        // Building a layout leaves out the records whose template cannot be loaded, so the
        // finished objects no longer show the loss. The records are therefore tested again here,
        // and two records with the same bad name give two lines.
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
        // A missing camera start was already reported by OneTagged, so it is passed over here.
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
        // Inactive pits are included, so a pit that is switched off still has its portal checked;
        // PitCovers separately demands that its collider is enabled.
        List<PortalFallingTrigger> pits = layout.GetAllInChildren<PortalFallingTrigger>(activeOnly: false);
        if (cameraStart != null && cameraEnd != null)
        {
            CheckGaps(cameraStart.Position.X, cameraEnd.Position.X, pits, problems);
        }
        CheckSprings(layout, problems);
        CheckPits(pits, problems);
        CheckWater(layout, pits, problems);
        return problems;
    }

    /// <summary>
    /// Casts down from the marker and judges the first hit. With the marker at y 5, ground at y 2.5
    /// is found, while ground at y 1 is beyond the drop of 3 and is reported as missing.
    /// </summary>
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

    /// <summary>
    /// Returns the first match even when there are several, so the checks that need the position
    /// still run after the wrong count is reported. With no match it returns null.
    /// </summary>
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
        // The rules are tested independently. Two colliders and a body on the piece's own object
        // give two lines, while one disabled collider and no body gives none.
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

    /// <summary>
    /// Works in two passes: first the stretch of x each spring's flight covers is collected, then
    /// every robot-change box is compared with all of them. A box inside two flights gives two
    /// lines.
    /// </summary>
    private static void CheckSprings(GameObject layout, List<string> problems)
    {
        var flights = new List<(float From, float To, string Name)>();
        foreach (Interaction_VerticalSpringNew spring in layout.GetAllInChildren<Interaction_VerticalSpringNew>(activeOnly: false))
        {
            // Null when the spring has no curve or a curve without keys. The negated comparison
            // below also rejects a last value that is not a number.
            Keyframe? last = spring.m_curveSpringVertical is { Keys.Count: > 0 } curve ? curve.Keys[^1] : null;
            if (last is not { } key || !(key.Value < SpringCurveEndBelow))
            {
                problems.Add("the vertical spring at x " + Number(spring.Transform.Position.X) + " has a vertical curve that does not end below "
                    + Number(SpringCurveEndBelow) + ": the robot would fly for ever");
                // A flight without a landing has no reach to calculate, so this spring is not
                // added to the flights.
                continue;
            }
            // The world's gravity points down and is negative; the sign is turned to get a
            // positive fall acceleration. With a gravity of -10, the vertical spring is estimated
            // with 40 and the slant spring below with 30.
            float g = -Physics2D.Gravity.Y;
            float reach = LauncherFlight.VerticalReach(spring.m_curveSpringHorizontal, spring.m_curveSpringVertical, RobotRunSpeed, g * RobotFallGravityScale);
            flights.Add((spring.Transform.Position.X, spring.Transform.Position.X + reach, "vertical spring"));
        }
        foreach (Interaction_SlantSpringNew spring in layout.GetAllInChildren<Interaction_SlantSpringNew>(activeOnly: false))
        {
            // An explicit direction wins. A zero vector means none was set, and then the
            // right-hand axis of dirTrans is used, or of the spring itself when dirTrans is null.
            Vector2 direction = spring.m_newDir != Vector2.Zero ? spring.m_newDir : Right(spring.dirTrans ?? spring.Transform);
            float g = -Physics2D.Gravity.Y;
            float reach = LauncherFlight.SlantReach(direction, spring.addForce, RobotMass, RobotRunSpeed, g * RobotAirGravityScale);
            flights.Add((spring.Transform.Position.X, spring.Transform.Position.X + reach, "slant spring"));
        }
        // The springs stop jumping until the old robot lands, and the new robot never runs that landing.
        foreach (Interaction_ChangePlayerRole box in layout.GetAllInChildren<Interaction_ChangePlayerRole>(activeOnly: false))
        {
            float x = box.Transform.Position.X;
            foreach ((float from, float to, string name) in flights)
            {
                // Both ends are included. A spring at x 20 with a reach of 15 lands at 35, so with
                // the margin of 3 a box from x 20 up to and including 38 is reported.
                if (x >= from && x <= to + FlightMargin)
                {
                    problems.Add("the robot-change box at x " + Number(x) + " is within the flight of the " + name + " at x " + Number(from));
                }
            }
        }
    }

    private static Vector2 Right(Transform transform)
    {
        Vector3 right = transform.Right;
        return new Vector2(right.X, right.Y);
    }

    /// <summary>
    /// A pit without a portal gives no further lines. Otherwise both portal points are checked,
    /// whatever was found about the portal itself.
    /// </summary>
    private static void CheckPits(List<PortalFallingTrigger> pits, List<string> problems)
    {
        foreach (PortalFallingTrigger pit in pits)
        {
            float x = pit.Transform.Position.X;
            // The count includes this pit, so 1 means it is alone, and a pit without a parent
            // counts as alone. Three pits under one parent give three lines, each naming 2 more
            // pits.
            int siblings = pit.Transform.Parent?.GameObject.GetAllInChildren<PortalFallingTrigger>(activeOnly: false).Count ?? 1;
            if (siblings != 1)
            {
                problems.Add("the pit at x " + Number(x) + " shares its parent with " + (siblings - 1) + " more pits");
            }
            Interaction_Portal? portal = pit.m_portal;
            if (portal == null)
            {
                problems.Add("the pit at x " + Number(x) + " has no respawn portal");
                continue;
            }
            if (portal.m_needDestroySelf)
            {
                // That portal never clears its pit: a second fall there would drop the robot out of the level.
                problems.Add("the respawn portal of the pit at x " + Number(x) + " destroys itself");
            }
            // The portal points are measured against the right edge of the pit's collider; without
            // a collider the pit's own x stands in for that edge.
            float pitRight = pit.Get<Collider2D>() is { } zone ? zone.Bounds.Max.X : x;
            CheckPortalPoint(portal.m_playerStartPos, "start", x, pitRight, problems);
            CheckPortalPoint(portal.m_playerEndPos, "end", x, pitRight, problems);
        }
    }

    /// <summary>
    /// Gives at most one line per point, testing in turn that it exists, lies to the right of the
    /// pit and has ground close below. A point exactly on the pit's right edge counts as not past
    /// it.
    /// </summary>
    private static void CheckPortalPoint(Transform? point, string which, float pitX, float pitRight, List<string> problems)
    {
        string what = "the " + which + " point of the respawn portal of the pit at x " + Number(pitX);
        if (point == null)
        {
            problems.Add(what + " is missing");
            return;
        }
        Vector3 at = point.Position;
        if (at.X <= pitRight)
        {
            problems.Add(what + " is not past the pit");
            return;
        }
        var hits = new RaycastHit2D[10];
        int count = Physics2D.Raycast(new Vector2(at.X, at.Y), -Vector2.UnitY, MaxPortalPointDrop, Layers.GetMask(LevelNames.GroundLayer), hits);
        // Only the first hit counts: another kind of object on the ground layer between the point
        // and the ground fails the rule.
        if (count == 0 || !hits[0].Collider.GameObject.CompareTag(LevelNames.GroundTag))
        {
            problems.Add(what + " has no ground within " + Number(MaxPortalPointDrop) + " below it");
        }
    }

    /// <summary>
    /// Walks from left to right and joins neighbouring misses into one gap. With ground missing
    /// from x 10.1 to 11.1 and probes at every quarter, the misses run from 10.25 to 11 and the
    /// probe at 11.25 closes the gap. A gap narrower than the step can fall between two probes.
    /// </summary>
    private static void CheckGaps(float from, float to, List<PortalFallingTrigger> pits, List<string> problems)
    {
        var hits = new RaycastHit2D[10];
        int mask = Layers.GetMask(LevelNames.GroundLayer);
        // Null while the walk is over ground; otherwise the x of the first miss of the current
        // gap.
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
                // The pit has to reach the last probe that missed, one step back, and not the
                // current one, which already found ground.
                if (!PitCovers(pits, start, x - GapProbeStep))
                {
                    problems.Add("a gap in the ground from x " + Number(start) + " to " + Number(x) + " with no pit below");
                }
                gapStart = null;
            }
        }
        if (gapStart is float open)
        {
            problems.Add("a gap in the ground from x " + Number(open) + " to " + Number(to) + " with no pit below");
        }
    }

    /// <summary>
    /// One pit must span the whole stretch by itself with an enabled collider. Two pits from 0 to 5
    /// and from 5 to 10 do not cover a gap from 2 to 8.
    /// </summary>
    private static bool PitCovers(List<PortalFallingTrigger> pits, float from, float to)
    {
        foreach (PortalFallingTrigger pit in pits)
        {
            if (pit.Get<Collider2D>() is { Enabled: true } zone && zone.Bounds.Min.X <= from && zone.Bounds.Max.X >= to)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Accepts ground at any place among the hits, so a platform or other object above the ground
    /// does not hide it. The buffer's length limits how many hits are looked at.
    /// </summary>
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

    private static void CheckWater(GameObject layout, List<PortalFallingTrigger> pits, List<string> problems)
    {
        foreach (Water water in layout.GetAllInChildren<Water>(activeOnly: false))
        {
            string what = "the water at x " + Number(water.Transform.Position.X);
            if (water.GameObject.Layer != Layers.NameToLayer(Water.WaterLayer))
            {
                problems.Add(what + " is on layer \"" + Layers.LayerToName(water.GameObject.Layer) + "\", not \"" + Water.WaterLayer + "\"");
            }
            // The comparisons are negated so that a size that is not a number fails as well. A
            // pool is examined only after this test, because its edges and surface are worked out
            // from the size.
            if (water._EdgeCount < 1 || !(water._Size.X > 0f) || !(water._Size.Y > 0f))
            {
                problems.Add(what + " needs at least one edge and a size with width and height (edges " + water._EdgeCount
                    + ", size " + Number(water._Size.X) + " x " + Number(water._Size.Y) + ")");
            }
            else if (water._Type == WaterType.Interaction)
            {
                CheckPool(water, pits, problems);
            }
        }
        // Each rule for a floating object is tested by itself, so one object can give up to three
        // lines.
        foreach (FloatingObject thing in layout.GetAllInChildren<FloatingObject>(activeOnly: false))
        {
            string what = "the floating " + thing.Name + " at x " + Number(thing.Transform.Position.X);
            if (thing.GameObject.Layer != Layers.NameToLayer(Water.FloatingLayer))
            {
                problems.Add(what + " is on layer \"" + Layers.LayerToName(thing.GameObject.Layer) + "\", not \"" + Water.FloatingLayer + "\"");
            }
            if (thing.Get<Rigidbody2D>() == null)
            {
                problems.Add(what + " has no body");
            }
            if (!(thing._Density < 1f))
            {
                // As heavy as water or more, it rides just under the surface.
                problems.Add(what + " has a density of " + Number(thing._Density) + ", not below 1");
            }
        }
    }

    // A pool sits in a pit's gap, its surface below the ground's edge and above the pit's fall trigger, so a robot
    // that falls in splashes in view before the pit takes it.
    private static void CheckPool(Water pool, List<PortalFallingTrigger> pits, List<string> problems)
    {
        // The size is centred on the transform, and the points go through TransformPoint so that
        // the object's scale counts. An unscaled, unrotated pool of 8 by 2 at (50, -3) runs from x
        // 46 to 54 with its surface at y -2.
        Vector3 centre = pool.Transform.Position;
        float left = pool.Transform.TransformPoint(new Vector3(-pool._Size.X / 2f, 0f, 0f)).X;
        float right = pool.Transform.TransformPoint(new Vector3(pool._Size.X / 2f, 0f, 0f)).X;
        float surface = pool.Transform.TransformPoint(new Vector3(0f, pool._Size.Y / 2f, 0f)).Y;
        string what = "the pool at x " + Number(centre.X);
        var hits = new RaycastHit2D[10];
        int mask = Layers.GetMask(LevelNames.GroundLayer);
        // The first ground found ends the whole check: the heights below only mean something for a
        // pool that lies in a gap.
        for (float x = left; x <= right; x += GapProbeStep)
        {
            if (GroundBelow(x, mask, hits))
            {
                problems.Add(what + " is not inside a gap in the ground: there is ground at x " + Number(x));
                return;
            }
        }
        Collider2D? zone = null;
        foreach (PortalFallingTrigger pit in pits)
        {
            // The pit's collider must reach at least as far as the pool on both sides. If several
            // do, the last one in the list is used.
            if (pit.Get<Collider2D>() is { } z && z.Bounds.Min.X <= left && z.Bounds.Max.X >= right)
            {
                zone = z;
            }
        }
        if (zone == null)
        {
            problems.Add(what + " is over no pit");
            return;
        }
        if (!(surface > zone.Bounds.Max.Y))
        {
            problems.Add(what + " has its surface at y " + Number(surface) + ", not above the pit's fall trigger (top at y " + Number(zone.Bounds.Max.Y) + ")");
        }
        // The lower of the two banks decides. With banks at y 0 and y -1 the edge is -1, so a
        // surface at -2 passes, provided the fall trigger's top is below -2.
        float edge = MathF.Min(EdgeHeight(left, -1f, mask, hits), EdgeHeight(right, 1f, mask, hits));
        if (!(surface < edge))
        {
            problems.Add(what + " has its surface at y " + Number(surface) + ", not below the ground's edge (y " + Number(edge) + ")");
        }
    }

    /// <summary>The height of the first ground beside a gap, looking from x towards <paramref name="side"/>; no ground counts as none lower.</summary>
    private static float EdgeHeight(float x, float side, int mask, RaycastHit2D[] hits)
    {
        // Moves outwards in steps of 0.0625, finer than the gap search, and starts at the pool's
        // own edge. A side of -1 looks to the left and 1 to the right.
        for (float d = 0f; d <= MaxEdgeSearch; d += GapProbeStep / 4f)
        {
            int count = Physics2D.Raycast(new Vector2(x + side * d, ProbeHeight), -Vector2.UnitY, ProbeHeight * 2f, mask, hits);
            for (int i = 0; i < count; i++)
            {
                if (hits[i].Collider.GameObject.CompareTag(LevelNames.GroundTag))
                {
                    return hits[i].Point.Y;
                }
            }
        }
        // Infinity lets the other bank decide in the caller's minimum. If neither side has ground,
        // any finite surface passes the edge rule.
        return float.PositiveInfinity;
    }

    /// <summary>
    /// Up to two decimals and a point as separator whatever the machine's language, so 3 gives "3"
    /// and 6.5 gives "6.5". Values that differ only beyond the second decimal can look equal in a
    /// message.
    /// </summary>
    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
