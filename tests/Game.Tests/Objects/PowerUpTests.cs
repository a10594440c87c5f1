/*
 * Carries the robot over shield, magnet and heart pickups in a small level rig and checks what it
 * then wears, what is counted and what has been destroyed. Most tests place a pickup ahead, let
 * RunPast take the robot over it, and then advance the rig by seconds or single steps so that the
 * worn object moves through its states. Where an exact lifetime matters, Wear hands a shield to
 * the robot directly instead. Waiting times are built from the templates' lifetimes and the
 * classes' ending or fading times, so they follow those constants when they change.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>The shield, magnet and heart pickups on a running robot.</summary>
public class PowerUpTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no robot, score or listener is
    /// carried from one test to the next.
    /// </summary>
    private readonly LevelObjectRig m_rig = new();

    [Fact]
    public void A_picked_shield_goes_onto_the_robot_appears_idles_blinks_out_and_ends()
    {
        PlayerRoleNew robot = m_rig.Robot();
        GameObject pickup = LevelObjectRig.Place(LevelObjectTemplates.Shield, 4f);
        m_rig.RunPast(robot, 4.5f);

        Shield shield = robot.m_curShield!;
        Assert.NotNull(shield);
        Assert.Same(robot.Transform.FindChild(Shield.ParentName), shield.Transform.Parent);
        Assert.Equal("Shield", shield.GameObject.Tag);
        Assert.Equal(ShieldState.start, shield.m_state);
        Assert.Equal(1, m_rig.Play.Played("act_hudun"));
        Assert.Equal(1, m_rig.Counter.m_scoreCur);

        m_rig.Play.Seconds(0.6f);
        Assert.Equal(ShieldState.normal, shield.m_state);
        Assert.False(EngineObject.Exists(LevelObjectRig.Part<Interaction_Shield>(pickup)));

        // With the 0.6 s already waited, this lands 0.2 s inside the ending window, before the
        // shield's life is over.
        m_rig.Play.Seconds(LevelObjectTemplates.ShieldLifetime - Shield.EndingSeconds - 0.4f);
        Assert.Equal(ShieldState.startEnd, shield.m_state);
        Assert.Equal("disappear", shield.m_skeletonAnim!.AnimationState!.GetCurrent(0)!.AnimationName);

        // Brings the total to 0.3 s beyond the lifetime, so the shield must have left both the
        // robot and the scene.
        m_rig.Play.Seconds(Shield.EndingSeconds + 0.1f);
        Assert.Null(robot.m_curShield);
        Assert.False(EngineObject.Exists(shield));
    }

    /// <summary>
    /// The worn shield is ending with 1.5 s left, so a new lifetime of 1 s falls inside the ending
    /// window again and the next frame returns it to startEnd, while 5 s keeps it normal.
    /// </summary>
    [Theory]
    [InlineData(5f, ShieldState.normal)]
    [InlineData(1f, ShieldState.startEnd)]
    public void A_second_shield_restarts_the_worn_one_with_its_own_lifetime(float secondLifetime, ShieldState afterOneFrame)
    {
        PlayerRoleNew robot = m_rig.Robot();
        Shield worn = Wear(robot, 8f);
        m_rig.Play.Seconds(6.5f);
        Assert.Equal(ShieldState.startEnd, worn.m_state);

        // The second pickup's own shield is not worn: it goes to end at once and is destroyed a
        // frame later, while the first takes over its lifetime.
        Shield second = Wear(robot, secondLifetime);
        Assert.Same(worn, robot.m_curShield);
        Assert.Equal(ShieldState.end, second.m_state);
        Assert.Equal(ShieldState.normal, worn.m_state);
        m_rig.Play.Steps(1);
        Assert.False(EngineObject.Exists(second));
        Assert.Equal(afterOneFrame, worn.m_state);
        // The new lifetime replaces the 1.5 s left and is not added to it; the 0.05 s of slack
        // covers the one frame that has run.
        Assert.InRange(worn.m_remainingTime, secondLifetime - 0.05f, secondLifetime);
    }

    [Fact]
    public void Extending_a_shield_that_is_still_appearing_leaves_it_to_reach_normal_when_idle_starts()
    {
        PlayerRoleNew robot = m_rig.Robot();
        Shield worn = Wear(robot, 8f);
        // Extending must not cut the appearing animation short: the state stays start until the
        // animation hands over to idle.
        worn.Extend(9f);
        Assert.Equal(ShieldState.start, worn.m_state);
        m_rig.Play.Seconds(0.6f);
        Assert.Equal(ShieldState.normal, worn.m_state);
    }

    [Fact]
    public void A_shield_without_lifetime_goes_in_the_first_frame()
    {
        PlayerRoleNew robot = m_rig.Robot();
        Shield worn = Wear(robot, 0f);
        m_rig.Play.Steps(2);
        Assert.Null(robot.m_curShield);
        Assert.False(EngineObject.Exists(worn));
    }

    [Fact]
    public void A_worn_shield_moves_to_the_new_robot_with_its_time_when_robots_change()
    {
        PlayerRoleNew robot = m_rig.Robot();
        Shield worn = Wear(robot, 8f);
        m_rig.Play.Seconds(1f);
        PlayerRoleNew next = PlayRig.Spawn(new Vector2(10f, 1f), "playerbianfu");
        m_rig.Play.Steps(1);
        float left = worn.m_remainingTime;

        // Loops over a copy, so a listener that adds or removes itself during the call cannot
        // disturb the loop.
        foreach (Action<PlayerRoleNew> listener in m_rig.Level.OnRoleChanged.ToArray())
        {
            listener(next);
        }

        Assert.Same(worn, next.m_curShield);
        Assert.Same(next.Transform.FindChild(Shield.ParentName), worn.Transform.Parent);
        Assert.Equal(ShieldState.normal, worn.m_state);
        // No step runs between reading the time and this check, so the value has to arrive exactly
        // unchanged.
        Assert.Equal(left, worn.m_remainingTime);
    }

    [Fact]
    public void The_magnet_pulls_coins_within_its_reach_to_the_robot_and_leaves_the_others()
    {
        PlayerRoleNew robot = m_rig.Robot();
        LevelObjectRig.Place(LevelObjectTemplates.Magnet, 3f);
        // High above the run: only the magnet's pull brings this one down to the robot.
        GameObject near = LevelObjectRig.Place(LevelObjectTemplates.Coin, 9f, 3f);
        GameObject far = LevelObjectRig.Place(LevelObjectTemplates.Coin, 40f, 9f);
        m_rig.RunPast(robot, 3.5f);

        Magnet magnet = robot.m_curMagnet!;
        Assert.NotNull(magnet);
        Assert.Equal(Interaction_Magnet.MagnetObjectName, magnet.GameObject.Name);
        Assert.Same(robot.Transform.FindChild(Magnet.ParentName), magnet.Transform.Parent);
        Assert.True(magnet.m_skeleton!.GameObject.ActiveInHierarchy);

        CoinNew_Base pulled = LevelObjectRig.Part<CoinNew_Base>(near);
        m_rig.Play.Seconds(2f);
        Assert.True(pulled.isAttracted);
        Assert.False(EngineObject.Exists(pulled));
        Assert.Equal(1, m_rig.Controller.coinCount);
        m_rig.RunPast(robot, 41f);
        Assert.True(EngineObject.Exists(far));
        Assert.False(LevelObjectRig.Part<CoinNew_Base>(far).isAttracted);
    }

    [Fact]
    public void The_magnet_fades_over_its_last_moments_and_is_gone_at_the_end_of_its_life()
    {
        PlayerRoleNew robot = m_rig.Robot();
        LevelObjectRig.Place(LevelObjectTemplates.Magnet, 3f);
        m_rig.RunPast(robot, 3.5f);
        Magnet magnet = robot.m_curMagnet!;

        // Waits until at least half a second into the fade, where the picture must be neither
        // untouched nor fully transparent.
        m_rig.Play.Seconds(LevelObjectTemplates.MagnetLifetime - Magnet.FadeSeconds + 0.5f);
        Assert.InRange(magnet.m_skeleton!.Color.A, 0.01f, 0.9f);
        m_rig.Play.Seconds(Magnet.FadeSeconds);
        Assert.Null(robot.m_curMagnet);
        Assert.False(EngineObject.Exists(magnet));
        // A magnet that has ended must also have taken its listener off the level, or a later
        // robot change would still call it.
        Assert.DoesNotContain(m_rig.Level.OnRoleChanged, l => l.Target is Magnet);
    }

    /// <summary>
    /// Full health is 3: unhurt, the heart adds nothing beyond it; hurt once, 2 + 1 gives 3 again.
    /// The combo point comes in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    public void A_heart_gives_one_health_below_full_and_the_combo_point_always(int hurt, int after)
    {
        PlayerRoleNew robot = m_rig.Robot();
        robot.Hurt(hurt);
        Interaction_PropHeal heart = LevelObjectRig.Part<Interaction_PropHeal>(LevelObjectRig.Place(LevelObjectTemplates.Heal, 4f));
        m_rig.RunPast(robot, 4.5f);
        m_rig.Play.Steps(1);

        Assert.Equal(after, robot.GetHealth());
        Assert.Equal(1, m_rig.Counter.m_scoreCur);
        Assert.Equal(1, m_rig.Play.Played("act_get_health"));
        m_rig.Play.Seconds(1.5f);
        Assert.False(EngineObject.Exists(heart));
    }

    /// <summary>
    /// Puts the pickup far behind the robot, so running cannot collect it by chance, and sets the
    /// lifetime before OnPlayerEnter reads it. The Shield is fetched beforehand because entering
    /// can move it from the pickup onto the robot.
    /// </summary>
    private static Shield Wear(PlayerRoleNew robot, float lifetime)
    {
        GameObject pickup = LevelObjectRig.Place(LevelObjectTemplates.Shield, -50f);
        Interaction_Shield shield = LevelObjectRig.Part<Interaction_Shield>(pickup);
        shield.m_lifeDuration = lifetime;
        Shield worn = LevelObjectRig.Part<Shield>(pickup);
        shield.OnPlayerEnter(robot);
        return worn;
    }
}
