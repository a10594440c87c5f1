using System.Numerics;
using RoboIslands.Engine.Core;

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
        DroppedCoins.Fling(coinPrefab, coinParent ?? Transform, n, horizontalForce, verticalForce);
    }
}
