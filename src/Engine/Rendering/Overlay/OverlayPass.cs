namespace RoboIslands.Engine.Rendering;

/// <summary>The two overlay passes of every frame, in this order.</summary>
public enum OverlayPass
{
    /// <summary>Input is handled here: buttons report their clicks, scroll views move.</summary>
    Layout,
    /// <summary>Drawing calls add to the render list here.</summary>
    Draw,
}
