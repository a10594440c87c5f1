using RoboIslands.Engine.Audio;

namespace RoboIslands.Content;

/// <summary>
/// The Quillmor studio's five-part splash tune, one clip per beat of the logo: a light-bulb "ding" of an idea, a
/// cheerful "aha!", a drop of ink falling into water, the fanfare as the name appears, and a sparkling last bow.
/// All in C major, so the five run together as one tune.
/// </summary>
internal static class StudioJingles
{
    public static void AddTo(Dictionary<string, Func<string, AudioClip>> table)
    {
        // An idea: two glassy bell notes rising, with a little shimmer on top.
        table.Add("quillmor_idea", name => new SoundBuilder(0.9f, seed: 301)
            .Tone(0f, 0.5f, Pitch.Hz("G5"), Pitch.Hz("G5"), Wave.Sine, 0.6f, Envelope.Pluck)
            .Tone(0f, 0.5f, Pitch.Hz("G5") * 2.76f, Pitch.Hz("G5") * 2.76f, Wave.Sine, 0.15f, new Envelope(0.002f, 12f, 0.05f))
            .Tone(0.18f, 0.7f, Pitch.Hz("C6"), Pitch.Hz("C6"), Wave.Sine, 0.7f, new Envelope(0.003f, 4f, 0.1f), 6f, 0.1f)
            .Tone(0.18f, 0.7f, Pitch.Hz("C6") * 2.76f, Pitch.Hz("C6") * 2.76f, Wave.Sine, 0.12f, new Envelope(0.002f, 10f, 0.05f))
            .Noise(0.18f, 0.5f, 0.08f, new Envelope(0.01f, 6f, 0.1f), 6000f, 9000f, highPass: true)
            .Build(name));

        // Aha: a sung "a-HA!" that jumps up a fifth, over a bright chord.
        table.Add("quillmor_aha", name => new SoundBuilder(0.7f, seed: 302)
            .Voice(0f, 0.16f, Pitch.Hz("E5"), Pitch.Hz("E5"), Vowel.A, Vowel.A, 0.7f, new Envelope(0.01f, 2f, 0.04f), 0f, 0f)
            .Voice(0.18f, 0.45f, Pitch.Hz("A5"), Pitch.Hz("C6"), Vowel.A, Vowel.O, 1f, new Envelope(0.01f, 2.5f, 0.12f), 6f, 0.25f)
            .Chord(0.18f, 0.5f, Pitch.Chord("C", 5), Wave.Triangle, 0.45f, new Envelope(0.005f, 4f, 0.1f))
            .Build(name));

        // Water: a drop that plinks in with a falling pitch, then two bubbles.
        table.Add("quillmor_water", name => new SoundBuilder(0.6f, seed: 303)
            .Tone(0f, 0.12f, 1800f, 600f, Wave.Sine, 0.8f, new Envelope(0.002f, 14f, 0.03f))
            .Noise(0.02f, 0.2f, 0.25f, new Envelope(0.003f, 14f, 0.05f), 2500f, 600f)
            .Tone(0.18f, 0.08f, 700f, 1400f, Wave.Sine, 0.45f, new Envelope(0.002f, 20f, 0.02f))
            .Tone(0.3f, 0.07f, 900f, 1700f, Wave.Sine, 0.35f, new Envelope(0.002f, 22f, 0.02f))
            .Build(name));

        // A new brand: a quick run up the scale into a big, warm chord with a soft cymbal.
        table.Add("quillmor_new_brand", name =>
        {
            var sound = new SoundBuilder(1.6f, seed: 304);
            string[] run = { "C5", "D5", "E5", "G5", "A5" };
            for (int i = 0; i < run.Length; i++)
            {
                float hz = Pitch.Hz(run[i]);
                sound.Tone(i * 0.07f, 0.12f, hz, hz, Wave.Pulse, 0.35f, Envelope.Blip);
            }
            return sound
                .Chord(0.38f, 1.2f, Pitch.Chord("C", 5), Wave.Triangle, 0.8f, new Envelope(0.01f, 1.6f, 0.3f), 5f, 0.12f)
                .Chord(0.38f, 1.2f, Pitch.Chord("C", 4), Wave.Sine, 0.5f, new Envelope(0.01f, 1.4f, 0.3f))
                .Tone(0.38f, 1.1f, Pitch.Hz("C3"), Pitch.Hz("C3"), Wave.Sine, 0.5f, new Envelope(0.01f, 2f, 0.3f))
                .Noise(0.38f, 1f, 0.15f, new Envelope(0.003f, 3f, 0.3f), 6000f, 8000f, highPass: true)
                .Build(name);
        });

        // The end: a twinkle of three high notes falling like a bow, with sparkles.
        table.Add("quillmor_end", name =>
        {
            var sound = new SoundBuilder(1f, seed: 305);
            string[] twinkle = { "G6", "E6", "C6" };
            for (int i = 0; i < twinkle.Length; i++)
            {
                float hz = Pitch.Hz(twinkle[i]);
                sound.Tone(i * 0.09f, 0.6f, hz, hz, Wave.Sine, 0.5f, new Envelope(0.002f, 5f, 0.1f));
                sound.Tone(i * 0.09f, 0.3f, hz * 2f, hz * 2f, Wave.Sine, 0.1f, Envelope.Pluck);
            }
            return sound
                .Noise(0.05f, 0.6f, 0.1f, new Envelope(0.01f, 4f, 0.2f), 7000f, 9000f, highPass: true)
                .Build(name);
        });
    }
}
