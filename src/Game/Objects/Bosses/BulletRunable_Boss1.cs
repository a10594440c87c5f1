/*
 * Takes a spawn through two phases divided by m_isFalling. While it falls, FixedUpdate keeps the
 * horizontal speed that Start read from the robot and leaves the vertical speed to physics. The
 * first contact with the ground layer makes the body kinematic, switches BulletNew_Boss3 to its
 * crawl and lets RunOff move the spawn by a tween. When that tween completes, Remove hides the
 * object and destroys it after a delay.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>A spawn that drops beside the robot at its pace, lands, and runs off the left of the screen.</summary>
public class BulletRunable_Boss1 : Behaviour, IFixedUpdate, ICollisionListener
{
    public const string LandSound = "enemy_jijia_isground";
    public const float RemoveDelay = 1f;

    [NonSerialized] public bool m_playLandSound = true;
    public Boss_Base? boss;
    public Rigidbody2D? selfRigid;
    [NonSerialized] public Vector2 moveVelocity_Cur;
    [NonSerialized] public float moveVelocity_Horizontal;
    [NonSerialized] public BulletNew_Boss3? m_bullet;
    public float m_runSpeed = 5f;
    [NonSerialized] public bool m_isFalling = true;

    protected override void Start()
    {
        m_bullet = GetInChildren<BulletNew_Boss3>(includeInactive: true);
        // Read once, so later changes in the robot's speed are not followed; with no boss or robot
        // the spawn drops straight down.
        moveVelocity_Horizontal = boss?.GetPlayer()?.moveVelocity_horizontal ?? 0f;
        m_bullet?.PlayFall();
    }

    public void FixedUpdate()
    {
        if (!m_isFalling || selfRigid == null)
        {
            return;
        }
        moveVelocity_Cur = new Vector2(moveVelocity_Horizontal, selfRigid.Velocity.Y);
        selfRigid.Velocity = moveVelocity_Cur;
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        // Contacts after the landing are ignored, so RunOff starts only once.
        if (!m_isFalling || collision.OtherGameObject.Layer != Layers.NameToLayer(LevelNames.GroundLayer))
        {
            return;
        }
        m_isFalling = false;
        if (m_playLandSound)
        {
            m_playLandSound = false;
            App.Audio.PlayMultAudio(LandSound, 1f, 1f);
        }
        if (selfRigid != null)
        {
            // The tween moves the transform from here on; a body still falling or carrying speed
            // would pull against it.
            selfRigid.BodyType = RigidbodyType2D.Kinematic;
            selfRigid.Velocity = Vector2.Zero;
        }
        m_bullet?.PlayCrawl();
        RunOff();
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
    }

    private void RunOff()
    {
        Transform.SetParent(boss?.levelManager?.bulletParent?.Transform, keepWorld: true);
        Camera? camera = Camera.Main;
        // Viewport x -0.5 lies half a screen width beyond the left edge. With no camera the target
        // is the spawn's own place, so the distance is 0.
        float target = camera == null ? Transform.Position.X : camera.ViewportToWorld(-0.5f, 0f, camera.DistanceToPlane(0f)).X;
        float distance = target - Transform.Position.X;
        // From x 10 to a target of -15 the distance is -25, which at speed 5 takes 5 seconds. A
        // speed of 0 gives duration 0 instead of a division by zero.
        float duration = m_runSpeed != 0f ? MathF.Abs(distance / m_runSpeed) : 0f;
        Tween.MoveX(Transform, Transform.Position.X + distance, duration).SetEase(Ease.Linear).OnComplete(Remove);
    }

    public void Remove()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        GameObject.SetActive(false);
        Destroy(GameObject, RemoveDelay);
    }
}
