using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>What the launchers set and undo on the robot the same way.</summary>
internal static class LauncherSteps
{
    /// <summary>The gravity a boost or a spring flight hands back to the robot.</summary>
    public const float RunGravityScale = 4f;

    public const float GroundPause = 0.2f;

    public static void SetCanJump(PlayerRoleNew player, bool canJump)
    {
        if (player.levelManager?.playerController is { } input)
        {
            input.canJump = canJump;
        }
    }

    public static void SetGravity(PlayerRoleNew player, float scale)
    {
        if (player.selfRigid != null)
        {
            player.selfRigid.GravityScale = scale;
        }
    }

    /// <summary>The robot is airborne and ignores the ground for a moment, so the launch is not taken for a landing.</summary>
    public static void LeaveGround(PlayerRoleNew player)
    {
        player.isOnGround = false;
        player.timer_DetectGround = Engine.Core.Time.TimeSinceStart + GroundPause;
    }

    /// <summary>Fades the door's sprint loop out in 0.5 s and then lets it go.</summary>
    public static void FadeOutSprintLoop()
    {
        if (App.Audio.GetAudio(AudioNames.SprintLoop) is not { } source)
        {
            return;
        }
        Tween.To(source, () => source.Volume, v => source.Volume = v, 0f, 0.5f).OnComplete(() => App.Audio.ScheduleRelease(AudioNames.SprintLoop, 0f, false));
    }

    /// <summary>The spring's re-arm: its trigger on again and its picture back where the press started.</summary>
    public static void ReArm(Engine.Physics.Collider2D? trigger, TweenPosition? press, TweenScale? squash)
    {
        if (trigger != null)
        {
            trigger.Enabled = true;
        }
        if (press != null)
        {
            press.Enabled = false;
            press.Transform.LocalPosition = press.From;
        }
        if (squash != null)
        {
            squash.Enabled = false;
            squash.Transform.LocalScale = squash.From;
        }
    }

    /// <summary>The spring's landing step: gravity, jumping and attackability come back.</summary>
    public static void GiveBackControl(PlayerRoleNew player)
    {
        SetGravity(player, player.gravity_jumpUp);
        SetCanJump(player, true);
        player.canBeAttacked = true;
    }
}
