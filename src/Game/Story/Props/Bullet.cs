using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Story;

/// <summary>
/// The turret's straight shot: it flies backwards along its right axis a fixed step each frame; on the mecha it
/// explodes and reports, on the ground it only goes out. Shots are hidden, never destroyed.
/// </summary>
public class Bullet : Behaviour, IUpdate, ITriggerListener
{
    public const string PlayerMechaTag = "PlayerMecha";
    public const string HitLog = "hit";
    public const string HitGroundLog = "hit ground";

    public BaseLevelManager? levelManager;

    /// <summary>World units a frame, whatever the frame's length.</summary>
    public float moveSpeed = 0.2f;

    /// <summary>Set: a hit on the mecha also raises the mecha's special event.</summary>
    public bool triggerSpecialEvent;

    /// <summary>The explosion template, kept inactive; each explosion starts where it stands.</summary>
    public GameObject? explodeGo;

    /// <summary>Runs after a hit on the mecha.</summary>
    public Action? explodeAction;

    public void Update() => Transform.Position -= Transform.Right * moveSpeed;

    public void OnTriggerEnter2D(Collider2D other)
    {
        GameObject hit = other.GameObject;
        if (hit.CompareTag(PlayerMechaTag))
        {
            App.Log(HitLog);
            if (explodeGo != null)
            {
                GameObject explosion = Instantiate(explodeGo, explodeGo.Transform.Parent, keepWorld: true);
                explosion.Transform.Rotation = System.Numerics.Quaternion.Identity;
                explosion.Transform.SetParent(null, keepWorld: true);
                explosion.SetActive(true);
            }
            GameObject.SetActive(false);
            if (triggerSpecialEvent)
            {
                levelManager?.mechaModel_player?.RaiseSpecialEvent();
            }
            explodeAction?.Invoke();
        }
        else if (hit.CompareTag(LevelNames.GroundTag))
        {
            App.Log(HitGroundLog);
            GameObject.SetActive(false);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
