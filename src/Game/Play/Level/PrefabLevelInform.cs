using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

/// <summary>What the level driver needs to know about the layout it sits on the root of.</summary>
public class PrefabLevelInform : Behaviour
{
    public float m_camBottom;
    public float m_camLeft;
    public int m_coinSum;

    /// <summary>Distance under which two sliceable props belong to one group.</summary>
    public float m_distance = 5f;

    /// <summary>The level's destination marker, the far end of the progress bar.</summary>
    public Transform? m_transDestination;
}
