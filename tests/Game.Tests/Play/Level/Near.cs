using System.Numerics;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>Numbers and points equal within a tolerance, for the level's physics-driven positions and timings.</summary>
internal sealed class Near : IEqualityComparer<float>, IEqualityComparer<Vector3>
{
    private readonly float m_tolerance;

    public Near(float tolerance = 0.01f) => m_tolerance = tolerance;

    public bool Equals(float a, float b) => MathF.Abs(a - b) <= m_tolerance;

    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= m_tolerance;

    public int GetHashCode(float value) => 0;

    public int GetHashCode(Vector3 value) => 0;
}
