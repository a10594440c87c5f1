/*
 * Checks the stack of back-key entries in QuitApp and what the key does once that stack is empty.
 * The constructor loads a small scene holding only a QuitApp, then starts recording scene changes
 * in m_changes and quits in m_quit. Tests register popups, press Escape through Back, which also
 * steps one frame, and look at the entries left, the popups and the two records.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus;

public class BackKeyTests
{
    private readonly Host m_host = MenuTestHost.Boot();
    private readonly RecordingQuitHandler m_quit = new();
    private readonly List<string> m_changes = new();
    /// <summary>
    /// Assigned by the scene's builder, so it is usable only once the constructor has loaded the
    /// scene.
    /// </summary>
    private QuitApp m_back = null!;

    public BackKeyTests()
    {
        Host.SetService<IQuitHandler>(m_quit);
        SceneManager.Register("backtest", _ => m_back = new GameObject("QuitApp").Add<QuitApp>());
        SceneManager.LoadScene("backtest");
        m_host.Step(MenuTestHost.Frame);
        // Added after the test scene is up, so its own loading does not appear in the record.
        App.Level.AddLevelStartListener(m_changes.Add);
    }

    private void Back()
    {
        m_host.Input.KeyPress(Key.Escape);
        m_host.Step(MenuTestHost.Frame);
    }

    private static GameObject Popup(string name) => new(name);

    [Fact]
    public void A_dead_newest_entry_is_dropped_and_the_older_popup_is_used_in_the_same_press()
    {
        GameObject older = Popup("older");
        GameObject newer = Popup("newer");
        m_back.Register(older);
        m_back.Register(newer);
        // The entry stays on the stack after its object is gone. One press must skip it and still
        // close the older popup, not be spent on the dead one.
        EngineObject.DestroyImmediate(newer);

        Back();

        Assert.False(older.IsAlive);
        Assert.Empty(m_back._QuitEventLists);
        Assert.Empty(m_changes);
    }

    [Fact]
    public void Each_press_uses_one_entry_newest_first_and_then_the_scene_goes_back()
    {
        var used = new List<string>();
        GameObject page = Popup("page");
        GameObject lockView = Popup("lock");
        // An entry with an action runs that action and leaves its object alive; one without an
        // action has its object destroyed. The third press finds the stack empty and changes to
        // the scene "title".
        m_back.Register(page, () => used.Add("page"));
        m_back.Register(lockView);

        Back();
        Assert.False(lockView.IsAlive);
        Assert.Empty(used);

        Back();
        Assert.Equal(new[] { "page" }, used);
        Assert.True(page.IsAlive);
        Assert.Empty(m_changes);

        Back();
        Assert.Equal(new[] { "title" }, m_changes);
        Assert.True(m_host.Log.Contains("back"));
    }

    [Fact]
    public void An_action_that_registers_again_leaves_exactly_its_new_entry()
    {
        GameObject chooser = Popup("chooser");
        int returns = 0;
        // Registers itself again from inside its own action. If the used entry were removed by
        // clearing the newest one after the action ran, this new entry would be lost and the
        // second press would leave the scene.
        void Return()
        {
            returns++;
            m_back.Register(chooser, Return);
        }
        m_back.Register(chooser, Return);

        Back();
        Back();

        Assert.Equal(2, returns);
        QuitEvent entry = Assert.Single(m_back._QuitEventLists);
        Assert.Same(chooser, entry.go);
        Assert.Empty(m_changes);
    }

    [Fact]
    public void The_same_object_registered_twice_takes_two_presses()
    {
        GameObject area = Popup("area");
        int closes = 0;
        // Entries count per registration, not per object, so one press must not remove both.
        m_back.Register(area, () => closes++);
        m_back.Register(area, () => closes++);

        Back();
        Assert.Single(m_back._QuitEventLists);
        Back();

        Assert.Equal(2, closes);
        Assert.Empty(m_back._QuitEventLists);
        Assert.Empty(m_changes);
    }

    [Fact]
    public void A_failing_action_is_still_used_up()
    {
        // The exception is logged and the entry is gone all the same, so a popup that fails cannot
        // block the key for good.
        m_back.Register(Popup("broken"), () => throw new InvalidOperationException("not ready"));

        Back();

        Assert.Empty(m_back._QuitEventLists);
        Assert.Single(m_host.Log.OfKind(LogKind.Exception));
    }

    /// <summary>
    /// With no entries left, an event set on a Title scene takes the place of the scene change. A
    /// Quit scene quits whether or not there is an event, and does not call it.
    /// </summary>
    [Theory]
    [InlineData(QuitApp.BackKind.Title, false, "title", 0)]
    [InlineData(QuitApp.BackKind.Defult, false, "title", 0)]
    [InlineData(QuitApp.BackKind.Title, true, null, 0)]
    [InlineData(QuitApp.BackKind.Quit, false, null, 1)]
    [InlineData(QuitApp.BackKind.Quit, true, null, 1)]
    public void An_empty_stack_follows_the_back_setting(QuitApp.BackKind kind, bool withEvent, string? changeTo, int quits)
    {
        int events = 0;
        m_back._BackType = kind;
        if (withEvent)
        {
            m_back._Event = () => events++;
        }

        Back();

        Assert.Equal(changeTo == null ? Array.Empty<string>() : new[] { changeTo }, m_changes);
        Assert.Equal(quits, m_quit.QuitCount);
        Assert.Equal(withEvent && kind == QuitApp.BackKind.Title ? 1 : 0, events);
    }

    [Fact]
    public void Going_back_loads_the_scenes_own_name_with_its_mode_after_no_delay()
    {
        m_back.LevelName = "choosemap";
        m_back._LoadType = LevelLoadType.Default;

        Back();
        m_host.StepFrames(3);

        Assert.Equal("choosemap", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void While_a_scene_change_runs_the_back_key_does_nothing_more()
    {
        Assert.True(App.Level.LoadLevel("title", 2f, LevelLoadType.Default));
        // The accepted change may already have been recorded; clearing leaves only what the key
        // presses add.
        m_changes.Clear();

        Back();
        Back();

        Assert.Empty(m_changes);
        // The accepted change took the scene's back-key stack with it.
        Assert.False(m_back.IsAlive);
    }

    [Fact]
    public void Asking_without_a_gui_root_logs_and_does_nothing()
    {
        // The scene has no GUI root on which to ask, so the press must end in one error, without a
        // new entry and without quitting.
        m_back._BackType = QuitApp.BackKind.EXP;

        Back();

        Assert.Single(m_host.Log.OfKind(LogKind.Error));
        Assert.Empty(m_back._QuitEventLists);
        Assert.Equal(0, m_quit.QuitCount);
    }

    [Fact]
    public void Other_keys_and_a_held_escape_do_nothing()
    {
        GameObject popup = Popup("popup");
        m_back.Register(popup);

        m_host.Input.KeyPress(Key.Space);
        m_host.Step(MenuTestHost.Frame);
        // Escape goes down and is not released. The first frame closes the popup; if holding
        // repeated the key, one of the next five would find the stack empty and record a scene
        // change.
        m_host.Input.KeyDown(Key.Escape);
        m_host.Step(MenuTestHost.Frame);
        Assert.False(popup.IsAlive);
        m_host.StepFrames(5);

        Assert.Empty(m_changes);
    }
}
