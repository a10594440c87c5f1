using System.Numerics;

namespace RoboIslands.Engine.Physics;

/// <summary>One point where two solid colliders touch; the normal points from the other collider towards this one.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal);
