/*
 * Turns off the camera controller's vertical follow and sets its horizontal smoothness when a
 * collider with the player tag enters; leaving does nothing, so both settings stay until other
 * code changes them.
 */
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Play;

/// <summary>Stops the camera following the robot up and down; fires on every entry.</summary>
public class ResetCamera_Start : Behaviour, ITriggerListener
{
    public const float HorizontalSmoothness = 0.15f;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag(LevelNames.PlayerTag) || CameraController.Instance is not { } controller)
        {
            return;
        }
        controller.FollowVertically = false;
        controller.HorizontalFollowSmoothness = HorizontalSmoothness;
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
