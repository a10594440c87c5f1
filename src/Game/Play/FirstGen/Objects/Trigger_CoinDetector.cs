using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Play;

/// <summary>Ahead of the robot: coins it meets fly home to <see cref="coinTarget"/>.</summary>
public class Trigger_CoinDetector : Behaviour, ITriggerListener
{
    public Transform? coinTarget;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (coinTarget != null && other.GameObject.CompareTag(LevelNames.CoinTag) && other.GameObject.Get<Coin_Base>() is { } coin)
        {
            coin.FlyTo(coinTarget);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
