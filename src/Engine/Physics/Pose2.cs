using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Physics;

/// <summary>A rigid placement in the xy plane: position and angle in radians.</summary>
internal readonly record struct Pose2(Vector2 Position, float Angle)
{
    public static Pose2 Of(Transform t)
    {
        Vector3 p = t.Position;
        Vector3 right = t.TransformDirection(Vector3.UnitX);
        return new Pose2(new Vector2(p.X, p.Y), MathF.Atan2(right.Y, right.X));
    }

    public bool NearlyEquals(Pose2 other, float epsilon = 1e-6f) =>
        Vector2.DistanceSquared(Position, other.Position) <= epsilon * epsilon && MathF.Abs(AngleDelta(Angle, other.Angle)) <= epsilon;

    /// <summary>The signed smallest difference b - a, in (-π, π].</summary>
    public static float AngleDelta(float a, float b)
    {
        float d = (b - a) % (2f * MathF.PI);
        if (d > MathF.PI)
        {
            d -= 2f * MathF.PI;
        }
        else if (d <= -MathF.PI)
        {
            d += 2f * MathF.PI;
        }
        return d;
    }
}
