using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>The robot's shot at the boss: the robot flies <see cref="moveTrans"/> through the boss's hit point.</summary>
public class BulletNew_Player_Base : Behaviour
{
    /// <summary>The moving part of the shot.</summary>
    public Transform? moveTrans;

    /// <summary>Flight speed in units per second.</summary>
    public float moveSpeed = 10f;
}
