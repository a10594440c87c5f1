using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>A menu scene's back-key stack: with nothing on it, the back key leads to the given scene.</summary>
internal static class MapBackKey
{
    public static void Add(GameObject owner, string backScene)
    {
    }
}
