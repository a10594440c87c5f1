using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

/// <summary>Keeps a homing coin's picture upright while the coin turns to steer.</summary>
public class Coin_KeepRotation : Behaviour, IFixedUpdate
{
    public void FixedUpdate() => Transform.Rotation = Quaternion.Identity;
}
