/*
 * Tells polygon, circle and chain shapes apart for the physics code.
 */
namespace RoboIslands.Engine.Physics;

internal enum ShapeKind
{
    Polygon,
    Circle,
    Chain,
}
