namespace RoboIslands.Engine.Tweening;

/// <summary>The ease of a widget tween, applied before its curve: the sine eases of <see cref="Eases"/>.</summary>
public enum TweenMethod
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
}
