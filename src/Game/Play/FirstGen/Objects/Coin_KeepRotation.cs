using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

/// <summary>Keeps a coin upright whatever turns its parent: its rotation is reset every physics step.</summary>
public class Coin_KeepRotation : Behaviour, IFixedUpdate
{
    public void FixedUpdate() => Transform.Rotation = Quaternion.Identity;
}
