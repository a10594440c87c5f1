namespace RoboIslands.Engine.Physics;

/// <summary>A component whose object's subtree makes no physics shapes (the GUI root: its colliders are hit-tested by the GUI itself).</summary>
public interface IPhysicsExcludedRoot
{
}
