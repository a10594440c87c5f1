using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>Tweens the alpha of the object's widget or panel or, on scene objects, of its renderer's colour.</summary>
public sealed class TweenAlpha : WidgetTween
{
    public float From = 1f;
    public float To = 1f;

    /// <summary>The alpha now; 1 when the object has nothing with an alpha.</summary>
    public float Value
    {
        get
        {
            if (GameObject.Get<IAlphaTarget>() is { } alpha)
            {
                return alpha.Alpha;
            }
            return GameObject.Get<IColorTarget>() is { } color ? color.Color.A : 1f;
        }
        set
        {
            if (GameObject.Get<IAlphaTarget>() is { } alpha)
            {
                alpha.Alpha = value;
            }
            else if (GameObject.Get<IColorTarget>() is { } color)
            {
                color.Color = color.Color with { A = value };
            }
        }
    }

    /// <summary>Fades the object from its alpha now to <paramref name="alpha"/>, reusing its alpha tween.</summary>
    public static TweenAlpha Begin(GameObject gameObject, float duration, float alpha)
    {
        TweenAlpha tween = Prepare<TweenAlpha>(gameObject);
        tween.From = tween.Value;
        tween.To = alpha;
        tween.StartLeg(duration);
        return tween;
    }

    protected override void Write(float t) => Value = Blend(From, To, t);
}
