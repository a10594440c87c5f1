/*
 * Converts between Euler degrees and quaternions and builds the rotation between two directions.
 * ToQuaternion and FromQuaternion must agree on the axis order, since the second undoes the matrix
 * of the first. Angles read back go through Wrap, so -30 returns as 330.
 */
using System.Numerics;

namespace RoboIslands.Engine.Core;

/// <summary>Euler angles in degrees, applied z first, then x, then y; read back in [0, 360).</summary>
public static class Rotations
{
    private const double SnapDegrees = 1e-4;

    public static Quaternion ToQuaternion(Vector3 eulerDegrees)
    {
        Quaternion qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, eulerDegrees.X * Mathf.Deg2Rad);
        Quaternion qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, eulerDegrees.Y * Mathf.Deg2Rad);
        Quaternion qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, eulerDegrees.Z * Mathf.Deg2Rad);
        // The right-hand factor acts first, so this product turns about z, then x, then y.
        return Quaternion.Normalize(qy * qx * qz);
    }

    public static Quaternion FromZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Mathf.Deg2Rad);

    public static Vector3 FromQuaternion(Quaternion q)
    {
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        // Matrix element equal to minus the sine of the x angle: x = 30 gives -0.5, and Asin(0.5)
        // gives 30 back.
        double m12 = 2 * (y * z - w * x);
        double ex, ey, ez;
        if (Math.Abs(m12) < 0.9999999)
        {
            ex = Math.Asin(-m12);
            ey = Math.Atan2(2 * (x * z + w * y), 1 - 2 * (x * x + y * y));
            ez = Math.Atan2(2 * (x * y + w * z), 1 - 2 * (x * x + z * z));
        }
        else
        {
            // Looking straight up or down: z folds into y.
            ex = m12 < 0 ? Math.PI / 2 : -Math.PI / 2;
            ey = Math.Atan2(-(2 * (x * z - w * y)), 1 - 2 * (y * y + z * z));
            ez = 0;
        }
        return new Vector3(Wrap(ex), Wrap(ey), Wrap(ez));
    }

    /// <summary>The rotation that turns <paramref name="from"/> onto <paramref name="to"/>; a half turn about z when they are opposite.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 a = Mathf.Normalize(from);
        Vector3 b = Mathf.Normalize(to);
        if (a == Vector3.Zero || b == Vector3.Zero)
        {
            return Quaternion.Identity;
        }
        float dot = Math.Clamp(Vector3.Dot(a, b), -1f, 1f);
        if (dot > 0.999999f)
        {
            return Quaternion.Identity;
        }
        if (dot < -0.999999f)
        {
            // Opposite directions have no cross product to use as an axis. Take z, or x if a lies
            // close to z, and remove the part along a to make it perpendicular.
            Vector3 axis = MathF.Abs(a.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
            axis = Mathf.Normalize(axis - a * Vector3.Dot(axis, a));
            return Quaternion.CreateFromAxisAngle(axis, MathF.PI);
        }
        Vector3 cross = Vector3.Cross(a, b);
        // Normalising (cross, 1 + dot) yields the half-angle quaternion without trigonometry: x
        // onto y gives (0, 0, 1, 1), a quarter turn about z.
        return Quaternion.Normalize(new Quaternion(cross, 1f + dot));
    }

    private static float Wrap(double radians)
    {
        double degrees = radians * (180.0 / Math.PI);
        degrees %= 360.0;
        if (degrees < 0)
        {
            degrees += 360.0;
        }
        // Rounding noise on either side of zero becomes exactly 0, so 359.99999 does not read as
        // almost a full turn.
        if (degrees < SnapDegrees || 360.0 - degrees < SnapDegrees)
        {
            degrees = 0;
        }
        return (float)degrees;
    }
}
