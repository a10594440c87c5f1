/*
 * Fills the caller's table with factories that synthesize the sounds on demand. AddTo makes no
 * sound itself: each stored lambda starts a new SoundBuilder, stacks tones and noise on it and
 * ends with Build, which gets the name passed to the lambda. Rev is the shared base of the car
 * engines. Keys must be new to the table, since Dictionary.Add throws on a duplicate.
 */
using RoboIslands.Engine.Audio;

namespace RoboIslands.Content;

/// <summary>Shots and their hits: water, bubbles, ice, fire bottles, launching cars and cannon balls.</summary>
internal static class WeaponSounds
{
    public static void AddTo(Dictionary<string, Func<string, AudioClip>> table)
    {
        // Water: a "bloop" out, a splash on arrival.
        table.Add("npc_weapon_water_launch", name => new SoundBuilder(0.3f, seed: 60)
            .Tone(0f, 0.18f, 220f, 760f, Wave.Sine, 1f, new Envelope(0.005f, 6f, 0.04f))
            .Noise(0f, 0.1f, 0.3f, Envelope.Hit, 1500f, 3000f)
            .Build(name));

        table.Add("npc_weapon_water_hit", name =>
        {
            var sound = new SoundBuilder(0.5f, seed: 61)
                .Noise(0f, 0.4f, 1f, new Envelope(0.003f, 8f, 0.08f), 4000f, 600f);
            float[] drops = { 900f, 1300f, 1100f };
            for (int k = 0; k < drops.Length; k++)
            {
                // Drops start at 0.08, 0.17 and 0.26 s, and the first slides from 900 to 1440 Hz.
                // The return value is dropped, so this relies on Tone adding to the builder in
                // place.
                sound.Tone(0.08f + k * 0.09f, 0.07f, drops[k], drops[k] * 1.6f, Wave.Sine, 0.35f, Envelope.Blip);
            }
            return sound.Build(name);
        });

        // Caught in a bubble: wobbly bloops climbing round the robot.
        table.Add("water_bubble_secure", name =>
        {
            var sound = new SoundBuilder(0.9f, seed: 62);
            for (int k = 0; k < 6; k++)
            {
                // Climbs from 300 Hz at k = 0 to 750 Hz at k = 5. A bloop lasts 0.12 s and the
                // next begins after 0.11 s, so neighbours overlap slightly.
                float hz = 300f + k * 90f;
                sound.Tone(k * 0.11f, 0.12f, hz, hz * 1.8f, Wave.Sine, 0.7f, new Envelope(0.005f, 6f, 0.03f));
            }
            return sound
                .Tone(0f, 0.85f, 250f, 350f, Wave.Triangle, 0.3f, new Envelope(0.1f, 0f, 0.2f), 6f, 1.5f)
                .Build(name);
        });

        // Ice: a cold zap out, a shatter on arrival, a crackling freeze.
        table.Add("npc_weapon_ice_launch", name => new SoundBuilder(0.35f, seed: 63)
            .Tone(0f, 0.3f, 2200f, 1100f, Wave.Triangle, 0.7f, new Envelope(0.003f, 5f, 0.05f), 25f, 0.5f)
            .Noise(0f, 0.25f, 0.4f, new Envelope(0.003f, 8f, 0.05f), 6000f, 6000f, highPass: true)
            .Build(name));

        table.Add("npc_weapon_ice_hit", name =>
        {
            var sound = new SoundBuilder(0.6f, seed: 64)
                .Noise(0f, 0.3f, 0.8f, new Envelope(0.002f, 10f, 0.05f), 4000f, 4000f, highPass: true);
            // Seeded and created inside the lambda, so each build draws the same numbers. The loop
            // takes pitch first and then delay; swapping the two draws would change the sound.
            var random = new Random(64);
            for (int k = 0; k < 9; k++)
            {
                float hz = 2000f + (float)random.NextDouble() * 2500f;
                sound.Tone(k * 0.04f + (float)random.NextDouble() * 0.02f, 0.12f, hz, hz, Wave.Sine, 0.3f, Envelope.Pluck);
            }
            return sound.Build(name);
        });

        table.Add("ice_secure", name =>
        {
            var sound = new SoundBuilder(1.0f, seed: 65)
                .Chord(0f, 0.95f, new[] { Pitch.Hz("E6"), Pitch.Hz("G#6"), Pitch.Hz("B6"), Pitch.Hz("D#7") }, Wave.Sine, 0.8f,
                    new Envelope(0.02f, 2.5f, 0.2f), 11f, 0.15f);
            var random = new Random(65);
            for (int k = 0; k < 12; k++)
            {
                sound.Noise(k * 0.07f + (float)random.NextDouble() * 0.03f, 0.02f, 0.4f, Envelope.Hit, 5000f, 5000f, highPass: true);
            }
            return sound.Build(name);
        });

        // A fire bottle flies: a whooshing flame with crackles.
        table.Add("sys_fire_bottle_fly", name =>
        {
            var sound = new SoundBuilder(0.7f, seed: 66)
                .Noise(0f, 0.65f, 0.9f, new Envelope(0.1f, 0f, 0.25f), 600f, 2500f)
                .Tone(0f, 0.65f, 180f, 320f, Wave.Saw, 0.15f, new Envelope(0.1f, 0f, 0.25f));
            var random = new Random(66);
            for (int k = 0; k < 10; k++)
            {
                sound.Noise(0.05f + (float)random.NextDouble() * 0.55f, 0.015f, 0.5f, Envelope.Hit, 3000f, 3000f, highPass: true);
            }
            return sound.Build(name);
        });

        // Cars launched at the robot: an engine revving up, four ways.
        float[] rev = { 90f, 110f, 75f, 130f };
        float[] revLength = { 0.55f, 0.5f, 0.65f, 0.45f };
        for (int i = 0; i < 4; i++)
        {
            // The lambda runs after the loop has ended, so it needs its own copy. Capturing i
            // would leave all four factories with i = 4, past the end of both arrays.
            int n = i;
            // These keys run from car_launch_1 to car_launch_4 without a zero, so the fourth does
            // not clash with car_launch_04 below.
            table.Add("car_launch_" + (n + 1), name => Rev(revLength[n], rev[n], 3.5f, 70 + n).Build(name));
        }

        // The boss's own car: deeper, longer and with a screech.
        table.Add("car_launch_04", name => Rev(0.95f, 60f, 4.5f, 75)
            .Noise(0.05f, 0.5f, 0.3f, new Envelope(0.03f, 3f, 0.1f), 3000f, 3000f, highPass: true)
            .Tone(0.05f, 0.5f, 1800f, 1500f, Wave.Triangle, 0.12f, new Envelope(0.03f, 3f, 0.1f), 20f, 0.3f)
            .Build(name));

        // Cannon balls landing: five booms of different sizes.
        float[] boom = { 1f, 0.85f, 1.15f, 0.75f, 1.3f };
        for (int i = 0; i < 5; i++)
        {
            int n = i;
            table.Add("pk_cannon_hit0" + (n + 1), name =>
            {
                // A larger p means a higher, shorter boom: 1.3 falls from 169 to 52 Hz in a clip
                // of about 0.48 s, while 0.75 falls from 97.5 to 30 Hz in about 0.77 s.
                float p = boom[n];
                return new SoundBuilder(0.5f / p + 0.1f, seed: 80 + n)
                    .Tone(0f, 0.3f, 130f * p, 40f * p, Wave.Sine, 1f, new Envelope(0.002f, 8f, 0.05f))
                    .Noise(0f, 0.45f / p, 0.9f, new Envelope(0.002f, 7f * p, 0.08f), 2500f * p, 250f)
                    .Noise(0f, 0.05f, 0.4f, Envelope.Hit, 6000f, 6000f, highPass: true)
                    .Build(name);
            });
        }
    }

    /// <summary>
    /// Glides from idleHz to idleHz * rise, with a square wave an octave above; the first car goes
    /// from 90 to 315 Hz. The extra 0.05 s leaves room after the layers end. It returns the builder
    /// before Build, so the boss's car can add its screech.
    /// </summary>
    private static SoundBuilder Rev(float seconds, float idleHz, float rise, int seed) => new SoundBuilder(seconds + 0.05f, seed: seed)
        .Buzz(0f, seconds, idleHz, idleHz * rise, Wave.Saw, 0.7f, new Envelope(0.01f, 0f, 0.12f), 28f, 0.5f)
        .Tone(0f, seconds, idleHz * 2f, idleHz * rise * 2f, Wave.Square, 0.15f, new Envelope(0.01f, 0f, 0.12f))
        .Noise(0f, seconds, 0.3f, new Envelope(0.01f, 2f, 0.1f), 800f, 2500f);
}
