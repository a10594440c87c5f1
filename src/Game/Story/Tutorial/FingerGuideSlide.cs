/*
 * Plays an endless slide demonstration with the hands listed in myFinger. Start shrinks the hands
 * to nothing and, when isAutoRun is set, calls Show after 1 s; otherwise Show has to be called
 * from elsewhere. Show grows the hands, gives each depth tween its target and starts SlideRoutine,
 * which presses the fingers down and slides the hands one after another. SlideRoutine ends by
 * calling Restart, which resets the poses and starts the routine anew, so the cycle goes on until
 * Hide destroys the guide.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>Hands that show how to slide: each slides along its own x axis in turn, with a depth motion, then all start over.</summary>
public class FingerGuideSlide : Behaviour
{
    /// <summary>
    /// Chooses only the direction of the depth motion; the slide itself runs along x in every mode.
    /// Curve and Up give the same offset.
    /// </summary>
    public enum SlideMode
    {
        Curve = 0,
        Up = 1,
        Down = 2,
        Left = 3,
        Right = 4,
    }

    public SlideMode _SlideMode = SlideMode.Curve;
    public float length = 10f;
    public float depth = 3f;
    public float duration = 1f;
    public bool isAutoRun = true;
    public MyFinger[] myFinger = Array.Empty<MyFinger>();
    public SpriteRenderer[] m_sprites = Array.Empty<SpriteRenderer>();

    protected override void Start()
    {
        foreach (MyFinger entry in myFinger)
        {
            if (entry.hand != null)
            {
                entry.hand.Transform.LocalScale = Vector3.Zero;
            }
            if (entry.finger?.Transform.Parent is { } holder)
            {
                holder.Rotation = Quaternion.Identity;
            }
        }
        if (isAutoRun)
        {
            Invoke(Show, 1f);
        }
    }

    /// <summary>The end of the depth motion for a mode; null for a value outside the modes.</summary>
    public static Vector3? DepthOffset(SlideMode mode, float depth) => mode switch
    {
        SlideMode.Curve or SlideMode.Up => new Vector3(0f, depth, 0f),
        SlideMode.Down => new Vector3(0f, -depth, 0f),
        SlideMode.Left => new Vector3(-depth, 0f, 0f),
        SlideMode.Right => new Vector3(depth, 0f, 0f),
        _ => null,
    };

    public void Show()
    {
        // A mode outside the enum shows nothing: the hands stay at scale zero and no routine
        // starts.
        if (DepthOffset(_SlideMode, depth) is not { } offset)
        {
            return;
        }
        foreach (MyFinger entry in myFinger)
        {
            if (entry.hand != null)
            {
                TweenScale.Begin(entry.hand, 0.5f, Vector3.One).Method = TweenMethod.EaseInOut;
            }
            if (entry.depthTween != null)
            {
                // Set once here; later passes only rewind and replay the tween.
                entry.depthTween.To = offset;
                entry.depthTween.Duration = duration;
            }
        }
        StartRoutine(SlideRoutine());
    }

    public IEnumerator SlideRoutine()
    {
        // Gives the hands their 0.5 s to grow in the first pass. Restart leaves them at full size,
        // so in later passes this is a plain pause.
        yield return Wait.Seconds(0.5f);
        foreach (MyFinger entry in myFinger)
        {
            if (entry.finger != null)
            {
                TweenScale.Begin(entry.finger, 0.2f, new Vector3(0.85f));
            }
        }
        yield return Wait.Seconds(0.1f);
        foreach (MyFinger entry in myFinger)
        {
            if (entry.fingerPoint != null)
            {
                TweenScale.Begin(entry.fingerPoint, 0.2f, Vector3.One);
            }
        }
        yield return Wait.Seconds(0.3f);
        foreach (MyFinger entry in myFinger)
        {
            if (entry.hand != null)
            {
                TweenPosition.Begin(entry.hand, duration, new Vector3(length, 0f, 0f)).Method = TweenMethod.EaseInOut;
            }
            entry.depthTween?.PlayForward();
            // Staggers the hands by 0.2 s. With two hands and a duration of 1 s, a pass takes 0.5
            // + 0.1 + 0.3 + 0.4 + 1 = 2.3 s.
            yield return Wait.Seconds(0.2f);
        }
        // The last hand began 0.2 s earlier, so its slide is over before the poses are reset.
        yield return Wait.Seconds(duration);
        Restart();
    }

    /// <summary>Puts every hand back at its start and slides again.</summary>
    public void Restart()
    {
        foreach (MyFinger entry in myFinger)
        {
            if (entry.hand != null)
            {
                entry.hand.Transform.LocalPosition = Vector3.Zero;
            }
            entry.depthTween?.ResetToBeginning();
            if (entry.finger != null)
            {
                entry.finger.Transform.LocalScale = Vector3.One;
            }
            if (entry.fingerPoint != null)
            {
                entry.fingerPoint.Transform.LocalScale = Vector3.Zero;
            }
        }
        StartRoutine(SlideRoutine());
    }

    /// <summary>Fades every picture of the guide out in 0.3 s, then destroys it.</summary>
    public void Hide() => m_sprites = FingerGuideFade.FadeOutAndDestroy(GameObject);
}
