/*
 * Runs StoryContentChecker.Check twice for each rule: first with a sound node in the scene, when
 * the rule's message must be absent, then with one thing on it broken, when the message must
 * appear. A row of Rules carries a piece of the message and two actions, one that builds and one
 * that spoils. The builders leave their node in the scene, and the spoiling action looks it up
 * again through Find. Other messages from the checker do not affect a row.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.SnowField1Rig;

namespace RoboIslands.Game.Tests.Story;

/// <summary>
/// The content checker's rules for the nodes of story level 1: each case holds on its node as set up, and a
/// broken copy of that one thing is caught.
/// </summary>
public class SnowField1CheckTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a spoiled scene is not carried
    /// over into the next row.
    /// </summary>
    private readonly SnowField1Rig m_rig = new(mecha: true, boss: true);

    private static SnowField1Node3 Radar(GameObject? wave = null)
    {
        var node = Node<SnowField1Node3>("SnowField1Node3");
        node.playerMoveStructures1 = Path((Mark(2f, -3f), 1f));
        node.playerMoveStructures2 = Path((Mark(4f, -3f), 1f));
        node.elecWave = wave ?? Wave("Wave3");
        return node;
    }

    private static SnowField1Node4 Bridge(GameObject? wave = null)
    {
        var node = Node<SnowField1Node4>("SnowField1Node4");
        node.elecWave = wave ?? Wave("Wave4");
        node.chain = Resources.Load<GameObject>(RoboIslands.Content.SnowFieldPropTemplates.ChainPath) is { } t
            ? EngineObject.Instantiate(t).Get<SnowFieldNight1Chain>()
            : null;
        return node;
    }

    private static SnowField1Node2 Ride()
    {
        var node = Node<SnowField1Node2>("SnowField1Node2");
        node.playerJumpMoveStructures = Path((Mark(1f, 0f), 0.3f), (Mark(2f, -1f), 0.4f));
        node.playerJumpMoveStructures2 = Path((Mark(1f, 0f), 0.3f), (Mark(2f, -1f), 0.4f));
        node.targetOrders = new[] { 1, 2 };
        return node;
    }

    /// <summary>
    /// The text includes the bad value, so a changed value needs its text changed too: 0.4 in
    /// otherDelay goes with "otherDelay 0.4, below 0.5". The two cameraMoveSpeed rows fall outside
    /// either end of the range, 1.5 above the closed end and 0 on the open one.
    /// </summary>
    public static TheoryData<string, Action<SnowField1Rig>, Action<SnowField1Rig>> Rules => new()
    {
        { "waypoints in playerJumpMoveStructures2, not exactly two", r => Ride(), r => Find<SnowField1Node2>().playerJumpMoveStructures2 = Path((Mark(1f, 0f), 0.3f)) },
        { "no first waypoint in playerMoveStructures1", r => Radar(), r => Find<SnowField1Node3>().playerMoveStructures1 = [] },
        { "playerMoveSpeed 0, not above 0", r => Radar(), r => Find<SnowField1Node3>().playerMoveSpeed = 0f },
        { "cameraMoveSpeed 1.5, not within (0, 1]", r => Node<SnowField1Node5>("SnowField1Node5"), r => Find<SnowField1Node5>().cameraMoveSpeed = 1.5f },
        { "cameraMoveSpeed 0, not within (0, 1]", r => Node<SnowField1Node5>("SnowField1Node5"), r => Find<SnowField1Node5>().cameraMoveSpeed = 0f },
        { "otherDelay 0.4, below 0.5", r => Node<SnowField1Node6>("SnowField1Node6"), r => Find<SnowField1Node6>().otherDelay = 0.4f },
        { "targetOrders for the child's", r => Ride(), r => Find<SnowField1Node2>().targetOrders = new int[r.Child.playerView!.partsRenderers.Length + 1] },
        { "without the slot \"yan_mu_dan\"", r => Box(withSlot: true), r => Find<SnowField1Node7>().boxSkeleton = Skeleton("PlainBox", ("open", 0.5f)) },
        { "a mecha without a child \"CameraFollow\"", r => Ride(), r => EngineObject.DestroyImmediate(r.Mecha!.Transform.Find(MechaModel.CameraFollowName)!.GameObject) },
        { "a child without a child \"CameraFollowPlayer\"", r => Radar(), r => EngineObject.DestroyImmediate(r.Child.Transform.Find(PerformanceNode.CameraFollowPlayerName)!.GameObject) },
        { "shares its elecWave", r => { Radar(); Bridge(); }, r => Find<SnowField1Node4>().elecWave = Find<SnowField1Node3>().elecWave },
        { "active at the start", r => Radar(), r => Find<SnowField1Node3>().elecWave!.SetActive(true) },
        { "is enabled at the start", r => Bridge(), r => Find<SnowField1Node4>().chain!.tweenPositions[2].Enabled = true },
    };

    private static SnowField1Node7 Box(bool withSlot)
    {
        var node = Node<SnowField1Node7>("SnowField1Node7");
        var box = Skeleton("Box", ("open", 0.5f));
        if (withSlot)
        {
            // Skeleton has already initialized the box with its one slot, "body", so the fade slot
            // is added afterwards and the data assigned again.
            var data = box.SkeletonData!;
            data.AddSlot(SnowField1Node7.FadeSlotName, "root");
            box.SkeletonData = data;
        }
        node.boxSkeleton = box;
        return node;
    }

    /// <summary>
    /// Single throws unless the scene holds exactly one T, so a row must build one node of each
    /// type it looks up.
    /// </summary>
    private static T Find<T>() where T : PerformanceNode => Finder.FindAll<T>(includeInactive: true).Single();

    [Theory]
    [MemberData(nameof(Rules))]
    public void Each_rule_holds_on_its_node_and_catches_its_fault(string fault, Action<SnowField1Rig> build, Action<SnowField1Rig> spoil)
    {
        build(m_rig);
        // A mistyped text would pass here as well; only its appearance after the spoiling shows
        // that it matches a real message.
        Assert.DoesNotContain(StoryContentChecker.Check(), p => p.Contains(fault, StringComparison.Ordinal));

        // No frame is stepped between the spoiling and the next check, so the change must take
        // effect at once, hence DestroyImmediate in the rows that remove a child.
        spoil(m_rig);

        Assert.Contains(StoryContentChecker.Check(), p => p.Contains(fault, StringComparison.Ordinal));
    }
}
