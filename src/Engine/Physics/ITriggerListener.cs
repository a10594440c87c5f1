namespace RoboIslands.Engine.Physics;

/// <summary>Called after the physics step in which another collider began or stopped overlapping a trigger pair with this object's collider (or a collider of its body).</summary>
public interface ITriggerListener
{
    void OnTriggerEnter2D(Collider2D other);

    void OnTriggerExit2D(Collider2D other);
}
