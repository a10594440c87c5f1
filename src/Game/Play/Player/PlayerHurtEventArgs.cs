namespace RoboIslands.Game.Play;

/// <summary>One hurt of the robot, made for each raise.</summary>
public sealed class PlayerHurtEventArgs : EventArgs
{
    public PlayerHurtEventArgs(int damage) => this.damage = damage;

    public readonly int damage;
}
