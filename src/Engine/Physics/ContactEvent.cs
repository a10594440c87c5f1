namespace RoboIslands.Engine.Physics;

/// <summary>A queued enter, stay or exit of a collider pair, delivered after the world step.</summary>
internal readonly record struct ContactEvent(ContactPhase Phase, ColliderPair Pair, bool IsTrigger, ContactSnapshot Snapshot);
