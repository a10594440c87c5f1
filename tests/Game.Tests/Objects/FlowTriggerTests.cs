/*
 * Calls each trigger's OnPlayerEnter by hand with a ready robot, then steps the rig and reads the
 * result from the scene, so no run into a collider is needed. The constructor builds what the
 * tests share: a started level, a score counter under the camera, flat ground and one robot. Where
 * a trigger must work only once, the test touches it twice and expects a single sound, point or
 * copy. Waits are chosen to end just before or just after the moment a timed effect is due.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Play;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>The triggers that move a level on: fireworks, the robot-change box, added scenery and the camera's height.</summary>
public class FlowTriggerTests
{
    private readonly PlayRig m_rig = new();
    private readonly LevelManagerLoadLevel m_level;
    private readonly EncourageSystem m_counter;
    private readonly PlayerRoleNew m_role;

    public FlowTriggerTests()
    {
        m_level = PlayRig.Level(LevelState.start);
        m_counter = new GameObject("Encourage", m_rig.Camera.Transform).Add<EncourageSystem>();
        PlayRig.Box("Flat", -10f, 600f, 0f);
        m_role = m_rig.Ready(new Vector2(0f, 0.3f));
    }

    [Fact]
    public void The_fireworks_burst_once_with_their_sound()
    {
        SkeletonAnimation skeleton = LevelObjectContactTests.Skeleton("fireworks", (Interaction_EndFireWork.AnimBurst, 1f));
        Interaction_EndFireWork fireworks = new GameObject("Fireworks").Add<Interaction_EndFireWork>();
        fireworks.m_skeletonAnim = skeleton;
        // Track 0 is emptied first, so the burst found there later can only have been started by
        // the trigger.
        skeleton.AnimationState!.SetEmptyAnimation(0, 0f);

        fireworks.OnPlayerEnter(m_role);
        fireworks.OnPlayerEnter(m_role);
        m_rig.Steps(1);

        TrackEntry entry = skeleton.AnimationState.GetCurrent(0)!;
        Assert.Equal(Interaction_EndFireWork.AnimBurst, entry.AnimationName);
        Assert.False(entry.Loop);
        // Two touches and one sound: the second touch was ignored.
        Assert.Equal(1, m_rig.Played(AudioNames.Firework));
    }

    [Fact]
    public void The_robot_change_box_opens_in_smoke_pays_a_point_and_goes_three_seconds_later()
    {
        Interaction_ChangePlayerRole box = new GameObject("ChangeBox").Add<Interaction_ChangePlayerRole>();
        box.m_goBox = new GameObject("Box", box.Transform);
        box.m_goSmoke = new GameObject("Smoke", box.Transform);
        box.m_goSmoke.SetActive(false);
        // Starts the count from zero, so the 1 expected below is the box's own point.
        m_counter.m_scoreCur = 0;

        box.OnPlayerEnter(m_role);
        box.OnPlayerEnter(m_role);
        m_rig.Steps(1);

        Assert.Equal(1, m_counter.m_scoreCur);
        Assert.Equal(1, m_rig.Played(AudioNames.GetBox));
        Assert.True(box.m_goSmoke.ActiveSelf);
        Assert.False(box.m_goBox.ActiveSelf);
        Time.TimeScale = 1f;
        // The box is due to go at three seconds. One step plus 2.9 s falls just short of that and
        // 0.2 s more goes past it, so the two checks enclose the moment.
        m_rig.Seconds(2.9f);
        Assert.True(EngineObject.Exists(box.GameObject));
        m_rig.Seconds(0.2f);
        Assert.False(EngineObject.Exists(box.GameObject));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_add_map_trigger_places_its_managers_scenery_at_its_parent_once(bool managerInLayout)
    {
        GameObject sceneMap = MapPiece("SceneMap");
        m_level.prefab_Map = sceneMap;
        LevelManagerNew_Base? own = null;
        if (managerInLayout)
        {
            own = new GameObject("OwnManager").Add<LevelManagerNew_Base>();
            own.prefab_Map = MapPiece("OwnMap");
        }
        var place = new GameObject("Place");
        place.Transform.Position = new Vector3(40f, 2f, 0f);
        var go = new GameObject("AddMap");
        // The trigger is added to an inactive object and its fields are filled before activation,
        // so anything it does on waking already sees them.
        go.SetActive(false);
        Interaction_AddMap trigger = go.Add<Interaction_AddMap>();
        trigger.levelManager = own;
        trigger.trans_parent = place.Transform;
        go.SetActive(true);

        trigger.OnPlayerEnter(m_role);
        trigger.OnPlayerEnter(m_role);

        // A trigger without a manager of its own ends up holding the level's, and so places the
        // level's map piece.
        Assert.Same(managerInLayout ? own : m_level, trigger.levelManager);
        string name = managerInLayout ? "OwnMap" : "SceneMap";
        var copies = new List<GameObject>();
        foreach (GameObject root in SceneManager.ActiveScene.RootObjects)
        {
            // The template itself is inactive and is left out by ActiveSelf. StartsWith lets a
            // copy carry a suffix after the template's name.
            if (root.Name.StartsWith(name, StringComparison.Ordinal) && root.ActiveSelf)
            {
                copies.Add(root);
            }
        }
        // Single fails on two copies as well as on none, which covers the second touch.
        GameObject copy = Assert.Single(copies);
        Assert.Null(copy.Transform.Parent);
        Assert.Equal(new Vector3(40f, 2f, 0f), copy.Transform.Position);
    }

    /// <summary>
    /// Makes an inactive template, so that the search among the scene's roots can tell a placed
    /// copy from its source.
    /// </summary>
    private static GameObject MapPiece(string name)
    {
        var map = new GameObject(name);
        map.SetActive(false);
        return map;
    }

    [Fact]
    public void After_the_height_limit_the_camera_keeps_its_new_height_while_the_robot_jumps()
    {
        m_rig.Camera.AddTarget(m_role.Transform);
        var go = new GameObject("HeightLimit");
        Interaction_CameraHeightLimit limit = go.Add<Interaction_CameraHeightLimit>();
        limit.selfCollider = go.Add<RoboIslands.Engine.Physics.BoxCollider2D>();
        limit.targetHeight = 6f;
        limit.duration = 0.5f;

        limit.OnPlayerEnter(m_role);
        Assert.False(limit.selfCollider.Enabled);
        // Waits 0.1 s longer than the 0.5 s move, so the height is read after the camera has
        // arrived.
        m_rig.Seconds(0.6f);
        Assert.Equal(6f, m_rig.Camera.Transform.Position.Y, 2);

        m_role.selfRigid!.Velocity = new Vector2(0f, 12f);
        // At 12 units a second the robot rises 3.12 units in 0.26 s, less what gravity takes. A
        // camera still following it vertically would have left height 6 by now.
        m_rig.Seconds(0.26f);
        Assert.True(m_role.Transform.Position.Y > 1f);
        Assert.Equal(6f, m_rig.Camera.Transform.Position.Y, 2);
        Assert.False(m_rig.Camera.FollowVertically);
    }
}
