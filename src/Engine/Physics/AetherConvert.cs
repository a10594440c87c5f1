using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using NVector2 = System.Numerics.Vector2;

namespace RoboIslands.Engine.Physics;

/// <summary>The physics library has its own vector type; these keep it out of every public signature.</summary>
internal static class AetherConvert
{
    public static NVector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);

    public static AVector2 ToAether(this NVector2 v) => new(v.X, v.Y);
}
