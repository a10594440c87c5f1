using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>A land mine: every step on it stops the robot in sticky goo until the child taps it.</summary>
public class Interaction_LandMine : Behaviour, ITriggerListener
{
    public Explode_LandMine? explode_LandMine;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other))
        {
            return;
        }
        PlayerRole? role = FirstGenContact.Robot(other);
        role?.EnterLandMine();
        if (explode_LandMine != null && Exists(explode_LandMine))
        {
            explode_LandMine.Explode(role);
            FirstGenContact.PlaySound(AudioNames.BubbleTrapped);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
