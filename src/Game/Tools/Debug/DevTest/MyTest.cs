using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>An author's tool: the camera's view size, and the ground below its object.</summary>
public class MyTest : Behaviour
{
    public float m_distance = 7f;
    public bool m_needResetPosY = true;

    /// <summary>The main camera's view in world units at its own distance, also logged.</summary>
    public (float Width, float Height) LogCameraSize()
    {
        float w = MyUtility.GetCameraWorldWidth();
        float h = MyUtility.GetCameraWorldHeight();
        App.Log("Camera Width: " + w + " Height: " + h);
        return (w, h);
    }

    /// <summary>Editing action: the camera log alone.</summary>
    public void ShowCameraSize() => LogCameraSize();

    /// <summary>Editing action: logs the ground below (its name and distance) and, when asked to, stands the object <see cref="m_distance"/> above it.</summary>
    public void CheckGround()
    {
        if (!GroundRay.Down(Transform.Position, GroundRay.GroundMask, out RaycastHit2D hit))
        {
            return;
        }
        App.Log(hit.Collider.GameObject.Name + "   " + hit.Distance);
        if (m_needResetPosY)
        {
            GroundRay.StandAbove(Transform, hit, m_distance);
        }
    }
}
