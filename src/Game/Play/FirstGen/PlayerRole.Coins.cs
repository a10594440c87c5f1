using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Play;

// The level's coin count, kept on the level manager, and the coins a hit knocks out of the robot.
public partial class PlayerRole
{
    public const int DroppedCoinsMax = 3;

    public GameObject? coinPrefab;
    public Transform? coinParent;
    public Vector2 horizontalForce;
    public Vector2 verticalForce;

    public void AddCoins(int count)
    {
        if (levelManager != null)
        {
            levelManager.coinNum += count;
        }
    }

    /// <summary>Up to three of the level's coins fly out of the robot to either side and fade away.</summary>
    public void DropCoins()
    {
        if (levelManager == null)
        {
            return;
        }
        int n = Math.Min(levelManager.coinNum, DroppedCoinsMax);
        if (n < 1)
        {
            return;
        }
        levelManager.coinNum -= n;
        if (coinPrefab == null)
        {
            return;
        }
        for (int i = 0; i < n; i++)
        {
            GameObject coin = Instantiate(coinPrefab, coinParent ?? Transform, keepWorld: true);
            coin.Transform.LocalPosition = Vector3.Zero;
            coin.Transform.SetParent(null, keepWorld: true);
            coin.SetActive(true);
            float side = RandomSource.Range(0, 2) == 0 ? -1f : 1f;
            var impulse = new Vector2(
                side * RandomSource.Range(horizontalForce.X, horizontalForce.Y),
                RandomSource.Range(verticalForce.X, verticalForce.Y));
            coin.Get<Rigidbody2D>()?.AddForce(impulse, ForceMode2D.Impulse);
            SpriteRenderer? sprite = coin.GetInChildren<SpriteRenderer>(includeInactive: true);
            if (sprite != null)
            {
                Tween.Fade(sprite, 0f, RandomSource.Range(1f, 2f))
                    .SetDelay(RandomSource.Range(0.5f, 1f)).SetEase(Ease.Linear)
                    .OnComplete(() => Destroy(coin));
            }
        }
    }
}
