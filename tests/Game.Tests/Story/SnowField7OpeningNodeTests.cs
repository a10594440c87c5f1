/*
 * Plays the first three nodes of the level one at a time on a small rig, where distances and
 * durations are chosen so that the expected moments can be added up by hand. One builder each for
 * nodes 2 and 3 gives a sound setup, which the timeline tests play and the checker tests break.
 * Waits that a node computes itself are first given odd scene values, to show that these are
 * overwritten. Each timeline is read forward only, so its checks have to stay in time order.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.SnowField7Rig;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The first three nodes of story level 7 on a small stage: their timelines, their computed waits and their scene rules.</summary>
public class SnowField7OpeningNodeTests
{
    private readonly SnowField7Rig m_rig = new();

    /// <summary>
    /// The player's ride runs from 0.5 to 3.5 s and the boss's from 1 to 4 s. The run counts from 1
    /// s and the bubble from 0.5 s: they come at 1.5 and 2.5 s in the first case, and at 3.5 and
    /// 4.5 s in the second. Delays counted from the end of a ride would come 3 s later.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.5f)] // the bubble and the run come before the 3 s rides end
    [InlineData(4f, 2.5f)] // the run before, the bubble after
    public void StartNode_CountsStickyAndRunDelaysFromTheRideStart(float stickyDelay, float bossRunDelay)
    {
        SnowFiled7StartNode node = m_rig.Node<SnowFiled7StartNode>("SnowFiled7StartNode");
        node.pulleyTrans_player = Mark("pulleyP", -6f, 2f);
        // The hang points are children of the pulleys, so whoever is parented to them is carried
        // along when the pulley moves.
        node.pulleyPlayerParent = Mark("hangP", -6f, 1f, node.pulleyTrans_player);
        node.pulleyPlayerTarget = Mark("endP", 0f, 2f);
        node.pulleyTrans_enemy = Mark("pulleyE", -3f, 2f);
        node.pulleyEnemyParent = Mark("hangE", -3f, 1f, node.pulleyTrans_enemy);
        node.pulleyEnemyTarget = Mark("endE", 3f, 2f);
        node.pulleyPlayerDuration = node.pulleyEnemyDuration = 3f;
        node.playerStartDelay = 0.5f;
        node.bossStartDelay = 1f;
        node.stickyDelay = stickyDelay;
        node.bossRunDelay = bossRunDelay;
        node.playerMoveStructures_1 = Path((0.5f, 1.5f, 0.3f), (1f, -2f, 0.3f));
        node.bossMoveStructures_1 = Path((3.5f, 1.5f, 0.3f), (4f, -2f, 0.3f));
        node.bossMoveStructures_2 = Path((12f, -2f, 0f));
        node.bubbleAnim = Skeleton("bubble", ("sticky3", 0.5f), ("sticky_small", 1f));
        node.bubbleAnim.GameObject.SetActive(false);

        // The run is recognised by the speed changing to enemyRunSpeed, so the boss has to start
        // from another speed.
        m_rig.Boss.currentSpeed = BossModel.DefaultWalkSpeed;
        m_rig.Play(node);
        Assert.Same(node.pulleyPlayerParent, m_rig.Child.Transform.Parent);
        Assert.Equal(Vector3.Zero, m_rig.Child.Transform.LocalPosition);
        Assert.Same(node.pulleyEnemyParent, m_rig.Boss.Transform.Parent);

        m_rig.Around(1f + bossRunDelay, () => m_rig.Boss.currentSpeed == node.enemyRunSpeed, "the boss run");
        m_rig.Around(0.5f + stickyDelay, () => node.bubbleAnim.GameObject.ActiveSelf, "the bubble");
        Assert.Equal("sticky3 sticky_small*", Track0(node.bubbleAnim));
        // Just after the player's ride ends at 3.5 s. In the second case the bubble's check has
        // already brought the clock past this, to about 4.5 s.
        m_rig.At(3.6f);
        Assert.Null(m_rig.Child.Transform.Parent);
        Assert.Equal(0f, node.pulleyTrans_player.Position.X, 3);
        // The card follows the bubble by 6 s, so it comes at 8.5 s in the first case and at 10.5 s
        // in the second.
        m_rig.Around(0.5f + stickyDelay + 6f, () => m_rig.CardShown, "the card");
    }

    /// <summary>
    /// Builds a sound node 2. The child walks to x -2, slides to 0 and, once the bridge is down,
    /// leaves by way of 4 towards 9. The two parameters are the scene values that the node is
    /// expected to replace.
    /// </summary>
    private SnowField7Node2 Node2(float sceneStartDelay, float sceneCameraDelay)
    {
        // The controller starts switched off, so that finding it enabled at the quake shows the
        // node turned it on.
        m_rig.Chain.Controller.Enabled = false;
        SnowField7Node2 node = m_rig.Node<SnowField7Node2>("SnowField7Node2");
        node.startDelay_player = sceneStartDelay;
        node.cameraDelay = sceneCameraDelay;
        node.happyDelay = 1f;
        node.cameraMoveDuration1 = 1f;
        node.playerParent = Mark("playerParent", -2f, -2f);
        node.playerMoveStructures_1 = Path((-2f, -2f, 0f));
        node.playerTarget1_2 = Mark("slide", 0f, -2f);
        node.playerMoveStructures_2 = Path((4f, -2f, 0f), (9f, -2f, 0f));
        node.enemyStartTrans = Mark("post", 8f, -2f);
        node.spiderParent = Mark("spiderParent", -4f, -2f);
        node.spiderMoveSturctures_1 = Path((-5.5f, -1f, 0.4f), (-5f, -2f, 0.4f));
        node.spiderMoveSturctures_2 = Path((-4f, -2f, 0f));
        node.spiderMoveSturctures_3 = Path((3f, -2f, 0f), (9f, -2f, 0f));
        node.cameraTargetTrans = Mark("cameraEnd", 10f, 0f);
        node.cameraTargetTrans.Position = new Vector3(10f, 0f, -10f);
        // The dark sprite starts under the camera; it has to be loose during the crossing and back
        // under the camera when the card comes.
        node.darkSpriteTrans = Mark("dark", 0f, 0f, m_rig.Chain.Camera.Transform);
        node.bridgeTrans = Mark("bridge", 3f, 0f);
        node.bridgeTarget = Mark("bridgeDown", 3f, -2f);
        node.bridgeMoveDuration = 1f;
        node.screenSkeleton = Skeleton("screen", ("open", 1f));
        node.bubbleAnim = Skeleton("bubble", ("disappear", 0.5f));
        node.mine = new GameObject("mine");
        node.bubbleParticle = new GameObject("burst");
        node.bubbleParticle.SetActive(false);
        return node;
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(99f, 1.5f)] // scene values of the two replaced delays change nothing
    public void Node2_Timeline(float sceneStartDelay, float sceneCameraDelay)
    {
        SnowField7Node2 node = Node2(sceneStartDelay, sceneCameraDelay);
        Transform child = m_rig.Child.Transform;
        Transform camera = m_rig.Chain.Camera.Transform;
        // Comes to 7.3 s: the pan starts at 6.3 s and lasts cameraMoveDuration1, which is 1 s. The
        // later steps are counted from its end.
        const float c = 1f + 5.3f + 1f; // cameraDelay + the pan

        m_rig.Play(node);
        float cameraX = camera.Position.X;
        Assert.Equal(8f, m_rig.Boss.Transform.Position.X, 3);
        m_rig.Around(1.8f, () => !node.mine!.ActiveSelf && node.bubbleParticle!.ActiveSelf, "the burst");
        m_rig.Around(4.3f, () => child.Parent == node.playerParent, "the child freed");
        // The limits lie 0.01 beyond where the child stands, -4 here and -2 at the slide, so the
        // first real step passes them but rounding does not.
        m_rig.Around(5.3f, () => child.Position.X > -3.99f, "the child's walk");
        m_rig.Around(5.8f, () => m_rig.Spider.Transform.Parent == node.spiderParent, "the spider's crawl");
        m_rig.Around(6.3f, () => MathF.Abs(camera.Position.X - cameraX) > 1e-3f, "the pan");
        m_rig.Around(c, () => child.Position.X > -1.99f, "the slide");
        // The pan ends at 8, the x of the boss's post; the camera reaches cameraTargetTrans at 10
        // only by the time of the card.
        Assert.Equal(8f, camera.Position.X, 3);
        m_rig.Around(c + 2f, () => Track0(node.screenSkeleton!) == "open", "the screen");
        m_rig.Around(c + 3.5f, () => m_rig.Chain.Controller.Enabled && m_rig.Chain.Controller.IsShaking, "the quake");
        Assert.Equal(1f, m_rig.Chain.Controller.HorizontalFollowSmoothness);
        Assert.Equal(0f, child.Position.X, 3);
        m_rig.Around(c + 4.5f, () => child.Position.X > 1e-3f, "the crossing");
        Assert.False(m_rig.Chain.Controller.FollowHorizontally);
        Assert.Null(node.darkSpriteTrans!.Parent);
        // The card comes with the camera, 1.5 s after the bridge is down, while the child still walks.
        m_rig.Around(c + 6f, () => m_rig.CardShown, "the card");
        // The child leaves x 0 at 11.8 s and walks 2 units a second, so at 13.3 s it should be
        // near 3, short of its first waypoint at 4.
        Assert.InRange(child.Position.X, 2.5f, 3.5f);
        Assert.Same(camera, node.darkSpriteTrans.Parent);
        Assert.Equal(new Vector3(10f, 0f, -10f), camera.Position);
    }

    /// <summary>
    /// The path goes on to x 9, another 2.5 s of walking, but the wait before the idle animation
    /// covers only the first 4 units. The child therefore changes from walk to idle while it is
    /// still on its way.
    /// </summary>
    [Fact]
    public void Node2_ExitWaitsCoverTheFirstWaypointOnly()
    {
        SnowField7Node2 node = Node2(0f, 0f);
        SkeletonAnimation body = m_rig.Child.playerView!.skeletonAnimation!;
        m_rig.Play(node);
        // bridge down at 11.8 s; the child stands at 0 and the first mark is 4 away at 2: idle at 13.8 s, mid-path
        m_rig.At(13.8f - 2 * Frame);
        Assert.StartsWith(PlayerView.Walk, Track0(body));
        m_rig.At(13.8f + 2 * Frame);
        Assert.StartsWith(PlayerView.Idle, Track0(body));
    }

    /// <summary>
    /// Builds a sound node 3 for interactions from 1.4 to 1.8 s. The timelines rely on its numbers,
    /// above all the 0.3 s steps of the two jumps, the 2 s ride and the 1 s before the pulley is
    /// shown.
    /// </summary>
    private SnowField7Node3 Node3(float interaction)
    {
        SnowField7Node3 node = m_rig.Node<SnowField7Node3>("SnowField7Node3");
        node.startDelay_spider = 0.5f;
        node.spiderMoveSpeed = 2f;
        node.spiderMoveStructures_1 = Path((-5f, -2f, 0f));
        node.spiderMoveStructures_2 = Path((-2f, 1f, 1f));
        node.spiderMoveStructures_3 = Path((0f, -2f, 0.5f));
        node.spiderMoveStructures_4 = Path((2f, -2f, 0f));
        node.ropeTarget = Mark("rope", -3f, 3f);
        node.ropeMoveDuration = 0.5f;
        node.targetLocal_left = Mark("left", -2f, 3f);
        node.duration_left = node.duration_right = 0.5f;
        node.playerInteractionDuration = interaction;
        node.playerMoveStructures_1 = Path((-4f, 0f, 0.3f), (-3.5f, 1f, 0.3f));
        node.playerMoveStructures_3 = Path((4f, 2f, 0.3f), (4.5f, -2f, 0.3f));
        node.playerMoveStructures_4 = Path((6f, -2f, 0f));
        node.pulleyTrans = Mark("pulley", -3.5f, 2f);
        node.playerParent = Mark("seat", -3.5f, 1f, node.pulleyTrans);
        // Hidden at first because the node shows the pulley itself, which is one of the moments
        // the tests look for.
        node.pulleyTrans.GameObject.SetActive(false);
        node.pulleySkeleton = Skeleton("pulleySkin", ("pull", 0.4f), ("idle", 1f), ("turn", 1f), ("pull2", 0.4f));
        node.activePulleyDealy = 1f;
        node.pulleyEndTrans = Mark("pulleyEnd", 3.5f, 2f);
        node.pulleyMoveDuration = 2f;
        node.fadeSprite = new GameObject("fade").Add<Engine.Rendering.SpriteRenderer>();
        // Three different channels and a full alpha, so that a copy of the alpha alone could not
        // pass for a copy of the whole colour.
        node.fadeSprite.Color = new Color(0.2f, 0.6f, 0.9f, 1f);
        return node;
    }

    /// <summary>
    /// Measures from the played scene whether the child sits on the pulley for the entire ride, and
    /// then asks the checker the same question. Both must give the expected answer, so a change to
    /// the node's timing that is not carried over to the rule fails here.
    /// </summary>
    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.6f, true)]
    [InlineData(1.8f, true)]
    [InlineData(1.2f, false)] // jumps off mid-ride
    [InlineData(2.0f, false)] // the pulley leaves without the child
    public void Node3_TheChildRidesTheWholePulleyOnlyWithinTheCheckedInteraction(float interaction, bool rides)
    {
        SnowField7Node3 node = Node3(interaction);
        Transform pulley = node.pulleyTrans!;
        Transform child = m_rig.Child.Transform;
        // The 0.6 in each sum is the two 0.3 s steps of that jump, from playerMoveStructures_1 and
        // playerMoveStructures_3. If Node3() changes those steps, these sums have to follow.
        float jump1 = 0.6f + m_rig.Child.jumpDelay, jump2 = m_rig.Child.jumpDelay + 0.6f + 0.2f;
        // A value of -1 means not seen yet, and each moment is stored only the first time.
        float seated = -1f, left = -1f, rideStart = -1f, rideEnd = -1f;
        Vector3 from = pulley.Position;
        m_rig.Play(node);
        while (!m_rig.CardShown && m_rig.Since < 30f)
        {
            m_rig.Chain.Step();
            float now = m_rig.Since;
            if (seated < 0f && child.Parent == node.playerParent)
            {
                seated = now;
            }
            if (seated >= 0f && left < 0f && child.Parent == null)
            {
                left = now;
            }
            if (rideStart < 0f && pulley.Position != from)
            {
                rideStart = now;
            }
            // Exact equality works as the end mark because the ride finishes on the target's own
            // position.
            if (rideEnd < 0f && pulley.Position == node.pulleyEndTrans!.Position)
            {
                rideEnd = now;
            }
        }
        Assert.True(m_rig.CardShown);
        // The child gets its parent when the jump on begins, and loses it only jump2 after the
        // jump off begins. Landing is therefore later than seated, and the real departure earlier
        // than left.
        float landed = seated + jump1, jumpedOff = left - jump2;
        // A frame at the start and two at the end allow for steps that become visible only in a
        // later frame.
        bool onForTheRide = landed <= rideStart + Frame && jumpedOff >= rideEnd - 2 * Frame;
        Assert.Equal(rides, onForTheRide);
        var problems = new List<string>();
        node.CheckContent(problems);
        Assert.Equal(rides, !problems.Any(p => p.Contains("playerInteractionDuration")));
    }

    [Fact]
    public void Node3_ComputesItsWaitsCopiesTheFullColourAndZoomsHalfwayThroughTheRide()
    {
        SnowField7Node3 node = Node3(1.6f);
        // These fields are computed by the node when it plays, so the 50 s given here must be gone
        // right after Play.
        node.spiderMoveDelay = node.pulleyWaitDelay = node.playerJumpDealy1 = node.spiderWaitDealy = 50f;
        Transform camera = m_rig.Chain.Camera.Transform;
        // The camera is pulled back to z -12 so that the zoom to -10 is a movement that can be
        // seen.
        camera.Position = new Vector3(camera.Position.X, camera.Position.Y, -12f);
        m_rig.Play(node);
        Assert.Equal(0.5f, node.spiderMoveDelay, 3);
        Assert.Equal(0.9f, node.playerJumpDealy1, 3);
        Assert.Equal(2.4f, node.pulleyWaitDelay, 3);
        Assert.Equal(1.1f, node.playerJumpDelay2, 3);
        // The sum is 6.7 s, which puts the swing and the fade at 9.5 s after the 1.5 and 1.3 s
        // before them.
        Assert.Equal(1.1f + 1f + 2.4f + 2f + 0.2f, node.spiderWaitDealy, 3);
        // the zoom waits half the 2 s ride from the moment the pulley sets off
        Vector3 from = node.pulleyTrans!.Position;
        while (node.pulleyTrans.Position == from && m_rig.Since < 20f)
        {
            m_rig.Chain.Step();
        }
        // The loop sees the pulley only after it has moved, so the start lies one frame earlier.
        float rideStart = m_rig.Since - Frame;
        // The terms add up to 6.2 s, which is also 2.4 s, the computed pulleyWaitDelay, after the
        // pulley is shown at 3.8 s.
        Assert.InRange(rideStart, 1.5f + 2.8f + 1f + 0.9f - 3 * Frame, 1.5f + 2.8f + 1f + 0.9f + 3 * Frame);
        m_rig.At(rideStart + 1f - 2 * Frame);
        Assert.Equal(-12f, camera.Position.Z, 3);
        m_rig.At(rideStart + 1f + 3 * Frame);
        Assert.True(camera.Position.Z > -11.999f, "the zoom by half the ride");
        m_rig.At(rideStart + 2f + 3 * Frame);
        Assert.Equal(-10f, camera.Position.Z, 3);
        Assert.True(m_rig.Chain.Controller.FollowHorizontally);
        // the swing and the fade come at 1.5 + 1.3 + spiderWaitDealy
        m_rig.At(1.5f + 1.3f + node.spiderWaitDealy + 0.75f);
        Color half = node.fadeSprite!.Color;
        Assert.InRange(half.A, 0.3f, 0.7f);
        // The pulley's skeleton has to match in all four channels while the fade is half done, not
        // just in its alpha.
        Assert.Equal(half, node.pulleySkeleton!.Color);
        Assert.Equal(0.2f, half.R, 3);
    }

    /// <summary>
    /// Node3() sets no particle, and the 1 s of activePulleyDealy must still pass before the pulley
    /// shows, at about 3.8 s.
    /// </summary>
    [Fact]
    public void Node3_WithoutAParticleThePulleyRoutineOnlyWaits()
    {
        SnowField7Node3 node = Node3(1.6f);
        m_rig.Play(node);
        m_rig.Around(1.5f + 1.3f + Frame + 1f, () => node.pulleyTrans!.GameObject.ActiveSelf, "the pulley shown");
    }

    /// <summary>
    /// Each text is a piece of the message that the change beside it should bring. The interactions
    /// of 1.2 and 2 s are the same two that miss the ride when played.
    /// </summary>
    public static TheoryData<string, Action<SnowField7Node3>> BrokenNode3 => new()
    {
        { "playerInteractionDuration", n => n.playerInteractionDuration = 1.2f },
        { "playerInteractionDuration", n => n.playerInteractionDuration = 2f },
        { "activePulleyDealy", n => n.activePulleyDealy = 0.5f },
        { "playerMoveSpeed", n => n.playerMoveSpeed = 3f },
        { "waypoints", n => n.playerMoveStructures_4 = Path((6f, -2f, 0f), (7f, -2f, 0f)) },
        { "exactly two", n => n.playerMoveStructures_1 = Path((6f, -2f, 0f)) },
        { "first waypoint", n => n.spiderMoveStructures_2 = Array.Empty<MoveStructure>() },
    };

    [Theory]
    [MemberData(nameof(BrokenNode3))]
    public void Checker_CatchesABrokenNode3(string fault, Action<SnowField7Node3> breakIt)
    {
        // An interaction of 1.6 s is the middle of the accepted cases. The list is proved empty
        // before the break, so it can be used again and what it holds afterwards comes from the
        // change.
        SnowField7Node3 node = Node3(1.6f);
        var problems = new List<string>();
        node.CheckContent(problems);
        Assert.Empty(problems);
        breakIt(node);
        node.CheckContent(problems);
        Assert.Contains(problems, p => p.Contains(fault));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "takes")] // a walk of 2.5 s where 1 s + the 1 s pan is all it may take
    public void Checker_CatchesANode2WalkThatOutlastsThePan(bool longWalk, string? fault)
    {
        SnowField7Node2 node = Node2(0f, 0f);
        if (longWalk)
        {
            // The 5 units from -7 to -2 take 2.5 s at 2 units a second. The last waypoint stays at
            // -2, so the slide still starts from the same place.
            node.playerMoveStructures_1 = Path((-7f, -2f, 0f), (-2f, -2f, 0f));
        }
        var problems = new List<string>();
        node.CheckContent(problems);
        if (fault == null)
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.Contains(problems, p => p.Contains("playerMoveStructures_1") && p.Contains(fault));
        }
    }

    [Fact]
    public void Checker_CatchesAnInstantSlide()
    {
        SnowField7Node2 node = Node2(0f, 0f);
        // The walk ends at x -2, so a target at -3 lies behind the child and leaves the slide no
        // way forward to cover.
        node.playerTarget1_2!.Position = new Vector3(-3f, -2f, 0f);
        var problems = new List<string>();
        node.CheckContent(problems);
        Assert.Contains(problems, p => p.Contains("playerTarget1_2"));
    }
}
