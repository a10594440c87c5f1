using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// A chain whose links either run in a loop, each sliding into its neighbour's place, or are pulled back into
/// place one link after the other, from the last towards the second.
/// </summary>
public class SnowFieldNight1Chain : Behaviour
{
    /// <summary>Local x at which every link waits until it is pulled back.</summary>
    public const float ParkedX = -6.4f;

    /// <summary>The looping links.</summary>
    public TweenPosition[] tweenPositions = Array.Empty<TweenPosition>();
    public float _duration = 1f;

    /// <summary>Units per second of the pull-back.</summary>
    public float moveSpeed = 4f;

    /// <summary>The links pulled back.</summary>
    public Transform[] chains = Array.Empty<Transform>();

    /// <summary>Where each link of <see cref="chains"/> stood when the chain started.</summary>
    public Vector3[] chainTargetPosArray = Array.Empty<Vector3>();

    protected override void Start()
    {
        for (int k = 1; k < tweenPositions.Length; k++)
        {
            TweenPosition tween = tweenPositions[k];
            tween.To = tweenPositions[k - 1].Transform.LocalPosition;
            tween.Duration = _duration;
            tween.Style = TweenStyle.Loop;
        }
        chainTargetPosArray = new Vector3[chains.Length];
        for (int i = 0; i < chains.Length; i++)
        {
            Transform link = chains[i];
            chainTargetPosArray[i] = link.Position;
            link.LocalPosition = new Vector3(ParkedX, link.LocalPosition.Y, 0f);
        }
    }

    public void SetTweensEnabled(bool enabled)
    {
        foreach (TweenPosition tween in tweenPositions)
        {
            tween.Enabled = enabled;
        }
    }

    public void PullBack() => StartRoutine(PullBackInTurn());

    // The last link goes at once; each one before it starts when the links behind it have covered their gaps.
    // The first link stays parked, unless it is the only one.
    private IEnumerator PullBackInTurn()
    {
        yield return Wait.Frame;
        int last = chains.Length - 1;
        Tween.Move(chains[last], chainTargetPosArray[last], TravelTime(chains[last].Position, chainTargetPosArray[last])).SetEase(Ease.Linear);
        float delay = 0f;
        for (int i = last - 1; i >= 1; i--)
        {
            delay += TravelTime(chainTargetPosArray[i + 1], chainTargetPosArray[i]);
            Tween.Move(chains[i], chainTargetPosArray[i], TravelTime(chains[i].Position, chainTargetPosArray[i]))
                .SetEase(Ease.Linear).SetDelay(delay);
        }
    }

    private float TravelTime(Vector3 from, Vector3 to) => StoryMotion.TravelTime(from, to, moveSpeed);
}
