using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Tools;

/// <summary>The development scripts' one ray: straight down from a point, unlimited, on a layer mask.</summary>
internal static class GroundRay
{
    public const string GroundLayerName = "Ground";

    private static readonly RaycastHit2D[] s_hits = new RaycastHit2D[1];

    /// <summary>The mask of the layer "Ground".</summary>
    public static int GroundMask => Layers.GetMask(GroundLayerName);

    public static bool Down(Vector3 from, int layerMask, out RaycastHit2D hit)
    {
        if (Physics2D.Raycast(new Vector2(from.X, from.Y), -Vector2.UnitY, Physics2D.UnlimitedDistance, layerMask, s_hits) == 0)
        {
            hit = default;
            return false;
        }
        hit = s_hits[0];
        return true;
    }

    /// <summary>Moves the object up or down so that it stands <paramref name="distance"/> above the hit point.</summary>
    public static void StandAbove(Transform transform, in RaycastHit2D hit, float distance)
    {
        Vector3 p = transform.Position;
        transform.Position = new Vector3(p.X, hit.Point.Y + distance, p.Z);
    }
}
