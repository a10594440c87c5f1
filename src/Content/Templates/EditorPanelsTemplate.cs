using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>The level editor's property panels: the common panel docked on the left, each piece's own on the right.</summary>
public static class EditorPanelsTemplate
{
    public static void Build(GameObject root)
    {
    }
}
