using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>The boss level's intro cut-scene; the robot binds its step sounds and poses to its moments.</summary>
public class BossManagerPerformance : Behaviour
{
    public Action? OnPlayerCreated;
    public Action? OnPlayerStartMove;
    public Action? OnPlayerStopMove;
    public Action? OnPlayerStarChase;
    public Action? OnPlayerEnd;
}
