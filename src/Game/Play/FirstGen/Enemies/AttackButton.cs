using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// The first-generation levels' attack button: a tap sends the robot's shot at the nearest enemy in view on the
/// robot's floor, else at any enemy in view, else straight ahead. While the shot flies, taps do nothing.
/// </summary>
public class AttackButton : Behaviour
{
    public LevelManager_Base? levelManager;
    [NonSerialized] public Bullet_Base? bullet;

    protected override void Start()
    {
        levelManager ??= FirstGenContact.FindLevelManager();
        EventListener.Get(GameObject).onClick += OnAttackClick;
    }

    public void OnAttackClick(GameObject clicked)
    {
        if (levelManager?.playerRole is not { } role)
        {
            return;
        }
        bullet ??= role.GameObject.GetInChildren<Bullet_Base>(includeInactive: true);
        if (bullet == null || bullet.GameObject.ActiveSelf)
        {
            return;
        }
        Enemy_Base? enemy = levelManager.GetNearestEnemyOnFloor(role.curFloor) ?? levelManager.GetRandomEnemy();
        bullet.GameObject.SetActive(true);
        bullet.Launch(Vector3.UnitX, enemy);
        FirstGenContact.PlaySound(AudioNames.SkillLaunch);
    }
}
