using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Input;

/// <summary>
/// The input of one engine run: first in every frame it reads the platform's <see cref="IInputSource"/> (the
/// scripted input when none is set) into this frame's <see cref="InputState"/>.
/// </summary>
internal sealed class InputSystem : FrameSystem
{
    public readonly InputState State = new();
    public readonly ScriptedInput Scripted = new();

    public static InputSystem Current => EngineState.Current.System<InputSystem>();

    public override void Join(FrameSchedule schedule)
    {
        schedule.Take(FrameSlot.InputState, ReadSource);
        schedule.Take(FrameSlot.FixedKeyLatch, State.ConsumeFixedLatch);
    }

    private void ReadSource() => State.BeginFrame(Host.GetService<IInputSource>() ?? Scripted);
}
