using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Tests.Tweening;

/// <summary>Stands in for a physics body: counts the moves asked of it.</summary>
public sealed class FakeBody : Component, IMovableBody
{
    public Vector2 Position { get; private set; }

    public int Moves { get; private set; }

    public void MovePosition(Vector2 position)
    {
        Position = position;
        Moves++;
    }
}
