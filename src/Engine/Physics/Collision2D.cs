using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Physics;

/// <summary>A solid contact as seen from one side: its own collider, the other one, the touch points and how fast they met.</summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider, ContactPoint2D[] contacts, Vector2 relativeVelocity)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Contacts = contacts;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The collider of the component that receives the event.</summary>
    public Collider2D Collider { get; }

    public Collider2D OtherCollider { get; }

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;

    public GameObject OtherGameObject => OtherCollider.GameObject;

    /// <summary>Empty on exits and when the shapes only just overlap.</summary>
    public IReadOnlyList<ContactPoint2D> Contacts { get; }

    /// <summary>The other body's velocity minus this one's, when the touch began (or at this step for stays).</summary>
    public Vector2 RelativeVelocity { get; }

    /// <summary>The contact normal (from the other collider towards this one), or zero without contact points.</summary>
    public Vector2 Normal => Contacts.Count > 0 ? Contacts[0].Normal : Vector2.Zero;
}
