/*
 * Exercises the prefab manager: making and destroying objects, showing the number lock, and asking
 * for a store review. The constructor registers the game content and a small crate template,
 * creates the application and turns logging on, since many checks read the log. Most results are
 * read right after the call; destruction and the review flow need frames to be stepped first. A
 * second class checks how the back key treats two open locks.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Foundation;

public class MgrPrefabTests
{
    private readonly Host m_host = new();

    public MgrPrefabTests()
    {
        GameContent.RegisterAll();
        // Registers a factory for the path under which the manager finds the name "crate". The
        // child gives the template a small hierarchy.
        Resources.Register("Prefabs/crate", () =>
        {
            GameObject t = GameObject.CreateTemplate("crate");
            new GameObject("lid", t.Transform);
            return t;
        });
        _ = App.Instance;
        Log.Enabled = true;
    }

    [Fact]
    public void A_built_in_template_is_made_placed_and_called_back_before_the_call_returns()
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = new System.Numerics.Vector3(10, 0, 0);
        GameObject? made = null;
        App.Prefab.CreatePrefabAt(parent, "crate", new System.Numerics.Vector3(1, 2, 0), go => made = go);
        // No frame is stepped between the call and this check, so the callback must already have
        // run.
        Assert.NotNull(made);
        Assert.Same(parent.Transform, made!.Transform.Parent);
        // The given position is relative to the parent: (10, 0, 0) + (1, 2, 0) = (11, 2, 0). The
        // world variant below uses its position unchanged.
        Assert.Equal(new System.Numerics.Vector3(11, 2, 0), made.Transform.Position);

        GameObject? world = null;
        App.Prefab.CreatePrefabAtWorld("crate", new System.Numerics.Vector3(3, 4, 0), go => world = go);
        Assert.Equal(new System.Numerics.Vector3(3, 4, 0), world!.Transform.Position);
    }

    [Fact]
    public void A_name_without_a_template_is_logged_and_never_calls_back()
    {
        bool called = false;
        App.Prefab.CreatePrefab(null, "nothing-here", _ => called = true);
        App.Prefab.LoadSprite("nothing-here", _ => called = true);
        Assert.False(called);
        Assert.Contains(m_host.Log.Entries, e => e.Kind == LogKind.Error && e.Text.Contains("nothing-here"));
    }

    [Fact]
    public void DestroyPrefab_waits_scaled_time_and_a_clear_in_between_drops_it()
    {
        GameObject? now = null, later = null, dropped = null;
        App.Prefab.CreatePrefab(null, "crate", go => now = go);
        App.Prefab.CreatePrefab(null, "crate", go => later = go);
        App.Prefab.CreatePrefab(null, "crate", go => dropped = go);
        App.Prefab.DestroyPrefab(now, 0f);
        App.Prefab.DestroyPrefab(later, 0.5f);
        // A zero delay is seen to be done after one frame, while the half-second one is still
        // pending.
        m_host.Step(1f / 60f);
        Assert.False(now!.IsAlive);
        Assert.True(later!.IsAlive);
        m_host.StepSeconds(0.5f);
        Assert.False(later.IsAlive);

        App.Prefab.DestroyPrefab(dropped, 0.5f);
        // Clearing the tool drops the waiting destruction, so the object outlives its delay.
        // Whoever clears in between has to destroy such objects some other way.
        App.Tool.ClearAll();
        m_host.StepSeconds(1f);
        Assert.True(dropped!.IsAlive);
    }

    /// <summary>
    /// The rows are no root at all, a root with the wrong name, and the right one. The first two
    /// log different lines and return null, so callers must expect a missing popup.
    /// </summary>
    [Theory]
    [InlineData(null, "scenes is no UI Root !")]
    [InlineData("Canvas", "sences is UIRoot name is not UI Root !")]
    [InlineData("UI Root", null)]
    public void The_number_question_needs_a_root_named_UI_Root(string? rootName, string? logLine)
    {
        if (rootName != null)
        {
            var root = new GameObject(rootName);
            root.Layer = 5;
            root.Add<GuiRoot>();
        }
        GameObject? popup = App.Prefab.ShowNumLock(() => { });
        Assert.Equal(logLine == null, popup != null);
        if (logLine != null)
        {
            Assert.Contains(m_host.Log.Entries, e => e.Text == logLine);
        }
        else
        {
            Assert.Equal("UI Root", popup!.Transform.Parent!.Name);
            // The popup takes over layer 5 from its root.
            Assert.Equal(5, popup.Layer);
            Assert.NotNull(popup.Get<NumLockView>());
        }
    }

    [Fact]
    public void Closing_the_lock_with_cancel_runs_the_cancel_action_and_never_the_guarded_one()
    {
        new GameObject("UI Root").Add<GuiRoot>();
        bool passed = false, cancelled = false;
        GameObject popup = App.Prefab.ShowNumLockWithCancel(() => passed = true, () => cancelled = true, alternative: true)!;
        // The flag selects another template for the lock. Instances may carry a "(Clone)" suffix,
        // which is removed before comparing.
        Assert.Equal("DeferredPayNumLockView", popup.Name.Replace("(Clone)", string.Empty));
        popup.Get<NumLockView>()!.Close();
        // The cancel action and the destruction are checked only after a frame has passed.
        m_host.Step(1f / 60f);
        Assert.True(cancelled);
        Assert.False(passed);
        Assert.False(popup.IsAlive);
    }

    [Theory]
    [InlineData(ExportType.GoogleFree, true)]
    [InlineData(ExportType.GooglePaid, true)]
    [InlineData(ExportType.ApplePay, false)]
    [InlineData(ExportType.HuaWeiFree, false)]
    public void A_review_is_asked_only_in_the_google_editions(ExportType edition, bool asked)
    {
        App.Instance._ExportType = edition;
        App.Prefab.RequestGoogleReview();
        // The review flow runs over several frames, and its second log line is looked for only
        // after these three.
        m_host.StepFrames(3);
        Assert.Equal(asked, m_host.Log.Entries.Any(e => e.Text == "start: in app review"));
        Assert.Equal(asked, m_host.Log.Entries.Any(e => e.Text == "requestFlowOperation open url "));
    }

    [Fact]
    public void Review_chances_ask_on_calls_1_4_7_10_13_16_and_stop_counting_at_17()
    {
        var asking = new List<int>();
        for (int call = 1; call <= 20; call++)
        {
            // The log is emptied before each call, so a line found afterwards belongs to that call
            // alone.
            m_host.Log.Clear();
            App.Prefab.RequestGoogleReviewByCount();
            if (m_host.Log.Entries.Any(e => e.Text == "CreatReviewView"))
            {
                asking.Add(call);
            }
        }
        // A review is asked for on every third call starting with the first. By that pattern call
        // 19 would ask too, but the counter has stopped at 17 by then, so calls 17 to 20 stay
        // silent.
        Assert.Equal(new[] { 1, 4, 7, 10, 13, 16 }, asking);
        Assert.Equal(17, Preferences.GetInt(MgrPrefab.GoogleRateNumKey));
    }
}

public class NumLockBackKeyTests
{
    private readonly Host m_host = new();

    [Fact]
    public void The_back_key_destroys_the_plain_lock_and_closes_the_lock_with_cancel()
    {
        GameContent.RegisterAll();
        new GameObject("UI Root").Add<GuiRoot>();
        // The locks do not read the key in this test's setup on their own; this component is added
        // so that the back key is handled.
        new GameObject("QuitApp").Add<QuitApp>();
        bool cancelled = false;
        GameObject first = App.Prefab.ShowNumLock(() => { })!;
        GameObject second = App.Prefab.ShowNumLockWithCancel(() => { }, () => cancelled = true, alternative: false)!;
        m_host.Step(1f / 60f);

        // One press affects only the lock opened last. It is closed through its cancel path, so
        // the cancel action runs, and the older lock stays until the next press.
        m_host.Input.KeyPress(Engine.Input.Key.Escape);
        m_host.StepFrames(2);
        Assert.True(cancelled);
        Assert.False(second.IsAlive);
        Assert.True(first.IsAlive);

        m_host.Input.KeyPress(Engine.Input.Key.Escape);
        m_host.StepFrames(2);
        Assert.False(first.IsAlive);
    }
}
