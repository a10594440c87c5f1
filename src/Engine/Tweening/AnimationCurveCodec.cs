using System.Buffers.Binary;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Engine.Tweening;

/// <summary>
/// How curves travel inside bundles (every widget tween carries one): the key count, then time, value and both
/// tangents of each key as little-endian floats. Register it once per host before such bundles are written or read.
/// </summary>
public static class AnimationCurveCodec
{
    public const string Extension = "curve";

    private const int KeyBytes = 16;

    public static void Register() => BundleAssetCodecs.Register<AnimationCurve>(Extension, Encode, Decode);

    public static byte[] Encode(AnimationCurve curve)
    {
        var bytes = new byte[4 + curve.Keys.Count * KeyBytes];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, curve.Keys.Count);
        Span<byte> at = bytes.AsSpan(4);
        foreach (Keyframe key in curve.Keys)
        {
            BinaryPrimitives.WriteSingleLittleEndian(at, key.Time);
            BinaryPrimitives.WriteSingleLittleEndian(at[4..], key.Value);
            BinaryPrimitives.WriteSingleLittleEndian(at[8..], key.InTangent);
            BinaryPrimitives.WriteSingleLittleEndian(at[12..], key.OutTangent);
            at = at[KeyBytes..];
        }
        return bytes;
    }

    /// <summary>A curve from its bytes; null when their length does not match the key count.</summary>
    public static AnimationCurve? Decode(byte[] data)
    {
        if (data.Length < 4)
        {
            return null;
        }
        int count = BinaryPrimitives.ReadInt32LittleEndian(data);
        if (count < 0 || (long)count * KeyBytes != data.Length - 4)
        {
            return null;
        }
        var keys = new Keyframe[count];
        ReadOnlySpan<byte> at = data.AsSpan(4);
        for (int i = 0; i < count; i++)
        {
            keys[i] = new Keyframe(
                BinaryPrimitives.ReadSingleLittleEndian(at),
                BinaryPrimitives.ReadSingleLittleEndian(at[4..]),
                BinaryPrimitives.ReadSingleLittleEndian(at[8..]),
                BinaryPrimitives.ReadSingleLittleEndian(at[12..]));
            at = at[KeyBytes..];
        }
        return new AnimationCurve(keys);
    }
}
