using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Play;

/// <summary>The coins a hit knocks out of a robot, both generations: flung to either side, faded out, then gone.</summary>
public static class DroppedCoins
{
    /// <summary>
    /// <paramref name="count"/> copies of <paramref name="prefab"/> made at <paramref name="parent"/>, each given an impulse
    /// within the force ranges (min, max) toward a random side and faded out over 1 to 2 s after 0.5 to 1 s.
    /// </summary>
    public static void Fling(GameObject prefab, Transform parent, int count, Vector2 horizontalForce, Vector2 verticalForce)
    {
        for (int i = 0; i < count; i++)
        {
            GameObject coin = EngineObject.Instantiate(prefab, parent, keepWorld: false);
            coin.Transform.LocalPosition = Vector3.Zero;
            coin.Transform.SetParent(null, keepWorld: true);
            coin.SetActive(true);
            float side = RandomSource.Value < 0.5f ? -1f : 1f;
            var impulse = new Vector2(
                side * RandomSource.Range(horizontalForce.X, horizontalForce.Y),
                RandomSource.Range(verticalForce.X, verticalForce.Y));
            coin.Get<Rigidbody2D>()?.AddForce(impulse, ForceMode2D.Impulse);
            SpriteRenderer? sprite = coin.GetInChildren<SpriteRenderer>(includeInactive: true);
            if (sprite != null)
            {
                Tween.Fade(sprite, 0f, RandomSource.Range(1f, 2f))
                    .SetDelay(RandomSource.Range(0.5f, 1f)).SetEase(Ease.Linear)
                    .OnComplete(() => EngineObject.Destroy(coin));
            }
        }
    }
}
