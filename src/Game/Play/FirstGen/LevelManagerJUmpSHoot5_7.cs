using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Play;

/// <summary>The bridge level's manager: its crawling enemy passes through its wall.</summary>
public class LevelManagerJUmpSHoot5_7 : LevelManager_Base
{
    public Collider2D? enemyCollider;
    public Collider2D? wallCollider;

    protected override void SetUp()
    {
        base.SetUp();
        if (enemyCollider != null && wallCollider != null)
        {
            Physics2D.IgnoreCollision(enemyCollider, wallCollider);
        }
    }
}
