using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The robot-change box: it opens in a puff of smoke and the level goes on with the level's other robot.</summary>
public class Interaction_ChangePlayerRole : Behaviour, IPlayerTrigger
{
    public const float DestroyDelay = 3f;

    public const string NoDriverWarning = "The robot-change box does nothing in the editor's play test: no level driver is there to change the robot (the test runs on with this one).";

    public GameObject? m_goBox;
    public GameObject? m_goSmoke;
    public bool m_isFirst = true;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        // The swap is the level driver's (the second robot is its): the editor's play test has none.
        if (LevelObjectContact.InBarePlayTest(player))
        {
            Log.Warning(NoDriverWarning);
            return;
        }
        LevelObjectContact.AddComboPoint();
        LevelObjectContact.PlaySound(AudioNames.GetBox);
        LevelManagerLoadLevel? level = Finder.FindFirst<LevelManagerLoadLevel>();
        m_goSmoke?.SetActive(true);
        m_goBox?.SetActive(false);
        level?.ChangePlayerRole(this);
        Destroy(GameObject, DestroyDelay);
    }
}
