/*
 * Lifts the camera's top limit, bottom limit or both on the first player entry. Start caches the
 * boundaries, and OnPlayerEnter clears m_isFirst and starts Release. That routine moves the chosen
 * limits outward by tween and clears their use flags after the same duration.
 */
using System.Collections;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Play;

/// <summary>Releases the top and/or bottom camera boundary: eases it 10 units outward, then switches it off.</summary>
public class TriggerBoundariesDisableTop : Behaviour, IPlayerTrigger
{
    [NonSerialized] public bool m_isFirst = true;
    public bool m_disableTop;
    public bool m_disableBottom;
    [NonSerialized] public CameraBoundaries? m_boundaries;
    public float m_duration = 1f;

    protected override void Start() => m_boundaries = CameraController.Instance?.Boundaries;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!m_isFirst || m_boundaries == null)
        {
            return;
        }
        m_isFirst = false;
        StartRoutine(Release(m_boundaries));
    }

    private IEnumerator Release(CameraBoundaries boundaries)
    {
        // Stops any boundary tween still running, which would write the same values as the new
        // ones. This must come before both tweens: they share the id, so a kill between them would
        // end the bottom one.
        Tween.Kill(CameraTweenIds.Boundaries);
        CameraController? owner = CameraController.Instance;
        if (m_disableBottom)
        {
            Tween.To(owner, () => boundaries.BottomBoundary, v => boundaries.BottomBoundary = v, boundaries.BottomBoundary - 10f, m_duration)
                .SetEase(Ease.Linear).SetId(CameraTweenIds.Boundaries);
        }
        if (m_disableTop)
        {
            Tween.To(owner, () => boundaries.TopBoundary, v => boundaries.TopBoundary = v, boundaries.TopBoundary + 10f, m_duration)
                .SetEase(Ease.Linear).SetId(CameraTweenIds.Boundaries);
        }
        // The limits stay in force while they move, so the view is let go gradually: a top of 12
        // rises to 22 before its flag is cleared.
        yield return Wait.Seconds(m_duration);
        if (m_disableBottom)
        {
            boundaries.UseBottomBoundary = false;
        }
        if (m_disableTop)
        {
            boundaries.UseTopBoundary = false;
        }
    }
}
