using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>A coin of the level.</summary>
public class CoinNew_Base : Behaviour
{
    /// <summary>The effect shown when the coin is collected.</summary>
    public GameObject? _particle;
}
