using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Game.Menus;

/// <summary>A rating component that no edition uses: it reads the network's reachability when it starts and leaves it at that.</summary>
public class AppleRateInApp : Behaviour
{
    public const string AppleRateInAppKey = "AppleRateInApp";

    public static int GetAppleRateInApp() => Preferences.GetInt(AppleRateInAppKey, 0);

    public static void SetAppleRateInApp(int value)
    {
        Preferences.SetInt(AppleRateInAppKey, value);
        Preferences.Save();
    }

    protected override void Start() => _ = Reachability.Current;
}
