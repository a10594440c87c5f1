namespace RoboIslands.Engine.Physics;

/// <summary>Called after every physics step while a trigger pair with this object's collider (or a collider of its body) overlaps.</summary>
public interface ITriggerStayListener
{
    void OnTriggerStay2D(Collider2D other);
}
