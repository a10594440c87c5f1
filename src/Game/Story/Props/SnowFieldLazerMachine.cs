using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Story;

/// <summary>
/// A row of laser emitters on the machine's renderer: they open one after the other when the machine comes into
/// view while <see cref="canShow"/> is set, and close one after the other on request.
/// </summary>
public class SnowFieldLazerMachine : Behaviour, IVisibilityListener
{
    public const string Open = "open";
    public const string Close = "close";

    /// <summary>Seconds between one emitter and the next, and from an emitter's opening to its spark.</summary>
    public const float Step = 0.5f;

    /// <summary>One per emitter, in opening order.</summary>
    public SkeletonAnimation[] lazerSkeletons = Array.Empty<SkeletonAnimation>();

    /// <summary>Each emitter's spark, in the same order.</summary>
    public GameObject[] sparks = Array.Empty<GameObject>();

    /// <summary>Set: the lasers open the next time the machine comes into view.</summary>
    public bool canShow;

    private Routine? m_opening;

    public void OnBecameVisible()
    {
        if (!canShow)
        {
            return;
        }
        canShow = false;
        m_opening = StartRoutine(OpenLasers());
    }

    public void OnBecameInvisible()
    {
    }

    /// <summary>
    /// Closes every emitter in turn and hides its spark. An opening still under way is stopped first and a pending
    /// one called off, so no emitter or spark comes back after it was closed.
    /// </summary>
    public void CloseLasers()
    {
        StopRoutine(m_opening);
        m_opening = null;
        canShow = false;
        StartRoutine(CloseInTurn());
    }

    private IEnumerator OpenLasers()
    {
        for (int i = 0; i < lazerSkeletons.Length; i++)
        {
            lazerSkeletons[i].AnimationState?.SetAnimation(0, Open, false);
            yield return Wait.Seconds(Step);
            sparks[i].SetActive(true);
        }
        m_opening = null;
    }

    private IEnumerator CloseInTurn()
    {
        for (int i = 0; i < lazerSkeletons.Length; i++)
        {
            lazerSkeletons[i].AnimationState?.SetAnimation(0, Close, false);
            sparks[i].SetActive(false);
            yield return Wait.Seconds(Step);
        }
    }
}
