/*
 * Runs a two-step tap lesson over the dimmed level and then lets the level go on. StartTeaching
 * hooks up the animation's sound events and starts TeachingRoutine, which polls two shared fields
 * each frame. The animation's completion callbacks move m_teachingState from a start to a canClick
 * state, and Update sets m_hasClicked through CheckTap. ReleaseLevel clears the level manager's
 * m_needPlayTeaching at the end, or from OnDisable or OnDestroy if a started lesson is cut short.
 */
using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using EngineInput = RoboIslands.Engine.Input.Input;

namespace RoboIslands.Game.Story;

/// <summary>
/// The first level's tutorial: the level dims, two looping animations show how to tap, and each waits for its
/// first loop to end and for the child's tap on the tap area (tagged "Teaching"). The level driver waits meanwhile.
/// </summary>
public class Teaching : Behaviour, IUpdate
{
    public const string TapAreaTag = "Teaching";
    public const string Step1Animation = "jiaoxue1_start";
    public const string Step2Animation = "jiaoxue2_start";
    public const string JumpEvent = "tiao";
    public const string LandEvent = "luo";
    public const float DimAlpha = 0.5f;

    public SkeletonAnimation? m_skeletonAnim_Teaching;
    [NonSerialized] public TeachingState m_teachingState = TeachingState.none;
    public SpriteRenderer? m_spriteFade;
    [NonSerialized] public bool m_hasClicked;
    public LevelManagerLoadLevel? m_levelManager;
    public GameObject? m_goSprite1;
    public GameObject? m_goSpritePlatform;

    /// <summary>
    /// Kept so that the very same delegate can be removed again in StartTeaching and OnDestroy.
    /// </summary>
    private Action<TrackEntry, SkeletonEvent>? m_onEvent;
    /// <summary>
    /// Keeps a lesson that never started from releasing the level when it is disabled or destroyed.
    /// </summary>
    private bool m_started;

    public void StartTeaching()
    {
        m_levelManager ??= Finder.FindFirst<LevelManagerLoadLevel>();
        if (m_skeletonAnim_Teaching?.AnimationState is { } state)
        {
            m_onEvent ??= OnTeachingEvent;
            // Removing first keeps a repeated StartTeaching from subscribing twice, which would
            // play each sound twice.
            state.Event -= m_onEvent;
            state.Event += m_onEvent;
        }
        m_started = true;
        StartRoutine(TeachingRoutine());
    }

    public IEnumerator TeachingRoutine()
    {
        FadeTo(DimAlpha);
        yield return Wait.Seconds(0.5f);

        // Set before Play, because the completion callback overwrites it and the loop below waits
        // for that change.
        m_teachingState = TeachingState.state1_start;
        m_skeletonAnim_Teaching?.Transform.Parent?.GameObject.SetActive(true);
        m_goSprite1?.SetActive(true);
        Play(Step1Animation, OnStep1Complete);
        while (m_teachingState == TeachingState.state1_start)
        {
            yield return Wait.Frame;
        }
        // A tap made during the first loop is already stored in m_hasClicked, so this wait then
        // ends at once.
        while (m_teachingState == TeachingState.state1_canClick && !m_hasClicked)
        {
            yield return Wait.Frame;
        }

        m_teachingState = TeachingState.state2_start;
        // Clearing the flag also makes Update look at touches again, since it skips them while a
        // tap is stored.
        m_hasClicked = false;
        m_goSprite1?.SetActive(false);
        m_goSpritePlatform?.SetActive(true);
        Play(Step2Animation, OnStep2Complete);
        // The second step lasts at least 2.5 s, even if its first loop and the tap come sooner.
        yield return Wait.Seconds(2.5f);
        while (m_teachingState == TeachingState.state2_start)
        {
            yield return Wait.Frame;
        }
        while (m_teachingState == TeachingState.state2_canClick && !m_hasClicked)
        {
            yield return Wait.Frame;
        }

        // Set before the object is switched off, so that OnDisable does not treat the lesson as
        // interrupted.
        m_teachingState = TeachingState.end;
        m_skeletonAnim_Teaching?.GameObject.SetActive(false);
        m_goSpritePlatform?.SetActive(false);
        FadeTo(0f);
        // The level is let go as the dimming starts to lift; this object stays active 0.5 s more,
        // the length of that fade.
        ReleaseLevel();
        yield return Wait.Seconds(0.5f);
        GameObject.SetActive(false);
    }

    public void Update()
    {
        if (m_hasClicked)
        {
            return;
        }
        IReadOnlyList<Touch> touches = EngineInput.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Phase == TouchPhase.Began)
            {
                CheckTap(touches[i].Position);
            }
        }
    }

    /// <summary>A tap counts when the first collider under it is the tap area.</summary>
    public void CheckTap(System.Numerics.Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }
        Ray ray = camera.ScreenPointToRay(screenPoint.X, screenPoint.Y);
        if (Physics2D.GetRayIntersection(ray.Origin, ray.Direction, float.PositiveInfinity, Physics2D.DefaultRaycastLayers, out RaycastHit2D hit)
            && hit.Collider.GameObject.CompareTag(TapAreaTag))
        {
            m_hasClicked = true;
        }
    }

    public void OnTeachingEvent(TrackEntry entry, SkeletonEvent e)
    {
        switch (e.Name)
        {
            case JumpEvent:
                App.Audio.PlayMultAudio(AudioNames.RobotJump, 1f, 1f, false);
                break;
            case LandEvent:
                App.Audio.PlayMultAudio(AudioNames.RandomRobotLanding(), 1f, 1f, false);
                break;
        }
    }

    /// <summary>
    /// Fires at each loop end; repeating the same value changes nothing for the waiting routine.
    /// </summary>
    public void OnStep1Complete(TrackEntry entry) => m_teachingState = TeachingState.state1_canClick;

    public void OnStep2Complete(TrackEntry entry) => m_teachingState = TeachingState.state2_canClick;

    // A tutorial switched off or removed before its end must not hold the level for ever.
    protected override void OnDisable()
    {
        if (m_started && m_teachingState != TeachingState.end)
        {
            ReleaseLevel();
        }
    }

    protected override void OnDestroy()
    {
        if (m_onEvent != null && m_skeletonAnim_Teaching?.AnimationState is { } state)
        {
            state.Event -= m_onEvent;
        }
        if (m_started && m_teachingState != TeachingState.end)
        {
            ReleaseLevel();
        }
    }

    private void ReleaseLevel()
    {
        // Looked up again in case StartTeaching found none; with no manager there is nothing to
        // release.
        m_levelManager ??= Finder.FindFirst<LevelManagerLoadLevel>();
        if (m_levelManager != null)
        {
            m_levelManager.m_needPlayTeaching = false;
        }
    }

    private void Play(string animation, Action<TrackEntry> onLoopEnd)
    {
        if (m_skeletonAnim_Teaching?.AnimationState is { } state)
        {
            // The handler belongs to this one track entry, so the second animation does not call
            // the first step's handler.
            state.SetAnimation(0, animation, true).Complete += onLoopEnd;
        }
    }

    private void FadeTo(float alpha)
    {
        if (m_spriteFade != null)
        {
            Tween.Fade(m_spriteFade, alpha, 0.5f).SetEase(Ease.Linear);
        }
    }
}
