using RoboIslands.Engine.Audio;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>The settlement screen's own sound: each star that pops in.</summary>
internal static class SettlementSounds
{
    public static void AddTo(Dictionary<string, Func<string, AudioClip>> table)
    {
        // A sparkly "pling": a quick upward sweep into a ringing bell chord.
        table.Add(SettlementAnim.StarSound, name => new SoundBuilder(0.6f, seed: 41)
            .Tone(0f, 0.08f, Pitch.Hz("C6"), Pitch.Hz("G6"), Wave.Triangle, 0.5f, Envelope.Hold)
            .Chord(0.07f, 0.5f, new[] { Pitch.Hz("G6"), Pitch.Hz("D7") }, Wave.Sine, 0.7f, new Envelope(0.003f, 5f, 0.06f))
            .Noise(0.06f, 0.25f, 0.12f, new Envelope(0.01f, 8f, 0.05f), 6000f, 10000f, highPass: true)
            .Build(name, 0.75f));
    }
}
