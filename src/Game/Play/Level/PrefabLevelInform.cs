using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Play;

/// <summary>
/// What the level driver needs to know about the layout it sits on the root of, and the two preparations that order
/// the layout's props and coins before it plays (<see cref="LevelLayoutBuilder"/> runs them as it builds a layout).
/// </summary>
public class PrefabLevelInform : Behaviour
{
    public const int CoinEffectBatch = 10;
    public const float CoinEffectPause = 0.2f;
    public const string GroupLogSeparator = "   ";

    public float m_camBottom;
    public float m_camLeft;
    public int m_coinSum;

    /// <summary>Distance under which two sliceable props belong to one group.</summary>
    public float m_distance = 5f;

    public List<MySliceProp> m_arraySliceProp = new();
    public List<MySliceProp> m_arrayVisited = new();
    public List<List<MySliceProp>> m_arrayGroup = new();

    /// <summary>The level's destination marker, the far end of the progress bar.</summary>
    public Transform? m_transDestination;

    public List<CoinNew_Base> m_coins = new();

    /// <summary>Template of the glow put on each coin once the level starts.</summary>
    public GameObject? m_coinEffect;

    private static readonly SortEntryAscending<CoinNew_Base> s_byX = new();

    protected override void Awake()
    {
        // Created when the driver activates the layout, before its start routine raises the tutorial's end.
        Finder.FindFirst<LevelManagerLoadLevel>()?.OnTeachingEnd.Add(StartCoinEffects);
    }

    public void StartCoinEffects()
    {
        if (m_coins.Count > 0 && m_coinEffect != null)
        {
            StartRoutine(CoinEffectRoutine());
        }
    }

    private IEnumerator CoinEffectRoutine()
    {
        for (int i = 0; i < m_coins.Count; i++)
        {
            CoinNew_Base coin = m_coins[i];
            if (Exists(coin) && m_coinEffect != null)
            {
                GameObject glow = Instantiate(m_coinEffect, coin.Transform, keepWorld: true);
                glow.Transform.LocalPosition = Vector3.Zero;
                glow.Transform.LocalScale = Vector3.One;
                coin._particle = glow;
            }
            if ((i + 1) % CoinEffectBatch == 0 || i == m_coins.Count - 1)
            {
                yield return Wait.Seconds(CoinEffectPause);
            }
        }
    }

    /// <summary>The other sliceable props closer than <see cref="m_distance"/> to the prop.</summary>
    public List<MySliceProp> FindNearSliceProps(MySliceProp prop)
    {
        var near = new List<MySliceProp>();
        Vector3 at = prop.Transform.Position;
        foreach (MySliceProp other in m_arraySliceProp)
        {
            if (other != prop && Vector3.Distance(other.Transform.Position, at) < m_distance)
            {
                near.Add(other);
            }
        }
        return near;
    }

    /// <summary>
    /// Groups the layout's neighbouring sliceable props, puts each member of a group on its own slicing layer and
    /// tells the ice blocks of a group about each other.
    /// </summary>
    public void GroupSliceProps()
    {
        m_arraySliceProp = GameObject.GetAllInChildren<MySliceProp>(activeOnly: false);
        m_arrayVisited.Clear();
        m_arrayGroup.Clear();
        foreach (MySliceProp prop in m_arraySliceProp)
        {
            if (m_arrayVisited.Contains(prop))
            {
                continue;
            }
            m_arrayVisited.Add(prop);
            List<MySliceProp> near = FindNearSliceProps(prop);
            if (near.Count > 0)
            {
                var group = new List<MySliceProp>();
                m_arrayGroup.Add(group);
                ExpandGroup(prop, near, group);
            }
        }
        foreach (List<MySliceProp> group in m_arrayGroup)
        {
            var blocks = new List<Interaction_Ice>();
            for (int i = 0; i < group.Count; i++)
            {
                MySliceProp member = group[i];
                member.SetSlicingLayer(i + 1);
                Transform? grandparent = member.Transform.Parent?.Parent;
                if (grandparent == null)
                {
                    continue;
                }
                App.Log(grandparent.GameObject.Name + GroupLogSeparator + grandparent.Position);
                if (grandparent.GameObject.GetInChildren<Interaction_Ice>(includeInactive: true) is { } ice)
                {
                    blocks.Add(ice);
                }
            }
            foreach (Interaction_Ice ice in blocks)
            {
                ice.m_neighbours = new List<Interaction_Ice>(blocks);
                ice.m_neighbours.Remove(ice);
            }
        }
    }

    /// <summary>Adds the prop and everything reachable from the frontier through near props to the group.</summary>
    public void ExpandGroup(MySliceProp prop, List<MySliceProp> frontier, List<MySliceProp> group)
    {
        group.Add(prop);
        for (int i = 0; i < frontier.Count; i++)
        {
            MySliceProp next = frontier[i];
            if (!m_arrayVisited.Contains(next))
            {
                m_arrayVisited.Add(next);
                List<MySliceProp> near = FindNearSliceProps(next);
                if (near.Count > 1)
                {
                    frontier.AddRange(near);
                }
            }
            if (!group.Contains(next))
            {
                group.Add(next);
            }
        }
    }

    /// <summary>Orders the coins from left to right, in the list and among their siblings.</summary>
    public void SortCoins()
    {
        var entries = new List<SortEntry<CoinNew_Base>>(m_coins.Count);
        foreach (CoinNew_Base coin in m_coins)
        {
            entries.Add(new SortEntry<CoinNew_Base>(coin.Transform.Position.X, coin));
        }
        entries.Sort(s_byX);
        m_coins.Clear();
        for (int i = 0; i < entries.Count; i++)
        {
            m_coins.Add(entries[i].Item);
            entries[i].Item.Transform.SiblingIndex = i;
        }
    }
}
