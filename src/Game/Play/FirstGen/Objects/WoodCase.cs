/*
 * Bursts a crate in one of two ways: the robot enters its trigger, or Break is called. Both paths
 * switch the collider off, free the planks from the crate, push them and end in Finish, which
 * hides and later destroys what is left. With the robot, the crate works out each plank's push
 * itself and slows the robot; Break leaves the push to WoodCasePiece.Explode.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>A wooden crate: the robot bursts through it (and is slowed a little), or its enemy's death bursts it.</summary>
public class WoodCase : Behaviour, ITriggerListener
{
    public const float SlowSpeed = 3f;
    public const float SlowSeconds = 2f;
    public const float SlowAnimTimeScale = 0.7f;
    public const float Lifetime = 1f;

    public Collider2D? selfCollider;
    public List<Rigidbody2D> pieceRigids = new();
    public Vector2 addForce;
    /// <summary>
    /// X and Y are the bounds of a random push, not a direction: (-2, 3) adds between -2 and 3 to
    /// addForce.X.
    /// </summary>
    public Vector2 horizontalForce;
    public Vector2 verticalForce;
    public Vector2 explodeForce;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!FirstGenContact.IsPlayer(other))
        {
            return;
        }
        FirstGenContact.SwitchOff(selfCollider);
        for (int i = 0; i < pieceRigids.Count; i++)
        {
            Rigidbody2D piece = pieceRigids[i];
            Loose(piece);
            piece.AddForce(addForce + new Vector2(
                RandomSource.Range(horizontalForce.X, horizontalForce.Y),
                RandomSource.Range(verticalForce.X, verticalForce.Y)), ForceMode2D.Impulse);
        }
        FirstGenContact.PlaySound(AudioNames.RandomHitPaper());
        Finish();
        FirstGenContact.Robot(other)?.SlowDown(SlowSpeed, SlowSeconds, SlowAnimTimeScale);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }

    /// <summary>Bursts the crate without the robot: its enemy died.</summary>
    public void Break()
    {
        FirstGenContact.SwitchOff(selfCollider);
        for (int i = 0; i < pieceRigids.Count; i++)
        {
            Rigidbody2D piece = pieceRigids[i];
            Loose(piece);
            piece.GameObject.Get<WoodCasePiece>()?.Explode();
        }
        Finish();
    }

    private static void Loose(Rigidbody2D piece)
    {
        piece.GameObject.SetActive(true);
        // Planks must be detached before Finish deactivates the parent, which would hide those
        // still under it.
        piece.Transform.SetParent(null, keepWorld: true);
    }

    private void Finish()
    {
        (Transform.Parent?.GameObject ?? GameObject).SetActive(false);
        Destroy(GameObject, Lifetime);
    }
}
