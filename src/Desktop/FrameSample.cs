namespace RoboIslands.Desktop;

/// <summary>One frame's measures: update, draw (presenting included), the present alone, the cap's wait, the whole frame, and managed bytes allocated.</summary>
internal readonly record struct FrameSample(double UpdateMilliseconds, double DrawMilliseconds, double PresentMilliseconds, double WaitMilliseconds, double FrameMilliseconds, long AllocatedBytes);
