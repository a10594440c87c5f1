using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>A spark shot: like the bubble shot, it lifts an attackable robot away in a bubble.</summary>
public class Bullet_Enemy_Electric : Bullet_Enemy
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
