/*
 * On a hit, stops the robot, loops its damage animation and hands it to a Click_Electric shell
 * whose tap frees it later, while the spent bullet leaves its explosion behind and retires.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>A spark shot: the robot it hits stands buzzing in an electric shell until the child taps it.</summary>
public class BulletNew_Electric : TurretBullet
{
    public GameObject? go_Click_Electric;

    public override void OnHit()
    {
        base.OnHit();
        ShakeOnHit();
        // OnPlayerEnter stores the robot before it calls OnHit; without one the bullet still
        // explodes and retires.
        PlayerRoleNew? robot = targetPlayer;
        if (robot != null)
        {
            robot.SetPlayerState(PlayerStateNew.AbnormalState);
            robot.playerState_abnormal = PlayerAbnormalState.Electric_Bullet;
            if (robot.selfRigid != null)
            {
                robot.selfRigid.Velocity = Vector2.Zero;
            }
            robot.moveVelocity_horizontal = 0f;
            robot.skeletonAnimation?.AnimationState?.SetAnimation(0, PlayerRoleNew.AnimDamage, true);
            robot.canBeAttacked = false;
        }
        Explode();
        if (robot != null && go_Click_Electric != null)
        {
            GameObject shell = Instantiate(go_Click_Electric, robot.trans_ElectricPos ?? robot.Transform, keepWorld: true);
            shell.Transform.LocalPosition = Vector3.Zero;
            // Attach comes before SetActive, so with an inactive prefab the shell knows its robot
            // before OnEnable binds the tap.
            shell.Get<Click_Electric>()?.Attach(robot);
            shell.SetActive(true);
        }
        Retire();
    }
}
