using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>Values that override a renderer's material for that renderer only; a renderer keeps a copy of the block it is given.</summary>
public sealed class MaterialPropertyBlock : MaterialProperties
{
    public bool IsEmpty => m_properties.IsEmpty;

    public void Clear() => m_properties.Clear();
}
