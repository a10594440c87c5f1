namespace RoboIslands.Game.Play;

/// <summary>The phase of a jump, shared by both robot generations.</summary>
public enum JumpState
{
    JumpState_StartJump = 0,
    JumpState_InAir = 1,
    JumpState_StartFall = 2,
    JumpState_End = 3,
    JumpState_Suspend = 4,
}
