/*
 * Checks the robot's points and the bar that shows them, from one hurt or heal to the next. Points
 * change through Hurt and Heal on the role and are read back with GetHealth, while listeners on
 * the health system record changes and deaths. The bar is read segment by segment from its
 * sprites' property blocks, where a progress of 1.02 is a full segment and 0 an empty one. Green
 * segments show the points held, and red ones behind them drain after a loss. Checks without a
 * step in between cover what changes at once, and m_rig lets the drains, fills and fades run.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>The robot's three points and the bar over its head, frame by frame.</summary>
public class HealthTests
{
    private readonly PlayRig m_rig = new();

    /// <summary>
    /// Uses Ready, which gives the robot its health system; a robot from Landed has none, as the
    /// last test shows.
    /// </summary>
    private PlayerRoleNew Robot()
    {
        PlayRig.Box("Flat", -10f, 400f, 0f);
        return m_rig.Ready(new Vector2(0f, 0.3f));
    }

    private static HealthSystem Health(PlayerRoleNew role) => role.m_healthSystem!;

    /// <summary>
    /// Inactive objects are included, so the bar is found whether or not its object is showing.
    /// </summary>
    private static HealthBar Bar(PlayerRoleNew role) => Health(role).GetInChildren<HealthBar>(includeInactive: true)!;

    private static float Progress(SpriteRenderer sprite) => Block(sprite).GetFloat(ShaderProperties.Progress);

    private static Color Tint(SpriteRenderer sprite) => Block(sprite).GetColor(ShaderProperties.Color);

    /// <summary>
    /// Progress and tint sit in the renderer's property block, not in the sprite's Color, so they
    /// are copied out into a new block for each reading.
    /// </summary>
    private static MaterialPropertyBlock Block(SpriteRenderer sprite)
    {
        var block = new MaterialPropertyBlock();
        sprite.GetPropertyBlock(block);
        return block;
    }

    /// <summary>
    /// Index 0 is the last point to be lost: with one point left the values are 1.02, 0, 0.
    /// </summary>
    private static float[] GreenProgress(HealthBar bar) => bar.m_spriteGreenBloodArray.Select(Progress).ToArray();

    private static float[] RedProgress(HealthBar bar) => bar.m_spriteRedBloodArray.Select(Progress).ToArray();

    [Fact]
    public void The_bar_is_made_under_the_robots_bar_parent_and_its_heal_effect_under_the_heal_parent()
    {
        PlayerRoleNew role = Robot();
        HealthSystem health = Health(role);
        HealthBar bar = Bar(role);

        Assert.Equal(3, role.GetHealth());
        Assert.Same(role, health.GetPlayer());
        Assert.Equal(PlayerRoleNew.BloodBarParentName, health.Transform.Parent!.Name);
        Assert.Equal(new Vector3(0.7f), health.Transform.LocalScale);
        Assert.Equal(new[] { 1.02f, 1.02f, 1.02f }, GreenProgress(bar));
        Assert.All(bar.m_spriteGreenBloodArray, s => Assert.Equal(HealthBar.Green, Tint(s)));
        Assert.Equal(HealthBar.HealAnimParentName, bar.m_goHealAnim!.Transform.Parent!.Name);
        // The heal effect's parent is a direct child of the robot, so the effect does not hang
        // under the scaled bar.
        Assert.Same(role.Transform, bar.m_goHealAnim.Transform.Parent.Parent);
        Assert.False(bar.m_goHealAnim.ActiveSelf);
    }

    /// <summary>
    /// A positive number is a hurt and a negative one a heal. The reported delta is the change that
    /// really happened: a hurt of 5 from 3 points reports -3, and after a hurt of 2 a heal of 5
    /// reports 2. A heal at full or at zero points reports nothing, so a heal cannot revive the
    /// robot.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 2, new[] { -1 })]
    [InlineData(new[] { 2 }, 1, new[] { -2 })]
    [InlineData(new[] { 5 }, 0, new[] { -3 })]
    [InlineData(new[] { 1, -1 }, 3, new[] { -1, 1 })]
    [InlineData(new[] { -1 }, 3, new int[0])]
    [InlineData(new[] { 2, -5 }, 3, new[] { -2, 2 })]
    [InlineData(new[] { 3, -1 }, 0, new[] { -3 })]
    [InlineData(new[] { 3, 1 }, 0, new[] { -3 })]
    public void Hurts_and_heals_change_the_points_within_zero_to_three_and_report_each_change(int[] hurtsAndHeals, int health, int[] deltas)
    {
        PlayerRoleNew role = Robot();
        var seen = new List<int>();
        Health(role).AddHealthChangedListener((_, e) => seen.Add(e.delta));

        foreach (int n in hurtsAndHeals)
        {
            if (n > 0)
            {
                role.Hurt(n);
            }
            else
            {
                role.Heal(-n);
            }
        }

        Assert.Equal(health, role.GetHealth());
        Assert.Equal(deltas, seen);
    }

    [Fact]
    public void A_hurt_at_zero_points_runs_the_death_listeners_again_without_a_change_event()
    {
        PlayerRoleNew role = Robot();
        int deaths = 0, changes = 0;
        Health(role).AddDeathListener(() => deaths++);
        Health(role).AddHealthChangedListener((_, _) => changes++);

        // From 3 points this leaves 1: a change but no death. The next hurt reaches 0 and raises
        // both.
        role.Hurt(2);
        Assert.Equal((0, 1), (deaths, changes));
        role.Hurt(1);
        Assert.Equal((1, 2), (deaths, changes));
        Assert.Equal((PlayerStateNew.Idle, PlayerRoleNew.AnimDamage), (role.playerState, PlayRig.Track0(role)));

        // Points stay at 0, so there is no change to report, yet the death listeners run a second
        // time. A death listener must therefore cope with being called more than once.
        role.Hurt(1);
        Assert.Equal((2, 2), (deaths, changes));
        Assert.Equal(0, role.GetHealth());
    }

    [Fact]
    public void A_hurt_of_two_drops_the_green_at_once_shown_red_and_drains_the_two_red_segments_one_after_the_other()
    {
        PlayerRoleNew role = Robot();
        HealthBar bar = Bar(role);

        role.Hurt(2);
        Assert.Equal(new[] { 1.02f, 0f, 0f }, GreenProgress(bar));
        // One point is left, and that turns the remaining green segment red; a heal back to two
        // turns it green again.
        Assert.Equal(HealthBar.Red, Tint(bar.m_spriteGreenBloodArray[0]));
        // The red segments are still full right after the hurt, so the lost part stays visible
        // until it drains.
        Assert.Equal(new[] { 1.02f, 1.02f, 1.02f }, RedProgress(bar));

        // A segment drains in about a second, starting from the highest index. After 0.5 s segment
        // 2 is about half empty and segment 1 has not begun; at 1.5 s segment 2 is empty and
        // segment 1 is about half way.
        m_rig.Seconds(0.5f);
        Assert.Equal(1.02f, RedProgress(bar)[1]);
        Assert.InRange(RedProgress(bar)[2], 0.4f, 0.6f);

        m_rig.Seconds(1f);
        Assert.Equal(0f, RedProgress(bar)[2]);
        Assert.InRange(RedProgress(bar)[1], 0.4f, 0.7f);

        m_rig.Seconds(1.1f);
        Assert.Equal(new[] { 1.02f, 0f, 0f }, RedProgress(bar));
        // Equal current and needed indices mean that the red drain has caught up.
        Assert.Equal(bar.m_indexNeedRedBlood, bar.m_indexCurRedBlood);
    }

    [Fact]
    public void A_heal_fills_the_next_segment_in_about_a_second_while_the_heal_effect_shows()
    {
        PlayerRoleNew role = Robot();
        HealthBar bar = Bar(role);
        role.Hurt(2);
        // Gives the two drains, about a second each, time to run out before the heal starts.
        m_rig.Seconds(2.5f);

        role.Heal(1);
        Assert.Equal(HealthBar.Green, Tint(bar.m_spriteGreenBloodArray[0]));
        m_rig.Seconds(0.5f);
        Assert.True(bar.m_goHealAnim!.ActiveSelf);
        Assert.InRange(GreenProgress(bar)[1], 0.4f, 0.6f);

        m_rig.Seconds(0.6f);
        Assert.Equal(new[] { 1.02f, 1.02f, 0f }, GreenProgress(bar));
        // The effect may outlast the fill by a frame, hence one more step before it is checked.
        m_rig.Steps(1);
        Assert.False(bar.m_goHealAnim.ActiveSelf);
    }

    [Fact]
    public void A_hurt_while_a_heal_fill_is_half_done_drains_from_that_half_filled_segment()
    {
        PlayerRoleNew role = Robot();
        HealthBar bar = Bar(role);
        role.Hurt(2);
        m_rig.Seconds(2.5f);
        role.Heal(1);
        m_rig.Seconds(0.5f);
        float half = GreenProgress(bar)[1];

        role.Hurt(1);

        Assert.Equal(new[] { 1.02f, 0f, 0f }, GreenProgress(bar));
        // Red takes over at the level the green fill had reached, not at a full 1.02, so the bar
        // does not jump up before it drains.
        Assert.Equal(half, RedProgress(bar)[1], 3);
        m_rig.Steps(1);
        Assert.True(RedProgress(bar)[1] < half);
        // Half a segment needs about half the usual second, so 0.6 s is enough.
        m_rig.Seconds(0.6f);
        Assert.Equal(0f, RedProgress(bar)[1]);
    }

    /// <summary>
    /// Hurts of 0, 1 and 2 leave 3, 2 and 1 points. With one point left the bar stays visible
    /// however long it is still.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_still_bar_fades_two_seconds_after_it_settles_unless_one_point_is_left(int hurt, bool fades)
    {
        PlayerRoleNew role = Robot();
        HealthBar bar = Bar(role);
        if (hurt > 0)
        {
            role.Hurt(hurt);
            // After a hurt of one, the drain takes about 1 s of these 2.2 s, which leaves some 1.2
            // s of stillness: too short for the two-second wait.
            m_rig.Seconds(2.2f);
            Assert.False(bar.IsFaded());
        }

        m_rig.Seconds(3.2f);

        Assert.Equal(fades, bar.IsFaded());
        Assert.Equal(fades ? 0f : 1f, Tint(bar.m_spriteGreenBloodArray[0]).A);
        Assert.Equal(fades ? 0f : 1f, bar.m_spriteOthersArray[0].Color.A);
        // Fading also switches the red segments' objects off, besides setting the other parts'
        // alpha to zero.
        Assert.Equal(!fades, bar.m_transRedBloodArray[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_change_makes_a_faded_bar_fully_visible_again()
    {
        PlayerRoleNew role = Robot();
        HealthBar bar = Bar(role);
        m_rig.Seconds(3.5f);
        Assert.True(bar.IsFaded());

        // No step follows, so the hurt itself has to restore the alpha and switch the red segments
        // back on.
        role.Hurt(1);

        Assert.False(bar.IsFaded());
        Assert.Equal(1f, Tint(bar.m_spriteGreenBloodArray[0]).A);
        Assert.Equal(Color.White, bar.m_spriteOthersArray[0].Color);
        Assert.True(bar.m_transRedBloodArray[2].GameObject.ActiveSelf);
    }

    [Fact]
    public void Copying_the_health_to_the_change_robot_sets_its_bar_at_once_without_a_change_event()
    {
        PlayerRoleNew role = Robot();
        PlayerRoleNew other = m_rig.Ready(new Vector2(20f, 0.3f), "playermao");
        int changes = 0;
        // Listens on the receiving robot, whose points drop from 3 to 1 without an event.
        Health(other).AddHealthChangedListener((_, _) => changes++);
        role.Hurt(2);

        Health(role).CopyHealthTo(other);

        HealthBar bar = Bar(other);
        Assert.Equal((1, 0), (other.GetHealth(), changes));
        Assert.Equal(new[] { 1.02f, 0f, 0f }, GreenProgress(bar));
        // Red matches green at once. After a hurt it would still be full here and drain over time.
        Assert.Equal(new[] { 1.02f, 0f, 0f }, RedProgress(bar));
        Assert.Equal(HealthBar.Red, Tint(bar.m_spriteGreenBloodArray[0]));
        Assert.Equal(0f, Tint(bar.m_spriteGreenBloodArray[2]).A);
        // One point corresponds to index 0, and with current and needed equal for both colours
        // there is nothing left to animate.
        Assert.Equal((0, 0, 0, 0), (bar.m_indexCurGreenBlood, bar.m_indexNeedGreenBlood, bar.m_indexCurRedBlood, bar.m_indexNeedRedBlood));
    }

    [Fact]
    public void A_robot_made_without_its_bar_counts_three_points_and_ignores_hurts_and_heals()
    {
        PlayRig.Box("Flat", -10f, 400f, 0f);
        // Landed gives a robot without a health system. Hurt and Heal then do nothing, and
        // GetHealth falls back to 3.
        PlayerRoleNew bare = m_rig.Landed(new Vector2(0f, 0.3f));

        bare.Hurt(2);
        bare.Heal(1);

        Assert.Null(bare.m_healthSystem);
        Assert.Equal(3, bare.GetHealth());
    }
}
