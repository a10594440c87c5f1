/*
 * Runs the real shadow template under a plain object and checks where the shadow lies, how it is
 * scaled and how opaque it is. A test builds its ground first and then calls Shadow, which steps
 * one frame so that the values are computed when it returns. Several tests then move the owner to
 * a distant place with other ground, or none, and step again, so the second result also depends on
 * what the first frame left behind. The last test spawns whole robots and counts the shadows
 * drawn.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

public class ShadowSystemTests
{
    private readonly PlayRig m_rig = new();

    /// <summary>The real shadow template under a bare owner at the point, after its first frame.</summary>
    private ShadowSystem Shadow(Vector2 at)
    {
        var owner = new GameObject("Owner");
        owner.Transform.Position = new Vector3(at, 0f);
        GameObject template = Resources.Load<GameObject>(ShadowTemplate.Path)!;
        ShadowSystem shadow = EngineObject.Instantiate(template, owner.Transform, keepWorld: false).Get<ShadowSystem>()!;
        m_rig.Host.Step(PlayRig.Step);
        return shadow;
    }

    private static Transform Owner(ShadowSystem s) => s.Transform.Parent!;

    private static float Alpha(ShadowSystem s) => s.m_shadowRenderer!.Color.A;

    /// <summary>
    /// The top edge runs from (under - 10, -rise) to (under + 10, rise), so its height at under is
    /// 0 whatever the angle. At 30 degrees rise is about 5.77. The bottom lies 5 below the low end,
    /// which keeps the wedge solid there.
    /// </summary>
    private static void Slope(float degrees, float under = 0f)
    {
        // A wedge rising to the right through (under, 0).
        float rise = MathF.Tan(degrees * MathF.PI / 180f) * 10f;
        var go = new GameObject("Slope") { Tag = LevelNames.GroundTag, Layer = PlayRig.GroundLayer };
        go.Add<PolygonCollider2D>().SetPoints(new[]
        {
            new Vector2(under - 10f, -rise - 5f), new Vector2(under + 10f, -rise - 5f), new Vector2(under + 10f, rise), new Vector2(under - 10f, -rise),
        });
    }

    [Fact]
    public void Three_and_a_half_units_above_flat_ground_the_shadow_is_at_0_6_scale_and_0_55_alpha_on_the_ground()
    {
        PlayRig.Box("Flat", -10f, 10f, 0f);
        ShadowSystem shadow = Shadow(new Vector2(1f, 3.5f));

        Assert.Equal(0.6f, shadow.m_shadowScale, 4);
        Assert.Equal(0.6f, shadow.m_transShadow!.LocalScale.X, 4);
        // Opacity falls with height: 0.8 at the ground less 0.5 * 3.5 / 7 = 0.25 leaves 0.55. The
        // next test uses the same rule at height 1.
        Assert.Equal(0.55f, Alpha(shadow), 4);
        Assert.Equal(1f, shadow.m_transShadow.Position.X, 4);
        Assert.Equal(0f, shadow.m_transShadow.Position.Y, 4);
        // With no parent the shadow does not move along with the owner, so its position has to be
        // written anew when the owner moves.
        Assert.Null(shadow.m_transShadow.Parent);
    }

    [Fact]
    public void Over_a_pit_the_shadow_fades_toward_nothing_and_keeps_its_place_beside_the_robot()
    {
        PlayRig.Box("Flat", -10f, 10f, 0f);
        ShadowSystem shadow = Shadow(new Vector2(0f, 1f));
        Vector3 offset = shadow.m_transShadow!.Position - Owner(shadow).Position;
        Assert.Equal(0.8f - 0.5f / 7f, Alpha(shadow), 4);

        Owner(shadow).Position = new Vector3(30f, 2f, 0f);
        float before = Alpha(shadow);
        for (int i = 0; i < 3; i++)
        {
            m_rig.Host.Step(PlayRig.Step);
            // The expected value is carried forward instead of read back, so a wrong rate would
            // add up over the three frames.
            float expected = before * (1f - PlayRig.Step * ShadowSystem.FadeRate);
            Assert.Equal(expected, Alpha(shadow), 4);
            before = expected;
        }
        Assert.Equal(Owner(shadow).Position + offset, shadow.m_transShadow.Position);
    }

    [Fact]
    public void At_the_edge_of_a_pit_ahead_the_shadow_stays_on_the_ground_but_fades()
    {
        PlayRig.Box("Flat", -10f, 1f, 0f);
        // There is ground straight below the owner, but it ends at x = 1. The height is 0, so the
        // full 0.8 is reduced by one frame of fading, while the position still comes from the
        // ground below.
        ShadowSystem shadow = Shadow(new Vector2(0f, 0f));

        Assert.Equal(0.8f * (1f - PlayRig.Step * ShadowSystem.FadeRate), Alpha(shadow), 4);
        Assert.Equal(0f, shadow.m_transShadow!.Position.Y, 4);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(49f, true)]
    [InlineData(50f, false)]
    [InlineData(60f, false)]
    public void On_a_slope_below_50_degrees_the_shadow_tilts_and_lies_on_it_and_on_a_steeper_one_it_keeps_its_offset(float degrees, bool follows)
    {
        PlayRig.Box("Flat", -10f, 10f, 0f);
        ShadowSystem shadow = Shadow(new Vector2(0f, 1f));
        Vector3 offset = shadow.m_transShadow!.Position - Owner(shadow).Position;

        // The owner is again 1 above the surface, so the kept offset also puts the shadow at
        // height 0. The angle is therefore what tells the two outcomes apart.
        Owner(shadow).Position = new Vector3(40f, 1f, 0f);
        Slope(degrees, under: 40f);
        m_rig.Host.Step(PlayRig.Step);

        if (follows)
        {
            Assert.Equal(degrees, shadow.m_transShadow.LocalEulerAngles.Z, 1);
            Assert.Equal(0f, shadow.m_transShadow.Position.Y, 2);
        }
        else
        {
            Assert.Equal(0f, shadow.m_transShadow.LocalEulerAngles.Z, 3);
            Assert.Equal(Owner(shadow).Position + offset, shadow.m_transShadow.Position);
        }
    }

    [Fact]
    public void When_only_the_main_ray_misses_the_scale_stays_and_the_alpha_is_full()
    {
        PlayRig.Box("Flat", -10f, 10f, 0f);
        ShadowSystem shadow = Shadow(new Vector2(0f, 3.5f));
        Assert.Equal(0.6f, shadow.m_shadowScale, 4);

        // A gap just under the robot; the points behind and ahead still find ground.
        PlayRig.Box("Left", 30f, 39.8f, 0f);
        PlayRig.Box("Right", 40.2f, 50f, 0f);
        Owner(shadow).Position = new Vector3(40f, 1f, 0f);
        m_rig.Host.Step(PlayRig.Step);

        // The owner is now at height 1, yet the scale is still the one computed at 3.5. The alpha
        // is neither the old 0.55 nor the 0.73 that height 1 would give.
        Assert.Equal(0.6f, shadow.m_shadowScale, 4);
        Assert.Equal(0.8f, Alpha(shadow), 4);
    }

    [Fact]
    public void Of_two_spawned_robots_the_one_made_inactive_leaves_no_shadow_behind()
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew chosen = PlayRig.Spawn(new Vector2(0f, 0.3f));
        PlayerRoleNew change = PlayRig.Spawn(new Vector2(4f, 0.3f), "playermao");
        m_rig.Steps(2);
        Assert.Equal(2, DrawnShadows());
        Assert.NotNull(chosen.m_goShadow);

        change.GameObject.SetActive(false);
        m_rig.Steps(2);
        Assert.Equal(1, DrawnShadows());
        // ActiveSelf is the object's own flag, so the shadow object itself must have been switched
        // off.
        Assert.False(change.m_goShadow!.ActiveSelf);

        change.GameObject.SetActive(true);
        m_rig.Steps(1);
        Assert.Equal(2, DrawnShadows());
    }

    private static int DrawnShadows() =>
        Graphics.RenderList.Items.Count(i => i.Texture?.Name == "robot_shadow");
}
