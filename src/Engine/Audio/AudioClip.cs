using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Audio;

/// <summary>A sound: interleaved samples in -1..1, made by code. Shared by every source that plays it.</summary>
public sealed class AudioClip : IAsset
{
    private readonly float[] m_samples;

    /// <summary>A clip over <paramref name="samples"/>, interleaved by channel.</summary>
    public AudioClip(string name, float[] samples, int channels = 1, int frequency = 44100)
    {
        if (channels < 1 || frequency < 1)
        {
            throw new ArgumentOutOfRangeException(channels < 1 ? nameof(channels) : nameof(frequency));
        }
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException("The sample count is not a whole number of frames.", nameof(samples));
        }
        Name = name;
        m_samples = samples;
        Channels = channels;
        Frequency = frequency;
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    /// <summary>Interleaved samples, in -1..1.</summary>
    public ReadOnlySpan<float> Samples => m_samples;

    public int SampleFrames => m_samples.Length / Channels;

    /// <summary>The duration in seconds at pitch 1.</summary>
    public float Length => (float)LengthSeconds;

    internal double LengthSeconds => SampleFrames / (double)Frequency;

    /// <summary>A silent mono clip of the given duration.</summary>
    public static AudioClip Silent(string name, float seconds, int frequency = 44100) =>
        new(name, new float[Math.Max(0, (int)Math.Round(seconds * frequency))], 1, frequency);

    public override string ToString() => Name;
}
