using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>An ice shot: it freezes an attackable robot in a block of ice, and passes any other by.</summary>
public class Bullet_Enemy_Frozen : Bullet_Enemy
{
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (CatchRobot(other) is { } role)
        {
            FirstGenContact.PlaySound(AudioNames.IceTrapped);
            role.EnterFrozen(-1f);
        }
    }
}
