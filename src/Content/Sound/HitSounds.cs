/*
 * Registers recipes for impact sounds, mostly a low falling tone for weight with short noise or
 * high tones for the surface struck. AddTo stores lambdas and builds nothing; invoking one creates
 * a SoundBuilder, adds the layers and calls Build. Numbered variants come from loops whose lambdas
 * capture an index and, for crashes and posts, read a pitch array that stays alive with them.
 * Scattered details use a Random with a fixed seed made inside the recipe, so building again draws
 * the same values.
 */
using RoboIslands.Engine.Audio;

namespace RoboIslands.Content;

/// <summary>Bumps and knocks: crashes, stones, warning posts, paper, ice, beaten enemies, broken turrets, the duck.</summary>
internal static class HitSounds
{
    /// <summary>
    /// Keys must not be in the table yet, as Add throws on a duplicate; one call per table is the
    /// limit.
    /// </summary>
    public static void AddTo(Dictionary<string, Func<string, AudioClip>> table)
    {
        // A crash of junk, three ways: a thud, a rattle of bits, each at its own pitch.
        float[] crashPitch = { 1f, 0.8f, 1.25f };
        // The bound must match the length of crashPitch, which is indexed only when a recipe runs,
        // so a mismatch would not show up here.
        for (int i = 0; i < 3; i++)
        {
            // Lambdas capture the variable, not its value, and a for loop has a single i. Without
            // this copy every recipe would see i = 3 and index past the array.
            int n = i;
            table.Add("dino_crash0" + (n + 1), name =>
            {
                float p = crashPitch[n];
                var sound = new SoundBuilder(0.7f, seed: 40 + n)
                    .Tone(0f, 0.25f, 180f * p, 50f * p, Wave.Sine, 1f, new Envelope(0.002f, 10f, 0.05f))
                    .Noise(0f, 0.4f, 0.8f, new Envelope(0.002f, 9f, 0.08f), 3500f * p, 500f);
                // Created per build, not once outside the lambda, so a second build restarts the
                // sequence instead of continuing it.
                var random = new Random(n);
                for (int k = 0; k < 6; k++)
                {
                    // Bits sit in slots 0.07 s apart with under 0.03 s of jitter, so they stay in
                    // order; the last ends before 0.49 s. The time is drawn before the pitch, and
                    // an extra draw would shift all later values.
                    float t = 0.05f + k * 0.07f + (float)random.NextDouble() * 0.03f;
                    // Gives 700 to 1600 Hz before scaling; with p = 0.8 that is 560 to 1280 Hz.
                    float hz = (700f + (float)random.NextDouble() * 900f) * p;
                    // Later bits are quieter: 0.25 for the first, 0.25 / 2.5 = 0.1 for the sixth.
                    sound.Tone(t, 0.06f, hz, hz * 0.85f, Wave.Square, 0.25f / (1 + k * 0.3f), Envelope.Hit);
                }
                return sound.Build(name);
            });
        }

        // The robot bumps into something: a soft "bonk" falling in pitch.
        table.Add("act_player_zhuang", name => new SoundBuilder(0.35f, seed: 44)
            .Tone(0f, 0.3f, 420f, 150f, Wave.Triangle, 0.9f, new Envelope(0.002f, 9f, 0.05f))
            .Tone(0f, 0.12f, 110f, 60f, Wave.Sine, 0.8f, Envelope.Hit)
            .Noise(0f, 0.05f, 0.4f, Envelope.Hit, 2500f, 800f)
            .Build(name));

        // The high-passed grit enters 0.03 s late, so the thud is heard first.
        table.Add("act_hit_stone", name => new SoundBuilder(0.35f, seed: 45)
            .Tone(0f, 0.2f, 200f, 80f, Wave.Sine, 1f, new Envelope(0.002f, 16f, 0.04f))
            .Noise(0f, 0.25f, 0.9f, new Envelope(0.002f, 14f, 0.05f), 1800f, 300f)
            .Noise(0.03f, 0.1f, 0.3f, Envelope.Hit, 5000f, 3000f, highPass: true)
            .Build(name));

        // Knocking into warning posts: a hollow wooden knock at three pitches.
        float[] warn = { 520f, 440f, 600f };
        for (int i = 0; i < 3; i++)
        {
            int n = i;
            // The overtone slides less than the body: for 520 Hz the body drops to 364 Hz while
            // the overtone goes from 1404 to 1300 Hz.
            table.Add("act_hit_warn" + (n + 1), name => new SoundBuilder(0.3f, seed: 46 + n)
                .Tone(0f, 0.22f, warn[n], warn[n] * 0.7f, Wave.Triangle, 0.9f, new Envelope(0.002f, 14f, 0.04f))
                .Tone(0f, 0.1f, warn[n] * 2.7f, warn[n] * 2.5f, Wave.Sine, 0.3f, Envelope.Hit)
                .Noise(0f, 0.03f, 0.3f, Envelope.Hit, 3000f, 1000f)
                .Build(name));
        }

        // Tearing through paper: bursts of crinkly hiss.
        for (int i = 0; i < 3; i++)
        {
            int n = i;
            table.Add("act_hit_paper_" + (n + 1), name =>
            {
                var sound = new SoundBuilder(0.3f, seed: 50 + n);
                var random = new Random(10 + n);
                // Variants differ in burst count (5, 6, 7) and, below, in spacing (0.035, 0.04,
                // 0.045 s) and starting filter frequency (2500, 3300, 4100 Hz).
                for (int k = 0; k < 5 + n; k++)
                {
                    float t = k * (0.035f + n * 0.005f) + (float)random.NextDouble() * 0.015f;
                    sound.Noise(t, 0.05f, 0.7f, Envelope.Hit, 2500f + n * 800f, 4000f, highPass: true);
                }
                return sound.Noise(0f, 0.25f, 0.3f, new Envelope(0.005f, 8f, 0.05f), 3000f, 5000f, highPass: true).Build(name, 0.7f);
            });
        }

        // A glassy clink on ice.
        table.Add("act_hit_ice_1", name => new SoundBuilder(0.5f, seed: 53)
            .Chord(0f, 0.45f, new[] { 2490f, 3730f, 5120f }, Wave.Sine, 0.9f, new Envelope(0.001f, 9f, 0.05f))
            .Noise(0f, 0.05f, 0.4f, Envelope.Hit, 6000f, 6000f, highPass: true)
            .Build(name, 0.75f));

        // An enemy is beaten: a puff, then a happy "pling".
        table.Add("act_kill_enemy", name => new SoundBuilder(0.45f, seed: 54)
            .Noise(0f, 0.15f, 0.8f, new Envelope(0.002f, 15f, 0.03f), 2000f, 400f)
            .Tone(0f, 0.1f, 300f, 120f, Wave.Sine, 0.6f, Envelope.Hit)
            .Tone(0.1f, 0.3f, Pitch.Hz("G5"), Pitch.Hz("C6"), Wave.Square, 0.35f, new Envelope(0.003f, 8f, 0.05f))
            .Build(name));

        // A turret falls to pieces: a crunch and bits of metal bouncing away.
        table.Add("npc_weapon_paotai_break", name =>
        {
            var sound = new SoundBuilder(0.9f, seed: 55)
                .Noise(0f, 0.35f, 1f, new Envelope(0.002f, 8f, 0.05f), 2500f, 300f)
                .Tone(0f, 0.3f, 140f, 40f, Wave.Sine, 0.8f, new Envelope(0.002f, 8f, 0.05f));
            float[] bits = { 1200f, 950f, 1400f, 800f, 1100f };
            for (int k = 0; k < bits.Length; k++)
            {
                // The gaps shrink like a settling bounce: starts are 0.12, 0.228, 0.312, 0.372 and
                // 0.408 s. The offset k * (1 - k * 0.1) peaks at k = 5, so with more than six bits
                // the later ones would land earlier again.
                sound.Tone(0.12f + k * 0.12f * (1f - k * 0.1f), 0.08f, bits[k], bits[k] * 0.9f, Wave.Square, 0.3f - k * 0.04f, Envelope.Hit);
            }
            return sound.Build(name);
        });

        // The duck: a cartoon quack, twice.
        table.Add("act_duck", name => new SoundBuilder(0.5f)
            .Voice(0f, 0.16f, 520f, 420f, new Vowel(900f, 1500f), new Vowel(650f, 1100f), 1f, new Envelope(0.005f, 3f, 0.04f), 0f, 0f)
            .Voice(0.22f, 0.2f, 500f, 380f, new Vowel(900f, 1500f), new Vowel(600f, 1000f), 1f, new Envelope(0.005f, 3f, 0.05f), 0f, 0f)
            .Build(name));
    }
}
