namespace RoboIslands.Game.Play;

/// <summary>What a crawling enemy is doing.</summary>
public enum EnemyMoveState
{
    EnemyState_Move = 0,
}
