using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.CameraControl;

/// <summary>
/// An area that sets the controller's top and bottom boundaries when the followed point enters it. The area is the
/// transform's local scale (x by y) around its position; it needs no collider. On entry, each side with its use flag
/// is switched on (starting from the current view edge when it was off) and moves to this object's y plus its
/// distance over <see cref="TransitionDuration"/>; a side without its flag is switched off.
/// </summary>
public sealed class TriggerBoundaries : Component
{
    public bool UseTopBoundary = true;

    /// <summary>Distance of the top boundary from this object's y.</summary>
    public float TopBoundary = 10f;

    public bool UseBottomBoundary = true;

    /// <summary>Distance of the bottom boundary from this object's y (negative below).</summary>
    public float BottomBoundary = -10f;

    /// <summary>Seconds of scaled time the boundaries take to reach their new values.</summary>
    public float TransitionDuration = 0.5f;

    internal bool m_pointInside;

    /// <summary>True when the point lies inside the area (edges included).</summary>
    public bool Contains(Vector2 point)
    {
        Vector3 centre = Transform.Position;
        Vector3 size = Transform.LocalScale;
        return MathF.Abs(point.X - centre.X) <= MathF.Abs(size.X) * 0.5f
            && MathF.Abs(point.Y - centre.Y) <= MathF.Abs(size.Y) * 0.5f;
    }

    protected internal override void OnEnable()
    {
        m_pointInside = false;
        CameraControlState.Current.Triggers.Add(this);
    }

    protected internal override void OnDisable() => CameraControlState.Current.Triggers.Remove(this);
}
