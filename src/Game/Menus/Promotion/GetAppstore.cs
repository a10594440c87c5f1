using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>Whether the store account's country is China; nothing in the game writes the code yet.</summary>
public static class GetAppstore
{
    public static string CountryCode = string.Empty;

    public static bool IsChine()
    {
        App.Log("current CountryCode show : " + CountryCode);
        return CountryCode == "CHN" || CountryCode == "CN";
    }
}
