using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using AnimationState = RoboIslands.Engine.Animation.AnimationState;

namespace RoboIslands.Game.Story;

/// <summary>
/// Plays the mecha's skeleton: the body on track 0 and the wheels on track 1, which is frozen and resumed
/// rather than restarted; and shows and hides copies of its bubble.
/// </summary>
public class MechaView : Behaviour
{
    public const string Drive = "8_drive2";
    public const string Wheels = "8_drive3";
    public const string CarIdle = "8_drive_idle";
    public const string Brake = "8_drive_brake";
    public const string DriveFast = "8_drive_fast";
    public const string Run = "1_run";
    public const string HumanIdle = "idle";
    public const string Interactive = "2_Interactive";
    public const string JumpUp = "2_jump_up";
    public const string InAirIdle = "2_inAir idle";
    public const string JumpDown = "2_jump_down";
    public const string ToCar = "8_zoom1";
    public const string ToHuman = "8_zoom2";
    public const string BubbleDisappear = "disappear";

    /// <summary>Seconds the bubble copy stays after it starts to disappear.</summary>
    public const float BubbleLife = 2.5f;

    /// <summary>Every animation the mecha's skeleton plays, on either track.</summary>
    public static readonly string[] BodyAnimations =
    {
        Drive, Wheels, CarIdle, Brake, DriveFast, Run, HumanIdle, Interactive, JumpUp, InAirIdle, JumpDown, ToCar, ToHuman,
    };

    public const int BodyTrack = 0;
    public const int WheelsTrack = 1;

    public SkeletonAnimation? skeletonAnimation;

    /// <summary>The bubble, kept inactive as the template of the copies shown.</summary>
    public SkeletonAnimation? bubbleAnim;

    /// <summary>The bubble copy shown last.</summary>
    public SkeletonAnimation? bubbleCopy;

    private AnimationState? Body => skeletonAnimation != null ? skeletonAnimation.AnimationState : null;

    /// <summary>Driving: the body's drive loop, the wheels turning at full speed.</summary>
    public void PlayDrive()
    {
        Body?.SetAnimation(BodyTrack, Drive, true);
        SetWheels(1f);
    }

    public void PlayRun() => Body?.SetAnimation(BodyTrack, Run, true);

    /// <summary>The car standing, its wheels held where they stand.</summary>
    public void PlayCarIdle()
    {
        Body?.SetAnimation(BodyTrack, CarIdle, true);
        SetWheels(0f);
    }

    public void PlayHumanIdle() => Body?.SetAnimation(BodyTrack, HumanIdle, true);

    public void PlayInteract() => Body?.SetAnimation(BodyTrack, Interactive, true);

    public void PlayJumpUp() => StoryTracks.OnceThenLoop(Body, JumpUp, InAirIdle);

    /// <summary>The landing, then the idle; a given action runs instead of the idle being queued.</summary>
    public void PlayLand(Action? action = null) => StoryTracks.Land(Body, JumpDown, HumanIdle, action);

    /// <summary>The brake, then the car idle; wheels that turn are held.</summary>
    public void PlayBrake()
    {
        if (Body is not { } body)
        {
            return;
        }
        body.SetAnimation(BodyTrack, Brake, false);
        body.AddAnimation(BodyTrack, CarIdle, true);
        if (WheelsEntry() is { } wheels)
        {
            wheels.TimeScale = 0f;
        }
    }

    public void PlayDriveFast() => Body?.SetAnimation(BodyTrack, DriveFast, true);

    /// <summary>The body's drive loop again; the wheels go on as they are.</summary>
    public void PlayDriveSteady() => Body?.SetAnimation(BodyTrack, Drive, true);

    public void PlayToCar()
    {
        Body?.SetAnimation(BodyTrack, ToCar, false);
        Body?.AddAnimation(BodyTrack, CarIdle, true);
    }

    /// <summary>The robot has no wheels to turn: their track is emptied at once.</summary>
    public void PlayToHuman()
    {
        if (Body is not { } body)
        {
            return;
        }
        body.SetEmptyAnimation(WheelsTrack, 0f);
        body.SetAnimation(BodyTrack, ToHuman, false);
        body.AddAnimation(BodyTrack, HumanIdle, true);
    }

    /// <summary>0 freezes every track of the skeleton, 1 runs them on from where they stood.</summary>
    public void SetTimeScale(float timeScale)
    {
        if (Body is { } body)
        {
            body.TimeScale = timeScale;
        }
    }

    /// <summary>A copy of the bubble at the template's world place, shown; it becomes <see cref="bubbleCopy"/>.</summary>
    public void ShowBubble()
    {
        if (bubbleAnim == null)
        {
            return;
        }
        GameObject copy = Instantiate(bubbleAnim.GameObject, bubbleAnim.Transform.Parent);
        copy.SetActive(true);
        bubbleCopy = copy.Get<SkeletonAnimation>();
    }

    /// <summary>The shown copy bursts and is gone <see cref="BubbleLife"/> seconds later.</summary>
    public void HideBubble()
    {
        if (!Exists(bubbleCopy))
        {
            return;
        }
        bubbleCopy!.AnimationState?.SetAnimation(BodyTrack, BubbleDisappear, false);
        Destroy(bubbleCopy.GameObject, BubbleLife);
    }

    private TrackEntry? WheelsEntry()
    {
        TrackEntry? entry = Body?.GetCurrent(WheelsTrack);
        return entry == null || entry.IsEmpty ? null : entry;
    }

    // A running wheels loop keeps its frame and only changes speed; a missing one starts at that speed.
    private void SetWheels(float timeScale)
    {
        if (Body is not { } body)
        {
            return;
        }
        TrackEntry? wheels = WheelsEntry();
        if (wheels == null || wheels.AnimationName != Wheels)
        {
            wheels = body.SetAnimation(WheelsTrack, Wheels, true);
        }
        wheels.TimeScale = timeScale;
    }
}
