/*
 * Reacts once to the robot and once to the ground, each behind its own flag. Either contact moves
 * the stone to the destroyed layer. A robot hit also pushes it away from the contact point, while
 * a ground hit starts the fade that ends in Hide.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>A falling stone: the robot bowls it away, and once it has landed it fades out. Spent, it meets only the ground.</summary>
public class Stone_Demo : Behaviour, ICollisionListener
{
    public const float FadeSeconds = 3f;

    public float addForce = 6f;
    [NonSerialized] public bool isFIrst_Player = true;
    [NonSerialized] public bool isFirst_Ground = true;

    public void OnCollisionEnter2D(Collision2D collision)
    {
        GameObject other = collision.OtherGameObject;
        // The flags are separate, so a stone already hit by the robot still fades when it lands.
        if (isFIrst_Player && other.CompareTag(LevelNames.PlayerTag))
        {
            isFIrst_Player = false;
            GameObject.Layer = Layers.NameToLayer(LevelNames.DestroyedLayer);
            FirstGenContact.PlaySound(AudioNames.HitStone);
            if (collision.Contacts.Count > 0)
            {
                Vector2 point = collision.Contacts[0].Point;
                Vector2 away = new Vector2(Transform.Position.X, Transform.Position.Y) - point;
                // A contact exactly at the stone's centre gives no direction, and normalizing it
                // would yield invalid numbers.
                if (GameObject.Get<Rigidbody2D>() is { } body && away.LengthSquared() > 0f)
                {
                    // Multiplying by mass cancels the impulse's division by it: at the default 6,
                    // a stone of mass 1 or 5 gains 6 units per second.
                    body.AddForce(Vector2.Normalize(away) * addForce * body.Mass, ForceMode2D.Impulse);
                }
                App.Log(GameObject.Name + "   " + away);
            }
        }
        else if (isFirst_Ground && other.CompareTag(LevelNames.GroundTag))
        {
            isFirst_Ground = false;
            GameObject.Layer = Layers.NameToLayer(LevelNames.DestroyedLayer);
            if (GameObject.GetInChildren<SpriteRenderer>() is { } sprite)
            {
                Tween.Fade(sprite, 0f, FadeSeconds).SetEase(Ease.Linear).OnComplete(Hide);
            }
            else
            {
                // With no sprite to fade, the stone disappears on landing.
                Hide();
            }
        }
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
    }

    public void Hide() => GameObject.SetActive(false);
}
