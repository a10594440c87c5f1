using System.Numerics;

namespace RoboIslands.Engine.Tweening;

/// <summary>A physics body that a tween moves through the body itself, so the physics step sees the motion.</summary>
public interface IMovableBody
{
    /// <summary>The body's position in the world.</summary>
    Vector2 Position { get; }

    /// <summary>Moves the body to <paramref name="position"/> at the next physics step.</summary>
    void MovePosition(Vector2 position);
}
