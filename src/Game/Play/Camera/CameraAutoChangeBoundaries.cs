using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

/// <summary>The level camera's boundaries that follow the ground under the robot.</summary>
public class CameraAutoChangeBoundaries : Behaviour
{
    /// <summary>Starts the boundaries afresh at the robot's spawn point.</summary>
    public void ResetAt(Vector3 position, LevelManagerLoadLevel levelManager)
    {
    }
}
