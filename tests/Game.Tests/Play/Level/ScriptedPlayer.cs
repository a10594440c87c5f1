using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>
/// A child playing a level the simple way: the robot runs by itself, it jumps onto each bot in its way, and a trap
/// that holds the robot is tapped free on the screen a second after it caught it.
/// </summary>
internal sealed class ScriptedPlayer
{
    /// <summary>How far ahead of a standing bot a jump from the ground comes down on its head.</summary>
    public const float StompLead = 4.3f;
    public const float TapDelay = 1f;

    private readonly Host m_host;
    private readonly bool m_jumps;
    private float m_heldFor;

    /// <param name="jumps">False for a child who only taps traps free and never jumps.</param>
    public ScriptedPlayer(LevelSceneRig rig, bool jumps = true)
    {
        m_host = rig.Host;
        m_jumps = jumps;
    }

    public bool PlayUntil(PlayerRoleNew robot, Func<bool> done, float maxSeconds) => PlayUntil(() => robot, done, maxSeconds);

    /// <summary>Plays whichever robot the level runs, the one after a robot change included.</summary>
    public bool PlayUntil(LevelManagerLoadLevel driver, Func<bool> done, float maxSeconds) =>
        PlayUntil(() => driver.playerController!.playerRole!, done, maxSeconds);

    /// <summary>One frame of play: what the child does now, then the frame.</summary>
    public void Step(PlayerRoleNew robot)
    {
        Act(robot);
        m_host.Step(LevelSceneRig.Step);
    }

    /// <summary>Plays whichever robot <paramref name="robot"/> names at each frame: a robot-change box swaps it mid-level.</summary>
    public bool PlayUntil(Func<PlayerRoleNew> robot, Func<bool> done, float maxSeconds)
    {
        for (float t = 0f; t < maxSeconds; t += LevelSceneRig.Step)
        {
            if (done())
            {
                return true;
            }
            Step(robot());
        }
        return done();
    }

    private void Act(PlayerRoleNew robot)
    {
        if (robot.playerState == PlayerStateNew.AbnormalState && TrapHolding(robot) is { } trap)
        {
            m_heldFor += LevelSceneRig.Step;
            if (m_heldFor >= TapDelay)
            {
                Vector3 screen = Camera.Main!.WorldToScreen(trap.Transform.Position);
                m_host.Input.Tap(new Vector2(screen.X, screen.Y));
                m_heldFor = 0f;
            }
            return;
        }
        m_heldFor = 0f;
        if (!m_jumps || !robot.isOnGround || robot.playerState is not (PlayerStateNew.Run or PlayerStateNew.Slide))
        {
            return;
        }
        float x = robot.Transform.Position.X;
        // The lead is for the running speed; faster down a slope, or slowed after a bump, the robot jumps at the same
        // time before it reaches the bot.
        float speed = MathF.Max(robot.selfRigid!.Velocity.X, 1f);
        foreach (EnemyNew_AutoMoveLeft bug in Finder.FindAll<EnemyNew_AutoMoveLeft>())
        {
            float closing = bug.m_isMoving ? bug.moveSpeedX : 0f;
            float lead = StompLead * (speed + closing) / RobotTemplates.Movement.RunSpeed;
            float ahead = bug.Transform.Position.X - x;
            if (!bug.isDestroyed && ahead > lead - 0.3f && ahead <= lead)
            {
                robot.Jump();
                return;
            }
        }
    }

    private static GameObject? TrapHolding(PlayerRoleNew robot)
    {
        foreach (BubbleNew bubble in Finder.FindAll<BubbleNew>())
        {
            if (bubble.trappedPlayer == robot && bubble.canTap)
            {
                return bubble.GameObject;
            }
        }
        foreach (Click_Electric shell in Finder.FindAll<Click_Electric>())
        {
            if (shell.trappedPlayer == robot && shell.canTap)
            {
                return shell.GameObject;
            }
        }
        foreach (Click_Ice ice in Finder.FindAll<Click_Ice>())
        {
            if (ice.trappedPlayer == robot && ice.canTap)
            {
                return ice.GameObject;
            }
        }
        return null;
    }
}
