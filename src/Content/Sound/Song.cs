using RoboIslands.Engine.Audio;

namespace RoboIslands.Content;

/// <summary>
/// A music loop written like a tracker: lines of notes on an eighth-note grid, chords a bar each and drum
/// patterns on a sixteenth grid, all mixed into one looping buffer whose length is a whole number of bars, so
/// the last bar runs straight into the first.
/// </summary>
internal sealed class Song
{
    private const int BeatsPerBar = 4;
    private readonly SoundBuilder m_sound;
    private readonly float m_beat;
    private readonly int m_bars;

    public Song(float bpm, int bars, int seed)
    {
        m_beat = 60f / bpm;
        m_bars = bars;
        m_sound = new SoundBuilder(bars * BeatsPerBar * m_beat, loop: true, seed: seed);
    }

    /// <summary>
    /// A melody or bass line: one token per eighth note: a note ("C5", "F#4", "Bb3"), "-" to hold the note before,
    /// "." for a rest; "|" marks bars for the reader and is skipped.
    /// </summary>
    public Song Line(string notes, Wave wave, float volume, Envelope envelope, float vibratoDepth = 0f)
    {
        float step = m_beat / 2f;
        string[] tokens = Tokens(notes);
        int i = 0;
        while (i < tokens.Length)
        {
            if (tokens[i] is "." or "-")
            {
                i++;
                continue;
            }
            int length = 1;
            while (i + length < tokens.Length && tokens[i + length] == "-")
            {
                length++;
            }
            float hz = Pitch.Hz(tokens[i]);
            m_sound.Tone(i * step, length * step * 0.95f, hz, hz, wave, volume, envelope, 5f, vibratoDepth);
            i += length;
        }
        return this;
    }

    /// <summary>Chord names ("C", "Am", "G7", "Dm7"), one per bar, held softly as a pad.</summary>
    public Song Pad(string chords, Wave wave, float volume, int octave = 4)
    {
        float bar = m_beat * BeatsPerBar;
        string[] tokens = Tokens(chords);
        for (int b = 0; b < tokens.Length; b++)
        {
            m_sound.Chord(b * bar, bar, Pitch.Chord(tokens[b], octave), wave, volume, Envelope.Swell, 4f, 0.08f);
        }
        return this;
    }

    /// <summary>Chord names, one per bar, played as a rising and falling arpeggio of sixteenth notes.</summary>
    public Song Arpeggio(string chords, Wave wave, float volume, int octave = 5)
    {
        float bar = m_beat * BeatsPerBar;
        float step = m_beat / 4f;
        string[] tokens = Tokens(chords);
        for (int b = 0; b < tokens.Length; b++)
        {
            float[] notes = Pitch.Chord(tokens[b], octave);
            int[] order = notes.Length >= 4 ? new[] { 0, 1, 2, 3, 2, 1 } : new[] { 0, 1, 2, 1 };
            for (int s = 0; s < 16; s++)
            {
                float hz = notes[order[s % order.Length]];
                m_sound.Tone(b * bar + s * step, step * 0.9f, hz, hz, wave, volume, Envelope.Pluck);
            }
        }
        return this;
    }

    /// <summary>A bass that walks root, fifth, octave and fifth on every eighth note of each bar's chord.</summary>
    public Song Bass(string chords, Wave wave, float volume, int octave = 2)
    {
        float bar = m_beat * BeatsPerBar;
        float step = m_beat / 2f;
        string[] tokens = Tokens(chords);
        float[] ratios = { 1f, 1.4983f, 2f, 1.4983f };
        for (int b = 0; b < tokens.Length; b++)
        {
            float root = Pitch.Chord(tokens[b], octave)[0];
            for (int s = 0; s < 8; s++)
            {
                float hz = root * ratios[s % ratios.Length];
                m_sound.Tone(b * bar + s * step, step * 0.8f, hz, hz, wave, volume, new Envelope(0.005f, 4f, 0.04f));
            }
        }
        return this;
    }

    /// <summary>
    /// Drums on a sixteenth grid, the pattern repeated over every bar: k kick, s snare, h closed hat, o open hat,
    /// c clap, t tom, "." nothing; "|" is skipped.
    /// </summary>
    public Song Drums(string pattern, float volume)
    {
        string steps = pattern.Replace("|", string.Empty).Replace(" ", string.Empty);
        float step = m_beat / 4f;
        int total = m_bars * BeatsPerBar * 4;
        for (int i = 0; i < total; i++)
        {
            float t = i * step;
            switch (steps[i % steps.Length])
            {
                case 'k':
                    m_sound.Tone(t, 0.2f, 150f, 45f, Wave.Sine, volume, new Envelope(0.002f, 12f, 0.03f));
                    break;
                case 's':
                    m_sound.Noise(t, 0.16f, volume * 0.5f, new Envelope(0.002f, 20f, 0.03f), 5000f, 3000f);
                    m_sound.Tone(t, 0.08f, 200f, 160f, Wave.Triangle, volume * 0.4f, Envelope.Hit);
                    break;
                case 'h':
                    m_sound.Noise(t, 0.04f, volume * 0.25f, new Envelope(0.001f, 60f, 0.01f), 7000f, 7000f, highPass: true);
                    break;
                case 'o':
                    m_sound.Noise(t, 0.18f, volume * 0.22f, new Envelope(0.001f, 14f, 0.04f), 6000f, 6000f, highPass: true);
                    break;
                case 'c':
                    for (int n = 0; n < 3; n++)
                    {
                        m_sound.Noise(t + n * 0.012f, 0.1f, volume * 0.35f, new Envelope(0.001f, 35f, 0.02f), 2500f, 2500f, highPass: true);
                    }
                    break;
                case 't':
                    m_sound.Tone(t, 0.2f, 230f, 140f, Wave.Sine, volume * 0.7f, new Envelope(0.002f, 10f, 0.03f));
                    break;
            }
        }
        return this;
    }

    /// <summary>The mixed loop; music sits below the sound effects.</summary>
    public AudioClip Build(string name) => m_sound.Build(name, 0.6f);

    private static string[] Tokens(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|").ToArray();
}
