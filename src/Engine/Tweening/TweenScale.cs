using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>Tweens the object's local scale from From to To.</summary>
public sealed class TweenScale : WidgetTween
{
    public Vector3 From = Vector3.One;
    public Vector3 To = Vector3.One;

    /// <summary>The object's local scale.</summary>
    public Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    /// <summary>Scales the object from its scale now to <paramref name="scale"/>, reusing its scale tween.</summary>
    public static TweenScale Begin(GameObject gameObject, float duration, Vector3 scale)
    {
        TweenScale tween = Prepare<TweenScale>(gameObject);
        tween.From = tween.Value;
        tween.To = scale;
        tween.StartLeg(duration);
        return tween;
    }

    protected override void Write(float t) => Value = Blend(From, To, t);
}
