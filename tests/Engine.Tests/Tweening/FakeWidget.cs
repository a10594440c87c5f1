using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Tests.Tweening;

/// <summary>Stands in for a GUI widget with its own alpha.</summary>
public sealed class FakeWidget : Component, IAlphaTarget
{
    public float Alpha { get; set; } = 1f;
}
