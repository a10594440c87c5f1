namespace RoboIslands.Game.Play;

/// <summary>A change of the robot's health: new minus old (never 0 when raised).</summary>
public sealed class HealthChangedEventArgs : EventArgs
{
    public HealthChangedEventArgs(int delta) => this.delta = delta;

    public readonly int delta;
}
