namespace RoboIslands.Engine.Platform;

/// <summary>Reports the network's reachability, read fresh each time it is asked.</summary>
public interface IReachability
{
    NetworkReachability Current { get; }
}
