using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>Makes a skeleton on the map draw its posed pictures.</summary>
internal static class MapSkeletonDrawing
{
    public static void Add(GameObject rig)
    {
    }
}
