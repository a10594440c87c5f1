/*
 * Checks the water pieces at three levels: their settings as layout records, their place in the
 * shipped layouts, and their behaviour as the game runs. Most tests share the lazily made
 * LayoutRig, build or show a layout through it and inspect the Water components found there. The
 * type tells the two kinds apart, Animation for a sea and Interaction for a pool. A pool's
 * floating things are its siblings, so the tests go up to the pool's parent to find them. The
 * splash test needs a level in play and boots a LevelSceneRig of its own.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>Seas and pools as layout pieces: their settings through a save, and where the shipped layouts place them.</summary>
public sealed class LevelWaterLayoutTests : IDisposable
{
    private LayoutRig? m_layoutRig;

    /// <summary>
    /// The rig is made on first use, so the test that boots its own LevelSceneRig does not get a
    /// second game beside it.
    /// </summary>
    private LayoutRig Rig => m_layoutRig ??= new LayoutRig();

    /// <summary>
    /// The field is read here and not the property, which would boot a rig only to dispose of it.
    /// </summary>
    public void Dispose() => m_layoutRig?.Dispose();

    [Fact]
    public void Water_keeps_its_settings_through_the_editors_save_and_a_read_back_with_its_floating_things_spread_across()
    {
        Json_EditPrefab[] records =
        {
            LayoutRig.KeyedRecord(LevelWaterTemplates.Sea(2), 100f, 2f,
                """{"waterWidth":300.0,"waterHeight":5.0,"edgeCount":300,"splashRate":0.0,"idleWaves":12,"idleWaveForce":0.5,"idleWaveSpeed":4.0}"""),
            LayoutRig.KeyedRecord(LevelWaterTemplates.Pool(1), 10f, -8f,
                """{"waterWidth":6.0,"waterHeight":16.0,"edgeCount":24,"splashRate":1.0,"idleWaves":0,"idleWaveForce":0.0,"idleWaveSpeed":0.0}"""),
        };
        // The records are built, saved, read back and built again. The checks run on the second
        // layout, so a setting lost on either way shows up.
        GameObject second = Rig.SavedAndReadBack(records, out string text);

        Water sea = LayoutRig.InPiece<Water>(second, LevelWaterTemplates.Sea(2));
        Assert.Equal((WaterType.Animation, new Vector2(300f, 5f), 300, 12, 0.5f, 4f),
            (sea._Type, sea._Size, sea._EdgeCount, sea._IdleWaveNum, sea._IdleWaveForce, sea._IdleWavesSpeed));
        Water pool = LayoutRig.InPiece<Water>(second, LevelWaterTemplates.Pool(1));
        Assert.Equal((WaterType.Interaction, new Vector2(6f, 16f), 24, 1f), (pool._Type, pool._Size, pool._EdgeCount, pool._SplashRate));
        // Evenly across the surface: a sixth, a half and five sixths of the way.
        List<FloatingObject> things = pool.Transform.Parent!.GameObject.GetAllInChildren<FloatingObject>(activeOnly: false);
        // The pool is 6 wide and centred on its own X, so a sixth, a half and five sixths of the
        // way are 1 - 3 = -2, 3 - 3 = 0 and 5 - 3 = 2.
        Assert.Equal(new[] { -2f, 0f, 2f }, things.Select(t => MathF.Round(t.Transform.LocalPosition.X, 4)));
        // The surface lies half the height of 16 above the pool's centre.
        Assert.All(things, t => Assert.Equal(8f, t.Transform.LocalPosition.Y));
        // Saving the second layout must give the same text again, so repeated saves in the editor
        // do not drift.
        Assert.Equal(text, Json_EditPrefab.WriteArray(LayoutRig.RecordsOf(second)));
    }

    /// <summary>
    /// The cases cover a value of the wrong type, a negative size, a fraction where a whole number
    /// is due, a negative count and a rate above its range.
    /// </summary>
    [Theory]
    [InlineData("""{"waterWidth":"wide"}""", "\"waterWidth\" is not a number from 0 to 2000")]
    [InlineData("""{"waterHeight":-1.0}""", "\"waterHeight\" is not a number from 0 to 100")]
    [InlineData("""{"edgeCount":2.5}""", "\"edgeCount\" is not a whole number from 0 to 4000")]
    [InlineData("""{"idleWaves":-3}""", "\"idleWaves\" is not a whole number from 0 to 4000")]
    [InlineData("""{"splashRate":2.0}""", "\"splashRate\" is not a number from 0 to 1")]
    public void A_water_setting_that_does_not_read_keeps_the_templates_value_and_says_which(string extra, string reason)
    {
        // Reading the property boots the game, which Build relies on for its templates. It comes
        // before the log is attached, so that messages from the boot are not captured.
        _ = Rig;
        var log = new LogCapture();
        log.Attach();
        try
        {
            GameObject layout = LevelLayoutBuilder.Build("bad", new[] { LayoutRig.KeyedRecord(LevelWaterTemplates.Pool(3), 0f, 0f, extra) }, null);

            // Exactly one entry may carry both phrases: the reason must name the setting, and it
            // must be reported once.
            Assert.Single(log.Entries, e => e.Text.Contains(reason, StringComparison.Ordinal) && e.Text.Contains("the template's value is kept", StringComparison.Ordinal));
            Water pool = LayoutRig.InPiece<Water>(layout, LevelWaterTemplates.Pool(3));
            Assert.Equal((new Vector2(LevelWaterTemplates.PoolWidth, LevelWaterTemplates.PoolHeight), LevelWaterTemplates.PoolEdges, 1f, 0),
                (pool._Size, pool._EdgeCount, pool._SplashRate, pool._IdleWaveNum));
        }
        finally
        {
            log.Detach();
        }
    }

    /// <summary>
    /// The index is the island's number less one.
    /// </summary>
    private static readonly string[][] Islands =
        { LayoutRig.Island1, LayoutRig.Island2, LayoutRig.Island3, LayoutRig.Island4, LayoutRig.Island5, LayoutRig.Island6 };

    public static TheoryData<string> Islands1To3() => new(LayoutRig.Island1.Concat(LayoutRig.Island2).Concat(LayoutRig.Island3));

    [Theory]
    [MemberData(nameof(Islands1To3))]
    public void Every_layout_has_its_islands_waving_sea_under_the_cameras_whole_way(string key)
    {
        GameObject layout = Rig.Show(key);
        // The island is the key's first digit, so "2_3" gives 2. This holds for numbers of one
        // digit only.
        int island = key[0] - '0';

        Water sea = Assert.Single(layout.GetAllInChildren<Water>(), w => w._Type == WaterType.Animation);
        Assert.Equal(LevelWaterTemplates.Sea(island), sea.Transform.Parent!.Get<EditPrefab>()!.prefabName);
        Assert.True(sea.IsBuilt);
        Assert.Empty(sea.m_triggers);
        // There must be at least one wave, and at least ten columns for each. An edge count of 300
        // makes 301 columns and so allows up to 30 waves.
        Assert.InRange(sea._IdleWaveNum * 10, 10, sea._EdgeCount + 1);
        Assert.True(sea._IdleWaveForce > 0f && sea._IdleWavesSpeed > 0f);

        // The view at the sea's depth reaches this far either side of the camera.
        float depth = sea.Transform.Position.Z - LevelLayoutValidator.CameraZ;
        // Dividing by 360 and not 180 turns the full angle in degrees into half of it in radians.
        // Its tangent times the depth is half the view's height, and 16 / 9 makes that half the
        // width.
        float halfView = depth * MathF.Tan(Level1Scene.FieldOfView * MathF.PI / 360f) * 16f / 9f;
        float cameraStart = layout.Transform.FindChild("CameraStart")!.Position.X;
        float cameraEnd = layout.Transform.FindChild("CameraEnd")!.Position.X;
        float left = sea.Transform.Position.X - sea._Size.X / 2f, right = sea.Transform.Position.X + sea._Size.X / 2f;
        // The sea must reach past the view at both ends of the camera's way, or its edge would
        // come into the picture there.
        Assert.True(left < cameraStart - halfView && right > cameraEnd + halfView, key + ": the sea runs from " + left + " to " + right);
        // Only the columns near the camera move.
        Assert.InRange(sea.ActiveCount, 1, sea._MaxActiveNodes + 1);
    }

    /// <summary>
    /// Island 4 is missing because its levels have no pools, which a test of its own checks. A null
    /// stands for an island with one kind of floating thing.
    /// </summary>
    [Theory]
    [InlineData(1, "lily_pad", "beach_ball")]
    [InlineData(2, "smiling_log", null)]
    [InlineData(3, "ice_floe", null)]
    [InlineData(5, "candy_boat", "candy_boat_mint")]
    [InlineData(6, "buoy", "life_ring")]
    public void Two_levels_of_each_island_or_more_hold_pools_where_every_fall_splashes_among_two_or_three_floating_things(int island, string thing, string? other)
    {
        string[] keys = Islands[island - 1];
        int withPools = 0;
        foreach (string key in keys)
        {
            GameObject layout = Rig.Show(key);
            List<Water> pools = layout.GetAllInChildren<Water>().Where(w => w._Type == WaterType.Interaction).ToList();
            withPools += pools.Count > 0 ? 1 : 0;
            foreach (Water pool in pools)
            {
                Assert.Equal(1f, pool._SplashRate);
                List<FloatingObject> things = pool.Transform.Parent!.GameObject.GetAllInChildren<FloatingObject>();
                Assert.InRange(things.Count, 2, 3);
                Assert.All(things, f => Assert.True(f.useSway && f._FixRotation && f._Density < 1f));
                var pictures = things.Select(f => f.Get<SpriteRenderer>()!.Sprite!.Name).ToList();
                Assert.Contains("water_" + thing, pictures);
                if (other != null)
                {
                    Assert.Contains("water_" + other, pictures);
                }
            }
            // The layout goes at once, so that those of one island do not pile up in the shared
            // rig while the loop runs.
            EngineObject.DestroyImmediate(layout);
        }
        Assert.True(withPools >= 2, "island " + island + " has pools in " + withPools + " levels");
    }

    [Fact]
    public void The_volcanos_lava_takes_no_pools()
    {
        foreach (string key in LayoutRig.Island4)
        {
            GameObject layout = Rig.Show(key);
            // Inactive objects are searched too, so a pool that is merely hidden would also fail.
            Assert.DoesNotContain(layout.GetAllInChildren<Water>(activeOnly: false), w => w._Type == WaterType.Interaction);
            EngineObject.DestroyImmediate(layout);
        }
        // Not even the template for such a pool may be registered, so a layout could not bring one
        // in by name.
        Assert.False(Resources.IsRegistered(RobotTemplates.Folder + LevelWaterTemplates.Pool(4)));
    }

    [Theory]
    [InlineData("1_1")]
    [InlineData("5_1")]
    [InlineData("6_1")]
    public void A_robot_that_never_jumps_splashes_into_the_first_pool_before_the_pit_takes_it(string key)
    {
        using var rig = new LevelSceneRig();
        // Seeding before the level loads gives its random choices the same sequence on each run.
        RandomSource.Seed(5);
        LevelManagerLoadLevel driver = rig.LoadRunning(key);
        // In these levels the first pit holds a pool.
        Water pool = Finder.FindAll<Water>().Where(w => w._Type == WaterType.Interaction).MinBy(w => w.Transform.Position.X)!;
        PortalFallingTrigger pit = Finder.FindAll<PortalFallingTrigger>().MinBy(p => p.Transform.Position.X)!;
        bool fell = false, splashedFirst = false;
        // The pool is looked at inside the listener, at the moment the pit takes the robot. A look
        // after the wait could not tell a splash before the fall from one that came later.
        pit.AddFallStartListener(() =>
        {
            fell = true;
            // Things bobbing in the pool stir it far less than this.
            splashedFirst = pool.GetAllInChildren<ParticleSystem>().Count > 0 && pool._Velocities.Any(v => MathF.Abs(v) > 0.05f);
        });

        // The robot gets 40 s to reach the pit; the message says where it stopped if it does not.
        Assert.True(rig.StepUntil(() => fell, 40f), "the robot stopped at x " + driver.playerController!.playerRole!.Transform.Position.X);

        Assert.True(splashedFirst, "no splash before the fall");
        // Either of the two splash clips will do.
        Assert.True(rig.Played("water_splash_1") + rig.Played("water_splash_2") > 0, "no splash sound");
    }

    [Theory]
    [InlineData("1_1")]
    [InlineData("5_1")]
    [InlineData("6_1")]
    public void A_pools_floating_things_rest_while_the_camera_is_far_and_float_again_as_it_nears(string key)
    {
        // The first pool of each of these levels lies in a pit whose ground stands at y 0.
        GameObject layout = Rig.Show(key);
        Water pool = layout.GetAllInChildren<Water>().Where(w => w._Type == WaterType.Interaction).MinBy(w => w.Transform.Position.X)!;
        List<Rigidbody2D> things = pool.Transform.Parent!.GameObject.GetAllInChildren<Rigidbody2D>();
        Camera camera = Camera.Main!;

        // At X 0 the camera is too far from the pool, so its things must stop being simulated and
        // leave the pool's list of floating bodies.
        camera.Transform.Position = new Vector3(0f, 2.5f, -13f);
        Rig.Play.Seconds(0.5f);
        Assert.All(things, t => Assert.False(t.Simulated));
        Assert.Empty(pool.m_floatingBodies);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int s = 0; s < 50; s++)
        {
            // The pool is updated directly and not through a frame of the game, so the bytes
            // counted are those of the resting pool alone.
            pool.FixedUpdate();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Ten units to the left of the pool is near enough to wake its things, and each of them
        // must be back in the pool's list.
        camera.Transform.Position = new Vector3(pool.Transform.Position.X - 10f, 2.5f, -13f);
        Rig.Play.Seconds(1f);
        Assert.All(things, t => Assert.True(t.Simulated));
        Assert.Equal(things.Count, pool.m_floatingBodies.Count);
        // Still afloat where they were laid, not sunk or thrown out of the pit.
        Assert.All(things, t => Assert.InRange(t.Transform.Position.Y, -1.5f, 0f));
    }
}
