/*
 * Plays nodes 4, 5 and 6 of story level 7 one at a time on the stage of SnowField7Rig and checks
 * when each visible step happens. A builder method per node fills its fields with small round
 * numbers, and the expected moments are sums of those delays and of distance over speed. The
 * moments are checked in rising order on one running clock, so a check can't be moved up or down
 * freely. The checker tests use the same builders: they first show that the node is sound, then
 * break one thing and look for the matching problem.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.SnowField7Rig;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The door, boarding and bomb nodes of story level 7 on a small stage: their timelines, the camera hand-over and their scene rules.</summary>
public class SnowField7BoardingNodeTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test gets a stage of its own
    /// and may change it freely.
    /// </summary>
    private readonly SnowField7Rig m_rig = new();

    private SnowField7Node4 Node4()
    {
        SnowField7Node4 node = m_rig.Node<SnowField7Node4>("SnowField7Node4");
        node.startDelay_player = 0.5f;
        node.playerMoveStructures_1 = Path((-2f, -2f, 0f));
        node.playerMoveStructures_2 = Path((2f, -2f, 0f));
        node.playerInteractionDelay = 2f;
        node.elecWave = new GameObject("wave");
        // Starts switched off, so that finding it active later proves that the node switched it
        // on.
        node.elecWave.SetActive(false);
        node.sceneSkeleton = Skeleton("screen", ("open", 1f));
        // The frame is what travels, with the door as its child. The timeline test therefore
        // watches the parent's height, and a door without a parent is one of the faults the
        // checker must catch.
        Transform doorFrame = Mark("doorFrame", 0f, -2f);
        node.doorTrans = Mark("door", 0f, -2f, doorFrame);
        node.doorTarget = Mark("doorUp", 0f, 2f);
        node.doorStartDelay = 0.5f;
        node.doorMoveDuration = 1f;
        node.spiderMoveStructures_1 = Path((0f, -2f, 0f));
        return node;
    }

    [Fact]
    public void Node4_Timeline()
    {
        SnowField7Node4 node = Node4();
        // The door followed here is the parent of doorTrans, because that is the transform the
        // node lifts from y -2 to 2.
        Transform child = m_rig.Child.Transform, spider = m_rig.Spider.Transform, door = node.doorTrans!.Parent!;
        SkeletonAnimation body = m_rig.Child.playerView!.skeletonAnimation!;
        // S 0.5, W 1, I 2, D 0.5 + 1; the child's second walk 2 s, the spider's crawl 3 s
        m_rig.Play(node);
        // The child starts at x -4, so passing -3.99 marks its first step. It covers the 2 units
        // to the door in 1 s, which puts the scan at 1.5 s.
        m_rig.Around(0.5f, () => child.Position.X > -3.99f, "the walk to the door");
        m_rig.Around(1.5f, () => Track0(body).StartsWith(PlayerView.Interactive), "the scan");
        m_rig.Around(2.5f, () => node.elecWave!.ActiveSelf, "the wave");
        m_rig.Around(3.5f, () => Track0(node.sceneSkeleton!).StartsWith("open"), "the screen");
        // 0.5 s after the screen opens at 3.5 s. The camera controller is off while the shake
        // runs, so its being disabled is the sign that the shake has begun.
        m_rig.Around(4f, () => !m_rig.Chain.Controller.Enabled && door.Position.Y > -1.99f, "the door and the shake");
        m_rig.Around(5.5f, () => m_rig.Chain.Controller.Enabled, "the follow back after the 1.5 s shake");
        Assert.Equal(2f, door.Position.Y, 3);
        m_rig.Around(6f, () => child.Position.X > -1.99f, "the walk through");
        m_rig.Around(6.5f, () => spider.Position.X > -5.99f, "the spider's crawl");
        Assert.Equal(1900, m_rig.Spider.spiderView!.skeletonAnimation!.SortingOrder);
        // The spider crawls 6 units in 3 s from 6.5 s and arrives at 9.5 s, later than the child
        // at 8 s. The card follows half a second after the spider.
        m_rig.Around(10f, () => m_rig.CardShown, "the card");
    }

    public static TheoryData<string, Action<SnowField7Node4>> BrokenNode4 => new()
    {
        { "parent", n => n.doorTrans!.SetParent(null) },
        { "playerMoveSpeed", n => n.playerMoveSpeed = 2.5f },
        { "waypoints", n => n.playerMoveStructures_2 = Path((2f, -2f, 0f), (3f, -2f, 0f)) },
        { "elecWave", n => n.elecWave = null },
    };

    [Theory]
    [MemberData(nameof(BrokenNode4))]
    public void Checker_CatchesABrokenNode4(string fault, Action<SnowField7Node4> breakIt)
    {
        SnowField7Node4 node = Node4();
        var problems = new List<string>();
        // The list is shown to be empty first and then used again, so a problem found at the end
        // must come from breakIt.
        node.CheckContent(problems);
        Assert.Empty(problems);
        breakIt(node);
        node.CheckContent(problems);
        Assert.Contains(problems, p => p.Contains(fault));
    }

    private SnowField7Node5 Node5()
    {
        SnowField7Node5 node = m_rig.Node<SnowField7Node5>("SnowField7Node5");
        node.bossStartTrans = Mark("post", 8f, -2f);
        node.startDelay_spider = 0.5f;
        node.spiderMoveStructures = Path((-5f, -2f, 0f));
        // The third number of a jump waypoint is the time of that leg in seconds, not a depth: 0.4
        // s up and 0.4 s down.
        node.spiderJumpStrucures = Path((-4.5f, 0f, 0.4f), (-4f, -2f, 0.4f));
        node.spiderParent = Mark("spiderParent", -4f, -2f);
        node.playerMoveStructures = Path((2f, -2f, 0f));
        // The seat is a child of the mecha, so a child placed under it rides along when the mecha
        // drives off.
        node.playerParent = Mark("seat", 2f, -1f, m_rig.Mecha.Transform);
        node.playerMoveDuration = 0.5f;
        node.startDelay_mecha = 0.5f;
        node.mechaMoveSpeed = 4f;
        node.mechaMoveStructures = Path((6f, -2f, 0f));
        return node;
    }

    [Fact]
    public void Node5_HandsTheCameraOverInTwoBlendsOfHalfTheWalk()
    {
        Transform childFollow = m_rig.Child.Transform.Find(PerformanceNode.CameraFollowPlayerName)!;
        Transform mechaFollow = m_rig.Mecha.Transform.Find(MechaModel.CameraFollowName)!;
        // Makes the child's follow point the target the camera has at the start, so the hand-over
        // has something to blend away from.
        m_rig.Chain.Controller.AddTarget(childFollow);
        SnowField7Node5 node = Node5();
        SkeletonAnimation spiderBody = m_rig.Spider.spiderView!.skeletonAnimation!;
        int order = spiderBody.SortingOrder;
        // the child sets off at 0.5 + 0.5 + 0.3 + 0.8 + 0.5 = 2.6 s and walks 6 units at 2: 3 s
        m_rig.Play(node);
        Assert.Equal(8f, m_rig.Boss.Transform.Position.X, 3);
        // the spider takes off at 1 s and tops its jump at 1 + 0.3 + 0.4
        m_rig.At(1.1f);
        // Just after take-off the order must be unchanged. The spider comes to the front only at
        // the top of the jump, 0.7 s after it sets off.
        Assert.Equal(order, spiderBody.SortingOrder);
        m_rig.Around(1.7f, () => spiderBody.SortingOrder == SnowField7Node5.SpiderFrontOrder, "the order at the apex");
        m_rig.Around(2.6f, () => m_rig.Chain.Controller.Targets.Count == 2, "the mecha's target");
        Assert.Same(mechaFollow, m_rig.Chain.Controller.Targets[1].Transform);
        Assert.True(m_rig.Chain.Controller.Targets[1].HorizontalInfluence < 0.1f);
        // The 3 s walk from 2.6 s splits into two blends of 1.5 s that meet at 4.1 s. Just before
        // that the mecha's weight is almost full and the child's target is still there; just after
        // it only the mecha's is left.
        m_rig.At(4.1f - 2 * Frame);
        Assert.InRange(m_rig.Chain.Controller.Targets[1].HorizontalInfluence, 0.9f, 1f);
        Assert.Same(childFollow, m_rig.Chain.Controller.Targets[0].Transform);
        m_rig.At(4.1f + 2 * Frame);
        Assert.Single(m_rig.Chain.Controller.Targets);
        Assert.Same(mechaFollow, m_rig.Chain.Controller.Targets[0].Transform);
        m_rig.At(5.6f + 2 * Frame);
        Assert.Same(node.playerParent, m_rig.Child.Transform.Parent);
        // seated at 6.3, awake at 6.8, driving at 7.1 for 1 s, idle at 8.1, the card at 8.6
        m_rig.Around(7.1f, () => m_rig.Mecha.Transform.Position.X > 2.001f, "the drive");
        m_rig.Around(8.6f, () => m_rig.CardShown, "the card");
        Assert.Equal(0.15f, m_rig.Chain.Controller.HorizontalFollowSmoothness);
    }

    [Fact]
    public void Node5_WithNoTargetBeforeItEndsWithNone()
    {
        m_rig.Chain.Controller.RemoveAllTargets();
        m_rig.Play(Node5());
        // Later than the card, due at 8.6 s, so the whole node has played without giving the
        // camera a target it didn't have before.
        m_rig.At(9f);
        Assert.True(m_rig.CardShown);
        Assert.Empty(m_rig.Chain.Controller.Targets);
    }

    private SnowField7Node6 Node6(float openDuration)
    {
        SnowField7Node6 node = m_rig.Node<SnowField7Node6>("SnowField7Node6");
        node.startDelay_player = 0.5f;
        node.playerInteractionDelay = 2f;
        node.elecWave = new GameObject("wave6");
        node.elecWave.SetActive(false);
        node.boxSkeleton = Skeleton("box", ("open", openDuration));
        node.bombTrans = Mark("bomb", 4f, -2f);
        node.bombTarget1 = Mark("top", 0f, 3f);
        node.bombTarget2 = Mark("landing", 0f, -2f);
        node.moveDuration1 = node.moveDuration2 = 0.5f;
        node.mechaMoveStructures = Path((10f, -2f, 0f));
        node.cameraTargetPos1 = Mark("leg1", 20f, 0f);
        node.cameraTargetPos2 = Mark("leg2", 30f, 0f);
        node.cameraMoveDuration1 = node.cameraMoveDuration2 = 1f;
        // The node finds this object by name under the camera. The timeline test expects it to be
        // gone from there once the pan has begun.
        new GameObject(SnowField7Node6.DarkMaskName, m_rig.Chain.Camera.Transform);
        return node;
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)] // the mecha does not wait for a long "open"
    public void Node6_Timeline(float openDuration)
    {
        SnowField7Node6 node = Node6(openDuration);
        Transform camera = m_rig.Chain.Camera.Transform, mecha = m_rig.Mecha.Transform;
        m_rig.Play(node);
        Assert.NotNull(node.collectAnim);
        Assert.Same(m_rig.Mecha.collectAnim, node.collectAnim!.GameObject);
        // the radar closes at 2.5 s; the bomb flies 1 s after "open"
        m_rig.Around(2.5f + openDuration + 1f, () => !node.bombTrans!.GameObject.ActiveSelf, "the bomb's landing");
        Assert.True(node.collectAnim.GameObject.ActiveSelf);
        // the mecha sets off 0.5 + 0.5 + 4.2 after the radar closes, whatever "open" took; 8 units at 4: 2 s
        m_rig.Around(7.7f, () => mecha.Position.X > 2.001f, "the drive");
        m_rig.Around(8.7f, () => camera.Position.Z < -10.001f, "the pan and the zoom");
        // The horizontal follow has to be off during the pan, or the controller would pull the
        // camera back to its target.
        Assert.False(m_rig.Chain.Controller.FollowHorizontally);
        Assert.Null(camera.Find(SnowField7Node6.DarkMaskName));
        m_rig.At(9.7f + 2 * Frame);
        Assert.Equal(20f, camera.Position.X, 2);
        // The first leg ends at 9.7 s and the second starts at 10.7 s, so the camera must still
        // stand at x 20 just before that. The zoom runs through the pause and reaches z -20 at
        // 10.7 s.
        m_rig.At(10.7f - 2 * Frame);
        Assert.Equal(20f, camera.Position.X, 2);
        m_rig.At(10.7f + 2 * Frame);
        Assert.Equal(-20f, camera.Position.Z, 3);
        Assert.True(camera.Position.X > 20.01f, "the second leg 1 s after the first");
        m_rig.At(11.7f + 2 * Frame);
        Assert.Equal(30f, camera.Position.X, 2);
        m_rig.Around(13.7f, () => m_rig.CardShown, "the card");
    }

    [Fact]
    public void Node6_CollectPlaysIdleTwiceThenEndAndHides()
    {
        SnowField7Node6 node = Node6(0.5f);
        m_rig.Play(node);
        // The bomb lands at 0.5 + 2 + 0.5 + 1 = 4 s, and by then the whole queue of animations
        // must be set on the track.
        m_rig.At(4f + 2 * Frame);
        Assert.Equal("idle idle end", Track0(node.collectAnim!));
        Assert.True(m_rig.Chain.Host.StepUntil(() => !node.collectAnim!.GameObject.ActiveSelf, 10f, Frame));
    }

    [Fact]
    public void Checker_CatchesAWaveSharedByTwoNodes()
    {
        SnowField7Node4 door = Node4();
        // Both nodes stand on the same stage. Node 6 is sound beside node 4 as long as each has
        // its own wave, so only the shared reference can cause the problem.
        SnowField7Node6 box = Node6(0.5f);
        var problems = new List<string>();
        box.CheckContent(problems);
        Assert.Empty(problems);
        box.elecWave = door.elecWave;
        box.CheckContent(problems);
        Assert.Contains(problems, p => p.Contains("shares its elecWave"));
    }
}
