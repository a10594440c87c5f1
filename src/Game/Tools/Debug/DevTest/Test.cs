using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Tools;

/// <summary>An author's tool over every coin of the open scene: shrink its picture, gather it, or swap it for another coin.</summary>
public class Test : Behaviour
{
    public const float ChildScale = 0.5f;

    public GameObject? m_go;
    public GameObject? m_goParent;
    public GameObject? _newCoin;

    /// <summary>Editing action: each coin's first child at half scale on all axes.</summary>
    public void ScaleCoinPictures()
    {
        foreach (CoinNew_Base coin in Coins())
        {
            if (coin.Transform.ChildCount > 0)
            {
                coin.Transform.GetChild(0).LocalScale = new Vector3(ChildScale);
            }
        }
    }

    /// <summary>Editing action: each coin under <see cref="m_goParent"/>, where it stands in the world.</summary>
    public void GatherCoins()
    {
        Transform? parent = m_goParent?.Transform;
        foreach (CoinNew_Base coin in Coins())
        {
            coin.Transform.SetParent(parent, keepWorld: true);
        }
    }

    /// <summary>
    /// Editing action: each coin replaced, at once, by a shown copy of <see cref="_newCoin"/> under
    /// <see cref="m_goParent"/> at the coin's world position and with its local scale. The coins are listed before
    /// the first copy is made, so a copy is never replaced in its turn.
    /// </summary>
    public void ReplaceCoins()
    {
        if (_newCoin == null)
        {
            return;
        }
        Transform? parent = m_goParent?.Transform;
        foreach (CoinNew_Base coin in Coins())
        {
            // A coin inside a coin replaced before it is already gone.
            if (!Exists(coin))
            {
                continue;
            }
            Transform old = coin.Transform;
            GameObject copy = Instantiate(_newCoin, parent);
            copy.Transform.Position = old.Position;
            copy.Transform.LocalScale = old.LocalScale;
            copy.SetActive(true);
            DestroyImmediate(coin.GameObject);
        }
    }

    // Every coin of the scene but the one copied from.
    private List<CoinNew_Base> Coins()
    {
        List<CoinNew_Base> coins = Finder.FindAll<CoinNew_Base>(includeInactive: true);
        if (_newCoin != null)
        {
            Transform source = _newCoin.Transform;
            coins.RemoveAll(c => c.Transform == source || c.Transform.IsChildOf(source));
        }
        return coins;
    }
}
