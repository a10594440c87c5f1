using System.Numerics;

namespace RoboIslands.Engine.Gui;

/// <summary>A ray from an event camera through a screen point, in world space.</summary>
public readonly record struct PointerRay(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane through <paramref name="point"/> with this normal; false when parallel or behind.</summary>
    public bool IntersectPlane(Vector3 normal, Vector3 point, out Vector3 hit)
    {
        hit = default;
        float denominator = Vector3.Dot(normal, Direction);
        if (MathF.Abs(denominator) < 1e-6f)
        {
            return false;
        }
        float distance = Vector3.Dot(normal, point - Origin) / denominator;
        if (distance < 0f)
        {
            return false;
        }
        hit = GetPoint(distance);
        return true;
    }
}
