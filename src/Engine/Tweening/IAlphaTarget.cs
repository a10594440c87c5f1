namespace RoboIslands.Engine.Tweening;

/// <summary>A widget or panel with its own alpha; alpha tweens prefer it to a colour target on the same object.</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
