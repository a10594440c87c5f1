/*
 * Drives a story level through StoryChainRig: the camera placement at the start, the chain of
 * performance nodes, the camera limit watch, the steps nodes share, and the end of the story. A
 * test makes a manager, steps a frame so that the scene start runs, and then calls the manager or
 * a node and lets game time pass. NotingNode.Started records which nodes have started, and the rig
 * collects log entries and scene changes. ZoomingNode opens the base node's shared steps to the
 * tests. Most waits are chosen to fall just before or just after a deadline.
 */
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

public class BaseLevelManagerTests
{
    private readonly StoryChainRig m_rig = new();

    [Theory]
    [InlineData(10f, 40f, 18.889f, 31.111f)]
    [InlineData(-5f, 12f, 3.889f, 3.111f)]
    public void The_scene_start_puts_the_view_left_edge_on_the_start_mark_and_the_right_edge_limit_on_the_end_mark(float startX, float endX, float cameraX, float cameraEndX)
    {
        // Half the view is 8.889 wide, so the camera starts at 10 + 8.889 = 18.889 and its limit
        // is 40 - 8.889 = 31.111. In the second case the marks are 17 apart, less than the full
        // view of 17.778, so the limit 3.111 lies left of the starting position 3.889.
        BaseLevelManager manager = m_rig.MakeManager(startX: startX, endX: endX);
        m_rig.Step();

        Assert.Equal(cameraX, m_rig.Camera.Transform.Position.X, 2);
        Assert.Equal(-10f, m_rig.Camera.Transform.Position.Z);
        Assert.Equal(cameraEndX, manager.cameraEndX, 2);
        Assert.Same(m_rig.Controller, manager.cameraController);
        Assert.True(m_rig.Host.Log.Contains("Main Camera"));
    }

    [Fact]
    public void The_start_node_comes_at_two_seconds_of_scaled_time_and_not_before_even_after_an_answer()
    {
        BaseLevelManager manager = m_rig.MakeManager();
        m_rig.Step();
        // An answer starts the first node of the chain at once, while the start node waits on its
        // own timer and is not part of that chain.
        manager.Continue();
        m_rig.Step();
        Assert.Equal(new[] { "n0" }, NotingNode.Started);
        NotingNode.Started.Clear();

        // Three seconds at time scale 0 must not count. Afterwards 1.9 s is still short of two
        // seconds, and another 0.15 s passes it.
        Time.TimeScale = 0f;
        m_rig.Seconds(3f);
        Assert.Empty(NotingNode.Started);
        Time.TimeScale = 1f;
        m_rig.Seconds(1.9f);
        Assert.Empty(NotingNode.Started);
        m_rig.Seconds(0.15f);
        Assert.Equal(new[] { "start" }, NotingNode.Started);
        Assert.Contains(m_rig.Host.Log.Entries, e => e.Text == "start  Start");
    }

    [Fact]
    public void Answers_enable_the_chain_in_order_and_those_past_its_end_enable_nothing()
    {
        BaseLevelManager manager = m_rig.MakeManager(nodes: 3);
        manager.Continue();
        // Continue only enables the node; its start runs in the next frame, so nothing is recorded
        // before the step.
        Assert.Empty(NotingNode.Started);
        m_rig.Step();

        for (int i = 0; i < 5; i++)
        {
            manager.Continue();
            m_rig.Step();
        }

        // Six answers were given for three nodes. The index stops at 3, the number of nodes,
        // instead of counting the surplus answers.
        Assert.Equal(new[] { "n0", "n1", "n2" }, NotingNode.Started);
        Assert.Equal(3, manager.nodeIndex);
    }

    [Fact]
    public void A_node_keeps_what_the_scene_set_and_takes_only_the_actors_the_manager_has()
    {
        BaseLevelManager manager = m_rig.MakeManager();
        manager.playerModel = new GameObject("child").Add<PlayerModel>();
        manager.mechaModel_player = new GameObject("mecha").Add<MechaModel>();
        PerformanceNode node = manager.performanceNodes[0];
        BossModel ownBoss = new GameObject("own boss").Add<BossModel>();
        node.bossModel = ownBoss;
        var otherManager = new GameObject("other").Add<BaseLevelManager>();
        // Disabled before the first frame so that this second manager does not run a story of its
        // own.
        otherManager.Enabled = false;
        PerformanceNode second = manager.performanceNodes[1];
        second.levelManager = otherManager;
        m_rig.Step();

        manager.Continue();
        manager.Continue();
        m_rig.Step();

        Assert.Same(manager, node.levelManager);
        Assert.Same(manager.playerModel, node.playerModel);
        Assert.Same(manager.playerModel.Transform, node.playerTrans);
        Assert.Same(ownBoss, node.bossModel);
        // The node kept its own boss, but the transform is not derived from it. The manager has no
        // boss, so there is none to take.
        Assert.Null(node.bossTrans);
        Assert.Null(node.spiderMechaModel);
        Assert.Null(node.spiderMechaTrans);
        Assert.Same(manager.mechaModel_player, node.mechaModel);
        Assert.Same(manager.mechaModel_player.Transform, node.mechaTrans);
        Assert.Same(otherManager, second.levelManager);
        // This node kept the other manager, which has no player, and it does not fall back on the
        // first manager for one.
        Assert.Null(second.playerModel);
    }

    [Fact]
    public void The_limit_watch_checks_every_half_second_and_stops_the_camera_only_past_the_limit()
    {
        BaseLevelManager manager = m_rig.MakeManager(startX: 0f, endX: 20f);
        m_rig.Step();
        Transform camera = m_rig.Camera.Transform;
        m_rig.Controller.Enabled = false;
        camera.Position = camera.Position with { X = manager.cameraEndX };
        m_rig.Controller.Enabled = true;

        manager.StartCameraLimitWatch();
        // Checks fall at about 0.5 and 1.0 s, with the camera exactly on the limit, which does not
        // count as past it. After the move below, 0.3 s brings the time to 1.4 s with no check,
        // and 0.2 s more passes the one at 1.5 s.
        m_rig.Seconds(1.1f);
        Assert.True(m_rig.Controller.Enabled);

        m_rig.Controller.Enabled = false;
        camera.Position = camera.Position with { X = manager.cameraEndX + 0.01f };
        // The controller has to be on again before the next frame, because the watch takes a
        // controller that is off as the camera having been stopped.
        m_rig.Controller.Enabled = true;
        m_rig.Seconds(0.3f);
        Assert.True(m_rig.Controller.Enabled);
        m_rig.Seconds(0.2f);
        Assert.False(m_rig.Controller.Enabled);
    }

    [Fact]
    public void The_limit_watch_ends_when_someone_else_stops_the_camera_and_then_ends_the_story()
    {
        BaseLevelManager manager = m_rig.MakeManager(startX: 0f, endX: 100f);
        m_rig.Step();
        manager.StartCameraLimitWatch();
        m_rig.Seconds(0.6f);
        Assert.False(manager.StoryEnded);

        m_rig.Controller.Enabled = false;
        // The time goes from 0.6 to 1.1 s, so the check at 1.0 s finds the controller off.
        // Switching it on again afterwards does not revive the watch. The end mark at 100 keeps
        // the camera's own limit out of play.
        m_rig.Seconds(0.5f);
        m_rig.Controller.Enabled = true;
        m_rig.Seconds(1f);

        Assert.True(manager.StoryEnded);
        Assert.True(m_rig.Controller.Enabled);
    }

    [Fact]
    public void The_camera_zoom_tweens_z_linearly_and_leaves_x_and_y_to_the_controller()
    {
        BaseLevelManager manager = m_rig.MakeManager();
        ZoomingNode node = new GameObject("zoom").Add<ZoomingNode>();
        m_rig.Step();
        // With the controller off, nothing else writes the camera position, so an x that changed
        // could only come from the tween.
        m_rig.Controller.Enabled = false;
        node.Zoom(-20f, 2f);

        m_rig.Seconds(1f);
        m_rig.Camera.Transform.Position = m_rig.Camera.Transform.Position with { X = 4f };
        m_rig.Step();
        // Going from -10 to -20 in 2 s is 5 units a second, so z is -15 after one second. The
        // range leaves room for the extra frame stepped above.
        Assert.InRange(m_rig.Camera.Transform.Position.Z, -15.3f, -15f);
        Assert.Equal(4f, m_rig.Camera.Transform.Position.X);
        m_rig.Seconds(1.1f);
        Assert.Equal(-20f, m_rig.Camera.Transform.Position.Z, 3);
        Assert.NotNull(manager);
    }

    [Theory]
    [InlineData(6f, 2f, 3f)]
    [InlineData(-6f, 2f, 3f)]
    [InlineData(6f, -3f, 2f)]
    public void The_travel_time_is_the_absolute_distance_over_speed(float distance, float speed, float seconds) =>
        Assert.Equal(seconds, PerformanceNode.TravelTime(distance, speed), 4);

    /// <summary>
    /// Each row gives the variant name and then whether the child is moved, whether the follow
    /// point is detached, and whether the manager's follow transform is replaced. The name only
    /// labels the node object; the flags are what reach Place.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> Placements => new()
    {
        { "SnowField1Node3", false, false, false },
        { "SnowField1Node4", true, true, true },
        { "SnowField1Node6", true, false, false },
        { "SnowField1Node7", true, false, false },
        { "SnowField1Node8", true, false, true },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void The_test_placement_follows_its_variant(string variant, bool movesChild, bool detaches, bool setsFollow)
    {
        BaseLevelManager manager = m_rig.MakeManager();
        var child = new GameObject("child");
        child.Transform.Position = new Vector3(1f, 2f, 0f);
        manager.playerModel = child.Add<PlayerModel>();
        var followObject = new GameObject(PerformanceNode.CameraFollowPlayerName, child.Transform);
        followObject.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        Transform previousFollow = StoryChainRig.Mark("previous", 0f, 0f);
        manager.cameraFollowTrans = previousFollow;
        m_rig.Controller.AddTarget(previousFollow);
        ZoomingNode node = new GameObject(variant).Add<ZoomingNode>();
        // The node was handed no manager, so this frame lets it find one before Place needs the
        // manager's player and camera.
        m_rig.Step();

        Transform? follow = node.Place(StoryChainRig.Mark("player start", 7f, 3f), movesChild, detaches, StoryChainRig.Mark("follow target", 12f, 0f), setsFollow);

        Assert.Same(followObject.Transform, follow);
        Assert.Equal(movesChild ? new Vector3(7f, 3f, 0f) : new Vector3(1f, 2f, 0f), child.Transform.Position);
        if (detaches)
        {
            Assert.Null(follow!.Parent);
            // X comes from the follow target and y from the child, not from the target's own
            // height. For the detaching row this is 3 - 1 - 1.05 = 0.95, where -1 is the follow
            // point's local height under the child.
            Assert.Equal(new Vector3(12f, (movesChild ? 3f : 2f) - 1f - 1.05f, 0f), follow.Position);
        }
        else
        {
            Assert.Same(child.Transform, follow!.Parent);
        }
        // Exactly one target means that the previous one was removed; otherwise the camera would
        // have two to follow.
        CameraTarget target = Assert.Single(m_rig.Controller.Targets);
        Assert.Same(follow, target.Transform);
        Assert.Equal(new Vector2(0f, -1.05f), target.Offset);
        Assert.Same(setsFollow ? follow : previousFollow, manager.cameraFollowTrans);
    }
}

/// <summary>A node that reaches the base's shared steps from a test.</summary>
public class ZoomingNode : PerformanceNode
{
    public void Zoom(float z, float duration) => CameraZoom(z, duration);

    public Transform? Place(Transform start, bool movesChild, bool detaches, Transform followTarget, bool setsFollow) =>
        PlaceForTest(start, movesChild, detaches, followTarget, setsFollow);
}

/// <summary>The end of a story: the won result of a map level, then the map after the pause.</summary>
public class StoryEndTests
{
    private readonly StoryChainRig m_rig = new();

    [Theory]
    [InlineData("3_1", true)]
    [InlineData("3_2", true)]
    [InlineData("", false)]
    [InlineData("5_", false)]
    public void The_end_stores_a_won_result_for_a_map_level_and_goes_back_to_the_map(string level, bool stores)
    {
        App.Data.m_curLevelName = level;
        BaseLevelManager manager = m_rig.MakeManager();
        m_rig.Step();

        manager.EndStory();
        // The second call must have no effect: the scene list further down holds a single entry.
        manager.EndStory();
        Assert.Equal(stores ? 3 : 0, string.IsNullOrEmpty(level) ? 0 : GameData.GetLevelResult(level));
        Assert.Equal(stores, GameData.m_allLevelNames.Where(GameData.HasLevelResult).Any());
        // The pause is three seconds. At 2.95 s the scene is unchanged and input still works; 0.1
        // s later the map is requested and input is off.
        m_rig.Seconds(2.95f);
        Assert.Empty(m_rig.SceneChanges);
        Assert.True(Finder.FindFirst<GestureInput>()!.Enabled);

        m_rig.Seconds(0.1f);
        Assert.Equal(new[] { BaseLevelManager.MapScene }, m_rig.SceneChanges);
        Assert.False(Finder.FindFirst<GestureInput>(includeInactive: true)!.Enabled);
        Assert.True(m_rig.Host.StepUntil(() => SceneManager.ActiveScene.Name == BaseLevelManager.MapScene, 5f));
    }

    [Fact]
    public void The_scene_start_clears_the_white_the_chooser_left()
    {
        // The white is put up before the manager exists, as it would be on arrival from another
        // scene. A negative fade speed means that the fade is running out.
        FadeScene.ShowWhite();
        m_rig.MakeManager();
        m_rig.Step();
        Assert.True(FadeScene.Instance.fadeSpeed < 0f);
        m_rig.Seconds(0.5f);
        Assert.False(FadeScene.IsHoldingWhite);
    }
}
