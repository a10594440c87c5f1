using System.Numerics;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// A coin of the level (tagged "Coin"): the robot's touch collects it once, counting <see cref="coinCount"/> to the
/// level's coins; a magnet makes it fly to the robot first.
/// </summary>
public class CoinNew_Base : Behaviour, IPlayerTrigger, IFixedUpdate
{
    public const string CoinTag = "Coin";
    public const float CollectVolume = 0.8f;

    /// <summary>A flying coin this close to its target waits there for the robot's touch.</summary>
    public const float ArriveDistance = 0.1f;

    /// <summary>How much faster than <see cref="baseSpeed"/> a flying coin gets, and how fast it gets there.</summary>
    public const float SpeedGain = 10f;
    public const float SpeedCatchUp = 5f;

    public bool canCollect = true;
    public Collider2D? selfCollider;

    /// <summary>The effect shown when the coin is collected.</summary>
    public GameObject? _particle;

    public int coinCount = 1;
    [NonSerialized] public Transform? moveTarget;
    [NonSerialized] public bool isAttracted;
    public float baseSpeed = 10f;
    public float curSpeed = 10f;

    public virtual GameObject GetOwnerObject() => GameObject;

    public virtual void OnPlayerEnter(PlayerRoleNew player) => Collect(player);

    protected override void Start() => OnStart();

    /// <summary>Runs when the coin first starts; a coin lying in the level needs nothing.</summary>
    protected virtual void OnStart()
    {
    }

    public virtual void Collect(PlayerRoleNew player)
    {
        if (!canCollect)
        {
            return;
        }
        canCollect = false;
        LevelObjectContact.SwitchOff(selfCollider);
        LevelObjectContact.AddComboPointThrottled();
        if (_particle != null)
        {
            _particle.Transform.SetParent(null, keepWorld: true);
            _particle.SetActive(true);
            GameObject.SetActive(false);
        }
        player.levelManager?.playerController?.AddCoins(coinCount);
        // A clip that does not play gives no source to turn down.
        AudioSource? source = App.Audio.PlayMultAudio(AudioNames.GetMoney, 1f, 1f, false);
        if (source != null)
        {
            source.Volume = CollectVolume;
        }
        Remove();
    }

    public virtual void Remove() => Destroy(GameObject);

    /// <summary>Starts the flight to <paramref name="target"/>; a coin already flying keeps its first target.</summary>
    public void AttractTo(Transform? target)
    {
        if (isAttracted)
        {
            return;
        }
        if (target != null)
        {
            moveTarget = target;
        }
        isAttracted = true;
    }

    public void FixedUpdate() => FlightStep();

    public void FlightStep()
    {
        if (!isAttracted || !Exists(moveTarget))
        {
            return;
        }
        Vector3 at = Transform.Position;
        Vector3 target = moveTarget!.Position;
        float distance = Vector3.Distance(at, target);
        if (distance <= ArriveDistance)
        {
            return;
        }
        float step = Time.FixedDeltaTime;
        curSpeed = Mathf.Lerp(curSpeed, baseSpeed + SpeedGain, step * SpeedCatchUp);
        Transform.Position = Vector3.Lerp(at, target, MathF.Min(1f, curSpeed * step / distance));
    }
}
