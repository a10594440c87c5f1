/*
 * Ends the camera's vertical following and glides it to a fixed height when the robot first
 * touches the zone. Spend gates the contact through m_isFirst, and the collider goes off before
 * the camera is looked up, so a scene without a CameraController simply ends there.
 */
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>Fixes the camera's height: it glides to <see cref="targetHeight"/> and stops following the robot's jumps.</summary>
public class Interaction_CameraHeightLimit : Behaviour, IPlayerTrigger
{
    public Collider2D? selfCollider;
    public float targetHeight;
    public float duration = 1f;
    public bool m_isFirst = true;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        LevelObjectContact.SwitchOff(selfCollider);
        if (CameraController.Instance is not { } controller)
        {
            return;
        }
        // Following stops before the tween starts, otherwise both would set the camera's height.
        controller.FollowVertically = false;
        Tween.MoveY(controller.Transform, targetHeight, duration).SetEase(Ease.InOutSine);
    }
}
