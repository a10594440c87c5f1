namespace RoboIslands.Content;

/// <summary>The six island bosses' roars on the map ("npc_roar1" ... "npc_roar6"): the same growl, deeper island by island.</summary>
internal static class MapRoarSounds
{
    public static void AddTo(Dictionary<string, Func<string, Engine.Audio.AudioClip>> table)
    {
        for (int k = 1; k <= 6; k++)
        {
            float pitch = 1.35f - 0.1f * k;
            int seed = 300 + k;
            table.Add("npc_roar" + k, name => new SoundBuilder(1.1f, seed: seed)
                .Voice(0f, 1f, 150f * pitch, 100f * pitch, Vowel.O, Vowel.A, 1f, new Envelope(0.06f, 0.45f, 0.3f), 8f, 0.8f)
                .Buzz(0f, 1f, 75f * pitch, 50f * pitch, Wave.Saw, 0.3f, new Envelope(0.06f, 0.45f, 0.3f), 21f, 0.7f)
                .Noise(0f, 0.9f, 0.25f, new Envelope(0.08f, 0.8f, 0.3f), 1400f, 700f)
                .Build(name));
        }
    }
}
