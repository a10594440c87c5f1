/*
 * Gives the camera new vertical limits measured from this object's own height when a collider with
 * the player tag enters. Awake caches the controller and its boundaries. An entry disarms the
 * trigger, stops running boundary tweens, then eases each wanted limit to its new value and
 * switches the other off. Update counts the time until the trigger is armed again.
 */
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>Sets the camera's top and bottom boundaries relative to this trigger; re-arms after a short time.</summary>
public class TriggerBoundariesMyTriggerBoundaries : Behaviour, IUpdate, ITriggerListener
{
    [NonSerialized] public bool m_armed = true;
    [NonSerialized] public float m_resetTimer;
    public float m_resetTimeLimit = 1f;
    [NonSerialized] public CameraController? m_cameraController;
    [NonSerialized] public CameraBoundaries? m_boundaries;
    public bool m_useTopBoundaries;
    public float m_topBoundaries = 10f;
    public bool m_useBottomBoundaries;
    public float m_bottomBoundaries = -10f;
    public float m_duration = 0.5f;

    protected override void Awake()
    {
        m_cameraController = CameraController.Instance;
        m_boundaries = m_cameraController?.Boundaries;
    }

    public void Update()
    {
        if (m_armed)
        {
            return;
        }
        m_resetTimer += Time.DeltaTime;
        // Entries before this point are ignored, not queued: a player who came in while it was
        // disarmed must enter again.
        if (m_resetTimer >= m_resetTimeLimit)
        {
            m_armed = true;
            m_resetTimer = 0f;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!m_armed || !other.GameObject.CompareTag(LevelNames.PlayerTag))
        {
            return;
        }
        m_armed = false;
        m_resetTimer = 0f;
        // One kill serves both sides and has to precede them, since the two tweens below carry
        // this same id.
        Tween.Kill(CameraTweenIds.Boundaries);
        if (m_cameraController == null || m_boundaries == null)
        {
            return;
        }
        CameraController controller = m_cameraController;
        CameraBoundaries boundaries = m_boundaries;
        float cameraY = controller.Transform.Position.Y;
        // Half the visible height: a view 20 high with the camera at 5 has its edges at 15 and -5.
        float halfView = MyUtility.GetCameraWorldHeight() * 0.5f;
        float y = Transform.Position.Y;
        if (m_useTopBoundaries)
        {
            // A boundary that was off starts at the view's edge, not at a stale value.
            if (!boundaries.UseTopBoundary)
            {
                boundaries.TopBoundary = cameraY + halfView;
                boundaries.UseTopBoundary = true;
            }
            // The target is relative to the trigger: at height 3 the default 10 gives a top of 13.
            Tween.To(controller, () => boundaries.TopBoundary, v => boundaries.TopBoundary = v, y + m_topBoundaries, m_duration)
                .SetEase(Ease.Linear).SetId(CameraTweenIds.Boundaries);
        }
        else
        {
            // A side that isn't wanted is dropped at once, without easing.
            boundaries.UseTopBoundary = false;
        }
        if (m_useBottomBoundaries)
        {
            if (!boundaries.UseBottomBoundary)
            {
                // The lower edge of the view, so switching the limit on doesn't move the camera by
                // itself.
                boundaries.BottomBoundary = cameraY - halfView;
                boundaries.UseBottomBoundary = true;
            }
            Tween.To(controller, () => boundaries.BottomBoundary, v => boundaries.BottomBoundary = v, y + m_bottomBoundaries, m_duration)
                .SetEase(Ease.Linear).SetId(CameraTweenIds.Boundaries);
        }
        else
        {
            boundaries.UseBottomBoundary = false;
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
