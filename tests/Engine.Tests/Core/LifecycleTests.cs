/*
 * Pins down the order and timing of component callbacks through creation, activation, reparenting,
 * scene loads and destruction. Template builds a root and child whose LoggingComponents write to
 * one shared EventLog, and the tests copy it, act on the copy and compare the log's entries.
 * Awake, OnEnable and OnDisable show up in the log right after the call that causes them, whereas
 * Start and the callbacks of a destruction wait for Host.Step. Many tests therefore clear the log
 * between setup and action, so that the comparison covers the action alone.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Core;

public class LifecycleTests
{
    private readonly Host m_host = new();
    private readonly EventLog m_log = new();

    /// <summary>
    /// Components on a template get no callbacks, so building it leaves the log empty. The copies
    /// keep the reference to the same log.
    /// </summary>
    private GameObject Template(bool rootActive, bool childActive)
    {
        GameObject root = GameObject.CreateTemplate("root");
        root.Add<LoggingComponent>().log = m_log;
        var child = new GameObject("child", root.Transform);
        child.Add<LoggingComponent>().log = m_log;
        root.SetActive(rootActive);
        child.SetActive(childActive);
        return root;
    }

    /// <summary>
    /// Expected entries per action. Except for the two instantiate cases they cover only what
    /// follows creation. Parents come before children, and a destruction disables the whole tree
    /// before the first OnDestroy. Disabling a component leaves the child's alone, unlike
    /// deactivating the object. A tree that never woke gets no OnDisable or OnDestroy either.
    /// </summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        { "instantiate active tree", new[] { "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable" } },
        { "instantiate inactive tree", Array.Empty<string>() },
        { "activate inactive tree", new[] { "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable" } },
        { "deactivate", new[] { "root.OnDisable", "child.OnDisable" } },
        { "disable component", new[] { "root.OnDisable" } },
        { "enable again", new[] { "root.OnDisable", "root.OnEnable" } },
        { "destroy", new[] { "root.OnDisable", "child.OnDisable", "root.OnDestroy", "child.OnDestroy" } },
        { "destroy never activated", Array.Empty<string>() },
        { "scene load", new[] { "root.OnDisable", "child.OnDisable", "root.OnDestroy", "child.OnDestroy" } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Callbacks_run_in_engine_order(string action, string[] expected)
    {
        // A scene that creates nothing, so a load adds no entries of its own.
        SceneManager.Register("other", _ => { });
        // These three cases need a copy that has never been active, so its Awake is still
        // outstanding.
        bool startActive = action is not ("instantiate inactive tree" or "activate inactive tree" or "destroy never activated");
        GameObject copy = EngineObject.Instantiate(Template(startActive, childActive: true));
        // Here the entries written by the copying itself are the result, so they must be compared
        // before the log is cleared.
        if (action.StartsWith("instantiate", StringComparison.Ordinal))
        {
            Assert.Equal(expected, m_log.Entries);
            return;
        }
        m_log.Clear();
        switch (action)
        {
            case "activate inactive tree":
                copy.SetActive(true);
                break;
            case "deactivate":
                copy.SetActive(false);
                break;
            case "disable component":
                copy.Get<LoggingComponent>()!.Enabled = false;
                break;
            case "enable again":
                copy.Get<LoggingComponent>()!.Enabled = false;
                copy.Get<LoggingComponent>()!.Enabled = true;
                break;
            case "destroy":
            case "destroy never activated":
                EngineObject.Destroy(copy);
                // Destroy takes effect in two stages: the object stops counting as alive at once,
                // but its callbacks wait for the next step.
                Assert.Empty(m_log.Entries);
                Assert.False(copy.IsAlive);
                m_host.Step(1f / 60f);
                break;
            case "scene load":
                SceneManager.LoadScene("other");
                m_host.Step(1f / 60f);
                // The copy has not been stepped before, so its pending Start calls can fall into
                // the same step as the load. They are dropped to leave only the teardown order.
                m_log.Entries.RemoveAll(e => e.EndsWith("Start", StringComparison.Ordinal));
                break;
        }
        Assert.Equal(expected, m_log.Entries);
    }

    [Fact]
    public void Start_runs_once_in_the_next_start_flush_and_not_again_after_reenable()
    {
        GameObject copy = EngineObject.Instantiate(Template(true, true));
        m_log.Clear();
        m_host.Step(1f / 60f);
        Assert.Equal(new[] { "root.Start", "child.Start" }, m_log.Entries);
        copy.SetActive(false);
        copy.SetActive(true);
        // Switching off and on logs OnDisable and OnEnable. Clearing them means that a second
        // Start is the thing the next step could reveal.
        m_log.Clear();
        m_host.Step(1f / 60f);
        Assert.Empty(m_log.Entries);
    }

    [Fact]
    public void Code_right_after_creation_runs_before_start()
    {
        var go = new GameObject("root");
        var c = go.Add<LoggingComponent>();
        // Add has already run Awake and OnEnable on this active object while log was still null,
        // which is why neither appears in the expected entries.
        c.log = m_log;
        m_log.Add("setup");
        m_host.Step(1f / 60f);
        Assert.Equal(new[] { "setup", "root.Start" }, m_log.Entries);
    }

    [Fact]
    public void Awake_runs_on_a_disabled_component_but_enable_and_start_wait()
    {
        GameObject template = GameObject.CreateTemplate("root");
        var c = template.Add<LoggingComponent>();
        c.log = m_log;
        // The flag is set on the template, where it triggers nothing, and is carried into the
        // copy. The copy thus wakes up already disabled.
        c.Enabled = false;
        GameObject copy = EngineObject.Instantiate(template);
        m_host.Step(1f / 60f);
        Assert.Equal(new[] { "root.Awake" }, m_log.Entries);
        copy.Get<LoggingComponent>()!.Enabled = true;
        m_host.Step(1f / 60f);
        Assert.Equal(new[] { "root.Awake", "root.OnEnable", "root.Start" }, m_log.Entries);
    }

    [Fact]
    public void A_component_created_during_a_start_flush_starts_in_the_next_frame()
    {
        var go = new GameObject("spawner");
        var spawner = go.Add<SpawnOnStart>();
        spawner.log = m_log;
        m_host.Step(1f / 60f);
        // The spawned component wakes and is enabled inside the running flush, but its Start is
        // missing: the flush does not take in components added while it runs.
        Assert.Equal(new[] { "spawner.Start", "spawned.Awake", "spawned.OnEnable" }, m_log.Entries);
        long frame = Time.FrameCount;
        m_host.Step(1f / 60f);
        Assert.Equal("spawned.Start", m_log.Entries[^1]);
        Assert.Equal(frame + 1, Time.FrameCount);
    }

    [Fact]
    public void Nothing_runs_on_templates_and_disabled_components_get_no_frame_callbacks()
    {
        GameObject template = Template(true, true);
        // Set on the root's component alone. The child's keeps the default and writes no frame
        // entries.
        template.Get<LoggingComponent>()!.logFrames = true;
        m_host.StepFrames(3);
        Assert.Empty(m_log.Entries);

        GameObject copy = EngineObject.Instantiate(template);
        copy.Get<LoggingComponent>()!.Enabled = false;
        m_log.Clear();
        m_host.StepFrames(3);
        // Looks at the root's entries only, since the child is still enabled and may log its
        // Start.
        Assert.DoesNotContain(m_log.Entries, e => e.StartsWith("root.", StringComparison.Ordinal));
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_deactivates()
    {
        var inactive = new GameObject("inactive");
        inactive.SetActive(false);
        var go = new GameObject("root");
        go.Add<LoggingComponent>().log = m_log;
        m_log.Clear();
        go.Transform.SetParent(inactive.Transform);
        Assert.Equal(new[] { "root.OnDisable" }, m_log.Entries);
        Assert.False(go.ActiveInHierarchy);
        // Leaving the inactive parent makes the object active in the hierarchy again, so OnEnable
        // follows without any SetActive call on the object itself.
        go.Transform.SetParent(null);
        Assert.Equal(new[] { "root.OnDisable", "root.OnEnable" }, m_log.Entries);
    }

    private sealed class SpawnOnStart : Behaviour
    {
        public EventLog? log;

        protected internal override void Start()
        {
            log!.Add("spawner.Start");
            var spawned = new GameObject("spawned");
            // Switched off before Add so that Awake waits. Once log is set, SetActive(true) runs
            // Awake and OnEnable inside this Start, and both get recorded.
            spawned.SetActive(false);
            spawned.Add<LoggingComponent>().log = log;
            spawned.SetActive(true);
        }
    }
}
