using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Play;

/// <summary>
/// The robot passing it sets its crawling enemies moving; an enemy that crawls into it vanishes there.
/// </summary>
public class EnemyInvokeTrigger : Behaviour, ITriggerListener
{
    public List<Enemy_Base> enemyArray = new();
    public float enemyMoveSpeed;

    public void OnTriggerEnter2D(Collider2D other)
    {
        GameObject go = other.GameObject;
        if (go.CompareTag(LevelNames.PlayerTag))
        {
            for (int i = 0; i < enemyArray.Count; i++)
            {
                if (enemyArray[i] != null)
                {
                    enemyArray[i].moveSpeed = enemyMoveSpeed;
                }
            }
        }
        else if (go.CompareTag(LevelNames.EnemyTag))
        {
            go.SetActive(false);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
