/*
 * Keeps the controllers that join in Awake and leave in OnDestroy, and steps them in the
 * CameraControl slot.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.CameraControl;

/// <summary>The camera controllers and trigger areas of one engine run, stepped after the late tweens.</summary>
internal sealed class CameraControlState : FrameSystem
{
    public readonly List<CameraController> Controllers = new();
    public readonly List<TriggerBoundaries> Triggers = new();
    /// <summary>
    /// Set by the latest Awake; destroying that controller leaves null, even while others live.
    /// </summary>
    public CameraController? Instance;

    public static CameraControlState Current => EngineState.Current.System<CameraControlState>();

    public override void Join(FrameSchedule schedule) => schedule.Take(FrameSlot.CameraControl, Step);

    private void Step()
    {
        using var controllers = new ListSnapshot<CameraController>(Controllers);
        for (int i = 0; i < controllers.Count; i++)
        {
            CameraController controller = controllers[i];
            // A disabled controller still steps, so its target blends and shakes go on; one
            // destroyed earlier in this pass is skipped.
            if (controller.IsAlive && controller.GameObject.ActiveInHierarchy)
            {
                Safe.Call(static c => c.Step(), controller);
            }
        }
    }
}
