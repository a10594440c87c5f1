namespace RoboIslands.Engine.Core;

// One file for the tiny per-frame opt-in interfaces: they are read together.

/// <summary>Called at every fixed step while the component is enabled on an active object and started.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

/// <summary>Called once a frame, after the fixed steps and before routines.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>Called once a frame after routines and tweens, before the camera controller.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
