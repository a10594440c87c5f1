/*
 * Turns the calls of PlayerModel into animations on the child's skeletons, skipping a skeleton
 * that is not assigned. Looping poses are set directly, while several one-shots go through
 * StoryTracks, which queues a loop behind them. Callbacks on queued entries keep the stuck
 * struggle repeating and bring winking back. Update advances the wink clock, and the play methods
 * steer it only through ifCanWink, so a new animation must decide whether a wink may play over it.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Story;

/// <summary>
/// Plays the child's skeletons: the body on track 0 with a random wink on track 1, the backpack radar, the
/// backpack shooter and the night-vision goggles.
/// </summary>
public class PlayerView : Behaviour, IUpdate
{
    public const string Idle = "1_idle";
    public const string Interactive = "2_Interactive";
    public const string Walk = "3_walk";
    public const string JumpUp = "6_jump_up";
    public const string InAirIdle = "6_inAir_idle";
    public const string JumpDown = "6_jump_down";
    public const string Happy = "8_happy";
    public const string Sticky1 = "10_sticky1";
    public const string Sticky2 = "10_sticky2";
    public const string Wink = "11_wink";
    public const string Amazed = "12_amazed";
    public const string Amazed2 = "12_amazed2";
    public const string Brake = "14_brake";
    public const string Hit = "15_hit";
    public const string Command = "16_command";

    public const string RadarOpen = "open";
    public const string RadarScanning = "scanning";
    public const string RadarIdle = "idle";
    public const string GogglesDown = "down";
    public const string GogglesIdle = "idle";
    public const string GogglesIdle2 = "idle2";

    /// <summary>Every animation the body plays, on either track.</summary>
    public static readonly string[] BodyAnimations =
    {
        Idle, Interactive, Walk, JumpUp, InAirIdle, JumpDown, Happy, Sticky1, Sticky2, Wink, Amazed, Amazed2, Brake, Hit, Command,
    };

    /// <summary>
    /// Must equal StoryTracks.Body: the one-shots routed through StoryTracks use that constant and
    /// have to share a track with the loops set here.
    /// </summary>
    private const int BodyTrack = 0;
    private const float RadarCloseMix = 0.5f;

    public SkeletonAnimation? skeletonAnimation;
    public SkeletonAnimation? backpack_Rader;
    public SkeletonAnimation? backpack_shoot;
    public SkeletonAnimation? nightVisionAnim;
    /// <summary>
    /// Read only when a Sticky2 completes, so clearing it during Sticky1 still lets both struggles
    /// of the pair play out.
    /// </summary>
    public bool isStuck;
    public SkeletonPartRenderer[] partsRenderers = Array.Empty<SkeletonPartRenderer>();
    /// <summary>
    /// While false, each tick zeroes winkTimer, so a full interval has to pass after winking is
    /// allowed again.
    /// </summary>
    public bool ifCanWink = true;
    public float winkTimer;
    public float winkInterval;

    private Action<TrackEntry>? m_winkOn;
    private Action<TrackEntry>? m_stuckCheck;

    private AnimationState? Body => skeletonAnimation != null ? skeletonAnimation.AnimationState : null;

    /// <summary>
    /// Without a first draw the interval would be 0 and the child would wink as soon as the timer
    /// rose above it.
    /// </summary>
    protected override void Start() => winkInterval = StoryWink.NextInterval();

    /// <summary>
    /// Timer and interval go by reference because the tick resets both: with an interval of 4, the
    /// first frame that takes the timer past 4 winks, zeroes it and draws a new 3, 4 or 5.
    /// </summary>
    public void Update() => StoryWink.Tick(Body, Wink, ifCanWink, ref winkTimer, ref winkInterval);

    public void PlayIdle()
    {
        ifCanWink = true;
        Body?.SetAnimation(BodyTrack, Idle, true);
    }

    public void PlayInteractive() => Body?.SetAnimation(BodyTrack, Interactive, true);

    public void PlayWalk()
    {
        ifCanWink = true;
        Body?.SetAnimation(BodyTrack, Walk, true);
    }

    /// <summary>
    /// The in-air loop holds until another body animation replaces it, normally PlayJumpDown;
    /// ifCanWink keeps its value.
    /// </summary>
    public void PlayJumpUp() => StoryTracks.OnceThenLoop(Body, JumpUp, InAirIdle);

    /// <summary>The landing, then the idle; a given action runs instead of the idle being queued.</summary>
    public void PlayJumpDown(Action? action = null) => StoryTracks.Land(Body, JumpDown, Idle, action);

    /// <summary>Amazed, then stuck: the pair of struggles repeats while <see cref="isStuck"/> holds.</summary>
    public void PlayStuck()
    {
        isStuck = true;
        ifCanWink = false;
        if (Body is not { } body)
        {
            return;
        }
        // Amazed is only the lead-in; the repeats queued by StuckCheck begin at Sticky1.
        body.SetAnimation(BodyTrack, Amazed, false);
        body.AddAnimation(BodyTrack, Sticky1, false);
        body.AddAnimation(BodyTrack, Sticky2, false).Complete += m_stuckCheck ??= StuckCheck;
    }

    /// <summary>False lets the running struggle finish and stop; true never restarts a stopped one.</summary>
    public void SetStuck(bool stuck) => isStuck = stuck;

    public void OpenRadar()
    {
        AnimationState? radar = backpack_Rader != null ? backpack_Rader.AnimationState : null;
        radar?.SetAnimation(0, RadarOpen, false);
        radar?.AddAnimation(0, RadarScanning, true);
    }

    public void CloseRadar()
    {
        if (backpack_Rader != null && backpack_Rader.AnimationState is { } radar)
        {
            // The mix is set on the entry just returned, so it shapes this change to the idle and
            // not later radar animations.
            radar.SetAnimation(0, RadarIdle, false).MixDuration = RadarCloseMix;
        }
    }

    public void PutOnNightVision() => Goggles()?.SetAnimation(0, GogglesDown, false);

    public void SetNightVisionIdle(bool on) => Goggles()?.SetAnimation(0, on ? GogglesIdle2 : GogglesIdle, false);

    public void PlayAmazed() => PlayOnceThenIdle(Amazed);

    /// <summary>
    /// Winking stays off until PlayIdle, PlayWalk, PlayCommand or the idle after a one-shot turns
    /// it on.
    /// </summary>
    public void PlayAmazedLoop()
    {
        ifCanWink = false;
        Body?.SetAnimation(BodyTrack, Amazed2, true);
    }

    public void PlayHappy() => PlayOnceThenIdle(Happy);

    /// <summary>
    /// Unlike the other one-shots that return to the idle, this one allows winking from its first
    /// frame.
    /// </summary>
    public void PlayCommand()
    {
        ifCanWink = true;
        Body?.SetAnimation(BodyTrack, Command, false);
        Body?.AddAnimation(BodyTrack, Idle, true);
    }

    public void PlayHit() => PlayOnceThenIdle(Hit);

    public void PlayBrake() => PlayOnceThenIdle(Brake);

    /// <summary>Sorting order i goes to part renderer i; orders beyond the parts there are have nowhere to go.</summary>
    public void SetPartsSortingOrder(int[] orders)
    {
        if (orders.Length > partsRenderers.Length)
        {
            Log.Warning("The child has " + partsRenderers.Length + " part renderers, not " + orders.Length);
        }
        // Five orders for three renderers set the first three; two orders leave the third
        // renderer's order unchanged, without a warning.
        int count = Math.Min(orders.Length, partsRenderers.Length);
        for (int i = 0; i < count; i++)
        {
            partsRenderers[i].SortingOrder = orders[i];
        }
    }

    public void SetNightVisionSortingOrder(int order)
    {
        if (nightVisionAnim != null)
        {
            nightVisionAnim.SortingOrder = order;
        }
    }

    public void SetBackpackSortingOrder(int raderOrder, int shootOrder)
    {
        if (backpack_Rader != null)
        {
            backpack_Rader.SortingOrder = raderOrder;
        }
        if (backpack_shoot != null)
        {
            backpack_shoot.SortingOrder = shootOrder;
        }
    }

    // Winking stays off through the one-shot and comes back only when the queued idle really starts.
    private void PlayOnceThenIdle(string animation)
    {
        ifCanWink = false;
        if (StoryTracks.OnceThenLoop(Body, animation, Idle) is { } idle)
        {
            idle.Start += m_winkOn ??= _ => ifCanWink = true;
        }
    }

    private void StuckCheck(TrackEntry _)
    {
        if (!isStuck || Body is not { } body)
        {
            return;
        }
        body.SetAnimation(BodyTrack, Sticky1, false);
        // The callback belongs to one entry, so each new Sticky2 needs it attached again for the
        // loop to go on.
        body.AddAnimation(BodyTrack, Sticky2, false).Complete += m_stuckCheck ??= StuckCheck;
    }

    private AnimationState? Goggles() => nightVisionAnim != null ? nightVisionAnim.AnimationState : null;
}
