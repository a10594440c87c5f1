namespace RoboIslands.Engine.Physics;

/// <summary>Called after the physics step in which a solid contact of this object's collider (or a collider of its body) began or ended.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter2D(Collision2D collision);

    void OnCollisionExit2D(Collision2D collision);
}
