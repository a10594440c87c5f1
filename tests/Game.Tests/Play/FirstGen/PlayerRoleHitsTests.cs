/*
 * Calls a landed robot's crash, slow-down, coin and flash methods directly, then advances the
 * rig's clock and reads back speed, coins, flags and log lines. Landed has to come first in a
 * test, since it lays the ground, brings the robot down and sets the coin count. The timed checks
 * sit close to the moment a timer should end, so the seconds passed to the rig add up from one
 * call to the next and cannot be changed singly.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;
using Values = RoboIslands.Content.FirstGenRobotTemplate.Values;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>Crashes into enemies, the coins they cost, and the slow-down of spikes and crates, called as those objects call them.</summary>
public class PlayerRoleHitsTests
{
    private readonly FirstGenRig m_rig = new();

    private PlayerRole Landed(int coins = 0)
    {
        PlayRig.Box("Flat", -20f, 600f, 0f);
        PlayerRole role = m_rig.Landed(new Vector2(0f, 0.3f));
        // Written after the landing, so nothing that happens during the spawn can alter the count
        // a test starts from.
        m_rig.Manager.coinNum = coins;
        return role;
    }

    private static List<Coin_Drop> DroppedCoins() => Finder.FindAll<Coin_Drop>();

    [Theory]
    [InlineData(5, 3, 2)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 0, 0)]
    public void A_crash_drops_at_most_three_coins_that_fly_to_either_side_and_fade_out_between_one_and_a_half_and_three_seconds(
        int coins, int dropped, int left)
    {
        PlayerRole role = Landed(coins);
        role.OnCrashByEnemy();
        // The loss is the smaller of three and the coins held: 5 leaves 2, 1 leaves 0, and with 0
        // the crash still runs but drops nothing.
        Assert.Equal(left, m_rig.Manager.coinNum);
        m_rig.Steps(2);
        List<Coin_Drop> flung = DroppedCoins();
        Assert.Equal(dropped, flung.Count);
        foreach (Coin_Drop coin in flung)
        {
            // A coin without a parent is not carried along by the running robot.
            Assert.Null(coin.Transform.Parent);
            float vx = coin.GameObject.Get<RoboIslands.Engine.Physics.Rigidbody2D>()!.Velocity.X;
            // The side is random, so only the size of the speed is checked, with 0.2 of slack at
            // both ends.
            Assert.InRange(MathF.Abs(vx), Values.CoinHorizontalForce.X - 0.2f, Values.CoinHorizontalForce.Y + 0.2f);
        }

        // At 1.4 seconds no coin may have gone yet; the further 1.65 seconds make 3.05, just past
        // the longest life of 3.
        m_rig.Seconds(1.4f);
        Assert.Equal(dropped, DroppedCoins().Count);
        m_rig.Seconds(1.65f);
        Assert.Empty(DroppedCoins());
    }

    [Fact]
    public void Dropped_coins_go_to_both_sides_over_many_crashes()
    {
        PlayerRole role = Landed(60);
        for (int i = 0; i < 20; i++)
        {
            role.OnCrashByEnemy();
            // A crash turns this flag off, so without setting it again only the first of the
            // twenty would cost coins. Twenty crashes at three each use up the 60 exactly.
            role.canBeAttacked = true;
        }
        m_rig.Steps(2);
        List<Coin_Drop> flung = DroppedCoins();
        Assert.Equal(60, flung.Count);
        // Asks for one coin on each side, not for an even split, so the random draw cannot
        // reasonably fail the test.
        Assert.Contains(flung, c => c.GameObject.Get<RoboIslands.Engine.Physics.Rigidbody2D>()!.Velocity.X < 0f);
        Assert.Contains(flung, c => c.GameObject.Get<RoboIslands.Engine.Physics.Rigidbody2D>()!.Velocity.X > 0f);
    }

    [Fact]
    public void A_crash_speeds_the_robot_to_seven_locks_the_jump_briefly_and_leaves_it_invincible_for_one_and_a_half_seconds()
    {
        PlayerRole role = Landed(2);
        role.OnCrashByEnemy();
        Assert.Equal(1, m_rig.LogLines("Crash by enemy"));
        // Read before any step runs: the speed, the jump lock and the invincibility are set inside
        // the crash call itself.
        Assert.Equal((PlayerRole.CrashSpeed, false, false), (role.moveVelocity, m_rig.Button.canJump, role.canBeAttacked));

        m_rig.Seconds(0.32f);
        Assert.True(m_rig.Button.canJump);
        Assert.False(role.canBeAttacked);
        // 0.32 + 1.2 = 1.52 seconds, just past the 1.5 after which speed and vulnerability return
        // together.
        m_rig.Seconds(1.2f);
        Assert.Equal((Values.RunSpeed, true), (role.moveVelocity, role.canBeAttacked));
    }

    [Fact]
    public void A_crash_while_not_attackable_only_logs()
    {
        PlayerRole role = Landed(4);
        role.StartInvincible(3f);
        // Cleared so that the count below belongs to this crash alone. The log line is written
        // even when the crash is refused, so it does not prove that one took effect.
        m_rig.Host.Log.Clear();

        role.OnCrashByEnemy();
        m_rig.Steps(2);
        Assert.Equal(1, m_rig.LogLines("Crash by enemy"));
        Assert.Equal((4, Values.RunSpeed, true), (m_rig.Manager.coinNum, role.moveVelocity, m_rig.Button.canJump));
        Assert.Empty(DroppedCoins());
    }

    [Fact]
    public void Two_crashes_two_seconds_apart_both_count_and_each_resets_the_speed_on_its_own_clock()
    {
        PlayerRole role = Landed(10);
        role.OnCrashByEnemy();
        m_rig.Seconds(1.52f);
        Assert.Equal(Values.RunSpeed, role.moveVelocity);
        m_rig.Seconds(0.48f);

        role.OnCrashByEnemy();
        // Two counted crashes take 10 - 3 - 3 = 4 coins.
        Assert.Equal((PlayerRole.CrashSpeed, 4), (role.moveVelocity, m_rig.Manager.coinNum));
        m_rig.Seconds(1.4f);
        // The first crash is now 3.4 seconds old and the second 1.4. A reset that belonged to the
        // first one and fired late would already have ended the higher speed here.
        Assert.Equal(PlayerRole.CrashSpeed, role.moveVelocity);
        m_rig.Seconds(0.12f);
        Assert.Equal(Values.RunSpeed, role.moveVelocity);
    }

    [Fact]
    public void A_slow_down_comes_back_after_its_pause_and_a_second_one_meanwhile_is_ignored()
    {
        PlayerRole role = Landed();
        // The landing pose is over: the run is the entry slowed.
        m_rig.Seconds(1f);
        Assert.Equal(PlayerRole.AnimRun, m_rig.Track0);
        role.SlowDown(3f, 2f, 0.7f);
        Assert.Equal(1, m_rig.LogLines("SlowDown"));
        Assert.Equal(3f, role.moveVelocity);
        Assert.Equal(0.7f, role.skeleton!.AnimationState!.GetCurrent(0)!.TimeScale);
        m_rig.Steps(2);
        Assert.Equal(3f, m_rig.Velocity.X, 2);

        // Different numbers from the first call, so any of them leaking through would show in the
        // speed or the log count.
        role.SlowDown(1f, 5f, 0.2f);
        Assert.Equal((1, 3f), (m_rig.LogLines("SlowDown"), role.moveVelocity));

        m_rig.Seconds(1.96f);
        Assert.Equal(3f, role.moveVelocity, 2);
        // One second into the recovery both values are about half way back: the time scale near
        // 0.85, between 0.7 and 1, and the speed near 4.5. This shows a gradual return rather than
        // a jump at the end of the pause.
        m_rig.Seconds(1.04f);
        Assert.InRange(role.moveVelocity, 4.3f, 4.7f);
        Assert.InRange(role.skeleton.AnimationState.GetCurrent(0)!.TimeScale, 0.8f, 0.9f);
        m_rig.Seconds(1.1f);
        Assert.Equal((Values.RunSpeed, 1f, false), (role.moveVelocity, role.skeleton.AnimationState.GetCurrent(0)!.TimeScale, role.isSlowDOwn));
    }

    /// <summary>
    /// The events that end a slow-down before its own pause and recovery have run; each has a case
    /// in the switch of the test below.
    /// </summary>
    public enum CutShortBy
    {
        Landing,
        Spring,
        TimedSpring,
        Door,
    }

    [Theory]
    [InlineData(CutShortBy.Landing)]
    [InlineData(CutShortBy.Spring)]
    [InlineData(CutShortBy.TimedSpring)]
    [InlineData(CutShortBy.Door)]
    public void A_slow_down_cut_short_is_over_so_the_next_spike_slows_the_robot_again(CutShortBy cut)
    {
        PlayerRole role = Landed();
        role.SlowDown(3f, 2f, 0.7f);
        switch (cut)
        {
            case CutShortBy.Landing:
                role.isJump = true;
                m_rig.Steps(2);
                Assert.Equal(PlayerState.Jump, role.playerState);
                Assert.True(m_rig.Until(() => role.playerState == PlayerState.Run_Normal));
                Assert.Equal(Values.RunSpeed, role.moveVelocity);
                break;
            case CutShortBy.Spring:
                role.SpringJump(new Vector2(2f, 10f), isSlant: true);
                break;
            case CutShortBy.TimedSpring:
                role.SpringJumpTimed(new Vector2(0f, 10f), false, 1f, 10f, 0.2f, 2f, 1f, 0.5f, 0.3f);
                break;
            case CutShortBy.Door:
                // The stops come before the door, and the flag is checked only after all three
                // calls, so this case covers their joint result and not one of them.
                role.StopRoutines(true, true, true, true);
                role.KillTweens(true, true, true);
                role.EnterAccelerateDoor(12f, 1f);
                break;
        }
        Assert.False(role.isSlowDOwn);

        Assert.True(m_rig.Until(() => role.playerState == PlayerState.Run_Normal && role.isOnGround, 6f));
        m_rig.Seconds(0.5f);
        role.SlowDown(2f, 1f, 0.7f);
        // A second log line proves that the call was accepted. Had the slowed flag stayed set, the
        // call would have been ignored and the count would still be 1.
        Assert.Equal((2, 2f), (m_rig.LogLines("SlowDown"), role.moveVelocity));
    }

    [Fact]
    public void Coins_add_to_the_level_managers_count()
    {
        PlayerRole role = Landed(3);
        role.AddCoins(1);
        role.AddCoins(5);
        Assert.Equal(9, m_rig.Manager.coinNum);
    }

    [Theory]
    [InlineData(2.5f, 0.066f, 37)]
    [InlineData(2f, 0.1f, 20)]
    [InlineData(0.05f, 0.1f, 0)]
    public void A_flash_blinks_the_duration_over_the_interval_truncated(float duration, float interval, int blinks)
    {
        PlayerRole role = Landed();
        role.Flash(duration, interval);
        // 2.5 / 0.066 is about 37.9 and is cut to 37. A duration shorter than the interval, 0.05 /
        // 0.1, gives 0 and so no blink.
        Assert.Equal((blinks, interval), (role.mechaFlash!.flashCount, role.mechaFlash.interval));
    }

    [Fact]
    public void A_robot_without_a_hurt_flash_does_not_blink_and_does_not_fail()
    {
        PlayerRole role = Landed();
        role.mechaFlash = null;
        role.Flash(2.5f, 0.066f);
        m_rig.Steps(3);
        Assert.Equal(PlayerState.Run_Normal, role.playerState);
    }
}
