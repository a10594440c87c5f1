using RoboIslands.Engine.Audio;

namespace RoboIslands.Content;

/// <summary>Buttons and counters: clicks, locks, the chooser's buttons and the race countdown.</summary>
internal static class UiSounds
{
    public static void AddTo(Dictionary<string, Func<string, AudioClip>> table)
    {
        // Three, two, one ... go! The numbers beep, "go" rings an octave up.
        table.Add("countdown_number", name => new SoundBuilder(0.25f)
            .Tone(0f, 0.2f, Pitch.Hz("A5"), Pitch.Hz("A5"), Wave.Square, 0.6f, new Envelope(0.003f, 3f, 0.04f))
            .Build(name, 0.7f));
        table.Add("countdown_go", name => new SoundBuilder(0.7f)
            .Tone(0f, 0.65f, Pitch.Hz("A6"), Pitch.Hz("A6"), Wave.Square, 0.5f, new Envelope(0.003f, 2f, 0.15f))
            .Chord(0f, 0.65f, new[] { Pitch.Hz("A5"), Pitch.Hz("C#6"), Pitch.Hz("E6") }, Wave.Triangle, 0.6f, new Envelope(0.003f, 2f, 0.15f))
            .Build(name, 0.8f));

        // A locked button says no: two low notes going down.
        table.Add("ui_button_lock", name => new SoundBuilder(0.3f)
            .Tone(0f, 0.1f, Pitch.Hz("E4"), Pitch.Hz("E4"), Wave.Square, 0.5f, Envelope.Hold)
            .Tone(0.12f, 0.16f, Pitch.Hz("C4"), Pitch.Hz("Bb3"), Wave.Square, 0.5f, new Envelope(0.003f, 4f, 0.04f))
            .Build(name, 0.65f));

        // Unlocking: a latch clicks, then a bright rising ding.
        table.Add("ui_button_unlock", name => new SoundBuilder(0.6f, seed: 141)
            .Noise(0f, 0.03f, 0.6f, Envelope.Hit, 5000f, 5000f, highPass: true)
            .Tone(0f, 0.04f, 1500f, 1200f, Wave.Square, 0.3f, Envelope.Hit)
            .Tone(0.06f, 0.12f, Pitch.Hz("G5"), Pitch.Hz("G5"), Wave.Triangle, 0.6f, Envelope.Blip)
            .Tone(0.14f, 0.4f, Pitch.Hz("D6"), Pitch.Hz("D6"), Wave.Triangle, 0.6f, Envelope.Pluck)
            .Tone(0.14f, 0.4f, Pitch.Hz("D7"), Pitch.Hz("D7"), Wave.Sine, 0.2f, Envelope.Pluck)
            .Build(name, 0.75f));

        // The robot chooser's data button: a computer's double blip.
        table.Add("click_data", name => new SoundBuilder(0.18f)
            .Tone(0f, 0.05f, 1200f, 1200f, Wave.Pulse, 0.5f, Envelope.Hold)
            .Tone(0.07f, 0.07f, 1600f, 1600f, Wave.Pulse, 0.5f, Envelope.Hold)
            .Build(name, 0.6f));

        // The green "next" button: an eager boop-beep going up.
        table.Add("click_button_factory_green", name => new SoundBuilder(0.32f)
            .Tone(0f, 0.1f, Pitch.Hz("C5"), Pitch.Hz("C5"), Wave.Triangle, 0.7f, Envelope.Blip)
            .Chord(0.1f, 0.2f, new[] { Pitch.Hz("G5"), Pitch.Hz("C6") }, Wave.Square, 0.5f, new Envelope(0.003f, 6f, 0.04f))
            .Build(name, 0.7f));

        // Any pressed button: a soft round pop.
        table.Add("button_press", name => new SoundBuilder(0.1f)
            .Tone(0f, 0.08f, 600f, 320f, Wave.Sine, 1f, new Envelope(0.002f, 20f, 0.02f))
            .Tone(0f, 0.03f, 1200f, 900f, Wave.Triangle, 0.3f, Envelope.Hit)
            .Build(name, 0.6f));

        // The default click of lists and panels: a crisp tick.
        table.Add("ui_click_default", name => new SoundBuilder(0.07f, seed: 142)
            .Tone(0f, 0.04f, 2000f, 1800f, Wave.Square, 0.4f, Envelope.Hit)
            .Noise(0f, 0.02f, 0.4f, Envelope.Hit, 6000f, 6000f, highPass: true)
            .Build(name, 0.5f));
    }
}
