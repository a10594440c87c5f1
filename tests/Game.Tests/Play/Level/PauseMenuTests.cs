/*
 * Drives the pause panel of a loaded level through the driver's back handling and through
 * simulated taps on the buttons. Every test first brings level "1_1" to its running state; those
 * that go on to use the back key or button then read the panel's visibility, the global time scale
 * and the level state. The level state turns to the pause some time after the panel shows, so two
 * theories press a button at different delays. Tests that leave the level also wait for the next
 * scene.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The pause panel over a running "1_1": opened by the back key, its three buttons, one per opening.</summary>
public sealed class PauseMenuTests : IDisposable
{
    private readonly LevelSceneRig m_rig = new();

    public void Dispose()
    {
        // The time scale is static and a test can end while the level is paused at 0, so it is put
        // back to 1 for the tests that follow.
        Time.TimeScale = 1f;
        m_rig.Dispose();
    }

    private LevelManagerLoadLevel Running()
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_1");
        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 10f));
        return driver;
    }

    /// <summary>
    /// Taps the button's place on the screen instead of calling its handler, so the GUI has to
    /// route the input; the single step afterwards lets the tap be processed. The path must name an
    /// existing object below the menu.
    /// </summary>
    private void Press(UIManager_ExperienceScene menu, string path)
    {
        GameObject button = menu.Transform.Find(path)!.GameObject;
        m_rig.Host.Input.Tap(button.GetInParent<GuiRoot>()!.WorldToScreen(button.Transform.Position));
        m_rig.Steps(1);
    }

    [Fact]
    public void The_driver_places_the_panel_under_the_UI_root_hidden_with_its_three_buttons()
    {
        LevelManagerLoadLevel driver = Running();
        UIManager_ExperienceScene menu = driver.m_experienceUI!;

        Assert.NotNull(menu);
        Assert.Equal(LevelManagerLoadLevel.UiRootName, menu.Transform.Parent!.GameObject.Name);
        Assert.False(menu.IsShown);
        Assert.Same(driver, menu.m_levelManager);
        Assert.All(new[] { menu.m_returnButton, menu.m_continueButton, menu.m_restartButton }, Assert.NotNull);
        Assert.NotNull(menu.m_panel!.Get<Popup>());
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_back_key_pauses_and_a_second_back_key_leaves_for_the_map()
    {
        LevelManagerLoadLevel driver = Running();
        driver.OnBackKey();
        m_rig.Steps(1);

        Assert.True(driver.m_experienceUI!.IsShown);
        Assert.Equal(0f, Time.TimeScale);
        m_rig.Seconds(0.6f);
        Assert.Equal(LevelState.clickBackButtonAndPause, driver.m_levelState);

        driver.OnBackKey();
        m_rig.Seconds(0.4f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(LevelState.changeLevel, driver.m_levelState);
        Assert.True(m_rig.StepUntil(() => SceneManager.ActiveScene.Name == LevelManagerLoadLevel.ChooseMapScene, 10f));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    public void Continue_hides_the_panel_and_the_level_runs_again_also_when_pressed_before_the_pause_began(float after)
    {
        LevelManagerLoadLevel driver = Running();
        driver.ClickBackButton();
        m_rig.Seconds(after);
        Press(driver.m_experienceUI!, UIManager_ExperienceScene.ContinueButtonPath);
        m_rig.Seconds(1f);

        Assert.False(driver.m_experienceUI!.IsShown);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(LevelState.start, driver.m_levelState);
        // No routine is left over from the press, and the press in the next opening below starts a
        // new one.
        Assert.Null(driver.m_experienceUI.m_routine);

        // The next opening takes a button again.
        driver.ClickBackButton();
        Assert.True(driver.m_experienceUI.IsShown);
        driver.m_experienceUI.OnContinuePressed();
        Assert.NotNull(driver.m_experienceUI.m_routine);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.4f, false)]
    [InlineData(0.1f, true)]
    [InlineData(0.4f, true)]
    public void Restart_and_back_leave_the_level_and_the_late_pause_does_not_overwrite_them(float after, bool restart)
    {
        LevelManagerLoadLevel driver = Running();
        driver.ClickBackButton();
        m_rig.Seconds(after);
        UIManager_ExperienceScene menu = driver.m_experienceUI!;
        Press(menu, restart ? UIManager_ExperienceScene.RestartButtonPath : UIManager_ExperienceScene.BackButtonPath);
        // Another button in the same opening is ignored.
        Press(menu, UIManager_ExperienceScene.ContinueButtonPath);
        // Long enough for the delayed pause to have come, which the back key test sees within
        // about 0.6 s of opening, so a late overwrite of the level state would show here.
        m_rig.Seconds(0.6f);

        Assert.Equal(LevelState.changeLevel, driver.m_levelState);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(driver.playerController!.playerRole!.GameObject.ActiveSelf);
        string scene = restart ? Level1Scene.Name : LevelManagerLoadLevel.ChooseMapScene;
        // A restart loads the level scene again, so the name alone could match before the reload;
        // requiring a different driver, or none, shows that the old scene has gone.
        Assert.True(m_rig.StepUntil(() => SceneManager.ActiveScene.Name == scene && Finder.FindFirst<LevelManagerLoadLevel>() != driver, 10f));
    }

    [Theory]
    [InlineData(LevelState.init)]
    [InlineData(LevelState.playerEnd)]
    [InlineData(LevelState.changeLevel)]
    public void Outside_the_running_level_the_back_button_opens_nothing(LevelState state)
    {
        LevelManagerLoadLevel driver = Running();
        // The state is forced onto a level that is already running, so its value alone has to make
        // the back button do nothing.
        driver.m_levelState = state;
        driver.ClickBackButton();
        m_rig.Seconds(0.6f);

        Assert.False(driver.m_experienceUI!.IsShown);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(state, driver.m_levelState);
    }
}
