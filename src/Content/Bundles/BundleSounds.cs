using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>The bundle sounds: clips that ship in bundles of their own (and under "BundleAudios/" in the build).</summary>
public static class BundleSounds
{
    /// <summary>A bright three-note chime; the name's blank shows how bundle sounds name their files.</summary>
    public const string RoboChime = "robo chime";

    private const int Frequency = 22050;

    public static void Register() => Resources.Register(ContentBundles.BundleAudioFolder + RoboChime, MakeChime);

    private static AudioClip MakeChime()
    {
        // C6, E6, G6: each note rings on under the next.
        float[] notes = { 1046.5f, 1318.5f, 1568f };
        const float step = 0.12f, ring = 0.45f;
        int length = (int)((step * (notes.Length - 1) + ring) * Frequency);
        var samples = new float[length];
        for (int n = 0; n < notes.Length; n++)
        {
            int start = (int)(n * step * Frequency);
            for (int i = 0; i < ring * Frequency && start + i < length; i++)
            {
                float t = i / (float)Frequency;
                float envelope = MathF.Min(1f, t * 200f) * MathF.Exp(-t * 7f);
                float tone = MathF.Sin(MathF.Tau * notes[n] * t) + 0.3f * MathF.Sin(MathF.Tau * notes[n] * 2f * t);
                samples[start + i] += 0.25f * envelope * tone;
            }
        }
        return new AudioClip(RoboChime, samples, 1, Frequency);
    }
}
