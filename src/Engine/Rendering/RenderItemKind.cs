namespace RoboIslands.Engine.Rendering;

public enum RenderItemKind
{
    Sprite,
    Mesh,
    Line,
    Particles,
    Text,
    /// <summary>A textured or plain rectangle of the GUI or the overlay.</summary>
    Quad,
}
