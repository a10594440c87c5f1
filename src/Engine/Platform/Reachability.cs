/*
 * Reads network reachability from the current host's service, installing a FakeReachability if
 * none is set.
 */
namespace RoboIslands.Engine.Platform;

/// <summary>The current host's network reachability.</summary>
public static class Reachability
{
    public static IReachability Source => Services.Get<IReachability>(() => new FakeReachability());

    public static NetworkReachability Current => Source.Current;
}
