using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// "Water" meets the robots' layer and "Floating"; "Floating" meets "Water" and "Ground" only, so floating things
/// never push the robot, and the robot splashes but never floats. Neither is ground to the robot's rays.
/// </summary>
public static class WaterLayers
{
    public static void Ensure()
    {
        int ground = MapLayers.Ensure(LevelNames.GroundLayer, 10);
        int water = MapLayers.Ensure(Water.WaterLayer, 4);
        int floating = MapLayers.Ensure(Water.FloatingLayer, 13);
        Physics2D.SetLayerCollisionMask(floating, (1 << water) | (1 << ground));
        Physics2D.SetLayerCollisionMask(water, (1 << Layers.Default) | (1 << floating));
    }
}
