/*
 * Sends the duck flying on its first accepted touch, with a quack, a combo point and a camera
 * shake. KnockAway.Loosen frees the body first, then KnockAway.Routine throws it, fades it and
 * removes it.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>A rubber duck: it quacks and flies.</summary>
public class Interaction_Duck : Behaviour, IPlayerTrigger
{
    public const float FadeAfter = 1f;

    public Vector2 m_addForceRange = new(12f, 18f);

    private bool m_isFirst = true;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        LevelObjectContact.PlaySound(AudioNames.Duck);
        LevelObjectContact.AddComboPoint();
        KnockAway.Loosen(this);
        float strength = RandomSource.Range(m_addForceRange.X, m_addForceRange.Y);
        // The collider turns solid only after FadeAfter; KnockAway then waits 3 s and fades for 1
        // s, so the duck goes about 5 s after the hit.
        StartRoutine(KnockAway.Routine(this, RandomSource.Range(15f, 45f), strength, -strength, FadeAfter, solidAfterWait: true));
        LevelObjectContact.ShakeCamera(0.2f, 1.5f, 8);
    }
}
