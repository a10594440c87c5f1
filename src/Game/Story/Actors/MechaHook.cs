using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Story;

/// <summary>
/// Pins the hook end of a rope to a moving control point. It sits on the rope's hook end, disabled until a node
/// fires the rope; late, so the point's tween of this frame is already applied.
/// </summary>
public class MechaHook : Behaviour, ILateUpdate
{
    /// <summary>The control point the hook end follows.</summary>
    public Transform? target;

    /// <summary>Where the control point belongs, for reeling the hook back.</summary>
    public Transform? original;

    public void LateUpdate()
    {
        if (target != null)
        {
            Transform.Position = target.Position;
        }
    }
}
