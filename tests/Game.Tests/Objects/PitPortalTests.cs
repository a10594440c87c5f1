/*
 * Follows a robot through a pit: the fall, the portal that appears beyond the gap, the beam back
 * to the ground and the re-arming of the pit. The constructor builds ground with a gap, a pit
 * trigger in it and an inactive template portal that the pit clones on each fall. Tests either let
 * the robot run into the gap or call OnPlayerEnter directly, then advance the rig to known moments
 * of the sequence. The pit's m_isFirst is true while it can still be triggered and false once
 * spent, and m_events records the order of the pit's two callbacks. CameraTarget is also checked
 * on its own with plain numbers.
 */
using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Play;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>A pit in a gap of the ground, its respawn portal after the gap, and the camera's glide between them.</summary>
public class PitPortalTests
{
    /// <summary>
    /// The ground stops at 20 and resumes at 26, and the pit zone is derived from the same two
    /// values, so moving an edge moves both.
    /// </summary>
    private const float GapLeft = 20f, GapRight = 26f;
    /// <summary>
    /// Both points lie beyond the gap: the robot emerges at x 28 and lands at x 30, just above the
    /// ground.
    /// </summary>
    private static readonly Vector2 StartPoint = new(28f, 2f), EndPoint = new(30f, 0.1f);

    private readonly PlayRig m_rig = new();
    private readonly LevelManagerLoadLevel m_level;
    private readonly EncourageSystem m_counter;
    private readonly PortalFallingTrigger m_pit;
    /// <summary>
    /// The pit's portal to copy from. It stays inactive itself, and settings changed on it before a
    /// fall apply to the portal that fall opens.
    /// </summary>
    private readonly Interaction_Portal m_template;
    private readonly List<string> m_events = new();

    public PitPortalTests()
    {
        m_level = PlayRig.Level(LevelState.start);
        m_level.m_screenHeight = 10f;
        // Far beyond anything the tests reach, so the level's end does not limit the camera unless
        // a test lowers this value.
        m_level.m_cameraEndX = 500f;
        m_level.m_cameraFollowOffsetX = 4f;
        // Level and camera share one boundaries object, so switching off its vertical limits here
        // removes them for both and leaves the camera's height unclamped.
        m_level.m_boundaries = m_rig.Camera.Boundaries;
        m_rig.Camera.Boundaries.UseBottomBoundary = false;
        m_rig.Camera.Boundaries.UseTopBoundary = false;
        m_counter = new GameObject("Encourage", m_rig.Camera.Transform).Add<EncourageSystem>();
        new GameObject("CameraAuto").Add<CameraAutoChangeBoundaries>();
        PlayRig.Box("Before", -10f, GapLeft, 0f);
        PlayRig.Box("After", GapRight, 300f, 0f);
        (m_pit, m_template) = Pit();
        m_pit.AddFallStartListener(() => m_events.Add("fall start"));
        m_pit.AddPortalShownListener(() => m_events.Add("portal shown"));
    }

    /// <summary>
    /// Pit and portal are siblings under one group. That matters because clones are looked up among
    /// the group's children, and a closing portal finds its pit there too.
    /// </summary>
    private static (PortalFallingTrigger, Interaction_Portal) Pit()
    {
        var group = new GameObject("PitGroup");
        var pitObject = new GameObject("Pit", group.Transform);
        // The centre is x 23 and the size 6 by 2, so the zone spans x 20 to 26 and y -4 to -2. It
        // lies below ground level, so only a robot that has dropped into the gap touches it.
        pitObject.Transform.Position = new Vector3((GapLeft + GapRight) / 2f, -3f, 0f);
        BoxCollider2D zone = pitObject.Add<BoxCollider2D>();
        zone.IsTrigger = true;
        zone.Size = new Vector2(GapRight - GapLeft, 2f);
        PortalFallingTrigger pit = pitObject.Add<PortalFallingTrigger>();
        pit.m_cameraFollowDelay = 0.5f;

        var portalObject = new GameObject("Portal", group.Transform);
        portalObject.Transform.Position = new Vector3(StartPoint, 0f);
        Interaction_Portal portal = portalObject.Add<Interaction_Portal>();
        portal.m_transPortal = new GameObject("Picture", portalObject.Transform).Transform;
        portal.m_playerStartPos = Point(portalObject, "Start", StartPoint);
        portal.m_playerEndPos = Point(portalObject, "End", EndPoint);
        portalObject.SetActive(false);
        pit.m_portal = portal;
        return (pit, portal);
    }

    private static Transform Point(GameObject parent, string name, Vector2 at)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.Position = new Vector3(at, 0f);
        return go.Transform;
    }

    private PlayerRoleNew Robot(float x = 0f) => m_rig.Ready(new Vector2(x, 0.3f));

    private List<Interaction_Portal> LivePortals()
    {
        var portals = new List<Interaction_Portal>();
        Transform group = m_template.Transform.Parent!;
        for (int i = 0; i < group.ChildCount; i++)
        {
            // Skips the pit, the template and portals already destroyed. Inactive clones still
            // count, so a test that needs a visible portal checks ActiveSelf as well.
            if (group.GetChild(i).GameObject.Get<Interaction_Portal>() is { } p && p != m_template && EngineObject.Exists(p))
            {
                portals.Add(p);
            }
        }
        return portals;
    }

    [Fact]
    public void A_robot_running_into_the_pit_loses_a_point_and_its_combo_and_is_beamed_onto_the_ground_past_it()
    {
        PlayerRoleNew role = Robot(GapLeft - 6f);
        // Two points are scored beforehand so that the combo falling to 0 is a real change.
        m_counter.AddScore(1);
        m_counter.AddScore(1);
        var falls = new List<bool>();
        role.AddFallListener(() => falls.Add(true));

        // Stops at the step that raises the first event, so the assertions after it describe the
        // start of the fall, before the portal is shown. Health has gone from 3 to 2 by then.
        Assert.True(m_rig.Host.StepUntil(() => m_events.Count > 0, 4f, PlayRig.Step), "the robot never fell into the pit");
        Assert.Equal(2, role.GetHealth());
        Assert.Equal(0, m_counter.m_scoreCur);
        Assert.Equal(1, m_level.GetFallCount());
        Assert.Single(falls);
        Assert.False(m_rig.Camera.FollowHorizontally || m_rig.Camera.FollowVertically);
        Assert.False(m_pit.m_isFirst);

        m_rig.Seconds(0.5f);
        Assert.Equal(new[] { "fall start", "portal shown" }, m_events);
        Assert.Single(LivePortals());
        Assert.True(LivePortals()[0].GameObject.ActiveSelf);
        Assert.Equal(PlayerStateNew.Portal, role.playerState);
        // The camera has glided to the start point plus the follow offset, 28 + 4 = 32, while the
        // robot is still held in the Portal state.
        Assert.Equal(StartPoint.X + 4f, m_rig.Camera.Transform.Position.X, 1);

        // About 1.1 s after the fall, following is on again in both directions.
        m_rig.Seconds(0.6f);
        Assert.True(m_rig.Camera.FollowHorizontally && m_rig.Camera.FollowVertically);

        // At about 1.55 s the robot is at the portal's start point and still below full size.
        m_rig.Seconds(0.45f);
        Assert.Equal(StartPoint.X, role.Transform.Position.X, 1);
        Assert.True(role.Transform.LocalScale.X < 1f);

        // At about 2.05 s it has landed near x 30, compared to the nearest whole unit because it
        // is already running on.
        m_rig.Seconds(0.5f);
        Assert.Equal(EndPoint.X, role.Transform.Position.X, 0);
        Assert.Equal(PlayerStateNew.Run, role.playerState);
        Assert.Equal(CameraBoundaryState.cameraState1, Finder.FindFirst<CameraAutoChangeBoundaries>()!.GetState());

        // By about 2.65 s the portal has closed, which is also what arms the pit again. Scale and
        // camera offsets must be back at their normal values.
        m_rig.Seconds(0.6f);
        Assert.Empty(LivePortals());
        Assert.True(m_pit.m_isFirst);
        Assert.Equal(Vector3.One, role.Transform.LocalScale);
        Assert.Equal(0f, m_rig.Camera.OffsetY, 2);
        Assert.Equal(4f, m_rig.Camera.OffsetX, 2);
        m_rig.Seconds(0.5f);
        Assert.True(role.Transform.Position.X > EndPoint.X + 1f, "the robot runs on");
        Assert.Equal(2, role.GetHealth());
    }

    /// <summary>
    /// The current fall is included in the count: 1 earlier fall makes this the second and keeps x
    /// 28, while 2 earlier falls make it the third and move the portal to x 60. Later falls stay at
    /// the right target.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void From_the_third_fall_of_the_level_the_portal_opens_at_the_right_target(int earlierFalls, bool atRightTarget)
    {
        var right = new GameObject("RightTarget");
        right.Transform.Position = new Vector3(60f, 3f, 0f);
        m_pit.m_transRightTarget = right.Transform;
        m_level.SetFallCount(earlierFalls);
        PlayerRoleNew role = Robot();

        m_pit.OnPlayerEnter(role);
        m_rig.Steps(1);

        Assert.Equal(earlierFalls + 1, m_level.GetFallCount());
        Vector3 at = LivePortals()[0].Transform.Position;
        Assert.Equal(atRightTarget ? 60f : StartPoint.X, at.X, 2);
    }

    [Fact]
    public void A_fall_that_takes_the_last_point_opens_no_portal_and_runs_no_listener_and_the_pit_stays_spent()
    {
        PlayerRoleNew role = Robot();
        // Two hurts take health from 3 to 1, so the pit takes the last point.
        role.Hurt(1);
        role.Hurt(1);
        var falls = new List<bool>();
        role.AddFallListener(() => falls.Add(true));

        m_pit.OnPlayerEnter(role);
        // Three seconds outlast the whole normal sequence, so a portal or callback that was merely
        // late would still be caught.
        m_rig.Seconds(3f);

        Assert.Equal(0, role.GetHealth());
        Assert.Empty(LivePortals());
        Assert.Empty(m_events);
        Assert.Empty(falls);
        // The flag is spent before the fatal hurt ends the sequence, and with no portal to close,
        // nothing arms the pit again.
        Assert.False(m_pit.m_isFirst);
        Assert.True(m_rig.Camera.FollowHorizontally);
    }

    [Theory]
    [InlineData(LevelState.playerEnd)]
    [InlineData(LevelState.canClickReturn)]
    [InlineData(LevelState.canClickReturn_Lose)]
    [InlineData(LevelState.changeLevel)]
    public void A_pit_met_after_the_level_has_ended_does_nothing(LevelState state)
    {
        PlayerRoleNew role = Robot();
        // The end state is set only after the robot is ready, so its setup still happens in a
        // running level.
        m_level.m_levelState = state;

        m_pit.OnPlayerEnter(role);
        m_rig.Seconds(1f);

        Assert.Equal(3, role.GetHealth());
        Assert.Equal(state, m_level.m_levelState);
        Assert.True(m_pit.m_isFirst);
        Assert.Empty(m_events);
    }

    [Fact]
    public void A_pit_does_not_hurt_a_robot_that_is_already_out_of_health()
    {
        PlayerRoleNew role = Robot();
        for (int i = 0; i < 3; i++)
        {
            role.Hurt(1);
        }
        int hurts = 0;
        // The listener is added after the three hurts that bring health to 0, so it counts only
        // what the pit does.
        role.AddHurtListener((_, _) => hurts++);

        m_pit.OnPlayerEnter(role);

        Assert.Equal(0, hurts);
        // Unlike a fall that takes the last point, this entry is turned away before the flag is
        // spent.
        Assert.True(m_pit.m_isFirst);
    }

    [Fact]
    public void A_self_destroying_portal_goes_five_seconds_after_the_landing_and_leaves_the_pit_spent()
    {
        m_template.m_needDestroySelf = true;
        PlayerRoleNew role = Robot();

        m_pit.OnPlayerEnter(role);
        // Landing comes roughly 2.1 s after the fall, so removal is due at about 7.1 s. The portal
        // is still there at 6.9 s and gone at 7.3 s.
        m_rig.Seconds(2.1f + 4.8f);
        Assert.Single(LivePortals());
        m_rig.Seconds(0.4f);

        Assert.Empty(LivePortals());
        // This way of going does not arm the pit again, in contrast to the normal close.
        Assert.False(m_pit.m_isFirst);
    }

    [Fact]
    public void With_two_pits_under_one_parent_the_closing_portal_clears_the_first_one_found()
    {
        // Parented after m_pit, so a search through the group meets m_pit first. The portal opened
        // by the second pit therefore sets the flag on m_pit, and the second stays spent.
        var second = new GameObject("Pit2", m_pit.Transform.Parent);
        second.Transform.Position = new Vector3(100f, -3f, 0f);
        PortalFallingTrigger other = second.Add<PortalFallingTrigger>();
        other.m_portal = m_template;
        PlayerRoleNew role = Robot();

        other.OnPlayerEnter(role);
        m_rig.Seconds(3f);

        Assert.False(other.m_isFirst);
        Assert.True(m_pit.m_isFirst);
    }

    /// <summary>
    /// With a half height of 5 and a follow offset of 4, x is 28 + 4 = 32, limited by the end x. A
    /// bottom of 0 raises y 2 to 5, and a top of 12 lowers y 8 to 7. With bottom 0 and top 8 the
    /// limits cross at 5 and 3, and the top one wins, giving 3.
    /// </summary>
    public static TheoryData<float, bool, float, bool, float, float, float, float> CameraTargets() => new()
    {
        // start y, use bottom, bottom, use top, top, end x, expected x, expected y
        { 2f, false, 0f, false, 0f, 500f, 32f, 2f },
        { 2f, true, 0f, false, 0f, 500f, 32f, 5f },
        { 8f, true, 0f, true, 12f, 500f, 32f, 7f },
        { 2f, true, 0f, true, 8f, 500f, 32f, 3f },
        { 2f, false, 0f, false, 0f, 30f, 30f, 2f },
        { 2f, false, 0f, false, 0f, 32f, 32f, 2f },
    };

    [Theory]
    [MemberData(nameof(CameraTargets))]
    public void The_camera_glides_to_the_start_point_kept_inside_the_boundaries_and_before_the_end(float startY, bool useBottom, float bottom,
        bool useTop, float top, float endX, float x, float y)
    {
        var boundaries = new CameraBoundaries { UseBottomBoundary = useBottom, BottomBoundary = bottom, UseTopBoundary = useTop, TopBoundary = top };

        Vector2 target = PortalFallingTrigger.CameraTarget(new Vector2(28f, startY), 5f, boundaries, 4f, endX);

        Assert.Equal(new Vector2(x, y), target);
    }

    [Fact]
    public void Near_the_end_following_is_not_switched_back_on()
    {
        // The end now lies left of the usual target of 32, so the glide stops at x 10. The wait of
        // 1.5 s is past the moment, about 1.1 s, when following normally returns.
        m_level.m_cameraEndX = 10f;
        PlayerRoleNew role = Robot();

        m_pit.OnPlayerEnter(role);
        m_rig.Seconds(1.5f);

        Assert.Equal(10f, m_rig.Camera.Transform.Position.X, 2);
        Assert.False(m_rig.Camera.FollowHorizontally || m_rig.Camera.FollowVertically);
    }

    /// <summary>
    /// False sends the robot through a dash pickup and true through an accelerating door, both 5
    /// units before the gap. At the target speed of 10 that distance takes about half a second, so
    /// either effect is still running when the robot gets there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dash_or_a_boost_that_runs_into_the_pit_ends_there_and_the_portal_keeps_the_robot(bool door)
    {
        PlayerRoleNew role = Robot(GapLeft - 8f);
        var go = new GameObject("Launcher");
        go.Transform.Position = new Vector3(GapLeft - 5f, door ? 1f : 0.8f, 0f);
        BoxCollider2D box = go.Add<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.5f, 2f);
        if (door)
        {
            Interaction_AccelerateDoorNew boost = go.Add<Interaction_AccelerateDoorNew>();
            boost.selfCollider = box;
            boost.keepDuration = 3f;
            boost.targetSpeed = 10f;
        }
        else
        {
            Prop_Dash dash = go.Add<Prop_Dash>();
            dash.selfCollider = box;
            dash.keepDuration = 2.5f;
            dash.speed_Target = 10f;
        }
        // The door keeps the robot level: a pit under a door's run is met by a robot that drops there.
        Assert.True(m_rig.Host.StepUntil(() => role.Transform.Position.X > GapLeft + 1f, 3f, PlayRig.Step));
        if (door)
        {
            // Raises the fall directly, so the door case checks how the boost ends on a fall
            // without going through the pit or its portal.
            role.NotifyFall();
        }
        else
        {
            Assert.True(m_rig.Host.StepUntil(() => m_events.Count > 0, 3f, PlayRig.Step), "the dash never reached the pit");
        }

        // Checked right after the fall: running speed and vulnerability must be restored at once,
        // not when keepDuration runs out.
        Assert.Equal(RoboIslands.Content.RobotTemplates.Movement.RunSpeed, role.moveVelocity_horizontal);
        Assert.True(role.canBeAttacked);
        // The dash object is required to be off only in the dash case; with the door this passes
        // whatever its state.
        Assert.False(role.go_Dash!.ActiveSelf && !door);
        if (!door)
        {
            // The dash would have ended within the portal's hold: the robot stays held throughout.
            m_rig.Seconds(0.52f);
            // The state is tested on each step because a dash ending mid-hold could switch the
            // robot to Run for a moment, which a single check at the end might miss.
            for (int i = 0; i < 70; i++)
            {
                Assert.Equal(PlayerStateNew.Portal, role.playerState);
                m_rig.Steps(1);
            }
            Assert.True(m_rig.Host.StepUntil(() => role.playerState != PlayerStateNew.Portal, 2f, PlayRig.Step));
            Assert.Equal(PlayerStateNew.Run, role.playerState);
            Assert.Equal(EndPoint.X, role.Transform.Position.X, 0);
            // Together with the portal phase this goes past the dash's 2.5 s, so a leftover timer
            // would have shown its effect by now.
            m_rig.Seconds(2f);
            Assert.Equal(PlayerStateNew.Run, role.playerState);
        }
    }
}
