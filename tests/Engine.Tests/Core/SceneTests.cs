/*
 * Checks scene loading, both at the end of a frame and held back, together with what survives a
 * load and how objects are found. The constructor registers two small scenes, "a" and "b", and
 * logs the SceneLoaded event next to the callbacks of the objects they create. Loads are only
 * requested by the tests; Host.Step carries them out, so the state is checked before and after a
 * step.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Core;

public class SceneTests
{
    private readonly Host m_host = new();
    private readonly EventLog m_log = new();

    public SceneTests()
    {
        // Inactive while the log is assigned, so Awake and OnEnable are recorded when it is
        // switched on. Scene "b" assigns the log after Add, so those two entries are missing
        // there.
        SceneManager.Register("a", _ => { var go = new GameObject("inA"); go.SetActive(false); go.Add<LoggingComponent>().log = m_log; go.SetActive(true); });
        SceneManager.Register("b", _ => { var go = new GameObject("inB"); go.Add<LoggingComponent>().log = m_log; });
        SceneManager.SceneLoaded += (scene, _) => m_log.Add("loaded " + scene.Name);
    }

    [Fact]
    public void A_sync_load_happens_at_the_end_of_the_frame_and_loaded_comes_before_start()
    {
        Assert.True(SceneManager.LoadScene("a"));
        // The request is accepted, but the active scene does not change before the step.
        Assert.Equal(string.Empty, SceneManager.ActiveScene.Name);
        m_host.Step(1f / 60f);
        Assert.Equal("a", SceneManager.ActiveScene.Name);
        Assert.Equal(new[] { "inA.Awake", "inA.OnEnable", "loaded a" }, m_log.Entries);
        // The objects came into being at the end of the previous frame, so their Start falls into
        // this one.
        m_host.Step(1f / 60f);
        Assert.Equal("inA.Start", m_log.Entries[^1]);
    }

    [Fact]
    public void An_async_load_held_back_waits_at_point_nine_until_allowed()
    {
        SceneLoadOperation op = SceneManager.LoadSceneAsync("a")!;
        op.AllowActivation = false;
        m_host.StepFrames(30);
        // Thirty frames are not enough to get past 0.9: the rest of the progress depends on
        // AllowActivation and not on time.
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal(string.Empty, SceneManager.ActiveScene.Name);
        op.AllowActivation = true;
        m_host.Step(1f / 60f);
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("a", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void An_unknown_scene_is_refused_and_changes_nothing()
    {
        SceneManager.LoadScene("a");
        m_host.Step(1f / 60f);
        Assert.False(SceneManager.LoadScene("nowhere"));
        Assert.Null(SceneManager.LoadSceneAsync("nowhere"));
        m_host.Step(1f / 60f);
        Assert.Equal("a", SceneManager.ActiveScene.Name);
        // One error for the refused sync load and one for the async one.
        Assert.Equal(2, m_host.Log.OfKind(LogKind.Error).Count());
    }

    [Fact]
    public void Kept_objects_survive_and_the_rest_is_destroyed()
    {
        SceneManager.LoadScene("a");
        m_host.Step(1f / 60f);
        var kept = new GameObject("kept");
        new GameObject("keptChild", kept.Transform);
        // Called on the child's transform, yet the root must survive as well: keeping any part of
        // a tree keeps the tree from its root.
        EngineObject.KeepAcrossScenes(kept.Transform.GetChild(0));
        GameObject inA = GameObject.Find("inA")!;

        SceneManager.LoadScene("b");
        m_host.Step(1f / 60f);

        Assert.False(inA.IsAlive);
        Assert.True(kept.IsAlive);
        Assert.Same(kept, GameObject.Find("kept"));
        Assert.NotNull(GameObject.Find("inB"));
        // "b" was registered second, so its index is 1.
        Assert.Equal(1, SceneManager.ActiveScene.BuildIndex);
    }

    [Fact]
    public void Finds_follow_creation_order_and_skip_the_destroyed_and_inactive()
    {
        var first = new GameObject("first") { Tag = "Enemy" };
        first.Add<LoggingComponent>();
        var second = new GameObject("second") { Tag = "Enemy" };
        second.Add<LoggingComponent>();
        second.Transform.SetParent(null);
        // The hierarchy now puts second above first, so a search in tree order would return
        // second. Creation order still gives first.
        first.Transform.SetParent(second.Transform);

        Assert.Same(first.Get<LoggingComponent>(), Finder.FindFirst<LoggingComponent>());
        Assert.Equal(new[] { first, second }, GameObject.FindAllWithTag("Enemy"));

        EngineObject.Destroy(first);
        // No step is run in between: a destroyed object drops out of searches at once.
        Assert.Same(second.Get<LoggingComponent>(), Finder.FindFirst<LoggingComponent>());
        second.SetActive(false);
        Assert.Null(Finder.FindFirst<LoggingComponent>());
        Assert.Single(Finder.FindAll<LoggingComponent>(includeInactive: true));
        Assert.Null(GameObject.FindWithTag("Enemy"));
    }
}
