/*
 * Registers recipes for the boss's sounds under string keys. AddTo only stores lambdas, so no
 * audio is built until a caller looks one up and invokes it with a name. That call makes its own
 * SoundBuilder, stacks layers at start times given in seconds, and finishes with Build. The
 * recipes share no state, so they can run in any order and more than once. A recipe with a loop
 * keeps the builder in a local and adds to it before building.
 */
using RoboIslands.Engine.Audio;

namespace RoboIslands.Content;

/// <summary>The boss and its mecha: charging, firing, booms, landing, defeat, and a roar that is more silly than scary.</summary>
internal static class BossSounds
{
    /// <summary>
    /// Dictionary.Add throws on a key already present, so call this once per table and keep these
    /// keys distinct from others in it.
    /// </summary>
    public static void AddTo(Dictionary<string, Func<string, AudioClip>> table)
    {
        // Charging up: a buzz that climbs and wobbles faster.
        table.Add("boos_attack_xuli", name => new SoundBuilder(1.3f, seed: 90)
            .Buzz(0f, 1.25f, 90f, 640f, Wave.Saw, 0.6f, new Envelope(0.1f, 0f, 0.08f), 14f, 0.6f)
            .Tone(0f, 1.25f, 180f, 1280f, Wave.Sine, 0.3f, new Envelope(0.3f, 0f, 0.08f))
            .Noise(0.4f, 0.85f, 0.25f, new Envelope(0.4f, 0f, 0.08f), 3000f, 8000f, highPass: true)
            .Build(name));

        // The two tones start and end in the ratio 2:3 (200 and 300 Hz, 800 and 1200 Hz), a fifth
        // apart; change them together to keep the interval.
        table.Add("boos_attack_xuli_default", name => new SoundBuilder(0.85f, seed: 91)
            .Tone(0f, 0.8f, 200f, 800f, Wave.Sine, 0.7f, new Envelope(0.1f, 0f, 0.06f), 10f, 0.3f)
            .Tone(0f, 0.8f, 300f, 1200f, Wave.Triangle, 0.3f, new Envelope(0.2f, 0f, 0.06f))
            .Build(name));

        // Fire: a fat laser "pew".
        table.Add("boos_attack_fashe", name => new SoundBuilder(0.45f, seed: 92)
            .Tone(0f, 0.35f, 1600f, 180f, Wave.Square, 0.6f, new Envelope(0.002f, 5f, 0.05f))
            .Tone(0f, 0.35f, 1620f, 190f, Wave.Saw, 0.3f, new Envelope(0.002f, 5f, 0.05f))
            .Noise(0f, 0.15f, 0.4f, Envelope.Hit, 5000f, 1000f)
            .Build(name));

        // A big cartoon boom.
        table.Add("boos_attack_boom", name => new SoundBuilder(1.1f, seed: 93)
            .Tone(0f, 0.5f, 110f, 30f, Wave.Sine, 1f, new Envelope(0.002f, 4f, 0.1f))
            .Noise(0f, 1.05f, 1f, new Envelope(0.002f, 4f, 0.2f), 3000f, 150f)
            .Noise(0f, 0.08f, 0.4f, Envelope.Hit, 7000f, 7000f, highPass: true)
            .Build(name));

        // The mecha comes out: servos whirring, then clunks into place.
        table.Add("enemy_jijia_out", name =>
        {
            // The servos overlap from 0.35 to 0.6 s, one rising while the other falls, and the
            // second is still running when the first clunk lands at 0.62 s.
            var sound = new SoundBuilder(1.1f, seed: 94)
                .Buzz(0f, 0.6f, 300f, 700f, Wave.Square, 0.35f, new Envelope(0.03f, 0f, 0.05f), 30f, 0.3f)
                .Buzz(0.35f, 0.4f, 500f, 250f, Wave.Square, 0.3f, new Envelope(0.03f, 0f, 0.05f), 30f, 0.3f);
            // Start times in seconds; the last clunk ends at 0.95 + 0.12 = 1.07 s, just inside the
            // 1.1 s sound.
            float[] clunks = { 0.62f, 0.8f, 0.95f };
            foreach (float t in clunks)
            {
                sound.Tone(t, 0.12f, 160f, 70f, Wave.Sine, 0.8f, Envelope.Hit)
                    .Tone(t, 0.06f, 1100f, 900f, Wave.Square, 0.2f, Envelope.Hit);
            }
            return sound.Build(name);
        });

        // The mecha lands: a heavy thud and a metal clang.
        table.Add("enemy_jijia_isground", name => new SoundBuilder(0.7f, seed: 95)
            .Tone(0f, 0.35f, 90f, 35f, Wave.Sine, 1f, new Envelope(0.002f, 7f, 0.05f))
            .Noise(0f, 0.3f, 0.7f, new Envelope(0.002f, 10f, 0.05f), 1200f, 200f)
            .Chord(0f, 0.6f, new[] { 430f, 1190f, 1770f }, Wave.Triangle, 0.4f, new Envelope(0.002f, 6f, 0.08f), 6f, 0.1f)
            .Build(name));

        // The rising tone stops at 0.3 s, exactly where the low thump starts, so move both times
        // together.
        table.Add("boss_launch_default", name => new SoundBuilder(0.55f, seed: 96)
            .Noise(0f, 0.4f, 0.8f, new Envelope(0.02f, 4f, 0.1f), 500f, 4000f)
            .Tone(0f, 0.3f, 150f, 500f, Wave.Triangle, 0.5f, new Envelope(0.01f, 5f, 0.05f))
            .Tone(0.3f, 0.2f, 120f, 50f, Wave.Sine, 0.8f, Envelope.Hit)
            .Build(name));

        // Beaten: a falling "wee-oo" that sputters.
        table.Add("boss_defeat_begin", name =>
        {
            var sound = new SoundBuilder(1.3f, seed: 97)
                .Tone(0f, 1.2f, 900f, 150f, Wave.Square, 0.45f, new Envelope(0.01f, 0.5f, 0.2f), 7f, 1.2f);
            for (int k = 0; k < 6; k++)
            {
                // Puffs start every 0.17 s from 0.15 to 1.0 s; the last is over by 1.06 s, before
                // the falling tone ends at 1.2 s.
                sound.Noise(0.15f + k * 0.17f, 0.06f, 0.4f, Envelope.Hit, 1500f, 600f);
            }
            return sound.Build(name);
        });

        // ... and comes down with a crash and a rattle.
        table.Add("boss_defeat_down", name =>
        {
            var sound = new SoundBuilder(1.1f, seed: 98)
                .Tone(0f, 0.45f, 100f, 30f, Wave.Sine, 1f, new Envelope(0.002f, 5f, 0.1f))
                .Noise(0f, 0.6f, 0.9f, new Envelope(0.002f, 6f, 0.1f), 2500f, 200f);
            for (int k = 0; k < 8; k++)
            {
                float hz = 900f - k * 60f;
                // Pitch and loudness step down together: k = 0 gives 900 Hz at 0.25, k = 7 gives
                // 480 Hz at 0.075. The volume factor reaches zero at k = 10, which limits how far
                // the rattle can be extended.
                sound.Tone(0.1f + k * 0.1f, 0.07f, hz, hz * 0.9f, Wave.Square, 0.25f * (1f - k * 0.1f), Envelope.Hit);
            }
            return sound.Build(name);
        });

        // A big friendly monster roar: a growling "rooaar" with an open vowel.
        table.Add("npc_roar", name => new SoundBuilder(1.3f, seed: 99)
            .Voice(0f, 1.2f, 140f, 95f, Vowel.O, Vowel.A, 1f, new Envelope(0.08f, 0.5f, 0.3f), 9f, 0.8f)
            .Buzz(0f, 1.2f, 70f, 48f, Wave.Saw, 0.35f, new Envelope(0.08f, 0.5f, 0.3f), 23f, 0.7f)
            .Noise(0f, 1.1f, 0.3f, new Envelope(0.1f, 1f, 0.3f), 1500f, 700f)
            .Build(name));
    }
}
