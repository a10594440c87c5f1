namespace RoboIslands.Engine.Serialization;

/// <summary>The codecs of asset types that bundles may carry (the rendering and audio areas register theirs).</summary>
public static class BundleAssetCodecs
{
    private static Dictionary<Type, BundleAssetCodec> Table => Platform.Services.Get(() => new CodecTable()).Codecs;

    public static void Register<T>(string extension, Func<T, byte[]?> encode, Func<byte[], T?> decode) where T : class =>
        Table[typeof(T)] = new BundleAssetCodec(typeof(T), extension, asset => encode((T)asset), bytes => decode(bytes));

    /// <summary>The codec of the asset's type or of its nearest registered base type.</summary>
    public static BundleAssetCodec? For(Type type)
    {
        for (Type? t = type; t != null; t = t.BaseType)
        {
            if (Table.TryGetValue(t, out BundleAssetCodec? codec))
            {
                return codec;
            }
        }
        return null;
    }

    internal static BundleAssetCodec? ForName(string typeName) =>
        Table.Values.FirstOrDefault(c => c.AssetType.FullName == typeName);
}
