namespace RoboIslands.Desktop;

/// <summary>The frame statistics file, as written at quit.</summary>
internal sealed record StatsReport(
    int FrameCount,
    StatsSummary UpdateMilliseconds,
    StatsSummary DrawMilliseconds,
    StatsSummary AllocatedBytesPerFrame,
    StatsSummary PresentMilliseconds,
    StatsSummary WaitMilliseconds,
    StatsSummary FrameMilliseconds,
    IReadOnlyList<LongFrame> LongFrames);
