using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>Spikes on the ground: every touch slows the robot, makes it blink and knocks coins out of it.</summary>
public class GroundSpike : Behaviour, ITriggerListener
{
    public const float AnimTimeScale = 0.7f;
    public const float FlashInterval = 0.1f;

    public float slowDownDuration = 2f;
    public float targetSpeed = 3f;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other) || FirstGenContact.Robot(other) is not { } role)
        {
            return;
        }
        role.SlowDown(targetSpeed, slowDownDuration, AnimTimeScale);
        role.Flash(slowDownDuration, FlashInterval);
        role.StartInvincible(slowDownDuration);
        role.DropCoins();
        FirstGenContact.PlaySound(AudioNames.PlayerBump);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
