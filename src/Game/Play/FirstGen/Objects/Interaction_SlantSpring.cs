/*
 * Turns an arrow's direction into a launch force and passes it to the robot. OnEnable works out
 * launchDir once, and OnTriggerEnter2D scales it and picks SpringJump or SpringJumpTimed by
 * isSlant. The spring then deactivates its own object, which ends its use, and starts the optional
 * tweenPosition.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>A spring that launches the robot once: along its arrow (slant), or straight up on a timed flight (vertical).</summary>
public class Interaction_SlantSpring : Behaviour, ITriggerListener
{
    public Transform? dirTrans;
    [NonSerialized] public Vector2 launchDir;
    public float addForce = 20f;
    public bool isSlant = true;
    public TweenPosition? tweenPosition;
    public float gravityScale_vertical = 1.5f;
    public float maxVelocity_vertical = 14f;
    public float delay = 0.4f;
    public float targetVelocity = 4f;
    public float duration = 1f;
    public float duration_horizontalVelocity = 0.6f;
    public float delay_horizontalVelocity = 0.5f;

    /// <summary>
    /// Keeps the direction from the first enabling; turning the arrow later does not change
    /// launchDir.
    /// </summary>
    private bool m_aimed;

    protected override void OnEnable()
    {
        if (m_aimed)
        {
            return;
        }
        m_aimed = true;
        Vector3 right = (dirTrans ?? Transform).Right;
        var flat = new Vector2(right.X, right.Y);
        // Depth is dropped before normalizing, so tilt along Z does not weaken the launch; an
        // arrow lying wholly along Z gives no force.
        launchDir = flat.LengthSquared() > 0f ? Vector2.Normalize(flat) : Vector2.Zero;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other))
        {
            return;
        }
        App.Log("Launch");
        // An arrow at 45 degrees with the default addForce of 20 gives about (14.1, 14.1).
        Vector2 force = launchDir * addForce;
        if (FirstGenContact.Robot(other) is { } role)
        {
            if (isSlant)
            {
                role.SpringJump(force, isSlant);
            }
            else
            {
                // The force still follows the arrow here; isSlant being false does not turn it
                // upright.
                role.SpringJumpTimed(force, isSlant, gravityScale_vertical, maxVelocity_vertical, delay, targetVelocity, duration,
                    duration_horizontalVelocity, delay_horizontalVelocity);
            }
        }
        FirstGenContact.PlaySound(AudioNames.RandomCarLaunch());
        GameObject.SetActive(false);
        if (tweenPosition != null)
        {
            tweenPosition.Enabled = true;
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
