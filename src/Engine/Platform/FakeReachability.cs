namespace RoboIslands.Engine.Platform;

/// <summary>A reachability that tests set; the default when no platform was installed (reachable by local network).</summary>
public sealed class FakeReachability : IReachability
{
    public NetworkReachability Current { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
}
