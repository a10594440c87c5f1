using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>A wall for walking enemies: one that reaches it is switched off.</summary>
public class DestroyMoveEnemy : Behaviour, ITriggerListener
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag(LevelNames.EnemyTag))
        {
            other.GameObject.SetActive(false);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
