using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

/// <summary>Loops a boss scene's flat ground under the running robot.</summary>
public class SceneLoopTrigger : Behaviour
{
    /// <summary>Starts looping around the robot.</summary>
    public void StartLoop(GameObject player)
    {
    }
}
