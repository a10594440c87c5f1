/*
 * Gives up the top limit if asked and lets the camera drift back to its follow point without a
 * jump. Start caches the boundaries; the first player entry disarms the trigger, turns its
 * distance from the follow point into OffsetY and tweens that to 0. The object then destroys
 * itself.
 */
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Play;

/// <summary>Hands the camera's height back to the follow: the current gap becomes an offset that eases to 0.</summary>
public class TriggerBoundariesMyTool : Behaviour, IPlayerTrigger
{
    public const float OffsetResetDuration = 0.5f;

    [NonSerialized] public CameraBoundaries? m_boundaries;
    public Collider2D? m_selfCollider;
    [NonSerialized] public bool m_armed = true;
    public bool m_disableTop;

    protected override void Start() => m_boundaries = CameraController.Instance?.Boundaries;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!m_armed)
        {
            return;
        }
        m_armed = false;
        if (m_selfCollider != null)
        {
            m_selfCollider.Enabled = false;
        }
        CameraController? controller = CameraController.Instance;
        // By now the trigger is disarmed and its collider off, so this early exit leaves the
        // object in place but spent.
        if (m_boundaries == null || controller == null)
        {
            return;
        }
        if (m_disableTop)
        {
            m_boundaries.UseTopBoundary = false;
        }
        Transform follow = player.trans_CameraFollow ?? player.Transform;
        // With the camera at height 8 and the follow point at 5 the offset starts at 3.
        float offset = controller.Transform.Position.Y - follow.Position.Y;
        App.Log("_curOffset:  " + offset);
        controller.OffsetY = offset;
        Tween.Kill(CameraTweenIds.OffsetY);
        // The tween is tied to the controller and not to this object, which is destroyed just
        // below.
        Tween.To(controller, () => controller.OffsetY, v => controller.OffsetY = v, 0f, OffsetResetDuration)
            .SetEase(Ease.Linear).SetId(CameraTweenIds.OffsetY)
            .OnUpdate(() => App.Log("Update：" + controller.OffsetY));
        GameObject.SetActive(false);
        Destroy(GameObject);
    }
}
