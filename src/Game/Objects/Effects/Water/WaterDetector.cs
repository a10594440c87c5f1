/*
 * Turns a body entering or leaving this segment's trigger into a splash on the parent object's
 * Water, passing on the segment's local x and the body's velocity.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Objects;

/// <summary>One surface segment's trigger: a body crossing it, either way, makes the water splash there.</summary>
public class WaterDetector : Behaviour, ITriggerListener
{
    [NonSerialized] public Water? m_water;
    [NonSerialized] public Transform? m_transform;

    protected override void Start() => Attach();

    public void OnTriggerEnter2D(Collider2D other) => SplashBy(other);

    public void OnTriggerExit2D(Collider2D other) => SplashBy(other);

    private void SplashBy(Collider2D other)
    {
        Rigidbody2D? body = other.AttachedRigidbody;
        if (body == null)
        {
            return;
        }
        Attach();
        m_water?.Splash(m_transform!.LocalPosition.X, body.Velocity);
    }

    /// <summary>
    /// Fills only the references that are still null, so it can run from Start and again before
    /// each splash; a contact that comes before Start still finds the water.
    /// </summary>
    private void Attach()
    {
        m_transform ??= Transform;
        m_water ??= Transform.Parent?.GameObject.Get<Water>();
    }
}
