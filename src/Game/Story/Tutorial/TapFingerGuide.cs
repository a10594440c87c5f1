using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// A finger that shows where to tap: the guide grows in, then the finger, its touch point and two ripple circles
/// play the tweens the scene set up on them.
/// </summary>
public abstract class TapFingerGuide : Behaviour
{
    public GameObject? finger;
    public GameObject? fingerPoint;
    public GameObject? circular1;
    public GameObject? circular2;
    public SpriteRenderer[] m_sprites = Array.Empty<SpriteRenderer>();

    /// <summary>Grows the guide in and starts its tweens; does nothing while the guide's object is inactive.</summary>
    public void Show()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        TweenScale.Begin(GameObject, 0.5f, Vector3.One).Method = TweenMethod.EaseInOut;
        StartRoutine(PlayRoutine());
    }

    /// <summary>Fades every picture of the guide out in 0.3 s, then destroys it.</summary>
    public void Hide() => m_sprites = FingerGuideFade.FadeOutAndDestroy(GameObject);

    public abstract IEnumerator PlayRoutine();

    /// <summary>The scene's tweens of the finger, its touch point and the ripples, in that order.</summary>
    protected void PlayTweens()
    {
        PlayForward<TweenScale>(finger);
        PlayForward<TweenScale>(fingerPoint);
        PlayForward<TweenAlpha>(fingerPoint);
        PlayForward<TweenScale>(circular1);
        PlayForward<TweenAlpha>(circular1);
        PlayForward<TweenScale>(circular2);
        PlayForward<TweenAlpha>(circular2);
    }

    private static void PlayForward<T>(GameObject? target) where T : WidgetTween
    {
        if (target != null && Exists(target))
        {
            target.Get<T>()?.PlayForward();
        }
    }
}
