namespace RoboIslands.Engine.Gui;

/// <summary>A component that places objects from the screen or its parent's rectangle; run before hit tests and before drawing.</summary>
public interface ILayoutElement
{
    void ApplyLayout();
}
