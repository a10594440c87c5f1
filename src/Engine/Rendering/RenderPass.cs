namespace RoboIslands.Engine.Rendering;

/// <summary>The passes of a frame, drawn in this order.</summary>
public enum RenderPass
{
    /// <summary>Renderers seen by cameras, camera by camera in depth order.</summary>
    World,
    /// <summary>GUI widgets, by panel depth then widget depth.</summary>
    Gui,
    /// <summary>The immediate-mode overlay, in call order.</summary>
    Overlay,
}
