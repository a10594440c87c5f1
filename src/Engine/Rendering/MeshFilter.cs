using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>Holds the mesh its object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    [Serialized] private Mesh? m_mesh;

    public Mesh? Mesh { get => m_mesh; set => m_mesh = value; }
}
