using RoboIslands.Engine.Physics;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Tools;

/// <summary>The piece around a walking enemy: a layout gives the enemy its speed and the pace of its crawl.</summary>
public class EditPrefab_MoveLeftRobot : EditPrefab
{
    public EnemyNew_AutoMoveLeft? _enemy;
    public float moveSpeedX;
    public float animScale;

    // The piece binds only its click and leaves the enemy's colliders as they are.
    protected override void Start()
    {
    }

    public override void ResetPrefab()
    {
        if (GameObject.Get<Collider2D>() is { } own)
        {
            own.Enabled = false;
        }
        Enabled = false;
    }

    public override void InitByJson(Json_EditPrefab record)
    {
        base.InitByJson(record);
        moveSpeedX = (float)record.moveSpeedX;
        animScale = (float)record.animScale;
        if (_enemy != null)
        {
            _enemy.moveSpeedX = moveSpeedX;
            _enemy.animScale = animScale;
        }
    }
}
