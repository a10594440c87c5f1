namespace RoboIslands.Engine.Core;

/// <summary>Facts about the running engine.</summary>
public static class EngineInfo
{
    /// <summary>
    /// True only while a scene is being authored; the game never sets it, tests of authoring tools do. False in
    /// every new host.
    /// </summary>
    public static bool IsAuthoring
    {
        get => EngineState.Current.IsAuthoring;
        set => EngineState.Current.IsAuthoring = value;
    }
}
