using System.Numerics;

namespace RoboIslands.Engine.Tweening;

/// <summary>Tweens the object's local Euler angles from From to To as given (from 0 to 360 is a whole turn).</summary>
public sealed class TweenRotation : WidgetTween
{
    public Vector3 From;
    public Vector3 To;

    protected override void Write(float t) => Transform.LocalEulerAngles = Blend(From, To, t);
}
