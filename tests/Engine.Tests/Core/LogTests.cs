/*
 * Covers how the engine reports messages and how it behaves when user code throws, then how
 * animation events reach their handlers. Log calls go to MessageLogged listeners and to the host's
 * own record, m_host.Log, which the tests count by kind. The animation event tests use that same
 * record to see the warning for an unhandled name.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Core;

public class LogTests
{
    private readonly Host m_host = new();

    private sealed class Thrower : Behaviour, IUpdate
    {
        public int calls;

        public void Update()
        {
            // Counted before the throw, so the count shows that Update is called again after it
            // failed.
            calls++;
            throw new InvalidOperationException("broken update");
        }
    }

    [Fact]
    public void Listeners_get_text_as_written_stack_and_kind()
    {
        var got = new List<(string, string, LogKind)>();
        Log.MessageLogged += (t, s, k) => got.Add((t, s, k));
        Log.Info("<color=#FF0000>红色</color>");
        Log.Warning("careful");
        Log.Assert(false, "bad");

        // A plain info message carries an empty stack, and its markup is passed on unchanged. The
        // warning below must have a stack.
        Assert.Equal(("<color=#FF0000>红色</color>", string.Empty, LogKind.Log), got[0]);
        Assert.Equal(LogKind.Warning, got[1].Item3);
        Assert.NotEmpty(got[1].Item2);
        Assert.Equal(LogKind.Assert, got[2].Item3);
    }

    [Fact]
    public void Switching_logging_off_drops_everything()
    {
        Log.Info("Release Model !");
        Log.Enabled = false;
        Log.Error("unseen");
        // The one entry is the info message from before the switch.
        Assert.Single(m_host.Log.Entries);
    }

    [Fact]
    public void A_throwing_listener_or_callback_is_contained()
    {
        Log.MessageLogged += (_, _, _) => throw new InvalidOperationException("listener");
        var thrower = new GameObject("t").Add<Thrower>();
        m_host.StepFrames(2);
        Assert.Equal(2, thrower.calls);
        // Two frames give two failed updates and two records. The listener throws on those
        // messages too, yet adds no exception entries of its own.
        Assert.Equal(2, m_host.Log.OfKind(LogKind.Exception).Count());
        Assert.Contains("broken update", m_host.Log.OfKind(LogKind.Exception).First().Text);
    }
}

public class AnimationEventTests
{
    private readonly Host m_host = new();

    private sealed class Listener : Behaviour
    {
        public List<string> heard = new();

        /// <summary>
        /// Awake runs within Add on an active object, so the handler is in place before the first
        /// Raise.
        /// </summary>
        protected internal override void Awake() => GameObject.AnimationEvents.On("Audio", this, arg => heard.Add(arg));
    }

    [Fact]
    public void Events_reach_registered_handlers_and_unhandled_names_warn_once()
    {
        var go = new GameObject("robot");
        Listener listener = go.Add<Listener>();
        AnimationEvents.Raise(go, "Audio", "jump");
        AnimationEvents.Raise(go, "Footstep");
        AnimationEvents.Raise(go, "Footstep");
        Assert.Equal(new[] { "jump" }, listener.heard);
        // Two unhandled "Footstep" events give a single warning, and the handled "Audio" gives
        // none.
        Assert.Single(m_host.Log.OfKind(LogKind.Warning));
    }
}
