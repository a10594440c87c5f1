namespace RoboIslands.Game.Play;

/// <summary>The robot's state; the values are stored and compared by other parts.</summary>
public enum PlayerStateNew
{
    Run = 100,
    Jump = 200,
    Dash = 300,
    Idle = 400,
    Portal = 700,
    Slide = 800,
    Climb = 900,
    AbnormalState = 1000,
}
