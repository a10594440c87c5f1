using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>Something with a tint that colour and fade tweens write (a sprite renderer, a widget).</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
