namespace RoboIslands.Engine.Core;

/// <summary>Facts about the running engine.</summary>
public static class EngineInfo
{
    /// <summary>True only inside an authoring tool; the game always runs with false.</summary>
    public static bool IsAuthoring => false;
}
