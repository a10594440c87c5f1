namespace RoboIslands.Engine.Gui;

/// <summary>What a scroll view does beyond the finger: nothing, coast, or coast and pull past the edges with an elastic give.</summary>
public enum ScrollDragEffect
{
    None,
    Momentum,
    MomentumAndSpring,
}
