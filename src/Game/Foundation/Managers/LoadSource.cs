namespace RoboIslands.Game.Foundation;

/// <summary>Where a template comes from: Auto follows App's asset source.</summary>
public enum LoadSource
{
    Auto = 0,
    Resources = 1,
    Bundle = 2,
}
