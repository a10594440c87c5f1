using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The spider mecha in the story scenes: the nodes crawl, hang, land, jump and shoot it through here, and every
/// animation goes on to its <see cref="SpiderMechaView"/>. Crawling at a speed plays its animations three times as
/// fast; every other operation that plays one, except <see cref="Crawl"/>, puts them back to normal speed.
/// </summary>
public class SpiderMechaModel : Behaviour
{
    public const string MoveTweenId = "SpiderMoveRoutine";
    public const float CrawlTimeScale = 3f;

    /// <summary>The landing or closing animation starts this long before the jump's movement ends.</summary>
    public const float LandingLead = 0.5f;

    /// <summary>Seconds from the shot starting to the hook leaving.</summary>
    public const float HookDelay = 0.3f;

    /// <summary>World units per second of the speed route.</summary>
    public float currentSpeed = 2f;
    public SpiderMechaView? spiderView;

    /// <summary>Seconds from the start of the take-off animation to the start of the jump's movement.</summary>
    public float jumpDelay = 0.3f;

    /// <summary>The rope, kept inactive as the template of the ropes fired.</summary>
    public HookRope? hookRope;

    private Routine? m_moveRoutine;
    private Func<float>? m_speed;

    private Func<float> Speed => m_speed ??= () => currentSpeed;

    public void CrawlAtSpeed(MoveStructure[] moveStructures, float speed)
    {
        SetTimeScale(CrawlTimeScale);
        currentSpeed = speed;
        spiderView?.PlayCrawl();
        m_moveRoutine = StoryMotion.SpeedRoute(this, moveStructures, Speed, MoveTweenId);
    }

    /// <summary>Crawls at the current speed, the animations at whatever speed they have.</summary>
    public void Crawl(MoveStructure[] moveStructures)
    {
        spiderView?.PlayCrawl();
        m_moveRoutine = StoryMotion.SpeedRoute(this, moveStructures, Speed, MoveTweenId);
    }

    public void StopMoving() => StoryMotion.Stop(this, ref m_moveRoutine, MoveTweenId);

    public void PlayIdle()
    {
        SetTimeScale(1f);
        spiderView?.PlayIdle();
    }

    public void PlayInteract()
    {
        SetTimeScale(1f);
        spiderView?.PlayInteract();
    }

    /// <summary>Hangs on the rope, swinging along the waypoints when there are any; a stop cannot end the swing.</summary>
    public void HangAlong(MoveStructure[]? moveStructures)
    {
        SetTimeScale(1f);
        spiderView?.PlayInAir2();
        if (moveStructures is { Length: > 0 })
        {
            StoryMotion.TimedRoute(this, moveStructures, MoveTweenId);
        }
    }

    /// <summary>Lands, moving along the waypoints when there are any; a stop cannot end the move.</summary>
    public void LandAlong(MoveStructure[]? moveStructures)
    {
        SetTimeScale(1f);
        spiderView?.PlayLand();
        if (moveStructures is { Length: > 0 })
        {
            StoryMotion.TimedRoute(this, moveStructures, MoveTweenId);
        }
    }

    /// <summary>The jump that folds up into "close" half a second before it ends; the landing action is not run.</summary>
    public void Jump(MoveStructure[]? moveStructures, AnimationCurve? jumpCurve = null, Action? landAction = null) =>
        JumpWith(moveStructures, jumpCurve, takeOff: true, land: false, logLegs: false);

    /// <summary>The jump straight from what plays now, moving at once; the landing action is not run.</summary>
    public void JumpWithoutTakeoff(MoveStructure[]? moveStructures, AnimationCurve? jumpCurve = null, Action? landAction = null) =>
        JumpWith(moveStructures, jumpCurve, takeOff: false, land: true, logLegs: false);

    /// <summary>As <see cref="Jump"/>, ending in the landing and the idle; each leg of a curveless jump logs its end.</summary>
    public void JumpAndLand(MoveStructure[]? moveStructures, AnimationCurve? jumpCurve = null, Action? landAction = null) =>
        JumpWith(moveStructures, jumpCurve, takeOff: true, land: true, logLegs: true);

    /// <summary>
    /// Shoots a copy of the rope, made beside the template and shown, at the target; the hook leaves 0.3 s into
    /// the shot. When the shot completes, the animations go on at the shot time scale.
    /// </summary>
    public HookRope? ShootHookRope(Transform target, float duration, float eulerX, float eulerY, float eulerZ, float shotTimeScale)
    {
        SetTimeScale(1f);
        spiderView?.PlayShoot(shotTimeScale);
        if (hookRope == null)
        {
            return null;
        }
        HookRope rope = Instantiate(hookRope, hookRope.Transform.Parent, keepWorld: false);
        rope.GameObject.SetActive(true);
        rope.ShootHook(target, duration, new Vector3(eulerX, eulerY, eulerZ), HookDelay);
        return rope;
    }

    public void PlayDestroy()
    {
        SetTimeScale(1f);
        spiderView?.PlayDestroy();
    }

    public void SetTimeScale(float timeScale) => spiderView?.SetTimeScale(timeScale);

    public void SetSortingOrder(int order) => spiderView?.SetSortingOrder(order);

    // With a take-off the moves wait for the jump delay; without one the in-air loop follows whatever plays.
    private void JumpWith(MoveStructure[]? moveStructures, AnimationCurve? jumpCurve, bool takeOff, bool land, bool logLegs)
    {
        if (!StoryMotion.CanJump(this, moveStructures))
        {
            return;
        }
        SetTimeScale(1f);
        if (takeOff)
        {
            spiderView?.PlayJumpUp();
        }
        else
        {
            spiderView?.QueueInAir();
        }
        float total = StoryMotion.JumpMoves(
            Transform, moveStructures[0], moveStructures[1], jumpCurve, takeOff ? jumpDelay : 0f,
            logLegs ? () => Log.Info("MoveY" + Time.TimeSinceStart) : null,
            logLegs ? () => Log.Info("MoveY 2" + Time.TimeSinceStart) : null);
        StartRoutine(Landing(total, land));
    }

    // Half a second before the movement ends (in the next frame when that is already past): fold up, or land.
    private IEnumerator Landing(float total, bool land)
    {
        SetTimeScale(1f);
        yield return Wait.Seconds(total - LandingLead);
        if (land)
        {
            spiderView?.PlayLand();
        }
        else
        {
            spiderView?.PlayClose();
        }
    }
}
