/*
 * Drives the combo counter frame by frame: points go in through AddScore or AddScoreThrottled, the
 * rig steps the host, and results are read from the counter's fields and the rig's Display. A
 * count lives for 4 s after its latest point, timed down in m_timerCur, while m_cdCur holds the
 * separate cooldown of throttled points. The boundary times are multiples of the rig's
 * quarter-second frame, which a float holds exactly, so 1.5 s and 4 s need no slack. The two tests
 * that count halos step more finely, because halos come and go within such frames.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

public class EncourageSystemTests
{
    /// <summary>
    /// xUnit builds the test class anew for each case, so no score carries over from one row to the
    /// next. The rig's constructor has already stepped one frame.
    /// </summary>
    private readonly ComboRig m_rig = new();

    private EncourageSystem Counter => m_rig.Counter;

    [Fact]
    public void At_scene_start_the_counter_is_idle_and_shows_nothing()
    {
        Assert.Equal(0, Counter.m_scoreCur);
        Assert.Equal(0f, Counter.m_timerCur);
        Assert.Equal(("", 0f, 0), m_rig.Display());
    }

    /// <summary>
    /// The columns are the calls to AddScore, then the expected count, digits, picture index and
    /// reward sounds. The picture changes at 20 and at 40. Rewards outrun the count: 10, 20 and so
    /// on up to 90 make 9, and at the cap each further point sounds again, so 100 points give 10
    /// and 103 give 13.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1", 0, 0)]
    [InlineData(9, 9, "9", 0, 0)]
    [InlineData(10, 10, "10", 0, 1)]
    [InlineData(19, 19, "19", 0, 1)]
    [InlineData(20, 20, "20", 1, 2)]
    [InlineData(39, 39, "39", 1, 3)]
    [InlineData(40, 40, "40", 2, 4)]
    [InlineData(98, 98, "98", 2, 9)]
    [InlineData(99, 99, "99", 2, 9)]
    [InlineData(100, 99, "99", 2, 10)]
    [InlineData(103, 99, "99", 2, 13)]
    public void Points_count_up_to_99_with_their_digits_tier_and_a_reward_sound_at_every_tenth(
        int points, int count, string digits, int tier, int rewards)
    {
        m_rig.Points(points);
        m_rig.Host.Step(ComboRig.Frame);

        Assert.Equal(count, Counter.m_scoreCur);
        Assert.Equal((digits, 1f, tier), m_rig.Display());
        Assert.Equal(rewards, m_rig.Rewards);
    }

    [Fact]
    public void From_9_to_10_the_single_digit_goes_and_the_two_digits_come_in_the_same_call()
    {
        m_rig.Points(9);
        m_rig.Host.Step(ComboRig.Frame);

        // No frame runs between this call and the check, so AddScore itself must redraw the
        // digits; a redraw left to the next update would still show 9.
        Counter.AddScore(1);

        Assert.Equal("10", m_rig.Display().Digits);
    }

    /// <summary>
    /// Alpha is the time left over 0.6, capped at 1. After 3.5 s of the 4 s, 0.5 s is left, giving
    /// 0.5 / 0.6 = 0.83; after 3.25 s, 0.75 s is left and alpha is still 1. At exactly 4 s the
    /// score itself is back at 0, not merely hidden.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "1", 1f)]
    [InlineData(3.25f, "1", 1f)]
    [InlineData(3.5f, "1", 0.5f / 0.6f)]
    [InlineData(3.75f, "1", 0.25f / 0.6f)]
    [InlineData(4f, "", 0f)]
    [InlineData(6f, "", 0f)]
    public void A_point_shows_for_3_4_s_fades_over_the_last_0_6_s_and_then_lapses(float after, string digits, float alpha)
    {
        Counter.AddScore(1);
        m_rig.Wait(after);

        (string shown, float shownAlpha, _) = m_rig.Display();
        Assert.Equal(digits, shown);
        Assert.Equal(alpha, shownAlpha, 4);
        Assert.Equal(digits == "" ? 0 : 1, Counter.m_scoreCur);
    }

    [Fact]
    public void Each_point_restarts_the_display_time_and_after_a_lapse_the_next_point_shows_1()
    {
        Counter.AddScore(1);
        m_rig.Wait(3f);
        Counter.AddScore(1);
        // The second point set the time back to 4 s, so 0.25 s is left here although the first
        // point is 6.75 s old.
        m_rig.Wait(3.75f);
        Assert.Equal("2", m_rig.Display().Digits);

        m_rig.Wait(0.25f);
        Assert.Equal(0, Counter.m_scoreCur);

        Counter.AddScore(1);
        Assert.Equal(("1", 1f), (m_rig.Display().Digits, m_rig.Display().Alpha));
    }

    [Fact]
    public void A_new_chain_after_a_lapse_at_a_higher_tier_starts_with_the_first_tier_picture()
    {
        // 45 points reach picture 2, so a picture left over from the old chain would show up as
        // index 2 below.
        m_rig.Points(45);
        m_rig.Wait(4f);

        Counter.AddScore(1);

        Assert.Equal(("1", 1f, 0), m_rig.Display());
    }

    /// <summary>
    /// The limit is inclusive: a gap of exactly 1.5 s already lets the second point count.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(1.25f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(1.75f, 2)]
    public void Throttled_points_within_the_1_5_s_cooldown_are_dropped(float gap, int count)
    {
        Counter.AddScoreThrottled(1);
        m_rig.Wait(gap);
        Counter.AddScoreThrottled(1);

        Assert.Equal(count, Counter.m_scoreCur);
    }

    [Fact]
    public void Ordinary_points_ignore_the_cooldown_and_a_reset_clears_it()
    {
        Counter.AddScoreThrottled(1);
        Counter.AddScore(1);
        Assert.Equal(2, Counter.m_scoreCur);

        // No time has passed since the throttled point, so the next one can count only because the
        // reset sets the cooldown to zero.
        Counter.ResetCombo();
        Counter.AddScoreThrottled(1);

        Assert.Equal(1, Counter.m_scoreCur);
    }

    [Fact]
    public void A_reset_hides_everything_at_once_removes_every_halo_and_kills_their_tweens()
    {
        m_rig.Points(25);
        m_rig.Wait(0.5f);
        Assert.True(m_rig.HalosAlive > 0);
        Assert.True(m_rig.LoopHalosAlive > 0);
        // Copied before the reset, which empties both lists; without the copy there would be
        // nothing left to check for destruction.
        List<GameObject> halos = Counter.m_halos.Concat(Counter.m_halos_Loop).ToList();

        Counter.ResetCombo();

        Assert.Equal((0, 0f, 0f), (Counter.m_scoreCur, Counter.m_timerCur, Counter.m_cdCur));
        Assert.Equal(("", 0f, 0), m_rig.Display());
        Assert.Same(Counter.m_spriteNumList[0], Counter.m_spriteMiddle!.Sprite);
        Assert.Empty(Counter.m_halos);
        Assert.Empty(Counter.m_halos_Loop);
        Assert.All(halos, h => Assert.False(EngineObject.Exists(h)));
        Assert.False(Tween.IsTweening(EncourageSystem.HaloTweenId));
        Assert.False(Tween.IsTweening(EncourageSystem.HaloLoopTweenId));
        Assert.Null(Counter.m_haloRoutine);

        // Two more seconds show that no routine or loop left running brings a halo back after the
        // reset.
        m_rig.Wait(2f);
        Assert.Equal(0, m_rig.HalosAlive + m_rig.LoopHalosAlive);
    }

    [Fact]
    public void Points_within_0_4_s_start_one_burst_of_four_halos_and_a_later_point_another()
    {
        var seen = new HashSet<GameObject>();
        // Gathers the halos after each 0.05 s step, so those already gone still count. The 1e-4
        // keeps rounding in the summed t from adding a step: 0.1 s gives two steps.
        void Watch(float seconds)
        {
            for (float t = 0f; t < seconds - 1e-4f; t += 0.05f)
            {
                m_rig.Host.Step(0.05f);
                seen.UnionWith(Counter.m_halos);
            }
        }

        // The points fall at 0, 0.1, 0.2 and 0.3 s, inside one 0.4 s window, so they share the
        // first burst of four.
        for (int i = 0; i < 4; i++)
        {
            Counter.AddScore(1);
            seen.UnionWith(Counter.m_halos);
            Watch(0.1f);
        }
        Watch(0.6f);
        Assert.Equal(4, seen.Count);
        Assert.Equal(0, m_rig.HalosAlive);

        Counter.AddScore(1);
        Watch(0.5f);
        Assert.Equal(8, seen.Count);
    }

    [Fact]
    public void A_burst_cut_short_by_deactivation_does_not_keep_later_points_from_bursting()
    {
        Counter.AddScore(1);
        // Deactivation strikes while the burst's routine is under way. The next point arrives
        // while the counter is inactive, and the log check at the end requires that this raises no
        // warning either.
        Counter.GameObject.SetActive(false);
        Counter.AddScore(1);
        m_rig.Wait(1f);
        Counter.GameObject.SetActive(true);

        Counter.AddScore(1);

        Assert.NotNull(Counter.m_haloRoutine);
        Assert.False(Counter.m_haloRoutine!.IsDone);
        Assert.Empty(m_rig.Host.Log.OfKind(LogKind.Warning));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(20, 1)]
    [InlineData(40, 2)]
    public void Halos_take_the_colour_of_the_count_tier(int points, int colour)
    {
        m_rig.Points(points);
        m_rig.Host.Step(ComboRig.Frame);

        Color expected = Counter.m_colorList[colour];
        GameObject burst = Counter.m_halos.Last();
        // The burst halo's alpha changes as it fades, so it is zeroed on both sides and only red,
        // green and blue are compared.
        Assert.Equal(expected with { A = 0f }, burst.Get<Engine.Rendering.SpriteRenderer>()!.Color with { A = 0f });
        Assert.Equal(expected, Counter.m_spriteHaloLoopCur!.Color);
    }

    [Fact]
    public void Looping_halos_come_while_the_count_shows_stop_while_it_fades_and_fade_with_the_digits()
    {
        Counter.AddScore(1);
        m_rig.Host.Step(ComboRig.Frame);
        Assert.NotNull(Counter.m_spriteHaloLoopCur);

        var created = new HashSet<GameObject>();
        // Runs until only the 0.6 s fade is left, about 3.4 s in all; 6 to 8 halos in that time
        // means roughly one every half second.
        while (Counter.m_timerCur > EncourageSystem.FadeSeconds)
        {
            created.UnionWith(Counter.m_halos_Loop);
            m_rig.Host.Step(1f / 60f);
        }
        Assert.InRange(created.Count, 6, 8);

        int before = created.Count;
        while (Counter.m_timerCur > 0f)
        {
            m_rig.Host.Step(1f / 60f);
            created.UnionWith(Counter.m_halos_Loop);
            // A looping halo may be fainter than the digits but not brighter; the 1e-5 only
            // absorbs float rounding.
            float display = Counter.m_spriteMain!.Color.A;
            Assert.All(Counter.m_halos_Loop.Where(EngineObject.Exists),
                h => Assert.True(h.Get<Engine.Rendering.SpriteRenderer>()!.Color.A <= display + 1e-5f));
        }
        Assert.Equal(before, created.Count);
    }

    [Fact]
    public void A_pause_freezes_the_display_time_the_cooldown_and_the_looping_halos()
    {
        Counter.AddScoreThrottled(1);
        m_rig.Wait(1f);
        GameObject? loop = Counter.m_spriteHaloLoopCur?.GameObject;
        (float timer, float cooldown) = (Counter.m_timerCur, Counter.m_cdCur);

        // Frames still run during the pause, but scaled time stands still. Of the 4 s, 3 s are
        // left, so the 3 s wait after resuming ends the count exactly.
        Time.TimeScale = 0f;
        m_rig.Wait(10f);

        Assert.Equal((timer, cooldown), (Counter.m_timerCur, Counter.m_cdCur));
        Assert.Same(loop, Counter.m_spriteHaloLoopCur?.GameObject);
        Assert.Equal("1", m_rig.Display().Digits);

        Time.TimeScale = 1f;
        m_rig.Wait(3f);
        Assert.Equal(0, Counter.m_scoreCur);
    }

    /// <summary>
    /// Starting from 3 points, U makes 4 and J makes 0 in a debug build, while in a release build
    /// both leave 3.
    /// </summary>
    [Theory]
    [InlineData(ExportModel.Debug, Key.U, 4)]
    [InlineData(ExportModel.Debug, Key.J, 0)]
    [InlineData(ExportModel.Release, Key.U, 3)]
    [InlineData(ExportModel.Release, Key.J, 3)]
    public void The_test_keys_add_a_point_or_reset_only_in_a_test_build(ExportModel build, Key key, int count)
    {
        App.Instance._ExportModel = build;
        m_rig.Points(3);

        m_rig.Host.Input.KeyPress(key);
        m_rig.Host.Step(ComboRig.Frame);

        Assert.Equal(count, Counter.m_scoreCur);
    }

    /// <summary>
    /// The columns are whether the counter is active, whether inactive ones are asked for, and
    /// whether the lookup returns this counter.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void Callers_find_the_counter_under_the_main_camera_inactive_only_when_they_ask(bool active, bool includeInactive, bool found)
    {
        Counter.GameObject.SetActive(active);

        Assert.Equal(found, EncourageSystem.UnderMainCamera(includeInactive) == Counter);
    }
}
