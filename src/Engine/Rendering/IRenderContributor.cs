namespace RoboIslands.Engine.Rendering;

/// <summary>An engine area that adds its own items to a pass of the render list each frame (the GUI toolkit adds its widgets).</summary>
public interface IRenderContributor
{
    /// <summary>Runs in the render phase, after the world was listed; add items with <see cref="RenderBuilder.Begin"/>.</summary>
    void AddItems(RenderBuilder builder);
}
