/*
 * Checks CameraFollow's x and y clamps and its easing towards a target, and that UpdateTerrainPath
 * brings a path's collider up to date. The camera tests build their object through Follow, which
 * activates it only after its fields are set, and then step the rig until the camera has settled.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Terrain;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>The demo follow camera's clamps and follow, and the terrain rebuild on start.</summary>
public class CameraFollowTests
{
    private readonly PlayRig m_rig = new();

    /// <summary>
    /// The object stays inactive while it is filled in, because activation is when the clamps are
    /// read and narrowed; fields set later would miss that.
    /// </summary>
    private static CameraFollow Follow(Vector2 max, Vector2 min, GameObject? target)
    {
        var go = new GameObject("DemoCamera");
        go.SetActive(false);
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        go.Add<RoboIslands.Engine.Rendering.Camera>().OrthographicSize = 5f;
        CameraFollow follow = go.Add<CameraFollow>();
        follow._MaxXAndY = max;
        follow._MinXAndY = min;
        follow._Target = target;
        go.SetActive(true);
        return follow;
    }

    [Fact]
    public void On_a_wide_screen_each_x_clamp_narrows_by_the_aspect_difference()
    {
        Screen.SetSize(1600, 900);
        CameraFollow follow = Follow(new Vector2(10f, 6f), new Vector2(-10f, -6f), null);

        // At 16:9 with an orthographic size of 5, the difference is (1.778 - 1.333) * 5 = 2.222,
        // so the x clamps of 10 and -10 become about 7.778 and -7.778. The y clamps stay as given.
        float c = (16f / 9f - 4f / 3f) * 5f;
        Assert.Equal(2.222f, c, 3);
        Assert.True(follow.m_useBounds);
        Assert.Equal(10f - c, follow._MaxXAndY.X, 4);
        Assert.Equal(-10f + c, follow._MinXAndY.X, 4);
        Assert.Equal(6f, follow._MaxXAndY.Y);
    }

    [Fact]
    public void Without_clamps_the_camera_follows_the_target_with_its_offsets_keeping_its_depth()
    {
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(30f, 4f, 0f);
        // Zero for both clamps means no bounds, not a camera pinned to the origin.
        CameraFollow follow = Follow(Vector2.Zero, Vector2.Zero, target);
        follow._YOffset = 1f;

        m_rig.Seconds(1.5f);

        Assert.False(follow.m_useBounds);
        Assert.Equal(new Vector3(30f, 5f, -10f), follow.Transform.Position);
    }

    [Fact]
    public void With_clamps_the_camera_stops_at_them()
    {
        // A 4:3 screen makes the aspect difference zero, so the x clamp stays at exactly 10.
        Screen.SetSize(1024, 768);
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(30f, -20f, 0f);
        CameraFollow follow = Follow(new Vector2(10f, 6f), new Vector2(-10f, -6f), target);

        m_rig.Seconds(1.5f);

        Assert.Equal(10f, follow.Transform.Position.X, 4);
        Assert.Equal(-6f, follow.Transform.Position.Y, 4);
    }

    [Fact]
    public void The_terrain_rebuild_on_start_builds_the_path_set_after_creation()
    {
        var go = new GameObject("Hill");
        TerrainPath path = go.Add<TerrainPath>();
        var points = new[] { new Vector2(0f, 0f), new Vector2(5f, 2f), new Vector2(10f, 0f) };
        path.SetPoints(points);
        // The collider may be missing or hold other points here; without this check the final
        // comparison could pass with no rebuild.
        Assert.NotEqual(3, go.Get<EdgeCollider2D>()?.Points.Count ?? 0);

        go.Add<UpdateTerrainPath>();
        m_rig.Steps(1);

        Assert.Equal(points, go.Get<EdgeCollider2D>()!.Points);
    }
}
