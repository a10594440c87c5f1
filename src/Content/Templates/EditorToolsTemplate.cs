using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>The level editor's tool buttons: the palette of pieces and the start-marker button.</summary>
public static class EditorToolsTemplate
{
    public static void Build(GameObject root)
    {
    }
}
