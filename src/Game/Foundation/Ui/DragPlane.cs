using System.Numerics;

namespace RoboIslands.Game.Foundation;

/// <summary>The plane a touch is projected on during one press: a normal and a point it passes through.</summary>
public readonly record struct DragPlane(Vector3 Normal, Vector3 Point)
{
    /// <summary>Where the ray meets the plane; false when it runs along the plane or the plane lies behind it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out Vector3 hit)
    {
        hit = default;
        float denominator = Vector3.Dot(Normal, direction);
        if (MathF.Abs(denominator) < 1e-6f)
        {
            return false;
        }
        float distance = Vector3.Dot(Normal, Point - origin) / denominator;
        if (distance < 0f || !float.IsFinite(distance))
        {
            return false;
        }
        hit = origin + direction * distance;
        return true;
    }
}
