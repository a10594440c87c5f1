using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>
/// The robot's three health points, at the root of the "bloodbar" template made per robot. It follows the robot's
/// hurt and heal events, tells its bar of every change, runs the death listeners at 0 points and copies itself to
/// the change robot.
/// </summary>
public class HealthSystem : Behaviour
{
    public const int MaxHealth = 3;
    public const string NoBarMessage = "找不到blood bar";

    [NonSerialized] public int m_health;
    [NonSerialized] public PlayerRoleNew? m_player;
    private Action? m_deathListeners;
    private Action<int>? m_syncListeners;

    public event Action<HealthSystem, HealthChangedEventArgs>? HealthChanged;

    /// <summary>Called by the robot right after the bar is made under it.</summary>
    public void Init(PlayerRoleNew player)
    {
        m_health = MaxHealth;
        player.AddHurtListener(OnPlayerHurt);
        player.AddHealListener(OnPlayerHeal);
        player.m_healthSystem = this;
        m_player = player;

        HealthBar? bar = GetInChildren<HealthBar>(includeInactive: true);
        if (bar == null)
        {
            App.Log(NoBarMessage);
            return;
        }
        bar.Init();
    }

    public int GetHealth() => m_health;

    public PlayerRoleNew? GetPlayer() => m_player;

    public void Damage() => Damage(1);

    public void Damage(int amount)
    {
        if (m_health <= 0)
        {
            return;
        }
        Change(Math.Clamp(m_health - amount, 0, MaxHealth));
    }

    public void Heal() => Heal(1);

    /// <summary>Heals only from 1 or 2 points: neither at full health nor once dead.</summary>
    public void Heal(int amount)
    {
        if (m_health <= 0 || m_health >= MaxHealth)
        {
            return;
        }
        Change(Math.Clamp(m_health + amount, 0, MaxHealth));
    }

    /// <summary>The change robot takes this health at once (no change event); its bar jumps to it.</summary>
    public void CopyHealthTo(PlayerRoleNew other)
    {
        HealthSystem? target = other.m_healthSystem;
        if (target == null)
        {
            return;
        }
        target.m_health = m_health;
        target.m_syncListeners?.Invoke(m_health - 1);
    }

    public void AddHealthChangedListener(Action<HealthSystem, HealthChangedEventArgs> listener) => HealthChanged += listener;

    public void RemoveHealthChangedListener(Action<HealthSystem, HealthChangedEventArgs> listener) => HealthChanged -= listener;

    public void AddDeathListener(Action listener) => m_deathListeners += listener;

    public void RemoveDeathListener(Action listener) => m_deathListeners -= listener;

    public void AddHealthSyncListener(Action<int> listener) => m_syncListeners += listener;

    public void RemoveHealthSyncListener(Action<int> listener) => m_syncListeners -= listener;

    // A hurt at 0 points runs the death listeners again: the level's ending guards itself against a second run.
    private void OnPlayerHurt(PlayerRoleNew sender, PlayerHurtEventArgs e)
    {
        Damage(e.damage);
        if (m_health <= 0)
        {
            m_deathListeners?.Invoke();
        }
    }

    private void OnPlayerHeal(PlayerRoleNew sender, PlayerHealEventArgs e) => Heal(e.amount);

    private void Change(int health)
    {
        int delta = health - m_health;
        m_health = health;
        HealthChanged?.Invoke(this, new HealthChangedEventArgs(delta));
    }
}
