/*
 * Adds three synthesized water sounds to a table the caller owns, each as a factory stored under
 * one of the public name constants. AddTo only stores the lambdas: a clip is built when a factory
 * is called, and it carries the name passed in then.
 */
namespace RoboIslands.Content;

/// <summary>Water: two splashes of different sizes and a soft "plop" for a floating thing settling in.</summary>
public static class WaterSounds
{
    public const string SplashSmall = "water_splash_1";
    public const string SplashBig = "water_splash_2";
    public const string IntoWater = "water_into_1";

    internal static void AddTo(Dictionary<string, Func<string, RoboIslands.Engine.Audio.AudioClip>> table)
    {
        table.Add(SplashSmall, name => new SoundBuilder(0.45f, seed: 140)
            .Noise(0f, 0.35f, 0.8f, new Envelope(0.004f, 7f, 0.08f), 3000f, 700f)
            .Tone(0.04f, 0.08f, 700f, 1200f, Wave.Sine, 0.4f, Envelope.Blip)
            .Tone(0.14f, 0.07f, 1000f, 1500f, Wave.Sine, 0.3f, Envelope.Blip)
            .Build(name));
        // The size comes from the layers: a low tone falling from 160 to 90 Hz gives a body the
        // small splash lacks, and the noise lasts 0.6 s instead of 0.35 s.
        table.Add(SplashBig, name => new SoundBuilder(0.7f, seed: 141)
            .Noise(0f, 0.6f, 1f, new Envelope(0.003f, 4f, 0.12f), 2500f, 400f)
            .Tone(0f, 0.2f, 160f, 90f, Wave.Sine, 0.5f, new Envelope(0.003f, 8f, 0.05f))
            .Tone(0.18f, 0.07f, 800f, 1300f, Wave.Sine, 0.35f, Envelope.Blip)
            .Tone(0.3f, 0.07f, 1100f, 1700f, Wave.Sine, 0.3f, Envelope.Blip)
            .Build(name));
        table.Add(IntoWater, name => new SoundBuilder(0.3f, seed: 142)
            .Tone(0f, 0.16f, 320f, 900f, Wave.Sine, 0.8f, new Envelope(0.004f, 7f, 0.04f))
            .Noise(0f, 0.08f, 0.2f, Envelope.Hit, 1800f, 900f)
            .Build(name));
    }
}
