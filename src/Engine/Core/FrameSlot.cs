namespace RoboIslands.Engine.Core;

/// <summary>A place in the frame that one frame system takes; <see cref="Host"/> lists them in the order a frame runs them.</summary>
internal enum FrameSlot
{
    /// <summary>This frame's keys, fingers, wheel and typed text, read from the input source.</summary>
    InputState,
    /// <summary>The clocks of playing sounds, so a sound started during a frame counts from the next one.</summary>
    AudioClocks,
    /// <summary>The frame's presses, drags, clicks and keys delivered to widgets.</summary>
    GuiDispatch,
    /// <summary>The frame's pointer events turned into finger events for the gesture detectors.</summary>
    Gestures,
    /// <summary>Web requests whose answers arrived completed on the main thread.</summary>
    WebPolls,
    /// <summary>In each fixed step: tweens that advance with the fixed step.</summary>
    FixedTweens,
    /// <summary>In each fixed step: transforms pushed, the world stepped, poses pulled, contact callbacks.</summary>
    Physics,
    /// <summary>In each fixed step: a key pressed since the last one stops reading as down.</summary>
    FixedKeyLatch,
    /// <summary>Scaled and real-time tweens, then widget tweens.</summary>
    Tweens,
    /// <summary>Skeletal and animator updates with their events.</summary>
    Animation,
    /// <summary>Tweens that run after late updates.</summary>
    LateTweens,
    /// <summary>The camera controller.</summary>
    CameraControl,
    /// <summary>Which renderers a camera sees, with the visibility callbacks.</summary>
    Visibility,
    /// <summary>The render list: world, then GUI.</summary>
    Render,
    /// <summary>The immediate-mode overlay passes.</summary>
    Overlay,
}
