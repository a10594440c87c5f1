namespace RoboIslands.Game.Play;

/// <summary>One heal of the robot, made for each raise.</summary>
public sealed class PlayerHealEventArgs : EventArgs
{
    public PlayerHealEventArgs(int amount) => this.amount = amount;

    public readonly int amount;
}
