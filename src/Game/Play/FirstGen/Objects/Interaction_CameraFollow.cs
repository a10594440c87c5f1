/*
 * Switches the camera's vertical following on one contact, after which its collider is off. With
 * allowFollow and needJump it only leaves a flag on the robot; with allowFollow alone it starts
 * following and eases the smoothness to zero; otherwise it cancels both. The ramp runs under a
 * tween id shared through PlayerRole, so another switch can stop it.
 */
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Play;

/// <summary>A switch for the camera's vertical following: on at the robot's next jump, on at once, or off.</summary>
public class Interaction_CameraFollow : Behaviour, ITriggerListener
{
    public const float StartSmoothness = 0.35f;
    public const float TweenFrom = 0.15f;
    public const float TweenSeconds = 0.5f;

    public bool allowFollow = true;
    public bool needJump;

    /// <summary>
    /// Holds the ramp's current value, which the tween reads instead of the camera's own.
    /// </summary>
    private float m_smoothness;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other))
        {
            return;
        }
        FirstGenContact.SwitchOff(GameObject.Get<Collider2D>());
        PlayerRole? role = FirstGenContact.Robot(other);
        CameraController? camera = CameraController.Instance;
        if (allowFollow && needJump)
        {
            if (role != null)
            {
                role.needCameraFollow = true;
            }
            return;
        }
        if (allowFollow)
        {
            if (camera == null)
            {
                return;
            }
            camera.VerticalFollowSmoothness = StartSmoothness;
            // The ramp therefore runs from 0.15 to 0, even though the camera has just been set to
            // 0.35.
            m_smoothness = TweenFrom;
            Tween.To(this, () => m_smoothness, SetSmoothness, 0f, TweenSeconds).SetId(PlayerRole.VistacamTweenId);
            camera.FollowVertically = true;
            return;
        }
        if (role != null)
        {
            // Withdraws a request that an earlier needJump switch may have left waiting.
            role.needCameraFollow = false;
        }
        // Killed before the reset below, or a running ramp would overwrite the zero.
        Tween.Kill(PlayerRole.VistacamTweenId);
        if (camera != null)
        {
            camera.VerticalFollowSmoothness = 0f;
            camera.FollowVertically = false;
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    private void SetSmoothness(float value)
    {
        m_smoothness = value;
        if (CameraController.Instance is { } camera)
        {
            camera.VerticalFollowSmoothness = value;
        }
    }
}
