namespace RoboIslands.Engine.Tweening;

/// <summary>The easing functions of library tweens; see <see cref="Eases"/> for the formulas.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
}
