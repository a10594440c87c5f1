using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Objects;

/// <summary>
/// Chooses, when the boss scene is made, between the island's first-visit cut-scene and the fight: it wakes one of
/// its two lists of objects, which the scene keeps asleep until then.
/// </summary>
public class BossManager : Behaviour
{
    public int m_islandIndex;
    public List<GameObject> m_arrayPerformance = new();
    public List<GameObject> m_arrayBoss = new();

    protected override void Awake()
    {
        if (GameData.IsIslandFirstVisit(m_islandIndex))
        {
            // Marked first: leaving during the cut-scene must not show it again.
            GameData.MarkIslandVisited(m_islandIndex);
            Activate(m_arrayPerformance);
        }
        else
        {
            Activate(m_arrayBoss);
        }
    }

    private static void Activate(List<GameObject> objects)
    {
        foreach (GameObject go in objects)
        {
            go.SetActive(true);
        }
    }
}
