using RoboIslands.Engine.Audio;

namespace RoboIslands.Content;

/// <summary>The robot's own sounds: steps, jumps, landings, slides, sprints and skills.</summary>
internal static class RobotSounds
{
    // A steady layer of a one-second loop, run a tenth longer and faded at both ends: the tail that wraps round
    // fades out over the head fading in, so the seam is a crossfade.
    private static readonly Envelope s_bed = new(0.1f, 0f, 0.1f);

    public static void AddTo(Dictionary<string, Func<string, AudioClip>> table)
    {
        // Four steps of one metal foot, each a little different so a walk does not sound like a machine gun.
        float[] clank = { 880f, 990f, 830f, 1050f };
        float[] thump = { 120f, 110f, 130f, 115f };
        for (int i = 0; i < 4; i++)
        {
            int n = i;
            table.Add("1_robot_walk0" + (n + 1), name => new SoundBuilder(0.16f, seed: 10 + n)
                .Tone(0f, 0.1f, thump[n], thump[n] * 0.5f, Wave.Sine, 1f, new Envelope(0.002f, 25f, 0.02f))
                .Tone(0.005f, 0.05f, clank[n], clank[n] * 0.9f, Wave.Square, 0.25f, Envelope.Hit)
                .Noise(0f, 0.03f, 0.3f, Envelope.Hit, 3000f, 1500f)
                .Build(name, 0.7f));
        }

        // A springy rise.
        table.Add("1_robot_jump", name => new SoundBuilder(0.3f)
            .Tone(0f, 0.26f, 260f, 900f, Wave.Pulse, 0.8f, new Envelope(0.005f, 3f, 0.06f), 18f, 0.4f)
            .Tone(0f, 0.12f, 130f, 260f, Wave.Triangle, 0.5f, Envelope.Hit)
            .Build(name));

        table.Add("1_robot_down_1", name => new SoundBuilder(0.3f, seed: 21)
            .Tone(0f, 0.22f, 140f, 45f, Wave.Sine, 1f, new Envelope(0.002f, 12f, 0.04f))
            .Noise(0f, 0.15f, 0.7f, new Envelope(0.002f, 20f, 0.03f), 900f, 200f)
            .Build(name));

        table.Add("1_robot_down_2", name => new SoundBuilder(0.32f, seed: 22)
            .Tone(0f, 0.2f, 170f, 60f, Wave.Sine, 1f, new Envelope(0.002f, 14f, 0.04f))
            .Tone(0.01f, 0.18f, 620f, 560f, Wave.Triangle, 0.3f, new Envelope(0.002f, 16f, 0.04f), 30f, 0.3f)
            .Noise(0f, 0.1f, 0.5f, Envelope.Hit, 2500f, 600f)
            .Build(name));

        // A swishy slide on a one-second loop: every rate is a whole number per second, so the loop has no seam.
        table.Add("amn_player_slipper_loop", name => new SoundBuilder(1f, loop: true, seed: 23)
            .Noise(0f, 1.1f, 0.5f, s_bed, 2200f, 2200f, highPass: true)
            .Buzz(0f, 1.1f, 180f, 180f, Wave.Triangle, 0.25f, s_bed, 4f, 0.6f)
            .Noise(0.5f, 1f, 0.3f, new Envelope(0.45f, 0f, 0.45f), 1200f, 1200f)
            .Build(name, 0.5f));

        // A humming engine at full speed, one-second loop.
        table.Add("anm_sprint_loop", name => new SoundBuilder(1f, loop: true, seed: 24)
            .Buzz(0f, 1.1f, 110f, 110f, Wave.Saw, 0.5f, s_bed, 8f, 0.4f)
            .Tone(0f, 1.1f, 220f, 220f, Wave.Square, 0.15f, s_bed)
            .Noise(0f, 1.1f, 0.35f, s_bed, 4000f, 4000f, highPass: true)
            .Build(name, 0.5f));

        table.Add("anm_skill_lauch", name => new SoundBuilder(0.6f, seed: 25)
            .Tone(0f, 0.55f, 200f, 1400f, Wave.Saw, 0.5f, new Envelope(0.02f, 2f, 0.12f))
            .Noise(0f, 0.55f, 0.6f, new Envelope(0.05f, 2f, 0.15f), 400f, 6000f)
            .Chord(0.3f, 0.3f, new[] { Pitch.Hz("C6"), Pitch.Hz("G6") }, Wave.Triangle, 0.5f, Envelope.Pluck)
            .Build(name));

        // Tick, tock, tick, tock, then a shimmer: time slows down.
        table.Add("anm_skill_time", name =>
        {
            var sound = new SoundBuilder(1.1f, seed: 26);
            for (int i = 0; i < 4; i++)
            {
                sound.Tone(i * 0.15f, 0.05f, i % 2 == 0 ? 1800f : 1350f, 1200f, Wave.Triangle, 0.6f, Envelope.Hit);
            }
            return sound
                .Tone(0.6f, 0.5f, 1600f, 400f, Wave.Sine, 0.6f, new Envelope(0.01f, 3f, 0.1f), 7f, 0.5f)
                .Chord(0.6f, 0.5f, new[] { Pitch.Hz("E6"), Pitch.Hz("B6") }, Wave.Sine, 0.4f, Envelope.Pluck)
                .Build(name);
        });

        // A magic rising sparkle as the robot comes back.
        table.Add("anm_re_live", name =>
        {
            var sound = new SoundBuilder(1.0f, seed: 27);
            string[] notes = { "C5", "E5", "G5", "C6", "E6", "G6" };
            for (int i = 0; i < notes.Length; i++)
            {
                float hz = Pitch.Hz(notes[i]);
                sound.Tone(i * 0.08f, 0.45f, hz, hz, Wave.Triangle, 0.6f, Envelope.Pluck);
                sound.Tone(i * 0.08f, 0.3f, hz * 2f, hz * 2f, Wave.Sine, 0.2f, Envelope.Pluck);
            }
            return sound.Noise(0.1f, 0.8f, 0.15f, new Envelope(0.2f, 3f, 0.2f), 8000f, 8000f, highPass: true).Build(name);
        });
    }
}
