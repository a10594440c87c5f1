namespace RoboIslands.Engine.Core;

/// <summary>Where engine areas hook into the frame; see <see cref="Host.Step"/> for the whole order.</summary>
public enum FramePhase
{
    /// <summary>After input was sampled: GUI dispatch and gestures.</summary>
    Input,
    /// <summary>In each fixed step after fixed callbacks and fixed-step waits: fixed-mode tweens.</summary>
    FixedAfterCallbacks,
    /// <summary>In each fixed step: push transforms, world step, pull poses, contact callbacks.</summary>
    Physics,
    /// <summary>After routines: tweens (scaled and real) and widget tweens.</summary>
    Tweens,
    /// <summary>After tweens: skeletal and animator updates with their events.</summary>
    Animation,
    /// <summary>After late updates: late-phase tweens.</summary>
    LateTweens,
    /// <summary>After late-phase tweens: the camera controller.</summary>
    Camera,
    /// <summary>Visibility evaluation and its callbacks.</summary>
    Visibility,
    /// <summary>Building the render list: world, then GUI.</summary>
    Render,
    /// <summary>The immediate-mode overlay passes.</summary>
    Overlay,
    /// <summary>After end-of-frame waits, before deferred destroys.</summary>
    EndOfFrame,
}
