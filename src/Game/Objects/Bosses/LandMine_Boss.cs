/*
 * Writes the mine's horizontal velocity at each physics step from moveSpeed, which Start copies
 * once from the robot and a ground contact sets to zero. The vertical velocity is passed through,
 * so the fall itself stays with physics.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>A mine that keeps pace with the robot while it falls and stays where it lands.</summary>
public class LandMine_Boss : Behaviour, IFixedUpdate, ICollisionListener
{
    public const string LandSound = "anm_skill_time";

    [NonSerialized] public bool m_playLandSound = true;
    public Boss_Base? boss;
    public Rigidbody2D? selfRigid;
    [NonSerialized] public float moveSpeed;

    protected override void Start() => moveSpeed = boss?.GetPlayer()?.moveVelocity_horizontal ?? 0f;

    public void FixedUpdate()
    {
        if (selfRigid != null)
        {
            selfRigid.Velocity = new Vector2(moveSpeed, selfRigid.Velocity.Y);
        }
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.OtherGameObject.Layer != Layers.NameToLayer(LevelNames.GroundLayer))
        {
            return;
        }
        // FixedUpdate goes on writing this zero, so the mine is also held in x against later
        // pushes.
        moveSpeed = 0f;
        if (m_playLandSound)
        {
            // Cleared at the first landing, so further ground contacts make no sound.
            m_playLandSound = false;
            App.Audio.PlayMultAudio(LandSound, 1f, 1f);
        }
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
    }
}
