namespace RoboIslands.Engine.Serialization;

/// <summary>How an asset type that is not built in travels inside a bundle: a file extension and its encoding (PNG for pictures, WAV for clips).</summary>
public sealed record BundleAssetCodec(Type AssetType, string Extension, Func<object, byte[]?> Encode, Func<byte[], object?> Decode);
