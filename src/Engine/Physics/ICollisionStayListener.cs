namespace RoboIslands.Engine.Physics;

/// <summary>Called after every physics step while a solid contact of this object's collider (or a collider of its body) lasts.</summary>
public interface ICollisionStayListener
{
    void OnCollisionStay2D(Collision2D collision);
}
