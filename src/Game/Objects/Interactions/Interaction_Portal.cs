/*
 * Brings the robot back through a portal on a fixed timetable. StartTeleport puts the robot in the
 * Portal state and starts two routines side by side: TeleportRoutine moves the robot and closes or
 * removes the portal, while PortalShowRoutine plays the back and front animations. They share no
 * signal, only the common start and OpenSeconds, so changing one routine's waits shifts it against
 * the other.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The respawn portal after a pit: it opens, the robot shrinks into <see cref="m_playerStartPos"/>, grows again and
/// slides to <see cref="m_playerEndPos"/>, and runs on; then the portal closes and its pit re-arms.
/// </summary>
public class Interaction_Portal : Behaviour
{
    public const string AnimBack = "hou";
    public const string AnimFront = "qian";
    public const float OpenSeconds = 1f;
    public const float SlideSeconds = 0.5f;
    public const float SelfDestroyDelay = 5f;
    public const float CloseSeconds = 0.5f;

    public Transform? m_transPortal;
    public Transform? m_playerStartPos;
    public Transform? m_playerEndPos;
    public SkeletonAnimation? m_backSkeleton;
    public SkeletonAnimation? m_frontSkeleton;
    public bool m_needDestroySelf;

    [NonSerialized] public PlayerRoleNew? m_playerRole;
    /// <summary>
    /// Invoked once the slide time is over, even if the robot no longer exists.
    /// </summary>
    [NonSerialized] public Action? m_endAction;

    public void StartTeleport()
    {
        m_playerRole = Finder.FindFirst<PlayerRoleNew>();
        m_playerRole?.SetPlayerState(PlayerStateNew.Portal);
        m_playerRole?.PlayFloatAnimation();
        // Both routines start in the same call, which is what keeps their separate waits aligned.
        StartRoutine(TeleportRoutine());
        StartRoutine(PortalShowRoutine());
    }

    public IEnumerator TeleportRoutine()
    {
        if (m_transPortal != null)
        {
            Tween.Scale(m_transPortal, new Vector3(3f, 1.5f, 1f), OpenSeconds).SetEase(Ease.InOutSine);
        }
        LevelObjectContact.PlaySound(AudioNames.Revive);
        yield return Wait.Seconds(OpenSeconds);

        PlayerRoleNew? robot = m_playerRole;
        // The robot may have been destroyed during the wait, so it is checked here and again after
        // the slide.
        if (robot != null && Exists(robot))
        {
            Transform body = robot.Transform;
            // The size drops to a tenth in one step; only the growth below is tweened.
            body.LocalScale = new Vector3(0.1f, 0.1f, 1f);
            if (m_playerStartPos != null)
            {
                body.Position = m_playerStartPos.Position;
                if (robot.selfRigid != null)
                {
                    // The body is moved along with the transform, so that physics does not work on
                    // from the old place.
                    robot.selfRigid.Position = new Vector2(m_playerStartPos.Position.X, m_playerStartPos.Position.Y);
                }
            }
            // The two tweens run back to back: 0.2 s up to half size, then, delayed by those 0.2
            // s, 0.3 s up to full size. Together they fill the 0.5 s of SlideSeconds.
            Tween.Scale(body, new Vector3(0.5f, 0.5f, 1f), 0.2f).SetEase(Ease.Linear);
            Tween.Scale(body, new Vector3(1f, 1f, 1f), 0.3f).SetEase(Ease.Linear).SetDelay(0.2f);
            if (m_playerEndPos != null && robot.selfRigid != null)
            {
                Vector3 end = m_playerEndPos.Position;
                Engine.Physics.Rigidbody2D rigid = robot.selfRigid;
                // Slides the body rather than the transform, reading and writing its position
                // through the two lambdas.
                Tween.To(rigid, () => rigid.Position, v => rigid.Position = v, new Vector2(end.X, end.Y), SlideSeconds).SetEase(Ease.InSine);
            }
        }
        yield return Wait.Seconds(SlideSeconds);

        if (robot != null && Exists(robot))
        {
            robot.SetPlayerState(PlayerStateNew.Run);
        }
        m_endAction?.Invoke();
        // A portal of this kind stays open for 5 s more and is then removed; the break skips the
        // closing tween and the pit's ClearPortal below.
        if (m_needDestroySelf)
        {
            yield return Wait.Seconds(SelfDestroyDelay);
            GameObject.SetActive(false);
            Destroy(GameObject);
            yield break;
        }
        if (m_transPortal != null)
        {
            Tween.Scale(m_transPortal, Vector3.Zero, CloseSeconds).SetEase(Ease.InOutSine);
        }
        yield return Wait.Seconds(CloseSeconds);
        Transform? parent = Transform.Parent;
        // The pit is found through the shared parent, so portal and pit must sit under the same
        // object for it to be cleared.
        PortalFallingTrigger? pit = parent?.GameObject.GetInChildren<PortalFallingTrigger>();
        pit?.ClearPortal();
    }

    public IEnumerator PortalShowRoutine()
    {
        // Counted from StartTeleport, the back layer plays at 1.1 s and the front at 1.3 s, both
        // while the robot slides between 1.0 and 1.5 s.
        yield return Wait.Seconds(OpenSeconds);
        yield return Wait.Seconds(0.1f);
        if (m_backSkeleton != null)
        {
            m_backSkeleton.GameObject.SetActive(true);
            m_backSkeleton.AnimationState?.SetAnimation(0, AnimBack, false);
        }
        yield return Wait.Seconds(0.2f);
        if (m_frontSkeleton != null)
        {
            m_frontSkeleton.GameObject.SetActive(true);
            m_frontSkeleton.AnimationState?.SetAnimation(0, AnimFront, false);
        }
    }
}
