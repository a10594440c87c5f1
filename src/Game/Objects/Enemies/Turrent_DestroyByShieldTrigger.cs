/*
 * Breaks a turret apart on contact and pays one combo point for it. OnEnable hands AddComboPoint
 * to both the encourage zone and m_actionEncourage; whichever fires first pays the point and
 * clears both. A robot or shield entering the trigger calls Wreck, which plays the sounds, flings
 * the debris and destroys m_goSelf.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Objects;

/// <summary>The turret's bumper: the robot or its shield running into it breaks the turret apart, once.</summary>
public class Turrent_DestroyByShieldTrigger : Behaviour, ITriggerListener
{
    [NonSerialized] public bool isDestroyed;
    public List<GameObject> m_arrayHide = new();
    public List<GameObject> m_arrayShow = new();
    public GameObject? m_goSelf;
    public EncourageSystem_Right? m_encourageSystem_Right;
    [NonSerialized] public Action? m_actionEncourage;
    private bool m_armed;

    protected override void OnEnable()
    {
        // Later enables stop here, so switching the object off and on cannot restore a point
        // already paid.
        if (m_armed)
        {
            return;
        }
        m_armed = true;
        m_actionEncourage = AddComboPoint;
        if (m_encourageSystem_Right != null)
        {
            m_encourageSystem_Right.OnEnter = m_actionEncourage;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag(EnemyNew_Base.ShieldTag) || other.GameObject.CompareTag(LevelNames.PlayerTag))
        {
            Wreck();
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    public void Wreck()
    {
        // Robot and shield can both enter the trigger; the flag lets only the first entry wreck
        // the turret.
        if (isDestroyed)
        {
            return;
        }
        isDestroyed = true;
        m_actionEncourage?.Invoke();
        LevelObjectContact.PlaySound(AudioNames.TurretBreak);
        LevelObjectContact.PlaySound(AudioNames.RandomLeapVoice());
        Debris.Fling(m_arrayHide, m_arrayShow);
        if (m_goSelf != null)
        {
            m_goSelf.SetActive(false);
            Destroy(m_goSelf);
        }
    }

    public void AddComboPoint()
    {
        EncourageSystem? counter = EncourageSystem.UnderMainCamera(includeInactive: true);
        // Without a counter both hooks stay set, so the point is not used up.
        if (counter == null)
        {
            return;
        }
        counter.AddScore(1);
        m_actionEncourage = null;
        if (m_encourageSystem_Right != null)
        {
            m_encourageSystem_Right.OnEnter = null;
        }
    }
}
