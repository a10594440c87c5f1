using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

/// <summary>The in-level progress bar from the robot's start to the level's destination.</summary>
public class LoadingBar : Behaviour
{
    /// <summary>The level starts: the bar measures the robot's way to the destination from now on.</summary>
    public void StartTracking(Transform? destination, LevelManagerLoadLevel? levelManager)
    {
    }
}
