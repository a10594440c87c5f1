/*
 * Fixes the splash to the robot and plays its animations when Interaction_LandMine calls Explode.
 * The robot receives a reference back through explode_LandMine; with no robot, the splash plays
 * where it stands.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

/// <summary>The land mine's sticky splash: it bursts, then sticks to the robot until the child taps it free.</summary>
public class Explode_LandMine : Behaviour
{
    public const string AnimBurst = "sticky3";
    public const string AnimStuck = "sticky_small";

    public SkeletonAnimation? explodeAnim;

    public void Explode(PlayerRole? robot)
    {
        if (robot != null)
        {
            Transform.SetParent(robot.effectParent_LandMine ?? robot.Transform, keepWorld: true);
            // Puts the splash on the parent's origin, since reparenting kept its world position.
            Transform.LocalPosition = Vector3.Zero;
            robot.explode_LandMine = this;
        }
        if (explodeAnim == null)
        {
            return;
        }
        explodeAnim.GameObject.SetActive(true);
        if (explodeAnim.AnimationState is { } state)
        {
            state.SetAnimation(0, AnimBurst, false);
            // Queued behind the burst on the same track, so the loop waits for it.
            state.AddAnimation(0, AnimStuck, true);
        }
    }
}
