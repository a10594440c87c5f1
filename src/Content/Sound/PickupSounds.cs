/*
 * Registers recipes for reward sounds, built largely from rising pitches and named notes that
 * Pitch converts to frequencies. AddTo stores lambdas only; invoking one creates a fresh
 * SoundBuilder, adds its layers and returns what Build makes. Runs of notes are loops in which the
 * index sets the start time, so the order of the array is the order heard. Nothing is shared
 * between recipes, and the one use of Random has a fixed seed.
 */
using RoboIslands.Engine.Audio;

namespace RoboIslands.Content;

/// <summary>Good things: coins, power-ups, boxes, health, the shield, combo numbers and fireworks.</summary>
internal static class PickupSounds
{
    /// <summary>
    /// Add throws if a key is taken, so a table can be filled by this only once.
    /// </summary>
    public static void AddTo(Dictionary<string, Func<string, AudioClip>> table)
    {
        // The coin: a quick step up a fourth, the second note ringing.
        table.Add("act_get_money", name => new SoundBuilder(0.4f)
            .Tone(0f, 0.07f, Pitch.Hz("B5"), Pitch.Hz("B5"), Wave.Square, 0.6f, Envelope.Hold)
            .Tone(0.07f, 0.32f, Pitch.Hz("E6"), Pitch.Hz("E6"), Wave.Square, 0.6f, new Envelope(0.003f, 7f, 0.05f))
            .Build(name, 0.7f));

        // Speed up: a run of notes racing upwards.
        table.Add("get_speedup_item", name =>
        {
            var sound = new SoundBuilder(0.5f);
            // Listed from low to high; reordering them breaks the upward run.
            string[] notes = { "C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6" };
            for (int i = 0; i < notes.Length; i++)
            {
                float hz = Pitch.Hz(notes[i]);
                // Notes start every 0.04 s but last 0.1 s, so up to three overlap and the run
                // blurs into a sweep. Each also bends up 3 percent, about half a semitone. The
                // last ends at 0.38 s.
                sound.Tone(i * 0.04f, 0.1f, hz, hz * 1.03f, Wave.Pulse, 0.5f, Envelope.Blip);
            }
            return sound.Noise(0f, 0.45f, 0.2f, new Envelope(0.05f, 4f, 0.1f), 1000f, 7000f, highPass: true).Build(name);
        });

        // The short chirp climbs an octave from E5 to E6, arriving on the lower note of the chord
        // that rings above it.
        table.Add("act_item_default", name => new SoundBuilder(0.5f)
            .Chord(0f, 0.45f, new[] { Pitch.Hz("E6"), Pitch.Hz("B6") }, Wave.Sine, 0.8f, new Envelope(0.003f, 5f, 0.08f))
            .Tone(0f, 0.06f, Pitch.Hz("E5"), Pitch.Hz("E6"), Wave.Triangle, 0.4f, Envelope.Hold)
            .Build(name, 0.75f));

        // A box pops open with a happy little rise.
        table.Add("act_get_box", name => new SoundBuilder(0.5f, seed: 31)
            .Tone(0f, 0.06f, 300f, 700f, Wave.Sine, 0.7f, Envelope.Hit)
            .Noise(0f, 0.04f, 0.4f, Envelope.Hit, 4000f, 2000f)
            .Tone(0.07f, 0.1f, Pitch.Hz("G5"), Pitch.Hz("G5"), Wave.Triangle, 0.6f, Envelope.Blip)
            .Tone(0.15f, 0.1f, Pitch.Hz("C6"), Pitch.Hz("C6"), Wave.Triangle, 0.6f, Envelope.Blip)
            .Tone(0.23f, 0.25f, Pitch.Hz("E6"), Pitch.Hz("E6"), Wave.Triangle, 0.6f, Envelope.Pluck)
            .Build(name));

        // Healing: a warm chord that blooms.
        table.Add("act_get_health", name =>
        {
            var sound = new SoundBuilder(0.8f);
            string[] notes = { "C5", "E5", "G5", "C6" };
            for (int i = 0; i < notes.Length; i++)
            {
                float hz = Pitch.Hz(notes[i]);
                // Each note starts 0.07 s after the one before and is shorter by as much, so all
                // end at 0.7 s and fade as one chord: C6 starts at 0.21 s and lasts 0.49 s. Starts
                // and lengths must use the same step.
                sound.Tone(i * 0.07f, 0.7f - i * 0.07f, hz, hz, Wave.Sine, 0.5f, new Envelope(0.03f, 2.5f, 0.15f), 6f, 0.1f);
            }
            return sound.Build(name);
        });

        // The shield rises round the robot and hums.
        table.Add("act_hudun", name => new SoundBuilder(0.7f, seed: 32)
            .Tone(0f, 0.6f, 200f, 620f, Wave.Triangle, 0.6f, new Envelope(0.02f, 1.5f, 0.15f), 9f, 0.3f)
            .Tone(0f, 0.6f, 203f, 630f, Wave.Sine, 0.5f, new Envelope(0.02f, 1.5f, 0.15f))
            .Noise(0.1f, 0.5f, 0.15f, new Envelope(0.1f, 3f, 0.1f), 6000f, 9000f, highPass: true)
            .Build(name));

        // The combo number: a bright ding that bends up.
        table.Add("ui_number_reward", name => new SoundBuilder(0.4f)
            .Tone(0f, 0.35f, Pitch.Hz("A5"), Pitch.Hz("E6"), Wave.Square, 0.4f, new Envelope(0.003f, 6f, 0.05f))
            .Tone(0f, 0.35f, Pitch.Hz("A6"), Pitch.Hz("E7"), Wave.Sine, 0.4f, new Envelope(0.003f, 8f, 0.05f))
            .Build(name, 0.7f));

        // A whistle up, a pop, and crackles falling away.
        table.Add("anm_firework", name =>
        {
            // The whistle ends at 0.55 s, the moment the pop's noise and thump begin; these times
            // belong together.
            var sound = new SoundBuilder(1.5f, seed: 33)
                .Tone(0f, 0.55f, 700f, 2200f, Wave.Sine, 0.4f, new Envelope(0.05f, 0f, 0.03f))
                .Noise(0.55f, 0.5f, 1f, new Envelope(0.002f, 9f, 0.1f), 3000f, 400f)
                .Tone(0.55f, 0.3f, 160f, 50f, Wave.Sine, 0.7f, Envelope.Hit);
            // A fixed seed, renewed on each build, gives the same crackle pattern every time.
            var random = new Random(5);
            for (int i = 0; i < 14; i++)
            {
                // Times are drawn freely between 0.65 and 1.4 s, so crackles come in no order and
                // may overlap. The latest ends by 1.43 s, within the 1.5 s sound.
                float t = 0.65f + (float)random.NextDouble() * 0.75f;
                // Ranges from 2500 to 5500 Hz; it is the second draw of each pass, so swapping it
                // with the time changes the whole pattern.
                float hz = 2500f + (float)random.NextDouble() * 3000f;
                sound.Tone(t, 0.03f, hz, hz * 0.8f, Wave.Square, 0.15f, Envelope.Hit);
            }
            return sound.Build(name);
        });
    }
}
