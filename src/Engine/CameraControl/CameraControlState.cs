using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.CameraControl;

/// <summary>The camera controllers and trigger areas of one engine run; made on first use, so every new host starts clean.</summary>
internal sealed class CameraControlState
{
    private static CameraControlState? s_current;
    private static EngineState? s_owner;

    public readonly List<CameraController> Controllers = new();
    public readonly List<TriggerBoundaries> Triggers = new();
    public CameraController? Instance;

    /// <summary>This run's state, made (and hooked into the camera phase) when first asked for.</summary>
    public static CameraControlState Current
    {
        get
        {
            if (s_current == null || !ReferenceEquals(s_owner, EngineState.Current))
            {
                s_current = new CameraControlState();
                s_owner = EngineState.Current;
                FrameHooks.Add(FramePhase.Camera, s_current.Step);
            }
            return s_current;
        }
    }

    /// <summary>This run's state when it exists; null before anything made it.</summary>
    public static CameraControlState? Existing => ReferenceEquals(s_owner, EngineState.Current) ? s_current : null;

    private void Step()
    {
        foreach (CameraController controller in Controllers.ToArray())
        {
            if (controller.IsAlive && controller.GameObject.ActiveInHierarchy)
            {
                Safe.Call(controller.Step);
            }
        }
    }
}
