/*
 * Converts an AudioClip to WAV bytes and back, keeping its name in a chunk appended after the
 * sound. Encode takes the output of WavEncoder, adds the name chunk and corrects the file size in
 * the header. Decode walks the chunks in whatever order they come, collects format, samples and
 * name, and builds a clip only if they fit together. Register hands both to BundleAssetCodecs
 * under the wav extension.
 */
using System.Buffers.Binary;
using System.Text;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Engine.Audio;

/// <summary>
/// How clips travel inside bundles: 16-bit PCM WAV with the clip's name in an INFO "INAM" chunk. Register it once
/// per host before bundles with clips are written or read.
/// </summary>
public static class AudioClipCodec
{
    public const string Extension = "wav";

    public static void Register() => BundleAssetCodecs.Register<AudioClip>(Extension, Encode, Decode);

    public static byte[] Encode(AudioClip clip)
    {
        byte[] wav = WavEncoder.Encode(clip);
        byte[] name = Encoding.UTF8.GetBytes(clip.Name + "\0");
        // Chunks take an even number of bytes: "ab" with its terminator is 3 bytes, padded to 4,
        // which makes listBytes 16 and the file 24 bytes longer.
        int namePadded = name.Length + (name.Length & 1);
        // "LIST" size "INFO" "INAM" size name [pad]
        int listBytes = 4 + 8 + namePadded;
        var bytes = new byte[wav.Length + 8 + listBytes];
        wav.CopyTo(bytes, 0);
        Span<byte> list = bytes.AsSpan(wav.Length);
        "LIST"u8.CopyTo(list);
        BinaryPrimitives.WriteInt32LittleEndian(list[4..], listBytes);
        "INFO"u8.CopyTo(list[8..]);
        "INAM"u8.CopyTo(list[12..]);
        // The size leaves out the pad byte, which is already zero in the new array.
        BinaryPrimitives.WriteInt32LittleEndian(list[16..], name.Length);
        name.CopyTo(list[20..]);
        // The RIFF size counts everything after its own first 8 bytes, so it has to be written
        // again now that the file has grown.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }

    /// <summary>A clip from 16-bit PCM WAV bytes; null when the data is not such a file.</summary>
    public static AudioClip? Decode(byte[] data)
    {
        ReadOnlySpan<byte> b = data;
        if (b.Length < 12 || !b[..4].SequenceEqual("RIFF"u8) || !b[8..12].SequenceEqual("WAVE"u8))
        {
            return null;
        }
        int channels = 0, frequency = 0, bits = 0;
        float[]? samples = null;
        string name = string.Empty;
        int at = 12;
        while (at + 8 <= b.Length)
        {
            ReadOnlySpan<byte> id = b.Slice(at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(b[(at + 4)..]);
            int body = at + 8;
            // A chunk that claims more bytes than remain rejects the whole file, so the slices
            // below stay inside the data.
            if (size < 0 || body + size > b.Length)
            {
                return null;
            }
            ReadOnlySpan<byte> chunk = b.Slice(body, size);
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                // Format tag 1 is plain PCM; any other encoding is refused.
                if (BinaryPrimitives.ReadInt16LittleEndian(chunk) != 1)
                {
                    return null;
                }
                channels = BinaryPrimitives.ReadInt16LittleEndian(chunk[2..]);
                frequency = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(chunk[14..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                samples = new float[size / 2];
                for (int i = 0; i < samples.Length; i++)
                {
                    // Full scale 32767 becomes exactly 1.
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(chunk[(i * 2)..]) / (float)short.MaxValue;
                }
            }
            else if (id.SequenceEqual("LIST"u8) && size >= 12 && chunk[..4].SequenceEqual("INFO"u8) && chunk[4..8].SequenceEqual("INAM"u8))
            {
                // The stored name length is capped to what the chunk holds, and a negative one
                // gives an empty name.
                int nameSize = Math.Min(BinaryPrimitives.ReadInt32LittleEndian(chunk[8..]), size - 12);
                name = Encoding.UTF8.GetString(chunk.Slice(12, Math.Max(0, nameSize))).TrimEnd('\0');
            }
            // Skips the pad byte after an odd size: a 5-byte body moves on by 6.
            at = body + size + (size & 1);
        }
        // Checked only after the walk because chunk order is free; a missing format chunk leaves
        // bits at 0 and fails here.
        if (bits != 16 || channels < 1 || frequency < 1 || samples == null || samples.Length % channels != 0)
        {
            return null;
        }
        return new AudioClip(name, samples, channels, frequency);
    }
}
