/*
 * Selects the listener call in ContactTracker, where stays sort last.
 */
namespace RoboIslands.Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
