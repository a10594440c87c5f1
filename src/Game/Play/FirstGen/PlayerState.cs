namespace RoboIslands.Game.Play;

/// <summary>The first-generation robot's state, set and tested by its level's objects and enemies too.</summary>
public enum PlayerState
{
    Run_Normal = 0,
    OnHIt_Fly = 1,
    OnHit_Down = 2,
    Jump = 3,
    Bubble = 4,
    Frozen = 5,
    LandMine = 6,
    Electromagnetic = 7,
    Dash = 8,
    SlantSpring = 9,
    VerticalSpring = 10,
    AccelerateDoor = 11,
    Electric = 12,
}
