/*
 * Turns the callbacks a component receives into text entries, so that tests can compare their
 * order as plain strings. The lifecycle callbacks always go through Write, while the three frame
 * callbacks do so only when logFrames is set.
 */
using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Core;

/// <summary>Writes every callback it gets into an event log as "object.Callback".</summary>
public class LoggingComponent : Behaviour, IUpdate, IFixedUpdate, ILateUpdate
{
    // Shared by reference across copies: the log lies outside the copied tree.
    public EventLog? log;
    /// <summary>
    /// Off by default, as frame entries would otherwise mix into the exact lists that lifecycle
    /// tests compare.
    /// </summary>
    public bool logFrames;

    /// <summary>
    /// With no log set the entry is dropped, so callbacks that run before the assignment leave no
    /// trace.
    /// </summary>
    private void Write(string what) => log?.Add(Name + "." + what);

    protected internal override void Awake() => Write("Awake");

    protected internal override void OnEnable() => Write("OnEnable");

    protected internal override void Start() => Write("Start");

    protected internal override void OnDisable() => Write("OnDisable");

    protected internal override void OnDestroy() => Write("OnDestroy");

    public void Update()
    {
        if (logFrames)
        {
            Write("Update");
        }
    }

    public void FixedUpdate()
    {
        if (logFrames)
        {
            Write("FixedUpdate");
        }
    }

    public void LateUpdate()
    {
        if (logFrames)
        {
            Write("LateUpdate");
        }
    }

    /// <summary>
    /// Never ends by itself: each advance writes one entry and then yields, so the caller decides
    /// when it stops.
    /// </summary>
    public IEnumerator Repeat(string what)
    {
        while (true)
        {
            Write(what);
            yield return null;
        }
    }
}
