using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using System.Numerics;
using AnimationState = RoboIslands.Engine.Animation.AnimationState;

namespace RoboIslands.Game.Story;

/// <summary>Plays the boss's skeleton: the body on track 0, a random wink on track 1, and the stuck loop.</summary>
public class BossView : Behaviour, IUpdate
{
    public const string Walk = "1_walk";
    public const string Idle = "2_idle";
    public const string Doubt = "3_doubt";
    public const string Run = "5_run";
    public const string Sticky1 = "6_sticky1";
    public const string Sticky2 = "6_sticky2";
    public const string JumpUp = "9_jump_up";
    public const string InAirIdle = "9_inAir_idle";
    public const string JumpDown = "9_jump_down";
    public const string Interactive = "10_interactive";
    public const string Wink = "11_wink";

    /// <summary>Every animation the boss's skeleton plays, on either track.</summary>
    public static readonly string[] BodyAnimations =
    {
        Walk, Idle, Doubt, Run, Sticky1, Sticky2, JumpUp, InAirIdle, JumpDown, Interactive, Wink,
    };

    /// <summary>Completed stuck loops before the boss may struggle free-ish with "6_sticky2".</summary>
    public const int StuckLoopsBeforeStruggle = 4;

    private const int BodyTrack = 0;

    public SkeletonAnimation? skeletonAnimation;
    public int stuckLoops;
    public bool ifCanWink = true;
    public float winkTimer;
    public float winkInterval;

    private Action<TrackEntry>? m_winkOn;
    private Action<TrackEntry>? m_stuckLoopDone;

    private AnimationState? Body => skeletonAnimation != null ? skeletonAnimation.AnimationState : null;

    protected override void Start() => winkInterval = StoryWink.NextInterval();

    public void Update() => StoryWink.Tick(Body, Wink, ifCanWink, ref winkTimer, ref winkInterval);

    public void PlayWalk() => PlayLoop(Walk);

    public void PlayRun() => PlayLoop(Run);

    public void PlayIdle() => PlayLoop(Idle);

    public void PlayInteractive() => PlayLoop(Interactive);

    public void PlayJumpUp()
    {
        ifCanWink = true;
        StoryTracks.OnceThenLoop(Body, JumpUp, InAirIdle);
    }

    /// <summary>The landing, then the idle; a given action runs instead of the idle being queued.</summary>
    public void PlayJumpDown(Action? action = null) => StoryTracks.Land(Body, JumpDown, Idle, action);

    /// <summary>Doubt without winking; the wink comes back when the queued idle really starts.</summary>
    public void PlayDoubt()
    {
        ifCanWink = false;
        if (StoryTracks.OnceThenLoop(Body, Doubt, Idle) is { } idle)
        {
            idle.Start += m_winkOn ??= _ => ifCanWink = true;
        }
    }

    /// <summary>1 faces the way the art is drawn, -1 mirrors it; the boss stays where it stands.</summary>
    public void SetFacing(int facing)
    {
        if (skeletonAnimation == null)
        {
            return;
        }
        Transform skeleton = skeletonAnimation.Transform;
        Vector3 scale = skeleton.LocalScale;
        skeleton.LocalScale = new Vector3(facing, scale.Y, scale.Z);
    }

    /// <summary>
    /// Stuck and tugging: "6_sticky1" loops; from its fourth completed loop on, each completion may, on an even
    /// draw, play one "6_sticky2", after which the tugging loop goes on.
    /// </summary>
    public void PlayStuck()
    {
        ifCanWink = false;
        TrackEntry? entry = Body?.SetAnimation(BodyTrack, Sticky1, true);
        if (entry != null)
        {
            entry.Complete += m_stuckLoopDone ??= StuckLoopDone;
        }
    }

    private void PlayLoop(string animation)
    {
        ifCanWink = true;
        Body?.SetAnimation(BodyTrack, animation, true);
    }

    private void StuckLoopDone(TrackEntry _)
    {
        stuckLoops++;
        if (stuckLoops < StuckLoopsBeforeStruggle || RandomSource.Range(-1, 1) != 0 || Body is not { } body)
        {
            return;
        }
        body.SetAnimation(BodyTrack, Sticky2, false);
        body.AddAnimation(BodyTrack, Sticky1, true).Complete += m_stuckLoopDone!;
    }
}
