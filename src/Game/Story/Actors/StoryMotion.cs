using System.Diagnostics.CodeAnalysis;
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>
/// The moves every story actor makes the same way: the speed route, the timed route, the two-leg jump and the
/// stop. Routes tag their tweens with the actor's id so a stop can kill them; jump tweens carry none.
/// </summary>
public static class StoryMotion
{
    /// <summary>
    /// Moves the actor to each mark in turn, taking |distance ÷ speed| seconds, both read as the waypoint begins
    /// (a mark that moves later is not followed). The routine is the caller's to keep.
    /// </summary>
    public static Routine SpeedRoute(Behaviour actor, MoveStructure[]? waypoints, Func<float> speed, string tweenId) =>
        actor.StartRoutine(Route(actor.Transform, waypoints, speed, tweenId));

    /// <summary>As the speed route, each move taking its waypoint's duration.</summary>
    public static Routine TimedRoute(Behaviour actor, MoveStructure[]? waypoints, string tweenId) =>
        actor.StartRoutine(Route(actor.Transform, waypoints, null, tweenId));

    /// <summary>The seconds a move from one point to another takes at that speed; a negative speed takes as long.</summary>
    public static float TravelTime(Vector3 from, Vector3 to, float speed) => MathF.Abs(Vector3.Distance(from, to) / speed);

    /// <summary>
    /// Plays the take-off now and starts the jump's moves after <paramref name="jumpDelay"/>; <paramref name="land"/>
    /// runs when both legs are done. Waypoints beyond the second, and every waypoint's actions, are ignored.
    /// </summary>
    public static void Jump(Behaviour actor, MoveStructure[]? waypoints, AnimationCurve? curve, float jumpDelay, Action takeOff, Action land)
    {
        if (!CanJump(actor, waypoints))
        {
            return;
        }
        takeOff();
        float total = JumpMoves(actor.Transform, waypoints[0], waypoints[1], curve, jumpDelay);
        actor.StartRoutine(After(total, land));
    }

    /// <summary>A jump needs two waypoints; without them the actor says so and stays put.</summary>
    public static bool CanJump(Behaviour actor, [NotNullWhen(true)] MoveStructure[]? waypoints)
    {
        if (waypoints is { Length: >= 2 })
        {
            return true;
        }
        Log.Warning("Jump of '" + actor.Name + "' needs two waypoints");
        return false;
    }

    /// <summary>
    /// The jump's tweens alone: x to the landing over both legs, linear; y by the curve over both legs or, without
    /// one, up to the first mark's height and then down to the landing's, with <paramref name="risen"/> and
    /// <paramref name="fallen"/> run as those two legs complete. Returns the seconds until it lands.
    /// </summary>
    public static float JumpMoves(
        Transform mover, MoveStructure rise, MoveStructure landing, AnimationCurve? curve, float jumpDelay,
        Action? risen = null, Action? fallen = null)
    {
        Vector3 top = rise.targetTrans!.Position;
        Vector3 end = landing.targetTrans!.Position;
        float d1 = rise.moveDuration;
        float d2 = landing.moveDuration;
        Tween.MoveX(mover, end.X, d1 + d2).SetEase(Ease.Linear).SetDelay(jumpDelay);
        if (curve != null)
        {
            Tween.MoveY(mover, end.Y, d1 + d2).SetEase(curve).SetDelay(jumpDelay);
        }
        else
        {
            TweenHandle up = Tween.MoveY(mover, top.Y, d1).SetEase(rise.moveEase).SetDelay(jumpDelay);
            // A delayed tween reads its start when the delay ends: the fall starts from the height the rise reached.
            TweenHandle down = Tween.MoveY(mover, end.Y, d2).SetEase(landing.moveEase).SetDelay(jumpDelay + d1);
            if (risen != null)
            {
                up.OnComplete(risen);
            }
            if (fallen != null)
            {
                down.OnComplete(fallen);
            }
        }
        return jumpDelay + d1 + d2;
    }

    /// <summary>Stops and forgets the kept route, and kills the actor's route tweens without completing them.</summary>
    public static void Stop(Behaviour actor, ref Routine? route, string tweenId)
    {
        if (route != null)
        {
            actor.StopRoutine(route);
            route = null;
        }
        Tween.Kill(tweenId);
    }

    private static IEnumerator Route(Transform mover, MoveStructure[]? waypoints, Func<float>? speed, string tweenId)
    {
        if (waypoints == null)
        {
            yield break;
        }
        for (int i = 0; i < waypoints.Length; i++)
        {
            MoveStructure waypoint = waypoints[i];
            waypoint.startAction?.Invoke();
            Vector3 target = waypoint.targetTrans!.Position;
            float duration = speed == null ? waypoint.moveDuration : TravelTime(mover.Position, target, speed());
            // The end action is read when the move completes, so one added while the move runs still counts.
            Tween.Move(mover, target, duration).SetEase(waypoint.moveEase).SetId(tweenId)
                .OnComplete(() => waypoint.endAction?.Invoke());
            yield return Wait.Seconds(duration);
        }
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
