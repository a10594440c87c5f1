using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>An author's tool: the slope of the ground under its object, from two rays either side.</summary>
public class MyTool_GetAngle : Behaviour
{
    public const string AngleText = "角度为   ";
    public const string NoGroundText = "检测不到地面：  ";
    public const string NoLeftText = "左侧无";
    public const string NoRightText = "右侧无";

    public float m_leftOffset = -0.5f;
    public float m_rightOffset = 0.5f;
    public int m_layerMask = Physics2D.AllLayers;

    /// <summary>Editing action: the slope in degrees between the two hit points (rising to the right is positive), logged; null when a ray misses.</summary>
    public float? GetAngle()
    {
        Vector3 at = Transform.Position;
        bool left = GroundRay.Down(at + new Vector3(m_leftOffset, 0f, 0f), m_layerMask, out RaycastHit2D leftHit);
        bool right = GroundRay.Down(at + new Vector3(m_rightOffset, 0f, 0f), m_layerMask, out RaycastHit2D rightHit);
        if (!left || !right)
        {
            App.Log(NoGroundText + (left ? string.Empty : NoLeftText) + (right ? string.Empty : NoRightText));
            return null;
        }
        Vector2 rise = rightHit.Point - leftHit.Point;
        float angle = MathF.Atan2(rise.Y, rise.X) * 180f / MathF.PI;
        App.Log(AngleText + angle);
        return angle;
    }
}
