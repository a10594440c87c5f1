/*
 * Plays the number lock as a player would: LockRig opens it, taps reach it through the GUI, and
 * stepped time carries it through its waits. A right release leads to the pass action, a wrong
 * press to a shake, a pause and a new question, and close or the back key to cancelling. Most
 * checks rest on those waits, so the step lengths are chosen to land just before or just after a
 * change. The rig's Passed and Cancelled counters add up over a test, which is why tests that open
 * several locks compare with an earlier value.
 */
using System.Globalization;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Ui;

/// <summary>The number lock from its real templates, answered through the GUI.</summary>
public class NumLockViewTests
{
    private readonly LockRig m_rig = new();

    private static int Number(Label? label) => int.Parse(label!.Text, CultureInfo.InvariantCulture);

    [Fact]
    public void Every_question_adds_small_numbers_and_offers_three_different_answers_with_the_sum_in_any_place()
    {
        NumLockView view = m_rig.Open(withCancel: false);
        // Counts how often the right answer lands in each of the three places.
        var places = new int[3];
        const int Draws = 3000;
        for (int seed = 0; seed < Draws; seed++)
        {
            // Seeding with the loop index makes each draw repeatable, so a failing question can be
            // rebuilt from its seed.
            RandomSource.Seed(seed);
            view.BuildQuestion();
            int a = Number(view._AddNum1), b = Number(view._AddNum2);
            int[] answers = view._AnsNums.Select(Number).ToArray();
            Assert.InRange(a, 1, 5);
            // The largest sum is 5 + 4 = 9, which is why answers up to 9 are enough.
            Assert.InRange(b, 1, 4);
            Assert.All(answers, n => Assert.InRange(n, 1, 9));
            Assert.Equal(3, answers.Distinct().Count());
            Assert.Equal(a + b, answers[view.m_rightIndex]);
            Assert.Single(answers, n => n == a + b);
            places[view.m_rightIndex]++;
        }
        // An even spread gives 1000 of 3000 draws per place; the range accepts 870 to 1140.
        // Because the seeds are fixed, the counts do not vary from run to run.
        Assert.All(places, n => Assert.InRange(n, Draws * 0.29, Draws * 0.38));
    }

    [Fact]
    public void A_wrong_press_shakes_the_popup_on_real_time_and_bounces_the_answer_and_its_release_does_nothing()
    {
        // Set before the lock opens, so opening, shake and bounce all have to work without game
        // time.
        Time.TimeScale = 0f;
        NumLockView view = m_rig.Open(withCancel: false);
        GameObject wrong = m_rig.Wrong;
        m_rig.Scene.Press(wrong);
        m_rig.Host.StepSeconds(0.1f);

        Assert.Equal(NumLockView.ShakeState, view.m_animator!.CurrentState);
        Assert.Equal(AnimatorUpdateMode.UnscaledTime, view.m_animator.UpdateMode);
        // Sampled in the middle of the shake, when the popup is away from its resting place; the
        // end of the test checks that it comes back to zero.
        Assert.NotEqual(Vector3.Zero, view.Transform.LocalPosition);
        Assert.True(wrong.Transform.LocalScale.X > 1.05f);

        m_rig.Scene.Release();
        // Long enough for the shake, the bounce and the pause to end, so a late effect of the
        // release would show here.
        m_rig.Host.StepSeconds(2f);
        Assert.Equal(0, m_rig.Passed);
        Assert.True(m_rig.IsOpen);
        Assert.Equal(Vector3.One, wrong.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, view.Transform.LocalPosition);
    }

    public static TheoryData<string, bool, int, int, bool> DuringThePause => new()
    {
        // action within the second after a wrong press, lock with cancel, passed, cancelled, open after 2 s
        { "every answer, the old right one too", false, 0, 0, true },
        { "every answer, the old right one too", true, 0, 0, true },
        { "close button", false, 0, 0, false },
        { "close button", true, 0, 1, false },
        { "back key", false, 0, 0, false },
        { "back key", true, 0, 1, false },
    };

    [Theory]
    [MemberData(nameof(DuringThePause))]
    public void After_a_wrong_press_the_answers_are_off_for_a_second_while_close_and_back_stay_live(string action, bool withCancel, int passed, int cancelled, bool open)
    {
        NumLockView view = m_rig.Open(withCancel);
        // Kept before the wrong tap because the question may be replaced during the wait, after
        // which m_rig.Right can name another answer.
        GameObject oldRight = m_rig.Right;
        m_rig.Tap(m_rig.Wrong);
        // Lands inside the one-second pause with time to spare: the four presses below add about
        // 0.2 s, so the last one still falls within it.
        m_rig.Host.StepSeconds(0.35f);
        switch (action)
        {
            case "close button":
                m_rig.Scene.Press(view._Close!);
                break;
            case "back key":
                m_rig.Back();
                // The back key cancels within its own frame, so the count is checked before any
                // further step; the close button cancels only after its wait.
                Assert.Equal(cancelled, m_rig.Cancelled);
                break;
            default:
                foreach (GameObject? answer in view._Anses.Prepend(oldRight))
                {
                    m_rig.Scene.Press(answer!);
                    m_rig.Host.StepSeconds(0.05f);
                    // A live answer would grow when pressed, so a scale of exactly one shows that
                    // the press did not reach it.
                    Assert.Equal(Vector3.One, answer!.Transform.LocalScale);
                    m_rig.Scene.Release();
                }
                break;
        }
        m_rig.Host.StepSeconds(2f);

        Assert.Equal((passed, cancelled, open), (m_rig.Passed, m_rig.Cancelled, m_rig.IsOpen));
        // A lock that survived the pause must still be usable: the current right answer passes it,
        // and 0.7 s covers the 0.6 s until the popup ends.
        if (open)
        {
            Assert.Equal(NumLockState.Asking, view.m_state);
            m_rig.Tap(m_rig.Right);
            m_rig.Host.StepSeconds(0.7f);
            Assert.Equal(1, m_rig.Passed);
            Assert.False(m_rig.IsOpen);
        }
    }

    [Fact]
    public void A_new_question_stands_once_the_shake_is_over_and_the_answers_come_back_after_the_second()
    {
        NumLockView view = m_rig.Open(withCancel: false);
        int questions = 0;
        // A new question can happen to equal the old one, so only visible changes count. Twenty
        // attempts leave room for such repeats on the way to five changes.
        for (int attempt = 0; attempt < 20 && questions < 5; attempt++)
        {
            // Joins both addends and the three answers into one string, so a change in any of them
            // counts as a new question.
            string before = string.Join(",", view._AnsNums.Select(l => l!.Text).Prepend(view._AddNum2!.Text).Prepend(view._AddNum1!.Text));
            m_rig.Tap(m_rig.Wrong);
            Assert.Equal(NumLockState.Pausing, view.m_state);
            Assert.All(view._Anses, a => Assert.Equal(NumLockView.PausedAlpha, a!.Get<Widget>()!.Alpha));
            // Just past the shake but before the pause ends: the new question has to stand while
            // the answers are still dimmed and off.
            m_rig.Host.StepSeconds(NumLockView.ShakeSeconds + 0.05f);
            string after = string.Join(",", view._AnsNums.Select(l => l!.Text).Prepend(view._AddNum2!.Text).Prepend(view._AddNum1!.Text));
            questions += before != after ? 1 : 0;
            Assert.Equal(NumLockState.Pausing, view.m_state);
            // Together with the step above this waits WrongAnswerPause + 0.05 s after the tap,
            // just past the end of the pause.
            m_rig.Host.StepSeconds(NumLockView.WrongAnswerPause - NumLockView.ShakeSeconds);
            Assert.Equal(NumLockState.Asking, view.m_state);
            Assert.All(view._Anses, a => Assert.Equal(1f, a!.Get<Widget>()!.Alpha));
        }
        Assert.Equal(5, questions);
    }

    [Fact]
    public void Three_quick_taps_in_turn_pass_only_when_the_first_one_is_right()
    {
        int passes = 0, seeds = 40;
        for (int seed = 0; seed < seeds; seed++)
        {
            RandomSource.Seed(seed);
            int before = m_rig.Passed;
            NumLockView view = m_rig.Open(withCancel: false);
            bool firstRight = view.m_rightIndex == 0;
            foreach (GameObject? answer in view._Anses)
            {
                // After a right first tap the popup ends at about 0.6 s, which can come before the
                // last tap, so a closed lock is not tapped.
                if (m_rig.IsOpen)
                {
                    m_rig.Tap(answer!);
                }
                m_rig.Host.StepSeconds(0.2f);
            }
            m_rig.Host.StepSeconds(1f);
            // The taps follow each other by about 0.2 s, so after a wrong first one the other two
            // fall into the pause and cannot pass, even if one of them is right.
            Assert.Equal(firstRight, m_rig.Passed > before);
            passes += m_rig.Passed - before;
            Close(view);
        }
        // The first place is right about a third of the time, roughly 13 of 40. The bounds 1 and
        // 20 make sure that both outcomes occur.
        Assert.InRange(passes, 1, seeds / 2);
    }

    [Fact]
    public void Slow_taps_in_turn_pass_only_on_an_answer_right_for_the_question_shown_when_it_is_tapped()
    {
        for (int seed = 0; seed < 40; seed++)
        {
            RandomSource.Seed(seed);
            int before = m_rig.Passed;
            NumLockView view = m_rig.Open(withCancel: false);
            bool expected = false;
            foreach (GameObject? answer in view._Anses)
            {
                if (!m_rig.IsOpen || view.m_state == NumLockState.Passed)
                {
                    break;
                }
                Assert.Equal(NumLockState.Asking, view.m_state);
                // Read before the tap, because a wrong press brings a new question and may move
                // m_rightIndex.
                expected = view._Anses[view.m_rightIndex] == answer;
                m_rig.Tap(answer!);
                // Longer than the one-second pause, so after a wrong tap the next answer meets a
                // lock that is asking again.
                m_rig.Host.StepSeconds(1.2f);
            }
            Assert.Equal(expected, m_rig.Passed > before);
            Close(view);
        }
    }

    /// <summary>
    /// Removes a lock that was not passed, so that it does not lie over the one opened for the next
    /// seed. A passed lock has already destroyed itself, hence the check.
    /// </summary>
    private static void Close(NumLockView view)
    {
        if (EngineObject.Exists(view))
        {
            EngineObject.DestroyImmediate(view.GameObject);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_right_release_flies_the_answer_home_runs_the_action_at_half_a_second_and_ends_at_six_tenths(float timeScale)
    {
        Time.TimeScale = timeScale;
        NumLockView view = m_rig.Open(withCancel: true);
        GameObject right = m_rig.Right;
        m_rig.Scene.Press(right);
        // Holding the right answer settles nothing, however long; the release starts the clock for
        // the steps below.
        m_rig.Host.StepSeconds(0.4f);
        Assert.True(m_rig.IsOpen);
        Assert.Equal(0, m_rig.Passed);

        m_rig.Scene.Release();
        m_rig.Host.StepSeconds(0.15f);
        // Steps after the release add up to 0.15 s (still flying), 0.32 s (arrived), 0.47 s
        // (action not yet run), 0.52 s (action run, popup still open) and 0.62 s (popup gone).
        // Changing one step shifts all later checks.
        Assert.NotEqual(view._QuePos!.LocalPosition, right.Transform.LocalPosition);
        m_rig.Host.StepSeconds(0.17f);
        Assert.Equal(view._QuePos.LocalPosition, right.Transform.LocalPosition);
        m_rig.Host.StepSeconds(0.15f);
        Assert.Equal(0, m_rig.Passed);
        m_rig.Host.StepSeconds(0.05f);
        Assert.Equal(1, m_rig.Passed);
        Assert.True(m_rig.IsOpen);
        m_rig.Host.StepSeconds(0.1f);
        Assert.False(m_rig.IsOpen);
        Assert.Equal(0, m_rig.Cancelled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_close_button_cancels_after_four_tenths_and_switches_every_press_off_at_once(bool withCancel)
    {
        Time.TimeScale = 0f;
        NumLockView view = m_rig.Open(withCancel);
        m_rig.Scene.Press(view._Close!);
        // Checked straight after the press: the three answers and the close button have lost their
        // press handlers before the wait is over.
        Assert.All(view._Anses.Append(view._Close), b => Assert.Null(b!.Get<EventListener>()!.onPress));
        m_rig.Scene.Release();
        // The lock is still visible here, but a right answer given during the close's wait must
        // not pass it; the last assertion confirms that.
        m_rig.Tap(m_rig.Right);
        m_rig.Host.StepSeconds(0.3f);
        Assert.Equal(0, m_rig.Cancelled);
        Assert.True(m_rig.IsOpen);

        // Brings the wait past 0.4 s. The plain lock closes at the same moment but has no action
        // to run.
        m_rig.Host.StepSeconds(0.1f);
        Assert.Equal(withCancel ? 1 : 0, m_rig.Cancelled);
        Assert.False(m_rig.IsOpen);
        m_rig.Host.StepSeconds(1f);
        Assert.Equal(0, m_rig.Passed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_ends_the_lock_at_once_cancelling_only_the_variant_with_cancel(bool withCancel)
    {
        m_rig.Open(withCancel);
        m_rig.Back();
        // No time is stepped after the key, so the lock has to be gone within the frame that Back
        // runs.
        Assert.False(m_rig.IsOpen);
        Assert.Equal(withCancel ? 1 : 0, m_rig.Cancelled);
        m_rig.Host.StepSeconds(1f);
        Assert.Equal(0, m_rig.Passed);
    }

    /// <summary>
    /// The first input decides the outcome in each row, except after a wrong answer, which settles
    /// nothing and leaves the decision to the close.
    /// </summary>
    public static TheoryData<string, bool, int, int> Settling => new()
    {
        // what follows the first step, lock with cancel, passed, cancelled
        { "a second right release", false, 1, 0 },
        { "a second right release", true, 1, 0 },
        { "a close after a right answer", false, 1, 0 },
        { "a close after a right answer", true, 1, 0 },
        { "the back key after a right answer", false, 1, 0 },
        { "the back key after a right answer", true, 1, 0 },
        { "the back key during the close's wait", false, 0, 0 },
        { "the back key during the close's wait", true, 0, 1 },
        { "a close during a wrong answer's pause", false, 0, 0 },
        { "a close during a wrong answer's pause", true, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Settling))]
    public void The_first_answer_close_or_back_key_settles_the_lock_and_nothing_after_it_runs_a_second_outcome(string sequence, bool withCancel, int passed, int cancelled)
    {
        NumLockView view = m_rig.Open(withCancel);
        GameObject right = m_rig.Right;
        switch (sequence)
        {
            case "a second right release":
                m_rig.Tap(right);
                // Well inside the 0.5 s before the pass action runs, so the second input arrives
                // while the first outcome is still pending. That is when a double outcome could
                // happen.
                m_rig.Host.StepSeconds(0.1f);
                m_rig.Tap(right);
                break;
            case "a close after a right answer":
                m_rig.Tap(right);
                m_rig.Host.StepSeconds(0.1f);
                m_rig.Tap(view._Close!);
                break;
            case "the back key after a right answer":
                m_rig.Tap(right);
                m_rig.Host.StepSeconds(0.1f);
                m_rig.Back();
                break;
            case "the back key during the close's wait":
                m_rig.Tap(view._Close!);
                m_rig.Host.StepSeconds(0.1f);
                m_rig.Back();
                break;
            case "a close during a wrong answer's pause":
                m_rig.Tap(m_rig.Wrong);
                m_rig.Host.StepSeconds(0.2f);
                m_rig.Tap(view._Close!);
                break;
        }
        // Outlasts each wait of the lock, so a second outcome that was merely delayed would still
        // be counted.
        m_rig.Host.StepSeconds(1.5f);

        Assert.Equal((passed, cancelled), (m_rig.Passed, m_rig.Cancelled));
        Assert.False(m_rig.IsOpen);
    }

    [Fact]
    public void A_close_press_after_a_right_answer_ends_the_popup_at_once_with_the_guarded_action()
    {
        NumLockView view = m_rig.Open(withCancel: true);
        m_rig.Tap(m_rig.Right);
        m_rig.Scene.Press(view._Close!);
        // The close press does not wait for the rest of the half second: it runs the pending pass
        // action, not the cancel action, and ends the popup in the same frame.
        Assert.Equal(1, m_rig.Passed);
        Assert.False(m_rig.IsOpen);
    }
}
