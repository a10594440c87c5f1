/*
 * The first player entry disarms the trigger and starts a routine that tweens the camera
 * controller's OffsetY linearly to one value, waits, then tweens it to the next; nothing here arms
 * it again.
 */
using System.Collections;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Play;

/// <summary>Eases the camera's vertical offset to one value, then after a pause to a second.</summary>
public class CameraOffsetResetTrigger : Behaviour, IPlayerTrigger
{
    [NonSerialized] public bool m_armed = true;
    public float m_targetOffsetY1;
    public float m_targetOffsetY2;
    public float m_duration1 = 0.5f;
    public float m_duration2 = 0.5f;
    /// <summary>
    /// Counted from the start of the first tween, not its end. With both at 0.5 the second tween
    /// starts as the first is due to finish; a shorter delay makes them overlap on OffsetY.
    /// </summary>
    public float m_delayReset = 0.5f;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!m_armed || CameraController.Instance is not { } controller)
        {
            return;
        }
        m_armed = false;
        StartRoutine(TwoSteps(controller));
    }

    private IEnumerator TwoSteps(CameraController controller)
    {
        OffsetTo(controller, m_targetOffsetY1, m_duration1);
        yield return Wait.Seconds(m_delayReset);
        OffsetTo(controller, m_targetOffsetY2, m_duration2);
    }

    private static void OffsetTo(CameraController controller, float offset, float duration) =>
        Tween.To(controller, () => controller.OffsetY, v => controller.OffsetY = v, offset, duration).SetEase(Ease.Linear);
}
