using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Physics;

/// <summary>Surface settings shared by colliders; copies of objects share the same material.</summary>
public sealed class PhysicsMaterial2D : IAsset
{
    public PhysicsMaterial2D(string name = "PhysicsMaterial2D", float friction = Physics2D.DefaultFriction, float bounciness = 0f)
    {
        Name = name;
        Friction = friction;
        Bounciness = bounciness;
    }

    public string Name { get; set; }

    /// <summary>Read when a collider's material is assigned; later edits reach colliders on their next assignment.</summary>
    public float Friction { get; set; }

    public float Bounciness { get; set; }
}
