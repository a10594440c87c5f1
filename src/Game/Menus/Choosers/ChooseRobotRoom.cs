using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Menus;

/// <summary>One of the chooser's four rooms and the robot last placed in it.</summary>
public class ChooseRobotRoom : Component
{
    public GameObject? m_room;
    public int m_roomIndex;
    public GameObject? m_curRobot;
}
