/*
 * Turns contact callbacks into text lines that a test can compare as a whole, and passes each one
 * on to an optional handler. All six callbacks end in Record, which writes to the log first and
 * then calls OnEvent, so an entry stands before anything the handler causes.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Physics;

/// <summary>Writes every contact callback as "step:object.Kind(other)" into a shared log.</summary>
internal sealed class ContactRecorder : Behaviour, ITriggerListener, ITriggerStayListener, ICollisionListener, ICollisionStayListener
{
    /// <summary>
    /// While this is null nothing is written, but OnEvent still runs.
    /// </summary>
    public EventLog? Log;
    public bool RecordStays = true;
    public Action<string, Collider2D>? OnEvent { get; set; }
    public List<Collision2D> Collisions = new();

    public void OnTriggerEnter2D(Collider2D other) => Record("TriggerEnter", other);

    public void OnTriggerExit2D(Collider2D other) => Record("TriggerExit", other);

    public void OnTriggerStay2D(Collider2D other) => Record("TriggerStay", other);

    public void OnCollisionEnter2D(Collision2D collision)
    {
        // Stored before Record runs, so that a handler can already find the collision in the list.
        Collisions.Add(collision);
        Record("CollisionEnter", collision.OtherCollider);
    }

    public void OnCollisionExit2D(Collision2D collision) => Record("CollisionExit", collision.OtherCollider);

    public void OnCollisionStay2D(Collision2D collision) => Record("CollisionStay", collision.OtherCollider);

    private void Record(string kind, Collider2D other)
    {
        // RecordStays silences the log alone; OnEvent still receives the stays.
        if (RecordStays || !kind.EndsWith("Stay", StringComparison.Ordinal))
        {
            Log?.Add(Physics2D.StepCount + ":" + Name + "." + kind + "(" + other.Name + ")");
        }
        OnEvent?.Invoke(kind, other);
    }
}
