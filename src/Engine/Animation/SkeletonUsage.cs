namespace RoboIslands.Engine.Animation;

/// <summary>The names game code expects a skeleton to have, for checking content against.</summary>
public sealed record SkeletonUsage(
    IReadOnlyList<string>? Animations = null,
    IReadOnlyList<string>? Events = null,
    IReadOnlyList<string>? Skins = null,
    IReadOnlyList<string>? Slots = null,
    IReadOnlyList<string>? Bones = null);
