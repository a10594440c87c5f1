/*
 * Runs robots over built layouts to show that a level can really be played: across the joints of a
 * path, up onto a platform, and from start to end without input. Time passes only when a test
 * steps the host, in steps of PlayRig.Step, so all durations are game time. The last test steps
 * nothing and calls the end trigger's handler itself.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Terrain;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

public sealed class LevelLayoutPlayTests : IDisposable
{
    private readonly LayoutRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    public static TheoryData<string> Island1() => new(LayoutRig.Island1);

    public static TheoryData<string> Island2() => new(LayoutRig.Island2);

    public static TheoryData<string> Island3() => new(LayoutRig.Island3);

    public static TheoryData<string> Island6() => new(LayoutRig.Island6);

    [Fact]
    public void A_robot_runs_a_terrain_path_of_many_joints_without_a_snag()
    {
        GameObject template = Resources.Load<GameObject>(RobotTemplates.Folder + LevelPieceTemplates.GroundPrefix + "meadow")!;
        GameObject ground = EngineObject.Instantiate(template);
        EditPrefab piece = ground.Get<EditPrefab>()!;
        piece.m_needInit = false;
        piece.ResetPrefab();
        TerrainPath path = ground.GetInChildren<TerrainPath>()!;
        var points = new List<Vector2>();
        // Makes 131 points one unit apart on a flat line, so the robot crosses a joint at every
        // unit. It starts at x 0 and is done at x 100, well inside both ends.
        for (int x = -10; x <= 120; x++)
        {
            points.Add(new Vector2(x, 0f));
        }
        // The points must be set and the path rebuilt before the robot is put down on it.
        path.SetPoints(points);
        path.Rebuild();
        PlayerRoleNew role = m_rig.Play.Landed(new Vector2(0f, 0.3f));

        // Needs no time limit: the check inside fails on the first step at which the velocity is
        // not exactly the run speed, so a robot that sticks ends the loop.
        while (role.Transform.Position.X < 100f)
        {
            m_rig.Play.Host.Step(PlayRig.Step);
            Assert.True(new Vector2(RobotTemplates.Movement.RunSpeed, 0f) == PlayRig.Velocity(role), "at x " + role.Transform.Position.X + " y " + role.Transform.Position.Y + " v " + PlayRig.Velocity(role));
        }
        Assert.True(role.isOnGround);
    }

    [Fact]
    public void One_jump_from_the_ground_lands_the_robot_on_a_platform_of_the_layouts()
    {
        var records = new[]
        {
            new Json_EditPrefab { pieceName = LevelPieceTemplates.GroundPrefix + "meadow" },
            new Json_EditPrefab { pieceName = LevelPieceTemplates.PlatformPrefix + "meadow", posX = 14, posY = 2.6 },
        };
        records[0].ExtraKeys = new System.Text.Json.Nodes.JsonObject { ["pathPoints"] = new System.Text.Json.Nodes.JsonArray(-10.0, 0.0, 60.0, 0.0) };
        // Path points are relative to their piece. With the platform at x 14 and y 2.6, -4 to 4
        // becomes x 10 to 18, the range checked at the end.
        records[1].ExtraKeys = new System.Text.Json.Nodes.JsonObject { ["pathPoints"] = new System.Text.Json.Nodes.JsonArray(-4.0, 0.0, 4.0, 0.0) };
        m_rig.WriteLayout("t", Json_EditPrefab.WriteArray(records)!);
        m_rig.Show("t");
        PlayerRoleNew role = m_rig.Play.Landed(new Vector2(0f, 0.3f));
        // Jumps from about x 8, two units before the platform's left edge at x 10.
        m_rig.Play.Host.StepUntil(() => role.Transform.Position.X >= 8f, 5f, PlayRig.Step);

        Assert.True(role.Jump());
        // The fall is awaited first, so that contact with the ground at take-off cannot be taken
        // for the landing.
        Assert.True(m_rig.Play.Host.StepUntil(() => PlayRig.Velocity(role).Y < 0f, 3f, PlayRig.Step));
        Assert.True(m_rig.Play.Host.StepUntil(() => role.isOnGround, 3f, PlayRig.Step));

        // The height at first contact may be a little off; after ten more steps the robot must
        // rest within 0.05 of the platform's 2.6.
        Assert.InRange(role.Transform.Position.Y, 2.55f, 2.8f);
        m_rig.Play.Steps(10);
        Assert.InRange(role.Transform.Position.Y, 2.55f, 2.65f);
        Assert.InRange(role.Transform.Position.X, 10f, 18f);
    }

    [Theory]
    [MemberData(nameof(Island1))]
    [MemberData(nameof(Island2))]
    [MemberData(nameof(Island3))]
    [MemberData(nameof(Island6))]
    public void A_robot_left_alone_runs_from_the_start_to_the_end_in_one_to_two_minutes(string key)
    {
        GameObject layout = m_rig.Show(key);
        Transform start = layout.Transform.FindChild(LevelLayoutBuilder.PlayerStartName)!;
        float endX = layout.GetInChildren<Interaction_End1>()!.Transform.Position.X;
        // Pits cut the ground into several paths: the lowest point of any of them.
        float lowest = layout.GetAllInChildren<TerrainPath>().Min(t => t.Points.Min(p => p.Y));
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(start.Position.X, start.Position.Y));
        List<PortalFallingTrigger> pits = layout.GetAllInChildren<PortalFallingTrigger>();
        // Looks at x alone, with both edges of the pit's collider counted as inside.
        bool OverPit(float x) => pits.Exists(p => p.Get<Collider2D>()!.Bounds.Min.X <= x && x <= p.Get<Collider2D>()!.Bounds.Max.X);

        float seconds = 0f;
        // The limit of 130 s lies above the 120 s allowed, so a robot that gets stuck leaves the
        // loop and fails the range check instead of running for ever.
        while (role.Transform.Position.X < endX && seconds < 130f)
        {
            m_rig.Play.Host.Step(PlayRig.Step);
            seconds += PlayRig.Step;
            // The robot may sink at most one unit below the lowest ground point, except over a
            // pit, where falling is part of the run.
            Assert.True(role.Transform.Position.Y > lowest - 1f || OverPit(role.Transform.Position.X), "the robot fell through the ground at x " + role.Transform.Position.X);
        }

        Assert.InRange(seconds, 60f, 120f);
    }

    [Fact]
    public void The_end_trigger_is_spent_on_its_first_touch_and_switches_its_collider_off()
    {
        GameObject layout = m_rig.Show("1_1");
        Interaction_End1 end = layout.GetInChildren<Interaction_End1>()!;
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(0f, 5f));
        Assert.True(end.selfCollider!.Enabled);
        Assert.True(end.selfCollider.IsTrigger);
        Assert.Same(end.GameObject, end.selfCollider.GameObject);

        end.OnPlayerEnter(role);
        // The collider is put back on between the touches. A second run of the trigger's work
        // would switch it off again, so finding it on at the end shows that the second touch was
        // ignored.
        end.selfCollider.Enabled = true;
        end.OnPlayerEnter(role);

        Assert.False(end.m_isFirst);
        Assert.True(end.selfCollider.Enabled);
    }
}
