using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>Tweens the object's local position from From to To.</summary>
public sealed class TweenPosition : WidgetTween
{
    public Vector3 From;
    public Vector3 To;

    /// <summary>The object's local position.</summary>
    public Vector3 Value
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    /// <summary>Moves the object from where it is to local <paramref name="position"/>, reusing its position tween.</summary>
    public static TweenPosition Begin(GameObject gameObject, float duration, Vector3 position)
    {
        TweenPosition tween = Prepare<TweenPosition>(gameObject);
        tween.From = tween.Value;
        tween.To = position;
        tween.StartLeg(duration);
        return tween;
    }

    protected override void Write(float t) => Value = Blend(From, To, t);
}
