using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using NVector2 = System.Numerics.Vector2;

namespace RoboIslands.Engine.Physics;

/// <summary>Conversions at the edge of the physics library, whose own vector type stays out of every public signature.</summary>
internal static class AetherConvert
{
    public static NVector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);

    public static AVector2 ToAether(this NVector2 v) => new(v.X, v.Y);

    /// <summary>The tight world box of one child of a fixture, from its body's current pose (the fixture's own box can be stale).</summary>
    public static AABB WorldBox(this Fixture f, int child)
    {
        f.Body.GetTransform(out nkast.Aether.Physics2D.Common.Transform xf);
        f.Shape.ComputeAABB(out AABB box, ref xf, child);
        return box;
    }
}
