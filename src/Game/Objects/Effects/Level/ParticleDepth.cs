using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>A marker with no behaviour of its own.</summary>
public class ParticleDepth : Behaviour
{
}
