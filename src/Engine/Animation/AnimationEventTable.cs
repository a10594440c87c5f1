using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>The animation-event handlers registered by the components of one object.</summary>
internal sealed class AnimationEventTable
{
    public List<(Component Owner, string Name, Action<string> Handler)> Handlers { get; } = new();

    /// <summary>Event names already reported as unhandled on this object.</summary>
    public HashSet<string> Warned { get; } = new(StringComparer.Ordinal);
}
