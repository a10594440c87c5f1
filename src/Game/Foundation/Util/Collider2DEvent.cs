/*
 * Forwards each physics callback to the event of the same kind and passes its own GameObject as
 * sender, so one handler can serve several objects and still tell them apart. Listeners subscribe
 * on the component that Get returns.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Foundation;

/// <summary>Re-raises its object's collision and trigger callbacks as events, so another component can react to contacts it does not own.</summary>
public class Collider2DEvent : Behaviour, ICollisionListener, ICollisionStayListener, ITriggerListener, ITriggerStayListener
{
    public delegate void CollisionHandler(GameObject sender, Collision2D collision);

    public delegate void TriggerHandler(GameObject sender, Collider2D other);

    /// <summary>
    /// Each event is null until someone subscribes, and the callbacks below then do nothing.
    /// </summary>
    public event CollisionHandler? Event_ColliderEnter2D;
    public event CollisionHandler? Event_ColliderStay2D;
    public event CollisionHandler? Event_ColliderExit2D;
    public event TriggerHandler? Event_TriggerEnter2D;
    public event TriggerHandler? Event_TriggerStay2D;
    public event TriggerHandler? Event_TriggerExit2D;

    /// <summary>The object's component, added when it has none.</summary>
    public static Collider2DEvent Get(GameObject go) => go.GetOrAdd<Collider2DEvent>();

    /// <summary>
    /// The handlers run inside the physics callback, one after another in order of subscription; an
    /// exception in one stops the later ones.
    /// </summary>
    public void OnCollisionEnter2D(Collision2D collision) => Event_ColliderEnter2D?.Invoke(GameObject, collision);

    public void OnCollisionStay2D(Collision2D collision) => Event_ColliderStay2D?.Invoke(GameObject, collision);

    public void OnCollisionExit2D(Collision2D collision) => Event_ColliderExit2D?.Invoke(GameObject, collision);

    public void OnTriggerEnter2D(Collider2D other) => Event_TriggerEnter2D?.Invoke(GameObject, other);

    public void OnTriggerStay2D(Collider2D other) => Event_TriggerStay2D?.Invoke(GameObject, other);

    public void OnTriggerExit2D(Collider2D other) => Event_TriggerExit2D?.Invoke(GameObject, other);
}
