namespace RoboIslands.Engine.Core;

/// <summary>One slot of the frame with the work its system does there.</summary>
internal readonly record struct FrameStep(FrameSlot Slot, Action Work);
