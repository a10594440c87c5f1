using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Story;

/// <summary>A reward zone behind a level object: the robot passing it pays the object's reward once.</summary>
public class EncourageSystem_Right : Behaviour, ITriggerListener
{
    public Action? OnEnter;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Player") || OnEnter == null)
        {
            return;
        }
        OnEnter();
        OnEnter = null;
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
