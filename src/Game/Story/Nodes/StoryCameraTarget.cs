using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Story;

/// <summary>
/// Gives the camera controller on its object the story's first target when the scene wakes. The controller's own
/// list does not travel in a scene file, and the nodes count on that entry being first.
/// </summary>
public class StoryCameraTarget : Behaviour
{
    public Transform? target;
    public Vector2 offset;

    protected override void Awake()
    {
        CameraController? controller = Get<CameraController>();
        if (controller != null && target != null)
        {
            controller.AddTarget(target, 1f, 1f, 0f, offset);
        }
    }
}
