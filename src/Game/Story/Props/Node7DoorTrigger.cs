using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>A one-shot zone that raises a door when the boss runs into it.</summary>
public class Node7DoorTrigger : Behaviour, ITriggerListener
{
    public const string BossTag = "Boss";

    public Transform? doorTrans;

    /// <summary>Its y is the door's raised height.</summary>
    public Transform? doorTarget;
    public float riseDuration = 1f;
    public bool isFirst = true;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!isFirst || !other.GameObject.CompareTag(BossTag))
        {
            return;
        }
        isFirst = false;
        if (doorTrans != null && doorTarget != null)
        {
            Tween.MoveY(doorTrans, doorTarget.Position.Y, riseDuration).SetEase(Ease.Linear);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
    }
}
