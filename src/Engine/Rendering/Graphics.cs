namespace RoboIslands.Engine.Rendering;

/// <summary>The frame's drawing as a whole: the render list the backend draws and the passes other areas add to.</summary>
public static class Graphics
{
    /// <summary>The list built by the last frame; complete after <c>Host.Step</c> returns.</summary>
    public static RenderList RenderList => RenderState.Current.List;

    /// <summary>Adds a source of GUI items, drawn after the world and before the overlay.</summary>
    public static void AddGuiContributor(IRenderContributor contributor)
    {
        List<IRenderContributor> list = RenderState.Current.GuiContributors;
        if (!list.Contains(contributor))
        {
            list.Add(contributor);
        }
    }

    public static void RemoveGuiContributor(IRenderContributor contributor) => RenderState.Current.GuiContributors.Remove(contributor);

    /// <summary>Frees the GPU copies of textures that no live renderer, texture user or loaded resource refers to.</summary>
    public static void UnloadUnusedTextures() => TextureSweep.Run();
}
