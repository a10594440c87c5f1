using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>A bubble shot: it closes a bubble round an attackable robot, and passes any other by.</summary>
public class Bullet_Enemy_Bubble : Bullet_Enemy
{
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (CatchRobot(other) is { } role)
        {
            FirstGenContact.PlaySound(AudioNames.BubbleTrapped);
            role.EnterBubble();
        }
    }
}
