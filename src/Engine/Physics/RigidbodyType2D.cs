namespace RoboIslands.Engine.Physics;

/// <summary>How a body moves: by forces, by its transform (or a set velocity), or not at all.</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}
