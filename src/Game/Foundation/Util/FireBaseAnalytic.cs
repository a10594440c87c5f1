namespace RoboIslands.Game.Foundation;

/// <summary>The analytics hooks the game calls; this build sends nothing anywhere.</summary>
public static class FireBaseAnalytic
{
    public static void LogEvent(string name)
    {
    }

    public static void LogEvent(string name, string parameter)
    {
    }

    public static void LogEvent(string name, string parameter, string value)
    {
    }
}
