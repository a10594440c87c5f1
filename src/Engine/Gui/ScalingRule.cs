namespace RoboIslands.Engine.Gui;

/// <summary>How a GUI root turns screen pixels into GUI units.</summary>
public enum ScalingRule
{
    /// <summary>The root is always <see cref="GuiRoot.ManualHeight"/> units high, whatever the screen.</summary>
    FixedHeight,
    /// <summary>The root is always <see cref="GuiRoot.ManualWidth"/> units wide.</summary>
    FixedWidth,
    /// <summary>A canvas laid out for a reference resolution, matched between its width and height.</summary>
    ReferenceResolution,
}
