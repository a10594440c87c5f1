/*
 * Builds terrain from a row of points and checks what comes out: the edge collider's chain, the
 * fill meshes below the path and the textured edge strip along it. Make sets up a path and
 * activates it, after which tests read the results directly; a later change to the points needs a
 * Rebuild call before it shows. Area and Vertices flatten the chunked meshes, and AreaUnder works
 * out the expected area from the points alone, so the fill is checked without relying on how it is
 * cut into triangles.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Terrain;

namespace RoboIslands.Engine.Tests.Terrain;

public sealed class TerrainPathTests
{
    /// <summary>
    /// Slack for positions and texture coordinates that come out of float arithmetic.
    /// </summary>
    private const float Eps = 1e-3f;

    /// <summary>
    /// Flat, rising, flat, falling, flat. The first flat stretch, x from -6 to -1.3, is where the
    /// edge strip's offsets can be checked without a slope. Over a floor at -4 the five trapezoids
    /// add up to 84.11.
    /// </summary>
    private static readonly Vector2[] Hill =
    {
        new(-6f, 0f), new(-1.3f, 0f), new(2.2f, 1.7f), new(5f, 1.7f), new(9.5f, -0.6f), new(13f, -0.6f),
    };

    private readonly Host m_host = new();

    private static TerrainPath Make(Vector2[] points, Action<TerrainPath>? setup = null)
    {
        var go = new GameObject("Ground");
        // The object stays inactive until the points, sizes and the test's own setup are in place.
        // Activating it last means the meshes read right after Make, with no Rebuild call, already
        // follow those settings.
        go.SetActive(false);
        TerrainPath path = go.Add<TerrainPath>();
        path.SetPoints(points);
        path.FillFloor = -4f;
        path.FillTileSize = new Vector2(3f, 2.5f);
        path.EdgeTileLength = 2.7f;
        setup?.Invoke(path);
        go.SetActive(true);
        return path;
    }

    /// <summary>Area of the meshes' triangles (all wound the same way, so the sum is the outline's area).</summary>
    private static float Area(IEnumerable<Mesh> meshes)
    {
        float area = 0f;
        foreach (Mesh mesh in meshes)
        {
            for (int i = 0; i < mesh.Triangles.Length; i += 3)
            {
                Vector3 a = mesh.Vertices[mesh.Triangles[i]], b = mesh.Vertices[mesh.Triangles[i + 1]], c = mesh.Vertices[mesh.Triangles[i + 2]];
                // Half the cross product of two sides, signed by winding: (0,0), (1,0), (0,1)
                // gives 0.5 and the reverse order gives -0.5. A flipped triangle would therefore
                // lower the sum and fail the area checks.
                area += ((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
            }
        }
        return area;
    }

    /// <summary>The meshes' vertices with their texture coordinates and colours.</summary>
    private static List<(Vector3 At, Vector2 Uv, Color Color)> Vertices(IEnumerable<Mesh> meshes)
    {
        // Flattened in mesh order, so the chunk a vertex came from is lost; tests that care about
        // chunks read the mesh lists directly.
        var all = new List<(Vector3, Vector2, Color)>();
        foreach (Mesh mesh in meshes)
        {
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                all.Add((mesh.Vertices[i], mesh.Uv[i], mesh.Colors[i]));
            }
        }
        return all;
    }

    /// <summary>
    /// The bottom is a function of the path's height, not of x: a constant gives a flat floor, and
    /// y - 0.7 gives a band that keeps its vertical depth on slopes.
    /// </summary>
    private static float AreaUnder(Vector2[] points, Func<float, float> bottom)
    {
        float area = 0f;
        for (int i = 0; i + 1 < points.Length; i++)
        {
            Vector2 a = points[i], b = points[i + 1];
            // Trapezoids between the path and the bottom; the bottom is straight between the same x.
            area += (b.X - a.X) * ((a.Y - bottom(a.Y)) + (b.Y - bottom(b.Y))) / 2f;
        }
        return area;
    }

    [Fact]
    public void The_chain_runs_through_the_points_and_the_fill_covers_exactly_the_ground_under_them()
    {
        TerrainPath path = Make(Hill);

        Assert.Equal(Hill, path.Get<EdgeCollider2D>()!.Points);
        // Compared to two decimals. Overlapping triangles would raise the sum above 84.11 and gaps
        // would lower it, which the vertex bounds below could not show.
        Assert.Equal(AreaUnder(Hill, _ => -4f), Area(path.FillMeshes), 2);
        var fill = Vertices(path.FillMeshes);
        foreach ((Vector3 v, Vector2 uv, _) in fill)
        {
            Assert.InRange(v.Y, -4f - Eps, path.HeightAt(v.X)!.Value + Eps);
            Assert.True(uv.X is >= -Eps and <= 1f + Eps && uv.Y is >= -Eps and <= 1f + Eps, "uv " + uv);
        }
        // Each path point needs a fill vertex of its own; otherwise the fill would cut the corner
        // there and part from the collider.
        foreach (Vector2 p in Hill)
        {
            Assert.Contains(fill, f => Vector2.Distance(new Vector2(f.At.X, f.At.Y), p) < Eps);
        }
    }

    [Fact]
    public void The_fill_darkens_with_depth_from_white_at_the_path()
    {
        var deep = new Color(0.5f, 0.4f, 0.3f);
        TerrainPath path = Make(new[] { new Vector2(0f, 0f), new Vector2(10f, 0f) }, p =>
        {
            p.FillDeepTint = deep;
            p.FillShadeDepth = 2f;
        });

        foreach ((Vector3 v, _, Color color) in Vertices(path.FillMeshes))
        {
            // The path lies at y = 0, so -v.Y is the depth. Green falls from 1 at the top to 0.7
            // at depth 1 and 0.4 at depth 2, then stays at 0.4 down to the floor at depth 4.
            Color expected = Color.Lerp(Color.White, deep, Math.Clamp(-v.Y / 2f, 0f, 1f));
            Assert.Equal(expected.G, color.G, 3);
        }
    }

    [Fact]
    public void The_top_edge_follows_the_path_with_its_height_and_repeats_its_texture_along_it()
    {
        TerrainPath path = Make(Hill, p =>
        {
            p.EdgeHeight = 0.8f;
            p.EdgeRaise = 0.25f;
        });

        var edge = Vertices(path.EdgeMeshes);
        // Four vertices make a quad, and each of the five segments needs at least one, so 20 is
        // the least.
        Assert.True(edge.Count >= (Hill.Length - 1) * 4);
        foreach ((Vector3 v, Vector2 uv, _) in edge)
        {
            Assert.InRange(uv.X, -Eps, 1f + Eps);
            // v = 1 on the top side, 0 underneath.
            bool top = uv.Y > 0.5f;
            float height = path.HeightAt(v.X)!.Value;
            // Only the inside of the first flat stretch is measured, clear of the path's end and
            // the bend at -1.3. EdgeRaise acts as a share of the height: the top sits 0.25 × 0.8 =
            // 0.2 above the path and the underside 0.8 lower, at -0.6.
            if (v.X is > -5.5f and < -1.8f)
            {
                Assert.Equal(top ? 0.2f : -0.6f, v.Y - height, 3);
            }
        }
        // Hill is about 19.95 long, which holds 7 whole tiles of 2.7, so at least 7 quads are
        // expected.
        float length = 0f;
        for (int i = 0; i + 1 < Hill.Length; i++)
        {
            length += Vector2.Distance(Hill[i], Hill[i + 1]);
        }
        // One quad per stretch between a point and a tile line.
        Assert.True(edge.Count / 4 >= (int)(length / 2.7f));
    }

    [Fact]
    public void A_band_fill_hangs_a_fixed_depth_under_the_path()
    {
        Vector2[] points = { new(0f, 3f), new(4f, 3f), new(7f, 4f) };
        TerrainPath path = Make(points, p =>
        {
            p.FillMode = TerrainFillMode.Band;
            p.BandDepth = 0.7f;
        });

        // The depth is measured straight down, also on the slope, so the area is 0.7 × 7 = 4.9.
        Assert.Equal(AreaUnder(points, y => y - 0.7f), Area(path.FillMeshes), 3);
        foreach ((Vector3 v, _, _) in Vertices(path.FillMeshes))
        {
            float top = path.HeightAt(v.X)!.Value;
            Assert.InRange(v.Y, top - 0.7f - Eps, top + Eps);
        }
    }

    [Theory]
    [InlineData(0f, 40000f, 2.7f)]
    [InlineData(32000f, 33000f, 1.3f)]
    [InlineData(-90000f, -89000f, 0.7f)]
    public void A_path_far_from_the_origin_still_builds_its_edge_in_tile_steps(float from, float to, float tile)
    {
        // Floats near 90000 lie about 0.008 apart, so stepping along the path in tiles has little
        // precision to spare there. The large fill tiles keep the fill coarse, as only the edge is
        // counted.
        TerrainPath path = Make(new[] { new Vector2(from, 0f), new Vector2(to, 0f) }, p =>
        {
            p.EdgeTileLength = tile;
            p.FillTileSize = new Vector2(500f, 500f);
        });

        int pieces = Vertices(path.EdgeMeshes).Count / 4;

        // For 40000 units of 2.7 the quotient truncates to 14814, so 14813 quads are the least
        // allowed. The upper bound adds one quad per chunk, since a chunk border can cut a tile in
        // two.
        Assert.InRange(pieces, (int)((to - from) / tile) - 1, (int)((to - from) / tile) + 2 + path.EdgeMeshes.Count);
    }

    [Fact]
    public void A_rebuild_after_a_point_moves_moves_the_chain_and_both_meshes()
    {
        TerrainPath path = Make(Hill);
        // Kept to show later that a rebuild refills the same mesh object instead of replacing it.
        Mesh fill = path.FillMeshes[0];
        float before = Area(path.FillMeshes);

        path.SetPoint(3, new Vector2(5f, 3.7f));
        // SetPoint alone leaves the collider as it was; the chain changes only with Rebuild.
        Assert.Equal(Hill, path.Get<EdgeCollider2D>()!.Points);
        path.Rebuild();

        Assert.Equal(new Vector2(5f, 3.7f), path.Get<EdgeCollider2D>()!.Points[3]);
        Assert.Same(fill, path.FillMeshes[0]);
        // Lifting the point by 2 adds 2 × (2.8 + 4.5) / 2 = 7.3 of area, well over the margin of
        // 2.
        Assert.True(Area(path.FillMeshes) > before + 2f);
        Assert.Contains(Vertices(path.EdgeMeshes), e => e.At.Y > 3.7f);
        // A rebuild that added a second fill child under the same name would fail here.
        Assert.Single(path.GameObject.Transform.m_children, c => c.GameObject.Name == TerrainPath.FillChildName + " 0");
    }

    [Fact]
    public void Points_that_do_not_move_right_are_left_out_with_a_warning()
    {
        // Cleared so that the warning found below can only come from this path.
        m_host.Log.Clear();
        // (2, 5) shares its x with the kept (2, 1), and (1, 0) goes back to the left, so both are
        // dropped; (4, 0) moves right again and is kept.
        TerrainPath path = Make(new[] { new Vector2(0f, 0f), new Vector2(2f, 1f), new Vector2(2f, 5f), new Vector2(1f, 0f), new Vector2(4f, 0f) });

        Assert.Equal(new[] { new Vector2(0f, 0f), new Vector2(2f, 1f), new Vector2(4f, 0f) }, path.Get<EdgeCollider2D>()!.Points);
        Assert.Contains(m_host.Log.Entries, e => e.Text.Contains("points must move right"));
    }

    [Fact]
    public void The_chain_leaves_out_points_on_a_straight_line_between_their_neighbours()
    {
        // (1, 0) lies on the line from (0, 0) to (2, 0), and (4, 1) halfway from (2, 0) to (6, 2).
        // Only the collider drops them: the path still holds all six points.
        TerrainPath path = Make(new[] { new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(2f, 0f), new Vector2(4f, 1f), new Vector2(6f, 2f), new Vector2(7f, 2f) });

        Assert.Equal(new[] { new Vector2(0f, 0f), new Vector2(2f, 0f), new Vector2(6f, 2f), new Vector2(7f, 2f) }, path.Get<EdgeCollider2D>()!.Points);
        Assert.Equal(6, path.Points.Count);
    }

    [Fact]
    public void A_copy_builds_meshes_of_its_own()
    {
        TerrainPath original = Make(Hill);
        GameObject copy = EngineObject.Instantiate(original.GameObject);
        TerrainPath copied = copy.Get<TerrainPath>()!;

        Assert.NotSame(original.FillMeshes[0], copied.FillMeshes[0]);
        // Raising a point of the copy must leave the original's area at 84.11, which would fail if
        // the two shared points or meshes.
        copied.SetPoint(0, new Vector2(-6f, 2f));
        copied.Rebuild();
        Assert.Equal(AreaUnder(Hill, _ => -4f), Area(original.FillMeshes), 2);
        // The copy's fill child must show the copy's mesh, not one still referenced from the
        // original.
        Assert.Same(copied.FillMeshes[0], copy.Transform.FindChild(TerrainPath.FillChildName + " 0")!.GameObject.Get<MeshFilter>()!.Mesh);
    }

    [Fact]
    public void A_long_path_draws_in_chunks_that_each_keep_to_their_stretch_and_shorter_paths_drop_the_spare_ones()
    {
        Vector2[] points = { new(0f, 0f), new(55f, 3f), new(100f, 0f) };
        TerrainPath path = Make(points);

        Assert.Equal(3, path.FillMeshes.Count);
        Assert.Equal(3, path.EdgeMeshes.Count);
        for (int i = 0; i < 3; i++)
        {
            // Fill vertices stay inside their chunk's stretch, while edge vertices may reach up to
            // 1 unit past it.
            Assert.All(path.FillMeshes[i].Vertices, v => Assert.InRange(v.X, i * TerrainPath.ChunkLength - Eps, (i + 1) * TerrainPath.ChunkLength + Eps));
            Assert.All(path.EdgeMeshes[i].Vertices, v => Assert.InRange(v.X, i * TerrainPath.ChunkLength - 1f, (i + 1) * TerrainPath.ChunkLength + 1f));
        }
        // Together the chunks still cover 550, so the fill has no gap or overlap where they meet.
        Assert.Equal(AreaUnder(points, _ => -4f), Area(path.FillMeshes), 1);

        // A path of 30 fits in one chunk, so the rebuild has to remove the children of the later
        // chunks as well as their list entries.
        path.SetPoints(new[] { new Vector2(0f, 0f), new Vector2(30f, 0f) });
        path.Rebuild();
        Assert.Single(path.FillMeshes);
        Assert.Null(path.Transform.FindChild(TerrainPath.FillChildName + " 1"));
        Assert.Null(path.Transform.FindChild(TerrainPath.EdgeChildName + " 2"));
    }
}
