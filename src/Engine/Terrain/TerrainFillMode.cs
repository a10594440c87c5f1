namespace RoboIslands.Engine.Terrain;

/// <summary>How far down a terrain path's fill reaches.</summary>
public enum TerrainFillMode
{
    /// <summary>Down to a fixed local y: hills and valleys standing on one floor.</summary>
    ToFloor,
    /// <summary>A band of fixed depth under the path: floating platforms.</summary>
    Band,
}
