/*
 * Checks that two trigger zones react once, and only to a body tagged "Player". Zone places a
 * trigger collider with the component under test, and Pass then drives a tagged body through it
 * with real physics steps. The zone has to exist before Pass is called, because Pass runs the
 * whole crossing before it returns. Results are read from the zone's own state and from the
 * counter in the rig.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The reward zone and the portal trigger, crossed by a moving body through real physics.</summary>
public class RewardTriggerTests
{
    private readonly ComboRig m_rig = new();

    /// <summary>A kinematic body that drives right through x = 0 and back out, twice when asked.</summary>
    private void Pass(string tag, bool twice = false)
    {
        var runner = new GameObject("runner") { Tag = tag };
        // At 10 units a second for 0.6 s the body covers 6 units, from x = -3 to x = 3, and a
        // second pass takes it back. It moves 0.2 units per 0.02 s step and is one unit wide, so
        // it cannot jump over x = 0.
        runner.Transform.Position = new Vector3(-3f, 0f, 0f);
        Rigidbody2D body = runner.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        runner.Add<BoxCollider2D>().Size = Vector2.One;
        body.Velocity = new Vector2(10f, 0f);
        m_rig.Wait(0.6f, 0.02f);
        if (twice)
        {
            body.Velocity = new Vector2(-10f, 0f);
            m_rig.Wait(0.6f, 0.02f);
        }
    }

    private static T Zone<T>() where T : Component, new()
    {
        var zone = new GameObject("zone");
        // The trigger collider is in place before T is added, so the component joins an object
        // that can already report entries.
        zone.Add<BoxCollider2D>().IsTrigger = true;
        return zone.Add<T>();
    }

    [Theory]
    [InlineData("Player", false, 1)]
    [InlineData("Player", true, 1)]
    [InlineData("Enemy", false, 0)]
    public void A_reward_zone_pays_its_reward_once_and_only_to_the_robot(string tag, bool twice, int paid)
    {
        var zone = Zone<EncourageSystem_Right>();
        int runs = 0;
        zone.OnEnter = () => runs++;

        Pass(tag, twice);

        Assert.Equal(paid, runs);
        // The callback is cleared once it has paid, which is what keeps the return pass from
        // paying again. For "Enemy" it must still be set, ready for the robot.
        Assert.Equal(paid == 0, zone.OnEnter != null);
    }

    [Theory]
    [InlineData("Player", false, true, 1)]
    [InlineData("Player", true, true, 1)]
    [InlineData("Player", false, false, 1)]
    [InlineData("Enemy", false, true, 0)]
    public void The_portal_trigger_gives_one_point_at_the_robots_first_entry_even_to_an_inactive_counter(
        string tag, bool twice, bool counterActive, int points)
    {
        var portal = Zone<EncourageSystem_PortalTrigger>();
        // Switching the counter off before the pass shows that the point is delivered even while
        // its object is inactive.
        m_rig.Counter.GameObject.SetActive(counterActive);

        Pass(tag, twice);

        Assert.Equal(points, m_rig.Counter.m_scoreCur);
        // The flag mirrors the score: it is spent with the single point, and stays true when the
        // enemy passes.
        Assert.Equal(points == 0, portal.m_canTrigger);
    }

    [Fact]
    public void The_portal_trigger_without_a_counter_spends_its_flag_quietly()
    {
        // Removed at once and before the portal is made, so there is no counter at any time during
        // the crossing.
        EngineObject.DestroyImmediate(m_rig.Counter.GameObject);
        var portal = Zone<EncourageSystem_PortalTrigger>();

        Pass("Player");

        Assert.False(portal.m_canTrigger);
        Assert.Empty(m_rig.Host.Log.OfKind(LogKind.Exception));
        Assert.Empty(m_rig.Host.Log.OfKind(LogKind.Error));
    }
}
