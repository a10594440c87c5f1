using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using AnimationState = RoboIslands.Engine.Animation.AnimationState;

namespace RoboIslands.Game.Story;

/// <summary>Plays the spider mecha's skeleton, every animation on track 0, and holds its animation speed.</summary>
public class SpiderMechaView : Behaviour
{
    public const string Crawl = "crawl2";
    public const string Idle = "idle2";
    public const string Interactive = "2_Interactive";
    public const string InAir2 = "inAir_idle2";
    public const string JumpUp = "jump_up";
    public const string InAir = "inAir_idle";
    public const string JumpDown = "jump_down";
    public const string Shot = "shot2";
    public const string DestroyAnimation = "destroy";
    public const string Close = "close";

    /// <summary>Every animation the spider mecha's skeleton plays.</summary>
    public static readonly string[] BodyAnimations =
    {
        Crawl, Idle, Interactive, InAir2, JumpUp, InAir, JumpDown, Shot, DestroyAnimation, Close,
    };

    private const int BodyTrack = 0;

    public SkeletonAnimation? skeletonAnimation;

    private float m_shotTimeScale;
    private Action<TrackEntry>? m_shotDone;

    private AnimationState? Body => skeletonAnimation != null ? skeletonAnimation.AnimationState : null;

    /// <summary>The speed of all the body's animations.</summary>
    public void SetTimeScale(float timeScale)
    {
        if (Body is { } body)
        {
            body.TimeScale = timeScale;
        }
    }

    public void PlayCrawl() => Body?.SetAnimation(BodyTrack, Crawl, true);

    public void PlayIdle() => Body?.SetAnimation(BodyTrack, Idle, true);

    public void PlayInteract() => Body?.SetAnimation(BodyTrack, Interactive, true);

    public void PlayJumpUp() => StoryTracks.OnceThenLoop(Body, JumpUp, InAir);

    /// <summary>The in-air loop after whatever plays now.</summary>
    public void QueueInAir() => Body?.AddAnimation(BodyTrack, InAir, true);

    /// <summary>Hanging on the rope.</summary>
    public void PlayInAir2() => Body?.SetAnimation(BodyTrack, InAir2, true);

    /// <summary>The landing, then the idle; a given action runs instead of the idle being queued.</summary>
    public void PlayLand(Action? action = null) => StoryTracks.Land(Body, JumpDown, Idle, action);

    public void PlayDestroy() => Body?.SetAnimation(BodyTrack, DestroyAnimation, true);

    /// <summary>The shot, then the idle; when the shot completes, the animations go on at the shot time scale (0 holds them).</summary>
    public void PlayShoot(float shotTimeScale)
    {
        if (Body is not { } body)
        {
            return;
        }
        m_shotTimeScale = shotTimeScale;
        body.SetAnimation(BodyTrack, Shot, false).Complete += m_shotDone ??= _ => SetTimeScale(m_shotTimeScale);
        body.AddAnimation(BodyTrack, Idle, true);
    }

    public void PlayClose() => Body?.SetAnimation(BodyTrack, Close, false);

    public void SetSortingOrder(int order)
    {
        if (skeletonAnimation != null)
        {
            skeletonAnimation.SortingOrder = order;
        }
    }
}
