using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>Tweens the whole colour of the object's renderer or widget from From to To.</summary>
public sealed class TweenColor : WidgetTween
{
    public Color From = Color.White;
    public Color To = Color.White;

    protected override void Write(float t)
    {
        if (GameObject.Get<IColorTarget>() is { } target)
        {
            target.Color = t == 1f ? To : t == 0f ? From : Color.LerpUnclamped(From, To, t);
        }
    }
}
