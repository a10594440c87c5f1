/*
 * Builds the game's vocal clips from synthesized parts instead of recordings. AddTo stores one
 * recipe per clip name in the shared table; a recipe runs only when it is called with its name,
 * layering voices, noise bursts and tones into a fresh SoundBuilder. Clips that share a shape go
 * through Laugh, Shout or TitleCall, the rest are written out in place. Build scales the finished
 * mix to a peak of 0.85, so the volumes here only set the balance between layers: raising one
 * layer makes the others quieter.
 */
using RoboIslands.Engine.Audio;

namespace RoboIslands.Content;

/// <summary>
/// The characters' voices: cheers, giggles, sighs, little shouts and the title call, sung by a cartoon voice (a
/// pitch through vowel shapes), so they sound like a voice without any words to translate.
/// </summary>
internal static class VoiceSounds
{
    private static readonly Envelope s_syllable = new(0.02f, 1.5f, 0.06f);
    private static readonly Envelope s_short = new(0.01f, 4f, 0.04f);

    /// <summary>
    /// Dictionary.Add throws on a name that is already present, so each key must be unique across
    /// all the sound classes that fill the same table.
    /// </summary>
    public static void AddTo(Dictionary<string, Func<string, AudioClip>> table)
    {
        // Cheers when a level is won.
        table.Add("win1_vo", name => new SoundBuilder(0.65f) // "yay!"
            .Voice(0f, 0.6f, 330f, 520f, Vowel.I, Vowel.E, 1f, s_syllable, 6f, 0.4f)
            .Build(name));
        // The noise from 0.27 to 0.32 s is the breathy "h" between the syllables, overlapping the
        // second one, which starts at 0.3 s. Only Noise draws on the seeded random numbers, and a
        // fixed seed gives the same breath on every build.
        table.Add("win2_vo", name => new SoundBuilder(0.8f, seed: 101) // "woo-hoo!"
            .Voice(0f, 0.25f, 300f, 380f, Vowel.U, Vowel.U, 1f, s_short)
            .Noise(0.27f, 0.05f, 0.3f, Envelope.Hold, 2000f, 2000f, highPass: true)
            .Voice(0.3f, 0.45f, 380f, 580f, Vowel.U, Vowel.O, 1f, s_syllable, 6f, 0.5f)
            .Build(name));
        // Voice adds a light vibrato by default, so the short first syllable passes 0f, 0f to keep
        // its pitch steady.
        table.Add("win3_vo", name => new SoundBuilder(0.65f) // "yippee!"
            .Voice(0f, 0.12f, 400f, 420f, Vowel.I, Vowel.I, 1f, s_short, 0f, 0f)
            .Voice(0.17f, 0.45f, 520f, 660f, Vowel.I, Vowel.I, 1f, s_syllable, 7f, 0.5f)
            .Build(name));
        table.Add("win4_vo", name => new SoundBuilder(0.85f, seed: 104) // "hooray!"
            .Noise(0f, 0.05f, 0.3f, Envelope.Hold, 2000f, 2000f, highPass: true)
            .Voice(0.04f, 0.2f, 330f, 350f, Vowel.U, Vowel.U, 1f, s_short)
            .Voice(0.26f, 0.55f, 440f, 600f, Vowel.E, Vowel.I, 1f, s_syllable, 6f, 0.4f)
            .Build(name));
        // The 0.02 s burst of hiss stands for the "t", and the step from G4 up to C5 makes the
        // call sound like a small fanfare.
        table.Add("win5_vo", name => new SoundBuilder(0.75f, seed: 105) // "ta-da!"
            .Noise(0f, 0.02f, 0.4f, Envelope.Hit, 5000f, 5000f, highPass: true)
            .Voice(0.01f, 0.15f, Pitch.Hz("G4"), Pitch.Hz("G4"), Vowel.A, Vowel.A, 1f, s_short, 0f, 0f)
            .Voice(0.2f, 0.5f, Pitch.Hz("C5"), Pitch.Hz("C5"), Vowel.A, Vowel.A, 1f, s_syllable, 6f, 0.5f)
            .Build(name));

        // Giggles: "ha-ha-ha-ha", "hee-hee-hee-hee-hee", "ho-ho-ho".
        table.Add("dino_laugh01", name => Laugh(name, 4, 0.13f, 420f, 330f, Vowel.A, 111));
        table.Add("dino_laugh02", name => Laugh(name, 5, 0.1f, 540f, 450f, Vowel.I, 112));
        table.Add("dino_laugh03", name => Laugh(name, 3, 0.2f, 260f, 210f, Vowel.O, 113));

        // Sighs: "aww", "oh no".
        table.Add("dino_sad03", name => new SoundBuilder(0.8f)
            .Voice(0f, 0.75f, 380f, 250f, Vowel.A, Vowel.O, 1f, new Envelope(0.05f, 1f, 0.15f), 5f, 0.5f)
            .Build(name));
        table.Add("dino_sad04", name => new SoundBuilder(0.9f)
            .Voice(0f, 0.3f, 350f, 310f, Vowel.O, Vowel.O, 1f, s_short, 0f, 0f)
            .Voice(0.35f, 0.5f, 300f, 210f, Vowel.O, Vowel.U, 1f, new Envelope(0.03f, 1.5f, 0.12f), 5f, 0.6f)
            .Build(name));

        // Finding something: "oh!", "wow!".
        table.Add("dino_intro01", name => new SoundBuilder(0.4f)
            .Voice(0f, 0.35f, 300f, 470f, Vowel.O, Vowel.O, 1f, s_syllable, 0f, 0f)
            .Build(name));
        // Two voices joined into one word: the second starts at 0.22 s, just where the first ends,
        // with the same 480 Hz and the same vowel A. Change the time, pitch or vowel on one side
        // of the join and the other must follow.
        table.Add("dino_intro02", name => new SoundBuilder(0.55f)
            .Voice(0f, 0.22f, 320f, 480f, Vowel.U, Vowel.A, 1f, new Envelope(0.02f, 0f, 0.01f), 0f, 0f)
            .Voice(0.22f, 0.28f, 480f, 380f, Vowel.A, Vowel.U, 1f, new Envelope(0.005f, 2f, 0.06f), 0f, 0f)
            .Build(name));

        // "Wheee!" for a big jump.
        table.Add("dino_jump_higher", name => new SoundBuilder(0.9f)
            .Voice(0f, 0.1f, 380f, 420f, Vowel.U, Vowel.I, 1f, new Envelope(0.02f, 0f, 0.01f), 0f, 0f)
            .Voice(0.1f, 0.75f, 420f, 820f, Vowel.I, Vowel.I, 1f, new Envelope(0.005f, 1f, 0.12f), 7f, 0.4f)
            .Build(name));

        // Struggling out of a trap: "nngh! nngh! nngh!".
        table.Add("vo_player_zhengzha", name =>
        {
            var sound = new SoundBuilder(1.05f);
            for (int k = 0; k < 4; k++)
            {
                // Each cry starts higher than the one before, at 250, 265, 280 and 295 Hz, and
                // glides up by a quarter, so the first ends at 312.5 Hz.
                float hz = 250f + k * 15f;
                sound.Voice(k * 0.25f, 0.2f, hz, hz * 1.25f, Vowel.U, Vowel.E, 1f, new Envelope(0.03f, 3f, 0.04f), 18f, 0.6f);
            }
            return sound.Build(name);
        });

        // Little shouts for a leap: "hup!", "hop!", "hey!".
        table.Add("dino_leap01", name => Shout(name, 350f, 460f, Vowel.U, Vowel.A, 121));
        table.Add("dino_leap02", name => Shout(name, 380f, 510f, Vowel.O, Vowel.O, 122));
        table.Add("dino_leap03", name => Shout(name, 420f, 570f, Vowel.E, Vowel.I, 123));

        // Dizzy: a wobbly "woo-oo-oo" with birds circling.
        table.Add("dino_dizzy01_fast", name =>
        {
            // A vibrato three semitones deep makes the dizziness: it bends the pitch up and down
            // by a factor of about 1.19, seven times a second.
            var sound = new SoundBuilder(0.8f)
                .Voice(0f, 0.7f, 360f, 300f, Vowel.O, Vowel.U, 1f, new Envelope(0.03f, 1f, 0.1f), 7f, 3f);
            for (int k = 0; k < 4; k++)
            {
                // Chirps start at 0.1, 0.25, 0.4 and 0.55 s, so the last one ends before the voice
                // does at 0.7 s.
                sound.Tone(0.1f + k * 0.15f, 0.08f, 2600f, 3400f, Wave.Sine, 0.25f, Envelope.Blip);
            }
            return sound.Build(name);
        });

        // A funny face: a springy "boing-oing".
        table.Add("player_face2", name => new SoundBuilder(0.6f)
            .Tone(0f, 0.55f, 260f, 340f, Wave.Sine, 1f, new Envelope(0.003f, 3f, 0.08f), 14f, 4f)
            .Tone(0f, 0.55f, 520f, 680f, Wave.Triangle, 0.25f, new Envelope(0.003f, 4f, 0.08f), 14f, 4f)
            .Build(name));

        // The title called out over a sparkle: four syllables each, with the rise and fall of each language.
        table.Add("anm_title_cn", name => TitleCall(name, new[]
        {
            (0.0f, 0.22f, 440f, 440f, Vowel.I, Vowel.I),
            (0.26f, 0.22f, 350f, 450f, Vowel.I, Vowel.E),
            (0.52f, 0.3f, 380f, 330f, Vowel.E, Vowel.A),
            (0.88f, 0.45f, 480f, 330f, Vowel.A, Vowel.O),
        }));
        // Each row holds start and length in seconds, the pitch glide in Hz, then the vowel glide.
        table.Add("anm_title_en", name => TitleCall(name, new[]
        {
            (0.0f, 0.28f, 400f, 420f, Vowel.O, Vowel.O),
            (0.3f, 0.18f, 360f, 350f, Vowel.O, Vowel.O),
            (0.56f, 0.3f, 470f, 450f, Vowel.A, Vowel.I),
            (0.9f, 0.45f, 400f, 340f, Vowel.A, Vowel.E),
        }));
    }

    /// <summary>
    /// Syllables start every gap seconds, and the extra 0.15 s leaves room after the last one.
    /// </summary>
    private static AudioClip Laugh(string name, int count, float gap, float fromHz, float toHz, Vowel vowel, int seed)
    {
        var sound = new SoundBuilder(count * gap + 0.15f, seed: seed);
        for (int k = 0; k < count; k++)
        {
            // Pitch falls in even steps from fromHz to toHz: four syllables from 420 to 330 give
            // 420, 390, 360 and 330 Hz. Math.Max keeps a single syllable at fromHz, where 0 / 0
            // would give NaN.
            float hz = fromHz + (toHz - fromHz) * k / Math.Max(1, count - 1);
            sound.Noise(k * gap, 0.03f, 0.25f, Envelope.Hold, 1800f, 1800f, highPass: true);
            // The voice enters while the breath still sounds and stops before the next syllable:
            // with a gap of 0.1 it runs from 0.02 to 0.095 s. It starts 5% sharp and drops to hz,
            // which gives each "ha" its little fall.
            sound.Voice(k * gap + 0.02f, gap * 0.75f, hz * 1.05f, hz, vowel, vowel, 1f, s_short, 0f, 0f);
        }
        return sound.Build(name);
    }

    private static AudioClip Shout(string name, float fromHz, float toHz, Vowel from, Vowel to, int seed) => new SoundBuilder(0.3f, seed: seed)
        .Noise(0f, 0.03f, 0.3f, Envelope.Hold, 2000f, 2000f, highPass: true)
        .Voice(0.02f, 0.2f, fromHz, toHz, from, to, 1f, new Envelope(0.01f, 5f, 0.03f), 0f, 0f)
        .Build(name);

    /// <summary>
    /// The buffer is a fixed 2 seconds and does not loop, so anything a syllable writes past that
    /// point is dropped.
    /// </summary>
    private static AudioClip TitleCall(string name, (float Start, float Length, float From, float To, Vowel A, Vowel B)[] syllables)
    {
        var sound = new SoundBuilder(2.0f, seed: 130);
        foreach (var s in syllables)
        {
            sound.Voice(s.Start, s.Length, s.From, s.To, s.A, s.B, 1f, s_syllable, 5f, 0.2f);
        }
        string[] sparkle = { "C6", "E6", "G6", "C7" };
        for (int i = 0; i < sparkle.Length; i++)
        {
            float hz = Pitch.Hz(sparkle[i]);
            // The notes enter 0.06 s apart from 1.3 s, as the last syllable fades, and ring over
            // one another as a rising C major chord.
            sound.Tone(1.3f + i * 0.06f, 0.6f, hz, hz, Wave.Triangle, 0.25f, Envelope.Pluck);
        }
        return sound.Build(name);
    }
}
