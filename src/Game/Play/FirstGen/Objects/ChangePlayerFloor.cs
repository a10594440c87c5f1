using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Play;

/// <summary>A floor marker: tells the robot which floor of the level it runs on now.</summary>
public class ChangePlayerFloor : Behaviour, ITriggerListener
{
    public int targetFloor;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other))
        {
            return;
        }
        if (FirstGenContact.Robot(other) is { } role)
        {
            role.curFloor = targetFloor;
        }
        GameObject.SetActive(false);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
