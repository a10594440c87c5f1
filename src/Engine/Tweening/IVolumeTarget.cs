namespace RoboIslands.Engine.Tweening;

/// <summary>A sound source whose volume a tween fades.</summary>
public interface IVolumeTarget
{
    float Volume { get; set; }
}
