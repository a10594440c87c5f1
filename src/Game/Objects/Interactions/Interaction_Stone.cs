using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>A stone on the way: the robot bowls it over.</summary>
public class Interaction_Stone : Behaviour, IPlayerTrigger
{
    public const float SolidAfter = 0.1f;

    private bool m_isFirst = true;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        // Mostly a bump, now and then a big one.
        int strength = RandomSource.Value > 0.2f ? RandomSource.Range(10, 17) : RandomSource.Range(20, 25);
        StartRoutine(KnockAway.Routine(this, RandomSource.Range(0f, 30f), strength, -0.5f * strength, SolidAfter, solidAfterWait: true));
        LevelObjectContact.ShakeCamera(0.2f, 1.5f, 8);
        App.Audio.PlayAudio(AudioNames.HitStone, false, 1f, 1f, null, false);
        LevelObjectContact.AddComboPointThrottled();
    }
}
