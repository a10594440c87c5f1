using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Objects;

/// <summary>
/// Spikes on the ground: a robot that runs into them is slowed, blinks, drops coins and is hurt; a shield shatters
/// them. Clearing them (jumping over, or shattering them) is worth one combo point, which a hit cancels.
/// </summary>
public class GroundSpikeNew : Behaviour, IPlayerTrigger, ITriggerListener
{
    public const float HitAnimTimeScale = 0.7f;
    public const float FlashInterval = 0.1f;
    public const float ShardLifetime = 10f;

    public float slowDownDuration = 2f;
    public float targetSpeed = 3f;
    public List<GameObject> m_arrayHide = new();
    public List<GameObject> m_arrayShow = new();
    public EncourageSystem_Right? m_encourageSystem_Right;

    [NonSerialized] public bool m_isBroken;
    [NonSerialized] public Action? m_actionEncourage;

    private Action? m_addComboPoint;

    public GameObject GetOwnerObject() => GameObject;

    protected override void OnEnable()
    {
        if (m_addComboPoint != null)
        {
            return;
        }
        m_addComboPoint = AddComboPoint;
        m_actionEncourage = m_addComboPoint;
        if (m_encourageSystem_Right != null)
        {
            m_encourageSystem_Right.OnEnter += m_addComboPoint;
        }
    }

    // The zone leaves the spike once the layout's activation is over: moving it out while its tree is being
    // switched on would leave its trigger out of the physics world.
    protected override void Start()
    {
        if (m_encourageSystem_Right != null)
        {
            Transform zone = m_encourageSystem_Right.Transform;
            zone.SetParent(null, keepWorld: true);
            zone.Rotation = Quaternion.Identity;
        }
    }

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.MayHurt(player))
        {
            return;
        }
        player.SlowDown(targetSpeed, slowDownDuration, HitAnimTimeScale);
        player.Flash(slowDownDuration, FlashInterval);
        player.StartInvincible(slowDownDuration);
        player.DropCoins();
        player.Hurt(1);
        MgrData data = App.Data;
        LevelObjectContact.ShakeCamera(data.m_shakeDuration_groundSpike, data.m_shakeStrength_groundSpike, data.m_shakeVibrato_groundSpike);
        LevelObjectContact.PlaySound(AudioNames.PlayerBump);
        LevelObjectContact.PlaySound(AudioNames.RandomCrash());
        // A hurt robot has not cleared this spike.
        m_actionEncourage = null;
        if (m_encourageSystem_Right != null)
        {
            m_encourageSystem_Right.OnEnter = null;
        }
        LevelObjectContact.ResetCombo();
    }

    /// <summary>Runs after the physics step: the worn shield's collider shatters the spike.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.CompareTag(Shield.ShieldTag))
        {
            Break();
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    public void Break()
    {
        if (m_isBroken)
        {
            return;
        }
        m_isBroken = true;
        LevelObjectContact.PlaySound(AudioNames.TurretBreak);
        foreach (GameObject hide in m_arrayHide)
        {
            hide.SetActive(false);
        }
        foreach (GameObject shard in m_arrayShow)
        {
            shard.SetActive(true);
            shard.Transform.SetParent(null, keepWorld: true);
            Destroy(shard, ShardLifetime);
            if (shard.Get<Rigidbody2D>() is { } body)
            {
                // Half-degree steps: the shards leave low, 7.5 to 19.5 degrees above the ground.
                float a = RandomSource.Range(15, 40) * 3.14f / 360f;
                body.AddForce(new Vector2(MathF.Cos(a), MathF.Sin(a)) * RandomSource.Range(10, 25), ForceMode2D.Impulse);
                body.AddTorque(RandomSource.Range(5, 15), ForceMode2D.Impulse);
            }
        }
        m_actionEncourage?.Invoke();
    }

    /// <summary>The point for clearing the spike, paid once, by the zone behind it or by the break.</summary>
    public void AddComboPoint()
    {
        EncourageSystem? counter = EncourageSystem.UnderMainCamera(includeInactive: true);
        if (counter == null)
        {
            return;
        }
        m_actionEncourage -= m_addComboPoint;
        if (m_encourageSystem_Right != null)
        {
            m_encourageSystem_Right.OnEnter -= m_addComboPoint;
        }
        counter.AddScore(1);
    }
}
