using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>The level editor's screen controls, under the editor scene's GUI root: the property panels and the tool buttons.</summary>
public static class EditorCanvas
{
    // Built before the editor's controller, which takes the scene's first common panel when it is created.
    public static void Fill(GameObject root)
    {
        EditorPanelsTemplate.Build(root);
        EditorToolsTemplate.Build(root);
    }
}
