using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Story;

/// <summary>Spins its object about its own forward axis on scaled time.</summary>
public class Rotate : Behaviour, IUpdate
{
    /// <summary>Degrees per second.</summary>
    public float rotateSpeed;

    public void Update() => Transform.Rotate(Transform.Forward * rotateSpeed * Time.DeltaTime);
}
