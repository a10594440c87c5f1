using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>A lift: the robot stands still on its board while it rises to the top, then runs on with its jump back.</summary>
public class InterAction_Lift : Behaviour, ITriggerListener
{
    public LevelManager_Base? levelManager;
    public Transform? boardTrans;
    public Transform? targetTrans;
    public Collider2D? selfCollider;
    public float moveDuration = 1f;

    protected override void OnEnable() => levelManager ??= FirstGenContact.FindLevelManager();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other))
        {
            return;
        }
        FirstGenContact.SwitchOff(selfCollider);
        PlayerRole? role = FirstGenContact.Robot(other);
        if (role == null || boardTrans == null)
        {
            return;
        }
        role.playerState = PlayerState.Frozen;
        role.RefreshAnimation();
        // The board carries the robot as its child: its own body would keep it where physics puts it.
        if (role.selfRigid != null)
        {
            role.selfRigid.Simulated = false;
        }
        role.Transform.SetParent(boardTrans, keepWorld: true);
        FirstGenContact.PlaySound(AudioNames.ItemDefault);
        float top = targetTrans != null ? targetTrans.Position.Y : boardTrans.Position.Y;
        Tween.MoveY(boardTrans, top, moveDuration).SetEase(Ease.Linear).OnComplete(() => Release(role));
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    private void Release(PlayerRole role)
    {
        if (!Exists(role))
        {
            return;
        }
        role.Transform.SetParent(null, keepWorld: true);
        if (role.selfRigid != null)
        {
            role.selfRigid.Simulated = true;
        }
        role.playerState = PlayerState.Run_Normal;
        if (FirstGenContact.JumpButtonOf(levelManager) is { } button)
        {
            button.canJump = true;
        }
        role.RefreshAnimation();
    }
}
