using System.Runtime.InteropServices;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Engine.Audio;

/// <summary>
/// Where a clip made by code gets its samples: from the content pack the build step wrote, when the program opened
/// one, so that a long tune does not stall the frame that first plays it; else by synthesizing them here.
/// </summary>
public static class SynthesizedSamples
{
    private const int HeaderBytes = 8;

    private static ContentPack? s_pack;
    private static Action<string, byte[]>? s_record;

    /// <summary>Clips are read from this pack from now on (null: synthesized again).</summary>
    public static void Use(ContentPack? pack) => s_pack = pack;

    /// <summary>The build step hears every clip synthesized from now on, by its pack entry name.</summary>
    public static void RecordInto(Action<string, byte[]>? record) => s_record = record;

    /// <summary>The named clip, read from the pack or made by <paramref name="synthesize"/>.</summary>
    public static AudioClip Clip(string name, Func<AudioClip> synthesize)
    {
        string entry = "sound " + name;
        ContentPack? pack = s_pack;
        AudioClip? packed = pack == null ? null : Read(pack, entry, name);
        if (packed != null)
        {
            return packed;
        }
        AudioClip clip = synthesize();
        if (pack != null)
        {
            Log.Info("Synthesized at load (not in the content pack): " + name);
        }
        if (s_record != null)
        {
            // The clip's channels and frequency, then its samples.
            var blob = new byte[HeaderBytes + clip.Samples.Length * sizeof(float)];
            BitConverter.TryWriteBytes(blob.AsSpan(0, 4), clip.Channels);
            BitConverter.TryWriteBytes(blob.AsSpan(4, 4), clip.Frequency);
            MemoryMarshal.AsBytes(clip.Samples).CopyTo(blob.AsSpan(HeaderBytes));
            s_record(entry, blob);
        }
        return clip;
    }

    private static AudioClip? Read(ContentPack pack, string entry, string name)
    {
        int size = pack.SizeOf(entry);
        if (size < HeaderBytes || (size - HeaderBytes) % sizeof(float) != 0)
        {
            return null;
        }
        var blob = new byte[size];
        if (!pack.TryRead(entry, blob))
        {
            return null;
        }
        int channels = BitConverter.ToInt32(blob, 0), frequency = BitConverter.ToInt32(blob, 4);
        var samples = new float[(size - HeaderBytes) / sizeof(float)];
        blob.AsSpan(HeaderBytes).CopyTo(MemoryMarshal.AsBytes(samples.AsSpan()));
        if (channels < 1 || frequency < 1 || samples.Length % channels != 0)
        {
            return null;
        }
        return new AudioClip(name, samples, channels, frequency);
    }
}
