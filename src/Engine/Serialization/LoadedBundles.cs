namespace RoboIslands.Engine.Serialization;

/// <summary>The per-host table of loaded bundles.</summary>
internal sealed class LoadedBundles
{
    public readonly Dictionary<string, AssetBundle> ByName = new(StringComparer.Ordinal);
}
