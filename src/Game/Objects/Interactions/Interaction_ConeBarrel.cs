/*
 * Turns a robot's touch into a scored, noisy tumble. The contact loosens the cone's body and makes
 * its collider solid, then leaves the throw, fade and removal to KnockAway.Routine.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>A traffic cone: the robot sends it tumbling.</summary>
public class Interaction_ConeBarrel : Behaviour, IPlayerTrigger
{
    public const float FadeAfter = 1f;

    private bool m_isFirst = true;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        LevelObjectContact.AddComboPoint();
        LevelObjectContact.PlaySound(AudioNames.RandomHitWarn());
        KnockAway.Loosen(this);
        int strength = RandomSource.Range(10, 20);
        // Must happen here, because solidAfterWait is false below and the routine then leaves the
        // collider alone.
        Get<Collider2D>()!.IsTrigger = false;
        StartRoutine(KnockAway.Routine(this, RandomSource.Range(15f, 45f), strength, -strength, FadeAfter, solidAfterWait: false));
        LevelObjectContact.ShakeCamera(0.2f, 1.5f, 8);
    }
}
