using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Game.Tools;

/// <summary>An author's tool: puts its object a fixed height above the ground below it.</summary>
public class MyTool_ResetPosY : Behaviour
{
    public float m_distance = 7f;

    /// <summary>Editing action; with no ground below, the object stays where it is.</summary>
    public void ResetPosY()
    {
        if (GroundRay.Down(Transform.Position, GroundRay.GroundMask, out RaycastHit2D hit))
        {
            GroundRay.StandAbove(Transform, hit, m_distance);
        }
    }
}
