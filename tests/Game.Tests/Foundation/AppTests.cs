/*
 * Exercises the application singleton: how the first access builds it with its managers, how it
 * outlives scenes, how scene hooks replace each other and how the build mode sets language and
 * logging. Each test gets a fresh host and registered content from the constructor, then triggers
 * start-up by touching App. Anything start-up reads, such as the launch options, therefore has to
 * be in place before that first access.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation;

public class AppTests
{
    private readonly Host m_host = new();

    /// <summary>
    /// Field initializers run before this body, so the host already exists when the content is
    /// registered.
    /// </summary>
    public AppTests() => GameContent.RegisterAll();

    [Fact]
    public void The_first_accessor_makes_one_app_with_every_manager_in_order()
    {
        MgrAudio audio = App.Audio;
        GameObject app = App.Instance.GameObject;
        Assert.Equal("App", app.Name);
        Assert.Same(audio, App.Audio);
        string[] children = app.Transform.Children.Select(c => c.Name).ToArray();
        Assert.Equal(
            new[] { "MgrData", "MgrLanguage", "MgrTool", "MgrResource", "MgrBundle", "MgrAudio", "MgrPrefab", "MgrLevel", "MgrActivities" },
            children);
        // Further access must reuse what exists: a second App, gesture input or tool manager would
        // make these single-item checks fail.
        _ = App.Tool;
        Assert.Single(Finder.FindAll<App>());
        Assert.Single(Finder.FindAll<Engine.Input.GestureInput>());
        Assert.Single(Finder.FindAll<MgrTool>());
    }

    [Fact]
    public void App_survives_a_scene_change()
    {
        SceneManager.Register("other", _ => { });
        App app = App.Instance;
        SceneManager.LoadScene("other");
        // LoadScene only requests the change, and stepping a frame carries it out.
        m_host.Step(1f / 60f);
        Assert.True(app.IsAlive);
        Assert.Same(app, App.Instance);
    }

    [Fact]
    public void Scene_hooks_last_registered_wins_and_a_bare_one_goes_with_its_scene()
    {
        // Both hooks are added in one scene load, so the later one, "second", must be what
        // App.Scene returns.
        SceneManager.Register("map", _ =>
        {
            new GameObject("first").Add<MgrScene>();
            new GameObject("second").Add<MgrScene>();
        });
        SceneManager.Register("empty", _ => { });
        SceneManager.LoadScene("map");
        m_host.Step(1f / 60f);
        Assert.Equal("second", App.Scene.GameObject.Name);

        SceneManager.LoadScene("empty");
        m_host.Step(1f / 60f);
        // The empty scene adds no hook, so reading App.Scene creates a bare one, and the second
        // read returns the same object. It belongs to the current scene and dies with the next
        // load.
        MgrScene bare = App.Scene;
        Assert.Equal("MgrScene", bare.GameObject.Name);
        Assert.Same(bare, App.Scene);

        SceneManager.LoadScene("map");
        m_host.Step(1f / 60f);
        Assert.False(bare.IsAlive);
    }

    [Fact]
    public void Registering_no_hook_logs_and_keeps_the_current_one()
    {
        App.RegisterScene(null);
        Assert.Contains(m_host.Log.Entries, e => e.Kind == LogKind.Error && e.Text == "MgrScene Error!");
    }

    [Fact]
    public void A_release_build_logs_its_line_and_then_turns_logging_off()
    {
        _ = App.Instance;
        Assert.Contains(m_host.Log.Entries, e => e.Text == "<color=#DC00FFFF>Release Model !</color>");
        // Contains is case-sensitive, so the "Release Model !" line does not match and only the
        // upper-case test line would.
        Assert.DoesNotContain(m_host.Log.Entries, e => e.Text.Contains("RELEASE"));
        Assert.False(Log.Enabled);
        Assert.Equal(LanguageMode.System, App.Language.type);
        Assert.Equal(-1, Time.TargetFrameRate);
    }

    [Theory]
    [InlineData("test", LanguageMode.Player, "<color=#DC00FFFF>Test Model !</color>", true)]
    [InlineData("release", LanguageMode.System, "<color=#DC00FFFF>Release Model !</color>", false)]
    public void The_build_mode_sets_language_mode_and_logging(string build, LanguageMode mode, string line, bool loggingOn)
    {
        m_host.Log.Clear();
        // The new host takes over from the constructor's, so the launch options and content must
        // be registered again before App is first touched.
        var fresh = new Host();
        Host.SetService(new LaunchOptions { Build = build });
        GameContent.RegisterAll();
        _ = App.Instance;
        Assert.Equal(mode, App.Language.type);
        Assert.Contains(fresh.Log.Entries, e => e.Text == line);
        Assert.Equal(loggingOn, Log.Enabled);
        Assert.Equal(loggingOn, fresh.Log.Entries.Any(e => e.Text == "<color=#ff0000>RELEASE</color>"));
    }
}
