namespace RoboIslands.Game.Play;

/// <summary>Who holds the robot while it is in <see cref="PlayerStateNew.AbnormalState"/>.</summary>
public enum PlayerAbnormalState
{
    none = 0,
    SlantSpring = 100,
    VerticalSpring = 200,
    AccelerateDoor = 300,
    Bubble_Bullet = 400,
    Electric_Bullet = 500,
    Ice_Bullet = 600,
}
