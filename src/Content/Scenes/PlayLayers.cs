using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// The level's layers, named once per run as the map's are, and their matrix: knocked-out objects
/// ("OnlyWithGround", and "Destroyed" in the first-generation levels) meet the ground and nothing else. Contacts are found at each step's poses only, as the
/// game was designed for: nothing in it moves fast enough to pass through ground, and a steady step then
/// allocates nothing.
/// </summary>
public static class PlayLayers
{
    public static void Ensure()
    {
        int ground = MapLayers.Ensure(LevelNames.GroundLayer, 10);
        // The enemies' heads are there for the robot's stomp rays only: they touch nothing.
        Physics2D.SetLayerCollisionMask(MapLayers.Ensure(LevelNames.EnemyLayer, 11), 0);
        MapLayers.Ensure(LevelNames.ButtonLayer, 9);
        Physics2D.SetLayerCollisionMask(MapLayers.Ensure(LevelNames.PropLayer, 8), 0);
        int onlyWithGround = MapLayers.Ensure(LevelNames.OnlyWithGroundLayer, 12);
        Physics2D.SetLayerCollisionMask(onlyWithGround, 1 << ground);
        Physics2D.SetLayerCollisionMask(MapLayers.Ensure(LevelNames.TrapLayer, 13), 0);
        Physics2D.SetLayerCollisionMask(MapLayers.Ensure(LevelNames.DestroyedLayer, 14), 1 << ground);
        Physics2D.ContinuousCollision = false;
    }
}
