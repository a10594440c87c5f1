using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Play;

/// <summary>
/// On an enemy's picture: keeps the enemy on the level manager's list of enemies in view while the picture is seen.
/// A picture switched off, hidden or removed is seen no more, though no camera says so: that takes it off too, as
/// does the enemy's end, so a dead enemy in view is never aimed at again.
/// </summary>
public class EnemyVisible : Behaviour, IVisibilityListener, IUpdate
{
    public LevelManager_Base? levelManager;
    [NonSerialized] public Enemy_Base? enemy;

    private bool m_enemyLookedUp;
    private Renderer? m_renderer;
    private bool m_seen;
    private bool m_listed;

    protected override void OnEnable()
    {
        levelManager ??= FirstGenContact.FindLevelManager();
        m_renderer ??= GameObject.Get<Renderer>();
    }

    public Enemy_Base? GetEnemy()
    {
        if (!m_enemyLookedUp)
        {
            m_enemyLookedUp = true;
            enemy ??= GameObject.GetInParent<Enemy_Base>();
        }
        return enemy;
    }

    public void SetEnemy(Enemy_Base? value)
    {
        enemy = value;
        m_enemyLookedUp = true;
    }

    public void OnBecameVisible()
    {
        m_seen = true;
        Refresh();
    }

    public void OnBecameInvisible()
    {
        m_seen = false;
        Refresh();
    }

    public void Update() => Refresh();

    protected override void OnDisable() => Unregister();

    protected override void OnDestroy() => Unregister();

    /// <summary>Takes the enemy off the list, as when it leaves the view.</summary>
    public void Unregister()
    {
        m_listed = false;
        if (levelManager != null && GetEnemy() is { } listed)
        {
            levelManager.RemoveEnemy(listed);
        }
    }

    private void Refresh()
    {
        Enemy_Base? seen = GetEnemy();
        bool shown = m_seen && seen != null && !seen.isDestroyed && m_renderer != null && m_renderer.IsActiveAndEnabled;
        if (shown == m_listed)
        {
            return;
        }
        if (!shown)
        {
            Unregister();
            return;
        }
        if (levelManager != null)
        {
            m_listed = true;
            levelManager.AddEnemy(seen!);
        }
    }
}
