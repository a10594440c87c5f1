using System.Net.NetworkInformation;

namespace RoboIslands.Engine.Platform;

/// <summary>A desktop has no carrier: any usable network interface counts as the local network.</summary>
public sealed class DesktopReachability : IReachability
{
    public NetworkReachability Current => NetworkInterface.GetIsNetworkAvailable()
        ? NetworkReachability.ReachableViaLocalAreaNetwork
        : NetworkReachability.NotReachable;
}
