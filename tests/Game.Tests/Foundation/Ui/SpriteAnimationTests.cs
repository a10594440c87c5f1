/*
 * Drives a SpriteAnimation on one widget in fixed steps and checks which sprite is shown, when it
 * changes and how a pass ends. The constructor prepares an inactive widget with an unsorted atlas;
 * Make adds the animation, applies the test's settings and only then activates the object, so the
 * settings are in place when it starts. Run, or direct steps of the host, then lets time pass. A
 * change needs the elapsed time to exceed the frame time, so the default 0.1 s takes six steps of
 * 0.02 s, or 0.12 s.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using LastFrame = RoboIslands.Game.Foundation.SpriteAnimation.LastFrameType;

namespace RoboIslands.Game.Tests.Foundation.Ui;

/// <summary>Frame timing and endings of sprite frame animations, stepped at 50 frames a second.</summary>
public class SpriteAnimationTests
{
    private const float Dt = 0.02f;
    private readonly Host m_host = new();
    private readonly GuiSprite m_widget;

    public SpriteAnimationTests()
    {
        var atlas = new SpriteAtlas("fx");
        // Added out of order, with another prefix mixed in.
        foreach (string name in new[] { "boom_03", "boom_01", "smoke_00", "boom_00", "boom_02", "boom_04" })
        {
            atlas.Add(new Sprite(new Texture2D(8, 8, name), name: name));
        }
        var go = new GameObject("fx");
        // Inactive until Make has applied the settings; otherwise the animation could start with
        // its defaults.
        go.SetActive(false);
        m_widget = go.Add<GuiSprite>();
        m_widget.Atlas = atlas;
        // A sprite outside the boom_ set, so a widget that the animation never touched can be told
        // from one showing a frame.
        m_widget.SpriteName = "smoke_00";
    }

    /// <summary>
    /// The prefix is set before the callback runs, so a test can replace it there. Call it once per
    /// test, since it adds a new component to the shared widget.
    /// </summary>
    private SpriteAnimation Make(Action<SpriteAnimation> setup)
    {
        SpriteAnimation anim = m_widget.GameObject.Add<SpriteAnimation>();
        anim.m_Prefix = "boom_";
        setup(anim);
        m_widget.GameObject.SetActive(true);
        // A frame of no time: the animation starts, no time passes.
        m_host.Step(0f);
        return anim;
    }

    /// <summary>Steps the seconds and returns the frame shown now, then each frame shown after it (the names' last two characters).</summary>
    private List<string> Run(float seconds)
    {
        string last = m_widget.SpriteName;
        var shown = new List<string> { last[^2..] };
        // Rounding keeps the step count whole when the float quotient falls just beside it: 1.3 /
        // 0.02 must give 65 steps, not 66.
        for (int i = 0; i < Math.Round(seconds / Dt); i++)
        {
            m_host.Step(Dt);
            if (m_widget.SpriteName != last)
            {
                last = m_widget.SpriteName;
                shown.Add(last[^2..]);
            }
        }
        return shown;
    }

    /// <summary>
    /// Ordinal order compares character codes: digits come before capitals and capitals before
    /// small letters, and f_10 precedes f_9 because '1' is less than '9'. With no times given, the
    /// five frames get 0.1 s each. Assigning Prefix later collects the names anew.
    /// </summary>
    [Fact]
    public void Frames_are_the_prefixed_sprites_in_ordinal_name_order()
    {
        var atlas = new SpriteAtlas("mixed");
        foreach (string name in new[] { "f_b", "f_B", "f_a", "f_10", "f_9", "g_0" })
        {
            atlas.Add(new Sprite(new Texture2D(4, 4), name: name));
        }
        m_widget.Atlas = atlas;
        SpriteAnimation anim = Make(a => a.m_Prefix = "f_");

        Assert.Equal(new[] { "f_10", "f_9", "f_B", "f_a", "f_b" }, anim.spriteNames);
        Assert.Equal(Enumerable.Repeat(0.1f, 5), anim.m_FixedDeltas);

        anim.Prefix = "g_";
        Assert.Equal(new[] { "g_0" }, anim.spriteNames);
    }

    /// <summary>
    /// The requested steps add up to 0.98 s while the widget is still hidden and to 1.02 s when it
    /// is shown, so the 1 s delay ends between the two checks. The first frame then still gets its
    /// own 0.1 s before boom_01 follows.
    /// </summary>
    [Fact]
    public void A_delay_hides_the_start_and_holds_the_first_change()
    {
        SpriteAnimation anim = Make(a =>
        {
            a.m_Delay = 1f;
            a.m_StartHide = true;
            a.m_Loop = false;
        });
        m_host.Step(Dt);
        Assert.True(anim.IsHidden());
        Assert.Equal("boom_00", m_widget.SpriteName);

        m_host.StepSeconds(0.96f, Dt);
        Assert.True(anim.IsHidden());
        m_host.StepSeconds(0.04f, Dt);
        Assert.False(anim.IsHidden());
        Assert.Equal(255f, m_widget.Alpha);

        m_host.StepSeconds(0.08f, Dt); // 1.08 s
        Assert.Equal("boom_00", m_widget.SpriteName);
        m_host.StepSeconds(0.04f, Dt); // 1.12 s
        Assert.Equal("boom_01", m_widget.SpriteName);
    }

    /// <summary>
    /// A time of 0.05 s is exceeded on the third step (0.06 s) and 0.25 s on the thirteenth (0.26
    /// s), so the four changes take about 0.44 s and fit well inside the 0.9 s run.
    /// </summary>
    [Fact]
    public void Each_frame_stays_for_its_own_time()
    {
        Make(a =>
        {
            a.m_Loop = false;
            a.m_FixedDeltas = new List<float> { 0.05f, 0.25f, 0.05f, 0.05f, 0.05f };
        });

        // The first change follows the first frame's time (+ one frame, as "greater than" is tested).
        Assert.Equal(new[] { "00", "01", "02", "03", "04" }, Run(0.9f));
    }

    /// <summary>
    /// A looping pass that starts at frame 2 returns to frame 2, not to 0. The FirstFrame ending
    /// shows frame 00 once more and then stops, even with looping on.
    /// </summary>
    public static TheoryData<bool, int, LastFrame, bool, string[]> Passes => new()
    {
        // forward, start frame, ending, loop -> frames shown over 1.3 s (a frame every 0.12 s)
        { true, 2, LastFrame.Null, true, new[] { "02", "03", "04", "02", "03", "04", "02", "03", "04", "02" } },
        { true, 0, LastFrame.Null, false, new[] { "00", "01", "02", "03", "04" } },
        { true, 0, LastFrame.FirstFrame, true, new[] { "00", "01", "02", "03", "04", "00" } },
        // Backward play from frame 0 begins on the last frame.
        { false, 0, LastFrame.Null, false, new[] { "04", "03", "02", "01", "00" } },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void A_pass_runs_from_its_start_to_its_ending(bool forward, int startFrame, LastFrame ending, bool loop, string[] expected)
    {
        SpriteAnimation anim = Make(a =>
        {
            a.m_AutoPlay = false;
            a.m_StartFrame = startFrame;
            a.m_LastFrameType = ending;
            a.m_Loop = loop;
        });
        m_host.Step(Dt);
        anim.Play(forward);

        // Looping play shows more frames in 1.3 s than the table lists, so only the listed number
        // is compared.
        Assert.Equal(expected, Run(1.3f).Take(expected.Length));
        Assert.Equal(loop && ending == LastFrame.Null, anim.IsPlaying());
    }

    /// <summary>
    /// The sprite name stays at the last frame, boom_04; the widget is emptied by hiding it, not by
    /// clearing its sprite.
    /// </summary>
    [Fact]
    public void An_empty_ending_stops_after_one_pass_even_when_looping_and_leaves_the_sprite_transparent()
    {
        SpriteAnimation anim = Make(a =>
        {
            a.m_Loop = true;
            a.m_LastFrameType = LastFrame.Empty;
        });

        Assert.Equal(new[] { "00", "01", "02", "03", "04" }, Run(1.5f));
        Assert.False(anim.IsPlaying());
        Assert.True(anim.IsHidden());
        Assert.Equal("boom_04", m_widget.SpriteName);
    }

    /// <summary>
    /// An empty time list is not the same as a short one: with no entries the default times are
    /// filled in and the five frames make four changes, while a single entry stops play altogether.
    /// </summary>
    [Theory]
    [InlineData("smoke_", 1, 0)] // a single frame never changes
    [InlineData("boom_", 1, 0)] // one time entry for five frames: no advance
    [InlineData("boom_", 0, 4)]
    public void Fewer_than_two_frames_or_times_never_advance(string prefix, int timeEntries, int expectedChanges)
    {
        Make(a =>
        {
            a.m_Prefix = prefix;
            a.m_Loop = false;
            a.m_FixedDeltas = Enumerable.Repeat(0.05f, timeEntries).ToList();
        });

        // Run lists the starting frame too, so the number of changes is one less than the count.
        Assert.Equal(expectedChanges, Run(1f).Count - 1);
    }

    /// <summary>
    /// The two given times are used up at about 0.12 s, when boom_02 appears. It then holds for
    /// more than 0.3 s, to roughly 0.42 s, so the checks at 0.2 s and 0.4 s still find it and the
    /// one at 0.6 s finds boom_03.
    /// </summary>
    [Fact]
    public void Frames_beyond_the_given_times_use_the_default_time()
    {
        SpriteAnimation anim = Make(a =>
        {
            a.m_Loop = false;
            a.m_DefaultDelta = 0.3f;
            a.m_FixedDeltas = new List<float> { 0.05f, 0.05f };
        });
        m_host.StepSeconds(0.2f, Dt);
        Assert.Equal("boom_02", m_widget.SpriteName);
        m_host.StepSeconds(0.2f, Dt);
        Assert.Equal("boom_02", m_widget.SpriteName);
        m_host.StepSeconds(0.2f, Dt);
        Assert.Equal("boom_03", m_widget.SpriteName);
        Assert.True(anim.IsPlaying());
    }

    /// <summary>
    /// With an empty frame list, playing, setting a frame and showing the first frame must neither
    /// throw nor change the sprite.
    /// </summary>
    [Fact]
    public void A_prefix_that_matches_nothing_leaves_the_widget_as_it_is()
    {
        SpriteAnimation anim = Make(a => a.m_Prefix = "nothing_");
        m_host.StepSeconds(0.5f, Dt);
        anim.Play(false);
        anim.SetFrame(3);
        anim.ShowFirstFrame();

        Assert.Empty(anim.spriteNames);
        Assert.Equal("smoke_00", m_widget.SpriteName);
    }

    /// <summary>
    /// With five frames the valid range is 0 to 4, so 9 becomes 4 and −3 becomes 0. The 5 s delay
    /// holds the start frame long enough to be read. Setting a frame also stops play and leaves the
    /// widget opaque.
    /// </summary>
    [Theory]
    [InlineData(9, -3, "boom_04", "boom_00")]
    [InlineData(-2, 99, "boom_00", "boom_04")]
    public void Start_frames_and_set_frames_out_of_range_are_clamped(int startFrame, int setFrame, string started, string set)
    {
        SpriteAnimation anim = Make(a =>
        {
            a.m_StartFrame = startFrame;
            a.m_Delay = 5f;
        });
        m_host.Step(Dt);
        Assert.Equal(started, m_widget.SpriteName);

        anim.SetFrame(setFrame);
        Assert.Equal(set, m_widget.SpriteName);
        Assert.False(anim.IsPlaying());
        Assert.Equal(255f, m_widget.Alpha);
    }

    /// <summary>
    /// boom_01 appears at 0.12 s. After the pause, 0.2 s is enough for one further change but not
    /// for two, so boom_02 shows that the paused second was not counted.
    /// </summary>
    [Fact]
    public void Pause_holds_the_frame_and_resume_goes_on()
    {
        SpriteAnimation anim = Make(a => a.m_Loop = true);
        m_host.StepSeconds(0.14f, Dt);
        Assert.Equal("boom_01", m_widget.SpriteName);

        anim.Pause();
        m_host.StepSeconds(1f, Dt);
        Assert.Equal("boom_01", m_widget.SpriteName);
        anim.Resume();
        m_host.StepSeconds(0.2f, Dt);
        Assert.Equal("boom_02", m_widget.SpriteName);
    }
}
