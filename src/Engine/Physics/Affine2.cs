using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Physics;

/// <summary>A 2D affine map (origin and the images of the unit axes): a transform's placement flattened to the xy plane.</summary>
internal readonly record struct Affine2(Vector2 Origin, Vector2 AxisX, Vector2 AxisY)
{
    public static readonly Affine2 Identity = new(Vector2.Zero, Vector2.UnitX, Vector2.UnitY);

    public float Determinant => AxisX.X * AxisY.Y - AxisX.Y * AxisY.X;

    public float MaxScale => MathF.Max(AxisX.Length(), AxisY.Length());

    public Vector2 Apply(Vector2 p) => Origin + AxisX * p.X + AxisY * p.Y;

    public static Affine2 Of(Transform t)
    {
        Vector3 o = t.TransformPoint(Vector3.Zero);
        Vector3 x = t.TransformPoint(Vector3.UnitX) - o;
        Vector3 y = t.TransformPoint(Vector3.UnitY) - o;
        return new Affine2(new Vector2(o.X, o.Y), new Vector2(x.X, x.Y), new Vector2(y.X, y.Y));
    }

    /// <summary>This map seen from a rigid pose (so that pose ∘ result = this).</summary>
    public Affine2 RelativeTo(Pose2 pose)
    {
        float c = MathF.Cos(-pose.Angle);
        float s = MathF.Sin(-pose.Angle);
        Vector2 Rotate(Vector2 v) => new(c * v.X - s * v.Y, s * v.X + c * v.Y);
        return new Affine2(Rotate(Origin - pose.Position), Rotate(AxisX), Rotate(AxisY));
    }

    public bool NearlyEquals(Affine2 other, float epsilon = 1e-5f) =>
        Vector2.DistanceSquared(Origin, other.Origin) <= epsilon * epsilon
        && Vector2.DistanceSquared(AxisX, other.AxisX) <= epsilon * epsilon
        && Vector2.DistanceSquared(AxisY, other.AxisY) <= epsilon * epsilon;
}
