/*
 * Checks that a destruction finishes properly when a callback changes the object's own components
 * halfway through. ChangesItsObject makes one chosen change in one chosen callback, and the theory
 * runs the four combinations. A LoggingComponent beside it shows whether its own OnDestroy ran
 * exactly once.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Core;

/// <summary>What a component may do to its own object while that object is being destroyed.</summary>
public class TeardownTests
{
    private readonly Host m_host = new();
    private readonly EventLog m_log = new();

    [Theory]
    [InlineData("disable", "add a component")]
    [InlineData("disable", "destroy a sibling at once")]
    [InlineData("destroy", "add a component")]
    [InlineData("destroy", "destroy a sibling at once")]
    public void A_callback_that_changes_its_object_s_components_during_its_destruction_ends_the_destruction_cleanly(string callback, string change)
    {
        var robot = new GameObject("robot");
        var actor = robot.Add<ChangesItsObject>();
        actor.callback = callback;
        actor.change = change;
        // Added after the actor, so the sibling stands behind it in the component list when the
        // actor's callback runs.
        LoggingComponent sibling = robot.Add<LoggingComponent>();
        sibling.log = m_log;
        m_host.Step(1f / 60f);
        m_log.Clear();

        EngineObject.Destroy(robot);
        m_host.Step(1f / 60f);
        // A second step gives anything left over from the teardown a chance to show up as an
        // exception.
        m_host.Step(1f / 60f);

        Assert.Empty(m_host.Log.OfKind(LogKind.Exception));
        Assert.False(robot.IsAlive);
        // Covers a component added during the destruction too: it must not outlive its object.
        Assert.All(robot.Components, c => Assert.False(c.IsAlive));
        // Must be one even when the actor has destroyed the sibling early. A component added by
        // Change has no log, so it cannot raise the count.
        Assert.Equal(1, m_log.Entries.Count(e => e == "robot.OnDestroy"));
    }

    private sealed class ChangesItsObject : Behaviour
    {
        public string callback = string.Empty;
        public string change = string.Empty;

        protected internal override void OnDisable()
        {
            if (callback == "disable")
            {
                Change();
            }
        }

        protected internal override void OnDestroy()
        {
            if (callback == "destroy")
            {
                Change();
            }
        }

        private void Change()
        {
            if (change == "add a component")
            {
                GameObject.Add<LoggingComponent>();
            }
            else
            {
                // Relies on the test having added a LoggingComponent, as a missing one would pass
                // null on.
                EngineObject.DestroyImmediate(GameObject.Get<LoggingComponent>()!);
            }
        }
    }
}
