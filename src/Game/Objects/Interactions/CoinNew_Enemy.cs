namespace RoboIslands.Game.Objects;

/// <summary>A coin the boss drops, riding on a body of its own.</summary>
public class CoinNew_Enemy : CoinNew_Base
{
}
