using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Physics;

/// <summary>One collider met by a ray: where, the surface normal there, and how far along the ray.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    public Transform Transform => Collider.Transform;
}
