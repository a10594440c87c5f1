using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// The magnet the robot holds after the magnet pickup: its trigger ring draws the level's coins to the robot until
/// its lifetime ends (its ring fading out over the last seconds). After a robot change it lasts only a little longer.
/// </summary>
public class Magnet : Behaviour, ITriggerListener
{
    public const string ParentName = "MagnetParent";
    public const string CoinTag = "Coin";

    /// <summary>How long the ring fades, and how long after a robot change it fades and goes.</summary>
    public const float FadeSeconds = 1.5f;

    [NonSerialized] public PlayerRoleNew? m_player;
    [NonSerialized] public SkeletonAnimation? m_skeleton;
    [NonSerialized] public LevelManagerLoadLevel? m_levelManager;

    private Action<PlayerRoleNew>? m_reattach;

    public void Attach(PlayerRoleNew player, SkeletonAnimation? skeleton, float lifetime, float fade)
    {
        m_player = player;
        m_skeleton = skeleton;
        player.SetMagnet(this);
        StartRoutine(LifetimeRoutine(lifetime, fade));
        m_levelManager = Finder.FindFirst<LevelManagerLoadLevel>();
        if (m_levelManager != null)
        {
            m_reattach ??= Reattach;
            m_levelManager.AddRoleChangedListener(m_reattach);
        }
    }

    /// <summary>Runs when the level driver changes robots: the magnet goes with the new robot and ends soon after.</summary>
    public void Reattach(PlayerRoleNew player)
    {
        m_player = player;
        player.SetMagnet(this);
        Shield.MoveUnder(player, ParentName, Transform);
        App.Tool.DelayCall(FadeSeconds, FadeOut);
        App.Tool.DelayCall(2f * FadeSeconds, Remove);
    }

    public void FadeOut() => FadeRing(FadeSeconds);

    /// <summary>Ends the magnet, when it is still there.</summary>
    public void Remove()
    {
        if (!Exists(this))
        {
            return;
        }
        StopListening();
        m_player?.ClearMagnet(this);
        Destroy(GameObject);
    }

    /// <summary>Runs after the physics step: a coin that enters the ring flies to the robot.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag(CoinTag) || other.GameObject.Get<CoinNew_Base>() is not { } coin || m_player == null)
        {
            return;
        }
        coin.AttractTo(m_player.Transform);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    protected override void OnDestroy() => StopListening();

    private IEnumerator LifetimeRoutine(float lifetime, float fade)
    {
        yield return Wait.Seconds(lifetime - fade);
        FadeRing(fade);
        yield return Wait.Seconds(fade);
        StopListening();
        m_player?.ClearMagnet(this);
        GameObject.SetActive(false);
        Destroy(GameObject);
    }

    private void FadeRing(float seconds)
    {
        if (Exists(m_skeleton))
        {
            Tween.Fade(m_skeleton!, 0f, seconds).SetEase(Ease.Linear);
        }
    }

    // A magnet that is gone no longer follows robot changes, however it went.
    private void StopListening()
    {
        if (m_levelManager != null && m_reattach != null)
        {
            m_levelManager.RemoveRoleChangedListener(m_reattach);
        }
    }
}
