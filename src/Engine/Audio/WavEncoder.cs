/*
 * Builds the file in one array: Encode fills a 44-byte little-endian header, then appends each
 * sample through ToPcm16 in the clip's own order.
 */
using System.Buffers.Binary;

namespace RoboIslands.Engine.Audio;

/// <summary>Writes a clip as a 16-bit PCM WAV file in memory, the form sound devices load.</summary>
public static class WavEncoder
{
    public const int HeaderBytes = 44;

    public static byte[] Encode(AudioClip clip)
    {
        ReadOnlySpan<float> samples = clip.Samples;
        int dataBytes = samples.Length * 2;
        var bytes = new byte[HeaderBytes + dataBytes];
        Span<byte> b = bytes;
        "RIFF"u8.CopyTo(b);
        // Counts only the bytes after this field, so the first 8 are left out: 100 samples give 36
        // + 200 = 236.
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], HeaderBytes - 8 + dataBytes);
        "WAVE"u8.CopyTo(b[8..]);
        "fmt "u8.CopyTo(b[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], clip.Frequency);
        // Bytes per second: 44100 Hz in stereo gives 44100 * 2 * 2 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], clip.Frequency * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], 16);
        "data"u8.CopyTo(b[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(b[(HeaderBytes + i * 2)..], ToPcm16(samples[i]));
        }
        return bytes;
    }

    /// <summary>A sample in -1..1 as a 16-bit value; out-of-range samples clip, NaN is silence.</summary>
    public static short ToPcm16(float sample)
    {
        // Math.Clamp lets NaN through, so it is caught before the cast.
        if (float.IsNaN(sample))
        {
            return 0;
        }
        // Clamping first keeps the product within a short; scaling by 32767 maps -1 to -32767, so
        // -32768 never occurs.
        return (short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
    }
}
