/*
 * Runs LevelLayoutValidator over the shipped layouts, which must give no problems, and over
 * versions of 1_1 with one thing broken, which must give the matching reason. A case can break the
 * records before the layout is built, or the built objects afterwards where a record cannot
 * express the fault. Problems takes both kinds along one path: parse, change, write as "t", show,
 * alter, validate. The positions in the expected reasons come from 1_1, so moving its pit, pool or
 * ground means changing the cases here too.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

public sealed class LevelLayoutValidatorTests : IDisposable
{
    private readonly LayoutRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    public static TheoryData<string> Island1() => new(LayoutRig.Island1);

    public static TheoryData<string> Island2() => new(LayoutRig.Island2);

    public static TheoryData<string> Island3() => new(LayoutRig.Island3);

    public static TheoryData<string> Island6() => new(LayoutRig.Island6);

    /// <summary>The problems of 1_1's records after a change, built and shown as the level driver shows a layout.</summary>
    private List<string> Problems(Action<List<Json_EditPrefab>> change, Action<GameObject>? after = null)
    {
        List<Json_EditPrefab> records = LevelLayoutLoader.Parse(File.ReadAllText(m_rig.LayoutPath("1_1")), out _)!;
        change(records);
        m_rig.WriteLayout("t", Json_EditPrefab.WriteArray(records)!);
        GameObject layout = m_rig.Show("t");
        // Runs when the pieces exist but before they are validated; null leaves the layout as
        // built.
        after?.Invoke(layout);
        return LevelLayoutValidator.Validate(layout, records);
    }

    /// <summary>
    /// Takes the first record of that name and throws if there is none, so a case cannot go on
    /// without the piece it means to break.
    /// </summary>
    private static Json_EditPrefab Piece(List<Json_EditPrefab> records, string pieceName) => records.First(r => r.pieceName == pieceName);

    /// <summary>
    /// Writing and parsing again gives a separate record, extra keys included, so a change to the
    /// copy leaves the source alone.
    /// </summary>
    private static Json_EditPrefab Copy(Json_EditPrefab record) => LevelLayoutLoader.Parse(Json_EditPrefab.WriteArray(new[] { record })!, out _)![0];

    [Theory]
    [MemberData(nameof(Island1))]
    [MemberData(nameof(Island2))]
    [MemberData(nameof(Island3))]
    [MemberData(nameof(Island6))]
    public void Every_shipped_layout_keeps_every_rule(string key)
    {
        GameObject layout = m_rig.Show(key);

        // An empty list means that every rule is kept; on a failure the assertion shows the
        // problems found.
        Assert.Empty(LevelLayoutValidator.Validate(layout, LevelLayoutLoader.Read(key)!));
    }

    /// <summary>
    /// The first string picks the change in the two switches and the two if blocks below; the
    /// second is the beginning of the problem it must cause.
    /// </summary>
    [Theory]
    [InlineData("no start", "no child \"PlayerStart\"")]
    [InlineData("start too high", "no ground within 3 under \"PlayerStart\"")]
    [InlineData("start over a platform", "\"PlayerStart\" is over \"Platform\", not over \"Ground\"")]
    [InlineData("no fireworks place", "no child \"EndFireWorkPlace\"")]
    [InlineData("no camera start", "0 objects tagged \"CameraStart\" instead of one")]
    [InlineData("two camera ends", "2 objects tagged \"CameraEnd\" instead of one")]
    [InlineData("camera start at z 0", "\"CameraStart\" is at z 0, not -13")]
    [InlineData("no end", "0 end triggers (Interaction_End1) instead of one")]
    [InlineData("two ends", "2 end triggers (Interaction_End1) instead of one")]
    [InlineData("no destination", "no destination marker")]
    [InlineData("unknown template", "there is no template \"Level/Nothing\"")]
    [InlineData("gap", "a gap in the ground from x 100 to 110 with no pit below")]
    [InlineData("ground ends early", "a gap in the ground from x ")]
    [InlineData("no wrapper", "piece TestBadWrapper is no wrapper: its own object has 2 colliders")]
    [InlineData("pick collider on", "piece Destination is no wrapper: its pick collider is on in play")]
    [InlineData("no inform", "no PrefabLevelInform on the layout's root")]
    [InlineData("spring flies for ever", "the vertical spring at x 60 has a vertical curve that does not end below -0.5")]
    [InlineData("change box in a flight", "the robot-change box at x 75 is within the flight of the slant spring at x 66")]
    [InlineData("two pits under one parent", "the pit at x 132.5 shares its parent with 1 more pits")]
    [InlineData("portal end over the pit", "the end point of the respawn portal of the pit at x 132.5 is not past the pit")]
    [InlineData("portal start in the air", "the start point of the respawn portal of the pit at x 132.5 has no ground within 3 below it")]
    [InlineData("portal destroys itself", "the respawn portal of the pit at x 132.5 destroys itself")]
    [InlineData("pool beside the pit", "the pool at x 152.5 is not inside a gap in the ground: there is ground at x ")]
    [InlineData("pool without its pit", "the pool at x 132.5 is over no pit")]
    [InlineData("pool into the fall trigger", "the pool at x 132.5 has its surface at y -1.75, not above the pit's fall trigger (top at y -1.5)")]
    [InlineData("pool over the edge", "the pool at x 132.5 has its surface at y 0.25, not below the ground's edge (y 0)")]
    [InlineData("water off its layer", "the water at x 132.5 is on layer \"Default\", not \"Water\"")]
    [InlineData("water without edges", "the water at x 132.5 needs at least one edge and a size with width and height (edges 0, size 4.88 x 20)")]
    [InlineData("water without height", "the water at x 132.5 needs at least one edge and a size with width and height (edges 20, size 4.88 x 0)")]
    [InlineData("floating thing off its layer", "the floating Floating at x 132.5 is on layer \"Default\", not \"Floating\"")]
    [InlineData("floating thing without a body", "the floating Floating at x 132.5 has no body")]
    [InlineData("floating thing as heavy as water", "the floating Floating at x 132.5 has a density of 1, not below 1")]
    public void A_broken_layout_is_rejected_with_its_reason(string broken, string reason)
    {
        // A template with two colliders on its own object, for the "no wrapper" case. It must be
        // registered before Problems builds the layout, because the builder looks it up by name.
        Resources.Register("Prefabs/Level/TestBadWrapper", () =>
        {
            GameObject root = GameObject.CreateTemplate("TestBadWrapper");
            root.Add<EditPrefab>();
            root.Add<BoxCollider2D>();
            root.Add<BoxCollider2D>();
            return root;
        });
        Action<GameObject>? after = null;
        // Changes to the records. The pool's surface in 1_1 is at y -0.75, between the fall
        // trigger's top at -1.5 and the ground's edge at 0. One unit down gives -1.75 and one unit
        // up 0.25, so each case breaks just one of the two bounds. Cases that are broken only
        // after the build fall through to the last arm, which changes nothing.
        Action<List<Json_EditPrefab>> change = broken switch
        {
            "no start" => r => r.Remove(Piece(r, LevelPieceTemplates.PlayerStart)),
            "start too high" => r => Piece(r, LevelPieceTemplates.PlayerStart).posY += 5,
            "start over a platform" => r =>
            {
                // Puts the start one unit above a platform. That is within the 3 units allowed for
                // the drop, so it is the kind of piece below that breaks the rule, not the height.
                Json_EditPrefab platform = r.First(p => p.pieceName.StartsWith(LevelPieceTemplates.PlatformPrefix));
                Json_EditPrefab start = Piece(r, LevelPieceTemplates.PlayerStart);
                (start.posX, start.posY) = (platform.posX, platform.posY + 1);
            },
            "no fireworks place" => r => r.Remove(Piece(r, LevelPieceTemplates.EndFireWorkPlace)),
            "no camera start" => r => r.Remove(Piece(r, LevelPieceTemplates.CameraStart)),
            "two camera ends" => r => r.Add(Copy(Piece(r, LevelPieceTemplates.CameraEnd))),
            "camera start at z 0" => r => Piece(r, LevelPieceTemplates.CameraStart).posZ = 0,
            "no end" => r => r.Remove(Piece(r, LevelPieceTemplates.End1)),
            "two ends" => r => r.Add(Copy(Piece(r, LevelPieceTemplates.End1))),
            "no destination" => r => r.Remove(Piece(r, LevelPieceTemplates.Destination)),
            "unknown template" => r => r.Add(new Json_EditPrefab { pieceName = "Level/Nothing" }),
            "gap" => r => Cut(r, 100f, 110f),
            "ground ends early" => r => Cut(r, 300f, null),
            "no wrapper" => r => r.Add(new Json_EditPrefab { pieceName = "Level/TestBadWrapper", posX = 50 }),
            "pick collider on" => r => { },
            "spring flies for ever" => r => r.Add(new Json_EditPrefab { pieceName = LauncherTemplates.VerticalSpring, type = EditPrefabType.verticalSpring, posX = 60 }),
            "change box in a flight" => r => r.Add(new Json_EditPrefab { pieceName = LauncherTemplates.ChangeRoleBox, posX = 75 }),
            "pool beside the pit" => r => Piece(r, LevelWaterTemplates.Pool(1)).posX += 20,
            "pool without its pit" => r => r.Remove(Piece(r, LauncherTemplates.Pit)),
            "pool into the fall trigger" => r => Piece(r, LevelWaterTemplates.Pool(1)).posY -= 1,
            "pool over the edge" => r => Piece(r, LevelWaterTemplates.Pool(1)).posY += 1,
            "water without edges" => r => Piece(r, LevelWaterTemplates.Pool(1)).ExtraKeys![EditPrefab_Effect.EdgeCountKey] = 0,
            "water without height" => r => Piece(r, LevelWaterTemplates.Pool(1)).ExtraKeys![EditPrefab_Effect.WaterHeightKey] = 0.0,
            _ => r => { },
        };
        // Must come before the switch on the built layout, whose last arm keeps the value of after
        // that is set here.
        if (broken == "pick collider on")
        {
            after = layout => layout.Transform.FindChild(LevelLayoutBuilder.DestinationName)!.GameObject.GetOrAdd<BoxCollider2D>().Enabled = true;
        }
        // Finds the portal of the first pit. It is called only inside the after steps, as there is
        // no layout to search before then.
        Interaction_Portal Portal(GameObject layout) => layout.GetInChildren<PortalFallingTrigger>()!.m_portal!;
        // Changes to the built objects. The spring case needs both stages: its record adds the
        // spring, and here its curve is made to end at exactly -0.5, which is not below -0.5. The
        // portal's end is moved to x 132, short of the pit's own 132.5, and its start to y 8, more
        // than 3 above the ground.
        after = broken switch
        {
            "spring flies for ever" => layout => layout.GetInChildren<Interaction_VerticalSpringNew>()!.m_curveSpringVertical = AnimationCurve.Linear(0f, 20f, 1f, -0.5f),
            "two pits under one parent" => layout =>
            {
                // The new pit goes under the first one's parent, so each then has one other pit
                // beside it.
                PortalFallingTrigger pit = layout.GetInChildren<PortalFallingTrigger>()!;
                new GameObject("Pit2", pit.Transform.Parent).Add<PortalFallingTrigger>();
            },
            "portal end over the pit" => layout => Portal(layout).m_playerEndPos!.Position = new Vector3(132f, 0.05f, 0f),
            "portal start in the air" => layout => Portal(layout).m_playerStartPos!.Position = new Vector3(140f, 8f, 0f),
            "portal destroys itself" => layout => Portal(layout).m_needDestroySelf = true,
            "water off its layer" => layout => PoolOf(layout).GameObject.Layer = Layers.Default,
            "floating thing off its layer" => layout => MiddleThing(layout).GameObject.Layer = Layers.Default,
            "floating thing without a body" => layout => EngineObject.DestroyImmediate(MiddleThing(layout).Get<Rigidbody2D>()!),
            "floating thing as heavy as water" => layout => MiddleThing(layout)._Density = 1f,
            _ => after,
        };
        if (broken == "no inform")
        {
            // DestroyImmediate takes the component away at once; the validator runs straight
            // afterwards, with no step in between.
            after = layout => EngineObject.DestroyImmediate(layout.Get<PrefabLevelInform>()!);
        }

        List<string> problems = Problems(change, after);

        // One fault may bring about others, so the reason need only be among the problems.
        // Comparing the beginning lets a case stop before a number that depends on the layout, as
        // "a gap in the ground from x " does.
        Assert.Contains(problems, p => p.StartsWith(reason));
    }

    /// <summary>
    /// Counts only water of the Interaction type and throws unless there is exactly one, so a
    /// second pool in 1_1 would stop these cases.
    /// </summary>
    private static Water PoolOf(GameObject layout) => layout.GetAllInChildren<Water>().Single(w => w._Type == WaterType.Interaction);

    /// <summary>
    /// Goes up from the pool's water to its parent and takes the second floating object found
    /// there, so the pool must have at least two.
    /// </summary>
    private static FloatingObject MiddleThing(GameObject layout) => PoolOf(layout).Transform.Parent!.GameObject.GetAllInChildren<FloatingObject>()[1];

    /// <summary>Cuts the ground's path at x <paramref name="from"/>, going on from <paramref name="to"/> as a second piece.</summary>
    private static void Cut(List<Json_EditPrefab> records, float from, float? to)
    {
        // The ground piece under x from: a layout with a pit has its ground in pieces.
        Json_EditPrefab ground = records.First(r => r.pieceName.StartsWith(LevelPieceTemplates.GroundPrefix)
            && EditPrefab_TerrainPath.ReadPoints(r.ExtraKeys![EditPrefab_TerrainPath.PathPointsKey])!.Any(p => p.X >= from));
        // All points are read before the record is overwritten, because the part after the gap is
        // taken from them too.
        Vector2[] points = EditPrefab_TerrainPath.ReadPoints(ground.ExtraKeys![EditPrefab_TerrainPath.PathPointsKey])!;
        // No new point is made at the cut: the ground ends at its last point at or before from and
        // goes on at the first one at or after to. The gap is therefore wider than asked where the
        // path has no points at those places.
        ground.ExtraKeys[EditPrefab_TerrainPath.PathPointsKey] = Flat(points.Where(p => p.X <= from));
        // Without a to, this piece simply ends at the cut; ground pieces further on stay in the
        // layout.
        if (to is float start)
        {
            // The copy keeps the ground's position and other keys, so its points still mean the
            // same places; only its path is replaced.
            Json_EditPrefab rest = Copy(ground);
            rest.ExtraKeys![EditPrefab_TerrainPath.PathPointsKey] = Flat(points.Where(p => p.X >= start));
            records.Add(rest);
        }
    }

    /// <summary>
    /// Writes points as the flat list of x and y that ReadPoints takes: (0, 1) and (4, 2) become 0,
    /// 1, 4, 2. No points give an empty array.
    /// </summary>
    private static JsonArray Flat(IEnumerable<Vector2> points)
    {
        var array = new JsonArray();
        foreach (Vector2 p in points)
        {
            array.Add((double)p.X);
            array.Add((double)p.Y);
        }
        return array;
    }
}
