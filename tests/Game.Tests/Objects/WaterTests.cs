/*
 * Builds waters directly from their settings and compares columns, mesh, springs, waves and
 * floating bodies with numbers worked out by hand. Make and Floater prepare an inactive object and
 * activate it when its settings are complete. Some tests then call a single stage such as
 * UpdateSprings, UpdateIdleWaves or UpdateActiveWindow to see one step alone, and others let the
 * rig run for seconds to see the settled result. A water with n edges has n + 1 columns, and many
 * expected values rest on that. The camera's position decides which columns are awake.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Tests.Play;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>Water built from its settings in a small test scene: its outline, springs, waves, window, splashes and floating things.</summary>
public class WaterTests
{
    /// <summary>
    /// Limits the sum of the four channel differences in AssertColor, not each channel separately.
    /// </summary>
    private const float Tolerance = 1e-4f;
    /// <summary>
    /// Make sets no colours, so these two have to match the defaults of a new Water.
    /// </summary>
    private static readonly Color Surface = new(1f, 1f, 1f, 0.5f);
    private static readonly Color Deep = new(0f, 0.5f, 0.5f, 1f);

    private readonly PlayRig m_rig = new();

    /// <summary>
    /// The layers must exist before any test calls Make or Floater, which look them up by name.
    /// </summary>
    public WaterTests() => WaterLayers.Ensure();

    /// <summary>
    /// The object stays inactive while it is being set up, so the water is built once from finished
    /// settings rather than from the defaults. The setup action runs last and can override the
    /// other arguments.
    /// </summary>
    private static Water Make(WaterShape shape = WaterShape.Rectangle, int edges = 4, float w = 4f, float h = 2f,
        WaterType type = WaterType.Interaction, Vector3 at = default, Action<Water>? setup = null)
    {
        var go = new GameObject("Pond");
        go.SetActive(false);
        go.Layer = Layers.NameToLayer(Water.WaterLayer);
        go.Transform.Position = at;
        Water water = go.Add<Water>();
        water._Shape = shape;
        water._Type = type;
        water._Size = new Vector2(w, h);
        water._EdgeCount = edges;
        setup?.Invoke(water);
        go.SetActive(true);
        return water;
    }

    /// <summary>
    /// The curves are ellipses. For BottomEllipse at x = 1 the half width is 2, so the bottom is 1
    /// - 2 * sqrt(1 - 0.25) = -0.73205. The half shapes span the whole width with one quarter: on
    /// the right one x = 1 is 3 of 4 from the centre line, giving 1 - 2 * sqrt(1 - 0.5625) =
    /// -0.32288. TopEllipse mirrors the first curve upwards.
    /// </summary>
    public static TheoryData<WaterShape, float[], float[]> Outlines => new()
    {
        // Columns at x = -2, -1, 0, 1, 2 of a water 4 wide and 2 high.
        { WaterShape.Rectangle, new[] { 1f, 1f, 1f, 1f, 1f }, new[] { -1f, -1f, -1f, -1f, -1f } },
        { WaterShape.BottomEllipse, new[] { 1f, 1f, 1f, 1f, 1f }, new[] { 1f, -0.73205f, -1f, -0.73205f, 1f } },
        { WaterShape.RightHalfBottomEllipse, new[] { 1f, 1f, 1f, 1f, 1f }, new[] { -1f, -0.93649f, -0.73205f, -0.32288f, 1f } },
        { WaterShape.LeftHalfBottomEllipse, new[] { 1f, 1f, 1f, 1f, 1f }, new[] { 1f, -0.32288f, -0.73205f, -0.93649f, -1f } },
        { WaterShape.TopEllipse, new[] { -1f, 0.73205f, 1f, 0.73205f, -1f }, new[] { -1f, -1f, -1f, -1f, -1f } },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void Each_outline_builds_its_columns_mesh_detectors_and_colliders(WaterShape shape, float[] tops, float[] bottoms)
    {
        Water water = Make(shape);

        Assert.Equal(new[] { -2f, -1f, 0f, 1f, 2f }, water._NodeXs);
        AssertClose(tops, water._Tops);
        AssertClose(bottoms, water._Bottoms);
        AssertClose(tops, water._NodeYs);
        Mesh mesh = water.Get<MeshFilter>()!.Mesh!;
        Assert.Equal(Water.MeshName, mesh.Name);
        // Two vertices a column: the bottom one has the even index and the top one the odd index
        // after it.
        Assert.Equal(10, mesh.VertexCount);
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(new Vector3(i - 2f, bottoms[i], 0f), mesh.Vertices[2 * i], new Vec3Close());
            if (shape == WaterShape.TopEllipse)
            {
                // The warm-up's spreading evens a dome out a little; its heights stay inside the water.
                Assert.InRange(mesh.Vertices[2 * i + 1].Y, -1f, 1f);
            }
            else
            {
                Assert.Equal(new Vector3(i - 2f, tops[i], 0f), mesh.Vertices[2 * i + 1], new Vec3Close());
            }
            Assert.Equal(new Vector2(i / 4f, 0f), mesh.Uv[2 * i]);
            Assert.Equal(new Vector2(i / 4f, 1f), mesh.Uv[2 * i + 1]);
            // The height itself, clamped to 0 to 1, is the blend from deep to surface colour. A
            // bottom at -1 is fully deep, a top at 1 is fully surface, and a dome's top at 0.73205
            // is 73 percent surface.
            AssertColor(Color.LerpUnclamped(Deep, Surface, Math.Clamp(bottoms[i], 0f, 1f)), mesh.Colors[2 * i]);
            AssertColor(Color.LerpUnclamped(Deep, Surface, Math.Clamp(tops[i], 0f, 1f)), mesh.Colors[2 * i + 1]);
        }
        // Each gap between columns has two triangles. The first gap uses bottom left 0, top left 1
        // and top right 3, then 3, bottom right 2 and 0; the next gap adds 2 to each index.
        Assert.Equal(new[] { 0, 1, 3, 3, 2, 0, 2, 3, 5, 5, 4, 2, 4, 5, 7, 7, 6, 4, 6, 7, 9, 9, 8, 6 }, mesh.Triangles);

        Assert.Equal(4, water.m_triggers.Count);
        for (int j = 0; j < 4; j++)
        {
            GameObject trigger = water.m_triggers[j];
            Assert.Equal(Water.TriggerName, trigger.Name);
            Assert.Same(water.Transform, trigger.Transform.Parent);
            // A detector sits midway between two columns, half a unit below the top of the left
            // one. On a dome the detectors therefore follow the curve.
            Assert.Equal(new Vector3(-1.5f + j, tops[j] - 0.5f, 0f), trigger.Transform.LocalPosition, new Vec3Close());
            Assert.Equal(Vector3.One, trigger.Transform.LocalScale);
            Assert.True(trigger.Get<BoxCollider2D>()!.IsTrigger);
            Assert.NotNull(trigger.Get<WaterDetector>());
            Assert.Equal(water.GameObject.Layer, trigger.Layer);
        }

        BoxCollider2D box = water.Get<BoxCollider2D>()!;
        PolygonCollider2D polygon = water.Get<PolygonCollider2D>()!;
        Assert.True(box.IsTrigger && polygon.IsTrigger);
        // The dome is the one outline whose top is not flat, so it uses the polygon collider; the
        // others use the box and leave the polygon without points.
        bool dome = shape == WaterShape.TopEllipse;
        Assert.Equal(!dome, box.Enabled);
        Assert.Equal(dome, polygon.Enabled);
        if (dome)
        {
            // The polygon holds one point a column along the top.
            Assert.Equal(5, polygon.Points.Count);
            Assert.Equal(5, water._ColliderPoints.Length);
            for (int i = 0; i < 5; i++)
            {
                Assert.Equal(new Vector2(i - 2f, tops[i]), polygon.Points[i], new Vec2Close());
            }
        }
        else
        {
            Assert.Equal(new Vector2(4f, 2f), box.Size);
            Assert.Equal(Vector2.Zero, box.Offset);
            Assert.Empty(polygon.Points);
        }
    }

    [Fact]
    public void No_outline_makes_a_NaN_for_any_number_of_edges()
    {
        foreach (WaterShape shape in Enum.GetValues<WaterShape>())
        {
            for (int e = 1; e <= 500; e++)
            {
                for (int i = 0; i <= e; i++)
                {
                    // With 3.7 the rounding may put the last column slightly beyond the half
                    // width, where an ellipse formula would take the square root of a negative
                    // number. That is why so many edge counts are tried.
                    float x = -3.7f / 2f + 3.7f * i / e;
                    (float top, float bottom) = WaterOutline.Heights(shape, x, 3.7f, 1.3f);
                    Assert.False(float.IsNaN(top) || float.IsNaN(bottom), shape + " with " + e + " edges, column " + i);
                }
            }
            // Whole waters are built for a few counts at both ends of the range, since the mesh
            // and its colours could bring in a NaN of their own.
            foreach (int e in new[] { 1, 2, 3, 499, 500 })
            {
                Water water = Make(shape, e, 3.7f, 1.3f);
                Mesh mesh = water.Get<MeshFilter>()!.Mesh!;
                Assert.All(mesh.Vertices, v => Assert.False(float.IsNaN(v.Y)));
                Assert.All(mesh.Colors, c => Assert.False(float.IsNaN(c.R + c.G + c.B + c.A)));
                // Removed at once, so the waters do not pile up in the scene during the loop.
                EngineObject.DestroyImmediate(water.GameObject);
            }
        }
    }

    /// <summary>
    /// The window's end is exclusive: 0 to 5 moves the five columns, while 1 to 4 moves columns 1,
    /// 2 and 3. In the second row the outer velocities therefore stay 0 although their heights
    /// sink. The arrays are the heights and velocities after one call and after three.
    /// </summary>
    [Theory]
    [InlineData(0, 5, new[] { 0.95745f, 0.79586f, 0.49338f, 0.79586f, 0.95745f }, new[] { -0.04255f, -0.20414f, -0.46662f, -0.20414f, -0.04255f },
        new[] { 0.54443f, 0.37944f, 0.29067f, 0.37944f, 0.54443f }, new[] { -0.2426f, -0.1587f, -0.02373f, -0.1587f, -0.2426f })]
    // The columns just outside the window are held still while their heights take the spreading.
    [InlineData(1, 4, new[] { 0.95296f, 0.7575f, 0.48501f, 0.7575f, 0.95296f }, new[] { 0f, -0.2425f, -0.47499f, -0.2425f, 0f },
        new[] { 0.5334f, 0.04504f, 0.04832f, 0.04504f, 0.5334f }, new[] { 0f, -0.32133f, -0.18368f, -0.32133f, 0f })]
    public void Springs_and_eight_spreading_passes_move_the_columns_by_the_hand_worked_numbers(
        int start, int end, float[] y1, float[] v1, float[] y3, float[] v3)
    {
        Water water = Make();
        // A single push on the middle column of a still surface, which is why the expected arrays
        // are symmetric.
        water._Velocities[2] = -1f;
        water.m_activeStart = start;
        water.m_activeEnd = end;

        water.UpdateSprings();
        AssertClose(y1, water._NodeYs);
        AssertClose(v1, water._Velocities);
        water.UpdateSprings();
        water.UpdateSprings();
        AssertClose(y3, water._NodeYs);
        AssertClose(v3, water._Velocities);
    }

    [Fact]
    public void Idle_waves_need_ten_columns_a_wave()
    {
        // 29 edges make 30 columns, but four waves need 40, so no force may appear and the surface
        // stays at its tops.
        Water water = Make(edges: 29, w: 29f, setup: IdleWaves);

        m_rig.Steps(50);

        Assert.All(water.m_idleForces, f => Assert.Equal(0f, f));
        AssertClose(water._Tops, water._NodeYs);
    }

    [Fact]
    public void Idle_waves_push_evenly_spaced_columns_walking_one_column_at_a_time_and_starting_over()
    {
        // 39 edges make exactly the 40 columns that four waves need, which puts the pushed columns
        // 10 apart.
        Water water = Make(edges: 39, w: 39f, setup: IdleWaves);
        // Steps taken while the water was being built may have moved the walk on, so it is put
        // back to the start with no column pushed yet.
        water.m_idleWaveCursor = 0f;
        water.m_idleWaveColumn = -1;

        var pushed = new List<int>();
        for (int s = 0; s < 24; s++)
        {
            water.UpdateIdleWaves();
            // Most calls in the later part push nothing, because the cursor has not reached a new
            // column; those are recorded as -1.
            int[] columns = Enumerable.Range(0, 40).Where(i => water.m_idleForces[i] != 0f).ToArray();
            if (columns.Length == 0)
            {
                pushed.Add(-1);
                continue;
            }
            Assert.Equal(new[] { columns[0], columns[0] + 10, columns[0] + 20, columns[0] + 30 }, columns);
            Assert.All(columns, c => Assert.Equal(-0.5f, water.m_idleForces[c]));
            pushed.Add(columns[0]);
        }

        // Half a column a step: a push on each new column, none while the cursor is still inside it; after 9 it starts at 0 again.
        Assert.Equal(new[] { 0, 1, -1, 2, -1, 3, -1, 4, -1, 5, -1, 6, -1, 7, -1, 8, -1, 9, 0, 1, -1, 2, -1, 3 }, pushed);
    }

    /// <summary>
    /// The speed is in columns a second, and dividing by the step length makes each call advance
    /// exactly half a column.
    /// </summary>
    private static void IdleWaves(Water w)
    {
        w._IdleWaveNum = 4;
        w._IdleWaveForce = 0.5f;
        w._IdleWavesSpeed = 0.5f / PlayRig.Step;
    }

    /// <summary>
    /// The window reaches 100 columns, or 25 units, to each side of the camera. At 0 the camera
    /// stands at column 124.875 / 0.25 = 499.5, so the edges 399.5 and 599.5 round to 400 and 600.
    /// At -149 it stands at -96.5: the start is cut to 0 and the end 3.5 rounds to 4. A window
    /// wholly outside the water becomes 0, 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 400, 600)]
    [InlineData(0.25f, 400, 600)] // 400.5 and 600.5 round to the even neighbours
    [InlineData(0.5f, 402, 602)] // 401.5 and 601.5 likewise
    [InlineData(-120f, 0, 120)]
    [InlineData(-149f, 0, 4)]
    [InlineData(-151f, 0, 0)] // beyond half the window past the left end: asleep
    [InlineData(151f, 0, 0)]
    public void The_active_window_follows_the_camera_with_halves_to_even(float cameraX, int start, int end)
    {
        // 1000 columns a quarter apart, the first at -124.875.
        Water water = Make(edges: 999, w: 249.75f, type: WaterType.Animation);
        m_rig.Camera.Transform.Position = new Vector3(cameraX, 0f, -13f);

        water.UpdateActiveWindow();

        Assert.Equal((start, end), (water.m_activeStart, water.m_activeEnd));
    }

    [Fact]
    public void A_short_water_is_all_active_near_the_camera_and_frozen_far_from_it_while_splashes_still_push()
    {
        Water water = Make(edges: 40, w: 20f);
        water.UpdateActiveWindow();
        // The 20 units of water fit inside the window, so its 41 columns are awake together.
        Assert.Equal((0, 41), (water.m_activeStart, water.m_activeEnd));

        m_rig.Camera.Transform.Position = new Vector3(500f, 0f, -13f);
        water.Splash(0f, new Vector2(0f, -20f));
        // A copy is needed, because the water changes its own array in place and would otherwise
        // be compared with itself.
        float[] before = (float[])water._NodeYs.Clone();
        m_rig.Steps(20);

        Assert.Equal(0, water.ActiveCount);
        Assert.Equal(before, water._NodeYs);
        // Column 20 lies at x = 0. Its velocity is still the full push after 20 steps, since no
        // spring or damping runs on a sleeping column; the next splash adds -0.8 to it.
        Assert.Equal(-1.2f, water._Velocities[20], 4);
        water.Splash(0f, new Vector2(0f, -10f));
        Assert.Equal(-2f, water._Velocities[20], 4);
    }

    /// <summary>
    /// Both speeds are divided by 10 and limited to 1.5 either way, and the change is 0.8 * cy +
    /// 0.2 * |cx|. For (-40, -40) that is 0.8 * -1.5 + 0.2 * 1.5 = -0.9, so sideways speed pushes
    /// up whichever way it goes. Columns are 1 apart from x = -2, and halves round to the even
    /// column.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -20f, 2, -1.2f)] // cy clamped from -2 to -1.5
    [InlineData(0f, 0f, -10f, 2, -0.8f)]
    [InlineData(0f, 10f, 0f, 2, 0.2f)]
    [InlineData(0f, -40f, -40f, 2, -0.9f)]
    [InlineData(0.25f, 0f, -10f, 2, -0.8f)]
    [InlineData(0.5f, 0f, -10f, 2, -0.8f)] // 2.5 rounds to 2
    [InlineData(1.5f, 0f, -10f, 4, -0.8f)] // 3.5 rounds to 4
    public void A_splash_pushes_the_nearest_column(float x, float vx, float vy, int column, float change)
    {
        Water water = Make();

        water.Splash(x, new Vector2(vx, vy));

        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(i == column ? change : 0f, water._Velocities[i], 4);
        }
    }

    [Fact]
    public void Animation_water_and_a_point_beyond_the_ends_take_no_splash()
    {
        Water still = Make(type: WaterType.Animation);
        Water pond = Make(at: new Vector3(20f, 0f, 0f));

        still.Splash(0f, new Vector2(0f, -20f));
        pond.Splash(2.01f, new Vector2(0f, -20f));
        pond.Splash(-2.01f, new Vector2(0f, -20f));

        Assert.All(still._Velocities, v => Assert.Equal(0f, v));
        Assert.All(pond._Velocities, v => Assert.Equal(0f, v));
        // Animation water has no detectors either, so nothing in the scene can report a splash to
        // it.
        Assert.Empty(still.m_triggers);
    }

    [Fact]
    public void A_splash_shows_spray_and_sounds_no_more_often_than_the_throttle_allows()
    {
        WaterPieces.Register();
        Water water = WaterPieces.Make("Pond", Vector3.Zero, WaterType.Interaction, WaterShape.Rectangle, new Vector2(4f, 2f), 4,
            w => w._SplashRate = 1f);
        m_rig.Steps(1);

        // Five splashes without a step between them: each gets its own spray, but the throttle
        // lets a single sound through.
        for (int k = 0; k < 5; k++)
        {
            water.Splash(0f, new Vector2(0f, -20f));
        }
        m_rig.Steps(1);
        Assert.Equal(1, Children(water, "Audio:"));
        Assert.Equal(5, Children(water, "Splash"));
        // Takes the spray from the first splash object, or else the first particle system found
        // under the water.
        ParticleSystem spray = water.Transform.FindChild("Splash(Clone)")?.GameObject.GetInChildren<ParticleSystem>()
            ?? water.GameObject.GetInChildren<ParticleSystem>()!;
        // d = 0.5 + 1.5 * 4; speed (1.5 * 2.5 + 1)^2 + 5.
        Assert.Equal(6.5f, spray.StartLifetime, 4);
        Assert.Equal(27.5625f, spray.StartSpeed, 3);
        Assert.Equal(WaterPieces.SprayColor, spray.StartColor);
        Assert.Equal(WaterPieces.WaterOrder, spray.SortingOrder);

        // After 0.32 s the throttle has opened again, so this splash brings the second sound.
        m_rig.Seconds(0.32f);
        water.Splash(0f, new Vector2(0f, -20f));
        m_rig.Steps(1);
        Assert.True(Children(water, "Audio:") >= 1);
        Assert.Equal(2, m_rig.Sound.PlayedClips.Count(c => c.StartsWith("water_splash", StringComparison.Ordinal)));

        // Slightly longer than the 6.5 s lifetime of the particles, after which the spray objects
        // must be gone.
        m_rig.Seconds(6.6f);
        Assert.Equal(0, Children(water, "Splash"));
    }

    /// <summary>
    /// Matches by prefix because instances carry an addition to their name, and skips children that
    /// are no longer alive.
    /// </summary>
    private static int Children(Water water, string prefix) =>
        water.Transform.Children.Count(c => c.GameObject.Name.StartsWith(prefix, StringComparison.Ordinal) && c.IsAlive);

    /// <summary>
    /// The surface is at 2 and the box is 1 high. Its density is the share under water, so the
    /// centre rests at 2 + 0.5 - density - sink: 2.25 for density 0.25, and 1.8 for density 0.5
    /// with a sink depth of 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 2f)]
    [InlineData(0.25f, 0f, 2.25f)]
    [InlineData(0.5f, 0.2f, 1.8f)]
    public void A_floating_box_comes_to_rest_as_deep_as_its_density_and_sink_depth_say(float density, float sink, float restY)
    {
        Water water = Make(w: 10f, h: 4f, edges: 20);
        // Starts half a unit above its resting height, so it has to fall in and bob before it
        // settles; the 25 s are for that.
        Rigidbody2D body = Floater(new Vector2(0f, restY + 0.5f), f =>
        {
            f._Density = density;
            f._SinikDepth = sink;
        });

        m_rig.Seconds(25f);

        Assert.Contains(body, water.m_floatingBodies);
        Assert.InRange(body.Position.Y, restY - 0.02f, restY + 0.02f);
        Assert.True(MathF.Abs(body.Velocity.Y) < 0.05f);
    }

    [Theory]
    [InlineData(true, 0f, 3f)]
    [InlineData(false, 50f, 70f)]
    public void Only_a_thing_told_to_stays_upright_turns_back(bool fixRotation, float minAngle, float maxAngle)
    {
        Make(w: 10f, h: 4f, edges: 20);
        Rigidbody2D body = Floater(new Vector2(0f, 2f), f => f._FixRotation = fixRotation);
        // Both boxes start turned by 60 degrees. The upright one must come back to within 3
        // degrees, while the other stays near its angle.
        body.Transform.Rotation = Rotations.ToQuaternion(new Vector3(0f, 0f, 60f));

        m_rig.Seconds(6f);

        float angle = MathF.Abs(Water.SignedAngle(body.Rotation));
        Assert.InRange(angle, minAngle, maxAngle);
    }

    [Fact]
    public void Water_drags_a_floating_thing_to_a_stop_and_sway_rocks_it_up_and_down()
    {
        Make(w: 40f, h: 4f, edges: 80);
        // The two things float 20 apart in a wide water, so neither can touch the other.
        Rigidbody2D sliding = Floater(new Vector2(-10f, 1.5f), _ => { });
        Rigidbody2D swaying = Floater(new Vector2(10f, 1.5f), f =>
        {
            f.useSway = true;
            f._SwayRange = 0.4f;
            f._SwaySpeed = 0.5f;
        });
        // Lets both settle first, so the sideways push below is slowed by the water and not by a
        // landing.
        m_rig.Seconds(4f);
        sliding.Velocity = new Vector2(4f, 0f);

        m_rig.Seconds(2f);
        // The drag alone gives dv/dt = -0.4 v.
        Assert.InRange(sliding.Velocity.X, 4f * MathF.Exp(-0.8f) * 0.9f, 4f * MathF.Exp(-0.8f) * 1.1f);
        float low = float.MaxValue, high = float.MinValue;
        for (int s = 0; s < 200; s++)
        {
            m_rig.Steps(1);
            low = MathF.Min(low, swaying.Position.Y);
            high = MathF.Max(high, swaying.Position.Y);
        }
        // The distance between the highest and lowest point must be near the sway range of 0.4,
        // which also excludes a thing lying still.
        Assert.InRange(high - low, 0.2f, 0.45f);
    }

    [Fact]
    public void A_floating_thing_leaving_either_trigger_is_dropped_and_a_plain_body_never_floats()
    {
        Water water = Make(w: 10f, h: 4f, edges: 20, setup: w => w._IntoWaterAudios.Add(Resources.Load<AudioClip>(SoundContent.Folder + WaterSounds.IntoWater)!));
        // A second trigger over the left half only.
        var second = water.GameObject.Add<BoxCollider2D>();
        // The water's own box spans x from -5 to 5 and this one from -5 to 0, so a thing at -2 is
        // inside both and at 2 inside the first alone.
        second.IsTrigger = true;
        second.Size = new Vector2(5f, 4f);
        second.Offset = new Vector2(-2.5f, 0f);
        Rigidbody2D floater = Floater(new Vector2(-2f, 0f), _ => { });
        // Kinematic, so neither gravity nor the water moves it and the test decides where it is.
        floater.BodyType = RigidbodyType2D.Kinematic;
        var plain = new GameObject("Stone");
        plain.Transform.Position = new Vector3(3f, 0f, 0f);
        plain.Add<BoxCollider2D>();
        plain.Add<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        m_rig.Steps(2);

        // Entering two triggers still lists the floater once and plays one sound. The stone is in
        // the water as well but has no FloatingObject, so it is not listed.
        Assert.Equal(new[] { floater }, water.m_floatingBodies);
        Assert.Single(water.m_floatingObjects);
        Assert.Equal(1, m_rig.Played(WaterSounds.IntoWater));

        floater.Transform.Position = new Vector3(2f, 0f, 0f);
        m_rig.Steps(2);
        // Leaving the smaller trigger is enough to drop it, although it is still inside the
        // water's own box.
        Assert.Empty(water.m_floatingBodies);
        Assert.Empty(water.m_floatingObjects);
    }

    [Fact]
    public void A_floating_thing_destroyed_while_afloat_is_dropped_from_the_water()
    {
        Water water = Make(w: 10f, h: 4f, edges: 20);
        Rigidbody2D sinking = Floater(new Vector2(-2f, 0f), _ => { });
        Rigidbody2D staying = Floater(new Vector2(2f, 0f), _ => { });
        m_rig.Steps(2);
        Assert.Equal(2, water.m_floatingBodies.Count);

        EngineObject.Destroy(sinking.GameObject);
        m_rig.Steps(3);

        // A destroyed thing must disappear from both lists together, so bodies and floating
        // objects keep matching.
        Assert.Equal(new[] { staying }, water.m_floatingBodies);
        Assert.Single(water.m_floatingObjects);
    }

    /// <summary>
    /// Built inactive, so the water first meets it with collider, body and FloatingObject in place.
    /// The box is one unit high, which the expected resting heights rely on.
    /// </summary>
    private Rigidbody2D Floater(Vector2 at, Action<FloatingObject> setup)
    {
        var go = new GameObject("Float") { Layer = Layers.NameToLayer(Water.FloatingLayer) };
        go.SetActive(false);
        go.Transform.Position = new Vector3(at, 0f);
        go.Add<BoxCollider2D>().Size = Vector2.One;
        Rigidbody2D body = go.Add<Rigidbody2D>();
        FloatingObject floating = go.Add<FloatingObject>();
        setup(floating);
        go.SetActive(true);
        return body;
    }

    /// <summary>
    /// Covers zero and negative edge counts, a zero width, a zero height and a negative width; each
    /// alone is enough to stop the build.
    /// </summary>
    [Theory]
    [InlineData(0, 4f, 2f)]
    [InlineData(-3, 4f, 2f)]
    [InlineData(4, 0f, 2f)]
    [InlineData(4, 4f, 0f)]
    [InlineData(4, -4f, 2f)]
    public void Settings_without_edges_or_size_log_one_line_and_build_nothing(int edges, float w, float h)
    {
        // Attached before Make, because the line is written while the water tries to build.
        var log = new LogCapture();
        log.Attach();
        try
        {
            Water water = Make(edges: edges, w: w, h: h);
            // An unbuilt water must also bear a splash and steps without throwing or logging its
            // line again.
            water.Splash(0f, new Vector2(0f, -20f));
            m_rig.Steps(10);

            Assert.False(water.IsBuilt);
            Assert.Equal(0, water.Transform.ChildCount);
            Assert.Null(water.Get<MeshFilter>()?.Mesh);
            Assert.Single(log.Entries, e => e.Text.Contains("Water 'Pond' is not built", StringComparison.Ordinal));
        }
        finally
        {
            // Detached even when a check fails, so the capture does not stay hooked up for later
            // tests.
            log.Detach();
        }
    }

    [Fact]
    public void Water_meets_the_robots_and_floating_things_and_floating_things_meet_only_water_and_ground()
    {
        int water = Layers.NameToLayer(Water.WaterLayer);
        int floating = Layers.NameToLayer(Water.FloatingLayer);
        int ground = PlayRig.GroundLayer;

        // Reads the other way round from what one expects: False means that the two layers do
        // meet, True that they pass through each other.
        Assert.False(Physics2D.GetIgnoreLayerCollision(water, Layers.Default));
        Assert.False(Physics2D.GetIgnoreLayerCollision(water, floating));
        Assert.True(Physics2D.GetIgnoreLayerCollision(water, ground));
        Assert.False(Physics2D.GetIgnoreLayerCollision(floating, ground));
        Assert.True(Physics2D.GetIgnoreLayerCollision(floating, Layers.Default));
        Assert.True(Physics2D.GetIgnoreLayerCollision(floating, PlayRig.EnemyLayer));
    }

    [Fact]
    public void Steady_steps_of_waving_and_floating_water_allocate_nothing()
    {
        Water sea = Make(edges: 2000, w: 1000f, type: WaterType.Animation, setup: w =>
        {
            w._IdleWaveNum = 8;
            w._IdleWaveForce = 0.05f;
            w._IdleWavesSpeed = 10f;
        });
        Make(w: 10f, h: 4f, edges: 20, at: new Vector3(0f, -10f, 0f));
        Floater(new Vector2(0f, -8f), f => f.useSway = true);
        // Runs long enough for first-time allocations to be over before the measuring begins.
        m_rig.Seconds(3f);

        // The list is made before the first reading and walked by index, so the test adds no
        // allocations of its own.
        List<Water> waters = Finder.FindAll<Water>().ToList();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int s = 0; s < 200; s++)
        {
            for (int k = 0; k < waters.Count; k++)
            {
                // Called directly, so the count covers the water's work and not that of physics or
                // the rig.
                waters[k].FixedUpdate();
            }
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Makes sure the sea was awake; a sleeping one would allocate nothing without proving
        // anything.
        Assert.True(sea.ActiveCount > 0);
        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Compares lengths first, then allows 0.001 at each index because the expected numbers are
    /// rounded. The message names the index that differs.
    /// </summary>
    private static void AssertClose(float[] expected, float[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.True(MathF.Abs(expected[i] - actual[i]) < 1e-3f, "index " + i + ": expected " + expected[i] + ", got " + actual[i]);
        }
    }

    private static void AssertColor(Color expected, Color actual) =>
        Assert.True(MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B) + MathF.Abs(expected.A - actual.A) < Tolerance,
            "expected " + expected + ", got " + actual);

    /// <summary>
    /// Treats vectors less than 0.001 apart as equal. The hash is the same for every vector, since
    /// two close ones must not differ in it.
    /// </summary>
    private sealed class Vec3Close : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector3 v) => 0;
    }

    /// <summary>
    /// The same rule for the points of the polygon collider.
    /// </summary>
    private sealed class Vec2Close : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector2 v) => 0;
    }
}
