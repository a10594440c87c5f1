using RoboIslands.Engine.Core;
using RoboIslands.Engine.Terrain;

namespace RoboIslands.Game.Play;

/// <summary>Rebuilds the terrain path on the same object in full when it starts.</summary>
public class UpdateTerrainPath : Behaviour
{
    protected override void Start() => GameObject.Get<TerrainPath>()?.Rebuild();
}
