/*
 * Registers two tunes, each a recipe that walks a list of notes with start and length in seconds
 * and turns their names into frequencies through Pitch. AddTo only stores the lambdas; notes are
 * parsed and layered into a new SoundBuilder when one is invoked, so a misspelt note throws
 * FormatException then.
 */
using RoboIslands.Engine.Audio;

namespace RoboIslands.Content;

/// <summary>Short tunes that play once: the logo's intro fanfare and the gentle "try again" of a lost level.</summary>
internal static class Jingles
{
    public static void AddTo(Dictionary<string, Func<string, AudioClip>> table)
    {
        // A bright little fanfare: up the chord, a drum roll, a big last chord.
        table.Add("amn_intro", name =>
        {
            var sound = new SoundBuilder(2.4f, seed: 150);
            (string Note, float Start, float Length)[] melody =
            {
                ("G4", 0f, 0.14f), ("C5", 0.15f, 0.14f), ("E5", 0.3f, 0.14f), ("G5", 0.45f, 0.3f),
                ("E5", 0.78f, 0.14f), ("G5", 0.93f, 0.14f), ("C6", 1.1f, 1.1f),
            };
            foreach (var n in melody)
            {
                float hz = Pitch.Hz(n.Note);
                // Only the final C6 is longer than 0.5 s, so it alone gets a wobble; the short
                // notes pass zero.
                sound.Tone(n.Start, n.Length, hz, hz, Wave.Pulse, 0.5f, new Envelope(0.005f, 1.5f, 0.06f), 5f, n.Length > 0.5f ? 0.2f : 0f);
                // Half the frequency doubles the melody one octave down.
                sound.Tone(n.Start, n.Length, hz / 2f, hz / 2f, Wave.Triangle, 0.3f, new Envelope(0.005f, 1.5f, 0.06f));
            }
            for (int k = 0; k < 8; k++)
            {
                // The roll swells from 0.15 to 0.36 and its last hit, at 1.06 s, leads into the
                // final chord.
                sound.Noise(0.78f + k * 0.04f, 0.05f, 0.15f + k * 0.03f, Envelope.Hit, 4000f, 3000f);
            }
            // Chord, boom and hiss start at 1.1 s with the melody's C6; retime all four together.
            return sound
                .Chord(1.1f, 1.25f, Pitch.Chord("C", 4), Wave.Triangle, 0.7f, new Envelope(0.01f, 1.2f, 0.3f))
                .Tone(1.1f, 0.3f, 150f, 45f, Wave.Sine, 0.8f, new Envelope(0.002f, 10f, 0.05f))
                .Noise(1.1f, 0.9f, 0.2f, new Envelope(0.002f, 3f, 0.2f), 7000f, 7000f, highPass: true)
                .Build(name);
        });

        // Lost: a droopy "wah, wah, wah, waaah" that stays friendly.
        table.Add("game_lose", name =>
        {
            var sound = new SoundBuilder(2.3f);
            (string Note, float Start, float Length)[] notes =
            {
                ("G4", 0f, 0.4f), ("F#4", 0.45f, 0.4f), ("F4", 0.9f, 0.4f), ("E4", 1.35f, 0.9f),
            };
            foreach (var n in notes)
            {
                float hz = Pitch.Hz(n.Note);
                // Notes sag as they sound: about a quarter of a semitone for short ones, half for
                // the last (E4, 330 to 320 Hz).
                float end = n.Length > 0.5f ? hz * 0.97f : hz * 0.985f;
                sound.Voice(n.Start, n.Length, hz, end, Vowel.U, Vowel.A, 0.9f, new Envelope(0.04f, 0.8f, 0.12f), 5f,
                    n.Length > 0.5f ? 0.5f : 0.1f);
                // Halving both ends keeps the bass an octave below the voice throughout the sag.
                sound.Tone(n.Start, n.Length, hz / 2f, end / 2f, Wave.Triangle, 0.3f, new Envelope(0.04f, 0.8f, 0.12f));
            }
            return sound.Build(name);
        });
    }
}
