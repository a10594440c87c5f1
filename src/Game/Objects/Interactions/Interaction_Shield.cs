/*
 * Hands the shield stored inside the pickup over to the robot. The bubble child vanishes with the
 * pickup, while the shield child is moved under the robot, switched on and attached for its
 * lifetime.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The shield pickup: its bubble pops and the shield it holds goes onto the robot for <see cref="m_lifeDuration"/> s.</summary>
public class Interaction_Shield : Behaviour, IPlayerTrigger
{
    public const string PropChild = "ShieldProp";
    public const string ShieldChild = "Shield";

    public float m_lifeDuration = 8f;

    private bool m_isFirst = true;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        LevelObjectContact.AddComboPoint();
        LevelObjectContact.PlaySound(AudioNames.ShieldOn);
        LevelObjectContact.PlaySound(AudioNames.RandomPickupVoice());
        LevelObjectContact.Vanish(Transform.FindChild(PropChild)?.GameObject.Get<SkeletonAnimation>(), GameObject);

        Shield? shield = Transform.FindChild(ShieldChild)?.GameObject.Get<Shield>();
        // The points, sounds and vanishing have already happened, so a pickup without a shield
        // child is still used up.
        if (shield == null)
        {
            return;
        }
        // Moved out first, so that the shield no longer depends on the pickup's object being
        // active when it is switched on.
        Shield.MoveUnder(player, Shield.ParentName, shield.Transform);
        shield.GameObject.SetActive(true);
        shield.Attach(player, m_lifeDuration);
    }
}
