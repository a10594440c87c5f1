namespace RoboIslands.Game.Play;

/// <summary>The level's life cycle, read by the robot, the input, hazards and the settlement screen.</summary>
public enum LevelState
{
    none = 0,
    init = 10,
    start = 20,
    cameraEnd = 30,
    playerEnd = 40,
    canClickReturn = 50,
    canClickReturn_Lose = 60,
    changeLevel = 100,
    clickBackButtonAndPause = 200,
}
