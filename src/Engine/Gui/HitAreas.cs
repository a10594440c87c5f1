/*
 * Tests one object for the raycaster by bringing the world point into local space once, so the
 * rectangle checks need not handle the object's rotation or scale.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Gui;

/// <summary>The touchable rectangles of a GUI object, in its local space: enabled box colliders and raycast-target widgets.</summary>
internal static class HitAreas
{
    public static bool Contains(GameObject go, Vector3 world, out Vector3 point)
    {
        Vector3 local = go.Transform.InverseTransformPoint(world);
        var p = new Vector2(local.X, local.Y);
        // Dropping local Z puts the point on the object's own plane; it is set on a miss too.
        point = go.Transform.TransformPoint(new Vector3(p, 0f));
        foreach (Component c in go.Components)
        {
            if (c is Widget { RaycastTarget: true } widget && widget.IsActiveAndEnabled && widget.ContainsLocal(p))
            {
                return true;
            }
            if (c is BoxCollider2D box && box.IsActiveAndEnabled)
            {
                // Edges count as inside, and a negative size acts as positive: size (-40, 20) at
                // offset (10, 0) covers x from -10 to 30.
                Vector2 half = Vector2.Abs(box.Size) * 0.5f;
                Vector2 d = Vector2.Abs(p - box.Offset);
                if (d.X <= half.X && d.Y <= half.Y)
                {
                    return true;
                }
            }
        }
        return false;
    }
}
