/*
 * Covers the world queries: rays in the plane, area queries and a camera ray through depth. Most
 * tests share RowOfColliders, four unit boxes on the x axis, and read the results by object name.
 * The row is queried without a physics step, so colliders must be found as soon as they are
 * created. Results go into a buffer or list owned by the caller, and the returned count says how
 * much of it is filled.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class RaycastTests
{
    /// <summary>
    /// This is a layer index; the queries take a bit mask, hence 1 &lt;&lt; GroundLayer at the
    /// calls.
    /// </summary>
    private const int GroundLayer = 8;

    // Along +x from the origin: box "B2" at x=2, box "G4" at x=4 on the ground layer, trigger "T5" at x=5, box "B6" at x=6.
    private static PhysicsScene RowOfColliders()
    {
        var scene = new PhysicsScene();
        // The boxes are created from right to left, so ordering by distance and ordering by
        // creation give opposite results and can't be mistaken for each other.
        scene.Box("B6", new Vector2(6f, 0f), record: false);
        scene.Box("T5", new Vector2(5f, 0f), trigger: true, record: false);
        scene.Box("G4", new Vector2(4f, 0f), TestBody.Static, record: false).Layer = GroundLayer;
        scene.Box("B2", new Vector2(2f, 0f), TestBody.Dynamic, record: false);
        return scene;
    }

    [Theory]
    [InlineData(0f, Physics2D.AllLayers, false, 10, "B2 G4 B6")]
    [InlineData(0f, Physics2D.AllLayers, true, 10, "B2 G4 T5 B6")]
    [InlineData(0f, 1 << GroundLayer, false, 10, "G4")]
    [InlineData(0f, Physics2D.AllLayers, false, 1, "B2")]
    [InlineData(0f, Physics2D.AllLayers, true, 3, "B2 G4 T5")]
    [InlineData(4.2f, Physics2D.AllLayers, false, 10, "G4 B6")]
    [InlineData(9f, Physics2D.AllLayers, false, 10, "")]
    public void Hits_come_nearest_first_filtered_by_mask_and_trigger_flag_and_cut_to_the_buffer(
        float originX, int mask, bool hitTriggers, int bufferSize, string expected)
    {
        RowOfColliders();
        var hits = new RaycastHit2D[bufferSize];

        // With room for three hits and triggers on, B6 is the one cut off, so the nearest are
        // kept. A ray from 4.2 starts inside G4 and still reports it, and one from 9 starts beyond
        // B6's edge at 6.5 and finds nothing.
        int count = Physics2D.Raycast(new Vector2(originX, 0f), Vector2.UnitX, Physics2D.UnlimitedDistance, mask, hits, hitTriggers);

        // Entries past the count aren't part of the result, so they are left out before the names
        // are read.
        Assert.Equal(expected, string.Join(" ", hits.Take(count).Select(h => h.Collider.Name)));
    }

    [Fact]
    public void A_hit_carries_point_normal_distance_and_fraction()
    {
        RowOfColliders();
        var hits = new RaycastHit2D[1];

        // The direction has length 3 but counts as a direction alone. B2's near face is at x =
        // 1.5, so the distance is 1.5 and the fraction 1.5 / 10 = 0.15.
        Assert.Equal(1, Physics2D.Raycast(new Vector2(0f, 0.2f), new Vector2(3f, 0f), 10f, Physics2D.AllLayers, hits));

        RaycastHit2D hit = hits[0];
        Assert.Equal(1.5f, hit.Point.X, 2);
        Assert.Equal(0.2f, hit.Point.Y, 4);
        Assert.Equal(-Vector2.UnitX, hit.Normal);
        Assert.Equal(1.5f, hit.Distance, 2);
        Assert.Equal(0.15f, hit.Fraction, 3);
    }

    [Fact]
    public void A_ray_starting_inside_a_shape_meets_it_at_the_origin_at_distance_zero()
    {
        RowOfColliders();
        var hits = new RaycastHit2D[10];

        // The origin lies inside G4, which spans x from 3.5 to 4.5, so the hit is the starting
        // point itself and not the face where the ray leaves.
        int count = Physics2D.Raycast(new Vector2(4.1f, 0.1f), -Vector2.UnitY, 5f, 1 << GroundLayer, hits);

        Assert.Equal(1, count);
        Assert.Equal("G4", hits[0].Collider.Name);
        Assert.Equal(0f, hits[0].Distance);
        Assert.Equal(new Vector2(4.1f, 0.1f), hits[0].Point);
    }

    [Fact]
    public void A_short_ray_stops_at_its_distance()
    {
        RowOfColliders();
        var hits = new RaycastHit2D[10];

        // B2's face is at 1.5, between the two lengths: 1.4 falls short and 1.6 reaches it.
        Assert.Equal(0, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 1.4f, Physics2D.AllLayers, hits));
        Assert.Equal(1, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 1.6f, Physics2D.AllLayers, hits));
    }

    [Theory]
    [InlineData(1.4f, 2.6f, Physics2D.AllLayers, "B2")]
    [InlineData(1.4f, 5.6f, Physics2D.AllLayers, "B6 T5 G4 B2")]
    [InlineData(1.4f, 5.6f, 1 << GroundLayer, "G4")]
    [InlineData(2.6f, 3.4f, Physics2D.AllLayers, "")]
    public void An_area_query_lists_the_colliders_whose_box_overlaps_it_by_creation(float minX, float maxX, int mask, string expected)
    {
        RowOfColliders();
        var found = new List<Collider2D>();

        // The area from 2.6 to 3.4 fits in the gap between B2, which ends at 2.5, and G4, which
        // begins at 3.5. Triggers are listed without a flag, as T5 shows.
        int count = Physics2D.QueryAABB(new Bounds2D(new Vector2(minX, -0.1f), new Vector2(maxX, 0.1f)), mask, found);

        Assert.Equal(found.Count, count);
        Assert.Equal(expected, string.Join(" ", found.Select(c => c.Name)));
    }

    [Theory]
    [InlineData(100f, Physics2D.AllLayers, "Near")]
    [InlineData(100f, 1 << GroundLayer, "Far")]
    [InlineData(5f, Physics2D.AllLayers, "")]
    public void A_camera_ray_meets_the_nearest_collider_where_it_crosses_each_collider_plane(float maxDistance, int mask, string expected)
    {
        var scene = new PhysicsScene();
        GameObject far = scene.Box("Far", Vector2.Zero, size: new Vector2(2f, 2f), record: false);
        far.Layer = GroundLayer;
        GameObject near = scene.Box("Near", new Vector2(0.5f, 0f), trigger: true, record: false);
        // Box places objects at z = 0, so the depth is set afterwards.
        near.Transform.Position = new Vector3(0.5f, 0f, -5f);
        GameObject ignored = scene.Box("Ignored", Vector2.Zero, record: false);
        ignored.Transform.Position = new Vector3(0f, 0f, -10f);
        // This box is the first in the ray's way, yet its layer keeps it out even when the mask is
        // AllLayers.
        ignored.Layer = Layers.NameToLayer("Ignore Raycast");
        scene.StepPhysics();

        // From z = -13, slanting a little in x so that the ray reaches x = 0.3 at z = -5 and stays inside "Far".
        Vector3 direction = Vector3.Normalize(new Vector3(0.3f / 8f, 0f, 1f));
        // From z = -13 a distance of 5 ends near z = -8, before Near at -5, so nothing is hit.
        // With 100 the ray meets Near at x = 0.3, although it is a trigger, and with the ground
        // mask it goes on to Far at x of about 0.49.
        bool hit = Physics2D.GetRayIntersection(new Vector3(0f, 0f, -13f), direction, maxDistance, mask, out RaycastHit2D result);

        Assert.Equal(expected, hit ? result.Collider.Name : "");
    }

    [Fact]
    public void A_ray_cast_into_a_kept_buffer_allocates_nothing()
    {
        RowOfColliders();
        var hits = new RaycastHit2D[10];
        // The first call runs outside the measurement, so that one-time allocations aren't
        // counted.
        Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 20f, Physics2D.AllLayers, hits, hitTriggers: true);

        // Counting for the current thread keeps out what tests on other threads allocate
        // meanwhile.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // The ray starts inside B2 and passes all four boxes, so the measured calls cover the
            // overlap at the origin, triggers and sorting several hits.
            Physics2D.Raycast(new Vector2(2f, 0f), Vector2.UnitX, 20f, Physics2D.AllLayers, hits, hitTriggers: true);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
