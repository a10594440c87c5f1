using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Engine.Tests.Tweening;

/// <summary>Stands in for a sprite renderer: a tinted component.</summary>
public sealed class FakeSprite : Component, IColorTarget
{
    public Color Color { get; set; } = Color.White;
}
