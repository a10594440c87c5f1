using System.Numerics;

namespace RoboIslands.Engine.Rendering;

/// <summary>The four corners of a box's xy face at its centre depth, without allocating.</summary>
internal readonly struct BoxCorners
{
    private readonly Bounds m_bounds;

    public BoxCorners(Bounds bounds)
    {
        m_bounds = bounds;
    }

    public Vector3 this[int i]
    {
        get
        {
            float z = m_bounds.Center.Z;
            return i switch
            {
                0 => new Vector3(m_bounds.Min.X, m_bounds.Min.Y, z),
                1 => new Vector3(m_bounds.Max.X, m_bounds.Min.Y, z),
                2 => new Vector3(m_bounds.Max.X, m_bounds.Max.Y, z),
                _ => new Vector3(m_bounds.Min.X, m_bounds.Max.Y, z),
            };
        }
    }
}
