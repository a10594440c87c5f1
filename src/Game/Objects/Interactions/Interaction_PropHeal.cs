/*
 * Heals the robot by one point on first touch and plays the heart's vanishing animation. Vanish
 * returns the animation's track entry, which SlowDownRoutine slows slightly after a short wait.
 * The pickup is spent whether or not the heal changes anything, since the result is not looked at.
 */
using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The heal pickup: one point of health back (the health system takes it only below full health).</summary>
public class Interaction_PropHeal : Behaviour, IPlayerTrigger
{
    /// <summary>The heart bursts fast, then lingers as it fades.</summary>
    public const float SlowAfter = 0.12f;
    public const float SlowTimeScale = 0.9f;

    [NonSerialized] public SkeletonAnimation? m_skeleton;

    private bool m_isFirst = true;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!m_isFirst)
        {
            return;
        }
        LevelObjectContact.AddComboPoint();
        LevelObjectContact.PlaySound(AudioNames.GetHealth);
        LevelObjectContact.PlaySound(AudioNames.RandomPickupVoice());
        m_skeleton = GetInChildren<SkeletonAnimation>(includeInactive: true);
        // Cleared before Heal and Vanish, so a contact raised from within them is turned away.
        m_isFirst = false;
        player.Heal(1);
        TrackEntry? entry = LevelObjectContact.Vanish(m_skeleton, GameObject);
        // Without an entry there is no playback to slow.
        if (entry != null)
        {
            StartRoutine(SlowDownRoutine(entry));
        }
    }

    private IEnumerator SlowDownRoutine(TrackEntry entry)
    {
        yield return Wait.Seconds(SlowAfter);
        // The pickup may have been switched off during the wait; its entry is then left alone.
        if (GameObject.ActiveInHierarchy)
        {
            entry.TimeScale = SlowTimeScale;
        }
    }
}
