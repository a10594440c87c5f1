namespace RoboIslands.Content;

/// <summary>
/// The loudness of one sound over its duration: a linear rise over <see cref="Attack"/> seconds, an exponential
/// fall of <see cref="Decay"/> per second after that (0: none) and a linear fade over the last
/// <see cref="Release"/> seconds. Rises and fades shorter than a few milliseconds would click, so they are lengthened.
/// </summary>
internal readonly record struct Envelope(float Attack, float Decay, float Release)
{
    private const float Shortest = 0.003f;

    /// <summary>A short bright beep.</summary>
    public static Envelope Blip => new(0.003f, 10f, 0.02f);

    /// <summary>A plucked note that rings and dies away.</summary>
    public static Envelope Pluck => new(0.004f, 6f, 0.05f);

    /// <summary>An even tone, faded in and out a little.</summary>
    public static Envelope Hold => new(0.01f, 0f, 0.03f);

    /// <summary>A soft swell, for pads and chords.</summary>
    public static Envelope Swell => new(0.08f, 0f, 0.12f);

    /// <summary>A hit: instant, then a quick fall.</summary>
    public static Envelope Hit => new(0.002f, 18f, 0.03f);

    public float At(float t, float duration)
    {
        float attack = Math.Max(Shortest, Attack);
        float release = Math.Max(Shortest, Release);
        float rise = Math.Min(1f, t / attack);
        float fall = Decay > 0f ? MathF.Exp(-Decay * Math.Max(0f, t - attack)) : 1f;
        float fade = Math.Clamp((duration - t) / release, 0f, 1f);
        return rise * fall * fade;
    }
}
