namespace RoboIslands.Game.Foundation;

/// <summary>What the bootstrap asks of the platform: its kind and the preferences store.</summary>
internal static class AppPlatform
{
    public static bool IsPhone => false;

    public static bool HasPreference(string key) => false;

    public static void SetPreference(string key, string value)
    {
    }
}
