namespace RoboIslands.Game.Play;

/// <summary>The mode of <see cref="CameraAutoChangeBoundaries"/>.</summary>
public enum CameraBoundaryState
{
    /// <summary>Probing; targets from the ground below the robot.</summary>
    cameraState1 = 0,

    /// <summary>Probing; targets from the ground below the robot (only through SetState).</summary>
    cameraState2 = 10,

    /// <summary>Probing; targets from the ground ahead (only through SetState).</summary>
    cameraState3 = 20,

    /// <summary>A step up over a gap in progress.</summary>
    camera5 = 50,

    /// <summary>A step down in progress.</summary>
    camera6 = 60,

    /// <summary>A step up in progress.</summary>
    camera7 = 70,

    /// <summary>A fixed band around a respawn portal.</summary>
    cameraPortal = 100,
}
