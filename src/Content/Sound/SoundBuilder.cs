using RoboIslands.Engine.Audio;

namespace RoboIslands.Content;

/// <summary>
/// A mono mixing buffer that sounds are written into, layer by layer: tones with pitch glides, filtered noise and
/// cartoon voices. A looping buffer wraps whatever runs past its end round to its start, so a loop has no seam.
/// </summary>
internal sealed class SoundBuilder
{
    /// <summary>Enough for bright game sounds, and half the work of CD rate.</summary>
    public const int SampleRate = 22050;

    private const float TwoPi = MathF.PI * 2f;
    private readonly float[] m_samples;
    private readonly bool m_loop;
    private readonly Random m_random;

    public SoundBuilder(float seconds, bool loop = false, int seed = 1)
    {
        m_samples = new float[Math.Max(1, (int)MathF.Round(seconds * SampleRate))];
        m_loop = loop;
        m_random = new Random(seed);
    }

    public float Length => m_samples.Length / (float)SampleRate;

    /// <summary>
    /// A tone from <paramref name="start"/> for <paramref name="duration"/> seconds, gliding evenly in pitch from
    /// <paramref name="fromHz"/> to <paramref name="toHz"/>, with an optional vibrato of
    /// <paramref name="vibratoDepth"/> semitones at <paramref name="vibratoHz"/>.
    /// </summary>
    public SoundBuilder Tone(float start, float duration, float fromHz, float toHz, Wave wave, float volume, Envelope envelope,
        float vibratoHz = 0f, float vibratoDepth = 0f) =>
        Oscillator(start, duration, fromHz, toHz, wave, volume, envelope, vibratoHz, vibratoDepth, 0f, 0f);

    /// <summary>Several tones at once, each as <see cref="Tone"/> without a glide.</summary>
    public SoundBuilder Chord(float start, float duration, float[] hz, Wave wave, float volume, Envelope envelope,
        float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        foreach (float f in hz)
        {
            Tone(start, duration, f, f, wave, volume / hz.Length, envelope, vibratoHz, vibratoDepth);
        }
        return this;
    }

    /// <summary>
    /// A tremolo: the tone of <see cref="Tone"/> with its loudness wobbling <paramref name="wobbleHz"/> times a
    /// second between full and 1 - <paramref name="wobbleDepth"/>; for engines, buzzes and growls.
    /// </summary>
    public SoundBuilder Buzz(float start, float duration, float fromHz, float toHz, Wave wave, float volume, Envelope envelope,
        float wobbleHz, float wobbleDepth) =>
        Oscillator(start, duration, fromHz, toHz, wave, volume, envelope, 0f, 0f, wobbleHz, wobbleDepth);

    /// <summary>
    /// Noise through a filter whose corner glides from <paramref name="fromHz"/> to <paramref name="toHz"/>: low
    /// pass (rumbles, thuds, splashes) or, with <paramref name="highPass"/>, high pass (hisses, hats, sparkles).
    /// </summary>
    public SoundBuilder Noise(float start, float duration, float volume, Envelope envelope, float fromHz, float toHz,
        bool highPass = false)
    {
        int first = ToIndex(start);
        int count = ToIndex(duration);
        float low = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float corner = Glide(fromHz, toHz, t / duration);
            float k = 1f - MathF.Exp(-TwoPi * corner / SampleRate);
            float white = (float)(m_random.NextDouble() * 2.0 - 1.0);
            low += k * (white - low);
            float filtered = highPass ? white - low : low * LowPassGain(k);
            Add(first + i, filtered * volume * envelope.At(t, duration));
        }
        return this;
    }

    /// <summary>
    /// A cartoon voice: the harmonics of a sung pitch shaped by a vowel's resonances, gliding in pitch and from one
    /// vowel to another over the syllable.
    /// </summary>
    public SoundBuilder Voice(float start, float duration, float fromHz, float toHz, Vowel from, Vowel to, float volume,
        Envelope envelope, float vibratoHz = 5.5f, float vibratoDepth = 0.3f)
    {
        const float Top = 5000f;
        int first = ToIndex(start);
        int count = ToIndex(duration);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float p = t / duration;
            float hz = Glide(fromHz, toHz, p) * Vibrato(t, vibratoHz, vibratoDepth);
            Vowel vowel = Vowel.Lerp(from, to, p);
            float sum = 0f;
            for (int k = 1; k * hz < Top; k++)
            {
                float f = k * hz;
                float weight = Resonance(f, vowel.F1, 130f) + 0.7f * Resonance(f, vowel.F2, 180f) + 0.15f / k;
                sum += weight * MathF.Sin(TwoPi * (float)(phase * k % 1.0));
            }
            Add(first + i, sum * 0.35f * volume * envelope.At(t, duration));
            phase += hz / SampleRate;
            phase -= Math.Floor(phase);
        }
        return this;
    }

    /// <summary>
    /// The finished clip: scaled so its loudest sample is <paramref name="peak"/> (a silent buffer stays silent),
    /// and softly limited so no sample leaves -1..1.
    /// </summary>
    public AudioClip Build(string name, float peak = 0.85f)
    {
        float loudest = 0f;
        foreach (float s in m_samples)
        {
            loudest = Math.Max(loudest, Math.Abs(s));
        }
        float gain = loudest > 0f ? peak / loudest : 0f;
        var samples = new float[m_samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(m_samples[i] * gain * 1.1f) / MathF.Tanh(1.1f);
        }
        return new AudioClip(name, samples, 1, SampleRate);
    }

    // One oscillator over the span: its pitch glides, with an optional vibrato, and its loudness optionally wobbles.
    private SoundBuilder Oscillator(float start, float duration, float fromHz, float toHz, Wave wave, float volume, Envelope envelope,
        float vibratoHz, float vibratoDepth, float wobbleHz, float wobbleDepth)
    {
        int first = ToIndex(start);
        int count = ToIndex(duration);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float hz = Glide(fromHz, toHz, t / duration) * Vibrato(t, vibratoHz, vibratoDepth);
            float step = hz / SampleRate;
            float wobble = wobbleDepth == 0f ? 1f : 1f - wobbleDepth * 0.5f * (1f - MathF.Cos(TwoPi * wobbleHz * t));
            Add(first + i, Oscillate(wave, (float)phase, step) * volume * wobble * envelope.At(t, duration));
            phase += step;
            phase -= Math.Floor(phase);
        }
        return this;
    }

    private int ToIndex(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));

    private void Add(int index, float value)
    {
        if (m_loop)
        {
            index %= m_samples.Length;
        }
        else if (index >= m_samples.Length)
        {
            return;
        }
        m_samples[index] += value;
    }

    // Even steps in pitch, as the ear hears them, not in Hz.
    private static float Glide(float from, float to, float p) =>
        from == to || from <= 0f || to <= 0f ? from + (to - from) * p : from * MathF.Pow(to / from, Math.Clamp(p, 0f, 1f));

    private static float Vibrato(float t, float hz, float semitones) =>
        hz <= 0f || semitones == 0f ? 1f : MathF.Pow(2f, semitones * MathF.Sin(TwoPi * hz * t) / 12f);

    private static float Resonance(float f, float centre, float width)
    {
        float x = (f - centre) / width;
        return MathF.Exp(-0.5f * x * x);
    }

    // A narrow low pass keeps little of white noise's energy; this brings rumbles back to a usable level.
    private static float LowPassGain(float k) => MathF.Sqrt((2f - k) / k) * 0.6f;

    private static float Oscillate(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(TwoPi * phase),
        Wave.Triangle => 1f - 4f * Math.Abs(phase - 0.5f),
        Wave.Square => Pulse(phase, step, 0.5f),
        Wave.Pulse => Pulse(phase, step, 0.25f) * 0.9f,
        Wave.Saw => 2f * phase - 1f - Smooth(phase, step),
        _ => 0f,
    };

    // Squares and saws with their corners rounded off over one sample step, so high notes do not fold into hiss.
    private static float Pulse(float phase, float step, float duty)
    {
        float value = phase < duty ? 1f : -1f;
        value += Smooth(phase, step);
        float shifted = phase - duty;
        if (shifted < 0f)
        {
            shifted += 1f;
        }
        return value - Smooth(shifted, step);
    }

    private static float Smooth(float phase, float step)
    {
        if (step <= 0f)
        {
            return 0f;
        }
        if (phase < step)
        {
            float x = phase / step;
            return x + x - x * x - 1f;
        }
        if (phase > 1f - step)
        {
            float x = (phase - 1f) / step;
            return x * x + x + x + 1f;
        }
        return 0f;
    }
}
