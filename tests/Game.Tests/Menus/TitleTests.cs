/*
 * Drives the title scene from its intro to the map, covering the play button, the language choice,
 * the title pictures and the exit question. Enter loads the scene and runs two frames; tests then
 * step the clock by IntroSeconds or parts of it, since the button refuses taps until the intro is
 * over. TapButton sends real touches through the GUI, and m_changes shows whether they led to a
 * scene change. Services such as the quit handler or the device language are set before Enter, so
 * the scene finds them when it starts.
 */
using System.Numerics;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus;

public class TitleTests
{
    /// <summary>When the tap button is ready: music and pictures 0.5 s, voice 1 s, rise 0.5 s, grow 0.5 s.</summary>
    private const float IntroSeconds = 2.5f;

    private readonly Host m_host = MenuTestHost.Boot();
    private readonly RecordingAudioBackend m_audio = new();
    private readonly List<string> m_changes = new();

    /// <summary>
    /// Replaces the audio backend after the boot but before the scene loads, so that the title
    /// music is recorded too.
    /// </summary>
    public TitleTests()
    {
        Host.SetService<IAudioBackend>(m_audio);
        App.Level.AddLevelStartListener(m_changes.Add);
    }

    private TitleLevelManager Enter()
    {
        SceneManager.LoadScene("title");
        m_host.StepFrames(2);
        return Finder.FindFirst<TitleLevelManager>()!;
    }

    /// <summary>
    /// The screen position is worked out anew at each call because the button moves during the
    /// intro. The taps are queued before any frame runs, so with taps at 2 both arrive in the same
    /// frame.
    /// </summary>
    private void TapButton(TitleLevelManager title, int taps = 1)
    {
        Vector2 at = GuiRoot.PopupParent!.WorldToScreen(title.m_goClickButton!.Transform.Position);
        for (int i = 0; i < taps; i++)
        {
            m_host.Input.Tap(at);
        }
        m_host.StepFrames(2);
    }

    [Fact]
    public void The_intro_raises_the_button_and_only_then_a_tap_leads_to_the_map()
    {
        TitleLevelManager title = Enter();
        Assert.Equal(new[] { "bgm_title" }, m_audio.PlayedClips);

        // The first tap comes 0.2 s before the intro ends and must be lost. The next wait passes
        // the end by 0.1 s, and the same tap then works.
        m_host.StepSeconds(IntroSeconds - 0.2f);
        TapButton(title);
        Assert.Empty(m_changes);
        Assert.False(title.m_canChangeLevel);

        m_host.StepSeconds(0.3f);
        GameObject button = title.m_goClickButton!;
        Assert.Equal(TitleLevelManager.ButtonRestY, button.Transform.Position.Y, 2);
        Assert.True(button.Get<Engine.Tweening.TweenScale>()!.Enabled);
        TapButton(title);

        Assert.Equal(new[] { "choosemap" }, m_changes);
        Assert.Contains("ui_button_unlock", m_audio.PlayedClips);
        // After the accepted tap, both the GUI cameras and the gesture input are switched off, so
        // nothing else can be pressed while the map loads.
        Assert.All(EventCamera.All, c => Assert.False(c.UseMouse || c.UseTouch));
        Assert.False(Finder.FindFirst<GestureInput>(includeInactive: true)!.Enabled);
        Assert.True(m_host.StepUntil(() => SceneManager.ActiveScene.Name == "choosemap", 10f));
    }

    [Fact]
    public void The_play_button_looks_ready_only_once_it_takes_taps()
    {
        TitleLevelManager title = Enter();
        GameObject button = title.m_goClickButton!;
        float Scale() => button.Transform.LocalScale.X;
        // This local function hides the Screen class inside the method, which is why the class is
        // written out in full as Engine.Core.Screen below.
        Vector2 Screen() => GuiRoot.PopupParent!.WorldToScreen(button.Transform.Position);

        // While the title text comes in, the button waits below the view, small.
        m_host.StepSeconds(1f);
        // GUI units become pixels by the factor height / 1536: at a height of 720, 100 units are
        // about 47 pixels. Half the width times the current scale gives the button's radius.
        float radiusPixels = button.Get<GuiTexture>()!.Width * 0.5f * Scale() * Engine.Core.Screen.Height / 1536f;
        // Screen points count up from the bottom edge.
        Assert.True(Screen().Y + radiusPixels < 0f, "the button shows at " + Screen());
        Assert.True(Scale() < 1f);

        // Risen, it is still growing and takes no tap yet.
        m_host.StepSeconds(IntroSeconds - 1f - 0.3f);
        Assert.InRange(Screen().Y, 0f, Engine.Core.Screen.Height);
        Assert.True(Scale() < 1.1f);
        // At about 2.2 s both signs of readiness must still be off: the flag that accepts taps and
        // the pulsing tween. They are checked together so that the button never pulses before it
        // can be used.
        Assert.False(title.m_canChangeLevel || button.Get<Engine.Tweening.TweenScale>()!.Enabled);

        m_host.StepSeconds(0.35f);
        // The small allowance is for float rounding at the end of the growth.
        Assert.True(Scale() >= 1.1f - 0.001f);
        Assert.True(title.m_canChangeLevel && button.Get<Engine.Tweening.TweenScale>()!.Enabled);
    }

    /// <summary>
    /// Points are fractions of the button's half size, with (0, 0) its centre. The diagonal ones
    /// are about 0.85 from the centre, so they still lie inside a round button.
    /// </summary>
    public static TheoryData<float, float> PlaySpotPoints => new()
    {
        { 0f, 0f }, { -0.9f, 0f }, { 0.9f, 0f }, { 0f, -0.9f }, { 0f, 0.9f }, { 0.6f, 0.6f }, { -0.6f, 0.6f },
    };

    /// <summary>
    /// Guards against a player who taps for play while the exit question is open: the tap must
    /// neither quit, nor start the map, nor answer the question.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlaySpotPoints))]
    public void A_tap_where_the_play_button_is_keeps_the_game_with_the_exit_question_open(float x, float y)
    {
        var quit = new RecordingQuitHandler();
        Host.SetService<IQuitHandler>(quit);
        TitleLevelManager title = Enter();
        m_host.StepSeconds(IntroSeconds + 0.1f);
        GameObject button = title.m_goClickButton!;
        Vector2 centre = GuiRoot.PopupParent!.WorldToScreen(button.Transform.Position);
        // The pulse's largest size.
        float half = button.Get<GuiTexture>()!.Width * 0.5f * 1.2f * Screen.Height / 1536f;

        m_host.Input.KeyPress(Key.Escape);
        m_host.StepFrames(2);
        ConfirmView confirm = Finder.FindFirst<ConfirmView>()!;
        // The wait lets the question settle before the tap; the frames still run although an open
        // question sets Time.TimeScale to 0.
        m_host.StepSeconds(0.2f);
        m_host.Input.Tap(centre + new Vector2(x, y) * half);
        m_host.StepSeconds(1f);

        Assert.Equal(0, quit.QuitCount);
        Assert.Empty(m_changes);
        Assert.True(confirm.IsAlive && !confirm.isClicked);
    }

    /// <summary>
    /// Compares the three buttons as boxes in screen pixels. The play button is taken at 1.2, the
    /// largest size of its pulse, so the boxes must stay apart even at that moment.
    /// </summary>
    [Fact]
    public void The_exit_question_keeps_its_buttons_off_the_play_button_and_the_stay_button_is_the_larger_and_nearer()
    {
        TitleLevelManager title = Enter();
        m_host.StepSeconds(IntroSeconds + 0.1f);
        m_host.Input.KeyPress(Key.Escape);
        m_host.StepFrames(2);
        ConfirmView confirm = Finder.FindFirst<ConfirmView>()!;
        GuiRoot root = GuiRoot.PopupParent!;
        (Vector2 Centre, Vector2 Half) Box(GameObject go, Vector2 size, float scale) =>
            (root.WorldToScreen(go.Transform.Position), size * 0.5f * scale * Screen.Height / 1536f);
        GuiTexture Face(GameObject go) => go.Get<GuiTexture>()!;
        // The one-argument Vector2 puts the width in both axes, so the play button is treated as a
        // square.
        var play = Box(title.m_goClickButton!, new Vector2(Face(title.m_goClickButton!).Width), 1.2f);
        var stay = Box(confirm.closeButton!, new Vector2(Face(confirm.closeButton!).Width, Face(confirm.closeButton!).Height), 1f);
        var leave = Box(confirm.trueButton!, new Vector2(Face(confirm.trueButton!).Width, Face(confirm.trueButton!).Height), 1f);
        // Two boxes overlap only if their centres are closer than the sum of the half sizes on
        // both axes. The comparison is strict, so boxes that merely touch do not count.
        static bool Overlap((Vector2 Centre, Vector2 Half) a, (Vector2 Centre, Vector2 Half) b) =>
            MathF.Abs(a.Centre.X - b.Centre.X) < a.Half.X + b.Half.X && MathF.Abs(a.Centre.Y - b.Centre.Y) < a.Half.Y + b.Half.Y;

        Assert.False(Overlap(play, stay), "the stay button covers the play button");
        Assert.False(Overlap(play, leave), "the leave button covers the play button");
        // The product of the half sizes is a quarter of the area, which is enough for comparing
        // the two.
        Assert.True(stay.Half.X * stay.Half.Y > leave.Half.X * leave.Half.Y);
        Assert.True(Vector2.Distance(stay.Centre, play.Centre) < Vector2.Distance(leave.Centre, play.Centre));
    }

    /// <summary>
    /// Covers two taps within one frame and taps in separate frames. Either way a later tap follows
    /// while the change is already under way, and only one request may be recorded.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void Quick_taps_load_the_map_once(int tapsInFirstFrame)
    {
        TitleLevelManager title = Enter();
        m_host.StepSeconds(IntroSeconds + 0.1f);

        TapButton(title, tapsInFirstFrame);
        TapButton(title);

        Assert.Equal(new[] { "choosemap" }, m_changes);
    }

    /// <summary>
    /// Simplified Chinese is recognised in several spellings, "zh-CN", "ChineseSimplified" and
    /// "zh_CN.UTF-8". Traditional Chinese, "zh-TW", gets the English title like the other
    /// languages.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", LanguageMode.System, "TitleChinese", "anm_title_cn")]
    [InlineData("ChineseSimplified", LanguageMode.System, "TitleChinese", "anm_title_cn")]
    [InlineData("zh_CN.UTF-8", LanguageMode.System, "TitleChinese", "anm_title_cn")]
    [InlineData("English", LanguageMode.System, "TitleEnglish", "anm_title_en")]
    [InlineData("zh-TW", LanguageMode.System, "TitleEnglish", "anm_title_en")]
    [InlineData("de-DE", LanguageMode.System, "TitleEnglish", "anm_title_en")]
    [InlineData("en-US", LanguageMode.System, "TitleEnglish", "anm_title_en")]
    public void The_title_text_and_voice_are_chinese_only_for_chinese(string culture, LanguageMode mode, string shown, string voice)
    {
        Host.SetService<IDeviceLanguage>(new CultureDeviceLanguage(culture));
        App.Language.type = mode;
        App.Language.selectLanguage = -1;
        TitleLevelManager title = Enter();
        // The scene switches the skeleton's parent on and off, so the tests look at that object
        // and not at the skeleton's own.
        GameObject chinese = title.m_skeletonChinese!.Transform.Parent!.GameObject;
        GameObject english = title.m_skeletonEnglish!.Transform.Parent!.GameObject;
        Assert.False(chinese.ActiveSelf || english.ActiveSelf);

        // The title text only comes in after the first 0.5 s of the intro; before that both
        // versions must be hidden.
        m_host.StepSeconds(0.6f);

        Assert.Equal(shown == "TitleChinese", chinese.ActiveSelf);
        Assert.Equal(shown == "TitleEnglish", english.ActiveSelf);
        Assert.Contains(voice, m_audio.PlayedClips);
        Assert.Equal("chuxian", (shown == "TitleChinese" ? title.m_skeletonChinese : title.m_skeletonEnglish).AnimationState!.GetCurrent(0)!.AnimationName);
    }

    [Fact]
    public void The_title_pictures_play_their_intro_then_loop()
    {
        TitleLevelManager title = Enter();
        // Assert.All passes on an empty list, so this line makes sure that there are pictures to
        // check.
        Assert.NotEmpty(title.m_skeletonAnims);
        Assert.All(title.m_skeletonAnims, s => Assert.Equal("zt2", s.AnimationState!.GetCurrent(0)!.AnimationName));

        m_host.StepSeconds(3f);

        Assert.All(title.m_skeletonAnims, s =>
        {
            Assert.Equal("zt3", s.AnimationState!.GetCurrent(0)!.AnimationName);
            Assert.True(s.AnimationState.GetCurrent(0)!.Loop);
        });
    }

    /// <summary>
    /// Opening the question stops game time, and closing it with the back key must restore the
    /// scale to 1, or the title would stay frozen. The third press opens a fresh question, since
    /// the first one is gone.
    /// </summary>
    [Fact]
    public void The_back_key_asks_first_a_second_press_closes_and_confirming_quits()
    {
        var quit = new RecordingQuitHandler();
        Host.SetService<IQuitHandler>(quit);
        Enter();

        m_host.Input.KeyPress(Key.Escape);
        m_host.StepFrames(2);
        ConfirmView? confirm = Finder.FindFirst<ConfirmView>();
        Assert.NotNull(confirm);
        Assert.Equal(0f, Time.TimeScale);
        m_host.Input.KeyPress(Key.Escape);
        m_host.StepFrames(2);
        Assert.Null(Finder.FindFirst<ConfirmView>());
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(m_changes);

        m_host.Input.KeyPress(Key.Escape);
        m_host.StepFrames(2);
        ConfirmView again = Finder.FindFirst<ConfirmView>()!;
        // Calls the handler directly with the confirm button instead of tapping. The quit is then
        // checked 0.6 s later, and must have happened exactly once without a scene change.
        again.OnConfirmClick(again.trueButton!);
        m_host.StepSeconds(0.6f);

        Assert.Equal(1, quit.QuitCount);
        Assert.Empty(m_changes);
    }
}
