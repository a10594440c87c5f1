namespace RoboIslands.Game.Menus;

/// <summary>The robot chooser's state: input only in initComplete; changeLevel is final.</summary>
public enum ChooseRobotState
{
    none = 0,
    init = 10,
    initComplete = 20,
    changeLevel = 30,
}
