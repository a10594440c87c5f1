using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Tools;

/// <summary>The piece around a walking enemy: a layout gives the enemy its speed and the pace of its crawl.</summary>
public class EditPrefab_MoveLeftRobot : EditPrefab
{
    public EnemyNew_AutoMoveLeft? _enemy;
    public Panel_Information_MoveLeftRobot? panel;
    public float moveSpeedX;
    public float animScale;

    protected override Action ClickOnlyHandler => Select;

    public void Select() => panel = SelectAndShow(panel);

    public override void CancelSelect() => panel?.GameObject.SetActive(false);

    public override void ResetPrefab()
    {
        SwitchPickOff();
        Enabled = false;
    }

    public override void InitByJson(Json_EditPrefab record)
    {
        moveSpeedX = (float)record.moveSpeedX;
        animScale = (float)record.animScale;
        if (_enemy != null)
        {
            _enemy.moveSpeedX = moveSpeedX;
            _enemy.animScale = animScale;
        }
    }
}
