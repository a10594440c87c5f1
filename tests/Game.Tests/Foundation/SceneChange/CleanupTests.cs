/*
 * Checks what a scene change removes and when: widgets, tweens, delayed calls, listeners and the
 * back key handler. Each test starts in a small scene, asks Level for a change and steps the host
 * to a chosen moment, so the game time stepped decides which stage the assertions see. Listeners
 * write into a list, whose content and order are then compared.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.SceneChange;

public class CleanupTests : SceneChangeTestBase
{
    public CleanupTests()
    {
        // The three component types that clean-up is checked against, on a parent and its
        // children.
        SceneManager.Register("menu", _ =>
        {
            var panel = new GameObject("Panel");
            new GameObject("Icon", panel.Transform).Add<GuiSprite>();
            new GameObject("Photo", panel.Transform).Add<GuiTexture>();
            panel.Add<EventListener>();
        });
    }

    [Fact]
    public void Level_end_gets_the_new_scene_name_while_the_old_widgets_and_tweens_still_live()
    {
        StartIn("menu");
        GameObject icon = GameObject.Find("Icon")!;
        // Ten seconds for the tween and five for the delayed call outlast the half second stepped
        // first, so neither can end by itself before clean-up.
        Tween.Scale(icon.Transform, 2f, 10f).SetId("pulse");
        var seen = new List<string>();
        // Records the state from inside the listener, the only moment that shows it runs before
        // clean-up.
        Level.AddLevelEndListener(name =>
        {
            seen.Add(name);
            seen.Add("icon " + (icon.Get<GuiSprite>() != null));
            seen.Add("photo " + (Finder.FindFirst<GuiTexture>() != null));
            seen.Add("listener " + (Finder.FindFirst<EventListener>() != null));
            seen.Add("tween " + Tween.IsTweening("pulse"));
        });
        App.Tool.DelayCall(5f, () => seen.Add("delayed call ran"));

        Assert.True(Level.LoadLevel("target", 0.2f, LevelLoadType.FadeAsync));
        m_host.StepSeconds(0.5f);

        Assert.Equal(new[] { "target", "icon True", "photo True", "listener True", "tween True" }, seen);
        // Clean-up ran (it is before the load of the target): only the components went, at once.
        Assert.True(icon.IsAlive);
        // The object is still alive, so a null here means the component itself was removed, not
        // that its scene was unloaded.
        Assert.Null(icon.Get<GuiSprite>());
        Assert.Null(Finder.FindFirst<GuiTexture>());
        Assert.Null(Finder.FindFirst<EventListener>());
        Assert.False(Tween.IsTweening("pulse"));
        // Brings the total to 6.5 seconds, past the 5 at which the delayed call would have run.
        m_host.StepSeconds(6f);
        Assert.DoesNotContain("delayed call ran", seen);
    }

    [Fact]
    public void Widgets_kept_across_scenes_are_destroyed_by_the_clean_up_too()
    {
        StartIn("start");
        var kept = new GameObject("Kept");
        GuiSprite sprite = kept.Add<GuiSprite>();
        // The object survives the change, yet its widget does not: clean-up goes by component
        // type, not by scene.
        EngineObject.KeepAcrossScenes(kept);

        Assert.True(Level.LoadLevel("target"));
        m_host.Step(Frame);

        Assert.True(kept.IsAlive);
        Assert.False(sprite.IsAlive);
    }

    [Fact]
    public void The_custom_end_passes_the_name_and_then_drops_the_start_and_custom_handlers()
    {
        StartIn("start");
        var seen = new List<string>();
        Level.AddLevelStartListener(n => seen.Add("start " + n));
        Level.AddCustomLoadedListener(n => seen.Add("custom " + n));

        Assert.True(Level.LoadLevel("target", 0f, LevelLoadType.CustomAsync));
        m_host.StepSeconds(0.5f);
        // No listener is added again, so an entry for "title" would mean that a handler had
        // outlived the first change.
        Assert.True(Level.LoadLevel("title", 0f, LevelLoadType.CustomAsync));
        m_host.StepSeconds(0.5f);

        Assert.Equal(new[] { "start target", "custom target" }, seen);
        Assert.Equal("title", ActiveScene);
    }

    [Fact]
    public void A_change_removes_the_back_key_handler_of_the_old_scene_at_once()
    {
        SceneManager.Register("map", _ => new GameObject("QuitApp").Add<QuitApp>());
        StartIn("map");

        // With a delay of one second, a single frame leaves "map" active, so the handler's absence
        // can't come from the scene being unloaded.
        Assert.True(Level.LoadLevel("target", 1f));
        m_host.Step(Frame);

        Assert.Null(GameObject.Find("QuitApp"));
        Assert.Equal("map", ActiveScene);
    }

    [Fact]
    public void Every_load_refreshes_the_new_scene_hook()
    {
        SceneManager.Register("hooked", _ => new GameObject("hook").Add<CountingHook>());
        StartIn("start");
        // The counter is static and outlives a test's objects, so it starts again from zero here.
        CountingHook.Refreshes = 0;

        Assert.True(Level.LoadLevel("hooked", 0f, LevelLoadType.LoadingFadeAsync));
        m_host.StepSeconds(2f);

        Assert.Equal("hooked", ActiveScene);
        // Exactly one refresh, although this mode takes the longer way to the new scene.
        Assert.Equal(1, CountingHook.Refreshes);
    }

    private sealed class CountingHook : MgrScene
    {
        /// <summary>
        /// Static because the scene builder makes the hook and the test holds no reference to it.
        /// </summary>
        public static int Refreshes;

        public override void Refresh() => Refreshes++;
    }
}
