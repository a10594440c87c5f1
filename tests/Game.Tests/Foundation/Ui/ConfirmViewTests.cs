/*
 * Opens the exit confirmation afresh for each test, since xUnit builds a new instance per test,
 * and checks what its two buttons and the back key do. Tests reach the dialog by Tap, which sends
 * real input through the fixture, or by calling Close for the back key, then step the host and
 * look at the time scale, the dialog's existence and App.Level. The time scale, language and
 * registered scenes are static state, so the constructor sets up what the tests rely on. The
 * dialog holds the time scale at 0, so its own delays have to run in real time.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Ui;

/// <summary>The exit confirmation from its real template under "UI Root", tapped through the GUI.</summary>
public class ConfirmViewTests
{
    private readonly GuiFixture m_scene = new();
    private readonly ConfirmView m_view;

    public ConfirmViewTests()
    {
        // Content is registered before the template is loaded below; the load result is used
        // without a null check.
        GameContent.RegisterAll();
        // An empty scene is enough for the test that confirms its way into "title".
        SceneManager.Register("title", _ => { });
        App.Language.type = LanguageMode.Player;
        // The language is set before the dialog exists, so the dialog comes up in English.
        App.Language.SetLanguage(LanguageType.English);
        GameObject dialog = Engine.Gui.Ui.AddChild(m_scene.RootObject, Resources.Load<GameObject>(ConfirmView.TemplatePath)!);
        m_view = dialog.Get<ConfirmView>()!;
        m_scene.Frame();
        // Past the first 0.1 s in which the dialog's buttons are switched off.
        m_scene.Host.StepSeconds(0.2f);
    }

    /// <summary>
    /// Each tap moves the host on by two frames, which count towards any delay the click starts.
    /// </summary>
    private void Tap(GameObject? button)
    {
        // The click of a tap arrives in the frame after it.
        m_scene.Host.Input.Tap(m_scene.ScreenOf(button!));
        m_scene.Host.StepFrames(2);
    }

    [Fact]
    public void Opening_pauses_the_game_and_shows_the_current_language()
    {
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal("EN", m_view.language);
        Assert.True(m_view.Transform.FindChild("Title_EN")!.GameObject.ActiveSelf);
        Assert.False(m_view.Transform.FindChild("Title_CN")!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The dialog lingers between 0.3 s and 0.5 s after the click, and the game stays paused until
    /// it goes. Counted in scaled time the delay would never end, because the scale is 0 meanwhile.
    /// </summary>
    [Fact]
    public void The_close_button_resumes_and_goes_after_the_delay_in_real_time()
    {
        Tap(m_view.closeButton);
        Assert.True(m_view.isClicked);
        Assert.Contains(Finder.FindAll<Engine.Audio.AudioSource>(), s => s.GameObject.Name.Contains("button_press", StringComparison.Ordinal));
        m_scene.Host.StepSeconds(0.3f);
        Assert.True(EngineObject.Exists(m_view));
        Assert.Equal(0f, Time.TimeScale);

        m_scene.Host.StepSeconds(0.2f);
        Assert.False(EngineObject.Exists(m_view));
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// The second tap lands two frames after the first, well inside the closing delay, so the
    /// dialog is still there to receive it and has to ignore it.
    /// </summary>
    [Fact]
    public void Two_quick_taps_on_the_two_buttons_handle_only_the_first()
    {
        bool confirmed = false;
        m_view.Setup("title", LevelLoadType.Default, () => confirmed = true);
        Tap(m_view.closeButton);
        Tap(m_view.trueButton);
        m_scene.Host.StepSeconds(1f);

        Assert.False(confirmed);
        Assert.False(EngineObject.Exists(m_view));
        // Passes both when the listener is gone and when only its handler has been cleared.
        Assert.Null(m_view.trueButton!.Get<EventListener>()?.onClick);
    }

    [Fact]
    public void The_back_key_after_a_click_does_nothing_and_the_delayed_step_still_runs()
    {
        bool confirmed = false;
        m_view.Setup("title", LevelLoadType.Default, () => confirmed = true);
        Tap(m_view.trueButton);
        m_view.Close();
        // A frame is run before looking, so that a removal started by Close would have taken
        // effect.
        m_scene.Frame();
        Assert.True(EngineObject.Exists(m_view));

        m_scene.Host.StepSeconds(0.5f);
        Assert.True(confirmed);
        Assert.False(EngineObject.Exists(m_view));
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Without a click before it, Close restores the time scale within the call itself; the object
    /// is gone a frame later.
    /// </summary>
    [Fact]
    public void The_back_key_closes_at_once_without_sound()
    {
        m_view.Close();
        Assert.Equal(1f, Time.TimeScale);
        m_scene.Frame();

        Assert.False(EngineObject.Exists(m_view));
        Assert.DoesNotContain(Finder.FindAll<Engine.Audio.AudioSource>(), s => s.GameObject.Name.Contains("button_press", StringComparison.Ordinal));
    }

    /// <summary>
    /// A given action takes the place of the scene load: the scene name passed to Setup is then not
    /// used, and the action runs exactly once.
    /// </summary>
    [Fact]
    public void Confirming_with_an_action_runs_it_and_loads_no_scene()
    {
        int runs = 0;
        m_view.Setup("choosemap", LevelLoadType.Default, () => runs++);
        Tap(m_view.trueButton);
        m_scene.Host.StepSeconds(0.5f);

        Assert.Equal(1, runs);
        Assert.False(App.Level.isLoading);
    }

    [Fact]
    public void Confirming_without_an_action_loads_the_back_scene_in_its_mode()
    {
        // The mode the dialog has before Setup; Setup then replaces it with Default.
        Assert.Equal(LevelLoadType.LoadingCacheStreamFadeAsync, m_view.loadType);
        m_view.Setup("title", LevelLoadType.Default, null);
        Tap(m_view.trueButton);
        m_scene.Host.StepSeconds(0.5f);

        Assert.Equal(1f, Time.TimeScale);
        Assert.True(App.Level.isLoading);
        Assert.Equal("title", App.Level.targetSceneName);
        // Leaves the change time to finish, as half a second after the click it is only under way.
        m_scene.Host.StepSeconds(3f);
        Assert.Equal("title", SceneManager.ActiveScene.Name);
    }

    /// <summary>
    /// The constructor's dialog is already past this moment, so a second one is opened and checked
    /// after one frame and again 0.15 s later, on either side of the 0.1 s limit. The game is
    /// paused by then, so the wait cannot depend on scaled time.
    /// </summary>
    [Fact]
    public void The_buttons_are_off_for_the_dialogs_first_moment()
    {
        GameObject second = Engine.Gui.Ui.AddChild(m_scene.RootObject, Resources.Load<GameObject>(ConfirmView.TemplatePath)!);
        ConfirmView view = second.Get<ConfirmView>()!;
        m_scene.Frame();

        Assert.All(second.GetAllInChildren<Collider2D>(), c => Assert.False(c.Enabled));
        m_scene.Host.StepSeconds(0.15f);
        Assert.All(second.GetAllInChildren<Collider2D>(), c => Assert.True(c.Enabled));
        Assert.False(view.isClicked);
    }

    [Fact]
    public void The_template_fills_both_language_lists_and_gives_its_buttons_colliders_and_built_in_pictures()
    {
        GameObject template = Resources.Load<GameObject>(ConfirmView.TemplatePath)!;
        ConfirmView view = template.Get<ConfirmView>()!;

        // Assert.Single checks that the list has exactly one entry and hands it back for the name
        // check.
        Assert.Equal("Title_CN", Assert.Single(view._Chinese!)!.Name);
        Assert.Equal("Title_EN", Assert.Single(view._English!)!.Name);
        Assert.False(view._Chinese![0]!.ActiveSelf);
        foreach (GameObject? button in new[] { view.closeButton, view.trueButton })
        {
            Assert.NotNull(button!.Get<BoxCollider2D>());
            Texture2D? picture = button.Get<GuiTexture>()!.Texture;
            // Compared by reference: the button must hold the very texture that loading by folder
            // plus lower-case button name returns.
            Assert.Same(picture, Resources.Load<Texture2D>(ConfirmViewTemplate.TextureFolder + button.Name.ToLowerInvariant()));
        }
    }
}
