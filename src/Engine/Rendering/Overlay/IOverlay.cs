namespace RoboIslands.Engine.Rendering;

/// <summary>A component that draws with the immediate-mode <see cref="Overlay"/>.</summary>
public interface IOverlay
{
    /// <summary>Runs twice every frame after the GUI is listed, once per pass (layout, then draw), headless too.</summary>
    void OnOverlay(OverlayPass pass);
}
