namespace RoboIslands.Engine.Serialization;

/// <summary>The per-host table behind <see cref="BundleAssetCodecs"/>.</summary>
internal sealed class CodecTable
{
    public readonly Dictionary<Type, BundleAssetCodec> Codecs = new();
}
